using System.Numerics;

namespace Mirevale.Engine;

/// <summary>Burns the picture away in noisy patches behind a glowing edge: 0 shows it all, 1 leaves nothing.</summary>
public sealed class DissolveEffect : ShaderEffect
{
    public static readonly EffectProgram Program = new("dissolve", """
        uniform float amount;
        uniform float edge;
        uniform float4 edgeColor;
        uniform float scale;
        uniform float glow;

        half4 main(float2 p) {
            half4 s = src(p);
            float n = clamp((fbm(p / size.y * scale) - 0.22) / 0.56, 0, 1);
            float t = mix(-edge, 1.001, amount);
            if (n < t) return half4(0);
            // From the hole outwards: a hot rim, then a charred band, then the picture.
            half e = 1 - smoothstep(0.0, edge, n - t);
            half3 charred = mix(s.rgb, half3(0.22, 0.08, 0.03) * s.a, smoothstep(0.0, 0.5, e));
            half3 hot = mix(edgeColor.rgb, half3(1, 0.95, 0.6), smoothstep(0.8, 1.0, e)) * s.a;
            half3 rgb = mix(charred, hot, smoothstep(0.45, 0.75, e) * glow);
            // A soft cut, so that the hole's edge is not jagged.
            half cut = smoothstep(t, t + 0.012, n);
            return half4(rgb, s.a) * cut;
        }
        """);

    protected override EffectProgram Source => Program;

    /// <summary>How much is gone, 0 to 1.</summary>
    public float Amount { get; set; }

    /// <summary>The glowing edge's width, as a fraction of the noise's range.</summary>
    public float EdgeWidth { get; set; } = 0.2f;

    public Color EdgeColor { get; set; } = new(1f, 0.5f, 0.1f);

    /// <summary>How many patches cross the picture's height.</summary>
    public float Scale { get; set; } = 5f;

    protected override void SetUniforms(Vector2 pixelSize, bool hardware)
    {
        Set("amount", Math.Clamp(Amount, 0, 1));
        Set("edge", MathF.Max(EdgeWidth, 0.001f));
        Set("edgeColor", EdgeColor);
        Set("scale", Scale);
        // The edge breathes while it burns.
        Set("glow", 0.85f + 0.15f * MathF.Sin(Clock * 9));
    }
}
