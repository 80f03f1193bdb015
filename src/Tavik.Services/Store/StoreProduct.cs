namespace Tavik.Services.Store;

/// <summary>
/// A product as the store offers it to this player. <paramref name="Receipt"/> and <paramref name="TransactionId"/>, that of the
/// payment that the store keeps reporting on a restore, are set while the player holds it.
/// </summary>
public sealed record StoreProduct(
    string Id,
    ProductType Type,
    bool IsAvailable,
    string Title,
    string CurrencyCode,
    decimal Price,
    string PriceText,
    string? Receipt,
    string? TransactionId = null);
