/*
 * Drives the gallery screen as a user would, by tapping nodes found by name. Boot.Start opens the
 * gallery directly and two steps let it build before anything is searched for. The first class
 * walks the tabs and times the sounds; the second uses the controls on the widgets page, whose
 * "status" label tells which one answered last.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.DevTools;

namespace Mirevale.Tests.Game;

public class GalleryTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    [InlineData(1600, 1000)]
    public void EverySectionIsReachedByItsTab(int width, int height) => Playtest.Run(game =>
    {
        Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        // Tabs are found by their name prefix, so a new section is covered without a change here.
        // The check for an empty list matters: without it, a renamed prefix would let the loop
        // pass with nothing tapped.
        var tabs = game.All<Node>().Where(n => n.Name.StartsWith("tab ")).ToList();
        Assert.NotEmpty(tabs);
        foreach (var tab in tabs)
        {
            game.Tap(tab);
            game.Wait(0.7);
            // Cutting four characters drops "tab ", so "tab Sound" at 1080 by 1920 is saved as
            // gallery-sound-1080x1920.
            game.Screenshot($"gallery-{tab.Name[4..].ToLowerInvariant()}-{width}x{height}");
        }
    }, new TestOptions(width, height));

    [Fact]
    public void SoundButtonsPlayTheirToneForAsLongAsItsPitchSays() => Playtest.Run(game =>
    {
        Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        game.Tap("tab Sound");
        game.Step(2);
        var octaveUp = game.Find<AudioSource>(s => s.Name == "source octave up");
        var muted = game.Find<AudioSource>(s => s.Name == "source muted");

        game.Tap("sound octave up");
        game.Tap("sound muted");

        Assert.True(octaveUp.IsPlaying);
        Assert.True(muted.IsPlaying);
        // The muted source counts as active, so two are playing.
        Assert.Equal(2, Audio.ActiveSources);
        // Twice as fast ends in half the tone's time; muted still takes all of it.
        game.Wait(GallerySoundSection.ToneSeconds / 2 + 0.05);
        Assert.False(octaveUp.IsPlaying);
        Assert.True(muted.IsPlaying);
        // Together with the first wait this is the tone's full length plus 0.05 seconds, just past
        // the end of the muted one.
        game.Wait(GallerySoundSection.ToneSeconds / 2);
        Assert.False(muted.IsPlaying);
        Assert.Equal(0, Audio.ActiveSources);
    });
}

public class GalleryWidgetsTests
{
    [Fact]
    public void TheWidgetsPageAnswersTapsDragsAndTyping() => Playtest.Run(game =>
    {
        Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        game.Tap("tab Widgets");
        game.Wait(0.7);
        var status = (Label)game.Find("status");

        game.Tap("play");
        Assert.Equal("Play was tapped.", status.Text);
        // Status keeps the last message, so the unchanged text shows that the disabled button did
        // not react.
        game.TapAt(game.Find("disabled").ScreenCenter);
        Assert.Equal("Play was tapped.", status.Text);

        game.Tap("music");
        game.Wait(0.3);
        Assert.Equal("Music off.", status.Text);

        var slider = (Slider)game.Find("volume");
        var track = slider.ScreenCenter;
        // The drag starts at the slider's centre and covers half its width. UnitScale turns canvas
        // units into screen pixels, so the end lands on the right edge at any screen size.
        game.Drag(track, track + new System.Numerics.Vector2(slider.Size.X * CanvasRoot.UnitScale / 2, 0));
        Assert.True(slider.Value > 0.9f, $"slider at {slider.Value}");

        // The field has to be tapped first so that the typing goes into it.
        game.Tap("name");
        game.Type("Ada");
        game.Tap("hello");
        Assert.Equal("Hello, Ada!", status.Text);

        game.Tap("cell 2");
        Assert.Equal("Cell 2 was tapped.", status.Text);

        game.Tap("fade");
        game.Wait(0.6);
        Assert.False(((FadingGroup)game.Find("fading")).IsShown);
        game.Screenshot("gallery-widgets-used");
    });
}
