/*
 * Drives one build: it lists the assets of the sources, drops clashing paths, makes what the
 * manifest does not hold as current, plans and makes the packs, then deletes recorded files that
 * are no longer listed and saves the manifest. Exceptions caught in List and Make become lines in
 * the failures list, and a failure before the packs stops both packing and deletion. List and Make
 * work in parallel and change the shared lists under a lock.
 */
using System.Diagnostics;
using Mirevale.Content.Packs;

namespace Mirevale.Content.Pipeline;

/// <summary>
/// Makes the files that are missing or whose fingerprint changed, in parallel, then the packs built
/// from them, and deletes the files no source lists any more.
/// </summary>
public sealed class Runner(Sources sources, string outputRoot, TextWriter log)
{
    /// <summary>
    /// Made absolute so that RemoveEmptyFolders can compare its length with that of the folders
    /// below it.
    /// </summary>
    public string OutputRoot { get; } = Path.GetFullPath(outputRoot);

    public BuildResult Build(IReadOnlyList<IAssetSource> assetSources)
    {
        var clock = Stopwatch.StartNew();
        // Held until Build returns, so it spans everything from loading the manifest to saving it.
        using var gate = BuildLock.Take(OutputRoot);
        var failures = new List<string>();
        var made = new List<string>();
        var manifest = Manifest.Load(OutputRoot);

        var listed = List(assetSources, failures);
        var listingFailed = failures.Count > 0;
        var assets = WithoutDuplicates(listed, [], failures);
        Make(assets, manifest, made, failures);

        // Packs are made from the files above, so they wait for all of them to be sound.
        var packed = false;
        if (failures.Count == 0)
        {
            try
            {
                // The first round's assets are passed as earlier ones, so a pack cannot take the
                // path of a file already listed.
                var packs = WithoutDuplicates([.. Packer.Plan(assets, OutputRoot).Select(a => ("packs", a))], assets, failures);
                Make(packs, manifest, made, failures);
                assets = [.. assets, .. packs];
                // Reached even when making a pack failed. That pack is still in the asset list, so
                // an older copy of it is not deleted.
                packed = true;
            }
            catch (Exception e) when (e is IOException or InvalidDataException or System.Xml.XmlException)
            {
                failures.Add($"the packs could not be planned: {e.Message}");
            }
        }

        // Without a full list, an unlisted file may only belong to a source that failed.
        var deleted = new List<string>();
        if (!listingFailed && packed)
            DeleteUnlisted(assets, manifest, deleted);
        manifest.Save();

        var result = new BuildResult(assets.Count, made, deleted, failures, clock.Elapsed);
        foreach (var failure in failures)
            log.WriteLine($"failed: {failure}");
        log.WriteLine($"Content: {result.Total} files, {made.Count} made, {deleted.Count} deleted{(failures.Count > 0 ? $", {failures.Count} FAILED" : "")}, {clock.Elapsed.TotalSeconds:0.00} s.");
        return result;
    }

    List<(string Source, Asset Asset)> List(IReadOnlyList<IAssetSource> assetSources, List<string> failures)
    {
        // One slot per source keeps the result in source order, whichever thread ends first.
        var lists = new List<(string, Asset)>[assetSources.Count];
        Parallel.For(0, assetSources.Count, i =>
        {
            var name = AssetSources.Name(assetSources[i]);
            try
            {
                // The spread runs the whole sequence here, so an exception thrown halfway through
                // a lazy list is caught below.
                lists[i] = [.. assetSources[i].Assets(sources).Select(a => (name, a))];
            }
            catch (Exception e)
            {
                lock (failures)
                    failures.Add($"{name} could not list its files: {e.Message}");
                lists[i] = [];
            }
        });
        return [.. lists.SelectMany(l => l)];
    }

    /// <summary>
    /// Paths are compared without case, so assets/A.png and assets/a.png clash, as they would share
    /// one file on some systems. A clash drops each asset of that path and adds one failure, rather
    /// than letting the first win.
    /// </summary>
    static List<Asset> WithoutDuplicates(List<(string Source, Asset Asset)> listed, IReadOnlyList<Asset> earlier, List<string> failures)
    {
        var taken = earlier.Select(a => a.Path).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var kept = new List<Asset>();
        foreach (var group in listed.GroupBy(l => l.Asset.Path, StringComparer.OrdinalIgnoreCase))
        {
            if (group.Count() > 1 || taken.Contains(group.Key))
                failures.Add($"{group.Key} is listed more than once (by {string.Join(", ", group.Select(g => g.Source).Distinct())})");
            else if (!IsSafe(group.Key))
                failures.Add($"{group.Key} ({group.First().Source}) is not a relative path under assets/ or updates/");
            else
                kept.Add(group.First().Asset);
        }
        return kept;
    }

    /// <summary>
    /// Rejects assets//a.png (empty part), assets/../a.png and Assets/a.png (wrong case).
    /// DeleteUnlisted applies the same rule to paths read from the manifest.
    /// </summary>
    static bool IsSafe(string path) =>
        (path.StartsWith("assets/", StringComparison.Ordinal) || path.StartsWith("updates/", StringComparison.Ordinal))
        && !path.Contains('\\') && !path.Split('/').Any(part => part is "" or "." or "..");

    void Make(List<Asset> assets, Manifest manifest, List<string> made, List<string> failures)
    {
        // Settled into a list before the threads start, because they change the manifest that
        // IsCurrent reads, and because the log needs the count.
        var todo = assets.Where(a => !manifest.IsCurrent(a, OutputRoot)).ToList();
        var done = 0;
        Parallel.ForEach(todo, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, asset =>
        {
            try
            {
                var bytes = asset.Make();
                AtomicFile.Write(Path.Combine(OutputRoot, asset.Path), bytes);
                // Comes after the write, so a fingerprint is not recorded for a file that never
                // landed.
                manifest.Set(asset.Path, asset.Fingerprint);
                lock (made)
                {
                    made.Add(asset.Path);
                    log.WriteLine($"[{++done}/{todo.Count}] {asset.Path}");
                }
            }
            catch (Exception e)
            {
                // A file that failed keeps no fingerprint, so the next build tries it again.
                manifest.Remove(asset.Path);
                // The lock on made also guards failures and the done counter.
                lock (made)
                {
                    failures.Add($"{asset.Path}: {e.GetType().Name}: {e.Message}");
                    log.WriteLine($"[{++done}/{todo.Count}] {asset.Path} FAILED");
                }
            }
        });
        // Threads finish in any order; sorting makes the result steady. The call for the packs
        // sorts both rounds together.
        made.Sort(StringComparer.Ordinal);
    }

    void DeleteUnlisted(List<Asset> assets, Manifest manifest, List<string> deleted)
    {
        var listed = assets.Select(a => a.Path).ToHashSet(StringComparer.Ordinal);
        // Looks just at paths in the manifest, so files the tool never recorded are left alone.
        // The copy lets the loop remove entries as it goes.
        foreach (var old in manifest.Entries.Keys.Where(p => !listed.Contains(p)).ToList())
        {
            var file = Path.Combine(OutputRoot, old);
            if (IsSafe(old) && File.Exists(file))
            {
                File.Delete(file);
                RemoveEmptyFolders(Path.GetDirectoryName(file)!);
                deleted.Add(old);
                log.WriteLine($"deleted {old}");
            }
            // Also forgets an entry whose file is already gone or whose path IsSafe refuses.
            manifest.Remove(old);
        }
    }

    void RemoveEmptyFolders(string folder)
    {
        // Climbs from the deleted file's folder and stops at the first one with content, or at the
        // output root.
        while (folder.Length > OutputRoot.Length && Directory.Exists(folder) && !Directory.EnumerateFileSystemEntries(folder).Any())
        {
            Directory.Delete(folder);
            folder = Path.GetDirectoryName(folder)!;
        }
    }
}
