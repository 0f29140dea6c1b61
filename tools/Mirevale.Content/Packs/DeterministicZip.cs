using System.IO.Compression;

namespace Mirevale.Content.Packs;

/// <summary>A zip whose bytes depend only on its entries: sorted names and one fixed date.</summary>
public static class DeterministicZip
{
    static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    static readonly string[] Compressed = [".png", ".jpg", ".jpeg", ".mp3", ".zip", ".ogg"];

    /// <param name="entries">Entry name → file to read it from.</param>
    public static byte[] Of(IEnumerable<KeyValuePair<string, string>> entries)
    {
        using var memory = new MemoryStream();
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, file) in entries.OrderBy(e => e.Key, StringComparer.Ordinal))
            {
                // Pictures and music are compressed already; deflating them again only costs time.
                var level = Compressed.Contains(Path.GetExtension(name).ToLowerInvariant()) ? CompressionLevel.NoCompression : CompressionLevel.Optimal;
                var entry = zip.CreateEntry(name, level);
                entry.LastWriteTime = FixedDate;
                using var to = entry.Open();
                using var from = File.OpenRead(file);
                from.CopyTo(to);
            }
        }
        return memory.ToArray();
    }
}
