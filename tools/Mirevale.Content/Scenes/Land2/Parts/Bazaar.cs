/*
 * Adds bazaar furnishings to a Stage as extension methods that keep no state of their own. Most
 * pieces take y as the line they stand on and scale from a width or size, while Lattice,
 * Pigeonholes and Plaster fill an area measured from its top. Each paints its hidden parts first
 * and its covering parts last, so the order of calls inside a method matters. Pieces with a usable
 * top or ledge also offer shelf seats there, worked out from the same numbers as the paint.
 */
using SkiaSharp;
using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2.Parts;

/// <summary>
/// What a desert bazaar is made of: pierced brass lamps, cones of spice, piles of folded carpets, cushions, round
/// brass tray tables and carved lattice screens.
/// </summary>
public static class Bazaar
{
    /// <summary>A pierced brass lamp hung from <paramref name="top"/> by a chain; it scatters star-shaped dapples around itself.</summary>
    public static void BrassLamp(this Stage s, double x, double top, double y, double size, Colour glass)
    {
        // The chain stops at the pointed top of the body, .75 of size above y; for y 500 and size
        // 100 that is 425. Keep top above that point.
        s.Line(Poly(x, top, x, y - size * .75), 0x3a2a20, 3, 0, SKBlendMode.SrcOver, [5, 4]);
        var body = PathOf($"M{x} {y - size * .75}C{x - size * .2} {y - size * .55} {x - size * .55} {y - size * .3} {x - size * .42} {y + size * .1}C{x - size * .3} {y + size * .4} {x + size * .3} {y + size * .4} {x + size * .42} {y + size * .1}C{x + size * .55} {y - size * .3} {x + size * .2} {y - size * .55} {x} {y - size * .75}z");
        s.Drop(body, 8, 8, .4);
        s.Round(body, Brass, Grain.Stone, () =>
        {
            for (int row = 0; row < 3; row++)
                for (int i = -2; i <= 2; i++)
                {
                    // Five stars a row, with the spacing cut by 15% per row to follow the
                    // narrowing body: the outer stars sit at .32, .27 and .22 of size from the
                    // centre.
                    double u = x + i * size * .16 * (1 - row * .15), v = y - size * .28 + row * size * .22;
                    s.Fill(Star(u, v, size * .055, .45, 4), glass.Light(.7));
                }
        }, .35);
        s.Form(Rect(x - size * .2, y + size * .33, size * .4, size * .1, 3), Brass.Shade(.3), Grain.None, 2);
        s.Form(Oval(x, y + size * .5, size * .06, size * .1), Brass.Shade(.2), Grain.None, 1);
        s.Glow(() =>
        {
            s.Halo(x, y - size * .1, size * 1.3, glass, .45);
            for (int i = 0; i < 10; i++)
            {
                // Ten steps of .63 make 6.3 radians, about one full turn, and the jitter stays
                // under one step so the dapples remain spread out. A distance of at least 1.3
                // sizes, flattened to 1.04 vertically, keeps their centres off the lamp itself.
                double a = i * .63 + s.R(0, .3), d = size * s.R(1.3, 2.6);
                s.Fill(Star(x + Math.Cos(a) * d, y + Math.Sin(a) * d * .8, size * s.R(.04, .08), .4, 4), glass.Light(.6).WithAlpha(.35), 1.5, SKBlendMode.Screen);
            }
        });
        s.Light(x, y, size * 4.4, glass, .42);
        s.Block(x - size * .5, y - size * .8, size, size * 1.35);
        s.Ban(x - size * .55, y - size * .8, size * 1.1, size * 1.35);
    }

    /// <summary>A brass bowl heaped to a point with ground spice, standing on y.</summary>
    public static void SpiceCone(this Stage s, double x, double y, double w, Colour spice)
    {
        s.Foot(x, y, w * .5);
        var heap = PathOf($"M{x - w * .44} {y - w * .3}Q{x - w * .18} {y - w * .55} {x - w * .03} {y - w * .95}Q{x} {y - w * 1.02} {x + w * .03} {y - w * .95}Q{x + w * .18} {y - w * .55} {x + w * .44} {y - w * .3}z");
        s.Round(heap, s.Vary(spice, .05), Grain.Brush);
        for (int i = 0; i < w / 3; i++)
            s.Fill(Oval(x + s.J(w * .3), y - w * s.R(.35, .8), 1.5), spice.Light(.5).WithAlpha(.6));
        // The bowl comes after the heap because its rim, at .32 of w above y, has to hide the
        // heap's flat base at .3.
        s.Round(PathOf($"M{x - w / 2} {y - w * .32}h{w}q-{w * .06} {w * .3} -{w * .3} {w * .32}h-{w * .4}q-{w * .24} -{w * .02} -{w * .3} -{w * .32}z"), Brass, Grain.Stone, null, .3);
        s.Block(x - w / 2, y - w, w, w);
    }

    /// <summary>Stepped wooden tiers of spice cones, with a shelf seat on every step.</summary>
    public static void SpiceTiers(this Stage s, double x, double y, double w, int tiers, Colour wood, params Colour[] spices)
    {
        double step = 110;
        s.Block(x, y - tiers * step - 24, w, tiers * step + 24);
        s.Drop(Rect(x, y - tiers * step, w, tiers * step), 14, 18, .5);
        for (int i = 0; i < tiers; i++)
        {
            // Each step up loses 8% of w on both sides, leaving w * (1 - .16 * i). That stays
            // above zero for i up to 6, so seven tiers is the limit.
            double inset = i * w * .08, v = y - i * step;
            s.Box(x + inset, v - step, w - inset * 2, step, 24, s.Vary(wood, .06));
            s.Planks(Rect(x + inset, v - step + 20, w - inset * 2, step - 20), wood.Shade(.15), 26, false);
        }
        // The cones need their own loop after all the boxes. A cone on step 0 rises from y - 114
        // to about y - 190, in front of the face of step 1, and would be covered if that box were
        // painted later.
        for (int i = tiers - 1; i >= 0; i--)
        {
            double inset = i * w * .08, v = y - (i + 1) * step;
            // Counts places along the step. Every third place stays empty, shifted by one on each
            // tier: the bottom tier skips places 1, 4 and 7, the next 0, 3 and 6. The same sum
            // picks the colour, so spices must hold at least one or the modulo divides by zero.
            int n = 0;
            for (double u = x + inset + 46; u < x + w - inset - 40; u += 86, n++)
                if ((n + i) % 3 != 1)
                    s.SpiceCone(u, v - 4, 76, spices[(n + i) % spices.Length]);
            s.Offer(SeatKind.Shelf, x + inset + 20, x + w - inset - 20, v - 6, 0, 120);
        }
    }

    /// <summary>Carpets folded and piled on the ground, each its own colour and border; a seat on top.</summary>
    public static void CarpetPile(this Stage s, double x, double y, double w, int count)
    {
        s.Foot(x + w / 2, y, w * .58);
        // v is the top of the pile so far. Each carpet subtracts its height before it is drawn, so
        // it rests on the last one, and after the loop v gives the height for the block and the
        // seat. Four carpets come to between 104 and 152.
        double v = y;
        for (int i = 0; i < count; i++)
        {
            double h = s.R(26, 38), u = x + s.J(10), cw = w * s.R(.88, 1);
            var c = s.Pick(Dyes);
            var border = s.Pick<Colour>(0xe6bc70, 0x24304c, 0xf0e0c0);
            v -= h;
            var p = Rect(u, v, cw, h, h * .45);
            s.Form(p, c, Grain.Cloth, 4, 1.4, () =>
            {
                s.Line(Poly(u, v + h * .3, u + cw, v + h * .3), border, h * .16);
                s.Line(Poly(u, v + h * .72, u + cw, v + h * .72), border, h * .1);
                for (double q = u + 10; q < u + cw - 10; q += 18)
                    s.Fill(Star(q, v + h * .52, h * .14, .5, 4), border.WithAlpha(.8));
            });
            for (double q = u + cw - 2; q < u + cw + 10; q += 4)
                s.Line(Poly(q, v + 4, q + 4, v + h - 4), 0xe6cc98, 2);
        }
        s.Block(x - 10, v, w + 20, y - v);
        s.Offer(SeatKind.Shelf, x + 14, x + w - 14, v + 4, 0, 130);
    }

    /// <summary>A plump floor cushion with tassels at its corners.</summary>
    public static void Cushion(this Stage s, double x, double y, double w, Colour c)
    {
        s.Foot(x, y, w * .5);
        var p = PathOf($"M{x - w / 2} {y - w * .12}Q{x - w * .52} {y - w * .4} {x - w * .42} {y - w * .42}Q{x} {y - w * .52} {x + w * .42} {y - w * .42}Q{x + w * .52} {y - w * .4} {x + w / 2} {y - w * .12}Q{x} {y + w * .04} {x - w / 2} {y - w * .12}z");
        s.Round(p, c, Grain.Cloth, () =>
        {
            s.Line(PathOf($"M{x - w * .4} {y - w * .27}Q{x} {y - w * .2} {x + w * .4} {y - w * .27}"), 0xe6bc70, w * .035);
            s.Fill(Star(x, y - w * .28, w * .08, .5, 8), 0xe6bc70);
        });
        foreach (var e in new[] { -1, 1 })
            s.Form(Oval(x + e * w * .5, y - w * .12, w * .035, w * .07), 0xe6bc70, Grain.None, 1, 1);
        s.Block(x - w / 2, y - w * .45, w, w * .45);
        // The seat lies a little below the cushion's upper edge so that things sink into it: at w
        // 100 the edge crests 47 above y and the seat is at 40.
        s.Offer(SeatKind.Shelf, x - w * .25, x + w * .25, y - w * .4, 0, 110);
    }

    /// <summary>A round engraved brass tray on a folding stand: a low table with a seat across its face.</summary>
    public static void TrayTable(this Stage s, double x, double y, double w, double h)
    {
        s.Foot(x, y, w * .5);
        // The legs go in before the tray so that its face covers their upper ends, which meet near
        // the middle while the feet spread to .36 of w.
        foreach (var e in new[] { -1.0, -.3, .3, 1.0 })
            s.Pole(Poly(x + e * w * .1, y - h + 10, x + e * w * .36, y), 9, Walnut);
        s.Pole(Poly(x - w * .3, y - h * .35, x + w * .3, y - h * .35), 6, Walnut);
        var tray = Oval(x, y - h, w / 2, w * .13);
        s.Drop(tray, 8, 8, .5);
        s.Form(tray, Brass, Grain.Stone, 5, 1.6, () =>
        {
            s.Line(Oval(x, y - h, w * .4, w * .1), Brass.Shade(.4), 3);
            // Twelve spokes at 30 degrees fill the circle. The .26 is the tray's own flattening,
            // .13 over .5, so change it if the oval's proportions change.
            for (int i = 0; i < 12; i++)
                s.At(x, y - h, () => s.Line(Poly(w * .12, 0, w * .36, 0), Brass.Shade(.35), 2), 1, i * 30, .26);
        });
        s.Form(Rect(x - w / 2, y - h, w, 9, 3), Brass.Shade(.25), Grain.None, 2, 1);
        s.Block(x - w / 2, y - h - w * .13, w, h + w * .13, hollow: true);
        // The seat keeps to the front half of the tray. At its ends, .36 of w out, the oval still
        // reaches .09 of w below the centre, so the deepest line at .06 stays on the brass.
        s.Offer(SeatKind.Shelf, x - w * .36, x + w * .36, y - h + w * .02, y - h + w * .06, 130);
    }

    /// <summary>A carved wooden lattice screen over a window; light comes through its holes from the far layer.</summary>
    public static void Lattice(this Stage s, double x, double y, double w, double h, Colour wood)
    {
        var p = Arch(x, y, w, h, .3);
        // Clear erases what is already painted inside the arch, so the wall has to be on the layer
        // before this call and the bars after it.
        s.Fill(p, new Colour(0, 0, 0, 1), 0, SKBlendMode.Clear);
        s.Clip(p, () =>
        {
            for (double u = x - 20; u < x + w + 20; u += 30)
                s.Form(Rect(u, y - 10, 9, h + 20, 3), wood, Grain.WoodUpright, 2, .8);
            for (double v = y; v < y + h; v += 30)
                s.Form(Rect(x - 10, v, w + 20, 9, 3), wood.Light(.08), Grain.Wood, 2, .8);
            // The knobs overlap the left edge of the uprights and fall between the cross bars, 15
            // below the top of each.
            for (double u = x - 5; u < x + w + 10; u += 30)
                for (double v = y + 15; v < y + h; v += 30)
                    s.Form(Oval(u + 14, v, 7), wood.Light(.12), Grain.None, 2, .8);
        });
        // Drawn outside the clip and after the bars, so the frame hides their cut ends.
        s.Form(Thick(p, 22), wood.Shade(.1), Grain.Wood, 5);
        s.Box(x - 30, y + h, w + 60, 24, 26, wood, Grain.Wood);
        s.Offer(SeatKind.Shelf, x + 6, x + w - 6, y + h - 2, 0, 125);
    }

    /// <summary>A row of niches in the wall, like pigeonholes, each holding rolled papers or pots; every row is a seat.</summary>
    public static void Pigeonholes(this Stage s, double x, double y, double w, int rows, int cols, Colour wood, string stock = "sj")
    {
        double cw = w / cols, rh = 150;
        s.Block(x, y, w, rows * rh + 20);
        s.Drop(Rect(x, y, w, rows * rh), 16, 20, .6);
        s.Form(Rect(x, y, w, rows * rh + 20, 4), wood, Grain.Wood, 6);
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < cols; c++)
            {
                // Each hole loses 12 on either side, so a column must be wider than 24.
                var hole = Arch(x + c * cw + 12, y + r * rh + 14, cw - 24, rh - 24, .25);
                s.Fill(hole, Pen.Linear(0, y + r * rh, 0, y + (r + 1) * rh, wood.Shade(.85), wood.Shade(.6)));
                s.Inset(hole, 14, .7);
                if ((r + c) % 3 != 1)
                    s.Clutter(x + c * cw + 20, x + (c + 1) * cw - 8, y + (r + 1) * rh - 10, rh * .5, stock);
            }
        // One seat runs across all the columns of a row, dividers included. Its line is the floor
        // of the holes: 14 + 126 = 140 below the row's top, the same as rh - 10.
        for (int r = 0; r < rows; r++)
            s.Offer(SeatKind.Shelf, x + 24, x + w - 24, y + (r + 1) * rh - 10, 0, rh - 44);
        s.Box(x - 16, y - 4, w + 32, 24, 20, wood.Light(.1));
        s.Offer(SeatKind.Shelf, x, x + w, y - 6, 0, 130);
    }

    /// <summary>A lime-washed wall: smooth plaster with a soft wash of light, and here and there a patch of bare stone where it has flaked.</summary>
    public static void Plaster(this Stage s, SKPath area, Colour c)
    {
        var b = area.Bounds;
        s.Clip(area, () =>
        {
            s.Fill(area, Pen.Linear(0, b.Top, 0, b.Bottom, c.Light(.12), c, c.Shade(.15)));
            s.Texture(area, Grain.Stone, .5);
            s.Texture(area, Grain.Brush, .4);
            // One flaked patch for each 60000 of bounding area, rounded up: a 600 by 500 wall gets
            // five, and even a small one gets one. Patches are placed by the bounds, and the clip
            // trims what falls outside the wall.
            for (int i = 0; i < b.Width * b.Height / 60000; i++)
            {
                var patch = s.Blob(s.R(b.Left, b.Right), s.R(b.Top, b.Bottom), s.R(30, 70), s.R(18, 36), .3);
                s.Stones(patch, c.Shade(.25), 34, 18);
                s.Line(patch, c.Light(.3).WithAlpha(.6), 3, 1);
            }
        });
    }
}
