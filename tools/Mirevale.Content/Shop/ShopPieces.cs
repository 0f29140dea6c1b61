using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Shop;

/// <summary>
/// The shop's pieces, modelled like the interface kit: a walnut potion shelf on brass brackets, the sunk
/// niche each potion hangs in, the chalked outline of an empty niche, the play mark of a rewarded video
/// and the two promotion ribbons of the coin packs.
/// </summary>
public static class ShopPieces
{
    public const int Version = 2;

    // Narrow enough that, raised above the bottom bar, it leaves the coin globe beside it uncovered.
    public const float ShelfW = 440, ShelfH = 150;

    static readonly SKColor Walnut = Hex(0x6E4028);
    static readonly SKColor Oak = Hex(0x96663E);
    static readonly SKColor Brass = Hex(0xE0A63C);

    public static IEnumerable<KitPiece> All()
    {
        yield return new KitPiece("shelf", ShelfW, ShelfH, Shelf, Pad: new KitInsets(8, 4, 8, 14));
        yield return new KitPiece("niche", 118, 118, Niche, Pad: new KitInsets(6));
        yield return new KitPiece("niche_rim", 118, 118, NicheRim, Pad: new KitInsets(6));
        yield return new KitPiece("niche_empty", 84, 104, EmptyOutline);
        yield return new KitPiece("ad_mark", 56, 56, AdMark, Pad: new KitInsets(4));
        yield return new KitPiece("promo_red", 176, 52, p => Promo(p, Hex(0xDC3440)), Pad: new KitInsets(4, 4, 4, 8));
        yield return new KitPiece("promo_teal", 176, 52, p => Promo(p, Hex(0x2090B0)), Pad: new KitInsets(4, 4, 4, 8));
    }

    /// <summary>A walnut board with an oak lip, a gold fillet and a brass bracket under each end.</summary>
    static void Shelf(Painter p)
    {
        foreach (var x in new[] { 46f, ShelfW - 46 })
        {
            using var bracket = Shape.Curve(true, x - 16, 70, x + 16, 70, x + 12, 132, x, 146, x - 12, 132);
            p.Drop(bracket, 6, 6, .5f);
            p.Form(bracket, Brass, Grain.None, 3, 1.4f);
            using var rivet = Shape.Oval(x, 100, 4);
            p.Round(rivet, Hex(0xFFE8A0), Grain.None, .6f);
        }
        using var back = Shape.Box(10, 6, ShelfW - 20, 76, 14);
        p.Drop(back, 10, 10, .55f);
        p.Form(back, Walnut, Grain.Wood, 6, 1.6f);
        // Planks: each its own shade, so the board reads as joined wood rather than one slab.
        for (var i = 0; i < 4; i++)
        {
            var x0 = 10 + i * (ShelfW - 20) / 4;
            using var plank = Shape.Box(x0 + 2, 10, (ShelfW - 20) / 4 - 4, 68, 8);
            p.Form(plank, Vary(Walnut, .1f, p.Rng), Grain.Wood, 3, 1.2f);
        }
        using var lip = Shape.Box(0, 70, ShelfW, 30, 10);
        p.Drop(lip, 6, 6, .5f);
        p.Form(lip, Oak, Grain.Wood, 5, 1.6f);
        using var fillet = Shape.Box(6, 72, ShelfW - 12, 5, 2);
        p.Gold(fillet, drop: false);
        foreach (var x in new[] { 22f, ShelfW - 22 })
        {
            using var stud = Shape.Oval(x, 86, 6);
            p.Round(stud, Brass, Grain.None, .7f);
        }
    }

    /// <summary>
    /// A round niche sunk into the board, lit from above. Its gold ring is a piece of its own: an empty niche
    /// shows only part of the hollow, and the ring stays whole around it.
    /// </summary>
    static void Niche(Painter p)
    {
        using var hollow = Shape.Oval(59, 59, 49);
        p.Fill(hollow, Painter.Radial(59, 46, 60, Hex(0x7A4A6A), Hex(0x4A2840), Hex(0x2A1430)));
        p.Clip(hollow, () => p.Texture(hollow, Grain.Cloth, .4f));
        p.Inset(hollow, 9, .7f);
        p.Halo(59, 40, 34, Hex(0xFFE0A0), .28f);
    }

    /// <summary>The gold ring around a niche.</summary>
    static void NicheRim(Painter p)
    {
        using var outer = Shape.Oval(59, 59, 57);
        using var inner = Shape.Oval(59, 59, 49);
        using var ring = Shape.Minus(outer, inner);
        p.Gold(ring);
    }

    /// <summary>The chalked outline of a flask where no potion hangs.</summary>
    static void EmptyOutline(Painter p)
    {
        using var neck = Shape.Box(33, 8, 18, 26, 4);
        using var body = Shape.Oval(42, 64, 34, 36);
        using var flask = Shape.Union(neck, body);
        using var dash = SKPathEffect.CreateDash([9, 7], 0);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3.2f, Color = Hex(0xFCE8C0, .75f), PathEffect = dash, StrokeCap = SKStrokeCap.Round };
        p.Canvas.DrawPath(flask, paint);
        using var cork = Shape.Box(36, 2, 12, 8, 3);
        p.Fill(cork, Hex(0xFCE8C0, .45f));
    }

    /// <summary>A small teal disc with a white play mark: this costs a short video, not coins.</summary>
    static void AdMark(Painter p)
    {
        p.Disc(28, 28, 27, Hex(0x2090B0));
        using var play = Shape.Poly(21, 16, 40, 28, 21, 40);
        using var soft = Shape.Soft(play, 3);
        p.Mark(soft, Hex(0x2090B0));
    }

    /// <summary>A cloth ribbon with notched tails and two gold threads, for a badge's caption.</summary>
    static void Promo(Painter p, SKColor cloth)
    {
        using var band = Shape.Poly(0, 4, 176, 4, 164, 26, 176, 48, 0, 48, 12, 26);
        p.Drop(band, 5, 5, .5f);
        p.Form(band, cloth, Grain.Cloth, 4, 1.6f);
        foreach (var y in new[] { 10f, 42f })
        {
            using var thread = Shape.Poly(14, y, 162, y);
            p.Line(thread, Hex(0xFCD050, .85f), 1.6f);
        }
        p.Halo(88, 26, 60, Hex(0xFFA040), .25f);
    }
}
