/*
 * Builds one collection's row and derives its completion state from its slots. The constructor
 * makes only the plate and the caption; Init adds the slots and the reward widget, and must run
 * before UpdateState, which uses both. UpdateState refreshes the slots first, because IsComplete
 * and runeAvailable are read from the flags each slot sets on itself.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Rewards;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Map;

/// <summary>One row of the collection panel: the collection's name, its five slots and its reward.</summary>
public sealed class CollectionController : Node
{
    public const float RowHeight = 210;

    public readonly Label Caption;
    public readonly List<CollectionItemController> _collectionItemControllers = [];
    public RewardController rewardController = null!;
    Node _items = new("items");
    public bool runeAvailable;
    Collection _collection = null!;

    public CollectionController() : base(nameof(CollectionController))
    {
        Size = new Vector2(700, RowHeight);
        var plate = Add(Theme.Frame(new Vector2(700, RowHeight - 14), "row frame"));
        plate.Alpha = 0.55f;
        var heading = Add(Theme.Heading("", 110, "heading"));
        heading.Position = new Vector2(0, RowHeight / 2 - 30);
        Caption = heading.FindOf<Label>()!;
        Caption.Name = "Caption";
    }

    public Collection Collection => _collection;

    /// <summary>
    /// All is true for an empty list, so a row without slots counts as complete.
    /// </summary>
    public bool IsComplete => _collectionItemControllers.All(s => s.inInventory);

    public void Init(Collection collection, CollectionScreen screen)
    {
        _collection = collection;
        _collectionItemControllers.Clear();
        _items.Destroy();
        // Slots and reward share this container, so a repeated Init replaces them together while
        // the plate and caption stay.
        _items = Add(new Node("items") { Position = new Vector2(0, -2) });
        Caption.Text = Theme.Text(collection.name);
        var i = 0;
        foreach (var item in collection.KnownItems)
        {
            // Five slots stand at x = -260, -156, -52, 52 and 156; with slots 96 wide that leaves
            // gaps of 8 before the reward at 270.
            var slot = new CollectionItemController { Name = item.id, Position = new Vector2(-260 + 104 * i, 7.7f) };
            _items.Add(slot);
            slot.Init(item, screen);
            _collectionItemControllers.Add(slot);
            i++;
        }
        rewardController = RewardLook.OnParchment(new RewardController(), 26);
        rewardController.Name = collection.reward;
        rewardController.Position = new Vector2(270, -10);
        rewardController.Scale = new Vector2(0.58f);
        _items.Add(rewardController);
        rewardController.Init(collection.reward, screen, isReward: true);
        rewardController.label.Active = false;
        // Each slot's Init has already read the inventory, so IsComplete is valid here.
        rewardController.completeBanner.Active = IsComplete;
    }

    public void UpdateState()
    {
        foreach (var slot in _collectionItemControllers)
            slot.UpdateState(false);
        var complete = IsComplete;
        // True when nothing but unlocked portals stands between the player and a rune or gem. Four
        // items owned and the fifth in an unlocked portal gives true; if the fifth comes only from
        // an active mission, or all five are owned, it is false.
        runeAvailable = !complete && RewardParser.isRuneOrGem(_collection.reward)
            && _collectionItemControllers.All(s => s.inInventory || s.isLocatedInUnlockedPortal);
        rewardController.completeBanner.Active = complete;
        rewardController.Highlight = runeAvailable;
    }

    public CollectionItemController? getItemController(string itemId) => _collectionItemControllers.FirstOrDefault(s => s.id == itemId);
}
