/*
 * Paints large set pieces through the stage's drawing calls, on whichever layer is current. Later
 * strokes cover earlier ones, so each method works from back to front. Pier, Fence, Well and
 * Stairs also offer seats, and Well and Stairs mark blocks; Seating reads both when Hide is
 * called, so a piece must be built before the findables meant for it. RoundWindow and GlassWall
 * erase what their layer holds, so they follow the wall they pierce.
 */
using SkiaSharp;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>Larger built pieces: ships, piers, rafters, round windows, glass walls, arcades, fences, wells, ladders, stairs.</summary>
public static class Structures
{
    public static void Ship(this Stage s, double x, double y, double scale, double tilt, Colour hull, Colour sail) => s.At(x, y, () =>
    {
        // Coordinates are local to (x, y), with negative y going up. The masts come before the
        // hull because their feet, at -60, lie below the deck line and the planks must cover them.
        foreach (var (u, h) in new (double, double)[] { (-70, 400), (80, 330) })
        {
            s.Line(PathOf($"M{u} {-h}L{u - 130} -80M{u} {-h}L{u + 170} -80"), 0x4a3024, 2);
            s.Pole(Poly(u, -60, u, -h - 30), 11, Walnut);
            for (int i = 0; i < 2; i++)
            {
                // The lower sail is wider and deeper than the upper. For h = 400 the upper one
                // hangs from -400 to -296 and is 136 wide; the lower hangs from -280 to -140 and
                // is 192 wide.
                double w = h * (.17 + i * .07), t = -h + i * h * .3, l = h * (.26 + i * .09);
                var p = PathOf($"M{u - w} {t}h{w * 2}q26 {l / 2} 4 {l}q{-w} -30 {-w * 2} 0q22 {-l / 2} -4 {-l}z");
                s.Form(p, sail, Grain.Cloth, 12, 1.5, () => s.Folds(p, sail, 34));
                s.Beam(u - w - 8, t - 4, w * 2 + 16, 8, Walnut);
            }
        }
        s.Pole(Poly(190, -86, 300, -140), 9, Walnut);
        var body = SvgText("M-230 -150h100l10 56Q40 -66 230 -112Q200 -10 140 14H-170Q-220 -40 -230 -150z");
        s.Planks(body, hull, 19, false);
        s.Inset(body, 12, .5);
        s.Line(body, hull.Shade(.8), 3);
        s.Pole(SvgText("M-234 -150h104l10 56Q40 -66 232 -112"), 10, Brass);
        for (int i = 0; i < 5; i++)
        {
            s.Form(Oval(-130 + i * 66, -44, 13), Brass, Grain.None, 3);
            s.Fill(Oval(-130 + i * 66, -44, 8), 0x282040);
        }
    }, scale, tilt);

    /// <summary>A plank pier from x0 to x1 standing at y over water, posts going down; its deck takes ground findables.</summary>
    public static void Pier(this Stage s, double x0, double x1, double y, double depth, Colour wood)
    {
        // Posts start 10 pixels above y, so the deck and front beam painted afterwards hide their
        // tops.
        for (double u = x0 + 20; u < x1; u += 150)
        {
            s.Round(Rect(u - 16, y - 10, 32, 220, 8), wood.Shade(.25), Grain.WoodUpright);
            s.Fill(Oval(u, y + 205, 34, 8), new Colour(.9, 1, 1, .35), 2);
        }
        var deck = Top(x0, y, x1 - x0, depth, s.MidX);
        s.Planks(deck, wood.Light(.1), 26, false);
        s.Beam(x0 - 6, y - 4, x1 - x0 + 12, 26, wood);
        // Only the front fifth of the deck takes findables: with a depth of 100, resting lines run
        // from y - 20 to y - 2.
        s.Offer(SeatKind.Ground, x0 + 30, x1 - 30, y - depth * .2, y - 2);
    }

    /// <summary>Sloping roof rafters meeting at a ridge, as in an attic.</summary>
    public static void Rafters(this Stage s, double ridgeX, double ridgeY, double eaveY, Colour wood)
    {
        // This polygon is the area above the two slopes, up to past the top edge; it forms the
        // dark ground behind the rafters.
        s.Fill(Poly(-20, eaveY, ridgeX, ridgeY, s.Width + 20, eaveY, s.Width + 20, -20, -20, -20), wood.Shade(.55));
        for (double t = -1.2; t <= 1.2; t += .3)
        {
            // Feet are spread by the scene's width, 252 pixels apart at 1200, so the outer rafters
            // run off the picture.
            double x = ridgeX + t * s.Width * .7;
            s.Pole(Poly(ridgeX, ridgeY, x, eaveY + 40), 30, wood);
        }
        s.Pole(Poly(-30, eaveY - 30, ridgeX, ridgeY), 44, wood.Light(.05));
        s.Pole(Poly(s.Width + 30, eaveY - 30, ridgeX, ridgeY), 44, wood.Light(.05));
    }

    /// <summary>A round window cut through the middle layer, with spokes and a stone ring.</summary>
    public static void RoundWindow(this Stage s, double x, double y, double r, Colour stone, int spokes = 8)
    {
        // Clear empties the circle whatever the colour, so the layer beneath shows between the
        // spokes. Anything painted there earlier is lost.
        s.Fill(Oval(x, y, r), new Colour(0, 0, 0, 1), 0, SKBlendMode.Clear);
        for (int i = 0; i < spokes; i++)
        {
            double a = i * Math.PI * 2 / spokes;
            s.Pole(Poly(x, y, x + Math.Cos(a) * r, y + Math.Sin(a) * r), 8, Walnut);
        }
        s.Form(Oval(x, y, r * .18), Walnut, Grain.Wood, 4);
        // The stroke is centred on r + 18 and 40 wide, so it covers r - 2 to r + 38 and hides the
        // cut edge of the hole.
        s.Form(Thick(Oval(x, y, r + 18), 40), stone, Grain.Stone, 8);
        // Sixteen joints at 22.5 degrees make one full turn of the ring.
        for (int i = 0; i < 16; i++)
            s.At(x, y, () => s.Line(Poly(r, 0, r + 36, 0), Ink.WithAlpha(.5), 2.5), 1, i * 22.5);
    }

    /// <summary>A wall of glass panes in iron frames, cut through so the far layer shows.</summary>
    public static void GlassWall(this Stage s, double x, double y, double w, double h, double pane, Colour frame)
    {
        var wall = Arch(x, y, w, h, .05);
        s.Fill(wall, new Colour(.85, .95, 1, .12));
        // DstOut with an opaque source removes what the wall's area held; the faint tint added
        // next is what colours the glass.
        s.Fill(wall, new Colour(0, 0, 0, 1), 0, SKBlendMode.DstOut);
        s.Fill(wall, new Colour(.8, .95, 1, .1));
        s.Clip(wall, () =>
        {
            // The extra pixel lets the bar on the right edge through when the summed steps land
            // slightly past it.
            for (double u = x; u <= x + w + 1; u += pane)
                s.Form(Rect(u - 5, y - 10, 10, h + 20), frame, Grain.None, 2, 1);
            // Rows are counted from the floor up, so a pane cut short falls at the top, under the
            // arch.
            for (double v = y + h; v > y - pane; v -= pane * 1.3)
                s.Form(Rect(x - 10, v - 5, w + 20, 10), frame, Grain.None, 2, 1);
            for (int i = 0; i < 14; i++)
            {
                double u = s.R(x, x + w), v = s.R(y, y + h);
                s.Line(Poly(u, v, u + 40, v - 60), new Colour(1, 1, 1, .22), 6, 2);
            }
        });
        // Drawn outside the clip, which would otherwise cut away the outer half of this 16 pixel
        // frame.
        s.Form(Thick(wall, 16), frame, Grain.Stone, 4);
    }

    /// <summary>A vaulted stone arcade across the back of a cellar.</summary>
    public static void Arcade(this Stage s, double y, double h, int arches, Colour stone)
    {
        double w = s.Width / (double)arches;
        for (int i = 0; i < arches; i++)
        {
            // Each bay keeps 14 percent of its width as pier on either side. Four arches over 1200
            // pixels give bays of 300, mouths of 216 and 84 of stone between them.
            double x = i * w + w * .14, aw = w * .72;
            var mouth = Arch(x, y, aw, h);
            s.Fill(mouth, Pen.Linear(0, y, 0, y + h, 0x1c1020, 0x3a2430));
            s.Voussoirs(x, y, aw, h, 0, stone, 46);
            s.Inset(mouth, 30, .8);
        }
    }

    public static void Fence(this Stage s, double x0, double x1, double y, double h, Colour wood)
    {
        s.Beam(x0, y - h * .75, x1 - x0, 16, wood);
        s.Beam(x0, y - h * .35, x1 - x0, 16, wood);
        // Pickets are 20 wide and 56 apart, leaving gaps of 36 through which the rails painted
        // earlier show.
        for (double u = x0 + 10; u < x1; u += 56)
        {
            s.Foot(u + 10, y, 14, .35);
            s.Form(PathOf($"M{u} {y}v{-h}l10 -14l10 14v{h}z"), s.Vary(wood, .1), Grain.WoodUpright, 3);
        }
        // The picket tips reach y - h - 14, so a perched creature overlaps them by 4 pixels.
        s.Offer(SeatKind.Perch, x0 + 20, x1 - 20, y - h - 10);
        // The hanging line is the lower edge of the upper rail, which is 16 thick; zero for y1
        // makes it a single line.
        s.Offer(SeatKind.Hook, x0 + 30, x1 - 30, y - h * .75 + 16, 0, 110);
    }

    /// <summary>A stone well with a roof and a bucket rope; a seat on its rim.</summary>
    public static void Well(this Stage s, double x, double y, double w)
    {
        double h = w * .55;
        s.Foot(x, y, w * .6);
        s.Stones(Rect(x - w / 2, y - h, w, h, 10), 0xa09090, 40, 26);
        s.Form(Oval(x, y - h, w * .52, w * .1), 0xb8a8a0, Grain.Stone, 5);
        s.Fill(Oval(x, y - h, w * .4, w * .06), 0x201828);
        foreach (var e in new[] { -1, 1 })
            s.Pole(Poly(x + e * w * .42, y - h, x + e * w * .42, y - h - w * .8), 16, Oak);
        s.Pole(Poly(x - w * .46, y - h - w * .6, x + w * .46, y - h - w * .6), 12, Walnut);
        s.Line(Poly(x, y - h - w * .6, x, y - h - w * .2), 0xc8a060, 3);
        s.Roof(PathOf($"M{x - w * .65} {y - h - w * .7}L{x} {y - h - w * 1.1}L{x + w * .65} {y - h - w * .7}z"), 0xa84838, 20);
        // Block must precede Offer. The seat records how many blocks exist at that moment, and
        // Fits checks only those added later; in the other order the well's own box would rule out
        // its rim.
        s.Block(x - w / 2, y - h - w * 1.1, w, h + w * 1.1);
        s.Offer(SeatKind.Shelf, x - w * .45, x + w * .45, y - h - 2, 0, 110);
    }

    /// <summary>
    /// The left rail stands at x and the right one 60 further on. Lean moves both tops sideways, to
    /// the left when negative, and each rung shifts by the same share of it, so its ends stay on
    /// the rails.
    /// </summary>
    public static void Ladder(this Stage s, double x, double y, double h, double lean, Colour wood)
    {
        foreach (var e in new[] { 0, 60.0 })
            s.Pole(Poly(x + e, y, x + e + lean, y - h), 12, wood);
        for (double t = .08; t < 1; t += .12)
            s.Pole(Poly(x + lean * t, y - h * t, x + 60 + lean * t, y - h * t), 8, wood.Light(.1));
    }

    /// <summary>Steps rising to one side, each a seat.</summary>
    public static void Stairs(this Stage s, double x, double y, double stepW, double stepH, int steps, int direction, Colour c)
    {
        for (int i = 0; i < steps; i++)
        {
            // Direction is 1 to climb rightwards or -1 to climb leftwards. Each step moves on by
            // 0.6 of its width, so neighbours overlap by 0.4.
            double u = x + direction * i * stepW * .6, v = y - i * stepH;
            s.Box(u, v - stepH, stepW, stepH, 20, s.Vary(c, .08), Grain.Stone);
            s.Offer(SeatKind.Shelf, u + 20, u + stepW - 20, v - stepH - 2, 0, 120);
        }
        // Climbing leftwards, the box must begin beyond the last step. Five steps 100 wide start
        // it at x - 300 with a width of 400, ending at the first step's right side.
        s.Block(Math.Min(x, x + direction * steps * stepW * .6), y - steps * stepH, stepW + steps * stepW * .6, steps * stepH);
    }
}
