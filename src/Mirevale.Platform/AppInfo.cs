namespace Mirevale.Platform;

/// <summary>What the platform tells the game about this build of the app.</summary>
public static class AppInfo
{
    /// <summary>The desktop build's application identifier.</summary>
    public const string DesktopIdentifier = "air.com.thornwick.homirevaledemo";

    /// <summary>The application identifier, as a store would report it.</summary>
    public static string Identifier { get; set; } = DesktopIdentifier;

    /// <summary>True on an Apple phone or tablet; never on the desktop.</summary>
    public static bool IsApplePhone { get; set; }
}
