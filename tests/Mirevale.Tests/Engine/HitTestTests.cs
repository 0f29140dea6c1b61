/*
 * Checks that taps, drags and raycasts land on what is drawn at that point. Each test registers an
 * empty screen, loads it, adds nodes and steps the game before it points at anything. Some ask
 * HitTest directly, others go through the driver's Tap and Drag, which also run the click
 * handlers. The later tests cover world colliders, camera conversions and a click handler that
 * throws.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;

namespace Mirevale.Tests.Engine;

public class HitTestTests
{
    /// <summary>
    /// Writes its name to the shared list and returns true, so the list shows which control got
    /// each click and in what order.
    /// </summary>
    sealed class Pad(string name, List<string> taps) : Node(name)
    {
        protected override bool OnClick(PointerEvent e)
        {
            taps.Add(Name);
            return true;
        }
    }

    sealed class Stage() : Screen("stage");

    [Fact]
    public void AfterTheWindowIsResizedTheLayerAboveEveryScreenIsTappedWhereItIsDrawn() => Playtest.Run(game =>
    {
        var taps = new List<string>();
        Screens.Register("stage", () => new Stage());
        game.Load("stage");
        var corner = Screens.Persistent.Ui.Add(new Pad("corner", taps) { Size = new Vector2(80, 80), Touchable = true, Anchor = Anchoring.TopRight(-60, -60) });
        game.Step();

        // Wider: the screen in front keeps its shape, framed, and the popups' layer with it, until a screen loads.
        game.Resize(1440, 1920);
        Assert.Equal(game.Top.ScreenSize, Screens.Persistent.ScreenSize);
        // Takes the corner's centre out to window pixels through the framing matrix, then back
        // through the conversion that input uses. The two must undo each other, or taps would miss
        // the drawn control.
        var window = Loop.FrameMatrix(Screens.Persistent.ScreenSize, Loop.WindowSize).MapPoint(corner.ScreenCenter.X, corner.ScreenCenter.Y);
        var at = Loop.WindowToScreen(new Vector2(window.X, window.Y));
        Assert.Same(corner, HitTest.TopControl(at));

        game.Load("stage");
        Assert.Equal(new Vector2(1440, 1920), game.Top.ScreenSize);
        Assert.Equal(game.Top.ScreenSize, Screens.Persistent.ScreenSize);
    });

    [Fact]
    public void TheFrontMostControlTakesTheTapAndCoveredOnesFailInTheDriver() => Playtest.Run(game =>
    {
        var taps = new List<string>();
        Screens.Register("stage", () => new Stage());
        game.Load("stage");
        var ui = game.Top.Ui;
        var back = ui.Add(new Pad("back", taps) { Size = new Vector2(200, 200), Touchable = true });
        var front = ui.Add(new Pad("front", taps) { Size = new Vector2(100, 100), Touchable = true, Order = 1 });
        // Not touchable itself, so a tap on it must go to its parent, front.
        var inner = front.Add(new Node("label") { Size = new Vector2(40, 40) });
        game.Step();

        game.Tap(inner);
        Assert.Equal(["front"], taps);
        // The centre of back lies under front, so the driver refuses the tap instead of letting
        // front take it.
        Assert.Throws<PlaytestFailure>(() => game.Tap(back));

        // At 300 units aside, front spans 250 to 350 and back ends at 100, so the two no longer
        // overlap.
        front.Position = new Vector2(300, 0);
        game.Step();
        game.Tap(back);
        Assert.Equal(["front", "back"], taps);

        front.Active = false;
        game.Step();
        Assert.Throws<PlaytestFailure>(() => game.Tap(front));
    });

    [Fact]
    public void ADragIsNoClickAndTheReleaseMustBeOnThePressedControl() => Playtest.Run(game =>
    {
        var taps = new List<string>();
        Screens.Register("stage", () => new Stage());
        game.Load("stage");
        var pad = game.Top.Ui.Add(new Pad("pad", taps) { Size = new Vector2(300, 300), Touchable = true });
        game.Step();
        var c = pad.ScreenCenter;
        game.Drag(c, c + new Vector2(100, 0));
        Assert.Empty(taps);
        // Half the threshold is still a click, so a slightly shaky finger does not lose its tap.
        game.Drag(c, c + new Vector2(Input.DragThreshold / 2, 0));
        Assert.Equal(["pad"], taps);
        // Ends far outside the 300-unit pad, so the count stays at the one click from before.
        game.Drag(c, c + new Vector2(0, 1000), steps: 1);
        Assert.Single(taps);
    });

    [Fact]
    public void RotatedScaledTurnedAndClippedNodesHitWhereTheyAreDrawn() => Playtest.Run(game =>
    {
        Screens.Register("stage", () => new Stage());
        game.Load("stage");
        var ui = game.Top.Ui;
        var mask = ui.Add(new Node("mask") { Size = new Vector2(200, 200), ClipChildren = true });
        var wide = mask.Add(new Node("wide") { Size = new Vector2(600, 20), Touchable = true });
        var turned = ui.Add(new Node("turned") { Position = new Vector2(0, 400), Size = new Vector2(200, 20), Rotation = 90, Scale = new Vector2(2), Touchable = true });
        var flipped = ui.Add(new Node("flipped") { Position = new Vector2(0, -400), Size = new Vector2(200, 100), TurnY = 80, Touchable = true });
        game.Step();
        // Sizes are in canvas units but hit tests take screen coordinates, so each offset is
        // multiplied by this. The mask reaches 100 units from the centre and the wide node 300,
        // which puts 90 inside both and 150 inside the node alone.
        var px = CanvasRoot.UnitScale;
        var centre = ui.ScreenPosition;
        // Inside the mask: hit. Outside the mask, though inside the wide node: nothing.
        Assert.Same(wide, HitTest.TopControl(centre + new Vector2(90 * px, 0)));
        Assert.Null(HitTest.TopControl(centre + new Vector2(150 * px, 0)));
        // Turned a quarter and doubled: 400 units tall, 40 wide.
        Assert.Same(turned, HitTest.TopControl(centre + new Vector2(0, (400 + 190) * px)));
        Assert.Null(HitTest.TopControl(centre + new Vector2(30 * px, 400 * px)));
        // Turned edge-on about y, the flat picture covers much less than its width.
        Assert.Same(flipped, HitTest.TopControl(centre + new Vector2(0, -400 * px)));
        // At 80 degrees the half width of 100 shrinks to roughly 100 × cos 80° ≈ 17 units, so 60
        // is well outside.
        Assert.Null(HitTest.TopControl(centre + new Vector2(60 * px, -400 * px)));
    });

    [Fact]
    public void ControlsBlockPressesOnWorldColliders() => Playtest.Run(game =>
    {
        Screens.Register("stage", () => new Stage());
        game.Load("stage");
        var screen = game.Top;
        screen.Camera.HalfHeight = 10;
        var presses = new List<string>();
        var coin = screen.World.Add(new CircleCollider(1, "coin") { Position = new Vector2(2, 0) });
        coin.Pressed += () => presses.Add("coin");
        var portal = screen.World.Add(new BoxCollider(new Vector2(2, 2), "portal") { Position = new Vector2(-2, 0) });
        // Starts negative so that the final check cannot pass unless Released was raised.
        var travel = -1f;
        portal.Released += t => travel = t;
        var button = screen.Ui.Add(new Node("button") { Size = new Vector2(100, 100), Touchable = true });
        // Lays the button over the coin: the coin's screen point is divided into canvas units,
        // then shifted by half the canvas because canvas positions count from its centre.
        button.WorldPosition = screen.Camera.WorldToScreen(new Vector2(2, 0)) / CanvasRoot.UnitScale - screen.Ui.Size / 2;
        game.Step();

        var onCoin = screen.Camera.WorldToScreen(new Vector2(2, 0));
        game.TapAt(onCoin);
        Assert.Empty(presses);
        // The same tap is repeated with the button inactive, which shows that only the button had
        // kept it from the coin.
        button.Active = false;
        game.Step();
        game.TapAt(onCoin);
        Assert.Equal(["coin"], presses);

        // A press on a portal reports its release wherever it ends, with the travel.
        var hits = Physics.RaycastAll(screen.Camera.WorldToScreen(new Vector2(-2.5f, 0.5f)));
        // The portal spans -3 to -1 across and -1 to 1 up, so the point is inside it and far from
        // the coin. An off-centre point also shows that the hit reports where the ray landed, not
        // the collider's position.
        Assert.Single(hits);
        Assert.Equal(-2.5f, hits[0].WorldPoint.X, 3);
        Assert.Equal(0.5f, hits[0].WorldPoint.Y, 3);
        game.Drag(screen.Camera.WorldToScreen(new Vector2(-2, 0)), new Vector2(900, 1800));
        Assert.True(travel > 100);
    });

    [Fact]
    public void CameraConversionsRoundTrip() => Playtest.Run(game =>
    {
        Screens.Register("stage", () => new Stage());
        game.Load("stage");
        var cam = game.Top.Camera;
        cam.HalfHeight = 5;
        cam.Position = new Vector2(3, -2);
        // The camera's own position maps to the middle of the 1080 by 1920 screen.
        Assert.Equal(new Vector2(540, 960), cam.WorldToScreen(new Vector2(3, -2)));
        // One half width right and one half height up (-2 + 5 = 3) is the view's top right corner,
        // which is (1, 1) in viewport terms.
        Assert.Equal(new Vector2(1, 1), cam.WorldToViewport(new Vector2(3 + cam.HalfWidth, 3)));
        var p = new Vector2(1.25f, 7.5f);
        Assert.Equal(p.X, cam.ScreenToWorld(cam.WorldToScreen(p)).X, 4);
        Assert.Equal(p.Y, cam.ViewportToWorld(cam.WorldToViewport(p)).Y, 4);
    });
}

/// <summary>
/// Shows that an exception in a click handler is recorded and the node still takes the next tap.
/// </summary>
public class TapErrorTests
{
    sealed class Stage() : Screen("stage");

    sealed class Fragile : Node
    {
        public int Clicks;

        public Fragile() : base("fragile")
        {
            Size = new Vector2(200, 200);
            Touchable = true;
        }

        protected override bool OnClick(PointerEvent e)
        {
            // Counted before the throw, so the failed click is included and two taps give 2.
            Clicks++;
            if (Clicks == 1)
                throw new InvalidOperationException("first tap fails");
            return true;
        }
    }

    [Fact]
    public void AFailingTapHandlerEndsThatTapOnly() => Playtest.Run(game =>
    {
        Screens.Register("stage", () => new Stage());
        game.Load("stage");
        var node = game.Top.Ui.Add(new Fragile());
        game.Step();
        // Must come before the tap: a run with an unannounced exception fails.
        game.ExpectExceptions(1);
        game.Tap(node);
        game.Tap(node);
        Assert.Equal(2, node.Clicks);
        Assert.Single(game.Exceptions);
        Assert.Contains("OnClick", game.Exceptions[0]);
    });
}
