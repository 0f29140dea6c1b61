/*
 * Saves a granted collection item and shows it landing in its collection. The item is stored as
 * soon as addItem is called; what follows is a chain of callbacks, in which the bar flies out,
 * flyItem moves the picture to its slot, itemInPlace refreshes the row and opens any collection
 * reward, and closeBar sends the bar home. The chain reads its data from fields that addItem
 * fills. Init has to run once the bar has been placed, because it records the position the bar
 * flies to. A test run skips the animation but still stores the item and shows the reward.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Rewards;

/// <summary>
/// The collection bar that flies out of the collection button when a collection item is granted: the item
/// flies into its slot, the slot pulses, the bar flies home, and a completed collection's reward follows.
/// </summary>
public sealed class AddItemBar : Node
{
    const float SlotSize = 104;

    readonly Node row = new("collection row");
    readonly Label title = Theme.Caption("", 30, name: "title");
    /// <summary>
    /// A function, not a fixed point: it is asked on the way out and again on the way home, so the
    /// bar uses the button's position at that moment.
    /// </summary>
    readonly Func<Vector2> collectionButton;
    readonly List<(string id, Node slot, Sprite picture)> slots = [];
    Vector2 startPos;
    Node? imageObject;
    string itemID = "";
    Collection? collection;
    /// <summary>
    /// The slot the arriving item belongs to; null when no collection, or no known item in it,
    /// matches, and flyItem then skips the flight.
    /// </summary>
    Node? collectionItemController;
    string nextReward = "";

    public AddItemBar(Func<Vector2> collectionButtonPosition) : base(nameof(AddItemBar))
    {
        collectionButton = collectionButtonPosition;
        Size = new Vector2(700, 200);
        Add(Theme.Panel(new Vector2(700, 200), "bar plate"));
        title.Position = new Vector2(0, 70);
        Add(title);
        row.Position = new Vector2(0, -15);
        Add(row);
    }

    public string ItemId => itemID;

    public void Init()
    {
        startPos = Position;
        Active = false;
    }

    public void addItem(string a_id, Node? a_picture, string a_nextReward)
    {
        GameIntegrity.LogToHistory("ADD_ITEM-NEXT=" + a_nextReward);
        itemID = a_id;
        imageObject = a_picture;
        nextReward = a_nextReward;
        if (!SceneController.isTestRun)
        {
            collection = ItemsAndCollections.getCollectionWithItem(a_id);
            BuildRow();
            Active = true;
            // A bar still flying home from an earlier item would otherwise go on moving against
            // the new flight.
            this.KillTweens();
            Scale = new Vector2(0.2f);
            Position = collectionButton();
            this.ScaleTo(1, 0.4f, Ease.Linear);
            this.MoveTo(startPos, 0.4f, Ease.InExpo).Then(flyItem);
            GameIntegrity.LogToHistory("DOMOVE_ITEM");
        }
        else
            GameIntegrity.LogToHistory("TEST_RUN");
        // The item is saved now, not when the picture lands, so an interrupted animation does not
        // cost the player the item.
        Storage.AddInventoryItem(a_id);
        Storage.removeRewardFromAllPortals("item:" + a_id);
        // itemInPlace does not run in a test run, so the collection's reward is opened here
        // instead.
        if (SceneController.isTestRun && a_nextReward != "")
            SceneController.Inst?.showRewardScreen(a_nextReward, RewardScreen.RewardSource.collection, 0, null);
    }

    void BuildRow()
    {
        row.Clear();
        slots.Clear();
        collectionItemController = null;
        title.Text = collection == null ? "" : Translations.translate(collection.name);
        var items = collection?.KnownItems.ToList() ?? [];
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var slot = row.Add(Theme.Slot(size: new Vector2(SlotSize)));
            // Centres the row around zero with a step of 104 + 16 = 120: four items stand at -180,
            // -60, 60 and 180, and five run from -240 to 240.
            slot.Position = new Vector2((i - (items.Count - 1) / 2f) * (SlotSize + 16), 0);
            var picture = slot.Add(new Sprite(RewardParser.GetSpriteForReward("item:" + item.id), "Item") { Size = new Vector2(SlotSize * 0.8f) });
            // Owned items show in full; the one arriving shows once it lands.
            var owned = Storage.HasInventoryItem(item.id) && item.id != itemID;
            picture.Alpha = owned ? 1 : 0.25f;
            slots.Add((item.id, slot, picture));
            if (item.id == itemID)
                collectionItemController = slot;
        }
    }

    void flyItem()
    {
        GameIntegrity.LogToHistory("FLY_ITEM");
        var picture = imageObject;
        imageObject = null;
        if (picture is not { IsDestroyed: false } || collectionItemController == null)
        {
            // Without a picture the item lands at once.
            picture?.Destroy();
            itemInPlace();
            return;
        }
        // The screen position is read while the picture still hangs from its old parent; after
        // Detach that place would be lost. Converted to the bar's coordinates, it lets the picture
        // change parents without a jump.
        var at = ScreenToLocal(picture.ScreenCenter) ?? Vector2.Zero;
        picture.Detach();
        Add(picture);
        picture.Position = at;
        picture.Scale = Vector2.One;
        // The slot's position is relative to the row, while the picture is now a child of the bar,
        // so the row's own offset is added.
        var target = collectionItemController.Position + row.Position;
        picture.MoveTo(target, 0.7f, Ease.InExpo);
        picture.ScaleTo(0.6f, 0.7f, Ease.InCirc).Then(itemInPlace);
        // Removed 0.05 seconds after landing, by which time itemInPlace has shown the slot's own
        // picture in full.
        picture.After(0.75f, picture.Destroy);
    }

    void itemInPlace()
    {
        GameIntegrity.LogToHistory("ITEM_IN_PLACE. NEXT_RWD:" + nextReward);
        // Read again from storage, which has held the new item since addItem, so its slot now
        // turns from faint to full.
        foreach (var (id, _, picture) in slots)
            picture.Alpha = Storage.HasInventoryItem(id) ? 1 : 0.25f;
        // An even number of yoyo loops brings the picture back to its normal size at the end.
        if (collectionItemController?.Find("Item") is { } arrived)
            arrived.ScaleTo(1.5f, 0.3f, Ease.OutCirc).SetLoops(12, LoopType.Yoyo);
        this.After(2, closeBar);
        if (nextReward != "")
        {
            // Copied and cleared before the screen opens, so the same reward cannot be shown twice
            // from this field.
            var reward = nextReward;
            nextReward = "";
            SceneController.Inst?.showRewardScreen(reward, RewardScreen.RewardSource.collection, 0, null);
        }
    }

    void closeBar()
    {
        this.ScaleTo(0.1f, 0.4f, Ease.Linear);
        this.MoveTo(collectionButton(), 0.4f, Ease.InExpo).Then(() =>
        {
            TopBar.Inst?.BulgeCollectionButton();
            // Hidden first and then put back to full size at startPos, so the jump is not seen.
            Active = false;
            Scale = Vector2.One;
            Position = startPos;
        });
        TopBar.Inst?.TryFlashCollectionIcon();
    }
}
