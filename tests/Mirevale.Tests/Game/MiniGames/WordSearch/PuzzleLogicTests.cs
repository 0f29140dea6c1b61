/*
 * Tests the word search generator: which words it accepts, how it lays them out and how found
 * words leave the grid. Words go in through addPuzzleWord, generatePlayfield then builds the grid
 * or answers false, and only after that are letters read or words removed. Readings and Spelled
 * check the result from the letters themselves. CsCheck supplies random shapes, words and seeds
 * for the broad tests, while fixed cases pin single rules.
 */
using CsCheck;
using Mirevale.Game.MiniGames.WordSearchGame;

namespace Mirevale.Tests.Game.MiniGames.WordSearch;

public class PuzzleLogicTests
{
    static readonly (int dx, int dy)[] Directions = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (-1, -1), (1, -1), (-1, 1)];

    /// <summary>Counts the word's readings by walking from every cell in all eight directions, apart from the generator's own test.</summary>
    static int Readings(PuzzleLogic grid, string word)
    {
        var count = 0;
        for (var x = 0; x < grid.Width; x++)
            for (var y = 0; y < grid.Height; y++)
                foreach (var (dx, dy) in Directions)
                {
                    var i = 0;
                    // The two "is var" patterns are always true and only name the cell under test;
                    // the bounds come before getLetterAt so that it isn't asked for a cell off the
                    // grid. A palindrome would count twice, once from each end, so a count of one
                    // relies on such words being refused.
                    while (i < word.Length && x + i * dx is var cx && y + i * dy is var cy
                        && cx >= 0 && cy >= 0 && cx < grid.Width && cy < grid.Height && grid.getLetterAt(cx, cy)[0] == word[i])
                        i++;
                    if (i == word.Length)
                        count++;
                }
        return count;
    }

    static string Spelled(PuzzleLogic grid, PuzzleWord word)
    {
        var letters = string.Concat(word.positions.Select(p => grid.getLetterAt(p.x, p.y)));
        // Positions follow the direction of placing, so a reversed word reads backwards along
        // them: WORD comes out as DROW and is turned round again.
        return word.isReversed ? PuzzleLogic.reverse(letters) : letters;
    }

    // Few letters make words that cross, and lines that repeat them, far more often than real words do.
    static readonly Gen<(int w, int h, List<string> words, bool super, float chance)> Puzzles =
        Gen.Select(Gen.Int[3, 14], Gen.Int[3, 14], Gen.String[Gen.Char["ABCDE"], 3, 8].List[1, 14], Gen.Bool, Gen.Float[0, 1]);

    [Fact]
    public void AGeneratedGridHoldsEveryWordExactlyOnceInAnyShape()
    {
        int built = 0, refused = 0;
        Puzzles.Sample(p =>
        {
            var grid = new PuzzleLogic(p.w, p.h) { superCrossings = p.super, chanceOfCrossingPuzzleWords = p.chance };
            foreach (var word in p.words)
                grid.addPuzzleWord(word);
            // Words that addPuzzleWord refused are simply absent from grid.Words. A false here
            // means the accepted ones could not be laid out, which is a valid outcome for random
            // input.
            if (!grid.generatePlayfield())
            {
                Interlocked.Increment(ref refused);
                return;
            }
            // CsCheck runs samples on several threads, so the shared counters need atomic
            // increments.
            Interlocked.Increment(ref built);
            foreach (var word in grid.Words)
            {
                Assert.Equal(word.word, Spelled(grid, word));
                Assert.Equal(1, Readings(grid, word.word));
                Assert.Equal(word.word[0].ToString(), grid.getLetterAt(word.FirstLetter.x, word.FirstLetter.y));
            }
            // No cell may stay blank: those outside the words must have been filled with letters,
            // and the count above shows that the filling spelled no word a second time.
            for (var x = 0; x < p.w; x++)
                for (var y = 0; y < p.h; y++)
                    Assert.NotEqual(" ", grid.getLetterAt(x, y));
        }, iter: 400);
        // Both outcomes must be common, or the cases test nothing.
        Assert.InRange(built, 100, 400);
        Assert.InRange(refused, 20, 400);
    }

    [Fact]
    public void RealWordsFitEveryShapeTheScreenMayChoose() =>
        Gen.Select(Gen.Int[6, 14], Gen.Bool, Gen.Int[0, 1000]).Sample((side, tall, seed) =>
        {
            // The screen's shapes hold about 81 cells.
            var across = Math.Clamp((int)MathF.Round(81f / side), 5, 14);
            // A side of 6 gives 13.5, rounded to 14, and a side of 14 gives 6, so the shapes run
            // from long and narrow to 9 by 9.
            var (w, h) = tall ? (across, side) : (side, across);
            var words = new[] { "APPLE", "RIVER", "CANDLE", "GARDEN", "MOON", "TIGER", "BREAD", "CLOUD", "PONY", "SMILE", "HONEY", "FOREST", "LEMON", "TRAIN" };
            var grid = new PuzzleLogic(w, h) { superCrossings = seed % 2 == 0, chanceOfCrossingPuzzleWords = seed / 1000f };
            // The hash mixed with the seed shuffles the words. Where calls addPuzzleWord as the
            // list is drawn, so words are added in that order, and Take stops after twelve
            // accepted ones, before another is tried. The order matters because acceptance depends
            // on the words already in.
            var accepted = words.OrderBy(word => (word.GetHashCode() ^ seed) & 0xff).Where(grid.addPuzzleWord).Take(12).ToList();
            Assert.True(grid.generatePlayfield(), $"{w}x{h}: {string.Join(' ', accepted)}");
            Assert.All(accepted, word => Assert.Equal(1, Readings(grid, word)));
        }, iter: 60);

    /// <summary>
    /// On a 5 by 5 grid, TAC is refused because CATS holds it backwards, and STAC because it holds
    /// CAT backwards. ORANGE has six letters for a longest side of five, and LEVEL reads the same
    /// both ways. Lower case alone is no reason to refuse a word.
    /// </summary>
    [Theory]
    [InlineData("CAT", "CATS", false)]
    [InlineData("TAC", "CATS", false)]
    [InlineData("STAC", "CAT", false)]
    [InlineData("SCATTER", "CAT", false)]
    [InlineData("dog", "CAT", true)]
    [InlineData("ABCDEFGHI", "", false)]
    [InlineData("LEVEL", "", false)]
    [InlineData("", "", false)]
    [InlineData("ORANGE", "", false)]
    public void WordsAreAcceptedUnlessTheyHideInOthersRunPastTheGridOrReadBothWays(string word, string earlier, bool accepted)
    {
        var grid = new PuzzleLogic(5, 5);
        // An empty string here means no earlier word; adding it would be refused and fail the
        // assertion.
        if (earlier.Length > 0)
            Assert.True(grid.addPuzzleWord(earlier));
        Assert.Equal(accepted, grid.addPuzzleWord(word));
    }

    [Fact]
    public void ASixLetterWordFitsWhenOneSideIsLongEnough()
    {
        Assert.True(new PuzzleLogic(5, 6).addPuzzleWord("ORANGE"));
        Assert.True(new PuzzleLogic(6, 5).addPuzzleWord("ORANGE"));
    }

    [Fact]
    public void ABackwardsWordAlongTheDownLeftDiagonalStartsAtItsLastCell()
    {
        var placed = new PuzzleWord("WORD");
        var cells = new string[4, 4];
        // From (3, 0) each step goes one left and one down. Reversed, the cells receive D, R, O,
        // W, so the word's own first letter ends up at (0, 3).
        placed.place(new Position(3, 0, -1, 1, reverse: true, crossings: 0), cells);
        Assert.Equal([new(3, 0), new(2, 1), new(1, 2), new(0, 3)], placed.positions);
        Assert.Equal("DROW", string.Concat(placed.positions.Select(p => cells[p.x, p.y])));
        Assert.Equal(new Point(0, 3), placed.FirstLetter);
    }

    [Fact]
    public void FindingAWordFreesItsOwnCellsAndKeepsThoseItSharesOnce() =>
        Gen.Int[0, 500].Sample(seed =>
        {
            // A chance of 1 with super crossings makes shared cells likely, and those are what
            // this test needs.
            var grid = new PuzzleLogic(7, 7) { superCrossings = true, chanceOfCrossingPuzzleWords = 1 };
            foreach (var word in new[] { "GARDEN", "DRAGON", "ORANGE", "GRAPE", "ROPE", "NOTE" }.Skip(seed % 3))
                grid.addPuzzleWord(word);
            Assert.True(grid.generatePlayfield());
            var order = grid.Words.OrderBy(w => (w.word.GetHashCode() ^ seed) & 0xff).ToList();
            foreach (var word in order)
            {
                // Collected before removeWord, while the word is still among the remaining ones. A
                // cell is deleted only if no other unfound word uses it, so a shared cell goes
                // with the last word through it.
                var others = grid.RemainingWords.Where(o => o != word).SelectMany(o => o.positions).ToHashSet();
                var selected = seed % 2 == 0 ? word.word : PuzzleLogic.reverse(word.word);
                var answer = grid.removeWord(selected);
                Assert.Equal(word.positions.Count, answer.Count);
                // The answer starts at the word's first letter whichever way the player selected
                // it.
                Assert.Equal(word.word[0].ToString(), grid.getLetterAt(answer[0].letterPosition.x, answer[0].letterPosition.y));
                Assert.All(answer, cell => Assert.Equal(!others.Contains(cell.letterPosition), cell.hasToBeDeleted));
                Assert.Empty(grid.removeWord(selected));
            }
            Assert.Equal(0, grid.wordCount);
            Assert.Null(grid.RandomFirstLetter);
        }, iter: 40);

    [Fact]
    public void ASelectionThatIsNoWordAnswersNothing()
    {
        var grid = new PuzzleLogic(6, 6);
        grid.addPuzzleWord("HONEY");
        Assert.True(grid.generatePlayfield());
        // The start of a hidden word doesn't count as finding it, and the word stays to be found.
        Assert.Empty(grid.removeWord("HONE"));
        Assert.Equal(1, grid.wordCount);
    }

    [Fact]
    public void TheSameWordsAndSettingsGiveTheSameGrid()
    {
        // Each call builds a new grid from the same input, so any random choice inside must follow
        // from the words and settings alone.
        string Build()
        {
            var grid = new PuzzleLogic(9, 9) { superCrossings = true, chanceOfCrossingPuzzleWords = 0.7f };
            foreach (var word in new[] { "APPLE", "RIVER", "CANDLE", "GARDEN", "MOON", "TIGER" })
                grid.addPuzzleWord(word);
            Assert.True(grid.generatePlayfield());
            return grid.tracePlayfield();
        }
        var first = Build();
        Assert.Equal(first, Build());
        Assert.StartsWith("PLAYFIELD:\n", first);
        // One heading and nine rows make ten pieces, so the text must not end in a line break.
        Assert.Equal(10, first.Split('\n').Length);
    }
}
