/*
 * Checks that the files the game needs are present, reporting each gap to the CheckContext. Run
 * goes from the configuration to the shared data files, then compares the lands named in the texts
 * with the land files in both directions, and ends with the character pictures. The texts decide
 * how many lands are expected, so with no texts no land file is asked for and every land folder
 * found is reported as unnamed.
 */
using Mirevale.Content.Formats;
using Mirevale.Content.Packs;

namespace Mirevale.Content.Checks;

/// <summary>Every file the game must find: the configuration, the catalogue, the texts, the characters and each land's files.</summary>
public static class FileChecks
{
    public const int ScenesPerLand = 20;
    public const string CharactersFile = "questcharacters/QuestCharacters.xml";

    /// <summary>The character whose picture always ships in the assets folder.</summary>
    public const string BuiltInCharacter = "Zidiraze Direri";

    /// <summary>
    /// Yields 2 files for the land and 4 for each scene, 82 in all, with lands and scenes numbered
    /// from 0. A new kind of land file has to be added here to be checked.
    /// </summary>
    public static IEnumerable<string> LandFiles(int land)
    {
        yield return $"land{land}/music.mp3";
        yield return $"land{land}/map.png";
        for (var i = 0; i < ScenesPerLand; i++)
        {
            yield return $"land{land}/{i}.xml";
            yield return $"land{land}/bg{i}.jpg";
            yield return $"land{land}/Scene{i}.png";
            yield return $"land{land}/Scene{i}.xml";
        }
    }

    public static void Run(CheckContext c)
    {
        if (c.Config == null)
            c.Report("assets/" + ConfigFile.FileName, "missing");
        else
            foreach (var problem in c.Config.Problems())
                c.Report("assets/" + ConfigFile.FileName, problem);

        // Presence is tested through the data view, separately from parsing, so a file that exists
        // but cannot be read is not called missing here.
        foreach (var required in new[] { Catalogue.FileName, TextTable.FileName, CharactersFile })
            if (!c.View.Has(required))
                c.Report(required, "missing from the data folder's files");

        // The first pass finds files missing from named lands; the second finds folders beyond
        // them. With 3 named lands, a land3 folder is reported once, however many files it holds.
        for (var land = 0; land < c.LandCount; land++)
            foreach (var file in LandFiles(land).Where(f => !c.View.Has(f)))
                c.Report(file, $"missing (land {land} is named \"land_{land}\" in the texts)");

        // A land folder the texts do not name is never shown.
        foreach (var land in c.View.Files.Keys.Select(PackRule.LandOf).OfType<int>().Distinct().Where(l => l >= c.LandCount).Order())
            c.Report($"land{land}/", $"no text \"land_{land}\" names this land, so the game never shows it (the texts name {c.LandCount} lands)");

        Characters(c);
    }

    static void Characters(CheckContext c)
    {
        // This picture is looked for on disk in the assets folder, while those of the listed
        // characters are looked up in the data view.
        if (!File.Exists(Path.Combine(c.Assets, "questcharacters", BuiltInCharacter + ".png")))
            c.Report($"assets/questcharacters/{BuiltInCharacter}.png", "missing (the built-in character's picture)");
        // Null means the list is absent or unreadable. Run has reported the first and Load reports
        // the second, so nothing is added here.
        var characters = c.Load(CharactersFile, f => Xml.Root(f, "data"));
        if (characters == null)
            return;
        foreach (var t in characters.Elements("t"))
        {
            var (id, file) = (t.Attr("id"), t.Attr("file"));
            if (id.Length == 0 || file.Length == 0)
                c.Report(CharactersFile, $"character (line {t.Line()}) needs both an id and a file");
            else if (!c.View.Has($"questcharacters/{file}.png"))
                c.Report(CharactersFile, $"character \"{id}\" (line {t.Line()}): picture questcharacters/{file}.png is missing");
        }
    }
}
