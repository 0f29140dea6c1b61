using Mirevale.Engine;

namespace Mirevale.Game.Cards;

/// <summary>The shade over the sheet behind a zoomed item; a tap on it zooms the item back.</summary>
public sealed class SheetShade : Panel
{
    public SheetShade() : base(Color.Hex(0x1C0C30).WithAlpha(0.6f), cornerRadius: 0, name: "dimmer") => Touchable = true;

    protected override bool OnClick(PointerEvent e)
    {
        CardScreen.Inst?.onItemTapped(null);
        return true;
    }
}
