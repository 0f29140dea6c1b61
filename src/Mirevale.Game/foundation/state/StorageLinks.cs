namespace Mirevale.Game.Foundation;

/// <summary>
/// What the saved state and the catalogue ask of parts of the game that are built on top of them.
/// Each of those parts installs its own entry when it starts; until then the state behaves as a build
/// without that service: no cloud, no analytics, built-in settings, one land.
/// </summary>
public static class StorageLinks
{
    // Release configuration.
    public static Func<bool> UseGameServices { get; set; } = () => false;
    public static Func<bool> ExceptionsToForm { get; set; } = () => true;
    public static Func<int> NoInterstitialsFirstPlays { get; set; } = () => 6;
    public static Func<int> SecondsBetweenInterstitialAds { get; set; } = () => 180;
    public static Func<bool> UseCreatureGame { get; set; } = () => false;
    public static Func<bool> IsEasterRelease { get; set; } = () => false;

    /// <summary>A remote int setting by key, with its built-in default.</summary>
    public static Func<string, int, int> RemoteInt { get; set; } = (_, fallback) => fallback;

    /// <summary>The number of lands, counted from the land names in the texts.</summary>
    public static Func<int> LandCount { get; set; } = () => 1;

    /// <summary>An analytics event: name, parameters (or none), whether attribution gets it too.</summary>
    public static Action<string, IReadOnlyDictionary<string, object>?, bool> TrackEvent { get; set; } = (_, _, _) => { };

    /// <summary>A once-only analytics event, sent to attribution too.</summary>
    public static Action<string> TrackEventOnce { get; set; } = _ => { };

    /// <summary>Events queued before the state was ready may now be sent.</summary>
    public static Action InitDone { get; set; } = () => { };

    /// <summary>Both attribution senders get the player-facing number of an unlocked portal.</summary>
    public static Action<int> TrackPortalUnlock { get; set; } = _ => { };

    /// <summary>Starts an upload of the live record to the saved-games service.</summary>
    public static Action SaveToCloud { get; set; } = () => { };

    /// <summary>Installs the music of a land.</summary>
    public static Action<int> LoadLandMusic { get; set; } = _ => { };

    /// <summary>Whether a mission of the current land needs the item.</summary>
    public static Func<string, bool> IsItemUsedInCurrentLand { get; set; } = _ => false;

    // Creature cards.
    public static Func<bool> IsCreatureCardsLocked { get; set; } = () => true;
    public static Func<bool> CardsMissing { get; set; } = () => false;
    public static Func<bool> CardsCheat { get; set; } = () => false;
    public static Func<int> CardTableCount { get; set; } = () => 0;

    /// <summary>Registers a store product: game-neutral id, consumable.</summary>
    public static Action<string, bool> RegisterProduct { get; set; } = (_, _) => { };

    /// <summary>The text shown for a text id; the id itself until the texts are loaded.</summary>
    public static Func<string, string> Translate { get; set; } = id => id;

    /// <summary>Reads the missions section of the items file.</summary>
    public static Action<System.Xml.Linq.XDocument> InitMissions { get; set; } = _ => { };
}
