namespace Mirevale.Platform;

/// <summary>The crash reporter: once started, it keeps a report of every exception the game logs and of a crash.</summary>
public interface ICrashReporter
{
    bool IsStarted { get; }

    /// <summary>Starts reporting with the service's key.</summary>
    void Start(string key);
}
