using Mirevale.Content.Items;
using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.MiniGames.Jigsort;

/// <summary>
/// The piece outlines and their bevels, each on a 200-unit place (300 pixels), and the hint and hand marks.
/// The outline is a plain white mask the game cuts the picture with; the bevel is light and shade only, so it
/// reads over any picture: a pale edge towards the light, a dark one away from it, and an ink outline.
/// </summary>
public static class JigsortPieces
{
    public const int Version = 1;

    /// <summary>The piece's place; the outline keeps a small margin so neighbours never touch.</summary>
    public const float Place = 200;

    public static readonly string[] Names = ["circle", "honey", "heart", "square", "star"];

    public static SKPath Outline(string name) => name switch
    {
        "circle" => Shape.Oval(100, 100, 93),
        "honey" => Honey(),
        "heart" => Shape.Svg("M100 184 C 44 146 8 112 8 68 C 8 34 34 12 62 12 C 80 12 94 22 100 38 C 106 22 120 12 138 12 C 166 12 192 34 192 68 C 192 112 156 146 100 184 Z"),
        "square" => Shape.Box(9, 9, 182, 182, 20),
        "star" => Shape.Soft(Shape.Star(100, 106, 100, .56f, 5), 9),
        _ => throw new ArgumentException("No such piece shape: " + name, nameof(name)),
    };

    static SKPath Honey()
    {
        var points = new float[12];
        for (var i = 0; i < 6; i++)
        {
            var a = MathF.PI / 3 * i;
            points[i * 2] = 100 + MathF.Cos(a) * 96;
            points[i * 2 + 1] = 100 + MathF.Sin(a) * 96;
        }
        return Shape.Soft(Shape.Poly(points), 8);
    }

    public static IEnumerable<KitPiece> All()
    {
        foreach (var name in Names)
        {
            var shape = name;
            yield return new KitPiece($"shape_{shape}", Place, Place, p =>
            {
                using var path = Outline(shape);
                p.Fill(path, SKColors.White);
            });
            yield return new KitPiece($"bevel_{shape}", Place, Place, p => Bevel(p, shape));
        }
    }

    static void Bevel(Painter p, string shape)
    {
        using var path = Outline(shape);
        const float bevel = 7;
        p.Clip(path, () =>
        {
            // Away from the light (upper left) the edge falls into shade.
            p.At(-bevel * .55f, -bevel * .7f, () => p.Line(path, Alpha(Ink, .55f), bevel * 2.2f, bevel * .6f));
            p.At(bevel * .5f, bevel * .6f, () => p.Line(path, Alpha(Hex(0xFFF4D8), .6f), bevel * 1.2f, bevel * .35f));
            // A soft sheen over the upper half, as on the kit's buttons.
            var b = path.TightBounds;
            p.Fill(path, Painter.Linear(0, b.Top, 0, b.MidY, Alpha(SKColors.White, .18f), Alpha(SKColors.White, 0)));
        });
        p.Line(path, Alpha(Ink, .85f), 2.4f);
        p.Line(path, Alpha(Hex(0xFCD050), .55f), 1f);
    }

    /// <summary>The hint button's bulb and the tutorial's pointing hand.</summary>
    public static IEnumerable<KitPiece> Marks(EmojiLibrary sprites)
    {
        yield return Mark(sprites, "hint", "light-bulb", 64);
        yield return Mark(sprites, "hand", "backhand-index-pointing-up-default", 110);
    }

    static KitPiece Mark(EmojiLibrary sprites, string name, string emoji, float size) => new(name, size, size, p =>
    {
        var image = sprites.Sprite(emoji);
        var scale = size * .9f / Math.Max(image.Width, image.Height);
        float w = image.Width * scale, h = image.Height * scale;
        p.Outlined(image, SKRect.Create((size - w) / 2, (size - h) / 2, w, h), Hex(0x3C1C14), 2f);
    });
}
