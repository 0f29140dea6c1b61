using Mirevale.Engine;

namespace Mirevale.Game.Foundation;

/// <summary>
/// The action history: a short rolling list of what the player just did, sent with every error report
/// so that a report shows the road to the fault. Kept only while error reports are on.
/// </summary>
public static partial class GameIntegrity
{
    public const int MaxHistoryLines = 150;

    static List<string>? _history;

    public static void LogToHistory(string tag)
    {
        if (!ReleaseConfig.ExceptionsToForm)
            return;
        var history = _history ??= [];
        history.Add(tag);
        if (history.Count > MaxHistoryLines)
            history.RemoveAt(0);
        Log.Info(tag);
    }

    /// <summary>Every line, oldest first, each preceded by "!".</summary>
    public static string GetHistoryString() => _history == null ? "" : string.Concat(_history.Select(l => "!" + l));
}
