/*
 * Lays out the frame once with empty labels, then fills them on each Open. Open and OnClose report
 * the panel to GlobalUICanvas, whose state the badge checks before it moves back or accepts a tap.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Map;

/// <summary>What the loop badge says: how many times the player has travelled the lands.</summary>
public sealed class BadgePopup : Popup
{
    public const string PanelId = "BadgePopup";

    readonly Label BadgeText = Theme.Title("", 80, name: "BadgeText");
    readonly Label LoopText = Theme.Body("", 30, 500, "LoopText");

    public BadgePopup() : base(nameof(BadgePopup))
    {
        var frame = new Node("frame") { Size = new Vector2(600, 520) };
        frame.Add(Theme.Panel(frame.Size));
        frame.Add(Theme.Ribbon(Theme.Text("badgepopup_caption"))).Position = new Vector2(0, 240);
        frame.Add(BadgeText).Position = new Vector2(0, 60);
        frame.Add(LoopText).Position = new Vector2(0, -60);
        frame.Add(Theme.Button("badgepopup_close", OnClose, name: "close button")).Position = new Vector2(0, -190);
        Content = frame;
    }

    public string Message => LoopText.Text;

    public void Open()
    {
        GlobalUICanvas.PanelIsOpen(PanelId);
        // Read at every opening, so a loop number that has changed since the last one is shown
        // correctly.
        var loop = Storage.Loop.ToString(CultureInfo.InvariantCulture);
        BadgeText.Text = loop;
        LoopText.Text = Translations.translate("badgepopup_text", [loop]);
        PopIn();
    }

    public void OnClose()
    {
        SoundController.playSound("click");
        // Needs the same id that Open reported, because the two calls form a pair around the time
        // the popup is up.
        GlobalUICanvas.PanelIsClosed(PanelId);
        PopOut();
    }
}
