/*
 * Plays the match-3 game through its screen, with taps and drags, from the gallery's button to the
 * way back. Open starts a game and collects handed-over rewards in the test's own list. The tests
 * then alternate WaitIdle and PlayMove, since a move should begin only when the board is at rest,
 * and use Retry when the moves run out. PlayMove reads the board's own logic to pick a move but
 * makes it by touch, so the screen's input handling is tested too.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.DevTools;
using Mirevale.Game.Foundation;
using Mirevale.Game.MiniGames;
using Mirevale.Game.MiniGames.Match3;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.MiniGames;

public class Match3ScreenTests
{
    /// <summary>Enters the game from the gallery's button as the queue would, and reads the tutorial through.</summary>
    static BoardController Open(TestGame game, List<(string reward, int chest)> handedOver)
    {
        // The hand-over is replaced before the game starts, so a chest won later lands in the list
        // and can be compared.
        MiniGameLinks.HandOverReward = (reward, chest) => handedOver.Add((reward, chest));
        Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        game.Tap("tab Games");
        game.Wait(0.5);
        game.Tap("play match3");
        game.Wait(1.5);
        var board = BoardController.Inst ?? throw new PlaytestFailure("The match-3 board did not start.");
        Assert.True(board.GamePaused, "play starts before the tutorial is read");
        game.Tap("tutorial next");
        game.Wait(0.5);
        Assert.False(board.GamePaused);
        return board;
    }

    internal static void WaitIdle(TestGame game, BoardController board)
    {
        // Waits at most 900 steps, 15 seconds at 60 steps a second, and then returns even if the
        // board is still busy.
        for (var i = 0; i < 900 && !(board.state == BoardState.ready && BoardController.BusyCounter == 0); i++)
            game.Step();
    }

    /// <summary>One move as a player makes it: a bomb is tapped, else a gem is dragged onto the neighbour that makes a run.</summary>
    internal static void PlayMove(TestGame game, BoardController board, bool keysFirst)
    {
        var logic = board.Logic;
        var bomb = board.Pieces.Values.FirstOrDefault(v => logic.getItemFor(v.ID) == Match3Logic.BOMBPIECE);
        if (bomb != null)
        {
            // Rows are counted from the top here, as ScreenPointOf and getPieceIdAt take them; the
            // default count from the bottom would tap the wrong row.
            var at = logic.getPosFor(bomb.ID, doNotInvert: true)!.Value;
            game.TapAt(board.ScreenPointOf(at.x, at.y));
            return;
        }
        // With keysFirst, hinted key pieces are tried before the others; without it they come
        // last, which keeps a game that should be lost away from its keys.
        var hints = logic.possibleMoves(false).Distinct()
            .OrderBy(id => keysFirst == (logic.getItemFor(id) == BoardController.KEYPIECE) ? 0 : 1).ToList();
        foreach (var id in hints)
        {
            var from = logic.getPosFor(id, doNotInvert: true)!.Value;
            foreach (var (dx, dy) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            {
                // A neighbour beyond the edge has no piece and gives a negative id.
                var other = logic.getPieceIdAt(from.x + dx, from.y + dy);
                if (other < 0)
                    continue;
                // The swap is tried on the live logic, so it is undone and the runs it found are
                // cleared before the drag; otherwise the screen would start from a board already
                // changed.
                logic.swapPlaces(id, other);
                var makesRun = logic.lookForCombos(false);
                logic.swapPlaces(id, other);
                logic.combos.Clear();
                if (!makesRun)
                    continue;
                game.Drag(board.ScreenPointOf(from.x, from.y), board.ScreenPointOf(from.x + dx, from.y + dy), steps: 6);
                return;
            }
        }
        throw new PlaytestFailure("A board with hints had no swap that makes a run.");
    }

    /// <summary>Asks for more moves; the desktop's house ad plays its countdown first when an ad is ready.</summary>
    internal static void Retry(TestGame game, Node retry)
    {
        game.Tap(retry);
        game.Wait(0.6);
        // With no ad ready the button does not show and the retry needs no more taps. Otherwise
        // the countdown must run out before the ad can be closed.
        if (game.TryFind("house_ad_continue") is { IsLive: true } watched)
        {
            game.Screenshot("match3-retry-ad");
            game.Wait(3.5);
            game.Tap(watched);
            game.Wait(1);
        }
    }

    /// <summary>
    /// The coins the finished targets are worth, which the tests compare with the player's purse
    /// and with the tracked data.
    /// </summary>
    static int PaidCoins(BoardController board) => board.Targets.Where(t => t.IsDone).Sum(t => t.CoinValueAmount);

    [Fact]
    public void KeysWinTheChestEvenWhenTheGameIsClosedEarly() => Playtest.Run(game =>
    {
        var handedOver = new List<(string, int)>();
        var board = Open(game, handedOver);
        // Read before the first move, so that the difference at the end is what this game paid.
        var coins = Storage.Coins;
        game.Screenshot("match3-board");
        var keys = board.Targets[BoardController.KEYPIECE];
        // The counter also goes up on turns that only retry or wait, so 600 limits the turns of
        // the loop, not just the moves.
        for (var moves = 0; !keys.IsDone; moves++)
        {
            Assert.True(moves < 600, $"25 keys not found in {moves} moves");
            WaitIdle(game, board);
            if (game.TryFind("retry") is { IsLive: true } retry)
            {
                Retry(game, retry);
                Assert.Equal(BoardController.RetryMoves, board.stepCounter);
                continue;
            }
            if (board.stepCounter == 0)
            {
                // The retry offer takes a moment to appear after the last move; the next turn of
                // the loop finds it.
                game.Wait(2.5);
                continue;
            }
            PlayMove(game, board, keysFirst: true);
            if (moves == 3)
                game.Screenshot("match3-play");
        }
        // The last move may still be running and finishing targets, so the coins are compared only
        // once the board is at rest.
        WaitIdle(game, board);
        game.Wait(1.2);
        game.Screenshot("match3-keys-done");
        Assert.Equal(coins + PaidCoins(board), Storage.Coins);
        Assert.Equal(MiniGame.LastPlayed(MiniGameInfo.Match3), Storage.ScenesStarted);

        game.Tap("match3 close");
        game.Wait(0.8);
        var over = game.Find<GameOver>();
        Assert.True(over.WinCloseButton.IsLive);
        Assert.False(over.CloseButton.IsLive || over.BackButton.IsLive, "with the chest won only its button shows");
        game.Screenshot("match3-game-over-win");
        game.Tap(over.WinCloseButton);
        game.Wait(1);
        // The whole list is compared, so a chest handed over twice fails as well.
        Assert.Equal([(MiniGame.ChestReward, 2)], handedOver);
        Assert.True(Screens.IsLoaded(MiniGameLinks.ExitScreen), "the game did not go back to the map");
        Assert.Null(BoardController.Inst);
    });

    [Fact]
    public void OutOfMovesOffersARetryAndThenEndsWithoutAChest() => Playtest.Run(game =>
    {
        var handedOver = new List<(string, int)>();
        var board = Open(game, handedOver);
        var retries = 0;
        while (true)
        {
            WaitIdle(game, board);
            if (board.stepCounter > 0)
            {
                PlayMove(game, board, keysFirst: false);
                continue;
            }
            game.Wait(2.5);
            Assert.True(board.GamePaused, "the moves ran out but play goes on");
            var retry = game.Find("retry");
            // The first offer is taken and the second refused, which is why the tracked data below
            // reports one retry.
            if (retries++ == 0)
            {
                game.Screenshot("match3-retry");
                Retry(game, retry);
                Assert.Equal(BoardController.RetryMoves, board.stepCounter);
                Assert.False(board.GamePaused);
                continue;
            }
            game.Tap("retry close");
            game.Wait(0.8);
            break;
        }
        // The rest holds only for a lost game. Moves are drawn from random gems, so this tells a
        // game that found its keys by chance from a real failure.
        Assert.False(board.KeyTargetDone, "this game was meant to be lost");
        var over = game.Find<GameOver>();
        Assert.True(over.CloseButton.IsLive);
        Assert.False(over.WinCloseButton.IsLive || over.BackButton.IsLive);
        // Values are tracked as text, so the missing chest reads "False" with a capital letter.
        // PaidCoins is used because targets other than the keys may still have paid.
        Assert.Equal(new Dictionary<string, string> { ["reason"] = "game_over", ["chest"] = "False", ["coins"] = PaidCoins(board).ToString(), ["retries"] = "1" }, over.TrackData);
        game.Screenshot("match3-game-over-lose");
        game.Tap(over.CloseButton);
        game.Wait(1);
        Assert.Empty(handedOver);
        Assert.True(Screens.IsLoaded(MiniGameLinks.ExitScreen));
    });

    [Fact]
    public void TheCloseButtonAsksAndBackPlaysOn() => Playtest.Run(game =>
    {
        var board = Open(game, []);
        var first = board.ScreenPointOf(0, 0);
        // The first tap selects the gem and a second on the same gem lets it go. Neither costs a
        // move, as the count of StartMoves further down shows.
        game.TapAt(first);
        Assert.NotNull(board.SelectedGem);
        game.Screenshot("match3-selected");
        game.TapAt(first);
        Assert.Null(board.SelectedGem);
        game.Tap("match3 close");
        game.Wait(0.8);
        var over = game.Find<GameOver>();
        Assert.True(over.BackButton.IsLive && over.CloseButton.IsLive);
        // Opposite x positions mean the two buttons stand evenly on either side of the middle.
        Assert.Equal(-over.BackButton.Position.X, over.CloseButton.Position.X);
        game.Screenshot("match3-game-over-cancel");
        game.Tap(over.BackButton);
        game.Wait(0.8);
        Assert.False(over.IsShown);
        Assert.Equal(BoardController.StartMoves, board.stepCounter);
        // A real move after going back shows that play has resumed: it must be accepted and cost
        // exactly one move.
        PlayMove(game, board, keysFirst: false);
        WaitIdle(game, board);
        Assert.Equal(BoardController.StartMoves - 1, board.stepCounter);
    });
}
