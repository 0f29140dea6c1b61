/*
 * Builds a panel with a leave button, a stay button and a close cross, and runs its way in and
 * out. Show reports PanelId as open to GlobalUICanvas, and Leave and Stay each report it closed
 * once the panel has popped out. Leave also closes the card screen; the cross does the same as
 * Stay.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Cards;

/// <summary>Asked on the way out after an ad was asked for to hatch an egg: leaving now or staying to see it.</summary>
public sealed class AreYouSurePopup : Popup
{
    public const string PanelId = "cardsareyousure";
    static readonly Vector2 PanelSize = new(660, 540);

    public AreYouSurePopup() : base("AreYouSure")
    {
        var panel = Theme.Panel(PanelSize, "are you sure panel");
        // Positions are measured from the panel's centre with y upwards: top is 270, so the
        // buttons sit at -160.
        var top = PanelSize.Y / 2;
        panel.Add(Theme.Ribbon(Theme.Text("card_are_you_sure_title"), "title")).Position = new Vector2(0, top + 10);
        var text = panel.Add(PopupParts.Text(PanelSize.X - 2 * Theme.PanelBorder - 70, 200));
        text.Text = Theme.Text("card_are_you_sure_text");
        text.Position = new Vector2(0, 40);
        panel.Add(new Row(gap: 30, name: "buttons")
        {
            Theme.Button("card_leave_button", Leave, ButtonColour.Red, name: "leave"),
            Theme.Button("card_stay_button", Stay, name: "stay"),
        }).Position = new Vector2(0, -top + 110);
        panel.Add(Theme.CloseButton(Stay, name: "close")).Position = new Vector2(PanelSize.X / 2 - 30, top - 30);
        Content = panel;
    }

    public void Show()
    {
        GlobalUICanvas.PanelIsOpen(PanelId);
        Order = 100;
        PopIn();
    }

    void Leave()
    {
        SoundController.playSound("click");
        // The card screen closes only after the panel has gone; without a card screen, just the
        // popup closes.
        PopOut(() =>
        {
            GlobalUICanvas.PanelIsClosed(PanelId);
            CardScreen.Inst?.onClose();
        });
    }

    public void Stay()
    {
        SoundController.playSound("click");
        PopOut(() => GlobalUICanvas.PanelIsClosed(PanelId));
    }
}
