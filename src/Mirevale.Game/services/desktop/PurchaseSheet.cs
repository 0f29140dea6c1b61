/*
 * Shows a product with its price and asks for a yes or no before the purchase goes on. The buy
 * button answers true; cancel, the corner button and the back key answer false. The answer goes
 * through Close, so the callback runs once, after the sheet is gone.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.Services;

/// <summary>The store's confirm sheet: what is bought, its price, and plainly that no money is charged.</summary>
public sealed class PurchaseSheet : ServicePopup
{
    static readonly Vector2 PanelSize = new(660, 860);
    static readonly Vector2 BuyButtonSize = new(300, 92);

    readonly Action<bool> answered;

    public PurchaseSheet(StoreProduct product, Action<bool> answered) : base("purchase sheet")
    {
        this.answered = answered;
        // The store id without the application identifier, such as "coins_2000", is the key for
        // the picture below.
        var id = IAP.makeGameNeutralProductID(product.Id);
        var panel = Frame(PanelSize, T("store_confirm_title"), () => Answer(false));
        var content = new Column(gap: 22, name: "content");
        // A product with no picture in the kit gets a sheet without the slot.
        if (Kit.HasItem(id))
            content.Add(Theme.Slot(id, new Vector2(240, 226)));
        // An empty store title falls back to the catalogue id, so the sheet still names the
        // product.
        content.Add(Theme.Title(product.Title.Length > 0 ? product.Title : id, 50, name: "product title"));
        content.Add(Theme.Title(product.LocalizedPriceString, 60, edge: Color.Hex(0x1E5A1E), name: "product price"));
        content.Add(new KitPlate("tag_plate", new Vector2(540, 64), "test note plate")
        {
            Theme.Caption(T("store_test_purchase"), 28, name: "test note"),
        });
        // Two plain buttons fit inside the frame side by side; Buy is the wider.
        var buy = TextButton("store_buy", () => Answer(true), ButtonColour.Green);
        buy.MinSize = BuyButtonSize;
        content.Add(new Row(gap: 24, name: "actions")
        {
            TextButton("store_cancel", () => Answer(false), ButtonColour.Red),
            buy,
        });
        panel.Add(content).Position = new Vector2(0, -20);
    }

    void Answer(bool buy) => Close(() => answered(buy));

    protected override void OnBack() => Answer(false);
}
