using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.Services;

/// <summary>The feedback popup: a note and an e-mail address, sent to the feedback form with the save.</summary>
public sealed class Feedback : Popup
{
    public const string PanelId = "feedback";
    public const string EmailPreference = "email";
    public const float SentHintSeconds = 3f;

    static readonly Vector2 PanelSize = new(680, 940);

    static Feedback? inst;

    public readonly TextInput TextField;
    public readonly TextInput Email;

    /// <summary>Shows a short hint bubble (text id, seconds) that a tap or another panel closes; the hint popups set it.</summary>
    public static Action<string, float> ShowHint { get; set; } = (_, _) => { };

    /// <summary>Whether the map has finished starting in this run; the map sets it. A report before then carries the crash mark.</summary>
    public static Func<bool> MapStarted { get; set; } = () => false;

    Feedback() : base("Feedback")
    {
        var panel = Theme.Panel(PanelSize);
        Content = panel;
        var top = PanelSize.Y / 2;
        panel.Add(Theme.Ribbon(Translations.translate("feedback_title"))).Position = new Vector2(0, top + 10);
        panel.Add(Theme.CloseButton(OnClose, name: "feedback close")).Position = new Vector2(PanelSize.X / 2 - 26, top - 24);
        TextField = new TextInput(Translations.translate("feedback_comment_hint"), maxLength: 2000, multiline: true, fontSize: 32, name: "feedback comment") { Size = new Vector2(560, 300) };
        Email = new TextInput(Translations.translate("feedback_email_hint"), maxLength: 120, fontSize: 30, name: "feedback email") { Size = new Vector2(560, 76) };
        var send = Theme.Button("feedback_send_button", OnFeedback, ButtonColour.Green, main: true, name: "feedback_send_button");
        if (send.Content is Label caption)
            caption.Text = Translations.translate("feedback_send_button");
        panel.Add(new Column(gap: 24, name: "content")
        {
            Theme.Body(Translations.translate("feedback_text"), maxWidth: 540, name: "feedback text"),
            TextField,
            Email,
            send,
        }).Position = new Vector2(0, -20);
    }

    /// <summary>The popup of the persistent layer, made on first use.</summary>
    public static Feedback Inst => inst is { IsDestroyed: false } ? inst : inst = GlobalUICanvas.Create().AddPopup(new Feedback());

    public static void Show() => Inst.PopIn();

    protected override void OnEnable()
    {
        BringToFront();
        GlobalUICanvas.PanelIsOpen(PanelId);
        Email.Text = Preferences.GetString(EmailPreference);
    }

    protected override void OnDisable() => GlobalUICanvas.PanelIsClosed(PanelId);

    public void OnFeedback()
    {
        var comment = TextField.Text.Trim();
        var email = Email.Text.Trim();
        if (comment.Length == 0 && email.Length == 0)
            return;
        var paying = Storage.MoneySpent != 0 ? "X" : "";
        var crash = MapStarted() ? "" : "X";
        _ = GoogleForms.Inst.Send(Storage.Data!.GetString(), comment, email, paying, crash);
        Preferences.SetString(EmailPreference, email);
        TextField.Text = "";
        OnClose();
        ShowHint("feedback_sent_popup", SentHintSeconds);
    }

    public void OnClose()
    {
        TextField.Blur();
        Email.Blur();
        PopOut();
    }
}
