/*
 * Paints three pictures: a jagged crack, an arc of five stars and a fan of three cards. Pieces
 * pairs each name and size with its painting method, and DailyAssets renders them to PNG files
 * under those names. The methods use fixed coordinates that suit the sizes given in Pieces, so
 * change both together, and raise DailyAssets.Version when a painting changes.
 */
using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Daily;

/// <summary>The crack across a broken streak, and the pictures heading the rating and more-games requests.</summary>
public static class DailyMarks
{
    public static IEnumerable<KitPiece> Pieces()
    {
        yield return new KitPiece("daily_crack", 70, 330, Crack);
        yield return new KitPiece("ask_rate", 320, 140, Rate);
        yield return new KitPiece("ask_more_games", 320, 160, MoreGames);
    }

    static void Crack(Painter p)
    {
        var points = new List<float>();
        // Steps of 22 from 0 to 330 give 16 points, stored as x and y in turn, so the loops below
        // advance in pairs.
        for (var y = 0f; y <= 330; y += 22)
            points.AddRange([35 + p.Jitter(16), y]);
        // SVG paths need a decimal point, which a culture that writes commas would break.
        var d = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"M{points[0]} {points[1]}");
        for (var i = 2; i < points.Count; i += 2)
            d += string.Create(System.Globalization.CultureInfo.InvariantCulture, $"L{points[i]} {points[i + 1]}");
        using var open = Shape.Svg(d);
        // Later strokes cover earlier ones: the shifted light edge, then the wide ink, then the
        // narrow brown core.
        p.At(2, 3, () => p.Line(open, Hex(0xFCECC4, .7f), 6, 1));
        p.Line(open, Ink, 7);
        p.Line(open, Hex(0x6A3C1C), 3);
        // Splinters off the main line.
        for (var i = 4; i < points.Count - 4; i += 6)
        {
            // Six floats are three points, so splinters start at i = 4, 10, 16 and 22, clear of
            // both ends.
            using var branch = Shape.Svg(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"M{points[i]} {points[i + 1]}L{points[i] + p.Jitter(28)} {points[i + 1] + p.Next(10, 24)}"));
            p.Line(branch, Ink, 3);
        }
    }

    static void Rate(Painter p)
    {
        for (var i = 0; i < 5; i++)
        {
            var x = 40 + i * 60;
            // Half a sine wave lifts the middle star 36 px, from 80 to 44, and leaves the outer
            // two at 80.
            var y = 80 - MathF.Sin(i / 4f * MathF.PI) * 36;
            Marks.Star(p, x, y, i == 2 ? 34 : 28, on: true);
        }
        p.Spark(22, 30, 8);
        p.Spark(298, 34, 7);
    }

    static void MoreGames(Painter p)
    {
        (float x, float degrees, uint colour, Action<float, float> emblem)[] cards =
        [
            (70, -12, 0x2F7A80, (x, y) => Marks.Star(p, x, y, 22, on: true)),
            (250, 12, 0x8A3A66, (x, y) => Coins.Coin(p, x, y, 24)),
            (160, 0, 0x5A4A94, (x, y) =>
            {
                using var gem = Shape.Poly(x, y - 28, x + 24, y - 6, x, y + 28, x - 24, y - 6);
                p.Form(gem, Hex(0x5CBC24), Grain.None, 4, 1.6f);
                p.Spark(x - 8, y - 12, 6);
            }),
        ];
        // Array order is painting order: the upright middle card comes last and overlaps its
        // tilted neighbours. Emblems are drawn inside At, so their coordinates start from the
        // card's centre.
        foreach (var (x, degrees, colour, emblem) in cards)
            p.At(x, 84, () =>
            {
                using var rim = Shape.Box(-56, -70, 112, 140, 16);
                p.Gold(rim);
                p.Gloss(-48, -62, 96, 124, 12, Hex(colour));
                emblem(0, -4);
            }, degrees: degrees);
    }
}
