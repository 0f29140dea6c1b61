using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2.Parts;

/// <summary>Dunes, sand ground and the rock of the desert: mesas, canyon walls and wind-cut ripples.</summary>
public static class Sands
{
    /// <summary>
    /// A line of dunes around y: each crest splits a lit windward face from a shaded lee face, so the ridge reads
    /// sharp even far off. <paramref name="wave"/> is the distance between crests.
    /// </summary>
    public static void Dunes(this Stage s, double y, double amplitude, Colour lit, Colour shade, double wave = 420, bool ripples = true)
    {
        double o = s.R(0, 99);
        double at(double x) => y - amplitude * Math.Pow(Noise.Value(x / wave + o, o * .3), 1.6);
        var p = new List<double> { -20, s.Height };
        for (double x = -20; x < s.Width + 40; x += 10)
            p.AddRange([x, at(x)]);
        var shape = Poly([.. p, s.Width + 40, s.Height]);
        s.Fill(shape, Pen.Linear(0, y - amplitude, 0, y + 260, lit.Light(.15), lit, lit.Shade(.12)));
        s.Clip(shape, () =>
        {
            // The lee face: where the crest turns downwards against the light, a shaded wedge falls away.
            for (double x = 0; x < s.Width; x += 10)
            {
                double slope = at(x + 10) - at(x);
                if (slope * s.LightX > .6)
                    s.Fill(Poly(x, at(x) - 1, x + 12, at(x + 10) - 1, x + 30 + amplitude * .4, y + amplitude * .9, x + 18 + amplitude * .4, y + amplitude * .9), shade.WithAlpha(.55), 3);
            }
            s.Texture(shape, Grain.Brush, .35);
            if (ripples)
                for (int i = 0; i < s.Width / 9; i++)
                {
                    double u = s.R(0, s.Width), v = at(u) + s.R(12, 220), w = s.R(30, 90);
                    var r = Curve(false, u, v, u + w * .5, v - 4, u + w, v + 1);
                    s.Line(r, shade.WithAlpha(.22), 2.2, 1);
                    s.At(0, -3, () => s.Line(r, lit.Light(.6).WithAlpha(.3), 1.6, .8));
                }
        });
    }

    /// <summary>Open sand from a wavy line at y, combed by wind into ripples, with ground seats.</summary>
    public static void Sand(this Stage s, double y, Colour back, Colour near)
    {
        s.Ground(y, back, near, grass: false);
        for (int i = 0; i < 120; i++)
        {
            double v = s.R(y + 30, s.Height), t = (v - y) / (s.Height - y), u = s.R(0, s.Width), w = s.R(60, 160) * (.6 + t);
            var r = Curve(false, u, v, u + w * .35, v - 6 * (.5 + t), u + w * .7, v - 2, u + w, v - 7 * (.5 + t));
            s.Line(r, near.Shade(.55).WithAlpha(.3), 3 + t * 2, 1.5);
            s.At(0, -3 - t * 2, () => s.Line(r, back.Light(.55).WithAlpha(.4), 2, 1));
        }
    }

    /// <summary>A flat-topped mesa of banded rock in the distance.</summary>
    public static void Mesa(this Stage s, double x, double y, double w, double h, Colour c)
    {
        var p = Soft(Poly(x, y, x + w * .05, y - h * .35, x + w * .1, y - h * .55, x + w * .08, y - h * .72, x + w * .16, y - h * .95, x + w * .34, y - h, x + w * .5, y - h * .94, x + w * .66, y - h * 1.02, x + w * .84, y - h * .97, x + w * .9, y - h * .7, x + w * .94, y - h * .45, x + w, y), 14);
        s.Fill(p, c);
        s.Clip(p, () =>
        {
            for (double v = y - h; v < y; v += h * s.R(.1, .18))
                s.Fill(Rect(x - 10, v, w + 20, h * .05), c.Shade(.3).WithAlpha(.35), 2);
            s.Fill(Poly(x + w * .6, y - h * 1.1, x + w * 1.1, y - h, x + w * 1.1, y + 10, x + w * .75, y + 10), c.Shade(.5).WithAlpha(.4), 4);
            s.Texture(p, Grain.Stone, .5);
        });
    }

    /// <summary>
    /// A cliff of layered sandstone rising from <paramref name="bottom"/>, its face given by x,y points along its
    /// outline; every ledge cut into it is a shelf seat.
    /// </summary>
    public static void Cliff(this Stage s, double bottom, Colour c, double[] outline, params (double x, double w, double y)[] ledges)
    {
        var p = Soft(Poly([.. outline, outline[^2], bottom, outline[0], bottom]), 18);
        s.Drop(p, 10, 18, .4);
        s.Clip(p, () =>
        {
            var b = p.Bounds;
            s.Fill(p, c);
            double v = b.Top;
            int band = 0;
            while (v < bottom)
            {
                double h = s.R(40, 90);
                var k = s.Vary(band++ % 2 == 0 ? c : c.Light(.12), .08);
                s.Form(Soft(Poly(b.Left - 20, v + s.J(6), b.Right + 20, v + s.J(6), b.Right + 20, v + h, b.Left - 20, v + h), 10), k, Grain.Stone, 5, 0);
                for (int i = 0; i < b.Width / 70; i++)
                {
                    double u = s.R(b.Left, b.Right);
                    s.Line(Poly(u, v + 4, u + s.J(10), v + h - 4), c.Shade(.7).WithAlpha(.35), 2.5, 1);
                }
                v += h;
            }
            s.Fill(Rect(b.Left, b.Top, b.Width, b.Height), Pen.Linear(b.MidX + s.LightX * b.Width / 2, 0, b.MidX - s.LightX * b.Width / 2, 0, c.Light(.3).WithAlpha(.25), Ink.WithAlpha(0), Ink.WithAlpha(.3)));
        });
        s.Line(p, c.Shade(.85).WithAlpha(.8), 2);
        var bounds = p.Bounds;
        s.Block(bounds.Left, bounds.Top, bounds.Width, bottom - bounds.Top);
        foreach (var (x, w, y) in ledges)
        {
            s.Drop(Rect(x, y, w, 22), 10, 10, .45);
            s.Box(x, y, w, 22, 18, c.Light(.15), Grain.Stone);
            s.Offer(SeatKind.Shelf, x + 10, x + w - 10, y - 2, 0, 130);
        }
    }

    /// <summary>A cactus of round-tipped arms standing on y.</summary>
    public static void Cactus(this Stage s, double x, double y, double h, Colour c)
    {
        s.Foot(x, y, h * .18);
        var trunk = Rect(x - h * .09, y - h, h * .18, h, h * .09);
        foreach (var (e, at, len) in new[] { (-1.0, .45, .3), (1.0, .62, .26) })
        {
            var arm = Thick(PathOf($"M{x} {y - h * at}h{e * h * .2}v{-h * len}"), h * .14);
            s.Round(arm, s.Vary(c, .06));
        }
        s.Round(trunk, c, Grain.None, () =>
        {
            for (double u = -.06; u <= .061; u += .04)
                s.Line(Poly(x + u * h, y - h + 8, x + u * h, y), c.Shade(.5).WithAlpha(.45), 2);
        });
        for (int i = 0; i < 3; i++)
            s.Flower(x + s.J(h * .05), y - h + s.R(0, 8), 6, 0xf27a9a);
    }
}
