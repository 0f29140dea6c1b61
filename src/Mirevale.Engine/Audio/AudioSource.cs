namespace Mirevale.Engine;

/// <summary>
/// Plays one clip at a time on its own voice. It keeps time by the engine's real clock, not by
/// the device, so a sound ends on time with no sound card and is not held by
/// <see cref="Time.TimeScale"/>. It plays whether or not it sits in a tree, so a pool can keep
/// sources for the whole run; one that leaves a live tree stops, and destroying it lets its voice go.
/// </summary>
public class AudioSource : Node
{
    public const float MinPitch = 0.01f, MaxPitch = 16f;

    // How far past its end a sound may still write when the clock and the device disagree.
    const double EndSlackSeconds = 0.25;
    // Puts smaller than this are not worth a call; a voice is topped up in pieces no smaller.
    const double MinPutSeconds = 0.005;
    // A backend whose queue never grows must not keep one feed going for ever.
    const int MaxPutsPerFeed = 8;
    // Sums of float steps fall a hair short of round numbers.
    const double Epsilon = 1e-6;

    enum State
    {
        Stopped,
        Waiting,
        Playing,
    }

    AudioClip? clip;
    ClipReader? reader;
    IAudioVoice? voice;
    IAudioDevice? voiceDevice;
    State state;
    bool paused;
    // Seconds into the clip by the engine's clock.
    double position;
    double delayLeft;
    // A call made during a step's update happens at the end of that step's time, so that step's tick doesn't count.
    long startStep = -1;
    long resumeFrame;
    int fadeInLeft;
    bool allWritten;
    float volume = 1, pitch = 1;
    bool mute;

    public AudioSource(string? name = null) : base(name) { }

    /// <summary>The clip to play. Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value == clip)
                return;
            Stop();
            DropReader();
            clip = value;
        }
    }

    /// <summary>Linear gain, 0 and up.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Max(0, value);
            ApplyVoice();
        }
    }

    /// <summary>Playback rate: 2 is twice as fast and an octave up, and ends in half the time.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = Math.Clamp(value, MinPitch, MaxPitch);
            ApplyVoice();
        }
    }

    /// <summary>Silences the source without stopping it.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyVoice();
        }
    }

    /// <summary>Starts over at the end instead of stopping.</summary>
    public bool Loop { get; set; }

    /// <summary>Playing, or waiting out a delay; false while paused.</summary>
    public bool IsPlaying => state != State.Stopped && !paused;

    public bool IsPaused => paused;

    /// <summary>Seconds into the clip. Setting it while playing or paused moves there.</summary>
    public float Time
    {
        get => (float)position;
        set => Seek(value);
    }

    /// <summary>Plays the clip from the start, fading out whatever this source was playing.</summary>
    public void Play() => Start(0);

    /// <summary>Plays the clip from the start after a delay in real seconds; it counts as playing meanwhile.</summary>
    public void PlayDelayed(float seconds) => Start(Math.Max(0, seconds));

    public void Stop()
    {
        if (state == State.Stopped)
            return;
        if (state == State.Playing && !paused)
            Cut();
        state = State.Stopped;
        paused = false;
        position = 0;
        Audio.Remove(this);
    }

    /// <summary>Holds the sound where the listener is (or the delay where it is) until <see cref="UnPause"/>.</summary>
    public void Pause()
    {
        if (state == State.Stopped || paused)
            return;
        paused = true;
        if (state == State.Playing && clip != null)
        {
            resumeFrame = Cut();
            position = resumeFrame / (double)clip.SampleRate;
        }
    }

    public void UnPause()
    {
        if (!paused)
            return;
        paused = false;
        startStep = Audio.Step;
        if (state == State.Playing && reader != null)
        {
            reader.Seek(resumeFrame);
            Restart();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        Stop();
        DropReader();
        if (voice != null)
            Audio.Retire(voice);
        voice = null;
    }

    void Start(double delay)
    {
        if (clip == null || clip.IsReleased || clip.Frames == 0 || IsDestroyed)
        {
            Stop();
            return;
        }
        // Something still playing fades out first; the tail of a sound that ended on its own
        // is left to finish, and the new one queues after it.
        if (state == State.Playing && !paused)
            Cut();
        EnsureVoice();
        reader ??= clip.OpenReader();
        paused = false;
        position = 0;
        startStep = Audio.Step;
        Audio.Add(this);
        if (delay > Epsilon)
        {
            state = State.Waiting;
            delayLeft = delay;
            return;
        }
        Begin();
    }

    void Begin()
    {
        state = State.Playing;
        reader!.Seek(0);
        Restart();
    }

    // Writes afresh from where the reader is, fading in.
    void Restart()
    {
        allWritten = false;
        fadeInLeft = RampFrames;
        ApplyVoice();
        Feed();
    }

    void Seek(float seconds)
    {
        if (clip == null || reader == null || state != State.Playing)
            return;
        var target = Math.Clamp(seconds, 0, clip.Seconds);
        var frame = Math.Min((long)Math.Round(target * clip.SampleRate), clip.Frames);
        position = target;
        if (paused)
        {
            resumeFrame = frame;
            return;
        }
        Cut();
        reader.Seek(frame);
        Restart();
    }

    /// <summary>Moves on by real seconds and tops the voice up; the mixer calls it once a step.</summary>
    internal void Advance(float seconds)
    {
        if (state == State.Stopped || paused)
            return;
        if (clip == null || clip.IsReleased)
        {
            // The samples are gone: drop what is queued and forget the reader that read them.
            voice?.Clear();
            state = State.Stopped;
            position = 0;
            Audio.Remove(this);
            DropReader();
            return;
        }
        if (Audio.Step != startStep)
        {
            if (state == State.Waiting)
            {
                delayLeft -= seconds;
                if (delayLeft > Epsilon)
                    return;
                var late = Math.Max(0, -delayLeft);
                Begin();
                position = late * pitch;
            }
            else
                position += seconds * pitch;
        }
        if (state == State.Waiting)
            return;
        if (position >= clip.Seconds - Epsilon)
        {
            if (!Loop)
            {
                Finish();
                return;
            }
            position %= clip.Seconds;
            if (position >= clip.Seconds - Epsilon)
                position = 0;
        }
        ApplyVoice();
        Feed();
    }

    // Keeps the voice about a lead ahead of the listener, in the clip's own time.
    void Feed()
    {
        if (state != State.Playing || paused || allWritten || reader == null || voice == null || clip == null)
            return;
        var channels = clip.Channels;
        var rate = clip.SampleRate;
        var ahead = Audio.Lead * pitch;
        for (var i = 0; i < MaxPutsPerFeed; i++)
        {
            var need = ahead - voice.Queued;
            if (need <= 0)
                return;
            if (!Write((int)Math.Ceiling(Math.Max(MinPutSeconds, need) * rate), channels, rate))
                return;
        }
    }

    // Reads and queues up to the given frames; false once the clip has no more to give.
    bool Write(int frames, int channels, int rate)
    {
        var buffer = Audio.Scratch(frames * channels);
        var got = reader!.Read(buffer);
        if (got == 0)
        {
            if (Loop && clip!.Frames > 0)
            {
                reader.Seek(0);
                got = reader.Read(buffer);
            }
            if (got == 0)
            {
                allWritten = true;
                voice!.Flush();
                return false;
            }
        }
        var samples = buffer[..(got * channels)];
        if (fadeInLeft > 0)
        {
            var ramp = RampFrames;
            for (var f = 0; f < got && fadeInLeft > 0; f++, fadeInLeft--)
            {
                var gain = (ramp - fadeInLeft) / (float)ramp;
                for (var c = 0; c < channels; c++)
                    samples[f * channels + c] *= gain;
            }
        }
        voice!.Put(samples, channels, rate);
        return true;
    }

    // The clock says the clip is over. What is queued plays out; any part not yet written, because
    // the device ran behind the clock, is written now so the sound is never cut short.
    void Finish()
    {
        if (!allWritten && clip != null && reader != null && voice != null)
        {
            var rest = (int)Math.Min(clip.Frames - reader.Position, (long)(EndSlackSeconds * clip.SampleRate));
            if (rest > 0)
            {
                var buffer = Audio.Scratch(rest * clip.Channels);
                var got = reader.Read(buffer);
                if (got > 0)
                {
                    var samples = buffer[..(got * clip.Channels)];
                    if (reader.Position < clip.Frames)
                        FadeOut(samples, clip.Channels);
                    voice.Put(samples, clip.Channels, clip.SampleRate);
                }
            }
            voice.Flush();
            allWritten = true;
        }
        state = State.Stopped;
        position = 0;
        Audio.Remove(this);
    }

    // Drops what is queued but plays a few milliseconds from where the listener is, faded out,
    // so the edge doesn't click. Answers the frame the listener had reached.
    long Cut()
    {
        if (voice == null || reader == null || clip == null)
            return 0;
        var channels = clip.Channels;
        var queued = (long)Math.Round(voice.Queued * clip.SampleRate);
        // Just after a loop's restart the listener may still be in the last round; the start is near enough.
        var heard = Math.Max(0, reader.Position - queued);
        voice.Clear();
        if (queued > 0)
        {
            reader.Seek(heard);
            var buffer = Audio.Scratch(Math.Min(RampFrames, (int)queued) * channels);
            var got = reader.Read(buffer);
            if (got > 0)
            {
                var samples = buffer[..(got * channels)];
                FadeOut(samples, channels);
                voice.Put(samples, channels, clip.SampleRate);
                voice.Flush();
            }
        }
        allWritten = true;
        return heard;
    }

    static void FadeOut(Span<float> samples, int channels)
    {
        var frames = samples.Length / channels;
        for (var f = 0; f < frames; f++)
        {
            var gain = (frames - 1 - f) / (float)frames;
            for (var c = 0; c < channels; c++)
                samples[f * channels + c] *= gain;
        }
    }

    int RampFrames => Math.Max(1, (int)(Audio.RampSeconds * (clip?.SampleRate ?? 0)));

    void ApplyVoice()
    {
        if (voice == null)
            return;
        voice.Gain = mute ? 0 : volume * Audio.Volume;
        voice.FrequencyRatio = pitch;
    }

    void EnsureVoice()
    {
        if (voice != null && voiceDevice == Audio.Device)
            return;
        if (voice != null)
            Log.Guard("closing a voice", voice.Dispose);
        voiceDevice = Audio.Device;
        voice = Audio.CreateVoice();
    }

    void DropReader()
    {
        reader?.Dispose();
        reader = null;
    }
}
