using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.DevTools;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Foundation;

public class SharedPopupsTests
{
    static string Caption(TestGame game, string button) => ((Label)((Button)game.Find(button)).Content!).Text;

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void EveryPopupOpensFromTheGalleryByTaps(int width, int height) => Playtest.Run(game =>
    {
        var size = $"{width}x{height}";
        Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        game.Tap("tab Popups");
        game.Wait(0.7);
        game.Screenshot("popups-gallery-" + size);

        // Three pages: the next label twice, the close label on the third.
        game.Tap("open tutorial");
        game.Wait(0.6);
        Assert.True(GlobalUICanvas.IsPanelOpen(TutorialPopup.PanelID));
        Assert.Equal("Next", Caption(game, "tutorial next"));
        Assert.Null(game.TryFind("tutorial skip"));
        game.Screenshot("popups-tutorial-" + size);
        game.Tap("tutorial next");
        Assert.Equal("Next", Caption(game, "tutorial next"));
        game.Tap("tutorial next");
        Assert.Equal("Got it!", Caption(game, "tutorial next"));
        game.Screenshot("popups-tutorial-last-" + size);
        game.Tap("tutorial next");
        game.Wait(0.4);
        Assert.False(TutorialPopup.Inst!.IsShown);
        Assert.False(GlobalUICanvas.AnyPanelsOpen);

        game.Tap("open dedide");
        game.Wait(0.6);
        game.Screenshot("popups-dedide-" + size);
        game.Tap("tutorial next");
        game.Wait(0.4);

        // A timed hint ignores taps for its first 2 s and closes itself at 5 s.
        var bubble = TutorialPopupSmall.Inst!;
        var empty = game.Find("heading").ScreenCenter;
        game.Tap("open hint");
        game.Wait(0.6);
        game.Screenshot("popups-hint-" + size);
        Assert.NotNull(bubble.ShownMask);
        game.TapAt(empty);
        game.Wait(1.2);
        Assert.True(bubble.IsShown);
        Assert.InRange(bubble.Bar.Value, 0.55f, 0.7f);
        game.Wait(GalleryPopupsSection.HintSeconds - 2);
        Assert.True(bubble.IsShown);
        game.Wait(0.7);
        Assert.False(bubble.IsShown);

        foreach (var hole in new[] { "open small hole", "open wide hole" })
        {
            game.Tap(hole);
            game.Wait(0.6);
            game.Screenshot($"popups-{hole[5..].Replace(' ', '-')}-{size}");
            // Without a timed close a tap closes it at once.
            game.TapAt(empty);
            game.Wait(0.4);
            Assert.False(bubble.IsShown);
        }

        // One page of help: neither back nor next, only the way out.
        game.Tap("open help");
        game.Wait(1.1);
        Assert.True(HelpScreen.IsVisible);
        Assert.Null(game.TryFind("help previous"));
        Assert.Null(game.TryFind("help next"));
        game.Screenshot("popups-help-" + size);
        game.Tap("help close");
        game.Wait(0.4);
        Assert.False(HelpScreen.IsVisible);

        game.Tap("open help pages");
        game.Wait(0.6);
        game.Tap("help next");
        game.Wait(1.1);
        game.Screenshot("popups-help-pages-" + size);
        Assert.Equal(1, HelpScreen.Inst!.PageIndex);
        game.Tap("help previous");
        Assert.Equal(0, HelpScreen.Inst.PageIndex);
        game.Tap("help close x");
        game.Wait(0.4);

        game.Tap("open message");
        game.Wait(0.6);
        game.Screenshot("popups-message-" + size);
        game.Tap("message ok");
        game.Wait(0.4);

        game.Tap("open settings");
        game.Wait(0.6);
        Assert.True(GlobalUICanvas.IsPanelOpen(SettingsScreen.PanelID));
        game.Screenshot("popups-settings-" + size);
        var music = (Slider)game.Find("music slider");
        game.Drag(music.ScreenCenter, music.LocalToScreen(new Vector2(music.LocalRect.XMin + music.Size.X * 0.3f, 0)));
        Assert.InRange(SoundController.GetGroupVolume("music"), 0.1f, 0.4f);
        Assert.False(Preferences.HasKey(SoundController.MusicVolumeKey));
        game.Tap("settings done");
        game.Wait(0.4);
        Assert.Equal(music.Value, Preferences.GetFloat(SoundController.MusicVolumeKey, -1));
        Assert.False(GlobalUICanvas.AnyPanelsOpen);

        game.Tap("open start again");
        game.Wait(0.6);
        game.Screenshot("popups-restart-" + size);
        game.Tap("not yet");
        game.Wait(0.4);
        Assert.False(GlobalUICanvas.AnyPanelsOpen);

        game.Tap("fly a coin");
        game.Wait(2);
        game.Screenshot("popups-coins-" + size);
    }, new TestOptions(width, height));
}
