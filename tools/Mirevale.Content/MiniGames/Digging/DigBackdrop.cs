using Mirevale.Content.Scenes.Kit;
using SkiaSharp;

namespace Mirevale.Content.MiniGames.Digging;

/// <summary>
/// Behind the field: a farm meadow at noon, with hills, a windmill and trees at the sides. The field covers the
/// middle, so the sky and the landmark sit at the top and the trees frame the edges.
/// </summary>
public static class DigBackdrop
{
    public const int Version = 2;
    const int Seed = 4126;

    public static SKImage Paint(ISprites sprites)
    {
        using var s = new Stage(Seed, Daylight.Noon, sprites, lightX: -1);
        s.Leaves = [0x143c2c, 0x2c6c3c, 0x58a048, 0xb0e070];
        s.Sky(420, 0x4a8ee0, 0x7ab8f0, 0xc0e4ff, 0xfff0d0);
        s.Sun(980, 120, 60, 0xfff4c0);
        s.Cloud(260, 120, 320, 0xffffff, 0x9ab8e0);
        s.Cloud(760, 200, 240, 0xffffff, 0x9ab8e0);
        s.Hills(300, 22, 0x5c9c78, 0x9cc8c0, 40);
        s.Haze(200, 360, 0xd8ecff, .3);
        s.Hills(360, 18, 0x4c8c50, 0x78b080, 20);
        s.Mid();
        s.Ground(400, 0x5ca048, 0x2c6c34);
        s.Windmill(860, 390, 260);
        s.Fence(0, 1200, 420, 40, 0x96663e);
        // Crowns at the edges of the meadow, their trunks hidden by the field.
        foreach (var (x, y, r) in new (double, double, double)[] { (60, 330, 120), (1150, 360, 130), (40, 1500, 150), (1170, 1560, 160) })
            s.Canopy(x, y, r, r * .9, 18, 14);
        s.Meadow(1600, 48, 0xfff080, 0xffffff, 0xffb0d0, 0xc0b0ff);
        s.Bush(120, 1640, 90);
        s.Bush(1080, 1640, 100, 0xf0b0d0);
        s.Light(980, 120, 900, 0xfff0c0, .3);
        s.Light(600, 900, 1200, 0xfff0d0, .2);
        var painted = Finish.Paint(s);
        foreach (var sprite in painted.Sprites)
            sprite.Picture.Dispose();
        return painted.Background;
    }
}
