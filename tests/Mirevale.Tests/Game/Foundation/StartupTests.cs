/*
 * Drives the game through start-up, background saving, the square-screen rule and a screen
 * transition. Each test body runs inside Playtest.Run, and its game object steps frames, waits,
 * turns to the background and relaunches. Tests of the start-up path call Boot.Start before they
 * wait, because the waits then move through the screens it brings up. Results are read from the
 * static Storage, Screens and GameController, so a relaunch is what tells saved values from values
 * still in memory.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;

namespace Mirevale.Tests.Game.Foundation;

public class StartupTests
{
    [Fact]
    public void LaunchRunsThroughThePreloaderAndTheStartScreenAndCountsASession() => Playtest.Run(game =>
    {
        Boot.Start();
        game.Step();
        Assert.Equal(PreloaderScreen.ScreenName, game.Top.Name);
        game.Screenshot("preloader");
        game.Wait(1);
        Assert.False(Screens.IsLoaded(PreloaderScreen.ScreenName));
        Assert.True(GlobalUICanvas.IsStorageInitialized);
        Assert.Equal(1, Storage.Data!.sessioncount);
        Assert.True(Storage.Data.SendProgressEvents);
        Assert.NotNull(GlobalUICanvas.Inst);
        // The chest joins the catalogue once.
        Assert.Single(ItemsAndCollections.collectionItems, i => i.id == "revodove_chest");
        // A second Init in the same run must change nothing: the chest is not added twice and the
        // session count stays at 1.
        GameController.Init();
        Assert.Single(ItemsAndCollections.collectionItems, i => i.id == "revodove_chest");
        Assert.Equal(1, Storage.Data.sessioncount);

        // Back to the preloader: a new run drops the state and counts again.
        Screens.Load(PreloaderScreen.ScreenName);
        game.Wait(1);
        Assert.Equal(2, Storage.Data!.sessioncount);
        game.Relaunch(again =>
        {
            Boot.Start();
            again.Wait(1);
            // The session counts are not saved by start-up itself, but the first run's saves hold one.
            Assert.True(Storage.Data!.sessioncount >= 2);
        });
    });

    [Fact]
    public void ANewPlayerIsAnnouncedAMinuteAfterTheStartScreenWhateverIsShowing() => Playtest.Run(game =>
    {
        Boot.Start();
        game.Wait(1);
        Screens.Load("gallery");
        // One second has already passed, so this stops at 59 and the event must still be missing;
        // two more seconds make 61. Loading the gallery first shows that the countdown does not
        // depend on the start screen staying up.
        game.Wait(58);
        // Reads the file afresh on each call, and gives an empty text while no event has created
        // it.
        string Sent() => File.Exists(Path.Combine(game.DataFolder, "analytics.jsonl")) ? File.ReadAllText(Path.Combine(game.DataFolder, "analytics.jsonl")) : "";
        Assert.DoesNotContain("new_player", Sent());
        game.Wait(2);
        Assert.Contains("new_player", Sent());
    });

    [Fact]
    public void SendingTheAppToTheBackgroundSavesWhatThePlayerHas() => Playtest.Run(game =>
    {
        Boot.Start();
        game.Wait(1);
        Storage.Coins += 777;
        // Read back after the addition, so the check holds whatever balance a new player starts
        // with.
        var coins = Storage.Coins;
        game.SendToBackground();
        game.Relaunch(again =>
        {
            Boot.Start();
            again.Wait(1);
            Assert.Equal(coins, Storage.Coins);
        });
    });

    [Fact]
    public void RefreshBeforeTheFirstInitChangesNothing() => Playtest.Run(game =>
    {
        Assert.True(GameController.IsJustLoaded);
        GameController.RefreshAfterUpdate();
        Assert.Empty(ItemsAndCollections.collectionItems);
    });

    /// <summary>
    /// The limit itself is not square: 600/1000 is exactly 0.6 and fails, 601/1000 passes. The
    /// other two are 0.5625 and 0.75.
    /// </summary>
    [Theory]
    [InlineData(600, 1000, false)]
    [InlineData(601, 1000, true)]
    [InlineData(1080, 1920, false)]
    [InlineData(1440, 1920, true)]
    public void SquareScreensAreThoseWiderThanSixTenths(int width, int height, bool square) => Playtest.Run(game =>
    {
        Screens.Register("plain", () => new Plain());
        game.Load("plain");
        Assert.Equal(square, GameController.IsSquareScreen);
    }, new TestOptions(width, height));

    [Fact]
    public void ATransitionCoversSwapsAndLeavesOnlyTheNextScreen() => Playtest.Run(game =>
    {
        Boot.Start("gallery");
        game.Step(2);
        Screens.Register("plain", () => new Plain());
        Transition.LoadScene("plain");
        // At 0.25 seconds the cover is up and the old screen is still loaded; at 0.75 the next one
        // is loaded beneath the cover; by 2.35 both cover and gallery are gone.
        game.Wait(0.25);
        Assert.True(Screens.IsLoaded(Transition.ScreenName));
        Assert.True(Screens.IsLoaded("gallery"));
        game.Wait(0.5);
        // The next screen starts under the cover.
        Assert.True(Screens.IsLoaded("plain"));
        Assert.Equal(Transition.ScreenName, game.Top.Name);
        game.Wait(1.6);
        Assert.Equal(["plain"], Screens.All.Select(s => s.Name));
    });

    sealed class Plain() : Screen("plain");
}
