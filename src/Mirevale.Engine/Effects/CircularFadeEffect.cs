using System.Numerics;

namespace Mirevale.Engine;

/// <summary>Shows the picture inside a soft circle: 1 shows it all, 0 nothing. The circle's centre may sit off the middle.</summary>
public sealed class CircularFadeEffect : ShaderEffect
{
    public static readonly EffectProgram Program = new("circular-fade", """
        uniform float2 centre;
        uniform float radius;
        uniform float softness;
        uniform float inverted;

        half4 main(float2 p) {
            half4 s = src(p);
            half k = 1 - smoothstep(radius - softness, radius, length(p - centre));
            return s * mix(k, 1 - k, inverted);
        }
        """);

    protected override EffectProgram Source => Program;

    /// <summary>How much shows, 0 to 1.</summary>
    public float Amount { get; set; } = 1f;

    /// <summary>The circle's centre, from the picture's middle, in fractions of its size (y up).</summary>
    public Vector2 Center { get; set; }

    /// <summary>The width of the soft rim, as a fraction of the picture's larger side.</summary>
    public float Softness { get; set; } = 0.08f;

    /// <summary>Hides inside the circle instead: a hole that grows as <see cref="Amount"/> falls.</summary>
    public bool Inverted { get; set; }

    protected override void SetUniforms(Vector2 pixelSize, bool hardware)
    {
        // Picture pixels, y down: the offset's y turns over.
        var c = new Vector2((0.5f + Center.X) * pixelSize.X, (0.5f - Center.Y) * pixelSize.Y);
        var soft = MathF.Max(Softness * MathF.Max(pixelSize.X, pixelSize.Y), 0.5f);
        // Far enough to clear the farthest corner, so that 1 shows every pixel.
        var far = MathF.Max(MathF.Max(c.Length(), (c - pixelSize).Length()),
            MathF.Max((c - new Vector2(pixelSize.X, 0)).Length(), (c - new Vector2(0, pixelSize.Y)).Length()));
        var amount = Math.Clamp(Amount, 0, 1);
        if (Inverted)
            amount = 1 - amount;
        Set("centre", c);
        Set("radius", amount * (far + soft));
        Set("softness", soft);
        Set("inverted", Inverted ? 1 : 0);
    }
}
