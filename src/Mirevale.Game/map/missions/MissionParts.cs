using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.Map;

/// <summary>
/// Joins the missions, the queue, the dialogue, the collection panel, the guide and the collectible check
/// to the catalogue and the map, which know them only through their links.
/// </summary>
public static class MissionParts
{
    const string SkipMissionText = "Let's start finding Hidden Objects...";

    public static void Attach()
    {
        StorageLinks.InitMissions = Missions.Init;
        StorageLinks.IsItemUsedInCurrentLand = Missions.isItemUsedInCurrentLand;
        PopupLinks.CheckForLoopMissions = Missions.checkForLoopMissions;
        MiniGames.Memory.MemoryLinks.CharactersMetSoFar = () => Missions.CharactersMetSoFar;
        MapLinks.AddParts = AddTo;
        MapLinks.StartParts = () =>
        {
            MissionPopup.Inst?.Init();
            GameIntegrity.CheckAndFixItemIntegrity();
            MissionQueueController.Inst?.Init();
        };
        MapLinks.StartGuide = () =>
        {
            Zuvir.Inst?.Init();
            ZuvirPopup.Inst?.Init(checkForWarnings: true);
            CollectionScreen.Inst?.Init();
            // The shop's closing fills the queue on a map that has a shop; without one, the map's start does.
            if (!GlobalUICanvas.AnyPanelsOpen)
                MissionQueueController.Inst?.updateMissions();
        };
        MapLinks.ShowFirstMission = ShowFirstMission;
        MapLinks.PlayThroughMission = PlayThroughMission;
        MapLinks.AdvanceQuestMission = AdvanceQuestMission;
        MapLinks.HideMissionQueue = () => MissionQueueController.Inst?.Hide();
        MapLinks.ShowGuideHint = source => ZuvirPopup.Inst?.show(source);
        MapLinks.ToggleCollection = open => CollectionScreen.Inst?.Toggle(open) ?? false;
        MapLinks.UpdateCollectionScreen = () => CollectionScreen.Inst?.UpdateState();
        ProgressController.Quests = land => (Missions.getLandMissions(land).Count, Missions.getCompletedMissions(land).Count);
    }

    /// <summary>Builds the parts into a new map screen, each at its own depth.</summary>
    static void AddTo(MapScreen screen)
    {
        var queue = screen.controls.Add(new MissionQueueController { Anchor = Anchoring.TopRight(-72, -TopBar.Height - 300) });
        queue.Order = 1;
        screen.controls.Add(new Zuvir());
        // Under the map's own popups: the collection panel, the dialogue, then the hint popup.
        screen.popups.Add(new CollectionScreen()).Order = -3;
        screen.popups.Add(new MissionPopup()).Order = -2;
        screen.popups.Add(new ZuvirPopup()).Order = -1;
    }

    // The land's first mission opens the map's story; the remote settings can skip it or its reward.
    static bool ShowFirstMission(Action closed)
    {
        if (Missions.getMission(Storage.CurrentLand, 0) is not { IsCompleted: false } first)
            return false;
        if (RemoteConfigHandler.getBool("skip_mission_0"))
        {
            first.ForceComplete();
            Storage.AddInventoryItem("ring_fire");
            SceneController.Inst?.RewardScreenClosed();
            return true;
        }
        if (RemoteConfigHandler.getBool("skip_mission_0_reward") && first.MissionSteps.Count > 0)
        {
            var last = first.MissionSteps[^1];
            last.item_id = "";
            last.reward = "";
            last.text = SkipMissionText;
            Storage.AddInventoryItem("ring_fire");
        }
        MissionPopup.show(first, closed);
        return MissionPopup.Inst != null;
    }

    // The first mission on show whose items are all in hand.
    static bool PlayThroughMission()
    {
        var next = Missions.getLandMissions(-1).FirstOrDefault(m =>
            !m.IsCompleted && m.ShouldShowOnMap && m.StillNeededItems.All(i => Storage.HasInventoryItem(i, isMissionItem: true)));
        if (next == null || MissionPopup.Inst == null)
            return false;
        MissionPopup.show(next);
        return true;
    }

    static void AdvanceQuestMission(int id)
    {
        var quest = id == Mission.DAILY_MISSION_ID ? Missions.DailyMission : Missions.EggMission;
        quest.CurrentStep += 1;
        MissionPopup.show(quest);
    }
}
