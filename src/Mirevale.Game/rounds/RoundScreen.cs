using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Rounds;

/// <summary>
/// The screen of a hidden-object round: a plank strip along the top (pause, bonus bar, sound), the picture,
/// and the board below it with the rings and the search panel. On squarer screens the rings stand beside
/// the picture and the board is lower, so that the picture keeps its size. No control covers the picture.
/// </summary>
public sealed class RoundScreen : Screen
{
    /// <summary>Heights in virtual pixels: the strip, the board, and the board of squarer screens.</summary>
    public const float TopStrip = 132, Board = 305, BoardWide = 213;

    /// <summary>Screens squarer than this take the wide layout.</summary>
    public const float SquareAspect = 0.6f;

    public readonly HiddenObjectGame game;
    readonly Node ui;
    Node? hint;

    public RoundScreen(string name) : base(name)
    {
        var size = Screens.ScreenSize;
        IsSquareScreen = size.X / size.Y > SquareAspect;
        Camera.HalfHeight = Loop.ScreenHeight / 200f;
        Camera.Background = Color.Hex(0x24102A);
        var k = CanvasRoot.UnitScale;
        var uiWidth = size.X / k;
        var top = TopStrip / k;
        var board = (IsSquareScreen ? BoardWide : Board) / k;

        var scene = World.Add(new Scene());
        var panAndZoom = scene.Add(new PanAndZoom());
        scene.panAndZoom = panAndZoom;
        World.Add(new RingController());

        ui = Ui;
        var strip = Ui.Add(Theme.Board(top: true, top, "top board"));
        strip.Size = new Vector2(0, top);
        strip.Order = 10;
        var pause = Ui.Add(Theme.IconButton("pause", () => game!.onPause(), ButtonColour.Teal, 86, "pause"));
        pause.Anchor = Anchoring.TopLeft(58, -top / 2 - 4);
        pause.Order = 11;
        var bonus = Ui.Add(new Bonus(Math.Min(uiWidth - 260, 520)) { Anchor = Anchoring.Top(0, -top / 2 - 2), Order = 11 });
        var mute = Ui.Add(new MuteButton(id => ShowHint(id, 2, null)) { Anchor = Anchoring.TopRight(-58, -top / 2 - 4), Order = 11 });
        _ = mute;

        var bottom = Ui.Add(Theme.Board(top: false, board, "bottom board"));
        bottom.Size = new Vector2(0, board);
        bottom.Order = 10;
        var panel = Ui.Add(new ItemsPanelController { Order = 11 });
        var rings = Ui.Add(new GameRingPanelController(vertical: IsSquareScreen, spacing: IsSquareScreen ? 170 : 160) { Order = 12 });
        if (IsSquareScreen)
        {
            panel.Anchor = Anchoring.Bottom(0, board / 2 - 4);
            var side = (uiWidth - (Loop.ScreenHeight - TopStrip - BoardWide) / k * (1200f / 1648f)) / 4;
            rings.Anchor = Anchoring.Left(side, (board - top) / 2);
            // The column beside the picture is a little narrower than the ring row's buttons.
            rings.Scale = new Vector2(0.8f);
        }
        else
        {
            // The board holds the ring row above the search panel, each clear of the other and of the picture.
            panel.Anchor = Anchoring.Bottom(0, 87 / k);
            rings.Anchor = Anchoring.Bottom(0, 236 / k);
            rings.Scale = new Vector2(0.9f);
        }
        PanelWidth = uiWidth - 40;

        var glass = Ui.Add(new LookingGlass { Anchor = Anchoring.Bottom(0, board + 230), Order = 13 });
        panel.LookingGlass = glass;
        glass.Init(IsSquareScreen);

        // The finger points down at the fire ring from just above it.
        var finger = rings.rings[0].Add(new Node("FireTutorialFinger") { Order = 30, Position = new Vector2(0, RingItemController.ButtonSize * 0.9f) });
        finger.Add(Theme.Mark("arrow_left", 0.8f, "arrow")).Rotation = 90;
        finger.MoveBy(new Vector2(0, 18), 0.45f, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetRealTime();
        finger.Active = false;

        var noise = Ui.Add(new Sprite(Picture.Paint(8, 8, c => c.Clear(SkiaSharp.SKColors.White)), "noiseScreen")
        {
            Anchor = Anchoring.Stretch(),
            Effect = new OldFilmEffect { RealTime = true, Sepia = 0.5f },
            Color = new Color(1, 1, 1, 0.35f),
            Order = 40,
            IgnoresTaps = true,
        });
        noise.Active = false;

        var fireworks = Ui.Add(new Fireworks { Order = 50 });
        var intro = Ui.Add(new Intro { Order = 60 });
        var stalk = Ui.Add(new BeanStalkHOIntro { Order = 61 });
        var levelEnd = Ui.Add(new LevelEndScreenController { Order = 70 });
        levelEnd.Init();
        var pausePopup = Ui.Add(new PausePopup(() => game!.onContinue(), () => game!.onBackButton()) { Order = 80 });

        game = Add(new HiddenObjectGame
        {
            screen = this,
            scene = scene,
            itemsPanelController = panel,
            bonus = bonus,
            RingPanelController = rings,
            RingController = World.FindOf<RingController>()!,
            Intro = intro,
            StalkIntro = stalk,
            LevelEndScreenController = levelEnd,
            Fireworks = fireworks,
            pauseScreen = pausePopup,
            noiseScreen = noise,
            FireTutorialFinger = finger,
        });
    }

    /// <summary>True for screens squarer than 0.6 (width over height).</summary>
    public bool IsSquareScreen { get; }

    public float PanelWidth { get; }

    /// <summary>Fits the picture into its band and readies its pan and zoom.</summary>
    public void PlaceScene(Scene scene)
    {
        GlobalUICanvas.ClearAllOpenPanels();
        var placement = scene.Add(new ScenePlacement());
        var lower = IsSquareScreen ? BoardWide : Board;
        placement.UpperSceneLimit = Ui.Add(new Node("UpperSceneLimit"));
        placement.LowerSceneLimit = Ui.Add(new Node("LowerSceneLimit"));
        placement.LowerSceneLimitWide = Ui.Add(new Node("LowerSceneLimitWide"));
        // The markers sit at the band's edges; their places are known before the first layout.
        SetScreenY(placement.UpperSceneLimit, ScreenSize.Y - TopStrip);
        SetScreenY(placement.LowerSceneLimit, Board);
        SetScreenY(placement.LowerSceneLimitWide, BoardWide);
        _ = lower;
        placement.Init(IsSquareScreen);
        scene.panAndZoom.Init();
    }

    void SetScreenY(Node marker, float y) => marker.Position = new Vector2(0, (y - ScreenSize.Y / 2) / CanvasRoot.UnitScale);

    /// <summary>A short hint over the picture, closed after a while or when a panel opens.</summary>
    public void ShowHint(string textId, float seconds, Vector2? highlight)
    {
        if (TutorialPopupSmall.Inst is { } shared)
        {
            // The shared bubble: not closed by a tap, closed when another panel opens, its hole over the point.
            var world = highlight is { } point ? Camera.ScreenToWorld(point) : new Vector2(TutorialPopupSmall.NoHighlight);
            shared.show(textId, seconds, a_tapToClose: false, a_closeWhenOtherPanelOpens: true, world.X, world.Y, a_highlightMini: IsSquareScreen);
            return;
        }
        CloseHint();
        var bubble = Ui.Add(Theme.Tooltip(Translations.translate(textId), 460, "hint"));
        bubble.Order = 45;
        bubble.IgnoresTaps = true;
        // Over the point it is about, its tail pointing there; otherwise under the top strip.
        bubble.Position = highlight is { } at
            ? new Vector2(Math.Clamp((at.X - ScreenSize.X / 2) / CanvasRoot.UnitScale, -Ui.Size.X / 2 + 250, Ui.Size.X / 2 - 250), (at.Y - ScreenSize.Y / 2) / CanvasRoot.UnitScale + 230)
            : new Vector2(0, ScreenSize.Y / CanvasRoot.UnitScale / 2 - TopStrip / CanvasRoot.UnitScale - 140);
        bubble.Scale = Vector2.Zero;
        bubble.ScaleTo(1, 0.4f, Ease.OutBack).SetRealTime();
        hint = bubble;
        GlobalUICanvas.PanelEventHandler closeOnPanel = _ => CloseHint();
        GlobalUICanvas.onPanelOpened += closeOnPanel;
        bubble.WhenDestroyed(() => GlobalUICanvas.onPanelOpened -= closeOnPanel);
        if (seconds > 0)
            bubble.After(seconds, CloseHint, realTime: true);
    }

    public void CloseHint()
    {
        if (TutorialPopupSmall.Inst is { } shared)
        {
            shared.Close();
            return;
        }
        hint?.Destroy();
        hint = null;
    }

    public bool HintShowing => hint is { IsDestroyed: false };

    /// <summary>The golden egg's ten coins, shown over the picture for a moment.</summary>
    public Node ShowEggPrize()
    {
        var prize = Ui.Add(new Row(gap: 10, name: "Prize") { Order = 46 });
        prize.Add(Theme.Item("coin", 70, "coin"));
        prize.Add(Theme.Title("+" + IngameGoldenEgg.PrizeCoins, 60, name: "amount"));
        prize.Scale = Vector2.Zero;
        prize.ScaleTo(1, 0.5f, Ease.OutBack).SetRealTime();
        prize.After(2, () => prize.FadeTo(0, 0.5f).SetRealTime().Then(prize.Destroy), realTime: true);
        return prize;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            game.onPause();
    }
}
