namespace Mirevale.Platform;

/// <summary>One purchase the store delivers; <see cref="Restored"/> when it was bought before and is handed back.</summary>
public sealed record StorePurchase(StoreProduct Product, string TransactionId, bool Restored);
