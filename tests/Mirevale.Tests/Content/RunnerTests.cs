/*
 * Exercises the incremental content build with hand-set assets from FixtureSource: what gets made,
 * skipped, deleted, packed or refused. A test changes an asset's fingerprint, text or presence,
 * builds again into the same output folder and compares the lists in the result. MadePaths shows
 * which recipes really ran, while the result's Made also counts the packs. The order of builds
 * within a test matters, because each one starts from what the last left on disk.
 */
using System.IO.Compression;
using Mirevale.Content.Packs;
using Mirevale.Content.Pipeline;

namespace Mirevale.Tests.Content;

public sealed class RunnerTests : IDisposable
{
    readonly string root = Path.Combine(Path.GetTempPath(), "mirevale-runner-" + Guid.NewGuid().ToString("N")[..12]);

    string Output => Path.Combine(root, "build");

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// A new Runner is made for each build, so skipping unchanged files cannot depend on anything
    /// held in the Runner object.
    /// </summary>
    BuildResult Build(params IAssetSource[] assetSources) =>
        new Runner(new Sources(root), Output, TextWriter.Null).Build(assetSources);

    /// <summary>
    /// The number of lands named here decides which lands go into the starter pack: Texts(2) names
    /// land_0 and land_1, so lands 0 and 1 are packed.
    /// </summary>
    static string Texts(int lands) =>
        "<data>" + string.Concat(Enumerable.Range(0, lands).Select(l => $"<t id=\"land_{l}\" text=\"Land {l}\"/>")) + "</data>";

    [Fact]
    public void MakesOnlyWhatChangedAndDeletesWhatIsNoLongerListed()
    {
        var source = new FixtureSource();
        source.Files["assets/Translations.xml"] = ("t1", Texts(1));
        source.Files["assets/ui/a.txt"] = ("a1", "a");
        source.Files["updates/land0/0.xml"] = ("s1", "<scene/>");
        source.Files["updates/land1/0.xml"] = ("s1", "<scene/>");

        var first = Build(source);
        Assert.True(first.Succeeded, string.Join("\n", first.Failures));
        // Four recipes ran, but Made below lists six paths, because the two packs are built from
        // those files and belong to no source.
        Assert.Equal(4, source.MadePaths.Count);
        var update = "updates/vrel/_hd/mirevale/update_1.zip";
        Assert.Equal([PackRule.StarterPack, "assets/Translations.xml", "assets/ui/a.txt", "updates/land0/0.xml", "updates/land1/0.xml", update], first.Made);
        var starter = File.ReadAllBytes(Path.Combine(Output, PackRule.StarterPack));

        source.MadePaths.Clear();
        var second = Build(source);
        Assert.Empty(second.Made);
        Assert.Empty(source.MadePaths);

        // A changed fingerprint remakes that file and the one pack that holds it.
        source.Files["updates/land1/0.xml"] = ("s2", "<scene><item/></scene>");
        // The texts name one land, so land1 is only in the update, and the starter pack must stay
        // as it was.
        Assert.Equal(["updates/land1/0.xml", update], Build(source).Made);
        Assert.Equal(starter, File.ReadAllBytes(Path.Combine(Output, PackRule.StarterPack)));

        // A file deleted by hand is made again, though its fingerprint is known.
        File.Delete(Path.Combine(Output, "assets/ui/a.txt"));
        // This file is in neither pack, so restoring it remakes nothing else.
        Assert.Equal(["assets/ui/a.txt"], Build(source).Made);

        source.Files.Remove("assets/ui/a.txt");
        source.Files.Remove("updates/land1/0.xml");
        var last = Build(source);
        Assert.Equal(["assets/ui/a.txt", "updates/land1/0.xml"], last.Deleted);
        // The update held the removed land1 file and has to be rebuilt, although no remaining
        // asset changed.
        Assert.Equal([update], last.Made);
        // The folder's only file is gone, so the emptied folder must go too.
        Assert.False(Directory.Exists(Path.Combine(Output, "assets/ui")));
        // Four assets less the two removed, plus the two packs, makes 4.
        Assert.Equal(4 - 2 + 2, last.Total);
    }

    [Fact]
    public void PacksFollowTheRuleAndAreTheSameBytesWhereverTheyAreBuilt()
    {
        var source = new FixtureSource();
        // The starter pack's texts name two lands; the update's name all four.
        source.Files["assets/Translations.xml"] = ("t", Texts(2));
        source.Files["updates/Translations.xml"] = ("t4", Texts(4));
        source.Files["assets/ItemsAndCollections.xml"] = ("i", "<data/>");
        source.Files["assets/config.xml"] = ("c", "<data/>");
        source.Files["assets/questcharacters/QuestCharacters.xml"] = ("q", "<data/>");
        foreach (var land in new[] { 0, 1, 2, 3 })
            source.Files[$"updates/land{land}/0.xml"] = ("s", "<scene/>");
        source.Files["updates/qzmons/0_0.png"] = ("m", "png");
        Assert.True(Build(source).Succeeded);

        // Checks on the way that the entries carry one fixed time, without which the same content
        // would give different bytes on another build.
        string[] Entries(string pack)
        {
            using var zip = ZipFile.OpenRead(Path.Combine(Output, pack));
            Assert.All(zip.Entries, e => Assert.Equal(new DateTime(2000, 1, 1), e.LastWriteTime.DateTime));
            return [.. zip.Entries.Select(e => e.FullName)];
        }
        string Entry(string pack, string name)
        {
            using var zip = ZipFile.OpenRead(Path.Combine(Output, pack));
            using var reader = new StreamReader(zip.GetEntry(name)!.Open());
            return reader.ReadToEnd();
        }
        // The starter pack takes only the two lands its texts name, plus the qzmons picture. The
        // config file goes into neither this pack nor the update.
        Assert.Equal(["ItemsAndCollections.xml", "Translations.xml", "land0/0.xml", "land1/0.xml", "questcharacters/QuestCharacters.xml", "qzmons/0_0.png"], Entries(PackRule.StarterPack));
        var update = "updates/vrel/_hd/mirevale/update_1.zip";
        // The update has all four lands but not the qzmons picture, which gets a zip of its own.
        Assert.Equal(["ItemsAndCollections.xml", "Translations.xml", "land0/0.xml", "land1/0.xml", "land2/0.xml", "land3/0.xml", "questcharacters/QuestCharacters.xml"], Entries(update));
        // Both packs hold a Translations.xml, but from different files: the starter takes the one
        // in assets, and the update the one in updates.
        Assert.Equal(Texts(2), Entry(PackRule.StarterPack, "Translations.xml"));
        Assert.Equal(Texts(4), Entry(update, "Translations.xml"));
        Assert.False(File.Exists(Path.Combine(Output, "updates/vrel/_hd/mirevale/update_2.zip")));
        Assert.Equal(["qzmons/0_0.png"], Entries("updates/vrel/_hd/monsters.zip"));

        // The same assets are built into a second folder, so equal bytes show that neither the
        // output path nor the time of building leaks into the pack.
        var elsewhere = new Runner(new Sources(root), Path.Combine(root, "again"), TextWriter.Null).Build([source]);
        Assert.True(elsewhere.Succeeded);
        Assert.Equal(File.ReadAllBytes(Path.Combine(Output, PackRule.StarterPack)), File.ReadAllBytes(Path.Combine(root, "again", PackRule.StarterPack)));
    }

    [Fact]
    public void DuplicatesAndBrokenRecipesFailWithoutLosingOtherFiles()
    {
        var source = new FixtureSource("Sounds");
        source.Files["assets/a.txt"] = ("a", "a");
        source.Files["assets/b.txt"] = ("b", "b");
        Assert.True(Build(source).Succeeded);

        var other = new FixtureSource("Pictures");
        // Differs from the first source's a.txt only in case, and must still count as the same
        // path.
        other.Files["assets/A.txt"] = ("x", "x");
        source.Files["assets/c.txt"] = ("c", "c");
        source.FailOn = "assets/b.txt";
        // The fingerprint has to change along with FailOn: an unchanged b.txt would be skipped and
        // its recipe never called.
        source.Files["assets/b.txt"] = ("b2", "b2");
        var broken = Build(source, other);
        Assert.Contains(broken.Failures, f => f.Contains("assets/a.txt is listed more than once (by Sounds, Pictures)"));
        Assert.Contains(broken.Failures, f => f.StartsWith("assets/b.txt: InvalidOperationException: the recipe broke"));
        // The duplicate and the broken recipe are left out, yet the new c.txt is still made.
        Assert.Equal(["assets/c.txt"], broken.Made);
        // A failed build deletes nothing: the duplicate's file may still be wanted.
        Assert.True(File.Exists(Path.Combine(Output, "assets/a.txt")));

        source.FailOn = null;
        // The failed build must not have recorded b.txt's new fingerprint, or it would be skipped
        // now. With the second source gone, a.txt is no longer a duplicate and is unchanged, so
        // only b.txt is made.
        Assert.Equal(["assets/b.txt"], Build(source).Made);
        Assert.Equal("b2", File.ReadAllText(Path.Combine(Output, "assets/b.txt")));
    }

    [Fact]
    public void RefusesPathsOutsideTheOutput()
    {
        var source = new FixtureSource();
        // Climbs out of the output folder and would land in the root beside it, although the path
        // begins with "assets/". The next path stays inside but lies under neither assets nor
        // updates.
        source.Files["assets/../../escape.txt"] = ("e", "e");
        source.Files["other/file.txt"] = ("o", "o");
        var result = Build(source);
        // Both paths are reported, so the first refusal does not hide the second.
        Assert.Equal(2, result.Failures.Count);
        Assert.False(File.Exists(Path.Combine(root, "escape.txt")));
    }
}
