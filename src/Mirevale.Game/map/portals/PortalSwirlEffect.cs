using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Map;

/// <summary>
/// The turning inside of an open portal: three spiral arms wound round a white core, drawn through the
/// opening's picture, whose alpha is the mask and whose colours tint the arms.
/// </summary>
public sealed class PortalSwirlEffect : ShaderEffect
{
    public static readonly EffectProgram Program = new("portal swirl", """
        uniform float strength;

        half4 main(float2 p) {
            half4 s = src(p);
            if (s.a < 0.002) return half4(0);
            float2 c = (p - size * 0.5) / (size.y * 0.5);
            c.x *= size.x / size.y;
            float r = length(c);
            float a = atan(c.y, c.x);
            float arms = 0.5 + 0.5 * sin(3.0 * a + 9.0 * r - time * 2.4);
            arms = smoothstep(0.25, 0.95, arms) * (1.0 - smoothstep(0.2, 1.05, r));
            float core = 1.0 - smoothstep(0.0, 0.38, r);
            half3 base = s.rgb / max(s.a, 0.001);
            half3 col = mix(base * 0.72, min(base * 1.5 + 0.18, half3(1.0)), arms * strength);
            col = mix(col, half3(1.0), core * core * strength);
            return half4(col * s.a, s.a);
        }
        """);

    protected override EffectProgram Source => Program;

    /// <summary>How bright the arms and the core are: 1 open, lower for an empty portal.</summary>
    public float Strength { get; set; } = 1f;

    protected override void SetUniforms(Vector2 pixelSize, bool hardware)
    {
        Set("strength", Strength);
    }
}
