using System.Numerics;

namespace Mirevale.Engine;

/// <summary>Takes the colour out of the picture: 0 leaves it as it is, 1 leaves it grey.</summary>
public sealed class DesaturateEffect : ShaderEffect
{
    public static readonly EffectProgram Program = new("desaturate", """
        uniform float amount;

        half4 main(float2 p) {
            half4 s = src(p);
            return half4(mix(s.rgb, half3(luma(s.rgb)), amount), s.a);
        }
        """);

    protected override EffectProgram Source => Program;

    public float Amount { get; set; } = 1f;

    public override bool LeavesPictureAsItIs => Amount <= 0;

    protected override void SetUniforms(Vector2 pixelSize, bool hardware) => Set("amount", Math.Clamp(Amount, 0, 1));
}
