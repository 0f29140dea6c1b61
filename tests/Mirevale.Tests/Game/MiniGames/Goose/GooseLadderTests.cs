using Mirevale.Game.MiniGames;
using Mirevale.Game.MiniGames.Goose;

namespace Mirevale.Tests.Game.MiniGames.Goose;

public class GooseLadderTests
{
    const int Goose = MiniGameInfo.GOLDEN_GOOSE_ID;

    [Theory]
    // A won goose round climbs a step, from the start up to the end screen.
    [InlineData(0, true, Goose, 1, false)]
    [InlineData(3, true, Goose, 4, false)]
    // A lost round leaves the player where they were; at the bottom the stalk starts again.
    [InlineData(2, false, Goose, 2, false)]
    [InlineData(0, false, Goose, 0, true)]
    // A won game that was not a goose round climbs nothing.
    [InlineData(2, true, 7, 2, false)]
    [InlineData(0, true, MiniGameInfo.MAHJONG_MISSION_ID, 0, true)]
    // Past the end, a new ladder.
    [InlineData(5, false, 3, 0, true)]
    [InlineData(4, false, Goose, 4, false)]
    public void TheLadderClimbsOnlyOnAWonGooseRound(int step, bool won, int scene, int expected, bool newLadder)
    {
        Assert.Equal((expected, newLadder), GooseLadder.Arrive(step, won, scene));
    }

    [Theory]
    [InlineData(0, GooseLadder.STEP_START)]
    [InlineData(1, GooseLadder.STEP_MID)]
    [InlineData(3, GooseLadder.STEP_MID)]
    [InlineData(4, GooseLadder.STEP_END)]
    public void EachStepShowsItsScreen(int step, int screen) => Assert.Equal(screen, GooseLadder.ScreenOf(step));
}
