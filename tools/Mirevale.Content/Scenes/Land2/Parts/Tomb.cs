/*
 * Adds desert set pieces to a Stage through extension methods that keep no state and do not call
 * one another; their results are the paint, seats, light and bans left on the stage they are
 * given. Y grows downward, and the standing pieces are built upward from y as their ground line.
 * Sarcophagus and Plinth take x as their left edge, while Guardian, Torch, Obelisk and GoldHeap
 * take it as their centre. Later paint covers earlier paint, so the order of calls inside a method
 * matters.
 */
using SkiaSharp;
using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2.Parts;

/// <summary>Old carved stone of the desert: walls of picture-writing, a painted coffin, seated guardians, torches and needles of stone.</summary>
public static class Tomb
{
    /// <summary>Sandstone blocks cut with rows of little carved signs, painted in faded ochre and blue.</summary>
    public static void GlyphWall(this Stage s, SKPath area, Colour c)
    {
        s.Stones(area, c, 150, 90);
        var b = area.Bounds;
        s.Clip(area, () =>
        {
            // Rows are 90 apart, the same step handed to Stones above. A wall from 0 to 1060 gets
            // rows at 30, 120 and so on down to 930, eleven in all, because 1020 fails the strict
            // test against 1060 - 40. An area 70 high or less gets no signs. The start and the
            // steps of a row are drawn afresh, so signs do not line up in columns.
            for (double v = b.Top + 30; v < b.Bottom - 40; v += 90)
                for (double u = b.Left + 20 + s.R(0, 20); u < b.Right - 30; u += s.R(38, 56))
                {
                    var k = s.Pick<Colour>(c.Shade(.55), 0x3a6a9a, 0xb04a30, c.Shade(.45));
                    double g = s.R(14, 22);
                    // Next(6) yields 0 to 5, so the discard arm is the sixth sign; another shape
                    // needs a larger argument here as well as a new arm.
                    SKPath mark = s.Random.Next(6) switch
                    {
                        0 => Oval(u, v, g * .5, g * .35),
                        1 => Poly(u - g * .5, v + g * .4, u, v - g * .5, u + g * .5, v + g * .4),
                        2 => PathOf($"M{u - g * .4} {v + g * .5}V{v - g * .2}Q{u} {v - g * .7} {u + g * .4} {v - g * .2}V{v + g * .5}"),
                        3 => PathOf($"M{u} {v - g * .6}V{v + g * .6}M{u - g * .4} {v - g * .2}H{u + g * .4}"),
                        4 => PathOf($"M{u - g * .5} {v}Q{u} {v - g * .5} {u + g * .5} {v}Q{u} {v + g * .3} {u - g * .5} {v}"),
                        _ => PathOf($"M{u - g * .5} {v + g * .3}q{g * .25} {-g * .6} {g * .5} 0t{g * .5} 0"),
                    };
                    // The pale copy goes down first, shifted by 1.5 and 2, so the coloured sign
                    // covers all but a thin edge of it and looks cut into the stone.
                    s.At(1.5, 2, () => s.Line(mark, c.Light(.5).WithAlpha(.5), 3.5));
                    s.Line(mark, k.WithAlpha(.75), 3.2);
                }
        });
    }

    /// <summary>A painted coffin lying on a plinth, its lid carved as a sleeping figure with folded arms; its lid is a seat.</summary>
    public static void Sarcophagus(this Stage s, double x, double y, double w, Colour paint)
    {
        // Height follows from width: a w of 500 gives h = 150, a plinth top at y - 75 and a lid
        // top at y - 225. The blocked rectangle reaches 40 higher, to y - 265.
        double h = w * .3;
        s.Foot(x + w / 2, y, w * .58);
        s.Box(x - 20, y - h * .5, w + 40, h * .5, 40, 0xc89a68, Grain.Stone);
        s.Block(x - 20, y - h * 1.5 - 40, w + 40, h * 1.5 + 40);
        var body = PathOf($"M{x} {y - h * .5}V{y - h * 1.3}Q{x} {y - h * 1.5} {x + w * .12} {y - h * 1.5}H{x + w * .88}Q{x + w} {y - h * 1.5} {x + w} {y - h * 1.3}V{y - h * .5}z");
        s.Form(body, paint, Grain.Stone, 8, 1.6, () =>
        {
            // Colour depends on the stripe's place on the stage, not on its index: even bands of
            // 20 units give brass, odd ones blue. With x = 350 and w = 500 the stripe at 485 gives
            // 24.25 % 2 = .25, brass, and the one at 555 gives 27.75 % 2 = 1.75, blue. Neighbours
            // can therefore match, and moving the coffin changes the pattern.
            for (double u = x + w * .2; u < x + w * .9; u += w * .07)
                s.Line(Poly(u, y - h * 1.45, u, y - h * .55), (u / 20 % 2 < 1 ? Brass : (Colour)0x2a5a9a).WithAlpha(.8), w * .02);
            s.Form(Oval(x + w * .1, y - h, h * .42, h * .45), Brass, Grain.Stone, 4, 1.2, () =>
            {
                s.Fill(Oval(x + w * .08, y - h * 1.05, h * .06, h * .04), Ink);
                s.Fill(Oval(x + w * .13, y - h * 1.05, h * .06, h * .04), Ink);
            });
        });
        s.Form(Top(x + w * .16, y - h * 1.5, w * .78, 30, s.MidX), paint.Light(.25), Grain.Stone, 3);
        // Two seats at two heights: the lid, starting at .25 w so that it leaves the face free,
        // and the plinth's edge below it, 10 wider than the coffin at either end.
        s.Offer(SeatKind.Shelf, x + w * .25, x + w * .9, y - h * 1.5 - 6, 0, 130);
        s.Offer(SeatKind.Shelf, x - 10, x + w + 10, y - h * .5 - 8, 0, 110);
    }

    /// <summary>A seated stone guardian with a cat's head, hands on its knees, on a block whose top is a seat.</summary>
    public static void Guardian(this Stage s, double x, double y, double h, Colour c)
    {
        s.Foot(x, y, h * .3);
        // Covers the full height up to the ear tips at y - h, although the seat offered below lies
        // on the block at about a fifth of that height.
        s.Block(x - h * .24, y - h, h * .48, h);
        s.Box(x - h * .24, y - h * .22, h * .48, h * .22, h * .06, c.Shade(.1), Grain.Stone);
        var body = PathOf($"M{x - h * .17} {y - h * .22}V{y - h * .45}Q{x - h * .2} {y - h * .7} {x - h * .1} {y - h * .74}H{x + h * .1}Q{x + h * .2} {y - h * .7} {x + h * .17} {y - h * .45}V{y - h * .22}z");
        s.Form(body, c, Grain.Stone, 6, 1.6, () =>
        {
            s.Line(Poly(x - h * .17, y - h * .45, x + h * .17, y - h * .45), c.Shade(.6), 3);
            s.Line(Poly(x, y - h * .45, x, y - h * .22), c.Shade(.5), 2);
        });
        // Starts and ends at y - .74 h between x - .1 h and x + .1 h, the same line that closes
        // the body's shoulders, so the two shapes meet without a gap.
        var head = PathOf($"M{x - h * .1} {y - h * .74}Q{x - h * .13} {y - h * .88} {x - h * .1} {y - h * .93}L{x - h * .12} {y - h}L{x - h * .04} {y - h * .95}Q{x} {y - h * .96} {x + h * .04} {y - h * .95}L{x + h * .12} {y - h}L{x + h * .1} {y - h * .93}Q{x + h * .13} {y - h * .88} {x + h * .1} {y - h * .74}z");
        s.Form(head, c.Light(.05), Grain.Stone, 5, 1.6, () =>
        {
            s.Fill(Oval(x - h * .04, y - h * .86, h * .018, h * .012), Ink);
            s.Fill(Oval(x + h * .04, y - h * .86, h * .018, h * .012), Ink);
        });
        // Painted after body and head so that the collar lies over their joint; its curve dips
        // from .74 h to .68 h at the middle.
        s.Form(Thick(PathOf($"M{x - h * .14} {y - h * .74}Q{x} {y - h * .62} {x + h * .14} {y - h * .74}"), h * .04), 0x2a5a9a, Grain.Stone, 2);
        s.Offer(SeatKind.Shelf, x - h * .2, x + h * .2, y - h * .22 - 4, 0, 90);
    }

    /// <summary>A torch in an iron ring on the wall: a flame that lights the light map and keeps findables off.</summary>
    public static void Torch(this Stage s, double x, double y, double size = 60)
    {
        s.Form(Thick(PathOf($"M{x - size * .2} {y}h{size * .4}"), size * .1), Iron, Grain.None, 2);
        s.Form(Rect(x - size * .07, y - size * .1, size * .14, size * .8, 3), Walnut, Grain.WoodUpright, 2);
        s.Form(PathOf($"M{x - size * .16} {y - size * .2}h{size * .32}l-{size * .06} {size * .26}h-{size * .2}z"), Iron, Grain.Stone, 2);
        // Base of the flame, level with the rim of the iron cup, from which the three flames, the
        // halo, the light and the ban are measured.
        double fy = y - size * .2;
        s.Glow(() =>
        {
            s.Halo(x, fy - size * .3, size * 1.6, Lamp, .6);
            // Three flames share one root and shrink from .75 to .28 of size while growing paler,
            // so the largest must be painted first or it would hide the others. An angle of -PI /
            // 2 points up because y grows downward.
            Foliage.Leaf(s, x, fy, size * .75, -Math.PI / 2, 0xff8a1e, .32);
            Foliage.Leaf(s, x, fy, size * .5, -Math.PI / 2 - .1, 0xffcf4a, .3);
            Foliage.Leaf(s, x, fy, size * .28, -Math.PI / 2, 0xfff6c0, .28);
        });
        s.Light(x, fy - size * .3, size * 9, 0xff9a40, .55, .2);
        // Spans from y - 1.2 size to y + .6 size: a torch of 64 at y = 400 bans about 323 to 438,
        // flame and most of the handle.
        s.Ban(x - size * .4, fy - size, size * .8, size * 1.8);
    }

    /// <summary>A needle of stone carved with signs, on a stepped base.</summary>
    public static void Obelisk(this Stage s, double x, double y, double w, double h, Colour c)
    {
        s.Foot(x, y, w * .9);
        // The shaft narrows from w to .72 w, then closes to a point over the last .4 w; its foot
        // stops at y - .3 w, where the base begins.
        var p = Poly(x - w / 2, y - w * .3, x - w * .36, y - h + w * .4, x, y - h, x + w * .36, y - h + w * .4, x + w / 2, y - w * .3);
        s.Form(p, c, Grain.Stone, 6, 1.6, () =>
        {
            // Signs start below the tapering tip and stop short of the base. With w = 100 and h =
            // 600 they run from y - 530 in steps of 42, twelve in all; an h of 1.2 w or less
            // leaves none.
            for (double v = y - h + w * .7; v < y - w * .5; v += w * .42)
                s.Line(Oval(x, v, w * .12, w * .08), c.Shade(.6).WithAlpha(.6), 2.5);
        });
        // At .15 w below the tip the stone is .135 w to either side, so a cap of .12 w stays
        // inside its outline.
        s.Fill(Poly(x - w * .12, y - h + w * .15, x, y - h, x + w * .12, y - h + w * .15), Brass);
        s.Box(x - w * .7, y - w * .3, w * 1.4, w * .3, w * .15, c.Shade(.1), Grain.Stone);
        s.Block(x - w / 2, y - h, w, h);
    }

    /// <summary>A cut stone staircase's landing: a rough step of blocks with a seat on top.</summary>
    public static void Plinth(this Stage s, double x, double y, double w, double h, Colour c)
    {
        s.Foot(x + w / 2, y, w * .55);
        s.Block(x, y - h - w * .1, w, h + w * .1);
        s.Box(x, y - h, w, h, w * .12, c, Grain.Stone);
        s.Line(Poly(x + w * .5, y - h + 4, x + w * .5, y - 4), c.Shade(.6), 2);
        // Inset by 12 at both ends, so w must exceed 24 for the seat to have any length.
        s.Offer(SeatKind.Shelf, x + 12, x + w - 12, y - h - 4, 0, 140);
    }

    /// <summary>A heap of gold coins, each its own little disc catching the light; a seat on its crown.</summary>
    public static void GoldHeap(this Stage s, double x, double y, double w)
    {
        s.Foot(x, y, w * .55);
        s.Block(x - w / 2, y - w * .45, w, w * .45);
        var heap = PathOf($"M{x - w / 2} {y}Q{x - w * .3} {y - w * .42} {x} {y - w * .45}Q{x + w * .3} {y - w * .42} {x + w / 2} {y}z");
        s.Round(heap, 0xc88a20, Grain.Stone);
        s.Clip(heap, () =>
        {
            // The coin count grows with the width: w = 100 gives 160, and a fraction adds one
            // more, since the index is compared with a double. Coins are scattered up to the
            // heap's full height without regard to its curve, and the clip trims those that fall
            // outside.
            for (int i = 0; i < w * 1.6; i++)
            {
                double u = x + s.J(w / 2), v = y - s.R(0, w * .45), r = s.R(5, 9);
                var k = s.Vary(Brass.Light(.15), .12);
                s.Form(Oval(u, v, r, r * .5), k, Grain.None, 1.5, .8);
            }
        });
        // Glints come after the clip has closed, so no coin can cover them.
        s.Glow(() =>
        {
            for (int i = 0; i < 5; i++)
                s.Fill(Star(x + s.J(w * .35), y - s.R(w * .1, w * .4), s.R(4, 8), .25, 4), new Colour(1, .98, .85, .9));
        });
        // Lies .05 w below the crown's top, so that things sink slightly into the coins instead of
        // floating over the curve.
        s.Offer(SeatKind.Shelf, x - w * .15, x + w * .15, y - w * .4, 0, 120);
    }
}
