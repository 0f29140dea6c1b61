/*
 * Collects a pasted save text and hands it to the callback given at construction, without judging
 * the text itself. The owner answers a bad text by calling Refuse, which reveals the warning label
 * and leaves the page open for another try. Show and Hide bracket each visit, and the input box
 * has focus only between them.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.DevTools;

/// <summary>The console's page for a pasted save text: the text box, what loading it does, and why a text was refused.</summary>
public sealed class CodeInputScreen : Popup
{
    static readonly Vector2 PanelSize = new(700, 900);
    static readonly Color Warning = Color.Hex(0xB0281C);

    public readonly TextInput CodeText;
    public readonly Label Problem;

    public CodeInputScreen(Action<string> apply) : base("CodeInputScreen")
    {
        var panel = Theme.Panel(PanelSize, "code panel");
        var top = PanelSize.Y / 2;
        panel.Add(Theme.Ribbon(Translations.translate("console_code_title"), "title")).Position = new Vector2(0, top + 10);
        panel.Add(Theme.CloseButton(Hide, name: "code close")).Position = new Vector2(PanelSize.X / 2 - 26, top - 24);
        CodeText = new TextInput(Translations.translate("console_code_hint"), multiline: true, fontSize: 24, name: "code text") { Size = new Vector2(580, 300) };
        Problem = Theme.Body(Translations.translate("console_code_refused"), Theme.BodySize - 3, maxWidth: 560, name: "code problem");
        Problem.Color = Warning;
        // Starts inactive; Refuse turns it on, and the next Show turns it off again.
        Problem.Active = false;
        panel.Add(new Column(gap: 22, name: "content")
        {
            Theme.Body(Translations.translate("console_code_text"), maxWidth: 560, name: "code explanation"),
            CodeText,
            Problem,
            new Row(gap: 24, name: "buttons")
            {
                Theme.Button("console_code_back", Hide, ButtonColour.Teal, name: "code back"),
                Theme.Button("console_code_apply", () => apply(CodeText.Text), ButtonColour.Red, name: "code apply"),
            },
        }).Position = new Vector2(0, -20);
        Content = panel;
    }

    /// <summary>
    /// Clears an earlier refusal before the page appears, so an old warning does not greet a new
    /// attempt. The text box is not emptied here.
    /// </summary>
    public void Show()
    {
        Problem.Active = false;
        PopIn();
        CodeText.Focus();
    }

    public void Refuse()
    {
        SoundController.playSound("click");
        Problem.Active = true;
    }

    /// <summary>
    /// Serves both the corner cross and the back button; the box gives up focus before the page
    /// goes.
    /// </summary>
    public void Hide()
    {
        SoundController.playSound("click");
        CodeText.Blur();
        PopOut();
    }
}
