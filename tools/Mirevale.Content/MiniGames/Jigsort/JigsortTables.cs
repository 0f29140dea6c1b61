using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.MiniGames.Jigsort;

/// <summary>
/// The table tops the puzzle lies on: boards of wood, each its own shape and shade, under a warm lamp that
/// falls off towards the edges. Painted landscape; the game turns them so the boards run up the screen.
/// </summary>
public static class JigsortTables
{
    public const int Version = 1;
    public const int Width = 1920, Height = 1440;

    /// <summary>Oak and walnut.</summary>
    public static readonly uint[] Woods = [0x96663E, 0x6E4028];

    public static SKImage Paint(int table)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var p = new Painter(surface.Canvas, 5100 + table);
        surface.Canvas.Clear(Hex(0x24102A));
        var wood = Hex(Woods[table]);
        const float board = 160;
        for (var y = -20f; y < Height; y += board)
        {
            // Boards are cut in lengths; the joints fall at random.
            var x = -p.Next(0, 600);
            while (x < Width)
            {
                var length = p.Next(700, 1400);
                using var plank = Shape.Box(x + 3, y + 3, length - 6, board - 6, 10);
                p.Form(plank, Vary(wood, .12f, p.Rng), Grain.Wood, 6, 2);
                foreach (var nx in new[] { x + 24, x + length - 24 })
                    foreach (var ny in new[] { y + 30, y + board - 30 })
                    {
                        using var nail = Shape.Oval(nx, ny, 6);
                        p.Form(nail, Hex(0x4C4658), Grain.None, 2, 1);
                    }
                x += length;
            }
        }
        p.Halo(Width * .45f, Height * .4f, Width * .75f, Hex(0xFFA848), .35f);
        using var all = Shape.Box(0, 0, Width, Height);
        p.Fill(all, Painter.Radial(Width / 2f, Height / 2f, Width * .72f, Alpha(Ink, 0), Alpha(Ink, 0), Alpha(Ink, .55f)));
        return surface.Snapshot();
    }
}
