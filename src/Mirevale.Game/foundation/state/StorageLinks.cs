namespace Mirevale.Game.Foundation;

/// <summary>
/// What the saved state and the catalogue ask of parts of the game built on top of them. Each of those
/// parts installs its own entry when it starts; until then the state behaves as a build without that
/// part: no cloud copy, no missions, creature cards locked, no store.
/// </summary>
public static class StorageLinks
{
    /// <summary>Starts an upload of the live record to the saved-games service.</summary>
    public static Action SaveToCloud { get; set; } = () => { };

    /// <summary>Both attribution senders get the player-facing number of an unlocked portal.</summary>
    public static Action<int> TrackPortalUnlock { get; set; } = _ => { };

    /// <summary>Whether a mission of the current land needs the item.</summary>
    public static Func<string, bool> IsItemUsedInCurrentLand { get; set; } = _ => false;

    /// <summary>Reads the missions section of the items file.</summary>
    public static Action<XMLNode> InitMissions { get; set; } = _ => { };

    // Creature cards.
    public static Func<bool> IsCreatureCardsLocked { get; set; } = () => true;
    public static Func<bool> CardsMissing { get; set; } = () => false;
    public static Func<bool> CardsCheat { get; set; } = () => false;
    public static Func<int> CardTableCount { get; set; } = () => 0;

    /// <summary>Registers a store product: game-neutral id, consumable.</summary>
    public static Action<string, bool> RegisterProduct { get; set; } = (_, _) => { };
}
