using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.MiniGames.FishBingo;

/// <summary>
/// The sea at the surface, 1440 pixels across: an evening sky over the water line, and the water fading out
/// into the plain sea colour behind it, which the game darkens as it sinks. The water line lies at <see cref="WaterLine"/>.
/// </summary>
public static class SeaBackdrop
{
    public const int Version = 2;
    public const int W = 1440, H = 1600;

    /// <summary>The water line, in pixels from the top.</summary>
    public const int WaterLine = 560;

    /// <summary>The sea colour at the surface, which the picture fades into at its bottom.</summary>
    public static readonly SKColor Sea = Hex(0x2C8CC0);

    public static SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(W, H, SKColorType.Rgba8888, SKAlphaType.Premul));
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        var p = new Painter(c, 124);
        using (var sky = Shape.Box(0, 0, W, WaterLine + 4))
            p.Fill(sky, Painter.Linear(0, 0, 0, WaterLine, Hex(0x5A78C8), Hex(0x9CB8E8), Hex(0xF8D8B8)));
        p.Halo(1080, 420, 260, Hex(0xFFE8A0), .7f);
        using (var sun = Shape.Oval(1080, 440, 70))
            p.Fill(sun, Hex(0xFFF0C0));
        foreach (var (x, y, w) in new[] { (260f, 180f, 300f), (760, 120, 220), (1240, 240, 260), (520, 330, 180) })
        {
            using var cloud = Shape.Blob(x, y, w / 2, w / 7, p.Rng, .1f, 12);
            p.Fill(cloud, Alpha(Hex(0xFFF4F0), .85f), 6);
        }
        using (var hills = Shape.Svg($"M 0 {WaterLine} L 0 470 C 160 420 300 430 420 480 C 520 500 560 520 640 {WaterLine} Z"))
            p.Form(hills, Hex(0x4C7C6C), Grain.None, 0, 0);
        using (var water = Shape.Box(0, WaterLine, W, H - WaterLine))
            p.Fill(water, Painter.Linear(0, WaterLine, 0, H, Hex(0x68C0E8), Hex(0x3CA0D0), Sea, Alpha(Sea, 0)));
        // Light through the surface.
        for (var i = 0; i < 7; i++)
        {
            var x = 120 + i * 210 + p.Jitter(40);
            using var ray = Shape.Poly(x, WaterLine, x + 90, WaterLine, x + 220, H - 500, x + 110, H - 500);
            p.Fill(ray, Alpha(SKColors.White, .08f), 20);
        }
        for (var i = 0; i < 40; i++)
        {
            using var glint = Shape.Oval(p.Next(0, W), WaterLine + p.Next(10, 200), p.Next(20, 60), 3);
            p.Fill(glint, Alpha(SKColors.White, .35f), 2);
        }
        c.Flush();
        return surface.Snapshot();
    }
}
