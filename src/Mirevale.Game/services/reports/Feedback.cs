using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.Services;

/// <summary>
/// The feedback popup: a note and an e-mail address, sent to the feedback form with the save. The player
/// hears how it went: sent, kept on this computer (no form address), or not sent, when the note stays to try again.
/// </summary>
public sealed class Feedback : Popup
{
    public const string PanelId = "feedback";
    public const string EmailPreference = "email";
    public const float SentHintSeconds = 3f;

    static readonly Vector2 PanelSize = new(680, 940);

    static readonly Color ProblemColour = Color.Hex(0x9A2A1E);

    static Feedback? inst;

    public readonly TextInput TextField;
    public readonly TextInput Email;
    readonly Button send;
    readonly Label sendCaption, problem;
    bool sending;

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
        send = Theme.Button("feedback_send_button", OnFeedback, ButtonColour.Green, main: true, name: "feedback_send_button");
        sendCaption = (Label)send.Content!;
        sendCaption.Text = Translations.translate("feedback_send_button");
        problem = Theme.Body(Translations.translate("feedback_not_sent"), Theme.BodySize - 4, maxWidth: 540, name: "feedback problem");
        problem.Color = ProblemColour;
        problem.Active = false;
        panel.Add(new Column(gap: 24, name: "content")
        {
            Theme.Body(Translations.translate("feedback_text"), maxWidth: 540, name: "feedback text"),
            TextField,
            Email,
            problem,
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
        problem.Active = false;
    }

    protected override void OnDisable() => GlobalUICanvas.PanelIsClosed(PanelId);

    public async void OnFeedback()
    {
        var comment = TextField.Text.Trim();
        var email = Email.Text.Trim();
        if (sending || (comment.Length == 0 && email.Length == 0))
            return;
        var paying = Storage.MoneySpent != 0 ? "X" : "";
        var crash = MapStarted() ? "" : "X";
        sending = true;
        send.Interactable = false;
        sendCaption.Text = Translations.translate("feedback_sending");
        problem.Active = false;
        var outcome = await GoogleForms.Inst.Send(Storage.Data!.GetString(), comment, email, paying, crash);
        sending = false;
        send.Interactable = true;
        sendCaption.Text = Translations.translate("feedback_send_button");
        if (outcome == FormOutcome.Failed)
        {
            // The note stays, to be sent again; a player who closed the popup meanwhile hears it in a bubble.
            if (IsShown)
                problem.Active = true;
            else
                ShowHint("feedback_not_sent", SentHintSeconds);
            return;
        }
        Preferences.SetString(EmailPreference, email);
        TextField.Text = "";
        if (IsShown)
            OnClose();
        ShowHint(outcome == FormOutcome.Sent ? "feedback_sent_popup" : "feedback_saved_popup", SentHintSeconds);
    }

    public void OnClose()
    {
        TextField.Blur();
        Email.Blur();
        PopOut();
    }
}
