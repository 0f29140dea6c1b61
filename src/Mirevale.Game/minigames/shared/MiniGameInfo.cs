namespace Mirevale.Game.MiniGames;

/// <summary>
/// One mini-game's fixed records: its mission id, the screen it plays in, the preference that remembers when
/// it was last played, the remote setting that spaces its offers, and the chest a win hands to the map.
/// </summary>
public sealed record MiniGameInfo(
    string MissionConstant,
    int MissionId,
    string Screen,
    string LastPlayedKey,
    string SpacingSetting,
    int DefaultSpacing,
    int? ChestType,
    bool StoresCurrentScene)
{
    public const int DIG_GAME_MISSION_ID = -4;
    public const int MATCH3_GAME_MISSION_ID = -5;
    public const int FISH_GAME_MISSION_ID = -8;
    public const int MEMORY_GAME_MISSION_ID = -9;
    public const int WORD_SEARCH_MISSION_ID = -10;
    public const int GOLDEN_GOOSE_ID = -12;
    public const int MAHJONG_MISSION_ID = -13;
    public const int JIGSORT_MISSION_ID = -14;

    /// <summary>The golden goose is offered every 15 scenes whatever the remote settings say.</summary>
    public const int GoldenGooseSpacing = 15;

    public static readonly MiniGameInfo Digging = new("DIG_GAME_MISSION_ID", DIG_GAME_MISSION_ID, "minigame_digger", "LastDig", "plays_between_dig", 31, 1, true);
    public static readonly MiniGameInfo Match3 = new("MATCH3_GAME_MISSION_ID", MATCH3_GAME_MISSION_ID, "match3", "LastMatch3", "plays_between_match3", 13, 2, true);
    public static readonly MiniGameInfo FishBingo = new("FISH_GAME_MISSION_ID", FISH_GAME_MISSION_ID, "_minigame_fish", "LastFishBingo", "plays_between_fishbingo", 18, 3, true);
    public static readonly MiniGameInfo Memory = new("MEMORY_GAME_MISSION_ID", MEMORY_GAME_MISSION_ID, "memory", "LastMemory", "plays_between_memory", 17, 4, false);
    public static readonly MiniGameInfo WordSearch = new("WORD_SEARCH_MISSION_ID", WORD_SEARCH_MISSION_ID, "_wordsearchgame", "LastWordSearch", "plays_between_wordsearch", 17, 6, false);
    public static readonly MiniGameInfo GoldenGoose = new("GOLDEN_GOOSE_ID", GOLDEN_GOOSE_ID, "GoldenGoose", "LastGoldenGoose", "", GoldenGooseSpacing, null, false);
    public static readonly MiniGameInfo Mahjong = new("MAHJONG_MISSION_ID", MAHJONG_MISSION_ID, "mahjong", "LastMahjong", "plays_between_mahjong", 15, 5, true);
    public static readonly MiniGameInfo Jigsort = new("JIGSORT_MISSION_ID", JIGSORT_MISSION_ID, "jigsort", "LastJigsort", "plays_between_jigsort", 15, 7, true);

    public static readonly IReadOnlyList<MiniGameInfo> All = [Digging, Match3, FishBingo, Memory, WordSearch, GoldenGoose, Mahjong, Jigsort];

}
