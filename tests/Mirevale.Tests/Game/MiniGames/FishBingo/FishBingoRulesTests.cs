/*
 * Pins the fish bingo's rules without opening a screen: the 25-cell card with its line check and
 * daubs, and the draws the descent makes for spawns, fish speeds and rock places. The card is a
 * plain int array that static helpers read and mark. CheckCard also leaves its outcome in the
 * static isBingo, so that flag is read only after a check. Seeded Random objects make every run
 * draw the same values.
 */
using Mirevale.Game.MiniGames.FishBingo;

namespace Mirevale.Tests.Game.MiniGames.FishBingo;

public class FishBingoRulesTests
{
    [Fact]
    public void ANewCardHasTenFreeCellsFifteenDifferentKindsAndNoCompleteLine()
    {
        for (var seed = 0; seed < 300; seed++)
        {
            var card = BingoCardData.createNewCard(new Random(seed));
            Assert.Equal(25, card.Length);
            Assert.Equal(10, card.Count(v => v == BingoCardData.Free));
            var kinds = card.Where(BingoCardData.IsFish).ToList();
            Assert.Equal(15, kinds.Distinct().Count());
            Assert.All(kinds, k => Assert.InRange(k, 0, 17));
            Assert.Null(CheckResult.CheckCard(card));
        }
    }

    /// <summary>A card with the given cells done (free) and every other cell a kind not yet caught.</summary>
    static int[] Card(params int[] done)
    {
        // Kinds run from 0 to 17 and start again, so cells 18 to 24 repeat kinds 0 to 6. Before
        // any cell is freed, only cells 7 to 17 hold a kind that occurs once.
        var card = Enumerable.Range(0, 25).Select(i => i % 18).ToArray();
        foreach (var i in done)
            card[i] = BingoCardData.Free;
        return card;
    }

    /// <summary>
    /// Each row gives the cells done, then the line expected back. Both diagonals list their done
    /// cells backwards, yet the answer must ascend. Null means no line: eight cells are done, but
    /// row 0 lacks cell 4 and row 1 lacks cell 9.
    /// </summary>
    public static TheoryData<int[], int[]> Lines => new()
    {
        { [10, 11, 12, 13, 14], [10, 11, 12, 13, 14] },
        { [3, 8, 13, 18, 23], [3, 8, 13, 18, 23] },
        { [24, 18, 12, 6, 0], [0, 6, 12, 18, 24] },
        { [20, 16, 12, 8, 4], [4, 8, 12, 16, 20] },
        // A row and a column both complete: rows are checked first.
        { [2, 7, 12, 17, 22, 20, 21, 23, 24], [20, 21, 22, 23, 24] },
        { [0, 1, 2, 3, 5, 6, 7, 8], null! },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void TheLineCheckLaysItsCellsInTheOrderOfBingo(int[] done, int[]? winning)
    {
        var line = CheckResult.CheckCard(Card(done));
        Assert.Equal(winning, line?.ToArray());
        Assert.Equal(winning != null, CheckResult.isBingo);
    }

    [Fact]
    public void TheFirstDaubBesideFourFreeCellsInALineIsABingo()
    {
        var card = Card(5, 6, 8, 9);
        Assert.Null(CheckResult.CheckCard(card));
        // Cell 7 holds kind 7, which is on this card once. Daub turns it into 107, and the line
        // check has to count that value as done, like a free cell.
        var kind = card[7];
        Assert.Equal(7, BingoCardData.Daub(card, kind));
        Assert.Equal(kind + 100, card[7]);
        Assert.Equal([5, 6, 7, 8, 9], CheckResult.CheckCard(card));
        // A kind no longer on the card uncaught marks nothing.
        Assert.Equal(-1, BingoCardData.Daub(card, kind));
    }

    [Theory]
    [InlineData(-10f, 0.94)]
    [InlineData(-39f, 0.94)]
    [InlineData(-41f, 0.40)]
    [InlineData(-150f, 0.40)]
    public void ShallowWaterIsMostlyGarbageAndDeepWaterMostlyFish(float camY, double garbageShare)
    {
        var random = new Random(5);
        const int Draws = 100_000;
        var garbage = Enumerable.Range(0, Draws).Count(_ => FishDescent.Next(camY, random) == FishDescent.Spawn.Garbage);
        // One standard deviation over 100,000 draws is below 0.002, so the 0.01 margin leaves room
        // for chance but not for a changed share.
        Assert.InRange(garbage / (double)Draws, garbageShare - 0.01, garbageShare + 0.01);
    }

    [Fact]
    public void FishSpeedsComeFromTheirListEitherWay()
    {
        var random = new Random(9);
        var open = Enumerable.Range(0, 65_000).Select(_ => FishDescent.FishSpeed(random, weed: false)).ToList();
        // About 30,000 of the 65,000 draws. Exact float comparison works because the speeds are
        // fixed values and Abs drops only the sign.
        Assert.InRange(open.Count(s => MathF.Abs(s) == 0.02f) / 65_000.0, 30 / 65.0 - 0.01, 30 / 65.0 + 0.01);
        Assert.InRange(open.Count(s => s < 0) / 65_000.0, 0.49, 0.51);
        var weed = Enumerable.Range(0, 20_000).Select(_ => MathF.Abs(FishDescent.FishSpeed(random, weed: true))).ToList();
        Assert.InRange(weed.Count(s => s == 0.0075f) / 20_000.0, 0.04, 0.06);
        Assert.All(open.Concat(weed), s => Assert.Contains(MathF.Abs(s), new[] { 0.02f, 0.005f, 0.0075f }));
    }

    [Fact]
    public void RocksMoveOnlyOnceTheyHaveLeftTheView()
    {
        var random = new Random(1);
        Assert.Null(FishDescent.Recycle(-5, left: true, camY: -5, random));
        Assert.Null(FishDescent.Recycle(20, left: true, camY: -9, random));
        // The rock is 17 above the camera and comes back 11 below it: -22 - 11 = -33. The one
        // further down, 20 below, comes back 8 above: -20 + 8 = -12. The left flag picks the side
        // of X.
        var above = FishDescent.Recycle(-5, left: true, camY: -22, random)!.Value;
        Assert.Equal(-33, above.Y);
        Assert.InRange(above.X, -3.4f, -3.0f);
        var below = FishDescent.Recycle(-40, left: false, camY: -20, random)!.Value;
        Assert.Equal(-12, below.Y);
        Assert.InRange(below.X, 2.7f, 3.1f);
    }
}
