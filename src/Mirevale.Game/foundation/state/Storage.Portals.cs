/*
 * Reads and changes the rewards waiting in each land's portals, held as one PortalInventory per
 * land in portalInventories, indexed by land. Calls reach a land in one of two ways: Lands only
 * looks it up and gives null when it is absent, while makePortalsForLand adds inventories until it
 * exists. Both pass the land through Land first. Queries and removals use the lookup and fall back
 * to a neutral answer; addPortalReward and addPortalFillerItems create the land.
 */
using Mirevale.Engine;

namespace Mirevale.Game.Foundation;

// The portal reward lists of every land, kept beside the record and written back before each save.
public static partial class Storage
{
    const int ConsolationStartCoins = 10;
    const int ConsolationCoinStep = 5;
    const float ConsolationCoinChance = 0.85f;
    const int LostItemTries = 50;

    static readonly string[] OldFillers =
        ["item:ring_fire", "item:ring_water", "item:ring_wind", "item:ring_earth", "item:energy_50", "item:potion_coins"];

    static PortalInventory? Lands(int land)
    {
        // The value is discarded; the property is read only for what its getter does before the
        // list is used.
        _ = Record;
        land = Land(land);
        return land >= 0 && land < portalInventories.Count ? portalInventories[land] : null;
    }

    static PortalInventory makePortalsForLand(int land)
    {
        _ = Record;
        land = Land(land);
        // Fills gaps too, as the index is the land: with one inventory held, asking for land 3
        // adds three.
        while (portalInventories.Count <= land)
            portalInventories.Add(new PortalInventory());
        return portalInventories[land];
    }

    /// <summary>A copy of a portal's list, padded with consolation coins or elements when asked.</summary>
    public static List<string> getPortalRewards(int portal, int land = -1, bool addConsolationRewards = false)
    {
        var lands = Lands(land);
        if (lands == null)
        {
            // A land added by an update before its portals were filled: the next start fills it.
            var name = "getPortalRewards_invalid_land " + Land(land) + " Closing app and trying to reinitialize missing lands";
            Track.Event(name);
            Log(name);
            // The count of lands held is saved before quitting, so the next start can see where
            // filling must resume.
            Record.oldsetcount = portalInventories.Count;
            Record.Save();
            App.Quit();
            return [];
        }
        var rewards = lands.getPortalRewards(portal);
        if (!addConsolationRewards)
            return rewards;
        // Four rewards, five when CurrentLand is 2, six from 3 on.
        var target = 4 + (CurrentLand >= 2 ? 1 : 0) + (CurrentLand >= 3 ? 1 : 0);
        var coins = ConsolationStartCoins;
        while (rewards.Count < target)
        {
            // Coins are certain while cards are locked or none are missing; otherwise they come up
            // 85% of the time and an element the rest.
            if (StorageLinks.IsCreatureCardsLocked() || !StorageLinks.CardsMissing() || Time.Random.NextSingle() < ConsolationCoinChance)
                rewards.Add(RewardParser.makeCoinReward(coins));
            else
                rewards.Add(RewardParser.generateRandomElementReward());
            // The amount rises on each pass, even after an element: coins, element, coins gives 10
            // and then 20.
            coins += ConsolationCoinStep;
        }
        return rewards;
    }

    public static bool addPortalReward(string reward, int portal, bool force = false, int land = -1) =>
        makePortalsForLand(land).addPortalReward(reward, portal, force);

    /// <summary>
    /// Unlike addPortalReward, this does not create a missing land; it returns false, even with
    /// force.
    /// </summary>
    public static bool addPortalItem(string itemId, int portal, bool force = false, int land = -1) =>
        Lands(land)?.addPortalReward(RewardParser.TYPE_ITEM + RewardParser.SEPARATOR_CHAR + itemId, portal, force) ?? false;

    public static void removeRewardFromPortal(string reward, int portal, int land = -1) => Lands(land)?.removePortalReward(reward, portal);

    /// <summary>
    /// Portal -1 stands for all portals of the land.
    /// </summary>
    public static void removeRewardFromAllPortals(string reward, int land = -1) => Lands(land)?.removePortalReward(reward, -1);

    public static int findRewardInPortals(string reward, int land = -1) => Lands(land)?.findRewardInPortals(reward) ?? -1;

    public static bool IsPortalEmpty(int portal, int land = -1) => Lands(land)?.IsEmpty(portal) ?? true;

    public static bool isRewardInPortal(int portal, string reward) => Lands(-1)?.getPortalRewards(portal).Contains(reward) ?? false;

    public static bool isRewardInUnlockedPortal(string reward, out int portal)
    {
        // The lowest-numbered match wins; portal is -1 when there is none.
        for (portal = 0; portal < PortalInventory.PortalCount; portal++)
            if (!isSceneLocked(portal) && isRewardInPortal(portal, reward))
                return true;
        portal = -1;
        return false;
    }

    public static bool portalHasRune(int portal) => isRewardInPortal(portal, RewardParser.RuneReward);

    public static bool portalHasGem(int portal) => isRewardInPortal(portal, "item:gem_" + CurrentLand);

    public static void addPortalFillerItems(int portal, int land = -1) => makePortalsForLand(land).topOffPortalRewards(portal);

    /// <summary>Takes out the fillers of older versions, so that the new ones can replace them.</summary>
    public static void removeOLDFillerRewardsFromPortal(int portal, int land = -1)
    {
        var lands = Lands(land);
        if (lands == null)
            return;
        // Removing while looping works only because getPortalRewards hands back a copy; changing
        // the walked list itself would throw.
        foreach (var reward in lands.getPortalRewards(portal))
            if (OldFillers.Contains(reward) || reward.Contains("coins:"))
                lands.removePortalReward(reward, portal);
    }

    public static void EmptyAllPortals() => portalInventories.Clear();

    /// <summary>Puts an item the player lost back into a random unlocked portal of the land.</summary>
    public static void addLostItemToRandomPortal(string itemId, int land = -1)
    {
        land = Land(land);
        GrowUnlockedScenes(land);
        // Must come before the tries, since addPortalItem refuses a land that has no inventory.
        makePortalsForLand(land);
        var highest = getHighestUnlockedScene(land);
        for (var i = 0; i < LostItemTries; i++)
        {
            // The upper bound is exclusive: a highest of 3 draws 0, 1 or 2, and 0 always gives
            // portal 0.
            var portal = Time.Random.Next(0, highest);
            if (addPortalItem(itemId, portal, false, land))
            {
                Log(itemId + ": " + portal);
                return;
            }
        }
        Log(itemId + ": 0");
        // After 50 refused tries the item goes to portal 0 with force set.
        addPortalItem(itemId, 0, true, land);
    }
}
