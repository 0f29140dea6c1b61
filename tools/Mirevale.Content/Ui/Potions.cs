/*
 * Paints the potion pictures by layering shapes back to front on a Painter. Pieces gives
 * Items.Item one painting callback per potion; the callback calls Flask, then adds its own emblem.
 * That order matters, because an emblem painted before the flask would be covered by it.
 */
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>The three potions: energy (blue), luck (green with a clover) and coins (gold with a coin).</summary>
public static class Potions
{
    /// <summary>A round flask with a cork, glowing liquid and a glint.</summary>
    public static void Flask(Painter p, float x, float y, float r, SKColor k)
    {
        using var cork = Shape.Box(x - r * .26f, y - r * 1.75f, r * .52f, r * .5f, 3);
        p.Form(cork, Hex(0xB98A55), Grain.Wood, 2);
        // Neck and bulb overlap and merge into one outline, so no seam crosses the glass. The cork
        // ends at y - 1.25r, just behind the lip, which reaches y - 1.24r.
        using var glass = Shape.Union(Shape.Oval(x, y, r), Shape.Box(x - r * .32f, y - r * 1.4f, r * .64f, r));
        p.Drop(glass, 3, 2);
        p.Form(glass, Hex(0xD0ECF4), Grain.None, 3, 2.2f, () =>
        {
            using var liquid = Shape.Box(x - r, y - r * .35f, r * 2, r * 2);
            p.Fill(liquid, Painter.Radial(x, y + r * .4f, r * 1.1f, Light(k, .6f), k));
            // At .35r above the centre the bulb's half-width is sqrt(1 - .35²), about .937r, so
            // .93r spans nearly wall to wall. A new liquid level needs a new width.
            using var surface = Shape.Oval(x, y - r * .35f, r * .93f, r * .14f);
            p.Fill(surface, Light(k, .7f));
        });
        using var lip = Shape.Box(x - r * .44f, y - r * 1.46f, r * .88f, r * .22f, 3);
        p.Form(lip, Hex(0xE8F8FF), Grain.None, 1);
        using var glint = Shape.Oval(x - r * .52f, y - r * .1f, r * .13f, r * .3f);
        p.Fill(glint, Hex(0xFFFFFF, .85f));
        p.Spark(x + r * .3f, y + r * .3f, r * .25f);
    }

    public static IEnumerable<KitPiece> Pieces()
    {
        yield return Items.Item("potion_energy", p =>
        {
            Flask(p, 64, 76, 40, Hex(0x30A8F0));
            Energy.Bolt(p, 64, 84, 40);
        });
        yield return Items.Item("potion_luck", p =>
        {
            Flask(p, 64, 76, 40, Hex(0x30D070));
            Clover(p, 64, 86, 13);
        });
        yield return Items.Item("potion_coins", p =>
        {
            Flask(p, 64, 76, 40, Hex(0xF0A020));
            Coins.Coin(p, 64, 86, 15);
        });
    }

    static void Clover(Painter p, float x, float y, float r)
    {
        // One heart of two ovals, drawn above the local origin, is turned by 0, 90, 180 and 270
        // degrees about the clover's centre.
        for (var i = 0; i < 4; i++)
            p.At(x, y, () =>
            {
                using var leaf = Shape.Union(Shape.Oval(-r * .32f, -r * .55f, r * .42f), Shape.Oval(r * .32f, -r * .55f, r * .42f));
                p.Form(leaf, Hex(0x3C9C38), Grain.None, 1.5f, 1.4f);
            }, 1, i * 90);
        using var stem = Shape.Thick(Shape.Svg($"M{x} {y}q4 10 10 14"), 3);
        p.Fill(stem, Hex(0x2A6438));
    }
}
