/*
 * Turns a reward string into a change of saved state, and hands the picture, if there is one, to
 * whatever animates it. ProcessReward parses the string and settles two cases first, the chest and
 * a reward that arrives while the round screen is on top. Coins and energy are then applied
 * directly, while items go on to ApplyItem, which chooses by item type and uses addToInventory for
 * the plainer ones. A branch that does not pass the picture on destroys it, so the caller must not
 * use the picture afterwards.
 */
using System.Globalization;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Rewards;

namespace Mirevale.Game.Map;

// Applying a reward string: the saved state changes at once; the animations on the map follow when there is a picture to fly.
public sealed partial class SceneController
{
    const int CoinsForSpareRune = 200;

    /// <summary>Applies a reward; the picture, when given, is a copy of its icon on screen that flies to where the reward goes.</summary>
    public static void ProcessReward(Node? picture, string reward)
    {
        // Cleared on each call, so a lock left by an earlier collection reward does not carry
        // over; ApplyItem sets it again when this item completes a collection.
        RewardScreen.KeepLockedAfterClose = false;
        GameIntegrity.LogToHistory("PROC_REW:" + reward);
        var (type, value, item) = RewardParser.processRewardString(reward);
        // The chest is known by its id even when a catalogue reload has dropped its entry.
        if (type == RewardParser.TYPE_ITEM && value == "revodove_chest")
        {
            picture?.Destroy();
            if (Inst?.RevodoveChestPopup is { } chest)
                chest.Open();
            else
                Log.Warning("A chest was granted away from the map: " + reward);
            return;
        }
        // With the round screen on top only ring items are applied, through CoreGameData; other
        // rewards end here with the picture destroyed, before any map object is touched.
        if (Screens.Top?.Name == RoundScreen)
        {
            if (item is { type: ItemType.ring })
                CoreGameData.AddItem(item, picture);
            else
                picture?.Destroy();
            return;
        }
        switch (type)
        {
            // The guard sends a value that is no whole number, or too big for an int, to the
            // default branch, which logs it and destroys the picture. Invariant culture keeps the
            // parsing independent of the device's language.
            case RewardParser.TYPE_COINS when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var coins):
                // Set before the balance changes, so anything that reacts to the new balance finds
                // the picture already in place.
                CoinLabel.imageObject = picture;
                Storage.Coins += coins;
                break;
            case RewardParser.TYPE_ENERGY when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var energy):
                // The top bar takes both the amount and the picture; without a bar the energy goes
                // straight to storage, and the picture has nowhere to fly.
                if (Inst?.topBar is { } bar)
                    bar.addEnergy(energy, picture);
                else
                {
                    Storage.Energy += energy;
                    picture?.Destroy();
                }
                break;
            case RewardParser.TYPE_ITEM when item != null:
                ApplyItem(item, picture);
                break;
            default:
                // A reward string we cannot read changes nothing.
                Log.Warning("Reward not applied, it cannot be read: " + reward);
                picture?.Destroy();
                break;
        }
        // Comes after the switch, so the button is set up from the state the reward has just
        // changed. The chest and round branches have already returned.
        if (MapController.Inst != null)
            Inst?.screen.progressButton.Init();
    }

    static void ApplyItem(CollectionItem item, Node? picture)
    {
        switch (item.type)
        {
            case ItemType.collectable:
                // Asked before the item is stored below. An empty result means that no collection
                // reward follows; anything else is the reward string for the completed collection.
                var next = ItemsAndCollections.CollectionRewardFor(item.id, out var collectionId, out var collection);
                nextReward = next;
                RewardScreen.KeepLockedAfterClose = next != "";
                if (next != "")
                {
                    GameIntegrity.LogToHistory("COL_RWD:" + next);
                    Storage.CompleteCollection(collection?.name ?? collectionId);
                    Track.Event("collection_complete", new Dictionary<string, string>
                    {
                        ["game_plays"] = Storage.ScenesStarted.ToString(CultureInfo.InvariantCulture),
                        ["collection_id"] = collectionId,
                    });
                }
                // The bar's addItem stores the item and clears it from the portals itself, so the
                // else branch repeats those two steps. Storing outside the if as well would count
                // the item twice.
                if (Inst?.addItemBar is { } bar)
                    bar.addItem(item.id, picture, nextReward);
                else
                {
                    Storage.AddInventoryItem(item.id);
                    Storage.removeRewardFromAllPortals("item:" + item.id);
                    picture?.Destroy();
                }
                MapLinks.UpdateCollectionScreen();
                // The rating offer is held back when a collection reward is due, so the two do not
                // compete for the screen.
                if (nextReward == "")
                    MapLinks.OfferRatePopup();
                nextReward = "";
                break;
            case ItemType.portal:
                // The last portal, at index PortalCount - 1, answers for them all: while it is
                // locked, a rune stone still has something to open.
                var locked = Storage.isSceneLocked(PortalInventory.PortalCount - 1);
                if (isTestRun)
                {
                    if (locked)
                    {
                        Log.Info("unlock_portal:" + MapController.NextPortalToUnlock + " plays_since:" + Storage.ScenesStarted);
                        MapController.Inst?.tryUnlockNextLevel();
                    }
                    else
                        Log.Info("-- TOO MANY RUNE STONES --");
                    picture?.Destroy();
                }
                else if (!locked)
                {
                    // With the last portal open the rune stone is paid out as 200 coins, shown
                    // with the same picture hand-over as a coin reward.
                    CoinLabel.imageObject = picture;
                    Storage.Coins += CoinsForSpareRune;
                }
                else
                {
                    GameIntegrity.LogToHistory("ADD_COMPONENT:RuneStonePortalUnlock");
                    RuneStonePortalUnlock.Init(picture);
                }
                break;
            case ItemType.land:
                addToInventory(item, picture, false);
                if (!isTestRun)
                {
                    // Runs after the item is handed to the inventory, which stores it at once, so
                    // the check can count the new gem.
                    Inst?.CheckTravelRequirements();
                    Track.Event("found_gem", new Dictionary<string, string>
                    {
                        ["land"] = Storage.CurrentLand.ToString(CultureInfo.InvariantCulture),
                        ["stars"] = Storage.StarsForLand().ToString(CultureInfo.InvariantCulture),
                        ["creatures"] = Storage.CardsCollected.Count.ToString(CultureInfo.InvariantCulture),
                    });
                }
                break;
            case ItemType.missionitem:
                addToInventory(item, picture, false);
                Storage.removeRewardFromAllPortals("item:" + item.id);
                break;
            case ItemType.egg:
                if (CreatureButton.Inst is { IsLive: true } creatures)
                    creatures.addItem(item, picture);
                else
                    addToInventory(item, picture, false);
                break;
            default:
                // Unlimited energy is told by its id, not its type. Other items that reach this
                // branch go to the inventory with mark set, so their shop counters pulse later.
                if (item.id == "unlimited_energy")
                {
                    if (Inst?.topBar is { } top)
                        top.activateUnlimitedEnergy(picture);
                    else
                    {
                        Storage.HasUnlimitedEnergy = true;
                        picture?.Destroy();
                    }
                }
                else
                    addToInventory(item, picture, true);
                break;
        }
    }

    /// <summary>Stores an item; on the map it flies to the inventory button.</summary>
    public static void addToInventory(CollectionItem item, Node? picture, bool mark)
    {
        // The pattern fails for a missing button and for one that is no longer live. The live
        // button's addItem stores the item itself, so either path asks for one store.
        if (InventoryController.Inst is not { IsLive: true } inventory)
        {
            Storage.AddItem(item);
            picture?.Destroy();
            return;
        }
        inventory.addItem(item, picture);
        if (mark)
            InventoryController.ItemsRecentlyChanged.Add(item.id);
    }
}
