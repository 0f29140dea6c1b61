using System.Text.Json;
using System.Text.Json.Nodes;
using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.Update;

/// <summary>
/// What the archives put in the data folder: for each file its length, CRC, the moment it was written and the
/// archive it came from. A file whose length and moment still match is taken as right without reading it, so
/// checking the starter pack on every start costs little; and a file a later archive replaced is known, so
/// the starter pack does not put its older copy back. Kept in "installed.json"; an unreadable record is
/// forgotten, which only costs one slower check.
/// </summary>
public sealed class InstalledFiles
{
    public const string FileName = "installed.json";

    /// <summary>One installed file.</summary>
    public sealed record Entry(long Size, uint Crc, long WrittenTicks, string From);

    readonly Dictionary<string, Entry> entries;
    bool dirty;

    InstalledFiles(Dictionary<string, Entry> entries) => this.entries = entries;

    static string FilePath => Path.Combine(Folders.Data, FileName);

    public Entry? this[string path] => entries.GetValueOrDefault(path);

    /// <summary>Whether the file on disk still is the one recorded, by its length and moment alone.</summary>
    public static bool Unchanged(Entry entry, FileInfo file) =>
        file.Exists && file.Length == entry.Size && file.LastWriteTimeUtc.Ticks == entry.WrittenTicks;

    /// <summary>Records the file as it now stands on disk.</summary>
    public void Record(string path, uint crc, string from)
    {
        var file = new FileInfo(Path.Combine(Folders.Data, path));
        if (!file.Exists)
            return;
        entries[path] = new Entry(file.Length, crc, file.LastWriteTimeUtc.Ticks, from);
        dirty = true;
    }

    public static InstalledFiles Load()
    {
        var found = new Dictionary<string, Entry>(StringComparer.Ordinal);
        try
        {
            if (File.Exists(FilePath) && JsonNode.Parse(File.ReadAllText(FilePath)) is JsonObject obj)
                foreach (var (path, value) in obj)
                    if (value is JsonArray { Count: 4 } a)
                        found[path] = new Entry((long)a[0]!, (uint)a[1]!, (long)a[2]!, (string)a[3]!);
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException or FormatException or UnauthorizedAccessException)
        {
            Log.Warning($"The record of installed files could not be read ({e.GetType().Name}); every file is checked afresh.");
            found.Clear();
        }
        return new InstalledFiles(found);
    }

    public void Save()
    {
        if (!dirty)
            return;
        var obj = new JsonObject();
        foreach (var (path, e) in entries.OrderBy(e => e.Key, StringComparer.Ordinal))
            obj[path] = new JsonArray(e.Size, e.Crc, e.WrittenTicks, e.From);
        SafeFile.WriteAllText(FilePath, obj.ToJsonString());
        dirty = false;
    }
}
