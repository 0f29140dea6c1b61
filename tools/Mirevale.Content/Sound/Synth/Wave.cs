namespace Mirevale.Content.Sound.Synth;

/// <summary>
/// A mono sound being built: samples at <see cref="Rate"/>, roughly -1 to 1. Every operation
/// changes this wave and returns it, so a recipe reads as one chain.
/// </summary>
public sealed class Wave
{
    public const int Rate = 44100;

    public Wave(float[] samples) => Samples = samples;

    public Wave(double seconds) : this(new float[Frames(seconds)]) { }

    public float[] Samples { get; private set; }

    public int Length => Samples.Length;

    public double Seconds => Samples.Length / (double)Rate;

    public float this[int i]
    {
        get => Samples[i];
        set => Samples[i] = value;
    }

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static Wave Silence(double seconds) => new(seconds);

    public Wave Copy() => new((float[])Samples.Clone());

    /// <summary>Multiplies by a gain that may change over time (seconds from the start).</summary>
    public Wave Shape(Func<double, double> gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= (float)gain(i / (double)Rate);
        return this;
    }

    public Wave Gain(double gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= (float)gain;
        return this;
    }

    /// <summary>Adds another wave into this one from <paramref name="at"/> seconds, growing as needed.</summary>
    public Wave Mix(Wave other, double at = 0, double gain = 1)
    {
        var start = Frames(at);
        if (start + other.Length > Samples.Length)
            Grow(start + other.Length);
        for (var i = 0; i < other.Length; i++)
            Samples[start + i] += (float)(other[i] * gain);
        return this;
    }

    /// <summary>Pads with silence to at least <paramref name="seconds"/>; never shortens.</summary>
    public Wave PadTo(double seconds)
    {
        var n = Frames(seconds);
        if (n > Samples.Length)
            Grow(n);
        return this;
    }

    public Wave Trim(double seconds)
    {
        var n = Math.Min(Frames(seconds), Samples.Length);
        Samples = Samples[..n];
        return this;
    }

    /// <summary>Soft saturation, for warmth and to tame peaks; <paramref name="drive"/> 1 is gentle.</summary>
    public Wave Saturate(double drive)
    {
        var norm = Math.Tanh(drive);
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = (float)(Math.Tanh(Samples[i] * drive) / norm);
        return this;
    }

    /// <summary>Plays the wave back at a different speed (pitch and length change together).</summary>
    public Wave Resample(double speed)
    {
        var n = (int)(Samples.Length / speed);
        var result = new float[n];
        for (var i = 0; i < n; i++)
        {
            var pos = i * speed;
            var j = (int)pos;
            var f = (float)(pos - j);
            var a = Samples[Math.Min(j, Samples.Length - 1)];
            var b = Samples[Math.Min(j + 1, Samples.Length - 1)];
            result[i] = a + (b - a) * f;
        }
        Samples = result;
        return this;
    }

    public float Peak()
    {
        var peak = 0f;
        foreach (var s in Samples)
            peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    void Grow(int frames)
    {
        var grown = new float[frames];
        Samples.CopyTo(grown, 0);
        Samples = grown;
    }
}
