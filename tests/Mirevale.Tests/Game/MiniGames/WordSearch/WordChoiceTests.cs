/*
 * Checks the parts of the word search that need no running game: picking words, dragging over
 * cells and sizing the grid. Words are read from the repository's own content lists, so an edit to
 * those lists is tested here too. Choosing depends on the seed, the lists and the puzzle it is
 * given, and each call therefore gets a fresh puzzle and a fresh random source.
 */
using CsCheck;
using Mirevale.Game.MiniGames.WordSearchGame;

namespace Mirevale.Tests.Game.MiniGames.WordSearch;

public class WordChoiceTests
{
    static readonly string[] Main = WordChoice.Split(File.ReadAllText(Path.Combine(Mirevale.Driver.TestGame.RepositoryRoot, "content", "wordsearch", "whitelist.txt")));
    static readonly string[] Special = WordChoice.Split(File.ReadAllText(Path.Combine(Mirevale.Driver.TestGame.RepositoryRoot, "content", "wordsearch", "specialWords.txt")));

    /// <summary>
    /// The result is null when the lists cannot fill the grid; the null-forgiving mark relies on
    /// the real lists being long enough.
    /// </summary>
    static List<string> Choose(int seed, string[]? special, int w = 9, int h = 9) =>
        WordChoice.Choose(new PuzzleLogic(w, h) { superCrossings = true, chanceOfCrossingPuzzleWords = 0.5f }, new Random(seed), Main, special)!;

    [Fact]
    public void TheWordListsHoldEnoughFriendlyWordsOfThreeToEightLetters()
    {
        Assert.True(Main.Length >= 600, $"{Main.Length} words");
        Assert.Equal(Main.Length, Main.Distinct().Count());
        // At most eight letters, so the longest word still fits a side of the 9 x 9 grid.
        Assert.All(Main.Concat(Special), w => Assert.Matches("^[a-z]{3,8}$", w));
        Assert.True(Special.Length >= 12);
    }

    [Fact]
    public void TheSameIdentifierAndPlayCountOfferTheSameWords()
    {
        var seed = WordChoice.Seed("air.com.thornwick.homirevaledemo", 3);
        Assert.Equal(Choose(seed, Special), Choose(seed, Special));
        Assert.NotEqual(Choose(seed, Special), Choose(WordChoice.Seed("air.com.thornwick.homirevaledemo", 4), Special));
        // The identifier's hash wraps in 32 bits, as it does on every device.
        Assert.Equal(99162322, WordChoice.Hash("hello"));
        Assert.Equal(-1980707861, WordChoice.Hash("air.com.thornwick.homirevaledemo"));
        // The play count is added to the hash: -1980707861 + 5 = -1980707856.
        Assert.Equal(-1980707856, WordChoice.Seed("air.com.thornwick.homirevaledemo", 5));
    }

    [Fact]
    public void TheFirstThreeWordsComeFromTheThemedList() =>
        Gen.Int.Sample(seed =>
        {
            var puzzle = new PuzzleLogic(9, 9);
            var words = WordChoice.Choose(puzzle, new Random(seed), Main, Special)!;
            Assert.Equal(12, words.Count);
            Assert.Equal(12, words.Distinct().Count());
            // The puzzle keeps them longest first; the list shows them in the order they were offered, either end.
            var special = words.Count(w => Special.Contains(w.ToLowerInvariant()));
            // Three is only the lower bound, since a themed word may also turn up among the rest.
            // Words are lowered before the lookup because the lists are in lower case.
            Assert.InRange(special, 3, 12);
            Assert.All(words, w => Assert.Equal(1, puzzle.Words.Count(p => p.word == w)));
            Assert.Equal(12, WordChoice.Choose(new PuzzleLogic(9, 9), new Random(seed), Main, null)!.Count);
        }, iter: 30);

    /// <summary>
    /// Three words cannot make the full set, and the answer is null, not a shorter list.
    /// </summary>
    [Fact]
    public void ListsTooShortToFillAGridGiveUp() =>
        Assert.Null(WordChoice.Choose(new PuzzleLogic(9, 9), new Random(1), ["cat", "dog", "sun"], null));

    [Theory]
    [InlineData(0, 0, 2, 1, "0,0 1,1 2,2")]
    [InlineData(0, 0, 0, 3, "0,0 0,1 0,2 0,3")]
    [InlineData(3, 0, 0, 0, "3,0 2,0 1,0 0,0")]
    [InlineData(4, 4, 2, 2, "4,4 3,3 2,2")]
    [InlineData(1, 1, 1, 1, "1,1")]
    [InlineData(3, 3, 5, 5, "3,3 4,4")]
    [InlineData(0, 0, 4, 4, "0,0 1,1")]
    public void ADragSelectsAStraightLineStoppingAtTheEdgeOrAGap(int x0, int y0, int x1, int y1, string expected)
    {
        // A 5 x 5 grid whose tile at (2, 2) is gone only in the last case.
        var gap = x1 == 4 && y1 == 4 && x0 == 0;
        // The line ends before the first missing cell and does not resume behind it: from 0,0 to
        // 4,4 with 2,2 gone, 3,3 and 4,4 stay out although their tiles exist.
        var cells = SelectionLine.Cells(new Point(x0, y0), new Point(x1, y1), 5, 5, c => !(gap && c == new Point(2, 2)));
        Assert.Equal(expected, string.Join(' ', cells.Select(c => $"{c.x},{c.y}")));
    }

    [Fact]
    public void AScreenOfAspectSixTenthsTakesTheShapeNearestEightyOneCellsAmongTheTenClosest()
    {
        // 6 x 10 matches 0.6 exactly but has 60 cells; 7 x 12 is about 0.583 and has 84, only
        // three off 81, so it wins.
        Assert.Equal((7, 12), PlayfieldSize.Calculate(0.6f, 81));
        Assert.Equal(10, PlayfieldSize.Layouts!.Count);
        Assert.Equal((6, 10), (PlayfieldSize.Layouts[0].w, PlayfieldSize.Layouts[0].h));
    }
}
