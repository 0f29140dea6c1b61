using System.Diagnostics;
using Mirevale.Content.Pipeline;
using Mirevale.Content.Sound;
using Mirevale.Content.Sound.Music;
using Mirevale.Content.Sound.Synth;
using NLayer;
using Xunit.Abstractions;

namespace Mirevale.Tests.Content;

/// <summary>The sounds are checked by measuring them: length, level, clean edges, seamless loops.</summary>
public class SoundAssetsTests(ITestOutputHelper output)
{
    public static TheoryData<string> ClipNames => new(SoundAssets.Clips.Select(c => c.Name));

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void EachClipIsShortLevelledAndCleanAtItsEdges(string name)
    {
        var clip = SoundAssets.Clips.Single(c => c.Name == name);
        var (samples, channels, rate) = WavFile.Read(WavFile.Write(clip.Render().Samples, channels: 1));
        Assert.Equal((1, 44100), (channels, rate));
        var seconds = samples.Length / (double)rate;
        Assert.InRange(seconds, 0.04, clip.Loops ? 8 : 4);

        var peakDb = Db(samples.Max(Math.Abs));
        var loudDb = Db(Master.LoudestWindowRms(samples));
        output.WriteLine($"{name}: {seconds:0.00} s, peak {peakDb:0.0} dBFS, loudest {loudDb:0.0} dBFS");
        Assert.InRange(peakDb, -20, Master.CeilingDb + 0.01);
        // Clips with sharp attacks reach the ceiling before the target; none should be far under it.
        Assert.InRange(loudDb, Master.TargetDb - 8, Master.TargetDb + 0.5);
        Assert.True(Math.Abs(samples.Average()) < 0.005, $"{name} has an offset of {samples.Average():0.0000}.");

        if (clip.Loops)
            AssertSeamless(samples, 1, name);
        else
        {
            Assert.True(Math.Abs(samples[0]) < 0.002, $"{name} starts at {samples[0]}.");
            Assert.True(Math.Abs(samples[^1]) < 0.002, $"{name} ends at {samples[^1]}.");
        }
    }

    [Fact]
    public void EveryClipHasItsOwnSound()
    {
        // A recipe copied without changing it would give two names the same sound.
        var prints = SoundAssets.Clips.Select(c => (c.Name, print: c.Render().Samples.Take(20000).Sum(Math.Abs))).ToList();
        foreach (var group in prints.GroupBy(p => Math.Round(p.print, 2)))
            Assert.True(group.Count() == 1, $"Clips sound the same: {string.Join(", ", group.Select(g => g.Name))}.");
    }

    [Fact]
    public void LandMusicIsAMinuteLongLoopsCleanlyAndEncodesToARealMp3()
    {
        var style = Tracks.Lands[0];
        var clock = Stopwatch.StartNew();
        var pcm = Composer.Compose(style);
        var composing = clock.Elapsed;
        var frames = pcm.Length / 2;
        Assert.InRange(frames / 44100.0, 60, 120);
        AssertSeamless(pcm, 2, style.Name, style.BeatsPerBar * style.BeatSeconds);
        Assert.InRange(Db(pcm.Max(Math.Abs)), -12, Master.CeilingDb + 0.01);

        var sources = Sources.Find(AppContext.BaseDirectory);
        clock.Restart();
        var mp3 = Mp3Encoder.Encode(pcm, 2, sources.Repository, sources.NodeModules);
        var encoding = clock.Elapsed;
        output.WriteLine($"{style.Name}: {frames / 44100.0:0.0} s, composed in {composing.TotalSeconds:0.0} s, encoded in {encoding.TotalSeconds:0.0} s, {mp3.Length / 1024} KB");

        using var mpeg = new MpegFile(new MemoryStream(mp3));
        Assert.Equal((2, 44100), (mpeg.Channels, mpeg.SampleRate));
        var decoded = new float[mpeg.Length / sizeof(float)];
        var read = mpeg.ReadSamples(decoded, 0, decoded.Length);
        // The encoder adds well under a tenth of a second of priming and padding.
        Assert.InRange(read / 2 - frames, 0, 4410);
        // What comes out is the music, not noise: it follows the input closely once aligned.
        var delay = BestDelay(pcm, decoded, maxFrames: 3000);
        var likeness = Correlation(pcm, decoded, delay);
        output.WriteLine($"decoder delay {delay} frames, padding {read / 2 - frames - delay}, correlation {likeness:0.000}");
        Assert.True(likeness > 0.95);

        // Through the game's own reader the priming and padding are gone: sample for sample the music,
        // as long as it was written, so the loop turns without a gap.
        var clip = Mirevale.Engine.AudioClip.FromBytes("land", mp3)!;
        Assert.Equal(frames, clip.Frames);
        var heard = new float[clip.Frames * 2];
        Assert.Equal(clip.Frames, clip.ReadSamples(0, heard));
        Assert.Equal(0, BestDelay(pcm, heard, maxFrames: 3000));
        Assert.True(Correlation(pcm, heard, 0) > 0.95);
        // A loop goes back to the start after reading on: the same samples again.
        var again = new float[4000];
        clip.ReadSamples(frames - 2000, again);
        clip.ReadSamples(0, again);
        Assert.Equal(heard.AsSpan(0, 4000).ToArray(), again);
    }

    [Fact]
    public void EachListedLandGetsATrackOfItsOwn()
    {
        var tracks = new SoundAssets().Assets(new Sources(Path.GetTempPath())).Where(a => a.Path.StartsWith("updates/")).ToList();
        Assert.Equal(Enumerable.Range(0, Mirevale.Content.Lands.LandRegistry.Count).Select(l => $"updates/land{l}/music.mp3"), tracks.Select(t => t.Path));
        Assert.Equal(tracks.Count, tracks.Select(t => t.Fingerprint).Distinct().Count());
    }

    // The step across the loop point is no bigger than the steps the sound takes anyway, and the
    // change of loudness there is like that at any other point: for a texture, small; for music,
    // within what the bar lines inside the piece show.
    static void AssertSeamless(float[] s, int channels, string name, double? barSeconds = null)
    {
        var frames = s.Length / channels;
        var steps = new List<float>();
        for (var i = channels; i < s.Length; i++)
            steps.Add(Math.Abs(s[i] - s[i - channels]));
        steps.Sort();
        var usual = steps[(int)(steps.Count * 0.999)];
        for (var c = 0; c < channels; c++)
        {
            var seam = Math.Abs(s[c] - s[(frames - 1) * channels + c]);
            Assert.True(seam <= usual, $"{name} jumps by {seam:0.0000} at its loop point (its usual steps are up to {usual:0.0000}).");
        }
        var window = Math.Min(frames / 4, 2205);
        double Change(int frame)
        {
            var before = new float[window * channels];
            for (var i = 0; i < before.Length; i++)
                before[i] = s[((frame - window) * channels + i + s.Length) % s.Length];
            return Db(Rms(s.AsSpan(frame % frames * channels, window * channels))) - Db(Rms(before));
        }
        var atSeam = Change(0);
        if (barSeconds is not { } bar)
        {
            Assert.True(Math.Abs(atSeam) < 6, $"{name} changes by {atSeam:0.0} dB at its loop point.");
            return;
        }
        var bars = Enumerable.Range(1, (int)Math.Round(frames / 44100.0 / bar) - 1).Select(k => Change((int)Math.Round(k * bar * 44100))).ToList();
        Assert.InRange(atSeam, bars.Min() - 3, bars.Max() + 3);
    }

    static int BestDelay(float[] a, float[] b, int maxFrames)
    {
        var best = (delay: 0, score: double.MinValue);
        for (var d = 0; d < maxFrames; d++)
        {
            var score = Correlation(a, b, d, length: 44100);
            if (score > best.score)
                best = (d, score);
        }
        return best.delay;
    }

    static double Correlation(float[] a, float[] b, int delayFrames, int length = 0)
    {
        double ab = 0, aa = 0, bb = 0;
        var start = 44100 * 2 * 2;
        var n = Math.Min(a.Length - start, b.Length - start - delayFrames * 2);
        if (length > 0)
            n = Math.Min(n, length * 2);
        for (var i = start; i < start + n; i++)
        {
            double x = a[i], y = b[i + delayFrames * 2];
            ab += x * y;
            aa += x * x;
            bb += y * y;
        }
        return ab / Math.Sqrt(aa * bb + 1e-12);
    }

    static double Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (var x in s)
            sum += x * (double)x;
        return Math.Sqrt(sum / Math.Max(1, s.Length));
    }

    static double Db(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-9));
}
