/*
 * Plays one mission of the second land from its map button to its reward. The land is unlocked and
 * selected in storage before the map is loaded, so the map comes up already showing it. Each part
 * is then delivered through the reward screen, and the mission is reopened to hand it over.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Game.Rewards;

namespace Mirevale.Tests.Game.Map;

public class CoastStoryTests
{
    [Fact]
    public void OnTheCoastOldTallowsLighthouseIsMendedByTapsForARuneStone() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        Storage.UnlockLand(1);
        Storage.CurrentLand = 1;
        MissionPlay.OpenUpTo(1);
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        Assert.Equal(1, LandNameController.Inst!.Index);
        Assert.Contains(game.All<ParticleSystem>(), p => p.Name == "spray");
        game.Screenshot("map-coast");
        var lighthouse = Missions.getMission(1, 1)!;
        Assert.Equal("m_lighthouse_title", lighthouse.Title);
        game.Tap(MissionPlay.Button(lighthouse.id).button);
        game.Wait(1.2);
        var popup = MissionPopup.Inst!;
        Assert.Equal(lighthouse.id, popup.Mission!.id);
        game.Screenshot("mission-coast");

        // Each part the lamp wants is found in a portal, then handed over; the story between is tapped through.
        foreach (var part in new[] { "gear", "wrench" })
        {
            MissionPlay.TapThroughText(game);
            // The order of the array matters: each part must be the one the mission's current step
            // asks for.
            Assert.Equal(part, popup.Mission!.MissionSteps[popup.Mission.CurrentStep].item_id);
            game.Tap(popup.details);
            game.Wait(2);
            // Stands in for playing the portal: the item arrives as if a game had given it.
            SceneController.Inst!.showRewardScreen("item:" + part, RewardScreen.RewardSource.game, 0, null);
            Assert.Equal("item:" + part, MapPlay.CollectReward(game));
            game.Wait(2);
            game.Tap(MissionPlay.Button(lighthouse.id).button);
            game.Wait(1.2);
            // Taken again because the mission was opened anew from the map.
            popup = MissionPopup.Inst!;
            Assert.True(popup.HasItem);
            game.Tap(popup.next);
            game.Wait(0.5);
        }
        MissionPlay.TapThroughText(game);
        Assert.True(popup.RewardShown);
        game.Tap(popup.next);
        Assert.Equal(RewardParser.RuneReward, MapPlay.CollectReward(game));
        MapPlay.Settle(game);
        Assert.True(Missions.getMission(1, 1)!.IsCompleted);
        // The rune stone's effect: the next portal is open.
        Assert.False(Storage.isSceneLocked(2));
    });
}
