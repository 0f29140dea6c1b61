using Mirevale.Engine;
using Mixer = Mirevale.Engine.Audio;

namespace Mirevale.Tests.Engine.Audio;

/// <summary>The fixture is one second of stereo at 44.1 kHz: 440 Hz on the left, 880 Hz on the right.</summary>
[Collection("audio")]
public sealed class Mp3StreamingTests : AudioTest
{
    const string Fixture = "tone-440-880.mp3";
    const int Mp3Rate = 44100, Mp3FramesPerStep = Mp3Rate / 60;
    const int Mp3FrameSamples = 1152, EncoderDelay = 576 + 529;

    static float[] DecodeWhole(AudioClip clip)
    {
        var all = new float[clip.Frames * clip.Channels];
        Assert.Equal(clip.Frames, clip.ReadSamples(0, all));
        return all;
    }

    // Rising zero crossings over the middle half second, per second.
    static double Frequency(float[] interleaved, int channel, int channels, int rate)
    {
        var crossings = 0;
        for (var f = rate / 4 + 1; f < rate * 3 / 4; f++)
            if (interleaved[(f - 1) * channels + channel] < 0 && interleaved[f * channels + channel] >= 0)
                crossings++;
        return crossings / 0.5;
    }

    [Fact]
    public void Decodes_the_fixture_to_its_two_tones_and_reads_from_any_frame()
    {
        var clip = AudioClip.Load(FixturePath(Fixture));

        Assert.NotNull(clip);
        Assert.True(clip.IsStreamed);
        Assert.Equal((2, Mp3Rate), (clip.Channels, clip.SampleRate));
        // An MP3 holds whole 1152-sample frames, and the encoder adds its delay in front and pads
        // the end; with no gapless tag to trim by, the length is what actually decodes.
        Assert.InRange(clip.Frames, Mp3Rate, Mp3Rate + EncoderDelay + Mp3FrameSamples);
        var all = DecodeWhole(clip);
        Assert.Equal(440, Frequency(all, 0, 2, Mp3Rate), 4.0);
        Assert.Equal(880, Frequency(all, 1, 2, Mp3Rate), 4.0);

        // Reading from a frame gives exactly what a read from the start gives there.
        foreach (var start in new[] { 1, 1152, 30001 })
        {
            var part = new float[2000];
            Assert.Equal(1000, clip.ReadSamples(start, part));
            Assert.Equal(all.AsSpan(start * 2, 2000).ToArray(), part);
        }
    }

    [Fact]
    public void Loading_decodes_nothing_and_playing_decodes_only_a_little_ahead()
    {
        var bytes = File.ReadAllBytes(FixturePath(Fixture));
        var before = GC.GetAllocatedBytesForCurrentThread();
        var clip = AudioClip.FromBytes("tone", bytes)!;
        var loadBytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var decodedBytes = clip.Frames * clip.Channels * sizeof(float);
        Assert.True(loadBytes < decodedBytes / 4, $"loading took {loadBytes} bytes; the decoded clip is {decodedBytes}");

        var source = new AudioSource { Clip = clip };
        source.Play();
        var aheadLimit = (Mixer.Lead + 0.01) * Mp3Rate * 2;
        for (var step = 1; source.IsPlaying; step++)
        {
            Steps(1);
            // Never more put than has played plus the lead.
            Assert.True(Voice.PutSamples <= step * Mp3FramesPerStep * 2 + aheadLimit, $"step {step}: {Voice.PutSamples} samples put");
            Assert.True(Voice.Queued <= Mixer.Lead + 0.01, $"step {step}: {Voice.Queued} s queued");
        }
        Assert.True(Voice.LargestPut <= aheadLimit, $"largest put {Voice.LargestPut}");
        Assert.Equal(clip.Frames, Voice.HeardFrames);
    }

    [Fact]
    public void Pausing_a_stream_resumes_exactly_where_the_listener_was()
    {
        var clip = AudioClip.Load(FixturePath(Fixture))!;
        var all = DecodeWhole(clip);
        var ramp = (int)(Mixer.RampSeconds * Mp3Rate);
        var source = new AudioSource { Clip = clip };

        source.Play();
        Steps(20);
        source.Pause();
        Steps(5);
        Assert.True(source.IsPaused);
        Assert.Equal(20f / 60, source.Time, 1e-4f);
        source.UnPause();
        Steps(60);
        Assert.False(source.IsPlaying);

        var heard = Voice.Heard.ToArray();
        var paused = 20 * Mp3FramesPerStep;
        // Before the pause, after the fade-in: the clip as it is.
        Assert.Equal(all[(ramp * 2)..(paused * 2)], heard[(ramp * 2)..(paused * 2)]);
        // After it: silence, a fade-in from the paused frame, then the rest of the clip.
        var rest = all[((paused + ramp) * 2)..];
        Assert.Equal(rest, heard[^rest.Length..]);
        var fadeIn = heard[^(rest.Length + ramp * 2)..^rest.Length];
        for (var f = 0; f < ramp; f++)
            Assert.Equal(all[(paused + f) * 2] * f / (float)ramp, fadeIn[f * 2], 1e-6f);
        Assert.Equal(0f, heard[^(rest.Length + ramp * 2 + 1)]);
    }
}
