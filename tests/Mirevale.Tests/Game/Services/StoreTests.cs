/*
 * Tests IAP directly, without the shop screens, against the desktop store. A purchase is started
 * with BuyProductID, which keeps its price in IAP.cents while it is pending; the store's sheet is
 * then confirmed or cancelled by a tap or key, and the reward, the money counted and the callbacks
 * are checked. Restores, kills in the middle of a purchase and a store that will not start are
 * covered too. Most tests call Start first; those about an unstarted or failing store do its steps
 * by hand.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Services;
using Mirevale.Platform;
using Mirevale.Tests.Game.Foundation;

namespace Mirevale.Tests.Game.Services;

public class StoreTests
{
    /// <summary>The built catalogue's products registered, and the store started.</summary>
    static void Start(TestGame game)
    {
        Screens.Register("empty", () => new EmptyScreen());
        game.Load("empty");
        // The services and the catalogue are set up before IAP.Init, which starts the store with
        // the catalogue's products.
        ServicesHook.Attach();
        ItemsAndCollections.Init();
        Screens.Persistent.Add(new IAP()).Init(null);
        game.Wait(0.2);
        // Stops the test here if the store did not start; otherwise BuyProductID would just log
        // and return, and the failure would show up later as a missing sheet.
        Assert.True(IAP.IsInitialized);
    }

    /// <summary>
    /// Buys through to the confirmed sheet. The store must be started and the product not yet
    /// owned, as a refused purchase opens no sheet and the tap would find no button. Callbacks left
    /// out do nothing.
    /// </summary>
    static void Buy(TestGame game, string id, int cents, Action<string>? success = null, Action? failure = null)
    {
        IAP.BuyProductID(id, success ?? (_ => { }), failure ?? (() => { }), cents, "shop_entry", id);
        game.Wait(0.6);
        game.Tap("store_buy");
        game.Wait(0.5);
    }

    [Fact]
    public void StoreIdsAreTheApplicationIdentifierAndTheGameNeutralId() => Playtest.Run(game =>
    {
        AppInfo.Identifier = "app.id";
        // The two methods undo each other: "app.id" and "coins_2000" join with a dot, and the
        // neutral id comes back when that prefix is taken off.
        Assert.Equal("app.id.coins_2000", IAP.makeGameSpecificProductID("coins_2000"));
        Assert.Equal("coins_2000", IAP.makeGameNeutralProductID("app.id.coins_2000"));
    });

    [Fact]
    public void APricedPurchasePaysOnceGivesTheCatalogueRewardOnAnyScreenAndIsSavedFirst() => Playtest.Run(game =>
    {
        Start(game);
        Screens.Register("round", () => new EmptyScreen());
        Assert.Equal("$1.99", ItemsAndCollections.getItem("coins_2000")!.localPrice);
        var coins = Storage.Coins;
        var told = new List<string>();
        // Both callbacks write to one list, so comparing the whole list later proves one success
        // and no failure.
        IAP.BuyProductID("coins_2000", told.Add, () => told.Add("failed"), 199, "shop_entry", "coins_2000");
        game.Wait(0.6);
        // The screen beneath changes while the sheet shows; the purchase does not care.
        Screens.Load("round");
        game.Step();
        game.Tap("store_buy");
        game.Wait(0.5);
        Assert.Equal(["item:coins_2000"], told);
        Assert.Equal(coins + 2000, Storage.Coins);
        Assert.Equal(199, Storage.MoneySpent);
        // Zero means that no priced purchase is pending any more.
        Assert.Equal(0, IAP.cents);
        // Read back from disk without asking for a save, which shows that the purchase itself
        // wrote the coins and the money together.
        var saved = StorageData.GenerateFromData(File.ReadAllText(StorageData.SAVE_DATA_FILE))!;
        Assert.Equal((coins + 2000, 199), (saved.coins, saved.spent));
        var attribution = File.ReadAllLines(Path.Combine(game.DataFolder, DesktopAttribution.FileName));
        // The 199 cents are reported as "1.99", and on one line only.
        Assert.Single(attribution, l => l.Contains("\"action\":\"purchase\"") && l.Contains("\"price\":\"1.99\""));

        // Restoring afterwards applies owned items as rewards and pays nothing again.
        Buy(game, "no_ads", 299);
        Assert.True(Storage.HasNoAds);
        // Clearing the flag by hand, while the store still owns the item, makes the effect of the
        // restore visible.
        Storage.HasNoAds = false;
        IAP.RestorePurchases();
        Assert.True(Storage.HasNoAds);
        Assert.Equal(199 + 299, Storage.MoneySpent);
        Assert.Equal(coins + 2000, Storage.Coins);
        Assert.Contains(game.LogLines, l => l.EndsWith("restoring IAP: item:no_ads"));
    });

    [Fact]
    public void ADeliveryIsMatchedToThePendingPurchaseByProduct() => Playtest.Run(game =>
    {
        Start(game);
        Buy(game, "no_ads", 299);
        // The store owns no_ads but the game has forgotten it, so a restore has something to
        // deliver during the next purchase.
        Storage.HasNoAds = false;
        var coins = Storage.Coins;
        var told = new List<string>();
        IAP.BuyProductID("coins_2000", told.Add, () => told.Add("failed"), 199, "shop_entry", "coins_2000");
        game.Wait(0.6);
        // The owned item arrives while the coin pack waits on its sheet: it is a restore, not the coin pack.
        IAP.RestorePurchases();
        Assert.True(Storage.HasNoAds);
        Assert.Empty(told);
        Assert.Equal(299, Storage.MoneySpent);
        // The coin pack is still pending at its own price: the restore neither used up the 199 nor
        // called its callbacks.
        Assert.Equal(199, IAP.cents);
        game.Tap("store_buy");
        game.Wait(0.5);
        Assert.Equal(["item:coins_2000"], told);
        Assert.Equal(coins + 2000, Storage.Coins);
        // 299 for no_ads and 199 for the coins make 498; the restore in between added nothing.
        Assert.Equal(299 + 199, Storage.MoneySpent);
    });

    [Theory]
    // Where the game stops → what the store still holds at the next start, and what was counted as spent.
    [InlineData("after payment", 0)]
    [InlineData("before the store hears", 199)]
    [InlineData("after the store hears", 199)]
    [InlineData("in the caller's callback", 199)]
    public void APurchaseStoppedAtAnyPointPaysOnceAtTheNextStart(string stop, int spent) => Playtest.Run(game =>
    {
        Start(game);
        var store = (DesktopStore)Store.Service;
        var coins = Storage.Coins;
        Action<string>? success = null;
        // "after the store hears" has no case on purpose of the test data: no fault is set, the
        // purchase completes, and the kill follows it.
        switch (stop)
        {
            case "after payment": store.Faults.StopAfterPayment = true; break;
            case "before the store hears": store.Faults.StopBeforeCompleting = true; break;
            case "in the caller's callback":
                // The callback's exception is announced beforehand, so that it does not itself
                // fail the run.
                game.ExpectExceptions();
                success = _ => throw new InvalidOperationException("the shop fell over");
                break;
        }
        Buy(game, "coins_2000", 199, success);
        // The store keeps a purchase pending until it is told of its completion. The first two
        // stops come before that and leave 1; a throwing callback comes after it and leaves 0.
        Assert.Equal(stop is "after payment" or "before the store hears" ? 1 : 0, store.PendingCount);
        game.Relaunch(again =>
        {
            Start(again);
            Assert.Equal(coins + 2000, Storage.Coins);
            // Stopped after payment, the price is lost with the pending purchase, so the coins
            // arrive at the next start but 0 is counted. In the other cases the 199 was already
            // saved, and must not be added twice.
            Assert.Equal(spent, Storage.MoneySpent);
            // The relaunch has its own store, so it is looked up again instead of using the
            // variable from the first launch.
            Assert.Equal(0, ((DesktopStore)Store.Service).PendingCount);
        }, kill: true);
    });

    [Fact]
    public void EarlyReturnsLogAndTellTheCallerNothing() => Playtest.Run(game =>
    {
        // Start is not used here, because the first purchase must be tried before any IAP exists.
        ServicesHook.Attach();
        ItemsAndCollections.Init();
        ((DesktopStore)Store.Service).Faults.Unavailable.Add(IAP.makeGameSpecificProductID("coins_5000"));
        var calls = 0;
        // The counter keeps its sources apart: purchase callbacks add 1, the first Init 100 and
        // the second 1000. A total of 1100 means that both Inits reported back and no purchase
        // did.
        IAP.BuyProductID("coins_2000", _ => calls++, () => calls++, 199, "shop_entry", "coins_2000");
        Assert.Contains(game.LogLines, l => l.EndsWith("BuyProductID FAIL. Not initialized."));

        var store = Screens.Persistent.Add(new IAP());
        store.Init(() => calls += 100);
        game.Wait(0.2);
        // A second Init on a started store still runs its callback, but does not start the store
        // again, hence the single log line.
        store.Init(() => calls += 1000);
        Assert.Equal(1100, calls);
        Assert.Single(game.LogLines, l => l.EndsWith("InitializePurchasing"));

        // One product is in the catalogue but unavailable in the store, the other is unknown; both
        // end at the same log line, which is why two are counted below.
        IAP.BuyProductID("coins_5000", _ => calls++, () => calls++, 399, "shop_entry", "coins_5000");
        IAP.BuyProductID("no_such_thing", _ => calls++, () => calls++, 100, "shop_entry", "x");
        // Nothing is left pending, so a later delivery is not taken for a priced purchase.
        Assert.Equal(0, IAP.cents);
        game.Wait(0.5);
        Assert.Equal(1100, calls);
        Assert.Null(game.TryFind("purchase sheet"));
        Assert.Equal(2, game.LogLines.Count(l => l.Contains("FAIL. Not purchasing product")));
    });

    [Fact]
    public void AStoreThatFailsToStartLeavesEveryPurchaseAndRestoreAtTheLogLine() => Playtest.Run(game =>
    {
        ServicesHook.Attach();
        ItemsAndCollections.Init();
        ((DesktopStore)Store.Service).Faults.FailInitialization = StoreInitFailureReason.PurchasingUnavailable;
        var calls = 0;
        // This callback shares the counter with the purchases, so the zero below also proves that
        // a failed start does not report itself as done.
        Screens.Persistent.Add(new IAP()).Init(() => calls++);
        game.Wait(0.5);
        Assert.Contains(game.LogLines, l => l.EndsWith("OnInitializeFailed InitializationFailureReason:PurchasingUnavailable"));
        Assert.False(IAP.IsInitialized);
        IAP.BuyProductID("coins_2000", _ => calls++, () => calls++, 199, "shop_entry", "coins_2000");
        IAP.RestorePurchases();
        game.Wait(0.5);
        Assert.Equal(0, calls);
        Assert.Equal(0, IAP.cents);
        Assert.Contains(game.LogLines, l => l.EndsWith("BuyProductID FAIL. Not initialized."));
        Assert.Contains(game.LogLines, l => l.EndsWith("RestorePurchases FAIL. Not initialized."));
        Assert.Null(game.TryFind("purchase sheet"));
    });

    [Fact]
    public void ACancelledOrFailedPurchaseRunsTheFailureCallbackOnceAndIsReported() => Playtest.Run(game =>
    {
        Start(game);
        var events = StateFixture.RecordEvents();
        var failures = 0;
        IAP.BuyProductID("coins_2000", _ => { }, () => failures++, 199, "mini_coin_shop", "coins_2000");
        game.Wait(0.6);
        // The back key cancels the sheet, which reaches the game as a failure with the reason
        // UserCancelled.
        game.Back();
        game.Wait(0.5);
        Assert.Equal(1, failures);
        Assert.Equal(0, IAP.cents);
        Assert.Contains("purchase_failed reward=coins_2000,from=mini_coin_shop,reason=UserCancelled", events);
        // A later failure with nothing pending reaches no one.
        ((IStoreListener)IAP.Inst!).OnPurchaseFailed(null, PurchaseFailureReason.Unknown);
        // Still 1: the callback was dropped with the first failure, so it cannot run a second
        // time.
        Assert.Equal(1, failures);
    });
}
