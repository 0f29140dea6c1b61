/*
 * Recolours the picture by its brightness along a dark-to-light gold ramp, then adds a sweeping
 * gleam and twinkling glints before blending by Amount. It keeps the picture's alpha and asks for
 * no margin or halo, so it draws only inside the picture. SetUniforms turns the base class's clock
 * into the gleam's position, while the glints run on the shared time uniform.
 */
using System.Numerics;

namespace Mirevale.Engine;

/// <summary>Turns the picture to gold, with a gleam that sweeps across it and glints that twinkle.</summary>
public sealed class GoldEffect : ShaderEffect
{
    /// <summary>
    /// Colour is divided by alpha before the ramp and multiplied back at the end; the early return
    /// keeps that division off zero. The gleam's centre runs from -0.4 to 2.0 while d spans 0 to
    /// 1.6, so it wraps unseen outside the picture.
    /// </summary>
    public static readonly EffectProgram Program = new("gold", """
        uniform float amount;
        uniform float gleam;
        uniform float glints;

        half4 main(float2 p) {
            half4 s = src(p);
            if (s.a <= 0.002) return half4(0);
            half3 rgb = s.rgb / s.a;
            half g = luma(rgb);
            half3 dark = half3(0.36, 0.2, 0.03);
            half3 mid = half3(0.86, 0.62, 0.16);
            half3 light = half3(1.0, 0.93, 0.6);
            half3 gold = g < 0.5 ? mix(dark, mid, g * 2) : mix(mid, light, g * 2 - 1);
            float2 uv = p / size;
            float d = uv.x + (1 - uv.y) * 0.6;
            half band = exp(-pow((d - mix(-0.4, 2.0, gleam)) / 0.09, 2));
            gold = mix(gold, half3(1, 0.97, 0.8), band * 0.45);
            // Glints: a few cells twinkle in turn.
            float cellSize = size.y * 0.11;
            float2 cell = floor(p / cellSize);
            float h = hash(cell + 3.3);
            float twinkle = pow(max(sin(time * 2.2 + h * 40), 0), 12) * step(0.8, h);
            float2 q = (fract(p / cellSize) - 0.5) * 2;
            float star = max(1 - length(q) * 2.5, 0) + max(1 - abs(q.x) * 12, 0) * max(1 - abs(q.y), 0) + max(1 - abs(q.y) * 12, 0) * max(1 - abs(q.x), 0);
            gold += half3(1, 0.98, 0.85) * twinkle * min(star, 1) * glints;
            rgb = mix(rgb, min(gold, half3(1)), amount);
            return half4(rgb * s.a, s.a);
        }
        """);

    protected override EffectProgram Source => Program;

    /// <summary>How golden the picture is, 0 to 1.</summary>
    public float Amount { get; set; } = 1f;

    /// <summary>Seconds from one gleam to the next.</summary>
    public float Period { get; set; } = 2.2f;

    /// <summary>How bright the twinkling glints are, 0 to 1.</summary>
    public float Glints { get; set; } = 1f;

    protected override void SetUniforms(Vector2 pixelSize, bool hardware)
    {
        Set("amount", Math.Clamp(Amount, 0, 1));
        // The fraction of the current sweep: clock 5 with period 2.2 leaves 0.6, giving about
        // 0.27. Period must not be 0, which would yield NaN.
        Set("gleam", Clock % Period / Period);
        Set("glints", Glints);
    }
}
