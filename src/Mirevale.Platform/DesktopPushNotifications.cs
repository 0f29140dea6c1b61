using System.Globalization;
using System.Text.Json.Nodes;
using Mirevale.Engine;

namespace Mirevale.Platform;

/// <summary>Push on the desktop: nothing arrives, and what the game asks of the service is kept as JSON lines in "push.jsonl".</summary>
public sealed class DesktopPushNotifications : IPushNotifications
{
    public const string FileName = "push.jsonl";
    const long MaxBytes = 64 * 1024;

    readonly JsonLinesFile file = new(FileName, MaxBytes);

    public bool IsStarted { get; private set; }

    public void Start(string appId)
    {
        IsStarted = true;
        Write(new JsonObject { ["action"] = "start", ["app"] = appId });
    }

    public void RequestPermission() => Write(new JsonObject { ["action"] = "permission_requested" });

    void Write(JsonObject line)
    {
        line["time"] = Time.Now.ToString("yyyy-MM-ddTHH:mm:ss", CultureInfo.InvariantCulture);
        try
        {
            file.Append(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Push notifications could not write their record: {e.Message}");
        }
    }
}
