/*
 * Checks how AudioClip turns WAV bytes into float samples, and how it refuses what it cannot read.
 * Two tables feed the theories: one pairs generated files with the expected channels, rate and
 * samples, the other pairs bad input with a phrase its error must contain. Refusal means a null
 * clip plus one logged error, so that theory listens to the log while it loads. A last test goes
 * through a real temporary file.
 */
using Mirevale.Engine;

namespace Mirevale.Tests.Engine.Audio;

[Collection("audio")]
public sealed class WavDecodingTests
{
    /// <summary>
    /// Expected samples are interleaved and scaled by the format's negative limit: 8-bit 64 gives
    /// (64 - 128) / 128 = -0.5, and 24-bit 0xFFFFFF is -1, giving -1 / 8388608. In the last row
    /// five bytes hold one whole four-byte stereo frame, so the fifth byte yields no sample.
    /// </summary>
    public static TheoryData<string, byte[], int, int, float[]> Formats => new()
    {
        { "8-bit is unsigned around 128", WavBytes.Make(WavBytes.Pcm, 1, 8000, 8, [0, 128, 255, 64]), 1, 8000, [-1, 0, 127 / 128f, -0.5f] },
        { "16-bit stereo keeps left and right", WavBytes.Make(WavBytes.Pcm, 2, 44100, 16, WavBytes.Int16(-32768, 16384, 32767, -1)), 2, 44100, [-1, 0.5f, 32767 / 32768f, -1 / 32768f] },
        { "24-bit is signed", WavBytes.Make(WavBytes.Pcm, 1, 48000, 24, WavBytes.Int24(0x800000, 0x400000, 0xFFFFFF, 1)), 1, 48000, [-1, 0.5f, -1 / 8388608f, 1 / 8388608f] },
        { "32-bit integer", WavBytes.Make(WavBytes.Pcm, 1, 22050, 32, WavBytes.Int32(int.MinValue, 1 << 30)), 1, 22050, [-1, 0.5f] },
        { "32-bit float", WavBytes.Make(WavBytes.Float, 2, 11025, 32, WavBytes.Float32(0.25f, -0.75f, 1, 0)), 2, 11025, [0.25f, -0.75f, 1, 0] },
        { "64-bit float", WavBytes.Make(WavBytes.Float, 1, 96000, 64, WavBytes.Float64(0.125, -0.5)), 1, 96000, [0.125f, -0.5f] },
        { "extensible header naming PCM", WavBytes.Make(WavBytes.Extensible, 2, 32000, 16, WavBytes.Int16(16384, -16384), subFormat: WavBytes.Pcm), 2, 32000, [0.5f, -0.5f] },
        { "extensible header naming float", WavBytes.Make(WavBytes.Extensible, 1, 32000, 32, WavBytes.Float32(0.75f), subFormat: WavBytes.Float), 1, 32000, [0.75f] },
        { "odd-sized chunk before the data is padded", WavBytes.Make(WavBytes.Pcm, 1, 8000, 16, WavBytes.Int16(8192, -8192), oddChunkBeforeData: true), 1, 8000, [0.25f, -0.25f] },
        { "data size larger than the file", WavBytes.Make(WavBytes.Pcm, 1, 8000, 16, WavBytes.Int16(8192, 16384), declaredDataSize: 1 << 20), 1, 8000, [0.25f, 0.5f] },
        { "half a frame at the end is dropped", WavBytes.Make(WavBytes.Pcm, 2, 8000, 16, [.. WavBytes.Int16(8192, 16384), 0x01]), 2, 8000, [0.25f, 0.5f] },
    };

    [Theory]
    [MemberData(nameof(Formats))]
    public void Decodes_every_sample_format(string why, byte[] file, int channels, int rate, float[] expected)
    {
        var clip = AudioClip.FromBytes(why, file);

        Assert.NotNull(clip);
        Assert.False(clip.IsStreamed);
        // A frame is one sample per channel, so four expected values in stereo make two frames.
        Assert.Equal((channels, rate, expected.Length / channels), (clip.Channels, clip.SampleRate, (int)clip.Frames));
        Assert.Equal(expected.Length / channels / (float)rate, clip.Length, 1e-6f);
        var samples = new float[expected.Length];
        Assert.Equal(expected.Length / channels, clip.ReadSamples(0, samples));
        // The tolerance stays below the smallest 24-bit step, about 1.19e-7, so a sample of 1
        // decoded as 0 would still fail.
        Assert.Equal(expected, samples, (a, b) => Math.Abs(a - b) < 1e-7f);
    }

    /// <summary>
    /// The slices cut at exact places. 36 bytes are the 12-byte RIFF header, the 8-byte chunk
    /// header and 16 format bytes, so the data chunk's header is gone; 24 bytes leave only 4 of the
    /// 16 format bytes.
    /// </summary>
    public static TheoryData<string, byte[], string> Unreadable => new()
    {
        { "empty", [], "neither a WAV nor an MP3" },
        { "text", "hello, this is not a sound"u8.ToArray(), "neither a WAV nor an MP3" },
        { "ADPCM", WavBytes.Make(2, 1, 8000, 4, [1, 2, 3, 4]), "encoding 2" },
        { "12-bit", WavBytes.Make(WavBytes.Pcm, 1, 8000, 12, [1, 2, 3, 4]), "12-bit" },
        { "no channels", WavBytes.Make(WavBytes.Pcm, 0, 8000, 16, [1, 2]), "0 channels" },
        { "rate 0", WavBytes.Make(WavBytes.Pcm, 1, 0, 16, [1, 2]), "sample rate" },
        { "no data", WavBytes.Make(WavBytes.Pcm, 1, 8000, 16, [])[..36], "no data chunk" },
        { "header cut short", WavBytes.Make(WavBytes.Pcm, 1, 8000, 16, [1, 2])[..24], "too short" },
        { "MP3 sync then noise", [0xFF, 0xFB, .. Enumerable.Range(0, 4000).Select(i => (byte)(i * 7919 >> 3))], "MP3 data is damaged" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void Unreadable_data_gives_null_and_says_why(string name, byte[] file, string reason)
    {
        var lines = new List<string>();
        void Keep(LogLevel level, string line)
        {
            // The log is shared, so only lines quoting this case's name are kept; each case needs
            // a name of its own.
            if (line.Contains($"'{name}'"))
                lines.Add($"{level}: {line}");
        }
        Log.Written += Keep;
        try
        {
            Assert.Null(AudioClip.FromBytes(name, file));
            Assert.Null(AudioClip.FromStream(name, new MemoryStream(file)));
        }
        finally
        {
            // The event is static and would go on calling the handler after a failed assertion.
            Log.Written -= Keep;
        }
        // One line from FromBytes and one from FromStream: both must report, and neither may
        // report twice.
        Assert.Equal(2, lines.Count);
        Assert.All(lines, l => Assert.Contains(reason, l));
        Assert.All(lines, l => Assert.StartsWith("Error", l));
    }

    [Fact]
    public void Loads_from_a_file_or_says_why_not()
    {
        var path = Path.Combine(Path.GetTempPath(), $"mirevale-{Guid.NewGuid():N}.wav");
        File.WriteAllBytes(path, WavBytes.Make(WavBytes.Pcm, 1, 8000, 16, WavBytes.Int16(16384)));
        try
        {
            var clip = AudioClip.Load(path);
            Assert.NotNull(clip);
            Assert.Equal(Path.GetFileNameWithoutExtension(path), clip.Name);
            Assert.Equal("tap", AudioClip.Load(path, "tap")!.Name);
        }
        finally
        {
            File.Delete(path);
        }
        // The file is gone by now, so this covers the missing-file case: null, not an exception.
        Assert.Null(AudioClip.Load(path));
    }
}
