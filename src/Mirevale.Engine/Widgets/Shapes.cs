using SkiaSharp;

namespace Mirevale.Engine;

/// <summary>The drawn defaults of the widgets: rounded boxes and circles in plain colours.</summary>
public static class Shapes
{
    public static void RoundRect(DrawContext ctx, Rect rect, float radius, Color fill)
    {
        if (fill.A * ctx.Alpha <= 0.001f || rect.Width <= 0 || rect.Height <= 0)
            return;
        using var paint = Fill(ctx, fill);
        ctx.Canvas.DrawRoundRect(rect.ToSk(), Radius(rect, radius), Radius(rect, radius), paint);
    }

    /// <summary>A rounded outline drawn inside the rectangle's edge.</summary>
    public static void RoundBorder(DrawContext ctx, Rect rect, float radius, Color color, float width)
    {
        if (width <= 0 || color.A * ctx.Alpha <= 0.001f)
            return;
        using var paint = Fill(ctx, color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        var inner = rect.Inflate(-width / 2);
        var r = Math.Max(0, Radius(rect, radius) - width / 2);
        ctx.Canvas.DrawRoundRect(inner.ToSk(), r, r, paint);
    }

    public static void Circle(DrawContext ctx, System.Numerics.Vector2 centre, float radius, Color fill)
    {
        using var paint = Fill(ctx, fill);
        ctx.Canvas.DrawCircle(centre.X, centre.Y, radius, paint);
    }

    /// <summary>A plain paint of a colour at the inherited opacity.</summary>
    public static SKPaint Fill(DrawContext ctx, Color color) =>
        new() { IsAntialias = true, Color = color.WithAlpha(color.A * ctx.Alpha).ToSk() };

    /// <summary>A corner radius no larger than half the shorter side.</summary>
    public static float Radius(Rect rect, float radius) => Math.Clamp(radius, 0, Math.Min(rect.Width, rect.Height) / 2);

    /// <summary>The colour made darker (below 1) or lighter (above 1), keeping its opacity.</summary>
    public static Color Shade(Color c, float by) => by <= 1
        ? new Color(c.R * by, c.G * by, c.B * by, c.A)
        : Color.Lerp(c, Color.White.WithAlpha(c.A), Math.Min(1, by - 1));
}
