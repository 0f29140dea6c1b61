using Mirevale.Content.Scenes.Kit;
using SkiaSharp;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Map;

/// <summary>
/// A land's map: the land's own ground, trees, houses and landmarks (its <see cref="MapTheme"/>) about a river and a
/// road through the portal places. Trees cluster by noise, keep off the road, the river and the portals, and are
/// drawn top to bottom. Lands stack one above the other, so the picture's top edge meets the bottom edge of the next:
/// the river and the road cross both edges at the same places, both edges fade into one seam colour shared by
/// every land, and nothing else reaches either edge.
/// </summary>
public static class MapPicture
{
    public const int Version = 3;

    /// <summary>The ground colour every land's top and bottom edges fade into.</summary>
    public static readonly Colour Seam = 0x78b450;

    public static SKImage Paint(int seed, MapTheme theme, ISprites sprites)
    {
        using var s = new Stage(seed, Daylight.Noon, sprites, -1, PortalLayout.Width, PortalLayout.Height);
        var places = PortalLayout.Places;
        s.Mid();
        s.Fill(s.All, Pen.Linear(0, 0, 0, s.Height, theme.Ground.Top, theme.Ground.Bottom));
        for (int i = 0; i < 260; i++)
            s.Fill(s.Blob(s.R(0, s.Width), s.R(EdgeRoom, s.Height - EdgeRoom), s.R(40, 140), s.R(20, 70)), (i % 2 == 0 ? theme.Patches.Light : theme.Patches.Dark).WithAlpha(.22), 10);
        var river = Curve(false, RiverX, s.Height + 60, 1120, 1400, 1172, 1100, 1118, 800, 1170, 500, 1128, 200, RiverX, -60);
        var road = Curve(false, [RoadX, s.Height + 60, .. places.SelectMany(p => new[] { p.X, p.Y }), RoadX, -60]);
        bool clear(double x, double y, double room) =>
            places.All(p => Math.Abs(p.X - x) > room + 60 || Math.Abs(p.Y - y) > room + 70)
            && Distance(road, x, y) > room + 40 && Distance(river, x, y) > room + 50
            && y - room > EdgeBand * .6 && y < s.Height - EdgeBand * .4 && theme.Open(x, y);
        var room = new MapRoom(clear);
        theme.Lay(s, room);
        Edges(s);
        s.Texture(s.All, Grain.Brush, .4);
        s.Line(river, 0x3c7a58, 96, 6);
        s.Line(river, 0x3890c8, 74);
        s.Line(river, 0x70c0e8, 30, 8);
        s.Line(road, 0x9a7850, 64, 4);
        s.Line(road, 0xe8c890, 48);
        Along(road, 26, (x, y, _, _) => s.Form(s.Blob(x + s.J(14), y + s.J(12), s.R(6, 11), s.R(4, 7)), 0xf0dcb0, Grain.None, 2, 1));
        BridgeWhereRoadCrosses(s, road, river);
        theme.Scatter(s);
        var houses = new List<(double X, double Y)>();
        for (int i = 0; i < 400 && houses.Count < theme.Houses; i++)
        {
            double x = s.R(80, s.Width - 160), y = s.R(200, s.Height - 40);
            if (clear(x + 50, y - 60, 70) && houses.All(h => Math.Abs(h.X - x) > 160 || Math.Abs(h.Y - y) > 160))
                houses.Add((x, y));
        }
        var landmarks = theme.Landmarks(s, room).ToList();
        var trees = new List<(double X, double Y, double R)>();
        for (int i = 0; i < 6000 && trees.Count < theme.Trees.Most; i++)
        {
            double x = s.R(-20, s.Width + 20), y = s.R(140, s.Height - 24);
            if (Noise.Fractal(x / 260, y / 260) < 1 - theme.Trees.Share)
                continue;
            double r = s.R(20, 34);
            if (clear(x, y, r) && houses.All(h => Math.Abs(h.X + 50 - x) > 90 || Math.Abs(h.Y - 60 - y) > 100))
                trees.Add((x, y, r));
        }
        var things = trees.Select(t => (t.Y, draw: (Action)(() => theme.Tree(s, t.X, t.Y, t.R))))
            .Concat(houses.Select(h => (h.Y, draw: (Action)(() => theme.House(s, h.X, h.Y)))))
            .Concat(landmarks)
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

    /// <summary>The top and bottom bands fade into the seam colour, so that any two lands join.</summary>
    static void Edges(Stage s)
    {
        s.Fill(Rect(0, 0, s.Width, EdgeBand), Pen.Linear(0, 0, 0, EdgeBand, Seam, Seam, Seam.WithAlpha(0)));
        s.Fill(Rect(0, s.Height - EdgeBand, s.Width, EdgeBand), Pen.Linear(0, s.Height, 0, s.Height - EdgeBand, Seam, Seam, Seam.WithAlpha(0)));
    }

    // The depth of the band at each edge that fades into the seam colour.
    const double EdgeBand = 170;

    // Where the river and the road cross the top and bottom edges, the same on every land.
    const double RiverX = 1150, RoadX = 560;

    // Colour patches keep this far from the top and bottom edges.
    const double EdgeRoom = 150;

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
