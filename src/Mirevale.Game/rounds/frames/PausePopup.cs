/*
 * Lays out the pause panel with its two buttons and keeps the panel registry in step with its
 * visibility. The buttons only run the actions passed in, so hiding the popup is left to the
 * caller.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Rounds;

/// <summary>The round's pause popup: go on searching, or leave for the map.</summary>
public sealed class PausePopup : Popup
{
    public const string PanelId = "pause";

    public PausePopup(Action onContinue, Action onQuit) : base("PausePopup")
    {
        var layout = new Node("layout");
        layout.Add(Theme.Panel(new Vector2(600, 520), "board"));
        layout.Add(Theme.Ribbon(Translations.translate("pause_title"), "ribbon")).Position = new Vector2(0, 240);
        layout.Add(Theme.Body(Translations.translate("pause_text"), 32, maxWidth: 480, name: "text")).Position = new Vector2(0, 110);
        layout.Add(Theme.Button("pause_continue", onContinue, ButtonColour.Green, main: true, name: "continue")).Position = new Vector2(0, -10);
        layout.Add(Theme.Button("pause_quit", onQuit, ButtonColour.Red, name: "quit")).Position = new Vector2(0, -150);
        Content = layout;
    }

    /// <summary>
    /// Registration is tied to enabling and disabling, so whichever way the popup is hidden, the
    /// panel is reported closed.
    /// </summary>
    protected override void OnEnable() => GlobalUICanvas.PanelIsOpen(PanelId);

    protected override void OnDisable() => GlobalUICanvas.PanelIsClosed(PanelId);
}
