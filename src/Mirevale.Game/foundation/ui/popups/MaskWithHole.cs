using System.Numerics;
using Mirevale.Engine;
using SkiaSharp;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>
/// A dark layer over the whole screen with a clear hole rimmed in gold, showing the player where to look.
/// It takes no taps, so what shows through the hole can still be pressed.
/// </summary>
public sealed class MaskWithHole : Node
{
    const float FadeSeconds = 0.3f;
    static readonly Color Rim = Color.Hex(0xFCD050);

    public MaskWithHole(MaskShape shape, string? name = null) : base(name ?? "MaskWithHole" + (shape == MaskShape.Normal ? "" : shape.ToString()))
    {
        Shape = shape;
        Anchor = Anchoring.Stretch(-400);
        HoleSize = shape switch
        {
            MaskShape.Mini => new Vector2(150),
            MaskShape.Double => new Vector2(430, 190),
            _ => new Vector2(270),
        };
    }

    public MaskShape Shape { get; }

    /// <summary>The hole's size in the layer's units.</summary>
    public Vector2 HoleSize { get; }

    /// <summary>The hole's centre in the parent's space (the layer's units from its centre).</summary>
    public Vector2 Hole { get; set; }

    /// <summary>Puts the hole over a point of the top screen's world.</summary>
    public void PlaceAtWorld(Vector2 world)
    {
        var camera = Screens.Top?.Camera;
        if (camera == null || Parent == null)
            return;
        Hole = Parent.ScreenToLocal(camera.WorldToScreen(world)) ?? Vector2.Zero;
    }

    protected override void OnEnable()
    {
        Alpha = 0;
        this.FadeTo(1, FadeSeconds).SetRealTime();
    }

    protected override void Draw(DrawContext ctx)
    {
        // The node sits at the parent's origin and stretches past the screen; the hole is in the parent's space.
        var hole = Hole - Position;
        var radius = Math.Min(HoleSize.X, HoleSize.Y) / 2;
        var holeRect = SKRect.Create(hole.X - HoleSize.X / 2, hole.Y - HoleSize.Y / 2, HoleSize.X, HoleSize.Y);
        using var round = new SKRoundRect(holeRect, radius, radius);
        using var paint = new SKPaint { IsAntialias = true, Color = Popup.BackdropColor.WithAlpha(Popup.BackdropColor.A * ctx.Alpha).ToSk() };
        ctx.Canvas.Save();
        ctx.Canvas.ClipRoundRect(round, SKClipOperation.Difference, antialias: true);
        ctx.Canvas.DrawRect(LocalRect.ToSk(), paint);
        ctx.Canvas.Restore();
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 5;
        paint.Color = Rim.WithAlpha(0.85f * ctx.Alpha).ToSk();
        ctx.Canvas.DrawRoundRect(holeRect, radius, radius, paint);
    }
}
