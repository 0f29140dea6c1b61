/*
 * Keeps a JSON map from asset path to fingerprint, so that a build can skip an asset whose entry
 * and file both still stand. Load fills the map, IsCurrent reads it, Set and Remove change it, and
 * Save writes it back. Set and Remove lock the map, so parallel work may call them; IsCurrent,
 * Entries and Save take no lock and belong before or after that work.
 */
using System.Text.Json;

namespace Mirevale.Content.Pipeline;

/// <summary>The fingerprint of every file the last build wrote, kept beside the output.</summary>
public sealed class Manifest
{
    public const string FileName = "fingerprints.json";

    readonly string path;
    readonly Dictionary<string, string> entries;
    /// <summary>
    /// Turns true once Set or Remove alters the map; setting the same fingerprint again leaves it
    /// alone.
    /// </summary>
    bool changed;

    Manifest(string path, Dictionary<string, string> entries)
    {
        this.path = path;
        this.entries = entries;
    }

    public IReadOnlyDictionary<string, string> Entries => entries;

    public static Manifest Load(string outputRoot)
    {
        var path = Path.Combine(outputRoot, FileName);
        var entries = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            if (File.Exists(path))
                entries = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? entries;
        }
        catch (JsonException)
        {
            // An unreadable manifest only costs a full rebuild.
        }
        return new Manifest(path, new Dictionary<string, string>(entries, StringComparer.Ordinal));
    }

    public bool IsCurrent(Asset asset, string outputRoot) =>
        entries.TryGetValue(asset.Path, out var known) && known == asset.Fingerprint && File.Exists(Path.Combine(outputRoot, asset.Path));

    public void Set(string assetPath, string fingerprint)
    {
        lock (entries)
        {
            changed |= !entries.TryGetValue(assetPath, out var known) || known != fingerprint;
            entries[assetPath] = fingerprint;
        }
    }

    public void Remove(string assetPath)
    {
        lock (entries)
            changed |= entries.Remove(assetPath);
    }

    /// <summary>Writes the manifest when anything in it changed.</summary>
    public void Save()
    {
        // An unchanged map is still written when its file is missing, as after a first build that
        // recorded nothing.
        if (!changed && File.Exists(path))
            return;
        var sorted = new SortedDictionary<string, string>(entries, StringComparer.Ordinal);
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(sorted, new JsonSerializerOptions { WriteIndented = true }));
    }
}
