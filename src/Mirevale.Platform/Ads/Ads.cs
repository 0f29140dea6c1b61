namespace Mirevale.Platform;

/// <summary>The ad-mediation service of this platform.</summary>
public static class Ads
{
    public static IAds Service { get; set; } = new DesktopAds();
}
