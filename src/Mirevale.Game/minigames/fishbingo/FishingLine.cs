using System.Numerics;
using Mirevale.Engine;
using SkiaSharp;

namespace Mirevale.Game.MiniGames.FishBingo;

/// <summary>The fishing line from the hook up out of the view, drawn as a thin curve between two world points.</summary>
public sealed class FishingLine : Node
{
    readonly SKPaint paint = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.025f, Color = new SKColor(0xF0, 0xF4, 0xF8, 0xE0) };

    public FishingLine() : base("fishing line") { }

    public Vector2 From { get; set; }

    public Vector2 To { get; set; }

    protected override void Draw(DrawContext ctx)
    {
        // A slight bow: the lower half leans less than the upper.
        var mid = (From + To) / 2 + new Vector2((To.X - From.X) * 0.1f, 0);
        paint.Color = paint.Color.WithAlpha((byte)(0xE0 * ctx.Alpha));
        ctx.Canvas.DrawLine(From.X, From.Y, mid.X, mid.Y, paint);
        ctx.Canvas.DrawLine(mid.X, mid.Y, To.X, To.Y, paint);
    }

    protected override void OnDestroy() => paint.Dispose();
}
