/*
 * Draws small props and cloth as extension methods on the stage, mostly placed by a centre x and
 * the y they stand on, and built upwards from there. Within a prop the order of calls makes the
 * overlap: Foot first, then hidden parts, then the body, then rims and cords. Clutter fills a
 * shelf by picking among the smaller props and moving x along. Folds is shared by Sack and
 * Tapestry to streak cloth they have already painted. Larger pieces also report their bulk to the
 * stage through Block.
 */
using SkiaSharp;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>What stocks a place: books, bottles, pots, sacks, produce, piles, drapes, tapestries and folds of cloth.</summary>
public static class Dressing
{
    /// <summary>A row of <paramref name="count"/> books standing on y; answers where the row ends.</summary>
    public static double Books(this Stage s, double x, double y, double maxHeight, int count)
    {
        for (int i = 0; i < count; i++)
        {
            double w = s.R(17, 30), h = maxHeight * s.R(.68, 1);
            var c = Colour.Mix(s.Vary(s.Pick(Dyes), .12), Walnut, .25);
            bool label = s.Chance(.6);
            var labelColour = s.Pick<Colour>(Parchment, 0x301820).WithAlpha(.7);
            // The origin moves to the book's lower left corner, so the book is drawn from (0, 0)
            // upwards and its slight random tilt turns about that corner.
            s.At(x, y, () => s.Round(Rect(0, -h, w, h, 4), c, Grain.Cloth, () =>
            {
                foreach (var t in new[] { .1, .16, .84, .9 })
                    s.Line(Poly(0, -h * t, w, -h * t), Brass.WithAlpha(.85), 2);
                if (label)
                    s.Fill(Rect(4, -h * .7, w - 8, h * .2, 2), labelColour);
            }), 1, s.J(2));
            // The width alone is added, so neighbours touch: three books end 51 to 90 px further
            // right. A count of zero returns x unchanged.
            x += w;
        }
        return x;
    }

    public static void Bottle(this Stage s, double x, double y, double h, Colour c)
    {
        double w = h * s.R(.45, .7);
        // One of four outlines, listed from foot to mouth; the small figures near the end make the
        // neck.
        var p = Lathe(x, y, w, h, s.Pick<double[]>([.6, 1, 1, .7, .28, .25, .32], [.8, .85, .85, .85, .75, .28, .3], [1, .95, .7, .45, .25, .22, .3], [.85, .95, .95, .95, .9, .6, .7]));
        s.Foot(x, y, w * .45);
        // The cork precedes the glass because its lower 5 px reach into the neck, where the body
        // must cover them.
        s.Form(Rect(x - w * .12, y - h - 9, w * .24, 14, 3), 0xb98a55, Grain.None, 2, 1);
        double level = h * s.R(.4, .62);
        bool label = s.Chance(.45);
        s.Round(p, Colour.Mix(c, 0x9ab8b8, .55), Grain.None, () =>
        {
            // The liquid's rectangle is wider than the bottle and runs below its foot, so it
            // relies on being confined to the body's outline. Its top is the level: 40 to 62 px up
            // in a 100 px bottle.
            s.Fill(Rect(x - w, y - level, w * 2, h), Pen.Linear(0, y - level, 0, y, c, c.Light(.55)));
            s.Fill(Oval(x, y - level, w * .5, 2.5), c.Light(.8));
            if (label)
            {
                s.Fill(Rect(x - w * .24, y - h * .38, w * .48, h * .22, 2), Parchment);
                s.Line(Poly(x - w * .13, y - h * .27, x + w * .13, y - h * .27), 0x7a5a3a, 1.5);
            }
        }, .7);
    }

    public static void Pot(this Stage s, double x, double y, double h, Colour c)
    {
        // Only tall pots are reported as solid, in a box reaching 30 px below the foot. Clutter
        // caps its pots at 70, so those on shelves never are.
        if (h > 75)
            s.Block(x - h / 2, y - h, h, h + 30);
        double w = h * s.R(.8, 1.05);
        var band = s.Pick(Dyes);
        s.Foot(x, y, w * .42);
        s.Round(Lathe(x, y, w, h, .5, .85, 1, .92, .58, .62), c, Grain.Stone, () =>
        {
            var b = PathOf($"M{x - w / 2} {y - h * .52}q{w / 2} {h * .16} {w} 0");
            s.Line(b, 0xf0d9a8, h * .15);
            // Tiny dashes on the same curve dot the pale band: at h = 100, marks 7.5 px thick
            // about every 12 px, on a band 15 px thick.
            s.Line(b, band, h * .075, 0, SKBlendMode.SrcOver, [.1f, F(h * .12)]);
        }, .2);
        // The light rim must come before the smaller dark oval, which reads as the open mouth
        // within it.
        s.Form(Oval(x, y - h, w * .35, h * .07), c.Light(.2), Grain.None, 2);
        s.Fill(Oval(x, y - h, w * .27, h * .04), c.Shade(.95));
    }

    public static void Sack(this Stage s, double x, double y, double w, Colour spice)
    {
        s.Foot(x, y - 3, w * .5);
        var p = Lathe(x, y, w, w * .72, .8, 1, 1, .9, .86);
        s.Round(p, 0xc8a470, Grain.Cloth, () => s.Folds(p, 0xc8a470, w * .25));
        // The heap leaves the mouth at the left, rises in three curves and returns to the same
        // height .84w further right, peaking about .37w above the mouth. The rolled rim painted
        // next hides the seam between heap and sack.
        var heap = PathOf($"M{x - w * .42} {y - w * .72}q{w * .25} {-w * .12} {w * .36} {-w * .33}q{w * .06} {-w * .07} {w * .12} 0q{w * .11} {w * .21} {w * .36} {w * .33}q{-w * .42} {w * .2} {-w * .84} 0z");
        s.Round(heap, spice, Grain.Cloth);
        s.Form(Thick(PathOf($"M{x - w * .43} {y - w * .7}q{w * .43} {w * .18} {w * .86} 0"), w * .14), 0xdcbc88, Grain.Cloth, 4);
        s.Block(x - w / 2, y - w, w, w);
    }

    /// <summary>A basket heaped with round fruit of one colour.</summary>
    public static void Produce(this Stage s, double x, double y, double w, Colour c)
    {
        s.Foot(x, y, w * .5);
        // Back rows go first, with 3, 4 and then 5 fruits, each row centred on x. The basket comes
        // last because its edge, at .3w, must cover the lower part of the front row, whose centres
        // lie at .32w.
        for (int r = 2; r >= 0; r--)
            for (int i = 0; i < 5 - r; i++)
                s.Form(Oval(x + (i - (4 - r) / 2.0) * w * .18, y - w * .32 - r * w * .12, w * .105), s.Vary(c, .13), Grain.None, 3, 1);
        s.Round(PathOf($"M{x - w / 2} {y - w * .3}h{w}q0 {w * .3} {-w * .25} {w * .3}h{-w / 2}q{-w * .25} 0 {-w * .25} {-w * .3}z"), 0xc08840, Grain.Wood);
    }

    /// <summary>A stack of lying books; findables may stand on it but not lean on it.</summary>
    public static void Pile(this Stage s, double x, double y, double w, int count)
    {
        // The box is set before the thicknesses are drawn, using .19w, the middle of their .16-.22
        // range. Four books at w = 100 give a 76 px box for a stack of 64 to 88 px.
        s.Block(x - w / 2, y - w * .19 * count, w, w * .19 * count, hollow: true);
        s.Foot(x, y, w * .55);
        for (int i = 0; i < count; i++)
        {
            double h = w * s.R(.16, .22), v = w * s.R(.8, 1), u = x - v / 2 + s.J(7);
            // y serves as the running top of the stack, so each book rests on the one before.
            y -= h;
            s.Form(Rect(u, y, v, h, 5), s.Pick(Dyes), Grain.Cloth, 3);
            // Even books show their pages, inset to leave 9 px of cover at the left; odd ones show
            // a spine with a brass band.
            if (i % 2 == 0)
                s.Form(Rect(u + 9, y + 4, v - 10, h - 8, 3), Parchment, Grain.Wood, 2, 0);
            else
                s.Line(Poly(u + 14, y + 2, u + 14, y + h - 2), Brass, 4);
        }
    }

    /// <summary>
    /// Fills a shelf's back from x to x1 with the kinds in <paramref name="kinds"/>: b books, v bottles, p pots,
    /// j jars, s scrolls, c cups, t tins, l plates, f flowerpots.
    /// </summary>
    public static void Clutter(this Stage s, double x, double x1, double y, double h, string kinds = "bbvvp")
    {
        // Every case must advance x, or the loop would not end. An item begun near the end may
        // pass x1: with 51 px left, a pot still takes its 64 px slot.
        while (x < x1 - 50)
        {
            // Repeating a letter raises its odds: "bbvvp" gives books two times in five and a pot
            // once. A letter with no case of its own also gives a pot. The string must not be
            // empty, since a character is always read from it.
            switch (kinds[s.Random.Next(kinds.Length)])
            {
                case 'b':
                    // The remaining width limits the count: 60 px left allows two books. As more
                    // than 50 px remain here, at least one is placed.
                    x = s.Books(x, y, h, (int)Math.Min(s.Random.Next(3, 6), (x1 - x) / 28)) + 5;
                    break;
                case 'v':
                    s.Bottle(x + 24, y, h * s.R(.55, .85), s.Pick(Dyes).Light(.15));
                    x += 48;
                    break;
                case 'j':
                    s.Jar(x + 22, y, Math.Min(80, h * s.R(.45, .7)), s.Pick<Colour>(0xd88a3a, 0x9a4a2a, 0x6a8a3a, 0xc83a3a, 0xe0c060));
                    x += 48;
                    break;
                case 's':
                    s.Scrolls(x + 30, y, Math.Min(60, h * .5));
                    x += 64;
                    break;
                case 'c':
                    s.Cup(x + 20, y, Math.Min(46, h * .4), s.Pick(Dyes).Light(.3));
                    x += 44;
                    break;
                case 't':
                    s.Tin(x + 24, y, Math.Min(70, h * s.R(.4, .6)), s.Pick(Dyes));
                    x += 52;
                    break;
                case 'l':
                    // A plate may be 76 px wide but advances x by 60, so the next item can stand
                    // partly in front of it.
                    s.Plate(x + 36, y, Math.Min(76, h * .7), s.Pick(Dyes).Light(.4));
                    x += 60;
                    break;
                case 'f':
                    s.Flowerpot(x + 30, y, Math.Min(90, h * .75));
                    x += 64;
                    break;
                default:
                    s.Pot(x + 30, y, Math.Min(70, h * s.R(.5, .7)), s.Pick<Colour>(0xb8683c, 0x3f8a90, 0xc9a070));
                    x += 64;
                    break;
            }
        }
    }

    /// <summary>A preserving jar with a cloth lid.</summary>
    public static void Jar(this Stage s, double x, double y, double h, Colour fill)
    {
        double w = h * .72;
        s.Foot(x, y, w * .45);
        var p = Lathe(x, y, w, h * .82, .9, 1, 1, .95, .8);
        s.Round(p, Colour.Mix(fill, 0xc8dcd8, .3), Grain.None, () =>
        {
            for (int i = 0; i < 6; i++)
                s.Fill(Oval(x + s.J(w * .3), y - s.R(h * .1, h * .6), s.R(4, 9)), fill.Shade(.3).WithAlpha(.5));
        }, .6);
        var lid = s.Pick(Dyes).Light(.2);
        // The lid is an arched top with a 10 px skirt drawn in by 4 px on each side. On an 80 px
        // jar the skirt ends 54 px above the foot, so the string, at about 59, crosses it.
        s.Form(PathOf($"M{x - w * .5} {y - h * .8}q{w * .5} {-h * .25} {w} 0l-4 10h{-w + 8}z"), lid, Grain.Cloth, 3, 1);
        s.Line(Poly(x - w * .42, y - h * .74, x + w * .42, y - h * .74), 0xb8925a, 2.5);
    }

    /// <summary>Rolled papers lying in a heap.</summary>
    public static void Scrolls(this Stage s, double x, double y, double h)
    {
        for (int i = 0; i < 3; i++)
        {
            // Two rolls lie on the shelf; the third sits r to the right of the middle and 1.7r
            // higher, and is painted last so it rests on them. At h = 50, r is 10 and the lift 17
            // px.
            double r = h * .2, l = h * s.R(.9, 1.3), v = y - r - (i == 2 ? r * 1.7 : 0), u = x + (i - 1) * r * 1.9 + (i == 2 ? -r * .9 : 0);
            s.Round(Rect(u - l / 2, v - r, l, r * 2, r), s.Vary(Parchment, .08), Grain.Cloth);
            s.Form(Oval(u + l / 2, v, r * .45, r), Parchment.Shade(.15), Grain.None, 2, 1);
            s.Line(Poly(u - 3, v - r, u - 3, v + r), s.Pick(Dyes), 3);
        }
    }

    public static void Cup(this Stage s, double x, double y, double h, Colour c)
    {
        s.Foot(x, y, h * .45);
        // The handle is painted before the body so that the body hides the ends where they join.
        s.Line(PathOf($"M{x + h * .35} {y - h * .75}c{h * .45} 0 {h * .45} {h * .5} 0 {h * .5}"), c.Shade(.3), h * .12);
        s.Round(Lathe(x, y, h * .8, h, .7, .9, 1, 1), c, Grain.Stone, null, .4);
        s.Fill(Oval(x, y - h, h * .38, h * .08), c.Shade(.8));
    }

    public static void Tin(this Stage s, double x, double y, double h, Colour c)
    {
        double w = h * .8;
        s.Foot(x, y, w * .5);
        s.Round(Rect(x - w / 2, y - h, w, h, 4), c, Grain.Stone, () =>
        {
            s.Fill(Rect(x - w / 2, y - h * .66, w, h * .36), Parchment.WithAlpha(.85));
            // The star is centred at .48h, the middle of a label running from .3h to .66h.
            s.Fill(Star(x, y - h * .48, h * .12, .5, 4), c.Shade(.2));
        });
        s.Form(Rect(x - w / 2 - 2, y - h - 6, w + 4, 10, 3), Brass, Grain.None, 2);
    }

    /// <summary>A plate standing on its rim against the wall.</summary>
    public static void Plate(this Stage s, double x, double y, double h, Colour c)
    {
        double r = h / 2;
        s.Drop(Oval(x, y - r, r), 5, 5, .4);
        s.Form(Oval(x, y - r, r), Parchment.Light(.2), Grain.Stone, r * .1);
        s.Line(Oval(x, y - r, r * .78), c, r * .12);
        s.Fill(Star(x, y - r, r * .4, .45, 6), c.WithAlpha(.8));
    }

    public static void Flowerpot(this Stage s, double x, double y, double h)
    {
        double w = h * .55;
        // The plant starts at .45h, below the pot's upper edge at .5h, and is painted first, so
        // its root is hidden behind pot and rim.
        s.Plant(x, y - h * .45, h * .9, s.Vary(Leaves[2], .15));
        s.Round(PathOf($"M{x - w / 2} {y - h * .5}h{w}l{-w * .12} {h * .5}h{-w * .76}z"), 0xc06c40, Grain.Stone);
        s.Form(Rect(x - w * .56, y - h * .54, w * 1.12, h * .1, 3), 0xc87a4c, Grain.None, 2);
    }

    /// <summary>Streaks of shade and light that read as folds of hanging cloth.</summary>
    public static void Folds(this Stage s, SKPath p, Colour c, double step)
    {
        // The streaks span the bounding box, not the outline, so the caller has to confine them,
        // as Tapestry does with a clip. A step above zero is needed for the loop to end; a step of
        // 44 puts folds about 31 to 57 px apart.
        var b = p.Bounds;
        for (double u = b.Left; u < b.Right; u += step * s.R(.7, 1.3))
        {
            s.Line(Poly(u, b.Top + 8, u + s.J(8), b.Bottom), c.Shade(1).WithAlpha(.3), step * .25, step * .14);
            s.Line(Poly(u + step * .4, b.Top + 8, u + step * .4, b.Bottom), c.Light(.8).WithAlpha(.2), step * .14, step * .1);
        }
    }

    /// <summary>A curtain hanging from (x, y), <paramref name="w"/> wide (negative to hang leftwards), tied back with a brass cord.</summary>
    public static void Drape(this Stage s, double x, double y, double w, double h, Colour c)
    {
        s.Drop(Poly(x, y, x + w, y, x + w * .35, y + h * .62, x + w * .5, y + h, x, y + h), 14, 14);
        // The folds furthest from the fixed edge go first and those nearer x overlap them. Each
        // outer fold also hangs 5 px shorter, so the hem climbs by 25 px in all.
        for (int i = 5; i >= 0; i--)
        {
            double t = (i + .5) / 6;
            var fold = Curve(false, x + w * t, y, x + w * t * .85, y + h * .3, x + w * t * .34, y + h * .62, x + w * t * .46, y + h * .8, x + w * t * .55, y + h - i * 5);
            // Thickness takes the absolute width because w is negative for a leftward curtain. The
            // bell curve pinches each fold at q = .63, near the cord: for w = 200 the figure drops
            // from about 23 to 11.
            s.Form(Limb(fold, q => Math.Abs(w) * (.115 - .06 * Math.Exp(-Math.Pow((q - .63) * 5, 2)))), s.Vary(c, .05), Grain.Cloth, Math.Abs(w) * .055, 1);
        }
        s.Form(Thick(Poly(x, y + h * .6, x + w * .36, y + h * .63), 11), Brass, Grain.Cloth, 3);
    }

    /// <summary>A woven hanging on a rod with a fringe.</summary>
    public static void Tapestry(this Stage s, double x, double y, double w, double h, Colour c, Colour border) =>
        s.Tapestry(x, y, w, h, c, border, RugStyle.Medallion);

    /// <summary>A woven hanging of the given weave on a rod with a fringe.</summary>
    public static void Tapestry(this Stage s, double x, double y, double w, double h, Colour c, Colour border, RugStyle style)
    {
        var p = Rect(x, y, w, h, 3);
        // The matrix swaps the axes, so the carpet's length runs down the wall. A 400 by 300
        // pattern centred on zero fills the cloth exactly: its point (200, 150) lands on the lower
        // right corner.
        s.Carpet(p, new SKMatrix(0, F(w / 300), F(x + w / 2), F(h / 400), 0, F(y + h / 2), 0, 0, 1), c, border, style);
        s.Clip(p, () => s.Folds(p, c, 44));
        for (double u = x + 2; u < x + w; u += 6)
            s.Line(Poly(u, y + h, u + s.J(2), y + h + 12), 0xe6cc98, 2.5);
        // The rod goes on last, over the cloth's top edge, and sticks out 12 px at both ends.
        s.Beam(x - 12, y - 8, w + 24, 13, Walnut);
    }

    /// <summary>A brass desk globe.</summary>
    public static void Globe(this Stage s, double x, double y, double r)
    {
        s.Foot(x, y, r * .5);
        s.Form(Rect(x - r * .4, y - 16, r * .8, 16, 4), Walnut, Grain.Wood, 3);
        s.Pole(Poly(x, y - 16, x, y - r * .4), 8, Brass);
        // The ball's lowest point, y - .4r, is where the pole ends. The brass arc painted after it
        // has radius r, leaving a gap of .1r, and its top at 2.3r sets the height of the blocked
        // box.
        s.Round(Oval(x, y - r * 1.3, r * .9), 0x2f7a80, Grain.Stone, () =>
        {
            for (int i = 0; i < 5; i++)
                s.Fill(s.Blob(x + s.J(r * .5), y - r * 1.3 + s.J(r * .5), r * s.R(.15, .35), r * s.R(.1, .25)), 0x9ab050);
        }, .5);
        s.Line(PathOf($"M{x - r} {y - r * 1.3}a{r} {r} 0 0 1 {r * 2} 0"), Brass, 5);
        s.Block(x - r, y - r * 2.3, r * 2, r * 2.3);
    }
}
