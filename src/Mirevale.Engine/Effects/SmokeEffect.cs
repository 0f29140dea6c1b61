/*
 * Draws smoke behind a picture by reading its blurred halo at points further down, so that each
 * pixel finds the shape its smoke would have risen from. Noise that moves with time sways those
 * points sideways and breaks the result into wisps. Margin and HaloBlur scale with the same Height
 * that SetUniforms passes to the shader, so reach, room and blur grow together.
 */
using System.Numerics;

namespace Mirevale.Engine;

/// <summary>Soft wisps that drift up from the picture's shape and thin out; drawn behind the picture.</summary>
public sealed class SmokeEffect : ShaderEffect
{
    public static readonly EffectProgram Program = new("smoke", """
        uniform shader halo;
        uniform float height;
        uniform float density;
        uniform float4 color;

        half4 main(float2 p) {
            half4 s = src(p);
            float2 uv = p / size.y;
            float reach = height * size.y;
            float drift = noise(float2(uv.y * 1.5 + time * 0.5, 3.1)) - 0.5;
            float source = 0;
            for (int i = 0; i < TAPS; i++) {
                float k = (float(i) + 1) / float(TAPS);
                float2 q = p + float2(drift * reach * 0.7 * k, reach * 0.8 * k);
                source = max(source, halo.eval(q).a * (1 - k * 0.55));
            }
            float n = fbm(float2(uv.x * 3 + time * 0.12, uv.y * 2.2 + time * 0.55));
            half a = smoothstep(0.12, 0.6, source * (0.35 + 0.9 * n)) * density;
            half3 c = color.rgb * (0.7 + 0.45 * n);
            half4 smoke = half4(c * a, a);
            return s + smoke * (1 - s.a);
        }
        """, new Dictionary<string, (int, int)> { ["TAPS"] = (4, 2) });

    protected override EffectProgram Source => Program;

    /// <summary>How high the smoke rises above the shape, as a fraction of the picture's height.</summary>
    public float Height { get; set; } = 0.6f;

    /// <summary>The smoke's opacity, 0 to 1.</summary>
    public float Density { get; set; } = 0.8f;

    public Color Color { get; set; } = new(0.62f, 0.6f, 0.62f);

    /// <summary>
    /// The shader's furthest tap is 0.8 of the rise away, within the 1.05 allowed here.
    /// </summary>
    protected override Thickness Margin(Vector2 pixelSize) =>
        new(pixelSize.Y * Height * 0.4f, 0, pixelSize.Y * Height * 0.4f, pixelSize.Y * Height * 1.05f);

    /// <summary>
    /// A picture 150 pixels high at the default Height gives 31, as the cast drops the half; tiny
    /// pictures still get 2.
    /// </summary>
    protected override int HaloBlur(Vector2 pixelSize) => Math.Max(2, (int)(pixelSize.Y * Height * 0.35f));

    protected override void SetUniforms(Vector2 pixelSize, bool hardware)
    {
        Set("height", Height);
        // Multiplies a smoothstep result, so the smoke's alpha stays within 0 to 1.
        Set("density", Math.Clamp(Density, 0, 1));
        Set("color", Color);
    }
}
