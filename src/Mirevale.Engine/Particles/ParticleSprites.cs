/*
 * Paints a row of square cells, one for each ParticleShape, the first time Sheet is read, and
 * hands out that same image from then on. CellOf and Paint both place a shape by its enum value,
 * so the two must change together. Draw works around the centre of a cell and leaves the placing
 * to Paint.
 */
using SkiaSharp;

namespace Mirevale.Engine;

/// <summary>
/// The built-in particle shapes, painted white once into one small sheet so that any system
/// without a picture draws from it; the particle's colour tints them.
/// </summary>
static class ParticleSprites
{
    const int Cell = 64;
    static SKImage? sheet;
    static readonly Lock gate = new();

    public static SKImage Sheet
    {
        get
        {
            // The lock lets only one thread paint. The image is shared by all callers, so none of
            // them may dispose it.
            lock (gate)
                return sheet ??= Paint();
        }
    }

    /// <summary>The shape's cell in the sheet, in pixels.</summary>
    public static SKRect CellOf(ParticleShape shape) => SKRect.Create((int)shape * Cell, 0, Cell, Cell);

    static SKImage Paint()
    {
        // The width comes from the number of shapes and the place from the value, so the enum must
        // run from 0 without gaps; seven shapes make 448 by 64 pixels.
        var shapes = Enum.GetValues<ParticleShape>();
        using var surface = SKSurface.Create(new SKImageInfo(Cell * shapes.Length, Cell, SKColorType.Rgba8888, SKAlphaType.Premul));
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        foreach (var shape in shapes)
        {
            c.Save();
            // Moves the origin to the cell's centre: Star, with value 1, is drawn around (96, 32).
            c.Translate((int)shape * Cell + Cell / 2f, Cell / 2f);
            Draw(c, shape);
            c.Restore();
        }
        return surface.Snapshot();
    }

    static void Draw(SKCanvas c, ParticleShape shape)
    {
        // One pixel short of half a cell, 31, which keeps soft edges out of the neighbouring
        // cells, as nothing clips the drawing.
        const float r = Cell / 2f - 1;
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        switch (shape)
        {
            case ParticleShape.Dot:
                paint.Shader = Glow(r, [255, 200, 90, 0], [0, 0.3f, 0.65f, 1]);
                c.DrawCircle(0, 0, r, paint);
                break;
            case ParticleShape.Star:
                paint.Shader = Glow(r * 0.55f, [200, 60, 0], [0, 0.5f, 1]);
                c.DrawCircle(0, 0, r * 0.55f, paint);
                // The glow is transparent beyond its radius, so the star's long points would
                // vanish if it stayed on the paint.
                paint.Shader = null;
                using (var star = new SKPathBuilder())
                {
                    // Four long thin points and a hot centre: a twinkle rather than a drawn star.
                    const float waist = 4.5f;
                    star.MoveTo(0, -r);
                    // Control points only 1.8 from the centre pull each side inwards, which makes
                    // the points thin.
                    star.QuadTo(waist * 0.4f, -waist * 0.4f, r, 0);
                    star.QuadTo(waist * 0.4f, waist * 0.4f, 0, r);
                    star.QuadTo(-waist * 0.4f, waist * 0.4f, -r, 0);
                    star.QuadTo(-waist * 0.4f, -waist * 0.4f, 0, -r);
                    star.Close();
                    using var path = star.Detach();
                    c.DrawPath(path, paint);
                }
                break;
            case ParticleShape.Spark:
                // Fades in from the left, so the bright head is at the right end, along positive
                // x.
                paint.Shader = SKShader.CreateLinearGradient(new SKPoint(-r, 0), new SKPoint(r, 0),
                    [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(180), SKColors.White], [0, 0.7f, 1], SKShaderTileMode.Clamp);
                c.DrawRoundRect(new SKRect(-r, -3.5f, r, 3.5f), 3.5f, 3.5f, paint);
                break;
            case ParticleShape.Disc:
                c.DrawCircle(0, 0, r - 1, paint);
                break;
            case ParticleShape.Bubble:
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = 4;
                paint.Color = SKColors.White.WithAlpha(220);
                // The stroke covers radii 26 to 30 and the faint fill below reaches 27, so no gap
                // shows between them.
                c.DrawCircle(0, 0, r - 3, paint);
                paint.Style = SKPaintStyle.Fill;
                paint.Color = SKColors.White.WithAlpha(50);
                c.DrawCircle(0, 0, r - 4, paint);
                paint.Color = SKColors.White;
                c.DrawOval(new SKRect(-r * 0.55f, -r * 0.6f, -r * 0.1f, -r * 0.3f), paint);
                break;
            case ParticleShape.Puff:
                // Overlapping soft lobes make a lumpy cloud; each lobe fades at its edge.
                (float x, float y, float radius)[] lobes = [(0, 2, 0.62f), (-9, -6, 0.45f), (10, -7, 0.42f), (-11, 8, 0.38f), (11, 7, 0.4f)];
                foreach (var (x, y, k) in lobes)
                {
                    c.Save();
                    c.Translate(x, y);
                    // Each lobe has its own radius and so needs its own shader; the last one is
                    // released before it is replaced.
                    paint.Shader?.Dispose();
                    paint.Shader = Glow(r * k, [150, 110, 0], [0, 0.55f, 1]);
                    c.DrawCircle(0, 0, r * k, paint);
                    c.Restore();
                }
                break;
            case ParticleShape.Strip:
                c.DrawRect(new SKRect(-r, -r * 0.5f, r, r * 0.5f), paint);
                break;
        }
        paint.Shader?.Dispose();
    }

    /// <summary>
    /// Each alpha pairs with the stop at the same index, so both arrays need the same length. A
    /// last alpha of 0 keeps everything past the radius clear.
    /// </summary>
    static SKShader Glow(float radius, byte[] alphas, float[] stops) =>
        SKShader.CreateRadialGradient(new SKPoint(0, 0), radius, [.. alphas.Select(a => SKColors.White.WithAlpha(a))], stops, SKShaderTileMode.Clamp);
}
