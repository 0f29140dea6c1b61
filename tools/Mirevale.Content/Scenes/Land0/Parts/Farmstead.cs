using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0.Parts;

/// <summary>Hay bales, a hayloft, a barn door and scattered straw.</summary>
public static class Farmstead
{
    static readonly Colour Hay = 0xe0b45a;

    /// <summary>Strands of straw over an area.</summary>
    public static void Straw(this Stage s, double x, double y, double w, double h, int count, Colour? c = null)
    {
        var hay = c ?? Hay;
        for (int i = 0; i < count; i++)
        {
            double u = x + s.R(0, w), v = y + s.R(0, h), a = s.J(Math.PI), l = s.R(12, 30);
            var strand = Poly(u, v, u + Math.Cos(a) * l, v + Math.Sin(a) * l * .4);
            s.Line(strand, Colour.Mix(hay.Shade(.5), hay.Light(.4), s.R(0, 1)), s.R(1.5, 3));
        }
    }

    /// <summary>A bound bale of hay standing on (x, y), seen from the front with its top; a seat on top.</summary>
    public static void HayBale(this Stage s, double x, double y, double w, double h)
    {
        var hay = s.Vary(Hay, .07);
        s.Foot(x + w / 2, y - 3, w * .56, .5);
        s.Form(Top(x, y - h, w, h * .32, s.MidX), hay.Light(.22), Grain.Brush, 3, 1.4, () => s.Straw(x - 10, y - h - h * .35, w + 20, h * .35, (int)(w / 3), hay.Light(.2)));
        var face = Rect(x, y - h, w, h, 8);
        s.Form(face, hay, Grain.Brush, 6, 1.6, () =>
        {
            for (int i = 0; i < w * h / 90; i++)
            {
                double u = x + s.R(0, w), v = y - s.R(0, h);
                s.Line(Poly(u, v, u + s.R(14, 34), v + s.J(4)), Colour.Mix(hay.Shade(.45), hay.Light(.5), s.R(0, 1)).WithAlpha(.8), s.R(1.4, 2.6));
            }
            foreach (var t in new[] { .26, .74 })
            {
                s.Line(Poly(x + w * t, y - h, x + w * t + s.J(3), y), 0x7a4a2a, 5);
                s.Line(Poly(x + w * t - 1, y - h, x + w * t - 1, y), 0xc89060, 1.6);
            }
        });
        for (int i = 0; i < w / 6; i++)
        {
            double u = x + s.R(-4, w + 4);
            s.Line(Poly(u, y - h + s.R(-4, 6), u + s.J(10), y - h - s.R(4, 12)), hay.Light(.3), 1.6);
        }
        s.Block(x, y - h - h * .3, w, h * 1.3);
        s.Offer(SeatKind.Shelf, x + 12, x + w - 12, y - h - 4, 0, 150);
    }

    /// <summary>A loose heap of hay on the floor, centred on x.</summary>
    public static void HayHeap(this Stage s, double x, double y, double w)
    {
        s.Foot(x, y, w * .55, .5);
        var heap = PathOf($"M{x - w * .6} {y}q{w * .1} {-w * .4} {w * .45} {-w * .45}q{w * .3} {-w * .1} {w * .5} {w * .1}q{w * .2} {w * .1} {w * .25} {w * .35}z");
        s.Form(heap, Hay.Shade(.05), Grain.Brush, 6, 1.4, () => s.Straw(x - w * .6, y - w * .5, w * 1.2, w * .5, (int)(w * 1.5)));
        s.Straw(x - w * .7, y - w * .1, w * 1.4, w * .15, (int)(w / 2));
        s.Block(x - w * .6, y - w * .5, w * 1.2, w * .5, hollow: true);
    }

    /// <summary>A loft floor on a beam, reaching from the left wall to <paramref name="x1"/>, with a rail, hay on it and posts below.</summary>
    public static void Loft(this Stage s, double x1, double y, double floorY, Colour wood)
    {
        s.Fill(Rect(0, y - 30, x1, 30), wood.Shade(.7));
        s.HayBale(40, y - 24, 190, 110);
        s.HayBale(260, y - 24, 150, 90);
        s.Straw(0, y - 40, x1, 24, 120);
        s.Beam(-10, y - 30, x1 + 10, 44, wood);
        foreach (var u in new[] { 60.0, x1 - 40 })
            s.Beam(u - 18, y + 12, 36, floorY - y - 12, wood.Shade(.1));
        s.Pole(Poly(x1 - 40, y + 150, x1 - 150, y + 14), 16, wood);
        s.Offer(SeatKind.Hook, x1 - 270, x1 - 70, y + 44, 0, 120);
    }

    /// <summary>A big square doorway through the wall onto the far layer, one leaf swung open with its brace.</summary>
    public static void BarnDoor(this Stage s, double x, double y, double w, double h, Colour wood, Colour paint)
    {
        s.Fill(Rect(x, y - h, w, h), new Colour(0, 0, 0, 1), 0, SkiaSharp.SKBlendMode.Clear);
        s.Beam(x - 24, y - h - 30, w + 48, 34, wood);
        s.Beam(x - 24, y - h, 28, h, wood);
        s.Beam(x + w - 4, y - h, 28, h, wood);
        // The open leaf seen edge-on against the wall beside the door.
        double lx = x + w + 24, lw = w * .34;
        var leaf = Poly(lx, y - h + 10, lx + lw, y - h - 20, lx + lw, y + 24, lx, y);
        s.Drop(leaf, 10, 14, .5);
        s.Planks(leaf, paint, 30);
        s.Clip(leaf, () =>
        {
            s.Line(Poly(lx, y - h + 20, lx + lw, y - h - 6), 0xf0e0c8, 14);
            s.Line(Poly(lx, y - 10, lx + lw, y + 12), 0xf0e0c8, 14);
            s.Line(Poly(lx, y - 10, lx + lw, y - h - 6), 0xf0e0c8, 14);
        });
        s.Line(leaf, paint.Shade(.8), 2);
        s.Block(lx, y - h - 20, lw, h + 44);
    }
}
