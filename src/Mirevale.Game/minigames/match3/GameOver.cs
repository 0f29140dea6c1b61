/*
 * Builds and runs the popup that closes a match-3 game. The constructor lays out seven rows, a
 * chest, a total and three buttons once; Init must then fill them from the board's targets, choose
 * which buttons show and open the popup. Closing reports the data gathered by Init and hands
 * control to the caller's callback, while going back only dismisses the popup.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames.Match3;

/// <summary>
/// The end of a match-3 game: a row for each target showing what it paid, the coins in all, the chest when
/// the keys were found, and the way out. Opened from the screen's close button it also offers to play on.
/// </summary>
public sealed class GameOver : Popup
{
    public const string EventName = "match3_gameover";

    static readonly Vector2 PanelSize = new(700, 960);

    readonly TitleRibbon title;
    readonly Label total;
    readonly Node chestStage = new("chest stage");
    readonly ParticleSystem sparkles = Particles.Sparkles(110);
    /// <summary>
    /// Held from Init until the popup is closed, then cleared so that it runs at most once for each
    /// Init.
    /// </summary>
    Action? _callback;
    Dictionary<string, string> _trackData = [];

    public GameOver() : base("match3 game over")
    {
        var panel = Theme.Panel(PanelSize, "game over panel");
        var top = PanelSize.Y / 2;
        title = panel.Add(Theme.Ribbon(Theme.Text("match3_gameover_title"), "title"));
        title.Position = new Vector2(0, top + 10);
        Items = [.. Enumerable.Range(0, 7).Select(i => new GameOverItemsController(i))];
        var grid = panel.Add(new Node("rows"));
        grid.Position = new Vector2(0, 120);
        for (var i = 0; i < Items.Length; i++)
        {
            var (col, line) = i < 6 ? (i % 2, i / 2) : (0, 3);
            var x = i < 6 ? (col == 0 ? -135 : 135) : -135;
            grid.Add(Items[i]).Position = new Vector2(x, 150 - line * 92);
        }
        grid.Add(chestStage).Position = new Vector2(135, 150 - 3 * 92 + 8);
        chestStage.Add(new Sprite(Kit.Piece("glow"), "glow") { Size = new Vector2(190), Color = Color.Hex(0xFFE38A) });
        chestStage.Add(Theme.Item("revodove_chest", 120, "chest"));
        chestStage.Add(sparkles);
        var totals = panel.Add(new Row(gap: 12, name: "total row")
        {
            Theme.Body(Theme.Text("match3_gameover_coins"), Theme.BodySize, name: "total caption"),
            Theme.Item("coin", 54, "total coin"),
        });
        totals.Position = new Vector2(-40, -150);
        total = panel.Add(Theme.CounterText("0", "total"));
        total.FontSize = 52;
        total.Position = new Vector2(150, -150);
        CloseButton = panel.Add(Theme.Button("match3_gameover_close", OnCloseButton, ButtonColour.Red, name: "CloseButton"));
        BackButton = panel.Add(Theme.Button("match3_gameover_back", OnBackButton, name: "BackButton"));
        WinCloseButton = panel.Add(Theme.Button("match3_gameover_collect", OnCloseButton, main: true, name: "WinCloseButton"));
        // All three start centred at y = -380. CloseButton and WinCloseButton can share that spot
        // because Init activates exactly one of them.
        foreach (var b in new[] { CloseButton, BackButton, WinCloseButton })
            b.Position = new Vector2(0, -top + 100);
        BackButton.Position = new Vector2(-150, -top + 100);
        // The sparkles wait for Init, which plays them only when there is a chest to show.
        sparkles.PlayOnStart = false;
        Content = panel;
    }

    public GameOverItemsController[] Items { get; }

    public Button CloseButton { get; }

    public Button BackButton { get; }

    public Button WinCloseButton { get; }

    public IReadOnlyDictionary<string, string> TrackData => _trackData;

    public int Coins { get; private set; }

    /// <summary>
    /// Reads the targets from the current board, so it has to run while that board still holds the
    /// finished game's results. With no board the list is empty, the total is 0 and the rows keep
    /// their constructed look.
    /// </summary>
    public void Init(bool hasRevodove, Action callback, string reason, int retries)
    {
        _callback = callback;
        var targets = BoardController.Inst?.Targets ?? [];
        for (var i = 0; i < Items.Length && i < targets.Length; i++)
            Items[i].Show(targets[i]);
        // Only completed targets pay: done targets worth 20 and 50 beside an unfinished one worth
        // 30 give 70. The sum covers the whole target list, not just those that have a row.
        Coins = targets.Where(t => t.IsDone).Sum(t => t.CoinValueAmount);
        total.Text = Coins.ToString(CultureInfo.InvariantCulture);
        _trackData = new Dictionary<string, string>
        {
            ["reason"] = reason,
            ["chest"] = hasRevodove ? "True" : "False",
            ["coins"] = Coins.ToString(CultureInfo.InvariantCulture),
            ["retries"] = retries.ToString(CultureInfo.InvariantCulture),
        };
        var cancelled = reason == "user_cancel";
        // Playing on is offered only after a cancel without the chest. CloseButton then moves to x
        // = 150, mirroring BackButton at -150; otherwise it returns to the centre.
        BackButton.Active = cancelled && !hasRevodove;
        CloseButton.Position = new Vector2(cancelled ? -BackButton.Position.X : 0, CloseButton.Position.Y);
        CloseButton.Active = !hasRevodove;
        WinCloseButton.Active = hasRevodove;
        chestStage.Active = hasRevodove;
        if (hasRevodove)
        {
            sparkles.Play();
            chestStage.RotateTo(-5, 0.8f, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetRealTime();
            SoundController.playSound("win");
        }
        PopIn();
    }

    /// <summary>
    /// Serves both CloseButton and WinCloseButton. The callback is copied to a local before the
    /// field is cleared, because the lambda given to PopOut still needs it.
    /// </summary>
    public void OnCloseButton()
    {
        SoundController.playSound("click");
        Track.Event(EventName, _trackData);
        var then = _callback;
        _callback = null;
        PopOut(() => then?.Invoke(), keepBlack: true);
    }

    /// <summary>
    /// Leaves the callback uninvoked and sends no event, since the game has not ended for the
    /// caller.
    /// </summary>
    public void OnBackButton()
    {
        SoundController.playSound("click");
        PopOut();
    }
}
