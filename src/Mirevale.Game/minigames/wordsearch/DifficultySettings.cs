/*
 * Holds the options of one word search and copies the direction and crossing ones onto a
 * PuzzleLogic through ApplyTo; the counts and difficulty stay here for other code to read.
 */
using Mirevale.Engine;

namespace Mirevale.Game.MiniGames.WordSearchGame;

/// <summary>How one word search is built; the crossing settings are drawn anew for every game.</summary>
public sealed class DifficultySettings
{
    public int playedTimes;
    public int difficulty = 1;
    public int WordsToSearch = 12;
    public int SecretWords;
    public bool allowDiagonal = true;
    public bool allowReverse = true;
    public bool allowCrossings = true;
    /// <summary>
    /// Drawn once per instance, true about half the time, so applying the same instance again
    /// repeats the same choice.
    /// </summary>
    public bool superCrossings = Time.Random.NextDouble() < 0.5;
    /// <summary>
    /// At least 0 and always below 1.
    /// </summary>
    public float chanceOfCrossingPuzzleWords = Time.Random.NextSingle();

    public void ApplyTo(PuzzleLogic puzzle)
    {
        puzzle.allowDiagonal = allowDiagonal;
        puzzle.allowReverse = allowReverse;
        puzzle.allowCrossings = allowCrossings;
        puzzle.superCrossings = superCrossings;
        puzzle.chanceOfCrossingPuzzleWords = chanceOfCrossingPuzzleWords;
    }
}
