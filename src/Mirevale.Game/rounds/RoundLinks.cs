namespace Mirevale.Game.Rounds;

/// <summary>
/// What a round needs from parts of the game built beside it: the item-detail popup through which a ring is
/// bought, and the creature cards. Each entry holds what a build without that part does; the part that
/// provides it sets its entry when it starts.
/// </summary>
public static class RoundLinks
{
    /// <summary>
    /// <c>ItemDetail.Show</c> for a ring from the ring panel, with buying allowed. Without the item-detail
    /// popup a ring cannot be bought during a round.
    /// </summary>
    public static Action<string>? ShowRingDetail { get; set; }

    /// <summary><c>CardsInfo.IsCreatureCardsLocked</c>: locked in a build without creature cards.</summary>
    public static Func<bool> CreatureCardsLocked { get; set; } = () => true;

    /// <summary><c>CardsInfo.CardsMissing</c>.</summary>
    public static Func<int> CardsMissing { get; set; } = () => 0;
}
