/*
 * Draws the furniture and wall pieces of a working room onto a Stage, from simple beams, planks,
 * poles and paths. Pieces that stand take y as the floor line and build upwards from it, painting
 * from back to front so that later parts cover the joints and ends of earlier ones. Along with the
 * drawing, most methods call Offer for places where things can sit or hang, and Block for the area
 * the piece covers. Those numbers repeat the drawn geometry by hand, so moving a shelf or hook
 * means moving its seat as well.
 */
using SkiaSharp;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>
/// Pieces that stock a working room: a plate dresser, a wine rack, tiered potting staging, a clothes rail, a
/// workbench, a great telescope, hanging baskets and things pinned to walls. Each offers seats at its own heights.
/// </summary>
public static class Workrooms
{
    /// <summary>A dresser standing on y: a cupboard whose top is a seat, under a rack of plates with cup hooks below each shelf.</summary>
    public static void Dresser(this Stage s, double x, double y, double w, double h, Colour paint, int shelves = 3)
    {
        // The cupboard is always 290 high and the rack takes the rest, so h must be over 350 for
        // the shelves to have any spacing. A dresser 650 high has a rack of 360, and three shelves
        // then stand 100 apart.
        double base_ = 290, top = y - h, rack = h - base_;
        s.Drop(Rect(x, top, w, h), 16, 20, .6);
        s.Planks(Rect(x + 14, top + 40, w - 28, rack - 40), paint.Shade(.35), 44);
        double row = (rack - 60) / shelves;
        // Shelves are counted from the top down, and the last lies 20 above the cupboard. Clutter
        // stands at v - 14, the top of the shelf board, and is drawn before it so that the board
        // covers its feet.
        for (int i = 1; i <= shelves; i++)
        {
            double v = top + 40 + i * row;
            s.Clutter(x + 30, x + w - 20, v - 14, row * .7, i % 2 == 0 ? "llcl" : "lcll");
            s.Beam(x + 10, v - 14, w - 20, 18, paint);
            s.Line(Poly(x + 16, v - 44, x + w - 16, v - 44), paint.Shade(.4), 5);
            s.Offer(SeatKind.Shelf, x + 34, x + w - 34, v - 14, 0, row - 40);
            // The lowest shelf gets no cup hooks, as the cupboard top lies right beneath it.
            if (i < shelves)
                for (double u = x + 60; u < x + w - 40; u += 96)
                {
                    s.Line(PathOf($"M{u} {v + 2}v10q0 7 -6 7"), Brass, 3);
                    s.Offer(SeatKind.Hook, u, u, v + 20, 0, row * .42);
                }
        }
        // The side posts come after the shelves to hide their ends.
        s.Beam(x, top + 24, 26, rack, paint);
        s.Beam(x + w - 26, top + 24, 26, rack, paint);
        var crown = PathOf($"M{x - 16} {top + 4}h{w + 32}v30h{-w - 32}zM{x + w * .2} {top + 4}q{w * .3} -40 {w * .6} 0z");
        s.Drop(crown);
        s.Form(crown, paint.Light(.1), Grain.Wood, 6);
        s.Offer(SeatKind.Shelf, x + 20, x + w - 20, top - 2, 0, 110);
        s.Box(x - 14, y - base_, w + 28, 30, 40, paint.Light(.1));
        s.Planks(Rect(x, y - base_ + 30, w, base_ - 30), paint.Shade(.1), w / 6);
        // Doors share the width left after a margin of 20 at each side: at w 400 three doors get
        // 120 each and are drawn 108 wide.
        int doors = w > 380 ? 3 : 2;
        for (int i = 0; i < doors; i++)
        {
            double dw = (w - 40) / doors, u = x + 20 + i * dw;
            var door = Rect(u + 6, y - base_ + 52, dw - 12, base_ - 80, 8);
            s.Form(door, paint, Grain.Wood, 7);
            s.Inset(Rect(u + 24, y - base_ + 70, dw - 48, base_ - 116, 6), 8, .5);
            s.Form(Oval(u + dw / 2, y - base_ + 88, 8), Brass, Grain.None, 3);
        }
        // Covers only the cupboard and a strip 30 above it, not the rack, whose shelves carry
        // seats of their own.
        s.Block(x - 14, y - base_ - 30, w + 28, base_ + 30);
        s.Offer(SeatKind.Shelf, x + 10, x + w - 10, y - base_ - 4, y - base_ + 10, 150);
    }

    /// <summary>A lattice rack of laid bottles against a wall, with a seat on top and a shelf across its middle.</summary>
    public static void WineRack(this Stage s, double x, double y, double w, double h, Colour wood)
    {
        double top = y - h;
        s.Drop(Rect(x, top, w, h), 14, 16, .6);
        s.Fill(Rect(x, top, w, h), 0x1c1020);
        double cell = 52;
        for (double v = top + cell / 2; v < y - 10; v += cell * .5)
            for (double u = x + cell / 2 + ((int)((v - top) / (cell * .5)) % 2) * cell / 2; u < x + w - 10; u += cell)
            {
                var k = s.Pick<Colour>(0x2a5a34, 0x3a2a50, 0x5a2a2a, 0x2a4a5a);
                s.Round(Oval(u, v, 15), k, Grain.None, null, .5);
                s.Fill(Oval(u, v, 6), k.Shade(.6));
            }
        s.Clip(Rect(x, top, w, h), () =>
        {
            // The poles slope at 45 degrees, so they start a full h to the left and run on to the
            // right to fill the corners; the clip removes the overhang. They follow the bottles
            // because they pass in front of them.
            for (double u = x - h; u < x + w + h; u += cell)
            {
                s.Pole(Poly(u, top, u + h, y), 9, wood);
                s.Pole(Poly(u + h, top, u, y), 9, wood.Shade(.1));
            }
        });
        s.Beam(x - 6, top - 10, w + 12, 22, wood);
        s.Beam(x - 6, top + h * .5 - 8, w + 12, 20, wood.Light(.1));
        // The frame comes last to cover the cut ends of the lattice.
        s.Beam(x - 10, top, 22, h, wood);
        s.Beam(x + w - 12, top, 22, h, wood);
        s.Offer(SeatKind.Shelf, x + 20, x + w - 20, top - 8, 0, 140);
        s.Offer(SeatKind.Shelf, x + 24, x + w - 24, top + h * .5 - 6, 0, 80);
        s.Block(x - 10, top - 10, w + 20, h + 10);
    }

    /// <summary>Slatted staging rising in <paramref name="tiers"/> steps towards the back, pots along each step's back.</summary>
    public static void Staging(this Stage s, double x, double y, double w, int tiers, double stepH, Colour wood)
    {
        s.Foot(x + w / 2, y, w * .55);
        // Runs from the back step, which is the highest and narrowest, to the front. With 3 tiers
        // and stepH 60 the steps lie 180, 120 and 60 above y, inset by 52, 26 and 0. The width
        // must exceed twice the largest inset plus 48 to leave a seat on the back step, here 152.
        for (int i = tiers - 1; i >= 0; i--)
        {
            double v = y - (i + 1) * stepH, inset = i * 26;
            foreach (var u in new[] { x + inset + 10, x + w - inset - 24 })
                s.Beam(u, v, 16, (i + 1) * stepH, wood.Shade(.2));
            s.Planks(Top(x + inset, v, w - inset * 2, 44, s.MidX), wood.Light(.15), 11, false);
            s.Beam(x + inset - 4, v, w - inset * 2 + 8, 18, wood);
            // The front step stays free of pots. Elsewhere they stand 20 above the front edge,
            // which puts them towards the back of the step and behind its seat.
            if (i > 0)
                for (double u = x + inset + 40; u < x + w - inset - 40; u += s.R(70, 120))
                    s.Flowerpot(u, v - 20, s.R(60, 90));
            // Each step hides what stands on the steps behind it only up to its own front edge.
            s.Block(x + inset, v - 6, w - inset * 2, (i + 1) * stepH + 6);
            // Only the back step has open space above it; the others get the height of one step
            // plus 20.
            s.Offer(SeatKind.Shelf, x + inset + 24, x + w - inset - 24, v - 4, 0, i == tiers - 1 ? 140 : stepH + 20);
        }
    }

    /// <summary>A rail on two stands with coats and dresses hung between free hooks.</summary>
    public static void ClothesRail(this Stage s, double x, double y, double w, double h, int hooks)
    {
        double top = y - h;
        foreach (var u in new[] { x, x + w })
        {
            s.Foot(u, y, 40);
            s.Pole(Poly(u, y - 8, u, top), 16, Walnut);
            s.Pole(Poly(u - 40, y - 6, u + 40, y - 6), 14, Walnut);
        }
        s.Pole(Poly(x - 12, top + 6, x + w + 12, top + 6), 12, Brass);
        for (int i = 0; i < hooks; i++)
        {
            // Hooks sit in the middle of equal shares of the rail: with w 600 and 6 hooks they are
            // 50, 150, 250 and so on from x.
            double u = x + w * (i + .5) / hooks;
            s.Line(PathOf($"M{u} {top + 12}q-10 -14 0 -18q8 4 2 10"), Iron, 3);
            // The second hook of every three carries a coat and the rest are offered as free. Six
            // hooks give coats at 1 and 4 and four free ones; a single hook stays free.
            if (i % 3 == 1)
            {
                var k = s.Pick(Dyes);
                double l = h * .5;
                // The right side runs down and the left side repeats its moves in reverse, so the
                // outline closes on its start and stays even about u. A change to one side needs
                // the same change on the other.
                var coat = PathOf($"M{u - 30} {top + 24}h60q18 4 22 24l8 {l * .55}h-14l-2 {-l * .3}l6 {l * .75}h-100l6 {-l * .75}l-2 {l * .3}h-14l8 {-l * .55}q4 -20 22 -24z");
                s.Drop(coat, 8, 8, .4);
                s.Form(coat, k, Grain.Cloth, 6, 1.4, () =>
                {
                    s.Folds(coat, k, 24);
                    s.Fill(PathOf($"M{u - 16} {top + 24}l16 {l * .4}l16 {-l * .4}z"), k.Shade(.5));
                    for (int b = 0; b < 3; b++)
                        s.Fill(Oval(u + 4, top + 34 + l * (.45 + b * .17), 4), Brass);
                });
                // The hanger bar goes over the coat's shoulders, so it must follow the Form.
                s.Line(Poly(u - 40, top + 24, u + 40, top + 24), Walnut, 6);
                s.Block(u - 50, top + 12, 100, h * .5 + 14);
            }
            else
                s.Offer(SeatKind.Hook, u, u, top + 18, 0, Math.Min(150, h * .55));
        }
    }

    /// <summary>A heavy bench with a vice, a drawer row and a low shelf; seats on its top and its shelf.</summary>
    public static void Workbench(this Stage s, double x, double y, double w, double h, Colour wood)
    {
        s.Fill(Top(x - 10, y + 14, w + 20, 80, s.MidX), Ink.WithAlpha(.55), 16);
        // Legs and low shelf are painted before the top and its front beam, which then cover the
        // upper ends of the legs.
        foreach (var u in new[] { x + 20, x + w - 50 })
            s.Beam(u, y - h + 30, 30, h - 30, wood.Shade(.25));
        s.Planks(Rect(x + 20, y - 70, w - 40, 16), wood.Shade(.1), 18, false);
        s.Offer(SeatKind.Shelf, x + 60, x + w - 60, y - 72, 0, 90);
        s.Planks(Top(x, y - h, w, 70, s.MidX), wood.Light(.2), 17, false);
        s.Beam(x - 4, y - h, w + 8, 44, wood);
        for (int i = 0; i < 3; i++)
        {
            // The three drawers share the width left after 60 at each side: w 600 gives a pitch of
            // 160 and fronts 152 wide.
            double dw = (w - 120) / 3, u = x + 60 + i * dw;
            s.Form(Rect(u + 4, y - h + 48, dw - 8, 52, 4), wood.Light(.05), Grain.Wood, 4);
            s.Form(Rect(u + dw / 2 - 16, y - h + 70, 32, 8, 4), Brass, Grain.None, 2);
        }
        // The vice reaches from 50 inside the right end to 10 beyond it, with its bar further out.
        // The seats on the bench top therefore stop 70 and 80 short of that end.
        double vx = x + w - 30;
        s.Form(Rect(vx - 20, y - h - 34, 60, 80, 6), Iron, Grain.Stone, 5);
        s.Pole(Poly(vx + 40, y - h - 2, vx + 110, y - h - 2), 9, Iron.Light(.3));
        // Passed as hollow because the space under the bench is open and holds the low shelf's
        // seat.
        s.Block(x, y - h - 70, w, h + 70, hollow: true);
        // The first seat lies along the front edge and the second near the back of the 70 deep
        // top, so things can stand in two rows.
        s.Offer(SeatKind.Shelf, x + 20, x + w - 70, y - h - 4, y - h + 16, 140);
        s.Offer(SeatKind.Shelf, x + 40, x + w - 80, y - h - 52, y - h - 40, 140);
    }

    /// <summary>A brass telescope on a wooden tripod, aimed up at <paramref name="degrees"/>.</summary>
    public static void GreatTelescope(this Stage s, double x, double y, double length, double degrees)
    {
        // Canvas y grows downwards, so the angle is negated to make positive degrees point up and
        // to the right. The legs and the tube meet at (hx, hy), .55 of the length above the floor.
        double a = -degrees * Math.PI / 180, hx = x, hy = y - length * .55;
        foreach (var e in new[] { -1, 0, 1 })
            s.Pole(Poly(hx, hy, x + e * length * .32, y), 14, Walnut);
        s.Foot(x, y, length * .35);
        s.At(hx, hy, () =>
        {
            // Inside this call the hub is the origin and the tube lies flat: .35 of its length
            // behind the hub and .65 in front, widening from 18 to 30 on either side of the axis.
            var tube = Poly(-length * .35, -18, length * .65, -30, length * .65, 30, -length * .35, 18);
            s.Drop(tube, 10, 10);
            s.Round(tube, Brass, Grain.Stone, null, .5);
            // Each collar is centred on the axis and grows with t, from about 32 to 38 to either
            // side, so it stands proud of the widening tube.
            foreach (var t in new[] { -.3, .1, .45, .62 })
                s.Form(Rect(length * t - 7, -34 + t * -6, 14, 68 + t * 12, 4), Brass.Shade(.3), Grain.None, 2);
            s.Form(Rect(-length * .42, -12, length * .1, 24, 5), Walnut, Grain.Wood, 3);
        }, 1, a * 180 / Math.PI);
        // Drawn after legs and tube to cover the point where they join.
        s.Form(Oval(hx, hy, 16), Iron, Grain.None, 4);
        // The box does not depend on degrees; it ends at hy + .55 of the length, which is y.
        s.Block(x - length * .35, hy - length * .5, length * .9, length * .55 + length * .5);
    }

    /// <summary>A basket of trailing leaves hung on three chains from (x, y0), its bottom at y.</summary>
    public static void HangingBasket(this Stage s, double x, double y0, double y, double r, Colour bloom)
    {
        foreach (var e in new[] { -1, 0, 1 })
            s.Line(Poly(x, y0, x + e * r * .9, y - r * .5), 0x5a4a40, 2.5, 0, SKBlendMode.SrcOver, [5, 3]);
        // Ivy and leaves come before the bowl so that they seem to grow out from behind its rim;
        // the flowers follow it and lie on top.
        for (int i = 0; i < 7; i++)
            s.Ivy(s.Vary(Leaves[2], .2), x + s.J(r * .8), y - r * .4, x + s.J(r * 1.2), y + r * .6, x + s.J(r * 1.3), y + r * s.R(1, 1.8));
        s.Canopy(x, y - r * .55, r * .9, r * .4, 13, 5);
        // The two curves meet at (x, y), which makes y the lowest point of the bowl, with the rim
        // half a radius higher.
        s.Round(PathOf($"M{x - r} {y - r * .5}h{r * 2}q0 {r * .5} {-r} {r * .5}q{-r} 0 {-r} {-r * .5}z"), 0xb08048, Grain.Wood);
        for (int i = 0; i < 5; i++)
            s.Flower(x + s.J(r * .8), y - r * s.R(.5, .9), 7, bloom);
        // Reaches 1.6 radii below the bowl to take in the trailing ivy.
        s.Block(x - r * 1.2, y - r, r * 2.4, r * 2.6);
    }

    /// <summary>A framed picture or chart hung on a nail: "view", "portrait", "chart" or "map".</summary>
    public static void Frame(this Stage s, double x, double y, double w, double h, string kind, Colour frame)
    {
        s.Line(Poly(x + w * .2, y, x + w / 2, y - 24, x + w * .8, y), 0x3a2418, 2.5);
        Furniture.Nail(s, x + w / 2, y - 24);
        var outer = Rect(x, y, w, h, 4);
        s.Drop(outer, 8, 8);
        s.Form(outer, frame, Grain.Wood, 6);
        // The frame is 12 wide on each side, so w and h must be over 24 to leave a picture.
        var inner = Rect(x + 12, y + 12, w - 24, h - 24, 2);
        // The clip is needed because the pictures draw past their edge, such as the portrait's
        // shoulders and the hills of the view.
        s.Clip(inner, () =>
        {
            // Names must match exactly; "view" has no case and, like any unknown name, gets the
            // landscape.
            switch (kind)
            {
                case "portrait":
                    s.Fill(inner, Pen.Linear(0, y, 0, y + h, 0x3a5a5a, 0x1c2a30));
                    s.Round(Oval(x + w / 2, y + h * .42, w * .18, h * .2), 0xe8b890);
                    s.Round(PathOf($"M{x + w * .2} {y + h}q{w * .3} {-h * .5} {w * .6} 0z"), s.Pick(Dyes));
                    break;
                case "chart":
                    s.Fill(inner, 0x1c2458);
                    for (int i = 0; i < 24; i++)
                        s.Fill(Star(x + s.R(14, w - 14), y + s.R(14, h - 14), s.R(2, 5), .4, 4), 0xfff0c0);
                    s.Line(Oval(x + w / 2, y + h / 2, w * .36), 0xe0c070, 2);
                    s.Line(Poly(x + w * .2, y + h * .7, x + w * .45, y + h * .35, x + w * .75, y + h * .5), new Colour(.88, .75, .44, .7), 1.5);
                    break;
                case "map":
                    s.Fill(inner, Parchment);
                    s.Texture(inner, Grain.Stone, .6);
                    for (int i = 0; i < 3; i++)
                        s.Fill(s.Blob(x + s.R(w * .25, w * .75), y + s.R(h * .25, h * .75), w * s.R(.1, .2), h * s.R(.08, .15)), new Colour(.6, .69, .44, .7));
                    s.Line(Curve(false, x + 20, y + h * .6, x + w * .4, y + h * .4, x + w * .7, y + h * .7, x + w - 20, y + h * .3), 0xa83a44, 2.5, 0, SKBlendMode.SrcOver, [6, 5]);
                    break;
                default:
                    s.Fill(inner, Pen.Linear(0, y, 0, y + h, 0x80b8e8, 0xffe8c0));
                    s.Fill(PathOf($"M{x} {y + h * .75}q{w * .3} {-h * .35} {w * .6} {-h * .1}t{w * .5} 0V{y + h}H{x}z"), 0x5c9c3c);
                    s.Fill(Oval(x + w * .7, y + h * .3, w * .08), 0xfff0c0);
                    break;
            }
        });
        s.Inset(inner, 6, .6);
        // Starts 24 above the frame so that the string and nail are covered too.
        s.Block(x, y - 24, w, h + 24);
    }
}
