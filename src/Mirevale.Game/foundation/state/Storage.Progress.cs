/*
 * Reads and changes the player's long-term progress in the one live record, which the `Record`
 * property loads on first use. Lands and portals are zero-based indexes into arrays that grow only
 * when a land is touched, so a short array means no progress yet, and -1 as land stands for the
 * current one. Inventory, mission steps and egg slots are kept as small strings that private
 * helpers build or parse. Changes stay in memory until the record is saved, and the wipe ends by
 * running the start-up again, which replaces the record.
 */
using System.Globalization;
using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.Foundation;

// Lands, portals, won plays, the inventory, elements, collections, tutorials, mission progress,
// creature cards and the full wipe. Only the inventory and the wipe save; other setters leave it to the caller.
public static partial class Storage
{
    /// <summary>
    /// Keeps mission items apart from ordinary ones in the same string list: id "key" is stored as
    /// "key_mission", so neither form is found when the other is asked for.
    /// </summary>
    const string MissionSuffix = "_mission";
    /// <summary>
    /// These negative ids bypass the progress list: the daily and egg quests have their own record
    /// fields, and the goose is refused on writing and reads as -1.
    /// </summary>
    const int DailyQuestId = -2;
    const int EggQuestId = -3;
    const int GoldenGooseId = -12;

    /// <summary>
    /// A position here is also the index into the saved elementInventory, so reordering or
    /// inserting names would hand existing counts to other elements.
    /// </summary>
    static readonly string[] Elements = ["element_air", "element_earth", "element_fire", "element_void", "element_water"];
    /// <summary>
    /// Matched as prefixes, so "potion_x_mission" survives a clear as well, while the rings below
    /// must match exactly and "ring_fire_mission" is removed.
    /// </summary>
    static readonly string[] KeptPrefixes = ["energy_", "potion_", "element_", "card_"];
    static readonly string[] KeptRings = ["ring_fire", "ring_water", "ring_earth", "ring_wind"];

    /// <summary>
    /// Only -1 is replaced; other values pass through unchecked.
    /// </summary>
    static int Land(int land) => land == -1 ? CurrentLand : land;

    // ---------------------------------------------------------------- lands

    public static int CurrentLand
    {
        // Clamped on reading because the stored land may lie beyond the lands counted at start.
        // With 3 lands a stored 7 reads as 2, and while setCount is still 0 the result is 0.
        get => Math.Max(0, Math.Min(Record.currentLand, setCount - 1));
        set
        {
            // Stored unclamped and before the music call, since LoadMusic picks its tune through
            // the getter.
            Record.currentLand = value;
            LoadMusic();
        }
    }

    public static int UnlockedLands => Record.unlockedLands;

    /// <summary>
    /// Only ever raises the mark, and returns true just when it moved. Going from 1 straight to 3
    /// opens land 2 too, as one number covers the lands up to it.
    /// </summary>
    public static bool UnlockLand(int land)
    {
        if (land <= Record.unlockedLands)
            return false;
        Record.unlockedLands = land;
        return true;
    }

    public static void LockAllLands() => Record.unlockedLands = 0;

    // ---------------------------------------------------------------- portals

    static void GrowUnlockedScenes(int land)
    {
        // Array.Resize swaps in a new array, so it needs the record's own field by reference.
        // Added entries are 0, which means portal 0 is open.
        var r = Record;
        if (r.unlockedScenes.Length < land + 1)
            Array.Resize(ref r.unlockedScenes, land + 1);
    }

    /// <summary>
    /// Does not grow the array; a land with no entry gives 0, the same answer as a fresh entry.
    /// </summary>
    public static int getHighestUnlockedScene(int land = -1)
    {
        land = Land(land);
        var scenes = Record.unlockedScenes;
        return land >= 0 && land < scenes.Length ? scenes[land] : 0;
    }

    public static bool isSceneLocked(int portal, int land = -1)
    {
        // The array may grow here, so even this query can change the record. The land must not be
        // negative once resolved.
        land = Land(land);
        GrowUnlockedScenes(land);
        return portal > Record.unlockedScenes[land];
    }

    public static bool areAllPortalsUnlocked(int land = -1) => getHighestUnlockedScene(land) == PortalInventory.PortalCount - 1;

    public static bool unlockScene(int portal, int land = -1)
    {
        land = Land(land);
        // Written before the checks, so refused attempts appear in the history as well.
        GameIntegrity.LogToHistory("UNL_LVL:" + portal + "-" + land);
        GrowUnlockedScenes(land);
        // Portal 0 counts as open from the start, so asking for it returns false and sends no
        // events.
        if (portal >= PortalInventory.PortalCount || portal <= Record.unlockedScenes[land])
            return false;
        Record.unlockedScenes[land] = portal;
        Track.Event("unlock_portal", new Dictionary<string, string> { ["plays_since"] = ScenesStarted.ToString(CultureInfo.InvariantCulture) });
        // Integer division rounds the coins down to a full hundred: 1234 is reported as 1200.
        Track.Event("currency_on_portal_unlock", new Dictionary<string, string> { ["coins"] = (Coins / 100 * 100).ToString(CultureInfo.InvariantCulture) });
        // Numbers portals from 1 across lands, so portal 0 of land 1 comes right after the last
        // portal of land 0.
        StorageLinks.TrackPortalUnlock(portal + land * PortalInventory.PortalCount + 1);
        return true;
    }

    public static void LockAllScenes() => Record.unlockedScenes = [];

    public static int getUnlockedSceneCount()
    {
        var count = 0;
        // UnlockedLands is the highest open index, hence the inclusive test. With UnlockedLands 1
        // and stored portals [3, 0] the sum is 4 + 1 = 5.
        for (var land = 0; land < setCount && land <= UnlockedLands; land++)
            count += getHighestUnlockedScene(land) + 1;
        return count;
    }

    // ---------------------------------------------------------------- won plays

    public static int getScenePlays(int portal, int land = -1)
    {
        // Plays lie in one flat array, land after land. The portal must stay below PortalCount, or
        // the index falls into the next land's range.
        var i = Land(land) * PortalInventory.PortalCount + portal;
        var plays = Record.scenePlays;
        return i >= 0 && i < plays.Length ? plays[i] : 0;
    }

    public static void addScenePlay(int portal, int land = -1)
    {
        land = Land(land);
        var r = Record;
        var i = land * PortalInventory.PortalCount + portal;
        // Grows to the end of this land's range, so its other portals get their zero entries at
        // the same time.
        if (i >= r.scenePlays.Length)
            Array.Resize(ref r.scenePlays, land * PortalInventory.PortalCount + PortalInventory.PortalCount);
        r.scenePlays[i]++;
    }

    public static int getScenePlaysInLand(int land = -1)
    {
        var sum = 0;
        for (var portal = 0; portal < PortalInventory.PortalCount; portal++)
            sum += getScenePlays(portal, land);
        return sum;
    }

    // ---------------------------------------------------------------- inventory

    static string Stored(string id, bool isMissionItem) => isMissionItem ? id + MissionSuffix : id;

    /// <summary>Grants a catalogue item: no-ads, an element counter, or a piece in the inventory.</summary>
    public static void AddItem(CollectionItem item)
    {
        // There is no return here: unless its type is element, the item also enters the inventory,
        // and that save writes the flag too.
        if (item.id == "no_ads")
            HasNoAds = true;
        var type = item.type;
        if (type == ItemType.element)
        {
            // Elements are counted rather than listed, and this path returns without a save.
            AddElement(item.id, 1);
            return;
        }
        AddInventoryItem(item.id, type == ItemType.missionitem);
    }

    public static void AddInventoryItem(string id, bool isMissionItem = false)
    {
        var stored = Stored(id, isMissionItem);
        Record.playerInventory.Add(stored);
        GameIntegrity.LogToHistory("ADD_INV:" + stored);
        saveInventory();
    }

    /// <summary>
    /// Takes out one copy only, and saves only if one was found.
    /// </summary>
    public static bool RemoveInventoryItem(string id, bool isMissionItem = false)
    {
        var stored = Stored(id, isMissionItem);
        GameIntegrity.LogToHistory("RMV_INV:" + stored);
        if (!Record.playerInventory.Remove(stored))
            return false;
        saveInventory();
        return true;
    }

    public static bool HasInventoryItem(string id, bool isMissionItem = false) => Record.playerInventory.Contains(Stored(id, isMissionItem));

    public static int CountInventoryItem(string id, bool isMissionItem = false)
    {
        var stored = Stored(id, isMissionItem);
        return Record.playerInventory.Count(e => e == stored);
    }

    /// <summary>
    /// Empties the inventory for a new loop, keeping rings, potions, energy, elements and cards. A caller that
    /// changes more of the record saves once itself when it is done.
    /// </summary>
    public static void ClearInventory(bool save = true)
    {
        Record.playerInventory.RemoveAll(e => !(KeptRings.Contains(e) || KeptPrefixes.Any(e.StartsWith)));
        if (save)
            saveInventory();
    }

    public static void saveInventory() => Record.Save();

    // ---------------------------------------------------------------- elements

    public static void AddElement(string id, int amount)
    {
        var i = Array.IndexOf(Elements, id);
        if (i >= 0)
            Record.elementInventory[i] += amount;
    }

    /// <summary>
    /// Returns -1 for an id that is not an element, which differs from 0 for a known element with
    /// none left.
    /// </summary>
    public static int CountElement(string id)
    {
        var i = Array.IndexOf(Elements, id);
        return i >= 0 ? Record.elementInventory[i] : -1;
    }

    /// <summary>
    /// Spends all or nothing: with 2 held, asking for 3 returns false and leaves 2. An id outside
    /// Elements spends nothing and returns true.
    /// </summary>
    public static bool UseElement(string id, int amount)
    {
        var i = Array.IndexOf(Elements, id);
        if (i < 0)
            return true;
        if (Record.elementInventory[i] < amount)
            return false;
        Record.elementInventory[i] -= amount;
        return true;
    }

    // ---------------------------------------------------------------- collections and tutorials

    public static void CompleteCollection(string name)
    {
        GameIntegrity.LogToHistory("CMPL_COLL:" + name);
        if (!Record.completedCollections.Contains(name))
            Record.completedCollections.Add(name);
    }

    public static bool IsCollectionComplete(string name) => Record.completedCollections.Contains(name);

    public static void ClearCollections() => Record.completedCollections.Clear();

    public static bool hasTutorialBeenShown(string id) => Record.tutorialsShown.Contains(id);

    public static void tutorialShown(string id)
    {
        if (!Record.tutorialsShown.Contains(id))
            Record.tutorialsShown.Add(id);
    }

    public static void ResetTutorialStatus(string id) => Record.tutorialsShown.Remove(id);

    // ---------------------------------------------------------------- mission progress

    public static int GetMissionProgress(int missionId)
    {
        var r = Record;
        if (missionId == EggQuestId)
            return r.eggquestprogress;
        if (missionId == DailyQuestId)
        {
            var today = Time.Now.DayOfYear;
            // The first read on a new day resets the quest. SetMissionProgress does not stamp the
            // date, so a step stored before that read is lost: read first, then set.
            if (r.dailyquestdate != today)
            {
                r.dailyquestdate = today;
                r.dailyquestprogress = 0;
            }
            return r.dailyquestprogress;
        }
        foreach (var entry in r.missionProgress)
            if (ReadProgress(entry, out var id, out var step) && id == missionId)
                return step;
        // Tells a mission with no readable entry apart from one stored at step 0.
        return -1;
    }

    public static void SetMissionProgress(int missionId, int step)
    {
        var r = Record;
        switch (missionId)
        {
            case DailyQuestId:
                r.dailyquestprogress = step;
                return;
            case EggQuestId:
                r.eggquestprogress = step;
                return;
            case GoldenGooseId:
                // The golden goose keeps no progress; a caller asking to store one changes nothing.
                Mirevale.Engine.Log.Warning("The golden goose keeps no mission progress; nothing stored.");
                return;
        }
        var text = missionId.ToString(CultureInfo.InvariantCulture) + "-" + step.ToString(CultureInfo.InvariantCulture);
        // Replacing the entry in place keeps one per mission; the reader stops at the first match,
        // so an appended newer step would go unseen.
        var at = r.missionProgress.FindIndex(e => ReadProgress(e, out var id, out _) && id == missionId);
        if (at >= 0)
            r.missionProgress[at] = text;
        else
            r.missionProgress.Add(text);
    }

    public static void ClearMissionProgress() => Record.missionProgress.Clear();

    static bool ReadProgress(string entry, out int id, out int step)
    {
        // Set up front because the && chain can stop before the second parse assigns it.
        step = 0;
        // At most two pieces, so "7--1" gives id 7 and step -1. An entry starting with a minus has
        // an empty first piece and is rejected, so list ids must not be negative.
        var pieces = entry.Split('-', 2);
        return int.TryParse(pieces[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out id)
            && pieces.Length == 2
            && int.TryParse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out step);
    }

    // ---------------------------------------------------------------- creature cards

    public static void AddCard(int cardId) => Record.cardsCollected.Add(cardId);

    /// <summary>
    /// Hands out the live list, duplicates included, so a change made to it changes the record.
    /// </summary>
    public static List<int> CardsCollected => Record.cardsCollected;

    public static bool HasCard(int cardId) => StorageLinks.CardsCheat() || Record.cardsCollected.Contains(cardId);

    /// <summary>
    /// For a card id, counts the copies; for -1, counts different cards. With [4, 4, 4, 9] held, 4
    /// gives 3 and, without the cheat, -1 gives 2. The cheat affects only the -1 case.
    /// </summary>
    public static int CardCount(int cardId)
    {
        if (cardId != -1)
            return Record.cardsCollected.Count(c => c == cardId);
        return StorageLinks.CardsCheat() ? StorageLinks.CardTableCount() : Record.cardsCollected.Distinct().Count();
    }

    /// <summary>
    /// An entry is "" for a free slot, "id" for a card placed without a start time, or "id|date"
    /// once started. A negative slot takes the first free one or appends.
    /// </summary>
    public static void AddHatchCard(int cardId, int slot = -1)
    {
        var slots = Record.hatchingCards;
        var text = cardId.ToString(CultureInfo.InvariantCulture);
        if (slot < 0)
        {
            var free = slots.IndexOf("");
            if (free >= 0)
                slots[free] = text;
            else
                slots.Add(text);
            return;
        }
        // Pads with free slots up to the one asked for: ["5"] with card 8 in slot 2 becomes ["5",
        // "", "8"]. A card already in that slot is overwritten.
        while (slots.Count <= slot)
            slots.Add("");
        slots[slot] = text;
    }

    public static void RemoveHatchCard(int cardId)
    {
        var slot = FindHatchSlot(cardId);
        // Blanked rather than removed, so that the cards behind it keep their slot numbers.
        if (slot >= 0)
            Record.hatchingCards[slot] = "";
    }

    /// <summary>
    /// Replaces any earlier start time; a card that is in no slot is ignored.
    /// </summary>
    public static void SetHatchStartTime(int cardId, DateTime moment)
    {
        var slot = FindHatchSlot(cardId);
        if (slot >= 0)
            Record.hatchingCards[slot] = cardId.ToString(CultureInfo.InvariantCulture) + "|" + StorageData.StringFromDate(moment);
    }

    public static DateTime GetHatchStartTime(int cardId)
    {
        var slot = FindHatchSlot(cardId);
        if (slot < 0)
            return Time.Now;
        var pieces = Record.hatchingCards[slot].Split('|');
        var moment = pieces.Length > 1 ? StorageData.DateFromString(pieces[1]) : DateTime.MinValue;
        // A card without a readable start time counts as started now. That moment is not stored,
        // so later calls return a later time.
        return moment == DateTime.MinValue ? Time.Now : moment;
    }

    /// <summary>
    /// True only after SetHatchStartTime has run for the card; lying in a slot is not enough.
    /// </summary>
    public static bool IsHatching(int cardId)
    {
        var slot = FindHatchSlot(cardId);
        if (slot < 0)
            return false;
        var pieces = Record.hatchingCards[slot].Split('|');
        return pieces.Length > 1 && pieces[1] != "";
    }

    /// <summary>The card in each egg slot, -1 for a free one, at least three slots.</summary>
    public static List<int> HatchingIds
    {
        get
        {
            var ids = Record.hatchingCards.Select(SlotCard).ToList();
            while (ids.Count < 3)
                ids.Add(-1);
            return ids;
        }
    }

    /// <summary>
    /// Counts occupied slots, so a card that has no start time yet makes this true while IsHatching
    /// is still false for it.
    /// </summary>
    public static bool AnyCardsHatching => HatchingIds.Any(id => id != -1);

    static int SlotCard(string slot) =>
        int.TryParse(slot.Split('|')[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : -1;

    /// <summary>
    /// Searches from the end, so if a card lies in two slots the later one is used. The check for
    /// "" stops an id of -1 from matching a free slot, which SlotCard also reads as -1.
    /// </summary>
    static int FindHatchSlot(int cardId)
    {
        var slots = Record.hatchingCards;
        for (var i = slots.Count - 1; i >= 0; i--)
            if (SlotCard(slots[i]) == cardId && slots[i] != "")
                return i;
        return -1;
    }

    public static bool IsClanPrizeClaimed(int clanId) => Record.ClanPrizesClaimed.Contains(clanId);

    public static void ClaimClanPrize(int clanId)
    {
        if (!Record.ClanPrizesClaimed.Contains(clanId))
            Record.ClanPrizesClaimed.Add(clanId);
    }

    // ---------------------------------------------------------------- loop and wipe

    public static int Loop
    {
        get => Record.loop;
        set => Record.loop = value;
    }

    /// <summary>
    /// Deletes every preference and the save, then starts again: from the save code when one is given,
    /// else as a new player. A code that holds no save is refused and nothing is deleted.
    /// </summary>
    public static bool ClearAll(string saveCode = "")
    {
        // Checked before anything is deleted, so a bad code leaves the present save untouched.
        if (saveCode != "" && !StorageData.IsSaveCode(saveCode))
        {
            Engine.Log.Warning("The save code holds no save; nothing was cleared.");
            return false;
        }
        Preferences.Save();
        Preferences.DeleteAll();
        Preferences.Save();
        StorageData.Erase();
        if (saveCode != "")
        {
            Data = StorageData.Load(saveCode);
            // Must be saved before ForceInit, which loads the record afresh from storage and would
            // otherwise not find the one from the code.
            data!.Save();
        }
        else
        {
            ItemsAndCollections.land_id = -1;
        }
        // Replaces the live record and rebuilds the portal lists and potions. checkVersion also
        // calls this method for records of version 0 or 1, so it can run inside an outer
        // ForceInit.
        ForceInit();
        return true;
    }
}
