/*
 * Fills a new Wave with one kind of noise per method, drawing values from a Random made from the
 * seed on each call. No state is kept between calls, so the same arguments repeat the same
 * samples. White scales each draw to -1 to 1, Pink and Brown filter such draws through running
 * state, and Dust leaves most samples at zero when its rate is low.
 */
namespace Mirevale.Content.Sound.Synth;

/// <summary>Noise sources, seeded so every build makes the same sound.</summary>
public static class Noise
{
    public static Wave White(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        var w = new Wave(seconds);
        for (var i = 0; i < w.Length; i++)
            w[i] = (float)(random.NextDouble() * 2 - 1);
        return w;
    }

    /// <summary>Pink (-3 dB an octave): softer, like wind, rain or surf.</summary>
    public static Wave Pink(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        var w = new Wave(seconds);
        double b0 = 0, b1 = 0, b2 = 0, b3 = 0, b4 = 0, b5 = 0, b6 = 0;
        for (var i = 0; i < w.Length; i++)
        {
            var white = random.NextDouble() * 2 - 1;
            b0 = 0.99886 * b0 + white * 0.0555179;
            b1 = 0.99332 * b1 + white * 0.0750759;
            b2 = 0.96900 * b2 + white * 0.1538520;
            b3 = 0.86650 * b3 + white * 0.3104856;
            b4 = 0.55000 * b4 + white * 0.5329522;
            b5 = -0.7616 * b5 - white * 0.0168980;
            w[i] = (float)((b0 + b1 + b2 + b3 + b4 + b5 + b6 + white * 0.5362) * 0.11);
            // Set after the output is written, so each sample adds the white value of the sample
            // before it; moving this line up would remove that one-sample delay.
            b6 = white * 0.115926;
        }
        return w;
    }

    /// <summary>Brown (-6 dB an octave): rumble for thunder and quakes.</summary>
    public static Wave Brown(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        var w = new Wave(seconds);
        double last = 0;
        for (var i = 0; i < w.Length; i++)
        {
            // A leaky running sum: dividing by 1.02 pulls it back towards zero so it cannot drift
            // away. If last is 1 and the draw is 1, the result is 1.02 / 1.02 = 1, so last stays
            // within -1 to 1 and the output within -3.5 to 3.5.
            last = (last + 0.02 * (random.NextDouble() * 2 - 1)) / 1.02;
            w[i] = (float)(last * 3.5);
        }
        return w;
    }

    /// <summary>Sparse random impulses, <paramref name="perSecond"/> on average: crackle, drops, fizz.</summary>
    public static Wave Dust(double seconds, double perSecond, int seed = 1)
    {
        var random = new Random(seed);
        var w = new Wave(seconds);
        // The chance of an impulse at one sample: 441 a second at 44100 Hz gives 0.01. Zero gives
        // silence, and a rate of 44100 or more hits every sample.
        var chance = perSecond / Wave.Rate;
        for (var i = 0; i < w.Length; i++)
            if (random.NextDouble() < chance)
                w[i] = (float)(random.NextDouble() * 2 - 1);
        return w;
    }
}
