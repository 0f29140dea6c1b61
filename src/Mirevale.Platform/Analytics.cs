namespace Mirevale.Platform;

/// <summary>Where analytics events go: on the desktop, JSON lines in the data folder.</summary>
public static class Analytics
{
    public static IAnalytics Service { get; set; } = new DesktopAnalytics();
}
