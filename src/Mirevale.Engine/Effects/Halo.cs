using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Mirevale.Engine;

/// <summary>
/// A picture's shape, blurred and with room around it, made once per picture and blur and kept.
/// Flames, smoke and bolts read it as a smooth measure of how near the shape is; sampling the
/// sharp picture at a few offsets instead shows as stacked copies of its outline.
/// </summary>
static class Halo
{
    /// <summary>Halo pixels per picture pixel: the blur hides the lower resolution.</summary>
    const float Resolution = 0.5f;

    static readonly ConditionalWeakTable<SKImage, Dictionary<(SKRectI rect, bool rotated, int blur), Entry>> cache = new();

    public sealed record Entry(SKImage Image, SKMatrix ToUpright);

    /// <summary>The halo of a picture blurred by <paramref name="blur"/> picture pixels, with room for the blur around it.</summary>
    public static Entry For(Picture picture, int blur)
    {
        var table = cache.GetOrCreateValue(picture.Image);
        lock (table)
        {
            var key = (picture.Rect, picture.Rotated, blur);
            if (!table.TryGetValue(key, out var entry))
                table[key] = entry = Make(picture, blur);
            return entry;
        }
    }

    static Entry Make(Picture picture, int blur)
    {
        var size = picture.PixelSize;
        var pad = blur * 2;
        var width = (int)MathF.Ceiling((size.X + pad * 2) * Resolution);
        var height = (int)MathF.Ceiling((size.Y + pad * 2) * Resolution);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(Resolution);
        canvas.Translate(pad, pad);
        canvas.Concat(ImageToUpright(picture));
        using var paint = new SKPaint
        {
            ImageFilter = SKImageFilter.CreateBlur(blur / 2f, blur / 2f),
            ColorFilter = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn),
        };
        var r = picture.Rect;
        canvas.DrawImage(picture.Image, new SKRect(r.Left, r.Top, r.Right, r.Bottom), new SKRect(r.Left, r.Top, r.Right, r.Bottom), DrawContext.Smooth, paint);
        // Halo pixels to upright picture pixels.
        var toUpright = SKMatrix.CreateScale(1 / Resolution, 1 / Resolution).PostConcat(SKMatrix.CreateTranslation(-pad, -pad));
        return new Entry(surface.Snapshot(), toUpright);
    }

    /// <summary>The image's pixels to the upright picture's pixels, (0, 0) at its top left.</summary>
    public static SKMatrix ImageToUpright(Picture picture)
    {
        var r = picture.Rect;
        return picture.Rotated
            // Stored a quarter turn clockwise: upright (u, v) sits at (left + width - v, top + u).
            ? new SKMatrix(0, 1, -r.Top, -1, 0, r.Left + r.Width, 0, 0, 1)
            : SKMatrix.CreateTranslation(-r.Left, -r.Top);
    }
}
