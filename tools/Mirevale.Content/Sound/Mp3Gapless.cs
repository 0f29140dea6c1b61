namespace Mirevale.Content.Sound;

/// <summary>
/// The encoder's own note of the silence it adds: an information frame before the sound, carrying the
/// frames of priming at the start and of padding at the end, which decoders trim. Without it a looping
/// track falls silent for a moment at every turn.
/// </summary>
public static class Mp3Gapless
{
    const int InfoFlags = 0x0F, TocBytes = 100;

    /// <summary>Puts an information frame with the priming and padding before MP3 data that has none.</summary>
    public static byte[] Write(byte[] mp3, int priming, long samples)
    {
        if (mp3.Length < 4 || mp3[0] != 0xFF || (mp3[1] & 0xE0) != 0xE0)
            throw new ArgumentException("The data does not start with an MPEG audio frame.");
        var samplesPerFrame = (mp3[1] & 0x18) == 0x18 ? 1152 : 576;
        var frames = CountFrames(mp3);
        var padding = (int)Math.Clamp(frames * (long)samplesPerFrame - priming - samples, 0, 0xFFF);
        // Same header as the first real frame, without its padding slot, so that the length is known.
        var header = new byte[] { mp3[0], mp3[1], (byte)(mp3[2] & ~0x02), mp3[3] };
        var frameBytes = FrameBytes(header);
        var info = new byte[frameBytes];
        header.CopyTo(info, 0);
        var tag = 4 + SideInfoBytes(header[1], header[3]);
        "Info"u8.CopyTo(info.AsSpan(tag));
        WriteBigEndian(info.AsSpan(tag + 4), InfoFlags);
        WriteBigEndian(info.AsSpan(tag + 8), frames);
        WriteBigEndian(info.AsSpan(tag + 12), mp3.Length + frameBytes);
        for (var i = 0; i < TocBytes; i++)
            info[tag + 16 + i] = (byte)(i * 256 / TocBytes);
        var lame = tag + 16 + TocBytes + 4;
        "LAME3.100"u8.CopyTo(info.AsSpan(lame));
        var d = lame + 21;
        info[d] = (byte)(priming >> 4);
        info[d + 1] = (byte)(((priming & 0x0F) << 4) | (padding >> 8));
        info[d + 2] = (byte)padding;
        return [.. info, .. mp3];
    }

    static int SideInfoBytes(byte versionByte, byte modeByte)
    {
        var mpeg1 = (versionByte & 0x18) == 0x18;
        var mono = (modeByte & 0xC0) == 0xC0;
        return mpeg1 ? (mono ? 17 : 32) : (mono ? 9 : 17);
    }

    static readonly int[] Mpeg1Kbps = [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 0];
    static readonly int[] Mpeg2Kbps = [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160, 0];

    static int FrameBytes(ReadOnlySpan<byte> h)
    {
        var mpeg1 = (h[1] & 0x18) == 0x18;
        var kbps = (mpeg1 ? Mpeg1Kbps : Mpeg2Kbps)[h[2] >> 4];
        int[] rates = (h[1] & 0x18) switch { 0x18 => [44100, 48000, 32000], 0x10 => [22050, 24000, 16000], _ => [11025, 12000, 8000] };
        var rate = rates[(h[2] >> 2) & 3];
        var pad = (h[2] >> 1) & 1;
        return (mpeg1 ? 144 : 72) * kbps * 1000 / rate + pad;
    }

    static int CountFrames(byte[] mp3)
    {
        var count = 0;
        for (var at = 0; at + 4 <= mp3.Length && mp3[at] == 0xFF && (mp3[at + 1] & 0xE0) == 0xE0; count++)
            at += FrameBytes(mp3.AsSpan(at, 4));
        return count;
    }

    static void WriteBigEndian(Span<byte> b, long v)
    {
        b[0] = (byte)(v >> 24);
        b[1] = (byte)(v >> 16);
        b[2] = (byte)(v >> 8);
        b[3] = (byte)v;
    }
}
