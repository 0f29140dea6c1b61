using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.Services;

/// <summary>
/// Joins the platform's services to the game: attribution hears the analytics events marked for it and the
/// portal unlocks and game loops, the catalogue's store products reach the store, the settings reach the
/// feedback form and the store's restore, and the desktop services get their screens. Attach once at start-up, before the catalogue first loads.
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
        PopupLinks.TrackGameLoop = loop =>
        {
            AttributionHandler.TrackGameLoop(loop);
            SecondaryAttributionHandler.TrackGameLoop(loop);
        };
        PopupLinks.RestorePurchases = IAP.RestorePurchases;
        PopupLinks.ShowFeedback = Feedback.Show;
        Feedback.MapStarted = () => Map.SceneController.initComplete;
        Feedback.ShowHint = (id, seconds) => TutorialPopupSmall.Inst?.show(id, seconds, a_tapToClose: true, a_closeWhenOtherPanelOpens: true);
        DesktopServiceScreens.Install();
    }
}
