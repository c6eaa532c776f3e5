namespace Vexlane.Game.Services;

/// <summary>A product of the store's catalogue; with a transaction, one purchase of it.</summary>
public sealed record StoreProduct(
    string ID,
    decimal LocalizedPrice,
    string IsoCurrencyCode,
    string? TransactionID = null
);
