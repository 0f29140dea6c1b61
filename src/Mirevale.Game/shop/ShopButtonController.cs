using Mirevale.Game.Foundation;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Shop;

/// <summary>One tab of the shop: its caption, the item types it lists and the text that describes them.</summary>
public sealed class ShopButtonController
{
    public readonly string Name;
    public readonly string Description_id;
    public readonly ItemType[] itemTypes;
    public readonly ThemedTab tab;

    public ShopButtonController(string name, string captionId, string descriptionId, ItemType[] types, Action<ShopButtonController> onClick)
    {
        Name = name;
        Description_id = descriptionId;
        itemTypes = types;
        tab = Theme.Tab(captionId, () => onClick(this), name: name);
    }

    public bool IsRemoved => tab.IsDestroyed;
}
