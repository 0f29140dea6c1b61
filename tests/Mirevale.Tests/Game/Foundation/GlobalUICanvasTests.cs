/*
 * Checks how popups, banners, the map lock and the back key work together through the shared UI
 * layer. Opening a panel records its id and locks the map; closing the last one unlocks it unless
 * a hook says otherwise. Popups animate over a few tenths of a second, so the tests wait past an
 * animation to see its end, or only 0.1 s to interrupt it. The open panels, the lock and the back
 * action are static state that carries over from step to step within a test.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;

namespace Mirevale.Tests.Game.Foundation;

public class GlobalUICanvasTests
{
    sealed class Sample : Popup
    {
        /// <summary>
        /// Supplies only the face; the "black" backdrop the tests look up is not made here.
        /// </summary>
        public Sample() : base("sample") => Content = new Panel(Color.Hex(0xFCECC4), new(400, 300), name: "face");
    }

    [Fact]
    public void PanelsAreCountedOnceAndTheMapUnlocksUnlessARewardScreenHoldsIt() => Playtest.Run(game =>
    {
        var opened = new List<string>();
        GlobalUICanvas.onPanelOpened += opened.Add;

        GlobalUICanvas.PanelIsOpen("shop");
        GlobalUICanvas.PanelIsOpen("shop");
        Assert.Equal(["shop", "shop"], opened);
        Assert.True(MapPanAndZoom.locked);
        // One close undoes both opens, since an id is held once however often it is opened,
        // although the event was raised for both calls.
        GlobalUICanvas.PanelIsClosed("shop");
        Assert.False(GlobalUICanvas.AnyPanelsOpen);
        Assert.False(MapPanAndZoom.locked);

        // Closing what was never open is harmless.
        GlobalUICanvas.PanelIsClosed("settings");
        Assert.Empty(GlobalUICanvas.OpenPanels);

        // The hook is asked at closing time, so it must be set before PanelIsClosed; here it
        // leaves the map locked with no panel open.
        GlobalUICanvas.KeepMapLockedAfterClose = () => true;
        GlobalUICanvas.PanelIsOpen("rewardScreen");
        GlobalUICanvas.PanelIsClosed("rewardScreen");
        Assert.False(GlobalUICanvas.AnyPanelsOpen);
        Assert.True(MapPanAndZoom.locked);

        // Clearing forgets panels but leaves the lock alone.
        GlobalUICanvas.PanelIsOpen("details");
        GlobalUICanvas.ClearAllOpenPanels();
        Assert.False(GlobalUICanvas.IsPanelOpen("details"));
        Assert.True(MapPanAndZoom.locked);
    });

    [Fact]
    public void APopupSpringsInAndOutOnRealTimeAndCanKeepItsBackdrop() => Playtest.Run(game =>
    {
        var layer = GlobalUICanvas.Create();
        var popup = layer.AddPopup(new Sample());
        var done = 0;
        // Stops scaled time, so the springs below can only finish if they run on real time.
        Time.TimeScale = 0;

        popup.PopIn();
        game.Step();
        Assert.True(popup.PanelRoot.Scale.X < PopupEffect.StartScale.X);
        game.Wait(0.6);
        Assert.Equal(PopupEffect.StartScale, popup.PanelRoot.Scale);

        popup.PopOut(() => done++, keepBlack: true);
        game.Wait(0.4);
        Assert.Equal(1, done);
        // With keepBlack the popup stays active with its face shrunk to zero, so the backdrop goes
        // on covering the screen.
        Assert.True(popup.Active);
        Assert.Equal(0, popup.PanelRoot.Scale.X);
        Assert.Equal(1, popup.Find("black")!.Alpha);

        popup.PopIn();
        game.Wait(0.6);
        popup.PopOut();
        game.Wait(0.4);
        Assert.False(popup.Active);
        // Still 1: the first callback is not kept and run again by a later PopOut.
        Assert.Equal(1, done);
    });

    [Fact]
    public void APopOutUnderWayFinishesAsItBeganAndShowingAgainBringsThePopupBack() => Playtest.Run(game =>
    {
        var popup = GlobalUICanvas.Create().AddPopup(new Sample());
        var calls = new List<string>();
        popup.PopIn();
        game.Wait(0.6);

        // "Stay", then "leave" as it shrinks: the backdrop must not be left over the screen.
        popup.PopOut(() => calls.Add("stay"));
        game.Wait(0.1);
        popup.PopOut(() => calls.Add("leave"), keepBlack: true);
        game.Wait(0.5);
        // The second PopOut adds its callback to the running one, but its keepBlack is ignored, so
        // the popup still goes inactive.
        Assert.False(popup.Active);
        Assert.Equal(["stay", "leave"], calls);

        // Shown again as it shrinks: it comes back and stays.
        popup.PopIn();
        game.Wait(0.6);
        popup.PopOut(() => calls.Add("gone"));
        game.Wait(0.1);
        popup.PopIn();
        game.Wait(0.6);
        Assert.True(popup.Active);
        Assert.Equal(PopupEffect.StartScale, popup.PanelRoot.Scale);
        Assert.Equal(1, popup.Find("black")!.Alpha);
        // PopIn cancels the hiding but not the promise to the caller: "gone" has run as well.
        Assert.Equal(["stay", "leave", "gone"], calls);
    });

    [Fact]
    public void ABannerWhoseScreenGoesBeforeItsSweepEndsHoldsNoPanel() => Playtest.Run(game =>
    {
        GlobalUICanvas.Create();
        Screens.Register("under", () => new UnderScreen());
        game.Load("under");
        var banner = game.Top.Ui.Add(new Mirevale.Game.MiniGames.Banner());
        banner.Show("minigame_quit_title", "minigame_quit_text", null, null);
        game.Step();
        Assert.True(GlobalUICanvas.IsPanelOpen(Mirevale.Game.MiniGames.Banner.PanelId));
        // Loading again replaces the screen, and its banner must release the panel id as it goes,
        // or the map would stay locked.
        game.Load("under");
        Assert.False(GlobalUICanvas.AnyPanelsOpen);

        // A late callback shows a banner of a screen already gone: it never shows, so it holds nothing.
        var late = game.Top.Ui.Add(new Mirevale.Game.MiniGames.Banner());
        game.Load("under");
        late.Show("minigame_quit_title", "minigame_quit_text", null, null);
        game.Step();
        Assert.False(GlobalUICanvas.AnyPanelsOpen);
    });

    [Fact]
    public void ThePopupBackdropTakesTapsMeantForWhatIsBeneath() => Playtest.Run(game =>
    {
        Screens.Register("under", () => new UnderScreen());
        game.Load("under");
        var taps = 0;
        var button = game.Top.Ui.Add(new Button("Beneath", () => taps++, "beneath"));
        var popup = GlobalUICanvas.Create().AddPopup(new Sample());
        game.Step();
        game.Tap(button);
        Assert.Equal(1, taps);

        popup.PopIn();
        game.Wait(0.6);
        // The playtest refuses a tap on a covered button by throwing, and the count of 1 confirms
        // that nothing got through.
        Assert.Throws<PlaytestFailure>(() => game.Tap(button));
        Assert.Equal(1, taps);
    });

    [Fact]
    public void TheBackKeyRunsTheCurrentActionAndRemembersOneLevel() => Playtest.Run(game =>
    {
        GlobalUICanvas.Create();
        game.Step();
        // No action has been set by this test yet, so the key must be accepted without one.
        game.Back();

        var log = new List<string>();
        SoftKeys.BackButtonCallback = () => log.Add("map");
        SoftKeys.BackButtonCallback = () => log.Add("shop");
        game.Back();
        // Each assignment moves the outgoing action into the previous slot. After "map" then
        // "shop" that slot holds "map", so this line restores it and the next press logs "map".
        SoftKeys.BackButtonCallback = SoftKeys.PreviousBackButtonCallback;
        game.Back();
        Assert.Equal(["shop", "map"], log);

        // Set twice without restoring: the first action is lost.
        SoftKeys.BackButtonCallback = () => log.Add("round");
        SoftKeys.BackButtonCallback = () => log.Add("help");
        // The slot holds "round" by now, as "help" pushed it there and drove out the older action.
        SoftKeys.BackButtonCallback = SoftKeys.PreviousBackButtonCallback;
        game.Back();
        Assert.Equal("round", log[^1]);
        Assert.NotNull(SoftKeys.PreviousBackButtonCallback);
    });

    sealed class UnderScreen() : Screen("under");
}
