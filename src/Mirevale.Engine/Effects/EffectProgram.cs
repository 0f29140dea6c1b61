using SkiaSharp;

namespace Mirevale.Engine;

/// <summary>
/// One effect's SkSL, compiled on first use and kept. The source may hold placeholders such as
/// <c>TAPS</c> that take a higher value on the GPU than on the CPU, where every sample costs.
/// </summary>
public sealed class EffectProgram
{
    readonly string source;
    readonly IReadOnlyDictionary<string, (int hardware, int software)> quality;
    static readonly (int hardware, int software) DefaultOctaves = (4, 2);
    SKRuntimeEffect? hardware;
    SKRuntimeEffect? software;
    Dictionary<string, int>? hardwareOffsets;
    Dictionary<string, int>? softwareOffsets;

    public EffectProgram(string name, string source, IReadOnlyDictionary<string, (int hardware, int software)>? quality = null)
    {
        Name = name;
        this.source = source;
        var q = new Dictionary<string, (int, int)> { ["OCTAVES"] = (DefaultOctaves.hardware, DefaultOctaves.software) };
        foreach (var (k, v) in quality ?? new Dictionary<string, (int, int)>())
            q[k] = v;
        this.quality = q;
        Effects.Register(this);
    }

    public string Name { get; }

    /// <summary>The compiled effect for GPU or CPU drawing; throws with the compiler's message when the source is wrong.</summary>
    public SKRuntimeEffect Get(bool hardware) => hardware
        ? this.hardware ??= Compile(true)
        : software ??= Compile(false);

    /// <summary>Where each uniform's bytes start in the form's uniform data, by name.</summary>
    public IReadOnlyDictionary<string, int> UniformOffsets(bool hardware) => hardware
        ? hardwareOffsets ??= OffsetsOf(Get(true))
        : softwareOffsets ??= OffsetsOf(Get(false));

    static Dictionary<string, int> OffsetsOf(SKRuntimeEffect effect)
    {
        var offsets = new Dictionary<string, int>();
        var names = effect.Uniforms;
        for (var i = 0; i < names.Count; i++)
            offsets[names[i]] = NativeShaders.UniformOffset(effect, i);
        return offsets;
    }

    /// <summary>Compiles both forms now, so that the first frame that uses them does not stall.</summary>
    public void Warm()
    {
        Get(true);
        Get(false);
    }

    SKRuntimeEffect Compile(bool forHardware)
    {
        var text = EffectShaders.Prelude + source;
        foreach (var (key, (hw, sw)) in quality)
            text = text.Replace(key, (forHardware ? hw : sw).ToString(System.Globalization.CultureInfo.InvariantCulture));
        var effect = SKRuntimeEffect.CreateShader(text, out var errors);
        return effect ?? throw new InvalidOperationException($"Effect '{Name}' does not compile: {errors}");
    }
}
