/*
 * Drives the settings popup from the map's bottom bar as a player would, with taps, a drag and
 * typing. Each test launches into the map without tutorials, opens the popup and then checks what
 * outlives it: the music volume in the preferences and the sound group, or the feedback form
 * written to the data folder.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Services;
using Mirevale.Platform;
using System.Text.Json.Nodes;

namespace Mirevale.Tests.Game.Map;

public class MapSettingsTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void TheBottomBarsSettingsButtonOpensTheSettingsAndTheVolumeIsKept(int width, int height) => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        game.Wait(1);
        game.Screenshot($"map-bottom-bar-{width}x{height}");
        game.Tap(game.Find("settings button").Find("button")!);
        game.Wait(0.6);
        Assert.True(GlobalUICanvas.IsPanelOpen(SettingsScreen.PanelID));
        // The map under the popup keeps still while it is open.
        Assert.True(MapPanAndZoom.locked);
        game.Screenshot($"map-settings-{width}x{height}");
        var music = (Slider)game.Find("music slider");
        // The drag ends 30% along the slider from its left edge, so a volume near 0.3 is expected;
        // the 0.1 to 0.4 range leaves room around it.
        game.Drag(music.ScreenCenter, music.LocalToScreen(new Vector2(music.LocalRect.XMin + music.Size.X * 0.3f, 0)));
        game.Tap("settings done");
        game.Wait(0.6);
        Assert.False(GlobalUICanvas.AnyPanelsOpen);
        Assert.False(MapPanAndZoom.locked);
        // The default of -1 lies outside the range, so a volume that was never stored fails here.
        Assert.InRange(Preferences.GetFloat(SoundController.MusicVolumeKey, -1), 0.1f, 0.4f);

        game.Relaunch(again =>
        {
            MapPlay.Launch(again, tutorials: false);
            Assert.InRange(Preferences.GetFloat(SoundController.MusicVolumeKey, -1), 0.1f, 0.4f);
            // The stored value is not enough: the relaunched game must also have applied it to the
            // music group.
            Assert.InRange(SoundController.GetGroupVolume("music"), 0.1f, 0.4f);
        });
    }, new TestOptions(width, height));

    [Fact]
    public void ANoteSentFromTheMapsSettingsCarriesNoCrashMark() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        game.Tap(game.Find("settings button").Find("button")!);
        game.Wait(0.6);
        game.Tap("settings feedback");
        game.Wait(0.6);
        game.Tap("feedback comment");
        game.Type("The owl hides too well.");
        game.Tap("feedback_send_button");
        game.Wait(0.5);
        // Single throws unless the file holds exactly one line, so a note sent twice or not at all
        // fails here.
        var form = JsonNode.Parse(File.ReadAllLines(Path.Combine(game.DataFolder, DesktopWebForms.FileName)).Single())!.AsObject();
        Assert.Equal("The owl hides too well.", form["fields"]!["entry.1245514869"]!.GetValue<string>());
        // The map had finished starting: the note does not come from a start that broke off.
        Assert.Equal("", form["fields"]!["entry.1076998914"]!.GetValue<string>());
    });
}
