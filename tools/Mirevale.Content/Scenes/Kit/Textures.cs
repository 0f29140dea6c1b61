/*
 * Bakes the grain images that painters lay over their shapes, and hands them out through Of. Wood,
 * stone and cloth are grey functions of x and y that Bake samples pixel by pixel, while BakeBrush
 * paints dabs with a Pen. Each image sits in a Lazy, so it is made at the first request and reused
 * afterwards.
 */
using SkiaSharp;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>The four grey textures at 900 px, baked on first use and shared read-only by every painter.</summary>
public static class Textures
{
    public const int Size = 900;

    /// <summary>
    /// Lazy in its default mode runs the factory once even when several threads ask together; the
    /// others wait for the result.
    /// </summary>
    static readonly Lazy<SKImage> wood = new(() => Bake(Wood));
    /// <summary>
    /// Swapping x and y turns the same grain upright.
    /// </summary>
    static readonly Lazy<SKImage> woodUpright = new(() => Bake((x, y) => Wood(y, x)));
    static readonly Lazy<SKImage> stone = new(() => Bake(Stone));
    static readonly Lazy<SKImage> cloth = new(() => Bake(Cloth));
    static readonly Lazy<SKImage> brush = new(BakeBrush);

    /// <summary>
    /// Grain.None has no image and throws, so callers must test for it first.
    /// </summary>
    public static SKImage Of(Grain grain) => grain switch
    {
        Grain.Wood => wood.Value,
        Grain.WoodUpright => woodUpright.Value,
        Grain.Stone => stone.Value,
        Grain.Cloth => cloth.Value,
        Grain.Brush => brush.Value,
        _ => throw new ArgumentOutOfRangeException(nameof(grain)),
    };

    /// <summary>Noise-warped rings 17 px apart with streaks along the grain.</summary>
    static double Wood(double x, double y)
    {
        // ring climbs from 0 to 1 and drops back. Its fourth power stays small until near the end,
        // so each ring closes in a thin dark line: +.03 at .5, but about -.21 close to 1.
        double ring = (y / 17 + Noise.Fractal(x / 260, y / 70) * 7) % 1;
        return .5 + (Math.Pow(ring, 4) * -.26 + .05) + (Noise.Value(x / 70, y / 1.8) - .5) * .17 + (Noise.Fractal(x / 200, y / 30) - .5) * .3;
    }

    /// <summary>Noise cut into nine embossed steps.</summary>
    static double Stone(double x, double y)
    {
        // Comparing the step here with the one slightly right and below gives a difference only at
        // step edges, which become light or dark rims.
        double here = Math.Floor(Noise.Fractal(x / 70, y / 50) * 9), beside = Math.Floor(Noise.Fractal((x + 1.5) / 70, (y + 2) / 50) * 9);
        return .5 + (here / 9 - .45) * .36 + (beside - here) * .07 + (Noise.Value(x / 2.5, y / 2.5) - .5) * .08;
    }

    /// <summary>Crossed streaks.</summary>
    static double Cloth(double x, double y) =>
        .5 + (Noise.Value(x / 1.6, y / 9) + Noise.Value(x / 9, y / 1.6) - 1) * .13 + (Noise.Fractal(x / 60, y / 60) - .5) * .15;

    static SKImage Bake(Func<double, double, double> grey)
    {
        var pixels = new byte[Size * Size * 4];
        // Rows run in parallel and write separate bytes, so grey must not change shared state.
        Parallel.For(0, Size, y =>
        {
            for (int x = 0; x < Size; x++)
            {
                // Clamped before the cast, as the sums can leave 0 to 1.
                byte g = (byte)Math.Clamp(grey(x, y) * 255, 0, 255);
                int i = (y * Size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = g;
                pixels[i + 3] = 255;
            }
        });
        return Images.FromRgba(pixels, Size, Size);
    }

    /// <summary>Nine thousand short dabs.</summary>
    static SKImage BakeBrush()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(new SKColor(128, 128, 128));
        // The fixed seed repeats the same dabs on every run.
        var pen = new Pen(surface.Canvas, new Random(5));
        for (int i = 0; i < 9000; i++)
        {
            double x = pen.R(0, Size), y = pen.R(0, Size), a = -.5 + pen.J(.5), l = pen.R(12, 46), g = .5 + pen.J(.3);
            pen.Line(Shapes.Poly(x, y, x + Math.Cos(a) * l, y + Math.Sin(a) * l), new Colour(g + pen.J(.04), g, g + pen.J(.05), .3), pen.R(4, 15));
        }
        return surface.Snapshot();
    }
}
