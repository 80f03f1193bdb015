namespace Tavik.Services.Store;

/// <summary>The store's answer to a purchase that was not paid.</summary>
public sealed record PurchaseFailure(string ProductId, PurchaseFailureReason Reason, string Code = "None", string? Description = null);
