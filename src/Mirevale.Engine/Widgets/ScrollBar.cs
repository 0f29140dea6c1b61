using System.Numerics;

namespace Mirevale.Engine;

/// <summary>A thin thumb along a scroll view's edge that shows how far it is scrolled; it takes no taps.</summary>
public class ScrollBar : Node
{
    const float Thickness = 8;
    const float Margin = 6;
    const float MinThumb = 40;

    readonly ScrollView view;

    public ScrollBar(ScrollView view) : base("ScrollBar") => this.view = view;

    public Color Color { get; set; } = Color.Hex(0x7C4626).WithAlpha(0.55f);

    public bool Show { get; set; } = true;

    protected override void Draw(DrawContext ctx)
    {
        if (!Show)
            return;
        var r = view.LocalRect;
        var extent = view.Content.Size;
        var offset = view.Offset;
        if (view.Vertical && extent.Y > r.Height + 0.5f)
        {
            var track = r.Height - Margin * 2;
            var thumb = Math.Max(MinThumb, track * r.Height / extent.Y);
            var t = Math.Clamp(offset.Y / (extent.Y - r.Height), 0, 1);
            var top = r.YMax - Margin - (track - thumb) * t;
            Shapes.RoundRect(ctx, Rect.FromMinMax(r.XMax - Margin - Thickness, top - thumb, r.XMax - Margin, top), Thickness / 2, Color);
        }
        if (view.Horizontal && extent.X > r.Width + 0.5f)
        {
            var track = r.Width - Margin * 2;
            var thumb = Math.Max(MinThumb, track * r.Width / extent.X);
            var t = Math.Clamp(offset.X / (extent.X - r.Width), 0, 1);
            var left = r.XMin + Margin + (track - thumb) * t;
            Shapes.RoundRect(ctx, new Rect(left, r.YMin + Margin, thumb, Thickness), Thickness / 2, Color);
        }
    }

    /// <summary>Draws over the whole view; its own rectangle stays empty so it takes no taps.</summary>
    protected override void Arrange() => Position = Vector2.Zero;
}
