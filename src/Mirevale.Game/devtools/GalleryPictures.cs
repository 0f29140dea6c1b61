/*
 * Paints four small sample pictures with Skia, each on the first read of its property. The result
 * is kept in a static field, so later reads return the same Picture and all users share it.
 */
using Mirevale.Engine;
using SkiaSharp;

namespace Mirevale.Game.DevTools;

/// <summary>Small pictures painted in code for the developer page.</summary>
static class GalleryPictures
{
    static Picture? gem, panel, tile, card;

    /// <summary>A round violet gem with a highlight.</summary>
    public static Picture Gem => gem ??= Picture.Paint(160, 160, c =>
    {
        // The gradient's centre lies up and left of the circle's, at (62, 58) against (80, 80),
        // which makes the light seem to come from that side. The far edge of the disc is about 100
        // away, just past the radius of 96, and clamping fills it with the darkest colour.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(62, 58), 96,
            [new SKColor(0xF0, 0xC8, 0xFF), new SKColor(0x8A, 0x3A, 0xC6), new SKColor(0x3A, 0x12, 0x5C)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        using var p = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawCircle(80, 80, 72, p);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = new SKColor(0xFC, 0xD0, 0x50) };
        // Half of the 6-pixel stroke falls outside the radius, so the rim reaches 75 and stays
        // within the picture's 80.
        c.DrawCircle(80, 80, 72, rim);
        using var gloss = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 150) };
        c.DrawOval(new SKRect(44, 30, 92, 58), gloss);
    }, pixelsPerUnit: 1);

    /// <summary>A parchment panel with a wooden rim, sliced 40 px from each edge.</summary>
    public static Picture Panel => panel ??= Picture.Paint(120, 120, c =>
    {
        // Painted from the outside in, since each shape covers the one before. The gold line spans
        // 12 to 16 pixels from the edge and the parchment starts at 18, so a thin line of wood
        // shows between them.
        using var wood = new SKPaint { IsAntialias = true, Color = new SKColor(0x7C, 0x46, 0x26) };
        c.DrawRoundRect(new SKRect(2, 2, 118, 118), 26, 26, wood);
        using var gold = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = new SKColor(0xE0, 0x9C, 0x28) };
        c.DrawRoundRect(new SKRect(14, 14, 106, 106), 16, 16, gold);
        using var parchment = new SKPaint { IsAntialias = true, Color = new SKColor(0xFC, 0xEC, 0xC4) };
        c.DrawRoundRect(new SKRect(18, 18, 102, 102), 13, 13, parchment);
    }, pixelsPerUnit: 1, border: new Thickness(40));

    /// <summary>A checked tile that shows its repeats.</summary>
    public static Picture Tile => tile ??= Picture.Paint(48, 48, c =>
    {
        c.Clear(new SKColor(0x2F, 0x7A, 0x80));
        using var p = new SKPaint { IsAntialias = true, Color = new SKColor(0x5C, 0xBC, 0x24) };
        c.DrawCircle(24, 24, 14, p);
        // Only the bottom and right edges are darkened, so repeated tiles get one line at each
        // seam and not two.
        using var d = new SKPaint { Color = new SKColor(0x24, 0x10, 0x2A, 90) };
        c.DrawRect(0, 44, 48, 4, d);
        c.DrawRect(44, 0, 4, 48, d);
    }, pixelsPerUnit: 1);

    /// <summary>A card face with a corner mark, to show flips and turns.</summary>
    public static Picture Card => card ??= Picture.Paint(150, 210, c =>
    {
        using var back = new SKPaint { IsAntialias = true, Color = new SKColor(0xD8, 0x38, 0x3C) };
        c.DrawRoundRect(new SKRect(0, 0, 150, 210), 16, 16, back);
        using var face = new SKPaint { IsAntialias = true, Color = new SKColor(0xFC, 0xEC, 0xC4) };
        c.DrawRoundRect(new SKRect(10, 10, 140, 200), 10, 10, face);
        using var mark = new SKPaint { IsAntialias = true, Color = new SKColor(0x6A, 0x3C, 0x9C) };
        c.DrawCircle(38, 40, 18, mark);
        using var font = new SKFont(Fonts.Get(null), 64);
        // The text is centred on x = 75, half the card's width, while 140 is the baseline that the
        // figure stands on.
        c.DrawText("7", 75, 140, SKTextAlign.Center, font, mark);
    }, pixelsPerUnit: 1);
}
