using System.Numerics;
using SkiaSharp;

namespace Mirevale.Engine;

/// <summary>Draws the loaded screens into a picture in memory, with no window.</summary>
public static class Snapshot
{
    /// <summary>Renders the current frame at the given window size and writes it as PNG.</summary>
    public static void Save(string path, int width, int height)
    {
        using var image = Render(width, height);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public static SKImage Render(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Loop.Render(surface.Canvas, hardware: false, windowPixels: new Vector2(width, height));
        return surface.Snapshot();
    }
}
