using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.MiniGames.Match3;

/// <summary>
/// The seven match-3 gems, each its own colour and cut so that no two are told apart by colour alone, and the
/// key; and each in its four looks: resting, picked up, turned into a bomb, and as the prize of a full target.
/// </summary>
public static class Match3Gems
{
    public const int Version = 1;

    /// <summary>Body size in interface units; the pad leaves room for the glow and the bomb's fuse.</summary>
    public const float Size = 96, Pad = 14;

    public static readonly string[] Looks = ["normal", "selected", "combined", "prize"];

    static readonly (uint colour, string cut)[] Cuts =
    [
        (0xE8283C, "round"),    // ruby
        (0x2A6AE8, "drop"),     // sapphire
        (0x22B45C, "square"),   // emerald
        (0x9A48E0, "triangle"), // amethyst
        (0xFFA41C, "star"),     // amber
        (0x38D0E0, "diamond"),  // aquamarine
        (0xF0C030, "key"),      // the golden key
    ];

    public static int Count => Cuts.Length;

    public static KitPiece Piece(int type, string look) =>
        new($"gem_{type}_{look}", Size, Size, p => Paint(p, type, look), Pad: new KitInsets(Pad, Pad, Pad, Pad));

    static void Paint(Painter p, int type, string look)
    {
        var (colour, cut) = Cuts[type];
        var k = Hex(colour);
        const float c = Size / 2;
        switch (look)
        {
            case "selected":
                p.Halo(c, c, 60, Light(k, .5f), .85f);
                p.Halo(c, c, 44, Hex(0xFFFFFF), .45f);
                p.At(c, c, () => Gem(p, Light(k, .18f), cut), 1.06f);
                p.Spark(c - 24, c - 26, 9);
                p.Spark(c + 30, c + 18, 6);
                break;
            case "combined":
                Bomb(p, k, cut);
                break;
            case "prize":
                Medal(p, k, cut);
                break;
            default:
                p.At(c, c, () => Gem(p, k, cut));
                break;
        }
    }

    /// <summary>The cut's outline about (0, 0), 40 units to its furthest point.</summary>
    static SKPath Outline(string cut)
    {
        switch (cut)
        {
            case "round":
                return Shape.Oval(0, 0, 38, 36);
            case "drop":
                return Shape.Curve(true, 0, -42, 22, -14, 34, 10, 30, 26, 14, 40, 0, 42, -14, 40, -30, 26, -34, 10, -22, -14);
            case "square":
                return Shape.Poly(-26, -36, 26, -36, 36, -26, 36, 26, 26, 36, -26, 36, -36, 26, -36, -26);
            case "triangle":
                return Shape.Poly(0, -40, 8, -34, 42, 26, 40, 34, -40, 34, -42, 26, -8, -34);
            case "star":
                return Shape.Star(0, 2, 44, .5f, 5);
            case "diamond":
                return Shape.Poly(0, -44, 30, 0, 0, 44, -30, 0);
            default:
                return KeyPath();
        }
    }

    static SKPath KeyPath()
    {
        var b = new SKPathBuilder();
        b.AddOval(SKRect.Create(-34, -40, 40, 40));
        b.AddRoundRect(new SKRoundRect(SKRect.Create(-8, -12, 14, 54), 4), SKPathDirection.Clockwise);
        b.AddRect(SKRect.Create(4, 18, 18, 9));
        b.AddRect(SKRect.Create(4, 32, 24, 10));
        using var shape = b.Detach();
        return shape.Simplify() ?? new SKPath(shape);
    }

    /// <summary>One gem at (0, 0): faceted cuts for the stones, a gold key with a ruby in its bow.</summary>
    public static void Gem(Painter p, SKColor k, string cut)
    {
        using var body = Outline(cut);
        if (cut == "key")
        {
            p.At(5, 0, () =>
            {
                p.Drop(body, 3, 3, .5f);
                p.Gold(body, drop: false);
                using var hole = Shape.Oval(-14, -20, 9);
                p.Fill(hole, Hex(0x5A2C10));
                using var stone = Shape.Oval(-14, -20, 7);
                p.Round(stone, Hex(0xE8283C), gloss: .8f);
                p.Spark(-24, -32, 6);
            }, 1, -30);
            return;
        }
        p.Drop(body, 3, 3, .5f);
        p.Fill(body, Shade(k, .22f));
        // The table: the outline drawn in, lifted a little towards the light.
        var b = body.TightBounds;
        using var table = new SKPath(body);
        table.Transform(SKMatrix.CreateScale(.5f, .5f));
        table.Offset(-2, -4);
        var pts = Sample(body, 24);
        var inner = Sample(table, 24);
        for (var i = 0; i < pts.Length; i++)
        {
            var j = (i + 1) % pts.Length;
            var mid = new SKPoint((pts[i].X + pts[j].X) / 2, (pts[i].Y + pts[j].Y) / 2);
            var lit = (-mid.X - mid.Y) / (MathF.Sqrt(mid.X * mid.X + mid.Y * mid.Y) + .01f);
            using var facet = Shape.Poly(pts[i].X, pts[i].Y, pts[j].X, pts[j].Y, inner[j].X, inner[j].Y, inner[i].X, inner[i].Y);
            p.Fill(facet, lit > 0 ? Light(k, lit * .42f) : Shade(k, -lit * .42f));
        }
        p.Fill(table, Painter.Linear(b.Left * .5f, b.Top * .5f, b.Right * .5f, b.Bottom * .5f, Light(k, .55f), k, Shade(k, .12f)));
        p.Line(table, Alpha(Light(k, .85f), .6f), 1.4f);
        p.Clip(body, () => p.At(-1.5f, 3, () => p.Line(body, Alpha(Shade(k, .85f), .55f), 8, 3)));
        p.Line(body, Shade(k, .85f), 2.4f);
        using var gloss = Shape.Oval(b.Left * .35f, b.Top * .45f, 9, 5);
        p.Fill(gloss, Alpha(SKColors.White, .75f), 1.5f);
        p.Spark(b.Left * .42f, b.Top * .5f, 5);
    }

    // Points spaced along an outline, so every cut gets the same number of facets.
    static SKPoint[] Sample(SKPath path, int n)
    {
        using var measure = new SKPathMeasure(path, true);
        var length = measure.Length;
        var pts = new SKPoint[n];
        for (var i = 0; i < n; i++)
            measure.GetPosition(length * i / n, out pts[i]);
        return pts;
    }

    /// <summary>The bomb: the gem set in a round black shell with a lit fuse, its colour glowing through the seams.</summary>
    static void Bomb(Painter p, SKColor k, string cut)
    {
        const float c = Size / 2;
        p.Halo(c, c + 4, 58, k, .7f);
        using var shell = Shape.Oval(c, c + 6, 40);
        p.Drop(shell, 4, 4, .6f);
        p.Round(shell, Hex(0x30283C), gloss: .7f);
        using var band = Shape.Oval(c, c + 6, 31);
        p.Line(band, Alpha(Light(k, .3f), .9f), 3.5f);
        p.Line(band, Alpha(Light(k, .7f), .6f), 8, 5);
        using var cap = Shape.Box(c + 16, c - 38, 20, 16, 4);
        p.Form(cap, Hex(0x6A6070), bevel: 3);
        using var fuse = Shape.Curve(false, c + 26, c - 38, c + 32, c - 46, c + 40, c - 48, c + 46, c - 44);
        p.Line(fuse, Hex(0x8A6040), 4);
        p.Spark(c + 47, c - 44, 7);
        p.At(c, c + 6, () => Gem(p, k, cut), .55f);
    }

    /// <summary>The prize: the gem raised on a gold medal with rays behind it.</summary>
    static void Medal(Painter p, SKColor k, string cut)
    {
        const float c = Size / 2;
        p.Halo(c, c, 62, Hex(0xFFE070), .75f);
        using var rays = Shape.Star(c, c, 60, .55f, 8);
        p.Fill(rays, Painter.Radial(c, c, 60, Hex(0xFFF4C0, .8f), Hex(0xFFE080, .45f), Hex(0xFFD060, 0)), 1.5f);
        using var rim = Shape.Oval(c, c, 44);
        p.Gold(rim);
        using var face = Shape.Oval(c, c, 35);
        p.Fill(face, Painter.Radial(c - 8, c - 10, 44, Light(k, .7f), Light(k, .35f), Shade(k, .1f)));
        p.Inset(face, 4);
        p.At(c, c, () => Gem(p, k, cut), .7f);
        p.Spark(c + 30, c - 30, 8);
    }
}
