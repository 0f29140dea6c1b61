/*
 * Describes six small pictures as kit pieces whose paint delegates run only when a piece is
 * rendered. The painters work back to front: shadow, dark outline, modelled body, then highlights.
 * Star is public because the portraits also draw it, at other sizes, so its details are all
 * fractions of the radius.
 */
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>Stand-alone marks: stars earned and not, the lock, the tick, and the page arrows.</summary>
public static class Marks
{
    /// <summary>
    /// Wider on the right and below because Drop throws shadows that way: a drop of 3 moves 1.35
    /// right and 3 down before its blur.
    /// </summary>
    static readonly KitInsets Room = new(3, 2, 6, 7);

    public static IEnumerable<KitPiece> Pieces()
    {
        yield return new KitPiece("star_on", 64, 64, p => Star(p, 32, 33, 30, on: true), Pad: Room);
        yield return new KitPiece("star_off", 64, 64, p => Star(p, 32, 33, 30, on: false), Pad: Room);
        yield return new KitPiece("lock", 56, 68, Lock, Pad: Room);
        yield return new KitPiece("check", 60, 56, Check, Pad: Room);
        yield return new KitPiece("arrow_right", 64, 64, p => Arrow(p, right: true), Pad: Room);
        yield return new KitPiece("arrow_left", 64, 64, p => Arrow(p, right: false), Pad: Room);
    }

    /// <summary>A rounded five-point medal star: gold with facets and a highlight, or slate when not yet won.</summary>
    public static void Star(Painter p, float x, float y, float r, bool on)
    {
        using var star = Shape.Soft(Shape.Star(x, y, r, .55f), r * .2f);
        p.Drop(star, 3, 2);
        // Half of this stroke lies inside the star and is covered by Form, so r = 30 leaves a rim
        // 3 wide. Form's own ink is 0 for that reason.
        p.Line(star, on ? Hex(0x7A3C0C) : Hex(0x30243C), r * .2f);
        p.Form(star, on ? Hex(0xFFCC28) : Hex(0x7C7088), Grain.None, r * .16f, 0, () =>
        {
            for (var i = 0; i < 5; i++)
            {
                // A fifth of a turn in radians, measured clockwise from straight up; .628 below is
                // half of that, the valley between two points.
                var a = i * 1.2566f;
                // Shades one side of a point only, which makes it look folded. Form clips this
                // callback to the star, so any overhang is cut.
                using var facet = Shape.Poly(x, y, x + MathF.Sin(a) * r, y - MathF.Cos(a) * r, x + MathF.Sin(a + .628f) * r * .6f, y - MathF.Cos(a + .628f) * r * .6f);
                p.Fill(facet, Alpha(on ? Hex(0xE07000) : Ink, .25f));
            }
            if (on)
                p.Halo(x - r * .2f, y - r * .3f, r * .7f, Hex(0xFFFFFF), .8f);
        });
    }

    static void Lock(Painter p)
    {
        using var shackle = Shape.Svg("M16 32V20C16 4 40 4 40 20V32");
        p.Line(shackle, Hex(0x30243C), 11);
        // The narrower pale stroke leaves 2.25 of the dark one showing on both sides.
        p.Line(shackle, Hex(0xD0D0E0), 6.5f);
        using var hi = Shape.Svg("M19 26V20C19 10 27 8 31 9");
        p.Line(hi, Hex(0xFFFFFF, .8f), 2);
        // Painted after the shackle, whose feet end at y 32, so the body's top at 28 hides them.
        using var body = Shape.Box(6, 28, 44, 36, 9);
        p.Gold(body);
        using var hole = Shape.Union(Shape.Oval(28, 42, 5), Shape.Poly(25, 43, 31, 43, 32, 55, 24, 55));
        p.Fill(hole, KitColours.Edge);
    }

    static void Check(Painter p)
    {
        using var tick = Shape.Soft(Shape.Poly(4, 30, 16, 18, 26, 30, 48, 4, 58, 16, 26, 52), 4);
        p.Drop(tick, 3, 2);
        p.Line(tick, Shade(KitColours.Green, .85f), 4);
        p.Form(tick, KitColours.Green, Grain.None, 4, 0);
        using var shine = Shape.Poly(8, 30, 16, 22, 26, 33);
        p.Line(shine, Hex(0xFFFFFF, .6f), 2);
    }

    /// <summary>A chunky green arrow in a gold edge.</summary>
    static void Arrow(Painter p, bool right) => p.At(right ? 0 : 64, 0, () =>
    {
        // The left arrow reuses these points: a frame moved to 64 and scaled by -1 maps x to 64 -
        // x, putting the tip at 2 instead of 62.
        using var outer = Shape.Soft(Shape.Poly(4, 20, 30, 20, 30, 4, 62, 32, 30, 60, 30, 44, 4, 44), 5);
        p.Gold(outer);
        using var inner = Shape.Soft(Shape.Poly(10, 25, 35, 25, 35, 15, 54, 32, 35, 49, 35, 39, 10, 39), 3);
        p.Form(inner, KitColours.Green, Grain.None, 3, 1.6f);
    }, right ? 1 : -1, 0, 1);
}
