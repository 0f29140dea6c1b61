using System.Text.Json.Nodes;
using Mirevale.Engine;

namespace Mirevale.Platform;

/// <summary>
/// Analytics kept on this machine: one JSON object a line in "analytics.jsonl" in the data folder, with the
/// time, the event's name and its parameters. The file is capped (1 MB unless the setting says otherwise).
/// </summary>
public sealed class DesktopAnalytics : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const long DefaultMaxBytes = 1024 * 1024;

    JsonLinesFile? file;

    JsonLinesFile File => file ??= new JsonLinesFile(FileName, Settings.GetInt(Settings.AnalyticsMaxBytes) is > 0 and var n ? n : DefaultMaxBytes);

    public void LogEvent(string name) => Write(name, null);

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, string>> parameters)
    {
        var obj = new JsonObject();
        foreach (var (k, v) in parameters)
            obj[k] = v;
        Write(name, obj);
    }

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        var obj = new JsonObject();
        foreach (var (k, v) in parameters)
            obj[k] = v switch
            {
                string s => JsonValue.Create(s),
                int i => JsonValue.Create(i),
                long l => JsonValue.Create(l),
                float f => JsonValue.Create(f),
                double d => JsonValue.Create(d),
                bool b => JsonValue.Create(b),
                _ => JsonValue.Create(Convert.ToString(v, System.Globalization.CultureInfo.InvariantCulture)),
            };
        Write(name, obj);
    }

    void Write(string name, JsonObject? parameters)
    {
        var line = new JsonObject
        {
            ["time"] = Time.Now.ToString("yyyy-MM-ddTHH:mm:ss", System.Globalization.CultureInfo.InvariantCulture),
            ["event"] = name,
        };
        if (parameters != null)
            line["params"] = parameters;
        try
        {
            File.Append(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Analytics never stops the game; a full or locked disk only loses the event.
            Log.Warning($"Analytics event '{name}' could not be written: {e.Message}");
        }
    }
}
