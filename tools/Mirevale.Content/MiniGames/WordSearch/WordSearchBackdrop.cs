/*
 * Paints the two portrait backdrops on a 1440 by 1920 stage and returns each as an image. Paint
 * picks a scene by index; the scene method builds its own seeded Stage, draws from sky to
 * foreground plants, then passes the stage to Painted for the finished picture. Lakeside also
 * calls Castle partway, between its hills and its haze. The methods share no state beyond the size
 * constants, and the caller owns the image it gets.
 */
using Mirevale.Content.Scenes.Kit;
using SkiaSharp;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.MiniGames.WordSearch;

/// <summary>
/// The word search's backdrops, tall enough for any screen shape: the grid covers the middle, so each keeps
/// its landmark near the top, where the word list leaves a margin, and its plants in the bottom corners.
/// </summary>
public static class WordSearchBackdrop
{
    /// <summary>
    /// Part of each backdrop's fingerprint in WordSearchAssets, so raising it after a change to a
    /// scene gets both files made again.
    /// </summary>
    public const int Version = 1;
    /// <summary>
    /// WordSearchAssets makes one file per index below this, so a new scene needs a higher count
    /// and its own arm in Paint.
    /// </summary>
    public const int Count = 2;
    const int W = 1440, H = 1920;

    /// <summary>
    /// Index 0 gives the lake; any other value, even one outside Count, falls to the meadow instead
    /// of throwing.
    /// </summary>
    public static SKImage Paint(int index, ISprites sprites) => index switch
    {
        0 => Lakeside(sprites),
        _ => Meadow(sprites),
    };

    /// <summary>A lake at sunset under a castle on the far shore, reeds and ferns at the water's edge.</summary>
    static SKImage Lakeside(ISprites sprites)
    {
        // The sign of lightX matches the side the sun is on: 1010 is right of the middle, 720.
        // Move them together, along with the Light at the same point.
        using var s = new Stage(311, Daylight.Sunset, sprites, lightX: 1, width: W, height: H);
        s.Leaves = [0x1c3a2e, 0x2a6438, 0x5c9c3c, 0xc0dc6a];
        s.Sky(900, 0x2c2a78, 0x6a4a9c, 0xd07a8c, 0xf8b070, 0xffd8a0);
        s.Sun(1010, 700, 90, 0xfff0b0);
        s.Cloud(300, 330, 420, 0xffd0c0, 0x6a4a8c);
        s.Cloud(1120, 420, 360, 0xffc8b8, 0x6a4a8c);
        s.Peak(260, 820, 420, 360, 0x6a5a9c, 0xc090b0, snow: true);
        s.Peak(1230, 830, 380, 300, 0x6a5a9c, 0xc090b0, snow: true);
        s.Hills(820, 30, 0x5a4a8c, 0x9078a8, 60);
        Castle(s, 720, 840);
        s.Haze(700, 900, 0xf0b0a0, .35);
        // The water spans 880 to 1400, running 20 past the 1380 given to Ground, so the two
        // overlap at the shore.
        s.Water(Rect(0, 880, W, 520), 0x7a68a8, 0x3a4a80, 1010);
        s.Mid();
        s.Ground(1380, 0x3c7c54, 0x1c4c3c);
        s.Meadow(1460, 90, 0xffd0e0, 0xffffff, 0xfff080, 0xc0b0ff);
        s.Rock(240, 1560, 90, 0x8a7a98, seat: false);
        s.Rock(1210, 1600, 80, 0x8a7a98, seat: false);
        s.Bush(130, 1480, 120, 0xf0a0c0);
        s.Bush(1320, 1470, 110, 0xfff0a0);
        s.Trunk(60, 1500, 110, 20, 0x5a4a50);
        s.Canopy(40, 180, 360, 260, 26, 20);
        s.Canopy(1400, 220, 340, 240, 26, 18);
        s.Fern(-20, 1940, 420, 0x3c8c58);
        s.Fern(1460, 1940, 400, 0x3c8c58);
        s.Plant(200, 1930, 300, 0x2a6438);
        s.Plant(1250, 1930, 280, 0x2a6438);
        s.Light(1010, 700, 1100, 0xffc890, .4);
        s.Light(720, 1500, 1400, 0xd4b8bc, .2);
        s.Motes(100, 1000, 1240, 700, 60, 0xfff0a0, 3);
        return Painted(s);
    }

    /// <summary>A twilight meadow: a windmill on the hill, a village's lit windows and fireflies over the grass.</summary>
    static SKImage Meadow(ISprites sprites)
    {
        using var s = new Stage(517, Daylight.Twilight, sprites, lightX: -1, width: W, height: H);
        s.Leaves = [0x0c2c3a, 0x1c5a50, 0x3c8c68, 0x90c890];
        s.Sky(1000, 0x0a1040, 0x202a78, 0x4a4a9c, 0x9a7ab0, 0xe8a890);
        s.Stars(700, 300);
        s.Moon(380, 300, 64);
        s.Cloud(1040, 360, 420, 0xb8a8e0, 0x4a3c80);
        s.Hills(880, 40, 0x36407c, 0x5a5c98, 80);
        s.House(300, 960, 200, 150, 0x8a7a98, 0x5a3c6c);
        s.House(520, 980, 170, 130, 0x9a8aa0, 0x6a3c5c);
        s.Haze(860, 1000, 0xb090c0, .3);
        s.Hills(1000, 36, 0x2c4c6c, 0x3c6a70, 140);
        s.Windmill(1060, 1010, 1.1);
        s.Mid();
        s.Ground(1300, 0x3c7c64, 0x1c4c44);
        // The path narrows with distance: 200 wide at the bottom edge, 110 at 1700 and 40 at 1500.
        s.Dirt(Curve(true, 640, 1920, 680, 1700, 700, 1500, 740, 1500, 790, 1700, 840, 1920), 0xa08870);
        s.Meadow(1400, 110, 0xc0b0ff, 0xffffff, 0xffd0e0, 0xfff080);
        s.Fence(60, 520, 1560, 90, 0x7a5a48);
        s.Bush(1240, 1500, 110, 0xc0a8ff);
        s.Trunk(1380, 1560, 100, -25, 0x5a4a50);
        s.Canopy(1420, 160, 360, 260, 24, 22);
        s.Canopy(20, 120, 320, 220, 24, 18);
        s.Fern(-20, 1940, 420, 0x3c8c68);
        s.Fern(1460, 1940, 400, 0x3c8c68);
        s.Light(380, 300, 900, 0xb0c0ff, .3);
        // Centred at 410, midway between the houses at 300 and 520, so one warm light serves both.
        s.Light(410, 1000, 600, 0xffa848, .3);
        s.Light(720, 1400, 1400, 0x8894c8, .2);
        s.Motes(100, 1100, 1240, 700, 90, 0xd8ff80, 3);
        return Painted(s);
    }

    /// <summary>
    /// Only the background is handed on, so the sprites' separate pictures are released here. The
    /// calling scene disposes its stage once this returns.
    /// </summary>
    static SKImage Painted(Stage s)
    {
        var painted = Finish.Paint(s);
        foreach (var sprite in painted.Sprites)
            sprite.Picture.Dispose();
        return painted.Background;
    }

    /// <summary>A castle in silhouette on the far shore, its windows lit.</summary>
    static void Castle(Stage s, double x, double y)
    {
        Colour stone = 0x5a4a88, cap = 0x4a3a74;
        s.Fill(Rect(x - 170, y - 160, 340, 160), stone.Shade(.1));
        foreach (var (u, w, h) in new (double, double, double)[] { (-190, 64, 270), (190, 64, 260), (-70, 76, 350), (80, 68, 310), (0, 92, 430) })
            s.Tower(x + u, y, w, h, stone, cap, onion: false);
        // Each pair is an offset from x and a height above the base y. With the castle at (720,
        // 840), (0, 350) puts an arch's corner at (712, 490) and its halo at (720, 503), the
        // middle of the 16 by 26 opening.
        foreach (var (u, v) in new (double, double)[] { (-70, 270), (0, 350), (0, 270), (80, 230), (-190, 200), (190, 190), (-110, 110), (120, 120) })
        {
            s.Fill(Arch(x + u - 8, y - v, 16, 26), 0xffc860);
            s.Glow(() => s.Halo(x + u, y - v + 13, 36, 0xffa848, .5));
        }
    }
}
