/*
 * Draws its face in code instead of loading a picture, so the button can appear even when content
 * files are unreadable; a click runs the action given at construction.
 */
using System.Numerics;
using Mirevale.Engine;
using SkiaSharp;

namespace Mirevale.Game.Foundation;

/// <summary>The restart popup's single button.</summary>
sealed class RestartButton : Sprite
{
    static Picture? face;
    readonly Action pressed;

    public RestartButton(string caption, Action pressed) : base(Face, "RestartButton")
    {
        this.pressed = pressed;
        Mode = SpriteMode.Sliced;
        Size = new Vector2(360, 110);
        Touchable = true;
        // Shrinking keeps a long translated caption inside the 360 by 110 face.
        Add(new Label(caption, 40) { Color = Color.White, OutlineWidth = 3, Fit = TextFit.Shrink, Size = new Vector2(320, 80), Align = TextAlign.Center });
    }

    /// <summary>
    /// Corner curves must end within the 36-pixel border, as the rim's do at 2 + 30 = 32 from the
    /// left, or slicing would stretch them.
    /// </summary>
    static Picture Face => face ??= Picture.Paint(90, 90, c =>
    {
        using var rim = new SKPaint { IsAntialias = true, Color = new SKColor(0x2E, 0x6A, 0x1E) };
        c.DrawRoundRect(new SKRect(2, 4, 88, 88), 30, 30, rim);
        using var top = new SKPaint { IsAntialias = true, Color = new SKColor(0x6C, 0xB8, 0x34) };
        c.DrawRoundRect(new SKRect(6, 6, 84, 80), 26, 26, top);
    }, pixelsPerUnit: 1, border: new Thickness(36));

    protected override bool OnClick(PointerEvent e)
    {
        pressed();
        return true;
    }
}
