/*
 * Checks the item catalogue: how ItemsAndCollections reads items, prices and collections from XML,
 * and how it hands rewards out to the portals of each land. Most tests use the small catalogue in
 * Items, written to the data folder by UseItems; the last one reads the real content and checks
 * that it is complete. Storage, StorageLinks and ItemsAndCollections are static and shared, so
 * each test begins with StateFixture.Use. After that the catalogue has to be loaded before items
 * are looked up, and loadItemsToPortals has to run before portals are searched.
 */
using Mirevale.Driver;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Foundation;

public class CatalogueTests
{
    /// <summary>
    /// Holds one item for each reading rule, among them an unknown type, a numeric type, an empty
    /// price and an odd price. "The Trunk" names an item that does not exist and lists the compass
    /// twice, which the counts below depend on. Portal places are written land first, then portal,
    /// so "4-3" is portal 3 in land 4.
    /// </summary>
    const string Items = """
        <data>
          <items>
            <item id="ring_fire" name="ring_fire_name" type="Ring" description="" price="100" />
            <item id="gizmo" name="gizmo_name" type="gizmo" description="" price="5" />
            <item id="potion_luck" name="potion_luck_name" type="2" description="" price="" />
            <item id="coins_free" name="n" type="currency" description="" price="ad:coins:50" />
            <item id="coins_1000" name="n" type="currency" description="A pouch$4.99$" price="iap_consumable:coins:1000" />
            <item id="gold_old" name="n" type="currency" description="" price="odd:thing" />
            <item id="rune_stone" name="n" type="portal" description="" price="100" portal="0-0,0-1,4-3,9-0" />
            <item id="compass" name="compass_name" type="collectable" description="" price="100" portal="0-2" />
            <item id="anchor" name="anchor_name" type="collectable" description="" price="100" portal="5-7" />
            <item id="old-key" name="old_key_name" type="collectable" description="" price="100" />
          </items>
          <collections>
            <collection name="The Trunk" reward="item:rune_stone" land="0" item1="compass" item2="anchor" item3="old-key" item4="unheard-of" item5="compass" />
            <collection name="Elsewhere" reward="coins:500" land="1" item1="anchor" item2="old-key" item3="compass" item4="anchor" item5="old-key" />
          </collections>
          <missions />
        </data>
        """;

    static void UseItems(TestGame game, string xml, int lands = 1)
    {
        StateFixture.Use(game, lands);
        // The file must be in place before Init, which reads it. The assertion stops a test early
        // if the catalogue was not loaded, for instance because it already was.
        File.WriteAllText(Path.Combine(game.DataFolder, ItemsAndCollections.FileName + ".xml"), xml);
        Assert.True(ItemsAndCollections.Init());
    }

    [Fact]
    public void ItemsReadTheirTypesPricesAndDollarPrices() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        var products = new List<string>();
        // Set before the catalogue is loaded, because store products are registered while it is
        // read.
        StorageLinks.RegisterProduct = (id, consumable) => products.Add(id + (consumable ? " consumable" : ""));
        UseItems(game, Items);

        // An item whose type is not known is left out altogether, while the type names that are
        // known match in any letter case and may also be given as a number.
        Assert.Null(ItemsAndCollections.getItem("gizmo"));
        Assert.Equal(ItemType.ring, ItemsAndCollections.getItem("ring_fire")!.type);
        Assert.Equal(ItemType.potion, ItemsAndCollections.getItem("potion_luck")!.type);
        Assert.False(ItemsAndCollections.getItem("potion_luck")!.hasPrice);

        var free = ItemsAndCollections.getItem("coins_free")!;
        // The price text is split at its first colon: "ad" selects the kind of price and the rest,
        // "coins:50", is the reward.
        Assert.Equal((CollectionItem.PRICE_AD, "coins:50"), (free.price, free.reward));
        var pouch = ItemsAndCollections.getItem("coins_1000")!;
        // The amount between the dollar signs is cut out of the description and kept apart as the
        // dollar price.
        Assert.Equal((CollectionItem.PRICE_PURCHASE, "coins:1000", "A pouch", "4.99"), (pouch.price, pouch.reward, pouch.description, pouch.dollars));
        var gold = ItemsAndCollections.getItem("gold_old")!;
        // A price of an unknown kind does not drop the item: it stays in the catalogue, marked as
        // no longer used and without a price.
        Assert.Equal((ItemType.no_longer_used, CollectionItem.PRICE_NONE), (gold.type, gold.price));

        // A reload registers no store product twice.
        Assert.True(ItemsAndCollections.Init(force: true));
        // Without force, a catalogue that is already loaded is left as it is and the call returns
        // false.
        Assert.False(ItemsAndCollections.Init());
        Assert.Equal(["coins_1000 consumable"], products);
        ItemsAndCollections.TrySetPriceOnIAPItem("coins_1000", "€4,99");
        Assert.Equal("€4,99", ItemsAndCollections.getItem("coins_1000")!.localPrice);
    });

    [Fact]
    public void PricesRiseWithTheLand() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        // Thirteen lands, so that index 12, used below, is the last one.
        UseItems(game, Items, lands: 13);
        var compass = ItemsAndCollections.getItem("compass")!;
        Storage.Data!.currentLand = 3;
        // The price is worked out on each read from the current land, so the same object answers
        // 250 here and something else once the state changes.
        Assert.Equal(250, compass.price);
        StorageLinks.IsItemUsedInCurrentLand = id => id == "compass";
        // An item needed by the current land turns into a mission item when read, and its price
        // doubles from 250 to 500.
        Assert.Equal((ItemType.missionitem, 500), (compass.type, compass.price));
        Storage.Data.currentLand = 12;
        Assert.Equal(1100, ItemsAndCollections.getItem("rune_stone")!.price);
        // The rise does not apply to every item: the ring keeps its listed 100 in land 12, and the
        // marker for a price paid by an advert must never be changed by arithmetic.
        Assert.Equal(100, ItemsAndCollections.getItem("ring_fire")!.price);
        Assert.Equal(CollectionItem.PRICE_AD, ItemsAndCollections.getItem("coins_free")!.price);
    });

    [Fact]
    public void ACollectionWithAnUnknownItemIsReadWithoutIt() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        UseItems(game, Items);
        Assert.Contains(game.LogLines, l => l.Contains("Item 'unheard-of' from 'The Trunk' does not exist."));
        var trunk = Assert.Single(ItemsAndCollections.collections);
        // The unknown item leaves an empty slot rather than moving the fifth item up, so code that
        // walks items must expect null.
        Assert.Null(trunk.items[3]);

        // An answer is given only when exactly one item is missing. Here the player owns nothing,
        // so the result is empty, and the reward lookup gives an empty string, an empty id and no
        // collection.
        Assert.Equal("", ItemsAndCollections.lastMissingItemInCollection(trunk));
        Assert.Equal("", ItemsAndCollections.CollectionRewardFor("compass", out var none, out var nothing));
        Assert.Equal(("", null), (none, nothing));
        // Five slots less the unknown one make 4, with the compass counted in both its places.
        // Land -2 counts across lands and adds the five of "Elsewhere", which makes 9.
        Assert.Equal(4, ItemsAndCollections.getCollectionItemsCount(onlyOwned: false));
        Assert.Equal(9, ItemsAndCollections.getCollectionItemsCount(onlyOwned: false, land: -2));

        Storage.AddInventoryItem("compass");
        Storage.AddInventoryItem("anchor");
        Assert.Equal("old-key", ItemsAndCollections.lastMissingItemInCollection(trunk));
        Assert.Equal("old-key", ItemsAndCollections.getItemStillInCollection(trunk)!.id);
        Assert.Equal("item:rune_stone", ItemsAndCollections.CollectionRewardFor("old-key", out var id, out var found));
        // The id is the collection's name with the space replaced by an underscore.
        Assert.Equal(("The_Trunk", trunk), (id, found));
        Assert.False(ItemsAndCollections.areAllItemsInUnlockedPortals(trunk));
        // The compass fills two slots and the anchor one, so two owned items count as 3.
        Assert.Equal(3, ItemsAndCollections.getCollectionItemsCount(onlyOwned: true));

        Storage.AddInventoryItem("old-key");
        // The unknown fourth item does not stand in the way of completing the collection.
        Assert.True(trunk.isComplete);
        Assert.True(ItemsAndCollections.areAllItemsInUnlockedPortals(trunk));
        Assert.Same(trunk, ItemsAndCollections.getCollectionWithItem("anchor"));
        Assert.True(ItemsAndCollections.doesCollectionRewardExist("item:rune_stone"));
        // This reward does exist in the file, but it belongs to the collection of land 1, which is
        // not among the loaded collections.
        Assert.False(ItemsAndCollections.doesCollectionRewardExist("coins:500"));
    });

    [Fact]
    public void ANewPlayerGetsEveryLandFilledAndAnUpdateFillsOnlyNewLands() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        UseItems(game, Items, lands: 5);
        // Given so that the reset to 0 coins further down can be seen.
        Storage.Coins = 300;
        ItemsAndCollections.loadItemsToPortals();

        Assert.True(Storage.portalHasRune(0));
        // The rune stone is listed at "4-3", so the search in land 4 finds portal 3. The anchor
        // belongs to land 5, which does not exist yet with five lands, so its search gives -1.
        Assert.Equal(3, Storage.findRewardInPortals("item:rune_stone", 4));
        Assert.Equal(-1, Storage.findRewardInPortals("item:anchor", 4));
        // Portals without a listed item must be filled as well: all 20 in each of the five lands
        // hold at least three rewards.
        for (var land = 0; land < 5; land++)
            for (var portal = 0; portal < 20; portal++)
                Assert.True(Storage.getPortalRewards(portal, land).Count >= 3);
        Assert.Equal(4, Storage.CountInventoryItem("ring_fire"));
        Assert.Equal((0, false, 5), (Storage.Coins, Storage.IsFreshStorageData, Storage.Data!.oldsetcount));

        var land0 = string.Join("", Storage.Data.portalrewards);
        // Saved before the second call, so that the comparison with freshly loaded data shows that
        // running it again changes nothing.
        Storage.Data.Save();
        ItemsAndCollections.loadItemsToPortals();
        Assert.Equal(land0, string.Join("", StorageData.Load().portalrewards));

        // An update brings a sixth land: only it is filled.
        // An update brings the sixth land's name and its items.
        StateFixture.Use(game, lands: 6);
        Mirevale.Game.Foundation.Translations.InitTranslations(a_force: true);
        // The count of lands has to be refreshed after the translations, because it must be 6
        // against a stored oldsetcount of 5 for the new land to be filled.
        Storage.setCount = SetCounter.getSetCount();
        var before = Storage.getPortalRewards(0, 0);
        ItemsAndCollections.loadItemsToPortals();
        Assert.Equal(before, Storage.getPortalRewards(0, 0));
        // The anchor's place "5-7" now exists. Note the order of arguments: portal first, then
        // land.
        Assert.Contains("item:anchor", Storage.getPortalRewards(7, 5));
        Assert.Equal(6, Storage.Data.oldsetcount);
        // The rings of a new player are not handed out a second time by an update.
        Assert.Equal(4, Storage.CountInventoryItem("ring_fire"));
    });

    [Fact]
    public void ElementsEggsAndItemsCountWhatTheyHold() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        Storage.AddElement("element_air", 3);
        Storage.AddHatchCard(7);
        Storage.AddInventoryItem("compass");
        Storage.AddInventoryItem("compass");
        // InventoryCount looks in a different store for each type: elements have their own
        // amounts, the egg counts hatch cards, and other items are counted in the inventory. The 7
        // passed to AddHatchCard says which card it is, not how many, so the egg count is 1.
        Assert.Equal(3, new CollectionItem { id = "element_air", _type = ItemType.element }.InventoryCount);
        Assert.Equal(1, new CollectionItem { id = "card_egg", _type = ItemType.egg }.InventoryCount);
        Assert.Equal(2, new CollectionItem { id = "compass" }.InventoryCount);
    });

    [Fact]
    public void TheShippedCatalogueOfTheFirstLandIsWhole() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        var content = Path.Combine(TestGame.RepositoryRoot, "content");
        ContentFixture.UseRealContent(game);
        Assert.True(ItemsAndCollections.Init());
        Assert.DoesNotContain(game.LogLines, l => l.Contains("does not exist"));

        // ToDictionary throws on a repeated key, so this also fails if two translations share an
        // id.
        var texts = System.Xml.Linq.XDocument.Load(Path.Combine(content, "Translations.xml")).Root!.Elements("t")
            .ToDictionary(t => t.Attribute("id")!.Value, t => t.Attribute("text")!.Value);
        foreach (var item in ItemsAndCollections.collectionItems)
        {
            // In the real catalogue name and description are translation ids, not texts, so each
            // needs an entry.
            Assert.True(texts.ContainsKey(item.name!), item.name);
            Assert.True(texts.ContainsKey(item.description!), item.description);
        }

        var collections = ItemsAndCollections.collections;
        Assert.Equal(6, collections.Count);
        Assert.All(collections, c => Assert.Equal(5, c.KnownItems.Count()));
        Assert.All(collections, c => Assert.True(texts.ContainsKey(c.name)));
        // Six collections of five give 30 slots; 30 distinct ids mean that no item is used twice.
        Assert.Equal(30, collections.SelectMany(c => c.KnownItems).Select(i => i.id).Distinct().Count());

        // Fills the portals, which the rune count and the searches below read.
        ItemsAndCollections.loadItemsToPortals();
        var missionRunes = System.Xml.Linq.XDocument.Load(Path.Combine(content, "ItemsAndCollections.xml")).Root!.Element("missions")!.Elements("m")
            .Count(m => (string?)m.Attribute("reward") == RewardParser.RuneReward);
        // Runes come from three places, portals, collection rewards and mission rewards, and the
        // test fixes their sum. Moving a rune from one to another passes; adding or losing one
        // does not.
        var runes = Enumerable.Range(0, 20).Count(Storage.portalHasRune)
            + collections.Count(c => c.reward == RewardParser.RuneReward) + missionRunes;
        Assert.Equal(19, runes);
        Assert.True(Storage.portalHasRune(0) && Storage.portalHasRune(1));
        Assert.Equal(19, Storage.findRewardInPortals("item:gem_0"));
        // A search that finds nothing gives -1, so the range check proves that each collection
        // item can be won in one of the land's 20 portals.
        Assert.All(collections.SelectMany(c => c.KnownItems), i => Assert.InRange(Storage.findRewardInPortals("item:" + i.id), 0, 19));
        Assert.Equal(5, ItemsAndCollections.getItemsOfType(ItemType.element).Count);
    });
}
