/*
 * Builds its panel once in the constructor and reuses it: Show stores the two callbacks, fills in
 * the texts and pops the panel in. The red button leads to Quit, while the other button and the
 * close button lead to Stay. Both methods take their callback, clear the pair and hand it to
 * PopOut, so each new question needs its own Show.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames;

/// <summary>The are-you-sure question before a game is left unfinished. Closing it any way but "leave" stays.</summary>
public sealed class MiniGameQuitPopup : Popup
{
    static readonly Vector2 PanelSize = new(660, 560);

    readonly TitleRibbon title;
    readonly Label text;
    Action? onQuit, onStay;

    public MiniGameQuitPopup() : base("minigame quit")
    {
        var panel = Theme.Panel(PanelSize, "quit panel");
        // Positions are offsets from the panel's centre with y upwards: top is 280, so the button
        // row sits at -280 + 110 = -170.
        var top = PanelSize.Y / 2;
        title = panel.Add(Theme.Ribbon("", "title"));
        title.Position = new Vector2(0, top + 10);
        text = panel.Add(PopupParts.Text(PanelSize.X - 2 * Theme.PanelBorder - 70, 200));
        text.Position = new Vector2(0, 40);
        panel.Add(new Row(gap: 30, name: "buttons")
        {
            Theme.Button("minigame_quit_yes", Quit, ButtonColour.Red, name: "quit yes"),
            Theme.Button("minigame_quit_no", Stay, name: "quit no"),
        }).Position = new Vector2(0, -top + 110);
        panel.Add(Theme.CloseButton(Stay, name: "quit close")).Position = new Vector2(PanelSize.X / 2 - 30, top - 30);
        Content = panel;
    }

    public Label Title => title.Title;

    public Label Text => text;

    /// <summary>Asks; <paramref name="quit"/> runs after "leave", <paramref name="stay"/> after any other way out.</summary>
    public void Show(Action quit, Action? stay = null, string titleId = "minigame_quit_title", string textId = "minigame_quit_text")
    {
        onQuit = quit;
        onStay = stay;
        title.Title.Text = Theme.Text(titleId);
        text.Text = Theme.Text(textId);
        PopIn();
    }

    public void Quit()
    {
        SoundController.playSound("click");
        var then = onQuit;
        // Cleared before PopOut, so a second press passes on null instead of running the answer
        // twice.
        onQuit = onStay = null;
        // Leaving keeps the backdrop dark, whereas Stay lets it go because play resumes.
        PopOut(then, keepBlack: true);
    }

    public void Stay()
    {
        SoundController.playSound("click");
        var then = onStay;
        onQuit = onStay = null;
        PopOut(then);
    }
}
