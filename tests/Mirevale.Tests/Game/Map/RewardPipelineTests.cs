/*
 * Plays rewards through a running game and checks both what the player sees and what ends up in
 * storage. A reward enters either through the reward screen, where closing it applies the reward,
 * or straight through ProcessReward with no picture. The playtests launch the map first, act by
 * taps, and wait out the animations before they read Storage, SceneController and RewardScreen.
 * The roll-again tests also replace the ad hooks in MapLinks, which must be in place before the
 * reward screen is shown.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Rewards;

namespace Mirevale.Tests.Game.Map;

public class RewardPipelineTests
{
    /// <summary>
    /// Passes null for the list of alternatives; the roll-again tests call showRewardScreen
    /// themselves because they need a list to spin through.
    /// </summary>
    static void Show(string reward) =>
        SceneController.Inst!.showRewardScreen(reward, RewardScreen.RewardSource.gift, 0, null);

    [Fact]
    public void CompletingACollectionKeepsTheMapLockedUntilItsRewardIsCollected() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        // Exactly five known items are needed: four go in by hand below and the fifth must be the
        // one that completes the collection.
        var collection = ItemsAndCollections.collections.First(c => c.land == 0 && c.reward != "" && c.KnownItems.Count() == 5);
        var items = collection.KnownItems.ToList();
        foreach (var item in items.Take(4))
            Storage.AddInventoryItem(item.id);
        var last = "item:" + items[4].id;
        Show(last);
        game.Wait(1);
        game.Screenshot("reward-collection-item");
        game.Tap(RewardScreen.Inst!.CloseButton);
        // There is no wait between the tap and these checks, so storage must already be up to date
        // while the pictures are still flying.
        Assert.True(Storage.HasInventoryItem(items[4].id));
        Assert.True(Storage.IsCollectionComplete(collection.name));
        // -1 means that no portal holds this item as a reward any more.
        Assert.Equal(-1, Storage.findRewardInPortals(last));
        // The bar flies, the item lands; the map stays locked for the collection's reward.
        game.Wait(0.6);
        Assert.True(MapPanAndZoom.locked);
        game.Screenshot("collection-bar");
        game.Wait(1.2);
        Assert.True(MapPanAndZoom.locked);
        // The item's screen has been closed, so the instance is read again here: it must now show
        // the collection's own reward.
        var screen = RewardScreen.Inst!;
        Assert.Equal(RewardScreen.RewardSource.collection, screen.Source);
        Assert.Equal(collection.reward, screen.Reward);
        game.Wait(1);
        game.Tap(screen.CloseButton);
        // Each collection of the first land gives a rune stone: its flight into the next portal ends the lock.
        game.Wait(6);
        Assert.False(MapPanAndZoom.locked);
        Assert.False(screen.IsShown);
        // A rune stone opens the next portal, so the highest unlocked scene goes from 0 to 1; with
        // another reward it stays at 0.
        Assert.Equal(collection.reward == RewardParser.RuneReward ? 1 : 0, Storage.getHighestUnlockedScene());
    });

    [Theory]
    [InlineData("coins:abc")]
    [InlineData("energy:1.5")]
    [InlineData("item:no_such_item")]
    [InlineData("sparkles")]
    public void AMalformedRewardChangesNothing(string reward) => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        // Coins, energy and the number of inventory entries are compared as one tuple, so a change
        // in one of them fails the test.
        var before = (Storage.Coins, Storage.Energy, Storage.Data!.playerInventory.Count);
        SceneController.ProcessReward(null, reward);
        game.Wait(2);
        Assert.Equal(before, (Storage.Coins, Storage.Energy, Storage.Data!.playerInventory.Count));
        Assert.Contains(game.LogLines, l => l.Contains("cannot be read: " + reward, StringComparison.Ordinal));
    });

    /// <summary>
    /// The second value picks the check in the switch below, because each kind of reward leaves its
    /// mark in a different place.
    /// </summary>
    [Theory]
    [InlineData("coins:40", "coins")]
    [InlineData("item:ring_water", "ring_water")]
    [InlineData("item:energy_50", "energy_50")]
    [InlineData("item:rune_stone", "portal")]
    public void ARewardWithoutAPictureIsAppliedInFull(string reward, string what) => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        var coins = Storage.Coins;
        var rings = Storage.CountInventoryItem("ring_water");
        var energy = Storage.Data!.playerInventory.Count(e => e == "energy_50");
        SceneController.ProcessReward(null, reward);
        game.Wait(6);
        switch (what)
        {
            case "coins":
                Assert.Equal(coins + 40, Storage.Coins);
                // The counter may show thousands separators, so commas are dropped. The bare "40"
                // also relies on a fresh game starting with no coins.
                Assert.Equal("40", SceneController.Inst!.topBar.coinCounter.Text.Replace(",", ""));
                break;
            case "ring_water":
                Assert.Equal(rings + 1, Storage.CountInventoryItem("ring_water"));
                break;
            case "energy_50":
                Assert.Equal(energy + 1, Storage.Data!.playerInventory.Count(e => e == "energy_50"));
                break;
            case "portal":
                // The stone must show in three places: scene 1 is open in storage, the map can be
                // moved again, and the portal object itself is unlocked.
                Assert.False(Storage.isSceneLocked(1));
                Assert.False(MapPanAndZoom.locked);
                Assert.False(MapPlay.Portal(game, 1).IsLocked);
                break;
        }
    });

    [Fact]
    public void ADoubleClickOnCollectAppliesTheRewardOnce() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        Show("coins:30");
        game.Wait(1);
        var close = RewardScreen.Inst!.CloseButton;
        game.DoubleTap(close);
        // The third request to close skips the button and calls the handler directly, so the
        // handler itself has to ignore repeats. Applying the reward twice would give 60 coins
        // instead of 30.
        RewardScreen.Inst.onClose();
        game.Wait(3);
        Assert.Equal(30, Storage.Coins);
    });

    [Fact]
    public void RollAgainWithTheAdGoneClosesAndAppliesTheReward() => Playtest.Run(game =>
    {
        // The hook below captures this variable, so the test can take the ad away after the bonus
        // button has already appeared.
        var ready = true;
        MapPlay.Launch(game, tutorials: false);
        MapLinks.IsRewardedReady = () => ready;
        CoreGameData.CurrentScene = 3;
        SceneController.Inst!.showRewardScreen("coins:15", RewardScreen.RewardSource.game, 0, ["coins:15", "item:ring_fire", "item:ring_wind"]);
        game.Wait(5);
        var screen = RewardScreen.Inst!;
        Assert.True(screen.BonusButton.Active);
        ready = false;
        game.Tap(screen.BonusButton);
        game.Wait(2);
        Assert.False(screen.IsShown);
        // The reward on show is still paid although no second spin was possible.
        Assert.Equal(15, Storage.Coins);
    });

    [Fact]
    public void RollAgainGrantedAppliesTheFirstRewardAndSpinsForASecond() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        MapLinks.IsRewardedReady = () => true;
        // Grants the bonus at once without an ad screen, which is why the first 15 coins can be
        // checked straight after the tap.
        MapLinks.ShowRewardedAd = (_, granted, _, _) => granted();
        CoreGameData.CurrentScene = 3;
        Storage.unlockScene(3);
        var portal = Storage.getPortalRewards(3);
        SceneController.Inst!.showRewardScreen("coins:15", RewardScreen.RewardSource.game, 0, ["coins:15", .. portal]);
        game.Wait(5);
        game.Screenshot("reward-roll-again");
        var screen = RewardScreen.Inst!;
        game.Tap(screen.BonusButton);
        Assert.Equal(15, Storage.Coins);
        game.Wait(7);
        // The second spin is over by now and the bonus is not offered again.
        Assert.False(screen.BonusButton.Active);
        var second = screen.Reward;
        game.Tap(screen.CloseButton);
        game.Wait(2);
        // This bites only when the second reward is a real portal prize, which must then have left
        // the portal's list. Fillers are filtered out, and a second "coins:15" empties the whole
        // list, so both cases pass.
        Assert.DoesNotContain(second, Storage.getPortalRewards(3).Where(r => !RewardParser.isFiller(r) && second != "coins:15"));
    });

    [Fact]
    public void TheReelWrapsItsSlotsAroundTheMiddle()
    {
        // Five slots at offset 0: slot 0 in the middle, 1 and 2 to the right, 3 and 4 wrapped to the left.
        Assert.Equal([0f, 250f, 500f, -500f, -250f], Enumerable.Range(0, 5).Select(i => RewardScreen.SlotX(i, 5, 0)));
        // Far along the spin every slot is still inside (-625, 625].
        Assert.All(Enumerable.Range(0, 5), i => Assert.InRange(RewardScreen.SlotX(i, 5, 10000), -624.9f, 625f));
        // Five slots 250 apart make a strip 1250 wide, so 625 is the right end and still belongs
        // to it. Four slots make 1000, so 625 lies past the end at 500 and wraps to 625 - 1000 =
        // -375.
        Assert.Equal(625f, RewardScreen.SlotX(0, 5, 625));
        Assert.Equal(-375f, RewardScreen.SlotX(0, 4, 625));
    }
}
