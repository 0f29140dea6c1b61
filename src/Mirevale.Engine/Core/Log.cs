namespace Mirevale.Engine;

/// <summary>The engine's log. The host decides where lines go; exceptions also reach the hook.</summary>
public static class Log
{
    /// <summary>Every line written, with its level.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Every exception caught by the frame loop or reported by code, with where it happened.</summary>
    public static event Action<Exception, string>? ExceptionRaised;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);
    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);
    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception e, string where)
    {
        Written?.Invoke(LogLevel.Exception, $"{where}: {e}");
        ExceptionRaised?.Invoke(e, where);
    }

    /// <summary>Runs one call, so that an exception ends only that call and is logged.</summary>
    public static bool Guard(string where, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception e)
        {
            Exception(e, where);
            return false;
        }
    }
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
