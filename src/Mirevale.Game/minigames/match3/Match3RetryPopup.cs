using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.MiniGames.Match3;

/// <summary>
/// Out of moves: the offer of 15 more for a rewarded ad (free when none is ready), on the shared retry
/// popup. Its caption says whether the chest is already won.
/// </summary>
public sealed class Match3RetryPopup(MiniGameScreen screen)
{
    public const string Placement = "match3_game_retry";

    public MiniGameRetryPopup Popup => screen.RetryPopup;

    public Node RetryButton => screen.RetryPopup.Descendants().First(n => n.Name == "retry");

    public string Caption { get; private set; } = "";

    public void Init(bool hasRevodove, Action cancel, Action keepPlaying)
    {
        Caption = hasRevodove ? "match3_retry2" : "match3_retry";
        var key = new Sprite(Match3Art.Gem(BoardController.KEYPIECE, hasRevodove ? "prize" : "normal"), "key") { Size = new Vector2(190) };
        screen.RetryPopup.Show("match3_retry_title", Caption, Placement, keepPlaying, cancel, key);
    }

    public void OnRetryButton() => screen.RetryPopup.Retry();

    public void OnCloseButton() => screen.RetryPopup.Cancel();
}
