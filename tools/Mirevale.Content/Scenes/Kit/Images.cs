/*
 * Moves pictures between Skia surfaces, raw byte arrays and encoded files, with premultiplied RGBA
 * at four bytes per pixel as the common layout. Surface, FromRgba and Rgba agree on it, so bytes
 * read by Rgba can be measured with OpaqueBounds or handed back to FromRgba with the same width
 * and height. No pixels are kept between calls, and the caller owns each surface and image it gets
 * and must dispose it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>Small helpers for raster pictures.</summary>
public static class Images
{
    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static SKSurface Surface(int w, int h)
    {
        // Each side is raised to at least 1 because Skia makes no surface of an empty size: 0x40
        // becomes 1x40.
        var s = SKSurface.Create(new SKImageInfo(Math.Max(1, w), Math.Max(1, h), SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"No surface of {w}x{h}.");
        s.Canvas.Clear(SKColors.Transparent);
        return s;
    }

    /// <summary>A raster image from premultiplied RGBA bytes.</summary>
    public static SKImage FromRgba(byte[] pixels, int w, int h)
    {
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Pinning stops the garbage collector from moving the array while Skia reads it by
        // address. FromPixelCopy takes its own copy, so the handle can be freed at once. The array
        // must hold at least w * h * 4 bytes.
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(info, handle.AddrOfPinnedObject(), w * 4);
            return SKImage.FromPixelCopy(pixmap) ?? throw new InvalidOperationException("Could not copy pixels.");
        }
        finally
        {
            handle.Free();
        }
    }

    /// <summary>The premultiplied RGBA bytes of an image.</summary>
    public static byte[] Rgba(SKImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            if (!image.ReadPixels(info, handle.AddrOfPinnedObject(), info.RowBytes, 0, 0))
                throw new InvalidOperationException("Could not read pixels.");
        }
        finally
        {
            handle.Free();
        }
        return pixels;
    }

    /// <summary>The smallest rectangle holding pixels more opaque than <paramref name="alpha"/>; empty when none.</summary>
    public static SKRectI OpaqueBounds(byte[] rgba, int w, int h, int alpha = 8)
    {
        // The limits start inside out, so the first hit sets all four, and right stays at -1 when
        // nothing is opaque enough.
        int left = w, top = h, right = -1, bottom = -1;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                if (rgba[(y * w + x) * 4 + 3] > alpha)
                {
                    if (x < left)
                        left = x;
                    if (x > right)
                        right = x;
                    if (y < top)
                        top = y;
                    // Rows are scanned downwards, so the latest hit is the lowest and needs no
                    // test.
                    bottom = y;
                }
        // Right and bottom are exclusive: a single pixel at (3, 5) gives (3, 5, 4, 6).
        return right < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }

    public static byte[] Png(SKImage image)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public static byte[] Jpeg(SKImage image, int quality = 90)
    {
        using var data = image.Encode(SKEncodedImageFormat.Jpeg, quality);
        return data.ToArray();
    }
}
