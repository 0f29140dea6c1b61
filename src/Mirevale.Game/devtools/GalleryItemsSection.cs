/*
 * Lays out a slot and id label for each id in Kit.ItemIds in a seven-column grid, then a row of
 * named portraits below it.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Ui;

namespace Mirevale.Game.DevTools;

/// <summary>The developer page's item pictures, each in its slot with its id, and the characters' portraits.</summary>
public static class GalleryItemsSection
{
    public static readonly string[] Characters = ["Zuvir", "Dedide", "Zidiraze Direri"];

    public static Node Build()
    {
        var root = new Node("items") { Size = new Vector2(780, 1280) };
        var grid = new Grid(columns: 7, cellSize: new Vector2(104, 120), gap: 6, name: "item grid");
        foreach (var id in Kit.ItemIds)
        {
            var cell = new Node("cell " + id) { Size = new Vector2(104, 120) };
            // Add returns the node it was given, which lets the position be set on the same line.
            cell.Add(Theme.Slot(id, new Vector2(96, 92))).Position = new Vector2(0, 12);
            cell.Add(new Label(id, 15, Theme.BodyFont) { Color = Color.Hex(0xFCECC4), Position = new Vector2(0, -48), Size = new Vector2(104, 20), Fit = TextFit.Shrink });
            grid.Add(cell);
        }
        root.Add(grid).Position = new Vector2(0, 200);
        var portraits = root.Add(new Node("portraits") { Position = new Vector2(0, -640) });
        for (var i = 0; i < Characters.Length; i++)
        {
            // Subtracting 1 centres exactly three portraits, at -250, 0 and 250. A fourth would
            // sit at 500, past the page's half width of 390, so a longer list needs a new offset
            // or spacing.
            var x = (i - 1) * 250f;
            portraits.Add(Theme.Portrait(Characters[i], 300)).Position = new Vector2(x, 30);
            portraits.Add(Theme.Caption(Characters[i], name: "name " + Characters[i])).Position = new Vector2(x, 14);
        }
        return root;
    }
}
