using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// The people of the peaks on the shared bust: Ketu the snow-tiger guide in a fur hat, Tashi the
/// yak herder in a felt cap, Mother Pemba the panda abbess in her crested hat, Professor Lumen the rabbit
/// star-watcher with a brass eyeglass, and the Greymist itself, a sorry little cloud in a cloak of mist.
/// </summary>
public static class PeaksPortraits
{
    const float W = 300, H = 400;

    public static IReadOnlyList<KitPiece> Pieces { get; } =
    [
        new("Ketu", W, H, p =>
        {
            Portraits.Bust(p, "tiger-face", Hex(0x2F5A90), Hex(0xF4ECDA), scarf: Hex(0xD8483C), Portraits.Accessory.None);
            p.At(0, 10, () => FurHat(p, Hex(0x8A5A3A)));
        }),
        new("Tashi", W, H, p =>
        {
            Portraits.Bust(p, "cow-face", Hex(0x8A2A2A), Hex(0xE0A63C), scarf: Hex(0x3A6AD0), Portraits.Accessory.None);
            p.At(0, 40, () => FeltCap(p, Hex(0x3A6A4A)));
        }),
        new("Mother Pemba", W, H, p =>
        {
            Portraits.Bust(p, "panda", Hex(0xA8362E), Hex(0xE0A63C), scarf: Hex(0xE0A63C), Portraits.Accessory.None);
            CrestedHat(p, Hex(0xF0C030));
        }),
        new("Professor Lumen", W, H, p =>
        {
            Portraits.Bust(p, "rabbit-face", Hex(0x24304C), Hex(0xC8804A), scarf: Hex(0x5A4A94), Portraits.Accessory.None);
            Eyeglass(p);
        }),
        new("Greymist", W, H, p =>
        {
            Portraits.Bust(p, "cloud", Hex(0x7A80A0), Hex(0xF4F4FA), scarf: Hex(0xC8CCDC), Portraits.Accessory.None);
            CloudFace(p);
        }),
    ];

    /// <summary>A round fur hat pulled low, its brim of thick pale fur.</summary>
    static void FurHat(Painter p, SKColor top)
    {
        using var crown = Shape.Svg("M84 96Q90 30 150 26Q210 30 216 96Z");
        p.Drop(crown, 5, 6, .4f);
        p.Form(crown, top, Grain.Cloth, 6, 2);
        using var brim = Shape.Svg("M70 110Q70 80 150 78Q230 80 230 110Q230 126 150 124Q70 126 70 110Z");
        p.Form(brim, Hex(0xF2E8D8), Grain.Brush, 6, 2);
    }

    /// <summary>A soft felt cap with a turned-up brim and a red tassel on top.</summary>
    static void FeltCap(Painter p, SKColor felt)
    {
        using var cap = Shape.Svg("M96 86Q100 34 150 32Q200 34 204 86Q150 72 96 86Z");
        p.Drop(cap, 5, 5, .4f);
        p.Form(cap, felt, Grain.Cloth, 5, 2);
        using var brim = Shape.Svg("M90 88Q150 66 210 88L206 100Q150 82 94 100Z");
        p.Form(brim, Hex(0xE0A63C), Grain.Cloth, 3, 1.4f);
        using var tassel = Shape.Oval(150, 28, 10);
        p.Round(tassel, Hex(0xD8483C), Grain.Cloth, .3f);
    }

    /// <summary>A tall crested hat of yellow wool, combed up into a curve.</summary>
    static void CrestedHat(Painter p, SKColor wool)
    {
        using var hat = Shape.Svg("M96 96Q110 60 150 50Q200 36 222 10Q226 60 206 96Q150 84 96 96Z");
        p.Drop(hat, 5, 6, .4f);
        p.Form(hat, wool, Grain.Brush, 6, 2, () =>
        {
            for (var i = 0; i < 6; i++)
            {
                using var comb = Shape.Svg($"M{110 + i * 16} 92Q{130 + i * 16} 60 {150 + i * 12} {40 - i * 4}");
                p.Line(comb, Alpha(Shade(wool, .4f), .6f), 2.5f);
            }
        });
    }

    /// <summary>Two round shy eyes and a small unsure mouth on the cloud.</summary>
    static void CloudFace(Painter p)
    {
        foreach (var x in new[] { 124f, 176 })
        {
            using var eye = Shape.Oval(x, 190, 11, 14);
            p.Fill(eye, Hex(0x3A3450));
            using var glint = Shape.Oval(x - 4, 184, 4, 5);
            p.Fill(glint, Hex(0xFFFFFF, .9f));
        }
        using var mouth = Shape.Svg("M138 226Q150 218 162 226");
        p.Line(mouth, Hex(0x3A3450), 4);
        foreach (var x in new[] { 104f, 196 })
        {
            using var blush = Shape.Oval(x, 214, 12, 7);
            p.Fill(blush, Hex(0xF0A0B8, .5f));
        }
    }

    /// <summary>A brass eyeglass on a chain over one eye.</summary>
    static void Eyeglass(Painter p)
    {
        using var rim = Shape.Oval(186, 172, 22);
        p.Line(rim, Hex(0x7A4A20), 6);
        p.Line(rim, Hex(0xE0A63C), 3);
        using var glint = Shape.Oval(179, 164, 4, 6);
        p.Fill(glint, Hex(0xFFFFFF, .7f));
        using var chain = Shape.Svg("M200 190Q214 230 196 262");
        p.Line(chain, Hex(0xE0A63C), 2.5f);
    }
}
