using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.DevTools;
using Mirevale.Game.Foundation;
using Mirevale.Game.MiniGames;
using Mirevale.Game.MiniGames.Mahjong;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Map;
using Mirevale.Game.Rewards;
using Mirevale.Game.Services;
using Mirevale.Platform;
using Mirevale.Tests.Game.Map;

namespace Mirevale.Tests.Game.MiniGames.Mahjong;

public class MahjongScreenTests
{
    static MahjongLoader Screen => MahjongLoader.Inst ?? throw new PlaytestFailure("The mahjong screen is not running.");

    static void Enter(TestGame game, bool tutorialSeen)
    {
        Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        if (tutorialSeen)
            Storage.tutorialShown(MahjongLoader.TutorialId);
        game.Tap("tab Games");
        game.Tap("play mahjong");
        game.Step(2);
        Assert.Equal(MahjongLoader.ScreenName, game.Top.Name);
    }

    /// <summary>Taps a tile where it shows: a higher stack in the row below may hide the middle of its face.</summary>
    static void TapTile(TestGame game, MahjongCell cell) => TapTile(game, Screen.View(cell));

    static void TapTile(TestGame game, MahjongTile tile)
    {
        var pixels = game.Top.ScreenSize.Y / 1422f * 0.94f;
        foreach (var (x, y) in new[] { (0f, 0f), (0f, 60f), (-40f, 60f), (40f, 60f), (-45f, 0f), (45f, 0f), (0f, -60f) })
        {
            var at = tile.ScreenCenter + new System.Numerics.Vector2(x, y) * pixels;
            if (HitTest.TopControl(at) == tile)
            {
                game.TapAt(at);
                return;
            }
        }
        throw new PlaytestFailure($"'{tile}' shows nowhere to tap.");
    }

    [Fact]
    public void ANewPlayerComesFromTheQueueLearnsTheRulesAndClearsTheBoardForTheChest() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        MissionPlay.OpenUpTo(0);
        Storage.ScenesStarted = 40;
        foreach (var (_, _, preference, _) in MissionQueueController.MiniGames)
            Preferences.SetInt(preference, preference == MiniGameInfo.Mahjong.LastPlayedKey ? 0 : 40);
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        game.Tap(MissionPlay.Button(Mission.MAHJONG_MISSION_ID));
        game.Step(2);
        Assert.Equal(MahjongLoader.ScreenName, game.Top.Name);
        Assert.Equal(MiniGameInfo.MAHJONG_MISSION_ID, CoreGameData.CurrentScene);

        // The first hint is tinted before anything is tapped, and the tiles wait for the tutorial.
        var (hintA, hintB) = Screen.HintedPair!.Value;
        Assert.Equal(MahjongLoader.HintTint, hintA.Tint);
        Assert.Equal(hintA.ItemName, hintB.ItemName);
        Assert.True(MahjongTile.locked);
        game.Wait(0.8);
        game.Screenshot("mahjong-tutorial");
        Assert.Equal(0, MiniGame.LastPlayed(MiniGameInfo.Mahjong));
        game.Tap("tutorial play");
        game.Wait(0.6);
        Assert.False(MahjongTile.locked);
        Assert.Equal(Storage.ScenesStarted, MiniGame.LastPlayed(MiniGameInfo.Mahjong));
        game.Screenshot("mahjong-board");

        var pairs = Screen.Board.DealtPairs;
        for (var i = 0; i < pairs.Count; i++)
        {
            var (a, b) = pairs[i];
            TapTile(game, a);
            Assert.Equal(Screen.View(a), MahjongTile.SelectedTile);
            if (i == 0)
                game.Screenshot("mahjong-selected");
            TapTile(game, b);
            game.Wait(0.2);
            if (i == 0)
                game.Screenshot("mahjong-pair-flying");
            game.Wait(0.5);
            Assert.False(a.ExistsOnBoard || b.ExistsOnBoard);
        }
        game.Wait(1);
        Assert.Equal(0, Screen.Board.TilesLeft);
        Assert.True(Screen.ResultPopup.IsWin);
        Assert.Equal(["win"], Results(game));
        game.Screenshot("mahjong-won");
        game.Tap("result button");
        game.Wait(3);

        // The map opens the chest from the mahjong pool, and the game's music has stopped.
        Assert.Equal(SceneController.ScreenName, game.Top.Name);
        Assert.True(SceneController.Inst!.RevodoveChestPopup.Active);
        Assert.Equal(RevodoveChestReward.RewardType.MahjongGame, RevodoveChestReward.Type);
        Assert.False(SoundController.isSoundPlaying(MahjongLoader.Music));
        QueueEntry.NothingOfTheGamePlaysOn();
    });

    /// <summary>Steps until the idle help nudges a pair, giving the seconds that took.</summary>
    static double UntilNudged(TestGame game)
    {
        for (var steps = 1; steps <= 60 * 12; steps++)
        {
            game.Step();
            if (Screen.NudgedPair != null)
                return steps / 60.0;
        }
        throw new PlaytestFailure("No pair was nudged in 12 seconds of idling.");
    }

    [Fact]
    public void APlayerWhoStopsTappingIsShownAFreePairAndEachTapPutsItOffAgain() => Playtest.Run(game =>
    {
        Enter(game, tutorialSeen: true);
        Assert.InRange(UntilNudged(game), 9.5, 10.5);
        var (a, b) = Screen.NudgedPair!.Value;
        Assert.Equal(a.ItemName, b.ItemName);
        Assert.True(Screen.Board.IsFree(a.Cell) && Screen.Board.IsFree(b.Cell));
        game.Wait(0.2);
        Assert.NotEqual(0, a.Rotation);
        game.Screenshot("mahjong-idle-help");
        game.Wait(1);
        Assert.Equal(0, a.Rotation, 3);

        // A tap on a tile (selected, then let go) starts the idle count again; nothing wiggles while one is selected.
        TapTile(game, a);
        Assert.Null(Screen.NudgedPair);
        game.Wait(12);
        Assert.Null(Screen.NudgedPair);
        TapTile(game, a);
        Assert.Null(MahjongTile.SelectedTile);
        Assert.InRange(UntilNudged(game), 5, 10.5);
    });

    [Fact]
    public void BlockedTilesWobbleAHintIsBoughtWithAnAdAndABoardWithNoFreePairIsLost() => Playtest.Run(game =>
    {
        Enter(game, tutorialSeen: true);
        Assert.False(MahjongTile.locked);
        // A board of one picture throughout, as a list of one name deals it: any two free tiles match, and a
        // stack of two left alone is a board with no free pair. The search finds taps that leave one.
        List<(MahjongPosition, MahjongPosition)>? losing = null;
        for (var i = 0; i < 20 && (losing = OnePicture(Screen)) == null; i++)
        {
            Screens.Load(MahjongLoader.ScreenName);
            game.Step(2);
        }
        Assert.NotNull(losing);

        // A tile blocked at both sides only wobbles.
        var blocked = Screen.Board.Cells.FirstOrDefault(c => c.ExistsOnBoard && !Screen.Board.IsFree(c) && !Screen.Board.HasTileOnTop(c));
        if (blocked != null)
        {
            Assert.Equal(MahjongLoader.Grey, Screen.View(blocked).Tint);
            var wobbles = SoundController.countPlaying("wobble");
            TapTile(game, blocked);
            Assert.Null(MahjongTile.SelectedTile);
            Assert.Equal(wobbles + 1, SoundController.countPlaying("wobble"));
        }

        // A selection clears the free hint. With no ad ready a hint is given at once; once one is ready it
        // costs the ad, watched to its end.
        var first = Screen.Board.Cells.First(c => c.ExistsOnBoard && Screen.Board.IsFree(c));
        void ClearHint()
        {
            TapTile(game, first);
            TapTile(game, first);
            Assert.Null(MahjongTile.SelectedTile);
            Assert.Null(Screen.HintedPair);
        }
        ClearHint();
        if (!AdHandler.IsRewardedReady)
        {
            game.Tap("hint");
            Assert.NotNull(Screen.HintedPair);
            ClearHint();
        }
        for (var i = 0; i < 600 && !AdHandler.IsRewardedReady; i++)
            game.Step();
        game.Tap("hint");
        Assert.Null(Screen.HintedPair);
        game.Wait(3.5);
        game.Screenshot("mahjong-hint-ad");
        game.Tap("house ad close");
        game.Wait(0.5);
        Assert.NotNull(Screen.HintedPair);
        game.Screenshot("mahjong-hint");

        // The close button asks first, with the chicken's cluck; staying changes nothing.
        game.Tap("exit");
        game.Wait(0.6);
        Assert.True(SoundController.isSoundPlaying("chicken"));
        game.Screenshot("mahjong-quit-question");
        game.Tap("quit no");
        game.Wait(0.5);

        foreach (var (a, b) in losing!)
        {
            TapTile(game, Screen.Board.At(a)!);
            TapTile(game, Screen.Board.At(b)!);
            game.Wait(0.8);
        }
        Assert.True(Screen.Board.TilesLeft > 0);
        Assert.True(Screen.ResultPopup.IsShown);
        Assert.False(Screen.ResultPopup.IsWin);
        Assert.Equal(["lose"], Results(game));
        game.Screenshot("mahjong-lost");
        game.Tap("result button");
        game.Wait(1);
        Assert.Equal(MiniGameLinks.ExitScreen, game.Top.Name);
        QueueEntry.NothingOfTheGamePlaysOn();
    });

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void TheBoardFitsTheScreenAndLeavingFromTheQuestionGoesBack(int width, int height) => Playtest.Run(game =>
    {
        Enter(game, tutorialSeen: true);
        game.Wait(0.5);
        game.Screenshot($"mahjong-{width}x{height}");
        // Every free tile can be tapped where it shows, whatever the screen's shape.
        foreach (var tile in Screen.Tiles.Where(t => Screen.Board.IsFree(t.Cell)))
        {
            TapTile(game, tile);
            Assert.Equal(tile, MahjongTile.SelectedTile);
            TapTile(game, tile);
        }
        game.Back();
        game.Wait(0.6);
        Assert.True(Screen.QuitPopup.IsShown);
        game.Tap("quit yes");
        game.Wait(1);
        Assert.Equal(MiniGameLinks.ExitScreen, game.Top.Name);
    }, new TestOptions(width, height));

    /// <summary>The results the game's analytics event reported, in order.</summary>
    static List<string> Results(TestGame game)
    {
        var path = Path.Combine(game.DataFolder, DesktopAnalytics.FileName);
        return [.. File.ReadAllLines(path).Where(l => l.Contains($"\"{MahjongLoader.TrackEvent}\"", StringComparison.Ordinal))
            .Select(l => l.Contains("\"result\":\"win\"", StringComparison.Ordinal) ? "win" : l.Contains("\"result\":\"lose\"", StringComparison.Ordinal) ? "lose" : l)];
    }

    /// <summary>
    /// Gives every tile the same picture, then returns pairs to take, in order, that leave tiles on the board and
    /// no free pair; null when the board cannot be lost.
    /// </summary>
    static List<(MahjongPosition, MahjongPosition)>? OnePicture(MahjongLoader screen)
    {
        foreach (var tile in screen.Tiles)
        {
            tile.Cell.ItemName = "teapot";
            tile.AssignItem(ItemsInAtlas.getItemSprite("teapot"));
        }
        var board = new MahjongBoard(MahjongLayout.Parse(MahjongLayouts.TemplateFiles[screen.LayoutIndex]));
        foreach (var cell in board.Cells)
            cell.ItemName = screen.Board.At(cell.position)!.ItemName;
        var seen = new HashSet<string>();
        var path = new List<(MahjongPosition, MahjongPosition)>();
        return Search() ? path : null;

        bool Search()
        {
            if (board.TilesLeft == 0 || !seen.Add(string.Concat(board.Cells.Select(c => c.ExistsOnBoard ? '1' : '0'))) || seen.Count > 20000)
                return false;
            if (!board.CombosLeft)
                return true;
            var free = board.Cells.Where(c => c.ExistsOnBoard && board.IsFree(c)).ToList();
            for (var i = 0; i < free.Count; i++)
                for (var j = i + 1; j < free.Count; j++)
                {
                    var (a, b) = (free[i], free[j]);
                    if (!board.IsMatch(a, b))
                        continue;
                    a.ExistsOnBoard = b.ExistsOnBoard = false;
                    path.Add((a.position, b.position));
                    if (Search())
                        return true;
                    path.RemoveAt(path.Count - 1);
                    a.ExistsOnBoard = b.ExistsOnBoard = true;
                }
            return false;
        }
    }
}
