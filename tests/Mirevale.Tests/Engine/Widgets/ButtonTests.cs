/*
 * Drives Button and Toggle through simulated taps and presses, and checks what a player would
 * notice: sound, callback, tint, size and picture. Each test runs inside Playtest.Run, opens an
 * empty canvas with WidgetStage.Open, adds its widgets and steps the game once before the first
 * press, so that layout is done when the driver aims at them. The button test also steps after
 * each change to Interactable, before it reads the tint.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;

namespace Mirevale.Tests.Engine.Widgets;

public class ButtonTests
{
    [Fact]
    public void AClickFiresOnceWithItsSoundAndADisabledButtonSwallowsTheTap() => Playtest.Run(game =>
    {
        var ui = WidgetStage.Open(game);
        var log = new List<string>();
        // The sound goes into the same list as the actions, so the assertions also check that it
        // comes before the action.
        Button.ClickSound = () => log.Add("sound");
        ui.Add(new Button("behind", () => log.Add("behind")) { FitContent = false, Size = new(600, 600) });
        var ok = ui.Add(new Button("OK", () => log.Add("ok")) { Order = 1 });
        game.Step();

        game.Tap(ok);
        Assert.Equal(["sound", "ok"], log);
        log.Clear();

        ok.Interactable = false;
        game.Step();
        // A tap and a direct Click are both tried, since the disabled state must stop either. The
        // empty log also shows that the tap did not fall through to the 600×600 button behind.
        game.Tap(ok);
        ok.Click();
        Assert.Empty(log);
        Assert.NotNull(ok.ColorFilter);

        ok.Interactable = true;
        game.Step();
        Assert.Null(ok.ColorFilter);
        game.Tap(ok);
        Assert.Equal(["sound", "ok"], log);
    });

    [Fact]
    public void AHeldButtonShrinksAndDarkensThenSpringsBack() => Playtest.Run(game =>
    {
        var ui = WidgetStage.Open(game);
        var clicks = 0;
        var button = ui.Add(new Button("Hold", () => clicks++));
        game.Step();
        var rest = button.ScreenMatrix;

        Input.MoveTo(button.ScreenCenter);
        Input.PressAt(button.ScreenCenter);
        game.Wait(0.2);
        Assert.True(button.Held);
        Assert.NotNull(button.ColorFilter);
        // Dividing by the scale at rest leaves the press effect alone, whatever scale the canvas
        // itself has.
        Assert.InRange(button.ScreenMatrix.ScaleX / rest.ScaleX, 0.9f, 0.95f);
        // The press shrinks it about its middle: the centre stays put.
        Assert.True(Vector2.Distance(button.ScreenCenter, rest.MapPoint(0, 0).ToVector()) < 0.01f);

        Input.ReleaseAt(button.ScreenCenter);
        game.Wait(0.5);
        Assert.False(button.Held);
        Assert.Null(button.ColorFilter);
        Assert.Equal(rest, button.ScreenMatrix);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void AToggleFlipsOnEachTapAndReportsTheNewState() => Playtest.Run(game =>
    {
        var ui = WidgetStage.Open(game);
        var seen = new List<bool>();
        var check = ui.Add(new Toggle(isOn: false, changed: seen.Add));
        var onPicture = new Node("on") { Size = new(80, 40) };
        var offPicture = new Node("off") { Size = new(80, 40) };
        var custom = ui.Add(new Toggle(isOn: true, onContent: onPicture, offContent: offPicture) { Position = new(0, 300) });
        game.Step();

        game.Tap(check);
        game.Tap(check);
        game.Tap(check);
        Assert.Equal([true, false, true], seen);
        Assert.True(check.IsOn);

        // SetWithoutNotify changes the state without the callback, and the disabled toggle ignores
        // the tap, so seen keeps its three entries.
        check.SetWithoutNotify(false);
        check.Interactable = false;
        game.Tap(check);
        Assert.False(check.IsOn);
        Assert.Equal(3, seen.Count);

        // Its own pictures: one shows for each state, and the toggle is as large as they are.
        Assert.True(onPicture.IsLive && !offPicture.IsLive);
        Assert.Equal(new Vector2(80, 60), custom.Size);
        game.Tap(custom);
        Assert.True(offPicture.IsLive && !onPicture.IsLive);
    });
}
