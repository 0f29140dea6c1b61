using Mirevale.Driver;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.MiniGames.Match3;

namespace Mirevale.Tests.Game.MiniGames;

/// <summary>Plays a mini-game to its win by taps and drags, from its first screen to its last button.</summary>
static class MiniGamePlay
{
    /// <summary>Whether there is a way here to win the game the queue's button opens.</summary>
    public static bool Knows(int missionId) => missionId is Mission.MATCH3_GAME_MISSION_ID or Mission.MEMORY_GAME_MISSION_ID or Mission.WORD_SEARCH_MISSION_ID;

    /// <summary>Plays the game that has just opened; false for one not known here.</summary>
    public static bool Play(TestGame game, int missionId)
    {
        game.Wait(1.5);
        switch (missionId)
        {
            case Mission.MATCH3_GAME_MISSION_ID:
                PlayMatch3(game);
                return true;
            case Mission.MEMORY_GAME_MISSION_ID:
                PlayMemory(game);
                return true;
            case Mission.WORD_SEARCH_MISSION_ID:
                PlayWordSearch(game);
                return true;
            default:
                return false;
        }
    }

    public static void PlayMatch3(TestGame game)
    {
        var board = BoardController.Inst ?? throw new PlaytestFailure("The match-3 board did not start.");
        // The rules are told in the first game only.
        if (game.TryFind("tutorial next") is { IsLive: true } next)
            game.Tap(next);
        game.Wait(0.5);
        var keys = board.Targets[BoardController.KEYPIECE];
        for (var moves = 0; !keys.IsDone; moves++)
        {
            Assert.True(moves < 600, $"25 keys not found in {moves} moves");
            Match3ScreenTests.WaitIdle(game, board);
            if (game.TryFind("retry") is { IsLive: true } retry)
            {
                Match3ScreenTests.Retry(game, retry);
                continue;
            }
            if (board.stepCounter == 0)
            {
                game.Wait(2.5);
                continue;
            }
            Match3ScreenTests.PlayMove(game, board, keysFirst: true);
        }
        Match3ScreenTests.WaitIdle(game, board);
        game.Wait(1.2);
        // With the keys in, the player leaves: by the close button, or, when that was the last move allowed and other
        // targets are still open, by declining the more moves offered. Either way the won chest's popup follows.
        for (var i = 0; ; i++)
        {
            Assert.True(i < 20, "the won match-3 does not end");
            if (game.TryFind("retry close") is { IsLive: true } decline)
                game.Tap(decline);
            else if (game.All<GameOver>().FirstOrDefault(g => g.WinCloseButton.IsLive) is { } over)
            {
                game.Tap(over.WinCloseButton);
                break;
            }
            else
                game.Tap("match3 close");
            game.Wait(0.8);
        }
    }

    public static void PlayMemory(TestGame game)
    {
        game.Wait(0.6);
        while (TutorialPopup.Inst!.IsShown && game.TryFind("tutorial next") != null)
        {
            game.Tap("tutorial next");
            game.Wait(0.6);
        }
        Memory.MemoryScreenTests.PlayOut(game, pairs: true);
        Assert.False(Mirevale.Game.MiniGames.Memory.MemoryGame.LastGameLost);
        game.Tap("result button");
    }

    public static void PlayWordSearch(TestGame game)
    {
        var screen = Assert.IsType<Mirevale.Game.MiniGames.WordSearchGame.WordSearch>(game.Top);
        game.Wait(4.7);
        while (game.TryFind("tutorial next") is { IsLive: true } next)
        {
            game.Tap(next);
            game.Wait(0.7);
        }
        WordSearch.WordSearchPlayTests.FindAll(game, screen);
        game.Wait(3.5);
        game.Tap("result button");
    }
}
