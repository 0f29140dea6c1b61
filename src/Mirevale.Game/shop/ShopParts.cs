using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Rounds;

namespace Mirevale.Game.Shop;

/// <summary>
/// Joins the shop, the potion shelf, the coin shop and the item details to the map, the round and the missions,
/// which know them only through their links.
/// </summary>
public static class ShopParts
{
    // The newest map's parts, started with the map.
    static PotionsController? shelf;
    static ShopController? shop;

    public static void Attach()
    {
        StartupHooks.Attaching += AddSharedPopups;
        var addParts = MapLinks.AddParts;
        MapLinks.AddParts = screen =>
        {
            addParts(screen);
            AddTo(screen);
        };
        var startGuide = MapLinks.StartGuide;
        MapLinks.StartGuide = () =>
        {
            if (shelf is { IsDestroyed: false })
                shelf.Init();
            if (shop is { IsDestroyed: false })
                shop.Init();
            startGuide();
        };
        MapLinks.OpenShop = () => ShopController.Inst?.Open("");
        MissionLinks.OpenShop = type => ShopController.Inst?.Open(type);
        MapLinks.OpenCoinShop = () => MiniCoinShop.Show(null);
        Cards.CardLinks.OpenCoinShop = closed => MiniCoinShop.Show(closed);
        MapLinks.ShowItemDetail = (id, portal, free) =>
            ItemDetail.Inst?.Show(id, canBuy: !id.StartsWith("gem_", StringComparison.Ordinal), portal: portal, free: free);
        MissionLinks.ShowItemDetail = r => ItemDetail.Inst?.Show(r.ItemId, r.ReturnToCollection, r.Findable, r.CanBuy && !r.NoBuying,
            r.ReturnToMission, r.FromCollection, r.Portal, fromRingPanel: false, r.Free);
        RoundLinks.ShowRingDetail = id => ItemDetail.Inst?.Show(id, canBuy: true, fromRingPanel: true);
    }

    // Above every screen: the item details, then the coin shop that it and the shop open; the damaged-content popup stays on top.
    static void AddSharedPopups()
    {
        if (GlobalUICanvas.Inst is not { } layer || !Ui.Kit.IsInstalled)
            return;
        ItemDetail.Inst = layer.AddPopup(new ItemDetail());
        MiniCoinShop.Inst = layer.AddPopup(new MiniCoinShop());
        if (RestartHandler.Inst is { } restart)
            restart.Order = layer.Children.Count + 1;
    }

    static void AddTo(MapScreen screen)
    {
        shelf = screen.popups.Add(new PotionsController());
        shelf.Order = 6;
        screen.bottomBar.Add(shelf.handle).Anchor = Anchoring.Left(230, 8);
        // Between the top bar and the screen's bottom edge, over the bottom bar.
        var height = Math.Max(900, screen.Ui.Size.Y - Map.TopBar.Height - 40);
        shop = screen.popups.Add(new ShopController(height));
        shop.Order = 5;
    }
}
