/*
 * Paints distant scenery as extension methods on the stage, each drawing at once onto the stage's
 * current canvas, so the order of calls is the order of stacking: sky first, nearer things later.
 * Sizes and places are in scene pixels, with y growing downwards. Shading follows the stage's
 * LightX, whose sign names the lit side. Hills calls Pine for its distant trees, and Pine can also
 * be called directly for a fully shaded tree.
 */
using SkiaSharp;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>What lies far off: sky, sun, moon, stars, clouds, peaks, hills, pines, towers and haze.</summary>
public static class Distance
{
    public static void Sky(this Stage s, double bottom, params Colour[] stops) => s.Fill(s.All, Pen.Linear(0, 0, 0, bottom, stops));

    public static void Sun(this Stage s, double x, double y, double r, Colour c)
    {
        s.Halo(x, y, r * 9, c, .75);
        s.Fill(Oval(x, y, r), c.Light(.9), r * .08);
        s.Halo(x, y, r * 3, 0xffffff, .7);
    }

    public static void Moon(this Stage s, double x, double y, double r)
    {
        s.Halo(x, y, r * 8, 0xb0b0ff, .6);
        s.Form(Oval(x, y, r), 0xe0d8c8, Grain.Stone, r * .12, 0, () =>
        {
            for (int i = 0; i < 9; i++)
                s.Fill(s.Blob(x + s.J(r * .7), y + s.J(r * .7), r * s.R(.1, .26), r * s.R(.1, .22)), new Colour(.6, .56, .75, .3), 1.5);
        });
        s.Halo(x, y, r * 2.2, 0xfff0d0, .3);
    }

    public static void Stars(this Stage s, double bottom, int count = 220)
    {
        for (int i = 0; i < count; i++)
        {
            // The height is picked before the star is drawn because the opacity depends on it:
            // halfway down, .4-1 becomes .2-.5, and stars vanish towards bottom. The division
            // needs a bottom above zero.
            double y = s.R(0, bottom);
            s.Fill(Star(s.R(0, s.Width), y, s.R(1.5, 5), .35, 4), new Colour(1, .96, .88, s.R(.4, 1) * (1 - y / bottom)));
        }
    }

    public static void Cloud(this Stage s, double x, double y, double w, Colour lit, Colour shade)
    {
        s.Fill(Oval(x, y, w * .62, w * .04), shade.WithAlpha(.7), w * .02);
        for (int i = 0; i < 46; i++)
        {
            // t falls from 1 to about .02, so high puffs are painted first and low, shadier ones
            // over them. Distance from the middle, |e|, shrinks both radius and lift: at e = 0 a
            // puff may reach .143w, while at |e| = 1 it keeps about a third of that and is not
            // raised by t.
            double e = s.J(1), t = 1 - i / 46.0, r = w * s.R(.06, .13) * (1.1 - Math.Abs(e) * .75), u = x + e * w * .48, v = y - r * .6 - t * w * .16 * (1 - Math.Abs(e));
            s.Fill(Oval(u, v, r * 1.3, r), Pen.Linear(u + s.LightX * r * .4, v - r, u, v + r, lit, Colour.Mix(lit, shade, .75 - t * .4), shade.WithAlpha(.2)), w * .005);
        }
    }

    /// <summary>A mountain with a lit and a shaded face, gullies and haze rising from its foot.</summary>
    public static void Peak(this Stage s, double x, double y, double w, double h, Colour c, Colour haze, bool snow = false)
    {
        // Flat lists of alternating x and y. Each left pair goes in at the front, so the outline
        // climbs from the left foot to the summit and then descends the right side.
        List<double> left = [], right = [], ridge = [];
        for (int i = 1; i <= 6; i++)
        {
            // The power pulls the flanks inwards: halfway down, e is about .45 instead of .5. At
            // the foot e is 1, so w is half the mountain's width.
            double t = i / 6.0, e = Math.Pow(t, 1.15);
            left.InsertRange(0, [x - w * e + s.J(w * .05), y - h + h * t + s.J(h * .04)]);
            right.AddRange([x + w * e + s.J(w * .05), y - h + h * t + s.J(h * .04)]);
            ridge.AddRange([x + (i % 2 * 2 - 1) * w * s.R(.03, .16) * Math.Sqrt(t), y - h + h * t]);
        }
        var p = Soft(Poly([.. left, x, y - h, .. right, x, y + h * .1]), w * .05);
        // The mountain gets its own layer so that the erasing at the end removes only its foot,
        // not the sky behind. The Restore below must stay paired with it.
        s.Canvas.SaveLayer();
        s.Clip(p, () =>
        {
            s.Fill(p, c.Light(.18));
            if (snow)
                s.Fill(Star(x, y - h, h * .46, .66, 13), 0xfff4ec);
            s.Texture(p, Grain.Stone, .7);
            // The shaded face runs down the zigzag ridge and closes far out on the side away from
            // the light; the clip trims the excess.
            s.Fill(Poly([x, y - h - 4, .. ridge, x, y + h * .2, x - s.LightX * w * 1.3, y + h * .2, x - s.LightX * w, y - h]), Colour.Mix(c.Shade(.75), 0x3a3a90, .3).WithAlpha(.48));
            for (int i = 0; i < 9; i++)
            {
                double t = s.R(.25, .7), u = x + s.J(w * t * .8), v = y - h + h * t;
                s.Fill(Poly(u, v, u + (u - x) * .5 + w * .07, v + h * .3, u + (u - x) * .4 - w * .03, v + h * .22), c.Shade(.7).WithAlpha(.22));
            }
            if (haze.A > 0)
                s.Fill(p, Pen.Linear(0, y - h, 0, y, haze.WithAlpha(.15), haze.WithAlpha(.9)));
        });
        s.Fill(Rect(x - w * 1.3, y - h * .2, w * 2.6, h * .5), Pen.Linear(0, y - h * .14, 0, y + h * .03, new Colour(0, 0, 0, 0), new Colour(0, 0, 0, 1)), 0, SKBlendMode.DstOut);
        s.Canvas.Restore();
    }

    /// <summary>A rolling line of hills, optionally topped with flat distant pines.</summary>
    public static void Hills(this Stage s, double y, double amplitude, Colour c, Colour haze, double pines = 0)
    {
        double o = s.R(0, 99);
        // Outline and pines share this function, so the trees follow the crest.
        double at(double x) => y - amplitude * (Noise.Value(x / 330 + o, o) * 2 - 1);
        var p = new List<double> { -20, s.Height };
        for (double x = -20; x < s.Width + 40; x += 12)
            p.AddRange([x, at(x)]);
        var shape = Poly([.. p, s.Width + 40, s.Height]);
        // Pines come before the hill and are sunk by a fifth of their nominal size, so the hill
        // covers their feet. The guard matters: with pines at zero the step would be zero and the
        // loop endless.
        if (pines > 0)
            for (double x = -10; x < s.Width; x += pines * s.R(.12, .34))
                s.Pine(x, at(x) + pines * .2, pines * s.R(.6, 1.2), c, flat: true);
        s.Fill(shape, Pen.Linear(0, y - amplitude, 0, y + amplitude + 130, c, haze));
    }

    /// <summary>Haze of a colour over what is already drawn, from <paramref name="top"/> at y0 to <paramref name="alpha"/> at y1.</summary>
    public static void Haze(this Stage s, double y0, double y1, Colour c, double alpha, double top = 0) =>
        s.Fill(s.All, Pen.Linear(0, y0, 0, y1, c.WithAlpha(top), c.WithAlpha(alpha)), 0, SKBlendMode.SrcATop);

    public static void Pine(this Stage s, double x, double y, double h, Colour c, bool flat = false)
    {
        s.Fill(Rect(x - h * .025, y - h * .2, h * .05, h * .2), flat ? c : Palette.Walnut.Shade(.3));
        int tiers = flat ? 7 : 5;
        for (int i = 0; i < tiers; i++)
        {
            // Tiers rise from the foot, each narrower and painted over the one below. With five
            // tiers the first is .29h to each side and the last about .09h, its tip at .98h.
            double t = i / (double)tiers, w = h * .29 * (1 - t * .85), b = y - h * (.12 + t * .76), th = h * (.36 - t * .14);
            var d = new System.Text.StringBuilder(FormattableString.Invariant($"M{x} {b - th}Q{x - w * .35} {b - th * .35} {x - w} {b}"));
            for (int j = 1; j <= 5; j++)
                d.Append(FormattableString.Invariant($"L{x - w + (j - .5) * w * .4} {b - h * .02}L{x - w + j * w * .4} {b + Math.Sin(j * Math.PI / 5) * h * .04 + s.J(h * .008)}"));
            d.Append(FormattableString.Invariant($"Q{x + w * .35} {b - th * .35} {x} {b - th}z"));
            var p = SvgText(d.ToString());
            if (!flat)
                s.Drop(p, h * .025, h * .015, .35);
            s.Fill(p, Pen.Linear(x + s.LightX * w, b - th * .4, x - s.LightX * w, b, c.Light(flat ? .07 : .45), c, c.Shade(flat ? .1 : .55)));
        }
    }
}
