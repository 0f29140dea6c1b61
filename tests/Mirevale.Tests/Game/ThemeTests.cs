/*
 * Drives the gallery screen and a bare stage to check that themed buttons, tabs and the sample
 * popup respond, are laid out in order and fit their captions. Each test boots or loads a screen,
 * steps the game so that layout has run, then taps controls by name or reads their sizes. Taps go
 * through hit testing, so they prove that a control can be reached as well as that it reacts.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.DevTools;
using Mirevale.Game.Ui;

namespace Mirevale.Tests.Game;

public class ThemeTests
{
    [Fact]
    public void KitButtonsAnswerTapsAndTheDisabledOneDoesNot() => Playtest.Run(game =>
    {
        Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        game.Tap("tab Kit");
        game.Wait(0.5);
        var status = (Label)game.Find("status");
        foreach (var (button, said) in new[] { ("play", "Play"), ("quit", "Quit"), ("settings", "settings"), ("plus", "more energy"), ("tab potions", "Potions") })
        {
            game.Tap(button);
            Assert.Equal(said, status.Text);
        }
        Assert.True(((ThemedTab)game.Find("tab potions")).Selected);
        Assert.False(((ThemedTab)game.Find("tab rings")).Selected);
        // The disabled button must leave the status as the last live one set it, which is why "tab
        // potions" comes last in the list above.
        game.Tap("off");
        Assert.Equal("Potions", status.Text);
        game.Screenshot("theme-kit");
    });

    [Fact]
    public void TheSamplePopupShowsItsButtonsUncovered() => Playtest.Run(game =>
    {
        Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        game.Tap("tab Popup");
        game.Wait(0.5);
        // A tap goes through hit testing, so a button covered by the ribbon or the panel fails here.
        game.Tap("close");
        game.Tap("later");
        game.Tap("play");
        var play = game.Find("play");
        var panel = game.Find("sample panel");
        // Y grows upwards here, so a smaller value lies lower on the screen.
        Assert.True(play.ScreenCenter.Y < panel.ScreenCenter.Y, "the actions sit in the panel's lower half");
        game.Screenshot("theme-popup");
        game.Tap("tab Items");
        game.Wait(0.5);
        foreach (var name in GalleryItemsSection.Characters)
            Assert.True(game.Find(name).IsLive);
        game.Screenshot("theme-items");
    });

    [Theory]
    [InlineData("Play", true)]
    [InlineData("A much longer caption than fits", false)]
    public void ButtonsGrowWithTheirCaption(string caption, bool main) => Playtest.Run(game =>
    {
        Theme.Load();
        var screen = new Stage();
        // The factory hands out the instance held by the test, so that the button can be added to
        // the very screen that is loaded.
        Screens.Register("stage", () => screen);
        Screens.Load("stage");
        game.Step();
        var button = screen.Ui.Add(Theme.Button(caption, () => { }, main: main));
        game.Step(2);
        var text = (Label)button.Content!;
        // The caption must have at least 60 units to spare in width. The minimum height is 118 for
        // a main button and 92 for others.
        Assert.True(button.Size.X >= text.Size.X + 60, $"{button.Size.X} holds {text.Size.X}");
        Assert.True(button.Size.Y >= (main ? 118 : 92));
    });

    sealed class Stage() : Screen("stage");
}
