using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Ui;
using SkiaSharp;

namespace Mirevale.Game.Rounds;

/// <summary>The few pictures the round paints for itself, once: the masks beside the picture, the lens, a rock.</summary>
public static class RoundArt
{
    static Picture? mask, lens, rock, handle;

    /// <summary>Dark carved panelling for beside the picture: violet shadow, warm grain.</summary>
    public static Picture Mask => mask ??= Picture.Paint(256, 256, c =>
    {
        c.Clear(new SKColor(0x2A, 0x14, 0x28));
        using var plank = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 4; i++)
        {
            var x = i * 64;
            using var shader = SKShader.CreateLinearGradient(new SKPoint(x, 0), new SKPoint(x + 64, 0),
                [new SKColor(0x4A, 0x26, 0x20), new SKColor(0x5E, 0x34, 0x24), new SKColor(0x38, 0x1C, 0x1E)], SKShaderTileMode.Clamp);
            plank.Shader = shader;
            c.DrawRect(x + 2, 0, 60, 256, plank);
        }
        using var grain = new SKPaint { IsAntialias = true, Color = new SKColor(0x24, 0x10, 0x2A, 0x50), StrokeWidth = 1.5f, Style = SKPaintStyle.Stroke };
        var rng = new Random(7);
        for (var i = 0; i < 40; i++)
        {
            var x = rng.Next(256);
            c.DrawLine(x, rng.Next(256), x + rng.Next(-3, 4), rng.Next(256), grain);
        }
    });

    /// <summary>The looking glass's lens: pale glass with a gleam in a gold ring.</summary>
    public static Picture Lens => lens ??= Picture.Paint(300, 300, c =>
    {
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0x24, 0x10, 0x2A, 0x90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
        c.DrawCircle(152, 156, 140, shadow);
        using var gold = SKShader.CreateLinearGradient(new SKPoint(0, 10), new SKPoint(0, 290),
            [new SKColor(0xFF, 0xF4, 0xB0), new SKColor(0xFC, 0xD0, 0x50), new SKColor(0xE0, 0x9C, 0x28), new SKColor(0xF6, 0xC4, 0x48), new SKColor(0xA8, 0x60, 0x18)], null, SKShaderTileMode.Clamp);
        using var ring = new SKPaint { IsAntialias = true, Shader = gold };
        c.DrawCircle(150, 150, 140, ring);
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(0x5A, 0x2C, 0x10) };
        c.DrawCircle(150, 150, 140, outline);
        using var glass = SKShader.CreateRadialGradient(new SKPoint(128, 118), 150,
            [new SKColor(0xFF, 0xFB, 0xEC), new SKColor(0xF6, 0xE8, 0xC8), new SKColor(0xD8, 0xC4, 0xA8)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = glass };
        c.DrawCircle(150, 150, 116, paint);
        c.DrawCircle(150, 150, 116, outline);
        using var gleam = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 110) };
        c.DrawOval(new SKRect(74, 54, 150, 96), gleam);
    });

    /// <summary>The looking glass's wooden handle with its brass collar.</summary>
    public static Picture Handle => handle ??= Picture.Paint(60, 200, c =>
    {
        using var wood = SKShader.CreateLinearGradient(new SKPoint(8, 0), new SKPoint(52, 0),
            [new SKColor(0x96, 0x66, 0x3E), new SKColor(0x6E, 0x40, 0x28), new SKColor(0x3C, 0x1C, 0x14)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = wood };
        c.DrawRoundRect(new SKRect(12, 30, 48, 196), 16, 16, paint);
        using var brass = new SKPaint { IsAntialias = true, Color = new SKColor(0xE0, 0xA6, 0x3C) };
        c.DrawRoundRect(new SKRect(4, 0, 56, 34), 8, 8, brass);
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = new SKColor(0x3C, 0x1C, 0x14) };
        c.DrawRoundRect(new SKRect(12, 30, 48, 196), 16, 16, outline);
        c.DrawRoundRect(new SKRect(4, 0, 56, 34), 8, 8, outline);
    });

    /// <summary>A tumbling rock for the earth ring: a lit, bevelled stone.</summary>
    public static Picture Rock => rock ??= Picture.Paint(128, 128, c =>
    {
        var path = new SKPathBuilder();
        var rng = new Random(3);
        for (var i = 0; i < 9; i++)
        {
            var a = i / 9f * MathF.Tau;
            var r = 50 + rng.Next(-8, 9);
            var p = new SKPoint(64 + MathF.Cos(a) * r, 64 + MathF.Sin(a) * r * 0.85f);
            if (i == 0)
                path.MoveTo(p);
            else
                path.LineTo(p);
        }
        path.Close();
        using var shape = path.Detach();
        using var shader = SKShader.CreateRadialGradient(new SKPoint(48, 44), 90,
            [new SKColor(0xC4, 0xB2, 0xA6), new SKColor(0x9C, 0x8A, 0x84), new SKColor(0x4C, 0x46, 0x58)], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(shape, fill);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(0x24, 0x10, 0x2A) };
        c.DrawPath(shape, edge);
    });

    /// <summary>An item's picture at the picture's scale (100 pixels a unit).</summary>
    public static Picture ScenePicture(string itemId)
    {
        var picture = ItemsInAtlas.GetTexture(itemId) ?? Kit.Item(itemId);
        return new Picture(picture.Image, picture.Rect, new Vector2(0.5f, 0.5f), 100f, rotated: picture.Rotated);
    }

    /// <summary>An item's picture for the interface.</summary>
    public static Picture UiPicture(string itemId) => ItemsInAtlas.GetTexture(itemId) ?? Kit.Item(itemId);
}
