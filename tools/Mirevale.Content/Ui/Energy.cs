/*
 * Paints the energy pictures around one reusable bolt, which is drawn about its own origin and
 * then moved, scaled and turned into place. The two charges put bolts in front of a shared glass
 * orb, while the plain and unlimited pictures use a halo instead. In each picture the bolt comes
 * after its backing, since it would otherwise be covered.
 */
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>The energy bolt and the energy items: a charge of 50, of 100, and unlimited energy.</summary>
public static class Energy
{
    /// <summary>A cyan lightning bolt with a dark navy edge, drawn at <paramref name="size"/> units tall.</summary>
    public static void Bolt(Painter p, float x, float y, float size, float degrees = 0) => p.At(x, y, () =>
    {
        // The points span y -27 to 28, about 54 units, which is why the scale below is size / 54:
        // a size of 108 doubles every coordinate and line width.
        using var bolt = Shape.Soft(Shape.Poly(9, -27, -18, 5, -3, 6, -9, 28, 19, -7, 3, -7), 3);
        p.Drop(bolt, 3, 2);
        p.Line(bolt, Hex(0x143C6C), 5);
        p.Form(bolt, Hex(0x58DCFF), Grain.None, 3, 0);
        using var shine = Shape.Poly(3, -16, -10, 1);
        p.Line(shine, Hex(0xFFFFFF, .9f), 2.4f);
    }, size / 54, degrees);

    public static IEnumerable<KitPiece> Pieces()
    {
        yield return Items.Item("energy", p =>
        {
            p.Halo(64, 64, 58, Hex(0x58DCFF), .45f);
            Bolt(p, 64, 64, 104);
        });
        yield return Items.Item("energy_50", p =>
        {
            Orb(p, Hex(0x2890E0));
            Bolt(p, 64, 62, 76);
        });
        yield return Items.Item("energy_100", p =>
        {
            Orb(p, Hex(0x6A3CD0));
            Bolt(p, 50, 62, 70, -14);
            Bolt(p, 78, 62, 70, 14);
        });
        yield return Items.Item("unlimited_energy", p =>
        {
            p.Halo(64, 64, 64, Hex(0xFFD060), .6f);
            // The loop crosses itself at (64, 64), and the bolt drawn later sits over that
            // crossing.
            using var loop = Shape.Thick(Shape.Svg("M64 64C50 44 22 44 22 64S50 84 64 64S106 44 106 64S78 84 64 64Z"), 11);
            p.Gold(loop);
            Bolt(p, 64, 62, 86);
            p.Spark(100, 36, 8);
            p.Spark(26, 92, 6);
        });
    }

    /// <summary>A glass sphere the charge floats in.</summary>
    static void Orb(Painter p, SkiaSharp.SKColor k)
    {
        using var orb = Shape.Oval(64, 62, 52);
        p.Drop(orb, 5, 5, .45f);
        p.Fill(orb, Painter.Radial(56, 50, 60, Light(k, .55f), k, Shade(k, .45f)));
        // This halo reaches y 134, below the orb's bottom at 114, so the clip keeps the glow
        // inside the glass.
        p.Clip(orb, () => p.Halo(64, 90, 44, Light(k, .8f), .6f));
        p.Line(orb, Shade(k, .8f), 2.5f);
        using var shine = Shape.Svg("M30 44Q40 22 62 18");
        p.Line(shine, Hex(0xFFFFFF, .8f), 6);
        // Drawn last, the stand starts at y 106 and hides the lowest 8 units of the orb.
        using var stand = Shape.Soft(Shape.Poly(36, 106, 92, 106, 100, 120, 28, 120), 3);
        p.Gold(stand);
    }
}
