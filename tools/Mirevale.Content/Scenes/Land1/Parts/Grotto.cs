using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land1.Parts;

/// <summary>Caves by the sea: a rock frame around an opening, hanging stone, ledges cut in the rock and tide pools.</summary>
public static class Grotto
{
    /// <summary>Dark rock over the whole picture but an opening, drawn as heaped boulders rather than bricks.</summary>
    public static void CaveFrame(this Stage s, SkiaSharp.SKPath opening, Colour rock)
    {
        var all = s.All;
        var frame = all.Op(opening, SkiaSharp.SKPathOp.Difference) ?? all;
        s.Form(frame, rock.Shade(.35), Grain.Stone, 14, 2, () =>
        {
            for (int i = 0; i < 70; i++)
                s.Form(s.Blob(s.R(-60, s.Width + 60), s.R(-60, s.Height), s.R(60, 160), s.R(40, 110), .2, 10), s.Vary(rock.Shade(s.R(.15, .45)), .08), Grain.Stone, 7, 1.2);
        });
        s.Line(opening, Ink.WithAlpha(.5), 22, 14);
    }

    /// <summary>A cone of stone hanging from the roof at (x, y).</summary>
    public static void Stalactite(this Stage s, double x, double y, double length, Colour c)
    {
        double w = length * .22;
        s.Form(PathOf($"M{x - w} {y - 20}Q{x - w * .4} {y + length * .5} {x} {y + length}Q{x + w * .4} {y + length * .5} {x + w} {y - 20}z"), c, Grain.Stone, 4, 1.4);
        s.Glow(() => s.Fill(Oval(x, y + length + 4, 3, 4), Tide.Foam.WithAlpha(.7)));
    }

    /// <summary>A ledge cut in the rock from x to x + w at y; it holds findables.</summary>
    public static void Ledge(this Stage s, double x, double y, double w, Colour c)
    {
        s.Fill(Rect(x - 4, y - 130, w + 8, 134, 18), Ink.WithAlpha(.5), 12);
        s.Form(Soft(Poly(x - 10, y, x + w * .2, y - 8, x + w * .8, y - 6, x + w + 10, y, x + w + 4, y + 34, x - 4, y + 30), 8), c, Grain.Stone, 6);
        s.Offer(SeatKind.Shelf, x + 8, x + w - 8, y - 2, 0, 125);
    }

    /// <summary>A tide pool among rocks; findables keep off it, but something may swim in it.</summary>
    public static void TidePool(this Stage s, double x, double y, double rx, double ry) =>
        s.Pond(x, y, rx, ry, Tide.Shallows, Tide.Deep);

    /// <summary>A torch in an iron bracket on the rock.</summary>
    public static void Torch(this Stage s, double x, double y)
    {
        s.Pole(Poly(x, y + 40, x + 6, y - 30), 12, Walnut);
        s.Form(Rect(x - 12, y + 10, 30, 12, 4), Iron, Grain.None, 3);
        s.Fire(x + 6, y - 28, 46, 420);
    }
}
