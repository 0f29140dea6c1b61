using System.Numerics;
using Mirevale.Engine;
using SkiaSharp;

namespace Mirevale.Game.DevTools;

/// <summary>A tab of the developer page: a rounded chip with a caption.</summary>
sealed class GalleryTab : Node
{
    readonly Action chosen;
    readonly Label caption;

    public GalleryTab(string title, Action chosen) : base("tab " + title)
    {
        this.chosen = chosen;
        Size = new Vector2(176, 64);
        Touchable = true;
        caption = Add(new Label(title, 30) { OutlineWidth = 3, OutlineColor = Color.Hex(0x3C1C14) });
    }

    public bool Selected { get; set; }

    // The page sets the tab's width after making it; the caption scales down to stay on one line inside.
    protected override void Arrange()
    {
        caption.EnsureLayout();
        caption.Scale = new Vector2(Math.Min(1, (Size.X - 14) / Math.Max(1, caption.Size.X)));
    }

    protected override bool OnClick(PointerEvent e)
    {
        chosen();
        return true;
    }

    protected override void Draw(DrawContext ctx) => DrawChip(ctx, LocalRect, Selected);

    /// <summary>The developer page's rounded chip, green when lit.</summary>
    internal static void DrawChip(DrawContext ctx, Rect rect, bool lit)
    {
        var r = rect.ToSk();
        using var paint = new SKPaint { IsAntialias = true, Color = (lit ? Color.Hex(0x5CBC24) : Color.Hex(0x6A3C9C)).WithAlpha(ctx.Alpha).ToSk() };
        ctx.Canvas.DrawRoundRect(r, 26, 26, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 4;
        paint.Color = Color.Hex(0xFCD050).WithAlpha(ctx.Alpha).ToSk();
        ctx.Canvas.DrawRoundRect(r, 26, 26, paint);
    }
}
