/*
 * Paints the chest from back to front on the shared 128-unit item canvas, so each later shape
 * covers the one before it: halo, body, lid, straps, rim band, lock plate, keyhole and sparks.
 */
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>The treasure chest: oak planks, a domed lid, gold bands and corners, and a lock plate.</summary>
public static class Chest
{
    public static IEnumerable<KitPiece> Pieces()
    {
        yield return Items.Item("revodove_chest", p =>
        {
            p.Halo(64, 64, 64, Hex(0xFFD060), .55f);
            using var body = Shape.Box(16, 58, 96, 56, 6);
            p.Drop(body, 6, 6, .55f);
            p.Form(body, Hex(0x96663E), Grain.Wood, 5, 2);
            using var seam = Shape.Svg("M16 86H112");
            p.Line(seam, Alpha(Ink, .45f), 2);
            using var lid = Shape.Svg("M14 60V44C14 22 36 16 64 16C92 16 114 22 114 44V60Z");
            p.Form(lid, Hex(0x8A5A34), Grain.WoodAcross, 5, 2);
            // Each strap joins a straight box over the body to a curved piece over the lid. With x
            // = 30 the box runs from y 56 to 114, the body's bottom edge, and the curve ends at y
            // 60, so the two overlap by 4 units and the union has no gap.
            foreach (var x in new[] { 30f, 90f })
            {
                using var strap = Shape.Union(Shape.Box(x, 56, 9, 58, 2), Shape.Svg($"M{x} 60V40C{x} 26 {x + 2} 20 {x + 4} 18H{x + 9}C{x + 7} 22 {x + 9} 28 {x + 9} 40V60Z"));
                p.Gold(strap, drop: false);
            }
            using var rimBand = Shape.Box(12, 54, 104, 10, 3);
            p.Gold(rimBand);
            using var plate = Shape.Soft(Shape.Poly(52, 58, 76, 58, 76, 78, 64, 86, 52, 78), 3);
            p.Gold(plate);
            using var hole = Shape.Union(Shape.Oval(64, 67, 3.5f), Shape.Poly(62, 68, 66, 68, 67, 77, 61, 77));
            p.Fill(hole, KitColours.Edge);
            p.Spark(98, 26, 7);
            p.Spark(24, 48, 5);
        });
    }
}
