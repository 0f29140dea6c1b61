using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;

namespace Mirevale.Game.Services;

/// <summary>
/// The game's one way to ads. Placed in a screen, it starts the ad-mediation handler when the release
/// configuration selects that service; without it every request does nothing and no ad is ever ready.
/// </summary>
public sealed class AdHandler : Node
{
    /// <summary>The release configuration's value for the ad-mediation service.</summary>
    public const int MediationPlatform = 2;

    public AdHandler() : base(nameof(AdHandler)) { }

    static bool On => ReleaseConfig.AdPlatform == MediationPlatform && AdMediationHandler.Inst != null;

    protected override void OnStart()
    {
        Log.Info("Ad platform: " + ReleaseConfig.AdPlatform);
        if (ReleaseConfig.AdPlatform == MediationPlatform)
            AdMediationHandler.Start();
    }

    /// <summary>Shows an interstitial when one is loaded; answers whether it did.</summary>
    public static bool ShowInterstitial(string from) => On && AdMediationHandler.ShowInterstitial(from);

    /// <summary>
    /// Asks for a rewarded ad. One of the callbacks runs later, from the handler's step: granted when the ad
    /// was watched, declined when it could not be shown. Nothing runs when no ad is loaded: test
    /// <see cref="IsRewardedReady"/> first where the player must be answered.
    /// </summary>
    public static void ShowRewardedAd(string from, Action? onGranted, Action? onDeclined = null, Action? onUnavailable = null, KeyValuePair<string, string>? extraData = null)
    {
        if (On)
            AdMediationHandler.ShowRewardedAd(from, onGranted, onDeclined, onUnavailable, extraData);
    }

    /// <summary>Whether a rewarded ad is loaded; a false answer also starts a load.</summary>
    public static bool IsRewardedReady => On && AdMediationHandler.IsRewardedReady;

    /// <summary>Stops the music at once, before an ad shows.</summary>
    public static void StopSound() => SoundController.stopSound("music");

    /// <summary>Plays the music again with a short fade, unless it is playing.</summary>
    public static void restartSound()
    {
        if (SoundController.IsCreated && !SoundController.isSoundPlaying("music"))
            SoundController.playSound("music", a_loops: 0, a_fadeInSeconds: 2);
    }

    /// <summary>Marks an ad as seen now, unless an ad-free period reaches further.</summary>
    public static void sawAd()
    {
        if (Storage.lastTimeAdSeen < Time.Now)
            Storage.lastTimeAdSeen = Time.Now;
    }
}
