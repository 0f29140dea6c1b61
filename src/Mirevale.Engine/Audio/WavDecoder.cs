/*
 * Turns the bytes of a WAVE file into interleaved float samples without throwing for a bad format:
 * failures come back as false with a reason. TryDecode checks the file header through IsWav, then
 * walks the chunks in file order, keeping the fields of the format chunk until it meets the data
 * chunk. There CheckFormat vets those fields and Convert scales the samples, relying on what was
 * vetted. No state outlives a call.
 */
using System.Buffers.Binary;

namespace Mirevale.Engine;

/// <summary>Reads a whole RIFF WAVE file: integer PCM of 8, 16, 24 or 32 bits, or float of 32 or 64.</summary>
internal static class WavDecoder
{
    const ushort PcmTag = 1, FloatTag = 3, ExtensibleTag = 0xFFFE;
    const int MaxChannels = 8;
    const int ChunkHeader = 8, RiffHeader = 12, PlainFormatSize = 16, ExtensibleFormatSize = 40;
    // Where the format tag of the sub-format sits inside an extensible fmt chunk.
    const int SubFormatOffset = 24;

    /// <summary>
    /// The length test comes first so that the slices stay in range. Bytes 4 to 7, the file's own
    /// size field, are not checked.
    /// </summary>
    public static bool IsWav(ReadOnlySpan<byte> data) =>
        data.Length >= RiffHeader && data[..4].SequenceEqual("RIFF"u8) && data[8..12].SequenceEqual("WAVE"u8);

    /// <summary>Decodes to interleaved floats from -1 to 1; false, with the reason, when it can't.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> data, out float[] samples, out int channels, out int sampleRate, out string error)
    {
        // Samples stay empty on every failure, but channels and sampleRate may already hold header
        // values by then.
        samples = [];
        channels = sampleRate = 0;
        error = "";
        if (!IsWav(data))
            return Fail("it is not a RIFF WAVE file", out error);

        var haveFormat = false;
        ushort tag = 0, bits = 0, blockAlign = 0;
        var at = RiffHeader;
        // A tail shorter than a chunk header ends the walk. Unknown chunks are stepped over; an
        // odd body of 5 bytes moves the position by 8 + 5 + 1 = 14.
        while (at + ChunkHeader <= data.Length)
        {
            var id = data.Slice(at, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(data[(at + 4)..]);
            var body = data[(at + ChunkHeader)..];
            // Writers that stream often leave the data size unset or too large; take what is there.
            if (size > body.Length)
                size = (uint)body.Length;
            body = body[..(int)size];
            if (id.SequenceEqual("fmt "u8))
            {
                if (body.Length < PlainFormatSize)
                    return Fail("its format chunk is too short", out error);
                tag = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                // Capped before the cast, since a larger unsigned value would turn negative.
                sampleRate = (int)Math.Min(int.MaxValue, BinaryPrimitives.ReadUInt32LittleEndian(body[4..]));
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(body[12..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                if (tag == ExtensibleTag)
                {
                    if (body.Length < ExtensibleFormatSize)
                        return Fail("its extensible format chunk is too short", out error);
                    // The sub-format's tag replaces the extensible one, so the checks and the
                    // conversion only have PCM and float to tell apart.
                    tag = BinaryPrimitives.ReadUInt16LittleEndian(body[SubFormatOffset..]);
                }
                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                // The first data chunk ends the walk, so the format must already be known here.
                if (!haveFormat)
                    return Fail("its data comes before its format", out error);
                if (!CheckFormat(tag, bits, channels, sampleRate, blockAlign, out error))
                    return false;
                samples = Convert(body, tag, bits, channels, blockAlign);
                return true;
            }
            // Chunks are padded to an even length.
            at += ChunkHeader + (int)size + (int)(size & 1);
        }
        return Fail(haveFormat ? "it has no data chunk" : "it has no format chunk", out error);
    }

    /// <summary>
    /// Guards Convert: once this passes, blockAlign is at least one byte and holds a sample for
    /// each channel.
    /// </summary>
    static bool CheckFormat(ushort tag, int bits, int channels, int sampleRate, int blockAlign, out string error)
    {
        error = "";
        if (tag != PcmTag && tag != FloatTag)
            return Fail($"its encoding {tag} is neither PCM nor float", out error);
        if (tag == PcmTag ? bits is not (8 or 16 or 24 or 32) : bits is not (32 or 64))
            return Fail($"{bits}-bit {(tag == PcmTag ? "PCM" : "float")} samples are not supported", out error);
        if (channels is < 1 or > MaxChannels)
            return Fail($"it has {channels} channels", out error);
        if (sampleRate <= 0)
            return Fail("its sample rate is 0", out error);
        // Longer frames are allowed: two channels of 24 bits need 6 bytes, and with a blockAlign
        // of 8 the last 2 are skipped.
        if (blockAlign < channels * bits / 8)
            return Fail($"its frames of {blockAlign} bytes are too short for {channels} channels of {bits} bits", out error);
        return true;
    }

    static float[] Convert(ReadOnlySpan<byte> data, ushort tag, int bits, int channels, int blockAlign)
    {
        // Whole frames only: 10 bytes with a blockAlign of 4 give 2 frames, and the last 2 bytes
        // are dropped.
        var frames = data.Length / blockAlign;
        var width = bits / 8;
        var samples = new float[frames * channels];
        for (var f = 0; f < frames; f++)
        {
            var frame = data.Slice(f * blockAlign, blockAlign);
            for (var c = 0; c < channels; c++)
            {
                var s = frame.Slice(c * width, width);
                // Eight-bit PCM is unsigned around 128, so 0 gives -1 and 255 gives about 0.992.
                // The 24-bit case fills the top three bytes of an int, then shifts back to carry
                // the sign: FF FF FF becomes -1. Float samples are not rescaled.
                samples[f * channels + c] = (tag, bits) switch
                {
                    (PcmTag, 8) => (s[0] - 128) / 128f,
                    (PcmTag, 16) => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                    (PcmTag, 24) => ((s[0] << 8 | s[1] << 16 | s[2] << 24) >> 8) / 8388608f,
                    (PcmTag, _) => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
                    (_, 32) => BinaryPrimitives.ReadSingleLittleEndian(s),
                    _ => (float)BinaryPrimitives.ReadDoubleLittleEndian(s),
                };
            }
        }
        return samples;
    }

    /// <summary>
    /// Returns false so that a caller can set the reason and leave in one statement.
    /// </summary>
    static bool Fail(string reason, out string error)
    {
        error = reason;
        return false;
    }
}
