/*
 * Plays the shop through taps and checks the stored coins, items and energy against what the
 * screen then offers. Most tests launch with a chosen balance, open a tab, tap an entry and wait
 * for the animation before asserting. Storage, ShopAds and the Inst singletons are shared state,
 * so a test sets them before the step that reads them. Entries are looked up again after a
 * purchase, since the list may have been rebuilt.
 */
using Mirevale.Driver;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Rewards;
using Mirevale.Game.Shop;
using Mirevale.Tests.Game.Map;

namespace Mirevale.Tests.Shop;

public sealed class ShopTests
{
    [Fact]
    public void CoinsBuyARingAndAFlaskWhoseUseFillsTheEnergy() => Playtest.Run(game =>
    {
        ShopPlay.Launch(game, coins: 500);
        var rings = Storage.CountInventoryItem("ring_fire");
        ShopPlay.Open(game, "tab_rings");
        game.Tap(ShopPlay.Entry(game, "ring_fire").buyButton);
        game.Wait(1);
        // The ring costs 45: 500 - 45 = 455.
        Assert.Equal((rings + 1, 455), (Storage.CountInventoryItem("ring_fire"), Storage.Coins));

        // Set low so that the flask's 50 shows in full: 10 + 50 = 60.
        Storage.Energy = 10;
        ShopPlay.Open(game, "tab_energy");
        var flask = ShopPlay.Entry(game, "energy_50");
        // With no flask owned there is nothing to use; buying one enables the button.
        Assert.False(flask.useButton.Active);
        game.Tap(flask.buyButton);
        game.Wait(1);
        flask = ShopPlay.Entry(game, "energy_50");
        // Buying takes 120 coins (455 - 120 = 335) and stores the flask, but leaves the energy at
        // 10 until it is used.
        Assert.Equal((1, 335, 10), (Storage.CountInventoryItem("energy_50"), Storage.Coins, Storage.Energy));
        game.Tap(flask.useButton);
        game.Wait(1.5);
        Assert.Equal((0, 60), (Storage.CountInventoryItem("energy_50"), Storage.Energy));
        // The only flask is spent, so the button must be off again.
        Assert.False(ShopPlay.Entry(game, "energy_50").useButton.Active);
    });

    [Fact]
    public void TheGuidesFirstWordsAboutTheShopAndTheShelfLeaveThemOpen() => Playtest.Run(game =>
    {
        // Launched through MapPlay because ShopPlay.Launch marks these tutorials as shown, and the
        // popups under test would not appear.
        MapPlay.Launch(game, tutorials: false);
        Storage.AddInventoryItem(Potion.CoinsId);
        game.Tap("inventory button");
        game.Wait(1);
        Assert.True(TutorialPopup.Inst!.IsShown);
        MapPlay.ReadTutorials(game);
        var shop = ShopController.Inst!;
        Assert.True(shop.IsPanelOpen);
        game.Tap(ShopPlay.Entry(game, Potion.CoinsId).useButton);
        // Short on purpose: the shelf and its tutorial must both be up soon after the tap.
        game.Wait(0.3);
        Assert.True(TutorialPopup.Inst.IsShown);
        Assert.True(PotionsController.Inst!.isVisible);
        MapPlay.ReadTutorials(game);
        // Reading the words through must neither close the shop nor lose the potion that was
        // started.
        Assert.True(shop.IsPanelOpen);
        Assert.True(PotionsController.Inst.Potions[0].IsActive);
    });

    [Fact]
    public void TheCoinCountersPlusOpensTheCoinShopAndATapBesideAPanelClosesIt() => Playtest.Run(game =>
    {
        ShopPlay.Launch(game, coins: 0);
        game.Tap(Mirevale.Game.Map.TopBar.Inst!.coinCounter.Plus!);
        game.Wait(0.8);
        Assert.True(MiniCoinShop.Inst!.IsShown);
        game.Back();
        game.Wait(0.8);
        Assert.False(MiniCoinShop.Inst.IsShown);
        // The popup's own flag and the canvas's record of open panels are separate, so both are
        // checked after closing.
        Assert.False(GlobalUICanvas.IsPanelOpen(MiniCoinShop.PanelId));

        // A tap on the dimmed map above the shop closes it.
        ShopPlay.Open(game, "tab_rings");
        // A fixed screen point, so it holds only while the test's window size and the shop's
        // height leave the map showing there.
        game.TapAt(new System.Numerics.Vector2(540, 1650));
        game.Wait(0.8);
        Assert.False(ShopController.Inst!.IsPanelOpen);
        Assert.False(GlobalUICanvas.IsPanelOpen(ShopController.PanelId));
    });

    [Fact]
    public void ThePriceAndTheBalanceAreReadAgainAtTheTap() => Playtest.Run(game =>
    {
        ShopPlay.Launch(game, coins: 100);
        ShopPlay.Open(game, "tab_rings");
        var ring = ShopPlay.Entry(game, "ring_wind");
        // 100 coins cover the ring when the entry is built, so it offers to sell.
        Assert.Equal(ShopEntryController.ButtonAction.buy, ring.buyButtonAction);
        // Spent elsewhere while the entry still offers to sell.
        Storage.Coins = 50;
        var owned = Storage.CountInventoryItem("ring_wind");
        game.Tap(ring.buyButton);
        game.Wait(1);
        // The tap finds 50 coins too few: nothing is taken, no ring is given, and the coin shop
        // opens instead.
        Assert.Equal((50, owned), (Storage.Coins, Storage.CountInventoryItem("ring_wind")));
        Assert.True(MiniCoinShop.Inst!.IsShown);
        // The refused tap must also refresh the entry, which now offers coins in place of the
        // ring.
        Assert.Equal(ShopEntryController.ButtonAction.getcoins, ShopPlay.Entry(game, "ring_wind").buyButtonAction);
    });

    [Fact]
    public void TooFewCoinsOpenTheCoinShopWhosePackPaysOnceAndRefreshesTheShop() => Playtest.Run(game =>
    {
        ShopPlay.Launch(game, coins: 10);
        // Set before the coin shop opens, so the free pack is built with no video to offer.
        ShopAds.IsReady = () => false;
        ShopPlay.Open(game, "tab_rings");
        var ring = ShopPlay.Entry(game, "ring_wind");
        Assert.Equal(ShopEntryController.ButtonAction.getcoins, ring.buyButtonAction);
        game.Tap(ring.buyButton);
        game.Wait(0.8);
        var coinShop = MiniCoinShop.Inst!;
        Assert.True(GlobalUICanvas.IsPanelOpen(MiniCoinShop.PanelId));
        // The order matters as well as the contents: the first entry is bought below and the last
        // is taken as the free pack.
        Assert.Equal(["coins_2000", "coins_5000", "coins_20000", "coins_50000", "coins_150000", "coins_ad"], coinShop.Entries.Select(e => e.Item!.id));
        Assert.Equal([MiniCoinShopEntryController.PromoLabel.best_seller, MiniCoinShopEntryController.PromoLabel.best_value],
            coinShop.Entries.Where(e => e.Promo != MiniCoinShopEntryController.PromoLabel.none).Select(e => e.Promo));
        Assert.Equal(["2,000", "5,000", "20,000", "50,000", "150,000", "100"], coinShop.Entries.Select(e => e.priceLabel.Text));
        // No video is ready here: the free pack says so in place of its button.
        var free = coinShop.Entries[^1];
        Assert.False(free.buyButton.Active);
        Assert.Equal(Translations.translate("energy_screen_quickcharge_unavailable"), free.buyButton.FindOf<Mirevale.Engine.Label>()!.Text);

        game.Tap(coinShop.Entries[0].buyButton);
        game.Wait(0.6);
        // The pack's button only opens the store's confirmation; this tap pays.
        game.Tap("store_buy");
        game.Wait(1);
        // 10 + 2000 = 2010; a pack paid twice would give 4010.
        Assert.Equal(2010, Storage.Coins);
        Assert.False(coinShop.IsShown);
        Assert.True(ShopController.Inst!.IsPanelOpen);
        // The same ring that asked for coins before is now affordable, which shows the shop
        // refreshed when the coin shop closed.
        Assert.Equal(ShopEntryController.ButtonAction.buy, ShopPlay.Entry(game, "ring_wind").buyButtonAction);
    });

    [Fact]
    public void AVideoGivesTheFreePackAndTheNotNowButtonStillRefreshesTheCaller() => Playtest.Run(game =>
    {
        ShopPlay.Launch(game, coins: 0);
        var shown = new List<string>();
        ShopAds.IsReady = () => true;
        // Stands in for the video: it notes who asked and for what, then grants at once. The last
        // two callbacks are never called.
        ShopAds.Show = (placement, item, granted, _, _) =>
        {
            shown.Add(placement + ":" + item);
            granted();
        };
        ShopPlay.Open(game, "tab_rings");
        game.Tap(ShopPlay.Entry(game, "ring_fire").buyButton);
        game.Wait(0.8);
        var coinShop = MiniCoinShop.Inst!;
        Assert.Equal(6, coinShop.Entries.Count);
        game.Tap(coinShop.Entries[^1].buyButton);
        game.Wait(2);
        Assert.Equal(["shop:coins_ad"], shown);
        Assert.Equal(100, Storage.Coins);
        Assert.False(coinShop.IsShown);
        // The pack's 100 coins cover the ring's 45.
        Assert.Equal(ShopEntryController.ButtonAction.buy, ShopPlay.Entry(game, "ring_fire").buyButtonAction);

        // The shop's own free pack pays through the same video.
        ShopPlay.Open(game, "tab_coins");
        game.Tap(ShopPlay.Entry(game, "coins_ad").buyButton);
        game.Wait(1.5);
        // The list keeps both calls, so a second identical line proves that the shop's own pack
        // asked for one more video.
        Assert.Equal(["shop:coins_ad", "shop:coins_ad"], shown);
        Assert.Equal(200, Storage.Coins);
        ShopPlay.Open(game, "tab_rings");

        // Opened again it is built anew, and closing it by hand runs the caller's refresh too.
        Storage.Coins = 0;
        // Setting the balance directly doesn't redraw the entries, so they are reloaded to show
        // the price as out of reach.
        ShopController.Inst!.Reload();
        game.Tap(ShopPlay.Entry(game, "ring_fire").buyButton);
        game.Wait(0.8);
        // The same coin shop object is reused; entries left from the first opening would make
        // twelve.
        Assert.Equal(6, coinShop.Entries.Count);
        // Exactly the ring's price, given while the coin shop is open, so only a refresh on
        // closing can turn the entry back to buy.
        Storage.Coins = 45;
        game.Tap("not now");
        game.Wait(0.8);
        Assert.Equal(ShopEntryController.ButtonAction.buy, ShopPlay.Entry(game, "ring_fire").buyButtonAction);
    });

    [Theory]
    [InlineData("tab_energy", "unlimited_energy")]
    [InlineData("tab_coins", "no_ads")]
    public void AStoreFeatureIsBoughtOnceAndLeavesTheShop(string tab, string id) => Playtest.Run(game =>
    {
        ShopPlay.Launch(game, coins: 0);
        ShopPlay.Open(game, tab);
        var entry = ShopPlay.Entry(game, id);
        Assert.Equal(ShopEntryController.ButtonAction.purchase, entry.buyButtonAction);
        game.Tap(entry.buyButton);
        game.Wait(0.6);
        game.Tap("store_buy");
        game.Wait(1);
        // Each feature sets its own flag in storage, so the check is picked by the item's id.
        Assert.True(id == "no_ads" ? Storage.HasNoAds : Storage.HasUnlimitedEnergy);
        Assert.DoesNotContain(ShopController.Inst!.Entries, e => e.Item!.id == id);
        // Paid for in the store, so the coin balance stays untouched.
        Assert.Equal(0, Storage.Coins);
    });

    [Fact]
    public void ALandsGemIsListedAmongTheTreasuresWithNothingToUseItFor() => Playtest.Run(game =>
    {
        ShopPlay.Launch(game, coins: 0);
        Storage.AddInventoryItem("gem_0");
        ShopPlay.Open(game, "tab_treasures");
        var gem = ShopPlay.Entry(game, "gem_0");
        // A gem can be neither used nor bought here, so both buttons are off and the count stays
        // at one.
        Assert.Equal(ShopEntryController.ButtonAction.none, gem.useButtonAction);
        Assert.False(gem.useButton.Active);
        Assert.False(gem.buyButton.Active);
        Assert.Equal(1, Storage.CountInventoryItem("gem_0"));
    });

    [Fact]
    public void ARuneStoneDoubleClickedBuysOnceAndComesThroughTheRewardScreen() => Playtest.Run(game =>
    {
        // Enough for two stones at 1000 each, so a second purchase would show: one leaves 1500,
        // two would leave 500.
        ShopPlay.Launch(game, coins: 2500);
        var highest = Storage.getHighestUnlockedScene();
        ShopPlay.Open(game, "tab_treasures");
        var rune = ShopPlay.Entry(game, "rune_stone");
        Assert.Equal(ShopEntryController.ButtonAction.buy_as_reward, rune.buyButtonAction);
        // The list is rebuilt under the finger as the shop slides away: the second click lands on the new entry.
        var at = rune.buyButton.ScreenCenter;
        game.TapAt(at);
        game.TapAt(at);
        // Checked with no wait between: the coins are taken and the shop is closed within the tap
        // itself.
        Assert.Equal(1500, Storage.Coins);
        Assert.False(ShopController.Inst!.IsPanelOpen);
        game.Wait(1.5);
        // The stone is paid for, but the next scene stays locked until the reward is collected.
        Assert.Equal(highest, Storage.getHighestUnlockedScene());
        Assert.Equal("item:rune_stone", RewardScreen.Inst!.Reward);
        game.Tap(RewardScreen.Inst.CloseButton);
        game.Wait(4);
        Assert.Equal((highest + 1, 1500), (Storage.getHighestUnlockedScene(), Storage.Coins));
        // Nothing may stay pending once collected, or the next launch could give the stone again;
        // the relaunch below confirms it doesn't.
        Assert.Equal("", ShopPayout.Pending);
        game.Relaunch(again =>
        {
            again.Wait(2.5);
            Assert.Equal((highest + 1, 1500), (Storage.getHighestUnlockedScene(), Storage.Coins));
        });
    });

    [Fact]
    public void ARuneStonePaidForIsGivenWhenTheWindowClosesBeforeItIsCollected() => Playtest.Run(game =>
    {
        // The exact price, so the balance reaches zero and a second charge would show.
        ShopPlay.Launch(game, coins: 1000);
        var highest = Storage.getHighestUnlockedScene();
        ShopPlay.Open(game, "tab_treasures");
        game.Tap(ShopPlay.Entry(game, "rune_stone").buyButton);
        game.Wait(1.5);
        Assert.True(RewardScreen.Inst!.IsShown);
        // Relaunched with the reward screen still up and no close tapped: the payout must come
        // from what was saved at the purchase.
        game.Relaunch(again =>
        {
            again.Wait(2.5);
            Assert.Equal((highest + 1, 0), (Storage.getHighestUnlockedScene(), Storage.Coins));
        });
    });
}
