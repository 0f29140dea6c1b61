namespace Mirevale.Game.MiniGames.FishBingo;

/// <summary>
/// The stored bingo card: 25 values, cell (x, y) at x + 5y. A value below 100 is a fish kind not yet caught,
/// 100 to 117 a caught kind, 200 a free cell.
/// </summary>
public static class BingoCardData
{
    public const int Size = 5;
    public const int CellCount = Size * Size;
    public const int FishKinds = 18;
    public const int FreeCells = 10;
    public const int Caught = 100;
    public const int Free = 200;

    /// <summary>A card exists only as exactly 25 values.</summary>
    public static bool Exists(int[]? card) => card is { Length: CellCount };

    public static bool IsDone(int value) => value >= Caught;

    public static bool IsFish(int value) => value is >= 0 and < Caught;

    public static int Index(int x, int y) => x + Size * y;

    /// <summary>
    /// A new card: ten free cells drawn at random and fifteen different kinds in the others, drawn again until no
    /// line of free cells is complete.
    /// </summary>
    public static int[] createNewCard(Random random)
    {
        while (true)
        {
            var card = Enumerable.Repeat(-1, CellCount).ToArray();
            for (var placed = 0; placed < FreeCells;)
            {
                var cell = random.Next(CellCount);
                if (card[cell] == -1)
                {
                    card[cell] = Free;
                    placed++;
                }
            }
            var kinds = Enumerable.Range(0, FishKinds).ToList();
            for (var i = 0; i < CellCount; i++)
            {
                if (card[i] != -1)
                    continue;
                var at = random.Next(kinds.Count);
                card[i] = kinds[at];
                kinds.RemoveAt(at);
            }
            if (CheckResult.CheckCard(card) == null)
                return card;
        }
    }

    /// <summary>Marks the first cell holding this kind as caught; its index, or -1 when the kind is not on the card uncaught.</summary>
    public static int Daub(int[] card, int kind)
    {
        var cell = Array.IndexOf(card, kind);
        if (cell >= 0)
            card[cell] += Caught;
        return cell;
    }
}
