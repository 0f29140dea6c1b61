using System.Numerics;

namespace Mirevale.Engine;

/// <summary>Flames that rise from the picture's shape and lick above it; drawn behind the picture.</summary>
public sealed class FireEffect : ShaderEffect
{
    public static readonly EffectProgram Program = new("fire", """
        uniform float height;
        uniform float strength;
        uniform float4 hot;
        uniform float4 cool;

        half4 main(float2 p) {
            half4 s = src(p);
            float2 uv = p / size.y;
            float reach = height * size.y;
            // Heat comes from the shape below, carried up and swayed by the noise.
            float heat = 0;
            for (int i = 0; i < TAPS; i++) {
                float k = (float(i) + 1) / float(TAPS);
                float sway = (noise(float2(uv.x * 4 + float(i) * 1.7, uv.y * 3 + time * 2.5)) - 0.5) * 0.35 * reach * k;
                heat = max(heat, src(p + float2(sway, reach * k)).a * (1 - k * 0.9));
            }
            heat = max(heat, s.a);
            float n = fbm(float2(uv.x * 6, uv.y * 4 + time * 3.2));
            float f = heat * (0.35 + 1.1 * n) - 0.3;
            half a = smoothstep(0.0, 0.3, f) * strength;
            half3 c = mix(cool.rgb, hot.rgb, smoothstep(0.15, 0.75, f));
            c = mix(c, half3(1, 0.97, 0.8), smoothstep(0.7, 1.0, f));
            half4 flame = half4(c * a, a);
            // The picture glows a little where the fire wraps it.
            half3 lit = s.rgb + c * a * 0.3 * s.a;
            return half4(min(lit, half3(s.a)), s.a) + flame * (1 - s.a);
        }
        """, new Dictionary<string, (int, int)> { ["TAPS"] = (10, 5) });

    protected override EffectProgram Source => Program;

    /// <summary>How high the flames reach above the shape, as a fraction of the picture's height.</summary>
    public float Height { get; set; } = 0.4f;

    /// <summary>The flames' opacity, 0 to 1; it flickers a little about this value.</summary>
    public float Strength { get; set; } = 1f;

    public Color Hot { get; set; } = new(1f, 0.62f, 0.12f);
    public Color Cool { get; set; } = new(0.75f, 0.08f, 0.02f);

    protected override Thickness Margin(Vector2 pixelSize) =>
        new(pixelSize.Y * Height * 0.3f, pixelSize.Y * 0.04f, pixelSize.Y * Height * 0.3f, pixelSize.Y * Height * 1.1f);

    protected override void SetUniforms(Vector2 pixelSize, bool hardware)
    {
        var t = Clock;
        var flicker = 0.92f + 0.08f * MathF.Sin(t * 17) * MathF.Sin(t * 7.3f);
        Set("height", Height);
        Set("strength", Math.Clamp(Strength * flicker, 0, 1));
        Set("hot", Hot);
        Set("cool", Cool);
    }
}
