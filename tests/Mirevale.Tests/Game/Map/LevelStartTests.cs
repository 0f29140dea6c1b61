using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;

namespace Mirevale.Tests.Game.Map;

public class LevelStartTests
{
    [Fact]
    public void TooLittleEnergyAsksTheEnergyScreenAndExactlyEnoughStartsOnce() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        Storage.unlockScene(1);
        Storage.addScenePlay(1);
        Storage.tutorialShown("tutorial_show_first_portal");
        Screens.Load(SceneController.ScreenName);
        game.Wait(2.5);
        var asked = -1;
        MapLinks.OpenEnergyScreen = (portal, _, _, _) => asked = portal;
        CoreGameData.CurrentScene = 5;
        Storage.Energy = Storage.EnergyPerPlay - 1;
        var scene = SceneController.Inst!;
        MapPlay.TapPortal(game, 1);
        game.Wait(0.6);
        Assert.Equal(1, asked);
        Assert.Equal(5, CoreGameData.CurrentScene);
        Assert.False(scene.levelStartScreen.IsShown);

        Storage.Energy = Storage.EnergyPerPlay;
        MapPlay.TapPortal(game, 1);
        game.Wait(0.6);
        var start = scene.levelStartScreen;
        Assert.True(start.IsShown);
        start.OnClickStart();
        start.OnClickStart();
        Assert.Equal(0, Storage.Energy);
        game.Wait(2.5);
        Assert.Equal(2, Storage.getScenePlays(1));
    });

    [Fact]
    public void AnEmptyPortalSaysWhetherItCanStillBePlayed() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        var scene = SceneController.Inst!;
        scene.OnlyAllowedToTapFirstPortal = false;
        Storage.unlockScene(1);
        foreach (var portal in new[] { 0, 1 })
            foreach (var reward in Storage.getPortalRewards(portal).ToList())
                Storage.removeRewardFromPortal(reward, portal);
        Storage.addScenePlay(0);
        var start = scene.levelStartScreen;
        // The highest open portal, empty: no way to play it from here.
        scene.onLevelStart(1, 0, "", false, a_isUserTap: true);
        game.Wait(0.6);
        Assert.Equal(Translations.translate("level_start_empty_can_not_play"), start.EmptyText);
        Assert.False(start.CanStart);
        game.Screenshot("level-start-empty");
        start.OnClose();
        game.Wait(0.6);
        // An older empty portal can be played anyway.
        scene.onLevelStart(0, 0, "", false, a_isUserTap: true);
        game.Wait(0.6);
        Assert.Equal(Translations.translate("level_start_empty_can_play"), start.EmptyText);
        Assert.True(start.CanStart);
    });

    [Fact]
    public void TheProgressBarMarksTheStarPointsAndTheLastPlay() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        var bar = SceneController.Inst!.levelStartScreen.progressBar;
        bar.Init(0, -1, false);
        Assert.Equal(30, bar.Segments.Count);
        var yellow = new Color(1, 1, 0, 0.4f);
        Assert.Equal([4, 14, 29], Enumerable.Range(0, 30).Where(i => bar.SegmentColor(i) == yellow));
        for (var i = 0; i < 15; i++)
            Storage.addScenePlay(0);
        bar.Init(0, -1, false);
        Assert.Equal(new Color(1, 1, 1, 1), bar.SegmentColor(14));
        Assert.Equal(new Color(1, 1, 1, 0.2f), bar.SegmentColor(20));
    });
}
