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
        // The title and the text lie above the eggs, so that a split egg's shells fly under them.
        var title = panel.Add(Theme.Ribbon(Theme.Text("goose_eggs_title"), "title"));
        title.Position = new Vector2(0, top + 10);
        title.Order = AboveTheEggs;
        var text = panel.Add(Theme.Body(Theme.Text("goose_eggs_text"), Theme.BodySize, PanelSize.X - 2 * Theme.PanelBorder - 60, "eggs text"));
        text.Order = AboveTheEggs;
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
        // Until an egg is open, what the eggs hold stands where the buttons that go on will be.
        Prices = panel.Add(new Row(gap: 16, name: "Prices") { Position = new Vector2(0, -top + 150) });
        var heap = Prices.Add(new Sprite(Kit.Item("gold"), "heap"));
        heap.Size = Theme.FitInto(heap.Picture!.UnitSize, 130);
        Prices.Add(Theme.Title($"{EggReward.LeastGold} – {EggReward.MostGold}", Theme.TitleSize * 0.8f, name: "range"));
        RewardNextButton = panel.Add(Theme.Button("goose_collect_button", onNext, main: true, name: "RewardNextButton"));
        RewardNextButton.Position = new Vector2(0, -top + 220);
        RestartButton = panel.Add(Theme.Button("goose_restart_button", onRestart, ButtonColour.Plum, name: "RestartButton"));
        RestartButton.Position = new Vector2(0, -top + 72);
        Content = panel;
    }

    const int AboveTheEggs = 1;

    public IReadOnlyList<EggReward> Eggs => eggs;

    /// <summary>The coins an egg may hold, shown while every egg is shut.</summary>
    public Row Prices { get; }

    public Button RewardNextButton { get; }

    /// <summary>Climbs a new beanstalk from the meadow.</summary>
    public Button RestartButton { get; }

    public void Show()
    {
        foreach (var egg in eggs)
            egg.Init();
        RewardNextButton.Active = RestartButton.Active = eggs.Any(e => e.IsOpen);
        Prices.Active = !RewardNextButton.Active;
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
        Prices.Active = false;
    }
}
