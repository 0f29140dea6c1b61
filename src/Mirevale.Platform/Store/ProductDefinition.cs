namespace Mirevale.Platform;

/// <summary>
/// A product the game asks the store to offer, by its store id. <paramref name="ListPrice"/> is the price in
/// dollars that a store without its own price list charges.
/// </summary>
public sealed record ProductDefinition(string Id, ProductKind Kind, decimal ListPrice = 0, string Title = "");
