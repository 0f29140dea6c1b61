/*
 * Paints flames by looking up the blurred halo of the shape at points below each pixel, which
 * carries its heat upwards, and tearing that heat with moving noise. The base class's Draw asks
 * for Margin and HaloBlur, then calls SetUniforms, whose values feed the program. Height drives
 * margin, blur and shader reach together, so their factors must stay in step.
 */
using System.Numerics;

namespace Mirevale.Engine;

/// <summary>Flames that rise from the picture's shape and lick above it; drawn behind the picture.</summary>
public sealed class FireEffect : ShaderEffect
{
    /// <summary>
    /// Each tap looks further down and counts for less, to 0.55 at the last. On full heat, noise 0
    /// gives f = 0.25, under the 0.28 cut, so gaps open even there.
    /// </summary>
    public static readonly EffectProgram Program = new("fire", """
        uniform shader halo;
        uniform float height;
        uniform float strength;
        uniform float4 hot;
        uniform float4 cool;

        half4 main(float2 p) {
            half4 s = src(p);
            float2 uv = p / size.y;
            float reach = height * size.y;
            // Heat is the blurred shape carried upwards and swayed; the sway grows with height.
            float sway = noise(float2(uv.x * 2.5, uv.y * 2 + time * 1.6)) - 0.5;
            float heat = halo.eval(p).a;
            for (int i = 0; i < TAPS; i++) {
                float k = (float(i) + 1) / float(TAPS);
                float2 q = p + float2(sway * reach * 0.6 * k, reach * 0.85 * k);
                heat = max(heat, halo.eval(q).a * (1 - k * 0.45));
            }
            float n = fbm(float2(uv.x * 6, uv.y * 2.6 + time * 2.6));
            float f = heat * (0.25 + 1.25 * n);
            half a = smoothstep(0.28, 0.5, f) * strength;
            half3 c = mix(cool.rgb, hot.rgb, smoothstep(0.3, 0.7, f));
            c = mix(c, half3(1, 0.95, 0.75), smoothstep(0.75, 1.05, f));
            half4 flame = half4(c * a, a);
            // The picture glows where the fire wraps it.
            half3 lit = s.rgb + c * a * 0.35 * s.a;
            return half4(min(lit, half3(s.a)), s.a) + flame * (1 - s.a);
        }
        """, new Dictionary<string, (int, int)> { ["TAPS"] = (4, 2) });

    protected override EffectProgram Source => Program;

    /// <summary>How high the flames reach above the shape, as a fraction of the picture's height.</summary>
    public float Height { get; set; } = 0.4f;

    /// <summary>The flames' opacity, 0 to 1; it flickers a little about this value.</summary>
    public float Strength { get; set; } = 1f;

    /// <summary>
    /// The program reads only the rgb of both colours; their alpha does not alter the flames.
    /// </summary>
    public Color Hot { get; set; } = new(1f, 0.62f, 0.12f);
    public Color Cool { get; set; } = new(0.75f, 0.08f, 0.02f);

    /// <summary>
    /// The 0.3 shares match the widest sway, 0.5 * 0.6 of the reach; a smaller margin would cut
    /// flames off.
    /// </summary>
    protected override Thickness Margin(Vector2 pixelSize) =>
        new(pixelSize.Y * Height * 0.3f, pixelSize.Y * 0.04f, pixelSize.Y * Height * 0.3f, pixelSize.Y * Height * 1.1f);

    /// <summary>
    /// At least 2, since at 0 the base class makes no halo for the program to read.
    /// </summary>
    protected override int HaloBlur(Vector2 pixelSize) => Math.Max(2, (int)(pixelSize.Y * Height * 0.3f));

    protected override void SetUniforms(Vector2 pixelSize, bool hardware)
    {
        var t = Clock;
        // Ranges from 0.84 to 1, so the flicker only dims Strength.
        var flicker = 0.92f + 0.08f * MathF.Sin(t * 17) * MathF.Sin(t * 7.3f);
        Set("height", Height);
        Set("strength", Math.Clamp(Strength * flicker, 0, 1));
        Set("hot", Hot);
        Set("cool", Cool);
    }
}
