/*
 * Checks the match-3 rules with no screen, through Match3Logic alone. Some tests lay out a small
 * board by hand and look for exact runs, moves and deletions, while others let CsCheck draw sizes,
 * seeds and actions and check what must hold on each board. Settle stands in for the screen's loop
 * between moves, and AssertSettled then checks that the board is full and holds no run. Calls to
 * the logic leave their results in its lists (combos, deletePieces, newPieces, explodingBombs), so
 * the order of calls and the clearing of those lists matter. Random sources are seeded, which
 * makes a failing board repeatable.
 */
using CsCheck;
using Mirevale.Game.MiniGames.Match3;

namespace Mirevale.Tests.Game.MiniGames;

public class Match3LogicTests
{
    static readonly int[] Types = [0, 1, 2, 3, 4, 5, 6, 7];
    /// <summary>
    /// Weights go by gem type: 5 + 5 + 5 + 1 makes 16 entries to draw from, so type 6 comes once in
    /// 16 and types 3, 4, 5 and 7 do not come at all.
    /// </summary>
    static readonly int[] StartWeights = [5, 5, 5, 0, 0, 0, 1, 0];
    /// <summary>
    /// Type 7, the bomb, keeps weight 0 here too: bombs are only made from runs or placed by hand.
    /// </summary>
    static readonly int[] AllGems = [5, 5, 5, 5, 5, 5, 1, 0];

    /// <summary>A board laid out by hand: one string a row, top row first, a digit a gem type.</summary>
    static Match3Logic Board(params string[] rows)
    {
        // The constructor fills the board at random and Place then sets each cell, so rows must be
        // equally long; the first one gives the width.
        var logic = new Match3Logic(rows[0].Length, rows.Length, Types, AllGems, new Random(7).NextDouble);
        for (var y = 0; y < rows.Length; y++)
            for (var x = 0; x < rows[y].Length; x++)
                logic.Place(logic.arrayIndex(x, y), rows[y][x] - '0');
        // Building the board has already listed its pieces as new. Emptying both lists leaves only
        // what the test's own calls record.
        logic.newPieces.Clear();
        logic.deletePieces.Clear();
        return logic;
    }

    static int[] Types_(Match3Logic logic, IEnumerable<int> ids) => [.. ids.Select(logic.getItemFor)];

    static void AssertSettled(Match3Logic logic)
    {
        Assert.Equal(logic.SquareCount, logic.Pieces().Count());
        Assert.False(logic.lookForCombos(false), "a run is left on a settled board");
    }

    // What the screen does between two moves: runs go (four or more leave a bomb), pieces fall, the gaps fill.
    static void Settle(Match3Logic logic)
    {
        // Returns only when no bomb is queued, no run is left and move() reports nothing more to
        // do. The limit turns a board that keeps changing into a failure instead of a hang.
        for (var guard = 0; guard < 1000; guard++)
        {
            // An explosion can queue further bombs, so the queue is drained to its end before runs
            // are looked for.
            while (logic.explodingBombs.Count > 0)
            {
                var next = logic.explodingBombs[0];
                logic.explodingBombs.RemoveAt(0);
                logic.bomb(next, Match3Logic.BOMBPIECE);
            }
            logic.deletePieces.Clear();
            if (logic.lookForCombos(false))
            {
                var bombs = new List<int>();
                // Each long run keeps its first piece not already kept by another, so two long
                // runs that cross get a bomb each. The default is -1 because 0 would pass as an
                // id.
                foreach (var run in logic.combos.Where(r => r.Count >= 4))
                    if (run.FirstOrDefault(id => !bombs.Contains(id), -1) is var id and >= 0)
                        bombs.Add(id);
                // The kept ids are handed over so that their pieces outlive the clearing; only
                // then can they be turned into bombs below.
                logic.clearCombos(bombs);
                foreach (var id in bombs)
                    logic.changePieceItem(id, Match3Logic.BOMBPIECE);
            }
            else if (!logic.move())
                return;
        }
        Assert.Fail("the board never settled");
    }

    /// <summary>
    /// Both ends of a range are included, so boards go from 3 by 3 to 9 by 13.
    /// </summary>
    static readonly Gen<(int width, int height, int seed, bool all)> Boards =
        Gen.Select(Gen.Int[3, 9], Gen.Int[3, 13], Gen.Int, Gen.Bool);

    [Fact]
    public void ANewBoardIsFullHasAMoveAndNoRunAndDropsEveryPiece() =>
        Boards.Sample(b =>
        {
            var logic = new Match3Logic(b.width, b.height, Types, b.all ? AllGems : StartWeights, new Random(b.seed).NextDouble);
            AssertSettled(logic);
            Assert.False(logic.noMoreMoves);
            // Every id, from the last cell to the first, so the screen drops the bottom row first.
            var byCell = Enumerable.Range(0, logic.SquareCount).Reverse().Select(i => logic.Pieces().Single(p => p.playFieldIndex == i).id);
            // On a 3 by 3 board this expects the ids at cells 8, 7, 6 and so on down to 0.
            Assert.Equal(byCell, logic.newPieces);
            Assert.DoesNotContain(logic.Pieces(), p => p.item == Match3Logic.BOMBPIECE);
        }, iter: 300);

    [Fact]
    public void PlayAlwaysSettlesWithAFullBoard() =>
        Gen.Select(Boards, Gen.Int[0, 2].Array[1, 25]).Sample(t =>
        {
            var (b, actions) = t;
            // One generator feeds both the new gems and the choice of hint, so the seed and the
            // actions fix the whole game.
            var random = new Random(b.seed);
            var logic = new Match3Logic(b.width, b.height, Types, b.all ? AllGems : StartWeights, random.NextDouble);
            foreach (var action in actions)
            {
                // Action 0 sets off a bomb, 1 removes random pieces and 2 swaps. With no bomb on
                // the board the id is -1, and action 0 becomes a swap, or a removal when no move
                // is left.
                var bomb = logic.Pieces().FirstOrDefault(p => p.item == Match3Logic.BOMBPIECE, new Piece { id = -1 });
                if (action == 0 && bomb.id >= 0)
                    logic.bomb(bomb.id, Match3Logic.BOMBPIECE);
                else if (action == 1 || logic.noMoreMoves)
                    logic.removeRandomPieces(10);
                else
                {
                    // Swap a hinted piece with the neighbour that makes the run.
                    var hints = logic.possibleMoves(false);
                    var id = hints[random.Next(hints.Count)];
                    // A bomb on the bottom row is a move of its own: it goes off when tapped.
                    if (logic.getItemFor(id) == Match3Logic.BOMBPIECE)
                    {
                        logic.bomb(id, Match3Logic.BOMBPIECE);
                        Settle(logic);
                        continue;
                    }
                    var index = logic.getarrayIndex(id);
                    var swapped = false;
                    // Stepping by index can cross a row's edge: at width 5, index 4 + 1 is 5, the
                    // first cell of the next row. The range check drops cells off the board and
                    // areSwappable refuses such a wrapped pair.
                    foreach (var other in new[] { index - 1, index + 1, index - b.width, index + b.width })
                    {
                        var otherId = other >= 0 && other < logic.SquareCount ? logic.getPieceIdAt(other % b.width, other / b.width) : -1;
                        if (otherId < 0 || !logic.areSwappable(id, otherId))
                            continue;
                        logic.swapPlaces(id, otherId);
                        // A swap that makes a run is left in place for Settle to clear; any other
                        // is undone before the next neighbour is tried.
                        if (logic.lookForCombos(false))
                        {
                            swapped = true;
                            break;
                        }
                        logic.swapPlaces(id, otherId);
                    }
                    Assert.True(swapped, "a hinted piece has no swap that makes a run");
                }
                Settle(logic);
                AssertSettled(logic);
                // A full count alone would not notice one id standing in two cells.
                Assert.Equal(logic.SquareCount, logic.Pieces().Select(p => p.id).Distinct().Count());
            }
        }, iter: 200);

    [Theory]
    // Four of a kind then another: one run of four, left to right.
    [InlineData(new[] { "11112", "03030", "30303" }, new[] { "1111" })]
    // A row's last gem and the next row's first never join.
    [InlineData(new[] { "01011", "10101", "01010" }, new string[0])]
    // Bombs form no run across or down.
    [InlineData(new[] { "77701", "10710", "01201" }, new string[0])]
    // A row run and a column run share a gem.
    [InlineData(new[] { "22234", "20101", "21010" }, new[] { "222", "222" })]
    public void RunsAreFoundByTheirTypes(string[] rows, string[] expected)
    {
        var logic = Board(rows);
        logic.lookForCombos(false);
        Assert.Equal(expected, logic.combos.Select(run => string.Concat(Types_(logic, run))));
        // The first run expected in these cases starts at the top left, so its ids are those of
        // the top row from x = 0, as many as the run is long.
        if (expected.Length > 0)
            Assert.Equal(Enumerable.Range(0, 4).Select(x => logic.getPieceIdAt(x, 0)).Take(expected[0].Length), logic.combos[0]);
    }

    [Fact]
    public void ABoardWhereNoSwapMakesARunHasNoMoves()
    {
        // Equal gems stand two cells apart, so any swap of neighbours lines up two alike at most.
        var stuck = Board("0101", "2323", "0101", "2323");
        Assert.True(stuck.noMoreMoves);
        Assert.Empty(stuck.possibleMoves(false));
        // Two gems changed make a move: the 1 at the top moving right lines up three 1s down the right edge.
        var open = Board("0110", "2321", "0101", "2323");
        Assert.False(open.noMoreMoves);
        Assert.Contains(open.getPieceIdAt(2, 0), open.possibleMoves(false));
    }

    [Fact]
    public void ABombClearsItsRowAndColumnAndQueuesTheBombsItReaches()
    {
        var logic = Board("0120", "3745", "2013", "1702");
        var bomb = logic.getPieceIdAt(1, 1);
        var other = logic.getPieceIdAt(1, 3);
        var row = new[] { 0, 2, 3 }.Select(x => logic.getPieceIdAt(x, 1)).ToArray();
        // The cell at y = 3 in this column is left out because it holds the other bomb, which is
        // queued rather than deleted.
        var column = new[] { 0, 2 }.Select(y => logic.getPieceIdAt(1, y)).ToArray();
        logic.bomb(bomb, Match3Logic.BOMBPIECE);
        // The order is part of the check: the row from the left, the column from the top, the bomb
        // itself last.
        Assert.Equal([.. row, .. column, bomb], logic.deletePieces);
        Assert.Equal([other], logic.explodingBombs);
        // The bomb that was reached stays on the board as a bomb until whoever drains
        // explodingBombs sets it off.
        Assert.Equal(Match3Logic.BOMBPIECE, logic.getItemFor(other));
        Assert.Equal(16 - 6, logic.Pieces().Count());
        // A bomb already gone does nothing.
        logic.bomb(bomb, Match3Logic.BOMBPIECE);
        Assert.Equal(6, logic.deletePieces.Count);
    }

    [Fact]
    public void SwapsAreBetweenSideNeighboursOnly()
    {
        var logic = Board("012", "345", "601");
        int At(int x, int y) => logic.getPieceIdAt(x, y);
        Assert.True(logic.areSwappable(At(0, 0), At(1, 0)));
        Assert.True(logic.areSwappable(At(1, 1), At(1, 0)));
        // These cells have indices 2 and 3, next to each other in the array but at opposite ends
        // of two rows.
        Assert.False(logic.areSwappable(At(2, 0), At(0, 1)));
        Assert.False(logic.areSwappable(At(0, 0), At(1, 1)));
        Assert.False(logic.areSwappable(At(0, 0), 9999));
        var (a, b) = (At(0, 0), At(2, 2));
        // swapPlaces does not ask for neighbours: here it exchanges two opposite corners, so
        // callers check areSwappable first.
        logic.swapPlaces(a, b);
        // By default y counts from the bottom, so array row 2 of 3 becomes 0; doNotInvert keeps
        // the count from the top.
        Assert.Equal(new Point(2, 0), logic.getPosFor(a));
        Assert.Equal(new Point(2, 2), logic.getPosFor(a, doNotInvert: true));
        Assert.Equal("( 2, 0 )", logic.getPosFor(a).ToString());
        // An id that is not on the board leaves the other piece where it was.
        logic.swapPlaces(a, 9999);
        Assert.Equal(logic.arrayIndex(2, 2), logic.getarrayIndex(a));
    }

    [Fact]
    public void NewGemsFollowTheWeights()
    {
        var logic = new Match3Logic(8, 10, Types, StartWeights, new Random(3).NextDouble);
        Assert.Equal(16, logic.ItemsWeighted.Count);
        Assert.Equal(1, logic.ItemsWeighted.Count(t => t == 6));
        var counts = new int[8];
        // Only refills are counted, over enough rounds for the share of type 6 to come within 0.01
        // of 1/16, that is from 0.0525 to 0.0725.
        for (var round = 0; round < 400; round++)
        {
            logic.removeRandomPieces(20);
            logic.deletePieces.Clear();
            logic.move();
            foreach (var id in logic.newPieces)
                counts[logic.getItemFor(id)]++;
        }
        var total = counts.Sum();
        Assert.Equal(0, counts[3] + counts[4] + counts[5] + counts[7]);
        Assert.InRange(counts[6] / (double)total, 1 / 16.0 - 0.01, 1 / 16.0 + 0.01);
    }

    [Fact]
    public void RandomRemovalStopsWhenOnlyBombsAreLeft()
    {
        // Five bombs and one gem: asked for ten pieces, the removal takes the gem and ends instead
        // of searching on.
        var logic = Board("777", "707");
        logic.removeRandomPieces(10);
        Assert.Single(logic.deletePieces);
        Assert.Equal(5, logic.Pieces().Count());
    }
}
