namespace Mirevale.Platform;

/// <summary>
/// What the desktop ad service shows in the game's window. The game draws these in its own look; the
/// service only decides when and reports the outcome.
/// </summary>
public interface IAdScreens
{
    /// <summary>
    /// Shows one house ad with a countdown of <paramref name="seconds"/>. <paramref name="countdownEnded"/>
    /// runs when the countdown reaches zero, <paramref name="tapped"/> when the player taps the ad, and
    /// <paramref name="closed"/> when the player closes it.
    /// </summary>
    void ShowAd(AdFormat format, string placement, float seconds, Action countdownEnded, Action tapped, Action closed);

    /// <summary>Asks the player's consent to personalised ads; the answer is true for yes.</summary>
    void ShowConsent(Action<bool> answered);

    /// <summary>A plain page of the service's state, line by line as label and value.</summary>
    void ShowStatus(IReadOnlyList<KeyValuePair<string, string>> lines);
}
