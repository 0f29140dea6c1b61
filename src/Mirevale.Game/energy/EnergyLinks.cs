using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Energy;

/// <summary>
/// What the energy screen needs from the shop: one shop entry for an item, shown on this screen, that runs the
/// callback after each use or buy. Until the shop installs it the screen lists no entries, only the quick charge.
/// </summary>
public static class EnergyLinks
{
    /// <summary>An entry: item, host screen name, callback after a use or a buy; null when there is no shop.</summary>
    public static Func<CollectionItem, string, Action, Node?> MakeShopEntry { get; set; } = (_, _, _) => null;

    /// <summary>Builds an existing entry again after the player's state changed.</summary>
    public static Action<Node> ReloadShopEntry { get; set; } = _ => { };
}
