using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>Decorations: the tapered rule beside a heading on parchment, and the soft glow behind a main button.</summary>
public static class Flourish
{
    public static IEnumerable<KitPiece> Pieces()
    {
        // Drawn for the right of a heading; the left one is the same picture mirrored.
        yield return new KitPiece("flourish", 180, 20, p =>
        {
            using var rule = Shape.Poly(10, 9, 176, 10, 10, 11.5f);
            p.Fill(rule, Hex(0xC08C48));
            using var star = Shape.Star(8, 10, 8, .5f, 4);
            p.At(0, 1, () => p.Fill(star, Hex(0xFFFFFF, .5f)));
            p.Fill(star, Hex(0xB07430));
        });
        yield return new KitPiece("glow", 200, 200, p => p.Halo(100, 100, 100, Hex(0xF0FFA0), .55f, SkiaSharp.SKBlendMode.SrcOver));
    }
}
