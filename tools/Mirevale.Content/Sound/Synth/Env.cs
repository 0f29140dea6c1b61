namespace Mirevale.Content.Sound.Synth;

/// <summary>Gain curves over seconds from the start, for <see cref="Wave.Shape"/>.</summary>
public static class Env
{
    /// <summary>A fast rise then an exponential fall that loses 60 dB over <paramref name="decay"/> seconds.</summary>
    public static Func<double, double> Perc(double attack, double decay) => t =>
        t < attack ? t / attack : Math.Exp(-6.9 * (t - attack) / decay);

    /// <summary>Attack, decay to a sustain level, hold until <paramref name="release"/> starts at <paramref name="noteOff"/>.</summary>
    public static Func<double, double> Adsr(double attack, double decay, double sustain, double noteOff, double release) => t =>
    {
        double level;
        if (t < attack)
            level = t / attack;
        else if (t < attack + decay)
            level = 1 - (1 - sustain) * (t - attack) / decay;
        else
            level = sustain;
        if (t > noteOff)
            level *= Math.Max(0, 1 - (t - noteOff) / release);
        return level;
    };

    /// <summary>Straight lines through (seconds, gain) points; flat before the first and after the last.</summary>
    public static Func<double, double> Line(params (double t, double gain)[] points) => t =>
    {
        if (t <= points[0].t)
            return points[0].gain;
        for (var i = 1; i < points.Length; i++)
            if (t <= points[i].t)
            {
                var (t0, g0) = points[i - 1];
                var (t1, g1) = points[i];
                return g0 + (g1 - g0) * (t - t0) / (t1 - t0);
            }
        return points[^1].gain;
    };

    /// <summary>An exponential glide from one value to another over <paramref name="seconds"/>, for pitch sweeps.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) => t =>
        from * Math.Pow(to / from, Math.Clamp(t / seconds, 0, 1));

    /// <summary>A wobble around a centre: vibrato or tremolo.</summary>
    public static Func<double, double> Wobble(double centre, double depth, double hz) => t =>
        centre * (1 + depth * Math.Sin(2 * Math.PI * hz * t));
}
