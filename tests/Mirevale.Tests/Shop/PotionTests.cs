/*
 * Tests the energy, luck and coin potions from use to expiry. UseFromTheShop starts a potion
 * through the shop and returns the shelf niche that took it; RunOut then turns the game clock past
 * its duration and checks that both niche and Storage have let it go. Turning the clock makes an
 * hour pass without playing through it.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Game.Shop;

namespace Mirevale.Tests.Shop;

public sealed class PotionTests
{
    /// <summary>Starts a potion the player owns from the shop's use button; answers the shelf's niche it went to.</summary>
    static PotionController UseFromTheShop(TestGame game, string id)
    {
        // Using the potion must consume the very copy added here, as the check after the tap
        // shows.
        Storage.AddInventoryItem(id);
        ShopPlay.Open(game, "tab_energy");
        game.Tap(ShopPlay.Entry(game, id).useButton);
        game.Wait(1.2);
        Assert.False(Storage.HasInventoryItem(id));
        return PotionsController.Inst!.Potions.First(p => p.Potion?.id == id);
    }

    static void RunOut(TestGame game, string id, PotionController slot)
    {
        // Five seconds beyond the duration leave no doubt that it has ended, and the short wait
        // lets the shelf notice.
        game.TurnClock(PotionsController.DurationOf(id) + TimeSpan.FromSeconds(5));
        game.Wait(1.1);
        Assert.False(slot.IsActive);
        Assert.False(Storage.hasPotionOfType(Potion.GetPotionTypeFromID(id)));
    }

    /// <summary>
    /// Two minutes from empty give 20 energy with the potion and 2 without. LastEnergyUpdate is
    /// reset each time so that only those two minutes count.
    /// </summary>
    [Fact]
    public void AnEnergyPotionFillsEnergyTenTimesAsFastForAnHour() => Playtest.Run(game =>
    {
        ShopPlay.Launch(game, coins: 0);
        var slot = UseFromTheShop(game, Potion.EnergyId);
        Assert.True(slot.IsActive);
        Assert.StartsWith("00:59:", slot.Time.Text);
        Storage.Energy = 0;
        Storage.LastEnergyUpdate = game.Now;
        game.TurnClock(TimeSpan.FromMinutes(2));
        Storage.updateEnergy();
        Assert.Equal(20, Storage.Energy);
        RunOut(game, Potion.EnergyId, slot);
        Storage.Energy = 0;
        Storage.LastEnergyUpdate = game.Now;
        game.TurnClock(TimeSpan.FromMinutes(2));
        Storage.updateEnergy();
        Assert.Equal(2, Storage.Energy);
    });

    [Fact]
    public void ALuckPotionLastsTheMinutesItsDescriptionSaysAndDrawsOnlyRealTreasure() => Playtest.Run(game =>
    {
        ShopPlay.Launch(game, coins: 0);
        Assert.Equal(TimeSpan.FromMinutes(30), PotionsController.DurationOf(Potion.LuckId));
        var slot = UseFromTheShop(game, Potion.LuckId);
        Assert.StartsWith("00:29:", slot.Time.Text);
        // ToList copies the rewards first, since the loop removes them from the portal as it goes.
        foreach (var reward in Storage.getPortalRewards(0).ToList())
            Storage.removeRewardFromPortal(reward, 0);
        // One treasure among the coins that top up a thin portal: luck never lets the coins win the draw.
        Storage.addPortalItem("compass", 0, force: true);
        // The draw is random, so it is repeated twelve times; a single coin reward would fail the
        // test.
        for (var i = 0; i < 12; i++)
            Assert.Equal("item:compass", RewardParser.obtainPortalReward(0));
        // A relaunch finds it still on the shelf.
        game.Relaunch(again =>
        {
            Mirevale.Tests.Game.Map.MapPlay.Launch(again, tutorials: false);
            var shelf = PotionsController.Inst!;
            Assert.True(shelf.Potions[0].IsActive);
            RunOut(again, Potion.LuckId, shelf.Potions[0]);
        });
    });

    [Fact]
    public void ACoinPotionDropsEveryPortalsCoinAgainWorthTenUntilItRunsOut() => Playtest.Run(game =>
    {
        ShopPlay.Launch(game, coins: 0);
        // More portals are opened and the map loaded again, so that there are at least three
        // places for a coin to drop.
        for (var p = 1; p <= 3; p++)
            Storage.unlockScene(p);
        Screens.Load(SceneController.ScreenName);
        game.Wait(2.5);
        var slot = UseFromTheShop(game, Potion.CoinsId);
        game.Tap("shop close");
        game.Wait(3);
        var golds = game.All<MapGold>().ToList();
        Assert.True(golds.Count >= 3, $"{golds.Count} coins on the map");
        // Picks a coin well away from the top and bottom edges, where the tap can reach it.
        var gold = golds.First(g => g.ScreenCenter.Y > 300 && g.ScreenCenter.Y < 1500);
        game.Tap(gold.Find("collider")!);
        game.Wait(0.5);
        Assert.Equal(10, Storage.Coins);
        RunOut(game, Potion.CoinsId, slot);
    });

    [Fact]
    public void APotionOfAKindAlreadyRunningCannotStartAgainUntilItHasRunOut() => Playtest.Run(game =>
    {
        ShopPlay.Launch(game, coins: 0);
        var slot = UseFromTheShop(game, Potion.LuckId);
        // Another copy is owned, so the disabled button can only mean that this kind is still
        // running. Reload is needed because Storage was changed outside the shop.
        Storage.AddInventoryItem(Potion.LuckId);
        ShopController.Inst!.Reload();
        Assert.False(ShopPlay.Entry(game, Potion.LuckId).useButton.Active);
        RunOut(game, Potion.LuckId, slot);
        ShopController.Inst.Reload();
        Assert.True(ShopPlay.Entry(game, Potion.LuckId).useButton.Active);
        // An empty niche leads back to the potions in the shop.
        game.Tap("shop close");
        game.Wait(1);
        game.Tap("potion handle");
        game.Wait(1);
        game.Tap(slot.button);
        game.Wait(1);
        Assert.True(ShopController.Inst.IsPanelOpen);
        Assert.Equal(ItemType.energy, ShopController.Inst.SelectedTab!.itemTypes[0]);
    });
}
