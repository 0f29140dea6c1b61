/*
 * Works by elimination on one shared list. buildNeededList fills _neededItems with all that is
 * required, removeLocatedItems strikes out what it can account for, and whatever remains counts as
 * lost. CheckAndFixItemIntegrity runs the two in that order, reports the remainder and then puts
 * it back. _runeLocations is gathered on the way for the log and does not affect the repair.
 * MissionParts runs the check after setting up the mission dialogue and before the mission queue.
 */
using System.Globalization;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Platform;

namespace Mirevale.Game.Foundation;

// The collectible check: every item the current land still needs must lie somewhere the player can get it.
// What is found nowhere is put back into a random unlocked portal and reported.
public static partial class GameIntegrity
{
    /// <summary>
    /// Keeps a mission's need apart from a collection's: an item wanted by both is listed as lamp
    /// and as lamp_mission.
    /// </summary>
    const string MissionSuffix = "_mission";

    /// <summary>
    /// Duplicates matter here: each entry is one need, and Remove strikes out one entry at a time.
    /// </summary>
    static List<string> _neededItems = [];
    static string _runeLocations = "";

    /// <summary>The entries the last check found lost, before the repair put them back.</summary>
    public static IReadOnlyList<string> LastLostItems { get; private set; } = [];

    /// <summary>Where the last check found the rune stones and the open missions.</summary>
    public static string RuneLocations => _runeLocations;

    /// <summary>The exception report of a repair: condition and stack text.</summary>
    public static Action<string, string> SendReport { get; set; } = (condition, stack) => MapLinks.SendExceptionReport(condition, stack);

    public static void CheckAndFixItemIntegrity()
    {
        _runeLocations = "";
        buildNeededList();
        removeLocatedItems();
        LogToHistory(_runeLocations);
        // Copied before the repair, with the mission suffix still on the entries; empty when
        // nothing is lost, in which case no event, report or save follows.
        LastLostItems = [.. _neededItems];
        if (_neededItems.Count == 0)
        {
            Log.Info("Lost items: none");
            return;
        }
        var land = Storage.CurrentLand.ToString(CultureInfo.InvariantCulture);
        var spaced = string.Join(" ", _neededItems);
        Log.Info("Lost items: " + spaced);
        Track.Event("integrity_check", new Dictionary<string, string>
        {
            ["land"] = land,
            ["missing objects"] = spaced,
            ["total_missing_items"] = _neededItems.Count.ToString(CultureInfo.InvariantCulture),
        });
        var count = _neededItems.Count.ToString(CultureInfo.InvariantCulture);
        SendReport("GameIntegrity check found lost items!",
            "land: " + land + "|missing items: " + count + "|SceneController.nextReward: " + SceneController.nextReward
            + "|missing items: " + string.Join("&", _neededItems));
        foreach (var entry in _neededItems)
        {
            // The portal is given the plain id, so lamp_mission goes back as lamp. If lamp is lost
            // as well, the call is made twice with the same id.
            var id = entry.EndsWith(MissionSuffix, StringComparison.Ordinal) ? entry[..^MissionSuffix.Length] : entry;
            Storage.addLostItemToRandomPortal(id);
        }
        Preferences.Save();
    }

    static void buildNeededList()
    {
        var needed = new List<string>();
        foreach (var collection in ItemsAndCollections.collections)
            needed.AddRange(collection.KnownItems.Select(i => i.id));
        // Starts at 1, so the list holds one rune fewer than there are portals: 10 portals need 9
        // runes.
        for (var i = 1; i < PortalInventory.PortalCount; i++)
            needed.Add("rune_stone");
        needed.Add("gem_" + Storage.CurrentLand.ToString(CultureInfo.InvariantCulture));
        foreach (var mission in Missions.getLandMissions(-1))
            needed.AddRange(mission.AllItems.Select(i => i + MissionSuffix));
        _neededItems = needed;
    }

    static void removeLocatedItems()
    {
        for (var p = 0; p < PortalInventory.PortalCount; p++)
            if (Storage.portalHasRune(p))
                _runeLocations += "P:" + p.ToString(CultureInfo.InvariantCulture) + "-";
        // Each step up to the highest unlocked scene accounts for one rune, so a value of 3
        // strikes out three entries. Remove returns false once none are left, which is only
        // logged.
        for (var i = 0; i < Storage.getHighestUnlockedScene(); i++)
            if (!_neededItems.Remove("rune_stone"))
                Log.Info("too many runes in this land");
        // The gem counts as found once a later land is unlocked. The land is tested first, so in
        // the newest land the entry stays for the checks below.
        if (Storage.CurrentLand < Storage.UnlockedLands && !_neededItems.Remove("gem_" + Storage.CurrentLand.ToString(CultureInfo.InvariantCulture)))
            Log.Info("too many gems in this land");
        // Counting down keeps the index in range, because each pass removes at most one entry.
        for (var i = _neededItems.Count - 1; i >= 0; i--)
        {
            var entry = _neededItems[i];
            if (Storage.HasInventoryItem(entry))
                _neededItems.Remove(entry);
        }
        for (var i = _neededItems.Count - 1; i >= 0; i--)
        {
            if (i >= _neededItems.Count)
                continue;
            var entry = _neededItems[i];
            if (Storage.HasInventoryItem(entry, isMissionItem: true))
                _neededItems.Remove(entry + MissionSuffix);
        }
        var missions = Missions.getLandMissions(-1);
        foreach (var mission in missions.Where(m => !m.IsCompleted))
            _runeLocations += "M:" + mission.id.ToString(CultureInfo.InvariantCulture) + "-";
        // Items of steps already passed are struck out as mission needs only. The reward of an
        // open mission can still be earned, so its item counts as located; a completed mission's
        // reward must be found elsewhere.
        foreach (var mission in missions)
        {
            foreach (var id in mission.CompletedItems)
                _neededItems.Remove(id + MissionSuffix);
            if (!mission.IsCompleted)
                removeRewardAndMission(mission.Reward);
        }
        var collections = ItemsAndCollections.collections;
        foreach (var c in collections.Where(c => !c.isComplete && c.reward == RewardParser.RuneReward))
            _runeLocations += "C:" + c.name + "-";
        foreach (var c in collections.Where(c => !c.isComplete))
            removeRewardAndMission(c.reward);
        for (var p = 0; p < PortalInventory.PortalCount; p++)
            foreach (var reward in Storage.getPortalRewards(p))
                removeRewardAndMission(reward);
    }

    /// <summary>
    /// A reward does not say who needs its item, so both forms are tried: item:lamp strikes out one
    /// lamp and one lamp_mission, where listed.
    /// </summary>
    static void removeRewardAndMission(string reward)
    {
        removeRewardFromNeededItems(reward);
        removeRewardFromNeededItems(reward + MissionSuffix);
    }

    static void removeRewardFromNeededItems(string reward)
    {
        // Only rewards written as item: and an id name an item, and the length test makes sure an
        // id follows the prefix. From item:gem_2 the slice gives gem_2; an empty reward or one of
        // another kind changes nothing.
        if (reward.Length > 5 && reward.StartsWith("item:", StringComparison.Ordinal))
            _neededItems.Remove(reward[5..]);
    }
}
