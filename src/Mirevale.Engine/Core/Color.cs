/*
 * Holds a colour as four floats and converts it from packed integers, bytes and text, and to the
 * SkiaSharp colour types. The arithmetic does not clamp, so channels can leave the 0 to 1 range;
 * only ToByte, which ToSk uses, brings them back into it.
 */
using SkiaSharp;

namespace Mirevale.Engine;

/// <summary>A colour with float channels from 0 to 1; multiplies like a tint.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB, or 0xRRGGBBAA when <paramref name="withAlpha"/>.</summary>
    public static Color Hex(uint rgb, bool withAlpha = false) => withAlpha
        ? new(((rgb >> 24) & 255) / 255f, ((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f)
        : new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#RGB", "#RRGGBB" or "#RRGGBBAA", and a few colour names.</summary>
    public static bool TryParse(string text, out Color color)
    {
        // Every failing path leaves the colour white.
        color = White;
        text = text.Trim().Trim('"');
        switch (text.ToLowerInvariant())
        {
            case "white": color = White; return true;
            case "black": color = Black; return true;
            case "red": color = new(1, 0, 0); return true;
            case "green": color = new(0, 1, 0); return true;
            case "blue": color = new(0, 0, 1); return true;
            case "yellow": color = new(1, 0.92f, 0.016f); return true;
        }
        if (!text.StartsWith('#'))
            return false;
        var hex = text[1..];
        // Each short digit is doubled: "F80" becomes "FF8800".
        if (hex.Length == 3)
            hex = string.Concat(hex.Select(c => $"{c}{c}"));
        if (!uint.TryParse(hex, System.Globalization.NumberStyles.HexNumber, null, out var v))
            return false;
        // The length decides the layout, so "#12345" parses as a number but is still refused.
        if (hex.Length == 6)
            color = Hex(v);
        else if (hex.Length == 8)
            color = Hex(v, withAlpha: true);
        else
            return false;
        return true;
    }

    public Color WithAlpha(float a) => this with { A = a };
    /// <summary>
    /// Alpha multiplies too, so White changes nothing and Clear gives all zeros.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// t is not clamped: 0 gives a, 1 gives b, and values beyond extrapolate.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>
    /// Clamped before the cast, which could not hold the value otherwise: 1.2 scales to 306 and
    /// ends as 255.
    /// </summary>
    static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
    public SKColor ToSk() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));
    /// <summary>
    /// Unlike ToSk, passes the channels on unrounded and unclamped.
    /// </summary>
    public SKColorF ToSkF() => new(R, G, B, A);
}
