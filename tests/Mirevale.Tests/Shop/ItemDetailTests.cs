/*
 * Tests the item detail popup from its three entrances: a level start's reward, a direct link and
 * a ring button during a round. Each test prepares Storage, opens the popup by tapping or linking,
 * then compares coins, inventory and portal rewards with what they were before. ItemDetail.Inst is
 * read after the popup has opened, and the same instance is used again when another item is shown.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Game.Rounds;
using Mirevale.Game.Shop;
using Mirevale.Tests.Game.Map;
using Mirevale.Tests.Game.Rounds;

namespace Mirevale.Tests.Shop;

public sealed class ItemDetailTests
{
    /// <summary>The map of a player past the first portal, with portal 1 open to tap.</summary>
    static void Launch(TestGame game, int coins)
    {
        // Storage is changed before the map loads so that portal 1 is built open, with its
        // tutorial already marked as shown. Coins are set once more at the end, because the tests
        // compare exact amounts and must start from this one.
        ShopPlay.Launch(game, coins);
        Storage.unlockScene(1);
        Storage.addScenePlay(1);
        Storage.tutorialShown("tutorial_show_first_portal");
        Screens.Load(SceneController.ScreenName);
        game.Wait(2.5);
        Storage.Coins = coins;
    }

    // The first reward of a portal that is an item on sale, not a gem nor the rune stone.
    static string ItemOnSale(int portal) => Storage.getPortalRewards(portal)
        .Select(r => RewardParser.processRewardString(r).item)
        .First(i => i is { type: ItemType.collectable or ItemType.missionitem })!.id;

    /// <summary>
    /// Follows one purchase through everything it touches: the price is paid once, the item is
    /// added once, the portal loses that reward and the popup closes.
    /// </summary>
    [Fact]
    public void AnItemOfALevelStartIsBoughtOnceEvenDoubleClickedAndLeavesThePortal() => Playtest.Run(game =>
    {
        Launch(game, coins: 1000);
        var id = ItemOnSale(1);
        var price = ItemsAndCollections.getItem(id)!.price;
        MapPlay.TapPortal(game, 1);
        game.Wait(0.8);
        var start = SceneController.Inst!.levelStartScreen;
        game.Tap(start.Rewards.First(r => r.ItemId == id).button!);
        game.Wait(0.8);
        var detail = ItemDetail.Inst!;
        Assert.Equal(id, detail.ItemId);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), detail.coins.Text);
        game.Screenshot("shop-detail-level-start");
        // Counted before buying, since the player may already own some. The flag tells the count
        // whether this is a mission item, and must be the same in both calls.
        var owned = Storage.CountInventoryItem(id, ItemsAndCollections.getItem(id)!.type == ItemType.missionitem);
        // Both taps land on the buy button. A second purchase would show as two prices missing
        // from the 1000 coins, or as two more items.
        game.DoubleTap(detail.buyButton);
        game.Wait(2);
        Assert.Equal(1000 - price, Storage.Coins);
        Assert.Equal(owned + 1, Storage.CountInventoryItem(id, ItemsAndCollections.getItem(id)!.type == ItemType.missionitem));
        Assert.DoesNotContain("item:" + id, Storage.getPortalRewards(1));
        Assert.False(detail.IsShown);
    });

    /// <summary>
    /// With 5 coins the item is out of reach, so buying opens the small coin shop and takes
    /// nothing. Declining leads back to the detail, and closing that brings back the same portal's
    /// level start with the item still among its rewards.
    /// </summary>
    [Fact]
    public void ClosedWithoutBuyingTheLevelStartComesBackAndTooFewCoinsAskForMore() => Playtest.Run(game =>
    {
        Launch(game, coins: 5);
        var id = ItemOnSale(1);
        MapPlay.TapPortal(game, 1);
        game.Wait(0.8);
        var start = SceneController.Inst!.levelStartScreen;
        game.Tap(start.Rewards.First(r => r.ItemId == id).button!);
        game.Wait(0.8);
        var detail = ItemDetail.Inst!;
        game.Tap(detail.buyButton);
        game.Wait(0.8);
        Assert.True(MiniCoinShop.Inst!.IsShown);
        Assert.Equal(5, Storage.Coins);
        game.Tap("not now");
        game.Wait(0.8);
        game.Tap(detail.closeButton);
        game.Wait(1.5);
        Assert.True(start.IsShown);
        Assert.Equal(1, start.PortalId);
        Assert.Contains("item:" + id, Storage.getPortalRewards(1));
    });

    /// <summary>
    /// The gem can be closed but not bought. The free compass is the reverse: buying is the way
    /// out, and it works with 0 coins.
    /// </summary>
    [Theory]
    [InlineData("gem_0", false, false, true)]
    [InlineData("compass", true, true, false)]
    public void GemsAreNotForSaleAndAFreeItemCostsNothingAndCannotBeClosed(string id, bool free, bool buyable, bool closable) => Playtest.Run(game =>
    {
        ShopPlay.Launch(game, coins: 0);
        MapLinks.ShowItemDetail(id, 3, free);
        game.Wait(0.8);
        var detail = ItemDetail.Inst!;
        Assert.Equal((buyable, closable), (detail.buyButton.Active, detail.closeButton.Active));
        if (!buyable)
            return;
        Assert.Equal("0", detail.coins.Text);
        game.Tap(detail.buyButton);
        game.Wait(1.5);
        Assert.Equal(0, Storage.Coins);
        Assert.True(Storage.HasInventoryItem(id));
    });

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void ARingIsBoughtDuringARoundForCoinsOrForAVideo(int width, int height) => Playtest.Run(game =>
    {
        Mirevale.Game.Boot.Start(Mirevale.Game.DevTools.GalleryScreen.ScreenName);
        game.Step(2);
        RoundStartup.InitFoundation();
        Storage.tutorialShown("tutorial_game_ring");
        // Removes copies until none is left, when the call returns false, so the counts below
        // start from 0.
        while (Storage.RemoveInventoryItem("ring_water"))
        {
        }
        Storage.Coins = 100;
        RoundScreens.Play(3);
        game.Step(2);
        RoundPlay.DismissIntro(game);
        var round = HiddenObjectGame.Inst!;
        var button = round.RingPanelController.rings[1];
        Assert.Equal(0, button.Count);
        game.Tap(button.button);
        game.Wait(0.8);
        var detail = ItemDetail.Inst!;
        Assert.Equal("ring_water", detail.ItemId);
        game.Screenshot($"shop-detail-ring-{width}x{height}");
        game.DoubleTap(detail.buyButton);
        game.Wait(1.5);
        // The ring costs 45, so 100 coins leave 55. A double tap that bought twice would leave 10
        // coins and two rings.
        Assert.Equal((55, 1), (Storage.Coins, Storage.CountInventoryItem("ring_water")));
        Assert.Equal(1, button.Count);

        // Short of coins in a round there is no coin shop: a video pays for the ring instead.
        var videos = 0;
        // Replaces the ad service with one that is always ready and grants the reward at once,
        // while checking which placement and item were asked for.
        ShopAds.IsReady = () => true;
        ShopAds.Show = (placement, item, granted, _, _) =>
        {
            Assert.Equal(("ho_game", "ring_wind"), (placement, item));
            videos++;
            granted();
        };
        Storage.Coins = 10;
        while (Storage.RemoveInventoryItem("ring_wind"))
        {
        }
        // The rings were taken straight from Storage, so the panel is told to refresh before its
        // button is tapped.
        round.RingPanelController.updateRings();
        game.Tap(round.RingPanelController.rings[3].button);
        game.Wait(0.8);
        Assert.False(detail.buyButton.Active);
        game.Screenshot($"shop-detail-ring-video-{width}x{height}");
        game.Tap(detail.adButton);
        game.Wait(1.5);
        // One video was shown, the 10 coins are untouched and one ring was added.
        Assert.Equal((1, 10, 1), (videos, Storage.Coins, Storage.CountInventoryItem("ring_wind")));
        Assert.False(detail.IsShown);
    }, new TestOptions(width, height));
}
