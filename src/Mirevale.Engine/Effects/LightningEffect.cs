using System.Numerics;

namespace Mirevale.Engine;

/// <summary>Crackling bolts that jump about the picture's shape, new ones several times a second.</summary>
public sealed class LightningEffect : ShaderEffect
{
    public static readonly EffectProgram Program = new("lightning", """
        uniform shader halo;
        uniform float4 color;
        uniform float strength;
        uniform float seed;
        uniform float scale;

        half4 main(float2 p) {
            half4 s = src(p);
            // How near the shape is: full on it, fading out to the reach.
            half near = halo.eval(p).a;
            // Bolts are thin contours of noise; each new seed draws new ones.
            float2 uv = p / size.y * scale;
            float2 jump = float2(seed * 7.31, seed * 3.17);
            float n1 = fbm(uv + jump);
            float n2 = fbm(uv * 1.7 + jump.yx + 11.0);
            half line = max(1 - smoothstep(0.0, 0.03, abs(n1 - 0.5)), 0.8 * (1 - smoothstep(0.0, 0.022, abs(n2 - 0.5))));
            half glow = (1 - smoothstep(0.0, 0.12, abs(n1 - 0.5))) * 0.45;
            half mask = smoothstep(0.04, 0.45, near);
            half a = clamp((line + glow) * mask * strength, 0, 1);
            half3 c = mix(color.rgb, half3(1), line * 0.75);
            half4 bolt = half4(c * a, a);
            // Bolts cross the picture too, a little fainter.
            return s * (1 - a * 0.7) + bolt * (1 - s.a * 0.3);
        }
        """, new Dictionary<string, (int, int)> { ["OCTAVES"] = (4, 3) });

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

    protected override int HaloBlur(Vector2 pixelSize) => Math.Max(2, (int)(pixelSize.Y * Reach));

    protected override void SetUniforms(Vector2 pixelSize, bool hardware)
    {
        var tick = MathF.Floor(Clock * CrackleRate);
        // Some ticks are dark, so that the crackle comes in bursts.
        var lit = Hash(tick) > 0.2f ? 1f : 0.25f;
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
