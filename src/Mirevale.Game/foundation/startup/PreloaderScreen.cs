using Mirevale.Engine;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Services;
using Mirevale.Game.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.Foundation;

/// <summary>
/// The first screen of every run: drops what the last run held, starts the services and waits for
/// the remote settings, then hands over to the update screen.
/// </summary>
public sealed class PreloaderScreen : Screen
{
    public const string ScreenName = "preloader";
    public const string UpdateScreen = "update";
    const float PollSeconds = 0.2f;

    public PreloaderScreen() : base(ScreenName)
    {
        TitleArt.Dress(this);
        var loading = Ui.Add(Theme.Caption(Theme.Text("preloader_loading"), name: "loading"));
        loading.Anchor = Anchoring.Bottom(0, 220);
        loading.Add(new Bulge(1.06f, 0.8f));
        Region = Ui.Add(new Region());
    }

    /// <summary>The consent-region probe; the start-up keeps it at hand and does not ask it.</summary>
    public Region Region { get; }

    protected override void OnStart()
    {
        StartupHooks.RunOnce();
        Log.Guard("push notifications", () =>
        {
            PushNotifications.Service.Start(ReleaseConfig.PushAppID);
            PushNotifications.Service.RequestPermission();
        });
        if (GlobalUICanvas.IsStorageInitialized)
            Storage.Dispose();
        Translations.Dispose();
        GameController.Dispose();
        ItemsAndCollections.Dispose();
        RemoteConfigHandler.Create(this);
        StartGame();
        tryUpdate();
    }

    /// <summary>Starts the crash reporter when the release has a key for it.</summary>
    public static void StartGame()
    {
        var key = ReleaseConfig.CrashReportKey;
        if (!string.IsNullOrEmpty(key))
            CrashReporter.Service.Start(key);
    }

    void tryUpdate()
    {
        if (!RemoteConfigHandler.IsReady)
        {
            this.After(PollSeconds, tryUpdate, realTime: true);
            return;
        }
        Log.Info("Load update scene");
        Screens.LoadOnTop(UpdateScreen);
    }
}
