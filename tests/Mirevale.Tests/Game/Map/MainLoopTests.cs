using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;

namespace Mirevale.Tests.Game.Map;

public class MainLoopTests
{
    [Fact]
    public void ANewPlayerPlaysTheFirstThreePortalsWithTheirTutorialsAndKeepsTheProgress() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, realRounds: true);
        var scene = SceneController.Inst!;
        // The first portal is pointed out, and only it reacts.
        Assert.Equal(["tutorial_show_first_portal"], MapPlay.Tutorials);
        Assert.True(scene.OnlyAllowedToTapFirstPortal);
        Assert.False(scene.mapControlsInput);
        game.Screenshot("map-first-visit");
        // The hint's hole stays over the portal: neither a drag nor the wheel moves the map beneath it.
        var held = MapController.Inst!.map.Position;
        game.Drag(new System.Numerics.Vector2(700, 700), new System.Numerics.Vector2(700, 1200));
        game.Wheel(new System.Numerics.Vector2(700, 900), 4);
        game.Wait(0.5);
        Assert.Equal(held, MapController.Inst!.map.Position);
        var energy = Storage.Energy;
        MapPlay.TapPortal(game, 1);
        game.Step(3);
        Assert.Equal(SceneController.ScreenName, game.Top.Name);

        // Portal 1 starts its round at once, without the level start screen.
        MapPlay.TapPortal(game, 0);
        game.Step(2);
        Assert.Equal(energy - Storage.EnergyPerPlay, Storage.Energy);
        MapPlay.PlayRound(game);
        Assert.Equal(1, Storage.getScenePlays(0));
        game.Screenshot("tutorial-first-win");
        Assert.Equal(["tutorial_first_level_win"], MapPlay.ReadTutorials(game));
        game.Wait(1);
        game.Screenshot("reward-reel");
        // The first win brings the rune stone, which opens portal 2, and the way there is shown.
        Assert.Equal(RewardParser.RuneReward, MapPlay.CollectReward(game));
        MapPlay.Settle(game);
        Assert.False(Storage.isSceneLocked(1));
        Assert.Equal(["tutorial_first_portal_unlock", "tutorial_show_second_portal"], MapPlay.Tutorials.Skip(2).Take(2));
        scene = SceneController.Inst!;
        Assert.True(scene.OnlyAllowedToTapSecondPortal);
        Assert.False(MapPanAndZoom.locked);
        game.Screenshot("map-second-portal");

        // The second portal: its tutorial, then the level start screen, with no way back but the start.
        MapPlay.TapPortal(game, 1);
        game.Wait(0.6);
        Assert.Equal(["tutorial_second_portal_start"], MapPlay.ReadTutorials(game));
        game.Wait(0.6);
        var start = scene.levelStartScreen;
        Assert.True(start.IsShown);
        Assert.Equal("Portal 2", start.Header);
        Assert.True(scene.mapControlsInput);
        Assert.False(start.Find("frame/backButton")!.Active);
        Assert.False(TutorialPopupSmall.Inst!.IsShown);
        game.Screenshot("level-start");
        game.Screenshot("level-start-540", 540, 960);
        game.Tap(start.Find("frame/startButton")!);
        game.Step(2);
        MapPlay.PlayRound(game);
        Assert.Equal(1, Storage.getScenePlays(1));
        Assert.Equal(RewardParser.RuneReward, MapPlay.CollectReward(game));
        MapPlay.Settle(game);
        Assert.False(Storage.isSceneLocked(2));
        Assert.Contains("tutorial_zuvir", MapPlay.Tutorials);

        // The third portal plays through the level start screen like any other; when it holds no rune stone the
        // first tap tells where to look, and the next one opens it.
        MapPlay.TapPortal(game, 2);
        game.Wait(0.6);
        if (MapPlay.ReadTutorials(game).Contains("tutorial_non_rune_portal"))
        {
            Assert.False(SceneController.Inst!.levelStartScreen.IsShown);
            MapPlay.TapPortal(game, 2);
            game.Wait(0.6);
        }
        game.Tap(SceneController.Inst!.levelStartScreen.Find("frame/startButton")!);
        game.Step(2);
        MapPlay.PlayRound(game);
        var third = MapPlay.CollectReward(game);
        MapPlay.Settle(game);
        Assert.DoesNotContain(third, Storage.getPortalRewards(2));
        var coins = Storage.Coins;
        var highest = Storage.getHighestUnlockedScene();
        game.Screenshot("map-after-three");

        game.Relaunch(again =>
        {
            MapPlay.Launch(again, realRounds: true);
            Assert.Equal(highest, Storage.getHighestUnlockedScene());
            Assert.Equal([1, 1, 1], Enumerable.Range(0, 3).Select(p => Storage.getScenePlays(p)));
            Assert.Equal(coins, Storage.Coins);
            // Nothing is pointed out again.
            Assert.Empty(MapPlay.Tutorials);
            Assert.False(SceneController.Inst!.OnlyAllowedToTapFirstPortal);
            Assert.False(MapPlay.Portal(again, 2).IsLocked);
        });
    });
}
