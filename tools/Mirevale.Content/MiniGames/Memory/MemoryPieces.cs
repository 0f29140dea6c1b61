/*
 * Builds the memory game's kit pieces: a back and a front for each card design, the table, the
 * tray and the speech bubble. All yields a name, a size and a paint callback for each, and
 * MemoryAssets renders them later, so the callbacks may run after the loop has moved on. The
 * painters work from the bottom up: shadow, base shape, then inset layers that leave a rim of the
 * one below. Back and Front share CardBody and Corners, so both sides of a card keep the same
 * outline.
 */
using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.MiniGames.Memory;

/// <summary>
/// The card designs, the table, the pile trays and the speech bubble, modelled like the interface kit. A card
/// keeps a thin margin inside its picture for its shadow, so the picture's edges are the card's place.
/// </summary>
public static class MemoryPieces
{
    /// <summary>
    /// MemoryAssets writes this into each piece's description beside its name and size, so a
    /// changed drawing of the same size shows there only when this number is raised.
    /// </summary>
    public const int Version = 1;

    /// <summary>
    /// With the margin taken off both sides, the card itself is 92 by 110, starting at (4, 4).
    /// </summary>
    const float CardW = 100, CardH = 118, Margin = 4;

    /// <summary>Each design's cloth and the colour of its front's border.</summary>
    static readonly (SKColor Cloth, SKColor Trim)[] Designs =
    [
        (Hex(0x4A3A8C), Hex(0x6A3C9C)),
        (Hex(0x1E7088), Hex(0x2F7A80)),
        (Hex(0xA0303C), Hex(0xA83A44)),
    ];

    static readonly SKColor GoldFace = Hex(0xF6C448);
    static readonly SKColor Felt = Hex(0x2C6448);

    public static IEnumerable<KitPiece> All()
    {
        for (var d = 0; d < Designs.Length; d++)
        {
            // The callbacks need their own copy: they would otherwise share d, which ends at
            // Designs.Length, past the last design.
            var design = d;
            yield return new KitPiece($"card_back_{design}", CardW, CardH, p => Back(p, design));
            yield return new KitPiece($"card_front_{design}", CardW, CardH, p => Front(p, design));
        }
        yield return new KitPiece("table", 702, 666, Table);
        yield return new KitPiece("tray", 126, 142, Tray);
        yield return new KitPiece("bubble", 306, 171, Bubble);
    }

    /// <summary>
    /// Makes a new path at each call, which the caller disposes.
    /// </summary>
    static SKPath CardBody() => Shape.Box(Margin, Margin, CardW - Margin * 2, CardH - Margin * 2, 10);

    static void Back(Painter p, int design)
    {
        using var body = CardBody();
        p.Drop(body, 3, 3, .5f);
        p.Gold(body, drop: false);
        using var cloth = Shape.Box(Margin + 5, Margin + 5, CardW - Margin * 2 - 10, CardH - Margin * 2 - 10, 7);
        p.Form(cloth, Designs[design].Cloth, Grain.Cloth, 4, 1.2f, () => Pattern(p, design));
        using var fillet = Shape.Box(Margin + 11, Margin + 11, CardW - Margin * 2 - 22, CardH - Margin * 2 - 22, 5);
        p.Line(fillet, Alpha(Hex(0xFCD050), .8f), 1.5f);
        foreach (var (x, y) in Corners(Margin + 11))
            Gem(p, x, y, 3.2f);
    }

    /// <summary>
    /// Gives the corners of a box inset equally from the picture's edges. Back passes 15 and gets
    /// (15, 15) to (85, 103), exactly the corners of its fillet; Front does the same with 13 for
    /// its border.
    /// </summary>
    static IEnumerable<(float X, float Y)> Corners(float inset) =>
        [(inset, inset), (CardW - inset, inset), (inset, CardH - inset), (CardW - inset, CardH - inset)];

    static void Gem(Painter p, float x, float y, float r)
    {
        using var gem = Shape.Poly(x, y - r * 1.4f, x + r, y, x, y + r * 1.4f, x - r, y);
        p.Form(gem, GoldFace, Grain.None, 1, 1);
    }

    /// <summary>The picture in the middle of each design's back: a moon among stars, a compass rose on a lattice, a sun with leaves.</summary>
    static void Pattern(Painter p, int design)
    {
        // Pattern draws in the whole card's coordinates, not the cloth's, so the middle is (50,
        // 59).
        float cx = CardW / 2, cy = CardH / 2;
        switch (design)
        {
            case 0:
                foreach (var (x, y, r) in new[] { (30f, 28f, 4f), (70, 24, 3), (74, 86, 4.5f), (27, 90, 3), (52, 20, 2.4f), (48, 99, 2.4f), (24, 60, 2.2f), (77, 56, 2.6f) })
                {
                    p.Halo(x, y, r * 3, Hex(0xFFE8A0), .35f);
                    using var star = Shape.Star(x, y, r, .42f, 5);
                    p.Fill(star, Hex(0xFFF0B8));
                }
                p.Halo(cx, cy, 34, Hex(0xFFD880), .35f);
                // The bite is shifted right and up by about 10.8, so it cuts through the disc's
                // upper right edge and leaves a crescent about 21 + 10.8 - 18 = 13.8 thick at the
                // lower left.
                using (var disc = Shape.Oval(cx, cy, 21))
                using (var bite = Shape.Oval(cx + 9, cy - 6, 18))
                using (var moon = Shape.Minus(disc, bite))
                    p.Form(moon, GoldFace, Grain.None, 2.5f, 1.2f);
                break;
            case 1:
                // Each line drifts 70.8 sideways on its way down, so u starts and ends a card
                // height beyond the sides; otherwise the slanted lines would leave corners bare.
                for (float u = -CardH; u < CardW + CardH; u += 14)
                {
                    using var a = Shape.Poly(u, 0, u + CardH * .6f, CardH);
                    using var b = Shape.Poly(u, 0, u - CardH * .6f, CardH);
                    p.Line(a, Alpha(Hex(0x9CE0E8), .22f), 1.2f);
                    p.Line(b, Alpha(Hex(0x9CE0E8), .22f), 1.2f);
                }
                p.Halo(cx, cy, 32, Hex(0xC0F0FF), .3f);
                using (var ring = Shape.Oval(cx, cy, 17))
                    p.Line(ring, Alpha(GoldFace, .9f), 2.2f);
                using (var rose = Shape.Star(cx, cy, 27, .22f, 8))
                    p.Form(rose, GoldFace, Grain.None, 2, 1.1f);
                using (var core = Shape.Oval(cx, cy, 4.5f))
                    p.Fill(core, Hex(0xFFF8E0));
                break;
            // Design 2 lands here, and so would any design added without a case of its own.
            default:
                // The fourth value is the leaf's angle, near a quarter or three quarters of pi, so
                // each leaf points from its corner towards the middle; a smaller one is turned .7
                // further.
                foreach (var (x, y, a) in new[] { (22f, 24f, .8f), (78, 24, 2.35f), (22, 94, -.8f), (78, 94, -2.35f) })
                {
                    p.Leaf(x, y, 15, a, Hex(0x5C9C3C), .32f, vein: true);
                    p.Leaf(x, y, 11, a + .7f, Hex(0x4F8C3E), .32f, vein: true);
                }
                p.Halo(cx, cy, 38, Hex(0xFFC060), .4f);
                using (var rays = Shape.Star(cx, cy, 30, .55f, 14))
                    p.Form(rays, Hex(0xF0A838), Grain.None, 1.5f, 1);
                using (var sun = Shape.Oval(cx, cy, 15))
                    p.Round(sun, GoldFace, Grain.None, .6f);
                break;
        }
    }

    static void Front(Painter p, int design)
    {
        using var body = CardBody();
        p.Drop(body, 3, 3, .5f);
        p.Gold(body, drop: false);
        using var face = Shape.Box(Margin + 4, Margin + 4, CardW - Margin * 2 - 8, CardH - Margin * 2 - 8, 7);
        p.Parchment(face, 12);
        using var border = Shape.Box(Margin + 9, Margin + 9, CardW - Margin * 2 - 18, CardH - Margin * 2 - 18, 5);
        p.Line(border, Alpha(Designs[design].Trim, .75f), 1.6f);
        foreach (var (x, y) in Corners(Margin + 9))
        {
            using var pip = Shape.Poly(x, y - 4.5f, x + 3.2f, y, x, y + 4.5f, x - 3.2f, y);
            p.Form(pip, Designs[design].Trim, Grain.None, 1, 1);
        }
        p.Halo(CardW / 2, CardH / 2, 36, Hex(0xFFFFFF), .5f, SKBlendMode.SrcOver);
    }

    /// <summary>An oak card table with a gold fillet round its green baize.</summary>
    static void Table(Painter p)
    {
        // These repeat the size given to the table's KitPiece in All, and the two must change
        // together.
        const float W = 702, H = 666;
        using var outer = Shape.Box(6, 4, W - 12, H - 14, 38);
        p.Drop(outer, 12, 16, .65f);
        p.Form(outer, Hex(0x96663E), Grain.Wood, 7, 1.6f);
        // Mitred joints where the four rails of the frame meet.
        foreach (var (x0, y0, x1, y1) in new[] { (18f, 16f, 44f, 42f), (W - 18, 16, W - 44, 42), (18, H - 22, 44, H - 48), (W - 18, H - 22, W - 44, H - 48) })
        {
            using var joint = Shape.Poly(x0, y0, x1, y1);
            p.Line(joint, Alpha(Hex(0x4A2810), .7f), 2);
        }
        using var fillet = Shape.Box(36, 34, W - 72, H - 82, 24);
        p.Gold(fillet, drop: false);
        // Six units inside the fillet on each side, which is the width of gold left showing.
        using var baize = Shape.Box(42, 40, W - 84, H - 94, 20);
        p.Form(baize, Felt, Grain.Cloth, 5, 1.2f, () =>
        {
            // A faint stitched lattice and a medallion, worn smooth in the middle.
            for (float u = -H; u < W + H; u += 46)
            {
                // The lines run at 45 degrees, H across for H down, so u has to start one H left
                // of the table and go on one H past its right edge to cover the cloth both ways.
                using var a = Shape.Poly(u, 0, u + H, H);
                using var b = Shape.Poly(u, 0, u - H, H);
                p.Line(a, Alpha(Hex(0x8CD0A0), .08f), 2);
                p.Line(b, Alpha(Hex(0x8CD0A0), .08f), 2);
            }
            using var medallion = Shape.Star(W / 2, H / 2 - 24, 150, .62f, 8);
            p.Line(medallion, Alpha(Hex(0xE0C070), .14f), 3);
            p.Halo(W / 2, H / 2 - 24, 330, Hex(0xFFE8B0), .16f, SKBlendMode.SrcOver);
        });
        p.Inset(baize, 12, .6f);
        foreach (var (x, y) in new[] { (22f, 20f), (W - 22, 20), (22, H - 26), (W - 22, H - 26) })
        {
            using var stud = Shape.Oval(x, y, 7);
            p.Round(stud, Hex(0xE0A63C), Grain.None, .7f);
        }
    }

    /// <summary>A small walnut tray lined with baize, where the won cards pile up.</summary>
    static void Tray(Painter p)
    {
        using var rim = Shape.Box(6, 6, 114, 128, 18);
        p.Drop(rim, 6, 8, .55f);
        p.Form(rim, Hex(0x6E4028), Grain.Wood, 5, 1.6f);
        using var fillet = Shape.Box(15, 15, 96, 110, 12);
        p.Gold(fillet, drop: false);
        // Four units inside the fillet all round, leaving a thinner gold edge than the table's.
        using var lining = Shape.Box(19, 19, 88, 102, 10);
        p.Form(lining, Felt, Grain.Cloth, 4, 1);
        p.Inset(lining, 8, .6f);
    }

    /// <summary>A parchment speech bubble whose tail points left, at the speaker.</summary>
    static void Bubble(Painter p)
    {
        using var body = Shape.Box(34, 8, 264, 150, 40);
        // The tail's two root points lie 12 and 16 units inside the body, so the union joins them
        // without a gap and the shadow and outline follow one shape.
        using var tail = Shape.Curve(true, 46, 62, 2, 100, 50, 110);
        using var shape = Shape.Union(body, tail);
        p.Drop(shape, 6, 8, .5f);
        p.Parchment(shape, 16);
        p.Line(shape, Hex(0x6A3C1C), 2.6f);
    }
}
