using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Mirevale.Tests.Game.Update;

/// <summary>Small archives for the tests, and the ways a damaged or hostile one differs from a good one.</summary>
static class Zips
{
    public sealed record Entry(string Name, byte[] Bytes, int UnixMode = 0);

    public static Entry Text(string name, string text) => new(name, Encoding.UTF8.GetBytes(text));

    public static string Write(string path, params Entry[] entries)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var zip = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            foreach (var e in entries)
            {
                var entry = zip.CreateEntry(e.Name, CompressionLevel.NoCompression);
                if (e.UnixMode != 0)
                    entry.ExternalAttributes = e.UnixMode << 16;
                using var to = entry.Open();
                to.Write(e.Bytes);
            }
        }
        return path;
    }

    /// <summary>Changes one byte of a stored entry's data, as a damaged download would.</summary>
    public static void Damage(string path, string storedText)
    {
        var bytes = File.ReadAllBytes(path);
        var at = bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(storedText));
        bytes[at] ^= 0x20;
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Makes an entry claim a length it does not have, in both of its headers.</summary>
    public static void Claim(string path, string name, uint length)
    {
        var bytes = File.ReadAllBytes(path);
        var nameBytes = Encoding.UTF8.GetBytes(name);
        for (var i = 0; i + 46 < bytes.Length; i++)
        {
            var signature = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(i));
            if (signature == 0x04034b50 && bytes.AsSpan(i + 30, nameBytes.Length).SequenceEqual(nameBytes))
                BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(i + 22), length);
            if (signature == 0x02014b50 && bytes.AsSpan(i + 46, nameBytes.Length).SequenceEqual(nameBytes))
                BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(i + 24), length);
        }
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Every file under a folder with its bytes, to tell whether anything changed.</summary>
    public static SortedDictionary<string, string> Snapshot(string folder) =>
        new(Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(f => Path.GetRelativePath(folder, f), f => Convert.ToHexString(File.ReadAllBytes(f))), StringComparer.Ordinal);
}
