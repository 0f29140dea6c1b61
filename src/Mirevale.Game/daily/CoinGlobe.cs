/*
 * Shows the stored coins as a pile height and a counter, refreshed every five seconds while the
 * popup is open, and turns a tap on collect into a promised payout. Open resets the state of the
 * last showing and starts the refresh and the falling coins; amounts reach the screen through
 * showAmount, the countdown after a collect included. That countdown ends in OnClose, and
 * WhenHidden then tidies up and tells the opener. Pay is called after a delay, on hiding and on
 * destroying, so a promised reward does not hang on the delay alone.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Daily;

/// <summary>
/// The coin globe's popup: coins tumble into the glass while it fills, a coin a minute up to a cap that grows with
/// the stars; collecting pays what it held at the tap and starts it filling again.
/// </summary>
public sealed class CoinGlobe : Popup
{
    public const string PanelId = "coinglobe";
    const float RefreshSeconds = 5;
    const float CountDownSeconds = 0.75f;
    /// <summary>
    /// Longer than the countdown, so closing is already under way when this delay ends; the popup
    /// may be hidden first, and WhenHidden calls Pay itself for that case.
    /// </summary>
    const float PayDelay = 1f;
    const float GlassRadius = 200;
    static readonly Vector2 PanelSize = new(720, 1060);

    public static CoinGlobe? Inst { get; private set; }

    public readonly Button CollectButton;
    public readonly Button CloseButton;
    readonly CounterPlate counter;
    readonly Node glass;
    readonly Sprite pile;
    readonly EdgeWall pileTop;
    readonly Payout payout = new();
    readonly float minPos;
    readonly float maxPos;
    bool coinAnim;
    int maxCoins;
    int shownCoins;
    bool collecting;
    bool closing;
    Action? closedCallback;

    public CoinGlobe() : base("CoinGlobe")
    {
        Inst = this;
        var panel = Theme.Panel(PanelSize, "globe panel");
        var top = PanelSize.Y / 2;
        panel.Add(Theme.Ribbon(Translations.translate("coin_globe_title"), "globe ribbon")).Position = new Vector2(0, top + 10);
        var text = panel.Add(PopupParts.Text(PanelSize.X - 2 * Theme.PanelBorder - 60, 110));
        text.Text = Translations.translate("coin_globe_text");
        text.Position = new Vector2(0, top - 150);
        var globe = panel.Add(new Node("globe") { Position = new Vector2(0, 40) });
        globe.Add(DailyArt.Sprite("globe_stand", "stand")).Position = new Vector2(0, -GlassRadius - 40);
        globe.Add(DailyArt.Sprite("globe_glass", "glass back"));
        glass = globe.Add(new Mask(new Vector2(GlassRadius * 2 - 24), GlassRadius - 12, "glass"));
        pile = glass.Add(DailyArt.Sprite("globe_pile", "pile"));
        pile.Order = 1;
        var pileHeight = pile.Size.Y;
        // Both limits are heights of the pile's centre. Half the pile is subtracted, so its top
        // edge runs from -170 (empty) to 160 (full) whatever the picture's height.
        minPos = -GlassRadius - pileHeight / 2 + 30;
        maxPos = GlassRadius - pileHeight / 2 - 40;
        pileTop = glass.Add(new EdgeWall(new Vector2(-GlassRadius, 0), new Vector2(GlassRadius, 0), "pile top"));
        globe.Add(DailyArt.Sprite("globe_shine", "glass shine"));
        counter = panel.Add(Theme.Counter("coin", "0 / 0", name: "globe counter"));
        counter.Position = new Vector2(0, -GlassRadius - 40 - 30);
        counter.Scale = new Vector2(1.3f);
        CollectButton = panel.Add(Theme.Button("coin_globe_collect", OnCollect, ButtonColour.Green, main: true, name: "globe collect"));
        CollectButton.Position = new Vector2(0, -top + 100);
        CloseButton = panel.Add(Theme.CloseButton(OnClose, name: "globe close"));
        CloseButton.Position = new Vector2(PanelSize.X / 2 - 30, top - 30);
        Content = panel;
    }

    public int ShownCoins => shownCoins;
    public string CounterText => counter.Text;
    public bool CoinsFalling => coinAnim;

    protected override void OnDestroy()
    {
        payout.Pay();
        if (Inst == this)
            Inst = null;
    }

    /// <summary>Opens the popup; <paramref name="closed"/> runs once it is hidden again.</summary>
    public void Open(Action? closed = null)
    {
        Inst = this;
        closedCallback = closed;
        collecting = false;
        closing = false;
        PopIn();
        GlobalUICanvas.PanelIsOpen(PanelId);
        SoftKeys.BackButtonCallback = OnClose;
        pile.FlipX = Time.Random.Next(2) == 0;
        CollectButton.Active = false;
        CollectButton.Interactable = true;
        CloseButton.Interactable = true;
        coinAnim = true;
        maxCoins = Storage.MaxGlobeCoins;
        this.Every(RefreshSeconds, updateCoinAmount);
        updateCoinAmount();
        // Comes after the first amount: a globe that is already full has cleared coinAnim by now,
        // so no coin falls into it.
        dropCoin();
    }

    void updateCoinAmount() => showAmount(Storage.CoinsInGlobe);

    void showAmount(int coins)
    {
        shownCoins = coins;
        var f = maxCoins > 0 ? Math.Clamp(shownCoins / (float)maxCoins, 0, 1) : 0;
        pile.Position = new Vector2(0, minPos + f * (maxPos - minPos));
        // The wall the coins bounce on lies 34 under the pile's top edge: at 30 of 60 coins f is
        // 0.5, the top edge is at -5 and the wall at -39.
        var surface = pile.Position.Y + pile.Size.Y / 2 - 34;
        pileTop.From = new Vector2(-GlassRadius, surface);
        pileTop.To = new Vector2(GlassRadius, surface);
        counter.Text = shownCoins.ToString(CultureInfo.InvariantCulture) + " / " + maxCoins.ToString(CultureInfo.InvariantCulture);
        if (shownCoins >= maxCoins)
            coinAnim = false;
        if (shownCoins > 0 && !collecting)
            CollectButton.Active = true;
    }

    /// <summary>
    /// Calls itself again one to three seconds later; the chain ends once coinAnim is false or the
    /// popup is no longer shown, and Open starts a new one.
    /// </summary>
    void dropCoin()
    {
        if (!coinAnim || !IsShown)
            return;
        var coin = glass.Add(new CoinGlobeCoin(Kit.Item("coin")));
        coin.Order = 0;
        this.After(1 + Time.Random.NextSingle() * 2, dropCoin);
    }

    public void OnCollect()
    {
        if (collecting || !IsShown)
            return;
        collecting = true;
        CollectButton.Interactable = false;
        // Read before StartCoinTime sets the globe filling anew. It can be ahead of shownCoins,
        // which is only refreshed every five seconds: with 12 on the counter and 13 stored, 13 are
        // paid while the display counts down from 12.
        var coins = Storage.CoinsInGlobe;
        Storage.StartCoinTime();
        // Stops the refresh, which would write stored amounts over the countdown, and the next
        // coin. It has to precede Count and After below, or it would stop them too.
        this.KillTweens();
        SoundController.playSound("money");
        payout.Promise(() => SceneController.ProcessReward(null, RewardParser.makeCoinReward(coins)));
        Track.Event("coinglobe_emptied", new Dictionary<string, string> { ["coins"] = coins.ToString(CultureInfo.InvariantCulture) });
        var from = shownCoins;
        this.Count(from, 0, CountDownSeconds, showAmount).SetEase(Ease.Linear).Then(OnClose);
        this.After(PayDelay, payout.Pay);
    }

    public void OnClose()
    {
        if (!IsShown || closing)
            return;
        closing = true;
        CloseButton.Interactable = false;
        SoundController.playSound("click");
        PopOut(WhenHidden);
    }

    void WhenHidden()
    {
        // A collect tapped before the popup closed is paid here, not lost with the delayed calls.
        payout.Pay();
        this.KillTweens();
        coinAnim = false;
        foreach (var coin in glass.Children.OfType<CoinGlobeCoin>().ToList())
            coin.Destroy();
        GlobalUICanvas.PanelIsClosed(PanelId);
        // Another screen may have set its own back action meanwhile, and that one stays. Delegates
        // compare by target and method, so OnClose matches the one Open stored.
        if (SoftKeys.BackButtonCallback == OnClose)
            SoftKeys.BackButtonCallback = SoftKeys.PreviousBackButtonCallback;
        // Cleared before it is invoked, so a callback that calls Open again does not lose the new
        // callback it hands over.
        var closed = closedCallback;
        closedCallback = null;
        closed?.Invoke();
    }
}
