using System.Diagnostics.CodeAnalysis;

namespace Mirevale.Engine;

/// <summary>
/// The mixer's pump. Once a step it moves every playing source on by real time and keeps its
/// voice a short way ahead of the listener: far enough that the device never runs dry between
/// steps, near enough that a stop is heard at once. Sources keep time by the engine's clock, so
/// with no device (the default) sounds still end when they should.
/// </summary>
public static class Audio
{
    /// <summary>
    /// Real seconds of sound each voice is kept ahead. A slow frame longer than this is heard as a gap, and
    /// drawing in software or loading a scene can take a quarter second; a stop clears what is queued and gain
    /// applies as samples play, so the lead costs no latency.
    /// </summary>
    public const float Lead = 0.5f;

    /// <summary>Seconds of the fade on every start and stop, so that no edge clicks.</summary>
    public const float RampSeconds = 0.004f;

    // A voice let go while its last few milliseconds play out is closed after this long at most.
    const double RetireSeconds = 1;

    static readonly List<AudioSource> sources = [];
    static readonly List<(IAudioVoice voice, double since)> retiring = [];
    static readonly NullAudioDevice silent = new();
    static IAudioDevice device = silent;
    static float volume = 1;
    static float[] scratch = new float[4096];

    /// <summary>The backend sound goes to; the host sets it. Null means none: silent, on time.</summary>
    [AllowNull]
    public static IAudioDevice Device
    {
        get => device;
        set
        {
            value ??= silent;
            if (value == device)
                return;
            // Voices belong to the device that made them; sources make new ones when they next play.
            StopAll();
            foreach (var (voice, _) in retiring)
                Log.Guard("closing a voice", voice.Dispose);
            retiring.Clear();
            device = value;
            Log.Info($"Sound goes to {device.Name}.");
        }
    }

    /// <summary>Master gain over every source, 0 and up.</summary>
    public static float Volume
    {
        get => volume;
        set => volume = Math.Max(0, value);
    }

    /// <summary>Sources playing, waiting out a delay, or paused.</summary>
    public static int ActiveSources => sources.Count;

    public static void StopAll()
    {
        foreach (var s in sources.ToArray())
            Log.Guard($"{s.Name}.Stop", s.Stop);
    }

    /// <summary>The step counter that sources use to tell a call made during this step's update.</summary>
    internal static long Step => Time.FrameCount;

    internal static void Tick()
    {
        // While the app is in the background nothing moves, so every sound resumes where it was.
        if (App.IsPaused)
            return;
        var seconds = Time.UnscaledDeltaTime;
        // A pooled copy and no guarding lambda: this runs every step for every playing sound.
        var count = sources.Count;
        var copy = System.Buffers.ArrayPool<AudioSource>.Shared.Rent(count);
        sources.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++)
            {
                try
                {
                    copy[i].Advance(seconds);
                }
                catch (Exception e)
                {
                    Log.Exception(e, copy[i].Name + " sound");
                }
            }
        }
        finally
        {
            Array.Clear(copy, 0, count);
            System.Buffers.ArrayPool<AudioSource>.Shared.Return(copy);
        }
        for (var i = retiring.Count - 1; i >= 0; i--)
        {
            var (voice, since) = retiring[i];
            if (voice.Queued <= 0 || Time.RealTime - since >= RetireSeconds)
            {
                Log.Guard("closing a voice", voice.Dispose);
                retiring.RemoveAt(i);
            }
        }
    }

    internal static void OnAppPause(bool paused) => Log.Guard("pausing sound", () => device.Paused = paused);

    /// <summary>A new voice from the device, or a silent one that still keeps time when the device can't.</summary>
    internal static IAudioVoice CreateVoice()
    {
        IAudioVoice? voice = null;
        Log.Guard($"{device.Name} voice", () => voice = device.CreateVoice());
        return voice ?? silent.CreateVoice();
    }

    /// <summary>Closes a voice once what it holds has played.</summary>
    internal static void Retire(IAudioVoice voice) => retiring.Add((voice, Time.RealTime));

    internal static void Add(AudioSource source)
    {
        if (!sources.Contains(source))
            sources.Add(source);
    }

    internal static void Remove(AudioSource source) => sources.Remove(source);

    /// <summary>A buffer shared by every source on the main thread, valid until the next call.</summary>
    internal static Span<float> Scratch(int samples)
    {
        if (scratch.Length < samples)
            scratch = new float[Math.Max(samples, scratch.Length * 2)];
        return scratch.AsSpan(0, samples);
    }

    internal static void Reset()
    {
        Device = null;
        StopAll();
        sources.Clear();
        volume = 1;
    }
}
