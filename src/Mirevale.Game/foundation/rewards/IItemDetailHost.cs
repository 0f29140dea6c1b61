namespace Mirevale.Game.Foundation;

/// <summary>A screen that can show an item's details, as the collection screen does.</summary>
public interface IItemDetailHost
{
    void showItemDetail(string itemId, bool isReward);
}
