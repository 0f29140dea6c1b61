/*
 * Controls a hidden-object round from the scene code left in CoreGameData to the return to the map
 * or the golden-goose screen. OnEnable sets the round up once: it notes which kind of round it is,
 * builds difficulty, picture and panels, and shows an intro. During play, itemFound and errorTouch
 * answer the player's taps. LevelDone ends in the level-end panel and onBackButton quits, and both
 * ways lead to backToMap. The picture can be locked for three reasons, a pause, too many misses or
 * a won round, so lifting one must respect the other two.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Services;

namespace Mirevale.Game.Rounds;

/// <summary>
/// Runs one hidden-object round: reads what the map handed over, builds the difficulty and the picture,
/// starts the panels and the intro, and ends in a win (fireworks, the level-end panel, a play counted)
/// or a quit, handing back to the map or the golden-goose screen.
/// </summary>
public sealed class HiddenObjectGame : Node
{
    /// <summary>
    /// These codes take the place of a scene number in CurrentScene. OnEnable swaps them for a real
    /// scene to draw, and backToMap puts them back.
    /// </summary>
    public const int DailyQuestCode = -2, EggQuestCode = -3, GoldenGooseCode = -12;
    const float EndPanelDelay = 4f, ErrorWindow = 3f, LockSeconds = 5f, HintSeconds = 4.5f;
    const int MissesToLock = 15;

    public static HiddenObjectGame? Inst { get; private set; }

    /// <summary>While set, only the fire ring may be used: the ring tutorial.</summary>
    public static bool OnlyAllowFireRing;

    public Scene scene = null!;
    public ItemsPanelController? itemsPanelController;
    public Bonus bonus = null!;
    public GameRingPanelController RingPanelController = null!;
    public RingController RingController = null!;
    public Intro Intro = null!;
    public BeanStalkHOIntro StalkIntro = null!;
    public LevelEndScreenController LevelEndScreenController = null!;
    public Fireworks Fireworks = null!;
    public PausePopup pauseScreen = null!;
    public Node noiseScreen = null!;
    public Node FireTutorialFinger = null!;
    public RoundScreen screen = null!;

    public bool isDailyQuest, isEggQuest, isGoldenGoose;
    public DifficultySettings difficultySettings = null!;
    public int errorTouches;
    public float timeSinceFirstErrorTouch;
    /// <summary>
    /// Kept so that a tap during the fireworks can cancel the wait and open the panel early.
    /// </summary>
    public Tween? showLevelEndScreenControllerTween;
    public string element_id_found = "";
    public bool golden_egg_found;
    bool paused;
    bool started;
    /// <summary>
    /// Set by LevelDone and not cleared again: it keeps the picture locked, blocks pausing and
    /// stops a second win from being counted.
    /// </summary>
    bool won;

    public HiddenObjectGame() : base("HiddenObjectGame") { }

    public bool Paused
    {
        get => paused;
        set
        {
            paused = value;
            // Ending a pause does not unlock a picture that is still locked by misses or by the
            // win. The null check lets the property be set before there is a scene.
            if (scene != null)
                scene.locked = value || lockedByError || won;
            Time.TimeScale = value ? 0 : 1;
        }
    }

    bool lockedByError;

    /// <summary>The round's start-up, once, when the screen goes live.</summary>
    protected override void OnEnable()
    {
        if (started)
            return;
        // Set before anything else, so enabling the node again does not count another start or
        // rebuild the round.
        started = true;
        Inst = this;
        SoftKeys.BackButtonCallback = onPause;
        OnlyAllowFireRing = false;
        RoundStartup.InitFoundation();
        // Raised before the tutorial is chosen further down, so the very first round reads 1
        // there.
        Storage.ScenesStarted += 1;
        CoreGameData.LastGameWasWon = false;
        FireTutorialFinger.Active = false;
        if (CoreGameData.CurrentScene == -1)
            CoreGameData.CurrentScene = 0;
        // The three flags must be taken now, because CurrentScene is overwritten with a random
        // scene below for the special rounds.
        isDailyQuest = CoreGameData.CurrentScene == DailyQuestCode;
        isEggQuest = CoreGameData.CurrentScene == EggQuestCode;
        isGoldenGoose = CoreGameData.CurrentScene == GoldenGooseCode;
        var special = isDailyQuest || isEggQuest || isGoldenGoose;

        // Skipping counts as a win and returns before any picture is built. A special round still
        // has its negative code in CurrentScene here, so addPlay, which looks up stars by that
        // number, is not called for it.
        if (CoreGameData.SkipCoreGame)
        {
            CoreGameData.LastGameWasWon = true;
            if (!special)
                addPlay();
            backToMap();
            return;
        }

        var land = Storage.CurrentLand;
        // A special round has no portal of its own and borrows the picture of a random scene from
        // 0 to 19; the upper bound is exclusive.
        if (special)
            CoreGameData.CurrentScene = Time.Random.Next(0, 20);
        else if (Storage.Data?.SendProgressEvents == true && land == 0 && Storage.Loop == 1)
        {
            var n = PortalNumber(CoreGameData.CurrentScene, land);
            // "and" binds tighter than "or", so this accepts portals 1 to 5 and portal 10, and
            // only before the first counted play.
            if (n is >= 1 and <= 5 or 10 && Storage.getScenePlays(CoreGameData.CurrentScene) == 0)
                Track.Event("portal_open_" + n.ToString(CultureInfo.InvariantCulture), attribution: true, a_trackOnlyOnce: true);
        }

        difficultySettings = new DifficultySettings(CoreGameData.CurrentScene, land, isDailyQuest, isEggQuest, isGoldenGoose);
        var pictureLand = land;
        // Draws until the land differs from the player's own: with three sets and land 0 the
        // result is 1 or 2. With a single set the loop could never end, hence the test on
        // setCount.
        if (special && Storage.setCount > 1)
            while (pictureLand == land)
                pictureLand = Time.Random.Next(0, Storage.setCount);

        scene.Init(CoreGameData.CurrentScene, pictureLand, this, difficultySettings.playMode, difficultySettings.difficulty,
            difficultySettings.ItemsToSearch, itemsPanelController!.currentSearchItems);
        screen.PlaceScene(scene);
        scene.ShowGhostItem();

        RingController.Inst = RingController;
        itemsPanelController.scene = scene;
        itemsPanelController.game = this;
        itemsPanelController.Init(difficultySettings.searchMode, screen.IsSquareScreen, screen.PanelWidth);
        RingPanelController.Init();

        var started_ = Storage.ScenesStarted;
        // Rounds 3 and 5 have no tutorial. From round 6 on the zoom tutorial is asked for each
        // time, and the answer of ShowTutorial decides whether the next click is ignored.
        var tutorial = started_ switch
        {
            1 => "tutorial_first_game",
            2 => "tutorial_looking_glass",
            4 => "tutorial_game_second_play",
            >= 6 => "tutorial_ingame_zoom",
            _ => null,
        };
        if (tutorial != null && RoundStartup.ShowTutorial(tutorial))
            scene.IgnoreNextClick = true;

        SendStartEvents(land);
        // The second action undoes the first, so the settings event does not go on calling a round
        // that is gone.
        Subscribe(() => SettingsScreen.Event_SetPause += SetPause, () => SettingsScreen.Event_SetPause -= SetPause);
        // Gives back what the round shares with other screens. Without resetting the time scale, a
        // round destroyed during a pause would leave the next screen standing still.
        WhenDestroyed(() =>
        {
            SoftKeys.BackButtonCallback = SoftKeys.PreviousBackButtonCallback;
            if (Inst == this)
                Inst = null;
            Time.TimeScale = 1;
            OnlyAllowFireRing = false;
        });

        if (isGoldenGoose)
        {
            StalkIntro.Show();
            return;
        }
        Intro.Show(PortalText(land), FindText(), SpecialText());
    }

    /// <summary>
    /// Counts from 1 with twenty portals to a land: scene 4 in land 2 is 4 + 40 + 1 = 45.
    /// </summary>
    public static int PortalNumber(int scene, int land) => scene + land * 20 + 1;

    /// <summary>
    /// Lists what is unusual about the round, joined by a comma when both apply. A normal round
    /// with images gives an empty text, and SpecialText then leaves its whole line out.
    /// </summary>
    string ModeText()
    {
        var text = difficultySettings.searchMode switch
        {
            SearchMode.shadows => Translations.translate("play_mode_shadow"),
            SearchMode.words => Translations.translate("play_mode_words"),
            _ => "",
        };
        if (difficultySettings.playMode == PlayMode.mirror)
            text += (text != "" ? ", " : "") + Translations.translate("play_mode_mirrored");
        return text.ToUpperInvariant();
    }

    string PortalText(int land) =>
        isEggQuest ? Translations.translate("egg_quest_title")
        : isDailyQuest ? Translations.translate("daily_quest_title")
        : Translations.translate("ho_intro_portal", [PortalNumber(CoreGameData.CurrentScene, land).ToString(CultureInfo.InvariantCulture)]);

    string FindText() => Translations.translate("ho_intro_items", [difficultySettings.ItemsToSearch.ToString(CultureInfo.InvariantCulture)]);

    string SpecialText() => ModeText() is { Length: > 0 } mode ? Translations.translate("ho_intro_special", [mode]) : "";

    string PortalTag => Storage.CurrentLand.ToString(CultureInfo.InvariantCulture) + "-" + CoreGameData.CurrentScene.ToString(CultureInfo.InvariantCulture);

    void SendStartEvents(int land)
    {
        var history = land.ToString(CultureInfo.InvariantCulture) + "-" + CoreGameData.CurrentScene.ToString(CultureInfo.InvariantCulture);
        if (isDailyQuest)
        {
            Track.Event("start_daily_quest_portal", new Dictionary<string, string> { ["portal"] = PortalTag });
            GameIntegrity.LogToHistory("START_DQ:" + history);
        }
        if (isEggQuest)
        {
            Track.Event("start_egg_quest_portal", new Dictionary<string, string> { ["portal"] = PortalTag });
            GameIntegrity.LogToHistory("START_EQ:" + history);
            return;
        }
        // An empty portal has nothing to count; asking for a land whose lists are not made yet would restart the game.
        var rewards = Storage.IsPortalEmpty(CoreGameData.CurrentScene) ? 0 : Storage.getPortalRewards(CoreGameData.CurrentScene).Count;
        Track.Event("start_portal", new Dictionary<string, string> { ["portal"] = PortalTag, ["rewards_left"] = rewards.ToString(CultureInfo.InvariantCulture) });
        GameIntegrity.LogToHistory("START:" + history);
    }

    // ---------------------------------------------------------------- play

    protected override void OnUpdate()
    {
        // Runs only while misses are being counted, and on unscaled time, so changes of the time
        // scale do not stretch the window.
        if (errorTouches > 0)
            timeSinceFirstErrorTouch += Time.UnscaledDeltaTime;
    }

    public void itemFound(Item item)
    {
        itemsPanelController?.RemoveItem(item.id);
        bonus.itemFound();
        SoundController.playSound("correct");
        // Asked at each object found, so the ring tutorial starts with the first one and not again
        // once it is marked as shown.
        if (!Storage.hasTutorialBeenShown("tutorial_game_ring"))
            StartRingTutorial();
    }

    void StartRingTutorial()
    {
        var button = RingPanelController.rings[0];
        screen.ShowHint("tutorial_game_ring", 0, button.ScreenCenter);
        Storage.tutorialShown("tutorial_game_ring");
        FireTutorialFinger.Active = true;
        OnlyAllowFireRing = true;
        // The tutorial allows only the fire ring, so a player without one is given one; the panel
        // is then refreshed before the ring is highlighted.
        if (Storage.CountInventoryItem("ring_fire") == 0)
        {
            Storage.AddInventoryItem("ring_fire");
            RingPanelController.updateRings();
        }
        RingPanelController.HighLight("ring_fire");
    }

    /// <summary>A tap on the picture that found nothing.</summary>
    public void errorTouch()
    {
        screen.Camera.Shake(this, 0.1f, 0.1f, 50, 90, fadeOut: true).SetRealTime();
        errorTouches += 1;
        // A miss more than three seconds after the first one clears the count and is not counted
        // itself; the next miss starts a new window.
        if (timeSinceFirstErrorTouch > ErrorWindow)
        {
            errorTouches = 0;
            timeSinceFirstErrorTouch = 0;
        }
        // The sound grows with the count: 1 / 15 × 0.8 + 0.2 is about 0.25 for the first miss and
        // 1 for the fifteenth. A miss that has just cleared the count plays at 0.2.
        SoundController.playSound("error", a_volume: errorTouches / 15f * 0.8f + 0.2f);
        // True from the fifteenth miss in a window. The count is not cleared here, but the
        // five-second lock outlasts the three-second window, so the first miss afterwards clears
        // it.
        if (errorTouches > MissesToLock - 1)
        {
            showErrorMessage();
            SoundController.playSound("portalbreak");
        }
    }

    public void showErrorMessage()
    {
        noiseScreen.Active = true;
        screen.ShowHint("game_too_fast_tapping", HintSeconds, null);
        lockedByError = true;
        scene.locked = true;
        this.After(LockSeconds, removeErrorMessage, realTime: true);
    }

    public void removeErrorMessage()
    {
        noiseScreen.Active = false;
        lockedByError = false;
        // The player may have paused while the message was up, so only the lock caused by misses
        // is lifted.
        scene.locked = paused || won;
    }

    /// <summary>The last listed object has gone: the round is won.</summary>
    public void LevelDone()
    {
        // Keeps a repeated call from counting a second play or starting the fireworks again.
        if (won)
            return;
        won = true;
        var tag = new Dictionary<string, string> { ["portal"] = PortalTag };
        if (isGoldenGoose)
            Track.Event("win_golden_goose_portal", tag);
        else if (isDailyQuest)
            Track.Event("win_daily_quest_portal", tag);
        else
        {
            // The play is added only further down, so one is added here to include it: with 4
            // stored plays the event reports 5.
            tag["level_plays"] = (Storage.getScenePlays(CoreGameData.CurrentScene) + 1).ToString(CultureInfo.InvariantCulture);
            Track.Event("win_portal", tag);
        }
        scene.locked = true;
        CoreGameData.LastGameWasWon = true;
        bonus.Running = false;
        scene.IgnoreNextClick = true;
        Fireworks.Show(this);
        showLevelEndScreenControllerTween = this.After(EndPanelDelay, showLevelEndScreenController, realTime: true);
        addPlay();
        SoundController.playSound("win");
    }

    /// <summary>Opens the level-end panel, once, however the fireworks are cut short.</summary>
    public void showLevelEndScreenController()
    {
        // Reached from the timer or from an early tap. Killing the timer stops it from calling
        // again, and the IsOpened check covers a panel that is already up.
        showLevelEndScreenControllerTween?.Kill();
        showLevelEndScreenControllerTween = null;
        if (LevelEndScreenController.IsOpened)
            return;
        LevelEndScreenController.show(bonus.CoinsWon, element_id_found, golden_egg_found, backToMap, this);
    }

    /// <summary>While the fireworks show, any tap brings the level-end panel at once.</summary>
    public void FireworksTapped()
    {
        // A locked picture alone is not enough, since a pause or too many misses also lock it; the
        // fireworks must be showing.
        if (scene.locked && Fireworks.IsShowing)
            showLevelEndScreenController();
    }

    /// <summary>
    /// Counts a play for ordinary rounds only and compares the portal's stars before and after.
    /// StarAdded therefore comes out true just when this play changed the number of stars; for a
    /// special round nothing is added.
    /// </summary>
    public void addPlay()
    {
        var land = Storage.CurrentLand;
        var before = Storage.getStarsForPortal(CoreGameData.CurrentScene, land);
        if (!isDailyQuest && !isEggQuest && !isGoldenGoose)
            Storage.addScenePlay(CoreGameData.CurrentScene, land);
        CoreGameData.StarAdded = before != Storage.getStarsForPortal(CoreGameData.CurrentScene, land);
    }

    public void backToMap()
    {
        Time.TimeScale = 1;
        // CurrentScene still holds the borrowed picture's number in a special round, so the code
        // is restored for the screen that reads it next.
        if (isDailyQuest)
            CoreGameData.CurrentScene = DailyQuestCode;
        else if (isEggQuest)
            CoreGameData.CurrentScene = EggQuestCode;
        if (isGoldenGoose)
        {
            CoreGameData.CurrentScene = GoldenGooseCode;
            Screens.Load("GoldenGoose");
            return;
        }
        Screens.Load("map");
    }

    // ---------------------------------------------------------------- pause

    public void onPause()
    {
        // No pausing after the win, so the fireworks and the level-end panel are not stopped; a
        // second call while paused does nothing.
        if (won || paused)
            return;
        SoundController.playSound("click");
        pauseScreen.PopIn();
        scene.IgnoreNextClick = true;
        Paused = true;
    }

    public void onContinue()
    {
        SoundController.playSound("click");
        Paused = false;
        // Set so that the tap on the continue button is not also taken as a search, and perhaps a
        // miss, on the picture.
        scene.IgnoreNextClick = true;
        pauseScreen.PopOut();
    }

    /// <summary>
    /// Quits without counting a play. LastGameWasWon keeps the false that OnEnable gave it, so the
    /// round is not taken for a win.
    /// </summary>
    public void onBackButton()
    {
        var tag = new Dictionary<string, string> { ["portal"] = PortalTag };
        if (isDailyQuest)
            Track.Event("quit_daily_quest_portal", tag);
        else
        {
            tag["difficulty"] = difficultySettings.difficulty.ToString(CultureInfo.InvariantCulture);
            tag["playmode"] = difficultySettings.playMode == PlayMode.mirror ? "mirror" : "normal";
            tag["searchmode"] = difficultySettings.searchMode.ToString();
            Track.Event("quit_portal", tag);
        }
        // Releases the pause, and with it the time scale, before the next screen loads.
        Paused = false;
        SoundController.playSound("click");
        backToMap();
    }

    public void SetPause(bool pause)
    {
        // Ignored after the win, like onPause, so the settings screen cannot halt the end of the
        // round.
        if (!won)
            Paused = pause;
    }

    /// <summary>The golden egg's prize, shown over the picture for a moment.</summary>
    public Node ShowEggPrize() => screen.ShowEggPrize();

    public bool IsWon => won;
}
