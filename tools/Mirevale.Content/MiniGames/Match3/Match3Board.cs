using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.MiniGames.Match3;

/// <summary>
/// The match-3 board: a carved wooden frame with a gold fillet, stretched by nine-slice around any number of
/// rows, and the cells inside it, a tile of two by two sunken glass squares repeated under the gems.
/// </summary>
public static class Match3Board
{
    public const int Version = 1;

    /// <summary>One cell in interface units (96 pixels); the game shows it 0.64 world units wide.</summary>
    public const float Cell = 64;

    /// <summary>The frame's border, the slice it keeps at each edge, in interface units.</summary>
    public const float Border = 30;

    public static KitPiece Frame() => new("board_frame", 220, 220, PaintFrame, Slice: new KitInsets(Border + 14, Border + 14, Border + 14, Border + 14), Pad: new KitInsets(8, 6, 8, 12));

    public static KitPiece Cells() => new("board_cells", Cell * 2, Cell * 2, PaintCells);

    static void PaintFrame(Painter p)
    {
        using var outer = Shape.Box(0, 0, 220, 220, 26);
        p.Drop(outer, 8, 8, .55f);
        p.Form(outer, Hex(0x8A5430), Grain.Wood, bevel: 6, degrees: 90);
        using var fillet = Shape.Box(Border - 9, Border - 9, 220 - 2 * Border + 18, 220 - 2 * Border + 18, 16);
        p.Gold(fillet, drop: false);
        using var well = Shape.Box(Border, Border, 220 - 2 * Border, 220 - 2 * Border, 10);
        p.Fill(well, Hex(0x1C1238, .82f));
        p.Inset(well, 7, .85f);
        foreach (var (x, y) in new[] { (14f, 14f), (206f, 14f), (14f, 206f), (206f, 206f) })
        {
            using var stud = Shape.Oval(x, y, 8);
            p.Gold(stud);
        }
    }

    static void PaintCells(Painter p)
    {
        for (var y = 0; y < 2; y++)
            for (var x = 0; x < 2; x++)
            {
                var light = (x + y) % 2 == 0;
                using var cell = Shape.Box(x * Cell + 2, y * Cell + 2, Cell - 4, Cell - 4, 9);
                var k = light ? Hex(0x5A4C9A, .55f) : Hex(0x3A2C78, .55f);
                p.Fill(cell, Painter.Linear(0, y * Cell, 0, (y + 1) * Cell, Light(k, .2f), k, Shade(k, .2f)));
                p.Inset(cell, 3, .5f);
                p.At(0, 1, () => p.Line(cell, Hex(0xB8A8FF, .22f), 1.2f));
            }
    }
}
