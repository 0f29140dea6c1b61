/*
 * Paints the sky picture and a handful of loose pieces, each handed out by Pieces as a named
 * KitPiece with a callback that draws it. Sky works back to front: gradient, clouds, two rows of
 * peaks, foothills with pines, and last a mask that thins out the foot. Cloud serves both the sky
 * and the two loose cloud pieces, and shapes each cloud from its own seed. Peaks and pines take
 * their random numbers from the painter instead, so an added or moved random call there changes
 * what is drawn after it.
 */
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
            // The wedges stand 360 / 14, about 25.7 degrees, apart. Each tip reaches 158 from the
            // centre, two units short of the picture's edge.
            for (var i = 0; i < 14; i++)
                p.At(160, 160, () =>
                {
                    using var ray = Shape.Poly(-7, 0, 7, 0, 0, -158);
                    p.Fill(ray, Alpha(Hex(0xFFF8D8), .28f), 4);
                }, degrees: i * 360f / 14);
            // Drawn after the rays so the disc covers their blunt roots.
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
            // Leaves 7 units of the gold rim showing at the sides and 6 above and below.
            p.Gloss(10, 9, 230, 62, 24, KitColours.Green);
        });
    }

    static void Sky(Painter p)
    {
        using var all = Shape.Box(0, 0, W, H);
        p.Fill(all, Painter.Linear(0, 0, 0, H, Hex(0x6A8CD8), Hex(0x9CC0EC), Hex(0xF4D8C8), Hex(0xFFE8B8)));
        for (var i = 0; i < 4; i++)
            p.At(p.Next(60, W - 60), p.Next(60, 200), () => Cloud(p, 3 + i), scale: p.Next(.7f, 1.2f));
        // Far peaks with lit and shaded faces and snow, paler with distance.
        for (var layer = 0; layer < 2; layer++)
        {
            var foot = H - 120 + layer * 26;
            var haze = layer == 0 ? .45f : .18f;
            // Peaks stand at most 170 apart and each foot reaches at least 110 to either side, so
            // neighbours overlap by 50 or more and no gap opens in the row.
            for (var x = -40f + layer * 60; x < W + 60; x += p.Next(120, 170))
            {
                var peak = new SKPoint(x + p.Jitter(20), foot - p.Next(120, 190) + layer * 30);
                float left = x - p.Next(110, 150), right = x + p.Next(110, 150);
                using var lit = Shape.Poly(left, foot, peak.X, peak.Y, peak.X + 10, foot);
                using var dark = Shape.Poly(peak.X, peak.Y, right, foot, peak.X + 10, foot);
                p.Fill(lit, Mix(Hex(0xB8A8D8), Hex(0xF0E4F0), haze));
                p.Fill(dark, Mix(Hex(0x7868A8), Hex(0xF0E4F0), haze));
                var snow = peak.Y + 34;
                // The lower corners lie .24 of the way out to the feet. With a drop of 34 that
                // meets the slopes of a peak about 142 high, which is within the range drawn here.
                using var cap = Shape.Poly(peak.X, peak.Y, peak.X + (right - peak.X) * .24f, snow, peak.X + 6, snow - 8, peak.X - (peak.X - left) * .1f, snow + 4, peak.X - (peak.X - left) * .24f, snow);
                p.Fill(cap, Mix(Hex(0xF8F4FF), Hex(0xF0E4F0), haze));
            }
        }
        // Rolling foothills in the land's own greens, so the foot melts into the meadow below.
        var hills = new SKPathBuilder();
        hills.MoveTo(0, H);
        for (var x = 0f; x <= W; x += 40)
            hills.LineTo(x, H - 96 - 22 * MathF.Sin(x / 90f) - 10 * MathF.Sin(x / 37f + 1));
        hills.LineTo(W, H);
        hills.Close();
        using var hill = hills.Detach();
        p.Fill(hill, Painter.Linear(0, H - 130, 0, H, Hex(0x70B04C), Hex(0x8AC860), Hex(0x7CBC54)));
        p.Clip(hill, () => p.Texture(hill, Grain.Brush, .3f));
        for (var i = 0; i < 26; i++)
        {
            var x = p.Next(0, W);
            // Repeats the two waves of the hill line above, so change both together. The foot
            // lands 8 to 22 units below that line, which roots the pine in the hill.
            var y = H - 92 - 22 * MathF.Sin(x / 90f) - 10 * MathF.Sin(x / 37f + 1) + p.Next(4, 18);
            using var pine = Shape.Poly(x, y - p.Next(22, 34), x + 8, y, x - 8, y);
            p.Fill(pine, p.Rng.Next(2) == 0 ? Hex(0x2A6A44) : Hex(0x347A4C));
        }
        // The foot fades out over the land's top edge, so the land below shows through without a line.
        using var fade = new SKPaint { BlendMode = SKBlendMode.DstIn, Shader = Painter.Linear(0, H - Melt, 0, H, SKColors.White, SKColors.White.WithAlpha(0)) };
        // DstIn multiplies what is already painted by the mask's alpha, so this must come last:
        // anything drawn later in the strip would stay solid.
        p.Canvas.DrawRect(0, H - Melt, W, Melt, fade);
    }

    static void Cloud(Painter p, int seed)
    {
        var rng = new Random(seed);
        var b = new SKPath();
        for (var i = 0; i < 6; i++)
        {
            // The sine lifts the middle puffs: the first and last sit at y 60, the third and
            // fourth at about 35.
            using var puff = Shape.Oval(30 + i * 26 + (float)rng.NextDouble() * 10, 60 - MathF.Sin(i / 5f * MathF.PI) * 26, 26 + (float)rng.NextDouble() * 10);
            b = Shape.Union(b, puff);
        }
        // The loop reassigns b, which a using variable forbids, so ownership starts only here.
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
        // The band spans x 40 to 400 and covers the inner 20 units of each tail, so it has to
        // follow them.
        p.Form(band, Hex(0xDC3440), Grain.Cloth, 4, 1.6f, () => p.Halo(220, 50, 120, Hex(0xFF9040), .35f));
        using var top = Shape.Svg("M46 28Q220 7 394 28");
        using var bottom = Shape.Svg("M46 72Q220 51 394 72");
        p.Line(top, Hex(0xFCD050), 2.5f);
        p.Line(bottom, Hex(0xFCD050), 2.5f);
    }
}
