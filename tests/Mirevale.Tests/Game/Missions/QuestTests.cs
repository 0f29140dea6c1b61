/*
 * Plays the two quests that send the player into levels: the daily one with three levels and a
 * chest, and the egg quest with one level and an egg. WonQuestLevel takes the round's place, so a
 * tap on next leads to a win and straight back to the map, which moves the quest one step on and
 * opens its dialogue again. The tests then check the reward and when the quest may return.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Game.Rewards;

namespace Mirevale.Tests.Game.Map;

public class QuestTests
{
    // A quest level that the player wins and that hands back to the map.
    sealed class WonQuestLevel() : Screen(MapPlay.Round)
    {
        /// <summary>
        /// Does what the map relies on after a round: counts the start, marks the win, then loads
        /// the map. Both values must be set before the load, since the map reads the result as it
        /// starts.
        /// </summary>
        protected override void OnStart()
        {
            Storage.ScenesStarted += 1;
            CoreGameData.LastGameWasWon = true;
            Screens.Load(SceneController.ScreenName);
        }
    }

    [Fact]
    public void TheSagesDailyQuestPlaysThreeLevelsThenOpensItsChest() => Playtest.Run(game =>
    {
        MapPlay.Launch(game);
        // Registered before any quest is started, so that the round's screen name leads to the
        // instant win.
        Screens.Register(MapPlay.Round, () => new WonQuestLevel());
        MissionPlay.OpenUpTo(10);
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        game.Tap(MissionPlay.Button(Mission.DAILY_MISSION_ID).button);
        game.Wait(1.2);
        var popup = MissionPopup.Inst!;
        Assert.True(popup.Mission!.IsDailyQuest);
        Assert.Equal("Zidiraze Direri", popup.MissionCharacterController.Character!.Name);
        Assert.True(popup.closeButton.Active);
        Assert.Equal("0/3", popup.missionProgress.Text);
        game.Wait(2);
        game.Screenshot("mission-daily-quest");
        // Taken before the first level and compared after the third: quest levels must leave the
        // energy as it was.
        var energy = Storage.Energy;

        for (var level = 1; level <= 3; level++)
        {
            Assert.Equal(level == 1 ? "Play" : "Play on", ((Label)popup.next.Content!).Text);
            game.Tap(popup.next);
            // The level is played and won, with an interstitial after it; the map takes the quest one step on and shows it again.
            CoreGameData.DidShowAdLastGame = true;
            game.Wait(3.5);
            // Fetched again because the map has been loaded anew since the tap.
            popup = MissionPopup.Inst!;
            Assert.True(popup.IsOpen, "the quest is shown again after level " + level);
            // After level 1 the step is 1 and the offer shows, after level 2 likewise; after level
            // 3 the step is 3, the reward is due and the offer stays away.
            Assert.Equal(level, popup.Mission!.CurrentStep);
            // The no-ads offer comes with the quest's next level, not with its reward.
            Assert.Equal(level < 3, popup.RewardScreenIAP.IsOfferShown);
            if (level == 1)
            {
                Assert.Equal(MissionPopup.OfferSource, popup.RewardScreenIAP.AdFrom);
                game.Screenshot("mission-daily-quest-no-ads");
            }
        }
        CoreGameData.DidShowAdLastGame = false;
        Assert.Equal(energy, Storage.Energy);
        Assert.True(popup.RewardShown);
        Assert.Equal("Take it", ((Label)popup.next.Content!).Text);
        game.Tap(popup.next);
        game.Wait(2.5);
        Assert.True(SceneController.Inst!.RevodoveChestPopup.Active);
        Assert.Equal(RevodoveChestReward.RewardType.DailyQuest, RevodoveChestReward.Type);
        Assert.True(Missions.DailyMission.IsCompleted);
        // A finished quest may still be among the candidates, so it is filtered by ShouldShowOnMap
        // before its absence is checked.
        Assert.DoesNotContain(Missions.DailyMission.id, MissionQueueController.Inst!.Candidates().Where(m => m.ShouldShowOnMap).Select(m => m.id));

        // The next day of the year the sage has a new errand.
        game.TurnClock(TimeSpan.FromDays(1));
        // The same mission object is asked again after the clock moves one day; completion and
        // step both start over without a map load.
        Assert.False(Missions.DailyMission.IsCompleted);
        Assert.Equal(0, Missions.DailyMission.CurrentStep);
    });

    [Fact]
    public void TheEggQuestPlaysOneLevelGivesAnEggAndRestsForThreePlays() => Playtest.Run(game =>
    {
        MapPlay.Launch(game);
        Screens.Register(MapPlay.Round, () => new WonQuestLevel());
        // A free slot, a collected card and unlocked cards are conditions of the egg quest, set
        // before the map load that builds its button.
        MissionLinks.FreeSlotsAvailable = () => true;
        MissionLinks.CardsCollected = () => 1;
        StorageLinks.IsCreatureCardsLocked = () => false;
        MissionPlay.OpenUpTo(0);
        // Three plays are the fewest at which the egg quest is offered.
        Storage.ScenesStarted = 3;
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        game.Tap(MissionPlay.Button(Mission.EGG_MISSION_ID).button);
        game.Wait(1.2);
        var popup = MissionPopup.Inst!;
        Assert.True(popup.Mission!.IsEggQuest);
        Assert.Equal("Zuvir", popup.MissionCharacterController.Character!.Name);
        game.Tap(popup.next);
        game.Wait(3.5);
        popup = MissionPopup.Inst!;
        Assert.True(popup.IsOpen);
        Assert.Equal(1, popup.Mission!.CurrentStep);
        game.Tap(popup.next);
        Assert.Equal(Missions.EggReward, MapPlay.CollectReward(game));
        // The next egg waits until three more levels have been started.
        var queue = MissionQueueController.Inst!;
        // The count was 3 and the quest level made it 4. Two more give 6, a gap of 2, which is too
        // few; the next gives 7 and the quest returns.
        Storage.ScenesStarted += 2;
        Assert.DoesNotContain(queue.Candidates(), m => m.IsEggQuest);
        Storage.ScenesStarted += 1;
        Assert.Contains(queue.Candidates(), m => m.IsEggQuest);
    });
}
