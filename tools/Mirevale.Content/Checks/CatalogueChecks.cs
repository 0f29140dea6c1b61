/*
 * Checks the item catalogue against itself, the pictures, the texts and the number of lands, and
 * reports each problem to the shared CheckContext instead of stopping. Run first gathers the ids
 * that may be referred to, then passes each item, collection and mission step to its own method.
 * Those share Portal and Reward, which check the small strings packed into attributes. The number
 * of lands comes from the texts, so without texts it is 0 and every land number counts as out of
 * range.
 */
using System.Globalization;
using System.Xml.Linq;
using Mirevale.Content.Formats;

namespace Mirevale.Content.Checks;

/// <summary>The catalogue: readable items with pictures, collections and missions that name real items, sound reward strings.</summary>
public static class CatalogueChecks
{
    const string File = Catalogue.FileName;
    const int PortalsPerLand = 20;
    /// <summary>
    /// Gem pictures are numbered from 0, so the last one asked for is gem_10.
    /// </summary>
    const int GemPictures = 11;

    /// <summary>Items the game adds itself, so the catalogue need not hold them.</summary>
    static readonly string[] BuiltInItems = ["revodove_chest"];

    public static void Run(CheckContext c)
    {
        // There is nothing to compare without a catalogue. CheckContext has already reported one
        // that could not be read, and FileChecks reports one that is absent.
        if (c.Catalogue is not { } catalogue)
            return;
        // Items of an unknown type are left out, because the game drops them; a collection or
        // reward that names one is then reported as well.
        var ids = catalogue.Items.Where(i => Catalogue.TypeOf(i) != null).Select(i => i.Attr("id")).Concat(BuiltInItems).ToHashSet(StringComparer.Ordinal);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var item in catalogue.Items)
            Item(c, item, ids, seen);

        // Asks for gold and one gem per land up to the cap: 3 lands need gem_0 to gem_2, while 15
        // lands stop at gem_10.
        foreach (var picture in new[] { "gold" }.Concat(Enumerable.Range(0, Math.Min(c.LandCount, GemPictures)).Select(n => "gem_" + n)))
            if (!c.Pictures.Contains(picture))
                c.Report(File, $"the picture \"{picture}.png\" is missing from the assets");
        if (c.Config?.IsEasterRelease == true && ids.Contains("card_egg") && !c.Pictures.Contains("card_egg_easter"))
            c.Report(File, "the picture \"card_egg_easter.png\" is missing from the assets (an Easter release)");

        foreach (var collection in catalogue.Collections)
            Collection(c, collection, ids);
        foreach (var step in catalogue.Missions)
            MissionStep(c, step, ids);
    }

    static void Item(CheckContext c, XElement item, HashSet<string> ids, HashSet<string> seen)
    {
        // The id is read before the type is checked so that each message can name the item and its
        // line.
        var id = item.Attr("id");
        var entry = $"item \"{id}\" (line {item.Line()})";
        if (id.Length == 0)
            c.Report(File, $"{entry}: has no id");
        var type = Catalogue.TypeOf(item);
        // A dropped item needs no further checks, and returning here also keeps its id out of the
        // duplicate test.
        if (type == null)
        {
            c.Report(File, $"{entry}: type \"{item.Attr("type")}\" is not an item type, so the game leaves the item out");
            return;
        }
        if (!seen.Add(id))
            c.Report(File, $"{entry}: the id is used twice");
        // Looks at the attributes themselves because presence is what counts; an empty value
        // passes.
        if (item.Attribute("description") == null || item.Attribute("price") == null)
            c.Report(File, $"{entry}: needs a description and a price attribute (either may be empty)");
        if (type != "no_longer_used" && !c.Pictures.Contains(id))
            c.Report(File, $"{entry}: no picture \"{id}.png\" in the assets");
        // When the texts were not loaded the comparison yields null, not false, so no text id is
        // reported as missing.
        if (TextChecks.LooksLikeId(item.Attr("name")) && c.Texts?.Texts.ContainsKey(item.Attr("name")) == false)
            c.Report(File, $"{entry}: text id \"{item.Attr("name")}\" is not in the texts");

        // A price is tried as a reward first, then as coins. An empty price passes, and so does a
        // signed whole number such as -5, but 1.5 is reported.
        var price = item.Attr("price");
        if (Catalogue.RewardOfPrice(price) is string reward)
            Reward(c, entry, reward, ids);
        else if (price.Length > 0 && !int.TryParse(price, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
            c.Report(File, $"{entry}: price \"{price}\" is neither coins, \"ad:\" nor \"iap_…:\" with a reward");

        // One item may list several portals, as in 0-3,1-12, and each pair is checked alone.
        var portals = item.Attr("portal");
        if (portals.Length > 0)
            foreach (var pair in portals.Split(','))
                Portal(c, entry, pair);
    }

    static void Collection(CheckContext c, XElement collection, HashSet<string> ids)
    {
        var entry = $"collection \"{collection.Attr("name")}\" (line {collection.Line()})";
        for (var i = 1; i <= 5; i++)
        {
            var id = collection.Attr("item" + i);
            if (!ids.Contains(id))
                c.Report(File, $"{entry}: item{i} \"{id}\" is not in the catalogue");
        }
        // Only plain digits parse, so the number cannot be negative and the upper bound is the one
        // left to test. With 3 lands, 0 to 2 are valid.
        if (!int.TryParse(collection.Attr("land"), NumberStyles.None, CultureInfo.InvariantCulture, out var land))
            c.Report(File, $"{entry}: land \"{collection.Attr("land")}\" is not a land number");
        else if (land >= c.LandCount)
            c.Report(File, $"{entry}: land {land} is not one of the {c.LandCount} lands");
        // A collection must have a reward: an empty string matches no kind in Reward and is
        // reported.
        Reward(c, entry, collection.Attr("reward"), ids);
    }

    /// <summary>
    /// Unlike a collection, a step may leave out its portal, item and reward; each is checked only
    /// when it is filled in.
    /// </summary>
    static void MissionStep(CheckContext c, XElement step, HashSet<string> ids)
    {
        var entry = $"mission step (line {step.Line()})";
        if (step.Attr("portal") is { Length: > 0 } portal)
            Portal(c, entry, portal);
        if (step.Attr("item_id") is { Length: > 0 } item && !ids.Contains(item))
            c.Report(File, $"{entry}: item_id \"{item}\" is not in the catalogue");
        if (step.Attr("reward").Length > 0)
            Reward(c, entry, step.Attr("reward"), ids);
        foreach (var attribute in new[] { "title", "text" })
            if (TextChecks.LooksLikeId(step.Attr(attribute)) && c.Texts?.Texts.ContainsKey(step.Attr(attribute)) == false)
                c.Report(File, $"{entry}: {attribute} id \"{step.Attr(attribute)}\" is not in the texts");
    }

    static void Portal(CheckContext c, string entry, string pair)
    {
        // With 3 lands, 2-19 passes, 2-20 is reported as malformed and 3-0 as beyond the lands. A
        // leading minus, as in -1-4, splits into three parts and fails the first test.
        var parts = pair.Split('-');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var land)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var portal)
            || portal >= PortalsPerLand)
            c.Report(File, $"{entry}: portal \"{pair}\" is not a land and a portal 0-19 joined by \"-\"");
        else if (land >= c.LandCount)
            c.Report(File, $"{entry}: portal \"{pair}\" is in land {land}, beyond the {c.LandCount} lands");
    }

    static void Reward(CheckContext c, string entry, string reward, HashSet<string> knownIds)
    {
        var parts = reward.Split(':');
        var value = parts.Length > 1 ? parts[1] : "";
        // Coins take digits only, while energy may have a decimal point, so energy:1.5 is sound
        // and coins:1.5 is not. For an item this step asks only for some id; whether it exists is
        // tested afterwards, so a bad reward gives one message.
        var sound = parts[0] switch
        {
            "coins" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out _),
            "energy" => double.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out _),
            "item" => value.Length > 0,
            _ => false,
        };
        if (!sound)
            c.Report(File, $"{entry}: reward \"{reward}\" is not coins:N, energy:N or item:id");
        else if (parts[0] == "item" && !knownIds.Contains(value) && !IsGem(value))
            c.Report(File, $"{entry}: reward \"{reward}\" names an item that is not in the catalogue");
    }

    /// <summary>
    /// Gems may be given as rewards without a catalogue entry. The digits after the four-character
    /// prefix must parse, so gem_3 is accepted and a bare gem_ is not.
    /// </summary>
    static bool IsGem(string id) => id.StartsWith("gem_", StringComparison.Ordinal) && int.TryParse(id.AsSpan(4), NumberStyles.None, CultureInfo.InvariantCulture, out _);
}
