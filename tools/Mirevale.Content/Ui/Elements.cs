/*
 * Builds one item picture per element, all through a shared orb painter that takes a base colour
 * and a callback for the sign. The orb lays down halo, ring and ball, runs the callback, then adds
 * a shine on top. Signs are drawn in canvas coordinates around the centre at (64, 64). Earth, fire
 * and water share a helper that gives their main shape a shadow and relief, while air and void are
 * built from strokes and fills of their own.
 */
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>The five elements as glowing orbs, each with its own sign: air, earth, fire, void, water.</summary>
public static class Elements
{
    public static IEnumerable<KitPiece> Pieces()
    {
        yield return Items.Item("element_air", p => Orb(p, Hex(0x9CDCF0), () => Air(p)));
        yield return Items.Item("element_earth", p => Orb(p, Hex(0x58A030), () => Earth(p)));
        yield return Items.Item("element_fire", p => Orb(p, Hex(0xE0482C), () => Fire(p)));
        yield return Items.Item("element_void", p => Orb(p, Hex(0x5A2C94), () => Void(p)));
        yield return Items.Item("element_water", p => Orb(p, Hex(0x2478D8), () => Water(p)));
    }

    /// <summary>A polished stone sphere in a thin gold ring, with the sign floating in front.</summary>
    static void Orb(Painter p, SKColor k, Action sign)
    {
        p.Halo(64, 64, 64, k, .6f);
        using var ring = Shape.Oval(64, 64, 50);
        p.Gold(ring);
        // The radius is 6 less than the ring's, which leaves a 6-unit band of gold showing.
        using var ball = Shape.Oval(64, 64, 44);
        p.Round(ball, k, Grain.Stone, .6f, () => p.Halo(58, 54, 40, Light(k, .8f), .5f));
        // The sign must come after the ball, which would cover it, and before the shine, which
        // then passes over both like a reflection on glass.
        sign();
        using var shine = Shape.Svg("M34 48Q40 30 58 26");
        p.Line(shine, Hex(0xFFFFFF, .6f), 4);
    }

    static void Light2(Painter p, SKPath path, SKColor k)
    {
        // A dark, partly clear copy goes down first, 2.5 units lower, so that it shows beneath the
        // sign and lifts it off the ball.
        p.At(0, 2.5f, () => p.Fill(path, Alpha(Shade(k, .9f), .7f), 1.5f));
        p.Form(path, k, Grain.None, 2.5f, 1.8f);
    }

    static void Air(Painter p)
    {
        foreach (var (y, len, curl) in new[] { (50f, 44f, 1f), (64f, 54f, -1f), (78f, 36f, 1f) })
        {
            // The sign of curl picks the way the tail hooks. For y 50, length 44 and curl 1 the
            // line runs from x 42 to 80, then bends up through (89, 43) to (81, 36); curl -1 bends
            // it down instead.
            using var gust = Shape.Svg($"M{64 - len / 2} {y}H{64 + len / 2 - 6}q9 0 9 {-7 * curl}t-8 {-7 * curl}");
            // The wide dark stroke goes first, so the 4.5-unit pale one leaves 1.75 units of it as
            // an edge on each side.
            p.Line(gust, Hex(0x2C5C8C), 8);
            p.Line(gust, Hex(0xF8FFFF), 4.5f);
        }
    }

    static void Earth(Painter p)
    {
        using var rock = Shape.Soft(Shape.Poly(34, 86, 44, 66, 62, 60, 84, 66, 96, 86, 64, 96), 6);
        Light2(p, rock, Hex(0xB07840));
        // The shared helper paints without a grain, so the stone texture is laid over the rock
        // afterwards.
        p.Texture(rock, Grain.Stone, .6f);
        using var stem = Shape.Thick(Shape.Svg("M64 64Q62 52 64 42"), 4);
        p.Fill(stem, Hex(0x2A6438));
        p.Leaf(64, 46, 22, -2.7f, Hex(0x7CBC44), .34f, vein: true);
        p.Leaf(64, 44, 24, -.45f, Hex(0x9CD050), .34f, vein: true);
    }

    static void Fire(Painter p)
    {
        using var outer = Shape.Svg("M64 22C72 40 92 46 90 70C89 88 78 98 64 98C50 98 38 88 38 72C38 60 46 54 50 44C54 52 56 56 60 58C58 44 60 32 64 22Z");
        Light2(p, outer, Hex(0xFF8A1C));
        using var inner = Shape.Svg("M64 54C70 64 80 70 78 82C77 90 71 94 64 94C57 94 50 89 50 80C50 72 58 66 64 54Z");
        // The gradient's ends, 54 and 94, are the top and bottom of the inner flame; move them
        // together.
        p.Fill(inner, Painter.Linear(0, 54, 0, 94, Hex(0xFFE070), Hex(0xFFF8D0)));
    }

    static void Void(Painter p)
    {
        // Half circles of radius 4, 10, 16 and 22 join into a spiral. Their coils lie 12 units
        // apart, so a 6-unit band leaves a 6-unit gap.
        using var swirl = Shape.Thick(Shape.Svg("M64 64m-4 0a4 4 0 1 1 8 0a10 10 0 1 1 -20 0a16 16 0 1 1 32 0a22 22 0 1 1 -44 0"), 6);
        p.Fill(swirl, Hex(0x1C0C30, .6f), 2);
        p.Line(swirl, Hex(0xE0C0FF, .9f), 1.5f);
        p.Fill(swirl, Painter.Radial(64, 64, 30, Hex(0xFFFFFF), Hex(0xC890FF), Hex(0x8048D0)));
        p.Spark(40, 44, 5);
        p.Spark(88, 84, 4);
        p.Spark(86, 42, 3);
    }

    static void Water(Painter p)
    {
        // The arc's radius of 26 is half the 52 units between its ends, which makes the base an
        // exact half circle.
        using var drop = Shape.Svg("M64 24C72 42 90 56 90 74A26 26 0 0 1 38 74C38 56 56 42 64 24Z");
        Light2(p, drop, Hex(0x58C8F8));
        using var glint = Shape.Oval(52, 74, 5, 10);
        p.Fill(glint, Hex(0xFFFFFF, .85f));
        using var wave = Shape.Svg("M46 86q6 -5 12 0t12 0t12 0");
        p.Line(wave, Hex(0xFFFFFF, .7f), 3);
    }
}
