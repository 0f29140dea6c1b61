/*
 * Checks the rules of the digging game without a screen: the script of prizes, the dig numbers at
 * which they turn up, and the field they are buried in. In a script, K and C are the items to win,
 * M is the monster and G is gold, which does not affect the outcome. Seeded random numbers make
 * each run repeatable.
 */
using Mirevale.Game.MiniGames.Digging;

namespace Mirevale.Tests.Game.MiniGames.Digging;

public class DigRulesTests
{
    /// <summary>Chance that always says "high": every tile inside the fence turns out a tree.</summary>
    sealed class AlwaysHigh : Random
    {
        public override double NextDouble() => 0.99;
    }

    /// <summary>
    /// Gold is taken out so that only the order of K, C and M is left, which decides the game.
    /// </summary>
    static string Prizes(string script) => script.Replace("G", "");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AScriptDecidesTheGameAtItsDecidingPrize(bool win)
    {
        var seen = new HashSet<string>();
        for (var seed = 0; seed < 400; seed++)
        {
            var script = DigPlan.setRewards(win, new Random(seed));
            Assert.InRange(script.Length, 3, DigPlan.LongestScript);
            var prizes = Prizes(script);
            seen.Add(prizes);
            var monster = prizes.IndexOf('M');
            // The later of the two positions is where the set becomes complete. In CKM that is 1
            // and the monster is at 2, a win; in CMK it is 2 and the monster is at 1, a loss.
            var secondWinItem = Math.Max(prizes.IndexOf('K'), prizes.IndexOf('C'));
            Assert.Equal(win, monster > secondWinItem);
        }
        // All the listed orders must turn up over the 400 seeds and no others, so MKC is never
        // drawn.
        Assert.Equal(win ? ["CKM", "KCM"] : ["CMK", "KMC", "MCK"], seen.Order());
    }

    [Fact]
    public void DigsOffTheNumbersFindNothingAndNothingComesUpAfterTheDecision()
    {
        for (var seed = 0; seed < 300; seed++)
        {
            var random = new Random(seed);
            var win = seed % 2 == 0;
            var plan = DigPlan.Draw(win, tileCount: 30, random);
            Assert.Equal(plan.rewards.Length, plan.specialTurns.Count);
            Assert.Equal(plan.specialTurns.Order(), plan.specialTurns);
            Assert.Equal(plan.specialTurns.Count, plan.specialTurns.Distinct().Count());
            // With 30 tiles, neither the first dig nor the thirtieth holds a prize.
            Assert.All(plan.specialTurns, t => Assert.InRange(t, 2, 29));

            var found = "";
            // Digs count from 1, like the special turns. If those are 3 and 5, dig 3 gives
            // rewards[0], dig 5 gives rewards[1] and the others give an empty string.
            for (var dig = 1; plan.State == DigPlan.Outcome.Playing; dig++)
            {
                var letter = plan.OpenTile();
                Assert.Equal(plan.specialTurns.Contains(dig) ? plan.rewards[plan.specialTurns.IndexOf(dig)].ToString() : "", letter);
                found += letter;
            }
            Assert.Equal(win ? DigPlan.Outcome.Won : DigPlan.Outcome.Lost, plan.State);
            // The decision is the last prize found; the rest of the script stays buried.
            Assert.Equal(plan.rewards[..found.Length], found);
            // A win needs both items. A loss keeps what was found before the monster: none for
            // MCK, one for CMK.
            Assert.Equal(win ? 2 : found.Count(c => c is 'K' or 'C'), plan.winItemsCollected);
            Assert.Equal("", plan.OpenTile());
        }
    }

    [Fact]
    public void EveryFieldHasRoomForTheDigNumbers()
    {
        var field = DigField.Make(7, 9, new AlwaysHigh());
        Assert.Equal(DigPlan.MinDiggableTiles, field.tileCount);
        // Seven columns by nine fenced rows, plus the row of open ground below.
        Assert.Equal(7 * 10, field.Tiles.Count);
        Assert.All(field.Tiles.Where(t => t.Diggable), t => Assert.True(t.X is > 0 and < 6 && t.Y is > 0 and < 8));
        // The longest script fits the smallest field, and the draw ends.
        var turns = DigPlan.setSpecialTurns(DigPlan.LongestScript, field.tileCount, new Random(1));
        // Six prizes take up each number from 2 to 7, leaving no gap. With one tile fewer there is
        // no room, and the call must throw instead of drawing on.
        Assert.Equal([2, 3, 4, 5, 6, 7], turns);
        Assert.Throws<ArgumentException>(() => DigPlan.setSpecialTurns(DigPlan.LongestScript, DigPlan.MinDiggableTiles - 1, new Random(1)));

        // The fence runs round the border; the row below it is open ground.
        var looks = field.Tiles.ToDictionary(t => (t.X, t.Y), t => t.Look);
        Assert.Equal(DigField.Look.fence_tl, looks[(0, 0)]);
        Assert.Equal(DigField.Look.fence_br, looks[(6, 8)]);
        Assert.Equal(DigField.Look.fence_t, looks[(3, 0)]);
        Assert.Equal(DigField.Look.fence_l, looks[(0, 4)]);
        Assert.Equal(DigField.Look.Ground, looks[(0, 9)]);
        // 770 / 110 is exactly 7, while 935 / 110 is 8.5 and the half tile is dropped.
        Assert.Equal((7, 8), DigField.SizeOf(770, 935, 110));
    }
}
