using Mirevale.Content.Scenes.Kit;
using SkiaSharp;

namespace Mirevale.Content.MiniGames.Goose;

/// <summary>
/// The three places of the climb, painted at the screen's shape (3:4, cropped at the sides on narrower
/// screens): the meadow where the bean is planted, the open sky the stalk grows through, and the cloud top
/// where the goose keeps her nest. The stalk itself is drawn by the game over the middle.
/// </summary>
public static class GooseBackdrops
{
    public const int Version = 1;
    public const int Width = 1440, Height = 1920;

    public sealed record Backdrop(string Name, int Seed, Action<Stage> Paint);

    public static readonly IReadOnlyList<Backdrop> All =
    [
        new("meadow", 5127, Meadow),
        new("sky", 5128, Sky),
        new("cloudtop", 5129, CloudTop),
    ];

    public static SKImage Paint(Backdrop backdrop, ISprites sprites)
    {
        using var s = new Stage(backdrop.Seed, Daylight.Noon, sprites, lightX: -1, width: Width, height: Height);
        backdrop.Paint(s);
        var painted = Finish.Paint(s);
        foreach (var sprite in painted.Sprites)
            sprite.Picture.Dispose();
        return painted.Background;
    }

    /// <summary>A farm meadow in the morning, a ploughed patch in the middle where the stalk breaks out.</summary>
    static void Meadow(Stage s)
    {
        s.Sky(1000, 0x3a7ad0, 0x7ab8f0, 0xc8e8ff, 0xfff0d0);
        s.Sun(1180, 260, 80, 0xfff4c0);
        s.Cloud(300, 300, 380, 0xffffff, 0x9ab8e0);
        s.Cloud(1000, 480, 300, 0xffffff, 0x9ab8e0);
        s.Hills(860, 30, 0x6aa070, 0xa8c8c0, 50);
        s.Haze(700, 900, 0xe0f0ff, .35);
        s.Hills(960, 26, 0x5a9c50, 0x88b880, 30);
        s.Mid();
        s.Windmill(1200, 1000, 300);
        s.House(120, 1040, 300, 240, 0xe8d8b8, 0xa84a3a);
        s.Ground(1080, 0x6ab04c, 0x3c7c34);
        s.Dirt(Shapes.Oval(720, 1520, 420, 150), 0x7a5030);
        s.Fence(0, 500, 1200, 110, 0x8a6038);
        s.Fence(940, 1440, 1200, 110, 0x8a6038);
        s.Meadow(1260, 80, 0xfff080, 0xffffff, 0xffb0d0, 0xc0b0ff);
        s.Bush(120, 1400, 120, 0xff9ac0);
        s.Bush(1320, 1420, 130, 0xfff080);
        s.Rock(300, 1720, 70, 0x8a8290, seat: false);
        s.Rock(1160, 1740, 80, 0x8a8290, seat: false);
        s.Light(1180, 260, 1000, 0xfff0c0, .3);
        s.Motes(100, 900, 1240, 800, 60, 0xfff0a0, 3);
        s.Front();
        s.Fern(-20, 1960, 300, 0x2c6c3c);
        s.Fern(1460, 1960, 300, 0x2c6c3c);
    }

    /// <summary>High among the clouds, the farm far below through the gaps.</summary>
    static void Sky(Stage s)
    {
        s.Sky(1920, 0x2a5ac0, 0x5a98e8, 0x9ccaf8, 0xd8eeff);
        s.Sun(1200, 220, 70, 0xfff4c0);
        s.Hills(1780, 16, 0x7aa880, 0xb8d8e8, 0);
        s.Haze(1500, 1920, 0xe8f4ff, .6);
        foreach (var (x, y, w) in new (double, double, double)[]
        {
            (180, 260, 420), (1180, 520, 380), (260, 820, 460), (1240, 1080, 420), (200, 1380, 380), (1180, 1640, 460), (620, 1820, 520),
        })
            s.Cloud(x, y, w, 0xffffff, 0xa0bce8);
        s.Mid();
        s.Light(1200, 220, 1100, 0xfff0c0, .3);
        s.Motes(100, 100, 1240, 1700, 50, 0xffffff, 3);
    }

    /// <summary>The cloud top: a floor of cloud in golden light, a castle far off, and room in the middle for the nest.</summary>
    static void CloudTop(Stage s)
    {
        s.Sky(1100, 0x5a6ad8, 0x9a9af0, 0xf0c0e0, 0xffe8b0);
        s.Sun(720, 520, 120, 0xfff4c0);
        s.Stars(400, 30);
        s.Tower(1160, 900, 120, 420, 0xe8e0f8, 0xd0a040, onion: true);
        s.Tower(1290, 930, 90, 300, 0xe8e0f8, 0xd0a040, onion: true);
        foreach (var (x, y, w) in new (double, double, double)[] { (200, 700, 420), (1000, 760, 360), (500, 900, 520) })
            s.Cloud(x, y, w, 0xffffff, 0xc0b0e8);
        s.Mid();
        foreach (var (x, y, w) in new (double, double, double)[]
        {
            (120, 1120, 520), (520, 1160, 560), (940, 1120, 560), (1340, 1160, 520), (240, 1400, 640), (760, 1440, 700), (1260, 1420, 640),
            (60, 1700, 700), (700, 1760, 800), (1360, 1720, 700),
        })
            s.Cloud(x, y, w, 0xfffaf0, 0xd8c8f0);
        s.Light(720, 520, 1300, 0xffe0a0, .45);
        s.Shafts(720, 300, 900, 0, 1400, 0xfff0c0, .25);
        s.Motes(100, 600, 1240, 1200, 90, 0xffe8a0, 3);
    }
}
