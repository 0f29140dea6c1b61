/*
 * Paints the chest as four separate pictures, so that body, lid, lock and light can move apart.
 * Each piece pairs a name and a size in kit units with a painter callback, which runs only when
 * the piece is rendered. Within a callback the order of strokes is the stacking order: shadow,
 * wood, then gold fittings over the joins.
 */
using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.MapArt;

/// <summary>The opening chest in parts: the body, the domed lid that bursts open, the lock that falls, and the light inside.</summary>
public static class ChestArt
{
    public static IEnumerable<KitPiece> Pieces()
    {
        yield return new KitPiece("chest_body", 200, 154, Body);
        yield return new KitPiece("chest_lid", 206, 112, Lid);
        yield return new KitPiece("chest_lock", 46, 54, Lock);
        yield return new KitPiece("chest_light", 300, 300, p =>
        {
            p.Halo(150, 150, 150, Hex(0xFFD060), .9f);
            // Twelve rays at 30 degree steps close the full circle. Each is a thin triangle, 18
            // wide at the centre and 148 long, so its tip stays inside the 150 radius of the
            // picture.
            for (var i = 0; i < 12; i++)
                p.At(150, 150, () =>
                {
                    using var ray = Shape.Poly(-9, 0, 9, 0, 0, -148);
                    p.Fill(ray, Alpha(Hex(0xFFF4C0), .3f), 5);
                }, degrees: i * 30);
        });
    }

    static void Body(Painter p)
    {
        using var body = Shape.Box(6, 8, 188, 140, 10);
        p.Drop(body, 8, 8, .5f);
        p.Form(body, Hex(0x96663E), Grain.Wood, 6, 2);
        using var mouth = Shape.Box(14, 8, 172, 14, 4);
        p.Fill(mouth, Alpha(Ink, .65f));
        p.Halo(100, 14, 70, Hex(0xFFD060), .5f);
        foreach (var y in new[] { 56f, 104f })
        {
            using var seam = Shape.Svg($"M10 {y}H190");
            p.Line(seam, Alpha(Ink, .35f), 2);
        }
        foreach (var x in new[] { 36f, 150f })
        {
            using var strap = Shape.Box(x, 8, 16, 140, 3);
            p.Gold(strap, drop: false);
        }
        // Painted after the straps because it covers their upper ends: they start at 8 and the rim
        // spans 4 to 18.
        using var rim = Shape.Box(2, 4, 196, 14, 4);
        p.Gold(rim);
        foreach (var (x, y) in new[] { (8f, 128f), (176f, 128f) })
        {
            using var corner = Shape.Box(x, y, 16, 18, 3);
            p.Gold(corner, drop: false);
        }
    }

    static void Lid(Painter p)
    {
        using var lid = Shape.Svg("M6 108V60C6 20 50 6 103 6C156 6 200 20 200 60V108Z");
        p.Drop(lid, 6, 6, .45f);
        p.Form(lid, Hex(0x8A5A34), Grain.WoodAcross, 6, 2);
        foreach (var x in new[] { 36f, 154f })
        {
            using var strap = Shape.Svg($"M{x} 108V40C{x} 22 {x + 4} 14 {x + 8} 12H{x + 16}C{x + 12} 16 {x + 16} 24 {x + 16} 40V108Z");
            p.Gold(strap, drop: false);
        }
        // The band spans 96 to 110 and so hides the cut lower edge of the dome and its straps,
        // which end at 108.
        using var band = Shape.Box(2, 96, 202, 14, 4);
        p.Gold(band);
        p.Spark(166, 30, 7);
        p.Spark(52, 42, 5);
    }

    static void Lock(Painter p)
    {
        using var plate = Shape.Soft(Shape.Poly(4, 2, 42, 2, 42, 36, 23, 52, 4, 36), 4);
        p.Gold(plate);
        // The round hole reaches down to 25 and the slot starts at 21, so the two overlap and
        // merge into one keyhole.
        using var hole = Shape.Union(Shape.Oval(23, 20, 5), Shape.Poly(20, 21, 26, 21, 28, 36, 18, 36));
        p.Fill(hole, KitColours.Edge);
    }
}
