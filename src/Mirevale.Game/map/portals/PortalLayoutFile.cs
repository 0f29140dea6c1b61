/*
 * Parses a JSON array of portal places into templates, kept in the array's order. A missing file
 * or malformed JSON is logged, not thrown, so the caller can receive a short or empty list.
 */
using System.Numerics;
using System.Text.Json;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Game.Map;

/// <summary>The twenty portal places that every land shares, read from the assets folder's map/portals.json.</summary>
public static class PortalLayoutFile
{
    public static IReadOnlyList<PortalTemplate> Read()
    {
        var path = Path.Combine(Folders.Assets, "map", "portals.json");
        var list = new List<PortalTemplate>();
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var p in doc.RootElement.EnumerateArray())
            {
                // Only x and y are required: {"x":1,"y":2} gives scale 1 and no mirroring, while
                // an entry without x or y ends the loop, keeping the places read before it.
                var scale = p.TryGetProperty("scale", out var s) ? s.GetSingle() : 1f;
                var flip = p.TryGetProperty("flip", out var f) && f.GetBoolean();
                list.Add(new PortalTemplate(new Vector2(p.GetProperty("x").GetSingle(), p.GetProperty("y").GetSingle()), scale, flip));
            }
        }
        catch (Exception e) when (e is IOException or JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Error($"The portal layout {path} cannot be read: {e.Message}");
        }
        // Also runs after a failed read; a wrong count is reported, but the list is still
        // returned.
        if (list.Count != PortalInventory.PortalCount)
            Log.Error($"The portal layout has {list.Count} places; the map needs {PortalInventory.PortalCount}.");
        return list;
    }
}
