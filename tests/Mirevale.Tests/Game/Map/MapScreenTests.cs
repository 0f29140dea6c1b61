/*
 * Boots the game through the driver and checks that the map is the top screen after a wait of 2.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;

namespace Mirevale.Tests.Game.Map;

public class MapScreenTests
{
    [Fact]
    public void ALaunchReachesTheMap() => Playtest.Run(game =>
    {
        Boot.Start();
        game.Wait(2);
        Assert.Equal(SceneController.ScreenName, game.Top.Name);
        game.Wait(2);
        game.Screenshot("map");
    });
}
