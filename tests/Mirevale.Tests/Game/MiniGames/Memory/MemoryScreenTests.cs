using Mirevale.Driver;
using Mirevale.Game;
using Mirevale.Game.MiniGames.Memory;

namespace Mirevale.Tests.Game.MiniGames.Memory;

public class MemoryScreenTests
{
    [Fact]
    public void Look() => Playtest.Run(game =>
    {
        Boot.Start(GameLoader.ScreenName);
        game.Step(2);
        game.Screenshot("memory-start");
        game.Wait(1);
        game.Screenshot("memory-tutorial");
    });
}
