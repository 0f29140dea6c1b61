using Mirevale.Content.Scenes.Kit;
using SkiaSharp;

namespace Mirevale.Tests.Content;

/// <summary>Every picture is a plain red square, so seating can be tested without the emoji package.</summary>
sealed class SquareSprites : ISprites
{
    public SKImage Sprite(string name, double turn = 0, bool mirror = false)
    {
        using var surface = SKSurface.Create(new SKImageInfo(100, 100, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(new SKColor(220, 40, 40));
        return surface.Snapshot().ToRasterImage();
    }

    public void Prepare(IEnumerable<string> names) { }
}
