/*
 * Plays two special rounds from start to end in the real game loop. Each test boots the gallery,
 * puts a special code in CoreGameData.CurrentScene and only then loads the round screen, which
 * reads the code. Once loaded, CurrentScene holds the scene being played, and leaving through
 * "next" must put the code back. Shared play steps such as closing tutorials and finding the
 * remaining items come from RoundPlay.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.DevTools;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Rounds;

namespace Mirevale.Tests.Game.Rounds;

public class SpecialRoundTests
{
    [Fact]
    public void AGoldenGooseRoundOpensWithTheBeanstalkAndHidesAGoldenEgg() => Playtest.Run(game =>
    {
        Mirevale.Game.Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        CoreGameData.CurrentScene = HiddenObjectGame.GoldenGooseCode;
        game.Load(RoundScreens.Name);
        var round = HiddenObjectGame.Inst!;
        Assert.True(round.isGoldenGoose);
        Assert.InRange(CoreGameData.CurrentScene, 0, 19);
        Assert.Equal(15, round.difficultySettings.ItemsToSearch);
        RoundPlay.CloseTutorials(game);
        game.Wait(1.2);
        Assert.True(GlobalUICanvas.IsPanelOpen(BeanStalkHOIntro.PanelId));
        game.Screenshot("round-beanstalk-intro");
        game.Wait(5.5);
        Assert.False(GlobalUICanvas.IsPanelOpen(BeanStalkHOIntro.PanelId));

        var egg = Assert.IsType<IngameGoldenEgg>(round.scene.Pickup);
        // Shown when its number of objects is left; a tap on it pays ten coins at once and is no miss.
        while (!egg.IsShown && !round.IsWon)
        {
            // The item is looked up again on each pass because every find changes what is left.
            // First throws when nothing is unfound, so the loop also stops on IsWon.
            var item = round.itemsPanelController!.currentSearchItems.Values.First(i => !i.isFound);
            if (HiddenObjectGame.OnlyAllowFireRing)
            {
                // While only the fire ring is allowed, an item tap is not the way forward. The
                // first ring is used instead, and after its 7.5 seconds the loop checks the egg
                // again before choosing an item.
                game.Tap(round.RingPanelController.rings[0].button);
                game.Wait(7.5);
                continue;
            }
            game.TapAt(RoundPlay.ScreenPointOf(item));
            game.Wait(0.7);
        }
        Assert.True(egg.IsShown);
        game.Wait(1.2);
        // Read after the last find has settled, so the difference measured below is the egg's
        // prize alone.
        var coins = Storage.Coins;
        game.TapAt(egg.ScreenPosition);
        Assert.Equal(coins + IngameGoldenEgg.PrizeCoins, Storage.Coins);
        Assert.True(round.golden_egg_found);
        Assert.Equal(0, round.errorTouches);
        RoundPlay.FindEverything(game);
        game.Wait(4.5);
        game.Screenshot("round-golden-egg-end");
        game.Tap("next");
        Assert.Equal(HiddenObjectGame.GoldenGooseCode, CoreGameData.CurrentScene);
        Assert.True(CoreGameData.LastGameWasWon);
        game.Step(2);
        Assert.Equal("GoldenGoose", game.Top.Name);
    });

    [Fact]
    public void ADailyQuestRoundCountsNoPlayAndHandsBackItsCode() => Playtest.Run(game =>
    {
        Mirevale.Game.Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        CoreGameData.CurrentScene = HiddenObjectGame.DailyQuestCode;
        game.Load(RoundScreens.Name);
        var round = HiddenObjectGame.Inst!;
        // Read after loading, when the quest code has given way to the scene really played; the
        // play count below is looked up under that number.
        var scene = CoreGameData.CurrentScene;
        RoundPlay.DismissIntro(game);
        RoundPlay.FindEverything(game);
        game.Wait(4.5);
        Assert.False(CoreGameData.StarAdded);
        Assert.Equal(0, Storage.getScenePlays(scene));
        Assert.False(round.LevelEndScreenController.Mastery.Active);
        game.Tap("next");
        Assert.Equal(HiddenObjectGame.DailyQuestCode, CoreGameData.CurrentScene);
    });
}
