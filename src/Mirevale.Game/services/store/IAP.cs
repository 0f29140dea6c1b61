using System.Globalization;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Game.Services;

/// <summary>
/// The game's one wrapper of the store. Game code names products by their catalogue id ("no_ads",
/// "coins_2000"); the store knows them as the application identifier, "." and that id. All state is static,
/// so a purchase started on one screen may complete on another. One purchase is pending at a time, and a
/// delivery is matched to it by product; every delivery gives its catalogue item's own reward through
/// <see cref="ProcessReward"/>, priced or not (restored, or finished late), and pays for no transaction twice.
/// </summary>
public sealed class IAP : Node, IStoreListener
{
    /// <summary>The products the catalogue registered, by store id.</summary>
    public static readonly List<ProductDefinition> products = [];

    static bool started;
    static Action<string>? onSuccess;
    static Action? onFailure;
    static Action? readyCallback;

    /// <summary>The price in cents of the pending purchase; 0 when none is pending.</summary>
    public static int cents { get; private set; }

    static string from = "", reward = "", pendingProduct = "";

    public static IAP? Inst { get; private set; }

    /// <summary>Applies a purchase's catalogue reward ("coins:2000", "item:no_ads"); the reward pipeline sets it to its own.</summary>
    public static Action<string> ProcessReward { get; set; } = ApplyReward;

    public IAP() : base(nameof(IAP)) { }

    static IStore Service => Store.Service;

    public static bool IsInitialized => started && Service.IsInitialized;

    public static string makeGameSpecificProductID(string id) => ReleaseConfig.AppIdentifier + "." + id;

    public static string makeGameNeutralProductID(string storeId) => storeId.Replace(ReleaseConfig.AppIdentifier + ".", "", StringComparison.Ordinal);

    /// <summary>Adds a catalogue item to the products the store is asked for.</summary>
    public static void RegisterProduct(string id, bool consumable)
    {
        var storeId = makeGameSpecificProductID(id);
        if (!products.Any(p => p.Id == storeId))
            products.Add(new ProductDefinition(storeId, consumable ? ProductKind.Consumable : ProductKind.NonConsumable));
    }

    // The catalogue's dollar price and name, for a store that has no price list of its own.
    static ProductDefinition WithCatalogueDetails(ProductDefinition product)
    {
        var item = ItemsAndCollections.getItem(makeGameNeutralProductID(product.Id));
        if (item == null)
            return product;
        var price = decimal.TryParse(item.dollars, NumberStyles.Number, CultureInfo.InvariantCulture, out var d) ? d : 0;
        var title = item.name is { Length: > 0 } name ? Translations.translate(name, returnEmptyIfNotAvailable: true) : "";
        return product with { ListPrice = price, Title = title.Length > 0 ? title : item.id };
    }

    /// <summary>Starts the store once; <paramref name="onReady"/> runs when it is ready (at once when it is).</summary>
    public void Init(Action? onReady)
    {
        if (IsInitialized)
        {
            onReady?.Invoke();
            return;
        }
        readyCallback = onReady;
        Inst = this;
        if (started)
            return;
        started = true;
        Log.Info("InitializePurchasing");
        DesktopServiceScreens.Install();
        Service.Initialize([.. products.Select(WithCatalogueDetails)], this);
    }

    public static void BuyProductID(string productId, Action<string>? success, Action? failure, int cents, string from, string reward)
    {
        var storeId = makeGameSpecificProductID(productId);
        // A purchase that cannot start leaves nothing pending, so a later delivery is not taken for it.
        if (!IsInitialized)
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
            return;
        }
        var product = Service.Product(storeId);
        if (product == null || !product.AvailableToPurchase)
        {
            Log.Info("BuyProductID: " + storeId + " FAIL. Not purchasing product, either is not found or is not available for purchase");
            return;
        }
        onSuccess = success;
        onFailure = failure;
        IAP.cents = cents;
        IAP.from = from;
        IAP.reward = reward;
        pendingProduct = productId;
        Log.Info($"Purchasing product asychronously: '{storeId}'");
        Service.Purchase(storeId);
    }

    static void ClearPending()
    {
        onSuccess = null;
        onFailure = null;
        cents = 0;
        pendingProduct = "";
    }

    public static void RestorePurchases()
    {
        if (!IsInitialized)
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
            return;
        }
        if (!Service.CanRestore)
        {
            Log.Info("RestorePurchases FAIL. Not supported on this platform. Current = " + Environment.OSVersion.Platform);
            return;
        }
        Log.Info("RestorePurchases started ...");
        Service.Restore(result => Log.Info("RestorePurchases continuing: " + (result ? "True" : "False") + ". If no further messages, no purchases available to restore."));
    }

    // ---------------------------------------------------------------- the store's answers

    public void OnInitialized(IReadOnlyList<StoreProduct> storeProducts)
    {
        Log.Info("OnInitialized: PASS");
        foreach (var p in storeProducts)
            ItemsAndCollections.TrySetPriceOnIAPItem(makeGameNeutralProductID(p.Id), p.LocalizedPriceString);
        var ready = readyCallback;
        readyCallback = null;
        ready?.Invoke();
    }

    public void OnInitializeFailed(StoreInitFailureReason reason) => Log.Info("OnInitializeFailed InitializationFailureReason:" + reason);

    /// <summary>
    /// Applies a delivered purchase and saves it before the store is told, so that stopping at any moment
    /// neither loses it nor pays it twice. The catalogue item's own reward is given, on whatever screen shows:
    /// the caller's success callback is told afterwards and must not apply it again.
    /// </summary>
    public bool ProcessPurchase(StorePurchase purchase)
    {
        var storeId = purchase.Product.Id;
        Log.Info("ProcessPurchase - " + storeId);
        var id = makeGameNeutralProductID(storeId);
        var rewardString = RewardParser.makeItemReward(id);
        if (!purchase.Restored && Storage.WasPurchaseApplied(purchase.TransactionId))
        {
            // Applied and saved last time; the game stopped before the store heard.
            Log.Info("already applied: " + rewardString);
            return true;
        }
        var given = ItemsAndCollections.getItem(id)?.reward is { Length: > 0 } own ? own : rewardString;
        if (cents != 0 && pendingProduct == id)
        {
            var paid = cents;
            var success = onSuccess;
            ClearPending();
            Storage.MoneySpent += paid;
            Log.Info("spent: " + paid);
            ProcessReward(given);
            if (success != null)
                Log.Guard("store purchase callback", () => success(rewardString));
            AttributionHandler.TrackStorePurchase(purchase);
            AttributionHandler.TrackInAppPurchase(paid, id);
            SecondaryAttributionHandler.TrackInAppPurchase(paid, id, purchase);
        }
        else
        {
            Log.Info("restoring IAP: " + given);
            ProcessReward(given);
        }
        if (!purchase.Restored)
            Storage.PurchaseApplied(purchase.TransactionId);
        Storage.Data!.Save();
        return true;
    }

    public void OnPurchaseFailed(StoreProduct? product, PurchaseFailureReason reason)
    {
        Log.Info((product?.Id ?? "") + " - " + reason);
        var failure = onFailure;
        if (failure == null)
            return;
        // Another product's failure is not the pending purchase's.
        if (product != null && makeGameNeutralProductID(product.Id) != pendingProduct)
            return;
        Track.Event("purchase_failed", new Dictionary<string, string> { ["reward"] = reward, ["from"] = from, ["reason"] = reason.ToString() });
        ClearPending();
        failure();
    }

    // Until the reward pipeline sets its own: coins, energy or the item, and the store's two features switch on.
    static void ApplyReward(string reward)
    {
        var (type, value, item) = RewardParser.processRewardString(reward);
        var amount = int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
        switch (type)
        {
            case RewardParser.TYPE_COINS when amount > 0:
                Storage.Coins += amount;
                break;
            case RewardParser.TYPE_ENERGY when amount > 0:
                Storage.Energy += amount;
                break;
            case RewardParser.TYPE_ITEM when item != null:
                if (item.id == "unlimited_energy")
                    Storage.HasUnlimitedEnergy = true;
                Storage.AddItem(item);
                break;
            default:
                Log.Warning("A delivered purchase gives nothing the game knows: " + reward);
                break;
        }
    }
}
