using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.DevTools;
using Mirevale.Game.MiniGames;
using Mirevale.Game.MiniGames.Match3;

namespace Mirevale.Tests.Game.MiniGames;

public class Match3ScreenTests
{
    static BoardController Open(TestGame game)
    {
        Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        game.Tap("tab Games");
        game.Wait(0.5);
        game.Tap("play match3");
        game.Wait(0.2);
        return BoardController.Inst ?? throw new PlaytestFailure("no board");
    }

    [Fact]
    public void Look() => Playtest.Run(game =>
    {
        var board = Open(game);
        game.Wait(0.6);
        game.Screenshot("match3-tutorial");
        game.Wait(3);
        game.Tap(game.Find("tutorial next"));
        game.Wait(1);
        game.Screenshot("match3-board");
    });
}
