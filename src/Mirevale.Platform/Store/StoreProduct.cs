namespace Mirevale.Platform;

/// <summary>A product as the store offers it, with its price in the player's currency.</summary>
public sealed record StoreProduct(string Id, ProductKind Kind, decimal LocalizedPrice, string LocalizedPriceString, string IsoCurrencyCode, bool AvailableToPurchase, string Title);
