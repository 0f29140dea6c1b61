using Mirevale.Engine;

namespace Mirevale.Game.MiniGames.Memory;

/// <summary>
/// The computer opponent. It remembers every card it sees for a while (longer with each sighting, a little
/// less after each turn without a pair) and takes a pair it remembers; otherwise it sweeps the board in one
/// of its scan orders, then tries cards it has not seen, then any card. The better it remembers a card, the
/// sooner it turns it.
/// </summary>
public sealed class MemoryAI
{
    public const int OrderCount = 7;
    const float EasyForgetChance = 0.8f;
    const int EasyMemory = 2;

    /// <summary>The scan orders over the board's card ids; the last one is empty.</summary>
    public static readonly int[][] TurnOrders =
    [
        [29, 28, 27, 26, 25, 24, 23, 22, 21, 20, 15, 16, 17, 18, 19, 14, 13, 12, 11, 10, 5, 6, 7, 8, 9, 0, 1, 2, 3, 4],
        [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 14, 13, 12, 11, 10, 15, 16, 17, 18, 19, 24, 23, 22, 21, 20, 29, 28, 27, 26, 25],
        [25, 4, 0, 29],
        [0, 5, 14, 15, 24, 29, 28, 27, 26, 25, 20, 19, 10, 9, 4, 3, 2, 1, 6, 13, 16, 23, 22, 21, 18, 11, 8, 7, 12, 17],
        [29, 24, 15, 14, 5, 0, 1, 6, 13, 16, 23, 28, 27, 22, 17, 12, 7, 2, 3, 8, 11, 18, 21, 26, 25, 20, 19, 10, 9, 4],
        [25, 20, 19, 10, 9, 4, 26, 21, 18, 11, 8, 3, 27, 22, 17, 12, 7, 2, 28, 23, 16, 13, 6, 1, 29, 24, 15, 14, 5, 0],
        [],
    ];

    readonly MemoryBoard _game;
    readonly Random random;

    public int memory_duration = 4;
    public int memory_variation = 3;
    public List<int> turnorder = [];
    public int turnindex;

    /// <summary>The wait, in seconds, before the card last chosen is turned.</summary>
    public float ThinkTime;

    /// <summary>After a lost game most sightings are soon forgotten.</summary>
    public bool MakeEasy;

    public MemoryAI(MemoryBoard game, Random? random = null)
    {
        _game = game;
        this.random = random ?? Time.Random;
        setTurnOrder(this.random.Next(0, OrderCount));
    }

    public void setTurnOrder(int order) =>
        turnorder = order >= 0 && order < TurnOrders.Length ? [.. TurnOrders[order]] : [];

    /// <summary>A card was turned face up, by either side.</summary>
    public void cardShown(MemoryCard card)
    {
        card.AI_seen = memory_duration + card.AI_seen + random.Next(-memory_variation, memory_variation);
        if (MakeEasy && random.NextDouble() < EasyForgetChance)
            card.AI_seen = EasyMemory;
    }

    /// <summary>A turn ended without a pair: every remembered card fades a little.</summary>
    public void forgetSomeCards()
    {
        foreach (var card in _game.Cards)
            if (card.AI_seen > 0)
                card.AI_seen--;
    }

    /// <summary>Cards face up and still on the board.</summary>
    public int ShownCards => _game.Cards.Count(c => c.IsShowing && !c.IsRemoved);

    public MemoryCard? getTurnedCard() => _game.Cards.FirstOrDefault(c => c.IsShowing && !c.IsRemoved);

    /// <summary>The card to turn next; sets <see cref="ThinkTime"/>.</summary>
    public MemoryCard WhichCardToTurn()
    {
        ThinkTime = 0;
        if (ShownCards > 0)
        {
            var first = getTurnedCard()!;
            var match = _game.Cards.FirstOrDefault(c => c != first && c.item == first.item && !c.IsShowing);
            if (match is { AI_seen: > 0 })
            {
                ThinkTime = Math.Max(0, 2 - 0.1f * match.AI_seen);
                Log.Info("I remembered the second card of a combo " + match.AI_seen);
                return match;
            }
        }
        else if (rememberACombo() is { } remembered)
        {
            Log.Info("I remember the first card of a combo");
            return remembered;
        }
        return randomCard();
    }

    /// <summary>The less remembered card of the first pair it remembers both cards of, or none.</summary>
    public MemoryCard? rememberACombo()
    {
        foreach (var outer in _game.Cards)
        {
            if (outer.IsRemoved || outer.AI_seen == 0)
                continue;
            foreach (var inner in _game.Cards)
            {
                if (inner == outer || inner.IsRemoved || inner.AI_seen == 0 || inner.item != outer.item)
                    continue;
                var weaker = inner.AI_seen < outer.AI_seen ? inner : outer;
                ThinkTime = Math.Max(0, 2 - 0.1f * weaker.AI_seen);
                return weaker;
            }
        }
        return null;
    }

    /// <summary>The next unseen card of the scan order, else an unseen card, else any card still face down.</summary>
    public MemoryCard randomCard()
    {
        while (turnindex < turnorder.Count)
        {
            var card = _game.GetCard(turnorder[turnindex++]);
            if (card is { AI_seen: 0, IsRemoved: false, IsShowing: false })
            {
                ThinkTime = 0.3f;
                Log.Info("Turning the next card in the turnorder");
                return card;
            }
        }
        var unseen = _game.Cards.Where(c => c.AI_seen == 0 && !c.IsShowing && !c.IsRemoved).ToList();
        if (unseen.Count > 0)
        {
            ThinkTime = 0.5f;
            Log.Info("Turning a card that I don't remember seeing");
            return unseen[random.Next(unseen.Count)];
        }
        // Drawing from the whole board ends only while a card is face down; during a game one always is.
        if (!_game.Cards.Any(MemoryBoard.CanTurn))
            throw new InvalidOperationException("No card is left face down to turn.");
        ThinkTime = 0.3f;
        MemoryCard drawn;
        do
            drawn = _game.Cards[random.Next(_game.Cards.Count)];
        while (!MemoryBoard.CanTurn(drawn));
        Log.Info("Turning a random card");
        return drawn;
    }
}
