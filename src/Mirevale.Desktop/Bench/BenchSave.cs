using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Game.MiniGames;
using Mirevale.Platform;

namespace Mirevale.Desktop.Bench;

/// <summary>
/// The developer console's cheats that open every screen to the bench: the second land (which unlocks the
/// creature cards and the golden goose), unlimited energy, and every tutorial read, so that the screens are
/// measured in play rather than behind their first-time help.
/// </summary>
static class BenchSave
{
    static readonly string[] Tutorials =
    [
        "tutorial_show_first_portal", "tutorial_first_level_win", "tutorial_first_portal_unlock", "tutorial_show_second_portal",
        "tutorial_second_portal_start", "tutorial_zuvir", "tutorial_non_rune_portal", "tutorial_bonus_item",
        "tutorial_first_collection_open", "tutorial_second_collection_open", "card_screen_tutorial",
        "match3_tutorial", "wordsearch_tutorial", Mirevale.Game.MiniGames.Memory.MemoryGame.TutorialId,
        Mirevale.Game.MiniGames.Mahjong.MahjongLoader.TutorialId, Mirevale.Game.MiniGames.Jigsort.JigsortLoader.TutorialId,
        Mirevale.Game.MiniGames.FishBingo.FishGame.TutorialId, Mirevale.Game.MiniGames.FishBingo.FishGame.RefreshTutorialId,
        Mirevale.Game.MiniGames.Digging.DiggingGame.TutorialId, Mirevale.Game.MiniGames.Goose.GoldenGoose.TutorialId,
        "ring_water_tut", "ring_earth_tut", "ring_wind_tut",
    ];

    public static void Apply()
    {
        foreach (var id in Tutorials)
            Storage.tutorialShown(id);
        Storage.UnlockLand(1);
        Storage.CurrentLand = 1;
        // A few open portals, so that the bench can start a round from one the guide does not stand on.
        for (var portal = 1; portal <= 4; portal++)
            Storage.unlockScene(portal, 1);
        foreach (var land in new[] { 0, 1 })
            Missions.getMission(land, 0)?.ForceComplete();
        StockRings();
        Storage.HasUnlimitedEnergy = true;
        // Today's daily reward counts as taken, so that its popup does not stand over the map the bench taps.
        if (Storage.Data is { } record)
        {
            record.StreakDays = Math.Max(record.StreakDays, 1);
            record.LastPlayDate = StorageData.StringFromDate(Time.Now);
        }
        Storage.IsCheat = true;
        Storage.Data?.Save();
    }

    /// <summary>One of each ring at least, so that the round can press every ring.</summary>
    public static void StockRings()
    {
        foreach (var id in Mirevale.Game.Rounds.GameRingPanelController.RingIds)
            if (Storage.CountInventoryItem(id) == 0)
                Storage.AddInventoryItem(id);
    }

    /// <summary>Makes this game the only one the map's queue has due.</summary>
    public static void OnlyDue(MiniGameInfo info)
    {
        Storage.ScenesStarted = Math.Max(Storage.ScenesStarted, 100);
        var plays = Storage.ScenesStarted;
        foreach (var (_, _, preference, _) in MissionQueueController.MiniGames)
            Preferences.SetInt(preference, preference == info.LastPlayedKey ? 0 : plays);
        Preferences.SetInt(MiniGameInfo.GoldenGoose.LastPlayedKey, info == MiniGameInfo.GoldenGoose ? 0 : plays);
    }
}
