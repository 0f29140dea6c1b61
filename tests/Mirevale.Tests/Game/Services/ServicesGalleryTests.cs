/*
 * Drives the gallery's services page from a full boot, against the desktop ad service, store and
 * analytics. A test opens the page, taps a button, waits in game time for a card or sheet to come
 * or go, and then reads the outcome from the page's status label, from Storage or from the
 * analytics file in the data folder. Failures are injected through the Faults of the desktop
 * services before the tap that should meet them.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.DevTools;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Services;

/// <summary>The services page of the developer gallery, played through by taps.</summary>
public class ServicesGalleryTests
{
    /// <summary>
    /// Run this first in a test: it boots straight to the gallery, and the later taps rely on its
    /// final wait having left the ads loaded and the store started.
    /// </summary>
    static void OpenServices(TestGame game)
    {
        Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        game.Tap("tab Services");
        // The ad service starts, then loads one ad of each kind; the store starts beside it.
        game.Wait(1.0);
    }

    static string Status(TestGame game) => ((Label)game.Find("status")).Text;

    [Fact]
    public void ARewardedCardCountsDownWithTheGameHeldThenGrants() => Playtest.Run(game =>
    {
        OpenServices(game);
        game.Tap("rewarded ad");
        game.Wait(0.6);
        // A time scale of 0 is how the game is held; it is back at 1 once the card has gone.
        Assert.Equal(0f, Time.TimeScale);
        // The game beneath takes no taps while the card shows.
        Assert.Throws<PlaytestFailure>(() => game.Tap("interstitial"));
        Assert.Null(game.TryFind("house ad close"));
        game.Screenshot("services-rewarded-counting");
        // Neither the back key nor the card's own button may close a rewarded card while it counts
        // down, so the card must still be there after both.
        game.Back();
        game.Tap("house_ad_continue");
        Assert.NotNull(game.TryFind("house ad"));

        // With the 0.6 seconds above this makes about 3.2 since the card opened, the wait the
        // other card tests also allow for the countdown.
        game.Wait(2.6);
        Assert.NotNull(game.TryFind("house ad check"));
        game.Screenshot("services-rewarded-earned");
        game.Tap("house_ad_continue");
        game.Wait(0.5);
        Assert.Null(game.TryFind("house ad"));
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal("Reward granted.", Status(game));
        // The save's own counter shows that the view was counted once, which the status text
        // cannot tell.
        Assert.Equal(1, Storage.Data!.RewardedAdsSeen);
    });

    [Fact]
    public void AnInterstitialClosesByTheBackKeyOnceItsCountdownEnds() => Playtest.Run(game =>
    {
        OpenServices(game);
        game.Tap("interstitial");
        Assert.Equal("Interstitial shown.", Status(game));
        game.Wait(3.2);
        game.Screenshot("services-interstitial");
        // After the countdown the back key does close the card, unlike in the middle of a rewarded
        // one.
        game.Back();
        game.Wait(0.5);
        Assert.Null(game.TryFind("house ad"));
        Assert.Equal(1, Storage.InterstitialAdsSeen);
        // The next one is loading; until it is in, there is none to show.
        game.Tap("interstitial");
        Assert.Equal("No interstitial is ready yet; one is loading.", Status(game));
        // Half a second after the card closed there was no new ad; this further 0.6 is enough for
        // one to load.
        game.Wait(0.6);
        game.Tap("interstitial");
        Assert.Equal("Interstitial shown.", Status(game));
    });

    [Fact]
    public void InjectedAdFailuresReachTheRightCallback() => Playtest.Run(game =>
    {
        OpenServices(game);
        var ads = (DesktopAds)Ads.Service;

        // The fault is used up by one display: the next rewarded ad below is shown normally.
        ads.Faults.FailNextDisplay = true;
        game.Tap("rewarded ad");
        game.Step();
        Assert.Equal("The ad could not be shown.", Status(game));
        Assert.Null(game.TryFind("house ad"));

        // A card that closes without its reward event still grants.
        game.Wait(0.6);
        ads.Faults.DropNextReward = true;
        game.Tap("rewarded ad");
        game.Wait(3.2);
        game.Tap("house_ad_continue");
        game.Wait(0.5);
        Assert.Equal("Reward granted.", Status(game));

        // From here no rewarded ad comes in, so the 0.6 seconds that brought a new one earlier now
        // end with none ready.
        ads.Faults.NeverLoad.Add(AdFormat.Rewarded);
        game.Wait(0.6);
        game.Tap("rewarded ad");
        Assert.Equal("No rewarded ad is ready yet; one is loading.", Status(game));
        // A dropped reward reads "Reward granted." on the page just like a normal one, so the
        // analytics file is what proves that the missing event was noticed.
        var events = File.ReadAllText(Path.Combine(game.DataFolder, DesktopAnalytics.FileName));
        Assert.Contains("\"result\":\"declined\"", events);
        Assert.Contains("rewarded_ad_result_not_fired", events);
    });

    [Fact]
    public void TheConsentDialogAndStatusPageAnswerTheirButtons() => Playtest.Run(game =>
    {
        OpenServices(game);
        game.Tap("consent dialog");
        game.Wait(0.6);
        Assert.Equal(0f, Time.TimeScale);
        game.Screenshot("services-consent");
        game.Tap("consent_no");
        game.Wait(0.5);
        Assert.Equal("Consent answered: no.", Status(game));
        // The default of -1 tells a stored "no", which is 0, from an answer that was never stored.
        Assert.Equal(0, Preferences.GetInt(DesktopAds.ConsentPreference, -1));
        game.Tap("consent dialog");
        game.Wait(0.6);
        game.Tap("consent_yes");
        game.Wait(0.5);
        Assert.Equal("Consent answered: yes.", Status(game));

        game.Tap("status page");
        game.Wait(0.6);
        // Every row of the page has a child named "value", so the row is found first and the value
        // looked up inside it.
        Assert.Equal("yes", ((Label)game.Find("status Started").Find("value")!).Text);
        Assert.Equal("ready", ((Label)game.Find("status desktop-rewarded").Find("value")!).Text);
        game.Screenshot("services-status");
        game.Tap("ad_status_close");
        game.Wait(0.5);
        Assert.Null(game.TryFind("ad status"));
        Assert.Equal(1f, Time.TimeScale);
    });

    [Fact]
    public void PurchasesConfirmCancelRememberAndRestore() => Playtest.Run(game =>
    {
        OpenServices(game);
        // Amounts are compared with this starting balance, so the test does not depend on what a
        // new save holds.
        var coins = Storage.Coins;

        game.Tap("buy consumable");
        game.Wait(0.6);
        Assert.Equal("Test purchase: no money is charged", ((Label)game.Find("test note")).Text);
        Assert.Equal("$1.99", ((Label)game.Find("product price")).Text);
        game.Screenshot("services-purchase-sheet");
        game.Tap("store_cancel");
        game.Wait(0.5);
        Assert.Equal("The purchase of coins_2000 did not go through.", Status(game));
        Assert.Equal(0, Storage.MoneySpent);

        game.Tap("buy consumable");
        game.Wait(0.6);
        game.Tap("store_buy");
        game.Wait(0.5);
        Assert.Equal("Bought coins_2000.", Status(game));
        Assert.Equal(coins + 2000, Storage.Coins);
        // Money spent is kept in whole cents: $1.99 adds 199, and the 299 of no_ads below brings
        // it to 498.
        Assert.Equal(199, Storage.MoneySpent);

        game.Tap("buy non-consumable");
        game.Wait(0.6);
        game.Tap("store_buy");
        game.Wait(0.5);
        Assert.True(Storage.HasNoAds);
        Assert.Equal(199 + 299, Storage.MoneySpent);
        // Owned already: the store refuses, and nothing is charged again.
        game.Tap("buy non-consumable");
        // One step is enough, because a refused purchase opens no sheet to wait for.
        game.Step();
        Assert.Null(game.TryFind("purchase sheet"));
        Assert.Equal("The purchase of no_ads did not go through.", Status(game));

        // A new player on this machine gets the non-consumable back by restoring.
        Storage.Data = null;
        // The save goes both in memory and on disk, but the rest of the data folder stays. The
        // restore below needs the store to remember that no_ads is owned.
        File.Delete(Path.Combine(game.DataFolder, "data.bin"));
        game.Relaunch(again =>
        {
            OpenServices(again);
            // Ownership in the store alone does not set the flag at launch; it takes the restore.
            Assert.False(Storage.HasNoAds);
            again.Tap("restore");
            Assert.True(Storage.HasNoAds);
            // A restored item is given without its price, so the new save still counts nothing as
            // spent.
            Assert.Equal(0, Storage.MoneySpent);
        });
    });

    [Fact]
    public void AStoreFailureAfterConfirmingTellsTheCaller() => Playtest.Run(game =>
    {
        OpenServices(game);
        ((DesktopStore)Store.Service).Faults.FailNextPurchase = PurchaseFailureReason.PaymentDeclined;
        game.Tap("buy consumable");
        game.Wait(0.6);
        // The player has confirmed by now, so this failure comes from the store and not from a
        // cancelled sheet, yet it must end in the same status text.
        game.Tap("store_buy");
        game.Wait(0.5);
        Assert.Equal("The purchase of coins_2000 did not go through.", Status(game));
        Assert.Equal(0, Storage.MoneySpent);
        Assert.Contains("\"reason\":\"PaymentDeclined\"", File.ReadAllText(Path.Combine(game.DataFolder, DesktopAnalytics.FileName)));
    });

    [Fact]
    public void FeedbackThanksThePlayerInTheHintBubbleOnceTheFormHasTakenIt() => Playtest.Run(game =>
    {
        using var server = new LoopbackServer();
        // The address must be in the settings file before the game boots, so this comes ahead of
        // OpenServices.
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), $"{{ \"feedback_form_url\": \"{server.Address}/formResponse\" }}");
        OpenServices(game);
        game.Tap("feedback");
        game.Wait(0.6);
        game.Screenshot("services-feedback");
        game.Tap("feedback comment");
        game.Type("The owl in the mill is hidden too well.");
        game.Tap("feedback_send_button");
        // The server answers in its own time, so the game is run until the bubble shows instead of
        // for a fixed wait.
        LoopbackServer.RunUntil(game, () => TutorialPopupSmall.Inst!.IsShown);
        game.Wait(0.6);
        Assert.Equal("Thank you! Your note is on its way.", TutorialPopupSmall.Inst!.Text.Text);
        Assert.Single(server.Requests);
        game.Screenshot("services-feedback-sent");
    });
}
