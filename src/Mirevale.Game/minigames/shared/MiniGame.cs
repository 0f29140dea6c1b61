using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Game.MiniGames;

/// <summary>
/// What every mini-game shares: how it is entered, the last-played counters that space the offers, the
/// treasure-chest hand-off of a win, and the way back to the map.
/// </summary>
public static class MiniGame
{
    /// <summary>The reward a won mini-game leaves for the map.</summary>
    public const string ChestReward = "item:revodove_chest";

    /// <summary>The screen a game was entered from, used when no map is registered to go back to.</summary>
    public static string? EnteredFrom { get; private set; }

    /// <summary>
    /// Starts a game from the mission queue: notes it in the action history and loads its screen directly,
    /// with no wipe, no energy spent and nothing saved.
    /// </summary>
    public static void Enter(MiniGameInfo game)
    {
        GameIntegrity.LogToHistory("MQC:" + game.MissionConstant);
        EnteredFrom = Screens.Top?.Name;
        Screens.Load(game.Screen);
    }

    /// <summary>Remembers that the game was played now, in scenes started; the queue spaces its offers by it.</summary>
    public static void MarkPlayed(MiniGameInfo game) => Preferences.SetInt(game.LastPlayedKey, Storage.ScenesStarted);

    /// <summary>The number of scenes started when the game was last played; 0 when never.</summary>
    public static int LastPlayed(MiniGameInfo game) => Preferences.GetInt(game.LastPlayedKey);

    /// <summary>The number of scenes between two offers of the game.</summary>
    public static int Spacing(MiniGameInfo game) =>
        game.SpacingSetting == "" ? game.DefaultSpacing : RemoteConfigHandler.getInt(game.SpacingSetting);

    /// <summary>A won game's chest: the map's next start opens it, drawn from this game's pool.</summary>
    public static void HandOverChest(MiniGameInfo game)
    {
        if (game.ChestType is { } type)
            MiniGameLinks.HandOverReward(ChestReward, type);
    }

    /// <summary>Leaves the game for the map (or, in a build without one, the screen it came from).</summary>
    public static void Exit()
    {
        var to = MiniGameLinks.ExitScreen;
        if (!Screens.Exists(to) && EnteredFrom != null && Screens.Exists(EnteredFrom))
            to = EnteredFrom;
        Screens.Load(to);
    }
}
