/*
 * Checks the text lookup from the outside: each test lays out text files, runs a game through
 * Playtest.Run, then compares what Translations returns and what reaches the log. UseTexts covers
 * the common case of one built-in file. Tests about several files or the downloaded one call
 * ContentFixture themselves. The files are in place before a test's first lookup, since the
 * answers depend on what was loaded.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Tests.Game.Foundation;

public class TranslationsTests
{
    static void UseTexts(TestGame game, params (string Id, string Text)[] entries) =>
        ContentFixture.Use(game, ("texts/Translations.xml", ContentFixture.Texts(entries)));

    [Fact]
    public void TextsAreUnescapedAndFilled() => Playtest.Run(game =>
    {
        // The doubled backslash puts two characters, a backslash and an n, into the entry; the
        // lookup has to turn them into a real line break.
        UseTexts(game,
            ("greeting", "Hello, $0!\\nYou have $1 coins, $0."),
            ("quote", "Zuvir&apos;s pots &amp; pans"),
            ("eleven", "$10 $1"));
        Assert.Equal("Hello, Ada!\nYou have 5 coins, Ada.", Translations.translate("greeting", ["Ada", "5"]));
        Assert.Equal("Zuvir's pots & pans", Translations.translate("quote"));
        // With no arguments the placeholders stay as written, but the line break is still
        // converted.
        Assert.Equal("Hello, $0!\nYou have $1 coins, $0.", Translations.translate("greeting"));
        // Argument 10 is "k" and argument 1 is "b". Filling $1 before $10 would turn "$10" into
        // "b0", so a two-digit placeholder has to be read whole.
        Assert.Equal("k b", Translations.translate("eleven", ["a", "b", "c", "d", "e", "f", "g", "h", "i", "j", "k"]));
        // Only arguments 0 and 1 exist, so "$10" stays untouched. The second argument is itself
        // the text "$0", and it must come out as such: inserted text is not filled again with "a".
        Assert.Equal("$10 $0", Translations.translate("eleven", ["a", "$0"]));
    });

    [Fact]
    public void AMissingIdShowsItselfAndIsReportedOnce() => Playtest.Run(game =>
    {
        UseTexts(game, ("known", "Known"));
        Assert.Equal("no_such_text", Translations.translate("no_such_text"));
        Assert.Equal("no_such_text", Translations.translate("no_such_text"));
        Assert.Equal("", Translations.translate("optional_text", returnEmptyIfNotAvailable: true));
        // Comparing the whole filtered list proves two things: the id asked for twice is logged
        // once, and the optional id, which returned an empty string, is not logged.
        Assert.Equal(["Warning: Missing text id: no_such_text"], game.LogLines.Where(l => l.Contains(Translations.MissingIdMessage)));
        Assert.False(Translations.HasTranslationFor("optional_text"));
    });

    [Fact]
    public void VariantsRotateAndStartAgainAfterAReload() => Playtest.Run(game =>
    {
        UseTexts(game, ("cheer", "Well done!|Splendid!|Marvellous!"), ("same", "Yes|Yes"));
        // Twelve draws from three variants: the first listed comes first, no two neighbours are
        // equal, and all three turn up. The exact order after the first draw is left open.
        var served = Enumerable.Range(0, 12).Select(_ => Translations.translate("cheer")).ToList();
        Assert.Equal("Well done!", served[0]);
        for (var i = 1; i < served.Count; i++)
            Assert.NotEqual(served[i - 1], served[i]);
        Assert.Equal(3, served.Distinct().Count());
        // Both variants read the same here, so equal neighbours are expected and the lookup must
        // still return.
        Assert.Equal(["Yes", "Yes"], [Translations.translate("same"), Translations.translate("same")]);

        // A forced init also drops the rotation, so the next draw is the first variant, as it was
        // for served[0].
        Translations.InitTranslations(a_force: true);
        Assert.Equal("Well done!", Translations.translate("cheer"));
    });

    [Fact]
    public void TheDownloadedFileReplacesEntriesOneByOne() => Playtest.Run(game =>
    {
        // Each id covers one case of the merge: "title" is in both places and the data folder
        // wins, "kept" is only built in, "fresh" is only downloaded, and "extra" comes from a
        // second built-in file.
        ContentFixture.Use(game,
            ("texts/Translations.xml", ContentFixture.Texts(("title", "Old title"), ("kept", "Kept"))),
            ("texts/zz-more.xml", ContentFixture.Texts(("extra", "From a second file"))));
        ContentFixture.Write(game.DataFolder, "Translations.xml", ContentFixture.Texts(("title", "New title"), ("fresh", "Fresh")));
        Assert.Equal("New title", Translations.translate("title"));
        Assert.Equal("Kept", Translations.translate("kept"));
        Assert.Equal("Fresh", Translations.translate("fresh"));
        Assert.Equal("From a second file", Translations.translate("extra"));
    });

    [Fact]
    public void PagesAndLandsAreCountedUpToTheFirstGap() => Playtest.Run(game =>
    {
        // help_3 and land_5 are left out on purpose. Counting stops at the gap, so help gives 2
        // and the lands give 5, although help_4 and land_6 exist. Pages are numbered from 1, lands
        // from 0.
        UseTexts(game,
            ("help_1", "one"), ("help_2", "two"), ("help_4", "four"),
            ("land_0", "a"), ("land_1", "b"), ("land_2", "c"), ("land_3", "d"), ("land_4", "e"), ("land_6", "g"));
        Assert.Equal(2, Translations.variationCount("help"));
        Assert.Equal(0, Translations.variationCount("land_0"));
        Assert.True(Translations.hasVariations("help"));
        // The variation index starts at 0 while the ids start at 1, so index 1 reads help_2.
        Assert.Equal("two", Translations.getTranslateVariation("help", 1));
        Assert.Equal(5, SetCounter.getSetCount());
    });

    [Fact]
    public void ADamagedDownloadedFileLeavesTheBuiltInTexts() => Playtest.Run(game =>
    {
        UseTexts(game, ("title", "Built-in"));
        // The stray closing tag makes XMLParser throw a FormatException. The "Broken" entry behind
        // it must not reach the texts, and the failure has to show in the log as an error.
        ContentFixture.Write(game.DataFolder, "Translations.xml", "</data><t id=\"title\" text=\"Broken\" />");
        Assert.Equal("Built-in", Translations.translate("title"));
        Assert.Contains(game.LogLines, l => l.StartsWith("Error: The texts in Translations"));
    });

    [Fact]
    public void ATranslatorSetsItsLabel() => Playtest.Run(game =>
    {
        UseTexts(game, ("title", "Mirevale"));
        Screens.Register("empty", () => new EmptyScreen());
        game.Load("empty");
        var label = game.Top.Ui.Add(new Label("", 40));
        label.Add(new Translator("title"));
        // A plain Node has no text to set, so this Translator must log its complaint, while the
        // one on the label still does its work.
        game.Top.Ui.Add(new Node("bare")).Add(new Translator("title"));
        game.Step();
        Assert.Equal("Mirevale", label.Text);
        Assert.Contains(game.LogLines, l => l.EndsWith("***NO TEXTFIELD FOUND"));
    });

    [Fact]
    public void TheShippedTextsAreWellFormedAndHoldThePopupTexts() => Playtest.Run(game =>
    {
        ContentFixture.UseRealContent(game);
        string[] ids = ["restart_popup_title", "restart_popup_text", "restart_popup_button", "tutorial_screen_next_button", "tutorial_screen_close_button"];
        foreach (var id in ids)
            Assert.True(Translations.HasTranslationFor(id), id);
        // Any line that is not Info fails the test, so a warning or an error while the real
        // content loads is caught here.
        Assert.DoesNotContain(game.LogLines, l => !l.StartsWith("Info"));
        foreach (var file in Directory.GetFiles(Path.Combine(TestGame.RepositoryRoot, "content", "texts"), "*.xml"))
        {
            var entries = XMLParser.Parse(File.ReadAllText(file)).GetNodeList("data>0>t")!;
            Assert.NotEmpty(entries);
            Assert.All(entries, t =>
            {
                // An entry may carry only id and text; _name and _text are added by the parser.
                // Ordinal order puts "@" before "_", which fixes the expected sequence.
                Assert.Equal(["@id", "@text", "_name", "_text"], t.Keys.Order(StringComparer.Ordinal));
                Assert.Matches("^[a-z0-9_]+$", t.GetValue("@id")!);
            });
        }
    });
}
