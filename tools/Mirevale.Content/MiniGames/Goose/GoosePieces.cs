/*
 * Draws the pieces of the goose game in code, from the stalk to the small things that drift by.
 * GooseAssets walks All and renders each KitPiece to a PNG, which runs the paint method paired
 * with it. The stalk and its top both go through Stems and StemPath, so they share one curve, and
 * both egg halves go through Egg, Shell and Crack, so they share one outline and one break. Where
 * Random is used it has a fixed seed, which gives the same scatter on each render. Within a
 * method, later calls paint over earlier ones.
 */
using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.MiniGames.Goose;

/// <summary>
/// The goose screen's pieces, modelled like the interface kit. The stalk piece repeats upwards without a seam:
/// its two stems twine with a period of exactly its height, and its leaves stay clear of its top and bottom.
/// The egg's halves are each painted on the whole egg's picture, so laid over each other they make the egg.
/// </summary>
public static class GoosePieces
{
    /// <summary>
    /// GooseAssets writes this number into the text it passes with each piece's Asset.
    /// </summary>
    public const int Version = 2;

    /// <summary>
    /// StalkH is also the period of the sine in StemPath, so changing it keeps the stems seamless,
    /// but the leaf heights in Stalk are fixed numbers and need checking again.
    /// </summary>
    public const float StalkW = 160, StalkH = 320, TopH = 260;

    static readonly SKColor Stem = Hex(0x4C9C3C), StemDark = Hex(0x2C6C2C), LeafGreen = Hex(0x5CBC44);
    static readonly SKColor GoldK = Hex(0xF6C448);

    public static IEnumerable<KitPiece> All()
    {
        yield return new KitPiece("stalk", StalkW, StalkH, Stalk);
        yield return new KitPiece("stalk_top", StalkW, TopH, StalkTop);
        yield return new KitPiece("hole", 300, 110, Hole);
        yield return new KitPiece("hole_back", 400, 170, HoleBack);
        yield return new KitPiece("goose", 320, 300, Goose, Pad: new KitInsets(8));
        yield return new KitPiece("nest", 360, 130, Nest, Pad: new KitInsets(8));
        // Both halves need the same size and padding, or they no longer line up when laid over
        // each other.
        yield return new KitPiece("egg_top", 128, 170, p => Egg(p, top: true), Pad: new KitInsets(8));
        yield return new KitPiece("egg_bottom", 128, 170, p => Egg(p, top: false), Pad: new KitInsets(8));
        yield return new KitPiece("stars", 220, 220, Stars);
        yield return new KitPiece("puff", 90, 54, Puff);
        yield return new KitPiece("flower", 40, 40, Flower);
        yield return new KitPiece("leaf", 44, 26, p => p.Leaf(2, 13, 40, 0, LeafGreen, .32f, vein: true));
        yield return new KitPiece("clod", 26, 22, Clod);
    }

    // One stem: a sine about the middle with the piece's height as its period, so the picture repeats.
    static SKPath StemPath(float phase, float y0, float y1, float h)
    {
        var b = new SKPathBuilder();
        // The .1 keeps the last point at y1 despite float rounding. Callers pass spans that divide
        // by 4, such as -10 to 330, so the path ends exactly on y1.
        for (var y = y0; y <= y1 + .1f; y += 4)
        {
            // For phase 0, x is 80 at y 0, 106 at y 80, 54 at y 240 and 80 again at y 320, where
            // the next copy begins.
            var x = StalkW / 2 + 26 * MathF.Sin(2 * MathF.PI * y / StalkH + phase);
            if (y == y0)
                b.MoveTo(x, y);
            else
                b.LineTo(x, y);
        }
        // The path passes to the caller, who must dispose of it.
        return b.Detach();
    }

    static void Stems(Painter p, float y0, float y1, float width)
    {
        // Half a turn apart, the stems mirror each other: they cross at y 0, 160 and 320 and stand
        // 52 units apart at 80 and 240. The second is painted after the first and lies on top
        // where they cross.
        foreach (var phase in new[] { 0f, MathF.PI })
        {
            using var stem = StemPath(phase, y0, y1, StalkH);
            // The dark line is 4 units wider than the green one, leaving an edge of 2 on each
            // side; the light streak after them is shifted 3 units left.
            p.Line(stem, StemDark, width + 4);
            p.Line(stem, Stem, width);
            p.At(-3, 0, () => p.Line(stem, Alpha(Light(Stem, .5f), .7f), width * .3f));
        }
    }

    static void Stalk(Painter p)
    {
        // Drawn 10 units past both edges, so the line ends fall outside the picture and the cut
        // runs through whole stems.
        Stems(p, -10, StalkH + 10, 18);
        // A leaf that crossed the top or bottom would be cut off, as the next copy holds no
        // matching rest. With y pointing down, the angles -.5 and pi + .5 both lean upwards, one
        // to the right and one to the left.
        p.Leaf(StalkW / 2 + 18, 90, 62, -.5f, LeafGreen, .34f, vein: true);
        p.Leaf(StalkW / 2 - 18, 250, 62, MathF.PI + .5f, LeafGreen, .34f, vein: true);
        p.Leaf(StalkW / 2 + 10, 200, 34, .3f, Light(LeafGreen, .15f), .3f, vein: true);
    }

    /// <summary>
    /// The shift of TopH - StalkH, or -60, brings stem height 320 to the bottom edge at 260, which
    /// matches height 0 of the piece below. Stems start at height 150, which lands on y 90, where
    /// the clip begins; the clip is set before the shift and so uses picture coordinates.
    /// </summary>
    static void StalkTop(Painter p)
    {
        // The stems run up from the bottom edge, in step with the repeating piece below, and curl at the top.
        using (var clip = Shape.Box(0, 90, StalkW, TopH - 90))
            p.Clip(clip, () => p.At(0, TopH - StalkH, () => Stems(p, StalkH - TopH + 90, StalkH + 10, 18)));
        using var curlL = Shape.Curve(false, 54, 100, 40, 60, 60, 30, 80, 44, 74, 64, 60, 60);
        using var curlR = Shape.Curve(false, 106, 100, 122, 54, 104, 20, 86, 34, 92, 52);
        foreach (var curl in new[] { curlL, curlR })
        {
            p.Line(curl, StemDark, 14);
            p.Line(curl, Stem, 10);
        }
        p.Leaf(80, 120, 70, -1.9f, LeafGreen, .36f, vein: true);
        p.Leaf(90, 150, 56, -.4f, LeafGreen, .34f, vein: true);
        p.Leaf(70, 170, 56, MathF.PI + .4f, LeafGreen, .34f, vein: true);
    }

    static void Hole(Painter p)
    {
        using var pit = Shape.Oval(150, 55, 130, 40);
        p.Fill(pit, Painter.Radial(150, 62, 130, Hex(0x0C0604), Hex(0x24140A), Hex(0x4A2C14)));
        using var rim = Shape.Oval(150, 55, 136, 44);
        p.Line(rim, Hex(0x6A4424), 8);
        // Its own seeded generator keeps the clods independent of the Painter's random numbers.
        var rng = new Random(7);
        for (var i = 0; i < 14; i++)
        {
            // Spaces 14 clods about 26 degrees apart, just outside the rim. At 138 plus a radius
            // of 12 they already reach the picture's sides, so larger ones would be cut.
            var a = i / 14f * MathF.PI * 2;
            using var clod = Shape.Blob(150 + MathF.Cos(a) * 138, 55 + MathF.Sin(a) * 46, 12, 8, rng, .25f, 7);
            p.Form(clod, Hex(0x7A5030), Grain.Stone, 2, 1.2f);
        }
    }

    static void HoleBack(Painter p)
    {
        using var mound = Shape.Oval(200, 95, 190, 70);
        // Fades to nothing at 190 units, the mound's half width, so its left and right ends melt
        // into the ground.
        p.Fill(mound, Painter.Radial(200, 95, 190, Hex(0x5A3A1C, .95f), Hex(0x6A4424, .8f), Hex(0x7A5030, 0)));
        var rng = new Random(3);
        for (var i = 0; i < 9; i++)
        {
            // Cracks leave the centre, bend within 100 by 30 units of it and end within 180 by 60.
            // Each takes four random numbers in argument order, so another draw in the loop
            // reshapes the ones that follow.
            using var crack = Shape.Curve(false, 200, 95, 200 + (float)(rng.NextDouble() - .5) * 200, 95 + (float)(rng.NextDouble() - .5) * 60,
                200 + (float)(rng.NextDouble() - .5) * 360, 95 + (float)(rng.NextDouble() - .5) * 120);
            p.Line(crack, Alpha(Hex(0x2A1808), .7f), 3);
        }
    }

    static void Goose(Painter p)
    {
        p.Halo(160, 160, 160, Hex(0xFFE8A0), .5f);
        using var body = Shape.Svg("M60 190C40 150 70 110 130 108C180 106 210 120 240 150L290 130C300 160 280 200 250 215C220 250 150 262 110 250C80 240 66 215 60 190Z");
        p.Drop(body, 6, 6, .4f);
        p.Round(body, GoldK, Grain.Brush, .6f);
        using var neck = Shape.Svg("M92 140C80 110 84 70 100 50C112 34 136 34 146 50C152 62 146 76 134 80C122 84 118 100 124 130Z");
        p.Round(neck, Light(GoldK, .1f), Grain.Brush, .5f);
        using var beak = Shape.Svg("M98 52L60 62L98 72Z");
        p.Form(beak, Hex(0xF08A24), Grain.None, 2, 1.4f);
        using var eye = Shape.Oval(118, 52, 6);
        p.Fill(eye, Ink);
        using var glint = Shape.Oval(120, 50, 2);
        p.Fill(glint, SKColors.White);
        using var wing = Shape.Svg("M140 150C170 130 220 136 250 160C230 196 190 210 150 200C136 190 130 166 140 150Z");
        p.Round(wing, Shade(GoldK, .08f), Grain.Brush, .4f);
        foreach (var x in new[] { 170f, 195, 220 })
        {
            using var feather = Shape.Curve(false, x, 150, x + 4, 175, x - 6, 198);
            p.Line(feather, Alpha(Hex(0xA86018), .7f), 2.4f);
        }
        // The crown's base lies between y 36 and 44 and the head tops out near 38, so it sits on
        // the head without a gap.
        using var crown = Shape.Svg("M104 36L108 18L118 30L126 14L132 32L140 22L140 44Z");
        p.Gold(crown, drop: false);
        p.Spark(250, 100, 10);
        p.Spark(70, 230, 8);
    }

    static void Nest(Painter p)
    {
        using var bowl = Shape.Svg("M10 40C30 110 330 110 350 40C320 70 40 70 10 40Z");
        p.Form(bowl, Hex(0xC8923C), Grain.Wood, 4, 1.6f);
        var rng = new Random(11);
        // Straws are not clipped to the bowl, so those near its rim stick out and make the nest
        // ragged. One in three is pale, the rest are dark.
        for (var i = 0; i < 60; i++)
        {
            var x = 20 + (float)rng.NextDouble() * 320;
            var y = 44 + (float)rng.NextDouble() * 44;
            using var straw = Shape.Curve(false, x - 26, y + (float)rng.NextDouble() * 8, x, y - 6, x + 26, y + (float)rng.NextDouble() * 8);
            p.Line(straw, i % 3 == 0 ? Hex(0xF0C060) : Hex(0x8A5A24), 2.2f);
        }
        using var lip = Shape.Oval(180, 42, 172, 18);
        p.Line(lip, Hex(0xE0A848), 7);
        p.Line(lip, Alpha(Hex(0x6A4018), .6f), 2);
    }

    /// <summary>
    /// Makes a new path on each call, which the caller disposes of. The egg spans x 8 to 120 and y
    /// 6 to 166, with its widest part at y 100.
    /// </summary>
    static SKPath Shell() => Shape.Svg("M64 6C98 6 120 62 120 100C120 140 96 166 64 166C32 166 8 140 8 100C8 62 30 6 64 6Z");

    // The crack between the halves, a zigzag across the egg's widest part.
    static SKPath Crack(bool top)
    {
        var b = new SKPathBuilder();
        // Starts the region above or below the break. Its outer corners lie well outside the
        // shell, so only the zigzag cuts the egg.
        b.MoveTo(-10, top ? -10 : 200);
        b.LineTo(-10, 96);
        // Passes (0, 104), (18, 86), (36, 104) and so on to (144, 104). Both halves use the same
        // points, so their edges fit.
        for (var i = 0; i <= 8; i++)
            b.LineTo(i * 18, i % 2 == 0 ? 104 : 86);
        b.LineTo(150, 96);
        b.LineTo(150, top ? -10 : 200);
        b.Close();
        return b.Detach();
    }

    static void Egg(Painter p, bool top)
    {
        using var shell = Shell();
        using var half = Crack(top);
        // Op returns null when the path operation fails; the whole shell is then painted instead.
        using var part = shell.Op(half, SKPathOp.Intersect) ?? shell;
        // Only the lower half casts a shadow; one from the upper half would darken the lower when
        // they overlap.
        if (!top)
            p.Drop(part, 5, 6, .45f);
        // Set in whole-egg coordinates for both halves, so the shading runs on across the crack.
        p.Fill(part, Painter.Linear(20, 10, 110, 160, Hex(0xFFF4B0), Hex(0xFCD050), Hex(0xE09C28), Hex(0xF6C448), Hex(0xA86018)));
        p.Clip(part, () =>
        {
            p.Texture(part, Grain.Brush, .35f);
            // The bands cover y 56 to 68 and 118 to 130, both clear of the crack between 86 and
            // 104.
            using var band = Shape.Box(0, top ? 56 : 118, 128, 12);
            p.Fill(band, Alpha(Hex(0xFFF8D8), .7f));
            p.Halo(44, 46, 40, SKColors.White, .55f);
        });
        // Drawn after the clip has ended, so the outline keeps its full width, along the zigzag
        // too.
        p.Line(part, Hex(0x8A4A10), 2.4f);
        if (top)
            p.Spark(90, 34, 7);
    }

    static void Stars(Painter p)
    {
        p.Halo(110, 110, 110, Hex(0xFFE8A0), .5f);
        for (var i = 0; i < 7; i++)
        {
            var a = i / 7f * MathF.PI * 2;
            // Even stars are large and far out, odd ones small and nearer. As seven is odd, the
            // last and the first are both large neighbours. The farthest tips reach 98 of the 110
            // units available.
            var r = i % 2 == 0 ? 78 : 58;
            using var star = Shape.Star(110 + MathF.Cos(a) * r, 110 + MathF.Sin(a) * r, i % 2 == 0 ? 20 : 14, .45f, 5);
            p.Gold(star, drop: false);
        }
        p.Spark(110, 110, 22);
    }

    static void Puff(Painter p)
    {
        // Merging the ovals first makes the outline run round the whole puff instead of across
        // each overlap.
        using var cloud = Shape.Union(Shape.Union(Shape.Oval(28, 32, 22, 18), Shape.Oval(50, 24, 24, 20)), Shape.Oval(70, 34, 18, 15));
        p.Fill(cloud, Painter.Linear(0, 4, 0, 52, SKColors.White, Hex(0xDCE6F8)));
        p.Line(cloud, Alpha(Hex(0x9AB0E0), .6f), 1.6f);
    }

    static void Flower(Painter p)
    {
        for (var i = 0; i < 5; i++)
        {
            // Petals stand 72 degrees apart and overlap; the heart is painted last to cover where
            // they meet.
            var a = i / 5f * MathF.PI * 2;
            using var petal = Shape.Oval(20 + MathF.Cos(a) * 10, 20 + MathF.Sin(a) * 10, 8);
            p.Fill(petal, Hex(0xFF9AC8));
            p.Line(petal, Hex(0xC04A80), 1.2f);
        }
        using var heart = Shape.Oval(20, 20, 6);
        p.Fill(heart, Hex(0xFFD840));
    }

    static void Clod(Painter p)
    {
        // The fixed seed gives one lasting shape, and the radii leave 2 units at each side for its
        // uneven edge.
        using var clod = Shape.Blob(13, 11, 11, 9, new Random(5), .25f, 7);
        p.Form(clod, Hex(0x7A5030), Grain.Stone, 2, 1.2f);
    }
}
