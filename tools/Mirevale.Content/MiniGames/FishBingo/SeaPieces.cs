/*
 * Paints the small pictures of the fish bingo game in code. All pairs a name and a size with one
 * private paint method, and that method receives the Painter when its piece is rendered.
 * Coordinates are units of the piece's own size, and later calls cover earlier ones, so shadows
 * come first and details last. Paths are released by using as each method ends. The methods share
 * no fields, so a piece can change without touching the others, as long as its drawing still fits
 * the size given in All.
 */
using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.MiniGames.FishBingo;

/// <summary>
/// What else the dive shows: the garbage that must be swiped away, the rocks along the sides, the hook, the
/// wave crest at the surface, and the bingo card's board, cells, free mark and daub.
/// </summary>
public static class SeaPieces
{
    public const int Version = 2;
    /// <summary>
    /// Must equal the number of garbage_N entries in All, numbered from 0 without a gap; nothing
    /// here checks that.
    /// </summary>
    public const int GarbageCount = 5;

    /// <summary>
    /// Runs lazily and makes new KitPiece objects on each pass. The sizes here and the fixed
    /// coordinates in the paint methods belong together: enlarging a piece here does not move its
    /// drawing.
    /// </summary>
    public static IEnumerable<KitPiece> All()
    {
        yield return new KitPiece("garbage_0", 140, 140, Boot);
        yield return new KitPiece("garbage_1", 140, 140, Can);
        yield return new KitPiece("garbage_2", 140, 140, Bottle);
        yield return new KitPiece("garbage_3", 140, 140, Tyre);
        yield return new KitPiece("garbage_4", 140, 140, Bag);
        yield return new KitPiece("rock", 220, 420, Rock);
        yield return new KitPiece("hook", 60, 110, Hook);
        yield return new KitPiece("waves", 1100, 90, Waves);
        yield return new KitPiece("card", 400, 440, Card);
        yield return new KitPiece("cell", 76, 76, Cell);
        yield return new KitPiece("free", 60, 60, Free);
        yield return new KitPiece("daub", 70, 70, Daub);
        yield return new KitPiece("finger", 90, 110, Finger);
    }

    static void Boot(Painter p)
    {
        using var boot = Shape.Svg("M 44 14 L 86 14 L 88 78 C 104 82 124 88 126 104 L 126 118 L 26 118 C 22 100 34 86 44 74 Z");
        p.Drop(boot, 5, 6, .45f);
        p.Form(boot, Hex(0x6A4A34), Grain.Cloth, 5, 2);
        using var sole = Shape.Box(24, 114, 104, 12, 4);
        p.Form(sole, Hex(0x3A2A24), Grain.None, 2, 1.6f);
        // Gives four laces, at y 26, 38, 50 and 62, each dropping 6 units to the right.
        for (var y = 26; y < 70; y += 12)
        {
            using var lace = Shape.Poly(50, y, 80, y + 6);
            p.Line(lace, Hex(0xE8D8B0), 2.4f);
        }
        using var weed = Shape.Svg("M 86 30 C 100 36 96 50 110 54");
        p.Line(weed, Hex(0x4A8C3C), 4);
    }

    static void Can(Painter p)
    {
        // The can is drawn around its own centre, which At puts in the middle of the 140-unit
        // picture, so the tilt turns it on the spot.
        p.At(70, 70, () =>
        {
            using var can = Shape.Box(-30, -46, 60, 92, 10);
            p.Drop(can, 5, 6, .45f);
            p.Round(can, Hex(0xC83C3C), Grain.Brush, .5f, () =>
            {
                // Runs from x -34 to 34 while the can spans -30 to 30, so the stripe cannot stop
                // short of the sides.
                using var band = Shape.Box(-34, -8, 68, 22);
                p.Fill(band, Hex(0xF0E8D8));
            });
            using var rim = Shape.Oval(0, -44, 30, 7);
            p.Form(rim, Hex(0xB8BCC8), Grain.None, 2, 1.6f);
            using var dent = Shape.Svg("M 14 20 C 22 26 22 34 16 40");
            p.Line(dent, Alpha(Ink, .5f), 2.5f);
        }, degrees: 20);
    }

    static void Bottle(Painter p)
    {
        p.At(70, 70, () =>
        {
            using var bottle = Shape.Svg("M -10 -60 L 10 -60 L 10 -34 C 26 -26 28 -14 28 0 L 28 52 C 28 58 24 62 18 62 L -18 62 C -24 62 -28 58 -28 52 L -28 0 C -28 -14 -26 -26 -10 -34 Z");
            p.Drop(bottle, 5, 6, .4f);
            p.Form(bottle, Alpha(Hex(0x3C9C5C), .9f), Grain.None, 5, 2);
            using var label = Shape.Box(-28, 6, 56, 30, 2);
            p.Fill(label, Hex(0xF0E0B8));
            // The cork ends at y -56 and the neck begins at -60, so the two overlap by 4 units and
            // no gap opens between them.
            using var cork = Shape.Box(-9, -70, 18, 14, 3);
            p.Form(cork, Hex(0xB8884C), Grain.Wood, 2, 1.4f);
            p.Gloss(-18, -20, 8, 50, 4, SKColors.White);
        }, degrees: -35);
    }

    static void Tyre(Painter p)
    {
        using var outer = Shape.Oval(70, 70, 60);
        using var hole = Shape.Oval(70, 70, 28);
        // Shadow and body both take the ring rather than the disc, which keeps the middle of the
        // tyre see-through.
        using var tyre = Shape.Minus(outer, hole);
        p.Drop(tyre, 5, 6, .45f);
        p.Form(tyre, Hex(0x3A3640), Grain.Stone, 7, 2);
        // Steps of 18 degrees put 20 treads round the tyre. Each runs from radius 46 to 58, within
        // the rubber, which lies between 28 and 60.
        for (var a = 0.0; a < Math.PI * 2; a += Math.PI / 10)
        {
            using var tread = Shape.Poly(70 + (float)Math.Cos(a) * 46, 70 + (float)Math.Sin(a) * 46, 70 + (float)Math.Cos(a) * 58, 70 + (float)Math.Sin(a) * 58);
            p.Line(tread, Hex(0x1E1C24), 4);
        }
    }

    static void Bag(Painter p)
    {
        using var bag = Shape.Svg("M 30 40 L 40 18 L 54 40 L 86 40 L 100 18 L 110 40 C 122 70 118 110 100 124 L 40 124 C 22 110 18 70 30 40 Z");
        p.Drop(bag, 5, 6, .35f);
        // The bag is slightly transparent, so a little of what lies behind it shows through.
        p.Form(bag, Alpha(Hex(0xE8EEF4), .85f), Grain.None, 4, 1.8f);
        using var crease = Shape.Svg("M 50 60 C 60 80 54 100 62 118 M 90 56 C 84 78 92 96 84 116");
        p.Line(crease, Alpha(Hex(0x8090A8), .6f), 2);
        using var print = Shape.Oval(70, 84, 14);
        p.Line(print, Alpha(Hex(0x3C7CC8), .8f), 3);
    }

    /// <summary>A tall rock for the left side, its flat face to the screen's edge; the right side shows it mirrored.</summary>
    static void Rock(Painter p)
    {
        // Centred at x 90 with a half width of 100, the blob reaches about 10 units past the left
        // border, and the picture's edge cuts it to the flat face.
        using var rock = Shape.Blob(90, 210, 100, 200, p.Rng, .14f, 11);
        p.Drop(rock, 8, 10, .4f);
        p.Form(rock, Hex(0x3C5470), Grain.Stone, 10, 2.4f, () =>
        {
            // The moss blobs take from the same p.Rng as the rock's outline, so an extra draw
            // before this point changes their shapes.
            for (var i = 0; i < 5; i++)
            {
                using var moss = Shape.Blob(p.Next(40, 160), p.Next(40, 380), p.Next(14, 30), p.Next(8, 16), p.Rng);
                p.Fill(moss, Alpha(Hex(0x4C8C5C), .55f), 3);
            }
        });
        for (var i = 0; i < 3; i++)
        {
            var x = 120 + i * 24f;
            // Stems start at x 120, 144 and 168; the first sways from (120, 400) to (128, 240).
            // Invariant formatting keeps a decimal comma out of the path text should x ever hold a
            // fraction.
            using var weed = Shape.Svg(FormattableString.Invariant($"M {x} 400 C {x + 20} 340 {x - 16} 300 {x + 8} 240"));
            p.Line(weed, Hex(0x3C9C4C), 7);
        }
    }

    static void Hook(Painter p)
    {
        using var hook = Shape.Svg("M 30 4 L 30 70 C 30 96 6 96 8 76 L 14 80 C 14 88 24 88 24 70 L 24 4 Z");
        p.Drop(hook, 2, 3, .4f);
        p.Form(hook, Hex(0xC8CCD8), Grain.Brush, 2, 1.6f);
        using var eye = Shape.Oval(27, 6, 6);
        p.Line(eye, Hex(0x8A8EA0), 3);
        // Starts at (8, 76), the point where the hook's curve ends, so the barb sits on the tip.
        using var barb = Shape.Poly(8, 76, 4, 66, 12, 72);
        p.Fill(barb, Hex(0xA0A4B4));
    }

    static void Waves(Painter p)
    {
        // Eleven arcs of 100 units fill the 1100-unit width. Each begins and ends at y 40 and,
        // with its control points at y 10, peaks at 17.5. The water and the foam both use this
        // text, so they cannot drift apart.
        var top = string.Concat(Enumerable.Range(0, 11).Select(i => FormattableString.Invariant($" C {i * 100 + 30} 10 {i * 100 + 70} 10 {i * 100 + 100} 40")));
        using var crest = Shape.Svg("M 0 90 L 0 40" + top + " L 1100 90 Z");
        // The last colour has zero alpha, so the water fades out at y 90 instead of ending in a
        // hard line.
        p.Fill(crest, Painter.Linear(0, 10, 0, 90, Hex(0xC8F0FF), Hex(0x4CB0E0, .85f), Hex(0x2C8CC0, 0)));
        // Left open, unlike the crest, so the white line follows only the wave tops and not the
        // sides or bottom.
        using var foam = Shape.Svg("M 0 40" + top);
        p.Line(foam, Alpha(SKColors.White, .9f), 5);
    }

    static void Card(Painter p)
    {
        // No drop shadow: the board fills its picture, and a cut-off blur would show as a pale box on the water.
        using var board = Shape.Box(6, 6, 388, 428, 30);
        p.Gold(board, drop: false);
        // Lies 12 units inside the board on each side, which leaves the gold showing as a border
        // of that width.
        using var face = Shape.Box(18, 18, 364, 404, 22);
        p.Form(face, Hex(0x21507C), Grain.Cloth, 6, 1.6f);
        using var head = Shape.Box(30, 26, 340, 52, 16);
        p.Form(head, Hex(0xF6E6C0), Grain.Cloth, 3, 1.6f);
    }

    /// <summary>The cell's frame, white so that the game can tint it for the checkerboard and the bingo line.</summary>
    static void Cell(Painter p)
    {
        using var frame = Shape.Box(3, 3, 70, 70, 12);
        p.Fill(frame, Hex(0xEEEEEE));
        p.Line(frame, Hex(0xB8B8B8), 3);
        // Leaves a ring 6 units wide of the frame visible. The gradient runs from y 9 to 67,
        // exactly the well's height.
        using var well = Shape.Box(9, 9, 58, 58, 8);
        p.Fill(well, Painter.Linear(0, 9, 0, 67, Hex(0xFFFFFF), Hex(0xDCDCDC)));
    }

    static void Free(Painter p)
    {
        // Radius 28 about the centre of a 60-unit picture leaves 2 units free, so the glow is not
        // cut off.
        p.Halo(30, 30, 28, Hex(0xFFE080), .5f);
        using var star = Shape.Star(30, 31, 24, .45f, 5);
        p.Form(star, Hex(0xF6C448), Grain.None, 3, 1.8f);
    }

    /// <summary>The dauber's mark: a round blot of red ink, thicker at its rim.</summary>
    static void Daub(Painter p)
    {
        using var blot = Shape.Blob(35, 35, 30, 30, p.Rng, .06f, 14);
        p.Fill(blot, Hex(0xE0304C, .62f));
        // More opaque than the fill, .85 against .62, which makes the rim look thicker while the
        // cell's content still shows through the middle.
        p.Line(blot, Hex(0xB01838, .85f), 4, 1);
    }

    static void Finger(Painter p)
    {
        // The fingertip is at about (35, 6), left of the picture's middle at x 45; whatever places
        // the hand has to aim with that point.
        using var hand = Shape.Svg("M 34 6 C 42 6 46 12 46 20 L 46 50 C 60 46 82 52 84 66 L 82 92 C 80 102 70 108 58 108 L 38 108 C 26 108 18 98 14 86 L 6 62 C 4 54 14 50 20 56 L 24 62 L 24 20 C 24 12 28 6 34 6 Z");
        p.Drop(hand, 4, 6, .4f);
        p.Form(hand, Hex(0xF8D8C0), Grain.None, 4, 2.2f);
    }
}
