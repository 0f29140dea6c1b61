namespace Mirevale.Game.MiniGames.FishBingo;

/// <summary>
/// The line check of a bingo card: rows from the top, columns from the left, then the diagonal from the top
/// left and the one from the top right. The first complete line wins.
/// </summary>
public static class CheckResult
{
    public static bool isBingo { get; private set; }

    /// <summary>The cells of the line tested last, in the order they were tested (the winning line after a bingo).</summary>
    public static List<int> winningCombo { get; private set; } = [];

    public static int[]? cardData { get; private set; }

    /// <summary>Every line in the order it is tested, each cell in the order it is laid.</summary>
    public static IEnumerable<int[]> Lines()
    {
        for (var y = 0; y < 5; y++)
            yield return [.. Enumerable.Range(0, 5).Select(x => x + 5 * y)];
        for (var x = 0; x < 5; x++)
            yield return [.. Enumerable.Range(0, 5).Select(y => x + 5 * y)];
        yield return [0, 6, 12, 18, 24];
        yield return [4, 8, 12, 16, 20];
    }

    /// <summary>The winning line's five cells, or null when no line is complete.</summary>
    public static List<int>? CheckCard(int[] card)
    {
        cardData = card;
        isBingo = false;
        foreach (var line in Lines())
        {
            winningCombo = [.. line];
            if (line.All(i => BingoCardData.IsDone(card[i])))
            {
                isBingo = true;
                return winningCombo;
            }
        }
        return null;
    }
}
