using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Shop;

/// <summary>The chosen tab's entries, one for every catalogue item of its types that is owned or for sale, in a scrolling list.</summary>
public sealed class SubShopController : Node
{
    public const float Gap = 14;

    public readonly ScrollView scroll;
    readonly Column list = new(gap: Gap, name: "entries");
    readonly Action rebuilt;

    public ItemType[]? itemTypes { get; private set; }

    public SubShopController(Vector2 size, Action rebuilt) : base(nameof(SubShopController))
    {
        this.rebuilt = rebuilt;
        Size = size;
        scroll = Add(new ScrollView(size, list, name: "scroll"));
    }

    public IReadOnlyList<ShopEntryController> Entries => [.. list.Children.OfType<ShopEntryController>().Where(e => !e.IsDestroyed)];

    /// <summary>Shows a tab's types; the list returns to the top only when the first type changes.</summary>
    public void SetTypes(ItemType[] types)
    {
        var previousFirst = itemTypes is { Length: > 0 } old ? old[0] : (ItemType?)null;
        itemTypes = types;
        Reload();
        if (previousFirst == null || types.Length == 0 || types[0] != previousFirst)
            scroll.ScrollTo(Vector2.Zero);
    }

    public void Reload()
    {
        // The scroll offset is left as it is, so a rebuild of the same tab stays where the player was.
        list.Clear();
        if (itemTypes == null)
            return;
        var missionItems = itemTypes.Contains(ItemType.missionitem);
        foreach (var type in itemTypes)
            foreach (var item in ItemsAndCollections.getItemsOfType(type))
            {
                var count = Storage.CountInventoryItem(item.id, missionItems && item.type == ItemType.missionitem);
                if (item.type == ItemType.missionitem && count <= 0)
                    continue;
                if (item.type is ItemType.element or ItemType.egg)
                    count = item.InventoryCount;
                if (count <= 0 && !item.hasPrice)
                    continue;
                var entry = list.Add(new ShopEntryController { Name = "entry " + item.id });
                entry.Init(item, ShopEntryController.ShopScreen, null, rebuilt);
            }
    }
}
