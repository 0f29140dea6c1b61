/*
 * Describes five character pictures whose painting waits until a piece is rendered. Four share
 * Bust, which puts a rasterised emoji head on a drawn coat and varies by colours and accessory;
 * the fifth is drawn entirely from shapes by Fairy. Later shapes cover earlier ones, so the order
 * of calls decides what is in front. KitEmoji.Use has to run before a bust is rendered, or reading
 * the head throws.
 */
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>
/// The speaking characters of missions and tutorials, painted as storybook busts that stand on the
/// picture's bottom edge: Zuvir the fairy guide, Dedide the raccoon traveller, the fox sage
/// Zidiraze Direri, Puddlewick the frog ferryman and Mother Hulda the bear baker.
/// </summary>
public static class Portraits
{
    /// <summary>
    /// With no padding the picture is 450 by 600 pixels, and anything beyond it is cut. The
    /// coordinates in Bust are written for this size and do not follow these constants.
    /// </summary>
    const float W = 300, H = 400;

    public static IEnumerable<KitPiece> Pieces()
    {
        // The length of a piece's name feeds its random seed, so a name of another length moves
        // the fairy's random sparks.
        yield return new KitPiece("Zuvir", W, H, p => Fairy(p, 150, 214, 1.55f));
        yield return new KitPiece("Dedide", W, H, p => Bust(p, "raccoon", Hex(0x2F7A80), Hex(0xC98A34), scarf: Hex(0xA83A44), Accessory.Goggles));
        yield return new KitPiece("Zidiraze Direri", W, H, p => Bust(p, "fox", Hex(0x5A4A94), Hex(0xE0A63C), scarf: Hex(0x8A3A66), Accessory.SageHat));
        yield return new KitPiece("Puddlewick", W, H, p => Bust(p, "frog", Hex(0x2E4A78), Hex(0xD8B04A), scarf: Hex(0xE0C068), Accessory.None));
        yield return new KitPiece("Mother Hulda", W, H, p => Bust(p, "bear", Hex(0xB0485A), Hex(0xF2E2C4), scarf: Hex(0xF4ECDA), Accessory.None));
    }

    /// <summary>An animal head on a painted coat, shoulders cut by the picture's bottom edge.</summary>
    internal static void Bust(Painter p, string head, SKColor coat, SKColor trim, SKColor scarf, Accessory accessory)
    {
        p.Halo(150, 236, 146, Hex(0xFFE8B0), .55f, SKBlendMode.SrcOver);
        using var body = Shape.Svg("M28 400C28 320 60 270 110 258Q150 250 190 258C240 270 272 320 272 400Z");
        p.Drop(body, 8, 10, .45f);
        // The folds go in through Form's callback, which clips them to the coat and lays the cloth
        // texture over them.
        p.Form(body, coat, Grain.Cloth, 7, 2.2f, () =>
        {
            using var fold = Shape.Svg("M96 300Q110 350 104 400M204 300Q190 350 196 400");
            p.Line(fold, Alpha(Shade(coat, .7f), .5f), 6, 3);
        });
        using var lapels = Shape.Svg("M150 270L118 262Q112 300 150 372Q188 300 182 262Z");
        p.Form(lapels, Light(coat, .18f), Grain.Cloth, 4, 2);
        using var trimLine = Shape.Svg("M150 372V400");
        p.Line(trimLine, trim, 8);
        foreach (var y in new[] { 318f, 350, 382 })
        {
            using var button = Shape.Oval(170, y, 6);
            p.Round(button, trim, Grain.None, .8f);
        }
        // The default 384 pixels exceed the 345 that the 230-unit face covers at scale 1.5, so the
        // head is scaled down, not up.
        var image = KitEmoji.Raster(head);
        var face = SKRect.Create(35, 62, 230, 230);
        // SrcIn keeps the emoji's alpha and replaces its colours, turning the same image into a
        // blurred silhouette.
        using (var shadow = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Alpha(Ink, .45f), SKBlendMode.SrcIn), ImageFilter = SKImageFilter.CreateBlur(6, 6) })
            p.At(3, 10, () => p.Canvas.DrawImage(image, face, Painter.Sampling, shadow));
        // Twelve tinted copies, 30 degrees apart and 2.2 units out, merge into an outline once the
        // real face covers their middle. The steps follow Painter.Outlined, but the last copy here
        // needs its own paint for the warm grading.
        using (var edge = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Hex(0x4A2420), SKBlendMode.SrcIn) })
            for (var j = 0; j < 12; j++)
                p.At(MathF.Cos(j * MathF.PI / 6) * 2.2f, MathF.Sin(j * MathF.PI / 6) * 2.2f, () => p.Canvas.DrawImage(image, face, Painter.Sampling, edge));
        using (var warm = new SKPaint { ColorFilter = KitEmoji.Warm })
            p.Canvas.DrawImage(image, face, Painter.Sampling, warm);
        // The caller owns the raster, and this is the first point where no later step draws it.
        image.Dispose();
        // Drawn after the head so that it covers the chin: the face reaches down to y 292 and the
        // scarf starts at about 262.
        using var wrap = Shape.Svg("M98 262Q150 296 202 262Q206 284 196 292Q150 316 104 292Q94 284 98 262Z");
        p.Form(wrap, scarf, Grain.Cloth, 4, 2);
        using var tail = Shape.Svg("M178 290Q196 320 186 352L172 346Q178 318 164 296Z");
        p.Form(tail, Shade(scarf, .1f), Grain.Cloth, 3, 2);
        // The two frames shrink the hat about its brim: (150, 90) lands on (150, 122), and a point
        // at y 2 lands at 122 - 88 * .7, about 60.
        if (accessory == Accessory.SageHat)
            p.At(150, 122, () => p.At(-150, -90, () => SageHat(p)), .7f);
        else if (accessory == Accessory.Goggles)
            p.At(0, 24, () => Goggles(p));
    }

    static void SageHat(Painter p)
    {
        using var hat = Shape.Svg("M92 86Q150 70 208 86L176 12Q164 -6 150 2Q130 14 124 40Z");
        p.Drop(hat, 5, 5, .4f);
        // The cloth colour is fixed and equals the coat passed for the fox, so changing that coat
        // does not change the hat.
        p.Form(hat, Hex(0x5A4A94), Grain.Cloth, 6, 2);
        using var brim = Shape.Svg("M76 90Q150 62 224 90Q226 102 214 104Q150 84 86 104Q74 102 76 90Z");
        p.Form(brim, Hex(0x4A3A80), Grain.Cloth, 4, 2);
        // Covers the join between hat and brim, and so comes after both.
        using var band = Shape.Svg("M98 80Q150 66 202 80L198 70Q150 58 102 70Z");
        p.Gold(band, drop: false);
        Marks.Star(p, 146, 40, 13, on: true);
        p.Spark(178, 30, 5);
    }

    static void Goggles(Painter p)
    {
        // Drawn first so that the rims hide the strap where it passes behind them.
        using var strap = Shape.Svg("M70 96Q150 66 230 96");
        p.Line(strap, Hex(0x6E4028), 9);
        foreach (var x in new[] { 122f, 178 })
        {
            using var rim = Shape.Oval(x, 80, 19);
            p.Gold(rim);
            // The difference between the radii, 19 and 13, is the width of gold left visible.
            using var glass = Shape.Oval(x, 80, 13);
            p.Fill(glass, Painter.Radial(x - 4, 76, 16, Hex(0xE8FFFF), Hex(0x58B0E8)));
            using var glint = Shape.Oval(x - 5, 75, 3, 5);
            p.Fill(glint, Hex(0xFFFFFF, .9f));
        }
    }

    /// <summary>The guide: a fairy with glassy wings, orange hair and a pink petal dress.</summary>
    static void Fairy(Painter p, float x, float y, float s) => p.At(x, y, () =>
    {
        // Coordinates from here on are local: the origin is near the neck, negative y is up, and
        // the caller's frame scales and tilts the whole figure.
        p.Halo(0, 10, 92, Hex(0xFFF0B0), .75f);
        SKColor skin = Hex(0xFFD4B0), hair = Hex(0xE8642C);
        // Mirrors the wings by scaling x by -1. The explicit 1 for scaleY matters, since leaving
        // it at 0 would reuse -1 and turn the wing upside down too.
        foreach (var side in new[] { -1f, 1f })
            p.At(0, 8, () =>
            {
                foreach (var wing in new[] { "M4 0C20 -50 70 -78 82 -58C92 -30 50 0 4 4z", "M4 4C40 0 68 20 58 40C44 54 16 30 4 8z" })
                {
                    using var w = Shape.Svg(wing);
                    p.Fill(w, Painter.Radial(0, 0, 95, Hex(0xFFFFFF, .95f), Hex(0xB0F0FF, .85f), Hex(0xE0A8FF, .85f)));
                    p.Line(w, Hex(0x7868C8), 3.2f);
                    p.Line(w, Hex(0xFFFFFF), 1.5f);
                }
                using var veins = Shape.Svg("M8 0Q45 -25 70 -54M8 7Q30 14 48 34");
                p.Line(veins, Hex(0xFFFFFF, .9f), 1.4f);
            }, side, 0, 1);
        using var back = Shape.Svg("M-30 -38C-46 -10 -30 0 -42 12C-20 22 20 22 40 8C28 0 44 -14 30 -38z");
        p.Form(back, Shade(hair, .25f), Grain.None, 4);
        Limb(p, "M-6 44C-7 66 2 88 2 88", 5.5f, skin);
        Limb(p, "M7 44C13 62 28 74 28 74", 5.5f, skin);
        using var shoeA = Shape.Oval(2, 89, 5, 7);
        p.Form(shoeA, KitColours.Plum, Grain.None, 2, 1);
        using var shoeB = Shape.Oval(30, 76, 7, 5);
        p.Form(shoeB, KitColours.Plum, Grain.None, 2, 1);
        Limb(p, "M9 6Q24 14 27 26", 3.5f, skin);
        // The wand sits between the two arms in drawing order: the second arm ends at (-38, 2), on
        // the shaft, so the hand appears to hold it.
        using var wand = Shape.Poly(-36, 8, -52, -30);
        p.Line(wand, Hex(0x7A4820), 3);
        Limb(p, "M-9 6Q-26 16 -38 2", 3.5f, skin);
        // Outer petals come first and the upright one last, so they overlap towards the middle.
        // The turn is about (0, 18), where the bodice and belt then hide the roots. The paler
        // colour depends on the angle being exactly 19 either way, so changing those angles means
        // changing the test.
        foreach (var a in new[] { 38f, -38, 19, -19, 0 })
            p.At(0, 18, () =>
            {
                using var petal = Shape.Svg("M0 0C-15 12 -13 30 0 42C13 30 15 12 0 0z");
                p.Form(petal, Math.Abs(a) == 19 ? Hex(0xFF98C8) : Hex(0xE858A8), Grain.None, 3, 1.2f);
            }, 1, a);
        using var bodice = Shape.Svg("M-11 0h22l-3 24h-16z");
        p.Form(bodice, Hex(0xE858A8), Grain.None, 3, 1.2f);
        using var belt = Shape.Box(-10, 20, 20, 5, 2);
        p.Form(belt, Hex(0xE0A63C), Grain.None, 1, 1);
        using var bun = Shape.Oval(2, -62, 14, 12);
        p.Form(bun, hair, Grain.None, 4);
        // Mirrors the points, not the canvas, so Form lights both ears from the same side. The
        // head drawn next covers their inner edges.
        foreach (var side in new[] { -1f, 1f })
        {
            using var ear = Shape.Poly(side * 24, -28, side * 39, -33, side * 25, -15);
            p.Form(ear, skin, Grain.None, 1, 1.2f);
        }
        using var head = Shape.Oval(0, -25, 27, 26);
        p.Fill(head, Painter.Radial(-5, -28, 36, Hex(0xFFE8D0), skin, Hex(0xF0B090)));
        p.Line(head, Hex(0x9A5040), 1.3f);
        foreach (var e in new[] { -1f, 1f })
        {
            using var cheek = Shape.Oval(e * 17, -13, 6, 4);
            p.Fill(cheek, Hex(0xFF6878, .55f), 2);
            using var white = Shape.Oval(e * 11, -22, 6, 7);
            p.Fill(white, Hex(0xFFFFFF));
            // The shift of -.6 is not multiplied by e, so both eyes look the same way; the glints
            // are likewise offset to the left in both.
            using var iris = Shape.Oval(e * 11 - .6f, -22, 4.8f, 6.3f);
            p.Fill(iris, Painter.Linear(0, -28, 0, -15, Hex(0x14384C), Hex(0x30B0A8)));
            using var pupil = Shape.Oval(e * 11 - .6f, -22.5f, 2.4f, 3.2f);
            p.Fill(pupil, Ink);
            using var glint = Shape.Oval(e * 11 - 2.4f, -25, 1.9f);
            p.Fill(glint, Hex(0xFFFFFF));
            using var lash = Shape.Svg($"M{e * 5} -25Q{e * 11} -33 {e * 17} -25l{e * 2.5f} -2");
            p.Line(lash, Hex(0x40201C), 2);
        }
        using var mouth = Shape.Svg("M-5.5 -11Q0 -9 5.5 -11Q0 -1 -5.5 -11z");
        p.Fill(mouth, Hex(0xB83848));
        // Drawn after the face so that the hair falls over the forehead.
        using var fringe = Shape.Svg("M-29 -18C-40 -66 40 -68 29 -18C26 -30 18 -34 10 -43C2 -33 -14 -32 -22 -33C-25 -28 -27 -24 -29 -18z");
        p.Form(fringe, hair, Grain.None, 4, 1.4f);
        using var sheen = Shape.Svg("M-19 -44Q-8 -53 4 -51");
        p.Line(sheen, Hex(0xFFD8A0, .8f), 2.5f, .6f);
        // Turns one petal about the flower's centre in steps of 72 degrees. At runs its callback
        // at once, so the loop variable still has the right value inside it.
        for (var i = 0; i < 5; i++)
            p.At(21, -47, () =>
            {
                using var petal = Shape.Oval(0, -5, 3.4f, 5);
                p.Fill(petal, Hex(0xFFFFFF));
            }, 1, i * 72);
        using var centre = Shape.Oval(21, -47, 2.6f);
        p.Fill(centre, Hex(0xFCD050));
        // Sits just past the wand's tip at (-52, -30), so the two have to move together.
        Marks.Star(p, -54, -35, 11, on: true);
        p.Spark(-64, -48, 9);
        // Lays a trail from x 20 to 85 along a sine arc, with jitter of up to 10 both ways. The
        // shapes before it use Grain.None and draw no random numbers, so giving one a texture
        // would shift these sparks.
        for (var i = 0; i < 14; i++)
            p.Spark(20 + i * 5 + p.Jitter(10), 80 + MathF.Sin(i * .3f) * 26 + p.Jitter(10), p.Next(2, 6));
    }, s, -6);

    static void Limb(Painter p, string path, float width, SKColor skin)
    {
        // Form shades an area, so the open path is first thickened into one.
        using var limb = Shape.Thick(Shape.Svg(path), width * 2);
        p.Form(limb, skin, Grain.None, 2, 1.2f);
    }

    /// <summary>
    /// Bust tests for the hat and the goggles only; None, or a new member without its own branch
    /// there, adds nothing to the picture.
    /// </summary>
    internal enum Accessory
    {
        None,
        Goggles,
        SageHat,
    }
}
