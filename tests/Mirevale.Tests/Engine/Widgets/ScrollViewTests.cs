/*
 * Exercises ScrollView with drags, flicks, wheel turns and direct calls over a list of thirty
 * buttons built by List. Offset.Y is 0 at the top and grows as the content moves up, to
 * MaxOffset.Y at the end, so an upward drag or a negative wheel turn increases it. Drags are given
 * in screen pixels through WidgetStage.Px while offsets are read in canvas units, which is why the
 * same number appears on both sides. The number of steps in a drag sets its speed, and a release
 * while moving starts the glide that several tests wait out.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;

namespace Mirevale.Tests.Engine.Widgets;

public class ScrollViewTests
{
    const int Rows = 30;
    const float RowHeight = 100;

    /// <summary>A 400×600 view over thirty rows, each a button that logs its name.</summary>
    static ScrollView List(CanvasRoot ui, List<string> clicks)
    {
        var column = new Column(gap: 0, name: "list");
        for (var i = 0; i < Rows; i++)
        {
            // Declared inside the loop so that each button's callback captures its own name; built
            // from i inside the callback, it would log "row30" for every row.
            var name = $"row{i}";
            column.Add(new Button(name, () => clicks.Add(name), name) { FitContent = false, Size = new(400, RowHeight) });
        }
        return ui.Add(new ScrollView(new Vector2(400, 600), column));
    }

    [Fact]
    public void ADragOverAButtonScrollsAndDoesNotClick() => Playtest.Run(game =>
    {
        var ui = WidgetStage.Open(game);
        var clicks = new List<string>();
        var view = List(ui, clicks);
        game.Step();
        var row = game.Find("row2");
        var from = row.ScreenCenter;

        // The finger stays down after the drag, so the offset can be compared with the distance
        // moved before any glide begins.
        game.Drag(from, from + new Vector2(0, WidgetStage.Px(150)), steps: 20, release: false);
        // The content stays under the finger.
        Assert.Equal(150, view.Offset.Y, 0.01f);
        Assert.Equal(from + new Vector2(0, WidgetStage.Px(150)), row.ScreenCenter);
        // The press began on the button, but once it has become a scroll the button must let go,
        // or the release would click it.
        Assert.False(((Button)row).Held);
        Input.ReleaseAt(row.ScreenCenter);
        game.Wait(2);
        Assert.Empty(clicks);

        // A plain tap still clicks the button under it.
        game.Tap(game.Find("row5"));
        Assert.Equal(["row5"], clicks);
    });

    [Fact]
    public void AFlickGlidesThenStopsButAHeldReleaseDoesNot() => Playtest.Run(game =>
    {
        var ui = WidgetStage.Open(game);
        var view = List(ui, []);
        game.Step();
        var from = WidgetStage.At(view, 0, -200);

        // 200 units in only six steps leaves enough speed at release for a glide of over 100 units
        // in the next 0.3 seconds.
        game.Drag(from, from + new Vector2(0, WidgetStage.Px(200)), steps: 6);
        var released = view.Offset.Y;
        game.Wait(0.3);
        var gliding = view.Offset.Y;
        Assert.True(gliding > released + 100, $"glid from {released} to {gliding}");
        // Long enough for the glide to die out; the further second then proves that the offset no
        // longer changes at all.
        game.Wait(6);
        var stopped = view.Offset.Y;
        game.Wait(1);
        Assert.Equal(stopped, view.Offset.Y);
        Assert.False(view.IsMoving);
        Assert.InRange(stopped, 0, view.MaxOffset.Y);

        // Moving, then holding still before letting go: no glide.
        view.Offset = new Vector2(0, 500);
        game.Drag(from, from + new Vector2(0, WidgetStage.Px(200)), steps: 6, release: false);
        // The pause with the finger down must use up the speed of the drag, so that the release
        // has nothing to glide with.
        game.Wait(0.3);
        var held = view.Offset.Y;
        Input.ReleaseAt(from + new Vector2(0, WidgetStage.Px(200)));
        game.Wait(1);
        Assert.Equal(held, view.Offset.Y, 0.01f);
    });

    [Fact]
    public void EdgesStretchAndSpringBackOrStopHard() => Playtest.Run(game =>
    {
        var ui = WidgetStage.Open(game);
        var view = List(ui, []);
        game.Step();
        var from = WidgetStage.At(view, 0, 0);
        var down = from - new Vector2(0, WidgetStage.Px(300));

        // Dragging down from the top asks for an offset of -300. The elastic edge follows only
        // part of the way, so the offset is negative but stays short of that.
        game.Drag(from, down, steps: 10, release: false);
        // Pulled 300 past the top, the content gives less than that.
        Assert.InRange(view.Offset.Y, -299, -20);
        Input.ReleaseAt(down);
        game.Wait(1.5);
        Assert.Equal(0, view.Offset.Y);

        view.Elastic = false;
        game.Drag(from, down, steps: 10, release: false);
        Assert.Equal(0, view.Offset.Y);
        // Ends this press before the next drag starts a new one.
        Input.ReleaseAt(down);
        game.Step();

        // A hard flick to the end stops there.
        view.Offset = view.MaxOffset - new Vector2(0, 50);
        // The content is 3000 high and the view 600, so the range ends at 2400. The drag starts at
        // 2350 and asks for 400 more, but a hard edge allows only the last 50.
        game.Drag(from, from + new Vector2(0, WidgetStage.Px(400)), steps: 4);
        game.Wait(1);
        Assert.Equal(view.MaxOffset.Y, view.Offset.Y);
        Assert.Equal(Rows * RowHeight - 600, view.MaxOffset.Y);
    });

    [Fact]
    public void TheWheelScrollsAndIsTakenOnlyWhenTheViewCanScroll() => Playtest.Run(game =>
    {
        var ui = WidgetStage.Open(game);
        var view = List(ui, []);
        game.Step();
        var over = WidgetStage.At(view, 0, 0);

        game.Wheel(over, -2);
        // A view that uses the wheel clears Input.Wheel, so nothing read later in the frame
        // scrolls as well.
        Assert.Equal(0, Input.Wheel);
        game.Wait(0.5);
        Assert.Equal(2 * view.WheelStep, view.Offset.Y, 0.01f);
        // More turns than the way back to the top needs, so the offset must be held at 0.
        game.Wheel(over, 10);
        game.Wait(0.5);
        Assert.Equal(0, view.Offset.Y);

        // Switched off, or away from the view, the wheel goes on to the world.
        view.Enabled = false;
        game.Wheel(over, -1);
        Assert.Equal(-1, Input.Wheel);
        view.Enabled = true;
        // The view reaches 300 units above its centre, so a point 400 up lies outside it.
        game.Wheel(WidgetStage.At(view, 0, 400), -1);
        Assert.Equal(-1, Input.Wheel);
        game.Wait(0.5);
        Assert.Equal(0, view.Offset.Y);
    });

    [Fact]
    public void SnapToCentresANodeAndScrollToTakesANormalisedPosition() => Playtest.Run(game =>
    {
        var ui = WidgetStage.Open(game);
        var view = List(ui, []);
        game.Step();

        view.SnapTo(game.Find("row10"), duration: 0.2f);
        game.Wait(0.5);
        Assert.True(Vector2.Distance(view.ScreenCenter, game.Find("row10").ScreenCenter) < 0.5f);
        // Row 10 has its middle at 1050 from the top; taking off half the view's height, 300,
        // leaves 750.
        Assert.Equal(10 * RowHeight + RowHeight / 2 - 300, view.Offset.Y, 0.01f);

        // Near the end the range holds it back.
        view.SnapTo(game.Find($"row{Rows - 1}"), duration: 0);
        game.Step();
        // Centring row 29 would need an offset of 2650, so it is held at 2400, a normalised
        // position of 1.
        Assert.Equal(1, view.NormalizedPosition.Y, 0.001f);

        view.ScrollTo(new Vector2(0, 0.5f));
        Assert.Equal(view.MaxOffset.Y / 2, view.Offset.Y, 0.01f);
        // With vertical scrolling off there is no way to move: the list is exactly as wide as the
        // view, so even a request for the far corner gives a zero offset.
        view.Vertical = false;
        view.ScrollTo(Vector2.One);
        Assert.Equal(Vector2.Zero, view.Offset);
    });

    [Fact]
    public void ATapThatCatchesAGlideStopsItAndClicksNothing() => Playtest.Run(game =>
    {
        var ui = WidgetStage.Open(game);
        var clicks = new List<string>();
        var view = List(ui, clicks);
        game.Step();
        var from = WidgetStage.At(view, 0, -200);
        game.Drag(from, from + new Vector2(0, WidgetStage.Px(250)), steps: 5);
        // Short enough that the glide is still running when the tap lands.
        game.Wait(0.1);
        Assert.True(view.IsMoving);

        game.TapAt(WidgetStage.At(view, 0, 0));
        var caught = view.Offset.Y;
        game.Wait(0.5);
        Assert.Equal(caught, view.Offset.Y);
        Assert.Empty(clicks);

        // The same tap on a list at rest does click, which shows that the first one was spent on
        // stopping the glide.
        game.TapAt(WidgetStage.At(view, 0, 0));
        Assert.Single(clicks);
    });
}
