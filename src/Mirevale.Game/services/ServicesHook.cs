using Mirevale.Game.Foundation;

namespace Mirevale.Game.Services;

/// <summary>
/// Joins the platform's services to the game: attribution hears the analytics events marked for it and the
/// portal unlocks, the catalogue's store products reach the store, and the desktop services get their
/// screens. Attach once at start-up, before the catalogue first loads.
/// </summary>
public static class ServicesHook
{
    static bool attached;

    public static void Attach()
    {
        if (attached)
            return;
        attached = true;
        Track.AddAttributionSender(AttributionHandler.TrackEvent);
        Track.AddAttributionSender(SecondaryAttributionHandler.TrackEvent);
        StorageLinks.TrackPortalUnlock = portal =>
        {
            AttributionHandler.TrackPortalUnlock(portal);
            SecondaryAttributionHandler.TrackPortalUnlock(portal);
        };
        StorageLinks.RegisterProduct = IAP.RegisterProduct;
        DesktopServiceScreens.Install();
    }
}
