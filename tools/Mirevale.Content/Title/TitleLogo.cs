using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Title;

/// <summary>
/// "Mirevale" in Lilita One: a warm glow, the thick dark stroke with its lip, the gold rim and gradient,
/// a gloss over the top of the letters, and a gem between two curls above the name, with sparkles.
/// </summary>
public static class TitleLogo
{
    public const int Version = 1;

    const float W = 640, H = 300;
    const float TextY = 178;
    const float MaxTextSize = 196;

    /// <summary>The largest size at which the name, with its stroke, keeps inside the picture.</summary>
    static float TextSize
    {
        get
        {
            using var font = new SKFont(KitFonts.Title, 100);
            return Math.Min(MaxTextSize, (W - 40) / (font.MeasureText("Mirevale") / 100 + .2f));
        }
    }

    public static KitPiece Piece() => new("title_logo", W, H, Paint, Pad: new KitInsets(24, 24, 24, 24));

    static void Paint(Painter p)
    {
        var size = TextSize;
        using var letters = KitFonts.Glyphs("Mirevale", W / 2, TextY, size, KitFonts.Title);
        var b = letters.TightBounds;

        // A wide, low glow, fading out well inside the picture's edges.
        p.At(W / 2, TextY, () => p.Halo(0, 0, W * .5f, Hex(0xFFB040), .6f, SKBlendMode.SrcOver), 1, 0, .4f);
        p.Halo(W / 2, 58, 70, Hex(0xFFE8A0), .45f, SKBlendMode.SrcOver);
        Curls(p);

        // The stroke at a fifth of the size, then again lower in a darker shade as the lip.
        p.At(0, size * .07f, () => p.Line(letters, Hex(0x240C08), size * .2f));
        p.Drop(letters, size * .09f, 14, .5f);
        p.Line(letters, Hex(0x3C1C14), size * .2f);
        p.Line(letters, Hex(0x5A2C10), 7);
        p.Fill(letters, Painter.Linear(0, b.Top, 0, b.Bottom,
            Hex(0xFFF4B0), Hex(0xFCD050), Hex(0xE09C28), Hex(0xF6C448), Hex(0xA86018)));
        p.Clip(letters, () =>
        {
            p.At(.8f, 2.5f, () => p.Line(letters, Hex(0xFFFFE0, .9f), 3, .8f));
            p.At(-.8f, -2.5f, () => p.Line(letters, Hex(0x804010, .7f), 3.5f, 1));
            using var gloss = Shape.Box(b.Left - 10, b.Top - 10, b.Width + 20, b.Height * .42f + 10, 0);
            p.Fill(gloss, Painter.Linear(0, b.Top, 0, b.Top + b.Height * .45f, Hex(0xFFFFFF, .55f), Hex(0xFFFFFF, .06f)));
        });

        Gems.Round(p, Hex(0x2FB0D8), W / 2, 52, 30);
        p.Spark(W / 2 + 22, 36, 9);
        p.Spark(b.Left + 18, b.Top + 10, 11);
        p.Spark(b.Right - 24, b.Bottom - 18, 9);
    }

    /// <summary>Two gold curls reaching out from the gem along the top of the name.</summary>
    static void Curls(Painter p)
    {
        foreach (var side in new[] { -1f, 1f })
            p.At(W / 2, 0, () =>
            {
                using var curl = Shape.Svg("M34 60C90 40 150 44 196 72C214 84 206 104 188 100C174 96 178 80 192 84");
                p.Drop(curl, 3, 3, .5f);
                p.Line(curl, Hex(0x5A2C10), 11);
                p.Line(curl, Hex(0xF6C448), 6);
                p.At(0, -1.2f, () => p.Line(curl, Hex(0xFFF4B0, .8f), 2));
                using var leaf = Shape.Svg("M120 50Q138 28 162 34Q146 52 120 50Z");
                p.Gold(leaf, drop: false);
            }, side, 0, 1);
    }
}
