/*
 * Plays generated clips on a silent device that keeps what it was given, and checks both the
 * samples heard and the step at which a source stops. AudioTest sets up the global mixer and steps
 * the engine loop at 60 steps a second; at its rate of 6000 a step is 100 frames. Starting and
 * resuming fade in over RampFrames, so exact comparisons leave those frames out.
 */
using Mirevale.Engine;
using Mixer = Mirevale.Engine.Audio;

namespace Mirevale.Tests.Engine.Audio;

/// <summary>
/// The mixer is global, so classes that use it share a collection and do not run in parallel.
/// </summary>
[Collection("audio")]
public sealed class AudioSourceTests : AudioTest
{
    [Fact]
    public void Pausing_resumes_exactly_where_the_listener_was_and_plays_to_the_last_frame()
    {
        var clip = Ramp();
        var all = new float[clip.Frames];
        clip.ReadSamples(0, all);
        var source = new AudioSource { Clip = clip };

        source.Play();
        Steps(20);
        source.Pause();
        Steps(5);
        Assert.Equal(20f / 60, source.Time, 1e-4f);
        source.UnPause();
        // The helper answers -1 when the source never stops within its limit.
        Assert.True(StepsUntilStopped(source) > 0);
        Steps(30);

        var heard = Voice.Heard.ToArray();
        // 20 steps of 100 frames: the pause falls at frame 2000.
        var paused = 20 * FramesPerStep;
        Assert.Equal(all[RampFrames..paused], heard[RampFrames..paused]);
        // Silence while paused, a fade-in from the paused frame, then every frame to the end.
        var rest = all[(paused + RampFrames)..];
        // Compared from the end, so the length of the silence does not matter.
        Assert.Equal(rest, heard[^rest.Length..]);
        for (var f = 0; f < RampFrames; f++)
            Assert.Equal(all[paused + f] * f / RampFrames, heard[^(rest.Length + RampFrames - f)], 1e-6f);
        Assert.Equal(0f, heard[^(rest.Length + RampFrames + 1)]);
    }

    /// <summary>
    /// A step is 1/60 s, so the count is 60 / pitch plus 60 for each second of delay: half a second
    /// gives 30 + 60 = 90. Muting changes nothing.
    /// </summary>
    public static TheoryData<string, float, float, bool, int> Timings => new()
    {
        // why, pitch, delay, mute, steps until it stops (a 1 s clip)
        { "as it is", 1, 0, false, 60 },
        { "twice as fast", 2, 0, false, 30 },
        { "half as fast", 0.5f, 0, false, 120 },
        { "after half a second", 1, 0.5f, false, 90 },
        { "muted", 1, 0, true, 60 },
    };

    [Theory]
    [MemberData(nameof(Timings))]
    public void Ends_on_time_by_the_clock_and_is_heard_whole(string why, float pitch, float delay, bool mute, int steps)
    {
        var source = new AudioSource(why) { Clip = Constant(), Pitch = pitch, Mute = mute };

        source.PlayDelayed(delay);

        Assert.True(source.IsPlaying);
        Assert.Equal(steps, StepsUntilStopped(source));
        Steps(30);
        // Every frame of the clip counts once at any pitch, so the total is 6000 in each case.
        Assert.Equal(Rate, Voice.HeardFrames);
        var heard = Voice.Heard.ToArray()[^(Rate - RampFrames)..];
        Assert.All(heard, s => Assert.Equal(mute ? 0 : 0.5f, s));
    }

    [Fact]
    public void With_no_device_sources_still_end_on_time()
    {
        Mixer.Device = null;
        var source = new AudioSource { Clip = Constant(seconds: 0.5f) };

        source.Play();

        // With no device to play on, the clip still lasts its length: 0.5 s is 30 steps.
        Assert.Equal(30, StepsUntilStopped(source));
        Assert.Equal(0, Mixer.ActiveSources);
    }
}
