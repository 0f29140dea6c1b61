namespace Mirevale.Engine;

/// <summary>
/// A voice of the <see cref="NullAudioDevice"/>: its queue runs down by <see cref="Time.RealTime"/>
/// times its rate, and it can keep what a listener would have heard, gaps included.
/// </summary>
public sealed class NullVoice : IAudioVoice
{
    readonly NullAudioDevice device;
    readonly Queue<Chunk> queue = new();
    readonly List<float>? heard;
    double lastClock = Time.RealTime;
    // Seconds of sound the listener is owed but that the queue has not yet given (less than a frame).
    double owed;
    // Seconds of silence heard after the queue ran dry; written into Heard when sound comes again.
    double gap;
    long heardFrames;
    float gain = 1, ratio = 1;

    internal NullVoice(NullAudioDevice device, bool keepHeard)
    {
        this.device = device;
        heard = keepHeard ? [] : null;
    }

    public float Gain
    {
        get => gain;
        set
        {
            Drain();
            gain = value;
        }
    }

    public float FrequencyRatio
    {
        get => ratio;
        set
        {
            Drain();
            ratio = value;
        }
    }

    public double Queued
    {
        get
        {
            Drain();
            var seconds = 0.0;
            foreach (var c in queue)
                seconds += (c.Frames - c.Taken) / (double)c.Rate;
            return seconds;
        }
    }

    /// <summary>Every sample played so far, with the gain it played at, interleaved as put; silence where the queue ran dry. Empty unless the device keeps what is heard.</summary>
    public IReadOnlyList<float> Heard
    {
        get
        {
            Drain();
            return heard ?? [];
        }
    }

    /// <summary>Sample frames played so far.</summary>
    public long HeardFrames
    {
        get
        {
            Drain();
            return heardFrames;
        }
    }

    /// <summary>Samples put so far, whether heard or cleared.</summary>
    public long PutSamples { get; private set; }

    /// <summary>The largest single put, in samples.</summary>
    public int LargestPut { get; private set; }

    public bool IsDisposed { get; private set; }

    public void Put(ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        Drain();
        if (samples.IsEmpty)
            return;
        if (heard != null && heardFrames > 0 && gap > 0)
            heard.AddRange(new float[(int)Math.Round(gap * sampleRate) * channels]);
        gap = 0;
        queue.Enqueue(new Chunk(heard != null ? samples.ToArray() : null, samples.Length / channels, channels, sampleRate));
        PutSamples += samples.Length;
        LargestPut = Math.Max(LargestPut, samples.Length);
    }

    public void Flush() { }

    public void Clear()
    {
        Drain();
        queue.Clear();
        owed = 0;
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        queue.Clear();
        device.Forget(this);
    }

    internal void Drain()
    {
        var now = Time.RealTime;
        var elapsed = now - lastClock;
        lastClock = now;
        if (device.Paused || elapsed <= 0)
            return;
        owed += elapsed * ratio;
        while (queue.Count > 0)
        {
            var c = queue.Peek();
            // A hair of slack so a clock that sums to a whole frame doesn't fall just short of it.
            var frames = (int)Math.Min(c.Frames - c.Taken, Math.Floor(owed * c.Rate + 1e-6));
            if (frames <= 0)
                return;
            if (heard != null)
                for (var i = c.Taken * c.Channels; i < (c.Taken + frames) * c.Channels; i++)
                    heard.Add(c.Samples![i] * gain);
            c.Taken += frames;
            owed = Math.Max(0, owed - frames / (double)c.Rate);
            heardFrames += frames;
            if (c.Taken == c.Frames)
                queue.Dequeue();
        }
        // Dry: what is still owed was heard as silence.
        gap += owed;
        owed = 0;
    }

    sealed class Chunk(float[]? samples, int frames, int channels, int rate)
    {
        public float[]? Samples { get; } = samples;
        public int Frames { get; } = frames;
        public int Channels { get; } = channels;
        public int Rate { get; } = rate;
        public int Taken { get; set; }
    }
}
