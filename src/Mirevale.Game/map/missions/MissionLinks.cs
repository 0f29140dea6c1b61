using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.Map;

/// <summary>
/// What the missions, the collection panel and the guide ask of parts built beside them: the creature
/// cards, the shop, the item details, the more-games popup, cloud sign-in and the golden goose. Each part
/// installs its entry when it starts; until then these behave as a build without it.
/// </summary>
public static class MissionLinks
{
    // Creature cards and their egg slots.
    public static Func<bool> FreeSlotsAvailable { get; set; } = () => false;
    public static Func<int> CardsCollected { get; set; } = () => Storage.CardsCollected.Count;
    public static Func<bool> AnyCardsReadyToHatch { get; set; } = () => false;
    public static Func<bool> AnyCardsReadyToOpen { get; set; } = () => false;
    public static Func<int> HatchingCardCount { get; set; } = () => 0;

    /// <summary>Opens the shop on a tab ("energy", "currency"); without the tabs, the shop as the map opens it.</summary>
    public static Action<string> OpenShop { get; set; } = _ => MapLinks.OpenShop();

    /// <summary>
    /// The item popup: id, no buying, return to the map, mission to return to, portal or -1, free, owned, findable,
    /// can buy, given by a collection.
    /// </summary>
    public static Action<ItemDetailRequest> ShowItemDetail { get; set; } = r => MapLinks.ShowItemDetail(r.ItemId, r.Portal, r.Free);

    /// <summary>The more-games popup; without it, the link itself.</summary>
    public static Action ShowMoreGamesPopup { get; set; } = SettingsScreen.OpenMoreGames;

    /// <summary>Whether the player asked never to be offered more games (stored as 1).</summary>
    public static Func<bool> MoreGamesNever { get; set; } = () => Platform.Preferences.GetInt("moreGamesNever") == 1;

    /// <summary>Whether the game-services player is signed in.</summary>
    public static Func<bool> IsSignedIn { get; set; } = () => false;

    /// <summary>Marks the cloud screen as opened from the map.</summary>
    public static Action CloudFromMap { get; set; } = () => { };

    /// <summary>Sets the golden goose back to its first step before it opens.</summary>
    public static Action ResetGoldenGoose { get; set; } = () => { };

    /// <summary>The feedback report: state, comment.</summary>
    public static Action<string, string> SendFeedback { get; set; } = (state, comment) =>
        _ = Services.GoogleForms.Inst.Send(state, comment, "", "", "");
}
