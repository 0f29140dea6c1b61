/*
 * Decides which missions and extras the map offers and keeps a column of buttons in step with
 * that. Candidates builds the ordered list from play counts, progress and remote settings;
 * updateMissions compares it with the existing buttons, removing, moving and adding as needed.
 * Init subscribes to the panel events: an opening panel calls Hide, which locks the buttons, and
 * the closing of the last one calls Show, which slides the column back and then runs
 * updateMissions, whose final delay lifts the lock. A click either loads a screen or opens
 * MissionPopup, whose panel in turn hides the queue.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Update;
using Mirevale.Platform;

namespace Mirevale.Game.Map;

/// <summary>
/// The column of mission buttons at the map's edge: the land's story missions, the daily and egg quests,
/// and the special buttons, with the mini-games spaced by the number of levels played. It hides while a
/// panel is open and rebuilds itself when the last one closes.
/// </summary>
public sealed class MissionQueueController : Node
{
    public const float _distanceBetweenItems = 130;
    public const float _delayBetweenItems = 0.3f;
    const float HideShift = 120;
    const int CloudStartups = 3;
    const int CloudCycle = 20;

    public static MissionQueueController? Inst { get; private set; }
    public static bool TestMode;
    /// <summary>
    /// Lifts the play-count waits of the goose, the more-games button and the mini-games; their
    /// screens must still exist, and the goose still needs a later land or loop.
    /// </summary>
    public static bool DiggerTestMode;
    /// <summary>
    /// Static, so it goes on counting when the controller is built anew for another visit to the
    /// map.
    /// </summary>
    static int _cloudCounter;
    /// <summary>
    /// The play count at which the egg quest was last finished. It is kept in memory only and
    /// starts at 0 with each launch.
    /// </summary>
    static int _scenesCompletedOnEndingEggMission;

    /// <summary>The remote settings the offer rules read; tests may stand in for them.</summary>
    public static Func<string, int> RemoteInt { get; set; } = RemoteConfigHandler.getInt;

    /// <summary>The mini-games: mission id, screen, the preference of the play count when last played, the remote spacing.</summary>
    public static readonly IReadOnlyList<(int id, string screen, string preference, string remote)> MiniGames =
    [
        (Mission.DIG_GAME_MISSION_ID, "minigame_digger", "LastDig", "plays_between_dig"),
        (Mission.MATCH3_GAME_MISSION_ID, "match3", "LastMatch3", "plays_between_match3"),
        (Mission.FISH_GAME_MISSION_ID, "_minigame_fish", "LastFishBingo", "plays_between_fishbingo"),
        (Mission.MEMORY_GAME_MISSION_ID, "memory", "LastMemory", "plays_between_memory"),
        (Mission.WORD_SEARCH_MISSION_ID, "_wordsearchgame", "LastWordSearch", "plays_between_wordsearch"),
        (Mission.MAHJONG_MISSION_ID, "mahjong", "LastMahjong", "plays_between_mahjong"),
        (Mission.JIGSORT_MISSION_ID, "jigsort", "LastJigsort", "plays_between_jigsort"),
    ];

    public const string GoldenGooseScreen = "GoldenGoose";
    public const string CloudScreen = "cloud";

    public readonly List<MissionQueueItem> _itemControllers = [];
    readonly Node _rect = new("rect");
    float _initX;
    /// <summary>
    /// While set, clicks are ignored. Hide sets it, and it is lifted only when updateMissions has
    /// let its animations run out.
    /// </summary>
    bool _locked;
    bool subscribed;

    public MissionQueueController() : base(nameof(MissionQueueController))
    {
        Inst = this;
        Add(_rect);
    }

    public bool Locked => _locked;

    public IReadOnlyList<MissionQueueItem> Buttons => _itemControllers;

    /// <summary>
    /// Takes the column's present x as its resting place, so it must be called while the column is
    /// not shifted by Hide.
    /// </summary>
    public void Init()
    {
        Inst = this;
        _initX = _rect.Position.X;
        _cloudCounter++;
        // The cloud button may show while the counter is at most 3: on visits 1 to 3, not on 4 to
        // 20, and again from the 21st, when the counter returns to 0.
        if (_cloudCounter > CloudCycle)
            _cloudCounter = 0;
        // Init may run more than once; subscribing again would make each panel event call Hide or
        // Show twice.
        if (!subscribed)
        {
            GlobalUICanvas.onPanelOpened += OnPanelOpened;
            GlobalUICanvas.onPanelClosed += OnPanelClosed;
            subscribed = true;
        }
    }

    protected override void OnDestroy()
    {
        // The events outlive this node, so the handlers must be taken off or they would keep it
        // alive and go on calling it.
        if (subscribed)
        {
            GlobalUICanvas.onPanelOpened -= OnPanelOpened;
            GlobalUICanvas.onPanelClosed -= OnPanelClosed;
        }
        if (Inst == this)
            Inst = null;
    }

    void OnPanelOpened(string _) => Hide();

    void OnPanelClosed(string _)
    {
        // Panels can overlap, so the column stays away until the last of them has closed.
        if (!GlobalUICanvas.AnyPanelsOpen)
            Show();
    }

    public void Hide()
    {
        if (IsDestroyed)
            return;
        _rect.KillTweens();
        _rect.MoveTo(new Vector2(_initX + HideShift, _rect.Position.Y), 0.3f, Ease.InCubic);
        _locked = true;
    }

    public void Show()
    {
        if (IsDestroyed)
            return;
        _rect.KillTweens();
        // The rebuild waits for the slide to end, so that buttons come and go in view.
        _rect.MoveTo(new Vector2(_initX, _rect.Position.Y), 0.3f, Ease.InCubic).Then(updateMissions);
    }

    public static void EggMissionComplete() => _scenesCompletedOnEndingEggMission = Storage.ScenesStarted;

    /// <summary>What the queue offers now, in order, before the buttons are arranged.</summary>
    public List<Mission> Candidates()
    {
        var plays = Storage.ScenesStarted;
        var list = Missions.getLandMissions(Storage.CurrentLand);
        if (Storage.getHighestUnlockedScene(0) >= 10)
            list.Add(Missions.DailyMission);
        if (MissionLinks.FreeSlotsAvailable())
        {
            var egg = Missions.EggMission;
            // A finished egg quest starts over from its first step, and buttons already on the map
            // are pointed at the same mission.
            if (egg.IsCompleted)
                egg.CurrentStep = 0;
            foreach (var item in _itemControllers.Where(i => i.Mission.id == Mission.EGG_MISSION_ID))
                item.Mission = egg;
            var land = Storage.CurrentLand;
            // More than two plays must have been started since the last egg quest: finished at 40,
            // it is due again at 43. In land 0 it also needs at least one collected card.
            var due = plays - _scenesCompletedOnEndingEggMission > 2 && (land != 0 || MissionLinks.CardsCollected() != 0);
            // The quest is offered without that wait when gems and stars are complete and only
            // creatures are missing. Locked creature cards rule out both ways.
            var landLeft = TravelRequirements.areGemsComplete(false, land) && TravelRequirements.areStarsComplete(false, land)
                && !TravelRequirements.areCreaturesComplete(false, land);
            if ((due || landLeft) && !StorageLinks.IsCreatureCardsLocked())
                list.Add(egg);
        }
        // Last played at 100, the goose returns at 115.
        if ((Storage.CurrentLand > 0 || Storage.Loop > 1) && (plays >= Preferences.GetInt("LastGoldenGoose") + 15 || DiggerTestMode)
            && Screens.Exists(GoldenGooseScreen))
            list.Add(Missions.GoldenGooseMission);
        if (UpdateServer.IsUpdateAvailable)
            list.Add(Missions.UpdateMission);
        if (ReleaseConfig.UseGameServices && !MissionLinks.IsSignedIn() && _cloudCounter <= CloudStartups && Screens.Exists(CloudScreen))
            list.Add(Missions.CloudMission);
        var last = Preferences.GetInt("MoreGames");
        // From the second loop on the more-games button is open to the player; in the first it
        // needs two unlocked lands and scene 5 or later reached under index 1. It then comes at
        // most once in 50 plays.
        var eligible = Storage.Loop != 1 || (Storage.UnlockedLands >= 2 && Storage.getHighestUnlockedScene(1) > 4);
        if ((eligible && !MissionLinks.MoreGamesNever() && plays >= last + 50) || DiggerTestMode)
            list.Add(Missions.MoreGamesMission);
        if (!SceneController.isTestRun && plays > RemoteInt("no_minigames_before_plays"))
        {
            var games = new List<Mission>();
            // Each game keeps its own spacing: last played at 30 with a remote spacing of 10, it
            // is due from 40. A game whose screen is missing from the build is passed over.
            foreach (var (id, screen, preference, remote) in MiniGames)
                if ((plays >= Preferences.GetInt(preference) + RemoteInt(remote) || DiggerTestMode) && Screens.Exists(screen))
                    games.Add(Special(id));
            ListUtils.Shuffle(games, 10);
            Time.Seed = Time.Now.Millisecond;
            // Takes games from the front of the shuffled list until the remote limit is reached or
            // none are left; a limit of 0 offers none.
            for (var i = 0; i < RemoteInt("max_available_games") && games.Count > 0; i++)
            {
                list.Add(games[0]);
                games.RemoveAt(0);
            }
        }
        return list;
    }

    /// <summary>
    /// Ids without an arm of their own fall through to the jigsort mission, so a game added to
    /// MiniGames needs an arm here too.
    /// </summary>
    static Mission Special(int id) => id switch
    {
        Mission.DIG_GAME_MISSION_ID => Missions.DigGameMission,
        Mission.MATCH3_GAME_MISSION_ID => Missions.Match3GameMission,
        Mission.FISH_GAME_MISSION_ID => Missions.FishGameMission,
        Mission.MEMORY_GAME_MISSION_ID => Missions.MemoryGameMission,
        Mission.WORD_SEARCH_MISSION_ID => Missions.WordSearchMission,
        Mission.MAHJONG_MISSION_ID => Missions.MahjongMission,
        _ => Missions.JigsortMission,
    };

    /// <summary>
    /// Existing buttons are handled first and keep their order; new ones go after them. y grows
    /// only for buttons that stay, so gaps close: of three at 0, 130 and 260, losing the middle one
    /// moves the last to 130.
    /// </summary>
    public void updateMissions()
    {
        if (IsDestroyed)
            return;
        var list = Candidates();
        var y = 0f;
        var delay = 0f;
        // Walks a copy, because the loop removes buttons from the list itself.
        foreach (var item in _itemControllers.ToList())
        {
            item.updateHighlight();
            if (list.Any(m => m.id == item.Mission.id) && item.Mission.ShouldShowOnMap)
            {
                // Only a button that reports a move takes up a turn, so those already in place add
                // no wait.
                if (item.MoveTo(y, delay))
                    delay += _delayBetweenItems;
                y += _distanceBetweenItems;
            }
            else
            {
                item.HideAndDestroy(delay);
                _itemControllers.Remove(item);
                delay += _delayBetweenItems;
            }
        }
        foreach (var mission in list)
        {
            // One button for each mission id; those kept above are not added a second time.
            if (!mission.ShouldShowOnMap || _itemControllers.Any(i => i.Mission.id == mission.id))
                continue;
            var item = _rect.Add(new MissionQueueItem(onClick));
            item.Init(mission, y, delay);
            _itemControllers.Add(item);
            delay += _delayBetweenItems;
            y += _distanceBetweenItems;
        }
        // By now delay is the sum of the turns handed out, so clicks open once the last animation
        // has had its turn. With nothing to change it is 0.
        this.After(delay, () => _locked = false);
    }

    /// <summary>
    /// Ids with a screen of their own load it; story missions and the daily and egg quests fall to
    /// the default and open as a dialogue. Each path writes to the history before leaving.
    /// </summary>
    public void onClick(MissionQueueItem item)
    {
        if (_locked)
            return;
        var id = item.Mission.id;
        switch (id)
        {
            case Mission.JIGSORT_MISSION_ID: Go("MQC:JIGSORT_MISSION_ID", "jigsort"); break;
            case Mission.MAHJONG_MISSION_ID: Go("MQC:MAHJONG_MISSION_ID", "mahjong"); break;
            case Mission.GOLDEN_GOOSE_ID:
                GameIntegrity.LogToHistory("MQC:GOLDEN_GOOSE_ID");
                // Reset before the screen loads, as is the flag for the update screen below, so
                // the new screen starts with it in place.
                MissionLinks.ResetGoldenGoose();
                Screens.Load(GoldenGooseScreen);
                break;
            case Mission.MORE_GAMES_MISSION_ID:
                GameIntegrity.LogToHistory("MQC:MORE_GAMES_MISSION_ID");
                MissionLinks.ShowMoreGamesPopup();
                break;
            case Mission.WORD_SEARCH_MISSION_ID: Go("MQC:WORD_SEARCH_MISSION_ID", "_wordsearchgame"); break;
            case Mission.MEMORY_GAME_MISSION_ID: Go("MQC:MEMORY_GAME_MISSION_ID", "memory"); break;
            case Mission.FISH_GAME_MISSION_ID: Go("MQC:FISH_GAME_MISSION_ID", "_minigame_fish"); break;
            case Mission.CLOUD_MISSION_ID:
                GameIntegrity.LogToHistory("MQC:CLOUD_MISSION_ID");
                MissionLinks.CloudFromMap();
                Screens.Load(CloudScreen);
                break;
            case Mission.UPDATE_NOW_ID:
                GameIntegrity.LogToHistory("MQC:UPDATE_NOW_ID");
                UpdateHandler.FromMissionButton = true;
                Screens.Load(UpdateHandler.ScreenName);
                break;
            case Mission.MATCH3_GAME_MISSION_ID: Go("MQC:MATCH3_GAME_MISSION_ID", "match3"); break;
            case Mission.DIG_GAME_MISSION_ID: Go("MQC:DIG_GAME_MISSION_ID", "minigame_digger"); break;
            default:
                GameIntegrity.LogToHistory("MQC:" + id.ToString(CultureInfo.InvariantCulture));
                MissionPopup.show(item.Mission);
                break;
        }
    }

    static void Go(string tag, string screen)
    {
        GameIntegrity.LogToHistory(tag);
        Screens.Load(screen);
    }

    /// <summary>
    /// Found by its reward, not its id, and null while no such button is on the map.
    /// </summary>
    public Mission? EggHunt => _itemControllers.FirstOrDefault(i => i.Mission.Reward == Missions.EggReward)?.Mission;

    /// <summary>
    /// A mission without a button is silently ignored.
    /// </summary>
    public void Highlight(Mission mission)
    {
        foreach (var item in _itemControllers.Where(i => i.Mission == mission))
            item.Highlight(forever: false);
    }
}
