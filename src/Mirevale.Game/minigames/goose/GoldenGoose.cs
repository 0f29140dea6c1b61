using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.MiniGames.Memory;
using Mirevale.Game.Services;
using Mirevale.Game.Ui;
using static Mirevale.Game.MiniGames.Goose.GooseLadder;

namespace Mirevale.Game.MiniGames.Goose;

/// <summary>
/// The golden goose's ladder: a beanstalk grows from the meadow towards the goose's cloud, one hidden-object
/// round a step. Four won rounds reach the cloud top, where the goose's golden eggs wait: the first is free,
/// each further one costs a rewarded ad. A lost round leaves the player on the same step (at the bottom, the
/// stalk starts again).
/// </summary>
public sealed class GoldenGoose : MiniGameScreen
{
    public const string ScreenName = "GoldenGoose";
    public const string TutorialId = "goose_tutorial";
    public const string TutorialCharacter = "Dedide";

    /// <summary>Where the ladder stands: 0 the start, 1 to 3 the middle steps, 4 the end. Lives for the run.</summary>
    public static int CurrentStep { get; set; }

    public static GoldenGoose? Inst { get; private set; }

    /// <summary>Asks before leaving the ladder for the map.</summary>
    public bool UseAreYouSure { get; set; } = true;

    const float HoleY = -415;
    const float StalkHidden = -2600, StalkRisen = -760;

    readonly Node stalk;
    readonly Node hole;
    readonly Sprite holeBack;
    readonly ParticleSystem groundParticles;

    public GoldenGoose() : base(MiniGameInfo.GoldenGoose)
    {
        Steps = [Ui.Add(new Node("start") { Anchor = Anchoring.Stretch() }), Ui.Add(new Node("mid") { Anchor = Anchoring.Stretch() }),
            Ui.Add(new Node("end") { Anchor = Anchoring.Stretch() })];
        for (var i = 0; i < Steps.Count; i++)
            Steps[i].Add(new MemoryImageSwitcher([GooseArt.Backdrops[i]]) { Order = -10 });

        // The start: the bean bursts from the ploughed patch.
        var start = Steps[STEP_START];
        hole = start.Add(new Node("hole") { Position = new Vector2(0, HoleY) });
        holeBack = hole.Add(GooseArt.Sprite("hole_back", "background"));
        holeBack.Order = -1;
        hole.Add(GooseArt.Sprite("hole", "pit"));
        var rise = start.Add(new Mask(new Vector2(420, 1500), name: "stalk clip") { Position = new Vector2(0, HoleY + 750) });
        stalk = rise.Add(new Node("Stalk"));
        var column = stalk.Add(new MoveStalkUV(1100, "column"));
        column.Position = new Vector2(0, 550);
        var crown = stalk.Add(GooseArt.Sprite("stalk_top", "top"));
        crown.Position = new Vector2(0, 1100 + crown.Size.Y / 2 - 2);
        groundParticles = start.Add(Clods());
        groundParticles.Name = "GroundParticles";
        groundParticles.Position = new Vector2(0, HoleY);

        // The middle: the stalk grows up through the sky, and clouds, petals or leaves drift by.
        var mid = Steps[STEP_MID];
        StalkUV = mid.Add(new MoveStalkUV(1300, "StalkUV") { Scale = new Vector2(1.4f) });
        CloudParticles = mid.Add(Drift("CloudParticles", "puff", 0.6f, new(90, 150), 0));
        FlowerParticles = mid.Add(Drift("FlowerParticles", "flower", 3, new(26, 40), 160));
        LeafParticles = mid.Add(Drift("LeafParticles", "leaf", 3, new(26, 40), 200));

        // The end: the stalk's top reaches the cloud floor, where the goose sits on her nest.
        var end = Steps[STEP_END];
        var top = end.Add(new Node("stalk top") { Position = new Vector2(-40, -500) });
        top.Add(new MoveStalkUV(500, "column")).Position = new Vector2(0, -250);
        var topPiece = top.Add(GooseArt.Sprite("stalk_top", "top"));
        topPiece.Position = new Vector2(0, topPiece.Size.Y / 2 - 2);
        var nest = end.Add(new Node("nest") { Position = new Vector2(60, -180) });
        var goose = nest.Add(GooseArt.Sprite("goose"));
        goose.Size *= 1.5f;
        goose.Position = new Vector2(0, 190);
        var nestPicture = nest.Add(GooseArt.Sprite("nest", "straw"));
        nestPicture.Size *= 1.4f;
        goose.MoveTo(goose.Position + new Vector2(0, 12), 1.2f, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        nest.Add(Particles.Sparkles(220));

        var header = Ui.Add(new Node("header") { Anchor = Anchoring.Top(0, -80), Order = 20 });
        var plate = Ui.Add(new KitPlate("counter_plate", new Vector2(170, 60), "progress plate") { Anchor = Anchoring.TopLeft(120, -80), Order = 20 });
        Progress = plate.Add(Theme.CounterText("", "Progress"));
        var ribbon = header.Add(Theme.Ribbon("", "message"));
        ribbon.Position = new Vector2(0, -100);
        Message = ribbon.Title;
        Message.Name = "Message";
        QuitButton = Ui.Add(Theme.CloseButton(OnQuitToMap, 86, "QuitButton"));
        QuitButton.Anchor = Anchoring.TopRight(-70, -80);
        QuitButton.Order = 20;
        NextButton = Ui.Add(Theme.Button("goose_next_button", OnNextLevel, main: true, name: "NextButton"));
        NextButton.Anchor = Anchoring.Bottom(0, 130);
        NextButton.Order = 20;
        RewardButton = Ui.Add(Theme.Button("goose_reward_button", OnTakeReward, ButtonColour.Plum, main: true, name: "RewardButton"));
        RewardButton.Anchor = Anchoring.Bottom(0, 130);
        RewardButton.Order = 20;

        RewardPopup = Overlay.Add(new GooseEggsPopup(OnLeaveWithEggs, OnClimbAgain));

        // After a round that ended with an interstitial, the no-ads offer slides in under the step's ribbon.
        RewardScreenIAPResult = Ui.Add(new Daily.RewardScreenIAPResult { Anchor = Anchoring.Top(0, -400), Order = 25 });
        RewardScreenIAP = Ui.Add(new Daily.RewardScreenIAP(RewardScreenIAPResult) { Anchor = Anchoring.Top(0, -400), Order = 25, AdFrom = OfferSource });
    }

    /// <summary>The ad placement of the no-ads offer on this screen.</summary>
    public const string OfferSource = "goose_screen_free_20";

    public Daily.RewardScreenIAP RewardScreenIAP { get; }

    public Daily.RewardScreenIAPResult RewardScreenIAPResult { get; }

    // The screen has just started: both panels wait off the top edge.
    void HideOffer()
    {
        RewardScreenIAP.Reset();
        RewardScreenIAPResult.Reset();
    }

    /// <summary>The three step screens: start, middle, end.</summary>
    public IReadOnlyList<Node> Steps { get; }

    public Label Progress { get; }

    public Label Message { get; }

    public Button RewardButton { get; }

    public Button NextButton { get; }

    public Button QuitButton { get; }

    public GooseEggsPopup RewardPopup { get; }

    public Button RewardNextButton => RewardPopup.RewardNextButton;

    public IReadOnlyList<EggReward> Eggs => RewardPopup.Eggs;

    public MiniGameQuitPopup AreYouSurePopup => QuitPopup;

    public ParticleSystem CloudParticles { get; }

    public ParticleSystem FlowerParticles { get; }

    public ParticleSystem LeafParticles { get; }

    public MoveStalkUV StalkUV { get; }

    public Node Stalk => stalk;

    public Node Hole => hole;

    /// <summary>The step screen showing now.</summary>
    public int ActiveScreen { get; private set; } = -1;

    /// <summary>Joins the goose to the map: its screen, and the queue's reset of the ladder before it opens.</summary>
    public static void Register()
    {
        Screens.Register(ScreenName, () => new GoldenGoose());
        MissionLinks.ResetGoldenGoose = () => CurrentStep = 0;
    }

    protected override void OnStart()
    {
        Inst = this;
        SoftKeys.BackButtonCallback = OnBack;
        AdHandler.restartSound();
        MiniGame.MarkPlayed(MiniGameInfo.GoldenGoose);
        RewardPopup.Active = false;
        var won = CoreGameData.LastGameWasWon && CoreGameData.CurrentScene == MiniGameInfo.GOLDEN_GOOSE_ID;
        var (step, newLadder) = Arrive(CurrentStep, CoreGameData.LastGameWasWon, CoreGameData.CurrentScene);
        CurrentStep = step;
        if (won)
        {
            CoreGameData.LastGameWasWon = false;
            // The round's level-end panel showed these coins as won; the map pays them only after a won game,
            // which this no longer is, so they are paid here, once.
            if (CoreGameData.CoinsWon > 0)
                Storage.Coins += CoreGameData.CoinsWon;
            CoreGameData.CoinsWon = 0;
        }
        if (newLadder)
        {
            CoreGameData.LastGameWasWon = false;
            EggReward.EggsAvailable = 3;
            RewardPopup.CloseEggs();
            HideOffer();
            InitStepStart();
            return;
        }
        switch (ScreenOf(CurrentStep))
        {
            case STEP_MID:
                InitStepMid();
                HideOffer();
                RewardScreenIAP.show();
                break;
            case STEP_END:
                HideOffer();
                ActivateScreen(STEP_END);
                break;
            default:
                HideOffer();
                InitStepStart();
                break;
        }
    }

    protected override void OnDestroy()
    {
        if (Inst == this)
            Inst = null;
        if (SoftKeys.BackButtonCallback == OnBack)
            SoftKeys.BackButtonCallback = SoftKeys.PreviousBackButtonCallback;
        base.OnDestroy();
    }

    public void ActivateScreen(int screen)
    {
        ActiveScreen = screen;
        if (CurrentStep == LastStep)
            QuitButton.Active = false;
        for (var i = 0; i < Steps.Count; i++)
            Steps[i].Active = i == screen;
        Progress.Text = (CurrentStep + 1).ToString(CultureInfo.InvariantCulture) + "/5";
        RewardButton.Active = screen == STEP_END;
        NextButton.Active = screen != STEP_END;
        Message.Text = Translations.translate("goose_message") + " " + (CurrentStep + 1).ToString(CultureInfo.InvariantCulture);
    }

    // ---------------------------------------------------------------- the start

    public void InitStepStart()
    {
        ActivateScreen(STEP_START);
        hole.Active = false;
        stalk.Position = new Vector2(0, StalkHidden);
        if (TutorialPopup.Inst?.show(TutorialId, InitStepStart2, showOnlyOnce: true, a_char: TutorialCharacter) != true)
            InitStepStart2();
    }

    /// <summary>The ground shakes, the stalk bursts up and the hole opens behind it.</summary>
    public void InitStepStart2()
    {
        var screen = Steps[STEP_START];
        screen.After(1, () => screen.Shake(2, 10, 20, 90));
        screen.After(2.5f, () =>
        {
            groundParticles.Play();
            PlayLoop("earthquake", loopsCount: 1);
            stalk.MoveTo(new Vector2(0, StalkRisen), 5, Ease.OutCubic);
        });
        screen.After(3, showHole);
        screen.After(7.5f, () => groundParticles.Stop());
    }

    public void showHole()
    {
        hole.Active = true;
        hole.Alpha = 0;
        hole.FadeTo(1, 0.5f);
    }

    // ---------------------------------------------------------------- the middle

    public void InitStepMid()
    {
        ActivateScreen(STEP_MID);
        Switch(CloudParticles, Time.Random.NextSingle() < 0.5f);
        Switch(FlowerParticles, false);
        Switch(LeafParticles, false);
        if (Time.Random.NextSingle() < 0.5f)
            Switch(Time.Random.NextSingle() < 0.5f ? FlowerParticles : LeafParticles, true);
        StalkUV.offset = 0;
        StalkUV.Animate(() => StalkUV.offset, v => StalkUV.offset = v, 3, 5, Ease.OutQuad);
    }

    static void Switch(ParticleSystem particles, bool on)
    {
        particles.Active = on;
        if (on)
            particles.Play();
        else
            particles.Stop(clear: true);
    }

    // ---------------------------------------------------------------- buttons

    /// <summary>Plays the next step's hidden-object round, which comes back here.</summary>
    public void OnNextLevel()
    {
        SoundController.playSound("click");
        CoreGameData.CurrentScene = MiniGameInfo.GOLDEN_GOOSE_ID;
        Screens.Load(ReleaseConfig.CoreGameFolder);
    }

    public void OnTakeReward()
    {
        SoundController.playSound("click");
        RewardPopup.Show();
    }

    public void OnQuitToMap()
    {
        SoundController.playSound("click");
        if (UseAreYouSure)
            OnShowAreYouSure();
        else
            MiniGame.Exit();
    }

    public void OnShowAreYouSure() =>
        AreYouSurePopup.Show(OnLeaveFromAreYouSure, OnCloseAreYouSure, "goose_quit_title", "goose_quit_text");

    public void OnCloseAreYouSure() { }

    public void OnLeaveFromAreYouSure() => MiniGame.Exit();

    /// <summary>Climbs again from the meadow.</summary>
    public void OnRestart()
    {
        CurrentStep = 0;
        Screens.Load(ScreenName);
    }

    // The lower button under the eggs: a new ladder, the eggs' coins paid as the screen goes.
    void OnClimbAgain()
    {
        SoundController.playSound("click");
        RewardPopup.PopOut(OnRestart, keepBlack: true);
    }

    // The button under the eggs: the climb is over, back to the map.
    void OnLeaveWithEggs()
    {
        SoundController.playSound("click");
        RewardPopup.PopOut(MiniGame.Exit, keepBlack: true);
    }

    void OnBack()
    {
        if (RewardPopup.IsShown)
        {
            if (RewardNextButton.Active)
                OnLeaveWithEggs();
            return;
        }
        if (QuitButton.Active && !AreYouSurePopup.IsShown)
            OnQuitToMap();
    }

    static ParticleSystem Clods() => new("GroundParticles", 80)
    {
        Looping = true,
        PlayOnStart = false,
        Duration = 1,
        Rate = 40,
        Emitter = EmitterShape.Box,
        EmitBox = new Vector2(260, 20),
        Direction = 90,
        Spread = 70,
        Speed = new(300, 700),
        Gravity = new Vector2(0, -1600),
        Lifetime = new(0.6f, 1.1f),
        StartSize = new(16, 30),
        StartAngle = new(0, 360),
        Spin = new(-300, 300),
        Picture = GooseArt.Get("clod"),
    };

    // Things drifting down past the climbing stalk.
    static ParticleSystem Drift(string name, string picture, float rate, FloatRange size, float spinRange) => new(name, 40)
    {
        Looping = true,
        PlayOnStart = false,
        Duration = 1,
        Rate = rate,
        Emitter = EmitterShape.Box,
        EmitBox = new Vector2(900, 10),
        Position = new Vector2(0, 800),
        Direction = -90,
        Spread = 20,
        Speed = new(120, 220),
        Lifetime = new(8, 10),
        StartSize = size,
        StartAngle = new(0, spinRange),
        Spin = new(-spinRange / 2, spinRange / 2),
        Wobble = 40,
        Picture = GooseArt.Get(picture),
    };
}
