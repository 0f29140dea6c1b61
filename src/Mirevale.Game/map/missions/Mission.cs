using Mirevale.Game.Foundation;

namespace Mirevale.Game.Map;

/// <summary>
/// A short story told by mission characters, started from a portal of its land. Its progress is one stored
/// step per id; ids are the position of the mission's first line in the items file, or a negative constant
/// for the built-in quests and the queue's special buttons.
/// </summary>
public sealed class Mission
{
    public const int DAILY_MISSION_ID = -2;
    public const int EGG_MISSION_ID = -3;
    public const int DIG_GAME_MISSION_ID = -4;
    public const int MATCH3_GAME_MISSION_ID = -5;
    public const int UPDATE_NOW_ID = -6;
    public const int CLOUD_MISSION_ID = -7;
    public const int FISH_GAME_MISSION_ID = -8;
    public const int MEMORY_GAME_MISSION_ID = -9;
    public const int WORD_SEARCH_MISSION_ID = -10;
    public const int MORE_GAMES_MISSION_ID = -11;
    public const int GOLDEN_GOOSE_ID = -12;
    public const int MAHJONG_MISSION_ID = -13;
    public const int JIGSORT_MISSION_ID = -14;

    public string Title;
    public int Land;
    public int StartPortal;
    public List<MissionStep> MissionSteps = [];
    public bool PlayedBefore;
    int _currentStep;
    public int id;
    public string Reward = "";
    public string Group;

    public Mission(string title, int startPortal, int land, int id, string group)
    {
        Title = title;
        StartPortal = startPortal;
        Land = land;
        this.id = id;
        Group = group;
        var stored = Storage.GetMissionProgress(id);
        PlayedBefore = stored != -1;
        _currentStep = stored == -1 ? 0 : stored;
    }

    // The first egg mission is made from its text alone, without reading stored progress.
    internal Mission(string title, int startPortal, int land, int id, string group, bool fromText)
    {
        Title = title;
        StartPortal = startPortal;
        Land = land;
        this.id = id;
        Group = group;
        _ = fromText;
    }

    /// <summary>The step on screen; a value beyond the last step reads as the step count, that is, completed.</summary>
    public int CurrentStep
    {
        get => Math.Min(_currentStep, MissionSteps.Count);
        set
        {
            _currentStep = Math.Min(value, MissionSteps.Count);
            StoreProgress();
        }
    }

    public void StoreProgress() => Storage.SetMissionProgress(id, CurrentStep);

    public void ForceComplete() => Storage.SetMissionProgress(id, MissionSteps.Count);

    public void Opened()
    {
        if (PlayedBefore)
            return;
        PlayedBefore = true;
        Storage.SetMissionProgress(id, 0);
    }

    /// <summary>Judged by the stored progress, not the step on screen.</summary>
    public bool IsCompleted => Storage.GetMissionProgress(id) >= MissionSteps.Count;

    public bool IsDailyQuest => id == DAILY_MISSION_ID;

    public bool IsEggQuest => id == EGG_MISSION_ID;

    /// <summary>The step on screen is the mission's last.</summary>
    public bool IsPenultimateStep => MissionSteps.Count == CurrentStep + 1;

    public string[] StillNeededItems => [.. MissionSteps.Skip(CurrentStep).Select(s => s.item_id).Where(i => i != "")];

    public List<string> CompletedItems => [.. MissionSteps.Take(CurrentStep).Select(s => s.item_id).Where(i => i != "")];

    public List<string> AllItems => [.. MissionSteps.Select(s => s.item_id).Where(i => i != "")];

    public MissionStep? nextNeededItem =>
        CurrentStep < MissionSteps.Count && MissionSteps[CurrentStep].item_id != "" ? MissionSteps[CurrentStep] : null;

    public bool ShouldShowOnMap
    {
        get
        {
            if (MissionQueueController.TestMode)
                return true;
            if (id is >= JIGSORT_MISSION_ID and <= DIG_GAME_MISSION_ID && id != GOLDEN_GOOSE_ID)
                return true;
            return !IsCompleted && !Storage.isSceneLocked(StartPortal) && !Missions.isLockedBecauseOfGroup(this);
        }
    }

    /// <summary>Adds a step at the end; a reward makes it the mission's reward, so the last rewarded step wins.</summary>
    public MissionStep AddStep(string character, string text, string itemId = "", string reward = "", string effect = "", int? index = null)
    {
        var step = new MissionStep
        {
            index = index ?? 0,
            character = character,
            text = text,
            item_id = itemId,
            reward = reward,
            effect = effect,
            isEmpty = text == "" && character == "",
        };
        MissionSteps.Add(step);
        if (reward != "")
            Reward = reward;
        return step;
    }
}
