/*
 * Paints both egg pictures through one method, which draws the halo, shell, shading and spark. The
 * variants differ only in the shell colour and in the pattern callback handed to the shading step.
 * The patterns use fixed canvas coordinates, so a change to the shell outline means checking them
 * too.
 */
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>The creature egg, speckled, and its festive variant with painted bands.</summary>
public static class Eggs
{
    public static IEnumerable<KitPiece> Pieces()
    {
        yield return Items.Item("card_egg", p => Egg(p, Hex(0xF4E4C8), () => Speckles(p)));
        yield return Items.Item("card_egg_easter", p => Egg(p, Hex(0xC8E8F8), () => Bands(p)));
    }

    static SKPath Shell() => Shape.Svg("M64 12C88 12 104 52 104 78C104 102 86 118 64 118C42 118 24 102 24 78C24 52 40 12 64 12Z");

    static void Egg(Painter p, SKColor k, Action pattern)
    {
        p.Halo(64, 66, 62, Hex(0xFFE0A0), .45f);
        using var shell = Shell();
        p.Drop(shell, 5, 5, .5f);
        p.Round(shell, k, Grain.Brush, .8f, pattern);
        p.Spark(88, 30, 6);
    }

    static void Speckles(Painter p)
    {
        // The fixed seed repeats the same speckles on each run. The generator is also handed to
        // the blob shape, so adding or reordering draws here can move the spots that follow.
        var rng = new Random(17);
        for (var i = 0; i < 26; i++)
        {
            // Centres fall between x 30 and 98 and y 26 and 114, with radii from 2 up to 7 across
            // and 6 down.
            using var spot = Shape.Blob(30 + (float)rng.NextDouble() * 68, 26 + (float)rng.NextDouble() * 88, 2 + (float)rng.NextDouble() * 5, 2 + (float)rng.NextDouble() * 4, rng, .2f, 6);
            p.Fill(spot, Alpha(i % 3 == 0 ? Hex(0x2F7A80) : Hex(0x5C9C3C), .75f));
        }
    }

    static void Bands(Painter p)
    {
        using var zig = Shape.Svg("M20 62L32 52L44 62L56 52L68 62L80 52L92 62L104 52V68L92 78L80 68L68 78L56 68L44 78L32 68L20 78Z");
        p.Fill(zig, Hex(0xE858A8));
        using var band = Shape.Box(20, 88, 88, 10);
        p.Fill(band, Hex(0xF6C448));
        foreach (var x in new[] { 40f, 64, 88 })
        {
            using var dot = Shape.Oval(x, 36, 5);
            p.Fill(dot, Hex(0x5CBC24));
            using var dot2 = Shape.Oval(x - 12, 108, 4);
            p.Fill(dot2, Hex(0x6A3C9C));
        }
    }
}
