/*
 * Paints each fish as separate body, eye and fin pictures and writes the JSON that tells where eye
 * and fin sit on the body. A fish's kind is its row in Looks, which sets the outline, marking and
 * colours, and the same number goes into the picture names and orders the JSON rows. Places holds
 * positions per outline, so kinds that share an outline share them; the banner and LayoutJson both
 * read them through Place. The paths in Outlined, the points in Places and the fixed tail and
 * spike numbers in Body describe the same shapes, so changing one means checking the others.
 */
using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.MiniGames.FishBingo;

/// <summary>
/// The eighteen fish, each in three parts that move apart in the game: the body with its tail and back fins,
/// the eye (which looks about), and the side fin (which swings about its root). Six outlines in three colourings
/// each, so every kind reads by shape and colour even on the card's small cells. All face left.
/// </summary>
public static class FishPieces
{
    public const int Version = 1;
    /// <summary>
    /// Must match the number of rows in Looks: a larger value would index past the array, a smaller
    /// one would leave fish out.
    /// </summary>
    public const int Kinds = 18;

    /// <summary>The body picture's size in units; the eye and fin pictures are centred on their place in it.</summary>
    public const float BodyW = 160, BodyH = 110, EyeSize = 26, FinW = 50, FinH = 50;

    /// <summary>
    /// The switches in Places and Outlined give Box through their default arm, so a new outline
    /// without its own arms would be drawn and laid out as a box.
    /// </summary>
    enum Outline { Oval, Long, Disc, Puffer, Arrow, Box }

    enum Marking { Plain, Stripes, Spots }

    /// <summary>
    /// The row's position is the kind, so moving a row changes which fish a picture name means. As
    /// the rows stand, kind 7 is 7 / 3 = 2, the disc, and 7 % 3 = 1, stripes. The fin colour also
    /// paints the stripes and spots.
    /// </summary>
    static readonly (Outline Shape, Marking Marks, uint Body, uint Belly, uint Fin)[] Looks =
    [
        (Outline.Oval, Marking.Plain, 0xF07A28, 0xFFD8A0, 0xFFB040),
        (Outline.Oval, Marking.Stripes, 0x3A8CE0, 0xC8E8FF, 0xF8D040),
        (Outline.Oval, Marking.Spots, 0x6ABA48, 0xE0F4B0, 0x2E7A3C),
        (Outline.Long, Marking.Plain, 0xB8C8DC, 0xF4F8FF, 0x5878A8),
        (Outline.Long, Marking.Stripes, 0xE8C030, 0xFFF4C0, 0x3C3C5C),
        (Outline.Long, Marking.Spots, 0xD0486C, 0xFFD0DC, 0x8A2850),
        (Outline.Disc, Marking.Plain, 0x9A5AD8, 0xE8D4FF, 0xF0A0E0),
        (Outline.Disc, Marking.Stripes, 0xF8E8C0, 0xFFFFF0, 0x30303C),
        (Outline.Disc, Marking.Spots, 0x28B0B0, 0xC8F8F0, 0xF07850),
        (Outline.Puffer, Marking.Plain, 0xF0D050, 0xFFF8D0, 0xD89030),
        (Outline.Puffer, Marking.Stripes, 0x88A860, 0xF0F0C8, 0x5A7038),
        (Outline.Puffer, Marking.Spots, 0xF09AB0, 0xFFE4EC, 0xD05878),
        (Outline.Arrow, Marking.Plain, 0x2C4C9C, 0xC0D0F0, 0xF0C830),
        (Outline.Arrow, Marking.Stripes, 0x9AD0E8, 0xF0FCFF, 0x2C70B0),
        (Outline.Arrow, Marking.Spots, 0xC83C30, 0xFFC8A8, 0xFFE0A0),
        (Outline.Box, Marking.Plain, 0xF8E040, 0xFFFAD0, 0x3070D0),
        (Outline.Box, Marking.Stripes, 0x50C070, 0xD8FFE0, 0xE85050),
        (Outline.Box, Marking.Spots, 0x7A5030, 0xE8C8A0, 0xF0E0C0),
    ];

    /// <summary>Where the eye and the fin's root sit on each outline's body, in units from its top left.</summary>
    static (float EyeX, float EyeY, float FinX, float FinY) Places(Outline shape) => shape switch
    {
        Outline.Oval => (42, 48, 74, 64),
        Outline.Long => (30, 52, 62, 64),
        Outline.Disc => (46, 46, 72, 62),
        Outline.Puffer => (48, 46, 76, 64),
        Outline.Arrow => (34, 50, 66, 62),
        _ => (42, 46, 72, 64),
    };

    /// <summary>
    /// The kind must lie from 0 to 17; anything else throws on the array index.
    /// </summary>
    public static (float EyeX, float EyeY, float FinX, float FinY) Place(int kind) => Places(Looks[kind].Shape);

    public static IEnumerable<KitPiece> All()
    {
        for (var k = 0; k < Kinds; k++)
        {
            // The callbacks may run after the loop has moved on, and they would all share k.
            // Without this copy, pieces drawn after the loop's end would see 18 and fail in Looks.
            var kind = k;
            yield return new KitPiece($"fish_{kind}_body", BodyW, BodyH, p => Body(p, kind));
            yield return new KitPiece($"fish_{kind}_eye", EyeSize, EyeSize, p => Eye(p, kind));
            yield return new KitPiece($"fish_{kind}_fin", FinW, FinH, p => Fin(p, kind));
        }
        yield return new KitPiece("fish_banner", BodyW, BodyH, p =>
        {
            Body(p, 0);
            var (ex, ey, fx, fy) = Place(0);
            // Places gives centres while At sets the top left corner, hence the half sizes. For
            // kind 0 the fin picture goes to 74 - 25 = 49, 64 - 25 = 39, which puts its root at
            // 74, 64.
            p.At(fx - FinW / 2, fy - FinH / 2, () => Fin(p, 0));
            p.At(ex - EyeSize / 2, ey - EyeSize / 2, () => Eye(p, 0));
        });
    }

    /// <summary>The layout the game needs to put the parts together: eye and fin centres per kind, in body units.</summary>
    public static string LayoutJson()
    {
        var rows = Enumerable.Range(0, Kinds).Select(k =>
        {
            var (ex, ey, fx, fy) = Place(k);
            // Kind 0 gives [42,48,74,64]. The invariant culture matters once a value has a
            // fraction, as a decimal comma would split it into two numbers.
            return FormattableString.Invariant($"[{ex},{ey},{fx},{fy}]");
        });
        return FormattableString.Invariant($"{{\"body\":[{BodyW},{BodyH}],\"parts\":[{string.Join(",", rows)}]}}");
    }

    /// <summary>
    /// Makes a new path on each call, which the caller must dispose. The coordinates are body units
    /// and have to stay within 160 by 110.
    /// </summary>
    static SKPath Outlined(Outline shape) => shape switch
    {
        Outline.Oval => Shape.Svg("M 14 52 C 18 26 50 18 76 20 C 100 22 114 36 122 48 L 150 26 C 146 44 146 62 150 84 L 122 62 C 112 76 98 86 74 86 C 46 86 16 78 14 52 Z"),
        Outline.Long => Shape.Svg("M 8 54 C 18 38 50 34 84 36 C 106 38 118 44 128 50 L 154 34 C 150 48 150 60 154 76 L 128 62 C 116 70 100 72 82 72 C 50 72 18 68 8 54 Z"),
        Outline.Disc => Shape.Svg("M 20 52 C 26 30 40 16 56 12 L 80 2 L 84 16 C 100 24 110 38 114 48 L 146 32 C 142 46 142 60 146 76 L 114 60 C 110 72 100 84 84 92 L 80 108 L 56 96 C 40 90 24 76 20 52 Z"),
        Outline.Puffer => Shape.Svg("M 14 54 C 14 28 36 12 66 12 C 94 12 114 30 118 48 L 144 34 C 140 48 140 62 144 76 L 118 62 C 112 82 92 98 64 98 C 34 98 14 80 14 54 Z"),
        Outline.Arrow => Shape.Svg("M 4 52 C 24 34 56 26 86 30 C 104 32 116 40 124 46 L 156 18 C 148 40 148 64 156 92 L 124 60 C 114 70 100 78 82 78 C 54 80 24 70 4 52 Z"),
        _ => Shape.Svg("M 18 30 C 18 22 26 18 36 18 L 104 20 C 112 20 118 28 118 40 L 146 28 C 142 46 142 62 146 80 L 118 68 C 118 80 112 88 104 88 L 36 90 C 26 90 18 86 18 78 Z"),
    };

    static void Body(Painter p, int kind)
    {
        var look = Looks[kind];
        using var body = Outlined(look.Shape);
        p.Drop(body, 3, 4, .35f);
        var k = Hex(look.Body);
        p.Form(body, k, Grain.None, 5, 2.2f, () =>
        {
            // The box takes in the tail and back fins, so the fractions below are shares of the
            // whole silhouette. TightBounds follows the curves themselves, where Bounds would also
            // count their control points.
            var b = body.TightBounds;
            using var belly = Shape.Oval(b.MidX - 10, b.Bottom - 4, b.Width * .42f, b.Height * .3f);
            p.Fill(belly, Alpha(Hex(look.Belly), .85f), 6);
            switch (look.Marks)
            {
                case Marking.Stripes:
                    for (var i = 0; i < 3; i++)
                    {
                        // On the oval, 14 to 150 wide, the stripes fall at about 55, 78 and 101.
                        // Each is 10 wide, bows towards the tail and runs 4 past the box above and
                        // below, so its ends stay off the body.
                        var x = b.Left + b.Width * (.3f + i * .17f);
                        using var stripe = Shape.Svg(FormattableString.Invariant($"M {x - 4} {b.Top - 4} C {x + 6} {b.MidY - 10} {x + 6} {b.MidY + 10} {x - 4} {b.Bottom + 4} L {x + 6} {b.Bottom + 4} C {x + 16} {b.MidY + 10} {x + 16} {b.MidY - 10} {x + 6} {b.Top - 4} Z"));
                        p.Fill(stripe, Alpha(Hex(look.Fin), .9f));
                    }
                    break;
                case Marking.Spots:
                    // Places are shares of the box and so stretch with the outline, but the radii
                    // are in units and stay the same on each fish.
                    foreach (var (u, v, r) in new[] { (.42f, .32f, 6f), (.58f, .5f, 7f), (.5f, .7f, 5f), (.7f, .3f, 5f), (.32f, .62f, 4.5f), (.72f, .66f, 4f) })
                    {
                        using var spot = Shape.Oval(b.Left + b.Width * u, b.Top + b.Height * v, r);
                        p.Fill(spot, Alpha(Hex(look.Fin), .95f));
                    }
                    break;
            }
            // Scales: soft arcs that catch the light.
            for (var x = b.Left + 36; x < b.Right - 40; x += 12)
                for (var y = b.Top + 14; y < b.Bottom - 10; y += 12)
                {
                    // An arc is as tall as the row step, 12, so the arcs of a column join end to
                    // end.
                    using var arc = Shape.Svg(FormattableString.Invariant($"M {x} {y} C {x + 4} {y + 4} {x + 4} {y + 8} {x} {y + 12}"));
                    p.Line(arc, Alpha(Light(k, .8f), .25f), 1.2f);
                }
        });
        // The tail's rays.
        var tail = look.Shape == Outline.Arrow ? 124f : look.Shape == Outline.Long ? 128 : 118;
        // Five lines fan out from one point at the tail's root to x 146, at heights 35 to 75 in
        // steps of 10.
        for (var i = -2; i <= 2; i++)
        {
            using var ray = Shape.Poly(tail + 6, 55, 146, 55 + i * 10);
            p.Line(ray, Alpha(Shade(k, .5f), .45f), 1.4f);
        }
        if (look.Shape == Outline.Puffer)
            for (var a = 0.4; a < 6; a += 0.55)
            {
                // This ellipse runs just inside the puffer's round body, so the 9 unit spikes
                // start on the body and stick out past it.
                float cx = 66 + (float)Math.Cos(a) * 50, cy = 55 + (float)Math.Sin(a) * 42;
                // Keeps spikes off the tail's root. The first angle, 0.4, gives 66 + 50 * 0.921 =
                // 112.05 and is skipped, as is the last, 5.9, at about 112.4; nine spikes remain.
                if (cx > 112)
                    continue;
                using var spike = Shape.Poly(cx, cy, cx + (float)Math.Cos(a) * 9, cy + (float)Math.Sin(a) * 9);
                p.Line(spike, Shade(k, .45f), 2);
            }
        // The mouth.
        var head = body.TightBounds.Left;
        // Starts 4 units in from the outline's own left edge, which is 4 on the arrow and 20 on
        // the disc, so the mouth follows the head. Its height is the same for all outlines.
        using var mouth = Shape.Svg(FormattableString.Invariant($"M {head + 4} 56 C {head + 9} 58 {head + 13} 58 {head + 16} 55"));
        p.Line(mouth, Alpha(Shade(k, .8f), .9f), 2);
    }

    static void Eye(Painter p, int kind)
    {
        const float c = EyeSize / 2;
        // With its line the white reaches about 11.5 of the 13 units to the picture's edge, so the
        // rim is not cut off.
        using var white = Shape.Oval(c, c, 10.5f);
        p.Fill(white, SKColors.White);
        p.Line(white, Alpha(Shade(Hex(Looks[kind].Body), .85f), .9f), 2);
        // The pupil sits off the middle, so the eye's turning reads as a look about.
        using var pupil = Shape.Oval(c - 3.5f, c, 5.5f);
        p.Fill(pupil, Hex(0x1C1428));
        using var glint = Shape.Oval(c - 5, c - 2.5f, 1.8f);
        p.Fill(glint, SKColors.White);
    }

    /// <summary>The side fin, its root at the picture's middle, trailing back and down.</summary>
    static void Fin(Painter p, int kind)
    {
        var k = Hex(Looks[kind].Fin);
        // The path starts at 25, 25, the middle of the 50 by 50 picture. Keep the root there: the
        // layout places the picture by its middle, so a shifted root would leave the fin off its
        // spot on the body.
        using var fin = Shape.Svg("M 25 25 C 32 20 42 22 48 30 C 44 38 40 44 36 47 C 32 40 28 32 25 25 Z");
        p.Form(fin, Alpha(k, .92f), Grain.None, 2, 1.6f, () =>
        {
            for (var i = 0; i < 3; i++)
            {
                // The rays spread from beside the root to 46, 32, then 42, 37, then 38, 42,
                // following the fin's trailing edge.
                using var ray = Shape.Poly(26, 26, 46 - i * 4, 32 + i * 5);
                p.Line(ray, Alpha(Shade(k, .5f), .5f), 1);
            }
        });
    }
}
