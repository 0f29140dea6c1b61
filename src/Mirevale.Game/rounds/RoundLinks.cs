using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Rounds;

/// <summary>
/// What a round needs from parts of the game built beside it: the shared tutorial popups, the help
/// screen, the item-detail popup through which rings are bought, the creature cards, the interstitial
/// ads and the game's start-up. Each entry holds what a build without that part does; the part that
/// provides it sets its entry when it starts.
/// </summary>
public static class RoundLinks
{
    /// <summary>
    /// <c>TutorialPopup.show</c> (text id, callback on close, once only, character): true when shown.
    /// Without the tutorial popups nothing is shown and the callback is not run.
    /// </summary>
    public static Func<string, Action?, bool, string, bool> ShowTutorial { get; set; } = (_, _, _, _) => false;

    /// <summary>
    /// <c>TutorialPopupSmall.show</c> (text id, seconds or 0 for no timer, screen point to highlight or null).
    /// Null while the hint bubble is missing: the round then shows the text in its own bubble.
    /// </summary>
    public static Action<string, float, Vector2?>? ShowHint { get; set; }

    /// <summary><c>TutorialPopupSmall.Close</c>.</summary>
    public static Action? CloseHint { get; set; }

    /// <summary><c>HelpScreen.IsVisible</c>.</summary>
    public static Func<bool> HelpIsVisible { get; set; } = () => false;

    /// <summary>
    /// <c>ItemDetail.Show</c> for a ring from the ring panel, with buying allowed. Without the item-detail
    /// popup a ring cannot be bought during a round.
    /// </summary>
    public static Action<string>? ShowRingDetail { get; set; }

    /// <summary><c>CardsInfo.IsCreatureCardsLocked</c>: locked in a build without creature cards.</summary>
    public static Func<bool> CreatureCardsLocked { get; set; } = () => true;

    /// <summary><c>CardsInfo.CardsMissing</c>.</summary>
    public static Func<int> CardsMissing { get; set; } = () => 0;

    /// <summary><c>AdHandler.ShowInterstitial</c> (source): whether an ad showed. No ads without the ad service.</summary>
    public static Func<string, bool> ShowInterstitial { get; set; } = _ => false;

    /// <summary><c>GameController.Init</c>; until the start-up sequence exists the round readies the saved state itself.</summary>
    public static Action InitGame { get; set; } = RoundStartup.InitFoundation;

    /// <summary>Raised by the settings screen's pause event (<c>SettingsScreen.SetPause</c>); the round listens while it runs.</summary>
    public static event Action<bool>? SettingsPause;

    public static void RaiseSettingsPause(bool paused) => SettingsPause?.Invoke(paused);
}
