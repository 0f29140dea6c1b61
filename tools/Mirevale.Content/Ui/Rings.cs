/*
 * Paints the ring pictures, which share one body and differ in metal, stone colour and mark.
 * Pieces passes Ring a callback for the mark, and Ring runs it last, since the marks reach down
 * over the top of the stone. Each mark method takes its own anchor point and can be changed
 * without touching the ring.
 */
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>The four rings, told apart by metal, stone and the element mark above the stone.</summary>
public static class Rings
{
    public static IEnumerable<KitPiece> Pieces()
    {
        yield return Items.Item("ring_fire", p => Ring(p, gold: true, Hex(0xE8402C), () => Flame(p, 64, 22, 15)));
        yield return Items.Item("ring_water", p => Ring(p, gold: false, Hex(0x2478D8), () => Drop(p, 64, 22, 12)));
        yield return Items.Item("ring_earth", p => Ring(p, gold: true, Hex(0x4FA03C), () => Sprout(p, 64, 26)));
        yield return Items.Item("ring_wind", p => Ring(p, gold: false, Hex(0xA8E4F0), () => Swirl(p, 64, 22)));
    }

    /// <summary>A band seen from a little above, a claw setting and a round cut stone.</summary>
    static void Ring(Painter p, bool gold, SKColor stone, Action mark)
    {
        p.Halo(64, 70, 60, stone, .45f);
        // The hole is centred 2 units above the outer oval, which makes the near side thicker: 7
        // units at the top (54 to 61) against 11 at the bottom (103 to 114).
        using var band = Shape.Minus(Shape.Oval(64, 84, 40, 30), Shape.Oval(64, 82, 30, 21));
        if (gold)
            p.Gold(band);
        else
        {
            // This is the painter's Drop, not the method below that draws the water mark.
            p.Drop(band, 4, 3, .5f);
            p.Form(band, Hex(0xC8CCE0), Grain.None, 3, 2);
        }
        using var seat = Shape.Soft(Shape.Poly(44, 60, 84, 60, 76, 72, 52, 72), 3);
        if (gold)
            p.Gold(seat, drop: false);
        else
            p.Form(seat, Hex(0xB0B4CC), Grain.None, 2, 1.6f);
        // The stone goes over the seat, whose top edge at y 60 lies behind it.
        Gems.Round(p, stone, 64, 50, 21);
        p.Spark(56, 42, 5);
        mark();
    }

    static void Flame(Painter p, float x, float y, float r)
    {
        using var flame = Shape.Svg($"M{x} {y - r}C{x + r * .3f} {y - r * .3f} {x + r} {y - r * .1f} {x + r * .7f} {y + r * .6f}C{x + r * .5f} {y + r} {x - r * .5f} {y + r} {x - r * .7f} {y + r * .6f}C{x - r} {y} {x - r * .2f} {y - r * .3f} {x} {y - r}Z");
        p.Halo(x, y, r * 2, Hex(0xFFA040), .6f);
        p.Form(flame, Hex(0xFF7A1C), Grain.None, 2, 1.6f);
        using var core = Shape.Oval(x, y + r * .35f, r * .32f, r * .42f);
        p.Fill(core, Hex(0xFFE890));
    }

    static void Drop(Painter p, float x, float y, float r)
    {
        // The arc is a half circle of radius r centred at y + .4r, so the drop runs from y - 1.3r
        // to y + 1.4r; with y 22 and r 12 that is 6.4 to 38.8.
        using var drop = Shape.Svg($"M{x} {y - r * 1.3f}C{x + r * .5f} {y - r * .4f} {x + r} {y} {x + r} {y + r * .4f}A{r} {r} 0 0 1 {x - r} {y + r * .4f}C{x - r} {y} {x - r * .5f} {y - r * .4f} {x} {y - r * 1.3f}Z");
        p.Halo(x, y, r * 2.2f, Hex(0x80D0FF), .55f);
        p.Form(drop, Hex(0x48B4F0), Grain.None, 2, 1.6f);
        using var glint = Shape.Oval(x - r * .35f, y + r * .2f, r * .18f, r * .32f);
        p.Fill(glint, Hex(0xFFFFFF, .85f));
    }

    static void Sprout(Painter p, float x, float y)
    {
        // The stem ends at y - 10, where the second leaf is attached, so move both together.
        using var stem = Shape.Thick(Shape.Svg($"M{x} {y + 6}Q{x + 1} {y - 4} {x} {y - 10}"), 3);
        p.Fill(stem, Hex(0x2A6438));
        p.Leaf(x, y - 8, 17, -2.6f, Hex(0x5C9C3C), .32f, vein: true);
        p.Leaf(x, y - 10, 19, -.5f, Hex(0x7CBC44), .32f, vein: true);
    }

    static void Swirl(Painter p, float x, float y)
    {
        p.Halo(x, y, 26, Hex(0xE0FFFF), .6f);
        foreach (var (dy, len) in new[] { (-7f, 22f), (1f, 28f), (9f, 18f) })
        {
            // Each gust is a straight line whose end curls up and back. For dy 1 and len 28 at x
            // 64, y 22, it runs from 50 to 74 at height 23, then through (80, 18) to (75, 13).
            using var gust = Shape.Svg($"M{x - len / 2} {y + dy}H{x + len / 2 - 4}q6 0 6 -5t-5 -5");
            p.Line(gust, Hex(0x3C6C9C), 5.5f);
            p.Line(gust, Hex(0xF4FCFF), 3);
        }
    }
}
