/*
 * Walks the shop from the map through its tabs, a potion put to use, the coin shop, the potion
 * shelf, a potion's detail and a treasure's reward, saving a screenshot at each stop. It asserts
 * nothing, so the pictures are judged by eye. Each step starts on the screen the one before it
 * left open, so the taps and waits depend on their order.
 */
using Mirevale.Driver;
using Mirevale.Game.Foundation;
using Mirevale.Game.Shop;
using Mirevale.Tests.Game.Map;

namespace Mirevale.Tests.Shop;

/// <summary>Every tab and popup of the shop, opened by taps, drawn at both ends of the screen shapes for people to look at.</summary>
public sealed class ShopLooks
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void EveryTabAndPopup(int width, int height) => Playtest.Run(game =>
    {
        // Part of every picture's name, so the two shapes don't overwrite each other.
        var size = $"{width}x{height}";
        MapPlay.Launch(game, tutorials: false);
        // With the creature cards open the elements tab shows too.
        StorageLinks.IsCreatureCardsLocked = () => false;
        Mirevale.Engine.Screens.Load(Mirevale.Game.Map.SceneController.ScreenName);
        game.Wait(2.5);
        // Too few for another potion_luck, which is what makes its buy button open the coin shop
        // further down.
        Storage.Coins = 260;
        Storage.AddInventoryItem("potion_luck");
        Storage.AddInventoryItem("ring_fire");
        // Launching without tutorials doesn't silence these two, and their popups would cover the
        // pictures.
        Storage.tutorialShown("tutorial_first_inventory");
        Storage.tutorialShown("tutorial_first_potions");
        game.Tap("inventory button");
        game.Wait(1);
        var shop = ShopController.Inst!;
        foreach (var tab in shop.Buttons.Where(b => !b.IsRemoved))
        {
            game.Tap(tab.tab);
            game.Wait(0.5);
            game.Screenshot($"shop-{tab.Name}-{size}");
        }
        game.Tap(shop.Buttons[0].tab);
        game.Wait(0.5);
        var luck = shop.Entries.First(e => e.Item!.id == "potion_luck");
        shop.shop.scroll.SnapTo(luck, 0);
        game.Wait(0.5);
        game.Screenshot($"shop-potions-{size}");
        game.Tap(luck.useButton);
        game.Wait(1.5);
        game.Screenshot($"shop-potion-started-{size}");
        game.Wait(2);
        // Looked up again because using the potion can rebuild the list and leave the earlier
        // entry stale.
        var coins = ShopPlay.Entry(game, "potion_luck");
        game.Tap(coins.buyButton);
        game.Wait(1);
        game.Screenshot($"shop-coin-shop-{size}");
        game.Tap("not now");
        game.Wait(1);
        game.Tap("shop close");
        game.Wait(1);
        game.Tap("potion handle");
        game.Wait(1);
        game.Screenshot($"shop-shelf-{size}");
        game.Tap(PotionsController.Inst!.Potions[0].button);
        game.Wait(1);
        game.Screenshot($"shop-potion-detail-{size}");
        game.Tap(ItemDetail.Inst!.closeButton);
        game.Wait(1);

        // Enough for the rune stone's 1000, so the tap leads to the reward and not to the coin
        // shop.
        Storage.Coins = 1200;
        ShopPlay.Open(game, "tab_treasures");
        game.Tap(ShopPlay.Entry(game, "rune_stone").buyButton);
        game.Wait(2);
        game.Screenshot($"shop-rune-stone-reward-{size}");
    }, new TestOptions(width, height));
}
