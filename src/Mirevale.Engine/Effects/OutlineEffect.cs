using System.Numerics;

namespace Mirevale.Engine;

/// <summary>A coloured rim around the picture's opaque shape, optionally pulsing, optionally without the picture.</summary>
public sealed class OutlineEffect : ShaderEffect
{
    public static readonly EffectProgram Program = new("outline", """
        uniform float4 color;
        uniform float spread;
        uniform float strength;
        uniform float hideSource;

        half4 main(float2 p) {
            half4 s = src(p);
            half a = 0;
            for (int r = 1; r <= RINGS; r++) {
                float d = spread * float(r) / float(RINGS);
                for (int i = 0; i < TAPS; i++) {
                    float t = (float(i) + 0.5 * float(r)) * 6.2831853 / float(TAPS);
                    a = max(a, src(p + float2(cos(t), sin(t)) * d).a);
                }
            }
            half4 rim = half4(color.rgb, 1) * color.a * strength * a;
            return s * (1 - hideSource) + rim * (1 - s.a);
        }
        """, new Dictionary<string, (int, int)> { ["TAPS"] = (16, 8), ["RINGS"] = (2, 1) });

    protected override EffectProgram Source => Program;

    public Color Color { get; set; } = new(1, 0.85f, 0.3f);

    /// <summary>How far the rim reaches from the shape, in picture pixels.</summary>
    public float Spread { get; set; } = 6f;

    /// <summary>The rim's opacity, 0 to 1.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Draws only the rim, not the picture inside it.</summary>
    public bool HideSource { get; set; }

    /// <summary>How much the rim's opacity dips and rises, 0 for a steady rim.</summary>
    public float Pulse { get; set; }

    /// <summary>Pulses per second.</summary>
    public float PulseRate { get; set; } = 1.2f;

    protected override Thickness Margin(Vector2 pixelSize) => new(Spread + 1);

    protected override bool Animated => Pulse != 0;

    protected override void SetUniforms(Vector2 pixelSize, bool hardware)
    {
        var wave = 0.5f + 0.5f * MathF.Sin(Clock * PulseRate * MathF.Tau);
        Set("color", Color);
        Set("spread", Spread);
        Set("strength", Math.Clamp(Alpha * (1 - Pulse * wave), 0, 1));
        Set("hideSource", HideSource ? 1 : 0);
    }
}
