using System.Numerics;

namespace Mirevale.Engine;

/// <summary>A bright diagonal band that sweeps across the picture, then rests, over and over.</summary>
public sealed class ShineEffect : ShaderEffect
{
    public static readonly EffectProgram Program = new("shine", """
        uniform float position;
        uniform float width;
        uniform float angle;
        uniform float4 color;

        half4 main(float2 p) {
            half4 s = src(p);
            float2 uv = p / size - 0.5;
            float d = dot(uv, float2(cos(angle), sin(angle)));
            float centre = mix(-0.75 - width, 0.75 + width, position);
            half band = 1 - smoothstep(0, width, abs(d - centre));
            half3 rgb = s.rgb + color.rgb * color.a * band * s.a;
            return half4(min(rgb, half3(s.a)), s.a);
        }
        """);

    protected override EffectProgram Source => Program;

    public Color Color { get; set; } = new(1, 1, 0.9f, 0.85f);

    /// <summary>The band's half-width, as a fraction of the picture.</summary>
    public float Width { get; set; } = 0.12f;

    /// <summary>The band's slant, in degrees from vertical, leaning right.</summary>
    public float Angle { get; set; } = 30f;

    /// <summary>Seconds the band takes to cross.</summary>
    public float SweepTime { get; set; } = 0.8f;

    /// <summary>Seconds from one sweep's start to the next.</summary>
    public float Period { get; set; } = 2.5f;

    protected override void SetUniforms(Vector2 pixelSize, bool hardware)
    {
        var t = Clock % MathF.Max(Period, SweepTime);
        Set("position", Math.Clamp(t / MathF.Max(SweepTime, 0.01f), 0, 1));
        Set("width", Width);
        Set("angle", Angle * MathF.PI / 180);
        Set("color", Color);
    }
}
