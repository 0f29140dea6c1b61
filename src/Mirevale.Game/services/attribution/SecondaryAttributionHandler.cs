/*
 * Forwards progress events, purchases and ad revenue straight to the second attribution service,
 * holding no state and checking no key or start flag first.
 */
using System.Globalization;
using Mirevale.Platform;

namespace Mirevale.Game.Services;

/// <summary>The second attribution service, which is always on: it is set up outside the game.</summary>
public static class SecondaryAttributionHandler
{
    /// <summary>
    /// A null dictionary is passed on as it is.
    /// </summary>
    public static void TrackEvent(string name, IReadOnlyDictionary<string, string>? values) => Attribution.Secondary.TrackEvent(name, values);

    public static void TrackPortalUnlock(int portal) =>
        TrackEvent("af_level_achieved", new Dictionary<string, string> { ["af_level"] = portal.ToString(CultureInfo.CurrentCulture) });

    public static void TrackGameLoop(int loop) =>
        TrackEvent("GAME_LOOP", new Dictionary<string, string> { ["LOOP"] = loop.ToString(CultureInfo.CurrentCulture) });

    /// <summary>
    /// The service gets a copy marked as not restored, while the caller's purchase keeps its own
    /// flag; 499 cents is sent as 4.99, or 4,99 where the culture uses a comma.
    /// </summary>
    public static void TrackInAppPurchase(int cents, string itemId, StorePurchase purchase) =>
        Attribution.Secondary.TrackPurchase(purchase with { Restored = false }, new Dictionary<string, string>
        {
            ["price"] = AttributionHandler.Dollars(cents),
            ["content_id"] = itemId,
        });

    /// <summary>
    /// Revenue is reported under the mediation service's name, not the impression's network.
    /// </summary>
    public static void TrackAdRevenue(AdInfo impression) => Attribution.Secondary.TrackAdRevenue(Ads.Service.MediationName, "USD", impression.Revenue);
}
