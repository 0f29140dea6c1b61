/*
 * Fills the node's own rectangle with a vertical gradient, from a lighter plum at YMax to a much
 * darker one at YMin, and disposes the shader and paint after each draw.
 */
using Mirevale.Engine;
using SkiaSharp;

namespace Mirevale.Game.DevTools;

/// <summary>The developer page's plain plum backdrop.</summary>
sealed class GalleryBackdrop : Node
{
    protected override void Draw(DrawContext ctx)
    {
        var r = LocalRect;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, r.YMax), new SKPoint(0, r.YMin),
            [new SKColor(0x4A, 0x24, 0x6C), new SKColor(0x1C, 0x0C, 0x30)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        ctx.Canvas.DrawRect(r.ToSk(), paint);
    }
}
