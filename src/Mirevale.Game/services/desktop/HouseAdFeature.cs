namespace Mirevale.Game.Services;

/// <summary>One of the game's own features that a house card shows: an item picture and two texts.</summary>
public sealed record HouseAdFeature(string ItemId, string TitleId, string TextId)
{
    /// <summary>What the cards show, in turn.</summary>
    public static readonly HouseAdFeature[] All =
    [
        new("potion_luck", "house_ad_potion_title", "house_ad_potion_text"),
        new("revodove_chest", "house_ad_chest_title", "house_ad_chest_text"),
        new("card_egg", "house_ad_egg_title", "house_ad_egg_text"),
        new("unlimited_energy", "house_ad_energy_title", "house_ad_energy_text"),
        new("gem_5", "house_ad_gem_title", "house_ad_gem_text"),
        new("no_ads", "house_ad_no_ads_title", "house_ad_no_ads_text"),
    ];

    static int next;

    /// <summary>The next feature in turn.</summary>
    public static HouseAdFeature Next() => All[next++ % All.Length];
}
