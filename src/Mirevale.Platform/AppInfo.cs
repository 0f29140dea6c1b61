namespace Mirevale.Platform;

/// <summary>What the platform tells the game about this build of the app.</summary>
public static class AppInfo
{
    /// <summary>The desktop build's application identifier.</summary>
    public const string DesktopIdentifier = "air.com.thornwick.homirevaledemo";

    /// <summary>The application identifier, as a store would report it.</summary>
    public static string Identifier { get; set; } = DesktopIdentifier;

    /// <summary>The version of this build, as shown to the player and sent with reports.</summary>
    public static string Version { get; set; } = typeof(AppInfo).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";

    /// <summary>True on an Apple phone or tablet; never on the desktop.</summary>
    public static bool IsApplePhone { get; set; }
}
