/*
 * Paints the still picture behind the mahjong board on a Stage, from the sky forward, since later
 * shapes cover earlier ones. Mid separates the distant scenery from the ground, pond and pavilion,
 * and Front comes before the two ferns nearest the viewer, so a new shape belongs on the side of
 * those calls that suits its depth. Finish.Paint then turns the stage into a background and
 * separate sprites; the caller receives the background and must dispose it.
 */
using Mirevale.Content.Scenes.Kit;
using SkiaSharp;

namespace Mirevale.Content.MiniGames.Mahjong;

/// <summary>
/// Behind the board: a lantern-lit garden pavilion at dusk. The board covers the middle, so what shows is
/// the lanterns under the eaves at the top and the pond and stones at the bottom.
/// </summary>
public static class MahjongBackdrop
{
    public const int Version = 1;
    public const int Width = 1440, Height = 1920;
    const int Seed = 5122;

    public static SKImage Paint(ISprites sprites)
    {
        using var s = new Stage(Seed, Daylight.Sunset, sprites, lightX: 1, width: Width, height: Height);
        s.Sky(1000, 0x2a1850, 0x6a3a78, 0xd86a6a, 0xffb870);
        s.Stars(500, 90);
        s.Moon(1180, 300, 60);
        s.Cloud(300, 420, 380, 0xffc0a0, 0x8a5a8a);
        s.Peak(360, 900, 420, 420, 0x5a4a7a, 0xb08aa0);
        s.Peak(1080, 880, 460, 480, 0x5a4a7a, 0xb08aa0);
        s.Hills(960, 26, 0x4a5a6a, 0xa08aa0, 60);
        s.Haze(760, 1000, 0xffb0a0, .3);
        s.Mid();
        s.Ground(1100, 0x3c6a48, 0x24482c);
        s.Pond(720, 1700, 620, 170, 0x2a4a6a, 0x3a6a8a);
        s.Rock(200, 1760, 110, 0x6a6272, seat: false);
        s.Rock(1260, 1790, 130, 0x6a6272, seat: false);
        s.Rock(1120, 1840, 70, 0x5a5262, seat: false);
        s.Canopy(120, 1150, 260, 200, 30, 12, [0x8a2a50, 0xc04a78, 0xf07aa8, 0xffc0d8]);
        s.Canopy(1330, 1120, 260, 210, 30, 12, [0x8a2a50, 0xc04a78, 0xf07aa8, 0xffc0d8]);
        s.Bush(420, 1180, 90, 0xffd860);
        s.Bush(1040, 1190, 100, 0xff9ac0);
        // The two columns mirror each other: 40 units stay free left of the first, and 1310 + 90 =
        // 1400 leaves 40 of the 1440 at the right.
        s.Column(40, 0, 90, 1300, 0x9a2a2a);
        s.Column(1310, 0, 90, 1300, 0x9a2a2a);
        s.Beam(0, 60, Width, 110, 0x7a2024);
        s.Garland(60, 170, Width - 60, 170, 60, bulbs: true, hooks: 4);
        foreach (var (x, y, size) in new (double, double, double)[] { (260, 330, 80), (560, 300, 70), (880, 300, 70), (1180, 330, 80) })
            s.Lantern(x, 170, y, size, 0xff6040);
        // These points repeat the x and y of the four lanterns above, so a moved lantern needs its
        // light moved here too.
        foreach (var (x, y) in new (double, double)[] { (260, 330), (560, 300), (880, 300), (1180, 330) })
            s.Light(x, y, 420, 0xff8050, .45);
        s.Light(720, 1700, 800, 0xffb070, .25);
        s.Light(720, 900, 1400, 0xc08ab0, .2);
        s.Motes(100, 300, 1240, 1400, 70, 0xffc080, 2.5);
        s.Front();
        s.Fern(-20, 1960, 320, 0x2c5c3c);
        s.Fern(1460, 1960, 300, 0x2c5c3c);
        var painted = Finish.Paint(s);
        foreach (var sprite in painted.Sprites)
            sprite.Picture.Dispose();
        return painted.Background;
    }
}
