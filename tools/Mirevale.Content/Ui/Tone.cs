using SkiaSharp;

namespace Mirevale.Content.Ui;

/// <summary>
/// Colour arithmetic of the storybook look: a colour darkens towards violet and lightens towards
/// yellow, never towards grey.
/// </summary>
public static class Tone
{
    /// <summary>Shadow ink; the game never uses black.</summary>
    public static readonly SKColor Ink = Hex(0x24102A);

    public static SKColor Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, (byte)Math.Clamp(alpha * 255, 0, 255));

    public static SKColor Alpha(SKColor k, float alpha) => k.WithAlpha((byte)Math.Clamp(alpha * 255, 0, 255));

    static float R(SKColor k) => k.Red / 255f;
    static float G(SKColor k) => k.Green / 255f;
    static float B(SKColor k) => k.Blue / 255f;
    static float A(SKColor k) => k.Alpha / 255f;

    static SKColor Make(float r, float g, float b, float a) => new(
        (byte)Math.Clamp(r * 255, 0, 255), (byte)Math.Clamp(g * 255, 0, 255),
        (byte)Math.Clamp(b * 255, 0, 255), (byte)Math.Clamp(a * 255, 0, 255));

    public static SKColor Mix(SKColor p, SKColor q, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return Make(R(p) + (R(q) - R(p)) * t, G(p) + (G(q) - G(p)) * t, B(p) + (B(q) - B(p)) * t, A(p) + (A(q) - A(p)) * t);
    }

    /// <summary>Darker, towards the colour's own violet shadow.</summary>
    public static SKColor Shade(SKColor k, float t) =>
        Mix(k, Make(R(k) * .22f + .03f, G(k) * .13f + .01f, B(k) * .26f + .07f, A(k)), t);

    /// <summary>Lighter, towards warm yellow.</summary>
    public static SKColor Light(SKColor k, float t) =>
        Mix(k, Make(Math.Min(1, R(k) * 1.2f + .42f), Math.Min(1, G(k) * 1.2f + .34f), Math.Min(1, B(k) * 1.1f + .18f), A(k)), t);

    /// <summary>A random change of value (and a little of hue), for shapes of one kind that should not repeat.</summary>
    public static SKColor Vary(SKColor k, float by, Random rng)
    {
        float J(float a) => (float)(rng.NextDouble() * 2 - 1) * a;
        var l = 1 + J(by);
        return Make(R(k) * l * (1 + J(by * .35f)), G(k) * l, B(k) * l * (1 + J(by * .45f)), A(k));
    }
}
