using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>The eleven land gems, gem_0 to gem_10: each its own colour and cut.</summary>
public static class Gems
{
    static readonly (uint color, int sides, float sx, float sy, float turn)[] Cuts =
    [
        (0xE8283C, 8, 1, 1, 22.5f),    // ruby, round
        (0x2A62E0, 6, 1, 1, 30),       // sapphire, hexagon
        (0x20B060, 4, .72f, 1.05f, 45), // emerald, tall step cut
        (0x9A48E0, 3, 1.1f, 1.1f, 180), // amethyst, triangle
        (0xF8B020, 5, 1, 1, 0),        // topaz, pentagon
        (0x40D0E0, 4, 1, 1, 0),        // aquamarine, square on its point
        (0xF068B0, -1, 1, 1, 0),       // rose, heart
        (0xF0E040, 10, 1, 1, 0),       // citrine, ten-sided
        (0x90D838, -2, 1, 1, 0),       // peridot, marquise
        (0xB01838, 12, 1, .78f, 0),    // garnet, oval
        (0xF0F4FF, 6, .85f, 1, 0),     // diamond, tall hexagon
    ];

    public static IEnumerable<KitPiece> Pieces()
    {
        for (var i = 0; i < Cuts.Length; i++)
        {
            var (color, sides, sx, sy, turn) = Cuts[i];
            yield return Items.Item("gem_" + i, p => Gem(p, Hex(color), Outline(sides, sx, sy, turn)));
        }
    }

    /// <summary>The outline's points around (64, 64); -1 is a heart and -2 a marquise.</summary>
    static SKPoint[] Outline(int sides, float sx, float sy, float turn)
    {
        if (sides == -1)
        {
            var heart = new List<SKPoint>();
            for (var t = 0f; t < MathF.PI * 2; t += MathF.PI / 18)
            {
                var hx = 16 * MathF.Pow(MathF.Sin(t), 3);
                var hy = -(13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t));
                heart.Add(new SKPoint(64 + hx * 3, 62 + hy * 3));
            }
            return [.. heart];
        }
        if (sides == -2)
            return [new(64, 14), new(84, 36), new(92, 64), new(84, 92), new(64, 114), new(44, 92), new(36, 64), new(44, 36)];
        var pts = new SKPoint[sides];
        for (var i = 0; i < sides; i++)
        {
            var a = (turn - 90) * MathF.PI / 180 + i * MathF.PI * 2 / sides;
            pts[i] = new SKPoint(64 + MathF.Cos(a) * 50 * sx, 64 + MathF.Sin(a) * 50 * sy);
        }
        return pts;
    }

    /// <summary>A round-cut stone of colour <paramref name="k"/> centred on (x, y), <paramref name="r"/> across its half.</summary>
    public static void Round(Painter p, SKColor k, float x, float y, float r) =>
        p.At(x, y, () => p.At(-64, -64, () => Gem(p, k, Outline(8, 1, .86f, 22.5f), glow: false)), r / 50);

    /// <summary>Facets from a table in the middle out to the edge, each lit by which way it faces.</summary>
    static void Gem(Painter p, SKColor k, SKPoint[] outline, bool glow = true)
    {
        var pb = new SKPathBuilder();
        pb.AddPoly(outline, close: true);
        using var body = pb.Detach();
        if (glow)
            p.Halo(64, 64, 62, k, .5f);
        p.Drop(body, 4, 4, .5f);
        p.Fill(body, Shade(k, .2f));
        var table = outline.Select(q => new SKPoint(64 + (q.X - 64) * .48f, 58 + (q.Y - 64) * .48f)).ToArray();
        for (var i = 0; i < outline.Length; i++)
        {
            var j = (i + 1) % outline.Length;
            var mid = new SKPoint((outline[i].X + outline[j].X) / 2 - 64, (outline[i].Y + outline[j].Y) / 2 - 64);
            // Facets facing the upper left catch the light.
            var lit = (-mid.X - mid.Y) / (MathF.Sqrt(mid.X * mid.X + mid.Y * mid.Y) + .01f);
            var facet = new SKPathBuilder();
            facet.AddPoly([outline[i], outline[j], table[j], table[i]], close: true);
            using var f = facet.Detach();
            p.Fill(f, lit > 0 ? Light(k, lit * .45f) : Shade(k, -lit * .45f));
            p.Line(f, Alpha(Shade(k, .6f), .35f), .8f);
        }
        var tb = new SKPathBuilder();
        tb.AddPoly(table, close: true);
        using var top = tb.Detach();
        p.Fill(top, Painter.Linear(40, 30, 88, 90, Light(k, .55f), k, Shade(k, .1f)));
        p.Line(top, Alpha(Light(k, .8f), .6f), 1.2f);
        p.Line(body, Shade(k, .85f), 2.4f);
        if (glow)
            p.Spark(50, 40, 9);
    }
}
