/*
 * Breaks a passing build output in one way at a time and checks that the content checker names the
 * file and entry at fault. A test picks a named change from Changes; Check applies it to a new
 * ContentFixture, writes the result below a temporary root and returns the problems found. The
 * case "nothing" proves that the untouched fixture passes, so a reported problem can be put down
 * to the change.
 */
using Mirevale.Content.Checks;
using SkiaSharp;

namespace Mirevale.Tests.Content;

public sealed class CheckTests : IDisposable
{
    readonly string root = Path.Combine(Path.GetTempPath(), "mirevale-check-" + Guid.NewGuid().ToString("N")[..12]);

    /// <summary>
    /// Delete throws when the directory does not exist, so a test here has to have written its
    /// fixture through Check.
    /// </summary>
    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The change must come before Write, which turns the fixture's lists into files once; changes
    /// made later would not reach the disk.
    /// </summary>
    IReadOnlyList<string> Check(Action<ContentFixture> change)
    {
        var fixture = new ContentFixture();
        change(fixture);
        fixture.Write(root);
        return Checker.Built(root).Problems;
    }

    /// <summary>
    /// Keyed by the first argument of the theory below. Positions are top left corners. "outside"
    /// puts the 60 px cup at x 1160, so it ends at 1220 on a 1200 px background. "overlap" sets the
    /// key at 130, 130, across the cup's span of 100 to 160. "covered" moves the 200x100 strip to
    /// 80, 120, hiding the cup's rows 120 to 160: 40 of 60, or 67%.
    /// </summary>
    static readonly Dictionary<string, Action<ContentFixture>> Changes = new()
    {
        ["nothing"] = _ => { },
        ["missing file"] = f => f.Skip.Add("updates/land0/bg3.jpg"),
        ["missing character picture"] = f => f.Skip.Add("assets/questcharacters/guide.png"),
        ["missing item picture"] = f => f.Skip.Add("assets/items/bell.png"),
        ["missing text id"] = f => f.Texts.Remove("mission_intro"),
        ["unnamed land"] = f => f.Texts.Remove("land_0"),
        ["missing catalogue item"] = f => f.CollectionItems[4] = "gong",
        ["outside"] = f => f.Scene0[0] = f.Scene0[0] with { X = 1160 },
        ["overlap"] = f => f.Scene0[1] = f.Scene0[1] with { X = 130, Y = 130 },
        ["small"] = f => f.Atlas0[0] = f.Atlas0[0] with { W = 30 },
        ["covered"] = f => f.Scene0[2] = f.Scene0[2] with { X = 80, Y = 120 },
        ["black-listed"] = f =>
        {
            // The scene entry and its atlas cut are renamed together, so the picture is still
            // found and the name is what gets reported.
            f.Scene0[1] = f.Scene0[1] with { Name = "Spider" };
            f.Atlas0[1] = f.Atlas0[1] with { Name = "Spider" };
        },
        ["pictured twice by name"] = f =>
        {
            // A different colour and a cut of its own, so only the name ties it to the cup. At
            // 700, 700 it ends above the tiles, which start at y 800, and causes no overlap.
            f.Scene0.Add(new("cup_2", 700, 700));
            f.Atlas0.Add(new("cup_2", 128, 0, 60, 60, SKColors.Yellow));
        },
        ["pictured twice by pixels"] = f =>
        {
            // Here the names differ but the cut is the cup's own rectangle, so the pixels are the
            // same.
            f.Scene0.Add(new("mug", 700, 700));
            f.Atlas0.Add(new("mug", 0, 0, 60, 60, SKColors.Red));
        },
        ["no picture in the atlas"] = f => f.Atlas0.RemoveAt(1),
        ["too few seated"] = f => f.Tiles.RemoveAt(0),
        ["a rune stone short"] = f => f.RunePortals.Remove(5),
        ["a rune stone too many"] = f => f.RunePortals.Add(19),
        ["an item nowhere"] = f => f.ItemPortals["fan"] = "",
    };

    [Theory]
    [InlineData("nothing", null)]
    [InlineData("a rune stone short", "ItemsAndCollections.xml: land 0 cannot be finished: with portals 0-5 open, no rune stone is within reach")]
    [InlineData("a rune stone short", "ItemsAndCollections.xml: land 0 holds 18 rune stones; it needs exactly 19")]
    [InlineData("a rune stone too many", "ItemsAndCollections.xml: land 0 holds 20 rune stones")]
    [InlineData("an item nowhere", "ItemsAndCollections.xml: land 0: a fresh save would find these lost: fan")]
    [InlineData("missing file", "land0/bg3.jpg: missing")]
    [InlineData("missing character picture", "character \"Guide\" (line 1): picture questcharacters/guide.png is missing")]
    [InlineData("missing item picture", "item \"bell\" (line 5): no picture \"bell.png\"")]
    [InlineData("missing text id", "mission step (line 15): text id \"mission_intro\" is not in the texts")]
    [InlineData("missing catalogue item", "collection \"Kitchen\" (line 12): item5 \"gong\" is not in the catalogue")]
    [InlineData("outside", "land0/0.xml: findable \"cup\" (line 2) at (1160, 100, 60x60) reaches outside")]
    [InlineData("overlap", "land0/0.xml: findable \"cup\" (line 2) overlaps \"key\" (line 3)")]
    [InlineData("small", "land0/0.xml: findable \"cup\" (line 2) is 30x60, smaller than 48 px square")]
    [InlineData("covered", "land0/0.xml: findable \"cup\" (line 2) is 67% covered")]
    [InlineData("black-listed", "land0/0.xml: findable \"Spider\" (line 3) is on the black list")]
    [InlineData("pictured twice by name", "land0/0.xml: findable \"cup\" (line 2) and \"cup_2\" (line 5) picture the same thing")]
    [InlineData("pictured twice by pixels", "land0/0.xml: findable \"cup\" (line 2) and \"mug\" (line 5) picture the same thing")]
    [InlineData("no picture in the atlas", "land0/0.xml: findable \"key\" (line 3) has no picture in land0/Scene0.xml")]
    [InlineData("no picture in the atlas", "land0/0.xml: 39 findables seated, fewer than 40")]
    [InlineData("too few seated", "land0/0.xml: 39 findables seated, fewer than 40")]
    public void EachRuleNamesTheFileAndEntry(string change, string? expected)
    {
        var problems = Check(Changes[change]);
        // The expected text may open the problem or follow a ": ", so a case can quote an entry
        // without repeating the file name before it.
        if (expected == null)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, p => p.StartsWith(expected, StringComparison.Ordinal) || p.Contains(": " + expected, StringComparison.Ordinal));
        // A change in the first scene is reported for that scene alone.
        Assert.DoesNotContain(problems, p => p.StartsWith("land0/1.xml", StringComparison.Ordinal));
    }

    [Fact]
    public void AnUnnamedLandIsReportedAsNeverShown()
    {
        // Removing the only land name leaves the texts with 0 lands, so the collection that
        // belongs to land 0 is reported as well.
        var problems = Check(Changes["unnamed land"]);
        Assert.Contains("land0/: no text \"land_0\" names this land, so the game never shows it (the texts name 0 lands)", problems);
        Assert.Contains(problems, p => p.Contains("collection \"Kitchen\" (line 12): land 0 is not one of the 0 lands"));
    }
}
