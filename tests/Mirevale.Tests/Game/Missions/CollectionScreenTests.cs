/*
 * Follows the collection panel from unknown pieces to a finished set, and from a piece only a
 * mission gives to that mission. Progress is mostly written straight into storage, so UpdateState
 * must be called before the open panel's slots are checked again. The last piece goes through the
 * reward screen instead, because collecting it there is what sets off the collection's own reward.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Rewards;

namespace Mirevale.Tests.Game.Map;

public class CollectionScreenTests
{
    [Fact]
    public void ACollectionGoesFromQuestionMarksToItsReward() => Playtest.Run(game =>
    {
        MapPlay.Launch(game);
        MissionPlay.OpenUpTo(0);
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        game.Tap("collection button");
        game.Wait(1);
        MapPlay.ReadTutorials(game);
        var screen = CollectionScreen.Inst!;
        Assert.True(screen.IsOpen);
        Assert.True(GlobalUICanvas.IsPanelOpen(CollectionScreen.PanelID));
        Assert.Contains("tutorial_first_collection_open", MapPlay.Tutorials);
        var row = screen.Rows.First(r => r.Collection.name == "coll_voyage");
        // The slots belong to the open panel and are reused throughout, so later checks see the
        // same objects change.
        var slots = row._collectionItemControllers;
        // Only portal 0 is open: its compass waits there as a shape, the rest cannot be found yet.
        Assert.True(slots[0].IsSilhouette);
        Assert.All(slots.Skip(1), s => Assert.True(s.IsQuestionMark, s.id));
        game.Screenshot("collection-panel");
        game.Screenshot("collection-panel-540", 540, 960);

        game.Tap(slots[1].button);
        game.Wait(0.5);
        var bubble = TutorialPopupSmall.Inst!;
        Assert.True(bubble.IsShown);
        Assert.Equal(Translations.translate("reward_questionmark"), bubble.Text.Text);
        game.Screenshot("collection-question-mark");
        bubble.Close();
        game.Wait(0.5);

        // With portals 0 to 4 open, each of the five pieces can be found, and question marks turn
        // into shapes.
        for (var p = 1; p <= 4; p++)
            Storage.unlockScene(p);
        screen.UpdateState();
        Assert.All(slots, s => Assert.True(s.IsSilhouette, s.id));
        // Every missing piece waits in an open portal: the rune stone it gives shines, and the button says so.
        Assert.True(row.runeAvailable);
        Assert.True(row.rewardController.Highlight);

        foreach (var slot in slots.Take(4))
        {
            // Both calls are needed to mimic a find: the piece enters the inventory and no longer
            // waits in a portal.
            Storage.AddInventoryItem(slot.id);
            Storage.removeRewardFromAllPortals("item:" + slot.id);
        }
        screen.UpdateState();
        Assert.All(slots.Take(4), s => Assert.False(s.IsSilhouette || s.IsQuestionMark, s.id));
        game.Tap("collection close");
        game.Wait(0.5);
        Assert.False(screen.IsOpen);

        SceneController.Inst!.showRewardScreen("item:" + slots[4].id, RewardScreen.RewardSource.game, 0, null);
        Assert.Equal("item:" + slots[4].id, MapPlay.CollectReward(game));
        game.Wait(1);
        // A second reward screen follows by itself, and its source tells it apart from the one for
        // the piece.
        Assert.Equal(RewardScreen.RewardSource.collection, RewardScreen.Inst!.Source);
        Assert.Equal(RewardParser.RuneReward, MapPlay.CollectReward(game));
        MapPlay.Settle(game);
        Assert.True(Storage.IsCollectionComplete("coll_voyage"));
        // Portals up to 4 were opened above; the rune stone adds the fifth.
        Assert.Equal(5, Storage.getHighestUnlockedScene());
        screen.UpdateState();
        Assert.True(row.IsComplete);
        // The highlight means a rune stone is still to be won, so it goes out once the set is
        // complete and the banner takes over.
        Assert.False(row.rewardController.Highlight);
        Assert.True(row.rewardController.completeBanner.Active);
    });

    [Fact]
    public void AnItemOnlyAMissionGivesSaysSoAndLocatingItOpensThatMission() => Playtest.Run(game =>
    {
        MapPlay.Launch(game);
        MissionPlay.OpenUpTo(0);
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        // The ring of fire comes from Zuvir's welcome.
        Assert.Equal("reward_questionmark", CollectionScreen.NotAvailableText("compass"));
        // The text depends on where the item comes from: a piece from a portal gets the general
        // one, a mission's item its own.
        Assert.Equal("reward_questionmark_in_mission", CollectionScreen.NotAvailableText("ring_fire"));
        // Puts the mission at its first step, so that there is a running mission for locateItem to
        // open.
        Storage.SetMissionProgress(0, 0);
        var welcome = Missions.getMission(0, 0)!;
        CollectionScreen.Inst!.locateItem("ring_fire", true);
        game.Wait(1.2);
        Assert.True(MissionPopup.Inst!.IsOpen);
        Assert.Equal(welcome.id, MissionPopup.Inst.Mission!.id);
    });
}
