using Mirevale.Content.Scenes.Kit;
using SkiaSharp;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Map;

/// <summary>
/// A land's map: meadows, a river, a road through the portal places, villages and woods, a windmill and a castle.
/// Trees cluster by noise, keep off the road, the river and the portals, and are drawn top to bottom. Lands stack one
/// above the other, so the picture's top edge meets the bottom edge of the next: the river and the road cross both
/// edges at the same places, and nothing else reaches either edge.
/// </summary>
public static class MapPicture
{
    public const int Version = 2;

    public static SKImage Paint(int seed, ISprites sprites)
    {
        using var s = new Stage(seed, Daylight.Noon, sprites, -1, PortalLayout.Width, PortalLayout.Height);
        var places = PortalLayout.Places;
        s.Mid();
        s.Fill(s.All, Pen.Linear(0, 0, 0, s.Height, 0x8ac860, 0x5ca840));
        for (int i = 0; i < 260; i++)
            s.Fill(s.Blob(s.R(0, s.Width), s.R(EdgeRoom, s.Height - EdgeRoom), s.R(40, 140), s.R(20, 70)), (i % 2 == 0 ? ((Colour)0xb8e070) : 0x3c8a3c).WithAlpha(.22), 10);
        s.Texture(s.All, Grain.Brush, .4);
        var river = Curve(false, RiverX, s.Height + 60, 1120, 1400, 1172, 1100, 1118, 800, 1170, 500, 1128, 200, RiverX, -60);
        s.Line(river, 0x3c7a58, 96, 6);
        s.Line(river, 0x3890c8, 74);
        s.Line(river, 0x70c0e8, 30, 8);
        var road = Curve(false, [RoadX, s.Height + 60, .. places.SelectMany(p => new[] { p.X, p.Y }), RoadX, -60]);
        s.Line(road, 0x9a7850, 64, 4);
        s.Line(road, 0xe8c890, 48);
        Along(road, 26, (x, y, _, _) => s.Form(s.Blob(x + s.J(14), y + s.J(12), s.R(6, 11), s.R(4, 7)), 0xf0dcb0, Grain.None, 2, 1));
        BridgeWhereRoadCrosses(s, road, river);
        s.Meadow(0, 140, 0xffffff, 0xffd0e0, 0xfff080, 0xd0b0ff);
        bool clear(double x, double y, double room) =>
            places.All(p => Math.Abs(p.X - x) > room + 60 || Math.Abs(p.Y - y) > room + 70)
            && Distance(road, x, y) > room + 40 && Distance(river, x, y) > room + 50;
        var houses = new List<(double X, double Y)>();
        for (int i = 0; i < 400 && houses.Count < 7; i++)
        {
            double x = s.R(80, s.Width - 160), y = s.R(200, s.Height - 40);
            if (clear(x + 50, y - 60, 70) && houses.All(h => Math.Abs(h.X - x) > 160 || Math.Abs(h.Y - y) > 160))
                houses.Add((x, y));
        }
        var trees = new List<(double X, double Y, double R)>();
        for (int i = 0; i < 6000 && trees.Count < 170; i++)
        {
            double x = s.R(-20, s.Width + 20), y = s.R(140, s.Height - 24);
            if (Noise.Fractal(x / 260, y / 260) < .52)
                continue;
            double r = s.R(20, 34);
            if (clear(x, y, r) && houses.All(h => Math.Abs(h.X + 50 - x) > 90 || Math.Abs(h.Y - 60 - y) > 100))
                trees.Add((x, y, r));
        }
        var things = trees.Select(t => (t.Y, draw: (Action)(() => Tree(s, t.X, t.Y, t.R))))
            .Concat(houses.Select(h => (h.Y, draw: (Action)(() => s.House(h.X, h.Y, 100, 110, 0xf0d8b0, s.Pick<Colour>(0xb84c40, 0x3c7c94, 0xc87838))))))
            .Append((460.0, () => s.Windmill(120, 460, 110)))
            .Append((210.0, () => Castle(s, 130, 210)))
            .OrderBy(t => t.Item1);
        foreach (var (_, draw) in things)
            draw();
        foreach (var (x, y) in places)
        {
            s.Fill(Oval(x, y + 8, 78, 26), Palette.Ink.WithAlpha(.25), 8);
            s.Form(Oval(x, y, 70, 22), 0xb8a898, Grain.Stone, 5);
        }
        return Finish.Paint(s).Background;
    }

    // Where the river and the road cross the top and bottom edges, the same on every land.
    const double RiverX = 1150, RoadX = 560;

    // Colour patches keep this far from the top and bottom edges.
    const double EdgeRoom = 150;

    static void Tree(Stage s, double x, double y, double r)
    {
        if (s.Chance(.55))
            s.Pine(x, y, r * 3.4, s.Pick<Colour>(0x2a6a44, 0x347a4c, 0x23603e));
        else
        {
            s.Foot(x, y, r * .9);
            s.Fill(Rect(x - 4, y - r * .9, 8, r * .9), Palette.Walnut);
            var bloom = s.Pick<Colour>(0x5ca83c, 0x4c9a3c, 0xf0a0c0, 0xe89040);
            s.Canopy(x, y - r * 1.3, r, r * .85, 9, 5, bloom.G > bloom.R ? null : [bloom.Shade(.6), bloom.Shade(.2), bloom, bloom.Light(.4)]);
        }
    }

    static void Castle(Stage s, double x, double y)
    {
        s.Stones(Rect(x - 80, y - 80, 160, 80), 0xd8d0d8, 24, 14);
        foreach (var (u, h) in new (double, double)[] { (-86, 140), (86, 140), (-30, 175), (34, 160) })
            s.Tower(x + u, y, 34, h, 0xe8e0e8, 0x7a58b0, onion: false);
        s.Fill(Arch(x - 18, y - 50, 36, 50), 0x4a2c3c);
    }

    static void BridgeWhereRoadCrosses(Stage s, SKPath road, SKPath river)
    {
        using var m = new SKPathMeasure(road);
        for (double d = 0; d < m.Length; d += 8)
        {
            m.GetPositionAndTangent(F(d), out var p, out var t);
            if (Distance(river, p.X, p.Y) < 10)
            {
                double a = Math.Atan2(t.Y, t.X) * 180 / Math.PI;
                s.At(p.X, p.Y, () =>
                {
                    s.Drop(Rect(-70, -34, 140, 68, 8), 8, 6);
                    s.Planks(Rect(-70, -34, 140, 68, 8), Palette.Oak, 18, upright: true);
                    s.Beam(-74, -40, 148, 12, Palette.Walnut);
                    s.Beam(-74, 28, 148, 12, Palette.Walnut);
                }, 1, a);
                return;
            }
        }
    }

    /// <summary>The distance from a point to a path, sampled every 12 px along it.</summary>
    static double Distance(SKPath path, double x, double y)
    {
        double best = double.MaxValue;
        Along(path, 12, (u, v, _, _) => best = Math.Min(best, Math.Sqrt((u - x) * (u - x) + (v - y) * (v - y))));
        return best;
    }
}
