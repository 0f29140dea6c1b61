namespace Mirevale.Platform;

/// <summary>The remote-settings service of this platform.</summary>
public static class RemoteSettings
{
    public static IRemoteSettings Service { get; set; } = new DesktopRemoteSettings();
}
