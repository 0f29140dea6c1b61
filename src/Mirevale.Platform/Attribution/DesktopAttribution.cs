using System.Globalization;
using System.Text.Json.Nodes;
using Mirevale.Engine;

namespace Mirevale.Platform;

/// <summary>
/// Attribution on the desktop: what a service would be told, as JSON lines in "attribution.jsonl" in the data
/// folder (capped at 1 MB), each marked with the service. The key only starts the service; it is never written.
/// </summary>
public sealed class DesktopAttribution(string service) : IAttribution
{
    public const string FileName = "attribution.jsonl";
    const long MaxBytes = 1024 * 1024;

    // One file for every service, so their order can be read.
    static readonly JsonLinesFile file = new(FileName, MaxBytes);

    public string ServiceName { get; } = service;

    public bool IsStarted { get; private set; }

    public void Start(string key, string appId, bool debug = false)
    {
        if (IsStarted)
            return;
        IsStarted = true;
        Write(new JsonObject { ["action"] = "start", ["app"] = appId, ["key_given"] = key.Length > 0 });
        if (debug)
            Log.Info($"Attribution ({ServiceName}) started for {appId}.");
    }

    public void TrackEvent(string name, IReadOnlyDictionary<string, string>? values) =>
        Write(new JsonObject { ["action"] = "event", ["name"] = name, ["values"] = Map(values) });

    public void TrackPurchase(StorePurchase purchase, IReadOnlyDictionary<string, string> attributes) => Write(new JsonObject
    {
        ["action"] = "purchase",
        ["product"] = purchase.Product.Id,
        ["transaction"] = purchase.TransactionId,
        ["restored"] = purchase.Restored,
        ["values"] = Map(attributes),
    });

    public void TrackAdRevenue(string network, string currency, double revenue, IReadOnlyDictionary<string, string>? details = null) => Write(new JsonObject
    {
        ["action"] = "ad_revenue",
        ["network"] = network,
        ["currency"] = currency,
        ["revenue"] = revenue,
        ["values"] = Map(details),
    });

    static JsonObject? Map(IReadOnlyDictionary<string, string>? values)
    {
        if (values == null)
            return null;
        var obj = new JsonObject();
        foreach (var (k, v) in values)
            obj[k] = v;
        return obj;
    }

    void Write(JsonObject line)
    {
        line["time"] = Time.Now.ToString("yyyy-MM-ddTHH:mm:ss", CultureInfo.InvariantCulture);
        line["service"] = ServiceName;
        try
        {
            file.Append(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Attribution could not write its record: {e.Message}");
        }
    }
}
