/*
 * Drives the running game through its hidden developer console and checks what the console's
 * buttons leave in the save, the preferences and on the screen. Open launches the map and then
 * calls TapTen, which makes the secret taps and returns the console; a test that must disturb
 * files first launches the map itself and calls TapTen afterwards. The tests read results from
 * statics such as Storage, App and SceneController, so an assertion made after a tap sees the
 * state the tap changed. Waits let a page finish opening or closing before the next tap.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.DevTools;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Game.Services;
using Mirevale.Game.Ui;
using Mirevale.Game.Update;
using Mirevale.Platform;
using Mirevale.Tests.Game.Map;

namespace Mirevale.Tests.Cloud;

public sealed class DeveloperConsoleTests
{
    /// <summary>The map's ten secret taps, right and left in turn on the open sky.</summary>
    static DeveloperConsole Open(TestGame game, bool newPlayer = false)
    {
        MapPlay.Launch(game, tutorials: newPlayer);
        return TapTen(game);
    }

    /// <summary>
    /// Taps at x 1000 for R and x 80 for L, with 0.2 s of game time between them, then waits a
    /// second for the console to appear. It needs the map to be on screen already, which is why
    /// launching is left to the caller.
    /// </summary>
    static DeveloperConsole TapTen(TestGame game)
    {
        foreach (var side in "RLRLRLRLRL")
        {
            game.TapAt(new Vector2(side == 'R' ? 1000 : 80, 700));
            game.Wait(0.2);
        }
        game.Wait(1);
        return game.Find<DeveloperConsole>();
    }

    [Fact]
    public void TheTenTapsOpenTheConsoleWhoseFileCheckFindsTheShippedContentWholeAndWhoseCheatsMarkTheSave() => Playtest.Run(game =>
    {
        // A new player, with the first portal pointed out, which the console must not lie under.
        var console = Open(game, newPlayer: true);
        Assert.False(Mirevale.Game.Foundation.Ui.TutorialPopupSmall.Inst!.IsShown);
        game.Screenshot("console");
        game.Screenshot("console-3x4", 1440, 1920);
        Assert.Equal("Missing Data Files: 0", console.MissingFiles.Text);
        Assert.Equal(Theme.BodyInk, console.MissingFiles.Color);
        Assert.Equal(0, console.Notification.Alpha);
        Assert.Contains("dev_menu_open", File.ReadAllText(Path.Combine(game.DataFolder, "analytics.jsonl")));

        // Removing the ads only marks the save.
        var coins = Storage.Coins;
        game.Tap("console_remove_ads");
        game.Screenshot("console-cheat");
        Assert.True(Storage.IsCheat);
        // The notice was at alpha 0 before the first cheat, so this shows that the tap brought it
        // up.
        Assert.Equal(1, console.Notification.Alpha);
        Assert.False(Storage.HasNoAds);
        Assert.Equal(coins, Storage.Coins);

        game.Tap("console_unlock_portals");
        // Walks portal indexes 0 to PortalCount - 1, so one portal left locked fails the test and
        // is named by its index.
        Assert.All(Enumerable.Range(0, PortalInventory.PortalCount), p => Assert.False(Storage.isSceneLocked(p)));
        game.Tap("console_unlock_lands");
        // The expected value is one less than the number of sets: with 4 sets it would be 3.
        Assert.Equal(SetCounter.getSetCount() - 1, Storage.UnlockedLands);
        game.Tap("console_skip_rounds");
        Assert.True(CoreGameData.SkipCoreGame);
        game.Tap("console_quest_test");
        Assert.True(MissionQueueController.TestMode);
        game.Tap("console_minigame_test");
        Assert.True(MissionQueueController.DiggerTestMode);
        // Tapped through the console's own member, where the other buttons here are found by name.
        game.Tap(console.CardsComplete);
        Assert.True(StorageLinks.CardsCheat());
        Assert.Contains(game.LogLines, l => l.Contains("SAVING", StringComparison.Ordinal));

        game.Tap("console_ad_debugger");
        game.Wait(1);
        Assert.True(game.Find<AdStatusPage>().IsShown);
        // The ad page lies over the console, so it has to be left, and given time to go, before
        // the console's own done button can be tapped.
        game.Back();
        game.Wait(1);

        game.Tap("console done");
        game.Wait(2.5);
        // Checks both that the map scene is on top again and that no console is left anywhere, so
        // a console that was merely hidden would fail.
        Assert.Equal(SceneController.ScreenName, game.Top.Name);
        Assert.Empty(game.All<DeveloperConsole>());
        // The mark is in the save itself.
        game.Relaunch(again =>
        {
            MapPlay.Launch(again, tutorials: false);
            Assert.True(Storage.IsCheat);
        });
    });

    [Fact]
    public void AMissingDownloadedFileIsCountedInRed() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        // The deletion has to fall between the launch and the ten taps: the game needs its files
        // to start, and the console opened afterwards must find exactly one gone.
        File.Delete(Path.Combine(game.DataFolder, "land0", "bg7.jpg"));
        var console = TapTen(game);
        Assert.Equal("Missing Data Files: 1", console.MissingFiles.Text);
        // Only a departure from the normal text colour is required here, so the shade can change
        // without breaking the test.
        Assert.NotEqual(Theme.BodyInk, console.MissingFiles.Color);
        Assert.Contains(game.LogLines, l => l.EndsWith("Missing file: land0/bg7.jpg", StringComparison.Ordinal));
    });

    /// <summary>
    /// Two cases tap a button directly and two go through the paste page. A blank paste shares its
    /// expectations with clearing the progress: a new UUID and the coins of a new StorageData.
    /// </summary>
    [Theory]
    [InlineData("console_clear_progress")]
    [InlineData("console_download_beta")]
    [InlineData("pasted save")]
    [InlineData("pasted nothing")]
    public void ActionsThatStartAfreshQuitTheGame(string action) => Playtest.Run(game =>
    {
        var console = Open(game);
        var uuid = Storage.Data!.UUID;
        // The pasted save carries 4242 coins and the running one 777, so the final count tells
        // whether the paste replaced the current save.
        var pasted = new StorageData { coins = 4242 }.GetString();
        Storage.Coins = 777;
        switch (action)
        {
            case "pasted save" or "pasted nothing":
                game.Tap("console_paste_save");
                game.Wait(1);
                // The valid save is wrapped in spaces and a line break to show that surrounding
                // white space does no harm. The blank case supplies a single space.
                Input.Clipboard = () => action == "pasted save" ? "  " + pasted + "\n" : " ";
                game.Press(Key.Paste);
                game.Screenshot("console-" + action.Replace(' ', '-'));
                game.Tap("code apply");
                break;
            default:
                game.Tap(action);
                break;
        }
        // All four cases must ask to quit; what the save holds afterwards differs and is checked
        // by the switch below.
        Assert.True(App.QuitRequested);
        switch (action)
        {
            // The beta download is judged by its preference and by the cheat mark, not by the UUID
            // or the coins.
            case "console_download_beta":
                Assert.True(PrefsEx.GetBool(UpdateHandler.DownloadBetaKey));
                Assert.True(Storage.IsCheat);
                break;
            case "pasted save":
                Assert.Equal(4242, Storage.Coins);
                break;
            default:
                // A changed UUID shows that the save was replaced as a whole, not just emptied of
                // coins.
                Assert.NotEqual(uuid, Storage.Data!.UUID);
                Assert.Equal(new StorageData().coins, Storage.Coins);
                break;
        }
    });

    [Theory]
    [InlineData("hello, this is no save")]
    [InlineData("bm90IGEgemlwIGF0IGFsbA==")]
    public void APastedTextThatIsNoSaveIsRefusedAndNothingIsWiped(string text) => Playtest.Run(game =>
    {
        var console = Open(game);
        Storage.Coins = 777;
        // Saves explicitly so that the file already holds the 777 coins before its text is
        // captured; otherwise a later ordinary save could change the file and look like a wipe.
        Storage.Data!.Save();
        var saved = File.ReadAllText(StorageData.SAVE_DATA_FILE);
        game.Tap("console_paste_save");
        game.Wait(1);
        game.Type(text);
        game.Tap("code apply");
        game.Wait(0.5);
        game.Screenshot("console-refused");
        // Refusal is checked four ways: no quit, a visible problem message, unchanged coins in
        // memory and an unchanged file on disk.
        Assert.False(App.QuitRequested);
        Assert.True(console.CodeInputScreen.Problem.ActiveInHierarchy);
        Assert.Equal(777, Storage.Coins);
        Assert.Equal(saved, File.ReadAllText(StorageData.SAVE_DATA_FILE));
        game.Tap("code back");
        game.Wait(1);
        // Going back closes only the paste page; the console beneath it must still be open.
        Assert.False(console.CodeInputScreen.IsShown);
        Assert.True(console.IsShown);
    });

    [Fact]
    public void ThePlayThroughFromTheConsoleFinishesTheLand() => Playtest.Run(game =>
    {
        Open(game);
        game.Tap("console_play_land");
        game.Tap("console done");
        // Waits in one-second steps until the run has ended and the scene is ready again, since
        // either condition alone keeps the loop going. After 150 steps it gives up, and the
        // assertion on isTestRun below then reports a run that never ended.
        for (var waited = 0; waited < 150 && (SceneController.isTestRun || !SceneController.initComplete); waited++)
            game.Wait(1);
        game.Wait(3);
        Assert.False(SceneController.isTestRun);
        Assert.All(Enumerable.Range(0, PortalInventory.PortalCount), p => Assert.False(Storage.isSceneLocked(p)));
        // Open portals are not enough: their rewards must also have been collected, which is why
        // an empty list is expected for each index.
        Assert.All(Enumerable.Range(0, PortalInventory.PortalCount), p => Assert.Empty(Storage.getPortalRewards(p)));
        // The translated title is passed as the failure message, so an unfinished mission can be
        // recognised by name.
        Assert.All(Missions.getLandMissions(-1), m => Assert.True(m.IsCompleted, Translations.translate(m.Title)));
        Assert.True(TravelRequirements.IsGemReadyForPickup(0));
        Assert.Equal(SceneController.ScreenName, game.Top.Name);
    });
}
