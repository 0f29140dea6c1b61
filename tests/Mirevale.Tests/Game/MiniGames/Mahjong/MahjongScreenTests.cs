using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.DevTools;
using Mirevale.Game.Foundation;
using Mirevale.Game.MiniGames;
using Mirevale.Game.MiniGames.Mahjong;
using Mirevale.Platform;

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

    static void TapTile(TestGame game, MahjongCell cell) => game.Tap(Screen.View(cell));

    [Fact]
    public void ANewPlayerLearnsTheRulesAndClearsTheBoardInDealingOrderForTheChest() => Playtest.Run(game =>
    {
        string? reward = null;
        var chestType = -1;
        MiniGameLinks.HandOverReward = (r, t) => (reward, chestType) = (r, t);
        Enter(game, tutorialSeen: false);
        Assert.Equal(MiniGameInfo.MAHJONG_MISSION_ID, CoreGameData.CurrentScene);

        // The first hint is tinted before anything is tapped, and the tiles wait for the tutorial.
        var (hintA, hintB) = Screen.HintedPair!.Value;
        Assert.Equal(MahjongLoader.HintTint, hintA.Tint);
        Assert.Equal(hintA.ItemName, hintB.ItemName);
        Assert.True(MahjongTile.locked);
        game.Wait(0.8);
        game.Screenshot("mahjong-tutorial");
        Assert.Equal(-1, Preferences.GetInt(MiniGameInfo.Mahjong.LastPlayedKey, -1));
        game.Tap("tutorial play");
        game.Wait(0.6);
        Assert.False(MahjongTile.locked);
        Assert.Equal(Storage.ScenesStarted, Preferences.GetInt(MiniGameInfo.Mahjong.LastPlayedKey, -1));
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
        Assert.Equal(MiniGame.ChestReward, reward);
        Assert.Equal(5, chestType);
        game.Screenshot("mahjong-won");
        game.Tap("result button");
        game.Wait(1);
        Assert.Equal(MiniGameLinks.ExitScreen, game.Top.Name);
    });
}
