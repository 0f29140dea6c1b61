/*
 * Follows the coin globe on the map from locked, through filling, to paying out. Tests unlock
 * portals, reload the map, and then move the game's clock with TurnClock instead of waiting for
 * real minutes. The globe's content follows from the time passed since StartCoinTime or the last
 * collection, at one coin a minute up to a cap. Balances are compared with the one read at the
 * start, so each check also covers the payments before it.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Daily;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;

namespace Mirevale.Tests.Daily;

public class CoinGlobeTests
{
    /// <summary>
    /// Progress is stored first and the map loaded after, so its buttons are built from the new
    /// state. Fetch CoinGlobeButton.Inst only after this call.
    /// </summary>
    static void Unlock(TestGame game, int highest)
    {
        for (var p = 1; p <= highest; p++)
            Storage.unlockScene(p, 0);
        Screens.Load(SceneController.ScreenName);
        game.Wait(2.5);
    }

    [Fact]
    public void TheGlobeWakesAtTheTenthPortalOrInALaterLoop() => Playtest.Run(game =>
    {
        DailyPlay.Launch(game);
        // Portals count from 0, so unlocking up to 8 leaves nine open, one short of the tenth.
        Unlock(game, 8);
        var button = CoinGlobeButton.Inst!;
        Assert.True(CoinGlobeButton.IsCoinGlobeLocked);
        Assert.True(button.LooksLocked);
        game.Tap(button.button);
        game.Wait(0.5);
        Assert.True(TutorialPopupSmall.Inst!.IsShown);
        Assert.Equal(Translations.translate("coin_globe_locked"), TutorialPopupSmall.Inst.Text.Text);
        Assert.False(CoinGlobe.Inst!.IsShown);
        game.Screenshot("globe-locked");
        game.Wait(3.5);

        // A later loop is enough by itself to unlock the globe. Loop goes back to 0 so that the
        // next step proves the portal's effect alone.
        Storage.Loop = 2;
        Assert.False(CoinGlobeButton.IsCoinGlobeLocked);
        Storage.Loop = 0;
        // Unlocking the tenth portal wakes it, with the guide's word the first time and a flash of the button.
        MapController.Inst!.tryUnlockNextLevel();
        game.Wait(0.2);
        Assert.False(CoinGlobeButton.IsCoinGlobeLocked);
        Assert.True(Storage.hasTutorialBeenShown("coin_globe_first"));
        Assert.False(button.LooksLocked);
        // Looks only 0.2 seconds after the unlocking, while the flash still has the button away
        // from its normal size.
        Assert.NotEqual(1f, button.button.Scale.X);
    });

    [Fact]
    public void TheGlobeFillsAMinuteACoinUpToItsCapAndTheMapSaysWhenItIsFull() => Playtest.Run(game =>
    {
        DailyPlay.Launch(game);
        Unlock(game, 9);
        Storage.StartCoinTime();
        // 59 seconds is short of a whole minute, so the globe shows 0 and cannot be collected; one
        // second more makes the first coin. The panel stays open meanwhile and has to update by
        // itself.
        game.TurnClock(TimeSpan.FromSeconds(59));
        var button = CoinGlobeButton.Inst!;
        game.Tap(button.button);
        game.Wait(0.7);
        var globe = CoinGlobe.Inst!;
        Assert.True(GlobalUICanvas.IsPanelOpen(CoinGlobe.PanelId));
        Assert.Equal(0, globe.ShownCoins);
        Assert.False(globe.CollectButton.Active);
        game.TurnClock(TimeSpan.FromSeconds(1));
        game.Wait(5.1);
        Assert.Equal(1, globe.ShownCoins);
        Assert.True(globe.CollectButton.Active);

        // Three hours would be worth 180 coins, but the counter must stop at the cap.
        game.TurnClock(TimeSpan.FromHours(3));
        game.Wait(5.1);
        var cap = Storage.MaxGlobeCoins;
        Assert.Equal($"{cap} / {cap}", globe.CounterText);
        Assert.False(globe.CoinsFalling);
        game.Screenshot("globe-full");
        game.Back();
        game.Wait(0.6);
        Assert.False(globe.IsShown);
        Assert.False(GlobalUICanvas.IsPanelOpen(CoinGlobe.PanelId));
        Assert.True(button.AlertShown);
        Assert.Equal(button.GaugeFull, button.Gauge, 0.01f);
    });

    [Fact]
    public void CollectingPaysWhatTheGlobeHeldAtTheTapOnceHoweverThePopupCloses() => Playtest.Run(game =>
    {
        DailyPlay.Launch(game);
        Unlock(game, 9);
        Storage.StartCoinTime();
        game.TurnClock(TimeSpan.FromMinutes(30));
        var coins = Storage.Coins;
        game.Tap(CoinGlobeButton.Inst!.button);
        game.Wait(0.7);
        var globe = CoinGlobe.Inst!;
        // The second tap must not pay again: 30 minutes give 30 coins once.
        game.DoubleTap(globe.CollectButton);
        // A minute passing during the count-down changes nothing.
        game.TurnClock(TimeSpan.FromMinutes(1));
        game.Wait(2);
        Assert.False(globe.IsShown);
        Assert.Equal(coins + 30, Storage.Coins);
        // The minute that passed after the tap is not lost: its coin stays in the globe for next
        // time.
        Assert.Equal(1, Storage.CoinsInGlobe);

        // Closed before its count-down ends: paid as it closes, and not again.
        game.TurnClock(TimeSpan.FromMinutes(9));
        game.Tap(CoinGlobeButton.Inst!.button);
        game.Wait(0.7);
        game.Tap(globe.CollectButton);
        // Two steps are far shorter than the count-down, so the close button comes before the
        // payment. The coin left over and nine new minutes make 10, taking the total from 30 to
        // 40.
        game.Step(2);
        game.Tap(globe.CloseButton);
        game.Wait(0.5);
        Assert.Equal(coins + 40, Storage.Coins);
        game.Wait(2);
        Assert.Equal(coins + 40, Storage.Coins);

        // The map left, then the window closed, each before the payment was due.
        game.TurnClock(TimeSpan.FromMinutes(5));
        game.Tap(CoinGlobeButton.Inst!.button);
        game.Wait(0.7);
        game.Tap(CoinGlobe.Inst!.CollectButton);
        // Leaving the map with 5 coins pending must still pay them. The load also replaces the
        // map's objects, which is why the button and globe are fetched anew below.
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        Assert.Equal(coins + 45, Storage.Coins);
        game.TurnClock(TimeSpan.FromMinutes(5));
        game.Tap(CoinGlobeButton.Inst!.button);
        game.Wait(0.7);
        game.Tap(CoinGlobe.Inst!.CollectButton);
        // The last 5 coins are still pending when the game closes, so the new run must find them
        // already in storage.
        game.Relaunch(again => Assert.Equal(coins + 50, Storage.Coins));
    });
}
