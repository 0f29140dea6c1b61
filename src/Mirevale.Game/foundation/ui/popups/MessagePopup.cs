/*
 * Shows a translated caption and text in one reusable panel, then runs an optional callback when
 * its button is pressed. The constructor builds the panel with empty labels, and show fills them
 * from two text ids. The button leads to close, which hides the popup and hands control back to
 * the caller.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>A plain message under a ribbon with one button that closes it.</summary>
public sealed class MessagePopup : Popup
{
    static readonly Vector2 PanelSize = new(680, 560);

    public static MessagePopup? Inst { get; set; }

    readonly TitleRibbon caption;
    readonly Label text;
    readonly Button next;
    /// <summary>
    /// Replaced by each show, even with null, so only the latest caller's action runs on close.
    /// </summary>
    Action? _callback;

    public MessagePopup() : base("MessagePopup")
    {
        var panel = Theme.Panel(PanelSize, "message panel");
        var top = PanelSize.Y / 2;
        caption = panel.Add(Theme.Ribbon("", "caption"));
        caption.Position = new Vector2(0, top + 10);
        text = panel.Add(PopupParts.Text(PanelSize.X - 2 * Theme.PanelBorder - 70, 250));
        text.Position = new Vector2(0, 30);
        next = panel.Add(Theme.Button("message_popup_ok_button", close, main: true, name: "message ok"));
        next.Position = new Vector2(0, -top + 110);
        Content = panel;
    }

    public Label Caption => caption.Title;

    public Label Text => text;

    public void show(string a_caption_translationID, string a_text_translationID, Action? a_callback = null)
    {
        _callback = a_callback;
        PopIn();
        text.Text = Translations.translate(a_text_translationID);
        caption.Title.Text = Translations.translate(a_caption_translationID);
    }

    public void close()
    {
        SoundController.playSound("click");
        PopOut();
        // Runs after PopOut, so a callback that shows another message pops it in after this one
        // has been dismissed.
        _callback?.Invoke();
    }
}
