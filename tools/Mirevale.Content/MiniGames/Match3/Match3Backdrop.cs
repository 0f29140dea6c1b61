/*
 * Paints the picture behind the match-3 board on a Stage, far things first: sky and hills, then
 * after Mid the meadow, the cave walls over it, and the crystals in front of the walls. Paint
 * calls Cave once and Crystal for each row of its table; both draw on the stage they are given, so
 * their place in the sequence decides what they cover. Finish.Paint ends the drawing, and the
 * caller owns the returned image.
 */
using Mirevale.Content.Scenes.Kit;
using SkiaSharp;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.MiniGames.Match3;

/// <summary>
/// Behind the match-3 board: a crystal cave opening onto a sunny valley. Its interest stays at the top,
/// under the targets, and at the sides, since the board covers the middle.
/// </summary>
public static class Match3Backdrop
{
    public const int Version = 1;
    const int Seed = 3303;

    public static SKImage Paint(ISprites sprites)
    {
        using var s = new Stage(Seed, Daylight.Noon, sprites, lightX: -1);
        s.Leaves = [0x143c2c, 0x2c6c3c, 0x58a048, 0xb0e070];
        s.Sky(900, 0x4a8ee0, 0x7ab8f0, 0xc0e4ff, 0xfff0d0);
        s.Sun(860, 260, 70, 0xfff4c0);
        s.Cloud(300, 330, 360, 0xffffff, 0x9ab8e0);
        s.Cloud(940, 470, 280, 0xffffff, 0x9ab8e0);
        s.Peak(220, 760, 320, 330, 0x6a84c0, 0xa8c4ec, snow: true);
        s.Peak(960, 740, 300, 360, 0x6a84c0, 0xa8c4ec, snow: true);
        s.Hills(800, 24, 0x5c9c78, 0x9cc8c0, 70);
        s.Haze(640, 860, 0xd8ecff, .35);
        s.Hills(900, 28, 0x4c8c50, 0x78b080, 40);
        s.Mid();
        s.Ground(1000, 0x5ca048, 0x2c6c34);
        s.Meadow(1060, 60, 0xfff080, 0xffffff, 0xffb0d0, 0xc0b0ff);
        Cave(s);
        foreach (var (x, y, h, hue) in new (double, double, double, Colour)[]
        {
            (90, 1560, 260, 0x9a60f0), (180, 1600, 170, 0x50b0f0), (40, 1300, 200, 0xf070b0),
            (1110, 1570, 280, 0x40d0c0), (1020, 1610, 160, 0x9a60f0), (1160, 1290, 190, 0xf0b040),
            (600, 1660, 120, 0x50b0f0), (380, 1650, 90, 0xf070b0), (820, 1655, 100, 0x40d0c0),
        })
            Crystal(s, x, y, h, hue);
        s.Fern(-20, 1660, 300, 0x2c6c3c);
        s.Fern(1220, 1660, 280, 0x2c6c3c);
        s.Light(860, 260, 900, 0xfff0c0, .3);
        // This light and the next sit 60 and 70 units above the feet of the tall crystals at x 90
        // and 1110, and should move with them.
        s.Light(90, 1500, 420, 0xc090ff, .35, .3);
        s.Light(1110, 1500, 420, 0x80f0e0, .35, .3);
        s.Light(600, 1300, 1200, 0x8870c0, .2);
        s.Motes(100, 900, 1000, 700, 80, 0xfff0a0, 3);
        var painted = Finish.Paint(s);
        // Just the background is handed back, so the pictures of any separate sprites are released
        // here.
        foreach (var sprite in painted.Sprites)
            sprite.Picture.Dispose();
        return painted.Background;
    }

    /// <summary>The cave mouth framing the valley: dark rock walls down both sides and an arch overhead.</summary>
    static void Cave(Stage s)
    {
        Colour rock = 0x4a3c5c;
        var left = Curve(true, 0, 0, 260, 0, 200, 140, 120, 380, 90, 700, 130, 1000, 60, 1300, 0, 1648);
        var right = Curve(true, 1200, 0, 940, 0, 1010, 160, 1080, 420, 1110, 720, 1070, 1010, 1150, 1320, 1200, 1648);
        var top = Curve(true, 0, 0, 1200, 0, 1200, 80, 900, 60, 600, 110, 300, 60, 0, 90);
        foreach (var wall in new[] { left, right, top })
            s.Form(wall, rock, Grain.Stone, 7, 1.6);
        foreach (var (x, y, r) in new (double, double, double)[] { (150, 220, 60), (1050, 260, 70), (80, 900, 50), (1120, 860, 56) })
            s.Rock(x, y, r, 0x5c4c70, seat: false);
        s.Ivy(0x2c6c3c, 220, 10, 160, 260, 110, 520);
        s.Ivy(0x2c6c3c, 980, 10, 1040, 300, 1090, 600);
    }

    /// <summary>A cluster of glowing crystals growing from the cave floor.</summary>
    static void Crystal(Stage s, double x, double y, double h, Colour hue)
    {
        s.Glow(() => s.Halo(x, y - h * .5, h * .9, hue, .35));
        // The two shorter side shards come first so that the full-height middle one overlaps them.
        foreach (var (dx, lean, scale) in new (double, double, double)[] { (-h * .22, -.35, .65), (h * .2, .3, .7), (0, 0, 1) })
        {
            // For h 200 the left shard gets w 28.6 and t 130; its foot is 44 left of x and its tip
            // 22.75 further left, so a negative lean tilts it outwards.
            double w = h * .22 * scale, t = h * scale;
            double bx = x + dx, tx = bx + lean * t * .5;
            var shard = Poly(bx - w / 2, y, tx - w * .3, y - t * .85, tx, y - t, tx + w * .3, y - t * .85, bx + w / 2, y);
            s.Form(shard, hue, Grain.None, 4, 1.4);
            // A translucent darker tone over the right side, from the tip to just right of the
            // foot's centre, gives the shard a second facet; it has to follow the Form it shades.
            s.Fill(Poly(tx, y - t, tx + w * .3, y - t * .85, bx + w / 2, y, bx + w * .05, y), hue.Shade(.25).WithAlpha(.6));
        }
    }
}
