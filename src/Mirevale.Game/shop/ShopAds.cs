using Mirevale.Game.Map;
using Mirevale.Game.Services;

namespace Mirevale.Game.Shop;

/// <summary>The rewarded videos the shop offers, through the ad facade; tests may stand in for them here.</summary>
public static class ShopAds
{
    /// <summary>Whether a video can be shown now.</summary>
    public static Func<bool> IsReady { get; set; } = () => MapLinks.IsRewardedReady();

    /// <summary>A video for an item: placement, item id, then granted, declined and unavailable.</summary>
    public static Action<string, string, Action, Action, Action> Show { get; set; } = (placement, item, granted, declined, unavailable) =>
        AdHandler.ShowRewardedAd(placement, granted, declined, unavailable, new KeyValuePair<string, string>("item", item));
}
