using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Services;

/// <summary>
/// Reports the exceptions the frame loop catches: to the exception form when the release configuration
/// asks for it, else to analytics, at most three a run. It also notes every screen load in the action history.
/// </summary>
public static class GlobalErrorHandler
{
    /// <summary>Exceptions raised in the map controller's step are never reported: it is known to throw while the map rebuilds.</summary>
    public const string SilencedFrame = "MapController.OnUpdate(";

    public const int MaxReports = 3;

    static int _maxTries = MaxReports;
    static bool attached, reporting;

    /// <summary>Reports that may still be sent in this run.</summary>
    public static int ReportsLeft => _maxTries;

    public static void Init()
    {
        if (attached)
            return;
        attached = true;
        Log.Info("Init Global Error Handler");
        Log.ExceptionRaised += (e, where) => handleEngineLog($"{e.GetType().Name}: {e.Message}", $"{where}\n{e.StackTrace}", LogLevel.Exception);
        Screens.Loaded += onScreenLoaded;
    }

    static void onScreenLoaded(string screen) => GameIntegrity.LogToHistory("SCENE_LOAD: " + screen);

    public static void handleEngineLog(string condition, string stackTrace, LogLevel kind)
    {
        if (kind != LogLevel.Exception || stackTrace.Contains(SilencedFrame, StringComparison.Ordinal))
            return;
        // A report that itself fails must not report itself again.
        if (_maxTries == 0 || reporting)
            return;
        _maxTries--;
        reporting = true;
        try
        {
            if (ReleaseConfig.ExceptionsToForm)
                _ = GoogleFormsException.Inst.Send(condition, stackTrace);
            else
                Track.Event("exception", new Dictionary<string, string> { ["logString"] = condition, ["stackTrace"] = stackTrace });
        }
        finally
        {
            reporting = false;
        }
    }
}
