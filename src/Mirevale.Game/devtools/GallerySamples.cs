/*
 * Paints sample pictures with Skia drawing calls. The public methods hand a drawing callback to
 * Picture.Paint, with sizes in pixels; Gem and Lock draw on a fixed grid and scale it, while Card,
 * Egg and Coin work from the size they are given. RotatedAtlasEgg combines Coin and Egg into one
 * sheet, and Polygon and Star build paths that the caller must dispose.
 */
using Mirevale.Engine;
using SkiaSharp;

namespace Mirevale.Game.DevTools;

/// <summary>Pictures painted in code for the developer gallery, so that it needs no art files.</summary>
public static class GallerySamples
{
    /// <summary>Picture pixels per canvas unit: the samples are painted a little finer than they are shown.</summary>
    public const float PixelsPerUnit = 1.5f;

    /// <summary>A warm faceted gem.</summary>
    public static Picture Gem(int size = 160) => Picture.Paint(size, size, c =>
    {
        // The points below are laid out on a 160 grid; at size 80 the scale is 0.5 and (140, 55)
        // lands on (70, 27.5).
        var s = size / 160f;
        c.Scale(s);
        SKPoint[] outline = [new(80, 10), new(140, 55), new(118, 140), new(42, 140), new(20, 55)];
        using var body = new SKPaint { IsAntialias = true };
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(30, 20), new SKPoint(130, 150),
            [new SKColor(0xFF, 0xD2, 0x6A), new SKColor(0xF0, 0x6A, 0x1E), new SKColor(0xA8, 0x1E, 0x2A)], SKShaderTileMode.Clamp))
        {
            body.Shader = shader;
            using var path = Polygon(outline);
            c.DrawPath(path, body);
        }
        // Facets: a lighter table on top and darker sides.
        using var facet = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xF0, 0xB0, 0x90) };
        using (var table = Polygon([new(80, 28), new(116, 58), new(80, 80), new(44, 58)]))
            c.DrawPath(table, facet);
        facet.Color = new SKColor(0x70, 0x10, 0x20, 0x60);
        using (var side = Polygon([new(80, 80), new(116, 58), new(118, 140), new(80, 140)]))
            c.DrawPath(side, facet);
        // Stroked after the facets so that they don't paint over the rim; the path is built again
        // because the first one is already disposed.
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(0x6A, 0x12, 0x10) };
        using (var path = Polygon(outline))
            c.DrawPath(path, edge);
        using var spark = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawCircle(60, 48, 6, spark);
    }, PixelsPerUnit);

    /// <summary>A playing card with a border and a star.</summary>
    public static Picture Card(int width = 120, int height = 168) => Picture.Paint(width, height, c =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFB, 0xF3, 0xE0) };
        var r = new SKRect(3, 3, width - 3, height - 3);
        c.DrawRoundRect(r, 12, 12, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 5;
        paint.Color = new SKColor(0x3E, 0x6C, 0xC8);
        // Negative inflation shrinks a copy of the rectangle: at width 120 it runs from 9 to 111,
        // and the 5-wide stroke stays inside the cream card.
        c.DrawRoundRect(SKRect.Inflate(r, -6, -6), 8, 8, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = new SKColor(0xE0, 0x3A, 0x4A);
        using var star = Star(width / 2f, height / 2f, width * 0.3f, width * 0.13f, 5);
        c.DrawPath(star, paint);
    }, PixelsPerUnit);

    /// <summary>A speckled egg.</summary>
    public static Picture Egg(int width = 120, int height = 156) => Picture.Paint(width, height, c =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(width * 0.38f, height * 0.32f), height * 0.75f,
            [new SKColor(0xFF, 0xFB, 0xEE), new SKColor(0x9C, 0xD8, 0xC0), new SKColor(0x3C, 0x8C, 0x82)], SKShaderTileMode.Clamp))
        {
            paint.Shader = shader;
            c.DrawOval(new SKRect(6, 4, width - 6, height - 4), paint);
        }
        // A shader takes precedence over the paint's colour, so it must go before the speckles can
        // show theirs.
        paint.Shader = null;
        paint.Color = new SKColor(0x6A, 0x4A, 0x9A, 0xB0);
        // The fixed seed gives the same speckles on each call, as long as the three draws per
        // speckle keep their order.
        var rng = new Random(7);
        for (var i = 0; i < 14; i++)
        {
            // At the default size the centres fall between 30 and 90 across and 31.2 and 132.6
            // down, inside the oval.
            var x = width * (0.25f + 0.5f * (float)rng.NextDouble());
            var y = height * (0.2f + 0.65f * (float)rng.NextDouble());
            c.DrawCircle(x, y, 3 + 4 * (float)rng.NextDouble(), paint);
        }
    }, PixelsPerUnit);

    /// <summary>A gold coin, the size of <paramref name="size"/> pixels across.</summary>
    public static Picture Coin(int size = 48, float pixelsPerUnit = PixelsPerUnit) => Picture.Paint(size, size, c =>
    {
        var h = size / 2f;
        using var paint = new SKPaint { IsAntialias = true };
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(size, size),
            [new SKColor(0xFF, 0xE8, 0x8A), new SKColor(0xE8, 0xA8, 0x20), new SKColor(0xA0, 0x62, 0x10)], SKShaderTileMode.Clamp))
        {
            paint.Shader = shader;
            c.DrawCircle(h, h, h - 1, paint);
        }
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        // The ring scales with the coin: at size 48 it is about 3.4 wide on a radius of 16.8.
        paint.StrokeWidth = size / 14f;
        paint.Color = new SKColor(0xB0, 0x70, 0x10);
        c.DrawCircle(h, h, h * 0.7f, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = new SKColor(0xFF, 0xF6, 0xC8);
        c.DrawCircle(h * 0.7f, h * 0.62f, size / 12f, paint);
    }, pixelsPerUnit);

    /// <summary>A padlock.</summary>
    public static Picture Lock(int size = 90) => Picture.Paint(size, size, c =>
    {
        var k = size / 90f;
        c.Scale(k);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, Color = new SKColor(0x9A, 0xA0, 0xAC) };
        // Starts at the left and sweeps over the top; its ends sit at y 29, where the two straight
        // legs take over.
        c.DrawArc(new SKRect(25, 8, 65, 50), 180, 180, false, paint);
        c.DrawLine(25, 29, 25, 44, paint);
        c.DrawLine(65, 29, 65, 44, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = new SKColor(0xD8, 0x9C, 0x2C);
        // Painted after the shackle, so the body, from y 40 down, hides the leg ends at 44.
        c.DrawRoundRect(new SKRect(12, 40, 78, 86), 8, 8, paint);
        paint.Color = new SKColor(0x4A, 0x2C, 0x10);
        c.DrawCircle(45, 58, 7, paint);
        c.DrawRect(42, 60, 6, 14, paint);
    }, PixelsPerUnit);

    /// <summary>
    /// A small atlas holding a coin upright and an egg stored a quarter turn clockwise, as atlas
    /// packers do; returns the egg's entry, so that effects can be seen to turn it back.
    /// </summary>
    public static Picture RotatedAtlasEgg()
    {
        var egg = Egg();
        var eggImage = egg.Image;
        // Leaves 4 pixels on either side of the egg's slot; an egg image of 120 by 156 makes a
        // sheet of 228 by 120.
        var atlas = Picture.Paint(64 + eggImage.Height + 8, Math.Max(64, eggImage.Width), c =>
        {
            var coin = Coin(64);
            c.DrawImage(coin.Image, 0, 0, DrawContext.Smooth);
            // Turned a quarter clockwise into its slot to the right of the coin.
            c.Save();
            // Turning by 90 degrees sends (x, y) to (-y, x), which would put the image left of the
            // origin; the shift of 64 + 4 + 156 = 224 brings it to 68 through 224.
            c.Translate(64 + 4 + eggImage.Height, 0);
            c.RotateDegrees(90);
            c.DrawImage(eggImage, 0, 0, DrawContext.Smooth);
            c.Restore();
        });
        // Width and height are swapped because the slot holds the turned egg; this rectangle must
        // match the translation above.
        var rect = SKRectI.Create(64 + 4, 0, eggImage.Height, eggImage.Width);
        return new Picture(atlas.Image, rect, pixelsPerUnit: PixelsPerUnit, rotated: true);
    }

    static SKPath Polygon(SKPoint[] points)
    {
        // Needs at least one point, as points[0] throws on an empty array; Close adds the side
        // from the last point to the first.
        var b = new SKPathBuilder();
        b.MoveTo(points[0]);
        foreach (var p in points.Skip(1))
            b.LineTo(p);
        b.Close();
        return b.Detach();
    }

    static SKPath Star(float cx, float cy, float outer, float inner, int points)
    {
        var b = new SKPathBuilder();
        for (var i = 0; i < points * 2; i++)
        {
            // Even steps are tips and odd ones notches; five points give ten corners 36 degrees
            // apart, starting straight up because y grows downwards.
            var r = i % 2 == 0 ? outer : inner;
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var p = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0)
                b.MoveTo(p);
            else
                b.LineTo(p);
        }
        b.Close();
        return b.Detach();
    }
}
