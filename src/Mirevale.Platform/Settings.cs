using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Mirevale.Engine;

namespace Mirevale.Platform;

/// <summary>
/// The player's or operator's settings: a flat JSON object in "settings.json" in the data folder, for keys,
/// endpoints and service switches. Every setting is empty by default, so the game runs offline. Values may
/// be secrets: nothing here writes a value to the log. A file that cannot be read is set aside and the
/// settings start empty.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    /// <summary>The address of a JSON object of remote settings; empty keeps the built-in values.</summary>
    public const string RemoteSettingsUrl = "remote_settings_url";

    /// <summary>The content server's address (scheme and host, and a folder if any); empty serves the built updates folder in process.</summary>
    public const string ContentServer = "contentServer";

    /// <summary>The most bytes the analytics file may hold before it rolls over.</summary>
    public const string AnalyticsMaxBytes = "analytics_max_bytes";

    /// <summary>Secrets that the release configuration takes from here rather than from the shipped file.</summary>
    public const string AttributionKey = "attribution_key", CrashReportKey = "crash_report_key", MeasurementApiSecret = "measurement_api_secret";

    /// <summary>The ad-mediation service's key.</summary>
    public const string AdSdkKey = "ad_sdk_key";

    /// <summary>"gdpr" or "other": where the ad service places the player for consent; empty leaves it unknown.</summary>
    public const string AdsConsentRegion = "ads_consent_region";

    /// <summary>The host the ad service's region probe asks, such as "https://ads.example.org"; empty asks nothing.</summary>
    public const string AdsConfigHost = "ads_config_host";

    /// <summary>Where feedback and exception reports are posted; empty keeps them in a file in the data folder.</summary>
    public const string FeedbackFormUrl = "feedback_form_url", ExceptionFormUrl = "exception_form_url";

    /// <summary>The folder of the saved-games service, one file a save; setting it switches game services on.</summary>
    public const string SavedGamesFolder = "savedGamesFolder";

    static Dictionary<string, JsonNode?>? values;
    static bool dirty;

    static Dictionary<string, JsonNode?> Values => values ??= Read();

    static string FilePath => Path.Combine(Folders.Data, FileName);

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") =>
        Values.TryGetValue(key, out var v) && v is JsonValue jv ? AsText(jv) ?? fallback : fallback;

    public static int GetInt(string key, int fallback = 0) =>
        double.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && d is >= int.MinValue and <= int.MaxValue ? (int)d : fallback;

    public static bool GetBool(string key, bool fallback = false) => GetString(key).ToLowerInvariant() switch
    {
        "true" or "1" => true,
        "false" or "0" => false,
        _ => fallback,
    };

    public static void SetString(string key, string value) => Put(key, JsonValue.Create(value));

    public static void SetInt(string key, int value) => Put(key, JsonValue.Create(value));

    public static void SetBool(string key, bool value) => Put(key, JsonValue.Create(value));

    public static void DeleteKey(string key) => dirty |= Values.Remove(key);

    /// <summary>Writes the file if anything changed.</summary>
    public static void Save()
    {
        if (!dirty)
            return;
        var obj = new JsonObject();
        foreach (var (k, v) in Values)
            obj[k] = v?.DeepClone();
        SafeFile.WriteAllText(FilePath, obj.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        dirty = false;
    }

    /// <summary>Forgets what was read, so that the next query reads the file again.</summary>
    public static void Reload()
    {
        values = null;
        dirty = false;
    }

    static void Put(string key, JsonNode node)
    {
        Values[key] = node;
        dirty = true;
    }

    // A hand-edited file may hold numbers or booleans where text is meant; all read as text.
    static string? AsText(JsonValue v) => v.GetValueKind() switch
    {
        JsonValueKind.String => v.GetValue<string>(),
        JsonValueKind.Number => v.ToJsonString(),
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        _ => null,
    };

    static Dictionary<string, JsonNode?> Read() => FlatJsonFile.Read(FilePath, "Settings");
}
