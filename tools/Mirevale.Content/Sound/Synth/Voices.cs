namespace Mirevale.Content.Sound.Synth;

/// <summary>Small instruments that several recipes and the composer share.</summary>
public static class Voices
{
    /// <summary>A struck bell or chime: FM at an inharmonic ratio, bright at first, mellowing as it rings.</summary>
    public static Wave Bell(double hz, double seconds = 1.2, double ratio = 3.5, double brightness = 2.5) =>
        Osc.Fm(seconds, hz, ratio, t => brightness * Math.Exp(-t * 4 / seconds))
            .Shape(Env.Perc(0.002, seconds));

    /// <summary>A wooden bar: marimba or xylophone, by how quickly it dies.</summary>
    public static Wave Marimba(double hz, double seconds = 0.6) =>
        Osc.Partials(seconds, hz, (1, 1, seconds * 0.5), (3.93, 0.35, seconds * 0.12), (9.2, 0.12, seconds * 0.04))
            .Shape(Env.Perc(0.001, seconds));

    /// <summary>A plucked string (a delay line whose loop loses its highs), like a harp, koto or lute.</summary>
    public static Wave Pluck(double hz, double seconds = 1.5, double brightness = 0.5, int seed = 1)
    {
        var random = new Random(seed);
        var w = new Wave(seconds);
        var n = Math.Max(2, (int)Math.Round(Wave.Rate / hz));
        var line = new double[n];
        // The excitation: noise, softened for a duller pluck.
        double soft = 0;
        for (var i = 0; i < n; i++)
        {
            soft = soft * (1 - brightness) + (random.NextDouble() * 2 - 1) * brightness;
            line[i] = soft;
        }
        var decay = Math.Pow(0.001, 1 / (seconds * hz)); // about -60 dB by the end
        var index = 0;
        for (var i = 0; i < w.Length; i++)
        {
            var current = line[index];
            var next = line[(index + 1) % n];
            w[i] = (float)current;
            line[index] = 0.5 * (current + next) * decay;
            index = (index + 1) % n;
        }
        return w.Shape(Env.Line((0, 0), (0.0015, 1))).DcBlock();
    }

    /// <summary>A soft pad: detuned saws through a low-pass, slow in and out.</summary>
    public static Wave Pad(double hz, double seconds, double cutoff = 1400, double attack = 0.4, double release = 0.8)
    {
        var w = new Wave(seconds + release);
        foreach (var detune in new[] { -0.006, 0.0, 0.007 })
            w.Mix(Osc.SoftSaw(seconds + release, hz * (1 + detune)), gain: 0.4);
        return w.LowPass(cutoff).Shape(Env.Adsr(attack, 0.3, 0.8, seconds, release));
    }

    /// <summary>A round flute-like lead: a sine with a breath of its octave and a slow vibrato.</summary>
    public static Wave Flute(double hz, double seconds, double release = 0.15)
    {
        var vibrato = Env.Wobble(hz, 0.004, 5.2);
        var length = seconds + release;
        var w = Osc.Sine(length, t => vibrato(t) * Math.Min(1, 0.985 + t * 0.3))
            .Mix(Osc.Sine(length, t => 2 * vibrato(t)), gain: 0.18)
            .Mix(Noise.Pink(length, (int)hz).BandPass(hz * 2, 3), gain: 0.06);
        return w.Shape(Env.Adsr(0.05, 0.1, 0.85, seconds, release));
    }

    /// <summary>A water bubble: a sine whose pitch rises as the bubble closes.</summary>
    public static Wave Bubble(double hz, double seconds = 0.08) =>
        Osc.Sine(seconds, Env.Glide(hz, hz * 2.6, seconds)).Shape(Env.Perc(0.001, seconds));

    /// <summary>A very short bright tick: the edge of a click, a ratchet tooth, a crack.</summary>
    public static Wave Tick(double hz, double seconds = 0.012, int seed = 1) =>
        Noise.White(seconds, seed).BandPass(hz, 2).Shape(Env.Perc(0.0003, seconds));

    /// <summary>A drum's thump: a sine whose pitch falls fast.</summary>
    public static Wave Thump(double from, double to, double seconds) =>
        Osc.Sine(seconds, Env.Glide(from, to, seconds * 0.4)).Shape(Env.Perc(0.002, seconds));

    /// <summary>Equal-tempered pitch: semitones from A4 (440 Hz).</summary>
    public static double Note(double semitonesFromA4) => 440 * Math.Pow(2, semitonesFromA4 / 12);
}
