using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Map;

/// <summary>
/// Travelling the whole game again from the first land: every land's progress is cleared and the loop
/// counter rises. Coins, energy, play counts and their stars, potions, rings, elements and cards stay.
/// The record reaches the disk once, when all of it has changed.
/// </summary>
public static class GameLoop
{
    /// <summary>Adds the missions that a new loop brings; the missions set it once they exist.</summary>
    public static Action CheckForLoopMissions { get; set; } = () => { };

    public static void Restart()
    {
        Storage.CurrentLand = 0;
        Storage.LockAllLands();
        Storage.LockAllScenes();
        Storage.EmptyAllPortals();
        Storage.ClearInventory(save: false);
        Storage.ClearMissionProgress();
        CheckForLoopMissions();
        Storage.ClearCollections();
        ItemsAndCollections.land_id = 0;
        ItemsAndCollections.Init(force: true);
        // Like every reload of the catalogue: without it the next chest would not be found.
        GameController.addSpecialItems();
        ItemsAndCollections.loadItemsToPortals(force: true);
        Storage.Loop += 1;
        CoreGameData.CurrentScene = 0;
        Storage.Data?.Save(forceCloud: true);
        Log.Info("Game looped: " + Storage.Loop);
    }
}
