using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>The boards and plates around the screen's edges: plank bars, counter plates and slots.</summary>
public static class Plates
{
    public static IEnumerable<KitPiece> Pieces()
    {
        yield return new KitPiece("board_top", 360, 92, p => Board(p, 92, top: true), new KitInsets(24, 30), new KitInsets(0, 0, 0, 14));
        yield return new KitPiece("board_bottom", 360, 104, p => Board(p, 104, top: false), new KitInsets(24, 30), new KitInsets(0, 14, 0, 0));
        yield return new KitPiece("counter_plate", 236, 46, Counter, new KitInsets(26, 20), new KitInsets(4, 3, 6, 9));
        yield return new KitPiece("slot", 104, 98, p => p.Well(0, 0, 104, 98, 20, KitColours.Slot), new KitInsets(26), new KitInsets(2, 2, 2, 4));
        yield return new KitPiece("slot_glow", 104, 98, SlotGlow);
        yield return new KitPiece("tag_plate", 82, 25, Tag, new KitInsets(13, 12), new KitInsets(3, 2, 5, 7));
    }

    /// <summary>Planks laid along the bar, sunk at the screen edge, with a gold strip on the inner edge.</summary>
    static void Board(Painter p, float h, bool top)
    {
        using var area = Shape.Box(-10, 0, 380, h);
        p.At(0, top ? 8 : -8, () => p.Fill(area, Alpha(Ink, .6f), 9));
        p.Clip(area, () =>
        {
            p.Fill(area, Shade(KitColours.Board, .9f));
            var plank = h > 100 ? 52f : 44f;
            for (float y = 0; y < h; y += plank)
            {
                using var board = Shape.Box(-19, y + 1, 398, plank - 2, 3);
                p.Form(board, Vary(KitColours.Board, .12f, p.Rng), Grain.Wood, 3, 0);
            }
            p.Inset(area, 12, .45f);
        });
        var edge = top ? h : 0;
        using var strip = Shape.Box(-10, edge - 5, 380, 10);
        p.Gold(strip, drop: top);
    }

    static void Counter(Painter p)
    {
        using var rim = Shape.Box(0, 0, 236, 46, 23);
        p.Gold(rim);
        p.Well(4, 4, 228, 38, 19, KitColours.BarWell);
    }

    /// <summary>The soft white glow a picture sits on inside a slot.</summary>
    static void SlotGlow(Painter p) => p.Halo(52, 49, 54, Hex(0xFFFFFF), .85f, SkiaSharp.SKBlendMode.SrcOver);

    /// <summary>A small gold plate with a dark middle, for captions under round buttons.</summary>
    static void Tag(Painter p)
    {
        using var rim = Shape.Box(0, 0, 82, 25, 12);
        p.Gold(rim);
        using var well = Shape.Box(3, 3, 76, 19, 9);
        p.Fill(well, Hex(0x4A2420));
    }
}
