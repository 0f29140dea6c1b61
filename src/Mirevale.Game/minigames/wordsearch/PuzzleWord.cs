namespace Mirevale.Game.MiniGames.WordSearchGame;

/// <summary>A word of the grid: where it could go, where it went, and whether it was found.</summary>
public sealed class PuzzleWord
{
    public PuzzleWord(string word) => this.word = word;

    public string word { get; }

    public List<Position> possiblePositions0 { get; } = [];
    public List<Position> possiblePositions1 { get; } = [];
    public List<Position> possiblePositionsRest { get; } = [];

    /// <summary>The cells it occupies, in placement order: from its last letter when placed backwards.</summary>
    public List<Point> positions { get; } = [];

    public bool removed { get; set; }
    public bool isReversed { get; private set; }

    /// <summary>The cell of the word's first letter.</summary>
    public Point FirstLetter => isReversed ? positions[^1] : positions[0];

    public void ClearPositions()
    {
        possiblePositions0.Clear();
        possiblePositions1.Clear();
        possiblePositionsRest.Clear();
        positions.Clear();
    }

    public void File(Position p)
    {
        var list = p.crossings switch
        {
            0 => possiblePositions0,
            1 => possiblePositions1,
            _ => possiblePositionsRest,
        };
        list.Add(p);
    }

    /// <summary>Writes the word into the grid at the position and remembers its cells.</summary>
    public void place(Position p, string[,] grid)
    {
        isReversed = p.reverse;
        var n = word.Length;
        for (var i = 0; i < n; i++)
        {
            var x = p.x + i * p.dirx;
            var y = p.y + i * p.diry;
            grid[x, y] = word[p.reverse ? n - 1 - i : i].ToString();
            positions.Add(new Point(x, y));
        }
    }
}
