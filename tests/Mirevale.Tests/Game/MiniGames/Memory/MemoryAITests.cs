/*
 * Tests how the memory game's computer opponent picks cards, remembers them and sets its thinking
 * time. The tests take a dealt board and an AI from Game, write AI_seen, IsShowing or IsRemoved
 * straight onto the cards, then call the AI. It reads those same card objects, so the writes steer
 * its choice. Seeded random sources make a run repeatable.
 */
using Mirevale.Game.MiniGames.Memory;

namespace Mirevale.Tests.Game.MiniGames.Memory;

public class MemoryAITests
{
    /// <summary>
    /// Each name drawn is new, so the faces run item0, item1 and on, and tests can look a picture
    /// up by name. Board and AI get separate Random objects, so draws by one don't shift the
    /// other's.
    /// </summary>
    static (MemoryBoard board, MemoryAI ai) Game(int order, int seed = 1)
    {
        var board = new MemoryBoard();
        var next = 0;
        board.ChooseFaces(() => "item" + next++);
        board.Deal(new Random(seed));
        var ai = new MemoryAI(board, new Random(seed));
        ai.setTurnOrder(order);
        return (board, ai);
    }

    static int[] FirstCards(MemoryAI ai, MemoryBoard board, int count)
    {
        var chosen = new List<int>();
        for (var i = 0; i < count; i++)
        {
            var card = ai.WhichCardToTurn();
            chosen.Add(card.id);
            card.IsRemoved = true; // keep it out of the next choice
        }
        return [.. chosen];
    }

    [Fact]
    public void TheCornersOrderVisitsTheFourCornersFirstAndTheEmptyOrderGoesToUnseenCards()
    {
        var (board, ai) = Game(order: 2);
        Assert.Equal([25, 4, 0, 29], FirstCards(ai, board, 4));
        Assert.Equal(0.3f, ai.ThinkTime);
        // The fifth choice finds the corner list used up and falls to unseen cards, which take 0.5
        // instead of 0.3.
        ai.WhichCardToTurn();
        Assert.Equal(0.5f, ai.ThinkTime);

        (board, ai) = Game(order: 6);
        Assert.Empty(ai.turnorder);
        board.Cards[3].AI_seen = 4;
        var card = ai.WhichCardToTurn();
        Assert.NotEqual(3, card.id);
        Assert.Equal(0.5f, ai.ThinkTime);
    }

    [Fact]
    public void TheScanOrderIsUsedOnceAndSkipsRememberedCards()
    {
        var (board, ai) = Game(order: 1);
        board.Cards[0].AI_seen = 3;
        board.Cards[1].IsRemoved = true;
        // Card 0 is remembered and card 1 is gone, so the index passes both, takes 2 and is left
        // at 3.
        Assert.Equal(2, ai.WhichCardToTurn().id);
        Assert.Equal(3, ai.turnindex);
    }

    [Fact]
    public void ACardThePlayerTurnedIsRememberedForOneToSixAndForgottenTurnByTurn()
    {
        var (board, ai) = Game(order: 6, seed: 11);
        var card = board.Cards[7];
        var sightings = Enumerable.Range(0, 200).Select(_ =>
        {
            // Cleared before each sighting, so that no value depends on the one before.
            card.AI_seen = 0;
            ai.cardShown(card);
            return card.AI_seen;
        }).ToHashSet();
        Assert.Equal([1, 2, 3, 4, 5, 6], sightings.Order());

        // Three calls take 2 to 1, 0 and 0: the count stops at zero.
        card.AI_seen = 2;
        ai.forgetSomeCards();
        ai.forgetSomeCards();
        ai.forgetSomeCards();
        Assert.Equal(0, card.AI_seen);
    }

    [Fact]
    public void InEasyModeMostSightingsLastTwoTurns()
    {
        var (board, ai) = Game(order: 6, seed: 4);
        ai.MakeEasy = true;
        var card = board.Cards[12];
        var twos = 0;
        for (var i = 0; i < 1000; i++)
        {
            card.AI_seen = 0;
            ai.cardShown(card);
            twos += card.AI_seen == 2 ? 1 : 0;
        }
        // 80% are set to two, and a sixth of the rest land on two anyway.
        Assert.InRange(twos, 780, 880);
    }

    [Fact]
    public void ARememberedPairIsTakenLessRememberedCardFirst()
    {
        var (board, ai) = Game(order: 1);
        var pair = board.Cards.Where(c => c.item == "item9").ToList();
        // Only item9 has both cards remembered; item3's single 30 makes no pair. The known pair
        // also goes before the scan order. The expected times fit (20 - seen) / 10: 5 gives 1.5
        // and 12 gives 0.8.
        pair[0].AI_seen = 12;
        pair[1].AI_seen = 5;
        board.Cards.First(c => c.item == "item3").AI_seen = 30;

        var first = ai.WhichCardToTurn();
        Assert.Same(pair[1], first);
        Assert.Equal(1.5f, ai.ThinkTime, 3);

        first.IsShowing = true;
        var second = ai.WhichCardToTurn();
        Assert.Same(pair[0], second);
        Assert.Equal(0.8f, ai.ThinkTime, 3);
    }

    /// <summary>
    /// By (20 - seen) / 10 a memory of 35 would give -1.5, so these cases also pin the floor at
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(35, 0)]
    [InlineData(10, 1)]
    public void TheBetterRememberedTheSoonerTurned(int seen, float think)
    {
        var (board, ai) = Game(order: 6);
        var pair = board.Cards.Where(c => c.item == "item0").ToList();
        pair[0].IsShowing = true;
        pair[1].AI_seen = seen;
        Assert.Same(pair[1], ai.WhichCardToTurn());
        Assert.Equal(think, ai.ThinkTime, 3);
    }

    [Fact]
    public void WithEveryCardRememberedOrGoneAFaceDownCardIsStillChosen()
    {
        var (board, ai) = Game(order: 0);
        // An index at the list's end leaves no scan entry to take, so the choice can't come from
        // the order.
        ai.turnindex = ai.turnorder.Count;
        foreach (var card in board.Cards)
        {
            card.AI_seen = 1;
            card.IsRemoved = card.id != 17 && card.id != 4;
        }
        // Two different pictures left would never happen in play; it keeps the draw from finding a pair.
        board.Cards[17].item = "lone";
        for (var i = 0; i < 20; i++)
            Assert.Contains(ai.randomCard().id, new[] { 4, 17 });
        Assert.Equal(0.3f, ai.ThinkTime);

        board.Cards[4].IsRemoved = board.Cards[17].IsRemoved = true;
        Assert.Throws<InvalidOperationException>(() => ai.randomCard());
    }
}
