/*
 * Runs one dive as a chain of steps: OnStart waits behind IsGameOver, tutorialDone drops the card,
 * a touch calls onStart, and StartScroll sets the speed and the spawn count. From then on OnUpdate
 * reads the touch, moves CamPos, then tests the hook and spawns, in that order. A caught fish
 * turns the scroll round until BackAtTheSurface hands its kind to the card; garbage stops the dive
 * at once. The banners lead through OnExit to the retry offer, the result popup or the map. Flags
 * set along the way, some of them static, decide the branch.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Services;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames.FishBingo;

/// <summary>
/// The fish bingo's dive: after the card has shown, a tap drops the hook and the view sinks through the sea while
/// fish, garbage and coins rise into view. The hook cannot be steered and takes the first thing it touches; the
/// player swipes the garbage away and taps the coins. A fish is reeled in and daubs the card; garbage ends the dive.
/// Everything moves by the frame, at the loop's fixed 60 frames a second.
/// </summary>
public sealed class FishGame : MiniGameScreen
{
    public const string ScreenName = "_minigame_fish";
    public const string TutorialId = "fishgame_tutorial";
    public const string RefreshTutorialId = "fishgame_tutorial_refresh";
    public const string HelpId = "fishgame_help";

    /// <summary>The view's half height in world units.</summary>
    public const float HalfHeight = 6;

    /// <summary>The reach of the hook's point.</summary>
    public const float HookRadius = 0.22f;

    static readonly Color BottomColour = new(0, 0.1f, 0.2f, 1);
    /// <summary>
    /// The first two stand on the left and the last two on the right, an order the i &gt;= 2 and i
    /// &lt; 2 tests rely on. Each pair is 14 apart, so a jump of 28 puts a rock 14 beyond its
    /// partner.
    /// </summary>
    static readonly Vector2[] RockStarts = [new(-3.4f, -5), new(-3.4f, -19), new(3.4f, -5), new(3.4f, -19)];

    readonly Node sea = new("sea");
    readonly FishingLine line;
    readonly Node depthMeter;
    readonly Label depth;
    readonly Label tapLabel;
    readonly ParticleSystem bubbles, starSplash, swipe, pop;
    readonly List<Sprite> rocks = [];
    readonly FishWaves waves;
    Vector2 depthMeterPos;
    Vector2? lastPointer;
    bool splashed;

    public FishGame() : base(MiniGameInfo.FishBingo)
    {
        Inst = this;
        Camera.HalfHeight = HalfHeight;
        Camera.Background = Color.Hex(0x2C8CC0);
        World.Add(sea);
        var backdrop = sea.Add(new Sprite(FishArt.Get("sea.png"), "backdrop") { Order = -20 });
        backdrop.Size = backdrop.Picture!.UnitSize * Math.Max(1, Camera.HalfWidth * 2 / backdrop.Picture.UnitSize.X);
        backdrop.Position = new Vector2(0, HalfHeight + 0.15f - backdrop.Size.Y / 2);
        // The water line is 560 pixels down the picture, scaled with the backdrop: unscaled, 6.15
        // - 560 / 150 gives about 2.42.
        waves = sea.Add(new FishWaves(backdrop.Position.Y + backdrop.Size.Y / 2 - 560 / FishArt.PixelsPerWorldUnit * backdrop.Size.Y / backdrop.Picture.UnitSize.Y));
        for (var i = 0; i < RockStarts.Length; i++)
        {
            var rock = sea.Add(new Sprite(FishArt.Get("rock.png"), "Rocks") { FlipX = i >= 2, Order = -5, Position = RockStarts[i] });
            rocks.Add(rock);
        }
        line = sea.Add(new FishingLine { Order = 8 });
        Hook = sea.Add(new Hook());
        BingoCard = sea.Add(new BingoCard(this) { Order = 30 });

        bubbles = Ui.Add(Bubbles());
        starSplash = Ui.Add(Particles.Sparkles(160, looping: false));
        starSplash.Name = "StarSplash";
        swipe = Ui.Add(Particles.StarsTrail(14));
        swipe.Name = "SwipeEffect";
        pop = Ui.Add(Particles.SmokePuff(30));
        pop.Name = "Pop";
        foreach (var p in new[] { starSplash, swipe, pop })
            p.PlayOnStart = false;

        var meterPlace = Ui.Add(new Node("depth place") { Anchor = Anchoring.TopLeft(150, -80), Order = 20 });
        depthMeter = meterPlace.Add(new KitPlate("counter_plate", new Vector2(250, 80), "DepthMeter"));
        var caption = depthMeter.Add(Theme.Caption(Theme.Text("fishgame_depth"), 28, name: "depth caption"));
        caption.Position = new Vector2(-52, 0);
        depth = depthMeter.Add(Theme.CounterText("0", "Depth"));
        depth.FontSize = 42;
        depth.Position = new Vector2(62, 0);
        var help = Ui.Add(new HelpButton(HelpId, 88, "fish help") { Anchor = Anchoring.TopRight(-70, -80), Order = 20 });
        help.Order = 20;
        tapLabel = Ui.Add(Theme.Title(Theme.Text("fishgame_tap_to_start"), 58, name: "tap to start"));
        tapLabel.Anchor = Anchoring.Bottom(0, 260);
        tapLabel.Size = new Vector2(700, 90);
        tapLabel.Fit = TextFit.Shrink;
        tapLabel.Active = false;
        RetryPopup = Overlay.Add(new FishRetryPopup(this));
    }

    public static FishGame? Inst { get; private set; }

    /// <summary>The view's position: 0 at the surface, negative below.</summary>
    public static Vector2 CamPos { get; private set; }

    /// <summary>The last dive caught a fish.</summary>
    public static bool LastGameWon { get; set; }

    public static bool ShowRetryPopup { get; set; }

    public static bool ShowGameOverPopup { get; set; } = true;

    /// <summary>While the help shows the dive stands still.</summary>
    public static bool HelpShowing => HelpScreen.IsVisible;

    public Hook Hook { get; }

    public BingoCard BingoCard { get; }

    public new FishRetryPopup RetryPopup { get; }

    public MiniGameResultPopup GameOverPopup => ResultPopup;

    /// <summary>The kinds that may swim: those on the card not yet caught, as their cells show them.</summary>
    public List<int> AvailableFishTypes { get; } = [];

    /// <summary>
    /// World units per frame: 0 until StartScroll, about -0.033 on the way down, about +0.267 while
    /// reeling in.
    /// </summary>
    public float scrollPerFrame { get; private set; }

    /// <summary>Frames to the next spawn; 0 while nothing spawns.</summary>
    public int nextFishIn { get; private set; }

    public Color color_top { get; private set; }

    public Color color_bottom => BottomColour;

    public float a { get; private set; }

    public bool IsReelingIn { get; private set; }

    /// <summary>
    /// Also true before tutorialDone, which keeps OnUpdate from going past its touch handling while
    /// a tutorial shows.
    /// </summary>
    public bool IsGameOver { get; private set; }

    public bool IsGameStarted { get; private set; }

    public bool tapToStart { get; private set; }

    /// <summary>
    /// Null until CatchFish sets it, which must happen before the view gets back to the surface.
    /// </summary>
    public Fish? reelFish { get; private set; }

    public bool ShowGarbageSwipeTutorial { get; private set; }

    public IEnumerable<Fish> Fishes => sea.Children.OfType<Fish>();

    public IEnumerable<Garbage> Garbages => sea.Children.OfType<Garbage>();

    public IEnumerable<FishCoin> Coins => sea.Children.OfType<FishCoin>();

    protected override void OnStart()
    {
        IsGameOver = true;
        CoreGameData.CurrentScene = MiniGameInfo.FISH_GAME_MISSION_ID;
        MiniGame.MarkPlayed(Game);
        SoundController.stopSound("music", 1);
        PlayLoop("tavern", fadeInSeconds: 1);
        CamPos = Camera.Position;
        BingoCard.Position = new Vector2(0, 9);
        color_top = Camera.Background;
        depthMeterPos = depthMeter.Position;
        depthMeter.Position = depthMeterPos + new Vector2(0, 200);
        Hook.Active = false;
        line.Active = false;
        Garbage.GarbageSwiped = 0;
        // The dive has no way out but its end; the back key must not reach the map's action meanwhile.
        SoftKeys.BackButtonCallback = IgnoreBack;
        if (!Storage.hasTutorialBeenShown(TutorialId))
        {
            // The full tutorial covers the refresher too, so the next dive does not show it unless
            // OnExit resets it.
            Storage.tutorialShown(RefreshTutorialId);
            ShowTutorial(TutorialId);
        }
        else if (!Storage.hasTutorialBeenShown(RefreshTutorialId))
            ShowTutorial(RefreshTutorialId);
        else
        {
            ShowGarbageSwipeTutorial = false;
            tutorialDone();
        }
    }

    void ShowTutorial(string id)
    {
        ShowGarbageSwipeTutorial = true;
        // With no popup, or one that declines to show, the dive goes straight on instead of
        // waiting for a callback.
        if (TutorialPopup.Inst?.show(id, tutorialDone, showOnlyOnce: true, a_char: "Zuvir") != true)
            tutorialDone();
    }

    static void IgnoreBack() { }

    protected override void OnDestroy()
    {
        // A retry loads this screen again; if the new one is already registered, the old one must
        // not clear it.
        if (Inst == this)
            Inst = null;
        // Gives the back key back only while this screen's own handler is in place, so a later
        // owner keeps its callback.
        if (SoftKeys.BackButtonCallback == IgnoreBack)
            SoftKeys.BackButtonCallback = SoftKeys.PreviousBackButtonCallback;
        base.OnDestroy();
    }

    /// <summary>The card drops in; once it has landed a tap starts the dive.</summary>
    public void tutorialDone()
    {
        BingoCard.Active = true;
        BingoCard.Position = new Vector2(0, 9);
        IsGameOver = false;
        BingoCard.MoveTo(Vector2.Zero, 1, Ease.OutBounce).Then(() =>
        {
            tapToStart = true;
            tapLabel.Active = true;
            tapLabel.ScaleTo(1.06f, 0.7f, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        });
    }

    void onStart()
    {
        // Set first, so a finger still held down on the next frame does not start the dive again.
        IsGameStarted = true;
        tapLabel.KillTweens();
        tapLabel.Active = false;
        // Two seconds match the card's 0.5 up and the hook's 1.5 down, so the underwater sound
        // comes in as the scroll begins.
        this.After(2, () =>
        {
            SoundController.playSound("bubbles");
            PlayLoop("underwater_loop", fadeInSeconds: 2);
        });
        StopLoop("tavern", 5);
        BingoCard.MoveTo(new Vector2(0, 9), 0.5f, Ease.InQuad).Then(() =>
        {
            Hook.Active = line.Active = true;
            // Just above the view's top edge, 6.6 over its centre; the drop ends at the centre,
            // where OnUpdate then holds the hook.
            Hook.Position = CamPos + new Vector2(0, HalfHeight + 0.6f);
            Hook.MoveTo(CamPos, 1.5f, Ease.Linear).Then(StartScroll);
            depthMeter.MoveTo(depthMeterPos, 1);
        });
    }

    void StartScroll()
    {
        scrollPerFrame = FishDescent.ScrollPerFrame;
        bubbles.Play();
        // A count above 0 switches Spawn on; 50 frames leave a little under a second before the
        // first spawn.
        nextFishIn = 50;
    }

    protected override void OnUpdate()
    {
        if (HelpShowing)
            return;
        var pointer = Input.Touches.Count > 0 ? Input.Touches[0] : (Touch?)null;
        var touching = pointer is { } t && t.Phase != TouchPhase.Ended && t.Phase != TouchPhase.Canceled && HitTest.TopControl(t.Position) == null;
        if (touching && IsGameStarted && !IsReelingIn && !IsGameOver)
        {
            swipe.Position = Ui.ScreenToLocal(pointer!.Value.Position) ?? Vector2.Zero;
            if (!swipe.IsPlaying)
                swipe.Play();
        }
        else if (swipe.IsPlaying)
            swipe.Stop();

        if (!IsGameStarted && tapToStart && touching)
            onStart();
        if (IsGameOver)
            return;
        if (touching && IsGameStarted)
        {
            var at = Camera.ScreenToWorld(pointer!.Value.Position);
            // A fresh touch is a stroke of no length; otherwise the stroke runs from the last
            // frame's point. lastPointer is cleared on release, so two separate touches are not
            // joined.
            SwipeAt(pointer.Value.Phase == TouchPhase.Began || lastPointer is not { } last ? at : last, at);
            lastPointer = at;
        }
        else
            lastPointer = null;

        // 0 at the surface and 1 at -100 or deeper; at -50 the colours are mixed half and half and
        // the vignette is 0.225.
        var depthShare = Math.Clamp(CamPos.Y / FishDescent.seaBottom, 0, 1);
        Camera.Background = Color.Lerp(color_top, color_bottom, depthShare);
        Camera.Vignette = 0.45f * depthShare;
        var hook = Hook.Position;
        line.From = hook + new Vector2(0, 0.2f);
        // The upper end hangs 6 above the hook and sways. Diving, it swings 0.2 to each side with
        // a cycle of about 209 frames; reeling in, 0.03 with a cycle of about 21, more a tremble
        // than a sway.
        line.To = hook + new Vector2((IsReelingIn ? 0.03f : 0.2f) * MathF.Cos(a), 6);
        a += IsReelingIn ? 0.3f : 0.03f;
        if (!IsGameStarted)
            return;

        // Two units short of the surface the splash is set off; splashed keeps it to once, as the
        // other conditions hold for several frames.
        if (IsReelingIn && CamPos.Y > -2 && !splashed)
        {
            splashed = true;
            starSplash.Position = Ui.ScreenToLocal(Camera.WorldToScreen(new Vector2(0, waves.Position.Y))) ?? Vector2.Zero;
            starSplash.Play();
            SoundController.stopSound("reel");
            SoundController.playSound("fish_jump");
            StopLoop("underwater_loop");
            PlayLoop("tavern", fadeInSeconds: 2, loopsCount: 1);
        }
        // Strictly above 0, so the dive can stand at the surface before the scroll starts without
        // ending.
        if (CamPos.Y > 0)
        {
            BackAtTheSurface();
            return;
        }
        depth.Text = MathF.Round(-CamPos.Y, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
        CamPos += new Vector2(0, scrollPerFrame);
        Camera.Position = CamPos;
        // While the scroll is 0 the hook is still dropping in, and this would overwrite its tween.
        if (scrollPerFrame != 0)
            Hook.Position = CamPos;
        CheckHook();
        Spawn();
    }

    /// <summary>
    /// A tap, or a finger moving over garbage or a coin since the last frame, in world units. The whole stroke
    /// counts, so a quick swipe does not jump over what it crossed.
    /// </summary>
    void SwipeAt(Vector2 from, Vector2 at)
    {
        // Copied before the loop, so that a Swipe that changes the sea's children cannot upset the
        // enumeration.
        foreach (var garbage in Garbages.Where(g => g.isActive).ToList())
            if (DistanceToStroke(garbage.Position, from, at) < garbage.Radius + 0.15f)
            {
                garbage.Swipe();
                PopAt(garbage.Position);
                SoundController.playSound("pop");
            }
        // Take clears isActive, so a coin pays once even if the finger stays on it. At the spawn
        // scale its reach is 0.441 + 0.2 = 0.641.
        foreach (var coin in Coins.Where(c => c.isActive).ToList())
            if (DistanceToStroke(coin.Position, from, at) < coin.Radius + 0.2f)
            {
                coin.Take();
                Storage.Coins += 1;
                SoundController.playSound("coin");
            }
    }

    /// <summary>
    /// t is the nearest point's share of the stroke, held to its ends. From (0, 0) to (4, 0), the
    /// point (2, 1) gives t = 0.5 and distance 1, and (6, 0) gives t = 1 and distance 2. A stroke
    /// shorter than 0.001 counts as a point, which avoids dividing by zero.
    /// </summary>
    static float DistanceToStroke(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() < 1e-6f ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + ab * t);
    }

    void PopAt(Vector2 world)
    {
        pop.Position = Ui.ScreenToLocal(Camera.WorldToScreen(world)) ?? Vector2.Zero;
        pop.Play();
    }

    /// <summary>The hook takes the first fish or garbage that touches its point.</summary>
    void CheckHook()
    {
        // One catch a dive, and none while the hook is still dropping in.
        if (Hook.hasCaught || !Hook.Active || scrollPerFrame == 0)
            return;
        var point = Hook.Point;
        var half = FishPicture.HalfSize * Fish.SeaScale;
        foreach (var fish in Fishes)
        {
            if (!fish.isActive || fish.isCaught)
                continue;
            // Scales the body's ellipse, widened by the hook's radius, to a unit circle. With half
            // extents of 1 and 0.5, an offset of (0.61, 0.36) becomes (0.5, 0.5), whose squared
            // length of 0.5 is a hit.
            var d = (point - fish.Position) / (half + new Vector2(HookRadius));
            if (d.LengthSquared() <= 1)
            {
                CatchFish(fish);
                return;
            }
        }
        foreach (var garbage in Garbages)
            if (garbage.isActive && Vector2.Distance(point, garbage.Position) < garbage.Radius + HookRadius)
            {
                CatchGarbage(garbage);
                return;
            }
    }

    void CatchFish(Fish fish)
    {
        // Read later by the retry popup and showGameOverScreen to tell a win from a loss.
        LastGameWon = true;
        Hook.hasCaught = true;
        Hook.HookSprite.Active = false;
        fish.Hang(Hook);
        reelFish = fish;
        ReelIn(fish);
    }

    void CatchGarbage(Garbage garbage)
    {
        LastGameWon = false;
        Hook.hasCaught = true;
        garbage.Stop();
        IsGameOver = true;
        bubbles.Stop();
        DoLoseBanner();
    }

    public void ReelIn(Fish fish)
    {
        // From about -0.033 to +0.267 a frame, so 100 units come up in 375 frames, a little over 6
        // seconds. The factor works on the present speed, so a second call would send the view
        // down again.
        scrollPerFrame *= -8;
        IsReelingIn = true;
        // Switches Spawn off, and the coins and rock moves with it.
        nextFishIn = 0;
        PlayLoop("reel");
    }

    void BackAtTheSurface()
    {
        IsGameOver = true;
        bubbles.Stop();
        CamPos = Vector2.Zero;
        Camera.Position = CamPos;
        this.After(1, () =>
        {
            BingoCard.MoveTo(Vector2.Zero, 0.2f);
            BingoCard.ScaleFrom(0.6f, 0.5f, Ease.OutBounce);
            Hook.Active = line.Active = false;
            depthMeter.MoveTo(depthMeterPos + new Vector2(0, 200), 0.5f);
        });
        var kind = reelFish!.Id;
        this.After(1, () => BingoCard.FishCaught(kind));
    }

    void Spawn()
    {
        if (nextFishIn == 0)
            return;
        nextFishIn--;
        var random = Time.Random;
        // Rolled on every frame that spawning is on, whatever the count stands at: about one coin
        // in 100 frames.
        if (random.NextDouble() < 0.01)
            addCoin();
        if (nextFishIn > 0)
        {
            UpdateRocks();
            return;
        }
        var deep = CamPos.Y < FishDescent.DeepWater;
        if (FishDescent.Next(CamPos.Y, random) == FishDescent.Spawn.Garbage)
        {
            AddGarbage();
            nextFishIn = FishDescent.GarbageGap;
            if (deep)
                return;
        }
        else
        {
            // 20 to 39 frames; set even when no fish can be added, since a count left at 0 would
            // switch Spawn off for good.
            nextFishIn = FishDescent.FishGap(random);
            // A new card shows its fish only after a few seconds; until then a fish spawn brings nothing.
            if (AvailableFishTypes.Count > 0)
            {
                var fish = sea.Add(new Fish(AvailableFishTypes[random.Next(AvailableFishTypes.Count)]) { Order = 10 });
                fish.StartFish(CamPos.Y, CamPos.Y > FishDescent.WeedDepth, random);
            }
        }
        UpdateRocks();
    }

    public void AddGarbage()
    {
        var garbage = sea.Add(new Garbage(FishArt.Garbage(Time.Random.Next(FishArt.GarbageCount))) { Order = 12 });
        garbage.StartGarbage(CamPos.Y, ShowGarbageSwipeTutorial, Time.Random);
        ShowGarbageSwipeTutorial = false;
    }

    public void addCoin()
    {
        var coin = sea.Add(new FishCoin { Order = 14, Scale = new Vector2(0.7f) * 1.4f });
        // Two units below the view's lower edge, so it is not seen to appear.
        coin.Position = new Vector2(FishDescent.Uniform(Time.Random, -2, 2), CamPos.Y - 8);
        coin.Start(Time.Random);
    }

    void UpdateRocks()
    {
        for (var i = 0; i < rocks.Count; i++)
            if (FishDescent.Recycle(rocks[i].Position.Y, i < 2, CamPos.Y, Time.Random) is { } to)
                rocks[i].Position = new Vector2(to.X, to.Y);
    }

    // ---------------------------------------------------------------- banners and the end

    public void DoLoseBanner()
    {
        // Both flags must be set before the banner ends, since OnExit follows them to the retry
        // offer or, with no ad ready, the result popup.
        ShowRetryPopup = true;
        ShowGameOverPopup = true;
        var banner = NewBanner();
        banner.Position = new Vector2(0, 200);
        banner.Show("fishgame_banner_lose_top", "fishgame_banner_lose_bottom", FishArt.Get("garbage_0.png", Kit.PixelsPerUnit), OnExit);
    }

    public void DoFishBanner()
    {
        ShowRetryPopup = true;
        ShowGameOverPopup = true;
        NewBanner().Show("fishgame_banner_fish_top", "fishgame_banner_fish_bottom", FishArt.Get("fish_banner.png", Kit.PixelsPerUnit), OnExit);
    }

    public void DoBingoBanner()
    {
        // After a bingo both are off, so OnExit goes to the map with neither popup.
        ShowRetryPopup = false;
        ShowGameOverPopup = false;
        NewBanner().Show("fishgame_banner_bingo_top", "fishgame_banner_bing_bottom", Kit.Item("revodove_chest"), OnExit);
    }

    /// <summary>The end of a dive: the state is saved, then the retry, the game-over popup or the map.</summary>
    public void OnExit()
    {
        // A dive without one swipe brings the refresher back next time.
        if (Garbage.GarbageSwiped == 0)
            Storage.ResetTutorialStatus(RefreshTutorialId);
        Storage.Data?.Save();
        showRetryMessage();
    }

    public void showRetryMessage()
    {
        // The offer needs a ready ad even after a win, although the retry itself is then free.
        if (AdHandler.IsRewardedReady && ShowRetryPopup)
            RetryPopup.Show();
        else
            showGameOverScreen();
    }

    public void showGameOverScreen()
    {
        IsGameOver = true;
        if (!ShowGameOverPopup)
            OnBackToMap();
        else if (LastGameWon)
            GameOverPopup.ShowWin("fishgame_gameover_title", "fishgame_gameover_text", chest: false, OnBackToMap);
        else
            GameOverPopup.ShowLose("fishgame_gameover_title", "fishgame_gameover_lose_text", OnBackToMap);
    }

    /// <summary>
    /// Where the result popup, a declined retry and a bingo all end.
    /// </summary>
    public void OnBackToMap()
    {
        StopLoop("tavern", 1);
        MiniGame.Exit();
    }

    static ParticleSystem Bubbles() => new("Bubbles", 80)
    {
        Looping = true,
        PlayOnStart = false,
        Duration = 1,
        Rate = 14,
        Emitter = EmitterShape.Box,
        EmitBox = new Vector2(900, 40),
        Position = new Vector2(0, -1000),
        Direction = 90,
        Spread = 10,
        Speed = new(160, 320),
        Lifetime = new(4, 6),
        StartSize = new(10, 26),
        Wobble = 30,
        Tints = [Color.Hex(0xE0F8FF).WithAlpha(0.6f)],
        Shape = ParticleShape.Disc,
    };
}
