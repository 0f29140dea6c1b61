using NLayer;

namespace Mirevale.Engine;

/// <summary>
/// A named sound. A WAV is decoded whole when it loads; an MP3 keeps only its encoded bytes
/// and each source that plays it decodes a little ahead as it goes. Loading never throws on bad
/// data: it logs why and gives null.
/// </summary>
public sealed class AudioClip : IDisposable
{
    float[]? pcm;
    byte[]? encoded;

    AudioClip(string name, int channels, int sampleRate, long frames, float[]? pcm, byte[]? encoded)
    {
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = frames;
        this.pcm = pcm;
        this.encoded = encoded;
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>Sample frames per second.</summary>
    public int SampleRate { get; }

    /// <summary>Length in sample frames (one sample of every channel).</summary>
    public long Frames { get; }

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length => (float)Seconds;

    /// <summary>Decoded as it plays rather than when it loaded.</summary>
    public bool IsStreamed => encoded != null;

    /// <summary>True once disposed; sources playing it stop at the next step.</summary>
    public bool IsReleased { get; private set; }

    internal double Seconds => Frames / (double)SampleRate;

    /// <summary>Loads a WAV or MP3 file, named after the file unless a name is given.</summary>
    public static AudioClip? Load(string path, string? name = null)
    {
        name ??= Path.GetFileNameWithoutExtension(path);
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Fail(name, e.Message);
        }
        return FromBytes(name, data);
    }

    /// <summary>Reads a WAV or MP3 from the stream's current position to its end.</summary>
    public static AudioClip? FromStream(string name, Stream stream)
    {
        using var copy = new MemoryStream();
        try
        {
            stream.CopyTo(copy);
        }
        catch (Exception e) when (e is IOException or NotSupportedException or ObjectDisposedException)
        {
            return Fail(name, e.Message);
        }
        return FromBytes(name, copy.ToArray());
    }

    /// <summary>A WAV or MP3 file's bytes. An MP3 clip keeps the array, so it must not change afterwards.</summary>
    public static AudioClip? FromBytes(string name, byte[] data)
    {
        if (WavDecoder.IsWav(data))
        {
            if (!WavDecoder.TryDecode(data, out var samples, out var channels, out var rate, out var error))
                return Fail(name, error);
            return new AudioClip(name, channels, rate, samples.Length / channels, samples, null);
        }
        return FromMp3(name, data);
    }

    /// <summary>A clip of interleaved samples made in code; the clip keeps the array.</summary>
    public static AudioClip FromSamples(string name, float[] samples, int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        if (samples.Length % channels != 0)
            throw new ArgumentException($"{samples.Length} samples do not make whole frames of {channels} channels.", nameof(samples));
        return new AudioClip(name, channels, sampleRate, samples.Length / channels, samples, null);
    }

    /// <summary>
    /// Copies interleaved samples from a frame on; answers how many frames came. For an MP3 this
    /// decodes from the start up to there, so it is for tools and tests more than for play.
    /// </summary>
    public int ReadSamples(long startFrame, Span<float> destination)
    {
        using var reader = OpenReader();
        reader.Seek(startFrame);
        var done = 0;
        while (done < destination.Length / Channels)
        {
            var n = reader.Read(destination[(done * Channels)..]);
            if (n == 0)
                break;
            done += n;
        }
        return done;
    }

    /// <summary>Releases the samples. Sources playing the clip stop; it cannot play again.</summary>
    public void Dispose()
    {
        IsReleased = true;
        pcm = null;
        encoded = null;
    }

    internal ClipReader OpenReader()
    {
        ObjectDisposedException.ThrowIf(IsReleased, this);
        return pcm != null ? new PcmReader(pcm, Channels) : new Mp3Reader(encoded!, Channels, SampleRate);
    }

    static AudioClip? FromMp3(string name, byte[] data)
    {
        try
        {
            using var mpeg = new MpegFile(new MemoryStream(data, writable: false));
            if (mpeg.Channels < 1 || mpeg.SampleRate < 1)
                return Fail(name, "its MP3 header has no channels or rate");
            // The decoder counts in bytes of float output.
            var frames = mpeg.Length / (sizeof(float) * mpeg.Channels);
            if (frames <= 0)
                return Fail(name, "it holds no sound");
            return new AudioClip(name, mpeg.Channels, mpeg.SampleRate, frames, null, data);
        }
        catch (Exception e)
        {
            // Whatever the decoder trips on, bad data must not take the game down.
            return Fail(name, LooksLikeMp3(data) ? $"its MP3 data is damaged ({e.Message.TrimEnd('.', '!')})" : "it is neither a WAV nor an MP3 file");
        }
    }

    // An ID3 tag, or the sync bits that start every MPEG audio frame.
    static bool LooksLikeMp3(byte[] data) =>
        data.Length >= 3 && (data.AsSpan(0, 3).SequenceEqual("ID3"u8) || (data[0] == 0xFF && (data[1] & 0xE0) == 0xE0));

    static AudioClip? Fail(string name, string reason)
    {
        Log.Error($"Sound '{name}' cannot be read: {reason}.");
        return null;
    }

    public override string ToString() => $"{Name} ({Length:0.###} s, {Channels} ch, {SampleRate} Hz{(IsStreamed ? ", streamed" : "")})";
}
