using Mirevale.Engine;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.Shop;

/// <summary>The dimmed map around the shop: it takes the taps meant for the map, and a tap on it closes the shop.</summary>
public sealed class ShopBackdrop : Panel
{
    readonly Action tapped;

    public ShopBackdrop(Action tapped) : base(Popup.BackdropColor.WithAlpha(0.6f), cornerRadius: 0, name: "backdrop")
    {
        this.tapped = tapped;
        Anchor = Anchoring.Stretch(-400);
        Touchable = true;
    }

    protected override bool OnPointerDown(PointerEvent e) => true;

    protected override bool OnClick(PointerEvent e)
    {
        tapped();
        return true;
    }
}
