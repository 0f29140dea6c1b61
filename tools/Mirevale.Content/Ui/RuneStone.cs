/*
 * Paints the rune stone in one callback, from the outer halo through the slab to the carved rune
 * and its spark.
 */
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>The rune stone: a rounded slab of grey stone with a glowing carved rune.</summary>
public static class RuneStone
{
    public static IEnumerable<KitPiece> Pieces()
    {
        yield return Items.Item("rune_stone", p =>
        {
            p.Halo(64, 64, 62, Hex(0x58DCFF), .45f);
            using var slab = Shape.Soft(Shape.Poly(30, 22, 88, 14, 106, 52, 98, 108, 40, 116, 22, 76), 14);
            p.Drop(slab, 5, 5, .55f);
            p.Form(slab, Hex(0x9C8A94), Grain.Stone, 7, 2);
            using var rune = Shape.Svg("M50 34L50 96M50 46L78 34M50 62L78 50M78 50L78 94M62 80L84 98");
            p.Halo(64, 64, 40, Hex(0x40D0FF), .6f);
            // The pale copy sits 1.5 lower and goes first, so it shows only as a lit lower edge;
            // the narrower bright line then leaves 1.75 of dark groove on each side.
            p.At(0, 1.5f, () => p.Line(rune, Hex(0xFFFFFF, .35f), 7));
            p.Line(rune, Hex(0x14385C), 7);
            p.Line(rune, Hex(0x7CF0FF), 3.5f);
            p.Spark(84, 30, 6);
        });
    }
}
