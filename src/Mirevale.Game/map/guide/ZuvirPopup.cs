/*
 * Gathers possible hints in _zuvirMessages and shows one picked at random. ChooseTextToDisplay
 * gathers for both uses: show hands its result to displayMessage, while isThereAWarning looks only
 * at _setWarning and raises onZuvirWarning. The Add methods run in order of priority and several
 * later groups are tried only while the list is empty, so moving a call changes both the hints and
 * what counts as stuck. Both buttons end in onClose, after which onNext runs the action kept in
 * _callback.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Rewards;
using Mirevale.Game.Ui;
using Mirevale.Game.Update;

namespace Mirevale.Game.Map;

/// <summary>
/// The guide's hint popup: one short message chosen from everything the player could usefully do next,
/// with a button that takes them there. A silent pass at the map's start tells whether the player is stuck
/// without a rune stone in reach; then the guide offers one as a gift.
/// </summary>
public sealed class ZuvirPopup : Popup
{
    public const string PanelID = "ZuvirPopup";
    const string RuneReward = "item:rune_stone";
    static readonly Vector2 PanelSize = new(660, 560);

    public static ZuvirPopup? Inst { get; private set; }

    /// <summary>Raised by the warning pass when the player is stuck.</summary>
    public static event Action? onZuvirWarning;

    public readonly Button next, skip;
    public readonly Label nextButtonText, text;
    public readonly RewardController rewardController = RewardLook.OnParchment(new RewardController(withButton: false), 28);
    readonly Node rewardSlot;
    /// <summary>
    /// Set by displayMessage; null when the hint has no button or its button has nothing to open.
    /// </summary>
    Action? _callback;
    /// <summary>
    /// Emptied and refilled by each ChooseTextToDisplay call; Candidates exposes this same list, so
    /// what a reader holds changes with the next pass.
    /// </summary>
    readonly List<ZuvirMessage> _zuvirMessages = [];
    /// <summary>
    /// True when the player lacks the energy for a round and either a rune or gem hint was dropped
    /// for that reason or nothing else was found. It leads to an energy hint and rules out the
    /// gift.
    /// </summary>
    bool _portalRuneAvailableButNoEnergy;
    /// <summary>
    /// True only after a pass that offered the gift rune; each pass starts by clearing it.
    /// </summary>
    bool _setWarning;

    public ZuvirPopup() : base(nameof(ZuvirPopup))
    {
        Inst = this;
        var root = new Node("layout") { Position = new Vector2(0, -60) };
        var portrait = root.Add(Theme.Portrait("Zuvir", 320, "Zuvir"));
        portrait.Position = new Vector2(-190, PanelSize.Y / 2 - 60);
        var panel = root.Add(Theme.Panel(PanelSize, "hint panel"));
        var ribbon = panel.Add(new Node("name ribbon") { Position = new Vector2(120, PanelSize.Y / 2 + 4), Scale = new Vector2(0.56f) });
        ribbon.Add(Theme.Ribbon("ZUVIR", "ribbon"));
        text = panel.Add(Theme.Body("", Theme.BodySize + 2, 440, "text"));
        text.Size = new Vector2(440, 250);
        text.Fit = TextFit.Shrink;
        text.Align = TextAlign.Center;
        rewardSlot = panel.Add(new Node("reward") { Position = new Vector2(210, 30) });
        rewardSlot.Add(Theme.Slot(size: new Vector2(150))).Position = new Vector2(0, 22);
        rewardController.Scale = new Vector2(0.74f);
        rewardController.label.Active = false;
        rewardSlot.Add(rewardController).Position = new Vector2(0, 4);
        var buttons = panel.Add(new Row(gap: 24, name: "buttons") { Position = new Vector2(0, -PanelSize.Y / 2 + 112) });
        skip = buttons.Add(Theme.Button("zuvir_close_button", onClose, ButtonColour.Red, name: "zuvir skip"));
        next = buttons.Add(Theme.Button("zuvir_show_button", onNext, main: true, name: "zuvir next"));
        // The cast relies on Theme.Button keeping its caption label directly as the button's
        // content.
        nextButtonText = (Label)next.Content!;
        Content = root;
    }

    public IReadOnlyList<ZuvirMessage> Candidates => _zuvirMessages;

    public string Text => text.Text;

    public bool Warned => _setWarning;

    public void Init(bool checkForWarnings)
    {
        Inst = this;
        Active = false;
        // Without a save there is nothing to judge, so the warning pass is skipped and has to be
        // requested by another Init or isThereAWarning call.
        if (Storage.Data == null)
        {
            Log.Info("ZuvirPopup.Init() - Storage Data not ready yet.");
            return;
        }
        if (checkForWarnings)
            isThereAWarning();
    }

    protected override void OnDestroy()
    {
        if (Inst == this)
            Inst = null;
    }

    public void isThereAWarning()
    {
        if (!GlobalUICanvas.IsStorageInitialized)
            return;
        // The returned message is null in this mode; the outcome is read from _setWarning.
        ChooseTextToDisplay("isThereAWarning", warningOnly: true);
        if (_setWarning)
            onZuvirWarning?.Invoke();
    }

    /// <summary>
    /// Chooses afresh at each opening, so the hint reflects the save as it is now. This pass can
    /// set _setWarning too, but it does not raise the event.
    /// </summary>
    public void show(string source)
    {
        if (SceneController.isTestRun || SceneController.Inst is { OnlyAllowedToTapFirstPortal: true } or { OnlyAllowedToTapSecondPortal: true })
            return;
        GlobalUICanvas.PanelIsOpen(PanelID);
        if (ChooseTextToDisplay(source, warningOnly: false) is { } message)
            displayMessage(message);
        PopIn();
    }

    void onNext()
    {
        // The popup closes first, so the action, which may open another panel, starts after this
        // one has been reported closed.
        var action = _callback;
        onClose();
        action?.Invoke();
    }

    void onClose()
    {
        SoundController.playSound("click");
        GlobalUICanvas.PanelIsClosed(PanelID);
        PopOut();
        text.Text = "";
    }

    static string T(string id, params string[] substitutes) => Translations.translate(id, substitutes.Length > 0 ? substitutes : null);

    /// <summary>
    /// Translates at once and queues the hint. An empty caption stays empty, which displayMessage
    /// takes as no button. Substitutes come last, so a caller passing them by position must also
    /// write out reward and caption.
    /// </summary>
    void Add(string id, Action? action, string reward = "", string caption = "zuvir_show_button", params string[] substitutes) =>
        _zuvirMessages.Add(new ZuvirMessage(T(id, substitutes), action, caption == "" ? "" : T(caption), reward));

    static int Land => Storage.CurrentLand;

    static string GemReward => "item:gem_" + Land.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Energy exactly equal to the cost is enough for a round.
    /// </summary>
    static bool LowEnergy => Storage.Energy < Storage.EnergyPerPlay && !Storage.HasUnlimitedEnergy;

    /// <summary>Chooses one message; in warning-only mode it only finds out whether the player is stuck and returns none.</summary>
    public ZuvirMessage? ChooseTextToDisplay(string source, bool warningOnly)
    {
        _portalRuneAvailableButNoEnergy = false;
        _setWarning = false;
        _zuvirMessages.Clear();
        AddRunesAndGemsFromPortals();
        AddRunesAndGemsFromCollections();
        // Rune and gem hints lead to a round the player cannot pay for, so they are dropped and
        // remembered in the flag. Mission hints added below are kept beside the energy hint.
        if (LowEnergy && _zuvirMessages.Count > 0)
        {
            _portalRuneAvailableButNoEnergy = true;
            _zuvirMessages.Clear();
        }
        AddRunesAndGemsFromMissions();
        AddLandAlmostCompleteMessage();
        // Ordinary items are offered only when nothing better was found.
        if (_zuvirMessages.Count == 0)
        {
            if (LowEnergy)
                _portalRuneAvailableButNoEnergy = true;
            else
                AddItemsFromPortals();
        }
        // Anything found, or a mere lack of energy, means the player is not stuck. The gift needs
        // all three: an empty list, enough energy and a portal still locked.
        if (_zuvirMessages.Count > 0 || _portalRuneAvailableButNoEnergy)
        {
            if (warningOnly)
                return null;
        }
        else if (!Storage.areAllPortalsUnlocked())
        {
            AddLostRuneMessage();
            if (warningOnly)
                return null;
        }
        if (warningOnly)
            return null;
        // AddEnergyMessage queues exactly one hint, so the groups below that require an empty list
        // are then skipped.
        if (_portalRuneAvailableButNoEnergy)
            AddEnergyMessage();
        if (_zuvirMessages.Count == 0)
            AddEggMessages();
        if (_zuvirMessages.Count == 0 && TravelRequirements.UseLandRequirements)
        {
            AddStarRecommendation();
            AddEggHuntRecommendation();
            if (_zuvirMessages.Count == 0)
                AddHatchingRecommendation();
        }
        if (_zuvirMessages.Count == 0)
            AddOtherLandMessage();
        // Guarantees at least one entry; the indexing below would throw on an empty list.
        if (_zuvirMessages.Count == 0)
            AddNullMessage(source);
        Time.Seed = Time.Now.Millisecond;
        // The upper bound is exclusive, so 3 hints give index 0, 1 or 2. A group that queued
        // several hints is picked more often.
        return _zuvirMessages[Time.Random.Next(0, _zuvirMessages.Count)];
    }

    /// <summary>
    /// Taking the portal as a parameter gives each action its own copy; a lambda in the callers'
    /// for loops would share the loop variable and see its final value. Land is read when the
    /// action runs.
    /// </summary>
    static Action PlayPortal(int portal, string highlight) => () =>
    {
        MapController.Inst?.HighLightPortal(portal, true, Land, false, null);
        SceneController.Inst?.onLevelStart(portal, 1f, highlight, false, false);
    };

    void AddRunesAndGemsFromPortals()
    {
        // Rune hints stop once the last portal is open, while gem hints do not depend on it. A
        // portal holding both adds two hints.
        var lastLocked = Storage.isSceneLocked(PortalInventory.PortalCount - 1);
        for (var p = 0; p < PortalInventory.PortalCount; p++)
        {
            if (Storage.isSceneLocked(p))
                continue;
            if (Storage.portalHasRune(p) && lastLocked)
                Add("zuvir_play_portal_for_rune", PlayPortal(p, RuneReward));
            if (Storage.portalHasGem(p))
                Add("zuvir_play_portal_for_gem", PlayPortal(p, GemReward));
        }
    }

    void AddRunesAndGemsFromCollections()
    {
        var lastLocked = Storage.isSceneLocked(PortalInventory.PortalCount - 1);
        foreach (var c in ItemsAndCollections.collections)
        {
            // A collection with an item behind a locked portal cannot be finished yet, so it is
            // not suggested.
            if (Storage.IsCollectionComplete(c.name) || !ItemsAndCollections.areAllItemsInUnlockedPortals(c))
                continue;
            var missing = ItemsAndCollections.getItemStillInCollection(c);
            // With no missing item found, a rune collection still gets its hint, but its button
            // only closes the popup; a gem collection gets none.
            Action? locate = missing == null ? null : () => CollectionScreen.Inst?.locateItem(missing.id, true);
            var picture = missing == null ? "" : RewardParser.makeItemReward(missing.id);
            if (c.reward == RuneReward && lastLocked)
                Add("zuvir_play_portal_for_collection", locate, picture);
            if (c.reward == GemReward && missing != null)
                Add("zuvir_play_portal_for_collection_gem", locate, picture);
        }
    }

    void AddRunesAndGemsFromMissions()
    {
        // Each mission adds at most one hint: new, item in hand, item to be found, or reward
        // waiting. A needed item that is neither owned nor in an unlocked portal adds none,
        // because the player cannot act on it.
        foreach (var m in Missions.getLandMissions(-1).Where(m => m.ShouldShowOnMap))
        {
            Action open = () =>
            {
                MissionQueueController.Inst?.Highlight(m);
                MissionPopup.show(m);
            };
            if (!m.PlayedBefore)
                Add("zuvir_new_mission", open);
            else if (m.nextNeededItem is { } step)
            {
                var name = ItemName(step.item_id);
                var speaker = step.character.ToUpperInvariant();
                // The substitutes are speaker then item here, but item then speaker in the find
                // hint below; the order has to match each text.
                if (Storage.HasInventoryItem(step.item_id, isMissionItem: true))
                    Add("zuvir_got_mission_item", open, "", "zuvir_show_button", speaker, name);
                else if (Storage.isRewardInUnlockedPortal(RewardParser.makeItemReward(step.item_id), out _))
                {
                    var id = step.item_id;
                    Add("zuvir_find_mission_item", () => CollectionScreen.Inst?.locateItem(id, true), RewardParser.makeItemReward(id), "zuvir_show_button", name, speaker);
                }
            }
            else
                Add("zuvir_get_mission_reward", open, "", "zuvir_show_button", m.MissionSteps.Count > 0 ? m.MissionSteps[^1].character : "");
        }
    }

    /// <summary>
    /// Falls back to the raw id when the item is unknown or has no name.
    /// </summary>
    static string ItemName(string id) => ItemsAndCollections.getItem(id)?.name is { } name ? Theme.Text(name) : id;

    void AddLandAlmostCompleteMessage()
    {
        // Limited to the newest unlocked land; an older land with its gem ready is handled by
        // AddOtherLandMessage.
        if (Land == Storage.UnlockedLands && TravelRequirements.IsGemReadyForPickup(Land))
            Add("zuvir_land_complete_message", () => MapPanAndZoom.Inst?.centerTop(true));
    }

    void AddItemsFromPortals()
    {
        var before = _zuvirMessages.Count;
        for (var p = 0; p < PortalInventory.PortalCount; p++)
        {
            if (Storage.isSceneLocked(p))
                continue;
            foreach (var reward in Storage.getPortalRewards(p).Where(r => !RewardParser.isFiller(r)))
                Add("zuvir_play_portal_for_item", PlayPortal(p, reward), reward);
        }
        // Egg hints join only when a portal gave something. Added without that condition, they
        // would fill the list and keep a stuck player from being offered the gift.
        if (_zuvirMessages.Count > before)
        {
            AddEggHuntRecommendation();
            AddEggMessages();
        }
    }

    void AddLostRuneMessage()
    {
        // The rune is handed over by the button's action, so a warning pass that reaches this
        // point gives nothing away.
        Add("zuvir_gift_rune", () => SceneController.Inst?.showRewardScreen(RuneReward, RewardScreen.RewardSource.gift, 0.5f, null), RuneReward, "zuvir_take_button");
        _setWarning = true;
    }

    /// <summary>
    /// A spell in the inventory comes first, then coins if the smaller one is out of reach,
    /// otherwise buying. At a price of 100, 99 coins lead to the currency shop and 100 to the
    /// energy shop; an unknown item counts as price 0.
    /// </summary>
    void AddEnergyMessage()
    {
        if (Storage.HasInventoryItem("energy_50") || Storage.HasInventoryItem("energy_100"))
            Add("zuvir_use_spell", () => MissionLinks.OpenShop("energy"));
        else if (Storage.Coins < (ItemsAndCollections.getItem("energy_50")?.price ?? 0))
            Add("zuvir_get_coins", () => MissionLinks.OpenShop("currency"));
        else
            Add("zuvir_buy_spell", () => MissionLinks.OpenShop("energy"));
    }

    static void ToCards() => Transition.LoadScene("cards");

    void AddEggMessages()
    {
        if (MissionLinks.AnyCardsReadyToHatch())
            Add("zuvir_card_ready_to_hatch_message", ToCards);
        if (MissionLinks.AnyCardsReadyToOpen())
            Add("zuvir_card_ready_to_open_message", ToCards);
    }

    void AddStarRecommendation()
    {
        if (TravelRequirements.areStarsComplete(false, Land))
            return;
        // Starting value above any gap expected; a portal needing 1000 or more plays would not be
        // suggested.
        var best = 1000;
        var bestPortal = -1;
        for (var p = 0; p < PortalInventory.PortalCount; p++)
        {
            if (Storage.isSceneLocked(p))
                continue;
            var plays = Storage.getScenePlays(p);
            // Plays left to the next star: with thresholds 5, 15 and 30 and 7 plays, the gaps
            // above zero are 8 and 23, so 8. Past the last threshold the sequence is empty, and
            // DefaultIfEmpty keeps Min from throwing.
            var needed = Storage.StarPoints.Select(s => s - plays).Where(n => n > 0).DefaultIfEmpty(0).Min();
            // The strict comparison leaves a tie with the lower portal.
            if (needed > 0 && needed < best)
            {
                best = needed;
                bestPortal = p;
            }
        }
        if (bestPortal >= 0)
            Add("zuvir_play_for_star", PlayPortal(bestPortal, ""), "", "zuvir_show_button", best.ToString(CultureInfo.InvariantCulture));
    }

    void AddEggHuntRecommendation()
    {
        // A hunt is worth suggesting only while the land lacks creatures and a slot is free for
        // the catch.
        if (TravelRequirements.areCreaturesComplete(false, Land) || !MissionLinks.FreeSlotsAvailable())
            return;
        if (MissionQueueController.Inst?.EggHunt is not { } egg)
            return;
        Add("zuvir_egg_hunt_mission", () =>
        {
            MissionQueueController.Inst?.Highlight(egg);
            MissionPopup.show(egg);
        });
    }

    void AddHatchingRecommendation()
    {
        if (MissionLinks.HatchingCardCount() > 0 && !TravelRequirements.areCreaturesComplete(false, Land))
            Add("zuvir_cards_hatching", ToCards);
    }

    void AddOtherLandMessage()
    {
        // With this land finished, the choices run in order: a further unlocked land, the
        // download, the restart, then the closing hint.
        if (TravelRequirements.IsGemReadyForPickup(Land))
        {
            if (Storage.UnlockedLands < Storage.setCount)
            {
                var to = Storage.UnlockedLands;
                Add("zuvir_play_other_land", () => LandNameController.Inst?.autoSwapLand(to));
            }
            else if (!PrefsEx.GetBool(UpdateServer.PlayerUsesUpdatesKey))
                Add("zuvir_land_complete_download", () => MapController.Inst?.scrollToNextLand());
            else if (MapController.IsgameComplete)
                Add("zuvir_land_complete_game_complete", () => RestartGame.Inst?.Show(), "", "zuvir_restart_button");
            else
                // Opens the link only: no settings page is open here to close.
                Add("zuvir_land_complete_soon", SettingsScreen.OpenMoreGames);
            return;
        }
        // Looks from the newest land down for one with a locked portal, passing over the current
        // land and numbers at or above setCount. If setCount is 5, land 4 is the highest
        // considered. Finding none leaves the list empty for AddNullMessage.
        for (var land = Storage.UnlockedLands; land >= 1; land--)
        {
            if (land == Land || land >= Math.Max(Storage.setCount, 1))
                continue;
            if (Enumerable.Range(0, PortalInventory.PortalCount).Any(p => Storage.isSceneLocked(p, land)))
            {
                // The copy keeps the land found, since the for loop's variable is shared by
                // lambdas made inside it.
                var to = land;
                Add("zuvir_play_other_land", () => LandNameController.Inst?.autoSwapLand(to));
                return;
            }
        }
    }

    void AddNullMessage(string source)
    {
        // Sent while the hint is being chosen, without a tap, and labelled with the source that
        // asked for it.
        MissionLinks.SendFeedback(Storage.Data?.GetString() ?? "", "auto sent from AddNullMessage - " + source);
        Add("zuvir_nothing_left", null, "", "");
    }

    void displayMessage(ZuvirMessage message)
    {
        text.Text = message.message;
        nextButtonText.Text = message.button;
        Track.Event("zuvir_clicked", new Dictionary<string, string>
        {
            ["land"] = Land.ToString(CultureInfo.InvariantCulture),
            ["highest_unlocked_portal"] = Storage.UnlockedLands.ToString(CultureInfo.InvariantCulture) + "-"
                + Storage.getHighestUnlockedScene(Storage.UnlockedLands).ToString(CultureInfo.InvariantCulture),
            ["message"] = message.message,
        });
        if (message.button == "")
        {
            next.Active = false;
            _callback = null;
        }
        else
        {
            _callback = message.action;
            next.Active = true;
        }
        rewardSlot.Active = message.reward != "";
        if (message.reward != "")
            rewardController.Init(message.reward);
        // With a reward the text spans -280 to 120 and the slot, 150 wide around 210, begins at
        // 135; without one the text takes the full -280 to 280.
        text.Size = new Vector2(message.reward != "" ? 400 : 560, 250);
        text.MaxWidth = text.Size.X;
        text.Position = new Vector2(message.reward != "" ? -80 : 0, 50);
    }
}
