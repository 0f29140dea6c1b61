namespace Mirevale.Game.Shop;

/// <summary>
/// Screens beside the shop that list shop entries (the energy screen, the creature cards' element shop):
/// each sets its refresh while it is open, and the entries call it once the coin shop has closed.
/// </summary>
public static class ShopHosts
{
    /// <summary>Rebuilds the energy screen's entries; null while no energy screen is open.</summary>
    public static Action? RefreshEnergyScreen { get; set; }

    /// <summary>Rebuilds the element shop's entries; null while none is open.</summary>
    public static Action? RefreshElementShop { get; set; }

    public static void Refresh()
    {
        RefreshEnergyScreen?.Invoke();
        RefreshElementShop?.Invoke();
    }
}
