namespace Mirevale.Engine;

/// <summary>One stream of samples on a device, with its own gain and playback rate.</summary>
public interface IAudioVoice : IDisposable
{
    /// <summary>Linear gain, applied as the samples play, so a change is heard at once.</summary>
    float Gain { get; set; }

    /// <summary>Playback rate: 2 plays twice as fast, an octave up. Applies to what is queued too.</summary>
    float FrequencyRatio { get; set; }

    /// <summary>Seconds of sound put but not yet played, in the sound's own time (before the ratio).</summary>
    double Queued { get; }

    /// <summary>Queues interleaved samples with the given channel count and rate.</summary>
    void Put(ReadOnlySpan<float> samples, int channels, int sampleRate);

    /// <summary>The sound has ended: play out whatever is held back for resampling.</summary>
    void Flush();

    /// <summary>Drops everything queued.</summary>
    void Clear();
}
