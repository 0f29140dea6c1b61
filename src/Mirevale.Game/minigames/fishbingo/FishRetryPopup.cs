using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Services;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames.FishBingo;

/// <summary>
/// The offer of another dive. After a caught fish it is free; after garbage, with a rewarded ad ready, it asks
/// for the ad (the "AD" sign on the button). The close button, a declined ad and a failed ad go back to the map.
/// </summary>
public sealed class FishRetryPopup : Popup
{
    public const string Placement = "fishbingo_game_retry";

    static readonly Vector2 PanelSize = new(680, 700);

    readonly FishGame game;
    readonly Node stage = new("stage");

    public FishRetryPopup(FishGame game) : base("fish retry")
    {
        this.game = game;
        var panel = Theme.Panel(PanelSize, "retry panel");
        var top = PanelSize.Y / 2;
        panel.Add(Theme.Ribbon(Theme.Text("fishgame_retry_title"), "title")).Position = new Vector2(0, top + 10);
        panel.Add(stage).Position = new Vector2(0, 110);
        stage.Add(new Sprite(Kit.Piece("glow"), "glow") { Size = new Vector2(330), Color = Color.Hex(0xBFE8FF) });
        var fish = stage.Add(new Sprite(FishArt.Get("fish_banner.png", 1.5f / 1.35f), "fish"));
        fish.Size = Theme.FitInto(fish.Picture!.UnitSize, 240);
        fish.ScaleTo(1.06f, 0.8f, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetRealTime();
        var text = panel.Add(PopupParts.Text(PanelSize.X - 2 * Theme.PanelBorder - 70, 150));
        text.Text = Theme.Text("fishgame_retry_text");
        text.Position = new Vector2(0, -95);
        var retry = panel.Add(Theme.Button("minigame_retry_button", OnRetryButton, main: true, name: "retry"));
        retry.Position = new Vector2(0, -top + 100);
        AdSign = retry.Add(Theme.Badge(Theme.Text("minigame_ad_badge"), "AdSign"));
        AdSign.Position = new Vector2(200, 50);
        panel.Add(Theme.CloseButton(OnClose, name: "retry close")).Position = new Vector2(PanelSize.X / 2 - 30, top - 30);
        Content = panel;
    }

    public Node AdSign { get; }

    /// <summary>The retry costs an ad: one was ready as the popup opened, and the last dive caught no fish.</summary>
    public bool viewAdBeforeRetry { get; private set; }

    public void Show()
    {
        viewAdBeforeRetry = AdHandler.IsRewardedReady && !FishGame.LastGameWon;
        AdSign.Active = viewAdBeforeRetry;
        PopIn();
    }

    public void OnRetryButton()
    {
        SoundController.playSound("click");
        game.StopLoop("tavern");
        if (!viewAdBeforeRetry)
        {
            OnRewardGranted();
            return;
        }
        AdHandler.ShowRewardedAd(Placement, OnRewardGranted, OnRewardFail, OnRewardFail);
    }

    public void OnRewardGranted() => Mirevale.Engine.Screens.Load(FishGame.ScreenName);

    public void OnRewardFail() => PopOut(game.OnBackToMap, keepBlack: true);

    void OnClose()
    {
        SoundController.playSound("click");
        PopOut(game.OnBackToMap, keepBlack: true);
    }
}
