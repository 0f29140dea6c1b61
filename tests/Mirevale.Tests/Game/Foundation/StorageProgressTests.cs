/*
 * Checks how Storage records what the player has reached and owns: lands and portals, inventory,
 * elements, missions, egg slots, cards and whole saves. Tests change things through Storage's
 * methods and then compare the raw fields of Storage.Data, so they pin down the stored text
 * formats as well as the answers. Hooks on StorageLinks and StorageData.OnSaveDisk let a test see
 * calls and saves that leave no value behind. StateFixture.Use comes first in each test, before
 * the first use of Storage.
 */
using Mirevale.Driver;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Foundation;

public class StorageProgressTests
{
    [Fact]
    public void LandsAndPortalsUnlockForwardOnlyAndReportTheUnlock() => Playtest.Run(game =>
    {
        StateFixture.Use(game, lands: 5);
        Storage.TryInit();
        var events = StateFixture.RecordEvents();
        var attributed = new List<int>();
        StorageLinks.TrackPortalUnlock = attributed.Add;
        // With five lands the last index is 4, so a stored 7 reads as 4.
        Storage.Data!.currentLand = 7;
        Assert.Equal(4, Storage.CurrentLand);

        // Portal 5 is the furthest open one in land 0. Portal 3 lies behind it and 20 is past the
        // last index, 19, so both are refused without an event.
        Storage.Data.unlockedScenes = [5];
        Assert.False(Storage.unlockScene(3, 0));
        Assert.False(Storage.unlockScene(20, 0));
        Assert.Empty(events);

        // The event reports coins rounded down to a full hundred, 1299 as 1200. The attribution
        // hook gets portal index 6 as number 7, counted from one.
        Storage.Coins = 1299;
        Storage.ScenesStarted = 17;
        Assert.True(Storage.unlockScene(6, 0));
        Assert.Equal(["unlock_portal plays_since=17", "currency_on_portal_unlock coins=1200"], events);
        Assert.Equal([7], attributed);
        Assert.Contains("!UNL_LVL:6-0", GameIntegrity.GetHistoryString());

        // Mind the argument order: isSceneLocked takes the land first, while unlockScene takes the
        // portal first.
        Assert.False(Storage.isSceneLocked(0, 6));
        Assert.Equal(7, Storage.Data.unlockedScenes.Length);
        Assert.True(Storage.isSceneLocked(1, 6));
        Assert.Equal(7, Storage.getUnlockedSceneCount()); // land 0 only: portals 0-6

        // Jumping to land 2 opens the first portal of lands 1 and 2, hence the two ones added to
        // the count. Going back to land 1 is refused. The highest number is 41: two lands of 20
        // portals, then the first portal of the third.
        Assert.True(Storage.UnlockLand(2));
        Assert.False(Storage.UnlockLand(1));
        Assert.Equal(7 + 1 + 1, Storage.getUnlockedSceneCount());
        Assert.Equal(0 + 2 * 20 + 1, Storage.Data.HighestUnlockedPortalNumber);
    });

    [Fact]
    public void TheInventorySavesEachChangeAndKeepsMissionItemsApart() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        var saves = 0;
        Storage.TryInit();
        // Attached after TryInit, so the save made while initialising is not counted.
        StorageData.OnSaveDisk += () => saves++;
        // A mission item is stored with the suffix _mission, which is why a plain lookup for
        // compass misses it.
        Storage.AddInventoryItem("compass", isMissionItem: true);
        Assert.Equal(["compass_mission"], Storage.Data!.playerInventory);
        Assert.False(Storage.HasInventoryItem("compass"));
        Assert.True(Storage.HasInventoryItem("compass", isMissionItem: true));
        Assert.Equal(1, saves);

        // Removing an item that is not there returns false and saves nothing, but the attempt
        // still goes into the history.
        Assert.False(Storage.RemoveInventoryItem("anchor"));
        Assert.Equal(1, saves);
        Assert.EndsWith("!RMV_INV:anchor", GameIntegrity.GetHistoryString());

        Storage.Data.playerInventory.AddRange(["ring_wind", "potion_luck", "element_air", "card_egg", "energy_50", "old-key", "ring_fire", "rune_stone"]);
        // Rings, potions, elements, cards and energy stay; compass_mission, old-key and rune_stone
        // go. The whole clearing costs one save, taking the count from 1 to 2.
        Storage.ClearInventory();
        Assert.Equal(["ring_wind", "potion_luck", "element_air", "card_egg", "energy_50", "ring_fire"], Storage.Data.playerInventory);
        Assert.Equal(2, saves);
        Assert.Equal(1, Storage.CountInventoryItem("ring_fire"));
    });

    [Fact]
    public void ElementsCountAndSpendOnlyWhatIsThere() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        Storage.AddElement("element_fire", 2);
        // An unknown element is ignored when added and counts as -1. Using it below returns true
        // with nothing spent, so true alone does not prove that something was taken.
        Storage.AddElement("element_lava", 9);
        Assert.Equal((2, -1), (Storage.CountElement("element_fire"), Storage.CountElement("element_lava")));
        Assert.False(Storage.UseElement("element_fire", 3));
        Assert.Equal(2, Storage.CountElement("element_fire"));
        Assert.True(Storage.UseElement("element_lava", 3));
        Assert.True(Storage.UseElement("element_fire", 2));
        Assert.Equal([0, 0, 0, 0, 0], Storage.Data!.elementInventory);
    });

    [Fact]
    public void MissionProgressKeepsOneEntryPerMissionAndTheDailyQuestResetsEachDay() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        Storage.SetMissionProgress(7, 2);
        Storage.SetMissionProgress(9, 1);
        // A second value for mission 7 replaces its entry in place, so the order stays 7, 9. A
        // mission without an entry reads as -1.
        Storage.SetMissionProgress(7, 3);
        Assert.Equal(["7-3", "9-1"], Storage.Data!.missionProgress);
        Assert.Equal((3, -1), (Storage.GetMissionProgress(7), Storage.GetMissionProgress(8)));
        // The golden goose keeps no progress: asking to store one changes nothing and breaks nothing.
        Storage.SetMissionProgress(-12, 1);
        Assert.Equal(["7-3", "9-1"], Storage.Data!.missionProgress);

        Storage.SetMissionProgress(-3, 5);
        Storage.SetMissionProgress(-2, 4);
        Assert.Equal(4, Storage.GetMissionProgress(-2));
        // A new day resets -2 to 0 and leaves -3 at 5. Clearing the progress removes mission 7 but
        // also spares -3.
        game.TurnClock(TimeSpan.FromDays(1));
        Assert.Equal(0, Storage.GetMissionProgress(-2));
        Assert.Equal(5, Storage.GetMissionProgress(-3));
        Storage.ClearMissionProgress();
        Assert.Equal((-1, 5), (Storage.GetMissionProgress(7), Storage.GetMissionProgress(-3)));
    });

    [Fact]
    public void EggSlotsHoldPlacedAndHatchingCards() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        // An entry with a date after the bar is hatching, an id alone is only placed, and an empty
        // text is a free slot. Two stored entries still read as three slots, with -1 for each free
        // one.
        Storage.Data!.hatchingCards = ["12|" + StorageData.StringFromDate(game.Now.AddHours(-1)), ""];
        Assert.Equal([12, -1, -1], Storage.HatchingIds);
        Assert.True(Storage.IsHatching(12));

        // Without a slot a card takes the first free one: 30 fills slot 1 and 31 goes to slot 2.
        // Asking for slot 4 pads slot 3 with an empty entry.
        Storage.AddHatchCard(30);
        Storage.AddHatchCard(31);
        Storage.AddHatchCard(40, slot: 4);
        Assert.Equal(["12|" + StorageData.StringFromDate(game.Now.AddHours(-1)), "30", "31", "", "40"], Storage.Data.hatchingCards);
        Assert.False(Storage.IsHatching(30));
        // A placed card has no start time yet, so now is returned.
        Assert.Equal(game.Now, Storage.GetHatchStartTime(30));
        Storage.SetHatchStartTime(30, game.Now.AddMinutes(-5));
        Assert.Equal(StorageData.StringFromDate(game.Now.AddMinutes(-5)), StorageData.StringFromDate(Storage.GetHatchStartTime(30)));
        // Removal empties the slot and keeps the other cards where they are.
        Storage.RemoveHatchCard(12);
        Assert.Equal([-1, 30, 31, -1, 40], Storage.HatchingIds);
        Assert.True(Storage.AnyCardsHatching);

        Storage.AddCard(3);
        Storage.AddCard(3);
        Storage.AddCard(5);
        // Passing -1 counts different cards, not copies: three were added, but only 3 and 5
        // differ.
        Assert.Equal((2, 2), (Storage.CardCount(3), Storage.CardCount(-1)));
        Storage.ClaimClanPrize(1);
        Storage.ClaimClanPrize(1);
        Assert.Equal([1], Storage.Data.ClanPrizesClaimed);
    });

    [Fact]
    public void GrantingItemsFollowsTheirType() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        Storage.AddItem(new CollectionItem { id = "no_ads", _type = ItemType.currency });
        Storage.AddItem(new CollectionItem { id = "element_void", _type = ItemType.element });
        // The compass has no type set, and this hook decides that it is stored as a mission item.
        // The element goes to its own counter and never enters the inventory.
        StorageLinks.IsItemUsedInCurrentLand = id => id == "compass";
        Storage.AddItem(new CollectionItem { id = "compass" });
        Assert.True(Storage.HasNoAds);
        Assert.Equal(1, Storage.CountElement("element_void"));
        Assert.Equal(["no_ads", "compass_mission"], Storage.Data!.playerInventory);
    });

    [Fact]
    public void ClearAllRefusesACodeThatHoldsNoSave() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        Storage.Coins = 400;
        Storage.Data!.Save();
        Preferences.SetInt("musicVolume", 1);
        var before = File.ReadAllText(StorageData.SAVE_DATA_FILE);

        // The first code is not base64; the second is, but does not hold gzip data. Both must be
        // rejected before anything is wiped, so file, preferences and live coins are compared each
        // time.
        foreach (var code in new[] { "not a code!", Convert.ToBase64String("no gzip"u8.ToArray()) })
        {
            Assert.False(Storage.ClearAll(code));
            Assert.Equal(before, File.ReadAllText(StorageData.SAVE_DATA_FILE));
            Assert.True(Preferences.HasKey("musicVolume"));
            Assert.Equal(400, Storage.Coins);
        }

        var other = new StorageData { coins = 9000, storageVersion = 6 }.GetString();
        Assert.True(Storage.ClearAll(other));
        Assert.Equal(9000, Storage.Coins);
        Assert.False(Preferences.HasKey("musicVolume"));

        // Set to false first, so that the true read below can only come from the clearing.
        Storage.IsNewPlayer = false;
        Assert.True(Storage.ClearAll());
        Assert.Equal(0, Storage.Coins);
        Assert.True(Storage.IsNewPlayer);
        Assert.Equal(-1, ItemsAndCollections.land_id);
    });
}
