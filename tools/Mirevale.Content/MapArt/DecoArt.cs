/*
 * Paints the butterfly's frames side by side in one strip, and holds the XML that names the strip
 * and gives its frame width and timing.
 */
using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.MapArt;

/// <summary>The flying decoration: a butterfly as a strip of four wing beats, and the decoration file that lists it.</summary>
public static class DecoArt
{
    public const int Frames = 4;

    /// <summary>One frame's width in kit units; the strip's frames are 72 pixels wide.</summary>
    public const float FrameUnits = 48;

    /// <summary>
    /// How wide the wings open in each frame, as a share of full width. The last beat repeats the
    /// second, so the loop closes and opens evenly. There must be at least as many beats as frames.
    /// </summary>
    static readonly float[] Beats = [1f, .62f, .22f, .62f];

    public static KitPiece Butterfly() => new("butterfly", FrameUnits * Frames, FrameUnits, p =>
    {
        for (var f = 0; f < Frames; f++)
            p.At(f * FrameUnits + FrameUnits / 2, FrameUnits / 2, () => Wings(p, Beats[f]));
    });

    static void Wings(Painter p, float beat)
    {
        // A negative scale mirrors the wing pair, so side -1 at beat .22 draws at -.22 across
        // while the height stays full.
        foreach (var side in new[] { -1f, 1f })
            p.At(0, 0, () =>
            {
                using var upper = Shape.Svg("M0 -2C4 -18 18 -20 20 -10C21 -3 12 2 0 0Z");
                using var lower = Shape.Svg("M0 1C10 2 16 8 12 15C8 20 2 12 0 4Z");
                p.Form(upper, Hex(0xF09838), Grain.None, 2, 1.2f);
                p.Form(lower, Hex(0xE07028), Grain.None, 2, 1.2f);
                using var spot = Shape.Oval(13, -10, 3);
                p.Fill(spot, Hex(0xFFF4D8));
            }, scale: side * beat, scaleY: 1);
        using var body = Shape.Oval(0, 2, 2.4f, 10);
        p.Fill(body, Hex(0x3C1C14));
    }

    /// <summary>
    /// The width here is one frame's in pixels and must follow FrameUnits.
    /// </summary>
    public const string File = """
        <?xml version="1.0" encoding="utf-8"?>
        <data>
          <map>
            <flying pngfile="butterfly" width="72" framelength="0.08" loop="loop" transparency="1" speed="0.02" scale="1.6" amplitude="1.2" />
          </map>
        </data>
        """;
}
