using System.Globalization;
using System.Text.Json.Nodes;
using Mirevale.Engine;

namespace Mirevale.Platform;

/// <summary>
/// Crash reports on the desktop: JSON lines in "crashes.jsonl" in the data folder, capped at 512 kB. The key only
/// switches reporting on; it is never written anywhere.
/// </summary>
public sealed class DesktopCrashReporter : ICrashReporter
{
    public const string FileName = "crashes.jsonl";
    const long MaxBytes = 512 * 1024;

    readonly JsonLinesFile file = new(FileName, MaxBytes);

    public bool IsStarted { get; private set; }

    public void Start(string key)
    {
        if (IsStarted || key.Length == 0)
            return;
        IsStarted = true;
        Log.ExceptionRaised += (e, where) => Write(e, where, fatal: false);
        AppDomain.CurrentDomain.UnhandledException += (_, args) =>
        {
            if (args.ExceptionObject is Exception e)
                Write(e, "unhandled", fatal: true);
        };
    }

    void Write(Exception e, string where, bool fatal)
    {
        try
        {
            file.Append(new JsonObject
            {
                ["time"] = Time.Now.ToString("yyyy-MM-ddTHH:mm:ss", CultureInfo.InvariantCulture),
                ["where"] = where,
                ["fatal"] = fatal,
                ["type"] = e.GetType().FullName,
                ["message"] = e.Message,
                ["stack"] = e.StackTrace ?? "",
            });
        }
        catch (Exception io) when (io is IOException or UnauthorizedAccessException)
        {
            // A report that cannot be written is lost; the game goes on.
        }
    }
}
