using System.Text.Json;
using System.Text.Json.Nodes;
using Mirevale.Engine;

namespace Mirevale.Platform;

/// <summary>A flat JSON object on disk (preferences, settings): read whole, an unreadable file set aside, never overwritten.</summary>
public static class FlatJsonFile
{
    /// <param name="what">What the file holds, for the log ("Preferences", "Settings").</param>
    public static Dictionary<string, JsonNode?> Read(string path, string what)
    {
        if (!File.Exists(path))
            return [];
        try
        {
            if (JsonNode.Parse(File.ReadAllText(path)) is JsonObject obj)
                return obj.ToDictionary(p => p.Key, p => p.Value?.DeepClone());
            throw new JsonException($"{what} are not a JSON object.");
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException)
        {
            var aside = SafeFile.SetAside(path, Time.Now);
            // The message names no value: the file may hold keys.
            Log.Warning($"{what} could not be read ({e.GetType().Name}); kept as {Path.GetFileName(aside)}, starting afresh.");
            return [];
        }
    }
}
