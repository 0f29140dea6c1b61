using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.MapArt;

/// <summary>
/// Above the top land: a sky that melts into the land's edge, far peaks under haze and cloud banks; the sun's
/// rays, drifting clouds, and the end titles' banner and button.
/// </summary>
public static class SkyArt
{
    // 800 kit units are the land picture's 1200 pixels.
    const float W = 800, H = 560;

    // The foot that lies over the top land's upper edge and melts into it: 1.15 map units.
    const float Melt = 38;

    public static IEnumerable<KitPiece> Pieces()
    {
        yield return new KitPiece("sky", W, H, Sky);
        yield return new KitPiece("sun_rays", 320, 320, p =>
        {
            p.Halo(160, 160, 150, Hex(0xFFF4C0), .7f);
            for (var i = 0; i < 14; i++)
                p.At(160, 160, () =>
                {
                    using var ray = Shape.Poly(-7, 0, 7, 0, 0, -158);
                    p.Fill(ray, Alpha(Hex(0xFFF8D8), .28f), 4);
                }, degrees: i * 360f / 14);
            using var sun = Shape.Oval(160, 160, 34);
            p.Fill(sun, Painter.Radial(160, 160, 34, Hex(0xFFFFF0), Hex(0xFFF0A0), Hex(0xFFD860)));
        });
        yield return new KitPiece("cloud_0", 200, 110, p => Cloud(p, 1));
        yield return new KitPiece("cloud_1", 160, 90, p => Cloud(p, 2));
        yield return new KitPiece("end_banner", 440, 100, Banner);
        yield return new KitPiece("end_button", 250, 80, p =>
        {
            using var rim = Shape.Box(3, 3, 244, 74, 30);
            p.Gold(rim);
            p.Gloss(10, 9, 230, 62, 24, KitColours.Green);
        });
    }

    static void Sky(Painter p)
    {
        using var all = Shape.Box(0, 0, W, H);
        p.Fill(all, Painter.Linear(0, 0, 0, H, Hex(0x6A8CD8), Hex(0x9CC0EC), Hex(0xF4D8C8), Hex(0xFFE8B8)));
        // Far peaks, pale with distance.
        for (var layer = 0; layer < 2; layer++)
        {
            var baseY = H - 150 + layer * 40;
            var b = new SKPathBuilder();
            b.MoveTo(0, H);
            b.LineTo(0, baseY);
            for (var x = 0f; x <= W; x += 80)
                b.LineTo(x + 40 + p.Jitter(18), baseY - p.Next(70, 150) + layer * 30);
            b.LineTo(W, baseY);
            b.LineTo(W, H);
            b.Close();
            using var range = b.Detach();
            var k = layer == 0 ? Hex(0xA898C8) : Hex(0x8878B0);
            p.Form(range, k, Grain.Stone, 4, 0);
            p.Fill(range, Alpha(Hex(0xF4E0E0), layer == 0 ? .45f : .25f));
        }
        for (var i = 0; i < 6; i++)
            p.At(p.Next(40, W - 40), p.Next(140, H - 230), () => Cloud(p, 3 + i), scale: p.Next(.8f, 1.4f));
        // The foot fades out, so the land below shows through without an edge.
        using var fade = new SKPaint { BlendMode = SKBlendMode.DstIn, Shader = Painter.Linear(0, H - Melt, 0, H, SKColors.White, SKColors.White.WithAlpha(0)) };
        p.Canvas.DrawRect(0, H - Melt, W, Melt, fade);
    }

    static void Cloud(Painter p, int seed)
    {
        var rng = new Random(seed);
        var b = new SKPath();
        for (var i = 0; i < 6; i++)
        {
            using var puff = Shape.Oval(30 + i * 26 + (float)rng.NextDouble() * 10, 60 - MathF.Sin(i / 5f * MathF.PI) * 26, 26 + (float)rng.NextDouble() * 10);
            b = Shape.Union(b, puff);
        }
        using (b)
        {
            p.Drop(b, 6, 8, .2f);
            p.Fill(b, Painter.Linear(0, 20, 0, 90, Hex(0xFFFFFF), Hex(0xF0ECFA), Hex(0xC8C0E0)));
            p.Clip(b, () => p.Texture(b, Grain.Brush, .25f));
        }
    }

    static void Banner(Painter p)
    {
        using var tails = Shape.Union(Shape.Poly(0, 30, 60, 30, 60, 86, 0, 86, 18, 58), Shape.Poly(440, 30, 380, 30, 380, 86, 440, 86, 422, 58));
        p.Drop(tails, 5, 5, .4f);
        p.Form(tails, Hex(0xB02434), Grain.Cloth, 3);
        using var band = Shape.Svg("M40 22Q220 0 400 22L400 78Q220 56 40 78Z");
        p.Drop(band, 6, 6, .45f);
        p.Form(band, Hex(0xDC3440), Grain.Cloth, 4, 1.6f, () => p.Halo(220, 50, 120, Hex(0xFF9040), .35f));
        using var top = Shape.Svg("M46 28Q220 7 394 28");
        using var bottom = Shape.Svg("M46 72Q220 51 394 72");
        p.Line(top, Hex(0xFCD050), 2.5f);
        p.Line(bottom, Hex(0xFCD050), 2.5f);
    }
}
