namespace Mirevale.Content.Sound.Synth;

/// <summary>Oscillators. Frequencies may glide: they are functions of seconds from the start.</summary>
public static class Osc
{
    public static Wave Sine(double seconds, double hz, double phase = 0) => Tone(seconds, _ => hz, Math.Sin, phase);

    public static Wave Sine(double seconds, Func<double, double> hz, double phase = 0) => Tone(seconds, hz, Math.Sin, phase);

    public static Wave Triangle(double seconds, Func<double, double> hz) => Tone(seconds, hz, TriangleAt);

    public static Wave Triangle(double seconds, double hz) => Triangle(seconds, _ => hz);

    /// <summary>A saw with its harmonics above <paramref name="brightness"/> x the fundamental left out, so it never aliases.</summary>
    public static Wave Saw(double seconds, Func<double, double> hz, int brightness = 12) =>
        Tone(seconds, hz, p => Additive(p, brightness, k => 1.0 / k));

    public static Wave Saw(double seconds, double hz, int brightness = 12) => Saw(seconds, _ => hz, brightness);

    /// <summary>A cheap saw for long notes: the jump is smoothed (poly-BLEP) so it barely aliases.</summary>
    public static Wave SoftSaw(double seconds, double hz)
    {
        var w = new Wave(seconds);
        var step = hz / Wave.Rate;
        double phase = 0;
        for (var i = 0; i < w.Length; i++)
        {
            var value = 2 * phase - 1;
            if (phase < step)
            {
                var x = phase / step;
                value -= x + x - x * x - 1;
            }
            else if (phase > 1 - step)
            {
                var x = (phase - 1) / step;
                value -= x * x + x + x + 1;
            }
            w[i] = (float)(value * 0.5);
            phase += step;
            if (phase >= 1)
                phase -= 1;
        }
        return w;
    }

    /// <summary>Odd harmonics only: hollow, like a clarinet or an old console.</summary>
    public static Wave Square(double seconds, Func<double, double> hz, int brightness = 9) =>
        Tone(seconds, hz, p => Additive(p, brightness, k => k % 2 == 1 ? 1.0 / k : 0));

    public static Wave Square(double seconds, double hz, int brightness = 9) => Square(seconds, _ => hz, brightness);

    /// <summary>
    /// Two-operator FM: a sine carrier whose phase a modulator at <paramref name="ratio"/> x the
    /// carrier swings by <paramref name="index"/>(t) radians. Bells, chimes, woody knocks.
    /// </summary>
    public static Wave Fm(double seconds, Func<double, double> hz, double ratio, Func<double, double> index, double feedback = 0)
    {
        var w = new Wave(seconds);
        double carrier = 0, modulator = 0, last = 0;
        for (var i = 0; i < w.Length; i++)
        {
            var t = i / (double)Wave.Rate;
            var f = hz(t);
            var m = Math.Sin(modulator + feedback * last);
            last = m;
            w[i] = (float)Math.Sin(carrier + index(t) * m);
            carrier += 2 * Math.PI * f / Wave.Rate;
            modulator += 2 * Math.PI * f * ratio / Wave.Rate;
        }
        return w;
    }

    public static Wave Fm(double seconds, double hz, double ratio, Func<double, double> index) => Fm(seconds, _ => hz, ratio, index);

    /// <summary>A sum of sine partials at the given multiples of <paramref name="hz"/>, each with its own decay time.</summary>
    public static Wave Partials(double seconds, double hz, params (double ratio, double gain, double decay)[] partials)
    {
        var w = new Wave(seconds);
        foreach (var (ratio, gain, decay) in partials)
        {
            var step = 2 * Math.PI * hz * ratio / Wave.Rate;
            if (hz * ratio >= Wave.Rate / 2.0)
                continue;
            for (var i = 0; i < w.Length; i++)
                w[i] += (float)(gain * Math.Sin(step * i) * Math.Exp(-i / (decay * Wave.Rate)));
        }
        return w;
    }

    static Wave Tone(double seconds, Func<double, double> hz, Func<double, double> shape, double phase = 0)
    {
        var w = new Wave(seconds);
        for (var i = 0; i < w.Length; i++)
        {
            w[i] = (float)shape(phase);
            phase += 2 * Math.PI * hz(i / (double)Wave.Rate) / Wave.Rate;
        }
        return w;
    }

    static double TriangleAt(double phase)
    {
        var x = phase / (2 * Math.PI) % 1;
        if (x < 0)
            x += 1;
        return x < 0.5 ? 4 * x - 1 : 3 - 4 * x;
    }

    static double Additive(double phase, int harmonics, Func<int, double> gain)
    {
        double sum = 0;
        for (var k = 1; k <= harmonics; k++)
            sum += gain(k) * Math.Sin(k * phase);
        return sum * 0.6;
    }
}
