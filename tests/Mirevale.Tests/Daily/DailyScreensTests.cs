/*
 * Walks through the daily reward, coin globe, energy, rating, more games and no-ads popups in one
 * run, once for each window size, and takes a screenshot at every stop. Storage, the clock and the
 * ad are set just before a popup needs them. Each popup has to be closed before the next one
 * opens; the last assertion names the panels that were left open.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Daily;
using Mirevale.Game.Energy;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Rewards;

namespace Mirevale.Tests.Daily;

public class DailyScreensTests
{
    /// <summary>Every screen and popup of these parts, opened by taps where the map offers them, for people to look at.</summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void EachPopupOpensAndClosesAtBothShapes(int width, int height) => Playtest.Run(game =>
    {
        // Keeps the pictures of the two sizes apart.
        var size = $"-{width}x{height}";
        DailyPlay.Launch(game);
        DailyPlay.Ads(ready: true);
        for (var p = 1; p <= 9; p++)
            Storage.unlockScene(p, 0);
        // Started before the clock is turned, so that 40 minutes have run by the time the map
        // loads.
        Storage.StartCoinTime();
        game.TurnClock(TimeSpan.FromMinutes(40));
        Screens.Load(SceneController.ScreenName);
        game.Wait(2.5);
        game.Screenshot("daily-map" + size);

        DailyPlay.Streak(4, game.Now.AddDays(-1));
        var daily = DailyPlay.OpenDaily(game);
        game.Screenshot("daily-reward" + size);
        game.Tap(daily.CollectButton);
        game.Wait(2.5);
        // Collecting has just spent today, so an older date is written to get the broken view.
        DailyPlay.Streak(4, game.Now.AddDays(-3));
        daily = DailyPlay.OpenDaily(game);
        game.Screenshot("daily-broken" + size);
        // This only restarts the streak at day 1; it takes the collect tap below to close the
        // popup.
        game.Tap(daily.CloseButton);
        game.Wait(0.3);
        game.Tap(daily.CollectButton);
        game.Wait(2.5);

        game.Tap(CoinGlobeButton.Inst!.button);
        game.Wait(3);
        game.Screenshot("coin-globe" + size);
        game.Tap(CoinGlobe.Inst!.CloseButton);
        game.Wait(0.6);

        // With the update time set to now, the 40 minutes skipped earlier do not count towards the
        // energy, which has to be 0 for the portal to open this screen.
        Storage.LastEnergyUpdate = game.Now;
        Storage.Energy = 0;
        Tests.Game.Map.MapPlay.TapPortal(game, 1);
        game.Wait(0.8);
        Tests.Game.Map.MapPlay.ReadTutorials(game);
        game.Screenshot("energy" + size);
        game.Tap(EnergyScreen.Inst!.CloseButton);
        game.Wait(1.6);
        Assert.False(SceneController.Inst!.levelStartScreen.IsShown);

        for (var p = 10; p <= 16; p++)
            Storage.unlockScene(p, 0);
        MapLinks.OfferRatePopup();
        game.Wait(0.6);
        game.Screenshot("rate" + size);
        game.Tap(RateBoxPopup.Inst!.LaterButton);
        game.Wait(0.6);
        MissionLinks.ShowMoreGamesPopup();
        game.Wait(0.6);
        game.Screenshot("more-games" + size);
        game.Tap(MoreGamesPopup.Inst!.LaterButton);
        game.Wait(0.6);

        // Without this flag the reward screen would open with no offer on it.
        CoreGameData.DidShowAdLastGame = true;
        SceneController.Inst!.showRewardScreen("coins:15", RewardScreen.RewardSource.queue, 0, null);
        game.Wait(2);
        game.Screenshot("no-ads-offer" + size);
        // The ad is ready and watched, so the tap leads straight to the result.
        game.Tap(RewardScreen.Inst!.FindOf<RewardScreenIAP>()!.AdButton);
        game.Wait(2);
        game.Screenshot("no-ads-result" + size);
        game.Tap(RewardScreen.Inst.CloseButton);
        game.Wait(2);
        Assert.False(GlobalUICanvas.AnyPanelsOpen, string.Join(", ", GlobalUICanvas.OpenPanels));
    }, new TestOptions(width, height));
}
