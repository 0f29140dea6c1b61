using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0.Parts;

/// <summary>Bar stools and a tap barrel for a taproom.</summary>
public static class Taproom
{
    /// <summary>A round-seated stool on splayed legs standing on (x, y); a seat on its top.</summary>
    public static void Stool(this Stage s, double x, double y, double h, Colour seat)
    {
        s.Foot(x, y, 40, .5);
        foreach (var e in new[] { -1, 1, -.3, .3 })
            s.Pole(Poly(x + e * 14, y - h + 20, x + e * 34, y - 2), Math.Abs(e) < 1 ? 9 : 11, Math.Abs(e) < 1 ? Walnut : Oak);
        s.Pole(Poly(x - 28, y - h * .35, x + 28, y - h * .35), 7, Oak);
        s.Form(Rect(x - 46, y - h, 92, 22, 10), seat, Grain.Cloth, 5);
        s.Form(Oval(x, y - h, 44, 9), seat.Light(.25), Grain.Cloth, 3, 1);
        s.Block(x - 46, y - h - 8, 92, h + 8, hollow: true);
        s.Offer(SeatKind.Shelf, x - 30, x + 30, y - h + 2, 0, 130);
    }
}
