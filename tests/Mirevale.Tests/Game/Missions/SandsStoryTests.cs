/*
 * Follows one mission of the third land, index 2, from its button on the map to the rune stone at
 * its end. Storage is moved to that land and the map loaded again; the dialogue then asks for two
 * items in turn, each granted through the reward screen and handed over by a tap.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Game.Rewards;

namespace Mirevale.Tests.Game.Map;

public class SandsStoryTests
{
    [Fact]
    public void InTheSandsBarakatsCaravanIsCalledHomeByTapsForARuneStone() => Playtest.Run(game =>
    {
        // Tutorials are kept out, so that none covers the buttons tapped below.
        MapPlay.Launch(game, tutorials: false);
        Storage.UnlockLand(2);
        Storage.CurrentLand = 2;
        MissionPlay.OpenUpTo(1);
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        Assert.Equal(2, LandNameController.Inst!.Index);
        game.Wait(6);
        game.Screenshot("map-sands");
        var caravan = Missions.getMission(2, 1)!;
        Assert.Equal("m_caravan_title", caravan.Title);
        Assert.Equal("Barakat", caravan.MissionSteps[0].character);
        game.Tap(MissionPlay.Button(caravan.id).button);
        game.Wait(1.2);
        var popup = MissionPopup.Inst!;
        Assert.Equal(caravan.id, popup.Mission!.id);
        game.Screenshot("mission-sands");

        // The lead camel, then the horn: each found in a portal, then handed over; the story between is tapped through.
        foreach (var part in new[] { "camel", "postal-horn" })
        {
            MissionPlay.TapThroughText(game);
            Assert.Equal(part, popup.Mission!.MissionSteps[popup.Mission.CurrentStep].item_id);
            // The details button closes the dialogue, which clears the way for the reward screen;
            // the mission is opened again from its button afterwards.
            game.Tap(popup.details);
            game.Wait(2);
            SceneController.Inst!.showRewardScreen("item:" + part, RewardScreen.RewardSource.game, 0, null);
            Assert.Equal("item:" + part, MapPlay.CollectReward(game));
            game.Wait(2);
            game.Tap(MissionPlay.Button(caravan.id).button);
            game.Wait(1.2);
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
        Assert.True(Missions.getMission(2, 1)!.IsCompleted);
        // Portals 0 and 1 were opened at the start, so portal 2 is the one the rune stone unlocks.
        Assert.False(Storage.isSceneLocked(2));
    });
}
