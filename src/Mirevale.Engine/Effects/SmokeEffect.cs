using System.Numerics;

namespace Mirevale.Engine;

/// <summary>Soft wisps that drift up from the picture's shape and thin out; drawn behind the picture.</summary>
public sealed class SmokeEffect : ShaderEffect
{
    public static readonly EffectProgram Program = new("smoke", """
        uniform float height;
        uniform float density;
        uniform float4 color;

        half4 main(float2 p) {
            half4 s = src(p);
            float2 uv = p / size.y;
            float reach = height * size.y;
            float source = 0;
            for (int i = 0; i < TAPS; i++) {
                float k = (float(i) + 1) / float(TAPS);
                float drift = (noise(float2(uv.y * 2 + time * 0.6, float(i) * 3.1)) - 0.5) * 0.6 * reach * k;
                source = max(source, src(p + float2(drift, reach * k)).a * (1 - k));
            }
            float n = fbm(float2(uv.x * 3.5 + time * 0.15, uv.y * 2.5 + time * 0.7));
            half a = smoothstep(0.2, 0.75, source * (0.4 + n)) * density;
            half3 c = color.rgb * (0.75 + 0.35 * n);
            half4 smoke = half4(c * a, a);
            return s + smoke * (1 - s.a);
        }
        """, new Dictionary<string, (int, int)> { ["TAPS"] = (10, 5) });

    protected override EffectProgram Source => Program;

    /// <summary>How high the smoke rises above the shape, as a fraction of the picture's height.</summary>
    public float Height { get; set; } = 0.6f;

    /// <summary>The smoke's opacity, 0 to 1.</summary>
    public float Density { get; set; } = 0.8f;

    public Color Color { get; set; } = new(0.62f, 0.6f, 0.62f);

    protected override Thickness Margin(Vector2 pixelSize) =>
        new(pixelSize.Y * Height * 0.4f, 0, pixelSize.Y * Height * 0.4f, pixelSize.Y * Height * 1.05f);

    protected override void SetUniforms(Vector2 pixelSize, bool hardware)
    {
        Set("height", Height);
        Set("density", Math.Clamp(Density, 0, 1));
        Set("color", Color);
    }
}
