/*
 * Bakes one square grey image per grain on first request and keeps it for later callers. Get looks
 * the grain up and runs Bake when needed; Bake either scatters brush strokes or evaluates a noise
 * function at every pixel. The functions work around .5 as middle grey, with pattern terms pushing
 * the value lighter or darker.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Mirevale.Content.Ui;

/// <summary>The grey textures, baked once at 900 px and shared by every piece.</summary>
public static class Textures
{
    public const int Size = 900;

    static readonly ConcurrentDictionary<Grain, Lazy<SKImage>> baked = new();

    /// <summary>
    /// Racing threads may each create a Lazy, but only the stored one is returned and read, so a
    /// grain is baked once.
    /// </summary>
    public static SKImage Get(Grain grain) => baked.GetOrAdd(grain, g => new Lazy<SKImage>(() => Bake(g))).Value;

    static float Wood(float x, float y)
    {
        // Noise-warped rings 17 px apart, with streaks along the grain.
        var ring = (y / 17 + Noise.Fractal(x / 260, y / 70) * 7) % 1;
        // The fourth power keeps most of a ring light and darkens it sharply at the end: the ring
        // term is about +.03 at ring .5 but nears -.21 at ring 1.
        return .5f + (MathF.Pow(ring, 4) * -.26f + .05f) + (Noise.At(x / 70, y / 1.8f) - .5f) * .17f + (Noise.Fractal(x / 200, y / 30) - .5f) * .3f;
    }

    static float Stone(float x, float y)
    {
        // Noise cut into nine steps, each step's edge embossed.
        var step = MathF.Floor(Noise.Fractal(x / 70f, y / 50f) * 9);
        // A second sample slightly right and below finds step edges. Inside a step the difference
        // is 0; going from step 4 to 5 adds .07, and from 5 to 4 takes it away.
        var next = MathF.Floor(Noise.Fractal((x + 1.5f) / 70, (y + 2) / 50f) * 9);
        return .5f + (step / 9 - .45f) * .36f + (next - step) * .07f + (Noise.At(x / 2.5f, y / 2.5f) - .5f) * .08f;
    }

    static float Cloth(float x, float y) =>
        .5f + (Noise.At(x / 1.6f, y / 9f) + Noise.At(x / 9f, y / 1.6f) - 1) * .13f + (Noise.Fractal(x / 60f, y / 60f) - .5f) * .15f;

    static SKImage Bake(Grain grain)
    {
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (grain == Grain.Brush)
        {
            bitmap.Erase(new SKColor(128, 128, 128));
            using var canvas = new SKCanvas(bitmap);
            // The fixed seed repeats the same strokes on each bake. Adding or reordering random
            // draws changes the strokes that follow.
            var rng = new Random(5);
            using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
            for (var i = 0; i < 9000; i++)
            {
                float x = (float)rng.NextDouble() * Size, y = (float)rng.NextDouble() * Size;
                float a = -.5f + (float)(rng.NextDouble() - .5), l = 12 + (float)rng.NextDouble() * 34;
                var g = .5f + (float)(rng.NextDouble() - .5) * .6f;
                paint.StrokeWidth = 4 + (float)rng.NextDouble() * 11;
                paint.Color = new SKColor((byte)(g * 255), (byte)(g * 255), (byte)(g * 255), 77);
                canvas.DrawLine(x, y, x + MathF.Cos(a) * l, y + MathF.Sin(a) * l, paint);
            }
            return SKImage.FromBitmap(bitmap);
        }
        var pixels = new SKColor[Size * Size];
        // Rows run in parallel without a lock because each writes only its own range of pixels,
        // starting at y * Size.
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
            {
                var v = grain switch
                {
                    Grain.Wood => Wood(x, y),
                    Grain.WoodAcross => Wood(y, x),
                    Grain.Stone => Stone(x, y),
                    Grain.Cloth => Cloth(x, y),
                    _ => .5f,
                };
                var g = (byte)Math.Clamp(v * 255, 0, 255);
                pixels[y * Size + x] = new SKColor(g, g, g);
            }
        });
        bitmap.Pixels = pixels;
        return SKImage.FromBitmap(bitmap);
    }
}
