/*
 * Shows one item in one of three looks and handles taps on it. Init stores the id and the screen,
 * then UpdateState asks the inventory, portals, missions and collections about the item and keeps
 * the answers in public flags, which the row reads to work out its own state. The flags are a
 * snapshot, so UpdateState must run again after the player's progress changes. Picture draws the
 * owned and silhouette looks, and OnClick passes the tap to the screen.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Map;

/// <summary>
/// One slot of a collection row: an owned item in colour, one the player can get as a dark silhouette,
/// and one that cannot be found yet as a question mark.
/// </summary>
public sealed class CollectionItemController : Node
{
    public const float SlotSize = 96;
    static readonly Color Silhouette = new(0, 0, 0, 0.6f);
    static readonly Color Faint = new(0, 0, 0, 0.25f);

    public readonly Sprite itemImage = new(name: "itemImage");
    public readonly Label label;
    public readonly Button button;
    public readonly Label QuestionMark;
    string _id = "";
    CollectionScreen? _collectionScreen;
    public bool inInventory, isLocatedInUnlockedPortal, isLocatedInActiveMission, isCollectionReward;

    public CollectionItemController() : base(nameof(CollectionItemController))
    {
        var face = new Node("face") { Size = new Vector2(SlotSize) };
        face.Add(Theme.Slot(size: new Vector2(SlotSize)));
        face.Add(itemImage);
        QuestionMark = face.Add(Theme.Title("?", 64, name: "QuestionMark"));
        QuestionMark.Color = Color.White;
        button = Add(new Button(face, OnClick, "slot button") { ShowPlate = false, FitContent = false, Size = new Vector2(SlotSize), Padding = default });
        label = Add(Theme.Body("", 20, SlotSize + 4, "label"));
        label.Size = new Vector2(SlotSize + 4, 44);
        label.Fit = TextFit.Shrink;
        label.Align = TextAlign.Center;
        label.Position = new Vector2(0, -SlotSize / 2 - 18);
    }

    public string id => _id;

    /// <summary>The slot shows a question mark: the item cannot be found yet.</summary>
    public bool IsQuestionMark => QuestionMark.Active;

    /// <summary>
    /// Relies on Picture storing exactly this tint, so a silhouette drawn in another colour would
    /// not be recognised.
    /// </summary>
    public bool IsSilhouette => itemImage.Active && itemImage.Color == Silhouette;

    public void Init(CollectionItem item, CollectionScreen screen)
    {
        _id = item.id;
        _collectionScreen = screen;
        // An item without a name shows the text looked up by its id.
        label.Text = Theme.Text(item.name ?? item.id);
        UpdateState(false);
    }

    /// <summary>
    /// Ownership wins over everything else. With forceSilhouette an unowned item gets the dark
    /// picture even if no source for it is known; otherwise it needs an unlocked portal, an active
    /// mission or a collection that rewards it.
    /// </summary>
    public void UpdateState(bool forceSilhouette)
    {
        // The inventory is asked by plain id, but portals, missions and collections are searched
        // by this reward form of it.
        var reward = RewardParser.makeItemReward(_id);
        inInventory = Storage.HasInventoryItem(_id);
        isCollectionReward = ItemsAndCollections.getCollectionWithReward(reward) != null;
        var portal = Storage.findRewardInPortals(reward);
        // A negative index means no portal holds the item, so the lock is checked only for a real
        // index.
        isLocatedInUnlockedPortal = portal >= 0 && !Storage.isSceneLocked(portal);
        isLocatedInActiveMission = Missions.getActiveMissionWithReward(reward) != null;
        if (inInventory)
        {
            Picture(Color.White);
            label.Active = true;
        }
        else if (!forceSilhouette && !isLocatedInUnlockedPortal && !isLocatedInActiveMission && !isCollectionReward)
        {
            itemImage.Active = false;
            QuestionMark.Active = true;
            QuestionMark.Color = Faint;
            label.Active = false;
        }
        else
        {
            Picture(Silhouette);
            label.Active = true;
        }
    }

    void Picture(Color tint)
    {
        QuestionMark.Active = false;
        itemImage.Active = true;
        // An id without a picture in the atlas leaves the image empty but still active and tinted,
        // so the slot keeps its state and its label instead of failing the whole row.
        try
        {
            var picture = ItemsInAtlas.getItemSprite(_id);
            itemImage.Picture = picture;
            // The picture is fitted into 96 * 0.8 = 76.8 units, which leaves a margin inside the
            // slot.
            itemImage.Size = Theme.FitInto(picture.UnitSize, SlotSize * 0.8f);
        }
        catch (KeyNotFoundException)
        {
            itemImage.Picture = null;
        }
        itemImage.Color = tint;
    }

    public void OnClick()
    {
        if (_collectionScreen == null)
            return;
        // UpdateState hides the label only for the question mark look, so a hidden label here
        // means the item is not available yet. Hiding labels for another reason would change what
        // a tap does.
        if (!label.Active)
            _collectionScreen.showItemNotAvailableYet(_id);
        else
            _collectionScreen.showItemDetail(_id, false, false, null, -1, false, inInventory);
    }
}
