using Mirevale.Engine;
using SkiaSharp;

namespace Mirevale.Game.Cards;

/// <summary>
/// Draws a picture with its texture window moved right by a share of its width, wrapping round at the edge:
/// the card table's offset for a creature whose picture sits off centre.
/// </summary>
public sealed class TextureWindow(float offset) : SpriteEffect
{
    public float Offset { get; } = offset;

    public override void Draw(DrawContext ctx, Sprite sprite, Picture picture, Rect rect, SKPaint paint)
    {
        var shift = Offset - MathF.Floor(Offset);
        var source = picture.Rect;
        if (shift <= 0 || picture.Rotated)
        {
            sprite.DrawPicture(ctx, picture, rect, paint);
            return;
        }
        // The window starts at the shift: the picture's right part fills the left, its left part wraps round.
        var cut = source.Left + shift * source.Width;
        var split = rect.X + (1 - shift) * rect.Width;
        // Two soft edges meeting at the seam would show it as a faint line.
        var smooth = paint.IsAntialias;
        paint.IsAntialias = false;
        ctx.DrawImage(picture.Image, new SKRect(cut, source.Top, source.Right, source.Bottom), new Rect(rect.X, rect.Y, split - rect.X, rect.Height), paint);
        ctx.DrawImage(picture.Image, new SKRect(source.Left, source.Top, cut, source.Bottom), new Rect(split, rect.Y, rect.XMax - split, rect.Height), paint);
        paint.IsAntialias = smooth;
    }
}
