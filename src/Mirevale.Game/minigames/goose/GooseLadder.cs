namespace Mirevale.Game.MiniGames.Goose;

/// <summary>
/// Where the ladder stands when the goose's screen starts: after a won goose round it climbs a step; at the
/// bottom (or past the top) a new ladder begins; otherwise, after a lost round, it stays where it was.
/// </summary>
public static class GooseLadder
{
    public const int STEP_START = 0, STEP_MID = 1, STEP_END = 2;

    /// <summary>The step of the end screen, with the eggs.</summary>
    public const int LastStep = 4;

    /// <summary>The step after a start of the screen, and whether a new ladder begins.</summary>
    public static (int Step, bool NewLadder) Arrive(int step, bool lastGameWasWon, int currentScene)
    {
        if (lastGameWasWon && currentScene == MiniGameInfo.GOLDEN_GOOSE_ID)
            return (step + 1, false);
        if (step is 0 or LastStep + 1)
            return (0, true);
        return (step, false);
    }

    /// <summary>The screen a step shows: the start, a middle step or the end.</summary>
    public static int ScreenOf(int step) => step switch
    {
        0 => STEP_START,
        >= LastStep => STEP_END,
        _ => STEP_MID,
    };
}
