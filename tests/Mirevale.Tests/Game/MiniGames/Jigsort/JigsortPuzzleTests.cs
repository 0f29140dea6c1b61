/*
 * Checks the jigsaw's rules on JigsortPuzzle alone, with no board drawn: how it is cut and
 * shuffled, which piece a drag marks, and which swap the hint offers. The second test plays a
 * whole puzzle through, taking a pair from GetMatchingPair, swapping it and letting CheckAllPieces
 * report what came home, until no pair is left.
 */
using System.Numerics;
using Mirevale.Game.MiniGames.Jigsort;

namespace Mirevale.Tests.Game.MiniGames.Jigsort;

public class JigsortPuzzleTests
{
    [Theory]
    [InlineData(true, 12)]
    [InlineData(false, 20)]
    public void AShuffleLeavesNoPieceOnItsOwnPlace(bool easy, int count)
    {
        for (var seed = 0; seed < 200; seed++)
        {
            var puzzle = new JigsortPuzzle(easy, new Random(seed));
            Assert.Equal(count, puzzle.Pieces.Count);
            if (easy)
                Assert.DoesNotContain(puzzle.Pieces, p => Math.Abs(p.TargetPos.Y) == 400);
            puzzle.ShufflePieces();
            Assert.DoesNotContain(puzzle.Pieces, p => p.InPlace);
            // Still every place taken exactly once.
            Assert.Equal(puzzle.Pieces.Select(p => p.TargetPos).Order(Comparer), puzzle.Pieces.Select(p => p.CurrentPos).Order(Comparer));
        }
    }

    /// <summary>
    /// Vector2 has no order of its own, so Order needs this one: by X, then by Y. Sorting both
    /// lists the same way compares the places whatever piece holds them.
    /// </summary>
    static readonly Comparer<Vector2> Comparer = Comparer<Vector2>.Create((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));

    [Fact]
    public void TheMarkIsOnlyAPieceWithinReachAndTheHintAlwaysPointsAtAFixingSwap()
    {
        var puzzle = new JigsortPuzzle(false, new Random(3));
        puzzle.ShufflePieces();
        var dragged = puzzle.Pieces[0];
        var other = puzzle.Pieces[5];
        Assert.Equal(other, puzzle.MarkTarget(dragged, other.CurrentPos + new Vector2(60, 70)));
        // Moved away from every piece, nothing is marked, not even the last one.
        Assert.Null(puzzle.MarkTarget(dragged, new Vector2(2000, 2000)));
        Assert.Null(puzzle.MarkTarget(dragged, dragged.CurrentPos));

        // Following the hint puts the puzzle right, one fixed piece at least for every swap.
        for (var swaps = 0; !puzzle.AllInPlace; swaps++)
        {
            // Every swap brings at least one piece home, so 20 pieces can never need more than 20
            // swaps; the bound also stops the loop if the hint makes no progress.
            Assert.True(swaps < puzzle.Pieces.Count);
            // The first piece is off its place and the second lies on that place, so swapping the
            // two brings the first home.
            var (a, b) = puzzle.GetMatchingPair()!.Value;
            Assert.NotNull(b);
            JigsortPuzzle.SwapPiecesPosition(b!, a);
            Assert.Contains(a, puzzle.CheckAllPieces());
            // A fixed piece is never marked again.
            if (!puzzle.AllInPlace)
                Assert.Null(puzzle.MarkTarget(puzzle.Pieces.First(p => !p.FixedInPlace), a.CurrentPos));
        }
        Assert.Null(puzzle.GetMatchingPair());
    }
}
