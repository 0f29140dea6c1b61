/*
 * Checks what stands between tapping a portal and playing it: the energy price, the level start
 * screen's messages and hint, and its progress bar. Each test launches the map without tutorials
 * and sets up Storage by hand. The energy test taps the portal itself, the one about empty portals
 * calls onLevelStart directly, and the last drives the progress bar alone.
 */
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
        // Portal 1 is opened, played once and its hint marked as shown before the map is loaded
        // again, so that the tap later meets an ordinary portal. That one play also counts in the
        // final check.
        Storage.unlockScene(1);
        Storage.addScenePlay(1);
        Storage.tutorialShown("tutorial_show_first_portal");
        Screens.Load(SceneController.ScreenName);
        game.Wait(2.5);
        // No portal has index -1, so this value means the energy screen was not asked for.
        var asked = -1;
        MapLinks.OpenEnergyScreen = (portal, _, _, _) => asked = portal;
        // A marker value: a tap refused for lack of energy must leave the current scene as it was.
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
        // The second click comes before the round has loaded. It must neither charge again nor
        // count another play: energy ends at 0, and the plays are the earlier one plus this one,
        // 2.
        start.OnClickStart();
        Assert.Equal(0, Storage.Energy);
        game.Wait(2.5);
        Assert.Equal(2, Storage.getScenePlays(1));
    });

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void AnEmptyPortalSaysWhetherItCanStillBePlayed(int width, int height) => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        var scene = SceneController.Inst!;
        scene.OnlyAllowedToTapFirstPortal = false;
        Storage.unlockScene(1);
        foreach (var portal in new[] { 0, 1 })
            foreach (var reward in Storage.getPortalRewards(portal).ToList())
                Storage.removeRewardFromPortal(reward, portal);
        Storage.addScenePlay(0);
        // A seasoned player, who is told to tap a reward wherever one is listed.
        Storage.ScenesStarted = 40;
        var start = scene.levelStartScreen;
        var tapHint = start.Find("frame/tap_hint")!;
        // The highest open portal, empty: no way to play it from here.
        scene.onLevelStart(1, 0, "", false, a_isUserTap: true);
        game.Wait(0.6);
        Assert.Equal(Translations.translate("level_start_empty_can_not_play"), start.EmptyText);
        Assert.False(start.CanStart);
        // The hint to tap a reward must stay hidden while none is listed, even for a player who
        // would otherwise see it.
        Assert.False(tapHint.ActiveInHierarchy);
        game.Screenshot($"level-start-empty-{width}x{height}");
        start.OnClose();
        game.Wait(0.6);
        // An older empty portal can be played anyway.
        scene.onLevelStart(0, 0, "", false, a_isUserTap: true);
        game.Wait(0.6);
        Assert.Equal(Translations.translate("level_start_empty_can_play"), start.EmptyText);
        Assert.True(start.CanStart);
        Assert.False(tapHint.ActiveInHierarchy);
        start.OnClose();
        game.Wait(0.6);
        // A portal with a reward again still asks for the tap; the reward the map points at glows.
        Storage.addPortalReward("coins:50", 0, force: true);
        scene.onLevelStart(0, 0, "coins:50", false, a_isUserTap: true);
        game.Wait(1.2);
        // One reward is listed, and it glows because it equals the one passed to onLevelStart.
        Assert.True(Assert.Single(start.Rewards).Highlight);
        Assert.True(tapHint.ActiveInHierarchy);
        game.Screenshot($"level-start-highlight-{width}x{height}");
    }, new TestOptions(width, height));

    [Fact]
    public void TheProgressBarMarksTheStarPointsAndTheLastPlay() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        var bar = SceneController.Inst!.levelStartScreen.progressBar;
        bar.Init(0, -1, false);
        Assert.Equal(30, bar.Segments.Count);
        var yellow = new Color(1, 1, 0, 0.4f);
        // Segments count from 0, so 4, 14 and 29 stand for the 5th, 15th and 30th play.
        Assert.Equal([4, 14, 29], Enumerable.Range(0, 30).Where(i => bar.SegmentColor(i) == yellow));
        // Fifteen plays reach segment 14, which turns from the yellow star mark to solid white,
        // while segment 20 stays faint.
        for (var i = 0; i < 15; i++)
            Storage.addScenePlay(0);
        bar.Init(0, -1, false);
        Assert.Equal(new Color(1, 1, 1, 1), bar.SegmentColor(14));
        Assert.Equal(new Color(1, 1, 1, 0.2f), bar.SegmentColor(20));
    });
}
