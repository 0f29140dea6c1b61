namespace Mirevale.Platform;

/// <summary>The crash reporter of this platform.</summary>
public static class CrashReporter
{
    public static ICrashReporter Service { get; set; } = new DesktopCrashReporter();
}
