namespace Mirevale.Platform;

/// <summary>The web-form sender of this platform.</summary>
public static class WebForms
{
    public static IWebForms Service { get; set; } = new DesktopWebForms();
}
