/*
 * Serves settings as text from two layers: values made active from a fetch, and the defaults given
 * by the game beneath them. Fetching and activating are separate steps: a fetch only fills a
 * waiting set, and the getters see it after ActivateAsync has copied it over. A failed fetch
 * leaves the waiting and active sets as they were. The getters convert the text on each call and
 * fall back to false, zero or empty text.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Mirevale.Engine;

namespace Mirevale.Platform;

/// <summary>
/// Remote settings on the desktop: the built-in values, or a flat JSON object fetched from the address in the
/// setting "remote_settings_url" (http or https only). With no address there is no network at all. A fetch that
/// has not answered within 3 s of the game's own clock counts as failed.
/// </summary>
public sealed class DesktopRemoteSettings : IRemoteSettings
{
    public const float FetchTimeoutSeconds = 3f;

    readonly Dictionary<string, string> defaults = [];
    Dictionary<string, string> fetched = [];
    Dictionary<string, string> active = [];

    public RemoteFetchStatus LastFetchStatus { get; private set; }

    public DateTime LastFetchTime { get; private set; }

    public DateTime ThrottledUntil { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> values)
    {
        defaults.Clear();
        foreach (var (k, v) in values)
            defaults[k] = Text(v);
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        var url = Settings.GetString(Settings.RemoteSettingsUrl);
        if (url.Length == 0)
        {
            // An empty set counts as a successful fetch; the next activation then drops earlier
            // remote values and the defaults show through.
            fetched = [];
            Succeeded();
            return Task.CompletedTask;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            // The address is a setting and may be private: it is not written to the log.
            LastFetchStatus = RemoteFetchStatus.Failure;
            return Task.FromException(new ArgumentException("The remote settings address is not an http or https address."));
        }
        return FetchFrom(uri);
    }

    async Task FetchFrom(Uri uri)
    {
        LastFetchStatus = RemoteFetchStatus.Pending;
        using var cancel = new CancellationTokenSource();
        var timedOut = new TaskCompletionSource();
        // The limit is a timer of the game that completes a task, so it can be raced against the
        // request below.
        var timer = Tweens.After(FetchTimeoutSeconds, () => timedOut.TrySetResult(), realTime: true);
        var request = Http.Client.GetStringAsync(uri, cancel.Token);
        try
        {
            if (await Task.WhenAny(request, timedOut.Task) != request)
            {
                cancel.Cancel();
                throw new TimeoutException($"The remote settings did not answer within {FetchTimeoutSeconds} s.");
            }
            // The request has already ended here; awaiting it yields the body or rethrows its
            // error. The waiting set is replaced only once parsing has succeeded.
            fetched = Parse(await request);
            Succeeded();
        }
        catch
        {
            LastFetchStatus = RemoteFetchStatus.Failure;
            throw;
        }
        finally
        {
            timer.Kill();
            // A request given up on still ends some time; its fault is of no interest then.
            _ = request.ContinueWith(t => _ = t.Exception, TaskScheduler.Default);
        }
    }

    void Succeeded()
    {
        LastFetchStatus = RemoteFetchStatus.Success;
        LastFetchTime = Time.Now;
    }

    /// <summary>
    /// Keeps plain values as text and leaves out nulls, arrays and nested objects:
    /// {"a":true,"b":1.5,"c":[1]} gives a = "true" and b = "1.5".
    /// </summary>
    static Dictionary<string, string> Parse(string body)
    {
        if (JsonNode.Parse(body) is not JsonObject obj)
            throw new JsonException("The remote settings are not a JSON object.");
        var values = new Dictionary<string, string>();
        foreach (var (k, v) in obj)
            if (v is JsonValue value)
                values[k] = value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : value.ToJsonString();
        return values;
    }

    public Task<bool> ActivateAsync()
    {
        // Tells whether activation alters anything. The count is compared too, because a key
        // missing from the new set would not be found by looking through the new pairs alone.
        var changed = fetched.Count != active.Count || fetched.Any(p => !active.TryGetValue(p.Key, out var v) || v != p.Value);
        active = new Dictionary<string, string>(fetched);
        return Task.FromResult(changed);
    }

    /// <summary>
    /// An active value wins even when it is empty text; the default is used only when the key is
    /// absent, and a key in neither gives empty text.
    /// </summary>
    string Value(string key) => active.TryGetValue(key, out var v) ? v : defaults.GetValueOrDefault(key, "");

    public bool GetBool(string key) => Value(key).Trim().ToLowerInvariant() is "true" or "1" or "yes" or "on";

    /// <summary>
    /// Parsed as a double, so fractions and exponents are accepted: "12.9" gives 12 and "1e3" gives
    /// 1000, while "abc" gives 0.
    /// </summary>
    public long GetLong(string key) =>
        double.TryParse(Value(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && d is >= long.MinValue and <= long.MaxValue ? (long)d : 0;

    public string GetString(string key) => Value(key);

    public IReadOnlyDictionary<string, string> AllValues
    {
        get
        {
            // Starts from a copy of the defaults and lays the active values over it, the same
            // precedence as a single lookup.
            var all = new Dictionary<string, string>(defaults);
            foreach (var (k, v) in active)
                all[k] = v;
            return all;
        }
    }

    /// <summary>
    /// Writes numbers in the invariant culture, so 0.5 becomes "0.5" on any machine and GetLong can
    /// parse it back.
    /// </summary>
    static string Text(object value) => value switch
    {
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
