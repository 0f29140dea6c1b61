using SkiaSharp;
using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land2.Parts;

/// <summary>The built splendour of the sands: striped horseshoe arches, star mosaics, tiled fountains, ribbed domes.</summary>
public static class Palace
{
    /// <summary>A horseshoe arch outline standing on y+h.</summary>
    public static SKPath Horseshoe(double x, double y, double w, double h)
    {
        double r = w * .56;
        return PathOf($"M{x + w * .08} {y + h}V{y + r * 1.1}C{x - w * .1} {y + r * .7} {x + w * .05} {y} {x + w / 2} {y}C{x + w * .95} {y} {x + w * 1.1} {y + r * .7} {x + w * .92} {y + r * 1.1}V{y + h}z");
    }

    /// <summary>
    /// An opening cut through the middle layer under a horseshoe arch of alternating red and pale wedges; the far
    /// layer shows through. A seat on its sill when <paramref name="sill"/>.
    /// </summary>
    public static void StripedArch(this Stage s, double x, double y, double w, double h, Colour red, Colour pale, bool sill = false)
    {
        var p = Horseshoe(x, y, w, h);
        s.Fill(p, new Colour(0, 0, 0, 1), 0, SKBlendMode.Clear);
        double t = Math.Max(26, w * .13);
        var ring = Horseshoe(x - t, y - t, w + t * 2, h + t);
        s.Drop(ring, 10, 14, .4);
        int i = 0;
        Along(Horseshoe(x - t / 2, y - t / 2, w + t, h + t / 2), t * .95, (u, v, a, _) =>
        {
            if (v < y + h - t * .2)
                s.At(u, v, () => s.Form(Rect(-t * .5, -t * .55, t, t * 1.1, 3), s.Vary(i % 2 == 0 ? red : pale, .06), Grain.Stone, t * .1, 1.2), 1, a * 180 / Math.PI);
            i++;
        });
        if (sill)
        {
            s.Box(x - 10, y + h - 6, w + 20, 24, 22, pale, Grain.Stone);
            s.Offer(SeatKind.Shelf, x + 10, x + w - 10, y + h - 8, 0, 130);
        }
    }

    /// <summary>Eight-pointed star tiles in a border: a zellige panel on a wall.</summary>
    public static void Mosaic(this Stage s, SKPath area, Colour ground, params Colour[] stars)
    {
        var b = area.Bounds;
        s.Clip(area, () =>
        {
            s.Fill(area, ground);
            double step = 54;
            int row = 0;
            for (double v = b.Top; v < b.Bottom + step; v += step, row++)
                for (double u = b.Left + row % 2 * step / 2; u < b.Right + step; u += step)
                {
                    var k = s.Vary(stars[(int)((u + v) / step) % stars.Length], .08);
                    s.Form(Star(u, v, step * .42, .7, 8), k, Grain.Stone, 3, .8);
                    s.Form(Star(u, v, step * .16, .5, 4), ground.Light(.5), Grain.None, 1, .6);
                }
        });
        s.Line(area, 0x2a5a78, 12);
        s.Line(area, Brass, 3);
    }

    /// <summary>A tiled fountain: an eight-sided basin, a jet falling into a bowl on a stem; its rim is a seat.</summary>
    public static void Fountain(this Stage s, double x, double y, double w, Colour tile, Colour water)
    {
        double h = w * .22;
        s.Foot(x, y, w * .55);
        s.Block(x - w / 2, y - h - w * .06, w, h + w * .06);
        s.Block(x - w * .23, y - h - w * .72, w * .46, w * .72);
        var basin = PathOf($"M{x - w / 2} {y - h}L{x - w * .42} {y}H{x + w * .42}L{x + w / 2} {y - h}z");
        s.Form(basin, tile, Grain.Stone, 6, 1.6, () =>
        {
            for (double u = x - w / 2; u < x + w / 2; u += 36)
                s.Form(Star(u + 18, y - h / 2, 12, .55, 8), tile.Light(.45), Grain.None, 2, .8);
        });
        s.Form(Oval(x, y - h, w / 2, w * .08), 0xe8dcc8, Grain.Stone, 4);
        s.Fill(Oval(x, y - h, w * .44, w * .055), Pen.Linear(0, y - h - w * .05, 0, y - h + w * .05, water.Light(.3), water));
        s.Round(Lathe(x, y - h, w * .16, w * .45, .6, .4, .35, .5), 0xe8dcc8, Grain.Stone);
        s.Round(PathOf($"M{x - w * .22} {y - h - w * .45}h{w * .44}q0 {w * .08} {-w * .22} {w * .08}q{-w * .22} 0 {-w * .22} {-w * .08}z"), 0xe8dcc8, Grain.Stone);
        s.Glow(() =>
        {
            s.Line(PathOf($"M{x} {y - h - w * .5}v{-w * .15}"), new Colour(.9, 1, 1, .8), 6, 1.5);
            foreach (var e in new[] { -1, 1 })
                s.Line(PathOf($"M{x} {y - h - w * .64}q{e * w * .2} -{w * .04} {e * w * .22} {w * .2}"), new Colour(.85, .97, 1, .55), 4, 1.5);
        });
        s.Ban(x - w * .3, y - h - w * .72, w * .6, w * .3);
        s.Offer(SeatKind.Shelf, x - w * .46, x - w * .25, y - h + 4, 0, 120);
        s.Offer(SeatKind.Shelf, x + w * .25, x + w * .46, y - h + 4, 0, 120);
    }

    /// <summary>A ribbed dome on a drum with arched lights, crowned by a brass finial; a perch around its foot.</summary>
    public static void Dome(this Stage s, double x, double y, double w, Colour wall, Colour dome)
    {
        double drum = w * .32;
        s.Block(x - w / 2, y - drum - w * .7, w, drum + w * .7);
        s.Form(Rect(x - w / 2, y - drum, w, drum), wall, Grain.Stone, 6, 1.6, () =>
        {
            for (double u = x - w * .4; u < x + w * .4; u += w * .16)
                s.Fill(Arch(u, y - drum * .8, w * .07, drum * .6, .3), wall.Shade(.7));
        });
        var cap = PathOf($"M{x - w * .48} {y - drum}C{x - w * .52} {y - drum - w * .5} {x - w * .1} {y - drum - w * .6} {x} {y - drum - w * .68}C{x + w * .1} {y - drum - w * .6} {x + w * .52} {y - drum - w * .5} {x + w * .48} {y - drum}z");
        s.Round(cap, dome, Grain.Stone, () =>
        {
            for (double t = -.8; t <= .81; t += .2)
                s.Line(PathOf($"M{x + t * w * .48} {y - drum}Q{x + t * w * .4} {y - drum - w * .5} {x} {y - drum - w * .68}"), dome.Shade(.5).WithAlpha(.5), 2.5);
        }, .3);
        s.Form(Rect(x - w * .52, y - drum - 6, w * 1.04, 12, 3), wall.Light(.2), Grain.None, 2, 1);
        s.Pole(Poly(x, y - drum - w * .66, x, y - drum - w * .82), 5, Brass);
        s.Form(Oval(x, y - drum - w * .78, w * .03), Brass, Grain.None, 1, 1);
        if (s.OnMiddle)
            s.Offer(SeatKind.Perch, x - w * .4, x + w * .4, y - drum - 8);
    }

    /// <summary>Clipped orange trees in square tubs, as in a palace garden.</summary>
    public static void OrangeTree(this Stage s, double x, double y, double h, Colour tub)
    {
        s.Foot(x, y, h * .22);
        s.Pole(Poly(x, y - h * .2, x, y - h * .6), h * .05, Walnut);
        s.Canopy(x, y - h * .72, h * .28, h * .24, Math.Clamp(h * .05, 9, 16), 7);
        for (int i = 0; i < 9; i++)
        {
            double a = s.R(0, 7), d = Math.Sqrt(s.R(.1, 1));
            s.Form(Oval(x + Math.Cos(a) * d * h * .24, y - h * .72 + Math.Sin(a) * d * h * .2, Math.Max(5, h * .022)), 0xf08a1c, Grain.None, 2, 1);
        }
        s.Box(x - h * .14, y - h * .2, h * .28, h * .2, h * .05, tub, Grain.Stone);
        s.Form(Star(x, y - h * .1, h * .05, .55, 8), tub.Light(.5), Grain.None, 1, .8);
    }

    /// <summary>
    /// A wall filling the box (x, y, w, h) around a horseshoe opening of width <paramref name="ow"/> standing on the
    /// box's bottom: the frame of a vault or a gateway seen from inside. Nails on both piers.
    /// </summary>
    public static void ArchFrame(this Stage s, double x, double y, double w, double h, double ow, double oh, Colour c, Colour trim)
    {
        double ox = x + (w - ow) / 2, oy = y + h - oh;
        var opening = Horseshoe(ox, oy, ow, oh);
        using var box = Rect(x, y, w, h);
        var wall = box.Op(opening, SKPathOp.Difference) ?? box;
        s.Block(x, y, (w - ow) / 2, h);
        s.Block(ox + ow, y, (w - ow) / 2, h);
        s.Drop(wall, 14, 22, .55);
        s.Stones(wall, c, 70, 40);
        s.Clip(wall, () => s.Fill(wall, Pen.Linear(0, y, 0, y + h, Ink.WithAlpha(.1), Ink.WithAlpha(.3))));
        double t = Math.Max(26, ow * .06);
        int i = 0;
        Along(Horseshoe(ox - t / 2, oy - t / 2, ow + t, oh + t / 2), t * .95, (u, v, a, _) =>
        {
            if (v < y + h - t * .2)
                s.At(u, v, () => s.Form(Rect(-t * .5, -t * .55, t, t * 1.1, 3), s.Vary(i % 2 == 0 ? trim : c.Light(.25), .06), Grain.Stone, t * .1, 1.2), 1, a * 180 / Math.PI);
            i++;
        });
        s.Line(wall, c.Shade(.8).WithAlpha(.6), 2);
    }
}
