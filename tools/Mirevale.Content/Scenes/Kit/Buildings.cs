/*
 * Draws buildings and their parts as extension methods on Stage, the larger ones put together from
 * the smaller. Each call paints over what came before, so the order within a method decides what
 * hides what. Many also call Block for the box they cover and Offer for places where something can
 * sit or hang. The anchor differs: x, y is the top left for Window, Pane and Hearth, the left end
 * of the ground line for House, Adobe, Gate, Wagon and Stall, the middle of the foot for Tower,
 * Column and Windmill, and the centre for Wheel.
 */
using SkiaSharp;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>Windows, arches, hearths, houses, walls, stalls, wagons, columns and towers.</summary>
public static class Buildings
{
    /// <summary>A ring of wedge stones around an arch.</summary>
    public static void Voussoirs(this Stage s, double x, double y, double w, double h, double point, Colour c, double t = 44)
    {
        // The path lies half a stone outside the opening, so the ring frames it instead of
        // covering it. With t = 44 it moves out 22 at the left, top and right, while the foot
        // stays at y + h.
        var p = Arch(x - t / 2, y - t / 2, w + t, h + t / 2, point);
        s.Line(p, Ink.WithAlpha(.4), t * 1.2, t * .25);
        Along(p, t * 1.05, (u, v, a, _) =>
        {
            // Skips a stone centred within a quarter of t of the foot, or lower, so that none
            // hangs below the opening. The stone is shaped around (0, 0), then turned by the
            // path's angle, changed from radians to degrees.
            if (v < y + h - t * .25)
                s.At(u, v, () => s.Form(Rect(-t * .52, -t * s.R(.5, .62), t * 1.04, t * 1.08, t * .16), s.Vary(c, .09), Grain.Stone, t * .11, 1.3), 1, a * 180 / Math.PI);
        });
    }

    /// <summary>
    /// An arched window cut through the middle layer so the far layer shows, with leading, a stone arch and a sill seat.
    /// </summary>
    public static void Window(this Stage s, double x, double y, double w, double h, Colour stone, bool leaded = true)
    {
        var p = Arch(x, y, w, h, .1);
        // Clear wipes the pixels whatever the colour, so it must come before the bars, which would
        // be wiped too.
        s.Fill(p, new Colour(0, 0, 0, 1), 0, SKBlendMode.Clear);
        s.Clip(p, () =>
        {
            // The slanted lines start well outside the pane, from -h to w + h, because each shifts
            // sideways by .62 of h on its way down. A start at 0 would leave a bare corner; the
            // clip trims the excess.
            if (leaded)
                for (double i = -h; i < w + h; i += 64)
                {
                    s.Line(Poly(x + i, y, x + i + h * .62, y + h), new Colour(.23, .16, .22, .5), 2);
                    s.Line(Poly(x + i, y, x + i - h * .62, y + h), new Colour(.23, .16, .22, .5), 2);
                }
            s.Form(Rect(x + w / 2 - 7, y, 14, h), Walnut, Grain.WoodUpright, 3);
            s.Form(Rect(x, y + w * .55, w, 13), Walnut, Grain.Wood, 3);
            s.Line(p, Walnut, 26);
        });
        // Drawn outside the clip, since the stones and the sill lie around the opening.
        s.Voussoirs(x, y, w, h, .1, stone);
        s.Drop(Rect(x - 50, y + h, w + 100, 40), 16);
        s.Box(x - 56, y + h + 16, w + 112, 28, 30, stone, Grain.Stone);
        s.Offer(SeatKind.Shelf, x + 10, x + w - 10, y + h + 8, 0, 130);
    }

    /// <summary>A small arched pane: lit from inside, or dark.</summary>
    public static void Pane(this Stage s, double x, double y, double w, double h, bool lit, Colour trim)
    {
        var p = Arch(x, y, w, h, .08);
        // Both strokes straddle the outline and the fill then covers their inner halves. At w =
        // 100 that leaves 11 of trim outside the glass and a 4 wide dark rim around it.
        s.Line(p, trim.Shade(.7), w * .3);
        s.Line(p, trim, w * .22);
        s.Fill(p, lit ? Pen.Radial(x + w / 2, y + h * .6, h * .7, 0xfff6c0, 0xffa840) : Pen.Linear(0, y, 0, y + h, 0x2a1c3c, 0x50507c));
        s.Line(Poly(x + w / 2, y, x + w / 2, y + h), trim.Shade(.5), w * .07);
        s.Line(Poly(x, y + h * .5, x + w, y + h * .5), trim.Shade(.5), w * .07);
        s.Form(Rect(x - w * .2, y + h, w * 1.4, w * .17, 2), trim, Grain.None, 2, 1);
        if (lit)
            s.Light(x + w / 2, y + h / 2, h * 2, Lamp, .4, .4);
    }

    /// <summary>A stone hearth with a chimney breast, a fire and a cauldron, a mantel seat and two nails.</summary>
    public static void Hearth(this Stage s, double x, double y, double w, double h, Colour c, Colour brew)
    {
        // The chimney breast starts at y = 0, the top of the drawing, and widens down to the
        // mantel at y.
        var breast = Poly(x + 50, 0, x + w - 50, 0, x + w - 16, y, x + 16, y);
        s.Drop(breast, 20, 24, .7);
        s.Form(breast, 0xd9b890, Grain.Stone, 22);
        for (int i = 0; i < 7; i++)
            s.Stones(s.Blob(x + w / 2 + s.J(w * .27), s.R(120, y - 60), s.R(26, 44), s.R(16, 26), .2), 0xb06a48, 40, 20);
        s.Drop(Rect(x, y, w, h), 14, 20);
        s.Stones(Rect(x, y, w, h), c, 80, 52);
        // The opening is inset 66 at each side and 90 from the top, so w must be over 132 and h
        // over 90.
        var mouth = Arch(x + 66, y + 90, w - 132, h - 90);
        s.Stones(mouth, 0x5a3028, 52, 26);
        s.Inset(mouth, 34, .9);
        s.Voussoirs(x + 66, y + 90, w - 132, h - 90, 0, c.Light(.15));
        s.Box(x - 24, y + h + 26, w + 48, 26, 40, c, Grain.Stone);
        double u = x + w / 2, b = y + h - 6;
        s.Fire(u, b, 130, 640);
        s.Ban(u - 110, b - 200, 220, 225);
        // The dashes make the chain. It runs from y + 112 down to y + h - 196, so it hangs the
        // right way only when h is over 308.
        s.Line(Poly(u, y + 112, u, b - 190), Iron, 6, 0, SKBlendMode.SrcOver, [8, 7]);
        s.Line(PathOf($"M{u - 58} {b - 140}q58 -105 116 0"), 0x2a2230, 5);
        s.Round(Lathe(u, b - 52, 150, 92, .45, .9, 1, .9, .82), 0x463c54, Grain.Stone, () => s.Halo(u, b - 40, 80, Lamp, .9), .25);
        s.Form(Oval(u, b - 144, 68, 14), Iron, Grain.None, 4);
        s.Fill(Oval(u, b - 145, 57, 9), brew);
        for (int i = 0; i < 8; i++)
            s.Form(Oval(u + s.J(44), b - 148 - s.R(0, 1) * s.R(0, 60), s.R(4, 9)), brew.Light(.3), Grain.None, 2, 0);
        s.Light(u, b - 160, 150, brew, .4, .5);
        // The mantel comes after the breast and the stonework to cover the seam between them.
        s.Drop(Rect(x - 26, y, w + 52, 40), 18, 12);
        s.Box(x - 28, y, w + 56, 36, 20, Walnut);
        s.Clutter(x, x + w, y - 13, 92, "vvpj");
        s.Offer(SeatKind.Shelf, x - 20, x + w + 20, y - 2, 0, 130);
        // The nails sit at a fixed 110 from the top of the drawing, not from the mantel, so they
        // are on the breast only when y is greater than that.
        s.Offer(SeatKind.Nail, x + 110, x + 110, 110, 220);
        s.Offer(SeatKind.Nail, x + w - 112, x + w - 112, 110, 220);
        // Starts at y + 40, below the mantel, which keeps the mantel's seat out of the blocked
        // box.
        s.Block(x - 24, y + 40, w + 48, h + 14);
    }

    /// <summary>
    /// Fills any outline with tiles. The tile size must be above zero, or the loops would never
    /// advance.
    /// </summary>
    public static void Roof(this Stage s, SKPath p, Colour c, double tile)
    {
        s.Drop(p, tile * .5, tile * .4);
        s.Clip(p, () =>
        {
            var b = p.Bounds;
            s.Fill(p, c.Shade(.6));
            // Rows go from the eaves upwards, so each one laps over the row below. With tile = 26
            // the rows are about 16 apart and the tiles about 30 tall. Odd rows start half a tile
            // further left to stagger the joints.
            int row = 0;
            for (double y = b.Bottom - tile * .8; y > b.Top - tile; y -= tile * .62, row++)
                for (double x = b.Left - row % 2 * tile / 2; x < b.Right; x += tile)
                    s.Form(Rect(x, y - tile * .3, tile, tile * 1.15, tile * .4), s.Vary(c, .13), Grain.None, tile * .13, tile * .04);
        });
        // Stroked after the clip ends, which would otherwise cut off the outer half of the line.
        s.Line(p, c.Shade(.85), 2);
    }

    /// <summary>A timbered house standing on (x, y), with lit and dark windows and a tiled roof.</summary>
    public static void House(this Stage s, double x, double y, double w, double h, Colour wall, Colour roof, bool lit = true)
    {
        // The top of the wall, and a scale that is 1 at a width of 240. A house 360 wide has k =
        // 1.5, so its stones and outlines grow to match.
        double t = y - h, k = w / 240;
        s.Block(x, t - w * .5, w, h + w * .5);
        // The chimney goes first so that the roof hides its foot. Its top is .58 of w above the
        // wall, a little over the roof ridge and the blocked box.
        s.Stones(Rect(x + w * .68, t - w * .58, w * .14, w * .4), 0xa08878, 26 * k, 16 * k);
        s.Form(Rect(x, t, w, h), wall, Grain.Stone, 12 * k);
        s.Stones(Rect(x, y - h * .2, w, h * .2), 0x9a8c88, 44 * k, 26 * k);
        // Three posts .06 of w wide; the last starts at .94 and so ends flush with the wall. They
        // stop at .8 of h, where the stone base begins.
        foreach (var u in new[] { 0, .47, .94 })
            s.Beam(x + w * u, t, w * .06, h * .8, Walnut);
        s.Beam(x, t + h * .42, w, w * .05, Walnut);
        s.Pane(x + w * .17, t + h * .13, w * .19, h * .22, lit, Oak);
        // Dark even in a lit house, so the windows do not all look alike.
        s.Pane(x + w * .64, t + h * .13, w * .19, h * .22, false, Oak);
        s.Pane(x + w * .64, t + h * .54, w * .19, h * .19, lit, Oak);
        var door = Arch(x + w * .13, t + h * .54, w * .27, h * .46);
        s.Planks(door, roof, w * .07);
        s.Line(door, Walnut, 6 * k);
        // The eaves reach .12 of w past each wall. The tile size has a floor of 11: at w = 96, 26
        // * k is 10.4 and 11 is used, which keeps small houses from getting a mass of tiny tiles.
        s.Roof(PathOf($"M{x - w * .12} {t + 8 * k}Q{x + w * .12} {t - w * .15} {x + w * .2} {t - w * .48}Q{x + w / 2} {t - w * .43} {x + w * .8} {t - w * .48}Q{x + w * .88} {t - w * .15} {x + w * 1.12} {t + 8 * k}z"), roof, Math.Max(11, 26 * k));
    }

    public static void Tower(this Stage s, double x, double y, double w, double h, Colour c, Colour cap, bool onion = true)
    {
        s.Round(Rect(x - w / 2, y - h, w, h), c, Grain.Stone);
        // Rows of three slits, .9 of w apart. With w = 100 and h = 400 they start 30, 120, 210 and
        // 300 below the top; the next, at 390, is too near the foot.
        for (double v = y - h + w * .3; v < y - w * .4; v += w * .9)
            for (int i = -1; i < 2; i++)
                s.Fill(Arch(x + i * w * .28 - w * .07, v, w * .14, w * .32, .15), c.Shade(.75));
        // The onion starts narrower than the wall and bulges out, while the pointed cap overhangs
        // it. The band drawn next covers the joint, and the knob's height follows the tip of the
        // chosen cap.
        var top = onion
            ? PathOf($"M{x - w * .42} {y - h}C{x - w * .85} {y - h - w * .6} {x - w * .12} {y - h - w * .7} {x} {y - h - w * 1.1}C{x + w * .12} {y - h - w * .7} {x + w * .85} {y - h - w * .6} {x + w * .42} {y - h}z")
            : PathOf($"M{x - w * .66} {y - h}Q{x - w * .15} {y - h - w * .5} {x} {y - h - w * 1.4}Q{x + w * .15} {y - h - w * .5} {x + w * .66} {y - h}z");
        s.Round(top, cap, Grain.Stone, null, .25);
        s.Form(Rect(x - w * .57, y - h - 3, w * 1.14, w * .11, 3), c.Light(.2), Grain.None, 2, 1);
        s.Form(Oval(x, y - h - w * (onion ? 1.12 : 1.4), w * .05), Brass, Grain.None, 1, 0);
    }

    /// <summary>A plastered wall with a crenellated top, a tiled band and patched stones; a perch along its top.</summary>
    public static void Adobe(this Stage s, double x, double y, double w, double h, Colour c)
    {
        double t = y - h;
        s.Block(x, t, w, h);
        s.Drop(Rect(x, t, w, h), 14, 20, .4);
        // The step is stretched so that a whole number fits: w = 500 gives 10 merlons, 50 apart.
        // The margin of 20 stops rounding from adding one more at the end. Below a width of 48 the
        // step becomes infinite, so at most one is drawn.
        for (double u = x; u < x + w - 20; u += w / Math.Floor(w / 48))
            s.Form(Arch(u + 4, t - 30, 32, 40, .2), c, Grain.Stone, 4);
        // Painted after the merlons to hide their lower 10 units, so they seem to grow out of the
        // wall.
        s.Form(Rect(x, t, w, h, 5), c, Grain.Stone, 16);
        // One patch for each 22000 square units, with a part counting as a whole: 600 by 300 gives
        // 8.2, so 9 patches.
        for (int i = 0; i < w * h / 22000; i++)
            s.Stones(s.Blob(x + w / 2 + s.J(w / 2 - 60), t + s.R(110, h - 30), s.R(30, 56), s.R(18, 30), .25), c.Shade(.14), 40, 20);
        s.Form(Rect(x, t + 20, w, 30), 0x2a8c9c, Grain.Stone, 3, 1, () =>
        {
            // The stars are centred at t + 35, the middle of the band, which runs from t + 20 to t
            // + 50.
            for (double u = x + 14; u < x + w; u += 28)
                s.Fill(Star(u, t + 35, 11, .55, 4), 0xf6e0b0);
        });
        s.Beam(x - 8, t + 4, w + 16, 14, c.Light(.2));
        s.Offer(SeatKind.Perch, x + 20, x + w - 20, t + 7);
    }

    /// <summary>An open arch through a wall, showing the far layer.</summary>
    public static void Gate(this Stage s, double x, double y, double w, double h, Colour c)
    {
        // Erases what is already painted, so the wall must be drawn first. The extra unit of
        // height keeps a thin line of wall from staying along the ground.
        s.Fill(Arch(x, y - h, w, h + 1, .14), new Colour(0, 0, 0, 1), 0, SKBlendMode.Clear);
        s.Voussoirs(x, y - h, w, h, .14, c, 42);
    }

    public static void Column(this Stage s, double x, double y, double w, double h, Colour c)
    {
        s.Foot(x, y, w * .8);
        var p = Rect(x - w / 2, y - h, w, h);
        s.Round(p, c, Grain.Stone, () =>
        {
            // Five grooves, from -.36 to .36 of the width. The base and the capital are drawn
            // later and cover their ends.
            for (double u = -.36; u < .5; u += .18)
                s.Line(Poly(x + u * w, y - h, x + u * w, y), Ink.WithAlpha(.28), w * .06, 1.5);
            for (double v = y - s.R(70, 110); v > y - h; v -= s.R(80, 130))
                s.Line(PathOf($"M{x - w / 2} {v}q{w / 2} 14 {w} 0"), Ink.WithAlpha(.5), 2.5);
        });
        s.Form(Rect(x - w * .68, y - 28, w * 1.36, 32, 8), c, Grain.Stone);
        s.Drop(Rect(x - w / 2, y - h, w, 26));
        s.Box(x - w * .72, y - h, w * 1.44, 30, 20, c, Grain.Stone);
        s.Block(x - w * .6, y - h, w * 1.2, h);
        // Both ends are x, so the seat is a single point on top of the capital.
        s.Offer(SeatKind.Shelf, x, x, y - h - 6, 0, 135);
    }

    public static void Wheel(this Stage s, double x, double y, double r)
    {
        s.Foot(x, y + r, r * .7);
        // Six full diameters, 30 degrees apart, look like twelve spokes. They end at .9 of r,
        // under the rim that is drawn over them.
        for (int i = 0; i < 6; i++)
            s.Pole(Poly(x - Math.Cos(i * Math.PI / 6) * r * .9, y - Math.Sin(i * Math.PI / 6) * r * .9, x + Math.Cos(i * Math.PI / 6) * r * .9, y + Math.Sin(i * Math.PI / 6) * r * .9), r * .1, 0xd9a040);
        s.Form(Thick(Oval(x, y, r * .92), r * .17), 0xb04838, Grain.Wood, 4);
        s.Form(Oval(x, y, r * .2), Brass, Grain.None, 5);
    }

    /// <summary>A painted caravan with a door, windows, a roof perch and a nail by the door.</summary>
    public static void Wagon(this Stage s, double x, double y, double w, double h, Colour c, Colour roof)
    {
        // The body's floor is 84 above the ground, leaving room for wheels and steps, and t is the
        // top of its walls.
        double b = y - 84, t = b - h;
        s.Fill(Oval(x + w / 2, y - 10, w * .6, 44), Ink.WithAlpha(.7), 16);
        // The height of h + 154 brings the box from 70 above the walls exactly down to the ground
        // line y.
        s.Block(x - 10, t - 70, w + 20, h + 154);
        var body = Poly(x - 8, t, x + w + 8, t, x + w - 14, b, x + 14, b);
        s.Planks(body, c, 34);
        s.Inset(body, 16, .5);
        s.Pole(Poly(x - 4, t, x + 16, b), 18, Brass);
        s.Pole(Poly(x + w + 4, t, x + w - 16, b), 18, Brass);
        s.Pane(x + w * .11, t + 66, w * .16, h * .34, true, 0xd9a040);
        var door = Arch(x + w * .39, t + 52, w * .25, h - 56);
        s.Planks(door, 0xb04838, 24);
        s.Line(door, 0xd9a040, 9);
        s.Pane(x + w * .465, t + 84, w * .1, h * .2, true, 0xd9a040);
        Furniture.Nail(s, x + w * .42, b - 80, 6);
        // Flowers stand every 36 units but leave out .18 of w on each side of the middle, where
        // the door is. At w = 400 the gap runs from 128 to 272 and the door from 156 to 256.
        for (double u = x + 40; u < x + w - 30; u += 36)
            if (Math.Abs(u - x - w * .5) > w * .18)
            {
                s.Flower(u, b - 34, 11, 0xf0c060);
                Foliage.Leaf(s, u + 10, b - 34, 16, 0, 0x9ad070);
            }
        s.Beam(x - 6, b - 8, w + 12, 24, Oak);
        s.Roof(PathOf($"M{x - 44} {t + 30}Q{x - 20} {t - 70} {x + 50} {t - 84}H{x + w - 50}Q{x + w + 20} {t - 70} {x + w + 44} {t + 30}Q{x + w / 2} {t + 10} {x - 44} {t + 30}z"), roof, 32);
        s.Wheel(x + w * .14, y - 58, 62);
        s.Wheel(x + w * .88, y - 58, 62);
        // Each lower step is 28 further down and 10 wider. The last is placed at b + 82, just
        // above the ground at b + 84, and the shelf seat offered below belongs to it.
        for (int i = 0; i < 3; i++)
            s.Box(x + w * .4 - i * 5, b + 26 + i * 28, w * .24 + i * 10, 14, 13, Oak);
        s.Offer(SeatKind.Perch, x + 50, x + w - 50, t - 80);
        s.Offer(SeatKind.Nail, x + w * .81, x + w * .81, t + 66, 0, 110);
        s.Offer(SeatKind.Shelf, x + w * .42, x + w * .62, b + 76, 0, 90);
    }

    /// <summary>A striped awning with scalloped edge.</summary>
    public static void Awning(this Stage s, double x, double y, double w, double depth, Colour c, Colour c2)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes get colour c. It also
        // makes it at least 1, so no division by zero follows: w = 420 gives 8, then 9, and w = 40
        // gives 0, then 1.
        int n = (int)(w / 52) | 1;
        s.Fill(Rect(x + 6, y, w - 12, 90), Ink.WithAlpha(.45), 22);
        for (int i = 0; i < n; i++)
        {
            // a and sw are a stripe's left edge and width at the front, ta and ts the same at the
            // back. The back is 34 shorter at each end, so w must be over 68.
            double a = x + w * i / n, sw = w / n, ta = x + 34 + (w - 68) * i / n, ts = (w - 68) / n;
            var k = i % 2 == 0 ? c : c2;
            s.Form(PathOf($"M{ta} {y - depth}h{ts}Q{(ta + ts + a + sw) / 2 + (ta - a) * .3} {y - depth * .3} {a + sw} {y}H{a}Q{(ta + a) / 2 + (ta - a) * .3} {y - depth * .3} {ta} {y - depth}z"), k.Light(.12), Grain.Cloth, 5, .8);
            // The hanging flap of the same stripe, shaded darker than the slope above it.
            s.Form(PathOf($"M{a} {y}h{sw}v22c0 30 {-sw} 30 {-sw} 0z"), k.Shade(.12), Grain.Cloth, 4, 1);
        }
        s.Line(Poly(x, y, x + w, y), Brass, 4);
        s.Block(x, y - depth, w, depth + 40);
    }

    /// <summary>A market stall: awning, cloth back, a stocked shelf, produce on the counter, hooks under the awning.</summary>
    public static void Stall(this Stage s, double x, double y, double w, double h, Colour c, Colour c2, string wares = "ppv")
    {
        // The top of the stall and the counter, always 125 above the ground whatever h is.
        double t = y - h, counter = y - 125;
        s.Block(x, t, w, h);
        s.Fill(Top(x - 16, y + 20, w + 50, 90, s.MidX), Ink.WithAlpha(.55), 16);
        // The cloth ends at y - 100, which is 25 below the counter's top, so the counter hides its
        // lower edge.
        var back = Rect(x + 18, t, w - 36, h - 100);
        s.Form(back, c.Shade(.5), Grain.Cloth, 10, 1, () => s.Folds(back, c, 40));
        s.Shelf(x + 24, counter - 135, w - 48, wares, 88);
        s.Pole(Poly(x + 14, t, x + 12, y - 10), 19, Oak);
        s.Pole(Poly(x + w - 14, t, x + w - 12, y - 10), 19, Oak);
        s.Box(x - 6, counter, w + 12, 125, 52, Oak);
        s.Planks(Rect(x - 6, counter + 14, w + 12, 111), Oak, 48);
        s.Beam(x - 12, counter, w + 24, 17, Oak.Light(.1));
        for (double u = x + 80; u < x + w - 40; u += 118)
            s.Produce(u, counter - 32, 88, s.Pick<Colour>(0xf08828, 0xd85030, 0xb86030));
        // Three equal swags span the counter's front, w + 12 wide like the counter itself.
        for (int i = 0; i < 3; i++)
        {
            var p = PathOf($"M{x - 6 + i * (w + 12) / 3} {counter + 12}h{(w + 12) / 3}c0 95 {-(w + 12) / 3} 95 {-(w + 12) / 3} 0z");
            s.Drop(p, 6, 5);
            s.Form(p, c, Grain.Cloth, 9, 1, () =>
            {
                for (int j = 0; j < 3; j++)
                {
                    // A for loop shares one j among its passes; the copy gives each callback its
                    // own number whenever it runs.
                    int row = j;
                    s.At(0, -12 - row * 17, () => s.Line(p, row == 0 ? Brass : Ink.WithAlpha(.25), 4, row));
                }
            });
        }
        // Drawn late so that it covers the tops of the posts. It sticks out 30 on each side and
        // blocks a box of its own.
        s.Awning(x - 30, t, w + 60, 105, c, c2);
        s.Offer(SeatKind.Shelf, x + 14, x + w - 14, counter - 14, counter - 6, 112);
        // Hooks hang at t + 58, just below the awning's flap. At w = 400 they stand at about 70,
        // 188 and 305 from the left.
        for (double u = x + 70; u < x + w - 50; u += w / 3.4)
            s.Offer(SeatKind.Hook, u, u, t + 58, 0, 100);
    }

    /// <summary>
    /// Everything but the small line widths, shadows and hub scales with size, which is also the
    /// tower's height without its cap.
    /// </summary>
    public static void Windmill(this Stage s, double x, double y, double size)
    {
        s.Foot(x, y, size * .5);
        s.Tower(x, y, size * .56, size, 0xf4e0c0, 0xc84c40, onion: false);
        // Four sails a quarter turn apart, starting at 25 degrees so that they do not stand as an
        // upright cross. Each is drawn from the hub at (0, 0) outwards, with the cloth on one side
        // of its pole.
        for (int i = 0; i < 4; i++)
            s.At(x, y - size * 1.05, () =>
            {
                var sail = Rect(size * .2, 0, size * .66, size * .2, 2);
                s.Drop(sail, 4, 3, .3);
                s.Form(sail, 0xfff4dc, Grain.Cloth, 2, 1.5);
                s.Pole(Poly(0, 0, size * .88, 0), 5, Oak);
            }, 1, 25 + i * 90);
        // Placed last, at the point the sails turn about, to hide where the four poles meet.
        s.Form(Oval(x, y - size * 1.05, 7), Brass, Grain.None, 2);
    }
}
