namespace Mirevale.Platform;

/// <summary>The platform's store: a catalogue of products, purchases, and restoring what was bought before.</summary>
public interface IStore
{
    /// <summary>Starts the store with the products to offer; the listener hears the outcome.</summary>
    void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener);

    bool IsInitialized { get; }

    /// <summary>The catalogue's product with this store id, once started.</summary>
    StoreProduct? Product(string id);

    void Purchase(string productId);

    /// <summary>Completes a purchase that the game answered false for.</summary>
    void Complete(string transactionId);

    /// <summary>Whether this store can restore purchases.</summary>
    bool CanRestore { get; }

    /// <summary>Delivers every owned non-consumable again; <paramref name="done"/> tells whether the store could ask.</summary>
    void Restore(Action<bool> done);
}
