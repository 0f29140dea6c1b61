using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land3.Parts;

/// <summary>Snow and ice: drifts, caps on every ledge, icicles, frozen water and falling flakes.</summary>
public static class Snow
{
    public static readonly Colour White = 0xf8fbff, Blue = 0xb8cce8, Deep = 0x7890c0, Ice = 0xa8dcf0;

    /// <summary>Snowy ground from a wavy line at y: blue-shadowed hollows, lit crests and a few sparkles, with ground seats.</summary>
    public static void SnowField(this Stage s, double y, Colour back, Colour near)
    {
        s.Ground(y, back, near, grass: false);
        for (int i = 0; i < 46; i++)
        {
            double v = s.R(y + 40, s.Height), t = (v - y) / (s.Height - y), u = s.R(-40, s.Width), w = s.R(90, 240) * (.6 + t);
            var drift = Curve(false, u, v, u + w * .4, v - 10 * (.5 + t), u + w, v);
            s.Line(drift, near.Shade(.35).WithAlpha(.35), 5 + t * 6, 3);
            s.At(0, -5 - t * 3, () => s.Line(drift, White.WithAlpha(.7), 3, 1));
        }
        for (int i = 0; i < 90; i++)
            s.Glow(() => s.Fill(Oval(s.R(0, s.Width), s.R(y + 20, s.Height), 1.6), White));
    }

    /// <summary>A cap of snow lying along the top edge from x to x + w at y, bulging a little over each end.</summary>
    public static void Cap(this Stage s, double x, double y, double w, double h = 22)
    {
        var p = new List<double> { x - 6, y + 4 };
        for (double u = 0; u <= w; u += w / 8)
            p.AddRange([x + u, y - h * (.55 + .45 * Math.Sin(u / w * Math.PI)) + s.J(h * .12)]);
        p.AddRange([x + w + 6, y + 4, x + w + 2, y + h * .4, x + w * .5, y + h * .25, x - 2, y + h * .45]);
        var cap = Soft(Poly([.. p]), h * .4);
        s.Fill(cap, Pen.Linear(0, y - h, 0, y + h * .5, White, White, Blue), 0);
        s.Line(cap, Deep.WithAlpha(.45), 1.6);
    }

    /// <summary>A row of icicles hanging from the edge at y between x0 and x1.</summary>
    public static void Icicles(this Stage s, double x0, double x1, double y, double longest)
    {
        for (double x = x0; x < x1; x += s.R(10, 22))
        {
            double l = longest * s.R(.25, 1), w = s.R(4, 8);
            var p = Poly(x - w, y, x + w, y, x + s.J(1.5), y + l);
            s.Fill(p, Pen.Linear(x - w, 0, x + w, 0, Ice.Light(.5), Ice, Deep));
            s.Line(Poly(x - w * .4, y + 2, x, y + l * .8), White.WithAlpha(.8), 1.4);
        }
    }

    /// <summary>A frozen lake whose top edge is y: pale ice with cracks, blown snow and glints.</summary>
    public static void FrozenLake(this Stage s, double y, double bottom, Colour far, Colour near)
    {
        var lake = Rect(-20, y, s.Width + 40, bottom - y);
        s.Fill(lake, Pen.Linear(0, y, 0, bottom, far, near));
        s.Clip(lake, () =>
        {
            for (int i = 0; i < 14; i++)
            {
                double u = s.R(0, s.Width), v = s.R(y + 20, bottom);
                var crack = new List<double> { u, v };
                for (int j = 0; j < 5; j++)
                    crack.AddRange([u += s.R(20, 70) * s.Pick(-1, 1), v += s.J(24)]);
                s.Line(Poly([.. crack]), White.WithAlpha(.55), 1.6);
                s.Line(Poly([.. crack]), Deep.WithAlpha(.35), 3.2, 1.5);
            }
            for (int i = 0; i < 16; i++)
            {
                double u = s.R(0, s.Width), v = s.R(y, bottom), t = (v - y) / (bottom - y);
                s.Fill(Oval(u, v, s.R(60, 200) * (.5 + t), 5 + 10 * t), White.WithAlpha(.4), 6);
            }
            s.Fill(Rect(0, y, s.Width, 8), White.WithAlpha(.5), 4);
        });
    }

    /// <summary>Flakes falling in front of the scene: crisp dots and a few six-armed stars, never a blur.</summary>
    public static void Snowfall(this Stage s, int count, double top = 0, double bottom = 1800)
    {
        for (int i = 0; i < count; i++)
        {
            double x = s.R(0, s.Width), y = s.R(top, bottom), r = s.R(1.6, 4.4);
            if (r > 3.9)
                for (int a = 0; a < 3; a++)
                {
                    double d = a * Math.PI / 3 + .3;
                    s.Line(Poly(x - Math.Cos(d) * r * 2, y - Math.Sin(d) * r * 2, x + Math.Cos(d) * r * 2, y + Math.Sin(d) * r * 2), White.WithAlpha(.85), 1.4);
                }
            else
                s.Fill(Oval(x, y, r), White.WithAlpha(.8));
        }
    }

    /// <summary>A snow-laden fir standing on y, white lying along the tops of its tiers.</summary>
    public static void SnowyFir(this Stage s, double x, double y, double h, Colour c)
    {
        s.Foot(x, y, h * .22);
        s.Pine(x, y, h, c);
        for (int i = 0; i < 5; i++)
        {
            double t = i / 5.0, w = h * .29 * (1 - t * .85), b = y - h * (.12 + t * .76);
            s.Fill(Soft(Poly(x - w * .9, b - h * .02, x - w * .3, b - h * .1, x, b - h * .13, x + w * .3, b - h * .1, x + w * .9, b - h * .02, x, b - h * .05), 6), Pen.Linear(0, b - h * .13, 0, b, White, Blue));
        }
    }

    /// <summary>A drift heaped against something at (x, y): a low lit mound with a blue shadow side.</summary>
    public static void Drift(this Stage s, double x, double y, double w, double h)
    {
        var p = Soft(Poly(x - w / 2, y + 6, x - w * .3, y - h * .7, x, y - h, x + w * .3, y - h * .6, x + w / 2, y + 6), h * .5);
        s.Fill(p, Pen.Linear(x + s.LightX * w / 2, y - h, x - s.LightX * w / 2, y, White, Blue.Light(.2), Blue));
        s.Line(p, Deep.WithAlpha(.3), 1.4);
        s.Block(x - w * .4, y - h * .8, w * .8, h * .8);
    }

    /// <summary>A snowman of three balls, coal eyes and a knitted scarf.</summary>
    public static void Snowman(this Stage s, double x, double y, double h, Colour scarf)
    {
        s.Foot(x, y, h * .3);
        foreach (var (v, r) in new[] { (.78, .24), (.42, .17), (.14, .12) })
            s.Round(Oval(x, y - h * v, h * r), White, Grain.None, () => s.Fill(Oval(x - s.LightX * h * r * .5, y - h * v + h * r * .4, h * r, h * r * .8), Blue.WithAlpha(.5), 6));
        foreach (var e in new[] { -1.0, 1 })
            s.Fill(Oval(x + e * h * .04, y - h * .16, h * .014), Ink);
        s.Fill(Poly(x, y - h * .13, x + h * .12, y - h * .115, x, y - h * .1), 0xe8782a);
        s.Form(Rect(x - h * .15, y - h * .04 - h * .24, h * .3, h * .05, 6), scarf, Grain.Cloth, 3, 1.2);
        s.Form(Rect(x + h * .04, y - h * .26, h * .06, h * .16, 4), scarf.Shade(.15), Grain.Cloth, 3, 1.2);
    }

    /// <summary>Cold breath or bath steam rising from x, y: soft curls that thin as they climb.</summary>
    public static void Steam(this Stage s, double x, double y, double w, double h)
    {
        for (int i = 0; i < 10; i++)
        {
            double u = x + s.J(w / 2), v = y - s.R(0, h), t = (y - v) / h;
            s.Fill(s.Blob(u, v, w * .16 * (1 + t), w * .1 * (1 + t), .25), White.WithAlpha(.32 * (1 - t)), 8);
        }
    }

    /// <summary>
    /// A niche cut into a rock face from x to x + w with its sill at y: a shadowed hollow <paramref name="recess"/>
    /// tall over a stone sill under a lip of snow; the sill holds findables no taller than the hollow.
    /// </summary>
    public static void Niche(this Stage s, double x, double y, double w, Colour rock, double recess = 110)
    {
        s.Fill(Rect(x + 2, y - recess, w - 4, recess + 4, 16), Ink.WithAlpha(.42), 10);
        s.Form(Soft(Poly(x - 10, y, x + w * .25, y - 6, x + w * .75, y - 5, x + w + 10, y, x + w + 4, y + 28, x - 4, y + 26), 8), rock, Grain.Stone, 5);
        s.Cap(x - 4, y + 2, w + 8, 9);
        s.Offer(SeatKind.Shelf, x + 10, x + w - 10, y - 2, 0, recess - 6);
    }
}
