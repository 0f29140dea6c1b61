/*
 * Holds two stacked plates for a tab button and shows one at a time: setting Selected switches
 * which is active, and Arrange keeps both fitted to the button.
 */
using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Ui;

/// <summary>A tab rounded at the top: teal and bright when selected, dim plum otherwise.</summary>
public sealed class ThemedTab : Button
{
    readonly KitPlate on;
    readonly KitPlate off;
    bool selected;

    public ThemedTab(string caption, Action onTap, bool selected, string name)
        : base(Theme.Title(caption, Theme.CaptionSize + 4, name: "caption"), onTap, name)
    {
        FitContent = false;
        Size = new Vector2(200, 80);
        Padding = new Thickness(16, 4, 16, 10);
        on = Add(new KitPlate("tab_on") { Order = -1 });
        off = Add(new KitPlate("tab_off") { Order = -1 });
        ShowPlate = false;
        // Goes through the property, not the field, so the setter must run after both plates
        // exist.
        Selected = selected;
    }

    public bool Selected
    {
        get => selected;
        set
        {
            selected = value;
            on.Active = value;
            off.Active = !value;
        }
    }

    protected override void Arrange()
    {
        base.Arrange();
        // The inactive plate is sized too, so it already fits when Selected swaps them.
        foreach (var face in new[] { on, off })
        {
            face.Size = Size;
            face.Position = LocalRect.Center;
        }
    }
}
