namespace Mirevale.Game.Map;

/// <summary>What the item popup is asked to show: the item, where it leads back to, and what it may offer.</summary>
public sealed record ItemDetailRequest(
    string ItemId,
    bool NoBuying,
    bool ReturnToCollection,
    Mission? ReturnToMission,
    int Portal,
    bool Free,
    bool Owned,
    bool Findable,
    bool CanBuy,
    bool FromCollection);
