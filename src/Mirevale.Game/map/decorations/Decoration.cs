/*
 * Reads the flying decorations from an XML file into a shared static list. EnsureLoaded does the
 * work once, while Refresh always reads again and replaces the list's contents.
 */
using System.Globalization;
using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Map;

/// <summary>The map's decoration file "deco\deco" in the assets folder: the flying decorations. Read once per process.</summary>
public static class Decoration
{
    static bool loaded;

    public static bool hasDecoConfig { get; private set; }

    public static List<MapFlyingItem> MapFlying { get; } = [];

    public static void EnsureLoaded()
    {
        if (!loaded)
            Refresh();
    }

    public static void Refresh()
    {
        // Set before reading, so a missing or malformed file is not tried again by EnsureLoaded.
        loaded = true;
        MapFlying.Clear();
        var text = AssetLoader.LoadXML_Sync("deco\\deco", a_mightNotExist: true, fromAssets: true);
        // Tells only that the file had text; it stays true when parsing fails below.
        hasDecoConfig = text != "";
        if (!hasDecoConfig)
            return;
        // A malformed number ends the reading and is reported; the entries added before it stay in
        // the list.
        try
        {
            var root = XMLParser.Parse(text);
            foreach (var flying in (root.GetNodeList("data>0>map>0>flying") ?? []).OfType<XMLNode>())
                MapFlying.Add(new MapFlyingItem(
                    flying.GetValue("@pngfile") ?? "",
                    int.Parse(flying.GetValue("@width") ?? "", NumberStyles.Integer, CultureInfo.InvariantCulture),
                    Number(flying, "framelength"),
                    flying.GetValue("@loop") ?? "",
                    Number(flying, "transparency"),
                    Number(flying, "speed"),
                    Number(flying, "scale"),
                    Number(flying, "amplitude")));
        }
        catch (FormatException e)
        {
            MapLinks.SendExceptionReport("deco: " + e.Message, e.StackTrace ?? "");
        }
    }

    /// <summary>
    /// A missing attribute becomes empty text, which float.Parse rejects with the FormatException
    /// that Refresh catches. The invariant culture makes "0.5" read the same on every device.
    /// </summary>
    static float Number(XMLNode node, string name) =>
        float.Parse(node.GetValue("@" + name) ?? "", NumberStyles.Float, CultureInfo.InvariantCulture);
}
