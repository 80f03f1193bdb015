namespace Tavik.Services.Store;

/// <summary>One payment. <paramref name="Payload"/> is the text that the game sent with its order.</summary>
public sealed record StoreTransaction(string Id, string ProductId, string Payload, string Receipt);
