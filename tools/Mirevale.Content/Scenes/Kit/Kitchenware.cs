/*
 * Paints kitchen and workshop furniture on a Stage and tells it where findables may go. Each
 * method draws from back to front, so the order of its calls is the order of overlap, and offers
 * seats at positions worked out from the same measures as the drawing. Pan sizes and tints come
 * from the stage's random numbers, so adding or moving a random call alters what follows.
 */
using SkiaSharp;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>Kitchen and workshop pieces: pans on a rack, an iron stove, a tool board, a rack of lying barrels.</summary>
public static class Kitchenware
{
    /// <summary>A beam with copper pans and ladles hanging between free hooks.</summary>
    public static void PotRack(this Stage s, double x, double y, double w, int hooks)
    {
        s.Beam(x, y, w, 20, Walnut);
        for (int i = 0; i < hooks; i++)
        {
            // Each hook is centred in an equal share of the beam: 4 hooks on a width of 400 hang
            // at 50, 150, 250 and 350 from x.
            double u = x + w * (i + .5) / hooks;
            s.Line(PathOf($"M{u} {y + 18}v10q0 8 -6 8"), Iron, 3);
            // Even hooks carry pans and odd ones are offered as seats: 5 hooks give three pans and
            // two seats, while a single hook gives no seat.
            if (i % 2 == 0)
            {
                double r = s.R(30, 44);
                s.Line(Poly(u, y + 30, u, y + 80), 0xb86a3a, 7);
                // The centre lies r below the handle's end, so a pan of any radius hangs by its
                // rim.
                s.Round(Oval(u, y + 80 + r, r, r * .96), s.Vary(0xc8743c, .08), Grain.Stone, null, .4);
                s.Fill(Oval(u, y + 80 + r, r * .6), 0x7a3a20);
                s.Block(u - r, y + 30, r * 2, r * 2 + 50);
            }
            else
                s.Offer(SeatKind.Hook, u, u, y + 40, 0, 130);
        }
    }

    /// <summary>An iron range with an oven door, a fire box and a kettle; its top is a seat.</summary>
    public static void Stove(this Stage s, double x, double y, double w, double h)
    {
        // The chimney is drawn first so that the range stands before it. It runs from the
        // picture's top to the stove's top, so y must exceed h.
        s.Stones(Rect(x + w * .2, 0, w * .6, y - h), 0xb07860, 50, 30);
        s.Foot(x + w / 2, y, w * .55);
        s.Box(x, y - h, w, h, 34, Iron, Grain.Stone);
        s.Form(Rect(x + w * .08, y - h * .8, w * .38, h * .5, 8), Iron.Light(.15), Grain.Stone, 4, 1.6, () => s.Form(Oval(x + w * .27, y - h * .55, 10), Brass, Grain.None, 3));
        var box = Rect(x + w * .56, y - h * .8, w * .36, h * .36, 6);
        s.Fill(box, Pen.Radial(x + w * .74, y - h * .6, w * .2, 0xfff0a0, 0xff8a20, 0x8a2010));
        // Five bars at .60 to .88 of the width cross the fire box, which spans .56 to .92; the
        // middle one falls on the glow's centre at .74.
        for (int i = 0; i < 5; i++)
            s.Line(Poly(x + w * (.6 + i * .07), y - h * .8, x + w * (.6 + i * .07), y - h * .44), Iron.Shade(.3), 5);
        s.Light(x + w * .74, y - h * .6, 420, 0xff9638, .4, .3);
        s.Form(Rect(x - 10, y - h - 14, w + 20, 16, 4), Iron.Light(.2), Grain.Stone, 3);
        s.Round(Lathe(x + w * .25, y - h - 14, 90, 70, .7, 1, .95, .5), 0x3a3848, Grain.Stone, null, .3);
        s.Block(x, y - h - 20, w, h + 20);
        // The seat starts at half the width, leaving the left side to the kettle centred at a
        // quarter, and lies on the top edge of the plate.
        s.Offer(SeatKind.Shelf, x + w * .5, x + w - 20, y - h - 14, 0, 130);
    }

    /// <summary>A pegboard with painted tool outlines and free pegs for hanging findables.</summary>
    public static void ToolBoard(this Stage s, double x, double y, double w, double h)
    {
        s.Drop(Rect(x, y, w, h), 12, 12);
        s.Planks(Rect(x, y, w, h, 6), 0xb88a58, 40, false);
        s.Line(Rect(x, y, w, h, 6), Walnut, 10);
        for (double u = x + 30; u < x + w - 20; u += 36)
            for (double v = y + 30; v < y + h - 20; v += 36)
                s.Fill(Oval(u, v, 3.5), Walnut.Shade(.5));
        for (int i = 0; i < 4; i++)
        {
            double u = x + w * (i + .5) / 4;
            s.Form(Rect(u - 5, y + 26, 10, 22, 4), Brass, Grain.None, 2);
            // The last argument shrinks on low boards: at h = 300 it is 135 here and 120 in the
            // lower row, instead of 150 and 140.
            s.Offer(SeatKind.Hook, u, u, y + 56, 0, Math.Min(150, h * .45));
            s.Form(Rect(u - 5, y + h * .5 + 10, 10, 22, 4), Brass, Grain.None, 2);
            s.Offer(SeatKind.Hook, u, u, y + h * .5 + 40, 0, Math.Min(140, h * .4));
        }
    }

    /// <summary>Barrels lying on a frame, stacked in a pyramid; the top is a seat.</summary>
    public static void BarrelRack(this Stage s, double x, double y, double r, int bottom)
    {
        // Each higher row has one barrel fewer and starts r further right, so bottom = 3 stacks 3
        // + 2 + 1 barrels.
        for (int row = 0; row < bottom; row++)
            for (int i = 0; i < bottom - row; i++)
            {
                // Rows rise by 1.8 r, less than a barrel's height of 2 r, so each barrel settles
                // into the hollow between the two below.
                double u = x + r + i * r * 2.05 + row * r, v = y - r - row * r * 1.8;
                s.Round(Oval(u, v, r), Oak, Grain.Wood, () =>
                {
                    for (double t = .3; t < 1; t += .3)
                        s.Line(Oval(u, v, r * t), Walnut.WithAlpha(.5), 2);
                });
                s.Line(Oval(u, v, r * .93), 0x6a6272, r * .1);
                s.Form(Oval(u, v, r * .12), Walnut, Grain.None, 2);
            }
        s.Beam(x - 10, y - 10, bottom * r * 2.05 + 20, 20, Walnut);
        // This is the upper rim of the single top barrel: with r = 50 and bottom = 3 it lies 100 +
        // 180 = 280 above y. It must follow the row spacing used in the loop, or the seat will
        // float or sink.
        double topY = y - r * 2 - (bottom - 1) * r * 1.8;
        s.Block(x, topY, bottom * r * 2.05, y - topY);
        s.Offer(SeatKind.Shelf, x + (bottom - 1) * r + r * .3, x + (bottom - 1) * r + r * 1.7, topY + 4, 0, 120);
    }
}
