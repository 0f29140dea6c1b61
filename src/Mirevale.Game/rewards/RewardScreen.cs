/*
 * Shows a won reward in a dialogue and applies it on closing. Init resets the state of one
 * opening, locks the map and, after a delay, runs delayedInit; given a list of other rewards, that
 * one builds a reel, and stopSlots brings up the buttons when the reel has stopped. onClose
 * applies the reward through processReward and pops the dialogue out, after which WhenHidden opens
 * the next queued reward. A second roll applies the first reward, draws another and goes through
 * delayedInit again in the same opening.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Rewards;

/// <summary>
/// The map's reward dialogue: one reward with a caption by its source; for a won portal a slot reel spins
/// over the portal's other rewards first, and a rewarded ad rolls again. A queue plays several rewards in turn.
/// Closing applies the reward and, a second later, hands back to the map.
/// </summary>
public sealed class RewardScreen : Popup
{
    public enum RewardSource
    {
        game = 0,
        queue = 1,
        minigame = 2,
        collection = 3,
        mission = 4,
        chest = 5,
        shop = 6,
        gift = 7,
    }

    public const string ChestReward = "item:revodove_chest";
    const string PanelId = "rewardScreen";
    const float SlotSpacing = 250f;
    /// <summary>
    /// A slot loses scale by its distance from the middle over this number: from a base of 1, a
    /// neighbour 250 away is drawn at 0.375, and from 380 on the floor of 0.05 holds.
    /// </summary>
    const float SlotShrink = 400f;
    const int ShuffleMoves = 20;
    static readonly Vector2 DialogSize = new(660, 700);

    public static RewardScreen? Inst { get; set; }

    /// <summary>After closing the map stays locked: a collection's reward follows.</summary>
    public static bool KeepLockedAfterClose { get; set; }

    /// <summary>The dialogue closed into a collection's reward: the map stays locked until that reward shows.</summary>
    public static bool HoldingLock { get; private set; }

    public readonly Node[] ExtraScreens = new Node[2];
    public readonly Button CloseButton;
    public readonly Button BonusButton;
    public readonly Node BlockUI;
    public readonly RewardController rewardController = RewardLook.OnParchment(new RewardController(withButton: false), 36);
    readonly Label caption = Theme.Title("", 58, name: "caption");
    readonly Label description = Theme.Body("", 30, 540, "description");
    readonly Node reel = new("reel") { Size = new Vector2(600, 330), ClipChildren = true, Position = new Vector2(0, 40) };
    readonly Node dialog = new("dialog") { Size = DialogSize };
    readonly TitleRibbon ribbon;
    readonly Node flights;
    readonly Vector2 closeHome;

    /// <summary>
    /// The portal's rewards to fill the reel with. Null means no reel, so the close button is there
    /// from the start.
    /// </summary>
    List<string>? remainingRewards;
    string reward = "";
    RewardSource source;
    /// <summary>
    /// The rewards still waiting, without the one on show; its count also sets how many card backs
    /// are visible.
    /// </summary>
    readonly List<string> multiReward = [];
    readonly List<RewardController> RewardSlots = [];
    float slotOffset;
    bool useSlots;
    float rewardBaseScale = 1f;
    Tween? slotTween;
    /// <summary>
    /// Set by the second roll and cleared in Init: it allows one roll an opening and keeps the
    /// first texts in place.
    /// </summary>
    bool usedBonus;
    bool closing;
    /// <summary>
    /// Guards against applying the same reward twice; the second roll resets it once a new reward
    /// is drawn.
    /// </summary>
    bool appliedThisOpening;

    public RewardScreen(Node blockLayer, Node flightLayer) : base("RewardScreen")
    {
        flights = flightLayer;
        // Invisible but touchable: while active it takes the presses that would otherwise reach
        // what lies beneath.
        BlockUI = blockLayer.Add(new Panel(Color.Clear, cornerRadius: 0, name: "BlockUI") { Anchor = Anchoring.Stretch(-400), Touchable = true, Active = false });
        for (var i = 0; i < 2; i++)
        {
            // Each back is smaller but shifted up and right, so a thin edge shows. The first is
            // 620 by 660 at (26, 30) and stands out 6 on the right and 10 on top; the second
            // stands out 12 and 20.
            var back = Theme.Panel(DialogSize - new Vector2(40 * (i + 1), 40 * (i + 1)), "card back " + (i + 1));
            back.Position = new Vector2(26 * (i + 1), 30 * (i + 1));
            back.Order = -2 - i;
            back.Active = false;
            ExtraScreens[i] = PanelRoot.Add(back);
        }
        dialog.Add(Theme.Panel(DialogSize));
        ribbon = dialog.Add(Theme.Ribbon(""));
        ribbon.Position = new Vector2(0, DialogSize.Y / 2 - 20);
        // This label isn't drawn in the dialogue; SetTexts keeps the caption in it and copies it
        // to the ribbon.
        caption.Active = false;
        var glow = dialog.Add(new Sprite(MapArt.Get("reward_rays"), "winner glow") { Size = new Vector2(440), Position = new Vector2(0, 70), Alpha = 0.8f });
        glow.Add(new Map.Rotate(14f));
        dialog.Add(Theme.Slot(size: new Vector2(220, 220))).Position = new Vector2(0, 70);
        dialog.Add(reel);
        reel.Add(rewardController);
        description.Position = new Vector2(0, -140);
        dialog.Add(description);
        CloseButton = dialog.Add(Theme.Button("reward_screen_collect", onClose, ButtonColour.Green, main: true, name: "CloseButton"));
        // Inside the frame, as every popup's button stands, not across its bottom edge.
        closeHome = new Vector2(0, -DialogSize.Y / 2 + 112);
        CloseButton.Position = closeHome;
        BonusButton = dialog.Add(Theme.Button("reward_screen_roll_again", onRollAgain, ButtonColour.Plum, name: "BonusButton"));
        // Below the frame, clear of its rim and corner gems.
        BonusButton.Position = new Vector2(0, -DialogSize.Y / 2 - 80);
        Content = dialog;
    }

    /// <summary>The dialogue opened for a reward; companions beside it start with it.</summary>
    public event Action? Opened;

    /// <summary>The reel came to rest on the won reward.</summary>
    public event Action? ReelStopped;

    public string Reward => reward;
    public RewardSource Source => source;
    public bool IsSpinning => useSlots;

    public float SlotOffset
    {
        get => slotOffset;
        set
        {
            slotOffset = value;
            // The tween moves the reel through this setter, so each new offset places the slots
            // again.
            UpdateSlotScroll();
        }
    }

    /// <summary>Where the reel puts each slot for the current offset: x in (-n × 125, n × 125].</summary>
    public static float SlotX(int i, int n, float offset)
    {
        var x = i * SlotSpacing + offset;
        var half = n * SlotSpacing / 2;
        // Wraps x by whole turns of the reel. With four slots a turn is 1000 and half is 500: slot
        // 3 at offset 0 starts at 750 and lands on -250.
        x -= MathF.Floor((x + half) / (n * SlotSpacing)) * n * SlotSpacing;
        // The left end belongs to the right one: slot 2 of four starts at 500, the wrap makes it
        // -500, and this puts it back at 500.
        if (x <= -half)
            x += n * SlotSpacing;
        return x;
    }

    void UpdateSlotScroll()
    {
        var n = RewardSlots.Count;
        for (var i = 0; i < n; i++)
        {
            var x = SlotX(i, n, slotOffset);
            RewardSlots[i].Position = new Vector2(x, 0);
            RewardSlots[i].Scale = new Vector2(Math.Max(0.05f, rewardBaseScale - MathF.Abs(x) / SlotShrink));
        }
    }

    public void Init(string a_reward, RewardSource a_source, float a_delay, List<string>? a_remaining)
    {
        GameIntegrity.LogToHistory("RWD_INT:" + a_source + "-" + a_reward);
        HoldingLock = false;
        source = a_source;
        remainingRewards = a_remaining;
        reward = a_reward;
        MapPanAndZoom.locked = true;
        BlockUI.Active = true;
        usedBonus = false;
        closing = false;
        appliedThisOpening = false;
        CloseButton.Interactable = true;
        BonusButton.Interactable = true;
        BonusButton.Active = false;
        // With a reel to come the close button stays away until stopSlots shows it.
        CloseButton.Active = a_remaining == null;
        CloseButton.Position = closeHome;
        // Paired with PanelIsClosed in WhenHidden under the same id.
        GlobalUICanvas.PanelIsOpen(PanelId);
        dialog.Active = false;
        this.After(a_delay, delayedInit);
        for (var i = 0; i < ExtraScreens.Length; i++)
        {
            ExtraScreens[i].Scale = PopupEffect.StartScale;
            // TryNextReward takes a reward out of the queue before it calls Init. Of three queued
            // rewards the first shows two backs, the second one and the last none.
            ExtraScreens[i].Active = multiReward.Count > i;
        }
        PopIn();
        Opened?.Invoke();
    }

    void delayedInit()
    {
        GameIntegrity.LogToHistory("RWD_DEL_INT");
        dialog.Active = true;
        SetTexts();
        rewardController.Init(reward, isReward: true);
        rewardController.Alpha = 1;
        // processReward hid this image when the previous reward flew off, and the widget is used
        // again, so it has to be brought back.
        rewardController.itemImage.Active = true;
        rewardController.itemImage.Alpha = 1;
        // The won reward's widget is kept for the life of the dialogue; the other slots are built
        // anew for each reel.
        foreach (var slot in RewardSlots.Where(s => s != rewardController).ToList())
            slot.Destroy();
        RewardSlots.Clear();
        rewardController.Position = Vector2.Zero;
        rewardController.Scale = Vector2.One;
        if (remainingRewards != null)
        {
            // Works on a copy, so the caller's list isn't changed. Remove takes out one match, so
            // a second reward of the same kind stays on the reel.
            var others = new List<string>(remainingRewards);
            others.Remove(reward);
            // The won reward has to be slot 0: the spin ends at offset 0, where slot 0 stands in
            // the middle.
            RewardSlots.Add(rewardController);
            Log.Info("reward: " + reward);
            rewardController.hideLabel();
            rewardBaseScale = rewardController.Scale.X;
            for (var m = 0; m < ShuffleMoves && others.Count > 1; m++)
            {
                // The upper bound is exclusive, so the last entry, where the previous move put its
                // reward, isn't picked. The loop's condition keeps the range valid for lists of
                // one or none.
                var at = Time.Random.Next(0, others.Count - 1);
                var moved = others[at];
                others.RemoveAt(at);
                others.Add(moved);
            }
            foreach (var other in others)
            {
                var slot = reel.Add(RewardLook.OnParchment(new RewardController(withButton: false), 36));
                slot.Init(other, isReward: true);
                slot.hideLabel();
                RewardSlots.Add(slot);
            }
            // 10000 is 40 slot widths, so a reel of four goes round ten times before it rests.
            SlotOffset = 10000;
            startSlots();
        }
        GameIntegrity.LogToHistory("RWD_INT_DONE");
    }

    void SetTexts()
    {
        // On a second roll the source is the same, so the texts set the first time stay.
        if (usedBonus)
            return;
        // Sources without a case here, queue and minigame, get the default caption on the ribbon
        // and no description.
        var (captionId, descriptionId) = source switch
        {
            RewardSource.game => ("reward_screen_level_complete_caption", "reward_screen_level_complete_description" + ReleaseConfig.ReleaseSuffix),
            RewardSource.collection => ("reward_screen_collection_complete_caption", "reward_screen_collection_complete_description"),
            RewardSource.mission => ("reward_screen_mission_complete_caption", "reward_screen_mission_complete_description"),
            RewardSource.chest => ("reward_screen_chest_caption", "reward_screen_chest_description"),
            RewardSource.shop => ("reward_screen_shop_caption", "reward_screen_shop_description"),
            RewardSource.gift => ("reward_screen_gift_caption", "reward_screen_gift_description"),
            _ => ("", ""),
        };
        caption.Text = captionId == "" ? "" : Translations.translate(captionId);
        ribbon.Title.Text = caption.Text == "" ? Translations.translate("reward_screen_default_caption") : caption.Text;
        description.Text = descriptionId == "" ? "" : Translations.translate(descriptionId);
    }

    void startSlots()
    {
        useSlots = true;
        var seconds = 3 + Time.Random.NextSingle();
        // Takes between three and four seconds, slowing towards the end. The outcome is fixed
        // before the spin; the reel only shows it.
        slotTween = this.Animate(() => SlotOffset, v => SlotOffset = v, 0, seconds, Ease.OutQuart).Then(stopSlots);
        SoundController.playSound("reel");
    }

    protected override void OnUpdate()
    {
        // A new touch during the spin completes the tween, so the player needn't wait for the
        // reel.
        if (slotTween is { IsAlive: true } spin && Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Began)
            spin.Complete();
    }

    void stopSlots()
    {
        if (remainingRewards != null)
        {
            ReelStopped?.Invoke();
            slotTween = null;
            SlotOffset = 0;
            rewardController.showLabel();
            foreach (var slot in RewardSlots.Where(s => s != rewardController))
                slot.FadeTo(0, 0.5f);
        }
        useSlots = false;
        // A second roll is offered when the reward is neither rune nor gem, its item brings no
        // collection reward, and an ad is ready.
        var offerRoll = !RewardParser.isRuneOrGem(reward)
            && ItemsAndCollections.CollectionRewardFor(RewardParser.getIdForReward(reward), out _, out _) == ""
            && MapLinks.IsRewardedReady();
        if (offerRoll && !usedBonus)
        {
            BonusButton.Active = true;
            BonusButton.Interactable = true;
            if (Portal.RealPortalNumber(CoreGameData.CurrentScene) > 4 && !Storage.hasTutorialBeenShown("tutorial_bonus_item"))
            {
                // Noted as shown before it opens, so it comes up once. The condition on the portal
                // number means it starts with the fifth.
                Storage.tutorialShown("tutorial_bonus_item");
                MapLinks.ShowSmallTutorial("tutorial_bonus_item", 8, true, true, BonusButton.ScreenCenter);
            }
        }
        CloseButton.Active = true;
        CloseButton.Interactable = true;
    }

    public void onRollAgain()
    {
        if (closing || !BonusButton.Interactable)
            return;
        // An ad that went away since the button showed would answer with nothing: close as the close button does.
        if (!MapLinks.IsRewardedReady())
        {
            onClose();
            return;
        }
        // Both buttons go before the ad starts, so neither can be pressed while it runs.
        BonusButton.Interactable = CloseButton.Interactable = false;
        BonusButton.Active = CloseButton.Active = false;
        usedBonus = true;
        // The first callback goes on to the new roll; the other two close the dialogue, which
        // still applies the reward already won.
        MapLinks.ShowRewardedAd("reward_screen", Granted, onClose, onClose);
    }

    void Granted()
    {
        // The first reward is kept, not swapped. It has to be applied before the new draw, because
        // for a portal this also takes it off the portal's list, from which the reel is refilled.
        processReward();
        CloseButton.Interactable = true;
        this.After(2, () =>
        {
            reward = RewardParser.obtainPortalReward(CoreGameData.CurrentScene);
            remainingRewards = Storage.getPortalRewards(CoreGameData.CurrentScene, -1, addConsolationRewards: true);
            appliedThisOpening = false;
            foreach (var slot in RewardSlots)
                slot.FadeTo(1, 0.3f);
            delayedInit();
        });
    }

    void processReward()
    {
        if (appliedThisOpening)
            return;
        appliedThisOpening = true;
        Node? clone = null;
        var image = rewardController.itemImage;
        // The flying copy needs a visible picture and a layer that is on a screen. Without them
        // clone stays null and the reward is still processed, just with no flight.
        if (image.Picture != null && image.ActiveInHierarchy && flights.Screen != null)
        {
            var at = flights.ScreenToLocal(image.ScreenCenter) ?? Vector2.Zero;
            // The flight layer doesn't carry the widget's scale, so the size is multiplied by it
            // to match the picture it replaces.
            clone = flights.Add(new Sprite(image.Picture, "reward flight") { Position = at, Size = image.Size * rewardController.Scale.X });
        }
        image.Active = false;
        SceneController.ProcessReward(clone, reward);
        if (source == RewardSource.game)
        {
            Storage.removeRewardFromPortal(reward, CoreGameData.CurrentScene);
            MapController.Inst?.UpdatePortalStates();
        }
        if (reward != RewardParser.RuneReward)
            SoundController.playSound("woosh");
        GameIntegrity.LogToHistory("RWD_PROCESS_DONE");
    }

    public void onClose()
    {
        // One close per opening, however often the button is clicked.
        if (closing)
            return;
        // This flag does the guarding, not the button's state, since stopSlots makes the button
        // pressable again.
        closing = true;
        GameIntegrity.LogToHistory("RWD_INT_CLOSE");
        CloseButton.Interactable = false;
        BonusButton.Interactable = false;
        slotTween?.Complete();
        processReward();
        PopOut(WhenHidden);
        if (CoreGameData.CurrentScene >= 0)
            MapController.Inst?.GetPortal(CoreGameData.CurrentScene)?.updateEmptyState();
        // Read after processReward, so a flag raised while the reward is being applied already
        // counts for this close.
        if (!KeepLockedAfterClose)
        {
            MapPanAndZoom.locked = false;
            BlockUI.Active = false;
            var scene = SceneController.Inst;
            this.After(1, () => scene?.RewardScreenClosed());
        }
        else
        {
            // The request holds for one close. The map stays locked and RewardScreenClosed isn't
            // called; the next Init clears HoldingLock.
            KeepLockedAfterClose = false;
            HoldingLock = true;
        }
    }

    void WhenHidden()
    {
        GlobalUICanvas.PanelIsClosed(PanelId);
        // onClose has normally cleared the first flag by now, so the lock itself tells whether a
        // collection's reward is to follow; if so, the blocker stays up.
        if (!KeepLockedAfterClose && !MapPanAndZoom.locked)
            BlockUI.Active = false;
        TryNextReward();
    }

    public void InitMultiReward(List<string> a_rewards, RewardSource a_source)
    {
        multiReward.Clear();
        multiReward.AddRange(a_rewards);
        // Takes the rewards over: the caller's list is emptied once they are copied, so they can't
        // be queued from it again.
        a_rewards.Clear();
        source = a_source;
        CloseButton.Position = closeHome;
        TryNextReward();
    }

    public void TryNextReward()
    {
        if (multiReward.Count == 0)
            return;
        var next = multiReward[0];
        // Removed before Init, which counts what is left to show the card backs. The null list
        // means queued rewards come without a reel.
        multiReward.RemoveAt(0);
        Init(next, source, 0, null);
    }
}
