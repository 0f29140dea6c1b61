/*
 * Converts float samples to 16-bit WAV bytes and back. Write turns the samples into integers
 * through ToPcm16, then puts them after a fixed 44-byte header. Read takes its fields from the
 * same fixed offsets instead of searching for chunks, so the two layouts must change together.
 */
using System.Buffers.Binary;

namespace Mirevale.Content.Sound.Synth;

/// <summary>16-bit PCM WAV files.</summary>
public static class WavFile
{
    public static byte[] Write(float[] interleaved, int channels, int rate = Wave.Rate)
    {
        var pcm = ToPcm16(interleaved);
        var data = pcm.Length * 2;
        var bytes = new byte[44 + data];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out its own first 8 bytes: 44 + data - 8 = 36 + data.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + data);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], rate);
        // Bytes per second, then bytes per frame across the channels: stereo at 44100 Hz gives
        // 176400 and 4.
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], rate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], data);
        for (var i = 0; i < pcm.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(s[(44 + i * 2)..], pcm[i]);
        return bytes;
    }

    public static short[] ToPcm16(float[] samples)
    {
        var pcm = new short[samples.Length];
        // Clamping comes before the cast because a louder sample would not fit a short. Both 1 and
        // 1.5 become 32767, and -1 becomes -32767, so the scale is symmetrical.
        for (var i = 0; i < samples.Length; i++)
            pcm[i] = (short)Math.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        return pcm;
    }

    /// <summary>Reads back a file this class wrote: interleaved samples and the channel count.</summary>
    public static (float[] samples, int channels, int rate) Read(byte[] bytes)
    {
        var s = bytes.AsSpan();
        var channels = BinaryPrimitives.ReadInt16LittleEndian(s[22..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(s[24..]);
        var data = BinaryPrimitives.ReadInt32LittleEndian(s[40..]);
        // Two bytes make one sample, counted across all channels: 8 data bytes in stereo give 4
        // floats, or 2 frames. Dividing by 32767 mirrors the scale used in ToPcm16.
        var samples = new float[data / 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(s[(44 + i * 2)..]) / (float)short.MaxValue;
        return (samples, channels, rate);
    }
}
