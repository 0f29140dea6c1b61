namespace Mirevale.Content.Sound.Synth;

/// <summary>
/// Two-pole filters (the usual biquad recipes). The cutoff may move over time, for sweeps;
/// coefficients are then recomputed every few samples.
/// </summary>
public static class Filter
{
    const int Block = 16;

    public enum Kind
    {
        LowPass,
        HighPass,
        BandPass,
    }

    public static Wave LowPass(this Wave w, double hz, double q = 0.707) => w.Biquad(Kind.LowPass, _ => hz, q);

    public static Wave LowPass(this Wave w, Func<double, double> hz, double q = 0.707) => w.Biquad(Kind.LowPass, hz, q);

    public static Wave HighPass(this Wave w, double hz, double q = 0.707) => w.Biquad(Kind.HighPass, _ => hz, q);

    public static Wave HighPass(this Wave w, Func<double, double> hz, double q = 0.707) => w.Biquad(Kind.HighPass, hz, q);

    /// <summary>Keeps a band around <paramref name="hz"/>; a larger <paramref name="q"/> is narrower. Unity gain at the centre.</summary>
    public static Wave BandPass(this Wave w, double hz, double q = 1) => w.Biquad(Kind.BandPass, _ => hz, q);

    public static Wave BandPass(this Wave w, Func<double, double> hz, double q = 1) => w.Biquad(Kind.BandPass, hz, q);

    public static Wave Biquad(this Wave w, Kind kind, Func<double, double> hz, double q)
    {
        double b0 = 0, b1 = 0, b2 = 0, a1 = 0, a2 = 0;
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (var i = 0; i < w.Length; i++)
        {
            if (i % Block == 0)
                (b0, b1, b2, a1, a2) = Coefficients(kind, hz(i / (double)Wave.Rate), q);
            double x = w[i];
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            x2 = x1;
            x1 = x;
            y2 = y1;
            y1 = y;
            w[i] = (float)y;
        }
        return w;
    }

    /// <summary>Removes any constant offset, with a gentle 20 Hz one-pole high-pass.</summary>
    public static Wave DcBlock(this Wave w)
    {
        const double r = 0.9972; // about 20 Hz at 44.1 kHz
        double x1 = 0, y1 = 0;
        for (var i = 0; i < w.Length; i++)
        {
            double x = w[i];
            var y = x - x1 + r * y1;
            x1 = x;
            y1 = y;
            w[i] = (float)y;
        }
        return w;
    }

    static (double, double, double, double, double) Coefficients(Kind kind, double hz, double q)
    {
        hz = Math.Clamp(hz, 10, Wave.Rate * 0.45);
        var omega = 2 * Math.PI * hz / Wave.Rate;
        var cos = Math.Cos(omega);
        var alpha = Math.Sin(omega) / (2 * q);
        var a0 = 1 + alpha;
        var (b0, b1, b2) = kind switch
        {
            Kind.LowPass => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2),
            Kind.HighPass => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2),
            _ => (alpha, 0.0, -alpha),
        };
        return (b0 / a0, b1 / a0, b2 / a0, -2 * cos / a0, (1 - alpha) / a0);
    }
}
