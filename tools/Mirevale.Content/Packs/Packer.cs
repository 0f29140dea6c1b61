using Mirevale.Content.Formats;
using Mirevale.Content.Pipeline;

namespace Mirevale.Content.Packs;

/// <summary>Plans the archives from the built data-folder files, by <see cref="PackRule"/>.</summary>
public static class Packer
{
    const int Recipe = 2;

    public static IEnumerable<Asset> Plan(IReadOnlyList<Asset> built, string outputRoot)
    {
        var fingerprints = built.ToDictionary(a => a.Path, a => a.Fingerprint, StringComparer.Ordinal);
        var view = DataView.Of(fingerprints.Keys);
        if (view.Files.Count == 0)
            yield break;
        var layout = ServerLayout.Of(view, outputRoot);
        foreach (var (pack, members) in Contents(view, fingerprints.Keys.ToHashSet(StringComparer.Ordinal), outputRoot))
        {
            var fingerprint = Fingerprint.Of([Recipe, layout, .. members.Select(m => m.Key + "=" + fingerprints[m.Value])]);
            var files = members.Select(m => KeyValuePair.Create(m.Key, Path.Combine(outputRoot, m.Value))).ToList();
            yield return new Asset(PackRule.PathOf(pack, layout), fingerprint, () => DeterministicZip.Of(files));
        }
    }

    /// <summary>
    /// Each archive with its entries: data-folder path → output path. A file the content folder writes in two
    /// versions (the texts and the catalogue: the starter pack's under assets/, the update's under updates/) goes
    /// in the starter pack in its assets version.
    /// </summary>
    public static SortedDictionary<Pack, SortedDictionary<string, string>> Contents(DataView view, IReadOnlySet<string> built, string outputRoot)
    {
        string StarterCopy(string dataPath, string outputPath) =>
            PackRule.FromAssets.Contains(dataPath) && built.Contains("assets/" + dataPath) ? "assets/" + dataPath : outputPath;
        var starterTexts = view.OutputPathOf(TextTable.FileName) is string texts ? StarterCopy(TextTable.FileName, texts) : null;
        var starterLands = starterTexts != null ? TextTable.Read(Path.Combine(outputRoot, starterTexts)).LandCount : 0;
        var packs = new SortedDictionary<Pack, SortedDictionary<string, string>>(Comparer<Pack>.Create((a, b) =>
            a.Kind != b.Kind ? a.Kind.CompareTo(b.Kind) : a.Update.CompareTo(b.Update)));
        foreach (var (dataPath, outputPath) in view.Files)
            foreach (var pack in PackRule.PacksOf(dataPath, starterLands))
                Add(packs, pack, dataPath, pack == Pack.Starter ? StarterCopy(dataPath, outputPath) : outputPath);
        return packs;
    }

    static void Add(SortedDictionary<Pack, SortedDictionary<string, string>> packs, Pack pack, string dataPath, string outputPath)
    {
        if (!packs.TryGetValue(pack, out var entries))
            packs[pack] = entries = new SortedDictionary<string, string>(StringComparer.Ordinal);
        entries[dataPath] = outputPath;
    }
}
