/*
 * Shows a help text one page at a time in a popup built once by the constructor and refilled by
 * each show. A call to show loads the pages and header for a text id, resets the index and pops
 * the panel in. The buttons then move pageIndex, and ShowPage redraws the text, buttons and
 * counter from it. The static events and IsVisible let other code follow opening and closing
 * without holding the instance.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>Paged help under a ribbon, with back and next buttons; rounds ignore taps while it is up.</summary>
public sealed class HelpScreen : Popup
{
    public delegate void HelpEventHandler();

    static readonly Vector2 PanelSize = new(720, 700);
    const float TextFadeSeconds = 1;

    /// <summary>
    /// The constructor does not set this; HelpButton does nothing while it is null.
    /// </summary>
    public static HelpScreen? Inst { get; set; }

    /// <summary>True from show to close.</summary>
    public static bool IsVisible { get; private set; }

    public static event HelpEventHandler? onHelpOpen;
    public static event HelpEventHandler? onHelpClose;

    readonly Label text, pageCount;
    readonly TitleRibbon header;
    readonly Button NextButton, PreviousButton, CloseButton;
    readonly List<string> pages = [];
    /// <summary>
    /// Zero-based index into pages; ShowPage must run after each change for the panel to match.
    /// </summary>
    int pageIndex;

    public HelpScreen() : base("HelpScreen")
    {
        var panel = Theme.Panel(PanelSize, "help panel");
        var top = PanelSize.Y / 2;
        header = panel.Add(Theme.Ribbon("", "header"));
        header.Position = new Vector2(0, top + 10);
        panel.Add(Theme.CloseButton(OnClose, name: "help close x")).Position = new Vector2(PanelSize.X / 2 - 26, top - 24);
        text = panel.Add(PopupParts.Text(PanelSize.X - 2 * Theme.PanelBorder - 70, 340, Theme.BodySize + 5));
        text.Position = new Vector2(0, 60);
        pageCount = panel.Add(Theme.Body("", Theme.BodySize - 3, name: "page count"));
        pageCount.Position = new Vector2(0, -top + 200);
        var buttons = panel.Add(new Row(gap: 28, name: "buttons") { Position = new Vector2(0, -top + 110) });
        PreviousButton = buttons.Add(Theme.Button("help_screen_previous_button", OnPrevious, ButtonColour.Plum, name: "help previous"));
        NextButton = buttons.Add(Theme.Button("help_screen_next_button", OnNext, name: "help next"));
        CloseButton = buttons.Add(Theme.Button("help_screen_close_button", OnClose, name: "help close"));
        Content = panel;
    }

    public Label Text => text;

    public Label Header => header.Title;

    public int PageIndex => pageIndex;

    public IReadOnlyList<string> Pages => pages;

    public void show(string a_translationID)
    {
        // Raised first, so handlers run before the pages, the header and IsVisible are updated.
        onHelpOpen?.Invoke();
        pages.Clear();
        pages.AddRange(TextPages.Of(a_translationID));
        pageIndex = 0;
        header.Title.Text = Translations.translate(a_translationID + "_header");
        PopIn();
        ShowPage();
        Track.Event("show_help", new Dictionary<string, string> { ["content"] = a_translationID, ["scene"] = Screens.Top?.Name ?? "" });
        IsVisible = true;
    }

    public void OnNext()
    {
        SoundController.playSound("click");
        // Clamped to the last page, so a further call there only redraws it.
        pageIndex = Math.Min(pageIndex + 1, pages.Count - 1);
        ShowPage();
    }

    public void OnPrevious()
    {
        SoundController.playSound("click");
        pageIndex = Math.Max(pageIndex - 1, 0);
        ShowPage();
    }

    public void OnClose()
    {
        // Cleared before onHelpClose is raised, so its handlers already read false.
        IsVisible = false;
        SoundController.playSound("click");
        PopOut();
        onHelpClose?.Invoke();
    }

    /// <summary>
    /// Needs pages filled and pageIndex within them, since it indexes the list directly.
    /// </summary>
    void ShowPage()
    {
        text.Text = pages[pageIndex];
        PreviousButton.Active = pageIndex != 0;
        // With three pages, the first offers only next, the second back and next, the third back
        // and close. A single page offers only close and hides the counter.
        NextButton.Active = pageIndex < pages.Count - 1;
        // The last page is left by its own button.
        CloseButton.Active = !NextButton.Active;
        pageCount.Active = pages.Count > 1;
        pageCount.Text = $"{pageIndex + 1} / {pages.Count}";
        // Starting from zero makes each page fade in, including one redrawn at either end.
        text.Alpha = 0;
        text.FadeTo(1, TextFadeSeconds).SetRealTime();
    }
}
