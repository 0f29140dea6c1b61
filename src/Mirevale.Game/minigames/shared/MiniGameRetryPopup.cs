/*
 * Builds one panel that is filled anew by each Show, which stores the ad placement and the two
 * callbacks. The retry button goes to Retry, which either continues at once or plays a rewarded ad
 * whose outcome calls KeepPlaying or Cancel. Those two are the only ways out: each takes its
 * callback, clears both fields and passes it to PopOut.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Services;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames;

/// <summary>
/// The offer to play on after a loss, for a rewarded ad. With no ad ready the retry is free. The close
/// button, a declined ad and a failed ad all take the cancel road.
/// </summary>
public sealed class MiniGameRetryPopup : Popup
{
    static readonly Vector2 PanelSize = new(680, 700);

    readonly TitleRibbon title;
    readonly Label text;
    readonly Node stage = new("stage");
    readonly Button retry;
    readonly Node adMark;
    string placement = "";
    Action? onRetry, onCancel;
    Sprite? picture;

    public MiniGameRetryPopup() : base("minigame retry")
    {
        var panel = Theme.Panel(PanelSize, "retry panel");
        var top = PanelSize.Y / 2;
        title = panel.Add(Theme.Ribbon("", "title"));
        title.Position = new Vector2(0, top + 10);
        panel.Add(stage).Position = new Vector2(0, 110);
        stage.Add(new Sprite(Kit.Piece("glow"), "glow") { Size = new Vector2(330), Color = Color.Hex(0xBFE8FF) });
        text = panel.Add(PopupParts.Text(PanelSize.X - 2 * Theme.PanelBorder - 70, 150));
        text.Position = new Vector2(0, -95);
        retry = panel.Add(Theme.Button("minigame_retry_button", Retry, main: true, name: "retry"));
        retry.Position = new Vector2(0, -top + 100);
        adMark = retry.Add(Theme.Badge(Theme.Text("minigame_ad_badge"), "ad mark"));
        adMark.Position = new Vector2(200, 50);
        var close = panel.Add(Theme.CloseButton(Cancel, name: "retry close"));
        close.Position = new Vector2(PanelSize.X / 2 - 30, top - 30);
        Content = panel;
    }

    public Label Title => title.Title;

    public Label Text => text;

    /// <summary>Opens the offer. <paramref name="shown"/> is the picture above the text (none leaves the glow alone).</summary>
    public void Show(string titleId, string textId, string adPlacement, Action keepPlaying, Action cancel, Sprite? shown = null)
    {
        placement = adPlacement;
        onRetry = keepPlaying;
        onCancel = cancel;
        title.Title.Text = Theme.Text(titleId);
        text.Text = Theme.Text(textId);
        // The popup owns the sprite it is given and destroys it on the next Show, so callers
        // should pass a fresh one each time.
        picture?.Destroy();
        picture = shown == null ? null : stage.Add(shown);
        picture?.ScaleTo(1.06f, 0.8f, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetRealTime();
        // The badge shows whether an ad was ready when the offer opened; it is not updated while
        // the popup stays up.
        adMark.Active = AdHandler.IsRewardedReady;
        PopIn();
    }

    public void Retry()
    {
        SoundController.playSound("click");
        // Readiness is asked again at the press, since it may have changed since Show set the
        // badge.
        if (!AdHandler.IsRewardedReady)
        {
            KeepPlaying();
            return;
        }
        // Both callbacks stay set while the ad runs, because its outcome decides which one is
        // used.
        AdHandler.ShowRewardedAd(placement, KeepPlaying, Cancel, Cancel);
    }

    public void KeepPlaying()
    {
        var then = onRetry;
        // Clearing both fields first means a later press or ad callback finds null, so one offer
        // gives one answer.
        onRetry = onCancel = null;
        PopOut(then);
    }

    public void Cancel()
    {
        SoundController.playSound("click");
        var then = onCancel;
        onRetry = onCancel = null;
        PopOut(then);
    }
}
