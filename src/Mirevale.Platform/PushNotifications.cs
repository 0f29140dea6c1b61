namespace Mirevale.Platform;

/// <summary>The push-notification service of this platform.</summary>
public static class PushNotifications
{
    public static IPushNotifications Service { get; set; } = new DesktopPushNotifications();
}
