/*
 * Checks the mahjong's rules on small boards written as text, where each digit is the height of a
 * stack, each line a row, and a tile's place is column, row and level from 0. A layout is parsed,
 * a board built from it, and names are then dealt in pairs or set by hand. Taking a tile off means
 * clearing ExistsOnBoard, which the free-tile check and the hint go by. The last tests cover the
 * layout parser and the list of item names.
 */
using Mirevale.Game.MiniGames.Mahjong;

namespace Mirevale.Tests.Game.MiniGames.Mahjong;

public class MahjongRulesTests
{
    static MahjongBoard Board(string layout) => new(MahjongLayout.Parse(layout));

    /// <summary>
    /// The ! hides a missing cell from the compiler, so ask only for places the layout fills.
    /// </summary>
    static MahjongCell At(MahjongBoard board, int x, int y, int z) => board.At(new MahjongPosition(x, y, z))!;

    [Fact]
    public void EveryDealOfEveryLayoutClearsInItsDealingOrder()
    {
        var names = Enumerable.Range(0, 60).Select(i => "item" + i).ToList();
        // Counts the single attempts that failed, not those that worked. The closing check wants
        // at least one, and at most 100 of the 300 seeds per layout on average.
        var once = 0;
        for (var layout = 0; layout < MahjongLayouts.TemplateFiles.Count; layout++)
            for (var seed = 0; seed < 300; seed++)
            {
                var board = Board(MahjongLayouts.TemplateFiles[layout]);
                Assert.True(board.tilecounter is > 0 and <= 60 && board.tilecounter % 2 == 0, $"layout {layout}: {board.tilecounter} tiles");
                if (!board.PlaceTileItems(names, new Random(seed)))
                    once++;
                // Deal runs on the board that the single attempt has just used, so it has to start
                // afresh: pairs left over from that attempt would break the count below.
                Assert.True(board.Deal(names, new Random(seed)), $"layout {layout}, seed {seed} was never dealt");
                Assert.Equal(board.tilecounter / 2, board.DealtPairs.Count);
                Assert.All(board.Cells.Where(c => c.ExistsOnBoard), c => Assert.True(c.IsDealt));
                // The pairs must be taken in the order dealt, since a later pair may be free only
                // once the earlier ones are off the board.
                foreach (var (a, b) in board.DealtPairs)
                {
                    Assert.True(board.IsMatch(a, b), $"layout {layout}, seed {seed}: the pair {a.position} {b.position} is not free in its turn");
                    a.ExistsOnBoard = b.ExistsOnBoard = false;
                }
                Assert.Equal(0, board.TilesLeft);
            }
        // Single deals that paint themselves into a corner are common enough to need the retries.
        Assert.InRange(once, 1, MahjongLayouts.TemplateFiles.Count * 300 / 3);
    }

    [Fact]
    public void ADealThatCannotPlaceItsLastPairFailsInsteadOfStacking()
    {
        // One stack of two: the second tile of the pair may never be the one under the first.
        var board = Board("2");
        Assert.False(board.PlaceTileItems(["a"], new Random(1)));
        // No retry can succeed here, so Deal has to give up and return false rather than go on
        // trying.
        Assert.False(board.Deal(["a"], new Random(1)));
        Assert.Empty(board.DealtPairs);
    }

    [Fact]
    public void AShortListOfNamesIsUsedAgainFromItsStart()
    {
        // Twenty tiles make ten pairs, so three names go round three times and the tenth pair gets
        // "a" again.
        var board = Board("11111\n11111\n11111\n11111\n");
        Assert.True(board.PlaceTileItems(["a", "b", "c"], new Random(4)));
        Assert.Equal(["a", "b", "c", "a", "b", "c", "a", "b", "c", "a"], board.DealtPairs.Select(p => p.First.ItemName));
        Assert.All(board.DealtPairs, p => Assert.Equal(p.First.ItemName, p.Second.ItemName));
    }

    [Fact]
    public void ATileIsFreeWithNothingOnItAndOneSideOpen()
    {
        // Row 0: a full row with a second level in the middle. Row 1: two tiles side by side.
        var board = Board("11211\n01100\n");
        var cases = new (int x, int y, int z, bool free, bool covered)[]
        {
            (0, 0, 0, true, false),  // the field's edge counts as open
            (4, 0, 0, true, false),
            (1, 0, 0, false, false), // tiles on both sides
            (2, 0, 0, false, true),  // a tile on top
            (2, 0, 1, true, false),  // nothing beside it at its level
            (1, 1, 0, true, false),
            (2, 1, 0, true, false),
        };
        foreach (var (x, y, z, free, covered) in cases)
        {
            var cell = At(board, x, y, z);
            // Assert.True is used for its message, which names the tile; the value printed there
            // is the expected one.
            Assert.True(free == board.IsFree(cell), $"({x}, {y}, {z}) free: {free}");
            Assert.True(covered == board.HasTileOnTop(cell), $"({x}, {y}, {z}) covered: {covered}");
        }
        // With the corner tile gone, (1, 0, 0) has an open left side, and that is enough although
        // (2, 0, 0) still stands on its right.
        At(board, 0, 0, 0).ExistsOnBoard = false;
        Assert.True(board.IsFree(At(board, 1, 0, 0)));
    }

    [Fact]
    public void TheHintTakesTheFirstFreePairColumnByColumnAndNoneWhenStuck()
    {
        var board = Board("1111\n1111\n");
        // Each inner pair is one column from top to bottom, so the rows read a c c b and b a d d.
        // The second "a" lies at (1, 1) between two tiles and is not free, which leaves the first
        // "a" without a partner.
        string[,] names = { { "a", "b" }, { "c", "a" }, { "c", "d" }, { "b", "d" } };
        for (var x = 0; x < 4; x++)
            for (var y = 0; y < 2; y++)
                At(board, x, y, 0).ItemName = names[x, y];
        // Free: the ends of each row. Column 0 first: a (0,0) has its partner free at (3,0)? No, b is there;
        // the first free tile with a free partner is b at (0,1) with b at (3,0).
        Assert.Equal((At(board, 0, 1, 0), At(board, 3, 0, 0)), board.GetMatchingPair());
        Assert.True(board.CombosLeft);

        // Both tiles are free here, but their names differ, so being stuck depends on names as
        // well as on open sides.
        var stuck = Board("11\n");
        At(stuck, 0, 0, 0).ItemName = "a";
        At(stuck, 1, 0, 0).ItemName = "b";
        Assert.Null(stuck.GetMatchingPair());
        Assert.False(stuck.CombosLeft);
    }

    [Theory]
    [InlineData("12\n21\n", 6)]
    [InlineData("12\r\n21\r\n", 6)]
    [InlineData("12\r\n\r\n21", 6)]
    [InlineData("", 0)]
    public void LayoutsEndTheirLinesEitherWayAndSkipEmptyOnes(string text, int tiles)
    {
        // The heights add up to 1 + 2 + 2 + 1 = 6. In the third case the blank line must not count
        // as a row, or the second row would no longer be found at y = 1.
        var layout = MahjongLayout.Parse(text);
        Assert.Equal(tiles, layout.TileCount);
        if (tiles > 0)
            Assert.Equal((1, 2, 2, 1), (layout.Height(0, 0), layout.Height(1, 0), layout.Height(0, 1), layout.Height(1, 1)));
    }

    /// <summary>
    /// Each message is only a fragment to look for. "15" adds up to 6, the six places to 6 and the
    /// eight rows to 8, all even, so an odd tile count cannot be what refuses them.
    /// </summary>
    [Theory]
    [InlineData("111\n", MahjongLayout.OddMessage)]
    [InlineData("15\n", "stack")]
    [InlineData("1a\n", "stack")]
    [InlineData("111111\n", "places")]
    [InlineData("1\n1\n1\n1\n1\n1\n1\n1\n", "rows")]
    public void AMalformedLayoutIsRefused(string text, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => MahjongLayout.Parse(text)).Message);

    [Fact]
    public void TheItemListKeepsKnownNamesAndFallsBackToRandomPictures()
    {
        var random = new Random(3);
        // Spaces, tabs and both line endings part the names, and the unknown "ghost" is dropped
        // without an "x" drawn in its stead. The result is sorted before comparing, so its order
        // is left open.
        var listed = MahjongItems.makeItemList("teapot  ghost\r\nkite\tanchor\n", n => n != "ghost", () => "x", random);
        Assert.Equal(["anchor", "kite", "teapot"], listed.Order());

        // The counter runs on through all three texts, so every drawn name is different and the
        // expected count does not depend on how repeats are treated.
        var drawn = 0;
        foreach (var text in new string?[] { null, "", "  \n" })
            Assert.Equal(MahjongItems.item_type_count, MahjongItems.makeItemList(text, _ => true, () => "r" + drawn++, random).Count);
    }
}
