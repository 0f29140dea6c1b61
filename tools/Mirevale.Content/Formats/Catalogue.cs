using System.Xml.Linq;

namespace Mirevale.Content.Formats;

/// <summary>The items file: &lt;data&gt; with the sections items, collections and missions.</summary>
public sealed class Catalogue
{
    public const string FileName = "ItemsAndCollections.xml";

    public static readonly string[] Types = ["collectable", "ring", "potion", "portal", "land", "chest", "currency", "energy", "missionitem", "element", "egg", "no_longer_used"];

    public required IReadOnlyList<XElement> Items { get; init; }
    public required IReadOnlyList<XElement> Collections { get; init; }
    public required IReadOnlyList<XElement> Missions { get; init; }

    public static Catalogue Read(string file) => Of(Xml.Root(file, "data"));

    public static Catalogue Parse(string text) => Of(XDocument.Parse(text, LoadOptions.SetLineInfo).Root ?? throw new System.Xml.XmlException("no root element"));

    static Catalogue Of(XElement root)
    {
        return new Catalogue
        {
            Items = [.. root.Section("items", "item")],
            Collections = [.. root.Section("collections", "collection")],
            Missions = [.. root.Section("missions", "m")],
        };
    }

    /// <summary>The item's type as the game reads it: a name in any case or a number; null when unreadable.</summary>
    public static string? TypeOf(XElement item)
    {
        var text = item.Attr("type").ToLowerInvariant();
        if (int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n))
            return n < Types.Length ? Types[n] : null;
        if (!Types.Contains(text))
            return null;
        return text == "currency" && item.Attr("id").StartsWith("gold_", StringComparison.Ordinal) ? "no_longer_used" : text;
    }

    /// <summary>The reward string inside a price ("ad:coins:50" → "coins:50"), or null.</summary>
    public static string? RewardOfPrice(string price)
    {
        var colon = price.IndexOf(':');
        if (colon < 0)
            return null;
        return price[..colon] is "ad" or "iap_consumable" or "iap_nonconsumable" ? price[(colon + 1)..] : null;
    }
}
