/*
 * Assembles RIFF/WAVE images in memory, so that tests can state exact headers and samples,
 * malformed ones included. Make builds the format fields first, wraps them and the samples in
 * chunks, and puts the outer header on last, because that header needs the finished body's size.
 * The sample helpers turn numbers into the little-endian bytes that Make takes as data.
 */
using System.Buffers.Binary;

namespace Mirevale.Tests.Engine.Audio;

/// <summary>Builds small WAV files byte by byte.</summary>
static class WavBytes
{
    public const ushort Pcm = 1, Float = 3, Extensible = 0xFFFE;

    /// <summary>
    /// Nothing is validated: zero channels, odd bit depths and a false data size all go into the
    /// header as given.
    /// </summary>
    public static byte[] Make(ushort tag, int channels, int rate, int bits, byte[] data,
        ushort subFormat = Pcm, bool oddChunkBeforeData = false, int? declaredDataSize = null)
    {
        var fmt = new List<byte>();
        Add16(fmt, tag);
        Add16(fmt, (ushort)channels);
        Add32(fmt, (uint)rate);
        Add32(fmt, (uint)(rate * channels * bits / 8));
        Add16(fmt, (ushort)(channels * bits / 8));
        Add16(fmt, (ushort)bits);
        if (tag == Extensible)
        {
            // Counts the extension bytes that follow it: 2 + 4 + 2 + 14 = 22.
            Add16(fmt, 22);
            Add16(fmt, (ushort)bits);
            Add32(fmt, 0);
            Add16(fmt, subFormat);
            fmt.AddRange(new byte[14]);
        }
        var body = new List<byte>("WAVE"u8.ToArray());
        Chunk(body, "fmt ", [.. fmt]);
        if (oddChunkBeforeData)
            Chunk(body, "LIST", [1, 2, 3]);
        Chunk(body, "data", data, declaredDataSize);
        var file = new List<byte>("RIFF"u8.ToArray());
        Add32(file, (uint)body.Count);
        file.AddRange(body);
        return [.. file];
    }

    public static byte[] Int16(params short[] values) => [.. values.SelectMany(v => BitConverter.GetBytes(v))];

    /// <summary>
    /// Keeps the low three bytes, lowest first, so 0x800000 becomes 00 00 80, the most negative
    /// 24-bit sample.
    /// </summary>
    public static byte[] Int24(params int[] values) => [.. values.SelectMany(v => new[] { (byte)v, (byte)(v >> 8), (byte)(v >> 16) })];

    public static byte[] Int32(params int[] values) => [.. values.SelectMany(v => BitConverter.GetBytes(v))];

    public static byte[] Float32(params float[] values) => [.. values.SelectMany(v => BitConverter.GetBytes(v))];

    public static byte[] Float64(params double[] values) => [.. values.SelectMany(v => BitConverter.GetBytes(v))];

    static void Chunk(List<byte> into, string id, byte[] data, int? declaredSize = null)
    {
        into.AddRange(System.Text.Encoding.ASCII.GetBytes(id));
        Add32(into, (uint)(declaredSize ?? data.Length));
        into.AddRange(data);
        // Chunks start on even offsets. The pad byte is not in the chunk's own size, but it does
        // count in the RIFF size.
        if (data.Length % 2 == 1)
            into.Add(0);
    }

    static void Add16(List<byte> into, ushort v)
    {
        Span<byte> b = stackalloc byte[2];
        BinaryPrimitives.WriteUInt16LittleEndian(b, v);
        into.AddRange(b.ToArray());
    }

    static void Add32(List<byte> into, uint v)
    {
        Span<byte> b = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(b, v);
        into.AddRange(b.ToArray());
    }
}
