using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Mirevale.Engine;

namespace Mirevale.Platform;

/// <summary>
/// The store on the desktop. Each purchase asks the player on a confirm sheet that says no money is charged;
/// nothing is ever paid. Owned non-consumables and purchases the game has not completed yet are kept in
/// "store.json" in the data folder, so owned items can be restored and an unfinished purchase is delivered
/// again when the store next starts.
/// </summary>
public sealed class DesktopStore : IStore
{
    public const string FileName = "store.json";
    public const string Currency = "USD";

    // Starting takes a moment, as a store's catalogue query would.
    const float StartSeconds = 0.1f;

    readonly Dictionary<string, StoreProduct> catalogue = [];
    readonly List<string> owned = [];
    readonly List<(string product, string transaction)> pending = [];
    IStoreListener? listener;
    bool loaded, confirming;

    /// <summary>Draws the confirm sheet; without it no purchase can be made.</summary>
    public IStoreScreens? Screens { get; set; }

    public StoreFaults Faults { get; } = new();

    public bool IsInitialized { get; private set; }

    public bool CanRestore => true;

    /// <summary>Store ids of the non-consumables bought on this machine.</summary>
    public IReadOnlyList<string> Owned
    {
        get
        {
            Load();
            return owned;
        }
    }

    /// <summary>Purchases delivered to the game and not yet completed by it.</summary>
    public int PendingCount
    {
        get
        {
            Load();
            return pending.Count;
        }
    }

    static string FilePath => Path.Combine(Folders.Data, FileName);

    public void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener)
    {
        this.listener = listener;
        Tweens.After(StartSeconds, () =>
        {
            if (Faults.FailInitialization is { } reason)
            {
                listener.OnInitializeFailed(reason);
                return;
            }
            if (products.Count == 0)
            {
                listener.OnInitializeFailed(StoreInitFailureReason.NoProductsAvailable);
                return;
            }
            Load();
            catalogue.Clear();
            foreach (var p in products)
                catalogue[p.Id] = new StoreProduct(p.Id, p.Kind, p.ListPrice, PriceText(p.ListPrice), Currency, !Faults.Unavailable.Contains(p.Id), p.Title);
            IsInitialized = true;
            listener.OnInitialized([.. catalogue.Values]);
            // What was bought but never completed (the game stopped halfway) is handed over again.
            foreach (var (product, transaction) in pending.ToList())
                if (catalogue.TryGetValue(product, out var item))
                    Deliver(new StorePurchase(item, transaction, Restored: false));
        }, realTime: true);
    }

    public StoreProduct? Product(string id) => catalogue.GetValueOrDefault(id);

    public void Purchase(string productId)
    {
        var product = Product(productId);
        if (!IsInitialized || listener == null)
            Fail(product, PurchaseFailureReason.PurchasingUnavailable);
        else if (product == null || !product.AvailableToPurchase)
            Fail(product, PurchaseFailureReason.ProductUnavailable);
        else if (confirming)
            Fail(product, PurchaseFailureReason.ExistingPurchasePending);
        else if (product.Kind == ProductKind.NonConsumable && owned.Contains(product.Id))
            Fail(product, PurchaseFailureReason.DuplicateTransaction);
        else if (Screens == null)
            Fail(product, PurchaseFailureReason.PurchasingUnavailable);
        else
        {
            confirming = true;
            Screens.ShowConfirm(product, yes =>
            {
                confirming = false;
                Confirmed(product, yes);
            });
        }
    }

    void Confirmed(StoreProduct product, bool yes)
    {
        if (!yes)
        {
            Fail(product, PurchaseFailureReason.UserCancelled);
            return;
        }
        if (Faults.FailNextPurchase is { } reason)
        {
            Faults.FailNextPurchase = null;
            Fail(product, reason);
            return;
        }
        // Never reused, even when this record is lost: the game keeps the transactions it has applied.
        var transaction = "desktop-" + Guid.NewGuid().ToString("N");
        // Recorded before delivery, so that a game that stops while granting it gets it again.
        pending.Add((product.Id, transaction));
        Save();
        if (Faults.StopAfterPayment)
        {
            Faults.StopAfterPayment = false;
            return;
        }
        Deliver(new StorePurchase(product, transaction, Restored: false));
    }

    void Deliver(StorePurchase purchase)
    {
        var complete = false;
        try
        {
            complete = listener!.ProcessPurchase(purchase);
        }
        catch (Exception e)
        {
            Log.Exception(e, "store purchase");
        }
        if (complete && Faults.StopBeforeCompleting)
            Faults.StopBeforeCompleting = false;
        else if (complete)
            Complete(purchase.TransactionId);
    }

    public void Complete(string transactionId)
    {
        var i = pending.FindIndex(p => p.transaction == transactionId);
        if (i < 0)
            return;
        var product = pending[i].product;
        pending.RemoveAt(i);
        if (catalogue.TryGetValue(product, out var item) && item.Kind == ProductKind.NonConsumable && !owned.Contains(product))
            owned.Add(product);
        Save();
    }

    public void Restore(Action<bool> done)
    {
        if (!IsInitialized || listener == null)
        {
            done(false);
            return;
        }
        foreach (var id in owned.ToList())
            if (catalogue.TryGetValue(id, out var item))
                Deliver(new StorePurchase(item, "restored-" + id, Restored: true));
        done(true);
    }

    void Fail(StoreProduct? product, PurchaseFailureReason reason) => listener?.OnPurchaseFailed(product, reason);

    static string PriceText(decimal price) => "$" + price.ToString("0.00", CultureInfo.InvariantCulture);

    void Load()
    {
        if (loaded)
            return;
        loaded = true;
        if (!File.Exists(FilePath))
            return;
        try
        {
            if (JsonNode.Parse(File.ReadAllText(FilePath)) is not JsonObject obj)
                throw new JsonException("The store's record is not a JSON object.");
            foreach (var id in obj["owned"]?.AsArray() ?? [])
                if (id?.GetValue<string>() is { Length: > 0 } text)
                    owned.Add(text);
            foreach (var p in obj["pending"]?.AsArray() ?? [])
                if (p?["product"]?.GetValue<string>() is { } product && p["transaction"]?.GetValue<string>() is { } transaction)
                    pending.Add((product, transaction));
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException or FormatException)
        {
            var aside = SafeFile.SetAside(FilePath, Time.Now);
            Log.Warning($"The store's record could not be read ({e.GetType().Name}); kept as {Path.GetFileName(aside)}.");
            owned.Clear();
            pending.Clear();
        }
    }

    void Save()
    {
        var obj = new JsonObject
        {
            ["owned"] = new JsonArray([.. owned.Select(id => JsonValue.Create(id))]),
            ["pending"] = new JsonArray([.. pending.Select(p => new JsonObject { ["product"] = p.product, ["transaction"] = p.transaction })]),
        };
        try
        {
            SafeFile.WriteAllText(FilePath, obj.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The store's record could not be written: {e.Message}");
        }
    }
}
