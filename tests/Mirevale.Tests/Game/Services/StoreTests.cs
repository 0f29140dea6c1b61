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
        ServicesHook.Attach();
        ItemsAndCollections.Init();
        Screens.Persistent.Add(new IAP()).Init(null);
        game.Wait(0.2);
        Assert.True(IAP.IsInitialized);
    }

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
        Assert.Equal("app.id.coins_2000", IAP.makeGameSpecificProductID("coins_2000"));
        Assert.Equal("coins_2000", IAP.makeGameNeutralProductID("app.id.coins_2000"));
    });

    [Fact]
    public void APricedPurchasePaysOnceAndCallsBackWithTheItemReward() => Playtest.Run(game =>
    {
        Start(game);
        Assert.Equal("$1.99", ItemsAndCollections.getItem("coins_2000")!.localPrice);
        var given = new List<string>();
        Buy(game, "coins_2000", 199, given.Add);
        Assert.Equal(["item:coins_2000"], given);
        Assert.Equal(199, Storage.MoneySpent);
        var attribution = File.ReadAllLines(Path.Combine(game.DataFolder, DesktopAttribution.FileName));
        Assert.Single(attribution, l => l.Contains("\"action\":\"purchase\"") && l.Contains("\"price\":\"1.99\""));

        // Restoring afterwards applies owned items as rewards and pays nothing again.
        Buy(game, "no_ads", 299, IAP.ProcessReward);
        Assert.True(Storage.HasNoAds);
        Storage.HasNoAds = false;
        IAP.RestorePurchases();
        Assert.True(Storage.HasNoAds);
        Assert.Equal(199 + 299, Storage.MoneySpent);
        Assert.Contains(game.LogLines, l => l.EndsWith("restoring IAP: item:no_ads"));
    });

    [Fact]
    public void EarlyReturnsLogAndTellTheCallerNothing() => Playtest.Run(game =>
    {
        ServicesHook.Attach();
        ItemsAndCollections.Init();
        ((DesktopStore)Store.Service).Faults.Unavailable.Add(IAP.makeGameSpecificProductID("coins_5000"));
        var calls = 0;
        IAP.BuyProductID("coins_2000", _ => calls++, () => calls++, 199, "shop_entry", "coins_2000");
        Assert.Contains(game.LogLines, l => l.EndsWith("BuyProductID FAIL. Not initialized."));

        var store = Screens.Persistent.Add(new IAP());
        store.Init(() => calls += 100);
        game.Wait(0.2);
        store.Init(() => calls += 1000);
        Assert.Equal(1100, calls);
        Assert.Single(game.LogLines, l => l.EndsWith("InitializePurchasing"));

        IAP.BuyProductID("coins_5000", _ => calls++, () => calls++, 399, "shop_entry", "coins_5000");
        IAP.BuyProductID("no_such_thing", _ => calls++, () => calls++, 100, "shop_entry", "x");
        game.Wait(0.5);
        Assert.Equal(1100, calls);
        Assert.Null(game.TryFind("purchase sheet"));
        Assert.Equal(2, game.LogLines.Count(l => l.Contains("FAIL. Not purchasing product")));
    });

    [Fact]
    public void APurchaseTheGameFailedToGrantArrivesAgainAtTheNextStartAsARestore() => Playtest.Run(game =>
    {
        Start(game);
        game.ExpectExceptions();
        Buy(game, "no_ads", 299, _ => throw new InvalidOperationException("the shop fell over"));
        Assert.False(Storage.HasNoAds);
        Assert.Equal(299, Storage.MoneySpent);
        Assert.Equal(1, ((DesktopStore)Store.Service).PendingCount);
        game.Relaunch(again =>
        {
            Start(again);
            Assert.True(Storage.HasNoAds);
            Assert.Equal(299, Storage.MoneySpent);
            Assert.Equal(0, ((DesktopStore)Store.Service).PendingCount);
            Assert.Equal([IAP.makeGameSpecificProductID("no_ads")], ((DesktopStore)Store.Service).Owned);
        });
    });

    [Fact]
    public void ACancelledOrFailedPurchaseRunsTheFailureCallbackOnceAndIsReported() => Playtest.Run(game =>
    {
        Start(game);
        var events = StateFixture.RecordEvents();
        var failures = 0;
        IAP.BuyProductID("coins_2000", _ => { }, () => failures++, 199, "mini_coin_shop", "coins_2000");
        game.Wait(0.6);
        game.Back();
        game.Wait(0.5);
        Assert.Equal(1, failures);
        Assert.Equal(0, IAP.cents);
        Assert.Contains("purchase_failed reward=coins_2000,from=mini_coin_shop,reason=UserCancelled", events);
        // A later failure with nothing pending reaches no one.
        ((IStoreListener)IAP.Inst!).OnPurchaseFailed(null, PurchaseFailureReason.Unknown);
        Assert.Equal(1, failures);
    });
}
