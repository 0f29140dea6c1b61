/*
 * Builds four character portraits as kit pieces of 300 by 400, each pairing a title with a
 * painting callback. A callback first calls Portraits.Bust with no stock accessory, then one local
 * helper that paints the character's own headgear or apron on top, so the two calls cannot be
 * swapped. The helpers use fixed coordinates laid out around x 150, half the width, and dispose
 * their shapes once painted.
 */
using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>
/// The coast's characters: Old Tallow the wolf who keeps the lighthouse, Pip Saltwhistle the hamster who cries the fish
/// market, Captain Brinewhisker the polar bear harbour master and Marisol the koala pearl diver.
/// </summary>
public static class CoastPortraits
{
    const float W = 300, H = 400;

    /// <summary>
    /// Builds the list anew on a call; the callbacks paint only when they are invoked.
    /// </summary>
    public static IReadOnlyList<KitPiece> Pieces() =>
    [
        new("Old Tallow", W, H, p =>
        {
            Portraits.Bust(p, "wolf", Hex(0x35588F), Hex(0xE0A63C), scarf: Hex(0xD8483C), Portraits.Accessory.None);
            KeeperCap(p);
        }),
        new("Pip Saltwhistle", W, H, p =>
        {
            Portraits.Bust(p, "hamster", Hex(0x4F7C3E), Hex(0xF2EAD8), scarf: Hex(0xF0C048), Portraits.Accessory.None);
            Apron(p);
        }),
        new("Captain Brinewhisker", W, H, p =>
        {
            Portraits.Bust(p, "polar-bear", Hex(0x1E3460), Hex(0xFCD050), scarf: Hex(0xF4ECDA), Portraits.Accessory.None);
            CaptainHat(p);
        }),
        new("Marisol", W, H, p =>
        {
            Portraits.Bust(p, "koala", Hex(0x2090B0), Hex(0xF4ECF0), scarf: Hex(0xE8705C), Portraits.Accessory.None);
            DivingGoggles(p);
        }),
    ];

    // A knitted keeper's cap, pulled low.
    static void KeeperCap(Painter p)
    {
        using var cap = Shape.Svg("M86 112Q92 40 150 34Q208 40 214 112Q150 96 86 112Z");
        p.Drop(cap, 5, 5, .4f);
        p.Form(cap, Hex(0x3C5A8C), Grain.Cloth, 6, 2);
        using var band = Shape.Svg("M82 116Q150 92 218 116L214 98Q150 80 86 98Z");
        p.Form(band, Hex(0x2A4070), Grain.Cloth, 4, 2);
        // Covers the cap's top at y 34 and repeats the scarf colour passed to Bust for this
        // character.
        using var bobble = Shape.Oval(150, 30, 16);
        p.Form(bobble, Hex(0xD8483C), Grain.Cloth, 4, 2);
    }

    // A striped market apron over the coat.
    static void Apron(Painter p)
    {
        using var apron = Shape.Svg("M104 300Q150 290 196 300L206 400H94Z");
        p.Form(apron, Hex(0xF2EAD8), Grain.Cloth, 4, 2, () =>
        {
            // Gives five stripes, at x 110, 132, 154, 176 and 198. The boxes run from y 290 to
            // 410, past the apron's hem at 400, so no stripe ends short.
            for (var x = 110f; x < 200; x += 22)
            {
                using var stripe = Shape.Box(x, 290, 9, 120, 0);
                p.Fill(stripe, Hex(0x2F7A80, .8f));
            }
        });
    }

    // A harbour master's peaked cap with a gold badge.
    static void CaptainHat(Painter p)
    {
        using var crown = Shape.Svg("M84 96Q90 46 150 42Q210 46 216 96Z");
        p.Drop(crown, 5, 5, .4f);
        p.Form(crown, Hex(0xF4ECDA), Grain.Cloth, 5, 2);
        // The band's 84 to 98 hides the crown's lower edge at 96, so it has to follow the crown.
        using var band = Shape.Svg("M84 98H216V84H84Z");
        p.Form(band, Hex(0x1E3460), Grain.Cloth, 3, 2);
        using var peak = Shape.Svg("M88 98Q150 124 212 98Q190 112 150 114Q110 112 88 98Z");
        p.Form(peak, Hex(0x24102A), Grain.None, 3, 1.5f);
        using var badge = Shape.Oval(150, 80, 13, 10);
        p.Gold(badge);
    }

    // Diving goggles pushed up on the forehead.
    static void DivingGoggles(Painter p)
    {
        using var strap = Shape.Svg("M72 100Q150 70 228 100");
        p.Line(strap, Hex(0x2A2440), 9);
        // The 120f makes this a float array, with 180 converted. The rims span 99 to 141 and 159
        // to 201, leaving a gap of 18 where the strap, painted first, shows as the bridge.
        foreach (var x in new[] { 120f, 180 })
        {
            using var rim = Shape.Oval(x, 84, 21, 17);
            p.Form(rim, Hex(0xE8705C), Grain.None, 3, 1.5f);
            using var glass = Shape.Oval(x, 84, 14, 11);
            p.Fill(glass, Painter.Radial(x - 4, 80, 18, Hex(0xE8FFFF), Hex(0x5CC0B8)));
            using var glint = Shape.Oval(x - 5, 79, 3, 5);
            p.Fill(glint, Hex(0xFFFFFF, .9f));
        }
    }
}
