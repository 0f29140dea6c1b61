using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Mirevale.Engine;

namespace Mirevale.Platform;

/// <summary>
/// The key-value preferences store: a flat JSON object in "prefs.json" in the data folder, replaced
/// atomically on save. A file that cannot be read is set aside, not overwritten, and the store starts empty.
/// </summary>
public static class Preferences
{
    public const string FileName = "prefs.json";

    static Dictionary<string, JsonNode?>? values;
    static bool dirty;

    static Dictionary<string, JsonNode?> Values => values ??= Read();

    static string FilePath => Path.Combine(Folders.Data, FileName);

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Values.TryGetValue(key, out var v) && v is JsonValue jv && TryNumber(jv, out var d) ? (int)d : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Values.TryGetValue(key, out var v) && v is JsonValue jv && TryNumber(jv, out var d) ? (float)d : fallback;

    public static string GetString(string key, string fallback = "") =>
        Values.TryGetValue(key, out var v) && v is JsonValue jv && jv.TryGetValue<string>(out var s) ? s : fallback;

    public static void SetInt(string key, int value) => Put(key, JsonValue.Create(value));

    public static void SetFloat(string key, float value) => Put(key, JsonValue.Create(value));

    public static void SetString(string key, string value) => Put(key, JsonValue.Create(value));

    public static void DeleteKey(string key) => dirty |= Values.Remove(key);

    public static void DeleteAll()
    {
        Values.Clear();
        dirty = true;
    }

    /// <summary>Writes the store if anything changed.</summary>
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

    static void Put(string key, JsonNode node)
    {
        Values[key] = node;
        dirty = true;
    }

    static bool TryNumber(JsonValue v, out double d)
    {
        // A value set in this run holds the type it was set with, not a double: read numbers by their text.
        if (v.GetValueKind() == JsonValueKind.Number && double.TryParse(v.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out d))
            return true;
        if (v.TryGetValue<string>(out var s) && double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out d))
            return true;
        d = 0;
        return false;
    }

    static Dictionary<string, JsonNode?> Read() => FlatJsonFile.Read(FilePath, "Preferences");
}
