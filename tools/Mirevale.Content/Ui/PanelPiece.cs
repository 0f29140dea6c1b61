using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>
/// The popup panel: a wooden frame carved with a leaf every 21 units, a gold fillet, parchment with a
/// scorched edge, and gold corner curls set with a gem. Painted near its usual size so the stretched
/// middle keeps its texture.
/// </summary>
public static class PanelPiece
{
    const float W = 600, H = 720;
    const float Corner = 44;

    public static KitPiece Piece() => new("panel", W, H, Paint, new KitInsets(112), new KitInsets(30, 24, 36, 46));

    /// <summary>The parchment's edge inside the panel, for laying out content.</summary>
    public const float ParchmentInset = 36;

    static void Paint(Painter p)
    {
        using var frame = Shape.Soft(Shape.Box(0, 0, W, H), Corner);
        p.Drop(frame, 20, 22, .8f);
        p.Form(frame, Hex(0x94542C), Grain.WoodAcross, 10, 4);
        using var carving = Shape.Box(15, 15, W - 30, H - 30, 30);
        Shape.Along(carving, 21, (x, y, a, _) => p.At(x, y, () =>
        {
            using var leaf = Shape.Svg("M-11 0Q0 -11 12 0Q0 11 -11 0z");
            p.At(0, 1.5f, () => p.Fill(leaf, Hex(0xFFD090, .45f)));
            p.Fill(leaf, Hex(0x40200C, .6f));
            using var vein = Shape.Poly(-7, 0, 8, 0);
            p.Line(vein, Hex(0xA86838), 1.5f);
        }, .85f, a * 180 / MathF.PI + 28));
        using var fillet = Shape.Box(30, 30, W - 60, H - 60, 26);
        p.Gold(fillet);
        using var paper = Shape.Box(ParchmentInset, ParchmentInset, W - ParchmentInset * 2, H - ParchmentInset * 2, 21);
        p.Parchment(paper);
        Curl(p, 18, 18, 1, 1);
        Curl(p, W - 18, 18, -1, 1);
        Curl(p, 18, H - 18, 1, -1);
        Curl(p, W - 18, H - 18, -1, -1);
    }

    /// <summary>A gold corner ornament: two scrolls, a wedge and a teal gem, mirrored into its corner.</summary>
    public static void Curl(Painter p, float x, float y, float sx, float sy) => p.At(x, y, () =>
    {
        foreach (var scroll in new[] { "M0 0C20 -8 44 -6 62 2C76 9 72 24 61 22C54 20 55 12 61 13", "M0 0C-8 20 -6 44 2 62C9 76 24 72 22 61C20 54 12 55 13 61" })
        {
            using var s = Shape.Thick(Shape.Svg(scroll), 8);
            p.Gold(s);
        }
        using var wedge = Shape.Svg("M6 6Q40 10 40 40Q10 40 6 6z");
        p.Gold(wedge);
        p.Disc(4, 4, 16, KitColours.Teal);
    }, sx, 0, sy);
}
