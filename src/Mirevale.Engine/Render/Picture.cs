using System.Numerics;
using SkiaSharp;

namespace Mirevale.Engine;

/// <summary>
/// A picture cut from a loaded image: a rectangle of it (pixels, y down as in the file), a pivot,
/// a pixels-per-unit value and optional nine-slice borders. An atlas entry may be stored turned a
/// quarter clockwise, in which case <see cref="Rotated"/> is set and the rectangle is as stored.
/// </summary>
public sealed class Picture
{
    public Picture(SKImage image, SKRectI? rect = null, Vector2? pivot = null, float pixelsPerUnit = 100f, Thickness border = default, bool rotated = false)
    {
        Image = image;
        Rect = rect ?? new SKRectI(0, 0, image.Width, image.Height);
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
        Rotated = rotated;
    }

    public SKImage Image { get; }
    public SKRectI Rect { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }

    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Thickness Border { get; }

    public bool Rotated { get; }

    /// <summary>The picture's size in pixels, upright.</summary>
    public Vector2 PixelSize => Rotated ? new(Rect.Height, Rect.Width) : new(Rect.Width, Rect.Height);

    /// <summary>The picture's natural size in units.</summary>
    public Vector2 UnitSize => PixelSize / PixelsPerUnit;

    /// <summary>A picture of the whole image.</summary>
    public static Picture Of(SKImage image, float pixelsPerUnit = 100f) => new(image, pixelsPerUnit: pixelsPerUnit);

    public Picture WithBorder(Thickness border) => new(Image, Rect, Pivot, PixelsPerUnit, border, Rotated);

    public Picture WithPixelsPerUnit(float ppu) => new(Image, Rect, Pivot, ppu, Border, Rotated);

    /// <summary>Decodes a PNG or JPEG file; null when it cannot be read.</summary>
    public static Picture? Load(string path, float pixelsPerUnit = 100f)
    {
        try
        {
            using var data = SKData.Create(path);
            if (data == null)
                return null;
            var image = SKImage.FromEncodedData(data);
            return image == null ? null : new Picture(image, pixelsPerUnit: pixelsPerUnit);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Decodes a picture from bytes; null when they are no picture.</summary>
    public static Picture? Decode(byte[] bytes, float pixelsPerUnit = 100f)
    {
        var image = SKImage.FromEncodedData(bytes);
        return image == null ? null : new Picture(image, pixelsPerUnit: pixelsPerUnit);
    }

    /// <summary>Paints a picture in code, for pictures the game makes itself.</summary>
    public static Picture Paint(int width, int height, Action<SKCanvas> paint, float pixelsPerUnit = 100f, Thickness border = default)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        return new Picture(surface.Snapshot(), pixelsPerUnit: pixelsPerUnit, border: border);
    }
}

/// <summary>Four edge widths: left, bottom, right, top.</summary>
public readonly record struct Thickness(float Left, float Bottom, float Right, float Top)
{
    public Thickness(float all) : this(all, all, all, all) { }

    public bool IsZero => Left == 0 && Bottom == 0 && Right == 0 && Top == 0;
}
