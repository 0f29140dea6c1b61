using Mirevale.Engine;
using Mirevale.Game.Energy;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;

namespace Mirevale.Game.Daily;

/// <summary>
/// Joins the daily reward, the coin globe, the energy screen, the rate and more-games popups and the no-ads offer
/// to the map, which knows them only through its links.
/// </summary>
public static class DailyParts
{
    const float GlobeLeft = 92;
    const float GlobeAboveBar = 120;

    public static void Attach()
    {
        var others = MapLinks.AddParts;
        MapLinks.AddParts = screen =>
        {
            others(screen);
            AddTo(screen);
        };
        MapLinks.TryShowDailyReward = () => DailyRewardScreen.Inst?.TryShow() ?? false;
        MapLinks.OpenEnergyScreen = (portal, start, delay, item) => EnergyScreen.Inst?.Init(portal, start, delay, item);
        MapLinks.OfferRatePopup = () => RateBoxPopup.Inst?.Show();
        MapLinks.PortalUnlocked = () =>
        {
            if (!CoinGlobeButton.IsCoinGlobeLocked && MapLinks.ShowTutorial("coin_globe_first", null, true, "Zuvir"))
                CoinGlobeButton.Flash();
        };
        MissionLinks.ShowMoreGamesPopup = () =>
        {
            if (MoreGamesPopup.Inst is { } popup)
                popup.Show();
            else
                SettingsScreen.OpenMoreGames();
        };
        MissionLinks.MoreGamesNever = () => MoreGamesPopup.MoreGamesNever || PrefsEx.GetBool("moreGamesNever");
    }

    /// <summary>Builds the parts into a new map screen: the globe beside the map, the popups over the map's own.</summary>
    static void AddTo(MapScreen screen)
    {
        var globe = screen.popups.Add(new CoinGlobe());
        globe.Order = 2;
        screen.controls.Add(new CoinGlobeButton(globe) { Anchor = Anchoring.BottomLeft(GlobeLeft, MapScreen.BottomBarHeight + GlobeAboveBar) });
        screen.popups.Add(new EnergyScreen()).Order = 2;
        screen.popups.Add(new DailyRewardScreen()).Order = 2;
        var rate = screen.popups.Add(new RateBoxPopup());
        rate.Order = 2;
        rate.Init();
        var more = screen.popups.Add(new MoreGamesPopup());
        more.Order = 2;
        more.Init();
        var result = screen.rewardScreen.Add(new RewardScreenIAPResult { Anchor = Anchoring.Top(0, -170), Order = 3 });
        var offer = screen.rewardScreen.Add(new RewardScreenIAP(result) { Anchor = Anchoring.Top(0, -170), Order = 3 });
        screen.rewardScreen.Opened += () =>
        {
            offer.Reset();
            result.Reset();
            offer.show();
        };
        screen.rewardScreen.ReelStopped += offer.TryShowTutorial;
    }
}
