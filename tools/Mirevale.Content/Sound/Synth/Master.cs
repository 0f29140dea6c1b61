namespace Mirevale.Content.Sound.Synth;

/// <summary>
/// The last steps every clip goes through: no offset, soft edges, and one common loudness, so
/// no sound jumps out over the others.
/// </summary>
public static class Master
{
    /// <summary>Loudness every clip is brought to: the RMS of its loudest tenth of a second, in dBFS.</summary>
    public const double TargetDb = -15;

    /// <summary>No sample goes above this, in dBFS, leaving room for the encoder and for resampling.</summary>
    public const double CeilingDb = -1;

    /// <summary>The window loudness is measured over, in seconds.</summary>
    public const double Window = 0.1;

    /// <summary>Finishes a one-shot: offset removed, faded in and out, brought to the common loudness.</summary>
    public static Wave Finish(Wave w, double fadeIn = 0.002, double fadeOut = 0.02, double loudnessDb = 0)
    {
        w.DcBlock();
        Fade(w.Samples, fadeIn, fadeOut);
        return Level(w, TargetDb + loudnessDb);
    }

    /// <summary>Finishes a loop: no fades (the ends must join), only offset and level.</summary>
    public static Wave FinishLoop(Wave w, double loudnessDb = 0)
    {
        var dc = w.Samples.Average();
        for (var i = 0; i < w.Length; i++)
            w[i] -= dc;
        return Level(w, TargetDb + loudnessDb);
    }

    /// <summary>
    /// Makes a loop of <paramref name="frames"/> from a longer render: whatever rings on past the
    /// loop point (releases, the room) is added onto the start, where the next round would hear it,
    /// so the join sounds like one unbroken performance. The tail's last moment fades out.
    /// </summary>
    public static float[] FoldLoop(float[] render, int frames, int channels = 1)
    {
        var length = frames * channels;
        var loop = render[..length];
        var tail = render[length..];
        Fade(tail, 0, Math.Min(0.5, tail.Length / (double)channels / Wave.Rate / 2), channels);
        for (var i = 0; i < tail.Length; i++)
            loop[i % length] += tail[i];
        return loop;
    }

    /// <summary>
    /// Makes a loop of <paramref name="frames"/> from a render at least <paramref name="seconds"/>
    /// longer, for textures with no notes in them (rain, wind): the start blends from what comes
    /// after the loop point into the render's own start, with equal power, so the join is unbroken.
    /// </summary>
    public static float[] CrossfadeLoop(float[] render, int frames, double seconds)
    {
        var xf = Math.Min((int)(seconds * Wave.Rate), render.Length - frames);
        var loop = render[..frames];
        for (var i = 0; i < xf; i++)
        {
            var a = i / (double)xf * Math.PI / 2;
            loop[i] = (float)(render[i] * Math.Sin(a) + render[frames + i] * Math.Cos(a));
        }
        return loop;
    }

    /// <summary>Brings the loudest window to <paramref name="targetDb"/>, then pulls back if a peak would pass the ceiling.</summary>
    public static Wave Level(Wave w, double targetDb)
    {
        Level(w.Samples, 1, targetDb);
        return w;
    }

    public static void Level(float[] samples, int channels, double targetDb)
    {
        var loud = LoudestWindowRms(samples, channels);
        if (loud <= 0)
            return;
        var gain = Math.Pow(10, targetDb / 20) / loud;
        var ceiling = Math.Pow(10, CeilingDb / 20);
        var peak = samples.Max(Math.Abs) * gain;
        if (peak > ceiling)
            gain *= ceiling / peak;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)gain;
    }

    public static void Fade(float[] samples, double fadeIn, double fadeOut, int channels = 1)
    {
        var frames = samples.Length / channels;
        var fin = fadeIn <= 0 ? 0 : Math.Min(frames / 2, Math.Max(1, (int)(fadeIn * Wave.Rate)));
        var fout = fadeOut <= 0 ? 0 : Math.Min(frames / 2, Math.Max(1, (int)(fadeOut * Wave.Rate)));
        for (var f = 0; f < fin; f++)
            for (var c = 0; c < channels; c++)
                samples[f * channels + c] *= (float)Smooth(f / (double)fin);
        for (var f = 0; f < fout; f++)
            for (var c = 0; c < channels; c++)
                samples[(frames - 1 - f) * channels + c] *= (float)Smooth(f / (double)fout);
    }

    /// <summary>The RMS of the loudest <see cref="Window"/> of the sound (hopping by a quarter window).</summary>
    public static double LoudestWindowRms(float[] samples, int channels = 1)
    {
        var window = Math.Min(samples.Length, (int)(Window * Wave.Rate) * channels);
        if (window == 0)
            return 0;
        double best = 0;
        for (var start = 0; start + window <= samples.Length; start += Math.Max(channels, window / 4))
        {
            double sum = 0;
            for (var i = start; i < start + window; i++)
                sum += samples[i] * (double)samples[i];
            best = Math.Max(best, sum / window);
        }
        return Math.Sqrt(best);
    }

    static double Smooth(double x) => x * x * (3 - 2 * x);
}
