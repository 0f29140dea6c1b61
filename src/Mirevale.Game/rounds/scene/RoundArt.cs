using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Ui;
using SkiaSharp;

namespace Mirevale.Game.Rounds;

/// <summary>The few pictures the round paints for itself, once: the masks beside the picture, the lens, a rock.</summary>
public static class RoundArt
{
    static Picture? mask, lens, rock;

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

    /// <summary>The looking glass's lens: pale glass with a gleam.</summary>
    public static Picture Lens => lens ??= Picture.Paint(256, 256, c =>
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(110, 100), 150,
            [new SKColor(0xFF, 0xFB, 0xEC), new SKColor(0xF6, 0xE8, 0xC8), new SKColor(0xC8, 0xB8, 0xA8)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawCircle(128, 128, 124, paint);
        using var gleam = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 120) };
        c.DrawOval(new SKRect(52, 36, 132, 84), gleam);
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
