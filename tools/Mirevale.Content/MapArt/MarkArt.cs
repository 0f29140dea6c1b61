/*
 * Builds the map's small pictures as named pieces, each with its own size in kit units and a
 * painter callback that runs at rendering. Simple marks are painted inline, while the plates,
 * arrow and footprints have their own methods; both plates share one method and differ only in
 * colour. Coordinates run from the top left with y downwards, and repeated shapes are drawn about
 * a moved and turned origin.
 */
using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.MapArt;

/// <summary>The small marks of the map: number plates, the pointing arrow, footprints, a blossom petal, the gem's halo and plinth.</summary>
public static class MarkArt
{
    public static IEnumerable<KitPiece> Pieces()
    {
        yield return new KitPiece("plate_red", 60, 36, p => Plate(p, KitColours.Red));
        yield return new KitPiece("plate_green", 60, 36, p => Plate(p, KitColours.Green));
        yield return new KitPiece("arrow", 56, 66, Arrow);
        yield return new KitPiece("reward_rays", 300, 300, p =>
        {
            // Warm wedges fading outwards, strong enough to read on parchment.
            for (var i = 0; i < 16; i++)
                p.At(150, 150, () =>
                {
                    // Each wedge opens about 15 degrees (20 either side at 148 out) and they stand
                    // 22.5 apart, which leaves gaps of about 7 degrees between them.
                    using var wedge = Shape.Poly(0, 0, -20, -148, 20, -148);
                    p.Fill(wedge, Painter.Radial(0, 0, 148, Hex(0xF8B840, .85f), Hex(0xF09830, .5f), Hex(0xF09830, 0)));
                }, degrees: i * 22.5f);
            // Painted last, so that it covers the middle where the sixteen points meet.
            p.Halo(150, 150, 70, Hex(0xFFF0B0), .9f, SKBlendMode.SrcOver);
        });
        yield return new KitPiece("save_disk", 40, 40, p =>
        {
            using var body = Shape.Box(3, 3, 34, 34, 5);
            p.Form(body, KitColours.Teal, Grain.None, 3);
            using var label = Shape.Box(9, 20, 22, 14, 2);
            p.Fill(label, Hex(0xFCECC4));
            using var shutter = Shape.Box(11, 3, 16, 11, 1);
            p.Fill(shutter, Hex(0xC8C0D0));
        });
        yield return new KitPiece("save_cloud", 48, 36, p =>
        {
            // Joined into one outline before painting, so that the form is shaded as a single
            // cloud with no edges showing between the ovals.
            using var cloud = Shape.Union(Shape.Union(Shape.Oval(16, 22, 11), Shape.Oval(28, 16, 13)), Shape.Union(Shape.Oval(38, 23, 9), Shape.Box(8, 22, 38, 11, 5)));
            p.Form(cloud, Hex(0xF0F4FF), Grain.None, 3);
            using var arrow = Shape.Poly(24, 12, 31, 20, 27, 20, 27, 28, 21, 28, 21, 20, 17, 20);
            p.Fill(arrow, KitColours.Teal);
        });
        yield return new KitPiece("footprints", 44, 30, Footprints);
        yield return new KitPiece("petal", 14, 10, p =>
        {
            using var petal = Shape.Svg("M1 5C3 0 10 0 13 5C10 10 3 10 1 5Z");
            p.Fill(petal, Painter.Linear(0, 0, 14, 10, Hex(0xFFF4F8), Hex(0xF6A8C4)));
        });
        yield return new KitPiece("gem_halo", 110, 110, p =>
        {
            p.Halo(55, 55, 55, Hex(0xFFF0A0), .8f);
            for (var i = 0; i < 8; i++)
                p.At(55, 55, () =>
                {
                    // The rays end 52 from the centre, just inside the halo's radius of 55.
                    using var ray = Shape.Poly(-2, 0, 2, 0, 0, -52);
                    p.Fill(ray, Alpha(SKColors.White, .35f), 2);
                }, degrees: i * 45);
        });
        yield return new KitPiece("gem_plinth", 80, 40, p =>
        {
            using var top = Shape.Oval(40, 14, 34, 9);
            using var rock = Shape.Svg("M8 14C10 30 26 38 40 38C54 38 70 30 72 14Z");
            p.Drop(rock, 4, 5, .35f);
            p.Form(rock, Hex(0x9C8A84), Grain.Stone, 3);
            // The top goes over the rock, whose flat upper edge lies at 14, through the middle of
            // this oval.
            p.Form(top, Hex(0x5C9C3C), Grain.Brush, 2);
            // Nine blades stand 7 apart, from 12 to 68. The angle of minus a quarter turn points
            // up, and the jitter leans each one a little.
            for (var i = 0; i < 9; i++)
                p.Leaf(12 + i * 7, 14 + p.Jitter(2), p.Next(5, 8), -MathF.PI / 2 + p.Jitter(.6f), Hex(0x4C9A3C), .3f, vein: false);
        });
    }

    static void Plate(Painter p, SKColor k)
    {
        using var rim = Shape.Box(2, 2, 56, 32, 10);
        p.Gold(rim);
        // The coloured face sits 4 units inside the rim on every side, which leaves an even gold
        // border.
        p.Gloss(6, 6, 48, 24, 7, k);
    }

    static void Arrow(Painter p)
    {
        using var arrow = Shape.Soft(Shape.Poly(16, 4, 40, 4, 40, 30, 53, 30, 28, 62, 3, 30, 16, 30), 4);
        p.Gold(arrow);
        // The same arrow drawn smaller, with its tip at 54 against 62, so the gold beneath shows
        // as an outline.
        using var inner = Shape.Soft(Shape.Poly(21, 9, 35, 9, 35, 35, 43, 35, 28, 54, 13, 35, 21, 35), 3);
        p.Form(inner, KitColours.Red, Grain.None, 3);
    }

    static void Footprints(Painter p)
    {
        (float x, float y, float turn)[] steps = [(8, 22, -20), (20, 12, -10), (30, 20, 10), (40, 8, 15)];
        // Each print is an upright oval turned about its own centre by the step's angle in
        // degrees.
        foreach (var (x, y, turn) in steps)
            p.At(x, y, () =>
            {
                using var sole = Shape.Oval(0, 0, 3.2f, 5.2f);
                p.Fill(sole, Alpha(Hex(0x6E4028), .5f), .6f);
            }, degrees: turn);
    }
}
