namespace Mirevale.Game.MiniGames;

/// <summary>
/// What the mini-games ask of the map, which is built above them. The map sets each entry when it starts;
/// until then a won chest has nowhere to go and a game returns to the screen it was entered from.
/// </summary>
public static class MiniGameLinks
{
    /// <summary>
    /// Hands a won game's reward to the map's next start: the reward string ("item:revodove_chest") and the
    /// chest's pool (the chest type).
    /// </summary>
    public static Action<string, int> HandOverReward { get; set; } = (_, _) => { };

    /// <summary>The screen every mini-game returns to.</summary>
    public static string ExitScreen { get; set; } = "map";
}
