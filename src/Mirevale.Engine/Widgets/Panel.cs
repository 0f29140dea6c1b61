using System.Numerics;

namespace Mirevale.Engine;

/// <summary>A rounded box drawn in code: the stand-in for a sliced picture until the theme has one.</summary>
public class Panel : Node
{
    public Panel(Color color, Vector2 size = default, float cornerRadius = 24, string? name = null) : base(name)
    {
        Color = color;
        Size = size;
        CornerRadius = cornerRadius;
    }

    public Color Color { get; set; }

    public float CornerRadius { get; set; }

    public Color BorderColor { get; set; } = Color.Clear;

    public float BorderWidth { get; set; }

    /// <summary>A darker copy below the box that reads as its thickness; the drop in local units.</summary>
    public float Lip { get; set; }

    protected override void Draw(DrawContext ctx)
    {
        var r = LocalRect;
        if (Lip > 0)
        {
            Shapes.RoundRect(ctx, r, CornerRadius, BorderWidth > 0 ? BorderColor : Shapes.Shade(Color, 0.7f));
            r = Rect.FromMinMax(r.XMin, r.YMin + Lip, r.XMax, r.YMax);
        }
        Shapes.RoundRect(ctx, r, CornerRadius, Color);
        Shapes.RoundBorder(ctx, LocalRect, CornerRadius, BorderColor, BorderWidth);
    }
}
