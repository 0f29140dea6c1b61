using Mirevale.Engine;

namespace Mirevale.Game.Map;

/// <summary>
/// What the map asks of parts of the game built beside it: the daily reward, missions, the guide,
/// the collection screen, the energy screen, the shop and the item details. Each of those parts installs its own
/// entry when it starts; until then the map behaves as a build without that part. Tutorials and hint bubbles go
/// to the shared popups, the ads and the exception report to their services; tests may stand in for them here.
/// </summary>
public static class MapLinks
{
    /// <summary>A tutorial popup: id, callback, once only, speaking character. True when it was shown.</summary>
    public static Func<string, Action?, bool, string, bool> ShowTutorial { get; set; } =
        (id, callback, once, character) => Foundation.Ui.TutorialPopup.Inst?.show(id, callback, once, a_char: character) == true;

    /// <summary>The hint bubble: id, seconds (0 until closed), tap to close, closed when another panel opens, highlight at a screen point or none.</summary>
    public static Action<string, float, bool, bool, System.Numerics.Vector2?> ShowSmallTutorial { get; set; } = (id, seconds, tapToClose, closeWithPanels, at) =>
    {
        // The bubble's hole is placed by a point of the map's world.
        var world = at is { } screen && Screens.Top?.Camera is { } camera ? camera.ScreenToWorld(screen) : (System.Numerics.Vector2?)null;
        Foundation.Ui.TutorialPopupSmall.Inst?.show(id, seconds, tapToClose, closeWithPanels,
            world?.X ?? Foundation.Ui.TutorialPopupSmall.NoHighlight, world?.Y ?? Foundation.Ui.TutorialPopupSmall.NoHighlight);
    };

    /// <summary>Closes the hint bubble.</summary>
    public static Action CloseSmallTutorial { get; set; } = () => Foundation.Ui.TutorialPopupSmall.Inst?.Close();

    /// <summary>Opens the daily reward when one is due; true when it opened.</summary>
    public static Func<bool> TryShowDailyReward { get; set; } = () => false;

    /// <summary>Shows the current land's first mission when it is still open, closing into the callback; true when shown.</summary>
    public static Func<Action, bool> ShowFirstMission { get; set; } = _ => false;

    /// <summary>Mission steps of a won daily quest (-2) or egg quest (-3).</summary>
    public static Action<int> AdvanceQuestMission { get; set; } = _ => { };

    /// <summary>Hides the mission queue beside the map.</summary>
    public static Action HideMissionQueue { get; set; } = () => { };

    /// <summary>The guide's hint popup, by source ("OnTakeMeHere", "zuvir_tap").</summary>
    public static Action<string> ShowGuideHint { get; set; } = _ => { };

    /// <summary>The energy screen, asked for a portal when energy is short: portal, start callback, delay, item to highlight.</summary>
    public static Action<int, Action, float, string> OpenEnergyScreen { get; set; } = (_, _, _, _) => { };

    /// <summary>The map unlocked its next portal.</summary>
    public static Action PortalUnlocked { get; set; } = () => { };

    /// <summary>The item details of a reward offered by a portal: id, portal, free of charge.</summary>
    public static Action<string, int, bool> ShowItemDetail { get; set; } = (_, _, _) => { };

    /// <summary>Opens the shop from the bottom bar.</summary>
    public static Action OpenShop { get; set; } = () => { };

    /// <summary>Opens (true) or closes the collection panel under the top bar; answers whether it is open now.</summary>
    public static Func<bool, bool> ToggleCollection { get; set; } = _ => false;

    /// <summary>The mini coin shop, from the coin counter.</summary>
    public static Action OpenCoinShop { get; set; } = () => { };

    /// <summary>The collection screen's refresh after an item or a portal changed.</summary>
    public static Action UpdateCollectionScreen { get; set; } = () => { };

    /// <summary>The rate popup, offered after an item that completes nothing.</summary>
    public static Action OfferRatePopup { get; set; } = () => { };

    /// <summary>Whether a rewarded ad can be shown now: the ad facade's answer.</summary>
    public static Func<bool> IsRewardedReady { get; set; } = () => Services.AdHandler.IsRewardedReady;

    /// <summary>A rewarded ad by placement, with granted, declined and unavailable callbacks, through the ad facade.</summary>
    public static Action<string, Action, Action, Action> ShowRewardedAd { get; set; } =
        (placement, granted, declined, unavailable) => Services.AdHandler.ShowRewardedAd(placement, granted, declined, unavailable);

    /// <summary>The exception report: condition and stack text.</summary>
    public static Action<string, string> SendExceptionReport { get; set; } = (condition, stack) =>
    {
        Log.Warning($"{condition}: {stack}");
        _ = Services.GoogleFormsException.Inst.Send(condition, stack);
    };

    /// <summary>The developer console, opened by the map's secret tap sequence.</summary>
    public static Action ShowDeveloperConsole { get; set; } = () => { };

    /// <summary>The play-through's next mission: shows the first one it can finish and answers true; the dialogue starts the play-through again when it closes.</summary>
    public static Func<bool> PlayThroughMission { get; set; } = () => false;

    /// <summary>Adds the parts built beside the map (queue, dialogue, guide, collection panel) to a new map screen.</summary>
    public static Action<MapScreen> AddParts { get; set; } = _ => { };

    /// <summary>Their start-up before the lands are built: the collectible check, the queue and the dialogue.</summary>
    public static Action StartParts { get; set; } = () => { };

    /// <summary>Their start-up once the lands are built: the guide, its warning pass and the collection panel.</summary>
    public static Action StartGuide { get; set; } = () => { };
}
