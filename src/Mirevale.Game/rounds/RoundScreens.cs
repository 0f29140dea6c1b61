using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Rounds;

/// <summary>Registers the round's screen under the name the release configuration gives it.</summary>
public static class RoundScreens
{
    public const string DefaultName = "round";

    /// <summary>The core-game screen's name, from the configuration's CoreGameFolder.</summary>
    public static string Name => ReleaseConfig.CoreGameFolder is { Length: > 0 } name ? name : DefaultName;

    public static void Register() => Screens.Register(Name, () => new RoundScreen(Name));

    /// <summary>Starts a round of a portal of the current land, as the map does.</summary>
    public static void Play(int portal, PlayMode? mode = null, SearchMode? search = null)
    {
        DifficultySettings.NextPlayMode = mode;
        DifficultySettings.NextSearchMode = search;
        CoreGameData.CurrentScene = portal;
        Screens.Load(Name);
    }
}
