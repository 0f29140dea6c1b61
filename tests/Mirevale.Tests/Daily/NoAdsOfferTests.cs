/*
 * Checks when the reward screen carries the no-ads offer and what its two buttons give.
 * CoreGameData.DidShowAdLastGame decides whether the offer comes, so tests set it before
 * OpenReward, which shows a small coin reward and returns the offer part of the screen. Watching
 * an ad holds interstitials back for a while; buying goes through the store and sets
 * Storage.HasNoAds.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Daily;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Game.Rewards;

namespace Mirevale.Tests.Daily;

public class NoAdsOfferTests
{
    /// <summary>
    /// The part is found whether or not it has an offer to show, so callers have to look at
    /// IsOfferShown.
    /// </summary>
    static RewardScreenIAP OpenReward(TestGame game)
    {
        SceneController.Inst!.showRewardScreen("coins:15", RewardScreen.RewardSource.queue, 0, null);
        game.Wait(2);
        return RewardScreen.Inst!.FindOf<RewardScreenIAP>()!;
    }

    static void Close(TestGame game)
    {
        game.Tap(RewardScreen.Inst!.CloseButton);
        game.Wait(2);
    }

    [Fact]
    public void TheOfferFollowsAnInterstitialOnceAndNeverReachesAnOwnerOrAChestVisit() => Playtest.Run(game =>
    {
        DailyPlay.Launch(game);
        DailyPlay.Ads(ready: true);
        var offer = OpenReward(game);
        Assert.False(offer.IsOfferShown);
        Close(game);

        CoreGameData.DidShowAdLastGame = true;
        offer = OpenReward(game);
        Assert.True(offer.IsOfferShown);
        // By now the offer must have finished moving to its open position, give or take half a
        // unit.
        Assert.Equal(offer.OpenY, offer.Anchor!.Value.Offset.Y, 0.5f);
        Assert.True(offer.AdButton.Active);
        game.Screenshot("no-ads-offer");
        Close(game);
        // The flag was not set again: showing the offer once has used it up.
        Assert.False(OpenReward(game).IsOfferShown);
        Close(game);

        CoreGameData.DidShowAdLastGame = true;
        SceneController.rewardOnLoadMap = RewardScreen.ChestReward;
        Assert.False(OpenReward(game).IsOfferShown);
        Close(game);
        // The field is static and would go on hiding the offer, so the owner's case below would
        // pass for the wrong reason.
        SceneController.rewardOnLoadMap = "";

        Storage.HasNoAds = true;
        Assert.False(OpenReward(game).IsOfferShown);
        // An offer that is held back does not use up the flag.
        Assert.True(CoreGameData.DidShowAdLastGame);
    });

    [Fact]
    public void AnAdBuysTwentyMinutesWithoutInterstitials() => Playtest.Run(game =>
    {
        DailyPlay.Launch(game);
        DailyPlay.Ads(ready: true);
        CoreGameData.DidShowAdLastGame = true;
        var offer = OpenReward(game);
        game.Tap(offer.AdButton);
        game.Wait(2);
        // The time of the last ad is put 20 minutes ahead, which keeps interstitials away until
        // then. The tolerance covers the 2 seconds waited since the tap.
        Assert.Equal(game.Now.AddMinutes(20), Storage.lastTimeAdSeen, TimeSpan.FromSeconds(3));
        Assert.False(Storage.canPlayInterstitial());
        Assert.True(offer.RewardScreenIAPResult.IsOpen);
        Assert.Equal(Translations.translate("reward_screen_ad_buy_result"), offer.RewardScreenIAPResult.Caption.Text);
        game.Screenshot("no-ads-result");
    });

    [Fact]
    public void BuyingNoAdsGivesItOnceThroughTheStoreAndATapAfterwardsDoesNothing() => Playtest.Run(game =>
    {
        DailyPlay.Launch(game);
        DailyPlay.Ads(ready: false);
        CoreGameData.DidShowAdLastGame = true;
        var offer = OpenReward(game);
        Assert.False(offer.AdButton.Active);
        Assert.Equal("$2.99", offer.Price.Text);
        game.Tap(offer.BuyButton);
        game.Wait(0.8);
        game.Tap("store_buy");
        game.Wait(2);
        Assert.True(Storage.HasNoAds);
        // The price in cents, counted once.
        Assert.Equal(299, Storage.MoneySpent);
        Assert.False(offer.IsOpen);
        Assert.Equal(Translations.translate("reward_screen_iap_buy_result"), offer.RewardScreenIAPResult.Caption.Text);
        // Called directly because the offer has closed. The wait is the one that brought up the
        // store before, so a second purchase would show by now.
        offer.onBuyClick();
        game.Wait(0.8);
        Assert.Null(game.TryFind("store_buy"));
        Assert.Equal(299, Storage.MoneySpent);
    });
}
