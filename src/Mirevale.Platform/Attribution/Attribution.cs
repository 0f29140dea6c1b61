namespace Mirevale.Platform;

/// <summary>The attribution services of this platform: the primary one, its ad-revenue companion and the secondary one.</summary>
public static class Attribution
{
    public static IAttribution Primary { get; set; } = new DesktopAttribution("primary");

    public static IAttribution AdRevenue { get; set; } = new DesktopAttribution("ad_revenue");

    public static IAttribution Secondary { get; set; } = new DesktopAttribution("secondary");
}
