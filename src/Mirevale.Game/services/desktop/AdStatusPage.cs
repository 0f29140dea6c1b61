/*
 * Shows label and value pairs as rows in a framed panel, built once from the list given to the
 * constructor, so a fact that changes later needs a new page.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Services;

/// <summary>The ad service's plain page of what it is doing, for developers: one line for each fact.</summary>
public sealed class AdStatusPage : ServicePopup
{
    static readonly Vector2 PanelSize = new(700, 1080);
    /// <summary>
    /// With the gap of 16, a row is 230 + 16 + 360 = 606 wide, which fits the 700 of the panel.
    /// </summary>
    const float LabelWidth = 230, ValueWidth = 360;

    public AdStatusPage(IReadOnlyList<KeyValuePair<string, string>> lines) : base("ad status")
    {
        var panel = Frame(PanelSize, T("ad_status_title"), Dismiss);
        var list = new Column(gap: 6, name: "status lines");
        foreach (var (label, value) in lines)
            list.Add(new Row(gap: 16, name: "status " + label) { Cell(label, LabelWidth, "label"), Cell(value, ValueWidth, "value") });
        panel.Add(new Column(gap: 30, name: "content")
        {
            list,
            TextButton("ad_status_close", Dismiss, ButtonColour.Teal, main: true),
        }).Position = new Vector2(0, -30);
    }

    static Label Cell(string text, float width, string name)
    {
        var cell = Theme.Body(text, Theme.BodySize - 4, name: name);
        cell.Size = new Vector2(width, 40);
        cell.Fit = TextFit.Shrink;
        cell.Align = TextAlign.Left;
        return cell;
    }

    /// <summary>
    /// Close wants an action to run after the popup is gone; no caller waits for this page, so it
    /// is empty.
    /// </summary>
    void Dismiss() => Close(() => { });

    protected override void OnBack() => Dismiss();
}
