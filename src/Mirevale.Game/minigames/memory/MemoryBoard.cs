namespace Mirevale.Game.MiniGames.Memory;

/// <summary>
/// The rules of a memory game: thirty cards holding fifteen pairs, two sides taking turns at turning two of
/// them. A pair scores for the side that turned it and gives that side the next turn too; the player wins
/// only with more pairs than the opponent.
/// </summary>
public sealed class MemoryBoard
{
    public enum eTurn
    {
        None = 0,
        Player = 1,
        CPU = 2,
    }

    public const int Columns = 6;
    public const int Rows = 5;
    public const int CardCount = Columns * Rows;
    public const int PairCount = CardCount / 2;

    // The card ids of each column from the top row down. The opponent's scan orders are written against
    // this numbering, which snakes through some columns and not others.
    static readonly int[][] ColumnIds =
    [
        [0, 1, 2, 3, 4],
        [5, 6, 7, 8, 9],
        [14, 13, 12, 11, 10],
        [15, 16, 17, 18, 19],
        [24, 23, 22, 21, 20],
        [29, 28, 27, 26, 25],
    ];

    public MemoryBoard() => Cards = [.. Enumerable.Range(0, CardCount).Select(i => new MemoryCard(i))];

    /// <summary>Every card in board order; a card's index is its id.</summary>
    public IReadOnlyList<MemoryCard> Cards { get; }

    /// <summary>The cards turned in the turn being played, 0 to 2.</summary>
    public List<MemoryCard> TurnedCards { get; } = [];

    /// <summary>The item pictures dealt, one per pair.</summary>
    public List<string> usedSprites { get; } = [];

    public int score_player;
    public int score_cpu;
    public eTurn turn;

    /// <summary>The side that just found a pair plays again.</summary>
    public bool _extraTurn;

    /// <summary>The card id at a column (0 left to 5 right) and row (0 top to 4 bottom).</summary>
    public static int IdAt(int column, int row) => ColumnIds[column][row];

    /// <summary>The column and row of a card id.</summary>
    public static (int Column, int Row) PlaceOf(int id)
    {
        for (var c = 0; c < Columns; c++)
        {
            var r = Array.IndexOf(ColumnIds[c], id);
            if (r >= 0)
                return (c, r);
        }
        throw new ArgumentOutOfRangeException(nameof(id), id, "No such card.");
    }

    public MemoryCard? GetCard(int id) => id >= 0 && id < Cards.Count ? Cards[id] : null;

    /// <summary>
    /// Draws pictures until there is one for every pair, skipping repeats. Gives up, rather than drawing for
    /// ever, when the source plainly holds too few different pictures.
    /// </summary>
    public void ChooseFaces(Func<string?> draw)
    {
        usedSprites.Clear();
        var attempts = 0;
        while (usedSprites.Count < PairCount)
        {
            if (++attempts > PairCount * 200)
                throw new InvalidOperationException($"Only {usedSprites.Count} different pictures to deal; a memory board needs {PairCount}.");
            var picture = draw();
            if (!string.IsNullOrEmpty(picture) && !usedSprites.Contains(picture))
                usedSprites.Add(picture);
        }
    }

    /// <summary>Deals every chosen picture twice, each to a card drawn from those still empty; every card starts face down.</summary>
    public void Deal(Random random)
    {
        var empty = Cards.ToList();
        foreach (var picture in usedSprites)
            for (var copy = 0; copy < 2; copy++)
            {
                var card = empty[random.Next(empty.Count)];
                empty.Remove(card);
                card.item = picture;
                card.IsShowing = false;
                card.IsRemoved = false;
                card.AI_seen = 0;
            }
        TurnedCards.Clear();
        score_player = score_cpu = 0;
        _extraTurn = false;
    }

    /// <summary>Whether a tap may turn this card: it lies face down on the board.</summary>
    public static bool CanTurn(MemoryCard card) => !card.IsShowing && !card.IsRemoved;

    /// <summary>Records a card turned up; true once two are up and the turn is to be judged.</summary>
    public bool Shown(MemoryCard card)
    {
        card.IsShowing = true;
        if (!TurnedCards.Contains(card))
            TurnedCards.Add(card);
        return TurnedCards.Count == 2;
    }

    /// <summary>Whether two of the cards up show the same picture.</summary>
    public bool isCombo() =>
        TurnedCards.Count >= 2 && TurnedCards.GroupBy(c => c.item).Any(g => g.Count() >= 2);

    /// <summary>Judges the two cards up: a pair scores for the side in turn and earns it the next turn.</summary>
    public bool Judge()
    {
        if (!isCombo())
            return false;
        if (turn == eTurn.CPU)
            score_cpu++;
        else
            score_player++;
        _extraTurn = true;
        return true;
    }

    /// <summary>The judged pair leaves the board for the pile of the side in turn.</summary>
    public void TakePair()
    {
        foreach (var card in TurnedCards)
        {
            card.IsRemoved = true;
            card.AI_seen = 0;
        }
    }

    /// <summary>A card is face down again or has reached its pile; true once none of the turn's cards is left.</summary>
    public bool Hidden(MemoryCard card)
    {
        card.IsShowing = false;
        TurnedCards.Remove(card);
        return TurnedCards.Count == 0;
    }

    /// <summary>Every card has been won.</summary>
    public bool isGameOver() => Cards.All(c => c.IsRemoved);

    /// <summary>Equal scores are a loss.</summary>
    public bool PlayerWon => score_player > score_cpu;

    /// <summary>Who plays next: the same side after a pair (and the flag is spent), else the other side.</summary>
    public eTurn NextTurn(out bool extraTurn)
    {
        extraTurn = _extraTurn;
        _extraTurn = false;
        if (extraTurn)
            return turn;
        return turn == eTurn.Player ? eTurn.CPU : eTurn.Player;
    }
}
