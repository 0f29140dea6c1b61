using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.MiniGames.Digging;

/// <summary>
/// The field's tiles, 110 units square. Every tile starts from the same meadow so neighbours join without a
/// seam; its tufts and flowers keep off the edges. The dig levels cut a deeper hole each time, and the fence
/// tiles carry posts and rails along the middle of the border so the fence runs round the whole field.
/// </summary>
public static class DigTiles
{
    public const int Version = 2;
    public const float Size = 110;

    /// <summary>The dig levels: 3 is untouched ground, 0 the hole dug to the bottom.</summary>
    public const int Levels = 4;

    static readonly SKColor Grass = Hex(0x5C9C3C);
    static readonly SKColor Soil = Hex(0x8A5A34);
    static readonly SKColor Wood = Hex(0x96663E);

    public static IEnumerable<KitPiece> All()
    {
        for (var level = 0; level < Levels; level++)
        {
            var l = level;
            yield return new KitPiece($"dig_{l}", Size, Size, p => Dig(p, l));
        }
        // Which edges carry rails: left, right, top, bottom of the tile's middle cross.
        foreach (var (name, left, right, up, down) in new[]
        {
            ("fence_l", false, false, true, true), ("fence_r", false, false, true, true),
            ("fence_t", true, true, false, false), ("fence_b", true, true, false, false),
            ("fence_tl", false, true, false, true), ("fence_tr", true, false, false, true),
            ("fence_bl", false, true, true, false), ("fence_br", true, false, true, false),
        })
            yield return new KitPiece(name, Size, Size, p => Fence(p, name, left, right, up, down));
    }

    static void Meadow(Painter p, int seed)
    {
        using var all = Shape.Box(0, 0, Size, Size);
        p.Fill(all, Grass);
        var rng = new Random(seed);
        float R(float a, float b) => a + (float)rng.NextDouble() * (b - a);
        // Shades of mown grass, so the tiles read as one lawn rather than a grid.
        for (var i = 0; i < 5; i++)
        {
            using var patch = Shape.Blob(R(25, Size - 25), R(25, Size - 25), R(14, 22), R(10, 16), rng, .2f, 9);
            p.Fill(patch, Alpha(Vary(Grass, .1f, rng), .5f), 6);
        }
        for (var i = 0; i < 5; i++)
        {
            float x = R(16, Size - 16), y = R(16, Size - 16);
            var k = Vary(Grass, .14f, rng);
            for (var b = -2; b <= 2; b++)
                p.Leaf(x + b * 2.2f, y + 6, R(9, 14), -90 + b * 16 + R(-6, 6), k, .22f);
        }
        for (var i = 0; i < 1 + seed % 2; i++)
        {
            float x = R(18, Size - 18), y = R(18, Size - 18);
            var petal = rng.Next(3) switch { 0 => Hex(0xFFF4B0), 1 => Hex(0xFFFFFF), _ => Hex(0xF0B0D0) };
            for (var a = 0; a < 5; a++)
            {
                using var leaf = Shape.Oval(x + MathF.Cos(a * 1.256f) * 2.6f, y + MathF.Sin(a * 1.256f) * 2.6f, 2.2f);
                p.Fill(leaf, petal);
            }
            using var heart = Shape.Oval(x, y, 1.5f);
            p.Fill(heart, Hex(0xE09C28));
        }
    }

    static void Dig(Painter p, int level)
    {
        Meadow(p, 17 + level * 3);
        if (level == Levels - 1)
            return;
        float c = Size / 2;
        var depth = Levels - 1 - level;
        var r = 24 + depth * 6;
        var rng = new Random(40 + level);
        // The turned soil: a ragged patch of earth, clods round its rim.
        using var patch = Shape.Blob(c, c + 2, r + 6, r * .9f + 6, rng, .14f, 11);
        p.Drop(patch, 3, 4, .35f);
        p.Form(patch, Soil, Grain.Stone, 4, 1.4f);
        for (var i = 0; i < 5 + depth * 2; i++)
        {
            var a = (float)(rng.NextDouble() * Math.PI * 2);
            float x = c + MathF.Cos(a) * (r + 4), y = c + 2 + MathF.Sin(a) * (r * .9f + 4);
            using var clod = Shape.Blob(x, y, 4 + (float)rng.NextDouble() * 3, 3.5f + (float)rng.NextDouble() * 2, rng);
            p.Form(clod, Vary(Soil, .12f, rng), Grain.Stone, 1.5f, 1);
        }
        // The hole itself, darker as it goes down.
        var hole = depth switch { 1 => .45f, 2 => .7f, _ => .9f };
        using var pit = Shape.Oval(c, c + 4, r * hole, r * hole * .78f);
        p.Fill(pit, Painter.Radial(c, c + 8, r * hole, Shade(Soil, .75f), Shade(Soil, .55f), Shade(Soil, .3f)));
        p.Inset(pit, 5, .6f);
        if (level == 0)
        {
            // Dug to the bottom: stones at the floor of the hole.
            foreach (var (dx, dy, s) in new[] { (-8f, 8f, 4f), (6f, 11f, 3f), (12f, 4f, 2.5f) })
            {
                using var stone = Shape.Blob(c + dx, c + dy, s, s * .8f, rng);
                p.Form(stone, Hex(0x9C8A84), Grain.Stone, 1, .8f);
            }
        }
    }

    static void Fence(Painter p, string name, bool left, bool right, bool up, bool down)
    {
        Meadow(p, name.GetHashCode(StringComparison.Ordinal) & 0xffff);
        float c = Size / 2;
        var rails = new List<SKPath>();
        // Two rails run each way the fence goes, from the post at the middle to the tile's edge.
        foreach (var offset in new[] { -12f, 4f })
        {
            if (left)
                rails.Add(Shape.Box(0, c + offset, c, 6, 2));
            if (right)
                rails.Add(Shape.Box(c, c + offset, Size - c, 6, 2));
        }
        if (up)
        {
            rails.Add(Shape.Box(c - 13, 0, 6, c, 2));
            rails.Add(Shape.Box(c + 5, 0, 6, c, 2));
        }
        if (down)
        {
            rails.Add(Shape.Box(c - 13, c, 6, Size - c, 2));
            rails.Add(Shape.Box(c + 5, c, 6, Size - c, 2));
        }
        foreach (var rail in rails)
        {
            p.Drop(rail, 4, 3, .4f);
            p.Form(rail, Vary(Wood, .1f, p.Rng), Grain.Wood, 2, 1.2f);
            rail.Dispose();
        }
        // The post, seen from a little above: a shadowed stake with a cut top.
        using var foot = Shape.Oval(c + 3, c + 14, 13, 5);
        p.Fill(foot, Alpha(Ink, .35f), 3);
        using var post = Shape.Box(c - 8, c - 22, 16, 36, 3);
        p.Form(post, Shade(Wood, .08f), Grain.Wood, 3, 1.4f);
        using var cap = Shape.Poly(c - 8, c - 22, c, c - 29, c + 8, c - 22);
        p.Form(cap, Light(Wood, .12f), Grain.Wood, 1.5f, 1.2f);
    }
}
