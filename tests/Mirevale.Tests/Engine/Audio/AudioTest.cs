using Mirevale.Engine;
using Mixer = Mirevale.Engine.Audio;

namespace Mirevale.Tests.Engine.Audio;

/// <summary>
/// Sound state is global: each test gets a fresh silent device that keeps what it would have
/// played, and everything is stopped afterwards.
/// </summary>
public abstract class AudioTest : IDisposable
{
    protected readonly NullAudioDevice Device = new(keepHeard: true);

    protected AudioTest()
    {
        Mixer.Device = Device;
        Mixer.Volume = 1;
        Time.TimeScale = 1;
    }

    public void Dispose()
    {
        Mixer.StopAll();
        Mixer.Device = null;
        Mixer.Volume = 1;
        Time.TimeScale = 1;
        GC.SuppressFinalize(this);
    }

    /// <summary>A rate whose frames divide evenly into 1/60 s steps.</summary>
    protected const int Rate = 6000;

    protected const int FramesPerStep = Rate / 60;

    protected static int RampFrames => (int)(Mixer.RampSeconds * Rate);

    protected NullVoice Voice => Device.Voices.Single();

    protected static void Steps(int count)
    {
        for (var i = 0; i < count; i++)
            Mirevale.Engine.Loop.Step();
    }

    /// <summary>Steps until the source stops; answers how many it took.</summary>
    protected static int StepsUntilStopped(AudioSource source, int limit = 1000)
    {
        for (var i = 1; i <= limit; i++)
        {
            Mirevale.Engine.Loop.Step();
            if (!source.IsPlaying)
                return i;
        }
        return -1;
    }

    /// <summary>Mono, every sample the same.</summary>
    protected static AudioClip Constant(float value = 0.5f, float seconds = 1) =>
        AudioClip.FromSamples("constant", Enumerable.Repeat(value, (int)(seconds * Rate)).ToArray(), 1, Rate);

    /// <summary>Mono, each sample tells where in the clip it is: frame i holds i / frames.</summary>
    protected static AudioClip Ramp(float seconds = 1)
    {
        var frames = (int)(seconds * Rate);
        return AudioClip.FromSamples("ramp", Enumerable.Range(0, frames).Select(i => i / (float)frames).ToArray(), 1, Rate);
    }

    protected static string FixturePath(string name) => Path.Combine(AppContext.BaseDirectory, "Fixtures", name);
}
