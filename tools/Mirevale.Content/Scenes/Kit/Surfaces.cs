/*
 * Paints the large surfaces of a scene straight onto a Stage. The wall, plank and tile methods
 * clip to the caller's path, lay a darker base over it, then set separate shapes on top so that
 * the base shows through as joints. Floor and Ground finish with GroundSeats, which offers strips
 * of ground for things to stand on, while Pond builds on Water and adds its own seat. Rug works
 * out a perspective matrix and hands it to Carpet, which draws in flat design units. Ground stores
 * a colour in s.Grass that Dirt reads back, so a path matches its lawn only when Ground ran first.
 */
using SkiaSharp;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>Walls, floors and ground: every stone, plank and tile its own shape.</summary>
public static class Surfaces
{
    /// <summary>A wall of stones about <paramref name="bw"/> x <paramref name="bh"/>, each varied, in deep mortar.</summary>
    public static void Stones(this Stage s, SKPath area, Colour c, double bw = 110, double bh = 62) => s.Clip(area, () =>
    {
        var b = area.Bounds;
        // The mortar must go down before the stones, since it is only seen in the gaps they leave.
        s.Fill(area, c.Shade(.62));
        for (double y = b.Top - 10; y < b.Bottom;)
        {
            double h = bh * s.R(.8, 1.2);
            // Each row starts at its own offset left of the area, so the upright joints of
            // neighbouring rows do not line up; the clip trims what sticks out.
            for (double x = b.Left - s.R(0, bw); x < b.Right;)
            {
                // The gap g is taken off all four sides of a stone and j shifts its corners. At bh
                // 62, g is about 2.2 and j 3.1, so two neighbours stand about 4.3 apart before the
                // shift. Both scale with bh, which keeps small stones from being swallowed by
                // mortar.
                double w = bw * s.R(.6, 1.4), g = bh * .035, j = bh * .05;
                s.Form(Soft(Poly(x + g + s.J(j), y + g + s.J(j), x + w - g + s.J(j), y + g + s.J(j), x + w - g + s.J(j), y + h - g + s.J(j), x + g + s.J(j), y + h - g + s.J(j)), bh * .22), s.Vary(c, .14), Grain.Stone, bh * .1, 0);
                x += w;
            }
            y += h;
        }
    });

    /// <summary>Planks <paramref name="pw"/> wide, upright or lying.</summary>
    public static void Planks(this Stage s, SKPath area, Colour c, double pw = 60, bool upright = true) => s.Clip(area, () =>
    {
        var b = area.Bounds;
        s.Fill(area, c.Shade(.9));
        // A plank is drawn 2 narrower than its pitch pw, which leaves a seam of the darker base.
        // It also runs 9 past the area at both ends, so its rounded corners fall outside the clip
        // and the ends look cut by the wall's edge.
        for (double p = upright ? b.Left : b.Top; p < (upright ? b.Right : b.Bottom); p += pw)
            s.Form(upright ? Rect(p + 1, b.Top - 9, pw - 2, b.Height + 18, 3) : Rect(b.Left - 9, p + 1, b.Width + 18, pw - 2, 3), s.Vary(c, .12), upright ? Grain.WoodUpright : Grain.Wood, 3, 0);
    });

    /// <summary>A floor of boards or flagstones receding to a vanishing line, with ground seats over it.</summary>
    public static void Floor(this Stage s, double y, Colour c, bool flagstones = false, double vanishY = 380)
    {
        double mid = s.MidX;
        // Maps an x measured along the bottom edge of the stage to its place on row v. The factor
        // is 1 at s.Height and 0 at vanishY, so lines of equal x meet at mid. With a height of
        // 1000 and vanishY 380, row 690 has factor .5, and a point 300 right of mid lands 150
        // right of it.
        double at(double x, double v) => mid + (x - mid) * (v - vanishY) / (s.Height - vanishY);
        s.Clip(Rect(0, y, s.Width, s.Height - y), () =>
        {
            s.Fill(s.All, c.Shade(flagstones ? .5 : .9));
            if (flagstones)
                for (double v = y; v < s.Height;)
                {
                    // A row is a twentieth of its distance from the vanishing line, so rows grow
                    // towards the viewer: 200 below the line gives 10, and the next row, 210
                    // below, gives 10.5. The height must be positive for v to advance, so y has to
                    // lie below vanishY.
                    double h = (v - vanishY) * .05;
                    // These x values belong to the bottom edge and are drawn in towards mid
                    // further back, so the range runs far beyond both sides of the stage.
                    for (double x = -900 - s.R(0, 99); x < s.Width + 1000;)
                    {
                        double w = s.R(100, 190);
                        s.Form(Soft(Poly(at(x + 3, v), v + 2 + s.J(2), at(x + w - 3, v), v + 2 + s.J(2), at(x + w - 3, v + h), v + h - 1 + s.J(2), at(x + 3, v + h), v + h - 1 + s.J(2)), 14), s.Vary(c, .09), Grain.Stone, 4, 0);
                        x += w;
                    }
                    v += h;
                }
            else
                for (double x = -900; x < s.Width + 1000; x += 130)
                    for (double v = y - s.R(0, 200); v < s.Height;)
                    {
                        // A board ends at u and the next in its column starts there, while the
                        // start of each column is shifted by its own amount so that the end joints
                        // are staggered.
                        double u = v + s.R(220, 420);
                        // The last argument is the lean in degrees of the board's middle line, x +
                        // 65, towards the vanishing point. A middle 310 right of mid with 620
                        // between vanishY and the bottom gives -atan(.5), about -26.6; boards left
                        // of mid get a positive angle.
                        s.Form(Poly(at(x + 2, v), v + 1, at(x + 128, v), v + 1, at(x + 128, u), u - 1, at(x + 2, u), u - 1), s.Vary(c, .13), Grain.WoodUpright, 3, 0, null, -Math.Atan((x + 65 - mid) / (s.Height - vanishY)) * 180 / Math.PI);
                        // The nails go through the same mapping at their own row, u - 14, so they
                        // stay on the narrowing board, 26 bottom-edge units in from its sides.
                        Furniture.Nail(s, at(x + 28, u - 14), u - 14, 3);
                        Furniture.Nail(s, at(x + 102, u - 14), u - 14, 3);
                        v = u;
                    }
            // Darkens the strip under the wall and fades out over 130. It is painted last so that
            // it lies over boards and nails alike.
            s.Fill(s.All, Pen.Linear(0, y, 0, y + 130, Palette.Ink.WithAlpha(flagstones ? .3 : .6), Palette.Ink.WithAlpha(0)));
        });
        GroundSeats(s, y);
    }

    /// <summary>
    /// Offers strips 110 deep, leaving the first 110 below y free. The loop stops 60 above the
    /// bottom while a strip may reach to 30 above it, so the last one is still more than 30 deep.
    /// With y 700 and a height of 1000 the strips are 810 to 920 and 920 to 970; a very shallow
    /// ground gets none.
    /// </summary>
    static void GroundSeats(Stage s, double y)
    {
        for (double v = y + 110; v < s.Height - 60; v += 110)
            s.Offer(SeatKind.Ground, 30, s.Width - 30, v, Math.Min(v + 110, s.Height - 30));
    }

    /// <summary>Open ground from a wavy line at y: grass of many blades, or bare sand or earth with streaks.</summary>
    public static void Ground(this Stage s, double y, Colour back, Colour near, bool grass = true)
    {
        // The list holds x, y pairs in outline order: the bottom left corner, the wavy edge from
        // left to right, then the bottom right corner added below. Another order would make the
        // outline cross itself.
        var p = new List<double> { -20, s.Height };
        // A noise value of .5 puts the edge exactly on y, since .5 * 40 - 20 is 0.
        for (double x = -20; x < s.Width + 40; x += 20)
            p.AddRange([x, y + Noise.Value(x / 200, y) * 40 - 20]);
        var shape = Poly([.. p, s.Width + 40, s.Height]);
        s.Fill(shape, Pen.Linear(0, y, 0, s.Height, back, near));
        s.Clip(shape, () =>
        {
            for (int i = 0; i < 90; i++)
                s.Fill(s.Blob(s.R(0, s.Width), s.R(y, s.Height), s.R(50, 170), s.R(10, 30)), (i % 2 == 0 ? back.Light(.4) : near.Shade(.5)).WithAlpha(.25), 8);
            s.Texture(shape, Grain.Brush, .5);
        });
        if (grass)
        {
            // Set only for grass; with bare ground s.Grass keeps whatever it held before.
            s.Grass = Colour.Mix(back, near, .5);
            // Roots move down the stage in tiny steps, so nearer blades cover those behind. A
            // ground 400 deep takes about 5,000 blades, which makes the step the main cost here.
            // The loop runs 30 past the bottom so that blades rooted below the edge still reach
            // into view.
            for (double v = y; v < s.Height + 30; v += .085)
            {
                // t is 0 at the far edge and 1 at the bottom, and scales blade length from .7 to
                // 1.7; it slightly exceeds 1 for the roots below the stage.
                double t = (v - y) / (s.Height - y), x = s.R(0, s.Width);
                // Stretching the noise by 1.5 and taking off .25 keeps .5 in place but sends 1/6
                // to 0 and 5/6 to 1, so patches reach the full dark and light ends of the ramp.
                Foliage.Blade(s, x, v, s.R(9, 20) * (.7 + t), -Math.PI / 2 + s.J(.5), Colour.Ramp(Noise.Fractal(x / 130, v / 45) * 1.5 - .25 + s.J(.16), near.Shade(.45), Colour.Mix(back, near, t), back.Light(.35)));
            }
        }
        else
            for (int i = 0; i < 170; i++)
            {
                double x = s.R(0, s.Width), v = s.R(y + 30, s.Height), w = s.R(40, 110);
                var streak = Curve(false, x, v, x + w * .4, v - 5, x + w, v + 2, x + w * 1.5, v - 3);
                s.Line(streak, near.Shade(.6).WithAlpha(.25), 4, 1.5);
                s.At(0, -4, () => s.Line(streak, back.Light(.7).WithAlpha(.35), 2.5, 1));
            }
        GroundSeats(s, y);
    }

    /// <summary>A trodden path of pebbles with grass along its edge.</summary>
    public static void Dirt(this Stage s, SKPath p, Colour c)
    {
        s.Fill(p, c, 9);
        s.Clip(p, () => s.Texture(p, Grain.Stone, .7));
        var b = p.Bounds;
        // The number of tries follows the bounding box, one per 2,200 square units, so 660 x 300
        // gives 90. Tries that miss the path are dropped below, which keeps the density similar
        // for thin and wide paths.
        for (int i = 0; i < b.Width * b.Height / 2200; i++)
        {
            double x = s.R(b.Left, b.Right), y = s.R(b.Top, b.Bottom), r = s.R(4, 13);
            if (p.Contains(F(x), F(y)))
                s.Form(s.Blob(x, y, r * 1.5, r * .7), s.Vary(c.Light(.1), .15), Grain.None, 3, .7);
        }
        // The blades are drawn outside the clip so that they hang over the edge of the path. A
        // Grass colour with no alpha counts as unset, and a leaf green takes its place.
        Along(p, 3, (x, y, _, _) => Foliage.Blade(s, x + s.J(14), y + s.J(10) + 8, s.R(10, 24), -Math.PI / 2 + s.J(.6), s.Vary(s.Grass.A > 0 ? s.Grass : Palette.Leaves[2], .25)));
    }

    /// <summary>Tufts of small flowers.</summary>
    public static void Meadow(this Stage s, double y, int count, params Colour[] colours)
    {
        for (int i = 0; i < count; i++)
        {
            double x = s.R(0, s.Width), v = s.R(y, s.Height);
            // Picked once per tuft, before the inner loop, so the six flowers of a tuft share a
            // colour.
            var c = s.Pick(colours);
            for (int j = 0; j < 6; j++)
                s.Flower(x + s.J(36), v + s.J(14), s.R(3.5, 6.5), c);
        }
    }

    /// <summary>Water with streaks and a path of glints below the light at <paramref name="glintX"/>.</summary>
    public static void Water(this Stage s, SKPath p, Colour back, Colour near, double glintX)
    {
        // TightBounds follows the curve itself, where Bounds would take in control points too; the
        // gradient therefore starts and ends at the real shore.
        var b = p.TightBounds;
        s.Fill(p, Pen.Linear(0, b.Top, 0, b.Bottom, back, near));
        s.Clip(p, () =>
        {
            for (int i = 0; i < b.Width * b.Height / 420; i++)
            {
                // t is the depth down the water and sizes the streak: the width factor goes from
                // .5 at the far shore to 1.5 at the near one, and the thickness from .8 to 3.
                double t = s.R(0, 1), y = b.Top + b.Height * t, w = s.R(10, 40) * (.5 + t);
                // One streak in five is a glint placed around glintX instead of across the whole
                // width. A pool of 8,400 square units gets 20 streaks, 4 of them glints.
                bool glint = i % 5 == 0;
                s.Fill(Oval(glint ? glintX + s.J(1) * s.R(0, 150) : s.R(b.Left, b.Right), y, glint ? w * .6 : w, .8 + t * 2.2), glint ? new Colour(1, .96, .82, .6) : (i % 2 == 0 ? back.Light(.4) : near.Shade(.4)).WithAlpha(.28), .8);
            }
        });
    }

    /// <summary>A pond ringed with stones, lily pads and a water seat; findables keep off its banks.</summary>
    public static void Pond(this Stage s, double x, double y, double rx, double ry, Colour back, Colour near)
    {
        var p = s.Blob(x, y, rx, ry, .07);
        // The bank is stroked before the water, which then covers the inner half of the line and
        // leaves an outer rim.
        s.Line(p, 0x3a3028, 22, 5);
        s.Water(p, back, near, x);
        s.Inset(p, 14, .5);
        for (int i = 0; i < 7; i++)
            s.Form(Oval(x + s.J(rx * .7), y + s.J(ry * .6), s.R(16, 26), 8), 0x5aa050, Grain.None, 2, 1);
        Along(p, 40, (u, v, _, _) =>
        {
            if (s.Chance(.75))
                s.Rock(u + s.J(6), v + 12, s.R(16, 32), 0x8a8898, seat: false);
        });
        s.Ban(x - rx, y - ry, rx * 2, ry * 2 + 20);
        // The seat stays within the plain ellipse even at its lower corners: .75 squared plus .55
        // squared is about .87, below 1.
        s.Offer(SeatKind.Water, x - rx * .75, x + rx * .75, y - ry * .2, y + ry * .55);
        s.Light(x, y, rx * 1.3, back, .25);
    }

    /// <summary>A patterned carpet laid flat in perspective.</summary>
    public static void Rug(this Stage s, double x, double y, double w, double depth, Colour c, Colour border) =>
        s.Rug(x, y, w, depth, c, border, RugStyle.Medallion);

    /// <summary>A carpet of the given weave laid flat in perspective; braided ones are ovals.</summary>
    public static void Rug(this Stage s, double x, double y, double w, double depth, Colour c, Colour border, RugStyle style)
    {
        // The back edge of a rug shifts towards MidX by depth / 800 of the distance, and the
        // middle of an oval by half that. A centre 400 left of MidX with depth 160 shifts 80 at
        // the back and 40 in the middle.
        var p = style == RugStyle.Braided ? Oval(x + w / 2 + (s.MidX - x - w / 2) * depth / 1600, y - depth / 2, w / 2, depth / 2) : Top(x, y, w, depth, s.MidX);
        // The fringe hangs from the front edge and fans out from MidX: a thread 500 to the right
        // leans 6 further right.
        if (style is RugStyle.Medallion or RugStyle.Kilim)
            for (double u = x; u < x + w; u += 6)
                s.Line(Poly(u, y, u + s.J(3) + (u - s.MidX) * .012, y + 13), 0xd9bc88, 2.5);
        // q is the width of the back edge as a share of the front, and g the perspective term that
        // makes nf / nb equal q. Depth 160 gives q .8, nf about .89 and nb about 1.11. Depth must
        // stay below 800, where q reaches 0 and the rug would shrink to a point.
        double q = 1 - depth / 800, g = (q - 1) / (q + 1) / 150, cx = x + w / 2, bx = cx + (s.MidX - cx) * depth / 800, nf = 1 + 150 * g, nb = 1 - 150 * g;
        // Design y 150 lands on the front edge at y, centred on cx, and design y -150 on the back
        // edge at y - depth, centred on bx. The terms carry nf and nb because the matrix divides
        // by them afterwards.
        s.Carpet(p, new SKMatrix(F(w / 400 * nf), F((cx * nf - bx * nb) / 300), F((cx * nf + bx * nb) / 2), 0, F((y * nf - (y - depth) * nb) / 300), F((y * nf + (y - depth) * nb) / 2), 0, F(g), 1), c, border, style);
    }

    /// <summary>The carpet pattern (borders, stars and a medallion), drawn through <paramref name="m"/> from a 400 x 300 design.</summary>
    public static void Carpet(this Stage s, SKPath p, SKMatrix m, Colour c, Colour border) => s.Carpet(p, m, c, border, RugStyle.Medallion);

    /// <summary>A carpet pattern of the given weave, drawn through <paramref name="m"/> from a 400 x 300 design centred on 0, 0.</summary>
    public static void Carpet(this Stage s, SKPath p, SKMatrix m, Colour c, Colour border, RugStyle style)
    {
        s.Drop(p, 4, 4);
        s.Form(p, c, Grain.Cloth, 3, 1.5, () =>
        {
            // From here to Restore coordinates are design units, so a new style must leave through
            // break; a return would keep the matrix on the canvas.
            s.Canvas.Save();
            s.Canvas.Concat(m);
            Colour gold = 0xe6bc70;
            switch (style)
            {
                case RugStyle.Kilim:
                    for (int band = 0; band < 7; band++)
                    {
                        double v = -150 + band * 300 / 7.0, bh = 300 / 7.0;
                        var k = band % 2 == 0 ? border : band % 4 == 1 ? gold : c.Light(.25);
                        // Only even bands get a ground of their own; odd ones show the carpet
                        // colour c, and the diamonds swap colours to stand out on either.
                        if (band % 2 == 0)
                            s.Fill(Rect(-200, v + 4, 400, bh - 8), k);
                        for (double u = -200; u < 200; u += 40)
                            s.Fill(Poly(u, v + bh / 2, u + 20, v + 6, u + 40, v + bh / 2, u + 20, v + bh - 6), (band % 2 == 0 ? gold : border).WithAlpha(.85));
                        s.Line(Poly(-200, v, 200, v), c.Shade(.5), 2);
                    }
                    break;
                case RugStyle.Braided:
                    for (int i = 0; i < 9; i++)
                    {
                        var k = new[] { c, border, gold, c.Light(.3), border.Light(.2) }[i % 5];
                        // Ring radii shrink from 196 x 146 to 28 x 18. The last ring leaves a
                        // small hole, which the 20 x 14 oval after the loop covers.
                        s.Line(Oval(0, 0, 196 - i * 21, 146 - i * 16), k, 17);
                        s.Line(Oval(0, 0, 196 - i * 21, 146 - i * 16), c.Shade(.7).WithAlpha(.45), 2, 0, SKBlendMode.SrcOver, [5, 7]);
                    }
                    s.Fill(Oval(0, 0, 20, 14), gold);
                    break;
                case RugStyle.Lattice:
                    s.Line(Rect(-184, -134, 368, 268), border, 22);
                    s.Line(Rect(-170, -120, 340, 240), gold, 3);
                    s.Clip(Rect(-168, -118, 336, 236), () =>
                    {
                        for (double u = -200; u <= 200; u += 48)
                            for (double v = -150; v <= 150; v += 48)
                            {
                                // Diamonds reach 22 from their centres on a grid of 48, which
                                // leaves 4 between facing tips; the clip cuts those that overlap
                                // the border.
                                s.Fill(Poly(u, v - 22, u + 22, v, u, v + 22, u - 22, v), ((int)((u + v) / 48) % 2 == 0 ? border : c.Light(.2)).WithAlpha(.9));
                                s.Fill(Oval(u, v, 5), gold);
                            }
                    });
                    break;
                case RugStyle.Compass:
                    s.Line(Oval(0, 0, 180, 132), gold, 5);
                    s.Line(Oval(0, 0, 164, 120), border, 12);
                    for (int i = 0; i < 16; i++)
                    {
                        // Sixteen points stand 22.5 degrees apart: every fourth reaches 150, the
                        // other even ones 104 and the odd ones 70. Heights are scaled by .73 to
                        // match the surrounding ovals, 132 / 180.
                        double a = i * Math.PI / 8, r = i % 4 == 0 ? 150 : i % 2 == 0 ? 104 : 70, wd = i % 4 == 0 ? .16 : .2;
                        s.Fill(Poly(0, 0, Math.Cos(a - wd) * r * .3, Math.Sin(a - wd) * r * .22, Math.Cos(a) * r, Math.Sin(a) * r * .73, Math.Cos(a + wd) * r * .3, Math.Sin(a + wd) * r * .22), i % 2 == 0 ? gold : border.Light(.3));
                    }
                    for (int i = 0; i < 40; i++)
                        s.Fill(Star(s.R(-190, 190), s.R(-140, 140), s.R(3, 6), .4, 4), gold.WithAlpha(.5));
                    break;
                // Draws the medallion, and also any style without a case of its own.
                default:
                    s.Line(Rect(-182, -132, 364, 264), border, 26);
                    s.Line(Rect(-196, -146, 392, 292), gold, 3);
                    s.Line(Rect(-167, -117, 334, 234), gold, 3);
                    Along(Rect(-182, -132, 364, 264), 20.9, (x, y, _, _) => s.Fill(Star(x, y, 8, .5, 4), gold));
                    for (int x = -140; x <= 140; x += 28)
                        for (int y = -90; y <= 90; y += 30)
                            s.Fill(Star(x, y, 6, .45, 4), gold.WithAlpha(.45));
                    s.At(0, 0, () =>
                    {
                        var rings = new[] { gold, border, gold, c, gold };
                        // The radii come out as 96, 87, 60, 51 and 24, so narrow and wide rings
                        // alternate. Largest must come first, as each star covers the middle of
                        // the one before.
                        for (int i = 0; i < 5; i++)
                            s.Fill(Star(0, 0, 96 - i * 18 + i % 2 * 9, .78, 8), rings[i]);
                    }, 1.25, 0, 1);
                    break;
            }
            s.Canvas.Restore();
        });
    }

    /// <summary>Square tiles in two colours, as for a kitchen or a bath wall.</summary>
    public static void Tiles(this Stage s, SKPath area, Colour c, Colour c2, double size = 64) => s.Clip(area, () =>
    {
        var b = area.Bounds;
        s.Fill(area, c.Shade(.55));
        int row = 0;
        for (double y = b.Top; y < b.Bottom; y += size, row++)
        {
            // Restarting the column count in each row lets row + col alternate both ways, which
            // gives the chequered pattern.
            int col = 0;
            for (double x = b.Left; x < b.Right; x += size, col++)
                s.Form(Rect(x + 2, y + 2, size - 4, size - 4, 5), s.Vary((row + col) % 2 == 0 ? c : c2, .1), Grain.Stone, 4, 0);
        }
    });
}
