using Mirevale.Platform;

namespace Mirevale.Game.Services;

/// <summary>The game's drawing of the desktop ad and store screens, given to those services when they start.</summary>
public sealed class DesktopServiceScreens : IAdScreens, IStoreScreens
{
    static readonly DesktopServiceScreens instance = new();

    /// <summary>Gives the desktop services their screens, unless something else draws them already.</summary>
    public static void Install()
    {
        if (Ads.Service is DesktopAds { Screens: null } ads)
            ads.Screens = instance;
        if (Store.Service is DesktopStore { Screens: null } store)
            store.Screens = instance;
    }

    public void ShowAd(AdFormat format, string placement, float seconds, Action countdownEnded, Action tapped, Action closed) =>
        new HouseAdCard(format, placement, seconds, countdownEnded, tapped, closed).Open();

    public void ShowConsent(Action<bool> answered) => new ConsentDialog(answered).Open();

    public void ShowStatus(IReadOnlyList<KeyValuePair<string, string>> lines) => new AdStatusPage(lines).Open();

    public void ShowConfirm(StoreProduct product, Action<bool> answered) => new PurchaseSheet(product, answered).Open();
}
