using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Scenes.Land2;

/// <summary>
/// The people of the sands on the shared bust: Barakat the lion caravan master in his turban, Saffi the mouse
/// spice seller in her headscarf, Nilufar the cat weaver with a tasselled cap and Master Ibbin the monkey who makes
/// astrolabes, spectacles on his nose and a star on his hat.
/// </summary>
public static class SandsPortraits
{
    const float W = 300, H = 400;

    public static IReadOnlyList<KitPiece> Pieces { get; } =
    [
        new("Barakat", W, H, p =>
        {
            Portraits.Bust(p, "lion", Hex(0x35588F), Hex(0xE0A63C), scarf: Hex(0xC98A34), Portraits.Accessory.None);
            Turban(p, Hex(0xF4ECDA), Hex(0xA83A44));
        }),
        new("Saffi", W, H, p =>
        {
            Portraits.Bust(p, "mouse-face", Hex(0xA83A44), Hex(0xF6C448), scarf: Hex(0x2F7A80), Portraits.Accessory.None);
            Headscarf(p, Hex(0xE0902A));
        }),
        new("Nilufar", W, H, p =>
        {
            Portraits.Bust(p, "cat-face", Hex(0x2F7A80), Hex(0xE0A63C), scarf: Hex(0x8A3A66), Portraits.Accessory.None);
            p.At(0, 44, () => Cap(p, Hex(0x8A3A66)));
        }),
        new("Master Ibbin", W, H, p =>
        {
            Portraits.Bust(p, "monkey-face", Hex(0x5A4A94), Hex(0xE0A63C), scarf: Hex(0x4F7C3E), Portraits.Accessory.None);
            Spectacles(p);
            p.At(0, 26, () => StarHat(p, Hex(0x24304C)));
        }),
    ];

    /// <summary>A wound turban with a brooch and a plume over the brow.</summary>
    static void Turban(Painter p, SKColor cloth, SKColor gem)
    {
        using var dome = Shape.Svg("M70 118C60 50 110 28 150 28C190 28 240 50 230 118Q150 92 70 118Z");
        p.Drop(dome, 5, 6, .4f);
        p.Form(dome, cloth, Grain.Cloth, 6, 2);
        foreach (var y in new[] { 60f, 82, 102 })
        {
            using var wrap = Shape.Svg($"M74 {y + 14}Q150 {y - 16} 226 {y + 14}");
            p.Line(wrap, Alpha(Shade(cloth, .45f), .7f), 4, 1.5f);
        }
        using var brooch = Shape.Oval(150, 88, 14);
        p.Gold(brooch);
        using var stone = Shape.Oval(150, 88, 8);
        p.Round(stone, gem, Grain.None, .6f);
        using var plume = Shape.Svg("M150 76C140 50 146 24 160 6C162 30 160 54 152 76Z");
        p.Form(plume, Hex(0xF8F0E0), Grain.None, 2, 1.4f);
    }

    /// <summary>A headscarf over the ears, tied under the chin, with a coin fringe at the brow.</summary>
    static void Headscarf(Painter p, SKColor cloth)
    {
        using var hood = Shape.Svg("M66 160C52 70 104 46 150 46C196 46 248 70 234 160Q226 112 150 104Q74 112 66 160Z");
        p.Drop(hood, 5, 6, .4f);
        p.Form(hood, cloth, Grain.Cloth, 6, 2, () =>
        {
            using var stripe = Shape.Svg("M70 130Q150 84 230 130");
            p.Line(stripe, Hex(0xA83A44), 6);
        });
        for (var i = 0; i < 9; i++)
        {
            var x = 96 + i * 13.5f;
            var y = 106 + MathF.Pow((x - 150) / 54, 2) * 8;
            using var coin = Shape.Oval(x, y, 5);
            p.Gold(coin, drop: false);
        }
    }

    /// <summary>A small round cap with a tassel.</summary>
    static void Cap(Painter p, SKColor cloth)
    {
        using var cap = Shape.Svg("M100 82Q102 40 150 38Q198 40 200 82Q150 70 100 82Z");
        p.Drop(cap, 5, 5, .4f);
        p.Form(cap, cloth, Grain.Cloth, 5, 2, () =>
        {
            using var band = Shape.Svg("M102 74Q150 62 198 74");
            p.Line(band, Hex(0xE0A63C), 5);
        });
        using var cord = Shape.Svg("M150 40Q176 44 184 72");
        p.Line(cord, Hex(0xE0A63C), 3);
        using var tassel = Shape.Svg("M178 70h12l4 26h-20Z");
        p.Form(tassel, Hex(0xE0A63C), Grain.None, 2, 1.2f);
    }

    /// <summary>Round brass spectacles across the face.</summary>
    static void Spectacles(Painter p)
    {
        using var bridge = Shape.Svg("M136 170Q150 160 164 170");
        p.Line(bridge, Hex(0x7A4A20), 4);
        foreach (var x in new[] { 116f, 184 })
        {
            using var rim = Shape.Oval(x, 172, 21);
            p.Line(rim, Hex(0x7A4A20), 6);
            p.Line(rim, Hex(0xE0A63C), 3);
            using var glint = Shape.Oval(x - 7, 164, 4, 6);
            p.Fill(glint, Hex(0xFFFFFF, .7f));
        }
    }

    /// <summary>A tall brimless hat sewn with a brass star.</summary>
    static void StarHat(Painter p, SKColor cloth)
    {
        using var hat = Shape.Svg("M98 84L108 20Q150 8 192 20L202 84Q150 72 98 84Z");
        p.Drop(hat, 5, 6, .4f);
        p.Form(hat, cloth, Grain.Cloth, 6, 2);
        Marks.Star(p, 150, 48, 16, on: true);
        p.Spark(186, 30, 5);
    }
}
