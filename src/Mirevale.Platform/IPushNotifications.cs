namespace Mirevale.Platform;

/// <summary>The push-notification service.</summary>
public interface IPushNotifications
{
    /// <summary>Starts the service for the app's push id.</summary>
    void Start(string appId);

    /// <summary>Asks the player whether notifications may be shown; the answer is the platform's business.</summary>
    void RequestPermission();
}
