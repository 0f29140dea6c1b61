/*
 * Plays one mission at a time as a dialogue that slides in over the map. Init records where the
 * two moving halves rest and must run before Show, which stores the mission, marks the panel open
 * and starts the camera move; once that is ready, the map is hidden and updateScreen draws the
 * step that Mission.CurrentStep points at. Taps and buttons then move CurrentStep on and call
 * updateScreen again, until onNext or onClose ends the visit. The fields _hasItem, _item and
 * _reward carry what updateScreen found in the step over to onNext, which decides by them what the
 * main button does.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Rewards;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Map;

/// <summary>
/// The mission dialogue: a mission played a step at a time over the hidden map. The speaker stands over
/// the text panel, the title rides on a ribbon at the top, and each step offers at most one action:
/// hand over an item, take a reward, continue, skip ahead, or play a level of the daily or egg quest.
/// </summary>
public sealed class MissionPopup : Node
{
    public const string PanelID = "MissionPopup";
    const float TopSlide = 80, BottomSlide = 230;
    const float BottomHeight = 430;
    /// <summary>
    /// Used when the land has no readable position of its own in the translations.
    /// </summary>
    const float DefaultMapPos = 2.3f;

    public static MissionPopup? Inst { get; private set; }

    public readonly Button next, details, skip;
    public readonly Button closeButton;
    public readonly Label nextButtonText, characterName, missionTitle, missionProgress, text;
    public readonly TextReveal text_textReveal = new(0.015f);
    public readonly RewardHolderController RewardHolderController = new();
    public readonly Node TapToContinue, Banner;
    public readonly Node top, bottom;
    public readonly MissionCharacterController MissionCharacterController = new();
    readonly Node progressBox, nameRibbon, backdrop;
    readonly Sprite _background = new(name: "background");
    CameraTransition? cameraTransition;
    /// <summary>
    /// Resting heights of the two halves, read by Init; both slides are worked out from them, so
    /// they are zero and meaningless until Init has run.
    /// </summary>
    float _topPosY, _bottomPosY;
    bool _hasItem;
    /// <summary>
    /// Runs when onNext closes the dialogue, not when the close button does, and at most once for
    /// each Show.
    /// </summary>
    Action? _callback;
    Mission? _mission;
    /// <summary>
    /// Set together with _item, but left alone when the item is handed over, as it only serves the
    /// details button.
    /// </summary>
    string _itemForDetails = "";
    /// <summary>
    /// Reward text of the step on screen, or empty. When it is not empty as onNext closes the
    /// dialogue, the reward screen follows.
    /// </summary>
    string _reward = "";
    string _item = "";
    float _timeSinceLastTouch;

    public MissionPopup() : base(nameof(MissionPopup))
    {
        Inst = this;
        Anchor = Anchoring.Stretch();
        Active = false;
        // Behind everything: the zoomed land, dimmed, and a catcher that takes the taps meant for the map.
        backdrop = Add(new Node("backdrop") { Anchor = Anchoring.Stretch() });
        _background.Color = Color.White;
        backdrop.Add(_background);
        backdrop.Add(new Panel(Popup.BackdropColor.WithAlpha(0.35f), cornerRadius: 0, name: "shade") { Anchor = Anchoring.Stretch(-400), Touchable = true });

        // The outer node holds the place on the screen edge and the inner one does the sliding, so
        // the tweens work with offsets from the anchor and don't depend on the screen's size.
        var bottomAnchor = Add(new Node("bottom anchor") { Anchor = Anchoring.Bottom(0, BottomHeight / 2 + 20) });
        bottom = bottomAnchor.Add(new Node("bottom"));
        MissionCharacterController.Position = new Vector2(-170, BottomHeight / 2 - 40);
        bottom.Add(MissionCharacterController);
        RewardHolderController.Position = new Vector2(230, BottomHeight / 2 + 146);
        bottom.Add(RewardHolderController);
        var panel = bottom.Add(Theme.Panel(new Vector2(760, BottomHeight), "text panel"));
        nameRibbon = panel.Add(new Node("name ribbon") { Position = new Vector2(-170, BottomHeight / 2 + 4), Scale = new Vector2(0.56f) });
        characterName = nameRibbon.Add(Theme.Ribbon("", "ribbon")).Title;
        characterName.Name = "characterName";
        text = panel.Add(Theme.Body("", Theme.BodySize + 4, 640, "text"));
        text.Size = new Vector2(640, 180);
        text.Fit = TextFit.Shrink;
        text.Align = TextAlign.Center;
        text.Position = new Vector2(0, 80);
        text.Add(text_textReveal);

        var buttons = panel.Add(new Row(gap: 22, name: "buttons") { Position = new Vector2(0, -BottomHeight / 2 + 84) });
        details = buttons.Add(Theme.Button("mission_screen_button_details", onDetails, ButtonColour.Teal, name: "mission details"));
        skip = buttons.Add(Theme.Button("mission_screen_button_skip", onSkip, ButtonColour.Plum, name: "mission skip"));
        next = buttons.Add(Theme.Button("mission_screen_button_continue", onNext, main: true, name: "mission next"));
        // The cast relies on the button having been built with a plain label as its content.
        nextButtonText = (Label)next.Content!;
        TapToContinue = panel.Add(Theme.Body(Theme.Text("mission_screen_tap_to_continue"), 26, name: "TapToContinue"));
        ((Label)TapToContinue).Color = Theme.BodyInk.WithAlpha(0.6f);
        TapToContinue.Position = new Vector2(0, -36);
        Banner = panel.Add(Theme.Tag("mission_screen_have_item", "Banner"));
        Banner.Position = new Vector2(0, -24);
        Banner.Scale = new Vector2(2.2f);
        closeButton = panel.Add(Theme.CloseButton(onClose, name: "mission close"));
        closeButton.Position = new Vector2(360, BottomHeight / 2 - 10);

        var topAnchor = Add(new Node("top anchor") { Anchor = Anchoring.Top(0, -120) });
        top = topAnchor.Add(new Node("top"));
        var ribbon = top.Add(Theme.Ribbon("", "title ribbon"));
        ribbon.Scale = new Vector2(0.9f);
        missionTitle = ribbon.Title;
        missionTitle.Name = "missionTitle";
        missionTitle.Fit = TextFit.Shrink;
        progressBox = top.Add(Theme.Tag("", "progress"));
        progressBox.Position = new Vector2(0, -104);
        progressBox.Scale = new Vector2(1.8f);
        missionProgress = progressBox.FindOf<Label>()!;
        missionProgress.Name = "missionProgress";

        // On the daily quest, after a round that ended with an interstitial, the no-ads offer slides in under the title.
        RewardScreenIAPResult = Add(new Daily.RewardScreenIAPResult { Anchor = Anchoring.Top(0, -380), Order = 10 });
        RewardScreenIAP = Add(new Daily.RewardScreenIAP(RewardScreenIAPResult) { Anchor = Anchoring.Top(0, -380), Order = 10 });
    }

    /// <summary>The ad placement of the no-ads offer on the daily quest.</summary>
    public const string OfferSource = "mission_screen_free_20";

    public Daily.RewardScreenIAP RewardScreenIAP { get; }

    public Daily.RewardScreenIAPResult RewardScreenIAPResult { get; }

    public Mission? Mission => _mission;

    public bool IsOpen => Active;

    public bool HasItem => _hasItem;

    public bool RewardShown => RewardHolderController.IsShown;

    /// <summary>
    /// Takes the current positions as the resting ones and then moves the halves out of view, the
    /// top 80 up and the bottom 230 down. A second call while they are still out would take the
    /// shifted positions for the resting ones.
    /// </summary>
    public void Init()
    {
        Inst = this;
        Active = false;
        _topPosY = top.Position.Y;
        _bottomPosY = bottom.Position.Y;
        top.Position = new Vector2(top.Position.X, _topPosY + TopSlide);
        bottom.Position = new Vector2(bottom.Position.X, _bottomPosY - BottomSlide);
        RewardHolderController.Init();
        MissionCharacterController.Init();
        // Without a screen there is no camera to move, and cameraTransition stays null; Show and
        // onClose each have a branch for that. The ??= keeps a later Init from adding a second
        // transition.
        if (Screens.Top is { } screen)
            cameraTransition ??= Add(new CameraTransition(screen.Camera));
    }

    // Hidden by any path (a slide-out that ended before its camera move, a second close): the map must not stay held.
    protected override void OnDisable()
    {
        if (GlobalUICanvas.IsPanelOpen(PanelID))
            GlobalUICanvas.PanelIsClosed(PanelID);
    }

    protected override void OnDestroy()
    {
        // Only the current instance clears the reference, so destroying an older popup does not
        // cut off a newer one.
        if (Inst == this)
            Inst = null;
    }

    /// <summary>
    /// Does nothing when no popup exists, and then the callback isn't kept either.
    /// </summary>
    public static void show(Mission mission, Action? callback = null) => Inst?.Show(mission, callback);

    /// <summary>
    /// Only prepares and slides in; the step itself is filled in by onTransitionReady. Until then
    /// the texts are blank and the buttons hidden, so nothing from the previous mission can be seen
    /// or tapped.
    /// </summary>
    public void Show(Mission mission, Action? callback)
    {
        _callback = callback;
        Active = true;
        RewardScreenIAP.Reset();
        RewardScreenIAPResult.Reset();
        // Both offer nodes are reset first, so an offer left from an earlier visit does not carry
        // over to a mission that shows none.
        if (mission.IsDailyQuest && !mission.IsPenultimateStep)
        {
            RewardScreenIAP.AdFrom = OfferSource;
            RewardScreenIAP.show();
        }
        RewardHolderController.Hide(force: true);
        _mission = mission;
        setMissionProgress();
        if (MissionQueueController.TestMode)
            mission.CurrentStep = 0;
        // Opening the panel is announced to listeners such as the mission queue, which slides away
        // and ignores taps until the panels are closed.
        GlobalUICanvas.PanelIsOpen(PanelID);
        text.Text = "";
        missionTitle.Text = "";
        characterName.Text = "";
        TapToContinue.Active = next.Active = details.Active = closeButton.Active = skip.Active = Banner.Active = false;
        // onNext turns the button off on its way out, so it has to be turned on again for each
        // visit.
        next.Interactable = true;
        // Stops a slide still running from a recent close, which would otherwise pull the same
        // nodes the other way.
        top.KillTweens();
        bottom.KillTweens();
        top.MoveTo(new Vector2(top.Position.X, _topPosY), 0.5f, Ease.OutSine);
        bottom.MoveTo(new Vector2(bottom.Position.X, _bottomPosY), 0.5f, Ease.OutSine);
        if (cameraTransition != null)
            cameraTransition.TransitionIn(onTransitionReady);
        else
            this.After(0.5f, onTransitionReady);
        mission.Opened();
        if (IsWelcome(mission) && Storage.Data?.SendProgressEvents == true)
            Track.Event("zuvir_intro_start", attribution: true, a_trackOnlyOnce: true);
    }

    /// <summary>
    /// The very first mission of a first playthrough: loop 1, land 0, portal 0. The id test keeps
    /// out missions with negative ids.
    /// </summary>
    static bool IsWelcome(Mission m) => Storage.Loop == 1 && m.Land == 0 && m.StartPortal == 0 && m.id >= 0;

    void onTransitionReady()
    {
        // The player may have closed the dialogue while the camera was moving; hiding the map now
        // would leave it hidden with nothing over it.
        if (!Active)
            return;
        MapController.Inst?.Hide();
        // The background and the step are put in place before the transition moves out and
        // uncovers them.
        PlaceBackground();
        updateScreen();
        cameraTransition?.TransitionOut();
    }

    // The land itself, seen close, behind the dialogue.
    void PlaceBackground()
    {
        var picture = MapController.Inst is { } map && map.maps.TryGetValue(Storage.CurrentLand, out var land) ? land.Picture : null;
        _background.Picture = picture;
        _background.Active = picture != null;
        if (picture == null)
            return;
        // Three reference widths wide, with the height following from the picture's proportions: a
        // picture twice as tall as it is wide becomes six reference widths tall.
        var width = CanvasRoot.ReferenceWidth * 3;
        var height = width * picture.UnitSize.Y / picture.UnitSize.X;
        _background.Size = new Vector2(width, height);
        var pos = Translations.translate("land_" + Storage.CurrentLand.ToString(CultureInfo.InvariantCulture) + "_quest_map_pos", returnEmptyIfNotAvailable: true);
        // A missing translation comes back empty, fails to parse and gives the default. The
        // invariant culture reads "2.3" the same way whatever the device's language.
        if (!float.TryParse(pos, NumberStyles.Float, CultureInfo.InvariantCulture, out var y))
            y = DefaultMapPos;
        // Turns a map position into a share of the picture's height: a y of a tenth of MapSize
        // lowers the picture by a tenth of its height, bringing what lies that far above its
        // centre to the middle.
        _background.Position = new Vector2(0, -y / MapController.MapSize * height);
    }

    void setMissionProgress()
    {
        if (_mission == null)
            return;
        int done, total;
        // Quests count steps and leave out the last one, so a quest of 5 steps standing at step 2
        // reads "2/4". Other missions count items found out of items wanted.
        if (_mission.IsDailyQuest || _mission.IsEggQuest)
        {
            done = _mission.CurrentStep;
            total = _mission.MissionSteps.Count - 1;
        }
        else
        {
            done = _mission.CompletedItems.Count;
            total = _mission.AllItems.Count;
        }
        missionProgress.Text = done.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture);
        // With nothing to count, as in a mission without items, "0/0" is hidden.
        progressBox.Active = total != 0;
    }

    /// <summary>
    /// Draws the current step and sets the state onNext reads. The first match wins: an item to
    /// hand over, then a reward, then a quest's level, then plain talk. Each branch sets the
    /// buttons it needs both on and off, because they still stand as the previous step left them.
    /// </summary>
    public void updateScreen()
    {
        var mission = _mission;
        if (mission == null)
            return;
        // CurrentStep may equal the number of steps, which means the mission is over and there is
        // no step to read. onNext then closes the dialogue, and half a second later, the length of
        // the slide-out, the scene is told to carry on.
        if (mission.CurrentStep == mission.MissionSteps.Count)
        {
            onNext();
            this.After(0.5f, () => SceneController.Inst?.RewardScreenClosed());
            return;
        }
        var step = mission.MissionSteps[mission.CurrentStep];
        setMissionProgress();
        if (step.isEmpty)
            onClose();
        missionTitle.Text = Theme.Text(mission.Title);
        characterName.Text = step.character;
        nameRibbon.Active = step.character != "";
        text_textReveal.text = Theme.Text(step.text);
        // Cleared before the branches, so that an item or reward of the previous step can't be
        // given or taken again on this one.
        _hasItem = false;
        _reward = "";
        var quest = mission.IsDailyQuest || mission.IsEggQuest;
        if (step.item_id != "")
        {
            _itemForDetails = _item = step.item_id;
            // In test mode the item counts as held, so a mission can be played through without
            // finding anything.
            _hasItem = Storage.HasInventoryItem(step.item_id, isMissionItem: true) || MissionQueueController.TestMode;
            skip.Active = false;
            if (_hasItem)
                PopupPartsCaption(next, "mission_screen_button_give");
            // Holding the item shows the give button and the banner; lacking it shows the details
            // button instead, so exactly one of the two ways on is offered.
            next.Active = Banner.Active = _hasItem;
            TapToContinue.Active = false;
            details.Active = !_hasItem;
            RewardHolderController.Show(RewardParser.makeItemReward(step.item_id));
        }
        else if (step.reward != "")
        {
            _reward = step.reward;
            RewardHolderController.Show(step.reward);
            Banner.Active = TapToContinue.Active = false;
            next.Active = true;
            PopupPartsCaption(next, "mission_screen_button_take");
            details.Active = skip.Active = false;
        }
        else if (quest)
        {
            skip.Active = false;
            PopupPartsCaption(next, mission.CurrentStep == 0 ? "mission_screen_daily_quest" : "mission_screen_daily_quest_continue");
            RewardHolderController.Hide(force: false);
            TapToContinue.Active = false;
            next.Active = true;
            details.Active = false;
            closeButton.Active = true;
            Banner.Active = false;
        }
        else
        {
            RewardHolderController.Hide(force: false);
            // Plain talk has no main button: a tap outside the buttons moves on, and skip jumps
            // ahead.
            TapToContinue.Active = skip.Active = true;
            next.Active = details.Active = Banner.Active = false;
        }
        // The close button remains only on a quest step that offers a level. On an item, reward or
        // talk step it is hidden.
        if (!quest || step.item_id != "" || step.reward != "")
            closeButton.Active = false;
        MissionCharacterController.Show(MissionCharactersConfig.getCharacter(step.character), step.effect);
        // A test run plays itself: it gives or takes whatever the main button offers, closes when
        // an item is missing, and otherwise moves the talk on. Each move on calls updateScreen,
        // which sets up the next one.
        if (SceneController.isTestRun)
            this.After(0.5f, () =>
            {
                if (next.Active)
                    onNext();
                else if (details.Active)
                    onClose();
                else if (TapToContinue.Active)
                    moveToNext();
            });
    }

    static void PopupPartsCaption(Button button, string textId)
    {
        // A button whose content is not a plain label keeps its caption.
        if (button.Content is Label caption)
            caption.Text = Theme.Text(textId);
    }

    protected override void OnUpdate()
    {
        // The time since the last accepted tap has to pass one second, so a quick double tap moves
        // the story by one step, not two.
        _timeSinceLastTouch += Time.DeltaTime;
        if (!TapToContinue.Active || !TapToContinue.IsLive || _timeSinceLastTouch <= 1f)
            return;
        if (Input.Touches.Any(t => t.Phase == TouchPhase.Began) && !OnAButton(Input.HoveredControl))
        {
            _timeSinceLastTouch = 0;
            moveToNext();
        }
    }

    // A tap on one of the dialogue's buttons is that button's; anywhere else it moves the story on.
    static bool OnAButton(Node? control)
    {
        // The pointer may be over a label or picture inside a button, so the parents are searched
        // too.
        for (var n = control; n != null; n = n.Parent)
            if (n is Button)
                return true;
        return false;
    }

    /// <summary>
    /// Steps on by one; going past the last step is handled by updateScreen, which then ends the
    /// mission.
    /// </summary>
    public void moveToNext()
    {
        if (_mission == null)
            return;
        _mission.CurrentStep += 1;
        updateScreen();
    }

    public void onSkip()
    {
        if (_mission is not { } m)
            return;
        SoundController.playSound("click");
        var step = m.CurrentStep;
        // Moves at least one step, then on past plain talk to the next item or reward. With talk
        // at steps 0 and 1 and an item at 2, skipping from 0 lands on 2; with nothing left to give
        // or take it lands on the step count, which ends the mission.
        do
            step++;
        while (step < m.MissionSteps.Count && m.MissionSteps[step].item_id == "" && m.MissionSteps[step].reward == "");
        m.CurrentStep = step;
        updateScreen();
    }

    /// <summary>
    /// Serves the main button, the end of a mission and test runs. It takes one of three ways:
    /// start a quest's level, hand over the held item and stay open, or close and pay out the
    /// reward if there is one.
    /// </summary>
    public void onNext()
    {
        if (_mission is not { } m)
            return;
        _timeSinceLastTouch = 0;
        setMissionProgress();
        // The check against the step count matters because updateScreen also calls this when the
        // steps have run out; a finished quest must close and not start another level.
        if ((m.IsDailyQuest || m.IsEggQuest) && !m.IsPenultimateStep && m.CurrentStep < m.MissionSteps.Count)
        {
            // The round replaces this screen without going through onClose, so the panel is
            // reported closed here, and CurrentScene is set before loading to tell the round what
            // is being played.
            GlobalUICanvas.PanelIsClosed(PanelID);
            CoreGameData.CurrentScene = m.id;
            GameIntegrity.LogToHistory((m.IsDailyQuest ? "START_DQ:" : "START_EQ:") + Storage.CurrentLand.ToString(CultureInfo.InvariantCulture));
            if (Screens.Exists(SceneController.RoundScreen))
                Screens.Load(SceneController.RoundScreen);
            else
            {
                // A build without rounds keeps the player on the map.
                Log.Error("There is no round screen named " + SceneController.RoundScreen);
                onClose();
            }
            return;
        }
        if (_hasItem)
        {
            SoundController.playSound("click");
            Storage.RemoveInventoryItem(_item, isMissionItem: true);
            // Cleared before updateScreen, which calls onNext again if this was the last step;
            // with _hasItem still set, the item branch would run twice and push CurrentStep past
            // the end.
            _item = "";
            _hasItem = false;
            m.CurrentStep += 1;
            updateScreen();
            Track.Event("mission_step", new Dictionary<string, string>
            {
                ["portal"] = m.Land.ToString(CultureInfo.InvariantCulture) + "-" + m.StartPortal.ToString(CultureInfo.InvariantCulture),
                ["title"] = Theme.Text(m.Title),
                ["total_items"] = m.AllItems.Count.ToString(CultureInfo.InvariantCulture),
                ["items_found"] = m.CompletedItems.Count.ToString(CultureInfo.InvariantCulture),
            });
            return;
        }
        // Blocks a second press during the slide-out, which could otherwise claim the reward
        // again.
        next.Interactable = false;
        onClose();
        var callback = _callback;
        // Emptied before the call, so a callback that opens another mission can store its own
        // without it being wiped here.
        _callback = null;
        callback?.Invoke();
        if (_reward == "")
            return;
        // The chest type is set before the reward screen opens.
        if (m.IsDailyQuest)
            RevodoveChestReward.Type = RevodoveChestReward.RewardType.DailyQuest;
        SceneController.Inst?.showRewardScreen(_reward, RewardScreen.RewardSource.mission, 1f, null);
        _reward = "";
        // Moves past the reward step, so the mission does not offer the same reward when it is
        // next opened.
        m.CurrentStep += 1;
        var land = new Dictionary<string, string> { ["land"] = m.Land.ToString(CultureInfo.InvariantCulture) };
        if (m.IsDailyQuest)
            Track.Event("daily_quest_completed", land);
        else if (m.IsEggQuest)
        {
            MissionQueueController.EggMissionComplete();
            Track.Event("egg_quest_completed", land);
        }
    }

    /// <summary>
    /// Starts two things side by side: the halves slide out and then switch the popup off, while
    /// the camera move calls closed to bring the map back. They may finish in either order, and
    /// OnDisable releases the panel if closed has not yet done so.
    /// </summary>
    public void onClose()
    {
        if (_mission is { } m && IsWelcome(m) && Storage.Data?.SendProgressEvents == true)
            Track.Event("zuvir_intro_complete", attribution: true, a_trackOnlyOnce: true);
        RewardHolderController.Hide(force: false);
        SoundController.playSound("click");
        top.KillTweens();
        bottom.KillTweens();
        top.MoveTo(new Vector2(top.Position.X, _topPosY + TopSlide), 0.5f, Ease.InCirc);
        bottom.MoveTo(new Vector2(bottom.Position.X, _bottomPosY - BottomSlide), 0.5f, Ease.InCirc).Then(() => Active = false);
        // The map is shown again before the panel is reported closed, since listeners may act on
        // that at once.
        void closed()
        {
            MapController.Inst?.Show();
            GlobalUICanvas.PanelIsClosed(PanelID);
            text.Text = "";
            _background.Picture = null;
            MissionCharacterController.Hide();
            cameraTransition?.TransitionOut();
            if (SceneController.isTestRun)
                Tweens.After(1f, () => SceneController.Inst?.showPopups());
        }
        // With no camera transition the map comes back immediately, while the halves are still
        // sliding out.
        if (cameraTransition != null)
            cameraTransition.TransitionIn(closed);
        else
            closed();
    }

    public void onDetails()
    {
        // The mission is passed along as the place to return to once the item's details are
        // closed.
        var mission = _mission;
        onClose();
        MissionLinks.ShowItemDetail(new ItemDetailRequest(_itemForDetails, NoBuying: false, ReturnToCollection: false, ReturnToMission: mission,
            Portal: -1, Free: false, Owned: false, Findable: true, CanBuy: true, FromCollection: false));
    }
}
