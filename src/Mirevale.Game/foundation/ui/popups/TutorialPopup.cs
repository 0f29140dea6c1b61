using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>
/// A guide character speaks a text, a page at a time, from a panel in the lower half of the screen.
/// Zuvir or Dedide leans over the panel's top edge with their name on a ribbon.
/// </summary>
public sealed class TutorialPopup : Popup
{
    public const string PanelID = "tutorialpopup";

    // There is no skipping a tutorial: the button is built, and hidden on every page.
    const bool useSkip = false;

    static readonly Vector2 PanelSize = new(704, 500);
    const float PanelY = -250;
    const float PortraitHeight = 360;

    public static TutorialPopup? Inst { get; set; }

    readonly Button next, skip;
    readonly Label name, text;
    readonly Node nameRibbon;
    readonly Sprite Zuvir, Dedide;
    readonly List<string> pages = [];
    Action? _callback;

    public TutorialPopup() : base("TutorialPopup")
    {
        var root = new Node("layout") { Position = new Vector2(0, PanelY) };
        var top = PanelSize.Y / 2;
        // The speaker stands behind the panel, shoulders hidden by its frame.
        Zuvir = root.Add(Theme.Portrait("Zuvir", PortraitHeight, "Zuvir"));
        Dedide = root.Add(Theme.Portrait("Dedide", PortraitHeight, "Dedide"));
        foreach (var portrait in new[] { Zuvir, Dedide })
            portrait.Position = new Vector2(-200, top - 70);
        var panel = root.Add(Theme.Panel(PanelSize, "tutorial panel"));
        nameRibbon = panel.Add(new Node("name ribbon") { Position = new Vector2(150, top + 6), Scale = new Vector2(0.62f) });
        var ribbon = nameRibbon.Add(Theme.Ribbon("", "ribbon"));
        name = ribbon.Title;
        name.Name = "name";
        text = panel.Add(PopupParts.Text(PanelSize.X - 2 * Theme.PanelBorder - 60, 240, Theme.BodySize + 3));
        text.Position = new Vector2(0, 30);
        var buttons = panel.Add(new Row(gap: 24, name: "buttons") { Position = new Vector2(0, -top + 100) });
        skip = buttons.Add(Theme.Button("tutorial_screen_skip_button", close, ButtonColour.Red, name: "tutorial skip"));
        next = buttons.Add(Theme.Button("tutorial_screen_next_button", onNext, main: true, name: "tutorial next"));
        Content = root;
    }

    /// <summary>The next button's caption.</summary>
    public Label NextButton => (Label)next.Content!;

    public IReadOnlyList<string> Pages => pages;

    /// <summary>
    /// Shows a tutorial spoken by <paramref name="a_char"/> ("Zuvir", "Dedide"; another name shows no portrait).
    /// False when it is not shown: in the map's test mode, or when it is once-only and was shown before.
    /// </summary>
    public bool show(string a_translationID, Action? a_callback = null, bool showOnlyOnce = false, string[]? a_substitutes = null, string a_char = "Zuvir")
    {
        if (PopupLinks.IsTestRun() || (showOnlyOnce && Storage.hasTutorialBeenShown(a_translationID)))
            return false;
        GlobalUICanvas.PanelIsOpen(PanelID);
        _callback = a_callback;
        name.Text = a_char.ToUpperInvariant();
        nameRibbon.Active = a_char != "";
        Zuvir.Active = a_char == "Zuvir";
        Dedide.Active = a_char == "Dedide";
        pages.Clear();
        pages.AddRange(TextPages.Of(a_translationID, a_substitutes));
        PopIn();
        Storage.tutorialShown(a_translationID);
        nextPage();
        return true;
    }

    void onNext()
    {
        if (pages.Count > 0)
            SoundController.playSound("click");
        nextPage();
    }

    void nextPage()
    {
        if (pages.Count == 0)
        {
            close();
            return;
        }
        text.Text = pages[0];
        pages.RemoveAt(0);
        skip.Active = useSkip;
        PopupParts.SetCaption(next, pages.Count == 0 ? "tutorial_screen_close_button" : "tutorial_screen_next_button");
    }

    void close()
    {
        SoundController.playSound("click");
        GlobalUICanvas.PanelIsClosed(PanelID);
        PopOut();
        _callback?.Invoke();
    }
}
