using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1.Parts;

/// <summary>Under the water: the blue depth and its shafts, the seabed, kelp, sea fans, coral heads, reef rocks and bubbles.</summary>
public static class Reef
{
    /// <summary>The water from the bright surface down into the blue, with far rocks lost in its haze.</summary>
    public static void Depth(this Stage s, Colour surface, Colour deep, double farY)
    {
        s.Fill(s.All, Pen.Linear(0, 0, 0, s.Height, surface.Light(.3), surface, deep, deep.Shade(.3)));
        for (int i = 0; i < 9; i++)
        {
            double u = s.R(-100, s.Width), h = s.R(120, 320);
            s.Fill(s.Blob(u, farY, s.R(120, 260), h, .25, 10), deep.Light(.15).WithAlpha(.55), 14);
        }
        s.Haze(farY - 300, farY + 200, surface, .35);
        for (double u = 0; u < s.Width; u += s.R(30, 70))
            s.Fill(Oval(u, s.R(10, 40), s.R(20, 60), 4), Tide.Foam.WithAlpha(.3), 3);
    }

    /// <summary>Rays falling from the surface, and the dancing net of light they throw on the sand below y.</summary>
    public static void SunRays(this Stage s, double x, double y, Colour c, double strength = .18)
    {
        s.Shafts(x, -40, 260, 120, s.Height, c, strength, 7);
        s.Glow(() =>
        {
            for (int i = 0; i < 90; i++)
            {
                double u = s.R(0, s.Width), v = s.R(y, s.Height - 60);
                s.Line(PathOf($"M{u} {v}q14 -8 28 0t28 0"), c.WithAlpha(.16), 2.2, 1);
            }
        });
    }

    /// <summary>The sandy seabed from y down, with ripples; its ground takes findables.</summary>
    public static void Seabed(this Stage s, double y, Colour sand, Colour near)
    {
        s.Ground(y, sand, near, grass: false);
        for (int i = 0; i < 40; i++)
            s.Form(s.Blob(s.R(0, s.Width), s.R(y + 30, s.Height), s.R(5, 12), s.R(3, 7)), s.Vary(sand.Shade(.2), .15), Grain.None, 2, .8);
    }

    /// <summary>A ribbon of kelp rising from (x, y), swaying by <paramref name="lean"/>.</summary>
    public static void Kelp(this Stage s, double x, double y, double h, double lean, Colour c)
    {
        var stem = Curve(false, x, y, x + lean * .5 + s.J(20), y - h * .35, x - lean * .3 + s.J(20), y - h * .7, x + lean, y - h);
        s.Line(stem, c.Shade(.5), 7);
        Along(stem, 26, (u, v, a, t) =>
        {
            var leaf = c.Light(t * .35);
            Foliage.Leaf(s, u, v, s.R(50, 90) * (1 - t * .4), a + (s.Chance(.5) ? 1 : -1) * s.R(.5, 1.1), s.Vary(leaf, .1), .32, vein: true);
        });
        for (double t = .15; t < .9; t += .2)
        {
            using var m = new SkiaSharp.SKPathMeasure(stem);
            m.GetPosition(F(m.Length * t), out var p);
            s.Round(Oval(p.X + 6, p.Y, 7), c.Light(.4), Grain.None, gloss: .3);
        }
    }

    /// <summary>A fan of branching sea-fan coral standing at (x, y).</summary>
    public static void Fan(this Stage s, double x, double y, double r, Colour c)
    {
        void branch(double u, double v, double a, double l, int depth)
        {
            double u2 = u + Math.Cos(a) * l, v2 = v + Math.Sin(a) * l;
            s.Line(Poly(u, v, u2, v2), c.Shade(.1 + depth * .05), 3 + depth * 2.2);
            if (depth > 0)
            {
                branch(u2, v2, a - s.R(.25, .5), l * .72, depth - 1);
                branch(u2, v2, a + s.R(.25, .5), l * .72, depth - 1);
            }
            else
                s.Fill(Oval(u2, v2, 4), c.Light(.4));
        }
        s.Foot(x, y, r * .4);
        branch(x, y, -Math.PI / 2, r * .36, 4);
    }

    /// <summary>A round coral head or sponge; its crown takes a findable.</summary>
    public static void Head(this Stage s, double x, double y, double r, Colour c, bool seat = true)
    {
        s.Foot(x, y, r);
        // A lumpy crown grown over with polyps, not a smooth egg.
        var p = s.Blob(x, y - r * .66, r, r * .7, .16, 13);
        s.Form(p, c, Grain.Stone, r * .12, 1.6, () =>
        {
            for (int i = 0; i < r * 1.6; i++)
            {
                double u = x + s.J(r), v = y - r * .66 + s.J(r * .7), d = s.R(2, 5) * (r / 60);
                s.Fill(Oval(u, v, d, d * .8), c.Shade(.45).WithAlpha(.55));
                s.Fill(Oval(u - d * .3, v - d * .3, d * .45), c.Light(.5).WithAlpha(.6));
            }
        });
        if (seat)
        {
            s.Block(x - r, y - r * 1.4, r * 2, r * 1.4);
            s.Offer(SeatKind.Shelf, x - r * .4, x + r * .4, y - r * 1.3, 0, 130);
        }
    }

    /// <summary>Tube sponges: a cluster of upright cups.</summary>
    public static void Tubes(this Stage s, double x, double y, double h, Colour c)
    {
        for (int i = 0; i < 4; i++)
        {
            double u = x + (i - 1.5) * h * .22, t = h * s.R(.5, 1);
            s.Round(Rect(u - h * .09, y - t, h * .18, t, h * .06), s.Vary(c, .1), Grain.Stone);
            s.Fill(Oval(u, y - t + 4, h * .07, h * .03), c.Shade(.7));
        }
    }

    /// <summary>A reef rock grown over with little corals; its top is a ledge.</summary>
    public static void ReefRock(this Stage s, double x, double y, double w, double h, Colour c)
    {
        s.Foot(x + w / 2, y, w * .55);
        var p = Soft(Poly(x, y, x + w * .05, y - h * .7, x + w * .3, y - h, x + w * .75, y - h * .96, x + w, y - h * .6, x + w * .96, y), 22);
        s.Form(p, c, Grain.Stone, 8, 1.6, () =>
        {
            for (int i = 0; i < w * h / 900; i++)
                s.Fill(Oval(s.R(x, x + w), s.R(y - h, y), s.R(3, 9), s.R(2, 6)), s.Pick(Tide.Corals).WithAlpha(.75), 1);
        });
        for (double u = x + 20; u < x + w - 10; u += s.R(30, 60))
            s.Fill(Oval(u, y - h * .95 + s.J(6), s.R(10, 18), s.R(6, 10)), s.Pick(Tide.Weeds).Light(.2), 2);
        s.Block(x, y - h, w, h);
        s.Offer(SeatKind.Shelf, x + w * .3, x + w * .72, y - h * .92, 0, 130);
    }

    /// <summary>A trail of rising bubbles.</summary>
    public static void Bubbles(this Stage s, double x, double y, int count, double size = 9)
    {
        s.Glow(() =>
        {
            for (int i = 0; i < count; i++)
            {
                double v = y - i * size * 3.2 - s.R(0, size * 2), r = size * s.R(.4, 1);
                s.Line(Oval(x + Math.Sin(i * .9) * size * 1.6, v, r), Tide.Foam.WithAlpha(.7), 1.6);
                s.Fill(Oval(x + Math.Sin(i * .9) * size * 1.6 - r * .35, v - r * .35, r * .25), Tide.Foam.WithAlpha(.8));
            }
        });
    }

    /// <summary>Weed tufts along the sand.</summary>
    public static void Weed(this Stage s, double x, double y, double h, Colour c)
    {
        for (int i = 0; i < 9; i++)
            Foliage.Blade(s, x + s.J(h * .3), y, h * s.R(.5, 1), -Math.PI / 2 + s.J(.5), s.Vary(c, .15));
    }

    /// <summary>A wrecked hull lying on the seabed at (x, y): planks, ribs through a broken side, a broken deck for seats.</summary>
    public static void Hull(this Stage s, double x, double y, double w, double h, Colour wood, double tilt = 0) => s.At(x, y, () =>
    {
        s.Fill(Oval(0, 0, w * .55, h * .12), Ink.WithAlpha(.4), 16);
        var body = PathOf($"M{-w / 2} {-h}Q{-w * .45} 0 {-w * .15} 0H{w * .3}Q{w * .5} {-h * .2} {w / 2} {-h * .9}L{w * .25} {-h * .75}L{w * .08} {-h * 1.05}L{-w * .1} {-h * .8}z");
        s.Planks(body, wood, h * .14, false);
        s.Inset(body, 14, .5);
        var hole = s.Blob(w * .02, -h * .45, w * .16, h * .22, .2);
        s.Fill(hole, 0x0c1c2c);
        s.Clip(hole, () =>
        {
            for (double u = -w * .2; u < w * .2; u += w * .06)
                s.Pole(PathOf($"M{u} {-h}Q{u + 12} {-h * .4} {u} 0"), 12, wood.Shade(.3));
        });
        s.Line(body, wood.Shade(.8), 3);
        for (int i = 0; i < 4; i++)
            s.Form(Oval(-w * .32 + i * w * .1, -h * .68, 12), Tide.Verdigris, Grain.None, 3);
        s.Fill(Rect(-w / 2, -h * .3, w, h * .3), Tide.Weeds[1].WithAlpha(.25), 6);
    }, 1, tilt);

    /// <summary>A fallen column drum or broken capital lying on the seabed.</summary>
    public static void Rubble(this Stage s, double x, double y, double r, Colour c)
    {
        s.Foot(x, y, r * 1.3);
        s.Form(Rect(x - r * 1.3, y - r * 1.1, r * 2.6, r * 1.1, r * .25), c, Grain.Stone, 6, 1.6, () =>
        {
            for (double u = x - r; u < x + r * 1.3; u += r * .45)
                s.Line(Poly(u, y - r * 1.1, u, y), Ink.WithAlpha(.25), r * .08, 1.5);
        });
        s.Fill(Oval(x - r * .6, y - r * 1.05, r * .5, r * .12), Tide.Weeds[2].WithAlpha(.6), 2);
        s.Block(x - r * 1.3, y - r * 1.1, r * 2.6, r * 1.1);
        s.Offer(SeatKind.Shelf, x - r * .8, x + r * .8, y - r * 1.1, 0, 130);
    }
}
