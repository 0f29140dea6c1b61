namespace Mirevale.Game.Foundation.Ui;

/// <summary>
/// What the shared popups ask of parts of the game built above the layer. Each of those parts sets its
/// own entry when it starts; until then a popup behaves as a build without that part: no map test mode,
/// no loop missions, no attribution, no feedback form, no store restore, no game-services player.
/// </summary>
public static class PopupLinks
{
    /// <summary>True while the map runs its automated test mode: tutorials and hint bubbles stay hidden.</summary>
    public static Func<bool> IsTestRun { get; set; } = () => false;

    /// <summary>Sets up the missions of a new loop of the lands.</summary>
    public static Action CheckForLoopMissions { get; set; } = () => { };

    /// <summary>Both attribution senders get the number of the loop just begun.</summary>
    public static Action<int> TrackGameLoop { get; set; } = _ => { };

    /// <summary>Opens the feedback form; while none is set the settings screen hides its button.</summary>
    public static Action? ShowFeedback { get; set; }

    /// <summary>Asks the store to restore earlier purchases (Apple devices only).</summary>
    public static Action RestorePurchases { get; set; } = () => { };

    /// <summary>The signed-in game-services player's name, or null when nobody is signed in.</summary>
    public static Func<string?> GameServicesPlayerName { get; set; } = () => null;

    /// <summary>Starts the platform's game-services app.</summary>
    public static Action OpenGameServices { get; set; } = () => { };
}
