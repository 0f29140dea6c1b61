/*
 * Paints the round's own pictures with Skia and looks up the pictures of items. Each painted
 * property draws on first use and keeps the result in a static field, so later callers share one
 * Picture. Later strokes cover earlier ones, so the order of the drawing calls matters, and fixed
 * seeds make the random detail repeatable. ScenePicture and UiPicture use the same lookup, the
 * atlas first and Kit as the fallback.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Ui;
using SkiaSharp;

namespace Mirevale.Game.Rounds;

/// <summary>The few pictures the round paints for itself, once: the masks beside the picture, the lens, a rock.</summary>
public static class RoundArt
{
    /// <summary>
    /// Null until the matching property is first read; nothing here clears them, so a painted
    /// picture stays for the life of the program.
    /// </summary>
    static Picture? mask, lens, rock, handle;

    /// <summary>Dark carved panelling for beside the picture: violet shadow, warm grain.</summary>
    public static Picture Mask => mask ??= Picture.Paint(256, 256, c =>
    {
        c.Clear(new SKColor(0x2A, 0x14, 0x28));
        using var plank = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 4; i++)
        {
            // Each plank is 60 wide in a 64 step, starting 2 in, so a 4 pixel groove of the
            // background colour shows between neighbours.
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
            // The ends differ by at most 3 pixels across but by any amount down, which keeps the
            // grain close to upright with varied lengths.
            c.DrawLine(x, rng.Next(256), x + rng.Next(-3, 4), rng.Next(256), grain);
        }
    });

    /// <summary>The looking glass's lens: pale glass with a gleam in a gold ring.</summary>
    public static Picture Lens => lens ??= Picture.Paint(300, 300, c =>
    {
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0x24, 0x10, 0x2A, 0x90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
        // Drawn first and set 2 right and 6 down, so only its blurred rim shows from under the
        // gold.
        c.DrawCircle(152, 156, 140, shadow);
        using var gold = SKShader.CreateLinearGradient(new SKPoint(0, 10), new SKPoint(0, 290),
            [new SKColor(0xFF, 0xF4, 0xB0), new SKColor(0xFC, 0xD0, 0x50), new SKColor(0xE0, 0x9C, 0x28), new SKColor(0xF6, 0xC4, 0x48), new SKColor(0xA8, 0x60, 0x18)], null, SKShaderTileMode.Clamp);
        using var ring = new SKPaint { IsAntialias = true, Shader = gold };
        // A full gold disc: the glass of radius 116 painted over it leaves a ring 24 wide.
        c.DrawCircle(150, 150, 140, ring);
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(0x5A, 0x2C, 0x10) };
        c.DrawCircle(150, 150, 140, outline);
        // Centred up and left of the lens's own middle, so the glass is palest there and darkens
        // towards the lower right.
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
        // The collar reaches down to 34 while the wood starts at 30, so the overlap leaves no gap
        // at the joint.
        c.DrawRoundRect(new SKRect(4, 0, 56, 34), 8, 8, brass);
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = new SKColor(0x3C, 0x1C, 0x14) };
        c.DrawRoundRect(new SKRect(12, 30, 48, 196), 16, 16, outline);
        c.DrawRoundRect(new SKRect(4, 0, 56, 34), 8, 8, outline);
    });

    /// <summary>A tumbling rock for the earth ring: a faceted stone lit from the upper left, with grit, a crack and a rim light.</summary>
    public static Picture Rock => rock ??= Picture.Paint(128, 128, c =>
    {
        // One generator feeds the corners, facet tones, grit and moss in turn, so adding or
        // removing a draw changes everything painted after it.
        var rng = new Random(3);
        const int Corners = 9;
        var rim = new SKPoint[Corners];
        for (var i = 0; i < Corners; i++)
        {
            // Corners stand 40 degrees apart at a radius of 42 to 58, flattened to 0.85 in height,
            // so the outline keeps within the 128 pixel canvas.
            var a = i / (float)Corners * MathF.Tau;
            var r = 50 + rng.Next(-8, 9);
            rim[i] = new SKPoint(64 + MathF.Cos(a) * r, 66 + MathF.Sin(a) * r * 0.85f);
        }
        var outline = new SKPathBuilder();
        outline.MoveTo(rim[0]);
        for (var i = 1; i < Corners; i++)
            outline.LineTo(rim[i]);
        outline.Close();
        // One path serves the shadow, the clip and the final edge, which keeps the three aligned.
        using var shape = outline.Detach();

        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0x24, 0x10, 0x2A, 0x70), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) };
        // Save and Restore confine the shift to the shadow; without them the whole stone would
        // move.
        c.Save();
        c.Translate(3, 5);
        c.DrawPath(shape, shadow);
        c.Restore();

        // Facets meet at a peak up and left of the middle; each is as bright as it faces the light.
        var peak = new SKPoint(56, 54);
        // Canvas y grows downwards, so two negative parts point to the upper left.
        var light = Vector2.Normalize(new Vector2(-0.7f, -0.7f));
        using var facet = new SKPaint { IsAntialias = true };
        for (var i = 0; i < Corners; i++)
        {
            var a = rim[i];
            // The remainder joins corner 8 back to corner 0 and closes the fan of facets.
            var b = rim[(i + 1) % Corners];
            var mid = new Vector2((a.X + b.X) / 2 - peak.X, (a.Y + b.Y) / 2 - peak.Y);
            // Maps the dot product from -1..1 to 0..1. A facet turned straight to the light gets a
            // tone of 0.90 to 0.98, one turned away 0.15 to 0.23, so Mix is never asked to go past
            // either colour.
            var facing = Math.Clamp(Vector2.Dot(Vector2.Normalize(mid), light) * 0.5f + 0.5f, 0, 1);
            var tone = 0.15f + 0.75f * facing + (float)rng.NextDouble() * 0.08f;
            facet.Color = Mix(new SKColor(0x46, 0x3A, 0x50), new SKColor(0xE0, 0xCE, 0xB4), tone);
            var tri = new SKPathBuilder();
            tri.MoveTo(peak);
            tri.LineTo(a);
            tri.LineTo(b);
            tri.Close();
            using var piece = tri.Detach();
            c.DrawPath(piece, facet);
        }

        c.Save();
        // Shading, grit, moss and crack may all stray past the outline; the clip cuts them off at
        // the stone's edge.
        c.ClipPath(shape, antialias: true);
        // The warm glow fades to nothing 48 pixels out, half the radius, and from there the violet
        // shade deepens.
        using var soft = SKShader.CreateRadialGradient(new SKPoint(44, 40), 96,
            [new SKColor(0xFF, 0xF4, 0xE0, 0x50), new SKColor(0xFF, 0xF4, 0xE0, 0x00), new SKColor(0x24, 0x10, 0x2A, 0x70)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        using var shade = new SKPaint { IsAntialias = true, Shader = soft };
        c.DrawRect(0, 0, 128, 128, shade);
        using var grit = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 90; i++)
        {
            var dark = rng.Next(2) == 0;
            grit.Color = dark ? new SKColor(0x30, 0x24, 0x34, 0x60) : new SKColor(0xF4, 0xE8, 0xD8, 0x50);
            c.DrawCircle(rng.Next(14, 114), rng.Next(16, 116), 0.8f + (float)rng.NextDouble() * 1.4f, grit);
        }
        using var moss = new SKPaint { IsAntialias = true, Color = new SKColor(0x6E, 0x8C, 0x3C, 0xA0) };
        for (var i = 0; i < 7; i++)
            c.DrawCircle(30 + rng.Next(0, 30), 26 + rng.Next(0, 12), 3 + rng.Next(0, 4), moss);
        using var crack = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.2f, StrokeCap = SKStrokeCap.Round, Color = new SKColor(0x2A, 0x1C, 0x30, 0xC0) };
        var line = new SKPathBuilder();
        line.MoveTo(78, 40);
        line.LineTo(70, 58);
        line.LineTo(76, 70);
        line.LineTo(68, 88);
        // A second start at the crack's first bend makes a side branch in the same path.
        line.MoveTo(70, 58);
        line.LineTo(86, 64);
        using var cracks = line.Detach();
        c.DrawPath(cracks, crack);
        c.Restore();

        // Stroked after the clip is lifted, since half of the 3 pixel line lies outside the shape
        // and would be cut away.
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(0x24, 0x10, 0x2A) };
        c.DrawPath(shape, edge);
        using var gleam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, StrokeCap = SKStrokeCap.Round, Color = new SKColor(0xFF, 0xF8, 0xE8, 0xB0) };
        // Corners 5 and 6 stand at 200 and 240 degrees, which is the upper left on a canvas with y
        // down; the small offsets bring the light inside the dark edge.
        c.DrawLine(rim[5].X + 4, rim[5].Y + 4, rim[6].X + 3, rim[6].Y + 5, gleam);
    });

    /// <summary>
    /// Blends each channel in a straight line and drops the fraction: red from 70 to 224 at 0.5
    /// gives 147. The result is opaque whatever the inputs' alpha, and t must stay within 0 to 1
    /// for the byte casts to hold.
    /// </summary>
    static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t), (byte)(a.Blue + (b.Blue - a.Blue) * t));

    /// <summary>An item's picture at the picture's scale (100 pixels a unit).</summary>
    public static Picture ScenePicture(string itemId)
    {
        var picture = ItemsInAtlas.GetTexture(itemId) ?? Kit.Item(itemId);
        // Wraps the same image and rectangle with a centre pivot and the scene's scale. Rotated is
        // passed on because an atlas may hold the picture turned. Unlike the painted pictures,
        // each call makes a new Picture.
        return new Picture(picture.Image, picture.Rect, new Vector2(0.5f, 0.5f), 100f, rotated: picture.Rotated);
    }

    /// <summary>An item's picture for the interface.</summary>
    public static Picture UiPicture(string itemId) => ItemsInAtlas.GetTexture(itemId) ?? Kit.Item(itemId);
}
