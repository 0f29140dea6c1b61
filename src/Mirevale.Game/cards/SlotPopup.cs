/*
 * Builds a notice once from the ids its subclass passes, then lets Show bind an egg and pop it in,
 * while both buttons end in OnClose, which pops it out.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Cards;

/// <summary>A small notice about an egg slot: a title, a line and one button; it registers itself as an open panel.</summary>
public abstract class SlotPopup : Popup
{
    static readonly Vector2 PanelSize = new(640, 500);

    readonly string panelId;
    readonly Label text;

    protected SlotPopup(string panelId, string titleId, string textId) : base(panelId)
    {
        this.panelId = panelId;
        var panel = Theme.Panel(PanelSize, panelId + " panel");
        // Places are measured from the panel's middle: top is 250, so the ok button lands at -150.
        var top = PanelSize.Y / 2;
        panel.Add(Theme.Ribbon(Theme.Text(titleId), "title")).Position = new Vector2(0, top + 10);
        text = panel.Add(PopupParts.Text(PanelSize.X - 2 * Theme.PanelBorder - 70, 180));
        text.Text = Theme.Text(textId);
        text.Position = new Vector2(0, 30);
        panel.Add(Theme.Button("card_ok_button", OnClose, name: "ok")).Position = new Vector2(0, -top + 100);
        panel.Add(Theme.CloseButton(OnClose, name: "close")).Position = new Vector2(PanelSize.X / 2 - 30, top - 30);
        Content = panel;
    }

    public Egg? egg { get; private set; }

    public Label Text => text;

    public void Show(Egg a_egg)
    {
        // Stays set after OnClose, until the next Show replaces it.
        egg = a_egg;
        GlobalUICanvas.PanelIsOpen(panelId);
        Order = 100;
        PopIn();
    }

    public void OnClose()
    {
        SoundController.playSound("click");
        // The panel is reported closed in the callback given to PopOut, under the same id Show
        // reported open.
        PopOut(() => GlobalUICanvas.PanelIsClosed(panelId));
    }
}
