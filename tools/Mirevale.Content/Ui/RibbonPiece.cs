using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>
/// The title ribbon: notched tails, dark fold triangles, an arched cloth band with an orange glow in the
/// middle and two gold threads. The title sits on the band's middle, 40% down the body.
/// </summary>
public static class RibbonPiece
{
    const float W = 540, H = 172;

    public static KitPiece Piece() => new("ribbon", W, H, Paint, Pad: new KitInsets(6, 4, 10, 16));

    static void Paint(Painter p)
    {
        // Drawn in the coordinates of a 720-wide screen, the band's middle at x 360, squeezed to 84%.
        p.At(W / 2, -166, () =>
        {
            p.Canvas.Scale(.84f, 1);
            p.Canvas.Translate(-360, 0);
            foreach (var side in new[] { -1f, 1f })
                p.At(360, 0, () =>
                {
                    using var tail = Shape.Svg("M190 236Q250 240 312 264L286 296L304 336Q240 310 190 312z");
                    p.Drop(tail, 6, 5);
                    p.Form(tail, Hex(0xB02434), Grain.Cloth, 6, 2.5f);
                    using var fold = Shape.Poly(190, 290, 236, 298, 190, 314);
                    p.Form(fold, Hex(0x601424), Grain.None, 0, 2);
                }, side, 0, 1);
            using var band = Shape.Svg("M124 214Q360 168 596 214Q588 256 596 300Q360 254 124 300Q132 256 124 214z");
            p.Drop(band, 10, 8);
            p.Form(band, Hex(0xDC3440), Grain.Cloth, 8, 2.5f, () =>
            {
                p.Halo(360, 215, 230, Hex(0xFFA070), .5f);
                using var threads = Shape.Svg("M124 224Q360 178 596 224M124 290Q360 244 596 290");
                p.Line(threads, Hex(0xFCD050), 3.5f);
            });
        });
    }
}
