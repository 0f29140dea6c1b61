namespace Mirevale.Content.Scenes.Kit;

/// <summary>
/// Lights a painted layer: a hand-drawn wobble (up to <c>warp</c> px of 70 px noise plus 30% of 13 px noise), the light
/// map multiplied in, a soft roll-off above 0.8, a 30% S-curve, shadows tinted towards the scene's shadow colour and
/// 3% grain. Works on premultiplied RGBA bytes.
/// </summary>
public static class Grade
{
    /// <param name="source">The layer's pixels, <paramref name="w"/> x <paramref name="h"/>.</param>
    /// <param name="left">Where the layer's left edge lies in the light map.</param>
    /// <param name="top">Where the layer's top edge lies in the light map.</param>
    /// <param name="light">The light map, stored at 1/1.6.</param>
    /// <param name="lift">How far the light is mixed towards white, for findables that lamps must never hide.</param>
    public static byte[] Apply(byte[] source, int w, int h, int left, int top, byte[] light, int lightW, int lightH, Colour shadowTint,
        double warp = 0, double lift = 0, double saturation = 1)
    {
        var result = new byte[source.Length];
        var fields = Fields.Scene;
        float tr = (float)shadowTint.R, tg = (float)shadowTint.G, tb = (float)shadowTint.B;
        Parallel.For(0, h, y =>
        {
            for (int x = 0; x < w; x++)
            {
                double gx = x + left, gy = y + top;
                float r, g, b, a;
                bool inScene = gx >= 0 && gy >= 0 && gx < Fields.Width && gy < Fields.Height;
                int fi = inScene ? (int)gy * Fields.Width + (int)gx : 0;
                if (warp > 0)
                {
                    double dx = warp * (inScene ? fields.WarpX[fi] : Fields.WarpXAt(gx, gy));
                    double dy = warp * (inScene ? fields.WarpY[fi] : Fields.WarpYAt(gx, gy));
                    Sample(source, w, h, x + dx, y + dy, out r, out g, out b, out a);
                }
                else
                {
                    int i0 = (y * w + x) * 4;
                    r = source[i0];
                    g = source[i0 + 1];
                    b = source[i0 + 2];
                    a = source[i0 + 3];
                }
                int o = (y * w + x) * 4;
                if (a < .5f)
                {
                    result[o] = result[o + 1] = result[o + 2] = result[o + 3] = 0;
                    continue;
                }
                // Unpremultiply to 0..1.
                float ka = a / 255f;
                float kr = r / 255f / ka, kg = g / 255f / ka, kb = b / 255f / ka;
                int lxp = Math.Clamp((int)gx, 0, lightW - 1), lyp = Math.Clamp((int)gy, 0, lightH - 1), li = (lyp * lightW + lxp) * 4;
                float lr = light[li] / 255f * 1.6f, lg = light[li + 1] / 255f * 1.6f, lb = light[li + 2] / 255f * 1.6f;
                if (lift > 0)
                {
                    float f = (float)lift;
                    lr += (1 - lr) * f;
                    lg += (1 - lg) * f;
                    lb += (1 - lb) * f;
                    float m = lr * .3f + lg * .59f + lb * .11f, held = Math.Clamp(m, .9f, 1.08f) / Math.Max(m, .001f);
                    lr *= held;
                    lg *= held;
                    lb *= held;
                }
                float grey = kr * .3f + kg * .59f + kb * .11f, s = (float)saturation;
                kr = (grey + (kr - grey) * s) * lr;
                kg = (grey + (kg - grey) * s) * lg;
                kb = (grey + (kb - grey) * s) * lb;
                kr = Tone(kr);
                kg = Tone(kg);
                kb = Tone(kb);
                float dark = 1 - (kr + kg + kb) / 3, tint = dark * dark * dark * .3f;
                kr += tr * tint;
                kg += tg * tint;
                kb += tb * tint;
                float grain = inScene ? fields.Grain[fi] : Fields.GrainAt(gx, gy);
                result[o] = ToByte(kr * grain * ka);
                result[o + 1] = ToByte(kg * grain * ka);
                result[o + 2] = ToByte(kb * grain * ka);
                result[o + 3] = (byte)a;
            }
        });
        return result;
    }

    /// <summary>
    /// The wobble and grain depend only on where a pixel lies in the scene, so they are worked out once for the
    /// whole scene and shared by every layer and findable; pixels beyond the scene's edge work them out as they go.
    /// </summary>
    sealed class Fields
    {
        public const int Width = Stage.SceneWidth, Height = Stage.SceneHeight;

        static readonly Lazy<Fields> scene = new(() => new Fields());

        public static Fields Scene => scene.Value;

        public readonly float[] WarpX = new float[Width * Height], WarpY = new float[Width * Height], Grain = new float[Width * Height];

        Fields() => Parallel.For(0, Height, y =>
        {
            for (int x = 0; x < Width; x++)
            {
                int i = y * Width + x;
                WarpX[i] = WarpXAt(x, y);
                WarpY[i] = WarpYAt(x, y);
                Grain[i] = GrainAt(x, y);
            }
        });

        public static float WarpXAt(double gx, double gy) => (float)(Noise.Value(gx / 70, gy / 70) - .5 + .3 * (Noise.Value(gx / 13, gy / 13) - .5));

        public static float WarpYAt(double gx, double gy) => (float)(Noise.Value(gx / 70 + 19, gy / 70 + 19) - .5 + .3 * (Noise.Value(gx / 13 + 7, gy / 13 + 7) - .5));

        public static float GrainAt(double gx, double gy) => .97f + .06f * (float)Noise.Value(gx / 1.6, gy / 1.6);
    }

    /// <summary>Highlight roll-off above 0.8, then 30% of a smooth S-curve.</summary>
    static float Tone(float k)
    {
        if (k > .8f)
            k -= (k - .8f) * .45f;
        k = Math.Clamp(k, 0, 1);
        return k + (k * k * (3 - 2 * k) - k) * .3f;
    }

    static byte ToByte(float v) => (byte)Math.Clamp(v * 255 + .5f, 0, 255);

    static void Sample(byte[] p, int w, int h, double x, double y, out float r, out float g, out float b, out float a)
    {
        x = Math.Clamp(x, 0, w - 1.001);
        y = Math.Clamp(y, 0, h - 1.001);
        int x0 = (int)x, y0 = (int)y;
        float fx = (float)(x - x0), fy = (float)(y - y0);
        int i00 = (y0 * w + x0) * 4, i10 = i00 + 4, i01 = i00 + w * 4, i11 = i01 + 4;
        if (x0 + 1 >= w)
        {
            i10 = i00;
            i11 = i01;
        }
        if (y0 + 1 >= h)
        {
            i01 = i00;
            i11 = i10;
        }
        float w00 = (1 - fx) * (1 - fy), w10 = fx * (1 - fy), w01 = (1 - fx) * fy, w11 = fx * fy;
        r = p[i00] * w00 + p[i10] * w10 + p[i01] * w01 + p[i11] * w11;
        g = p[i00 + 1] * w00 + p[i10 + 1] * w10 + p[i01 + 1] * w01 + p[i11 + 1] * w11;
        b = p[i00 + 2] * w00 + p[i10 + 2] * w10 + p[i01 + 2] * w01 + p[i11 + 2] * w11;
        a = p[i00 + 3] * w00 + p[i10 + 3] * w10 + p[i01 + 3] * w01 + p[i11 + 3] * w11;
    }
}
