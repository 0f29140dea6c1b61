namespace Mirevale.Content.Items;

/// <summary>
/// Tames the emoji pictures' neon to the storybook palette: hot pink pulled 70% towards red, cyan dulled, and a
/// gamma of 1.12 / 1.18 / 1.28 on red, green and blue. Works on premultiplied RGBA in place.
/// </summary>
public static class NeonGrade
{
    public static void Apply(byte[] rgba)
    {
        for (int i = 0; i < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a == 0)
                continue;
            float ka = a / 255f;
            float r = rgba[i] / 255f / ka, g = rgba[i + 1] / 255f / ka, b = rgba[i + 2] / 255f / ka;
            (r, g, b) = Tame(r, g, b);
            rgba[i] = ToByte(r * ka);
            rgba[i + 1] = ToByte(g * ka);
            rgba[i + 2] = ToByte(b * ka);
        }
    }

    public static (float R, float G, float B) Tame(float r, float g, float b)
    {
        float pink = Math.Clamp((r - Math.Max(g, b)) * 2.4f, 0, 1) * (b >= g ? 1 : 0);
        b += (g * .9f - b) * pink * .7f;
        r *= 1 - pink * .1f;
        float cyan = Math.Clamp((b - r) * 1.6f, 0, 1);
        r *= 1 + (.95f - 1) * cyan;
        g *= 1 + (.88f - 1) * cyan;
        b *= 1 + (.82f - 1) * cyan;
        return (MathF.Pow(Math.Clamp(r, 0, 1), 1.12f), MathF.Pow(Math.Clamp(g, 0, 1), 1.18f), MathF.Pow(Math.Clamp(b, 0, 1), 1.28f));
    }

    static byte ToByte(float v) => (byte)Math.Clamp(v * 255 + .5f, 0, 255);
}
