namespace Tavik.Services.Store;

/// <summary>A product as the store offers it to this player. <paramref name="Receipt"/> is set while the player holds it.</summary>
public sealed record StoreProduct(
    string Id,
    ProductType Type,
    bool IsAvailable,
    string Title,
    string CurrencyCode,
    decimal Price,
    string PriceText,
    string? Receipt);
