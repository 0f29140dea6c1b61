using SkiaSharp;
using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0.Parts;

/// <summary>The great window of a roofless abbey, its tracery half fallen.</summary>
public static class Abbey
{
    /// <summary>
    /// A tall pointed window cut through the middle layer so the far layer shows: three lights under a rose, the
    /// right-hand mullion broken off. Its sill is a seat and a chain from the left light's head a hook.
    /// </summary>
    public static void TraceryWindow(this Stage s, double x, double y, double w, double h, Colour stone)
    {
        var p = Arch(x, y, w, h, .45);
        s.Fill(p, new Colour(0, 0, 0, 1), 0, SKBlendMode.Clear);
        double spring = y + w * .62, light = w / 3;
        s.Clip(p, () =>
        {
            for (int i = 0; i < 3; i++)
                s.Line(Arch(x + i * light + 8, spring - light * .2, light - 16, h - w * .62 + light * .2, .4), stone.Shade(.1), 14);
            var rose = Oval(x + w / 2, y + w * .36, w * .17);
            s.Line(rose, stone, 16);
            for (int i = 0; i < 6; i++)
            {
                double a = i * Math.PI / 3;
                s.Line(Oval(x + w / 2 + Math.Cos(a) * w * .09, y + w * .36 + Math.Sin(a) * w * .09, w * .06), stone.Shade(.05), 8);
            }
            s.Form(Rect(x + light - 10, spring, 20, h), stone, Grain.Stone, 4);
            s.Form(PathOf($"M{x + light * 2 - 10} {y + h}V{spring + h * .3}l8 -24 6 14 6 -10V{y + h}z"), stone, Grain.Stone, 4);
            s.Line(p, stone.Shade(.2), 22);
        });
        s.Voussoirs(x, y, w, h, .45, stone.Light(.1), 42);
        s.Drop(Rect(x - 40, y + h, w + 80, 36), 14);
        s.Box(x - 40, y + h, w + 80, 28, 26, stone, Grain.Stone);
        s.Offer(SeatKind.Shelf, x + 10, x + w - 10, y + h - 2, 0, 140);
        s.Offer(SeatKind.Perch, x + 20, x + w - 20, y + h - 2);
        double hx = x + light / 2;
        s.Line(Poly(hx, spring - light * .2 + 10, hx, spring + 40), Iron, 3, 0, SKBlendMode.SrcOver, [7, 4]);
        s.Offer(SeatKind.Hook, hx, hx, spring + 56, 0, 120);
    }
}
