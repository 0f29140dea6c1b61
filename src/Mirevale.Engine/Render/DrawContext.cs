using SkiaSharp;

namespace Mirevale.Engine;

/// <summary>What a node draws with: the canvas (in the node's local space, y up) and the inherited opacity.</summary>
public sealed class DrawContext
{
    internal DrawContext(SKCanvas canvas, bool hardware)
    {
        Canvas = canvas;
        Hardware = hardware;
    }

    public SKCanvas Canvas { get; }

    /// <summary>Opacity inherited from ancestors, 0 to 1.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>True when drawing on the GPU; effects may choose cheaper forms without it.</summary>
    public bool Hardware { get; }

    /// <summary>
    /// Set by the host when its GL draws on the processor (a virtual display's driver): there a mipmapped
    /// draw costs about twice a plain one, so pictures take the software canvas's rule for mipmaps.
    /// </summary>
    public static bool SoftwareRasterizer { get; set; }

    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Bilinear without mipmaps: what a sprite effect's program samples with.</summary>
    public static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear, SKMipmapMode.None);

    // Without the GPU a mipmapped draw rebuilds the picture's mip chain every time: worth it only
    // where a picture shrinks to under half its size and would shimmer without it.
    const float MipmapBelow = 0.35f;

    /// <summary>Draws part of an image into a local rectangle, upright although local y points up.</summary>
    public void DrawImage(SKImage image, SKRect source, Rect target, SKPaint? paint = null, SKSamplingOptions? sampling = null)
    {
        Canvas.Save();
        Canvas.Translate(0, target.YMin + target.YMax);
        Canvas.Scale(1, -1);
        Canvas.DrawImage(image, source, target.ToSk(), sampling ?? SamplingFor(source, target), paint);
        Canvas.Restore();
    }

    SKSamplingOptions SamplingFor(SKRect source, Rect target)
    {
        if ((Hardware && !SoftwareRasterizer) || source.Width <= 0 || source.Height <= 0)
            return Smooth;
        var m = Canvas.TotalMatrix;
        var sx = MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY) * target.Width / source.Width;
        var sy = MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY) * target.Height / source.Height;
        return sx < MipmapBelow || sy < MipmapBelow ? Smooth : Linear;
    }

    /// <summary>Runs <paramref name="draw"/> with local y pointing down inside <paramref name="target"/>'s box,
    /// so that text and pictures come out upright; (0, 0) is the box's top left.</summary>
    public void Upright(Rect target, Action<SKCanvas> draw)
    {
        Canvas.Save();
        Canvas.Translate(target.XMin, target.YMax);
        Canvas.Scale(1, -1);
        draw(Canvas);
        Canvas.Restore();
    }
}
