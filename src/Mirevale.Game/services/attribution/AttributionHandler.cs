using System.Globalization;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Game.Services;

/// <summary>
/// The primary attribution service and its ad-revenue companion. Both are on only when the release
/// configuration holds a key for them; without one every call but <see cref="TrackEvent"/> does nothing.
/// </summary>
public static class AttributionHandler
{
    static bool adRevenueStarted;

    /// <summary>The primary service was started in this run.</summary>
    public static bool IsInitDone { get; private set; }

    static string Key => ReleaseConfig.AttributionKey;

    static bool Off => Key.Length == 0;

    /// <summary>Starts the services; run once per run by the game's start-up.</summary>
    public static void Init()
    {
        if (Off)
        {
            Log.Info("Attribution skipped: no key is set.");
            return;
        }
        if (!adRevenueStarted)
        {
            adRevenueStarted = true;
            Attribution.AdRevenue.Start(Key, ReleaseConfig.AppIdentifier);
        }
        Attribution.Primary.Start(Key, ReleaseConfig.AppIdentifier, debug: true);
        IsInitDone = true;
    }

    /// <summary>An analytics event that also goes to attribution; dropped until the service has started.</summary>
    public static void TrackEvent(string name, IReadOnlyDictionary<string, string>? values)
    {
        if (IsInitDone)
            Attribution.Primary.TrackEvent(name, values);
    }

    public static void TrackPortalUnlock(int portal) => Send("af_level_achieved", new() { ["af_level"] = portal.ToString(CultureInfo.CurrentCulture) });

    public static void TrackGameLoop(int loop) => Send("GAME_LOOP", new() { ["LOOP"] = loop.ToString(CultureInfo.CurrentCulture) });

    public static void TrackInAppPurchase(int cents, string itemId) => Send("af_purchase", new()
    {
        ["af_price"] = Dollars(cents),
        ["af_content_id"] = itemId,
    });

    public static void TrackStorePurchase(StorePurchase purchase) => Send("af_purchase", new()
    {
        ["af_revenue"] = purchase.Product.LocalizedPrice.ToString(CultureInfo.CurrentCulture),
        ["af_currency"] = purchase.Product.IsoCurrencyCode,
        ["af_content_id"] = purchase.Product.Id,
    });

    public static void TrackInterstitialAdView() => Send("af_ad_view", new() { ["af_adrev_ad_type"] = "interstitial_ad" });

    public static void TrackRewardedAdView() => Send("af_ad_view", new() { ["af_adrev_ad_type"] = "rewarded_ad" });

    /// <summary>One ad impression's revenue, to the ad-revenue companion.</summary>
    public static void TrackAdRevenue(string network, string mediationType, double revenue, IReadOnlyDictionary<string, string> details)
    {
        if (Off)
            return;
        var all = new Dictionary<string, string>(details) { ["mediation_type"] = mediationType };
        Attribution.AdRevenue.TrackAdRevenue(network, "USD", revenue, all);
    }

    /// <summary>Cents as dollars, in the shortest text that reads back the same, in the device's number format.</summary>
    public static string Dollars(int cents) => (cents / 100.0).ToString(CultureInfo.CurrentCulture);

    static void Send(string name, Dictionary<string, string> values)
    {
        if (!Off)
            Attribution.Primary.TrackEvent(name, values);
    }
}
