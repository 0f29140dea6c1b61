/*
 * Composes a sample popup over a mock of the map's bars, to show how the theme's parts look
 * together. Build adds the bars, then the backdrop, then the panel, and that order is what puts
 * the dimming between the bars and the popup. The texts and amounts are fixed samples, and the
 * buttons have empty handlers.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.DevTools;

/// <summary>A popup composed from the theme alone: panel, ribbon, close button, text, reward slots, a bar and two buttons.</summary>
public static class GalleryPopupSection
{
    public static Node Build()
    {
        var root = new Node("popup") { Size = new Vector2(780, 1280) };
        Bars(root);
        // Larger than the 780 by 1280 page, so the dimming runs past its edges on all sides.
        root.Add(new Panel(Popup.BackdropColor, new Vector2(1200, 1500), cornerRadius: 0, name: "backdrop"));
        var panel = root.Add(Theme.Panel(new Vector2(724, 800), "sample panel"));
        panel.Position = new Vector2(0, -20);
        // Children are placed from the panel's centre, so half its height is its top edge. For a
        // height of 800 the ribbon sits at 410, across the edge, and the close button at 376.
        var top = panel.Size.Y / 2;
        panel.Add(Theme.Ribbon("Portal  7")).Position = new Vector2(0, top + 10);
        panel.Add(Theme.CloseButton(() => { }, name: "close")).Position = new Vector2(panel.Size.X / 2 - 26, top - 24);

        var column = panel.Add(new Column(gap: 18, name: "content") { Position = new Vector2(0, -6) });
        column.Add(Theme.Body("Find every hidden object in the Twilight Camp before the lantern burns out.", maxWidth: 540, name: "text"));
        column.Add(Theme.Heading("Rewards"));
        var rewards = new Row(gap: 20, name: "rewards");
        foreach (var (id, amount, caption) in new[] { ("gold", "120", "Coins"), ("energy", "15", "Energy"), ("potion_luck", "1", "Potion"), ("gem_5", "3", "Gem") })
        {
            var cell = new Column(gap: 2, name: "reward " + id);
            var slot = Theme.Slot(id);
            // Placed from the slot's centre, the amount falls in the lower right corner.
            slot.Add(Theme.Caption("×" + amount, name: "amount")).Position = new Vector2(26, -36);
            cell.Add(slot);
            cell.Add(Theme.Body(caption, Theme.BodySize - 4));
            rewards.Add(cell);
        }
        column.Add(rewards);
        var stars = new Node("stars") { Size = new Vector2(560, 60) };
        // The bar, the stars and the text below are set separately and have to be kept in step by
        // hand: 13 / 30 is about 0.43, which passes the first third and lights one star.
        stars.Add(Theme.Bar(0.43f, new Vector2(540, 42), name: "star bar"));
        // The stars mark the thirds of the 540-wide bar, at -90, 90 and 270. The last is drawn in
        // by 8, to 262, so that it sits less far over the bar's end.
        for (var i = 0; i < 3; i++)
            stars.Add(Theme.Star(i == 0, 0.95f)).Position = new Vector2(-270 + (i + 1) * 180 - (i == 2 ? 8 : 0), 6);
        column.Add(stars);
        column.Add(Theme.Body("13 / 30", Theme.BodySize - 3));
        column.Add(new Row(gap: 16, name: "actions")
        {
            Theme.Button("Later", () => { }, ButtonColour.Red, name: "later"),
            Theme.Button("Play", () => { }, ButtonColour.Green, main: true, name: "play"),
        });
        return root;
    }

    /// <summary>The map's top and bottom bars, dimmed behind the popup as they would be in play.</summary>
    static void Bars(Node root)
    {
        // The counters and the chest are children of the bar's node, so their positions count from
        // the bar's centre and moving the node moves them all.
        var top = root.Add(new Node("top bar") { Position = new Vector2(0, 560), Size = new Vector2(800, 100) });
        top.Add(new KitPlate("board_top", top.Size));
        top.Add(Theme.Counter("energy", "85/100", () => { }, fill: 0.85f)).Position = new Vector2(-250, 4);
        top.Add(Theme.Counter("coin", "1,250", () => { })).Position = new Vector2(60, 4);
        top.Add(Theme.PictureButton("revodove_chest", () => { }, size: 104)).Position = new Vector2(320, -6);
        var bottom = root.Add(new Node("bottom bar") { Position = new Vector2(0, -596), Size = new Vector2(800, 116) });
        // The plate is added before the tiles so that they are drawn over it.
        bottom.Add(new KitPlate("board_bottom", bottom.Size));
        var tiles = bottom.Add(new Row(gap: 36, name: "tiles") { Position = new Vector2(0, 14) });
        foreach (var (picture, caption) in new[] { ("coins_20000", "Shop"), ("potion_luck", "Potions"), ("card_egg", "Creatures"), ("gold", "Coin Globe"), ("icon_settings", "Settings") })
            tiles.Add(Theme.TileButton(picture, caption, () => { }, size: 116));
    }
}
