/*
 * Yields a single picture, painted from the back forwards: screen, letters, then the sign over
 * both. The letters need the title typeface, so KitFonts.Use has to run before the piece is
 * rendered.
 */
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>No more ads: the letters AD on a screen, struck through with a red sign.</summary>
public static class NoAds
{
    public static IEnumerable<KitPiece> Pieces()
    {
        yield return Items.Item("no_ads", p =>
        {
            using var screen = Shape.Box(18, 28, 92, 66, 12);
            p.Gold(screen);
            p.Gloss(24, 34, 80, 54, 8, KitColours.Teal);
            using var letters = KitFonts.Glyphs("AD", 64, 61, 40, KitFonts.Title);
            p.Line(letters, KitColours.Edge, 6);
            p.Fill(letters, Hex(0xFFF4D8));
            using var ring = Shape.Minus(Shape.Oval(64, 62, 50), Shape.Oval(64, 62, 39));
            using var bar = Shape.Thick(Shape.Svg("M30 96L98 28"), 11);
            // The inner Minus leaves a band from radius 44 to 100; cutting it from the bar trims
            // the ends to 44, which still overlaps the ring's inner edge at 39.
            using var sign = Shape.Union(ring, Shape.Minus(bar, Shape.Minus(Shape.Oval(64, 62, 100), Shape.Oval(64, 62, 44))));
            p.Drop(sign, 4, 3, .5f);
            p.Line(sign, Hex(0xFFFAF0), 4);
            p.Form(sign, KitColours.Red, Grain.None, 3, 1.6f);
        });
    }
}
