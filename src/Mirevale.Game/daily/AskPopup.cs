using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Daily;

/// <summary>
/// A small request to the player under a ribbon: a picture, a line of text and three answers (yes, later, never).
/// Hiding pops it out and reports its panel closed once it is gone.
/// </summary>
public abstract class AskPopup : Popup
{
    static readonly Vector2 PanelSize = new(680, 960);

    readonly string panelId;
    public readonly Button YesButton;
    public readonly Button LaterButton;
    public readonly Button NeverButton;

    protected AskPopup(string name, string panelId, string titleId, string textId, string picture, string yesId, string laterId, string neverId) : base(name)
    {
        this.panelId = panelId;
        var panel = Theme.Panel(PanelSize, name + " panel");
        var top = PanelSize.Y / 2;
        panel.Add(Theme.Ribbon(Translations.translate(titleId), "ask ribbon")).Position = new Vector2(0, top + 10);
        var art = panel.Add(DailyArt.Sprite(picture, "ask picture"));
        art.Position = new Vector2(0, top - 190);
        var text = panel.Add(PopupParts.Text(PanelSize.X - 2 * Theme.PanelBorder - 60, 200, 30));
        text.Text = Translations.translate(textId);
        text.Position = new Vector2(0, 120);
        YesButton = panel.Add(Theme.Button(yesId, onYes, ButtonColour.Green, main: true, name: "yes"));
        YesButton.Position = new Vector2(0, -110);
        LaterButton = panel.Add(Theme.Button(laterId, onLater, ButtonColour.Teal, name: "later"));
        LaterButton.Position = new Vector2(0, -238);
        NeverButton = panel.Add(Theme.Button(neverId, onNever, ButtonColour.Red, name: "never"));
        NeverButton.Position = new Vector2(0, -346);
        Content = panel;
    }

    bool hiding;

    protected abstract void onYes();

    protected abstract void onLater();

    protected abstract void onNever();

    protected void ShowPopup()
    {
        hiding = false;
        GlobalUICanvas.PanelIsOpen(panelId);
        PopIn();
    }

    /// <summary>False when the popup is not up for an answer: hidden, or already going.</summary>
    protected bool Answering()
    {
        if (!IsShown || hiding)
            return false;
        SoundController.playSound("click");
        return true;
    }

    public void Hide()
    {
        if (!IsShown || hiding)
            return;
        hiding = true;
        PopOut(() => GlobalUICanvas.PanelIsClosed(panelId));
    }

    protected override void OnDestroy()
    {
        if (IsShown)
            GlobalUICanvas.PanelIsClosed(panelId);
    }
}
