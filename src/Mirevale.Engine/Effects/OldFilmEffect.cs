/*
 * Ages the picture by toning it brown, then laying flicker, grain, scratches, dust and darkened
 * corners over it. SetUniforms turns the base class's clock into a whole film frame number, and
 * the shader hashes that number to place its marks. The look therefore holds still within a film
 * frame and jumps at the next, however often the screen is drawn.
 */
using System.Numerics;

namespace Mirevale.Engine;

/// <summary>An old film look: sepia, grain, flicker, dust and scratches that change with every film frame.</summary>
public sealed class OldFilmEffect : ShaderEffect
{
    /// <summary>
    /// Works on colour divided by alpha, then clamps and multiplies back so that no channel exceeds
    /// alpha. Each scratch shows on roughly 55% of frames, and about 1.5% of dust cells hold a
    /// speck. The corners fall to about 0.56 of their brightness.
    /// </summary>
    public static readonly EffectProgram Program = new("old-film", """
        uniform float sepia;
        uniform float grain;
        uniform float scratches;
        uniform float flicker;
        uniform float frame;

        half4 main(float2 p) {
            half4 s = src(p);
            if (s.a <= 0.002) return half4(0);
            half3 rgb = s.rgb / s.a;
            half g = luma(rgb);
            rgb = mix(rgb, half3(g * 1.08 + 0.04, g * 0.86 + 0.02, g * 0.62), sepia);
            float2 uv = p / size;
            rgb *= flicker;
            rgb += (hash(floor(p) + frame * 17.13) - 0.5) * grain;
            // A few scratches run down the frame, each there on some frames only.
            for (int i = 0; i < 3; i++) {
                float fi = float(i);
                float x = hash(float2(frame * 0.37 + fi, fi * 5.1));
                float on = step(0.45, hash(float2(fi * 2.3, frame * 0.71)));
                float wobble = sin(uv.y * 9 + frame + fi) * 0.004;
                float line = (1 - smoothstep(0.0, 0.006, abs(uv.x - x - wobble))) * on;
                rgb = mix(rgb, half3(0.95, 0.92, 0.85), line * scratches);
            }
            // Dust: rare dark specks.
            float2 cell = floor(p / (size.y * 0.05));
            float speck = step(0.985, hash(cell + frame * 3.7));
            float2 inCell = fract(p / (size.y * 0.05)) - 0.5;
            rgb = mix(rgb, half3(0.12, 0.09, 0.06), speck * (1 - smoothstep(0.1, 0.3, length(inCell))) * scratches);
            half v = 1 - 0.45 * smoothstep(0.3, 0.75, length(uv - 0.5));
            rgb *= v;
            return half4(clamp(rgb, 0, 1) * s.a, s.a);
        }
        """);

    protected override EffectProgram Source => Program;

    /// <summary>How much the colours turn brown, 0 to 1.</summary>
    public float Sepia { get; set; } = 0.85f;

    /// <summary>
    /// The full swing of the noise, centred on zero: 0.16 shifts a pixel by up to 0.08 either way,
    /// equally in all three channels.
    /// </summary>
    public float Grain { get; set; } = 0.16f;

    /// <summary>How much the scratches and dust show, 0 to 1.</summary>
    public float Scratches { get; set; } = 0.8f;

    /// <summary>How much the brightness wavers from frame to frame.</summary>
    public float Flicker { get; set; } = 0.1f;

    /// <summary>Film frames per second: the grain and scratches change this often.</summary>
    public float FrameRate { get; set; } = 18f;

    protected override void SetUniforms(Vector2 pixelSize, bool hardware)
    {
        // Clock 0.5 at 18 frames per second gives frame 9. Wrapping at 1000 bounds the hash inputs
        // and repeats the sequence after about 55 seconds at that rate.
        var frame = MathF.Floor(Clock * FrameRate) % 1000;
        // A sine hash whose fractional part is a repeatable 0 to 1 value, so the brightness stays
        // put for the whole film frame.
        var v = MathF.Sin(frame * 78.233f) * 43758.5453f;
        var wave = v - MathF.Floor(v);
        Set("sepia", Math.Clamp(Sepia, 0, 1));
        Set("grain", Grain);
        Set("scratches", Math.Clamp(Scratches, 0, 1));
        // Flicker only darkens: 0.1 keeps the factor between 0.9 and 1.
        Set("flicker", 1 - Flicker * wave);
        Set("frame", frame);
    }
}
