using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Daily;

/// <summary>The short note that slides in after the no-ads offer was taken, saying what the player got.</summary>
public sealed class RewardScreenIAPResult : SlidingPanel
{
    static readonly Vector2 PanelSize = new(620, 150);

    public readonly Label Caption;

    public RewardScreenIAPResult() : base("RewardScreenIAPResult", PanelSize)
    {
        Add(Theme.Panel(PanelSize, "result plate"));
        Add(Theme.Item("no_ads", 100, "result picture")).Position = new Vector2(-PanelSize.X / 2 + 90, 0);
        Caption = Add(Theme.Body("", 28, PanelSize.X - 220, "Caption"));
        Caption.Position = new Vector2(50, 0);
    }

    public void Show(string caption)
    {
        Caption.Text = caption;
        SlideIn();
    }

    public void Hide() => SlideOut();
}
