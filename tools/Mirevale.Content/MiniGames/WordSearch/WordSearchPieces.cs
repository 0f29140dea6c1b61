using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.MiniGames.WordSearch;

/// <summary>
/// The word search's own pieces, modelled like the rest of the interface: an ivory letter tile set in a
/// walnut block, its carved back, the amber glow of a selected tile, the ink stroke that strikes a found
/// word, and the banner's fan of tiles under a looking glass.
/// </summary>
public static class WordSearchPieces
{
    /// <summary>Raise when a painting changes.</summary>
    public const int Version = 1;

    public const float TileSize = 88;

    static readonly SKColor Walnut = Hex(0x6E4028);
    static readonly SKColor Ivory = Hex(0xFCEFD0);
    static readonly SKColor Brass = Hex(0xE0A63C);
    static readonly KitInsets TileRoom = new(4, 3, 7, 9);

    public static IEnumerable<KitPiece> All()
    {
        yield return new KitPiece("tile", TileSize, TileSize, p => Face(p, 0, 0, TileSize), Pad: TileRoom);
        yield return new KitPiece("tile_back", TileSize, TileSize, p => Back(p, 0, 0, TileSize), Pad: TileRoom);
        yield return new KitPiece("tile_glow", TileSize, TileSize, Glow, Pad: new KitInsets(14));
        yield return new KitPiece("strike", 240, 22, Strike, new KitInsets(20, 0), new KitInsets(4));
        yield return new KitPiece("banner_picture", 300, 260, BannerPicture, Pad: new KitInsets(8));
    }

    /// <summary>A walnut block with a bevelled ivory face; the letter is set on it by the game.</summary>
    public static void Face(Painter p, float x, float y, float size)
    {
        var r = size * .2f;
        using var block = Shape.Box(x, y, size, size, r);
        p.Drop(block, size * .06f, size * .05f, .5f);
        p.Form(block, Walnut, Grain.Wood, size * .06f, 1.6f);
        var inset = size * .09f;
        using var face = Shape.Box(x + inset, y + inset * .8f, size - inset * 2, size - inset * 2.1f, r * .7f);
        p.Form(face, Ivory, Grain.Stone, size * .05f, 1.2f, () =>
        {
            p.Texture(face, Grain.Cloth, .35f);
            p.Halo(x + size * .34f, y + size * .3f, size * .5f, Hex(0xFFFFFF), .45f);
        });
        using var sheen = Shape.Box(x + inset * 1.6f, y + inset * 1.3f, size - inset * 3.2f, size * .16f, size * .08f);
        p.Fill(sheen, Painter.Linear(0, y + inset, 0, y + inset + size * .18f, Hex(0xFFFFFF, .55f), Hex(0xFFFFFF, 0)));
    }

    /// <summary>The back of a tile: the walnut block with a brass star set in it.</summary>
    public static void Back(Painter p, float x, float y, float size)
    {
        var r = size * .2f;
        using var block = Shape.Box(x, y, size, size, r);
        p.Drop(block, size * .06f, size * .05f, .5f);
        p.Form(block, Shade(Walnut, .08f), Grain.Wood, size * .07f, 1.6f);
        var inset = size * .14f;
        using var well = Shape.Box(x + inset, y + inset, size - inset * 2, size - inset * 2, r * .6f);
        p.Inset(well, 4, .5f);
        using var star = Shape.Soft(Shape.Star(x + size / 2, y + size / 2, size * .24f, .45f, 4), 2);
        p.Drop(star, 2, 2, .5f);
        p.Form(star, Brass, Grain.None, 3, 1.4f);
        p.Halo(x + size / 2, y + size / 2, size * .35f, Hex(0xFFD890), .25f);
    }

    /// <summary>An amber light round the tile and a gold ring on its edge: the tile is part of the line being drawn.</summary>
    static void Glow(Painter p)
    {
        var s = TileSize;
        using var ring = Shape.Box(0, 0, s, s, s * .2f);
        p.Fill(ring, Hex(0xFFB040, .75f), 9);
        using var edge = Shape.Box(2, 2, s - 4, s - 4, s * .19f);
        p.Line(edge, Hex(0x7A3C0C), 7);
        p.Line(edge, Hex(0xFCD050), 5);
        p.Clip(edge, () => p.Line(edge, Hex(0xFFF4B0, .9f), 10, 4));
        using var face = Shape.Box(s * .12f, s * .1f, s * .76f, s * .78f, s * .14f);
        p.Fill(face, Hex(0xFFD070, .35f));
    }

    /// <summary>A brushed red-brown stroke with tapered ends.</summary>
    static void Strike(Painter p)
    {
        using var stroke = Shape.Curve(true, 2, 12, 40, 6, 120, 5, 200, 6, 238, 10, 236, 15, 200, 17, 120, 18, 40, 17, 4, 15);
        p.Fill(stroke, Alpha(Ink, .35f), 2);
        p.Form(stroke, Hex(0xA83A44), Grain.Brush, 2, 1.2f);
    }

    /// <summary>Three letter tiles fanned out, a looking glass over the middle one.</summary>
    static void BannerPicture(Painter p)
    {
        const float s = 104;
        foreach (var (letter, x, y, turn) in new[] { ("A", 28f, 108f, -14f), ("C", 168f, 108f, 14f), ("B", 98f, 82f, 0f) })
            p.At(x + s / 2, y + s / 2, () =>
            {
                Face(p, -s / 2, -s / 2, s);
                using var glyphs = KitFonts.Glyphs(letter, 0, -2, s * .62f, KitFonts.Title);
                p.Fill(glyphs, Hex(0x4A2418));
            }, 1, turn);
        // The looking glass: a brass ring on a walnut handle, its lens catching the light.
        using var handle = Shape.Soft(Shape.Poly(200, 170, 218, 152, 292, 226, 274, 244), 6);
        p.Drop(handle, 4, 4);
        p.Form(handle, Walnut, Grain.Wood, 4, 1.6f);
        using var lens = Shape.Oval(176, 130, 62);
        p.Fill(lens, Hex(0xD8F0FF, .28f));
        p.Clip(lens, () => p.Halo(160, 110, 50, Hex(0xFFFFFF), .55f, SKBlendMode.SrcOver));
        using var rim = Shape.Minus(Shape.Oval(176, 130, 72), Shape.Oval(176, 130, 60));
        p.Drop(rim, 4, 4, .45f);
        p.Gold(rim, drop: false);
        p.Spark(134, 92, 9);
        p.Spark(238, 56, 12);
        p.Spark(46, 70, 8);
    }
}
