/*
 * Puts a yes or no question to the player and passes the choice through Close, so the callback
 * runs only after the popup has popped out and been destroyed.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Services;

/// <summary>Asks whether the ads may suit themselves to how the player plays. The back key answers no.</summary>
public sealed class ConsentDialog : ServicePopup
{
    static readonly Vector2 PanelSize = new(660, 840);

    readonly Action<bool> answered;

    public ConsentDialog(Action<bool> answered) : base("consent dialog")
    {
        this.answered = answered;
        // No close action is given, so the frame has no corner button.
        var panel = Frame(PanelSize, T("consent_title"));
        panel.Add(new Column(gap: 26, name: "content")
        {
            Theme.Item("potion_luck", 150),
            Theme.Body(T("consent_text"), maxWidth: 540, name: "consent text"),
            Theme.Body(T("consent_later"), Theme.BodySize - 4, maxWidth: 540, name: "consent later"),
            TextButton("consent_yes", () => Answer(true), ButtonColour.Green, main: true),
            TextButton("consent_no", () => Answer(false), ButtonColour.Red),
        }).Position = new Vector2(0, -20);
    }

    /// <summary>
    /// Close ignores a second call, so a tap during the pop-out cannot send another answer.
    /// </summary>
    void Answer(bool yes) => Close(() => answered(yes));

    protected override void OnBack() => Answer(false);
}
