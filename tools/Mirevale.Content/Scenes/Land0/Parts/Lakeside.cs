using SkiaSharp;
using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0.Parts;

/// <summary>A humpback stone bridge with its reflection, a weeping willow and banks of reeds for still water.</summary>
public static class Lakeside
{
    /// <summary>
    /// A humpback bridge from x0 to x1 whose single arch springs from the water at <paramref name="waterY"/>; its
    /// deck rises to <paramref name="crownY"/>. The arch and its reflection close into a ring. The parapet offers
    /// seats along its rise, and a lamp post at the crown a hook.
    /// </summary>
    public static void ArchBridge(this Stage s, double x0, double x1, double crownY, double waterY, double span, Colour stone)
    {
        double mid = (x0 + x1) / 2, ends = waterY - 30, ra = span / 2;
        double deck(double x)
        {
            double t = (x - x0) / (x1 - x0), k = 2 * t * (1 - t);
            return ends * (1 - k) + (2 * crownY - ends) * k;
        }
        SKPath Body(bool flip)
        {
            double Y(double y) => flip ? 2 * waterY - y : y;
            var top = new List<double>();
            for (double x = x0; x <= x1 + .1; x += (x1 - x0) / 24)
                top.AddRange([x, Y(deck(x))]);
            top.AddRange([x1, Y(waterY), x0, Y(waterY)]);
            var body = Poly([.. top]);
            var hole = Oval(mid, Y(waterY), ra, ra * .92);
            return body.Op(hole, SKPathOp.Difference) ?? body;
        }
        using var water = Rect(0, waterY, s.Width, s.Height - waterY);
        // The reflection first, dim and soft, so that the water reads as still.
        s.Clip(water, () =>
        {
            using var mirrored = Body(true);
            s.Fill(mirrored, stone.Shade(.3).WithAlpha(.5), 3);
            // Ripples break the reflection into lines, as still water does at night.
            var b = mirrored.Bounds;
            for (double v = b.Top + 6; v < b.Bottom; v += s.R(9, 16))
                s.Line(Poly(b.Left + s.R(0, 60), v, b.Right - s.R(0, 60), v), Ink.WithAlpha(.18), s.R(2, 4), 1);
            s.Fill(Oval(mid, waterY, ra, ra * .92), Ink.WithAlpha(.12), 6);
        });
        using var body = Body(false);
        s.Drop(body, 10, 16, .45);
        s.Stones(body, stone, 62, 34);
        s.Clip(body, () => s.Fill(Oval(mid, waterY, ra + 60, ra), Ink.WithAlpha(.3), 30));
        s.Voussoirs(mid - ra, waterY - ra * .92, ra * 2, ra * .92, 0, stone.Light(.12), 36);
        // The parapet follows the deck, capped with its own coping stones.
        var rail = new List<double>();
        for (double x = x0 - 10; x <= x1 + 10.1; x += (x1 - x0 + 20) / 24)
            rail.AddRange([x, deck(Math.Clamp(x, x0, x1)) - 34]);
        var line = Curve(false, [.. rail]);
        using (var band = Thick(line, 52))
            s.Form(band, stone.Light(.04), Grain.Stone, 5);
        Along(line, 40, (u, v, a, _) => s.At(u, v - 28, () => s.Form(Rect(-21, -8, 42, 16, 4), s.Vary(stone.Light(.18), .07), Grain.Stone, 3, 1.2), 1, a * 180 / Math.PI));
        s.Block(x0, crownY - 70, x1 - x0, waterY - crownY + 70);
        for (int i = 0; i < 6; i++)
        {
            double u0 = x0 + 40 + i * (x1 - x0 - 80) / 6, u1 = u0 + (x1 - x0 - 80) / 6 - 24;
            if (Math.Abs((u0 + u1) / 2 - mid) < 60)
                continue;
            s.Offer(SeatKind.Shelf, u0, u1, Math.Min(deck(u0), deck(u1)) - 64, 0, 130);
        }
        // A lamp post at the crown: a swan-neck arm carries the lantern, a short bracket opposite a free hook.
        double postTop = crownY - 300;
        s.Pole(Poly(mid, crownY - 60, mid, postTop), 16, Iron);
        s.Pole(Curve(false, mid, postTop + 40, mid + 50, postTop - 10, mid + 100, postTop + 10), 10, Iron);
        s.Pole(Poly(mid - 60, postTop + 70, mid, postTop + 70), 8, Iron);
        s.Form(Oval(mid, postTop, 14), Brass, Grain.None, 4);
        s.Lantern(mid + 100, postTop + 14, postTop + 80, 46, 0xffd890);
        s.Line(PathOf($"M{mid - 52} {postTop + 74}v10q0 8 -6 8"), Iron, 3);
        s.Offer(SeatKind.Hook, mid - 52, mid - 52, postTop + 98, 0, 120);
        // A cat on a bridge is as natural as a bird on a branch.
        s.Offer(SeatKind.Perch, mid - 190, mid - 40, crownY - 62);
        s.Offer(SeatKind.Perch, mid + 40, mid + 190, crownY - 62);
    }

    /// <summary>A willow: a leaning trunk, a crown and long strands of leaves falling from it like a curtain.</summary>
    public static void Willow(this Stage s, double x, double y, double r, double lean, double crownX, double crownY, double crownR, Colour bark)
    {
        s.Trunk(x, y, r, lean, bark);
        s.Canopy(crownX, crownY, crownR, crownR * .5, 20, 14);
        for (int i = 0; i < 46; i++)
        {
            double u = crownX + s.J(crownR * .95), v = crownY + s.R(0, crownR * .3);
            Foliage.Frond(s, u, v, s.R(220, 460), Math.PI / 2 + s.J(.12), Colour.Ramp(s.R(.25, .8), s.Leaves), .05, .12);
        }
    }

    /// <summary>A bank of reeds and bulrushes rising from (x, y), <paramref name="w"/> wide.</summary>
    public static void Reeds(this Stage s, double x, double y, double w, double h, Colour c)
    {
        for (int i = 0; i < w / 6; i++)
        {
            double u = x + s.R(0, w), len = h * s.R(.5, 1);
            Foliage.Leaf(s, u, y + s.R(0, 20), len, -Math.PI / 2 + s.J(.25), s.Vary(c, .18), .06);
            if (i % 7 == 0)
            {
                double a = -Math.PI / 2 + s.J(.12), tx = u + Math.Cos(a) * len, ty = y + Math.Sin(a) * len;
                s.Line(Poly(u, y, tx, ty), c.Shade(.3), 3);
                s.Form(Rect(tx - 7, ty - 4, 14, 40, 7), 0x6e4028, Grain.Brush, 3, 1);
            }
        }
    }
}
