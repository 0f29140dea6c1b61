using Mirevale.Content.Formats;
using Mirevale.Content.Pipeline;

namespace Mirevale.Content.Packs;

/// <summary>Plans the archives from the built data-folder files, by <see cref="PackRule"/>.</summary>
public static class Packer
{
    const int Recipe = 1;

    public static IEnumerable<Asset> Plan(IReadOnlyList<Asset> built, string outputRoot)
    {
        var fingerprints = built.ToDictionary(a => a.Path, a => a.Fingerprint, StringComparer.Ordinal);
        var view = DataView.Of(fingerprints.Keys);
        if (view.Files.Count == 0)
            yield break;
        var layout = ServerLayout.Of(view, outputRoot);
        foreach (var (pack, members) in Contents(view, outputRoot))
        {
            var fingerprint = Fingerprint.Of([Recipe, layout, .. members.Select(m => m.Key + "=" + fingerprints[m.Value])]);
            var files = members.Select(m => KeyValuePair.Create(m.Key, Path.Combine(outputRoot, m.Value))).ToList();
            yield return new Asset(PackRule.PathOf(pack, layout), fingerprint, () => DeterministicZip.Of(files));
        }
    }

    /// <summary>Each archive with its entries: data-folder path → output path.</summary>
    public static SortedDictionary<Pack, SortedDictionary<string, string>> Contents(DataView view, string outputRoot)
    {
        var namedLands = view.OutputPathOf(TextTable.FileName) is string texts
            ? TextTable.Read(Path.Combine(outputRoot, texts)).LandCount : 0;
        var packs = new SortedDictionary<Pack, SortedDictionary<string, string>>(Comparer<Pack>.Create((a, b) =>
            a.Kind != b.Kind ? a.Kind.CompareTo(b.Kind) : a.Update.CompareTo(b.Update)));
        foreach (var (dataPath, outputPath) in view.Files)
            Add(packs, PackRule.PackOf(dataPath, namedLands), dataPath, outputPath);
        foreach (var (dataPath, outputPath) in view.Files)
            foreach (var also in CreaturePacks.Besides(dataPath, packs.Keys).ToList())
                Add(packs, also, dataPath, outputPath);
        foreach (var update in packs.Keys.Where(p => p.Kind == PackKind.Update).ToList())
            foreach (var shared in PackRule.WithEveryUpdate)
                if (view.OutputPathOf(shared) is string path)
                    Add(packs, update, shared, path);
        return packs;
    }

    static void Add(SortedDictionary<Pack, SortedDictionary<string, string>> packs, Pack pack, string dataPath, string outputPath)
    {
        if (!packs.TryGetValue(pack, out var entries))
            packs[pack] = entries = new SortedDictionary<string, string>(StringComparer.Ordinal);
        entries[dataPath] = outputPath;
    }
}
