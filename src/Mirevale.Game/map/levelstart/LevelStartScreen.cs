/*
 * Prepares a chosen portal's start panel and takes payment for the round. Init fills the whole
 * screen from the save for each opening, then either starts at once or pops in after a delay; too
 * little energy diverts to the energy screen before anything is shown. OnClickStart pays and calls
 * the stored callback, and CancelStart makes the screen usable again if that round fails to start.
 * Closing goes through CleanUp, which undoes the panel registration and back-key takeover made in
 * Init.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;
using SkiaSharp;

namespace Mirevale.Game.Map;

/// <summary>
/// Opens when a portal is chosen: guards the energy a round costs, shows the portal's number, a glimpse of its
/// scene, the rewards still in it and its plays towards three stars, explains an empty portal, and starts the round.
/// </summary>
public sealed class LevelStartScreen : Popup
{
    const string PanelId = "levelStart";
    /// <summary>
    /// Compared with the portal id, whereas ReminderPortalNumber is compared with the displayed
    /// number from RealPortalNumber.
    /// </summary>
    const int TutorialPortal = 6;
    const int ReminderOpenings = 16;
    const int ReminderPortalNumber = 8;
    const int TapHintAfterScenes = 5;
    static readonly Vector2 FrameSize = new(680, 1000);
    static readonly Vector2 PreviewSize = new(560, 236);

    readonly RewardController rewardTemplate = new();
    readonly Row panel = new(gap: 14, name: "panel");
    readonly Node PanelHolder = new("PanelHolder");
    readonly Node LevelEmptyText = new("LevelEmptyText");
    readonly Label portal_is_empty = Theme.Body("", 30, 540, "portal_is_empty");
    readonly Button startButton;
    readonly Button backButton;
    readonly Button takeMeHereButton;
    readonly Button playAnywayButton;
    readonly Label energy = Theme.Title("", 40, name: "energy");
    readonly Label startButtonCaption;
    readonly TitleRibbon headerRibbon;
    readonly Label tap_hint = Theme.Body("", 24, name: "tap_hint");
    readonly Node MasteryBar = new("MasteryBar");
    readonly Label playsText = Theme.Body("", 26, name: "plays");
    readonly Sprite preview = new(name: "preview") { Size = PreviewSize };
    public readonly ProgressBarController progressBar = new();

    Action? _startGameCallback;
    int _portalID;
    bool _showTutorial;
    /// <summary>
    /// The one reward left tappable during the tutorial; cleared when the tutorial's last step is
    /// shown.
    /// </summary>
    RewardController? FirstRewardForTutorial;
    /// <summary>
    /// Stays true after a start, so only CancelStart lets this screen start another round.
    /// </summary>
    bool _startClicked;
    /// <summary>
    /// The back-key handler in force before this screen opened, put back by CleanUp.
    /// </summary>
    Action? previousBack;
    readonly List<RewardController> shown = [];
    readonly Node rewardsHeading;

    public LevelStartScreen() : base("LevelStartScreen")
    {
        var frame = new Node("frame") { Size = FrameSize };
        frame.Add(Theme.Panel(FrameSize));
        headerRibbon = frame.Add(Theme.Ribbon(""));
        headerRibbon.Position = new Vector2(0, FrameSize.Y / 2 - 10);
        backButton = frame.Add(Theme.CloseButton(OnClose, name: "backButton"));
        backButton.Position = new Vector2(FrameSize.X / 2 - 30, FrameSize.Y / 2 - 40);

        var previewFrame = frame.Add(Theme.Frame(PreviewSize + new Vector2(24), "preview frame"));
        previewFrame.Position = new Vector2(0, 290);
        frame.Add(preview).Position = previewFrame.Position;

        rewardsHeading = frame.Add(Theme.Heading("level_start_rewards"));
        rewardsHeading.Position = new Vector2(0, 120);
        PanelHolder.Position = new Vector2(0, 0);
        frame.Add(PanelHolder);
        PanelHolder.Add(panel);
        rewardTemplate.Active = false;
        LevelEmptyText.Position = new Vector2(0, 20);
        frame.Add(LevelEmptyText).Add(portal_is_empty);

        frame.Add(MasteryBar).Position = new Vector2(0, -160);
        MasteryBar.Add(progressBar);
        MasteryBar.Add(playsText).Position = new Vector2(0, -50);

        startButton = frame.Add(Theme.Button("level_start_screen_start_level", OnClickStart, ButtonColour.Green, main: true, name: "startButton"));
        startButton.Position = new Vector2(0, -320);
        // Looked up before the cost tag puts the energy label under the same button, so the search
        // cannot return that one.
        startButtonCaption = startButton.FindOf<Label>()!;
        var cost = startButton.Add(new Node("cost") { Position = new Vector2(150, 4) });
        cost.Add(new KitPlate("tag_plate", new Vector2(120, 56)));
        cost.Add(Theme.Item("energy", 46)).Position = new Vector2(-28, 0);
        cost.Add(energy).Position = new Vector2(20, 0);
        playAnywayButton = frame.Add(Theme.Button("level_start_screen_play_anyway", OnClickStart, ButtonColour.Teal, name: "playAnywayButton"));
        playAnywayButton.Position = new Vector2(-150, -330);
        takeMeHereButton = frame.Add(Theme.Button("level_start_screen_play_ask_zuvir", OnTakeMeHere, ButtonColour.Plum, name: "takeMeHereButton"));
        takeMeHereButton.Position = new Vector2(150, -330);
        frame.Add(tap_hint).Position = new Vector2(0, -440);
        Content = frame;
    }

    public int PortalId => _portalID;
    public bool ShowsTutorial => _showTutorial;
    public IReadOnlyList<RewardController> Rewards => shown;
    public string Header => headerRibbon.Title.Text;
    public string EmptyText => LevelEmptyText.Active ? portal_is_empty.Text : "";
    /// <summary>
    /// Asks for the hierarchy, so a button under a hidden parent does not count as startable.
    /// </summary>
    public bool CanStart => startButton.ActiveInHierarchy || playAnywayButton.ActiveInHierarchy;

    public void Init(int a_portalID, Action a_callback, float a_delay, string a_highlightItem, bool a_autoplay, bool a_isUserTap)
    {
        _startGameCallback = a_callback;
        _portalID = a_portalID;
        var empty = Storage.IsPortalEmpty(a_portalID);
        // The item tutorial needs a real tap on a never-played portal that still holds rewards,
        // and runs only if not seen before.
        _showTutorial = a_portalID == TutorialPortal && Storage.getScenePlays(a_portalID) == 0
            && !Storage.hasTutorialBeenShown("tutorial_levelstart_item_buy") && a_isUserTap && !empty;
        var record = Storage.Data!;
        // Counts openings since a reward was last tapped or the reminder shown, including those
        // diverted to the energy screen.
        record.noitembought++;
        IgnoresTaps = _showTutorial;
        if (Storage.Energy < Storage.EnergyPerPlay)
        {
            // The request is passed on with its callback. Returning here leaves the panel
            // unregistered and the back key untouched, so no CleanUp is owed.
            MapLinks.OpenEnergyScreen(a_portalID, a_callback, a_delay, a_highlightItem);
            return;
        }
        var scene = SceneController.Inst;
        backButton.Active = true;
        if (scene is { OnlyAllowedToTapSecondPortal: true })
        {
            scene.mapControlsInput = true;
            // The restriction is lifted once the second portal is opened, and the close button is
            // hidden for this opening only.
            scene.OnlyAllowedToTapSecondPortal = false;
            backButton.Active = false;
        }
        var onlyStars = TravelRequirements.OnlyStarsNeeded;
        // An emptied portal lists no reward to tap; its own text says what is left to do there.
        tap_hint.Active = Storage.ScenesStarted > TapHintAfterScenes && !empty;
        tap_hint.Text = Translations.translate("level_start_tap_hint");
        var number = Portal.RealPortalNumber(a_portalID);
        headerRibbon.Title.Text = Translations.translate("level_start_screen_caption", [number.ToString(CultureInfo.InvariantCulture)]);
        CoreGameData.CurrentScene = a_portalID;
        ShowPreview(a_portalID);
        panel.Clear();
        shown.Clear();
        // The star pulse loops without end; it must be stopped and the scale reset, or it would
        // carry over to the next portal.
        MasteryBar.KillTweens();
        MasteryBar.Scale = Vector2.One;
        if (empty)
        {
            LevelEmptyText.Active = true;
            PanelHolder.Active = false;
            startButton.Active = false;
            playAnywayButton.Active = true;
            takeMeHereButton.Active = true;
            // When only stars are missing, an emptied portal below three stars is worth playing,
            // so it gets the normal start button and a pulsing bar.
            if (onlyStars && Storage.getStarsForPortal(a_portalID) < 3)
            {
                MasteryBar.ScaleTo(1.2f, 0.8f, Ease.InOutExpo).SetLoops(-1, LoopType.Yoyo);
                portal_is_empty.Text = Translations.translate("level_start_play_for_stars");
                startButton.Active = true;
                playAnywayButton.Active = false;
                takeMeHereButton.Active = false;
            }
            else if (a_portalID == PortalInventory.PortalCount - 1 || a_portalID != Storage.getHighestUnlockedScene())
                portal_is_empty.Text = Translations.translate(StorageLinks.IsCreatureCardsLocked() ? "level_start_empty_can_play" : "level_start_empty_can_play_with_monsters");
            else
            {
                playAnywayButton.Active = false;
                portal_is_empty.Text = Translations.translate("level_start_empty_can_not_play");
            }
        }
        else
        {
            startButton.Active = true;
            playAnywayButton.Active = false;
            takeMeHereButton.Active = false;
            LevelEmptyText.Active = false;
            PanelHolder.Active = true;
            var rewards = Storage.getPortalRewards(a_portalID);
            var delay = 0f;
            foreach (var reward in rewards)
            {
                var cell = panel.Add(Mirevale.Game.Rewards.RewardLook.Cell(reward, onRewardClick, CellSize(rewards.Count)));
                var widget = cell.FindOf<RewardController>()!;
                shown.Add(widget);
                // Keeps the first reward for the tutorial and disables the others, so that the
                // player can tap only the one being explained.
                if (_showTutorial && FirstRewardForTutorial == null)
                    FirstRewardForTutorial = widget;
                else if (_showTutorial && widget.button != null)
                    widget.button.Interactable = false;
                // A named reward is marked alone. With no name given, every reward pulses in turn
                // at 0, 0.8, 1.6 and so on; a name that is not in this portal marks nothing.
                if (reward == a_highlightItem)
                    widget.Highlight = true;
                else if (a_highlightItem == "" && !_showTutorial)
                {
                    widget.showTapHighlight(delay);
                    delay += 0.8f;
                }
            }
        }
        rewardsHeading.Active = PanelHolder.Active;
        // Has to follow the branches above, since the positions depend on which buttons they left
        // active.
        LayOutButtons();
        energy.Text = Storage.EnergyPerPlay.ToString(CultureInfo.InvariantCulture);
        startButtonCaption.Text = Translations.translate("level_start_screen_start_level");
        progressBar.Init(a_portalID, -1, false);
        // Capped at the last threshold: with 30 as the last, 42 plays read 30 / 30.
        var plays = Math.Min(Storage.getScenePlays(a_portalID), Storage.StarPoints[^1]);
        playsText.Text = plays.ToString(CultureInfo.InvariantCulture) + " / " + Storage.StarPoints[^1].ToString(CultureInfo.InvariantCulture);
        GlobalUICanvas.PanelIsOpen(PanelId);
        // Saved before it is replaced on the next line; in the other order closing would restore
        // OnClose itself.
        previousBack = SoftKeys.BackButtonCallback;
        SoftKeys.BackButtonCallback = OnClose;
        if (a_autoplay)
        {
            // An automatic start pays and begins the round without the screen ever popping in.
            OnClickStart();
            return;
        }
        this.After(a_delay, () =>
        {
            PopIn();
            if (_showTutorial)
                ShowItemTutorial();
        });
        // From the 16th opening in a row without a reward tapped, a tap on a portal numbered 8 or
        // higher brings the reminder and restarts the count.
        if (!_showTutorial && record.noitembought >= ReminderOpenings && number >= ReminderPortalNumber && !empty && a_isUserTap)
        {
            MapLinks.ShowSmallTutorial("tutorial_levelstart_item_reminder", 0, true, false, null);
            record.noitembought = 0;
        }
    }

    // Play anyway and where-to share the row when both show; one alone stands in the middle.
    void LayOutButtons()
    {
        var both = playAnywayButton.Active && takeMeHereButton.Active;
        playAnywayButton.Position = new Vector2(both ? -150 : 0, playAnywayButton.Position.Y);
        takeMeHereButton.Position = new Vector2(both ? 150 : 0, takeMeHereButton.Position.Y);
    }

    // Up to four rewards sit at full size; more share the row.
    static float CellSize(int count) => Math.Min(128, (RowWidth - PanelGap * (count - 1)) / Math.Max(1, count) - 12);

    /// <summary>
    /// Width shared by the cells: 3 rewards reach the 128 limit, 4 get (600 - 42) / 4 - 12 = 127.5,
    /// and 6 get (600 - 70) / 6 - 12, about 76.
    /// </summary>
    const float RowWidth = 600;
    /// <summary>
    /// Has to equal the gap given to panel, or the computed cells would not fit the row.
    /// </summary>
    const float PanelGap = 14;

    void ShowPreview(int portal)
    {
        var scene = LandContent.LoadPicture("land" + Storage.CurrentLand.ToString(CultureInfo.InvariantCulture) + "/bg" + portal.ToString(CultureInfo.InvariantCulture), 100, ".jpg");
        // A portal without a picture hides the preview, so the one from an earlier opening does
        // not remain.
        if (scene == null)
        {
            preview.Active = false;
            return;
        }
        // A band across the scene's middle, as wide as the scene.
        var w = scene.Rect.Width;
        // Height in the preview's proportions: a scene 1000 wide gives 1000 * 236 / 560, cut to
        // 421, and at 1000 high the band starts 289 below its top.
        var h = (int)(w * PreviewSize.Y / PreviewSize.X);
        var top = scene.Rect.Top + (scene.Rect.Height - h) / 2;
        preview.Picture = new Picture(scene.Image, new SKRectI(scene.Rect.Left, top, scene.Rect.Left + w, top + h));
        preview.Size = PreviewSize;
        preview.Active = true;
    }

    void ShowItemTutorial()
    {
        // Ends the tap block set in Init and points at the first reward; the place is read now,
        // after the screen has popped in.
        void after()
        {
            IgnoresTaps = false;
            var at = FirstRewardForTutorial?.GetImageObject().ScreenCenter;
            MapLinks.ShowSmallTutorial("tutorial_levelstart_item_final", 0, false, false, at);
            FirstRewardForTutorial = null;
        }
        // A false result means the tutorial did not open, so the last step runs directly;
        // otherwise taps would stay blocked.
        if (!MapLinks.ShowTutorial("tutorial_levelstart_item_buy", after, true, "Zuvir"))
            after();
    }

    public void OnClickStart()
    {
        // Both start buttons and the automatic start come here; the guard keeps a second tap from
        // paying twice and launching twice.
        if (_startClicked)
            return;
        _startClicked = true;
        Storage.Energy -= Storage.EnergyPerPlay;
        _startGameCallback?.Invoke();
    }

    /// <summary>The round could not start: the screen closes and can start again.</summary>
    public void CancelStart()
    {
        _startClicked = false;
        // After an automatic start the screen was never shown, so there is nothing to pop out and
        // the clean-up runs directly.
        if (IsShown)
            Hide();
        else
            CleanUp();
    }

    public void OnClose()
    {
        SoundController.playSound("click");
        Hide();
    }

    void Hide() => PopOut(CleanUp);

    void CleanUp()
    {
        // Balances the PanelIsOpen call and the back-key change in Init, so it belongs to openings
        // that got past the energy check.
        GlobalUICanvas.PanelIsClosed(PanelId);
        SoftKeys.BackButtonCallback = previousBack;
    }

    public void OnTakeMeHere()
    {
        Hide();
        // The pause lets this screen begin to leave before the guide's hint appears.
        this.After(0.5f, () => MapLinks.ShowGuideHint("OnTakeMeHere"), realTime: true);
    }

    void onRewardClick(string a_id)
    {
        Log.Info("onRewardClick: " + a_id);
        // Tapping a reward shows the player knows about item details, so the reminder count starts
        // again.
        Storage.Data!.noitembought = 0;
        Hide();
        // Only the tutorial's ring is given free; anything else (a save that reaches this portal with other
        // rewards) opens as any item does, with its close button, so the detail can always be left.
        MapLinks.ShowItemDetail(a_id, _portalID, _showTutorial && a_id.StartsWith("ring_", StringComparison.Ordinal));
        if (_showTutorial)
            MapLinks.CloseSmallTutorial();
        // Cleared last, because the detail call and the tutorial's closing above still depend on
        // it.
        _showTutorial = false;
    }
}
