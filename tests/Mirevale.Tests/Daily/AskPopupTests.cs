/*
 * Plays through the two popups that ask something of the player: the one for a rating and the one
 * for visiting other games. Each test launches its own game, brings storage to the point where an
 * offer is due, then taps the buttons and reads coins, preferences and open panels. Waits between
 * the steps let popups and payments run their course before anything is checked. Where a link
 * might be opened, App.OpenUrlHandler is replaced so that the address is only recorded.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Daily;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Rewards;
using Mirevale.Platform;
using Mirevale.Tests.Game.Map;

namespace Mirevale.Tests.Daily;

public class AskPopupTests
{
    /// <summary>A found item that completes nothing, collected from the reward screen: what asks for a rating.</summary>
    static void CollectItem(TestGame game, string id)
    {
        SceneController.Inst!.showRewardScreen("item:" + id, RewardScreen.RewardSource.queue, 0, null);
        game.Wait(1.5);
        game.Tap(RewardScreen.Inst!.CloseButton);
        game.Wait(2.5);
    }

    [Fact]
    public void TheRatePopupWaitsForTheSixteenthSceneAndLaterWaitsForTheNextStart() => Playtest.Run(game =>
    {
        DailyPlay.Launch(game);
        // Fifteen is the last count that must not bring up the popup, so the first item collected
        // shows nothing and the next one, after scene 16, does.
        for (var p = 1; p <= 15; p++)
            Storage.unlockScene(p, 0);
        CollectItem(game, "compass");
        Assert.False(RateBoxPopup.Inst!.IsShown);
        Storage.unlockScene(16, 0);
        CollectItem(game, "telescope");
        Assert.True(RateBoxPopup.Inst.IsShown);
        Assert.True(GlobalUICanvas.IsPanelOpen("ratebox"));
        game.Screenshot("rate-popup");
        game.Tap(RateBoxPopup.Inst.LaterButton);
        game.Wait(0.6);
        Assert.False(RateBoxPopup.Inst.IsShown);
        Assert.False(GlobalUICanvas.IsPanelOpen("ratebox"));
        // The player chose Later, so a second offer in the same run must do nothing.
        MapLinks.OfferRatePopup();
        game.Wait(0.6);
        Assert.False(RateBoxPopup.Inst.IsShown);

        // No scene is unlocked in this second run: the offer has to work from saved progress, and
        // Later must not have outlived the first run.
        game.Relaunch(again =>
        {
            DailyPlay.Launch(again);
            MapLinks.OfferRatePopup();
            again.Wait(0.6);
            var opened = new List<string>();
            // Set before the tap, because the tap is what opens the link. Returning true reports
            // that it was opened.
            App.OpenUrlHandler = url => { opened.Add(url); return true; };
            again.Tap(RateBoxPopup.Inst!.YesButton);
            again.Wait(0.6);
            Assert.Equal(["https://play.google.com/store/apps/details?id=" + ReleaseConfig.AppIdentifier], opened);
            Assert.Equal(1, Mirevale.Platform.Preferences.GetInt("hasRateBeenClicked"));
            // After Yes the answer is stored as 1, and a further offer stays closed for good.
            MapLinks.OfferRatePopup();
            again.Wait(0.6);
            Assert.False(RateBoxPopup.Inst.IsShown);
        });
    });

    [Fact]
    public void EachVisitToOurOtherGamesPaysFiftyCoinsAndNeverIsRemembered() => Playtest.Run(game =>
    {
        DailyPlay.Launch(game);
        var coins = Storage.Coins;
        for (var visit = 1; visit <= 2; visit++)
        {
            MissionLinks.ShowMoreGamesPopup();
            game.Wait(0.6);
            Assert.Equal(Storage.ScenesStarted, Mirevale.Platform.Preferences.GetInt("MoreGames"));
            if (visit == 1)
                game.Screenshot("more-games-popup");
            game.Tap(MoreGamesPopup.Inst!.YesButton);
            game.Wait(3.5);
            // Measured from the balance before the loop: 50 more after the first visit, 100 after
            // the second, so a repeated visit must pay again.
            Assert.Equal(coins + 50 * visit, Storage.Coins);
        }
        MissionLinks.ShowMoreGamesPopup();
        game.Wait(0.6);
        game.Tap(MoreGamesPopup.Inst!.NeverButton);
        game.Wait(0.6);
        Assert.True(MissionLinks.MoreGamesNever());
        Assert.Equal(1, Mirevale.Platform.Preferences.GetInt("moreGamesNever"));
        Assert.False(GlobalUICanvas.IsPanelOpen("moregamesbox"));
    });

    [Fact]
    public void TheQueueOffersOurOtherGamesEveryFiftyLevelsAndAVisitPaysWithNoLinkShipped() => Playtest.Run(game =>
    {
        DailyPlay.Launch(game);
        MissionPlay.OpenUpTo(0);
        Storage.Loop = 2;
        Storage.ScenesStarted = 50;
        // Marks the mini games, and the golden goose below, as last offered at level 50, which is
        // also the number of scenes started. None of them is due then, and the offer of other
        // games can take its place in the queue. This has to be stored before the screen loads, so
        // that the queue starts from these values.
        foreach (var (_, _, preference, _) in MissionQueueController.MiniGames)
            Preferences.SetInt(preference, 50);
        Preferences.SetInt("LastGoldenGoose", 50);
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        var opened = new List<string>();
        App.OpenUrlHandler = url => { opened.Add(url); return true; };
        var coins = Storage.Coins;

        game.Screenshot("queue-more-games");
        game.Tap(MissionPlay.Button(Mission.MORE_GAMES_MISSION_ID));
        game.Wait(0.6);
        Assert.True(MoreGamesPopup.Inst!.IsShown);
        game.Tap(MoreGamesPopup.Inst.YesButton);
        game.Wait(3.5);
        Assert.Equal(coins + 50, Storage.Coins);
        // The handler was never called, so the 50 coins did not depend on a link being opened.
        Assert.Empty(opened);
        // The next offer waits for fifty more levels.
        Assert.DoesNotContain(MissionQueueController.Inst!.Buttons, b => b.Mission.id == Mission.MORE_GAMES_MISSION_ID);
    });
}
