using System.Globalization;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Rewards;
using Mirevale.Platform;

namespace Mirevale.Game.Map;

/// <summary>
/// The map screen's controller: its start-up in a fixed order, the flow after a round (coins, the reward,
/// the first-portal tutorial, the star fanfare), and the way every other part shows a reward, opens the
/// level start screen and starts a round. Its statics carry hand-offs between screens.
/// </summary>
public sealed partial class SceneController : Node
{
    public const string ScreenName = "map";
    const double UpdateCheckHours = 3;
    const float PopupsDelay = 1f;

    public static SceneController? Inst { get; private set; }

    /// <summary>True until the first map start-up of the run has finished: that one offers the daily reward.</summary>
    public static bool dailyRewardCanBeShown = true;

    /// <summary>A won mini-game's reward, shown when the map next starts.</summary>
    public static string rewardOnLoadMap = "";

    /// <summary>The reward of a collection that the item being added completes.</summary>
    public static string nextReward = "";

    /// <summary>The automatic play-through of the current land is running.</summary>
    public static bool isTestRun;

    /// <summary>False while a map start-up runs.</summary>
    public static bool initComplete;

    public readonly MapScreen screen;
    public Node? FanfareStar;
    public bool OnlyAllowedToTapFirstPortal;
    public bool OnlyAllowedToTapSecondPortal;
    string _rewardAfterFinishingLevel = "";

    public SceneController(MapScreen screen) : base(nameof(SceneController))
    {
        this.screen = screen;
        Inst = this;
        RewardScreen.Inst = screen.rewardScreen;
    }

    public TopBar topBar => screen.topBar;
    public MapController mapController => screen.mapController;
    public RewardScreen rewardScreen => screen.rewardScreen;
    public LevelStartScreen levelStartScreen => screen.levelStartScreen;
    public AddItemBar addItemBar => screen.addItemBar;
    public RevodoveChestReward RevodoveChestPopup => screen.chest;

    /// <summary>Whether the map's on-screen controls (bars, buttons) take taps; portals and coins always do.</summary>
    public bool mapControlsInput
    {
        get => !screen.controls.IgnoresTaps;
        set => screen.controls.IgnoresTaps = !value;
    }

    protected override void OnDestroy()
    {
        if (Inst == this)
            Inst = null;
    }

    protected override void OnStart()
    {
        Foundation.Ui.PopupLinks.IsTestRun = () => isTestRun;
        InstallHandOver();
        StartUp();
    }

    static bool handOverInstalled;

    // A won mini-game's chest waits for the next map start, drawn from the pool of its kind. Installed once per
    // process, after whatever else listens to the hand-over.
    static void InstallHandOver()
    {
        if (handOverInstalled)
            return;
        handOverInstalled = true;
        var others = MiniGames.MiniGameLinks.HandOverReward;
        MiniGames.MiniGameLinks.HandOverReward = (reward, kind) =>
        {
            others(reward, kind);
            rewardOnLoadMap = reward;
            RevodoveChestReward.Type = (RevodoveChestReward.RewardType)kind;
        };
    }

    void StartUp()
    {
        initComplete = false;
        Preferences.Save();
        var last = PrefsEx.GetDate("lastUpdateCheck", new DateTime(1900, 1, 1));
        if ((Time.Now - last).TotalHours > UpdateCheckHours)
        {
            PrefsEx.SetDate("lastUpdateCheck", Time.Now);
            Update.UpdateServer.SetIsUpdateAvailable();
        }
        TravelRequirements.Inst = screen.travelRequirements;
        TravelGem.Inst = screen.travelGem;
        if (nextReward != "")
            MapLinks.SendExceptionReport("nextReward not empty", nextReward);
        GameController.Init();
        // No panel is open on a map that has just started; the lock a level start screen left behind goes with it.
        MapPanAndZoom.locked = false;
        ItemPictures.Ensure();
        addItemBar.Init();
        MapLinks.StartParts();
        mapController.Init();
        MapLinks.StartGuide();
        topBar.Init();
        screen.progressButton.Init();
        SoundController.stopGroup("sfx");
        // The save may have been read before a fresh install's content was there; the land's tune is there now.
        Storage.LoadMusic();
        if (!SoundController.isSoundPlaying("music"))
            SoundController.playSound("music", 0, a_fadeInSeconds: 2);
        setMapPostion();
        if (CoreGameData.LastGameWasWon)
        {
            if (CoreGameData.CoinsWon > 0)
            {
                Storage.Coins += CoreGameData.CoinsWon;
                CoreGameData.CoinsWon = 0;
            }
            MapPanAndZoom.locked = true;
        }
        if (MapLinks.ShowFirstMission(showPopups))
        {
            dailyRewardCanBeShown = false;
            CheckTravelRequirements();
            initComplete = true;
            return;
        }
        // With no first mission to tell the story, a player who has never been shown the first portal is shown it now.
        if (!CoreGameData.LastGameWasWon && !Storage.hasTutorialBeenShown("tutorial_show_first_portal"))
            RewardScreenClosed();
        if (dailyRewardCanBeShown)
            TryShowDailyReward();
        else
            this.After(PopupsDelay, showPopups);
        dailyRewardCanBeShown = false;
        CheckTravelRequirements();
        initComplete = true;
    }

    public bool TryShowDailyReward() => !isTestRun && MapLinks.TryShowDailyReward();

    /// <summary>The flow after a round or mini-game: quests, the first-win tutorial, then the reward.</summary>
    public void showPopups()
    {
        if (CoreGameData.LastGameWasWon && CoreGameData.CurrentScene is -2 or -3)
        {
            CoreGameData.LastGameWasWon = false;
            MapLinks.AdvanceQuestMission(CoreGameData.CurrentScene);
            return;
        }
        if (CoreGameData.LastGameWasWon && MapLinks.ShowTutorial("tutorial_first_level_win", () => this.After(PopupsDelay, showPopups), true, "Zuvir"))
            return;
        doRewardScreen();
        if (isTestRun)
            AutoPlay();
    }

    public void doRewardScreen()
    {
        if (CoreGameData.LastGameWasWon)
        {
            var id = CoreGameData.CurrentScene;
            CoreGameData.LastGameWasWon = false;
            var reward = RewardParser.obtainPortalReward(id);
            _rewardAfterFinishingLevel = reward;
            if (isTestRun)
                Storage.removeRewardFromPortal(reward, id);
            var remaining = Storage.getPortalRewards(id, -1, addConsolationRewards: true);
            showRewardScreen(reward, RewardScreen.RewardSource.game, 0, remaining);
            _rewardAfterFinishingLevel = "";
        }
        else if (rewardOnLoadMap != "")
        {
            var reward = rewardOnLoadMap;
            rewardOnLoadMap = "";
            showRewardScreen(reward, RewardScreen.RewardSource.minigame, 0, null);
        }
    }

    public void showRewardScreen(string reward, RewardScreen.RewardSource a_source, float a_delay, List<string>? a_remainingRewards)
    {
        if (isTestRun)
            ProcessReward(null, reward);
        else if (reward != RewardScreen.ChestReward)
            rewardScreen.Init(reward, a_source, a_delay, a_remainingRewards);
        else
            this.After(a_delay, () => ProcessReward(null, reward));
    }

    public void showMultiRewardScreen(List<string> a_rewards, RewardScreen.RewardSource a_source) => rewardScreen.InitMultiReward(a_rewards, a_source);

    /// <summary>After the reward screen: the star fanfare, or the first time, pointing out the first portal.</summary>
    public void RewardScreenClosed()
    {
        if (Storage.hasTutorialBeenShown("tutorial_show_first_portal"))
        {
            var star = FanfareStar;
            if (star != null)
            {
                StarFanfare.Init(star);
                FanfareStar = null;
                if (!Storage.hasTutorialBeenShown("motivational_star_tut"))
                {
                    Storage.tutorialShown("motivational_star_tut");
                    MapLinks.ShowSmallTutorial("motivational_star_tut", 0, true, false, null);
                }
            }
            return;
        }
        mapController.HighLightPortal(0, true, -1, true, () =>
        {
            Storage.tutorialShown("tutorial_show_first_portal");
            var at = mapController.GetPortalPositionForCanvas(0);
            MapLinks.ShowSmallTutorial("tutorial_show_first_portal", 0, false, false, at);
            MapLinks.HideMissionQueue();
        });
        mapControlsInput = false;
        OnlyAllowedToTapFirstPortal = true;
    }

    public void onLevelStart(int a_index, float a_delay, string a_highlightItem, bool a_autoplay, bool a_isUserTap)
    {
        if (levelStartScreen.IsShown)
            return;
        levelStartScreen.Init(a_index, onStartLevel, a_delay, a_highlightItem, a_autoplay, a_isUserTap);
        SoundController.playSound("click_portal");
    }

    /// <summary>The round's screen; a round is played there and comes back here.</summary>
    public static string RoundScreen => ReleaseConfig.CoreGameFolder;

    public void onStartLevel()
    {
        Storage.Data?.Save();
        if (!Screens.Exists(RoundScreen))
        {
            // A build without rounds keeps the player on the map with the energy given back.
            Log.Error("There is no round screen named " + RoundScreen);
            Storage.Energy += Storage.EnergyPerPlay;
            levelStartScreen.CancelStart();
            return;
        }
        Screens.Load(RoundScreen);
    }

    public void setMapPostion()
    {
        var index = CoreGameData.CurrentScene >= 0 ? CoreGameData.CurrentScene : Storage.getHighestUnlockedScene();
        mapController.centerOnPortal(index, false, -1, null);
    }

    public void CheckTravelRequirements()
    {
        if (Storage.UnlockedLands == Storage.CurrentLand && TravelRequirements.IsGemReadyForPickup(Storage.CurrentLand))
        {
            mapController.EnableNextLandArrows(true);
            LandGemController.HighLight = true;
            LandGemController.Inst?.StartPulse();
        }
    }

    // The developer console's play-through of the current land: every portal in turn until all are empty,
    // each pass one reward, applied at once. A loop, not a chain of calls, however many rewards the land holds.
    void AutoPlay()
    {
        while (isTestRun)
        {
            // Missions first: the dialogue plays itself and hands back here when it closes.
            if (MapLinks.PlayThroughMission())
                return;
            var portal = Enumerable.Range(0, PortalInventory.PortalCount)
                .FirstOrDefault(i => !Storage.isSceneLocked(i) && Storage.getPortalRewards(i).Count > 0, -1);
            if (portal < 0)
                break;
            Log.Info(Storage.getPortalRewards(portal).Count + " ITEMS IN PORTAL: " + portal);
            CoreGameData.CurrentScene = portal;
            CoreGameData.LastGameWasWon = true;
            Storage.addScenePlay(portal);
            Storage.ScenesStarted += 1;
            doRewardScreen();
        }
        isTestRun = false;
        var summary = new System.Text.StringBuilder();
        summary.Append("Total plays:").Append(Storage.ScenesStarted).Append('\n');
        summary.Append("Total coins:").Append(Storage.Coins).Append('\n');
        for (var i = 0; i < PortalInventory.PortalCount; i++)
            summary.Append("Scene: ").Append(i.ToString("00", CultureInfo.InvariantCulture)).Append(" - ").Append(Storage.getScenePlays(i)).Append('\n');
        Log.Info(summary.ToString());
        Screens.Load(ScreenName);
    }
}
