namespace Mirevale.Platform;

/// <summary>What the store tells the game, always on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IReadOnlyList<StoreProduct> products);

    void OnInitializeFailed(StoreInitFailureReason reason);

    /// <summary>
    /// A purchase to deliver. Answering true completes it; a purchase not completed (false, or an exception)
    /// is delivered again the next time the store starts.
    /// </summary>
    bool ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct? product, PurchaseFailureReason reason);
}
