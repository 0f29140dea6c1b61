/*
 * Plays two early missions through the real dialogue, by taps. The first test launches with the
 * story on and follows the welcome up to its ring; the second skips ahead to portal 1 and follows
 * the backpack mission from the request, through the item's details and the portal search, to the
 * hand-over and the rune stone. MissionPlay moves the text on and finds the queue button, while
 * MapPlay collects the rewards.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Game.Rewards;

namespace Mirevale.Tests.Game.Map;

public class MissionPlayTests
{
    [Fact]
    public void ANewPlayerMeetsZuvirAndTakesTheRingBeforeTheFirstPortal() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, story: true);
        var popup = MissionPopup.Inst!;
        game.Wait(1);
        Assert.True(popup.IsOpen);
        Assert.Equal(0, popup.Mission!.id);
        Assert.Equal("Zuvir", popup.MissionCharacterController.Character!.Name);
        // Checked while the welcome is still open, to show that the pointer to the first portal
        // waits for the story; the end of the test finds the same tutorial shown.
        Assert.DoesNotContain("tutorial_show_first_portal", MapPlay.Tutorials);
        game.Screenshot("mission-welcome");
        // Counted beforehand, so the final check is for one ring more and does not depend on what
        // a new save holds.
        var rings = Storage.CountInventoryItem("ring_fire");

        // Stops by itself at the reward step, where tapping the land no longer continues and the
        // next button takes over.
        MissionPlay.TapThroughText(game);
        Assert.True(popup.next.Active);
        Assert.True(popup.RewardShown);
        Assert.Equal(3, popup.Mission.CurrentStep);
        game.Wait(1);
        game.Screenshot("mission-reward-step");
        game.Tap(popup.next);
        Assert.Equal("item:ring_fire", MapPlay.CollectReward(game));
        game.Wait(2);
        Assert.False(popup.IsOpen);
        Assert.True(Missions.getMission(0, 0)!.IsCompleted);
        Assert.Equal(rings + 1, Storage.CountInventoryItem("ring_fire"));
        // The first portal is pointed out once the story has been told.
        MapPlay.ReadTutorials(game);
        Assert.Contains("tutorial_show_first_portal", MapPlay.Tutorials);
    });

    [Fact]
    public void DedideTakesHisPackAndGivesARuneStone() => Playtest.Run(game =>
    {
        MapPlay.Launch(game);
        // Opens portal 1 and completes the missions that start before it, which leaves the
        // backpack mission at portal 1 unfinished and due.
        MissionPlay.OpenUpTo(1);
        // The map is loaded again so that the mission queue is built from the changed storage; the
        // button tapped below depends on it.
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        var pack = Missions.getMission(0, 1)!;
        game.Tap(MissionPlay.Button(pack.id).button);
        game.Wait(1.2);
        var popup = MissionPopup.Inst!;
        Assert.Equal(pack.id, popup.Mission!.id);
        MissionPlay.TapThroughText(game);
        // The pack is wanted, and the player has none: the dialogue points the way instead.
        Assert.Equal("backpack", popup.Mission.MissionSteps[popup.Mission.CurrentStep].item_id);
        Assert.False(popup.next.Active);
        Assert.True(popup.details.Active);
        Assert.Equal("0/1", popup.missionProgress.Text);
        game.Tap(popup.details);
        game.Wait(2);
        Assert.False(popup.IsOpen);
        // The item's details show where it is found, and finding it leads to that portal, with no
        // collection panel (nor its tutorial) opened on the way.
        var detail = Mirevale.Game.Shop.ItemDetail.Inst!;
        Assert.Equal("backpack", detail.ItemId);
        game.Tap(detail.findButton);
        game.Wait(2);
        var start = SceneController.Inst!.levelStartScreen;
        Assert.True(start.IsShown);
        // The find button must have selected the portal that really holds the backpack, so the
        // expected value is looked up in storage rather than fixed.
        Assert.Equal(Storage.findRewardInPortals("item:backpack"), CoreGameData.CurrentScene);
        Assert.False(CollectionScreen.Inst!.IsOpen);
        Assert.DoesNotContain("tutorial_first_collection_open", MapPlay.ReadTutorials(game));
        // Leaves the level start screen without playing; the find is handed out directly below.
        game.Tap(start.Find("frame/backButton")!);
        game.Wait(1);

        // Found in a portal, the pack comes as a mission item and lights up the mission's button.
        SceneController.Inst!.showRewardScreen("item:backpack", RewardScreen.RewardSource.game, 0, null);
        Assert.Equal("item:backpack", MapPlay.CollectReward(game));
        game.Wait(2);
        Assert.True(Storage.HasInventoryItem("backpack", isMissionItem: true));
        var button = MissionPlay.Button(pack.id);
        Assert.True(button.SparkleOn);
        game.Tap(button.button);
        game.Wait(1.2);
        popup = MissionPopup.Inst!;
        Assert.True(popup.HasItem);
        Assert.Equal("Hand it over", ((Label)popup.next.Content!).Text);
        game.Screenshot("mission-item-step");
        game.Tap(popup.next);
        game.Wait(0.5);
        // The first tap on next takes the pack and moves the counter to 1/1; a second tap on the
        // same button then gives the reward.
        Assert.False(Storage.HasInventoryItem("backpack", isMissionItem: true));
        Assert.Equal("1/1", popup.missionProgress.Text);
        Assert.True(popup.RewardShown);
        game.Tap(popup.next);
        Assert.Equal(RewardParser.RuneReward, MapPlay.CollectReward(game));
        MapPlay.Settle(game);
        // Accepts completion on the mission object fetched at the start or on the one looked up
        // now, so the check holds even if the missions were rebuilt in between.
        Assert.True(pack.IsCompleted || Missions.getMission(0, 1)!.IsCompleted);
        // Portals 0 and 1 were open, so the rune stone opens portal 2.
        Assert.False(Storage.isSceneLocked(2));
    });
}
