/*
 * Checks how the shared content files and the lands' own files are merged into one text. Each test
 * writes small sources below a temporary root, calls LandTexts.Composed with a number of lands and
 * a complete flag, and parses the result with the reader for that format. The two arguments are
 * varied to tell a starter pack's texts from the full ones.
 */
using Mirevale.Content.Formats;
using Mirevale.Content.Lands;
using Mirevale.Content.Pipeline;

namespace Mirevale.Tests.Content;

public sealed class LandTextsTests : IDisposable
{
    readonly string root = Path.Combine(Path.GetTempPath(), "mirevale-landtexts-" + Guid.NewGuid().ToString("N")[..12]);

    /// <summary>
    /// Throws if the directory was never made, so a test in this class has to call Write at least
    /// once.
    /// </summary>
    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Paths are relative to the content folder, and the folders of a land are created on the way.
    /// </summary>
    void Write(string path, string text)
    {
        var full = Path.Combine(root, "content", path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    [Fact]
    public void LandsAddTheirLinesAtTheEndOfEachSectionAndAKnownItemGainsTheirPortals()
    {
        Write("ItemsAndCollections.xml", """
            <data>
              <items>
                <item id="rune_stone" type="portal" description="" price="1000" portal="0-0,0-1" />
                <item id="gem_0" type="land" description="" price="" portal="0-19" />
              </items>
              <collections>
                <collection name="a" land="0" />
              </collections>
              <missions>
                <m portal="0-0" title="t0" />
              </missions>
            </data>
            """);
        // The rune stone carries only an id and portals here, because it is already known from the
        // shared file; gem_1 is new and brings its full line.
        Write("lands/land1/ItemsAndCollections.xml", """
            <data>
              <items>
                <item id="rune_stone" portal="1-0,1-1" />
                <item id="gem_1" type="land" description="" price="" portal="1-19" />
              </items>
              <collections>
                <collection name="b" land="1" />
              </collections>
              <missions>
                <m portal="1-1" title="t1" />
              </missions>
            </data>
            """);
        // A land without a file of its own adds nothing.
        var catalogue = Catalogue.Parse(LandTexts.Composed(new Sources(root), "ItemsAndCollections.xml", lands: 3, complete: true)!);
        // Three lands are asked for, and land 2 has no file. The rune stone appears once, in its
        // first place, with gem_1 after the shared items.
        Assert.Equal(["rune_stone", "gem_0", "gem_1"], catalogue.Items.Select(i => i.Attr("id")));
        // The land's portals are joined on with a comma after the shared ones.
        Assert.Equal("0-0,0-1,1-0,1-1", catalogue.Items[0].Attr("portal"));
        Assert.Equal(["a", "b"], catalogue.Collections.Select(c => c.Attr("name")));
        Assert.Equal(["t0", "t1"], catalogue.Missions.Select(m => m.Attr("title")));

        // With one land asked for, land 1's file is left out although it exists, so neither its
        // portals nor its mission appear.
        var starter = Catalogue.Parse(LandTexts.Composed(new Sources(root), "ItemsAndCollections.xml", lands: 1, complete: false)!);
        Assert.Equal("0-0,0-1", starter.Items[0].Attr("portal"));
        Assert.Single(starter.Missions);
    }

    [Fact]
    public void OnlyTheCompleteTextsNameEveryLandAndSayTheGameIsComplete()
    {
        Write("Translations.xml", "<data>\n  <t id=\"land_0\" text=\"Meadows\" />\n</data>\n");
        Write("lands/land1/Translations.xml", "<data>\n  <t id=\"land_1\" text=\"Coast\" />\n</data>\n");
        var path = Path.Combine(root, "texts.xml");
        // Gives the land count and the game_complete text as one string, with "-" when that text
        // is absent. The file is written outside the content folder, so it is never taken for a
        // source.
        string Texts(int lands, bool complete)
        {
            File.WriteAllText(path, LandTexts.Composed(new Sources(root), "Translations.xml", lands, complete));
            var table = TextTable.Read(path);
            return $"{table.LandCount} {table.Texts.GetValueOrDefault("game_complete", "-")}";
        }
        Assert.Equal("1 -", Texts(1, complete: false));
        Assert.Equal("2 true", Texts(2, complete: true));
    }
}
