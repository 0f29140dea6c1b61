using System.Numerics;
using SkiaSharp;

namespace Mirevale.Engine;

public enum SpriteMode
{
    /// <summary>The picture stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: corners kept, edges and middle stretched.</summary>
    Sliced,

    /// <summary>The picture repeated at its natural size.</summary>
    Tiled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>
/// Draws a picture over its rectangle, tinted, flipped, sliced, tiled or partly filled.
/// With no size of its own it takes the picture's natural size and pivot.
/// </summary>
public class Sprite : Node
{
    Picture? picture;
    bool naturalSize = true;

    public Sprite(Picture? picture = null, string? name = null) : base(name)
    {
        Picture = picture;
    }

    public Picture? Picture
    {
        get => picture;
        set
        {
            picture = value;
            if (naturalSize && value != null)
            {
                base.Size = value.UnitSize;
                Pivot = value.Pivot;
            }
        }
    }

    /// <summary>Setting a size fixes it; the picture no longer decides it.</summary>
    public new Vector2 Size
    {
        get => base.Size;
        set
        {
            naturalSize = false;
            base.Size = value;
        }
    }

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public SpriteMode Mode { get; set; }

    /// <summary>With <see cref="SpriteMode.Sliced"/> or <see cref="SpriteMode.Tiled"/>: the size of the picture's pixels, 1 being natural.</summary>
    public float PictureScale { get; set; } = 1f;

    public FillMethod FillMethod { get; set; }

    /// <summary>How much is shown, 0 to 1; filling runs left to right, bottom to top, or clockwise from the top.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Fills from the other side: right to left, top to bottom, or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    /// <summary>A shader effect to draw the picture through.</summary>
    public SpriteEffect? Effect { get; set; }

    /// <summary>Blend mode for glows and shadows.</summary>
    public SKBlendMode Blend { get; set; } = SKBlendMode.SrcOver;

    /// <summary>Touches hit only where the picture is opaque.</summary>
    public bool HitOpaqueOnly { get; set; }

    protected override void Draw(DrawContext ctx)
    {
        if (picture == null || FillAmount <= 0)
            return;
        var alpha = Color.A * ctx.Alpha;
        if (alpha <= 0.001f)
            return;
        var rect = LocalRect;
        var canvas = ctx.Canvas;
        // Off the screen (a map's far portals, a scrolled-away sheet): nothing to draw. Effects may draw past
        // the rectangle, so they judge for themselves.
        // An effect that leaves the picture as it is (a land's colour fully back) costs a program per pixel for nothing.
        var effect = Effect is { LeavesPictureAsItIs: false } e ? e : null;
        if (effect == null && canvas.QuickReject(rect.ToSk()))
            return;
        if (FillAmount < 1 && FillMethod == FillMethod.Radial && effect == null && DrawStillRadial(ctx, picture, rect, alpha))
            return;
        canvas.Save();
        if (FillAmount < 1)
            ClipFill(canvas, rect);
        Flip(canvas, rect);
        var paint = PaintFor(alpha);
        if (effect != null)
            effect.Draw(ctx, this, picture, rect, paint);
        else if (Effect != null)
            // As the effect would have drawn it: whole, and sampled as its program samples.
            DrawSimple(ctx, picture, rect, paint, DrawContext.Linear);
        else
            DrawPicture(ctx, picture, rect, paint);
        canvas.Restore();
    }

    // Kept from frame to frame: a paint and a tint filter made for each draw were most of a frame's garbage.
    SKPaint? paint;
    SKColorFilter? tintFilter;
    Color tintFilterColor;

    SKPaint PaintFor(float alpha)
    {
        var p = paint ??= new SKPaint();
        p.Reset();
        p.IsAntialias = true;
        p.BlendMode = Blend;
        p.Color = SKColors.White.WithAlpha((byte)Math.Clamp(alpha * 255, 0, 255));
        var tint = Color;
        if (tint.R < 0.999f || tint.G < 0.999f || tint.B < 0.999f)
        {
            var opaque = new Color(tint.R, tint.G, tint.B);
            if (tintFilter == null || tintFilterColor != opaque)
            {
                tintFilter?.Dispose();
                tintFilter = SKColorFilter.CreateBlendMode(opaque.ToSk(), SKBlendMode.Modulate);
                tintFilterColor = opaque;
            }
            p.ColorFilter = tintFilter;
        }
        return p;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        paint?.Dispose();
        paint = null;
        tintFilter?.Dispose();
        tintFilter = null;
        radial?.Dispose();
        radial = null;
    }

    /// <summary>Draws the picture over the rectangle in this sprite's mode; effects call it too.</summary>
    public void DrawPicture(DrawContext ctx, Picture pic, Rect rect, SKPaint paint)
    {
        switch (Mode)
        {
            case SpriteMode.Sliced when !pic.Border.IsZero && !pic.Rotated:
                DrawSliced(ctx, pic, rect, paint);
                break;
            case SpriteMode.Tiled when !pic.Rotated:
                DrawTiled(ctx, pic, rect, paint);
                break;
            default:
                DrawSimple(ctx, pic, rect, paint);
                break;
        }
    }

    static void DrawSimple(DrawContext ctx, Picture pic, Rect rect, SKPaint paint, SKSamplingOptions? sampling = null)
    {
        if (!pic.Rotated)
        {
            ctx.DrawImage(pic.Image, pic.Rect, rect, paint, sampling);
            return;
        }
        // Stored a quarter turn clockwise: turn it back while drawing.
        var canvas = ctx.Canvas;
        canvas.Save();
        var c = rect.Center;
        canvas.Translate(c.X, c.Y);
        canvas.RotateDegrees(90);
        ctx.DrawImage(pic.Image, pic.Rect, Rect.FromCenter(Vector2.Zero, new Vector2(rect.Height, rect.Width)), paint, sampling);
        canvas.Restore();
    }

    void DrawSliced(DrawContext ctx, Picture pic, Rect rect, SKPaint paint)
    {
        var b = pic.Border;
        var s = PictureScale / pic.PixelsPerUnit;
        // Corners keep their picture size (scaled), but never more than the rectangle allows.
        var fit = Math.Min(1f, Math.Min(rect.Width / ((b.Left + b.Right) * s + 0.001f), rect.Height / ((b.Top + b.Bottom) * s + 0.001f)));
        s *= fit;
        var src = pic.Rect;
        xDivs ??= new int[2];
        yDivs ??= new int[2];
        xDivs[0] = src.Left + (int)b.Left;
        xDivs[1] = src.Right - (int)b.Right;
        yDivs[0] = src.Top + (int)b.Top;
        yDivs[1] = src.Bottom - (int)b.Bottom;
        var lattice = new SKLattice { XDivs = xDivs, YDivs = yDivs, Bounds = src };
        // One lattice draw has no seams between its nine parts; draw it upright, in picture pixels.
        var c = ctx.Canvas;
        c.Save();
        c.Translate(rect.XMin, rect.YMax);
        c.Scale(1, -1);
        c.Scale(s);
        c.DrawImageLattice(pic.Image, lattice, new SKRect(0, 0, rect.Width / s, rect.Height / s), SKFilterMode.Linear, paint);
        c.Restore();
    }

    int[]? xDivs, yDivs;

    void DrawTiled(DrawContext ctx, Picture pic, Rect rect, SKPaint paint)
    {
        using var sub = pic.Rect == new SKRectI(0, 0, pic.Image.Width, pic.Image.Height) ? null : pic.Image.Subset(pic.Rect);
        var image = sub ?? pic.Image;
        var k = PictureScale / pic.PixelsPerUnit;
        var local = SKMatrix.CreateScale(k, -k).PostConcat(SKMatrix.CreateTranslation(rect.XMin, rect.YMax));
        using var shader = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, DrawContext.Smooth, local);
        var old = paint.Shader;
        paint.Shader = shader;
        ctx.Canvas.DrawRect(rect.ToSk(), paint);
        paint.Shader = old;
    }

    // Mirrors about the picture's centre, as the flips ask.
    void Flip(SKCanvas canvas, Rect rect)
    {
        if (!FlipX && !FlipY)
            return;
        var c = rect.Center;
        canvas.Translate(c.X, c.Y);
        canvas.Scale(FlipX ? -1 : 1, FlipY ? -1 : 1);
        canvas.Translate(-c.X, -c.Y);
    }

    // A radial fill clips by an arc, which the GPU turns into a mask drawn anew every frame: a small gauge
    // cost as much as a whole picture. A fill that stands still is drawn once, in device pixels, on the
    // processor, and that picture is put on the screen pixel for pixel until the fill or its place changes.
    SKImage? radial;
    (SKMatrix matrix, Rect rect, float fill, bool flipX, bool flipY, Picture picture) radialKey, lastRadialKey;

    bool DrawStillRadial(DrawContext ctx, Picture pic, Rect rect, float alpha)
    {
        var canvas = ctx.Canvas;
        var m = canvas.TotalMatrix;
        var key = (m, rect, FillAmount, FlipX, FlipY, pic);
        var still = key == lastRadialKey;
        lastRadialKey = key;
        // A fill that moves (a wipe) is clipped on the GPU as before: a picture made each frame would cost more.
        if (radial == null || key != radialKey)
        {
            radial?.Dispose();
            radial = null;
            if (!still || m.Persp0 != 0 || m.Persp1 != 0)
                return false;
            var device = m.MapRect(rect.ToSk());
            var left = MathF.Floor(device.Left);
            var top = MathF.Floor(device.Top);
            var w = (int)MathF.Ceiling(device.Right - left);
            var h = (int)MathF.Ceiling(device.Bottom - top);
            if (w <= 0 || h <= 0 || w > 2048 || h > 2048)
                return false;
            using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
            var c = surface.Canvas;
            c.Clear(SKColors.Transparent);
            c.SetMatrix(SKMatrix.CreateTranslation(-left, -top).PreConcat(m));
            ClipFill(c, rect);
            Flip(c, rect);
            using var plain = new SKPaint { IsAntialias = true };
            DrawPicture(new DrawContext(c, false), pic, rect, plain);
            radial = surface.Snapshot();
            radialKey = key;
        }
        var at = m.MapRect(rect.ToSk());
        var paint = PaintFor(alpha);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(radial, MathF.Floor(at.Left), MathF.Floor(at.Top), SKSamplingOptions.Default, paint);
        canvas.Restore();
        return true;
    }

    void ClipFill(SKCanvas canvas, Rect rect)
    {
        var f = Math.Clamp(FillAmount, 0, 1);
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                canvas.ClipRect(FillReversed
                    ? Rect.FromMinMax(rect.XMax - rect.Width * f, rect.YMin, rect.XMax, rect.YMax).ToSk()
                    : new Rect(rect.XMin, rect.YMin, rect.Width * f, rect.Height).ToSk());
                break;
            case FillMethod.Vertical:
                canvas.ClipRect(FillReversed
                    ? Rect.FromMinMax(rect.XMin, rect.YMax - rect.Height * f, rect.XMax, rect.YMax).ToSk()
                    : new Rect(rect.XMin, rect.YMin, rect.Width, rect.Height * f).ToSk());
                break;
            case FillMethod.Radial:
                var c = rect.Center;
                var r = MathF.Max(rect.Width, rect.Height);
                var pb = new SKPathBuilder();
                pb.MoveTo(c.X, c.Y);
                // From the top, clockwise on screen (local y is up, so angles go negative).
                var sweep = 360 * f * (FillReversed ? 1 : -1);
                pb.ArcTo(SKRect.Create(c.X - r, c.Y - r, r * 2, r * 2), 90, sweep, false);
                pb.Close();
                using (var path = pb.Detach())
                    canvas.ClipPath(path, antialias: true);
                break;
        }
    }

    protected override bool HitShape(Vector2 local)
    {
        if (!base.HitShape(local))
            return false;
        if (!HitOpaqueOnly || picture == null)
            return true;
        var r = LocalRect;
        var u = (local.X - r.XMin) / r.Width;
        var v = 1 - (local.Y - r.YMin) / r.Height;
        if (FlipX)
            u = 1 - u;
        if (FlipY)
            v = 1 - v;
        return PixelAlpha.At(picture, u, v) > 0.1f;
    }
}

/// <summary>Paints shared by drawing nodes.</summary>
public static class Paints
{
    /// <summary>A paint that multiplies by a tint and an opacity.</summary>
    public static SKPaint ForTint(Color tint, float alpha, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        var paint = new SKPaint { IsAntialias = true, BlendMode = blend, Color = SKColors.White.WithAlpha((byte)Math.Clamp(alpha * 255, 0, 255)) };
        if (tint.R < 0.999f || tint.G < 0.999f || tint.B < 0.999f)
            paint.ColorFilter = SKColorFilter.CreateBlendMode(new Color(tint.R, tint.G, tint.B).ToSk(), SKBlendMode.Modulate);
        return paint;
    }
}

/// <summary>Reads a picture's opacity at a point, for hit tests on the painted shape.</summary>
static class PixelAlpha
{
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<SKImage, SKBitmap> cache = new();

    public static float At(Picture pic, float u, float v)
    {
        if (u < 0 || u > 1 || v < 0 || v > 1)
            return 0;
        var bmp = cache.GetValue(pic.Image, img => SKBitmap.FromImage(img));
        int x, y;
        if (pic.Rotated)
        {
            x = pic.Rect.Left + (int)((1 - v) * (pic.Rect.Width - 1));
            y = pic.Rect.Top + (int)(u * (pic.Rect.Height - 1));
        }
        else
        {
            x = pic.Rect.Left + (int)(u * (pic.Rect.Width - 1));
            y = pic.Rect.Top + (int)(v * (pic.Rect.Height - 1));
        }
        return bmp.GetPixel(x, y).Alpha / 255f;
    }
}

/// <summary>A shader effect that draws a sprite's picture its own way. The effects library fills these in.</summary>
public abstract class SpriteEffect
{
    /// <summary>True while the effect would draw the picture unchanged; the sprite then draws it plainly.</summary>
    public virtual bool LeavesPictureAsItIs => false;

    public abstract void Draw(DrawContext ctx, Sprite sprite, Picture picture, Rect rect, SKPaint paint);
}
