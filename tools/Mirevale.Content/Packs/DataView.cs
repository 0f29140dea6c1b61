namespace Mirevale.Content.Packs;

/// <summary>The player's data folder as the build output holds it: data-folder path → output path.</summary>
public sealed class DataView
{
    readonly SortedDictionary<string, string> files;

    DataView(SortedDictionary<string, string> files) => this.files = files;

    public IReadOnlyDictionary<string, string> Files => files;

    public bool Has(string dataPath) => files.ContainsKey(dataPath);

    /// <summary>The output path of a data-folder file, or null.</summary>
    public string? OutputPathOf(string dataPath) => files.GetValueOrDefault(dataPath);

    /// <summary>Picks the data-folder files out of the output's paths. A file laid out under updates wins over the content folder's.</summary>
    public static DataView Of(IEnumerable<string> outputPaths)
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var fromAssets = new List<(string, string)>();
        foreach (var path in outputPaths)
        {
            if (path.StartsWith(PackRule.DataRoot, StringComparison.Ordinal))
            {
                var dataPath = path[PackRule.DataRoot.Length..];
                if (!dataPath.StartsWith(PackRule.ServerRoot, StringComparison.Ordinal))
                    files[dataPath] = path;
            }
            else if (path.StartsWith("assets/", StringComparison.Ordinal))
            {
                var dataPath = path["assets/".Length..];
                if (PackRule.FromAssets.Any(p => p.EndsWith('/') ? dataPath.StartsWith(p, StringComparison.Ordinal) : dataPath == p))
                    fromAssets.Add((dataPath, path));
            }
        }
        foreach (var (dataPath, path) in fromAssets)
            files.TryAdd(dataPath, path);
        return new DataView(files);
    }

    /// <summary>The data-folder files found on disk in a build output.</summary>
    public static DataView OnDisk(string outputRoot) =>
        Of(Directory.Exists(outputRoot)
            ? Directory.EnumerateFiles(outputRoot, "*", SearchOption.AllDirectories)
                .Select(f => Path.GetRelativePath(outputRoot, f).Replace('\\', '/'))
            : []);
}
