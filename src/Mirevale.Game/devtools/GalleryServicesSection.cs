/*
 * Lets a developer try ads, the store, consent and feedback from one page and see the results in
 * two labels. Build sets up the services, canvas and item data, adds the ad handler and store to
 * its root, wires the buttons and then starts the store. The status label shows the latest
 * outcome, written through say, while State refills the other label on a timer from the ad
 * service, the store and storage.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Services;
using Mirevale.Game.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.DevTools;

/// <summary>The developer page's ads, store, consent and feedback: every service screen, one button each.</summary>
public static class GalleryServicesSection
{
    /// <summary>
    /// Buy looks these ids up in the item data and also hands them to the store, so both must know
    /// them.
    /// </summary>
    public const string ConsumableId = "coins_2000";
    public const string NonConsumableId = "no_ads";

    public static Node Build()
    {
        ServicesHook.Attach();
        GlobalUICanvas.Create();
        ItemsAndCollections.Init();
        var root = new Node("services") { Size = new Vector2(780, 1280) };
        root.Add(new AdHandler());
        var store = root.Add(new IAP());
        var status = root.Add(Theme.Caption("Tap a service to try it.", name: "status"));
        status.Position = new Vector2(0, 470);
        status.MaxWidth = 720;
        var state = root.Add(new Label("", 24, Theme.BodyFont, "state") { Color = Color.Hex(0xFCECC4), MaxWidth = 720, Position = new Vector2(0, 400) });
        void say(string text) => status.Text = text;

        var buttons = new Grid(columns: 2, cellSize: new Vector2(370, 120), gap: 16, name: "service buttons")
        {
            Theme.Button("Rewarded ad", () => Rewarded(say), ButtonColour.Green, name: "rewarded ad"),
            Theme.Button("Interstitial", () => say(AdHandler.ShowInterstitial("gallery") ? "Interstitial shown." : "No interstitial is ready yet; one is loading."), ButtonColour.Green, name: "interstitial"),
            Theme.Button("Consent dialog", () => Ads.Service.ShowConsentDialog(() => say("Consent answered: " + (Preferences.GetInt(DesktopAds.ConsentPreference) == 1 ? "yes." : "no."))), ButtonColour.Teal, name: "consent dialog"),
            Theme.Button("Status page", Ads.Service.ShowDebugger, ButtonColour.Teal, name: "status page"),
            Theme.Button("Buy coins", () => Buy(ConsumableId, say), ButtonColour.Plum, name: "buy consumable"),
            Theme.Button("Buy no ads", () => Buy(NonConsumableId, say), ButtonColour.Plum, name: "buy non-consumable"),
            Theme.Button("Restore", () =>
            {
                IAP.RestorePurchases();
                say(IAP.IsInitialized ? "Restore asked for." : "The store is not ready yet.");
            }, ButtonColour.Red, name: "restore"),
            Theme.Button("Feedback", Feedback.Show, ButtonColour.Red, name: "feedback"),
        };
        root.Add(buttons).Position = new Vector2(0, -60);
        // Started once the labels and buttons are in place, as its callback writes to the status.
        store.Init(() => say("The store is ready."));
        // Polled because nothing here listens for changes in balances or ad readiness; the label
        // starts blank and gets its text from this timer.
        root.Every(0.2f, () => state.Text = State(), realTime: true);
        return root;
    }

    static void Rewarded(Action<string> say)
    {
        if (!AdHandler.IsRewardedReady)
        {
            say("No rewarded ad is ready yet; one is loading.");
            return;
        }
        AdHandler.ShowRewardedAd("gallery",
            onGranted: () => say("Reward granted."),
            onDeclined: () => say("The ad could not be shown."),
            onUnavailable: () => say("No ad was available."));
    }

    static void Buy(string id, Action<string> say)
    {
        var item = ItemsAndCollections.getItem(id);
        // A missing item gives the same message as an unready store, and the null check guards the
        // price and reward read below.
        if (!IAP.IsInitialized || item == null)
        {
            say("The store is not ready yet.");
            return;
        }
        // The price is text with a decimal point in any locale, so "4.99" becomes 499; decimal
        // keeps the product exact before rounding, and text that isn't a number throws.
        var cents = (int)Math.Round(decimal.Parse(item.dollars, CultureInfo.InvariantCulture) * 100);
        // Colons in the reward become underscores, so "a:5" is passed as "a_5", and a null reward
        // as an empty string.
        IAP.BuyProductID(id,
            success: _ => say("Bought " + id + "."),
            failure: () => say("The purchase of " + id + " did not go through."),
            cents, "gallery", (item.reward ?? "").Replace(':', '_'));
    }

    static string State()
    {
        var ad = Ads.Service.IsReady(AdFormat.Rewarded, ReleaseConfig.MediationRewardedAdUnitId) ? "ready" : "loading";
        var interstitial = Ads.Service.IsReady(AdFormat.Interstitial, ReleaseConfig.MediationInterstitialAdUnitId) ? "ready" : "loading";
        // Dividing by 100.0 keeps the cents, so 499 shows as 4.99, and the invariant culture keeps
        // the point.
        return string.Create(CultureInfo.InvariantCulture,
            $"Rewarded {ad}, interstitial {interstitial}, store {(IAP.IsInitialized ? "ready" : "starting")}\nCoins {Storage.Coins}, no ads {(Storage.HasNoAds ? "yes" : "no")}, spent ${Storage.MoneySpent / 100.0:0.00}");
    }
}
