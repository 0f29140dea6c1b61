namespace Mirevale.Engine;

/// <summary>SkSL shared by every effect: the picture as a child shader and a little noise.</summary>
static class EffectShaders
{
    /// <summary>
    /// Effects work in the upright picture's pixels, y down, (0, 0) at its top left. <c>src</c>
    /// reads the picture there and nothing outside it, so that atlas neighbours never show.
    /// </summary>
    public const string Prelude = """
        uniform shader image;
        uniform float2 size;
        uniform float time;

        half4 src(float2 p) {
            if (p.x < 0 || p.y < 0 || p.x > size.x || p.y > size.y) return half4(0);
            return image.eval(p);
        }

        float hash(float2 p) {
            p = fract(p * float2(123.34, 456.21));
            p += dot(p, p + 45.32);
            return fract(p.x * p.y);
        }

        float noise(float2 p) {
            float2 i = floor(p);
            float2 f = fract(p);
            f = f * f * (3 - 2 * f);
            float a = hash(i);
            float b = hash(i + float2(1, 0));
            float c = hash(i + float2(0, 1));
            float d = hash(i + float2(1, 1));
            return mix(mix(a, b, f.x), mix(c, d, f.x), f.y);
        }

        // Sums octaves of noise; OCTAVES is chosen per form, and the result is kept in 0..1.
        float fbm(float2 p) {
            float v = 0;
            float a = 0.5;
            float total = 0;
            for (int i = 0; i < 6; i++) {
                if (i >= OCTAVES) break;
                v += a * noise(p);
                total += a;
                p = p * 2.03 + float2(17.1, 9.7);
                a *= 0.5;
            }
            return v / total;
        }

        half luma(half3 c) { return dot(c, half3(0.299, 0.587, 0.114)); }

        """;
}
