using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.Services;

/// <summary>
/// The settings screen's button that lets a player in the consent region answer the ad consent question
/// again. Elsewhere it is hidden.
/// </summary>
public sealed class ResetConsentButton : Column
{
    public ResetConsentButton() : base(gap: 10, name: nameof(ResetConsentButton))
    {
        Button = Add(Theme.Button("consent_reset_button", OnButtonPress, ButtonColour.Teal, name: "consent_reset_button"));
        if (Button.Content is Label caption)
            caption.Text = Translations.translate("consent_reset_button");
        Message = Add(Theme.Body(Translations.translate("consent_reset_message"), Theme.BodySize - 4, name: "consent reset message"));
    }

    /// <summary>A note under the button; hidden when the button starts.</summary>
    public Node Message { get; }

    public Button Button { get; }

    protected override void OnStart() => Refresh();

    /// <summary>Hides the note and shows the button only in the consent region; the settings page asks again each time it opens.</summary>
    public void Refresh()
    {
        Message.Active = false;
        Button.Active = Ads.Service.ConsentGeography == ConsentGeography.Gdpr;
    }

    public void OnButtonPress() => Ads.Service.ShowConsentDialog();
}
