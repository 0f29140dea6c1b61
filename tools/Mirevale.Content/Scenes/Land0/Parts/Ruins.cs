using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0.Parts;

/// <summary>Broken walls, niches, lintels, fallen drums and broken shafts for places long abandoned.</summary>
public static class Ruins
{
    /// <summary>
    /// A stone wall standing on <paramref name="bottom"/> whose top breaks along the given x,y points; every
    /// level stretch of the break is a perch.
    /// </summary>
    public static void RuinWall(this Stage s, double bottom, Colour c, params double[] top)
    {
        var p = new List<double>(top) { top[^2], bottom, top[0], bottom };
        var wall = Poly([.. p]);
        s.Drop(wall, 12, 18, .45);
        s.Stones(wall, c, 96, 58);
        s.Clip(wall, () => s.Fill(wall, Pen.Linear(0, bottom - 260, 0, bottom, Ink.WithAlpha(0), Ink.WithAlpha(.3))));
        double left = top.Where((_, i) => i % 2 == 0).Min(), high = top.Where((_, i) => i % 2 == 1).Min();
        s.Block(left, high, top[^2] - left, bottom - high);
        for (int i = 0; i + 3 < top.Length; i += 2)
        {
            double x0 = top[i], y0 = top[i + 1], x1 = top[i + 2], y1 = top[i + 3];
            // The broken edge catches the light as a pale rim of rubble.
            s.Line(Poly(x0, y0 + 3, x1, y1 + 3), c.Light(.45).WithAlpha(.8), 6, 1.5);
            if (Math.Abs(y1 - y0) < 6 && Math.Abs(x1 - x0) > 90)
                s.Offer(SeatKind.Perch, Math.Min(x0, x1) + 24, Math.Max(x0, x1) - 24, Math.Min(y0, y1) + 4);
        }
    }

    /// <summary>An arched recess in a wall with a stone sill; a shelf seat inside.</summary>
    public static void Niche(this Stage s, double x, double y, double w, double h, Colour c, string stock = "")
    {
        var mouth = Arch(x, y, w, h);
        s.Fill(mouth, Pen.Linear(0, y, 0, y + h, c.Shade(.75), c.Shade(.5)));
        s.Stones(mouth, c.Shade(.35), 44, 30);
        s.Inset(mouth, 22, .85);
        s.Voussoirs(x, y, w, h, 0, c.Light(.12), 34);
        if (stock.Length > 0)
            s.Clutter(x + 18, x + w - 10, y + h - 6, h * .38, stock);
        s.Box(x - 16, y + h, w + 32, 20, 18, c, Grain.Stone);
        s.Offer(SeatKind.Shelf, x + 10, x + w - 10, y + h - 2, 0, Math.Min(150, h - 30));
    }

    /// <summary>A stone lintel laid across two columns: a perch along its top and hooks beneath.</summary>
    public static void Lintel(this Stage s, double x, double y, double w, double h, Colour c, params double[] hooks)
    {
        var p = Rect(x, y, w, h, 4);
        s.Drop(p, 14, 14, .5);
        s.Form(p, c, Grain.Stone, 6, 1.6, () =>
        {
            for (double u = x + 40; u < x + w - 30; u += 70)
                s.Line(Poly(u, y + h * .25, u, y + h * .8), Ink.WithAlpha(.25), 5, 2);
            s.Fill(Poly(x + w * .62, y, x + w * .7, y + h * .45, x + w * .66, y + h), Ink.WithAlpha(.35), 1);
        });
        s.Form(Top(x - 6, y, w + 12, 16, s.MidX), c.Light(.3), Grain.Stone, 3);
        s.Offer(SeatKind.Perch, x + 30, x + w - 30, y - 8);
        foreach (var u in hooks)
        {
            s.Line(Poly(u, y + h, u, y + h + 16), Iron, 3);
            s.Offer(SeatKind.Hook, u, u, y + h + 30, 0, 130);
        }
    }

    /// <summary>A fluted column drum lying on its side; findables sit on it and lean against it.</summary>
    public static void Drum(this Stage s, double x, double y, double w, double r, Colour c)
    {
        s.Foot(x + w / 2, y, w * .55, .5);
        s.Form(Rect(x, y - r * 2, w, r * 2, r * .35), c, Grain.Stone, r * .25, 1.6, () =>
        {
            for (double t = .18; t < 1; t += .16)
                s.Line(Poly(x + 8, y - r * 2 * t, x + w - r * .4, y - r * 2 * t), Ink.WithAlpha(.28), r * .1, 1.5);
            s.Fill(Poly(x + w * .3, y - r * 2, x + w * .36, y - r * 1.2, x + w * .3, y - r * .9), Ink.WithAlpha(.3), 1);
        });
        s.Form(Oval(x + w - r * .3, y - r, r * .42, r), c.Light(.22), Grain.Stone, 4, 1.4, () =>
        {
            for (int i = 0; i < 12; i++)
                s.At(x + w - r * .3, y - r, () => s.Fill(Oval(r * .92, 0, r * .06, r * .12), Ink.WithAlpha(.3)), 1, i * 30, .42);
        });
        s.Block(x, y - r * 2, w, r * 2);
        s.Offer(SeatKind.Shelf, x + 16, x + w - r * .8, y - r * 2 + 8, 0, 130);
    }

    /// <summary>A column snapped off at <paramref name="h"/>; its jagged top takes one findable.</summary>
    public static void BrokenColumn(this Stage s, double x, double y, double w, double h, Colour c)
    {
        s.Foot(x, y, w * .8);
        double t = y - h;
        var p = Poly(x - w / 2, y, x - w / 2, t + 10, x - w * .2, t - 12, x, t + 6, x + w * .25, t - 20, x + w / 2, t + 4, x + w / 2, y);
        s.Round(p, c, Grain.Stone, () =>
        {
            for (double u = -.36; u < .5; u += .18)
                s.Line(Poly(x + u * w, t, x + u * w, y), Ink.WithAlpha(.28), w * .06, 1.5);
        });
        s.Form(Rect(x - w * .68, y - 28, w * 1.36, 32, 8), c, Grain.Stone);
        s.Block(x - w * .6, t - 20, w * 1.2, h + 20);
        s.Offer(SeatKind.Shelf, x - w * .3, x + w * .3, t + 4, 0, 130);
    }

    /// <summary>A stone ledge on corbels along a wall, stocked with dressing; a shelf seat along it.</summary>
    public static void Ledge(this Stage s, double x, double y, double w, Colour c, string stock = "")
    {
        for (double u = x + 30; u < x + w - 20; u += Math.Max(90, (w - 60) / 3))
        {
            var corbel = PathOf($"M{u - 16} {y + 18}h32v24q-16 22 -32 0z");
            s.Drop(corbel, 6, 6, .4);
            s.Form(corbel, c.Shade(.1), Grain.Stone, 4);
        }
        s.Drop(Rect(x, y, w, 22), 14, 12, .5);
        s.Box(x, y, w, 20, 16, c, Grain.Stone);
        if (stock.Length > 0)
            s.Clutter(x + 12, x + w - 8, y - 10, 70, stock);
        s.Offer(SeatKind.Shelf, x + 8, x + w - 8, y - 2, 0, 130);
    }

    /// <summary>Darkens the light map under a shape: the shade a wall or a tree casts on the ground.</summary>
    public static void Shade(this Stage s, SkiaSharp.SKPath p, double alpha, double blur = 30)
    {
        var a = s.Daylight.Ambient;
        s.OnLight(() => s.Fill(p, new Colour(a.R * .34, a.G * .32, a.B * .4, alpha), blur));
    }

    /// <summary>A flat stone with a carved face set into a wall: a nail seat on it.</summary>
    public static void Tablet(this Stage s, double x, double y, double w, double h, Colour c)
    {
        var p = Rect(x, y, w, h, 8);
        s.Drop(p, 8, 8, .45);
        s.Form(p, c, Grain.Stone, 6, 1.6, () =>
        {
            s.Line(Rect(x + 12, y + 12, w - 24, h - 24, 6), Ink.WithAlpha(.3), 3);
            for (double v = y + 30; v < y + h - 24; v += 18)
                s.Line(Poly(x + 26, v, x + w - 26 - s.R(0, 30), v), Ink.WithAlpha(.2), 3, 1);
        });
        s.Offer(SeatKind.Nail, x + w / 2, x + w / 2, y + 20, 0, Math.Min(150, h));
    }
}
