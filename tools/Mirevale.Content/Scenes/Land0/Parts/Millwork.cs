using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0.Parts;

/// <summary>A mill's water wheel with its flume, and millstones.</summary>
public static class Millwork
{
    /// <summary>
    /// A paddle wheel turning at (x, y) with its foot in the water at <paramref name="waterY"/>, fed by a flume
    /// from the left; the flume's top is a perch.
    /// </summary>
    public static void WaterWheel(this Stage s, double x, double y, double r, double waterY, Colour wood)
    {
        s.Fill(Oval(x + r * .1, y + r * .1, r * 1.05), Ink.WithAlpha(.45), 24);
        for (int i = 0; i < 16; i++)
        {
            double a = i * Math.PI / 8;
            s.At(x, y, () => s.Form(Rect(r * .78, -r * .07, r * .3, r * .14, 3), s.Vary(wood, .1), Grain.Wood, 3, 1.2), 1, a * 180 / Math.PI);
        }
        foreach (var k in new[] { .82, .56 })
            s.Form(Thick(Oval(x, y, r * k), r * .07), wood.Shade(.15), Grain.Wood, 3, 1.2);
        for (int i = 0; i < 8; i++)
        {
            double a = i * Math.PI / 8 + .2;
            s.Pole(Poly(x - Math.Cos(a) * r * .8, y - Math.Sin(a) * r * .8, x + Math.Cos(a) * r * .8, y + Math.Sin(a) * r * .8), r * .06, wood);
        }
        s.Form(Oval(x, y, r * .16), Iron, Grain.Stone, 4);
        // Water spilling off the flume onto the wheel, and foam where it meets the river.
        double fx = x - r * .2, fy = y - r * 1.02;
        s.Box(fx - r * 1.4, fy - 30, r * 1.4, 30, 14, wood);
        s.Fill(Rect(fx - r * 1.36, fy - 40, r * 1.3, 12, 4), 0x7ab8d8);
        var fall = PathOf($"M{fx} {fy - 28}q{r * .3} 0 {r * .36} {r * .5}l{r * .08} {r * 1.3}h-{r * .16}l-{r * .06} -{r * 1.2}q-{r * .05} -{r * .3} -{r * .22} -{r * .3}z");
        s.Fill(fall, new Colour(.8, .94, 1, .8), 1.5);
        for (int i = 0; i < 3; i++)
            s.Line(Poly(fx + r * (.16 + i * .06), fy - 10, fx + r * (.3 + i * .03), fy + r * 1.6), new Colour(1, 1, 1, .6), 3, 1.5);
        for (int i = 0; i < 26; i++)
            s.Fill(Oval(x + s.J(r * .9), waterY + s.J(12), s.R(10, 26), s.R(4, 8)), new Colour(1, 1, 1, s.R(.35, .75)), 2);
        s.Block(x - r * 1.1, y - r * 1.1, r * 2.2, r * 2.2);
        s.Offer(SeatKind.Perch, fx - r * 1.3, fx - r * .3, fy - 36);
    }

    /// <summary>Grass over a shape without offering seats: a bank whose seats the recipe chooses itself.</summary>
    public static void Turf(this Stage s, SkiaSharp.SKPath p, Colour back, Colour near)
    {
        var b = p.TightBounds;
        s.Fill(p, Pen.Linear(0, b.Top, 0, b.Bottom, back, near));
        s.Grass = Colour.Mix(back, near, .5);
        s.Clip(p, () =>
        {
            s.Texture(p, Grain.Brush, .5);
            for (double v = b.Top; v < b.Bottom + 30; v += .12)
            {
                double t = (v - b.Top) / b.Height, x = s.R(b.Left, b.Right);
                Foliage.Blade(s, x, v, s.R(9, 20) * (.7 + t), -Math.PI / 2 + s.J(.5), Colour.Ramp(Noise.Fractal(x / 130, v / 45) * 1.5 - .25 + s.J(.16), near.Shade(.45), Colour.Mix(back, near, t), back.Light(.35)));
            }
        });
    }

    /// <summary>A millstone standing on its edge at (x, y), leaning back against what is behind it.</summary>
    public static void Millstone(this Stage s, double x, double y, double r, Colour c)
    {
        s.Foot(x, y, r * .8);
        s.Form(Oval(x + r * .12, y - r, r * .92, r), c.Shade(.3), Grain.Stone, 6);
        s.Form(Oval(x, y - r, r * .86, r * .96), c, Grain.Stone, r * .07, 1.6, () =>
        {
            for (int i = 0; i < 10; i++)
                s.At(x, y - r, () => s.Line(Poly(r * .22, 0, r * .8, r * .18), Ink.WithAlpha(.3), 3), 1, i * 36, 1);
        });
        s.Form(Oval(x, y - r, r * .18, r * .2), Ink.WithAlpha(.9), Grain.None, 3, 0);
        s.Block(x - r, y - r * 2, r * 2, r * 2);
    }
}
