namespace Mirevale.Engine;

/// <summary>What the host tells the game about the app, and what the game asks of the host.</summary>
public static class App
{
    /// <summary>The app went to the background (true) or came back (false).</summary>
    public static event Action<bool>? Paused;

    /// <summary>The app is about to quit.</summary>
    public static event Action? Quitting;

    /// <summary>True from the moment the game asks to quit.</summary>
    public static bool QuitRequested { get; private set; }

    public static bool IsPaused { get; private set; }

    /// <summary>The host's way to send the app to the background (minimise on the desktop).</summary>
    public static Action MoveToBackgroundHandler { get; set; } = () => { };

    /// <summary>The host's way to open a link or another app; answers whether it could.</summary>
    public static Func<string, bool> OpenUrlHandler { get; set; } = _ => false;

    public static void MoveToBackground() => MoveToBackgroundHandler();

    public static bool OpenUrl(string url) => OpenUrlHandler(url);

    /// <summary>Asks the host to end the run after this step.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void NotifyPause(bool paused)
    {
        IsPaused = paused;
        Audio.OnAppPause(paused);
        if (Paused != null)
            foreach (var h in Paused.GetInvocationList().Cast<Action<bool>>())
                Log.Guard("app pause", () => h(paused));
        foreach (var s in Screens.BackToFront())
            Log.Guard($"{s.Name}.OnAppPause", () => s.OnAppPause(paused));
    }

    internal static void NotifyQuit()
    {
        if (Quitting != null)
            foreach (var h in Quitting.GetInvocationList().Cast<Action>())
                Log.Guard("app quit", h);
        foreach (var s in Screens.BackToFront())
            Log.Guard($"{s.Name}.OnAppQuit", s.OnAppQuit);
    }
}
