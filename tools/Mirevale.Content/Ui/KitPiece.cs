using SkiaSharp;

namespace Mirevale.Content.Ui;

/// <summary>
/// One picture of the interface kit. <paramref name="Paint"/> draws the body between (0, 0) and
/// (<paramref name="Width"/>, <paramref name="Height"/>) in interface units; <paramref name="Pad"/> is
/// room around the body for its shadow and glow, and <paramref name="Slice"/> the nine-slice borders
/// measured from the body's edges (zero for a picture that is never stretched).
/// </summary>
public sealed record KitPiece(string Name, float Width, float Height, Action<Painter> Paint, KitInsets Slice = default, KitInsets Pad = default)
{
    /// <summary>Pixels per interface unit: the 720-wide interface drawn on the 1920-high screen.</summary>
    public const float Scale = 1.5f;

    public bool Sliced => Slice != default;

    public int PixelWidth => (int)MathF.Ceiling((Width + Pad.Left + Pad.Right) * Scale);

    public int PixelHeight => (int)MathF.Ceiling((Height + Pad.Top + Pad.Bottom) * Scale);

    /// <summary>The nine-slice borders in pixels from the picture's edges (pad included).</summary>
    public int[] SlicePixels => (Slice + Pad).ToPixels(Scale);

    public int[] PadPixels => Pad.ToPixels(Scale);

    public byte[] Render(int seed = 1)
    {
        using var surface = SKSurface.Create(new SKImageInfo(PixelWidth, PixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(Scale);
        canvas.Translate(Pad.Left, Pad.Top);
        Paint(new Painter(canvas, seed + Name.Length * 7919));
        canvas.Flush();
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
