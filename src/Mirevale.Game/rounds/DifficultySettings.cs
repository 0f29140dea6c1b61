using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Rounds;

/// <summary>
/// The parameters of one round from what the player has done so far: how far the choice reaches
/// towards small objects (and how many decoys), whether the picture is mirrored, how the panel shows
/// the objects and how many there are to find.
/// </summary>
public sealed class DifficultySettings
{
    const float SpecialDifficulty = 0.5f;
    const float MirrorChance = 0.33f;
    const int PlaysBeforeMirroring = 10;

    public int playedTimes;
    public float difficulty;
    public PlayMode playMode = PlayMode.normal;
    public SearchMode searchMode = SearchMode.images;
    public int ItemsToSearch;

    /// <summary>A play mode the next round takes whatever the rules say, then forgotten; the developer page sets it.</summary>
    public static PlayMode? NextPlayMode;

    /// <summary>A search mode the next round takes, then forgotten; the developer page sets it.</summary>
    public static SearchMode? NextSearchMode;

    public DifficultySettings(int scene, int land, bool isDailyQuest, bool isEggQuest, bool isGoldenGoose)
    {
        if (isDailyQuest || isEggQuest || isGoldenGoose)
        {
            difficulty = SpecialDifficulty;
            ItemsToSearch = isEggQuest ? 10 : isGoldenGoose ? 15 : Storage.GetMissionProgress(-2) switch
            {
                0 => 10,
                1 => 12,
                _ => 15,
            };
            return;
        }
        var p = Storage.getScenePlays(scene, land);
        playedTimes = p;
        difficulty = Math.Max(Math.Min(p * 0.1f, 1), Math.Min(land * 0.1f, 0.5f));
        if (p > PlaysBeforeMirroring && Time.Random.NextDouble() < MirrorChance)
            playMode = PlayMode.mirror;
        if (NextPlayMode is { } forced)
            playMode = forced;
        NextPlayMode = null;
        searchMode = NextSearchMode ?? getSearchModeForPlays(p);
        NextSearchMode = null;
        ItemsToSearch = p / 3 < 3 ? p / 3 + 12 : 15;
    }

    public static SearchMode getSearchModeForPlays(int playedTimes) => SearchMode.images;
}
