using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames.Goose;

/// <summary>
/// The goose's reward: three golden eggs on her nest, the first free, and once one is open the buttons that
/// go on: back to the map, or up a new beanstalk.
/// </summary>
public sealed class GooseEggsPopup : Popup
{
    public const int EggCount = 3;
    static readonly Vector2 PanelSize = new(720, 940);

    readonly List<EggReward> eggs = [];

    public GooseEggsPopup(Action onNext, Action onRestart) : base("RewardPopup")
    {
        var panel = Theme.Panel(PanelSize, "eggs panel");
        var top = PanelSize.Y / 2;
        panel.Add(Theme.Ribbon(Theme.Text("goose_eggs_title"), "title")).Position = new Vector2(0, top + 10);
        var text = panel.Add(Theme.Body(Theme.Text("goose_eggs_text"), Theme.BodySize, PanelSize.X - 2 * Theme.PanelBorder - 60, "eggs text"));
        text.Position = new Vector2(0, top - 140);
        text.Size = new Vector2(PanelSize.X - 2 * Theme.PanelBorder - 60, 100);
        text.Fit = TextFit.Shrink;
        // The eggs lie in the goose's nest, their open buttons below it.
        var nest = panel.Add(GooseArt.Sprite("nest"));
        nest.Position = new Vector2(0, 10);
        nest.Size *= 1.7f;
        for (var i = 0; i < EggCount; i++)
        {
            var egg = panel.Add(new EggReward("egg " + i) { AfterOpen = AfterOpenEgg });
            egg.Position = new Vector2((i - 1) * 200, 90);
            eggs.Add(egg);
        }
        RewardNextButton = panel.Add(Theme.Button("goose_collect_button", onNext, main: true, name: "RewardNextButton"));
        RewardNextButton.Position = new Vector2(0, -top + 220);
        RestartButton = panel.Add(Theme.Button("goose_restart_button", onRestart, ButtonColour.Plum, name: "RestartButton"));
        RestartButton.Position = new Vector2(0, -top + 72);
        Content = panel;
    }

    public IReadOnlyList<EggReward> Eggs => eggs;

    public Button RewardNextButton { get; }

    /// <summary>Climbs a new beanstalk from the meadow.</summary>
    public Button RestartButton { get; }

    public void Show()
    {
        foreach (var egg in eggs)
            egg.Init();
        RewardNextButton.Active = RestartButton.Active = eggs.Any(e => e.IsOpen);
        PopIn();
    }

    public void CloseEggs()
    {
        foreach (var egg in eggs)
            egg.Close();
    }

    /// <summary>From now on every closed egg needs an ad, and the player may go on.</summary>
    public void AfterOpenEgg()
    {
        foreach (var egg in eggs)
            egg.Init();
        RewardNextButton.Active = RestartButton.Active = true;
    }
}
