using System.Numerics;

namespace Mirevale.Engine;

/// <summary>Clips its children, drawing and taps, to its rectangle, with rounded corners if asked.</summary>
public class Mask : Node
{
    public Mask(Vector2 size, float cornerRadius = 0, string? name = null) : base(name)
    {
        Size = size;
        CornerRadius = cornerRadius;
        ClipChildren = true;
    }

    /// <summary>Rounds the drawn clip; taps still clip to the plain rectangle.</summary>
    public float CornerRadius { get; set; }

    // Drawn inside the node's clip, before the children, so the rounded clip holds for all of them.
    protected override void Draw(DrawContext ctx)
    {
        if (CornerRadius <= 0)
            return;
        var r = LocalRect;
        var radius = Shapes.Radius(r, CornerRadius);
        // One shape kept and reshaped: a new one each frame was garbage each frame.
        shape ??= new SkiaSharp.SKRoundRect();
        shape.SetRect(r.ToSk(), radius, radius);
        ctx.Canvas.ClipRoundRect(shape, antialias: true);
    }

    SkiaSharp.SKRoundRect? shape;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        shape?.Dispose();
        shape = null;
    }
}
