using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.MiniGames.Mahjong;

/// <summary>
/// The tiles, their glow and the board they lie on. A tile is an ivory face over a thick coloured back that
/// shows below and to the right; each level has its own back colour and as many pips as its height, so a
/// stack's height reads at a glance. The face's place in the picture is fixed: the game lines it up.
/// </summary>
public static class MahjongPieces
{
    public const int Version = 1;

    // In kit units (0.9 of the game's interface units): the face, the back showing beside it, the shadow's room.
    public const float FaceW = 108, FaceH = 147.6f, SlabX = 13.5f, SlabY = 26.1f, Pad = 9;

    /// <summary>The back colour of each level, from the table up: jade, sky, plum, ruby.</summary>
    public static readonly SKColor[] Levels = [Hex(0x2F8A5C), Hex(0x2F6FB8), Hex(0x7A3CA8), Hex(0xC0304A)];

    static readonly SKColor Ivory = Hex(0xFBF3DC);

    public static IEnumerable<KitPiece> All()
    {
        for (var z = 0; z < Levels.Length; z++)
        {
            var level = z;
            yield return new KitPiece($"tile_{level}", FaceW + SlabX, FaceH + SlabY, p => Tile(p, level, shadow: false), Pad: new KitInsets(Pad));
            yield return new KitPiece($"tile_{level}_shadow", FaceW + SlabX, FaceH + SlabY, p => Tile(p, level, shadow: true), Pad: new KitInsets(Pad));
        }
        yield return new KitPiece("tile_glow", FaceW + 30, FaceH + 30, Glow);
        yield return new KitPiece("board", 648, 1040, Board);
    }

    static SKPath Face() => Shape.Box(0, 0, FaceW, FaceH, 12);

    static void Tile(Painter p, int level, bool shadow)
    {
        var back = Levels[level];
        using var body = Shape.Union(Face(), Shape.Box(SlabX, SlabY, FaceW, FaceH, 12));
        if (shadow)
            p.At(6, 5, () => p.Fill(body, Alpha(Ink, .55f), 6));
        // The back: the coloured block behind the ivory, lit from the upper left.
        using (var slab = Shape.Box(SlabX, SlabY, FaceW, FaceH, 12))
        {
            p.Fill(slab, Painter.Linear(SlabX, SlabY, SlabX + FaceW, SlabY + FaceH, Light(back, .1f), Shade(back, .35f)));
            p.Line(slab, Shade(back, .7f), 1.6f);
        }
        // A band of bone between the face and the back, as on a real tile.
        using (var bone = Shape.Box(SlabX * .45f, SlabY * .45f, FaceW, FaceH, 12))
        {
            p.Fill(bone, Painter.Linear(0, 0, FaceW, FaceH, Hex(0xE8DCBC), Hex(0xB8A882)));
            p.Line(bone, Alpha(Shade(back, .6f), .7f), 1.2f);
        }
        using var face = Face();
        p.Fill(face, Painter.Linear(0, 0, FaceW * .4f, FaceH, Hex(0xFFFDF4), Ivory, Hex(0xEADFC0)));
        p.Clip(face, () =>
        {
            p.Texture(face, Grain.Stone, .35f);
            p.At(-1.2f, -1.6f, () => p.Line(face, Alpha(Hex(0x8A7A5A), .5f), 3.2f, 1.5f));
        });
        using (var frame = Shape.Box(6, 6, FaceW - 12, FaceH - 12, 8))
            p.Line(frame, Alpha(back, .85f), 2.4f);
        p.Line(face, Shade(back, .75f), 1.8f);
        // The level's pips in the upper left corner: one for the table, up to four at the top.
        for (var i = 0; i <= level; i++)
        {
            using var pip = Shape.Oval(14 + i * 10, 14, 3.6f);
            p.Fill(pip, back);
            using var shine = Shape.Oval(13 + i * 10, 12.8f, 1.3f);
            p.Fill(shine, Alpha(SKColors.White, .7f));
        }
    }

    static void Glow(Painter p)
    {
        using var ring = Shape.Box(15, 15, FaceW, FaceH, 14);
        p.Line(ring, Alpha(Hex(0xFFE070), .55f), 22, 9);
        p.Line(ring, Alpha(Hex(0xFFF6C0), .9f), 6, 2);
    }

    /// <summary>The lacquered board: red lacquer in a gold rim, with a cloud scroll in each corner.</summary>
    static void Board(Painter p)
    {
        const float w = 648, h = 1040;
        using var outer = Shape.Box(0, 0, w, h, 34);
        p.Gold(outer);
        using var lacquer = Shape.Box(14, 14, w - 28, h - 28, 24);
        p.Form(lacquer, Hex(0x8A2434), Grain.Wood, 6, 2, () =>
        {
            p.Halo(w / 2, h * .42f, w * .7f, Hex(0xE05060), .25f);
        });
        using var felt = Shape.Box(34, 34, w - 68, h - 68, 16);
        p.Fill(felt, Painter.Linear(0, 34, 0, h - 34, Hex(0x2C6448), Hex(0x1E4A36)));
        p.Clip(felt, () => p.Texture(felt, Grain.Cloth, .7f));
        p.Inset(felt, 6, .6f);
        p.Line(felt, Alpha(Hex(0xF6C448), .8f), 2);
        foreach (var (x, y, sx, sy) in new[] { (24f, 24f, 1f, 1f), (w - 24, 24, -1, 1), (24, h - 24, 1, -1), (w - 24, h - 24, -1, -1) })
        {
            using var curl = Shape.Curve(false, x, y + sy * 46, x, y, x + sx * 46, y);
            p.Line(curl, Hex(0xF6C448), 4);
            using var knot = Shape.Oval(x + sx * 10, y + sy * 10, 6);
            p.Fill(knot, Hex(0xFCD050));
        }
    }
}
