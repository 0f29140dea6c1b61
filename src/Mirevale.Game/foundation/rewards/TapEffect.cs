using Mirevale.Engine;
using SkiaSharp;

namespace Mirevale.Game.Foundation;

/// <summary>A ripple that grows out of a picture after a delay, to show where to tap.</summary>
public sealed class TapEffect : Sprite
{
    const float GrowSeconds = 0.8f;
    const float FadeSeconds = 1f;

    static Picture? ripple;

    public TapEffect() : base(Ripple, nameof(TapEffect)) => Active = false;

    /// <summary>Starts the ripple after a delay of real seconds.</summary>
    public void Init(float delay)
    {
        // The controller owns the wait: this ripple is hidden until it starts.
        var owner = Parent ?? this;
        owner.After(delay, Play, realTime: true);
    }

    void Play()
    {
        Scale = Vector2Zero;
        Active = true;
        this.ScaleTo(1f, GrowSeconds).SetRealTime().Then(() => Active = false);
        this.FadeTo(0f, FadeSeconds).SetRealTime();
    }

    static System.Numerics.Vector2 Vector2Zero => System.Numerics.Vector2.Zero;

    static Picture Ripple => ripple ??= Picture.Paint(256, 256, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 18, Color = new SKColor(255, 250, 225, 220) };
        canvas.DrawCircle(128, 128, 110, paint);
        paint.StrokeWidth = 8;
        paint.Color = new SKColor(255, 255, 255, 140);
        canvas.DrawCircle(128, 128, 84, paint);
    });
}
