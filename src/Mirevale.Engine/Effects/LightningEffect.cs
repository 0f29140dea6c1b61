using System.Numerics;

namespace Mirevale.Engine;

/// <summary>Crackling bolts that jump about the picture's shape, new ones several times a second.</summary>
public sealed class LightningEffect : ShaderEffect
{
    public static readonly EffectProgram Program = new("lightning", """
        uniform float reach;
        uniform float4 color;
        uniform float strength;
        uniform float seed;
        uniform float scale;

        half4 main(float2 p) {
            half4 s = src(p);
            // How close the shape is: full on it, fading out to the reach.
            half near = s.a;
            for (int r = 1; r <= RINGS; r++) {
                float k = float(r) / float(RINGS);
                for (int i = 0; i < TAPS; i++) {
                    float t = (float(i) + 0.5 * float(r)) * 6.2831853 / float(TAPS);
                    near = max(near, src(p + float2(cos(t), sin(t)) * reach * k).a * (1.05 - k));
                }
            }
            // Bolts are thin contours of noise; a new seed draws new ones.
            float2 uv = p / size.y * scale;
            float2 jump = float2(seed * 7.31, seed * 3.17);
            float n1 = fbm(uv + jump);
            float n2 = fbm(uv * 1.6 + jump.yx + 11.0);
            half line = max(1 - smoothstep(0.0, 0.022, abs(n1 - 0.5)), 0.8 * (1 - smoothstep(0.0, 0.016, abs(n2 - 0.5))));
            half glow = max(1 - smoothstep(0.0, 0.09, abs(n1 - 0.5)), 0.0) * 0.35;
            half mask = smoothstep(0.05, 0.6, near);
            half a = clamp((line + glow) * mask * strength, 0, 1);
            half3 c = mix(color.rgb, half3(1), line * 0.7);
            half4 bolt = half4(c * a, a);
            // Bolts cross the picture too, more faintly.
            return s * (1 - a * 0.6) + bolt * (1 - s.a * 0.4);
        }
        """, new Dictionary<string, (int, int)> { ["TAPS"] = (12, 8), ["RINGS"] = (3, 2), ["OCTAVES"] = (4, 3) });

    protected override EffectProgram Source => Program;

    public Color Color { get; set; } = new(0.55f, 0.8f, 1f);

    /// <summary>How far the bolts reach from the shape, as a fraction of the picture's height.</summary>
    public float Reach { get; set; } = 0.18f;

    /// <summary>New bolts per second.</summary>
    public float CrackleRate { get; set; } = 12f;

    /// <summary>Opacity of the bolts, 0 to 1.</summary>
    public float Strength { get; set; } = 1f;

    /// <summary>How many turns the bolts take across the picture.</summary>
    public float Detail { get; set; } = 3f;

    protected override Thickness Margin(Vector2 pixelSize) => new(pixelSize.Y * Reach + 2);

    protected override void SetUniforms(Vector2 pixelSize, bool hardware)
    {
        var tick = MathF.Floor(Clock * CrackleRate);
        // Some ticks are dark, so that the crackle comes in bursts.
        var lit = Hash(tick) > 0.2f ? 1f : 0.25f;
        Set("reach", Reach * pixelSize.Y);
        Set("color", Color);
        Set("strength", Math.Clamp(Strength * lit, 0, 1));
        Set("seed", tick % 997);
        Set("scale", Detail);
    }

    static float Hash(float x)
    {
        var v = MathF.Sin(x * 12.9898f) * 43758.5453f;
        return v - MathF.Floor(v);
    }
}
