/*
 * Assembles the finished scene from a fully painted stage: one background image and an ordered
 * list of sprites. Paint reads the light layer once and hands the same pixels to Backdrop, the
 * findables, Foreground and the ghosts, so all are graded alike. Backdrop borrows the stage's
 * canvas while it works and puts the former one back.
 */
using SkiaSharp;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>Lights the painted layers and cuts the scene into its background and its sprites.</summary>
public static class Finish
{
    public static PaintedScene Paint(Stage s)
    {
        var light = Images.Rgba(s.LightLayer);
        var background = Backdrop(s, light);
        var sprites = new List<SceneSprite>();
        // Sorting by the lower edge puts things further down the picture, which read as nearer,
        // later in the list. The foreground follows them all, and the ghosts come last.
        foreach (var p in s.Placements.OrderBy(p => p.Box.Bottom))
            sprites.AddRange(FindableArt.Paint(s, p, light));
        var front = Foreground(s, light);
        if (front != null)
            sprites.Add(front);
        foreach (var g in s.Ghosts)
            sprites.Add(FindableArt.PaintGhost(s, g, light));
        return new(background, sprites);
    }

    /// <summary>Far layer, brush, the lit and wobbled stage, brush, glows, bloom and an Overlay vignette.</summary>
    static SKImage Backdrop(Stage s, byte[] light)
    {
        using var surface = Images.Surface(s.Width, s.Height);
        var was = s.Canvas;
        // The stage's helpers draw to its current canvas, so swapping it sends the textures and
        // vignette here.
        s.Canvas = surface.Canvas;
        s.Canvas.Clear(SKColors.Black);
        using (var far = s.FarLayer)
            s.Canvas.DrawImage(far, 0, 0, Images.Smooth);
        s.Texture(s.All, Grain.Brush, .13);
        using (var mid = s.MiddleLayer)
        using (var lit = Images.FromRgba(Grade.Apply(Images.Rgba(mid), s.Width, s.Height, 0, 0, light, s.Width, s.Height, s.Daylight.ShadowTint, warp: 6, saturation: 1.05), s.Width, s.Height))
            s.Canvas.DrawImage(lit, 0, 0, Images.Smooth);
        s.Texture(s.All, Grain.Brush, .2);
        // Glows follow the grading, so it does not alter them, and precede the bloom, so they feed
        // it.
        foreach (var glow in s.Glows)
            glow();
        // Bloom: the bright parts, blurred at a quarter of the size (the same look, a sixteenth of the work).
        using (var bright = surface.Snapshot())
        using (var small = Images.Surface(s.Width / 4, s.Height / 4))
        {
            using (var pass = new SKPaint
            {
                ColorFilter = SKColorFilter.CreateColorMatrix([2.4f, 0, 0, 0, -1.45f, 0, 2.4f, 0, 0, -1.45f, 0, 0, 2.4f, 0, -1.45f, 0, 0, 0, 1, 0]),
            })
                small.Canvas.DrawImage(bright, SKRect.Create(s.Width / 4f, s.Height / 4f), Images.Smooth, pass);
            using var blurred = small.Snapshot();
            using var bloom = new SKPaint
            {
                BlendMode = SKBlendMode.Screen,
                Color = new Colour(0, 0, 0, .42),
                ImageFilter = SKImageFilter.CreateBlur(5.5f, 5.5f, SKShaderTileMode.Clamp),
            };
            s.Canvas.Save();
            s.Canvas.Scale(4);
            s.Canvas.DrawImage(blurred, 0, 0, Images.Smooth, bloom);
            s.Canvas.Restore();
        }
        var t = s.Daylight.ShadowTint;
        // Scaling by half the width and height stretches the circle into an ellipse fitted to the
        // scene. Corners lie 1.41 from the centre, just inside the 1.45 radius, so they get nearly
        // the full tint while the middle stays clear.
        s.At(s.Width / 2.0, s.Height / 2.0, () => s.Fill(Rect(-1, -1, 2, 2), Pen.Radial(0, 0, 1.45, t.WithAlpha(0), t.WithAlpha(0), t.WithAlpha(0), t.WithAlpha(.5 * .45), t.WithAlpha(.5)), 0, SKBlendMode.Overlay), s.Width / 2.0, 0, s.Height / 2.0);
        s.Canvas = was;
        return surface.Snapshot();
    }

    /// <summary>The front layer, lit and wobbled, with a soft drop shadow and a 1.1 px blur, trimmed.</summary>
    static SceneSprite? Foreground(Stage s, byte[] light)
    {
        using var front = s.FrontLayer;
        var pixels = Images.Rgba(front);
        var bounds = Images.OpaqueBounds(pixels, s.Width, s.Height);
        // An unpainted front layer gives no sprite, and Paint then leaves it out.
        if (bounds.IsEmpty)
            return null;
        using var lit = Images.FromRgba(Grade.Apply(pixels, s.Width, s.Height, 0, 0, light, s.Width, s.Height, s.Daylight.ShadowTint, warp: 4), s.Width, s.Height);
        using var surface = Images.Surface(s.Width, s.Height);
        using var paint = new SKPaint
        {
            ImageFilter = SKImageFilter.CreateDropShadow(0, 6, 8, 8, Palette.Ink.WithAlpha(.45), SKImageFilter.CreateBlur(1.1f, 1.1f)),
        };
        surface.Canvas.DrawImage(lit, 0, 0, Images.Smooth, paint);
        using var all = surface.Snapshot();
        // The bounds are measured again because blur and shadow reach beyond the painted pixels;
        // the earlier bounds would cut them off.
        var shadowed = Images.OpaqueBounds(Images.Rgba(all), s.Width, s.Height);
        return new(SceneSprite.ForegroundId, SceneSprite.Background, shadowed.Left, shadowed.Top, all.Subset(shadowed) ?? throw new InvalidOperationException());
    }
}
