namespace Mirevale.Game.MiniGames.WordSearchGame;

/// <summary>One cell of the letter grid; y = 0 is the top row.</summary>
public readonly record struct Point(int x, int y)
{
    public bool equals(Point other) => x == other.x && y == other.y;
}
