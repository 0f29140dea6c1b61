using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0.Parts;

/// <summary>A domed brick bread oven, loaves for racks, and rugs that are not the star carpet.</summary>
public static class Bakehouse
{
    /// <summary>A brick dome on a plinth with a glowing arched mouth and a ledge in front; its shoulders and ledge are seats.</summary>
    public static void BreadOven(this Stage s, double x, double y, double w, double h)
    {
        double plinth = h * .3, top = y - h;
        s.Drop(Rect(x, top, w, h), 16, 26, .6);
        s.Stones(Rect(x, y - plinth, w, plinth), 0x9a8c88, 70, 40);
        var dome = PathOf($"M{x + w * .04} {y - plinth}C{x + w * .04} {top - h * .05} {x + w * .96} {top - h * .05} {x + w * .96} {y - plinth}z");
        s.Drop(dome, 10, 16, .5);
        s.Stones(dome, 0xc06040, 44, 24);
        s.Clip(dome, () => s.Fill(dome, Pen.Linear(x, 0, x + w, 0, Ink.WithAlpha(s.LightX < 0 ? 0 : .35), Ink.WithAlpha(s.LightX < 0 ? .35 : 0))));
        s.Form(Thick(PathOf($"M{x + w * .04} {y - plinth}C{x + w * .04} {top - h * .05} {x + w * .96} {top - h * .05} {x + w * .96} {y - plinth}"), 14), 0xd07a50, Grain.Stone, 3);
        double mw = w * .36, mx = x + w / 2 - mw / 2, my = y - plinth - h * .34;
        var mouth = Arch(mx, my, mw, h * .34);
        s.Fill(mouth, Pen.Radial(x + w / 2, y - plinth - 10, mw * .8, 0xfff0a0, 0xff9a30, 0x8a2a10, 0x301018));
        s.Voussoirs(mx, my, mw, h * .34, 0, 0xd88a60, 30);
        for (int i = 0; i < 3; i++)
            s.Form(Oval(x + w / 2 + (i - 1) * mw * .28, y - plinth - 18, mw * .13, 10), 0xc88a40, Grain.Brush, 3, 1);
        s.Light(x + w / 2, y - plinth - h * .15, 560, 0xff9638, .55, .35);
        s.Ban(mx - 10, my - 10, mw + 20, h * .34 + 20);
        // The chimney rises off the top of the scene from the crown of the dome, collared where they meet.
        double crown = y - plinth + .75 * (top - h * .05 - (y - plinth));
        s.Stones(Rect(x + w * .4, 0, w * .2, crown + 24), 0xb05a40, 40, 24);
        s.Box(x + w * .37, crown - 14, w * .26, 24, 14, 0x9a8c88, Grain.Stone);
        s.Box(x - 20, y - plinth, w + 40, 24, 30, Walnut);
        s.Block(x, top, w, h);
        s.Offer(SeatKind.Shelf, x + 10, x + w - 10, y - plinth - 2, 0, 130);
        s.Offer(SeatKind.Shelf, x + w * .08, x + w * .22, y - plinth - h * .24, 0, 110);
        s.Offer(SeatKind.Shelf, x + w * .78, x + w * .92, y - plinth - h * .24, 0, 110);
    }

    /// <summary>A rack of slatted shelves stocked with loaves, a seat on every slat.</summary>
    public static void BreadRack(this Stage s, double x, double y, double w, int rows, double rowHeight)
    {
        double h = rows * rowHeight;
        s.Block(x, y - h - 20, w, h + 20);
        foreach (var u in new[] { x, x + w - 20 })
            s.Beam(u, y - h - 20, 20, h + 20, Oak);
        for (int i = 0; i < rows; i++)
        {
            double v = y - i * rowHeight - 14;
            for (double u = x + 30; u < x + w - 50; u += s.R(56, 80))
                s.Loaf(u + 26, v, s.R(44, 60));
            s.Beam(x - 6, v, w + 12, 14, Oak.Light(.1));
            if (i > 0)
                s.Offer(SeatKind.Shelf, x + 20, x + w - 20, v - 2, 0, rowHeight - 30);
        }
    }

    /// <summary>A round loaf with slashes, standing on (x, y).</summary>
    public static void Loaf(this Stage s, double x, double y, double w)
    {
        var c = s.Vary(0xc8843c, .1);
        s.Round(PathOf($"M{x - w / 2} {y}q0 {-w * .55} {w / 2} {-w * .55}q{w / 2} 0 {w / 2} {w * .55}z"), c, Grain.Brush);
        for (int i = 0; i < 3; i++)
            s.Line(Poly(x - w * .25 + i * w * .2, y - w * .42, x - w * .12 + i * w * .2, y - w * .28), c.Light(.5), 3);
    }

    /// <summary>A flat rug of woven stripes in perspective, with a fringe at the front.</summary>
    public static void StripedRug(this Stage s, double x, double y, double w, double depth, params Colour[] stripes)
    {
        var p = Top(x, y, w, depth, s.MidX);
        s.Drop(p, 4, 4);
        for (double u = x; u < x + w; u += 6)
            s.Line(Poly(u, y, u + s.J(3), y + 13), 0xd9bc88, 2.5);
        s.Form(p, stripes[0], Grain.Cloth, 3, 1.5, () =>
        {
            int n = stripes.Length * 3;
            for (int i = 0; i < n; i++)
            {
                double a = y - depth * i / n, b = y - depth * (i + 1) / n;
                s.Fill(Poly(x - 20, a, x + w + 20, a, x + w + 20, b, x - 20, b), s.Vary(stripes[i % stripes.Length], .05));
                s.Line(Poly(x - 20, a, x + w + 20, a), Parchment.WithAlpha(.5), 2, 0, SkiaSharp.SKBlendMode.SrcOver, [10, 8]);
            }
        });
    }

    /// <summary>A round braided rug laid flat, its rings in the given colours.</summary>
    public static void RoundRug(this Stage s, double x, double y, double rx, double ry, params Colour[] rings)
    {
        s.Fill(Oval(x + 6, y + 8, rx, ry), Ink.WithAlpha(.45), 10);
        for (int i = 0; i < rings.Length * 2; i++)
        {
            double k = 1 - i / (rings.Length * 2.0);
            s.Form(Oval(x, y, rx * k, ry * k), s.Vary(rings[i % rings.Length], .06), Grain.Cloth, 2, 1);
            s.Line(Oval(x, y, rx * k - 4, ry * k - 2), Ink.WithAlpha(.18), 2, 0, SkiaSharp.SKBlendMode.SrcOver, [6, 5]);
        }
    }
}
