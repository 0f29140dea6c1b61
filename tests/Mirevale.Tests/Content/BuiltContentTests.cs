/*
 * Checks the real output of the content build, found through Folders, rather than a made-up
 * fixture. One test confirms that the game looks where the build wrote, one runs the full checker
 * over the result, and one opens the starter pack and the update to compare their lands, texts and
 * catalogues. The packs have to be built before these tests run.
 */
using System.IO.Compression;
using Mirevale.Content.Checks;
using Mirevale.Content.Formats;
using Mirevale.Content.Lands;
using Mirevale.Content.Pipeline;
using Mirevale.Driver;
using Mirevale.Platform;

namespace Mirevale.Tests.Content;

/// <summary>The content the build of the game made, as the game and its tests find it.</summary>
public class BuiltContentTests
{
    [Fact]
    public void TheGameFindsTheBuiltAssets() => Playtest.Run(game =>
    {
        Assert.True(File.Exists(Path.Combine(Folders.Assets, "licences", "Baloo2-OFL.txt")), $"no built assets in {Folders.Assets}");
        Assert.Equal(Path.Combine(Path.GetDirectoryName(Folders.Assets)!, "updates"), Folders.Updates);
    });

    [Fact]
    public void TheBuiltContentPassesTheCheck()
    {
        var sources = Sources.Find(AppContext.BaseDirectory);
        // Until designers add the content folder there is nothing the game could load to check.
        if (!Directory.Exists(sources.Content))
            return;
        // The checker is given the folder above the assets, since it needs both the assets and the
        // updates beside them.
        var problems = Checker.Run(sources, Path.GetDirectoryName(Folders.Assets)!, AssetSources.In(typeof(Checker).Assembly));
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void TheStarterPackShipsTheFirstLandsAndTheUpdateEveryLandWithTheGameComplete()
    {
        var output = Path.GetDirectoryName(Folders.Assets)!;
        var starter = Path.Combine(Folders.Assets, "StarterPack.zip");
        // Single throws unless exactly one update_1.zip exists somewhere below the updates folder,
        // so a missing or doubled pack fails here.
        var update = Directory.EnumerateFiles(Folders.Updates, "update_1.zip", SearchOption.AllDirectories).Single();
        Assert.Empty(Directory.EnumerateFiles(Folders.Updates, "update_2.zip", SearchOption.AllDirectories));
        // The smaller number wins when fewer lands are registered than the starter pack may hold:
        // with room for 5 and only 3 registered, 3 are expected.
        var inStarter = Math.Min(LandRegistry.InStarterPack, LandRegistry.Count);

        (int[] lands, TextTable texts, Catalogue catalogue) Read(string pack)
        {
            using var zip = ZipFile.OpenRead(pack);
            // The number is what lies between "land" and the first slash, so "land12/0.xml" gives
            // 12. Distinct folds a land's many files into one entry, and Order sorts by number,
            // where names would put land10 before land2.
            var lands = zip.Entries.Select(e => e.FullName).Where(n => n.StartsWith("land", StringComparison.Ordinal))
                .Select(n => int.Parse(n[4..n.IndexOf('/')])).Distinct().Order().ToArray();
            foreach (var land in lands)
                Assert.All(FileChecks.LandFiles(land), f => Assert.NotNull(zip.GetEntry(f)));
            // TextTable reads from a path, so the zipped texts are first extracted to a uniquely
            // named file, which is deleted even when reading fails.
            var texts = Path.Combine(output, "pack-texts-" + Guid.NewGuid().ToString("N") + ".xml");
            try
            {
                zip.GetEntry("Translations.xml")!.ExtractToFile(texts);
                using var reader = new StreamReader(zip.GetEntry("ItemsAndCollections.xml")!.Open());
                return (lands, TextTable.Read(texts), Catalogue.Parse(reader.ReadToEnd()));
            }
            finally
            {
                File.Delete(texts);
            }
        }

        var (starterLands, starterTexts, starterCatalogue) = Read(starter);
        Assert.Equal(Enumerable.Range(0, inStarter), starterLands);
        Assert.Equal(inStarter, starterTexts.LandCount);
        Assert.False(starterTexts.Texts.ContainsKey("game_complete"));
        // Lands count from 0, so the gem numbered inStarter belongs to the first land left out:
        // with 3 lands shipped, gem_0 to gem_2 may appear and gem_3 may not.
        Assert.DoesNotContain(starterCatalogue.Items, i => i.Attr("id") == "gem_" + inStarter);

        // A damaged install is mended from this one update, so it holds every land.
        var (allLands, allTexts, allCatalogue) = Read(update);
        Assert.Equal(Enumerable.Range(0, LandRegistry.Count), allLands);
        Assert.Equal(LandRegistry.Count, allTexts.LandCount);
        Assert.Equal("true", allTexts.Texts["game_complete"]);
        Assert.All(Enumerable.Range(0, LandRegistry.Count), l => Assert.Contains(allCatalogue.Items, i => i.Attr("id") == "gem_" + l));
        // The missions the starter pack names keep their places in the update's catalogue.
        Assert.Equal(starterCatalogue.Missions.Select(m => m.ToString()), allCatalogue.Missions.Take(starterCatalogue.Missions.Count).Select(m => m.ToString()));
    }
}
