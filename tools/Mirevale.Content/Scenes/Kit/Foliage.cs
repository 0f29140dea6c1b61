/*
 * Draws plants from one primitive, a two-curve leaf, which clumps, fronds, ivy, herbs and
 * broad-leaved plants repeat with random size, turn and shade. Clumps build a canopy, which in
 * turn tops a bush or ends a branch; fronds build ferns and palm crowns. Woody parts go through
 * Bark, which thickens a spine into a limb and lays furrows along it. Later strokes cover earlier
 * ones, so the loops run back to front or dark to light, and changing their order changes the
 * picture. Methods that take a Stage may also register blocked areas and seats; those that take a
 * Pen only paint.
 */
using SkiaSharp;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>Leaves and what is made of them: clumps, crowns, bushes, ferns, fronds, palms, ivy, grass blades and bark.</summary>
public static class Foliage
{
    /// <summary>One leaf from (x, y), <paramref name="length"/> long at angle <paramref name="a"/>; veined ones get a shadow and a midrib.</summary>
    public static void Leaf(Pen pen, double x, double y, double length, double a, Colour c, double width = .3, bool vein = false)
    {
        // (u, v) runs from stem to tip, and (-v, u) is square to it, so the two curves bulge to
        // opposite sides. A quadratic curve reaches half its control offset: length 100 and width
        // .3 put the controls 48 off the axis and make the leaf about 48 wide.
        double u = Math.Cos(a) * length, v = Math.Sin(a) * length;
        var b = new SKPathBuilder();
        b.MoveTo(Pt(x, y));
        b.QuadTo(Pt(x + u * .4 - v * width * 1.6, y + v * .4 + u * width * 1.6), Pt(x + u, y + v));
        b.QuadTo(Pt(x + u * .4 + v * width * 1.6, y + v * .4 - u * width * 1.6), Pt(x, y));
        using var p = b.Detach();
        if (!vein)
        {
            pen.Fill(p, c);
            return;
        }
        pen.At(1, 2.5, () => pen.Fill(p, Palette.Ink.WithAlpha(.35), 1.5));
        pen.Fill(p, Pen.Linear(x, y, x + u, y + v, c.Shade(.4), c, c.Light(.25)));
        // The midrib stops at 80% of the length, and leaves shorter than 32 keep the minimum
        // thickness of .8.
        pen.Line(Poly(x, y, x + u * .8, y + v * .8), c.Light(.6).WithAlpha(.45), Math.Max(.8, length * .025));
    }

    /// <summary>A blade of grass.</summary>
    public static void Blade(Pen pen, double x, double y, double length, double a, Colour c) => Leaf(pen, x, y, length, a, c, .11);

    /// <summary>A dark blob under many leaves, each coloured by its place on a lit ball and drawn dark to light.</summary>
    public static void Clump(Stage s, double x, double y, double rx, double ry, double leaf, Colour[] greens, double bright = 0)
    {
        // The blob is smaller than the spread of leaves and sits slightly lower, so it fills gaps
        // between them without showing a smooth rim.
        s.Fill(s.Blob(x, y + ry * .08, rx * .9, ry * .88), greens[0]);
        // The count follows area over leaf size squared: rx 60, ry 40 and leaf 17 give 141, and
        // halving the leaf size makes four times as many. The leaf size must be above zero.
        int n = (int)(rx * ry / leaf / leaf * 17);
        var leaves = Enumerable.Range(0, n).Select(_ =>
        {
            // The square root spreads leaves evenly over the disc; a plain random radius would
            // crowd them at the centre.
            double a = s.R(0, 7), r = Math.Sqrt(s.R(0, 1));
            double u = Math.Cos(a) * r, v = Math.Sin(a) * r;
            // y grows downwards, so a negative v is lighter: before jitter, the top (u 0, v -1)
            // gets .78 and the bottom .06.
            return (u, v, lit: .42 + u * s.LightX * .2 - v * .36 + s.J(.17) + bright, size: s.R(.75, 1.25), turn: s.J(.7));
        }).OrderBy(p => p.lit).ToArray();
        // Adding .7 to v makes leaves fan out from a point above the centre, so a central leaf
        // hangs straight down and only those near the top point upwards.
        foreach (var p in leaves)
            Leaf(s, x + p.u * rx * .92, y + p.v * ry * .92 - leaf * .3, leaf * p.size, Math.Atan2(p.v + .7, p.u) + p.turn, Colour.Ramp(p.lit, greens), .33);
    }

    /// <summary>A tree crown of <paramref name="clumps"/> clumps.</summary>
    public static void Canopy(this Stage s, double x, double y, double rx, double ry, double leaf, int clumps = 12, Colour[]? greens = null)
    {
        greens ??= s.Leaves;
        // Turning 2.4 radians per step under a square-root radius scatters clumps evenly without
        // rows. Sorting by falling v paints the lowest first, so upper clumps overlap them.
        var spots = Enumerable.Range(0, clumps).Select(i => (u: Math.Cos(i * 2.4) * Math.Sqrt((i + .5) / clumps), v: Math.Sin(i * 2.4) * Math.Sqrt((i + .5) / clumps))).OrderByDescending(p => p.v);
        foreach (var (u, v) in spots)
        {
            // Clumps share the crown's area: 74 by 40 over 5 clumps gives a radius of about 24
            // before the random enlargement.
            double r = Math.Sqrt(rx * ry / clumps) * s.R(1, 1.35);
            // SrcATop shades only pixels already painted, so the shadow under a clump does not
            // spill into empty space around the crown.
            s.Fill(Oval(x + u * rx * .8, y + v * ry * .8 + r * .35, r, r * .7), greens[0].WithAlpha(.8), r * .2, SKBlendMode.SrcATop);
            Clump(s, x + u * rx * .8, y + v * ry * .8, r * 1.15, r * .8, leaf, greens, -v * .08 + u * s.LightX * .06 + s.J(.12));
        }
    }

    /// <summary>
    /// Stands on the ground line y, with its canopy centred .45 r above it. Flowers are added only
    /// when the bloom has some alpha, one for about every 5 of r, so r 60 gives 12.
    /// </summary>
    public static void Bush(this Stage s, double x, double y, double r, Colour bloom = default)
    {
        s.Foot(x, y, r);
        s.Canopy(x, y - r * .45, r, r * .5, Math.Clamp(r * .2, 8, 20), 6);
        if (bloom.A > 0)
            for (int i = 0; i < r / 5; i++)
                s.Flower(x + s.J(r * .85), y - r * s.R(.2, .9), Math.Min(7, r * .1), bloom);
    }

    /// <summary>
    /// Five petals stand 1.257 radians, a fifth of a turn, apart. The last two fall in the upper
    /// half and are lightened; the colour is varied once, so petals of one flower match.
    /// </summary>
    public static void Flower(this Pen pen, double x, double y, double r, Colour c)
    {
        c = pen.Vary(c, .1);
        for (int j = 0; j < 5; j++)
            pen.Fill(Oval(x + Math.Cos(j * 1.257) * r * .65, y + Math.Sin(j * 1.257) * r * .5, r * .48), j > 2 ? c.Light(.3) : c);
        pen.Fill(Oval(x, y, r * .3), 0xffd850);
    }

    /// <summary>A bark-covered limb along a spine, with furrows that follow it.</summary>
    public static void Bark(this Stage s, SKPath spine, Func<double, double> radius, Colour c, double bevel)
    {
        var p = Limb(spine, radius);
        s.Form(p, c, Grain.Stone, bevel, 2, () =>
        {
            // Thicker limbs get more furrows: a radius of 40 at t .3 gives 52.
            for (int i = 0; i < radius(.3) * 1.3; i++)
            {
                double e = s.J(1), from = s.R(-.1, .9), length = s.R(.1, .35), phase = s.R(0, 9);
                var q = new List<double>();
                Along(spine, 16, (x, y, n, t) =>
                {
                    if (t > from && t < from + length)
                    {
                        // The offset is a fixed share e of the local radius, so a furrow closes in
                        // as the limb tapers; the sine adds a wobble of 4.
                        double w = radius(t) * e + Math.Sin(t * 26 + phase) * 4;
                        q.AddRange([x - Math.Sin(n) * w, y + Math.Cos(n) * w]);
                    }
                });
                // Each sample adds two numbers, so this asks for at least three points; shorter
                // furrows are dropped.
                if (q.Count > 5)
                {
                    var furrow = Curve(false, [.. q]);
                    s.Line(furrow, c.Shade(.9).WithAlpha(.5), s.R(2, 5));
                    s.At(-s.LightX * 4, 0, () => s.Line(furrow, c.Light(.5).WithAlpha(.28), 2.5));
                }
            }
        });
    }

    /// <summary>A tree trunk rooted at (x, y) rising off the top of the scene, with a nail seat on its side.</summary>
    public static void Trunk(this Stage s, double x, double y, double r, double lean, Colour c)
    {
        s.Foot(x, y, r * 2);
        // Outer roots come first and the middle one last, reaching furthest down (.63 r below y
        // against .06 r), so it lies in front.
        foreach (var e in new[] { -1, 1, -.55, .55, .05 })
            s.Bark(Curve(false, x + e * r * .2, y - r * 2.2, x + e * r * .85, y - r * .55, x + e * r * 1.9, y + (1.1 - Math.Abs(e)) * r * .6), t => r * .55 * (1.08 - t), c, r * .14);
        // The trunk gets its own layer because DstOut erases whatever lies beneath it. Here it
        // fades only the trunk's foot, which lets the roots show through; without the layer it
        // would erase them too.
        s.Canvas.SaveLayer();
        s.Bark(Curve(false, x, y, x + lean * .1 - 14, y * .7, x + lean * .6 + 14, y * .35, x + lean, -60), t => r * (.72 + .42 * Math.Pow(1 - t, 4)), c, r * .4);
        s.Fill(Rect(x - r * 2, y - r, r * 4, r * 2), Pen.Linear(0, y - r * .9, 0, y - r * .1, new Colour(0, 0, 0, 0), new Colour(0, 0, 0, 1)), 0, SKBlendMode.DstOut);
        s.Canvas.Restore();
        s.Block(x - r, 0, r * 2, y + r * .3);
        s.Offer(SeatKind.Nail, x + lean * .1, x + lean * .1, y * .55, y * .82);
    }

    /// <summary>A branch growing from a trunk at (x, y), <paramref name="length"/> long (negative to the left), with a perch and two hooks.</summary>
    public static void Branch(this Stage s, double x, double y, double length, Colour c)
    {
        // The sign mirrors the root end, so a length of -200 starts at x + 50, inside the trunk.
        // The length must not be zero.
        double side = Math.Sign(length);
        var spine = Curve(false, x - side * 50, y + 120, x + length * .06, y + 44, x + length * .25, y + 8, x + length * .55, y, x + length * .8, y - 4, x + length, y - 40);
        s.Canvas.SaveLayer();
        s.Bark(spine, t => 24 * (1.2 - t) + 22 * Math.Pow(1 - t, 5), c, 7);
        // Softly erases the thick root end so the branch melts into the trunk; the layer keeps the
        // trunk itself from being erased.
        s.Fill(Oval(x - side * 50, y + 120, 74), new Colour(0, 0, 0, 1), 14, SKBlendMode.DstOut);
        s.Canvas.Restore();
        s.Canopy(x + length, y - 58, 74, 40, 17, 5);
        s.Offer(SeatKind.Perch, x + length * .25, x + length * .75, y - 10);
        foreach (var t in new[] { .36, .68 })
            s.Offer(SeatKind.Hook, x + length * t, x + length * t, y + 32);
    }

    public static void Frond(this Pen pen, double x, double y, double length, double a, Colour c, double droop = .35, double leaf = .2)
    {
        // Droop lowers only the end point: length 100 and droop .35 end 35 lower than a straight
        // stem would.
        var stem = PathOf($"M{x} {y}q{Math.Cos(a) * length * .55} {Math.Sin(a) * length * .7} {Math.Cos(a) * length} {Math.Sin(a) * length + length * droop}");
        pen.Line(stem, c.Shade(.3), length * .014);
        Along(stem, length / 19, (u, v, n, t) =>
        {
            if (t <= .1)
                return;
            // Leaflets come in pairs about 60 degrees off the stem. The sine makes them longest
            // just before the middle and shrinks them to a quarter of full size at the tip.
            foreach (var e in new[] { -1, 1 })
                Leaf(pen, u, v, length * leaf * Math.Sin(Math.PI * (.12 + t * .8)), n + e * 1.05, Colour.Mix(c.Shade(.4), c.Light(.25), t * .7 + e * .15 + pen.J(.1)), .15, length > 190);
        });
    }

    public static void Fern(this Pen pen, double x, double y, double length, Colour c)
    {
        // Fronds alternate left and right, from .12 radians off upright for the first to 1.1 for
        // the last, before jitter.
        for (int i = 0; i < 8; i++)
            pen.Frond(x, y, length * pen.R(.75, 1.1), -Math.PI / 2 + (i % 2 * 2 - 1) * (.12 + i * .14) + pen.J(.1), pen.Vary(c, .18));
    }

    /// <summary>A broad-leaved plant on curved stems.</summary>
    public static void Plant(this Pen pen, double x, double y, double length, Colour c)
    {
        for (int i = 0; i < 13; i++)
        {
            // Later stems are shorter and may tilt further, so the low, wide leaves end up in
            // front of the tall ones.
            double a = -Math.PI / 2 + pen.J(.5 + i * .06), d = length * pen.R(.55, .7) * (1 - i * .05), u = x + Math.Cos(a) * d, v = y + Math.Sin(a) * d;
            pen.Line(Curve(false, x, y, (x * 1.2 + u * .8) / 2, (y + v) / 2, u, v), c.Shade(.4), length * .016);
            // The leaf leans 1.6 times as far from upright as its stem: .5 radians becomes .8.
            Leaf(pen, u, v, length * pen.R(.38, .5), a + (a + Math.PI / 2) * .6, pen.Vary(c, .2), .34, true);
        }
    }

    public static void Palm(this Pen pen, double x, double y, double h, double lean)
    {
        // Trunk pieces are h / 26 apart but reach up h / 24, so they overlap without gaps. Each is
        // wider at its top than its bottom, which notches the outline. The fronds come afterwards
        // and hide the trunk's end.
        Along(Curve(false, x, y, x + lean * .3, y - h * .5, x + lean, y - h), h / 26, (u, v, a, t) =>
        {
            double w = h * .034 * (1.2 - t * .5);
            pen.Form(Soft(Poly(u - w * .85, v + 4, u - w * 1.1, v - h / 24, u + w * 1.1, v - h / 24, u + w * .85, v + 4), 5), pen.Vary(0xa87444, .08), Grain.WoodUpright, 4, 1);
        });
        for (int i = 0; i < 13; i++)
            pen.Frond(x + lean, y - h, h * pen.R(.3, .4), -Math.PI / 2 + (i % 2 * 2 - 1) * (.1 + i * .13), pen.Vary(0x4f9a3c, .2), .42, .24);
    }

    /// <summary>A trailing vine through the given points.</summary>
    public static void Ivy(this Pen pen, Colour c, params double[] points)
    {
        var stem = Curve(false, points);
        pen.Line(stem, c.Shade(.6), 3);
        Along(stem, 9, (x, y, a, t) => Leaf(pen, x + pen.J(5), y + pen.J(5), pen.R(20, 34) * (1.1 - t * .45), Math.PI / 2 + pen.J(1.7), pen.Vary(c, .25), .42, true));
    }

    /// <summary>A bunch of herbs hanging from (x, y), <paramref name="length"/> long.</summary>
    public static void Herbs(this Stage s, double x, double y, double length, Colour c)
    {
        s.Line(Poly(x, y, x, y + 30), 0xb8925a, 2.5);
        // e falls from 1 towards 0, so the lowest leaves are painted first and higher ones overlap
        // them. The sine narrows the bunch to nothing at the top, where the tie then covers the
        // stalks.
        for (int i = 0; i < 70; i++)
        {
            double t = i / 70.0, e = 1 - t;
            Leaf(s, x + s.J(length * .2 * Math.Sin(e * 2.3)), y + 26 + e * length * .8, s.R(15, 26), Math.PI / 2 + s.J(.7), s.Vary(Colour.Mix(c.Shade(.4), c.Light(.2), s.R(0, 1)), .1), .2);
        }
        s.Form(Rect(x - 7, y + 24, 14, 9, 3), 0xc04838, Grain.None, 2, 1);
        s.Block(x - length * .25, y, length * .5, length + 20);
    }
}
