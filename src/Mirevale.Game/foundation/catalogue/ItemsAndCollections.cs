/*
 * Holds the item catalogue and its collections as static state shared by the whole game. Init
 * reads the items first, then resolves each collection's item ids against them, and last hands the
 * same document to the missions; it reloads when the current land changes. The queries combine
 * this catalogue with Storage, which knows what the player owns. loadItemsToPortals needs the
 * catalogue and the player's data loaded, since it turns each item's portal list into stored
 * rewards.
 */
using System.Globalization;
using Mirevale.Engine;

namespace Mirevale.Game.Foundation;

/// <summary>
/// The catalogue of every item and of the collections of five, read from the items file. It also places
/// its items into the portals of lands not filled yet.
/// </summary>
public static class ItemsAndCollections
{
    public const string FileName = "ItemsAndCollections";
    public const string CreatureItemsFile = "creatureItems";
    public const string ExternalItemsFile = "externalItems";

    /// <summary>
    /// Covers every land; the collections property narrows it to the current one.
    /// </summary>
    static List<Collection> allCollections = [];

    // A store product is registered once per process, however often the catalogue reloads.
    static readonly HashSet<string> registeredProducts = [];

    public static List<CollectionItem> collectionItems = [];

    /// <summary>The land the catalogue was loaded for; -1 when it is not loaded.</summary>
    public static int land_id = -1;

    /// <summary>The collections of the current land, in file order.</summary>
    public static List<Collection> collections
    {
        // Builds a new list at each read, so adding to the result does not alter the catalogue.
        get
        {
            var land = Storage.CurrentLand;
            return [.. allCollections.Where(c => c.land == land)];
        }
    }

    /// <summary>Loads the catalogue when it is not loaded for the current land, or when forced.</summary>
    public static bool Init(bool force = false)
    {
        Log.Info("Init ItemsAndCollections");
        // False means nothing was reloaded. True means a load was carried out, even one that found
        // no text.
        if (land_id == Storage.CurrentLand && !force)
            return false;
        // Recorded before the files are read, so a load that finds nothing is not repeated until
        // the land changes or a caller forces it.
        land_id = Storage.CurrentLand;
        allCollections = [];
        collectionItems = [];

        // A content update in the data folder wins over the file that shipped.
        var main = AssetLoader.LoadXML_Sync(FileName, a_mightNotExist: true);
        if (main == "")
            main = AssetLoader.LoadXML_Sync(FileName, fromAssets: true);
        var creatures = AssetLoader.LoadXML_Sync(CreatureItemsFile, a_mightNotExist: true, fromAssets: true);
        var external = AssetLoader.LoadXML_Sync(ExternalItemsFile, a_mightNotExist: true, fromAssets: true);
        if (main == "")
            return true;

        parseItemsString(main);
        // Skipped when the main file already brings card_egg, so the creature items are not listed
        // twice.
        if (ReleaseConfig.UseCreatureGame && getItem("card_egg") == null && creatures != "")
            parseItemsString(creatures);
        // Added last. getItem takes the first match, so an id already in the catalogue wins over
        // one from this file.
        if (external != "")
            parseItemsString(external);

        var root = XMLParser.Parse(main);
        var collections = root.GetNodeList("data>0>collections>0>collection");
        // Has to follow the item parsing: ReadCollection looks ids up in collectionItems and would
        // find none earlier.
        for (var n = 0; n < (collections?.Count ?? 0); n++)
            allCollections.Add(ReadCollection(root.GetNode("data>0>collections>0>collection>" + n)!));
        StorageLinks.InitMissions(root);
        return true;
    }

    static string Attr(XMLNode e, string name) => e.GetValue("@" + name) ?? "";

    /// <summary>Appends the items of one items file.</summary>
    public static void parseItemsString(string xml)
    {
        // Decodes these two entities in the raw text, so item names and descriptions hold plain
        // characters.
        var root = XMLParser.Parse(xml.Replace("&apos;", "'").Replace("&amp;", "&"));
        var count = root.GetNodeList("data>0>items>0>item")?.Count ?? 0;
        for (var n = 0; n < count; n++)
            if (ReadItem(root.GetNode("data>0>items>0>item>" + n)!) is { } item)
                collectionItems.Add(item);
    }

    static CollectionItem? ReadItem(XMLNode e)
    {
        // Lower case matches the enum's names, so the file may write "Portal" or "portal".
        var typeText = Attr(e, "type").ToLowerInvariant();
        ItemType type;
        // Accepts a type by number or by name: "3" and "portal" give the same type. An undefined
        // number such as "99" falls through to the next test, which refuses it, and the item is
        // dropped without a log line.
        if (int.TryParse(typeText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) && Enum.IsDefined((ItemType)number))
            type = (ItemType)number;
        else if (!Enum.TryParse(typeText, ignoreCase: false, out type) || !Enum.IsDefined(type) || typeText.Any(char.IsDigit))
            return null;

        var item = new CollectionItem
        {
            id = Attr(e, "id"),
            name = Attr(e, "name"),
            description = Attr(e, "description"),
            location_portals = Attr(e, "portal"),
            _type = type,
        };
        ReadPrice(item, Attr(e, "price"));
        // Runs on the type as written, so gold packs named "currency" are retired while their id
        // and price stay readable.
        if (typeText == "currency" && item.id.StartsWith("gold_", StringComparison.Ordinal))
            item._type = ItemType.no_longer_used;
        return item;
    }

    /// <summary>
    /// "250" is a price in coins. "ad:x" sets the ad sentinel and keeps "x" as the reward. Empty
    /// text, or a word with no colon, leaves PRICE_NONE in place, as does an unknown kind before
    /// the colon.
    /// </summary>
    static void ReadPrice(CollectionItem item, string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var coins))
        {
            item._price = coins;
            return;
        }
        var colon = text.IndexOf(':');
        if (colon < 0)
            return;
        var kind = text[..colon];
        // Splits at the first colon only, so a reward may contain more of them: "ad:a:5" gives
        // "a:5".
        var reward = text[(colon + 1)..];
        switch (kind)
        {
            case "ad":
                item._price = CollectionItem.PRICE_AD;
                item.reward = reward;
                break;
            case "iap_consumable" or "iap_nonconsumable":
                item._price = CollectionItem.PRICE_PURCHASE;
                item.reward = reward;
                if (registeredProducts.Add(item.id))
                    StorageLinks.RegisterProduct(item.id, kind == "iap_consumable");
                break;
        }
    }

    static Collection ReadCollection(XMLNode e)
    {
        var c = new Collection
        {
            name = Attr(e, "name"),
            reward = Attr(e, "reward"),
            land = int.TryParse(Attr(e, "land"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var land) ? land : 0,
        };
        // Attributes run from item1 to item5. An unknown id is logged and kept as a null entry, so
        // positions still match the file.
        for (var i = 1; i <= 5; i++)
        {
            var id = Attr(e, "item" + i);
            var item = getItem(id);
            if (item == null)
                Log.Error("<color=red> Fatal ItemsAndCollections error:</color> Item '" + id + "' from '" + c.name + "' does not exist.");
            c.items.Add(item);
        }
        return c;
    }

    // ---------------------------------------------------------------- queries

    public static CollectionItem? getItem(string id) => collectionItems.FirstOrDefault(i => i.id == id);

    /// <summary>
    /// Filters by the effective type, so a collectable that a current mission needs is listed under
    /// missionitem instead.
    /// </summary>
    public static List<CollectionItem> getItemsOfType(ItemType type) => [.. collectionItems.Where(i => i.type == type)];

    /// <summary>Items of the collections of a land (-1 the current land, -2 every land), owned only when asked.</summary>
    public static int getCollectionItemsCount(bool onlyOwned, int land = -1)
    {
        if (land == -1)
            land = Storage.CurrentLand;
        // Counts entries, not distinct ids: an item in two matching collections counts twice.
        return allCollections
            .Where(c => land == -2 || c.land == land)
            .SelectMany(c => c.KnownItems)
            .Count(i => !onlyOwned || Storage.HasInventoryItem(i.id));
    }

    public static Collection? getCollectionWithItem(string id) => collections.FirstOrDefault(c => c.KnownItems.Any(i => i.id == id));

    public static Collection? getCollectionWithReward(string reward) => collections.FirstOrDefault(c => c.reward == reward);

    public static bool doesCollectionRewardExist(string reward) => getCollectionWithReward(reward) != null;

    /// <summary>The id of the one item still missing; empty when none or several are.</summary>
    public static string lastMissingItemInCollection(Collection collection)
    {
        // Two are enough to tell "one missing" from "several". With four of five owned it returns
        // the fifth's id; with three owned, or all, an empty string.
        var missing = collection.KnownItems.Where(i => !Storage.HasInventoryItem(i.id)).Take(2).ToList();
        return missing.Count == 1 ? missing[0].id : "";
    }

    /// <summary>The reward of the collection that this item completes, its name with "_" for blanks, and the collection.</summary>
    public static string CollectionRewardFor(string itemId, out string collectionId, out Collection? collection)
    {
        // The test for an empty id matters because lastMissingItemInCollection answers empty for
        // complete and for far-from-complete collections, and an empty itemId would match those.
        collection = collections.FirstOrDefault(c => lastMissingItemInCollection(c) == itemId && itemId != "");
        if (collection == null)
        {
            collectionId = "";
            return "";
        }
        collectionId = collection.name.Replace(' ', '_');
        return collection.reward;
    }

    /// <summary>
    /// Owned items are passed over, so a complete collection gives true.
    /// </summary>
    public static bool areAllItemsInUnlockedPortals(Collection collection)
    {
        foreach (var item in collection.KnownItems)
        {
            if (Storage.HasInventoryItem(item.id))
                continue;
            // A negative index means no portal holds the item, which fails the check just as a
            // locked portal does.
            var portal = Storage.findRewardInPortals(RewardParser.makeItemReward(item.id));
            if (portal < 0 || Storage.isSceneLocked(portal))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Takes the first missing item in file order; null when the collection is complete.
    /// </summary>
    public static CollectionItem? getItemStillInCollection(Collection collection) =>
        collection.KnownItems.FirstOrDefault(i => !Storage.HasInventoryItem(i.id));

    public static void TrySetPriceOnIAPItem(string id, string price)
    {
        // An unknown id is ignored. The price lives on the item object, so a reload, which builds
        // new items, starts without it.
        if (getItem(id) is { } item)
            item.localPrice = price;
    }

    /// <summary>
    /// Resetting the land makes the next Init load again. The registered products are kept.
    /// </summary>
    public static void Dispose()
    {
        allCollections = [];
        collectionItems = [];
        land_id = -1;
    }

    // ---------------------------------------------------------------- filling the portals

    /// <summary>Places the catalogue's items and the fillers into lands that have not been filled yet.</summary>
    public static void loadItemsToPortals(bool force = false)
    {
        var r = Storage.Data!;
        var lands = Storage.setCount;
        Log.Info("loadItemsToPortals " + Bool(force) + "-" + Bool(r.isFresh) + " - " + r.oldsetcount + " - " + lands);
        // Goes on only when forced, for a fresh save, or when the number of lands has changed
        // since the last fill.
        if (!force && !r.isFresh && r.oldsetcount == lands)
            return;
        // With 3 lands filled earlier and 5 now, lands 3 and 4 are due; the first three keep what
        // they hold.
        bool due(int land) => force || (land >= r.oldsetcount && land < lands);
        foreach (var item in collectionItems)
        {
            if (item.location_portals == "")
                continue;
            // The list reads as land-portal pairs: "0-3,2-7" means portal 3 of land 0 and portal 7
            // of land 2. A bad pair is logged and skipped, and the rest still count.
            foreach (var pair in item.location_portals.Split(','))
            {
                var parts = pair.Split('-');
                if (parts.Length < 2
                    || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var land)
                    || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var portal)
                    || portal < 0 || portal >= PortalInventory.PortalCount || land < 0)
                {
                    Log.Warning($"Item '{item.id}' names a portal that does not read: '{pair}'.");
                    continue;
                }
                if (due(land))
                    Storage.addPortalReward(RewardParser.makeItemReward(item.id), portal, force: true, land);
            }
        }
        // Fillers come after the named items, so those are already in place when
        // addPortalFillerItems runs.
        for (var land = 0; land < lands; land++)
            if (due(land))
                for (var portal = 0; portal < PortalInventory.PortalCount; portal++)
                    Storage.addPortalFillerItems(portal, land);
        // The starting gift of four fire rings and zero coins. Clearing the fresh flag keeps a
        // later call from repeating it, and a forced refill leaves it out.
        if (r.isFresh && !force)
        {
            for (var i = 0; i < 4; i++)
                Storage.AddInventoryItem("ring_fire");
            Storage.Coins = 0;
            Storage.IsFreshStorageData = false;
        }
        // Remembers the count, so the next unforced call does not fill the same lands again.
        r.oldsetcount = lands;
    }

    static string Bool(bool b) => b ? "True" : "False";
}
