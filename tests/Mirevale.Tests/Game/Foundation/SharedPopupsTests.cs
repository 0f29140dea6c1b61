/*
 * Plays through the shared popups the way a player would: tutorial, hint bubble, help, message,
 * settings, feedback and starting again. The first test opens them from the developers' gallery by
 * taps; most of the others call Layer, which builds the shared canvas and the sound on an empty
 * screen, and then show a popup through its Inst. GlobalUICanvas keeps track of the open panels,
 * so the tests ask it as well as the popup itself. The waits after opening and closing let the
 * motion finish before the next tap or check.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.DevTools;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Services;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Foundation;

public class SharedPopupsTests
{
    /// <summary>
    /// The button's content must be a Label; a button with a picture instead fails at the cast.
    /// </summary>
    static string Caption(TestGame game, string button) => ((Label)((Button)game.Find(button)).Content!).Text;

    /// <summary>
    /// A tall screen and a wider one, as popups have to fit both. The size goes into the screenshot
    /// names so that the two runs do not overwrite each other.
    /// </summary>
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
        // The third tap is on the last page, so it closes the popup instead of turning a page.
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
        // This hint points at something, so a mask with a hole must be showing.
        Assert.NotNull(bubble.ShownMask);
        game.TapAt(empty);
        game.Wait(1.2);
        Assert.True(bubble.IsShown);
        // About 1.8 s of the 5 have passed, so the bar has run down to roughly 1 - 1.8 / 5 = 0.64.
        // The range leaves room for frame steps.
        Assert.InRange(bubble.Bar.Value, 0.55f, 0.7f);
        // Waiting 5 - 2 = 3 s more brings the hint to about 4.8 s, just before it closes itself;
        // the next 0.7 s carry it past 5 s.
        game.Wait(GalleryPopupsSection.HintSeconds - 2);
        Assert.True(bubble.IsShown);
        game.Wait(0.7);
        Assert.False(bubble.IsShown);

        foreach (var hole in new[] { "open small hole", "open wide hole" })
        {
            game.Tap(hole);
            game.Wait(0.6);
            // The slice drops the leading "open ", so "open small hole" is saved under
            // "small-hole".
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
        // PageIndex counts from 0, so this is the second page.
        Assert.Equal(1, HelpScreen.Inst!.PageIndex);
        game.Tap("help previous");
        Assert.Equal(0, HelpScreen.Inst.PageIndex);
        // The x is a second way to close the help, beside the close button used above.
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
        // Drags to 30 percent of the slider's width. LocalToScreen converts the target, since the
        // slider works in its own coordinates and the drag in screen ones.
        game.Drag(music.ScreenCenter, music.LocalToScreen(new Vector2(music.LocalRect.XMin + music.Size.X * 0.3f, 0)));
        Assert.InRange(SoundController.GetGroupVolume("music"), 0.1f, 0.4f);
        // Dragging changes the live volume at once, but the preference is written only when the
        // page is closed with the done button below.
        Assert.False(Preferences.HasKey(SoundController.MusicVolumeKey));
        game.Tap("settings done");
        game.Wait(0.4);
        Assert.Equal(music.Value, Preferences.GetFloat(SoundController.MusicVolumeKey, -1));
        Assert.False(GlobalUICanvas.AnyPanelsOpen);
        // The back key closes the page and then does again what it did before.
        var before = SoftKeys.BackButtonCallback;
        game.Tap("open settings");
        game.Wait(0.6);
        game.Back();
        game.Wait(0.4);
        Assert.False(GlobalUICanvas.IsPanelOpen(SettingsScreen.PanelID));
        Assert.Equal(before, SoftKeys.BackButtonCallback);

        game.Tap("open start again");
        game.Wait(0.6);
        game.Screenshot("popups-restart-" + size);
        // Declining closes the question without starting the game again.
        game.Tap("not yet");
        game.Wait(0.4);
        Assert.False(GlobalUICanvas.AnyPanelsOpen);

        game.Tap("fly a coin");
        game.Wait(2);
        game.Screenshot("popups-coins-" + size);
    }, new TestOptions(width, height));

    /// <summary>The layer and its sound on an empty screen.</summary>
    static void Layer(TestGame game)
    {
        Screens.Register("empty", () => new EmptyScreen());
        game.Load("empty");
        GlobalUICanvas.Create();
        SoundController.Create();
        game.Step();
    }

    [Fact]
    public void ATutorialIsRecordedWhenShownSoAOnceOnlyRequestIsRefusedLater() => Playtest.Run(game =>
    {
        Layer(game);
        var tutorial = TutorialPopup.Inst!;
        var closed = 0;

        // Returns true because the tutorial is really shown. Showing it is also what records it,
        // so the check below passes before the player has closed anything.
        Assert.True(tutorial.show("gallery_dedide", () => closed++, a_char: "Dedide"));
        game.Wait(0.6);
        Assert.True(Storage.hasTutorialBeenShown("gallery_dedide"));
        Assert.Equal("DEDIDE", ((Label)game.Find("name")).Text);
        // The portrait is found by the speaker's name. Only the one who speaks may be on screen,
        // so the other must be missing.
        Assert.NotNull(game.TryFind("Dedide"));
        Assert.Null(game.TryFind("Zuvir"));
        // One page: the button reads the close label at once, and one tap closes.
        Assert.Equal("Got it!", Caption(game, "tutorial next"));
        game.Tap("tutorial next");
        game.Wait(0.4);
        Assert.Equal(1, closed);
        Assert.False(tutorial.IsShown);

        // Refused because the same id was recorded above; the result is false and no panel is
        // opened.
        Assert.False(tutorial.show("gallery_dedide", () => closed++, showOnlyOnce: true));
        Assert.False(tutorial.IsShown);
        Assert.False(GlobalUICanvas.AnyPanelsOpen);

        // A name without a portrait still shows on the ribbon.
        Assert.True(tutorial.show("gallery_tutorial", a_char: "Wanderer"));
        game.Wait(0.6);
        Assert.Null(game.TryFind("Dedide"));
        Assert.Null(game.TryFind("Zuvir"));
        Assert.Equal("WANDERER", ((Label)game.Find("name")).Text);

        // In a test run tutorials are refused outright, and the id must not be recorded, or it
        // would count as already seen.
        PopupLinks.IsTestRun = () => true;
        Assert.False(tutorial.show("gallery_help"));
        Assert.False(Storage.hasTutorialBeenShown("gallery_help"));
    });

    [Fact]
    public void AHintBubbleClosesWhenAScreenLoadsOrWhenAskedAnotherPanelOpens() => Playtest.Run(game =>
    {
        Layer(game);
        var bubble = TutorialPopupSmall.Inst!;

        // Taps are switched off here, so only the opening of another panel can close the bubble.
        bubble.show("gallery_hint", a_tapToClose: false, a_closeWhenOtherPanelOpens: true);
        game.Wait(0.6);
        // Reports a panel called "shop" as open without building one; the bubble reacts to the
        // report alone.
        GlobalUICanvas.PanelIsOpen("shop");
        game.Wait(0.4);
        Assert.False(bubble.IsShown);

        // Without the second flag neither the other panel nor a tap closes the bubble; only the
        // loading of a screen does.
        bubble.show("gallery_hint", a_tapToClose: false);
        game.Wait(0.6);
        GlobalUICanvas.PanelIsOpen("shop");
        game.TapAt(new Vector2(540, 960));
        game.Wait(0.4);
        Assert.True(bubble.IsShown);
        Assert.Null(bubble.ShownMask);
        game.Load("empty");
        game.Wait(0.4);
        Assert.False(bubble.IsShown);
    });

    [Fact]
    public void HelpPagesThroughItsTextAndTellsWhileItIsOpen() => Playtest.Run(game =>
    {
        Layer(game);
        var log = new List<string>();
        // These events belong to the type, not to one popup, and are hooked up before show so that
        // the opening is logged as well.
        HelpScreen.onHelpOpen += () => log.Add("open");
        HelpScreen.onHelpClose += () => log.Add("close");
        var help = HelpScreen.Inst!;

        help.show("gallery_help_pages");
        game.Wait(0.6);
        Assert.True(HelpScreen.IsVisible);
        Assert.Equal("Searching a scene", help.Header.Text);
        Assert.Equal(3, help.Pages.Count);
        Assert.Null(game.TryFind("help previous"));
        game.Tap("help next");
        game.Tap("help next");
        // Two taps lead from page 0 to page 2, the last of three, where the next button
        // disappears.
        Assert.Equal(2, help.PageIndex);
        Assert.Equal(help.Pages[2], help.Text.Text);
        Assert.Null(game.TryFind("help next"));
        game.Tap("help close");
        game.Wait(0.4);
        Assert.False(HelpScreen.IsVisible);
        // Turning pages raises no events: there is one open and one close for the whole visit.
        Assert.Equal(["open", "close"], log);
    });

    [Fact]
    public void SettingsStartAtTheLiveVolumesAndStoreThemOnlyWhenClosed() => Playtest.Run(game =>
    {
        Layer(game);
        var pauses = new List<bool>();
        SettingsScreen.Event_SetPause += pauses.Add;
        // Set before the page is shown, so the slider has to pick up the live value of 0.5 rather
        // than a default.
        SoundController.SetGroupVolume("sfx", 0.5f);
        var settings = SettingsScreen.Inst!;

        settings.Show();
        game.Wait(0.6);
        Assert.Equal(0.5f, settings.Sfx.Value);
        Assert.Equal(1f, settings.Music.Value);
        Assert.False(settings.RestorePurchases.ActiveInHierarchy);
        // No privacy page, feedback form or other games configured: their buttons are hidden.
        Assert.Null(game.TryFind("settings privacy"));
        Assert.Null(game.TryFind("settings feedback"));
        Assert.Null(game.TryFind("settings game services"));
        Assert.Null(game.TryFind("settings more games"));

        var sfx = settings.Sfx;
        // XMax is the right-hand end of the slider, which stands for full volume.
        game.Drag(sfx.ScreenCenter, sfx.LocalToScreen(new Vector2(sfx.LocalRect.XMax, 0)));
        game.Step(2);
        Assert.Equal(1f, SoundController.GetGroupVolume("sfx"));
        // Changing the effects volume plays a coin sound, so the player hears the new level.
        Assert.True(SoundController.isSoundPlaying("coin"));

        // Quitting keeps the new volume for this run only.
        game.Tap("settings exit");
        // The exit button only requests the quit, so the test can go on using the open page. The
        // dragged volume must not have been stored at this point.
        Assert.True(App.QuitRequested);
        Assert.False(Preferences.HasKey(SoundController.SfxVolumeKey));

        game.Tap("settings done");
        // The default of -1 cannot be a volume, so a missing key would fail here.
        Assert.Equal(1f, Preferences.GetFloat(SoundController.SfxVolumeKey, -1));
        // One pause when the page opened and one release when it closed; the exit button added
        // neither.
        Assert.Equal([true, false], pauses);
        Assert.False(GlobalUICanvas.IsPanelOpen(SettingsScreen.PanelID));
    });

    [Fact]
    public void TheFeedbackButtonAppearsWithTheFormAndOpensIt() => Playtest.Run(game =>
    {
        Layer(game);
        // Attaching the services is what provides a feedback form. It comes before Show, and the
        // button that the previous test finds hidden now appears.
        ServicesHook.Attach();
        SettingsScreen.Inst!.Show();
        game.Wait(0.6);
        game.Tap("settings feedback");
        game.Wait(0.6);
        // The settings page closes when the form opens, so the two panels are not open together.
        Assert.False(GlobalUICanvas.IsPanelOpen(SettingsScreen.PanelID));
        Assert.True(GlobalUICanvas.IsPanelOpen(Feedback.PanelId));
        game.Screenshot("popups-settings-feedback");
    });

    /// <summary>
    /// Only http and https pass. Blanks around or inside an address are tolerated, but one without
    /// a scheme is refused even though it looks like a web page.
    /// </summary>
    [Theory]
    [InlineData("https://mirevale.example/more-games", true)]
    [InlineData("http://mirevale.example", true)]
    [InlineData(" https://mirevale.example/a b ", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("mirevale.example/more-games", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreOpened(string url, bool opened) => Playtest.Run(game =>
    {
        var asked = new List<string>();
        // Takes the place of the browser and records what it is asked to open. Returning true
        // reports success.
        App.OpenUrlHandler = u =>
        {
            asked.Add(u);
            return true;
        };
        Assert.Equal(opened, WebLink.Open(url));
        // A refused address must not even reach the handler, so the count matters as much as the
        // result.
        Assert.Equal(opened ? 1 : 0, asked.Count);
    });

    /// <summary>
    /// A bare screen under the map's name, so that starting again has a screen to load without
    /// building the real map.
    /// </summary>
    sealed class MapStandIn() : Screen(RestartGame.MapScreen);

    [Fact]
    public void StartingAgainClearsTheLandsAndKeepsWhatThePlayerOwns() => Playtest.Run(game =>
    {
        Screens.Register(RestartGame.MapScreen, () => new MapStandIn());
        Layer(game);
        var events = StateFixture.RecordEvents();
        var loops = new List<int>();
        var loopMissions = 0;
        // The links are replaced before the restart so that its calls can be counted.
        PopupLinks.TrackGameLoop = loops.Add;
        PopupLinks.CheckForLoopMissions = () => loopMissions++;
        Storage.Coins = 1234;
        Storage.Loop = 1;
        // Sets up one thing of each kind: coins, an unlocked scene, a ring and a potion that must
        // survive, an ordinary item, a finished collection and a current scene that must not.
        Storage.unlockScene(5);
        Storage.AddInventoryItem("ring_fire");
        Storage.AddInventoryItem("potion_luck");
        Storage.AddInventoryItem("lantern");
        Storage.CompleteCollection("tools");
        CoreGameData.CurrentScene = 7;

        RestartGame.Inst!.Show();
        game.Wait(0.6);
        Assert.True(GlobalUICanvas.IsPanelOpen(RestartGame.PanelID));
        game.Tap("start again");
        game.Wait(0.4);

        Assert.False(GlobalUICanvas.AnyPanelsOpen);
        Assert.Equal(RestartGame.MapScreen, game.Top.Name);
        // The loop counts up from 1 to 2 while lands and scenes go back to the start.
        Assert.Equal(2, Storage.Loop);
        Assert.Equal(0, Storage.CurrentLand);
        Assert.Equal(0, Storage.UnlockedLands);
        Assert.True(Storage.isSceneLocked(5));
        Assert.Equal(1234, Storage.Coins);
        // The ring and the potion stay with the player, but the lantern goes with the lands it
        // belonged to, as does the finished collection.
        Assert.True(Storage.HasInventoryItem("ring_fire"));
        Assert.True(Storage.HasInventoryItem("potion_luck"));
        Assert.False(Storage.HasInventoryItem("lantern"));
        Assert.False(Storage.IsCollectionComplete("tools"));
        Assert.Equal(0, CoreGameData.CurrentScene);
        Assert.Equal(1, loopMissions);
        // The link receives the new loop number, not the old one, and is called once.
        Assert.Equal([2], loops);
        Assert.Contains("game_looped loop=2", events);
        // Reading the loop after a relaunch proves that the restart was saved and not just changed
        // in memory.
        game.Relaunch(again => Assert.Equal(2, Storage.Loop));
    });
}
