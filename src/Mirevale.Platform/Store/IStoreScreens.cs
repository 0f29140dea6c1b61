namespace Mirevale.Platform;

/// <summary>What the desktop store shows in the game's window, drawn in the game's own look.</summary>
public interface IStoreScreens
{
    /// <summary>Asks the player to confirm a purchase; the answer is true for buy.</summary>
    void ShowConfirm(StoreProduct product, Action<bool> answered);
}
