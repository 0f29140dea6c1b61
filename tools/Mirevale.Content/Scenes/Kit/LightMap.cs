using SkiaSharp;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>Pools of light added to the ambient light map, and the shafts and motes that go with them.</summary>
public static class LightMap
{
    /// <summary>A pool of light; <paramref name="glow"/> also draws a halo over the stage.</summary>
    public static void Light(this Stage s, double x, double y, double r, Colour c, double strength, double glow = 0)
    {
        s.OnLight(() => s.Fill(Oval(x, y, r), Pen.Radial(x, y, r, c.WithAlpha(strength), c.WithAlpha(strength * .72), c.WithAlpha(strength * .36), c.WithAlpha(strength * .11), c.WithAlpha(0)), 0, SKBlendMode.Plus));
        if (glow > 0)
            s.Glow(() => s.Halo(x, y, r * .5, c, glow));
    }

    /// <summary>Beams of light from (x, y) spreading by (dx, dy), in Screen over the stage and into the light map.</summary>
    public static void Shafts(this Stage s, double x, double y, double spread, double dx, double dy, Colour c, double strength, int count = 6)
    {
        for (int i = 0; i < count; i++)
        {
            double o = (i / (count - 1.0) - .5) * spread + s.J(12), w = s.R(8, 30);
            var p = Poly(x + o - w, y, x + o + w, y, x + dx + o * 2 + w * 2.6, y + dy, x + dx + o * 2 - w * 2.6, y + dy);
            var shade = Pen.Linear(x, y, x, y + dy, c.WithAlpha(0), c.WithAlpha(strength), c.WithAlpha(strength * .75), c.WithAlpha(strength * .5), c.WithAlpha(strength * .25), c.WithAlpha(0));
            s.Glow(() => s.Fill(p, shade, 9, SKBlendMode.Screen));
            s.OnLight(() => s.Fill(p, shade, 14, SKBlendMode.Plus, .6));
        }
    }

    /// <summary>Specks of dust or fireflies drifting in a box.</summary>
    public static void Motes(this Stage s, double x, double y, double w, double h, int count, Colour c, double size = 2.5)
    {
        var specks = Enumerable.Range(0, count).Select(_ => (u: x + s.R(0, w), v: y + s.R(0, h), r: s.R(.4, 1) * size, a: s.R(.5, 1))).ToArray();
        s.Glow(() =>
        {
            foreach (var (u, v, r, a) in specks)
            {
                s.Halo(u, v, r * 7, c, .6);
                s.Fill(Oval(u, v, r), c.Light(.8).WithAlpha(a));
            }
        });
    }
}
