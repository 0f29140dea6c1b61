/*
 * Builds the icon pieces on a 64-unit square, each from a name and a paint callback. Nearly all
 * the drawing goes through one helper that marks a path with the shared lip colour and then
 * disposes of it, so callers hand over a path and must not use it again. Coloured details, such as
 * the shop's stripes or the map's trail, are painted after the mark so that they lie on top of it.
 * Sound and music each serve two icons through a flag that decides whether the strike bar is
 * added.
 */
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>
/// White marks for round buttons, each with a lip in a dark violet that reads on every face colour.
/// The game lays one over a disc.
/// </summary>
public static class Icons
{
    /// <summary>
    /// The paths below are written in literal coordinates for this size with its centre at 32, so
    /// changing it alone would not rescale them.
    /// </summary>
    const float S = 64;
    static readonly SKColor Lip = Hex(0x2A1440);

    public static IEnumerable<KitPiece> Pieces()
    {
        yield return Icon("settings", Settings);
        yield return Icon("sound", p => Sound(p, on: true));
        yield return Icon("sound_off", p => Sound(p, on: false));
        yield return Icon("music", p => Music(p, on: true));
        yield return Icon("music_off", p => Music(p, on: false));
        yield return Icon("help", p => Glyph(p, "?"));
        yield return Icon("info", p => Glyph(p, "i"));
        yield return Icon("shop", Shop);
        yield return Icon("map", Map);
        yield return Icon("back", Back);
        yield return Icon("close", p => Mark(p, Shape.Thick(Shape.Svg("M18 18l28 28M46 18l-28 28"), 10)));
        yield return Icon("plus", p => Mark(p, Shape.Union(Shape.Box(14, 27, 36, 10, 3), Shape.Box(27, 14, 10, 36, 3))));
        yield return Icon("pause", p => Mark(p, Shape.Union(Shape.Box(17, 14, 11, 36, 3), Shape.Box(36, 14, 11, 36, 3))));
    }

    static KitPiece Icon(string name, Action<Painter> paint) => new("icon_" + name, S, S, paint, Pad: new KitInsets(2, 2, 2, 4));

    /// <summary>
    /// Takes ownership of the path, which lets callers pass a freshly built shape inline without a
    /// using of their own. A path that was also declared with using would be disposed of twice.
    /// </summary>
    static void Mark(Painter p, SKPath path)
    {
        p.Mark(path, Lip);
        path.Dispose();
    }

    static void Settings(Painter p)
    {
        var b = new SKPathBuilder();
        const int teeth = 8;
        for (var i = 0; i < teeth * 4; i++)
        {
            // Each tooth takes four points, 11.25 degrees apart. Points 0 and 1 sit at about -8.4
            // and 2.8 degrees on radius 26 and form the tip; points 2 and 3, at about 14.1 and
            // 25.3 degrees on radius 19, form the gap before the next tooth.
            var a = i * MathF.PI * 2 / (teeth * 4) - MathF.PI / (teeth * 4) * 1.5f;
            var r = i % 4 < 2 ? 26f : 19f;
            var pt = new SKPoint(32 + MathF.Cos(a) * r, 32 + MathF.Sin(a) * r);
            if (i == 0)
                b.MoveTo(pt);
            else
                b.LineTo(pt);
        }
        b.Close();
        using var cog = b.Detach();
        // Corners are softened before the hole is cut, so the hole keeps its true round edge.
        using var soft = Shape.Soft(cog, 2.5f);
        using var hole = Shape.Oval(32, 32, 8);
        Mark(p, Shape.Minus(soft, hole));
    }

    /// <summary>
    /// Builds a new path on each call, as the mark helper disposes of the one it gets.
    /// </summary>
    static SKPath Speaker() => Shape.Soft(Shape.Poly(8, 25, 18, 25, 32, 12, 32, 52, 18, 39, 8, 39), 2.5f);

    static void Sound(Painter p, bool on)
    {
        Mark(p, Speaker());
        if (on)
        {
            Mark(p, Shape.Thick(Shape.Svg("M40 24q6 8 0 16"), 5));
            Mark(p, Shape.Thick(Shape.Svg("M47 16q13 16 0 32"), 5));
        }
        else
            Strike(p);
    }

    static void Music(Painter p, bool on)
    {
        var notes = Shape.Union(Shape.Union(Shape.Oval(19, 46, 8, 6.5f), Shape.Oval(45, 40, 8, 6.5f)),
            Shape.Union(Shape.Union(Shape.Box(23, 14, 5, 33, 1), Shape.Box(49, 8, 5, 33, 1)), Shape.Soft(Shape.Poly(23, 14, 54, 6, 54, 15, 23, 23), 1.5f)));
        Mark(p, notes);
        if (!on)
            Strike(p);
    }

    /// <summary>A red bar across a mark that is switched off.</summary>
    static void Strike(Painter p)
    {
        using var bar = Shape.Thick(Shape.Svg("M12 52L52 12"), 8);
        p.At(0, 2, () => p.Fill(bar, Shade(KitColours.Red, .8f)));
        // The outline is centred on the bar's edge and the red fill then covers its inner half, so
        // about 1.5 units of cream remain around the bar.
        p.Line(bar, Hex(0xFFFAF0), 3);
        p.Fill(bar, KitColours.Red);
    }

    static void Glyph(Painter p, string text) => Mark(p, KitFonts.Glyphs(text, 32, 31, 52, KitFonts.Title));

    /// <summary>A market stall: a scalloped awning over a counter.</summary>
    static void Shop(Painter p)
    {
        var awning = Shape.Svg("M10 26L16 10H48L54 26Q54 33 47.6 33Q41.2 33 41.2 26Q41.2 33 34.8 33Q28.4 33 28.4 26Q28.4 33 22 33Q15.6 33 15.6 26Q15.6 33 10 33Z");
        var stall = Shape.Box(14, 36, 36, 20, 3);
        Mark(p, Shape.Union(awning, stall));
        // These are the centres of the awning's three full scallops, each 12.8 units wide, so
        // stripes and scallops have to move together.
        foreach (var x in new[] { 22f, 34.8f, 47.6f })
        {
            using var stripe = Shape.Poly(x - 4, 12, x + 2, 12, x + 3.2f, 26, x - 3.2f, 26);
            p.Fill(stripe, Alpha(KitColours.Red, .85f));
        }
        using var door = Shape.Box(27, 42, 10, 14, 2);
        p.Fill(door, Alpha(Lip, .5f));
    }

    static void Map(Painter p)
    {
        var sheet = Shape.Soft(Shape.Poly(6, 14, 22, 8, 42, 14, 58, 8, 58, 50, 42, 56, 22, 50, 6, 56), 2);
        Mark(p, sheet);
        // The folds stand at x 22 and 42, where the sheet's zigzag edges turn, and stop just short
        // of or at those edges.
        using var folds = Shape.Svg("M22 10V50M42 16V54");
        p.Line(folds, Alpha(Lip, .45f), 2.5f);
        using var cross = Shape.Svg("M44 26l7 7M51 26l-7 7");
        p.Line(cross, KitColours.Red, 3.5f);
        using var trail = Shape.Svg("M13 44Q20 30 30 36T44 32");
        p.Line(trail, Alpha(KitColours.Red, .8f), 2);
    }

    static void Back(Painter p)
    {
        var head = Shape.Soft(Shape.Poly(6, 28, 26, 10, 26, 46), 3);
        // The shaft starts at x 22, inside the arrowhead that ends at x 26, so the union joins
        // them without a gap before the line curls round and back below.
        using var shaft = Shape.Thick(Shape.Svg("M22 28H38C58 28 58 54 38 54H32"), 10);
        Mark(p, Shape.Union(head, shaft));
    }
}
