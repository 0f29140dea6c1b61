/*
 * Checks what MissionQueueController offers beside the map and when its buttons respond. The first
 * test works on Candidates() alone, setting play counts, last-played marks, remote values and egg
 * conditions for each case. The second uses the buttons of a loaded map: an open panel locks them,
 * and a completed mission loses its button at the next update.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Map;

public class MissionQueueTests
{
    /// <summary>
    /// An empty screen registered under a mini-game's name, so that the name is known without the
    /// game itself.
    /// </summary>
    sealed class Stand(string name) : Screen(name);

    [Fact]
    public void TheQueueOffersWhatIsDue() => Playtest.Run(game =>
    {
        MapPlay.Launch(game);
        MissionPlay.OpenUpTo(0);
        foreach (var (_, screen, _, _) in MissionQueueController.MiniGames)
            Screens.Register(screen, () => new Stand(screen));
        Screens.Register(MissionQueueController.GoldenGooseScreen, () => new Stand(MissionQueueController.GoldenGooseScreen));
        var queue = MissionQueueController.Inst!;
        var remote = new Dictionary<string, int>();
        // Values set by a case win, and a key it leaves out falls back to the real configuration.
        MissionQueueController.RemoteInt = key => remote.TryGetValue(key, out var v) ? v : RemoteConfigHandler.getInt(key);
        var games = MissionQueueController.MiniGames.Select(g => g.id).ToHashSet();

        // Each case: what the player has done, then which buttons are offered (and how many mini-games).
        var cases = new (string name, Action setup, int[] offered, int[] notOffered, int miniGames)[]
        {
            ("digging not due at 30 plays", () => { Plays(30); Due(); Preferences.SetInt("LastDig", 0); }, [], [Mission.DIG_GAME_MISSION_ID], 0),
            ("digging due at 31 plays", () => { Plays(31); Due(); Preferences.SetInt("LastDig", 0); }, [Mission.DIG_GAME_MISSION_ID], [], 1),
            ("one game of the three that are due", () => { Plays(40); Due("LastMatch3", "LastMahjong", "LastJigsort"); }, [], [], 1),
            ("two games when two may show", () => { Plays(40); Due("LastMatch3", "LastMahjong", "LastJigsort"); remote["max_available_games"] = 2; }, [], [], 2),
            ("none while plays are few", () => { Plays(5); Due("LastMatch3"); remote["no_minigames_before_plays"] = 5; }, [], [Mission.MATCH3_GAME_MISSION_ID], 0),
            ("some once plays pass the floor", () => { Plays(6); Due("LastMatch3"); remote["no_minigames_before_plays"] = 5; }, [Mission.MATCH3_GAME_MISSION_ID], [], 1),
            ("no daily quest before portal 10", () => { Plays(0); Storage.unlockScene(9); }, [], [Mission.DAILY_MISSION_ID], 0),
            ("the daily quest from portal 10", () => { Plays(0); Storage.unlockScene(10); }, [Mission.DAILY_MISSION_ID], [], 0),
            ("no golden goose in the first land on the first loop", () => { Plays(100); Due(); }, [], [Mission.GOLDEN_GOOSE_ID], 0),
            ("no egg quest without a free slot", () => { Plays(9); EggSlots(false); }, [], [Mission.EGG_MISSION_ID], 0),
            ("the egg quest with a slot, a card and three plays", () => { Plays(3); EggSlots(true); }, [Mission.EGG_MISSION_ID], [], 0),
            ("the egg quest not at two plays", () => { Plays(2); EggSlots(true); }, [], [Mission.EGG_MISSION_ID], 0),
        };
        // Remote values, last-played marks and egg conditions are reset before each case, but play
        // counts and opened portals carry over. The case with portals up to 9 must therefore run
        // before the one that opens portal 10, and cases that depend on plays set their own count.
        foreach (var (name, setup, offered, notOffered, miniGames) in cases)
        {
            remote.Clear();
            // A mark of 0 makes the gap since the last game equal to the play count. A case that
            // must keep mini-games out calls Due() or sets a low count.
            foreach (var (_, _, preference, _) in MissionQueueController.MiniGames)
                Preferences.SetInt(preference, 0);
            EggSlots(false);
            setup();
            // The ids are taken after the setup, and the lists name just the ids a case cares
            // about; other missions may be offered too without failing it.
            var ids = queue.Candidates().Select(m => m.id).ToList();
            foreach (var id in offered)
                Assert.True(ids.Contains(id), $"{name}: {id} is offered ({string.Join(",", ids)})");
            foreach (var id in notOffered)
                Assert.False(ids.Contains(id), $"{name}: {id} is not offered ({string.Join(",", ids)})");
            // Counts ids from the mini-game table alone, so quests and story missions do not
            // disturb the number.
            Assert.True(miniGames == ids.Count(games.Contains), $"{name}: {miniGames} mini-games ({string.Join(",", ids)})");
        }

        static void Plays(int n) => Storage.ScenesStarted = n;

        // The named mini-games were played long ago, every other one a moment ago.
        static void Due(params string[] due)
        {
            foreach (var (_, _, preference, _) in MissionQueueController.MiniGames)
                Preferences.SetInt(preference, due.Contains(preference) ? -1000 : Storage.ScenesStarted);
        }

        // Switches the slot and the card lock together and keeps one card collected, so the play
        // count is left to decide once a slot is free.
        static void EggSlots(bool free)
        {
            MissionLinks.FreeSlotsAvailable = () => free;
            MissionLinks.CardsCollected = () => 1;
            StorageLinks.IsCreatureCardsLocked = () => !free;
        }
    });

    [Fact]
    public void ButtonsTakeNoTapsWhileAPanelIsOpenAndLeaveOnceDone() => Playtest.Run(game =>
    {
        MapPlay.Launch(game);
        MissionPlay.OpenUpTo(1);
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        var queue = MissionQueueController.Inst!;
        var pack = Missions.getMission(0, 1)!;
        var button = MissionPlay.Button(pack.id);
        // A mission not begun sparkles.
        Assert.True(button.SparkleOn && button.IsPulsing);
        game.Screenshot("mission-queue");

        // Reports a panel as open by name, without showing one; this alone must lock the queue.
        GlobalUICanvas.PanelIsOpen("tutorialpopup");
        Assert.True(queue.Locked);
        // Calls the handler directly, so the lock inside the queue is tested and not whether a tap
        // reaches the button.
        queue.onClick(button);
        game.Wait(1);
        Assert.False(MissionPopup.Inst!.IsOpen);
        GlobalUICanvas.PanelIsClosed("tutorialpopup");
        // The lock is checked some time after the panel closes, not at the same moment.
        game.Wait(2);
        Assert.False(queue.Locked);

        pack.ForceComplete();
        // The mission is completed without a map load, so the queue is told to look again.
        queue.updateMissions();
        game.Wait(1);
        Assert.DoesNotContain(queue.Buttons, b => b.Mission.id == pack.id);
    });
}
