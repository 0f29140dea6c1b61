/*
 * Builds a scene's Item objects from two XML descriptions and one atlas picture. Assigning Scene
 * runs the whole load: ContentScene maps the portal to a content scene, the scene description
 * supplies ids and positions, the atlas description adds the cut-outs, and what passes the filters
 * is sorted into items. Land and isMirror are read during that load, so they must be set before
 * Scene. A load replaces the collections instead of refilling them, so a list taken earlier still
 * shows the previous scene.
 */
using System.Globalization;
using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Rounds;

/// <summary>
/// Reads one scene of a land: the scene description, the atlas description and the atlas picture, into
/// findable objects (sorted largest first), background parts, the foreground layer and the ghosts.
/// </summary>
public sealed class SceneLoader
{
    /// <summary>Objects never used in a round, compared in lower case.</summary>
    public static readonly IReadOnlyList<string> blackList =
    [
        "snake", "python", "cobra", "scorpion", "noose", "rope", "bug", "beetle", "caterpillar", "spider",
        "tarantula", "bee", "wasp", "hornet", "crab", "centipede", "grasshopper", "praying mantis", "syringe",
        "insect", "worm", "cockroach", "greenbug", "gun", "ant", "locust", "fly", "cricket", "stick insect",
        "grub", "green hornet",
    ];

    public const string ForegroundId = "Foreground_back";
    const int PortalsPerLand = 20;

    int scene = -1;
    public int Land;
    public bool isMirror;
    /// <summary>
    /// Holds only objects that have a picture and are not blacklisted; itemsDictionary keeps the
    /// ones left out here as well.
    /// </summary>
    public List<Item> items = [];
    public Dictionary<string, Item> itemsDictionary = [];
    /// <summary>
    /// Keyed by id, with ghosts stored beside the background parts.
    /// </summary>
    public Dictionary<string, Item> backgroundItems = [];
    public Picture? atlas;

    /// <summary>The content scene actually loaded; setting a portal index loads everything.</summary>
    public int Scene
    {
        // May differ from the index that was assigned, because the remote order can map it; -1
        // until the first load.
        get => scene;
        set => Load(value);
    }

    public Item? Foreground => backgroundItems.GetValueOrDefault(ForegroundId);

    public List<Item> Ghosts => [.. backgroundItems.Values.Where(i => i.type.ToLowerInvariant() == "ghost")];

    /// <summary>The content scene a portal of a land plays: land 0 may be reordered by the remote setting "land_0_sort".</summary>
    public static int ContentScene(int portal, int land)
    {
        if (land != 0)
            return portal;
        var sort = RemoteConfigHandler.getString("land_0_sort");
        if (string.IsNullOrEmpty(sort))
            return portal;
        var entries = sort.Split(',');
        if (entries.Length != PortalsPerLand)
        {
            Log.Info("land_0_sort length incorrect");
            return portal;
        }
        // One entry that names no scene of the land makes the whole order suspect: keep the plain one.
        var order = new int[PortalsPerLand];
        // NumberStyles.None refuses a sign, so "-1" already fails to parse and only the upper
        // bound needs its own test. Repeated indices are accepted.
        for (var i = 0; i < PortalsPerLand; i++)
            if (!int.TryParse(entries[i].Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out order[i]) || order[i] >= PortalsPerLand)
            {
                Log.Warning($"land_0_sort entry {i} is not a scene index: '{entries[i]}'; the order is left unchanged");
                return portal;
            }
        if (portal < 0 || portal >= PortalsPerLand)
            return portal;
        // With an order that begins "3,0,1", portal 0 plays scene 3 and portal 1 plays scene 0.
        var mapped = order[portal];
        Log.Info($"New scene order: {portal} --> {mapped}");
        return mapped;
    }

    void Load(int portal)
    {
        scene = ContentScene(portal, Land);
        itemsDictionary = [];
        backgroundItems = [];
        items = [];
        atlas = null;

        // The int property Scene hides the class of the same name here, hence the full name.
        var resolution = global::Mirevale.Game.Rounds.Scene.HOGResolution;
        var prefix = AssetLoader.landFolderPrefix + Land.ToString(CultureInfo.InvariantCulture) + "/";
        var sceneName = scene.ToString(CultureInfo.InvariantCulture);
        atlas = LandFiles.Png(prefix + "Scene" + sceneName);

        var description = XMLParser.Parse(LandFiles.Xml(prefix + sceneName));
        var index = 0;
        foreach (var e in description.GetNodeList("scene>0>item") ?? [])
        {
            // Counted before the position is checked, so sortOrder stays the place in the
            // description even when an earlier entry is left out.
            var i = index++;
            var name = Attr(e, "name");
            if (!TryInt(Attr(e, "x"), out var x) || !TryInt(Attr(e, "y"), out var y))
            {
                Log.Warning($"Scene {Land}/{scene}: '{name}' has no readable position, left out");
                continue;
            }
            var item = new Item { id = name, x = x, y = y, type = Attr(e, "type"), sortOrder = i, resolution = resolution };
            if (item.type == "background")
            {
                // Any letter case is brought to the one spelling that Foreground looks up.
                if (item.id.ToLowerInvariant() == "foreground_back")
                    item.id = ForegroundId;
                backgroundItems[item.id] = item;
            }
            else if (item.type == "ghost")
                backgroundItems[item.id] = item;
            else
                itemsDictionary[item.id] = item;
        }

        var atlasDescription = XMLParser.Parse(LandFiles.Xml(prefix + "Scene" + sceneName));
        var atlasHeight = atlas?.Image.Height ?? 0;
        foreach (var e in atlasDescription.GetNodeList("TextureAtlas>0>sprite") ?? [])
        {
            var n = Attr(e, "n");
            // Drops a four-character extension: "lamp.png" becomes "lamp", the id used in the
            // scene description.
            var name = n.Length >= 4 ? n[..^4] : "";
            if (!itemsDictionary.TryGetValue(name, out var item) && !backgroundItems.TryGetValue(name, out item))
            {
                Log.Info(name + " not found");
                continue;
            }
            if (!TryFloat(Attr(e, "x"), out var ax) || !TryFloat(Attr(e, "y"), out var ay) || !TryFloat(Attr(e, "w"), out var w) || !TryFloat(Attr(e, "h"), out var h))
            {
                Log.Warning($"Scene {Land}/{scene}: the atlas entry '{n}' has an unreadable number, left out");
                continue;
            }
            item.texture = atlas;
            // The description counts y from the top, atlasRect from the bottom. In an atlas 2048
            // high, an entry with y 50 and height 100 gets 2048 - 100 - 50 = 1898.
            item.atlasRect = new Rect(ax, atlasHeight - h - ay, w, h);
            item.rotated = Attr(e, "r") == "y";
            // Must follow atlasRect and rotated, since the mirrored x and the scene rectangle are
            // worked out from the upright size. It is called unmirrored too, because it also sets
            // sceneRect.
            item.Mirror(isMirror);
        }

        // The part "lamp_back" is attached to the object "lamp"; a part whose shortened id matches
        // no object stays unattached.
        foreach (var part in backgroundItems.Values)
            if (itemsDictionary.TryGetValue(part.id.Replace("_back", ""), out var owner))
                owner.backgroundItem = part;

        // An object with no picture could be asked for but never found.
        foreach (var missing in itemsDictionary.Values.Where(i => i.texture == null))
            Log.Warning($"Scene {Land}/{scene}: '{missing.id}' has no picture in the atlas, left out");
        // Size is the cut-out's area in atlas pixels. The sort is stable, so objects of equal area
        // keep their dictionary order.
        items = [.. itemsDictionary.Values
            .Where(i => i.texture != null && !blackList.Contains(i.id.ToLowerInvariant()))
            .OrderByDescending(i => i.size)];
    }

    static string Attr(XMLNode e, string name) => e.GetValue("@" + name) ?? "";

    /// <summary>
    /// Accepts "-12" but not "12.5" or an empty string, so a missing attribute counts as
    /// unreadable.
    /// </summary>
    static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// The invariant culture keeps the point as decimal separator on every device; NaN and
    /// infinities are refused.
    /// </summary>
    static bool TryFloat(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
