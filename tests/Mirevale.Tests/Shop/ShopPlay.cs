/*
 * Shared steps for the shop tests: Launch sets up the map and balance, Open brings up a tab, and
 * Entry finds an item in it. Entry needs the shop to be on the item's tab already.
 */
using Mirevale.Driver;
using Mirevale.Game.Foundation;
using Mirevale.Game.Shop;
using Mirevale.Tests.Game.Map;

namespace Mirevale.Tests.Shop;

/// <summary>Opens the shop as a player does: the map, the bottom bar's shop button, then a tab.</summary>
static class ShopPlay
{
    public static void Launch(TestGame game, int coins)
    {
        MapPlay.Launch(game, tutorials: false);
        foreach (var id in new[] { "tutorial_first_inventory", "tutorial_first_potions", "tutorial_levelstart_item_buy" })
            Storage.tutorialShown(id);
        Storage.Coins = coins;
    }

    public static ShopController Open(TestGame game, string tab)
    {
        var shop = ShopController.Inst!;
        // With the panel already open only the tab changes, so tests can call this repeatedly.
        if (!shop.IsPanelOpen)
        {
            game.Tap("inventory button");
            game.Wait(0.8);
        }
        game.Tap(shop.Buttons.First(b => b.Name == tab).tab);
        game.Wait(0.4);
        return shop;
    }

    public static ShopEntryController Entry(TestGame game, string id)
    {
        var shop = ShopController.Inst!;
        var entry = shop.Entries.First(e => e.Item!.id == id);
        // An entry scrolled out of view couldn't be tapped.
        shop.shop.scroll.SnapTo(entry, 0);
        game.Wait(0.2);
        return entry;
    }
}
