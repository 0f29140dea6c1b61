using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Daily;

/// <summary>
/// The coin globe in layers that the game stacks: the brass-and-walnut stand, the glass's dark inside, the coin pile
/// that rises inside it, and the glass's shine on top. The glass layers share one size so they sit centred on each other.
/// </summary>
public static class GlobeArt
{
    const float Glass = 360;
    const float R = Glass / 2;

    public static IEnumerable<KitPiece> Pieces()
    {
        yield return new KitPiece("globe_glass", Glass, Glass, Back);
        yield return new KitPiece("globe_shine", Glass, Glass, Shine);
        yield return new KitPiece("globe_stand", 280, 120, Stand);
        yield return new KitPiece("globe_pile", 340, 300, Pile);
    }

    static void Back(Painter p)
    {
        using var ball = Shape.Oval(R, R, R - 4);
        p.Drop(ball, 8, 10, .45f);
        p.Fill(ball, Painter.Radial(R * .8f, R * .7f, R * 1.1f, Hex(0x3A4C8C), Hex(0x1E2658), Hex(0x120C34)));
        p.Clip(ball, () =>
        {
            // The far side of the glass catches a little of the room's light.
            using var far = Shape.Oval(R * 1.25f, R * 1.35f, R * .6f, R * .45f);
            p.Fill(far, Alpha(Hex(0x8894C8), .25f), 30);
            for (var i = 0; i < 26; i++)
            {
                using var mote = Shape.Oval(p.Next(40, Glass - 40), p.Next(40, Glass - 90), p.Next(1.2f, 2.8f));
                p.Fill(mote, Alpha(Hex(0xFFF4C0), p.Next(.25f, .7f)), 1);
            }
            p.Inset(ball, 14, .6f);
        });
    }

    static void Shine(Painter p)
    {
        using var ball = Shape.Oval(R, R, R - 4);
        p.Clip(ball, () =>
        {
            // Rim light all round, strongest where the lamp is, and the bowl's lower edge catching the gold inside.
            p.Line(ball, Alpha(Hex(0xD8E8FF), .55f), 10, 6);
            using var lower = Shape.Svg($"M{R - R * .8f} {R + R * .55f}A{R * .95f} {R * .95f} 0 0 0 {R + R * .8f} {R + R * .55f}");
            p.Line(lower, Alpha(Hex(0xFFD060), .35f), 8, 5);
            using var arc = Shape.Svg($"M{R * .42f} {R * .9f}A{R * .66f} {R * .66f} 0 0 1 {R * .98f} {R * .32f}");
            p.Line(arc, Alpha(SKColors.White, .75f), 16, 5);
            using var glint = Shape.Oval(R * .55f, R * .56f, 16, 11);
            p.Fill(glint, Alpha(SKColors.White, .9f), 3);
            using var small = Shape.Oval(R * 1.45f, R * 1.5f, 8, 5);
            p.Fill(small, Alpha(SKColors.White, .45f), 3);
        });
        p.Line(ball, Hex(0x2A1440, .85f), 3);
        p.Spark(R * .5f, R * .42f, 9);
    }

    static void Stand(Painter p)
    {
        using var foot = Shape.Svg("M20 114C20 92 40 78 70 74H210C240 78 260 92 260 114Z");
        p.Drop(foot, 6, 6, .5f);
        p.Form(foot, Hex(0x6E4028), Grain.Wood, 6, 2);
        using var band = Shape.Box(28, 96, 224, 12, 5);
        p.Gold(band, drop: false);
        using var collar = Shape.Svg("M62 78C62 40 98 24 140 24C182 24 218 40 218 78Z");
        p.Gold(collar);
        using var lip = Shape.Oval(140, 28, 78, 12);
        p.Fill(lip, Hex(0x5A2C10, .55f), 2);
        foreach (var x in new[] { 96f, 140f, 184f })
        {
            using var rivet = Shape.Oval(x, 58, 6);
            p.Gold(rivet, drop: false);
        }
        p.Spark(196, 46, 6);
    }

    // A mound of coins as wide as the glass, flat-topped with a few coins leaning on its surface.
    static void Pile(Painter p)
    {
        using var mound = Shape.Svg("M0 300V70C40 44 90 34 170 30C250 34 300 44 340 70V300Z");
        p.Fill(mound, Painter.Linear(0, 30, 0, 300, Hex(0xF6C448), Hex(0xC07820), Hex(0x7A3C0C)));
        p.Clip(mound, () =>
        {
            for (var row = 0; row < 9; row++)
            {
                var y = 62 + row * 28;
                for (var x = -10f + row % 2 * 18; x < 350; x += 36)
                    Coins.Tilted(p, x + p.Jitter(6), y + p.Jitter(5), 19, p.Jitter(24));
            }
            using var shade = Shape.Box(0, 150, 340, 150);
            p.Fill(shade, Painter.Linear(0, 150, 0, 300, Alpha(Ink, 0), Alpha(Ink, .5f)));
        });
        for (var i = 0; i < 9; i++)
        {
            var x = 30 + i * 35 + p.Jitter(8);
            Coins.Tilted(p, x, 46 + MathF.Abs(x - 170) * .12f + p.Jitter(4), 20, p.Jitter(40));
        }
        p.Spark(120, 40, 8);
        p.Spark(250, 52, 6);
    }
}
