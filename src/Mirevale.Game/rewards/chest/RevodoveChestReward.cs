/*
 * Runs the treasure chest popup from the draw to the handing over of its rewards. Open resets the
 * stage, draws six rewards and offers two buttons. The open button leads straight to Opening,
 * while the doubling button, or having no ad ready, leads through BeforeOpen, where a tap opens
 * the chest. Opening plays a timed sequence that ends in RewardReady, and the next tap, seen by
 * OnUpdate, closes the popup and passes the rewards on. Closing only hides the node, so Open must
 * put back whatever the last sequence moved, turned or faded.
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
/// The treasure chest: six rewards drawn from the chest's pool, three kept (six when doubled by an ad); the
/// lid bursts open, the rewards rise out of it, and a tap hands them to the reward screen's queue.
/// </summary>
public sealed class RevodoveChestReward : Node
{
    public enum RewardType
    {
        DailyQuest = 0,
        DiggingGame = 1,
        Match3Game = 2,
        FishGame = 3,
        MemoryGame = 4,
        MahjongGame = 5,
        WordSearchGame = 6,
        JigsortGame = 7,
    }

    public enum State
    {
        WaitingForButtons = 0,
        BeforeOpen = 1,
        Opening = 2,
        RewardReady = 3,
    }

    const string PanelId = "treasurechest";
    const int Draws = 6;
    const int Kept = 3;
    /// <summary>
    /// One chest unit in stage measure; icon sizes, shakes and rises are multiples of it. An icon
    /// is 2.5 × 46 = 115 wide.
    /// </summary>
    const float Unit = 46f;

    // The rising icons, in chest units: a little narrower than the chest's own measure and spread a little
    // wider, so that neighbours in a row never cover each other.
    const float IconUnits = 2.5f;
    /// <summary>
    /// Neighbours in the lower row stand 2 × 1.3 × 46 = 119.6 apart, which leaves 4.6 between icons
    /// 115 wide. Check this sum when changing either constant.
    /// </summary>
    const float Spread = 1.3f;

    /// <summary>The kind of chest being granted; whoever grants one sets it first.</summary>
    public static RewardType Type { get; set; } = RewardType.DailyQuest;

    /// <summary>
    /// Holds one entry per icon, at the same index, from Open until the closing tap, when the list
    /// is given away and replaced by an empty one.
    /// </summary>
    public List<string> rewards = [];
    public State state;
    /// <summary>
    /// Set by the ad's callback and cleared by Open. It decides both whether the upper row rises
    /// and how many rewards are kept.
    /// </summary>
    public bool ExtraRewardGranted;

    readonly Node black;
    readonly Node stage = new("stage");
    readonly Node Chest = new("Chest") { Size = new Vector2(320, 300) };
    readonly Sprite ChestBody = new(MapArt.Get("chest_body"), "ChestBody") { Size = new Vector2(300, 230) };
    readonly Sprite ChestLid = new(MapArt.Get("chest_lid"), "ChestLid") { Size = new Vector2(310, 170) };
    readonly Sprite ChestLight = new(MapArt.Get("chest_light"), "ChestLight") { Size = new Vector2(520, 520), Blend = SkiaSharp.SKBlendMode.Screen };
    readonly Sprite Lock = new(MapArt.Get("chest_lock"), "Lock") { Size = new Vector2(70, 80) };
    readonly Sprite[] RewardIcons = new Sprite[6];
    readonly ParticleSystem sparkles = Particles.Sparkles(160);
    readonly ParticleSystem dust = Particles.MagicDust(260);
    readonly Label Description1 = Theme.Title("", 44, name: "Description1");
    readonly Label Description2 = Theme.Title("", 40, name: "Description2");
    readonly Button X2Reward;
    readonly Button OpenButton;
    readonly Wobbly wobble;
    /// <summary>
    /// Where the lock sits when shut; the opening throws it off the chest, and Open puts it back
    /// here.
    /// </summary>
    Vector2 lockRest;
    Vector2[] iconRest = [];
    /// <summary>
    /// Lets the closing tap hand the rewards over once per chest.
    /// </summary>
    bool handedOver;

    public RevodoveChestReward() : base("RevodoveChestPopup")
    {
        Anchor = Anchoring.Stretch();
        Active = false;
        black = Add(new Panel(Popup.BackdropColor, cornerRadius: 0, name: "black") { Anchor = Anchoring.Stretch(-400), Touchable = true });
        Add(stage);
        stage.Add(ChestLight).Position = new Vector2(0, -20);
        for (var i = 0; i < RewardIcons.Length; i++)
            RewardIcons[i] = stage.Add(new Sprite(name: "RewardIcon" + i) { Size = new Vector2(IconUnits * Unit), Active = false });
        stage.Add(Chest);
        Chest.Position = new Vector2(0, -140);
        Chest.Add(ChestBody).Position = new Vector2(0, -40);
        // The pivot lies near the lid's edge, so the turn in Opening swings it about a hinge and
        // not about its middle.
        ChestLid.Pivot = new Vector2(0.5f, 0.05f);
        Chest.Add(ChestLid).Position = new Vector2(0, 60);
        Chest.Add(Lock).Position = lockRest = new Vector2(0, 20);
        sparkles.Active = dust.Active = false;
        sparkles.PlayOnStart = dust.PlayOnStart = false;
        stage.Add(sparkles).Position = new Vector2(0, 60);
        stage.Add(dust).Position = new Vector2(0, 40);
        Description1.Position = new Vector2(0, 420);
        wobble = Description1.Add(new Wobbly());
        stage.Add(Description1);
        Description2.Position = new Vector2(0, -330);
        stage.Add(Description2);
        OpenButton = stage.Add(Theme.Button("revodove_chest_open", OnOpen, ButtonColour.Green, main: true, name: "OpenButton"));
        OpenButton.Position = new Vector2(0, -360);
        X2Reward = stage.Add(Theme.Button("revodove_chest_x2", On2X, ButtonColour.Plum, name: "X2Reward"));
        X2Reward.Position = new Vector2(0, -500);
    }

    public IReadOnlyList<Sprite> Icons => RewardIcons;
    public bool ButtonsOffered => OpenButton.Active && X2Reward.Active;

    /// <summary>Opens a new chest. Every chest starts afresh: new draws, its own doubling, its buttons offered once.</summary>
    public void Open()
    {
        // Active doubles as the mark of an open chest. Returning before anything is reset keeps
        // the running chest's draws and doubling intact.
        if (Active)
        {
            Log.Warning("A chest is already open; the new one waits for no one and is dropped.");
            return;
        }
        Active = true;
        handedOver = false;
        ExtraRewardGranted = false;
        state = State.WaitingForButtons;
        Description2.Active = false;
        wobble.Active = false;
        // Tweens are stopped before values are reset, here and for the parts below. The swaying
        // loops without end, and one left from the last chest would overwrite the new values.
        Chest.KillTweens();
        Chest.Scale = Vector2.One;
        Chest.TurnY = 15;
        Chest.TurnYTo(-15, 5, Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        ChestLid.KillTweens();
        ChestLid.TurnX = 0;
        ChestLight.KillTweens();
        ChestLight.Alpha = 1;
        Lock.KillTweens();
        Lock.Position = lockRest;
        Lock.Rotation = 0;
        Lock.Alpha = 1;
        rewards.Clear();
        var pool = ChestPools.Current();
        for (var i = 0; i < Draws; i++)
        {
            // Each draw is independent, so a reward can come up more than once. The upper bound is
            // exclusive, which keeps the index inside the pool.
            var r = pool[Time.Random.Next(0, pool.Count)];
            rewards.Add(r);
            // Ends the endless bobbing that Rise started for the last chest; otherwise the icon
            // would drift away from the start position set below.
            RewardIcons[i].KillTweens();
            RewardIcons[i].Picture = RewardParser.GetSpriteForReward(r);
            RewardIcons[i].Size = new Vector2(IconUnits * Unit);
            RewardIcons[i].Position = new Vector2(0, -40);
            RewardIcons[i].Active = false;
        }
        Description1.Text = "";
        GlobalUICanvas.PanelIsOpen(PanelId);
        // Keeps taps on the chest from working the map behind it; Close gives the map its input
        // back.
        if (SceneController.Inst is { } scene)
            scene.mapControlsInput = false;
        OpenButton.Active = X2Reward.Active = true;
        OpenButton.Interactable = X2Reward.Interactable = true;
        // With no ad ready there is no doubling to offer, so the chest goes straight to the tap
        // prompt. This must follow the lines that show the buttons, because ReadyToOpen hides
        // them.
        if (!MapLinks.IsRewardedReady())
            ReadyToOpen(0);
        SoundController.playSound("chimes");
    }

    /// <summary>
    /// Hides both buttons and lets a tap open the chest once the delay is over. Until then the
    /// state is still WaitingForButtons, in which OnUpdate ignores taps.
    /// </summary>
    void ReadyToOpen(float delay)
    {
        OpenButton.Active = X2Reward.Active = false;
        this.After(delay, () =>
        {
            Description2.Text = Translations.translate("revodove_chest_tap_to_open");
            Description2.Active = true;
            state = State.BeforeOpen;
        });
    }

    void On2X()
    {
        // The state does not change for two seconds after a press, so it is the button's Active
        // flag that stops a second ad request in that time.
        if (state != State.WaitingForButtons || !X2Reward.Active)
            return;
        Log.Info("2X");
        OpenButton.Active = X2Reward.Active = false;
        // Only the first callback doubles the chest; the other two do nothing, and the chest then
        // opens with its three rewards.
        MapLinks.ShowRewardedAd("revodove_chest_x2", () =>
        {
            ExtraRewardGranted = true;
            Description1.Text = Translations.translate("revodove_chest_double_reward");
            wobble.Active = true;
        }, () => { }, () => { });
        // Stands outside the callbacks, so the prompt comes whichever of them is called.
        ReadyToOpen(2);
    }

    void OnOpen()
    {
        // Both the open button and a tap in BeforeOpen arrive here; the check keeps the sequence
        // from starting twice.
        if (state is State.Opening or State.RewardReady)
            return;
        Log.Info("OPEN");
        Description1.Text = "";
        OpenButton.Active = X2Reward.Active = false;
        Opening();
    }

    /// <summary>
    /// Starts the whole sequence at once, with delays counted from this call: the lock flies off at
    /// 1.7 seconds, the lid swings and the icons rise at 2, and the closing tap is accepted from
    /// 2.5.
    /// </summary>
    void Opening()
    {
        state = State.Opening;
        Description2.Active = false;
        SoundController.playSound("timpani_roll");
        ChestLid.Shake(2.5f, 0.02f * Unit, 50, 90);
        Chest.Shake(2.5f, 0.05f * Unit, 10, 90);
        Lock.Shake(2f, 0.03f * Unit, 30, 90);
        Chest.ScaleTo(new Vector2(1.12f, 1.3f), 2.5f, Ease.OutCirc);
        this.After(2, () =>
        {
            // The lid swings back on its hinge, away from the player.
            ChestLid.TurnXTo(72, 0.5f, Ease.OutBounce);
            Chest.ScaleTo(Vector2.One, 2, Ease.OutElastic);
        });
        ChestLight.FadeTo(0, 6, Ease.InQuad);
        this.After(1.7f, () =>
        {
            Lock.MoveBy(new Vector2(-60, -520), 0.9f, Ease.InQuad);
            Lock.RotateTo(-140, 0.9f, Ease.InQuad);
            Lock.FadeTo(0, 0.9f, Ease.InQuad);
            foreach (var p in new[] { sparkles, dust })
            {
                p.Active = true;
                p.Play();
            }
        });
        Rise(0, -2, 2, top: false);
        Rise(1, 0, 2, top: false);
        Rise(2, 2, 2, top: false);
        for (var i = 3; i < 6; i++)
            RewardIcons[i].Active = false;
        // Open drew all six rewards, so doubling only shows and keeps the last three; nothing new
        // is drawn here.
        if (ExtraRewardGranted)
        {
            Rise(3, -2.5f, 2, top: true);
            Rise(4, 0, 2, top: true);
            Rise(5, 2.5f, 2, top: true);
        }
        this.After(2.5f, () =>
        {
            state = State.RewardReady;
            Description2.Text = Translations.translate("revodove_chest_tap_to_close");
            Description2.Active = true;
        });
    }

    /// <summary>
    /// Lifts one icon out of the chest and leaves it bobbing. With sideways -2 in the lower row it
    /// moves 119.6 left and 3.4 × 46 = 156.4 up; the upper row climbs 6 × 46 = 276, which puts the
    /// rows 119.6 apart.
    /// </summary>
    void Rise(int index, float sideways, float delay, bool top)
    {
        var icon = RewardIcons[index];
        this.After(delay, () =>
        {
            icon.Active = true;
            // The bobbing begins after a random wait of 0.8 to 1.2 seconds, so the icons do not
            // move in step.
            icon.MoveTo(icon.Position + new Vector2(sideways * Spread * Unit, (top ? 6.0f : 3.4f) * Unit), 1, Ease.OutElastic).Then(() =>
                icon.MoveBy(new Vector2(0, 0.5f * Unit), 2, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetDelay(0.8f + Time.Random.NextSingle() * 0.4f));
        });
    }

    protected override void OnUpdate()
    {
        // Only the moment the first finger goes down counts, so a finger held since the opening
        // tap cannot also close the chest.
        if (Input.TouchCount == 0 || Input.GetTouch(0).Phase != TouchPhase.Began)
            return;
        if (state == State.BeforeOpen)
        {
            Description2.Active = false;
            OnOpen();
        }
        else if (state == State.RewardReady && !handedOver)
        {
            handedOver = true;
            // Removes entries 3 to 5, the ones whose icons stayed hidden, so the player gets just
            // what was shown.
            if (!ExtraRewardGranted)
                rewards.RemoveRange(Kept, rewards.Count - Kept);
            // The field gets a new list because Open clears it; sharing one list would let the
            // next chest empty the queue given to the reward screen.
            var list = rewards;
            rewards = [];
            // Closing comes first because it turns map input back on, which would undo an input
            // lock set by the reward screen.
            Close();
            SceneController.Inst?.showMultiRewardScreen(list, RewardScreen.RewardSource.chest);
        }
    }

    void Close()
    {
        Active = false;
        GlobalUICanvas.PanelIsClosed(PanelId);
        if (SceneController.Inst is { } scene)
            scene.mapControlsInput = true;
    }
}
