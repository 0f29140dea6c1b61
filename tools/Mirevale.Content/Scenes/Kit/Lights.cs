/*
 * Paints light sources with their flames, their pools of light and the areas closed to findables.
 * Lantern and Candles stand alone, while Campfire wraps Fire in a ring of stones, and Fire in turn
 * adds sparks through Motes. The solid parts are drawn directly and the candle flames go through
 * Glow. Sizes that both parts need are drawn from the random numbers once and shared, so a flame
 * sits on its own candle.
 */
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>Lanterns, candles and fires: each lights the light map and bans findables from its flame.</summary>
public static class Lights
{
    /// <summary>
    /// The point (x, y) is near the middle of the glass, and top is where the cord begins. All
    /// other measures scale with size.
    /// </summary>
    public static void Lantern(this Stage s, double x, double top, double y, double size, Colour c)
    {
        // The cord ends .1 of size below the tip of the cap, which is painted later and hides the
        // join.
        s.Line(Poly(x, top, x, y - size * .7), 0x30222a, 3.5, 0, SkiaSharp.SKBlendMode.SrcOver, [6, 5]);
        var glass = Poly(x - size * .36, y - size * .36, x + size * .36, y - size * .36, x + size * .26, y + size * .42, x - size * .26, y + size * .42);
        s.Fill(glass, Pen.Radial(x, y + size * .08, size * .55, 0xfffff0, c.Light(.5), c));
        s.Line(glass, 0x4a2c1c, size * .06);
        foreach (var t in new[] { -1, 1 })
            s.Line(Poly(x + t * size * .14, y - size * .36, x + t * size * .1, y + size * .42), 0x4a2c1c, size * .035);
        s.Form(PathOf($"M{x - size * .46} {y - size * .34}Q{x - size * .14} {y - size * .5} {x} {y - size * .8}Q{x + size * .14} {y - size * .5} {x + size * .46} {y - size * .34}z"), 0x7a5028, Grain.None, 3);
        s.Form(Rect(x - size * .32, y + size * .4, size * .64, size * .12, 3), 0x7a5028, Grain.None, 2);
        s.Light(x, y, size * 4.4, c, .45, .5);
        s.Block(x - size * .45, y - size * .8, size * .9, size * 1.35);
        s.Ban(x - size * .5, y - size * .8, size, size * 1.3);
    }

    public static void Candles(this Stage s, double x, double y, int count = 3)
    {
        for (int i = 0; i < count; i++)
        {
            // Candles stand 21 apart, centred on x: three lie at -21, 0 and 21, two at -10.5 and
            // 10.5.
            double u = x + (i - (count - 1) / 2.0) * 21, h = s.R(34, 78);
            s.Foot(u, y, 13);
            s.Round(Rect(u - 9, y - h, 18, h, 4), 0xf2ddb0);
            for (int j = -1; j < 2; j++)
                s.Line(Poly(u + j * 6, y - h + 2, u + j * 6, y - h + s.R(5, 22)), 0xfff2d0, 4.5);
            // u and h are declared inside the loop, so each action keeps its own candle's values
            // whenever it is run.
            s.Glow(() =>
            {
                s.Halo(u, y - h - 12, 44, Lamp, .8);
                Foliage.Leaf(s, u, y - h, 28, -Math.PI / 2, 0xffc850, .26);
                Foliage.Leaf(s, u, y - h, 17, -Math.PI / 2, 0xffffe8, .24);
            });
        }
        // One pool serves the whole group, so more candles do not make it brighter.
        s.Light(x, y - 70, 300, Lamp, .4, .2);
        s.Ban(x - count * 11 - 6, y - 100, count * 22 + 12, 100);
    }

    /// <summary>Logs and four layers of flame tongues; lights 620 px around at 0.6.</summary>
    public static void Fire(this Stage s, double x, double y, double size, double reach = 620)
    {
        for (int i = 0; i < 4; i++)
        {
            // The four logs turn by -24, -8, 8 and 24 degrees, each about its own middle.
            double turn = (i - 1.5) * 16;
            s.At(x + s.J(size * .2), y, () => s.Form(Rect(-size * .5, -size * .08, size, size * .16, size * .08), 0x5a3424, Grain.Wood, 4), 1, turn);
        }
        // From the outer, redder layer to the pale core, painted in that order so the core stays
        // on top. The layers have 7, 6, 5 and 4 tongues.
        Colour[] tongues = [0xe8401c, 0xff8a1e, 0xffcf4a, 0xfff6c0];
        for (int l = 0; l < 4; l++)
            for (int i = 0; i < 7 - l; i++)
            {
                // Tongues shorten away from the centre and with each layer. At size 100 an outer
                // one is 125 high in the middle but about 56 at the edge; a core one reaches 53.
                double e = s.J(1), u = x + e * size * (.36 - l * .07), h = size * (1.25 - l * .24) * (1 - Math.Abs(e) * .55);
                // As t goes from 0 to 1 the sine rises from .71 to 1 at a third, then falls to 0,
                // so a tongue swells low down and ends in a point.
                s.Fill(Limb(Curve(false, u, y - 4, u + s.J(size * .1), y - h * .4, u + s.J(size * .1), y - h * .7, u + s.J(size * .15), y - h), t => size * .14 * Math.Sin(Math.PI * (.25 + .75 * t)) * (1 - t * .4)), tongues[l].WithAlpha(.92), 1.3);
            }
        s.Light(x, y - size * .3, reach, 0xff9638, .62, .5);
        s.Motes(x - size * .5, y - size * 2, size, size * 1.4, 12, Lamp, 2);
        s.Ban(x - size * .9, y - size * 1.5, size * 1.8, size * 1.7);
    }

    public static void Campfire(this Stage s, double x, double y)
    {
        s.Fill(Oval(x, y, 84, 28), 0x2a1818, 8);
        for (int i = 0; i < 12; i++)
        {
            // Angles start at the left and pass over the back, so stones 0 to 5 lie behind. The
            // fire is painted before stone 6 so that the front stones overlap it.
            if (i == 6)
                s.Fire(x, y, 125, 620);
            double a = Math.PI + (i + .5) * Math.PI / 6;
            s.Rock(x + Math.Cos(a) * 88, y + 14 + Math.Sin(a) * 30, s.R(20, 27), 0x8a8088, seat: false);
        }
        // Fire bans only its own flames; this wider box also takes in the stones, down to y + 52.
        s.Ban(x - 118, y - 170, 236, 222);
    }
}
