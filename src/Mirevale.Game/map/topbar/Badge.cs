/*
 * Shows the loop number on a round button that opens the popup. OnEnable records the resting
 * offset, and OnStart either removes the badge on the first loop or subscribes it to panel events.
 * Those events slide it 120 units aside and back.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Map;

/// <summary>The loop badge: from the second time through the game it shows the loop number, and steps aside while a panel is open.</summary>
public sealed class Badge : Node
{
    const float Aside = 120f;

    readonly Label label = Theme.Title("", 40, name: "label");
    readonly BadgePopup popup;
    float _initX;

    public Badge(BadgePopup popup) : base(nameof(Badge))
    {
        this.popup = popup;
        Size = new Vector2(96);
        Add(Theme.IconButton("info", OnTap, ButtonColour.Red, 96, "badge button")).Find("mark")!.Active = false;
        Add(label);
        // The label lies over the button, so it must let taps through to it.
        label.IgnoresTaps = true;
    }

    public string Text => label.Text;

    protected override void OnStart()
    {
        if (Storage.Loop <= 1)
        {
            Destroy();
            return;
        }
        label.Text = Storage.Loop.ToString(CultureInfo.InvariantCulture);
        Subscribe(() => GlobalUICanvas.onPanelOpened += Opened, () => GlobalUICanvas.onPanelOpened -= Opened);
        Subscribe(() => GlobalUICanvas.onPanelClosed += Closed, () => GlobalUICanvas.onPanelClosed -= Closed);
    }

    void Opened(string panel) => Slide(_initX + Aside);

    /// <summary>
    /// Closing one of several panels leaves the badge aside until the last has closed.
    /// </summary>
    void Closed(string panel)
    {
        if (!GlobalUICanvas.AnyPanelsOpen)
            Slide(_initX);
    }

    void Slide(float x)
    {
        // Stops a slide still running, so that a quick open and close do not pull the badge both
        // ways.
        this.KillTweens();
        // The badge hangs from its anchor: slide its offset.
        if (Anchor is { } a)
            this.Animate(() => Anchor!.Value.Offset.X, v => Anchor = a with { Offset = new Vector2(v, a.Offset.Y) }, x, 0.3f, Ease.InCubic);
        else
            this.MoveTo(new Vector2(x, Position.Y), 0.3f, Ease.InCubic);
    }

    public void OnTap()
    {
        if (GlobalUICanvas.AnyPanelsOpen)
            return;
        popup.Open();
    }

    protected override void OnEnable()
    {
        // The anchor must be set before this runs. A resting offset of -60 becomes 60 while a
        // panel is open.
        if (Anchor is { } a)
            _initX = a.Offset.X;
    }
}
