namespace Tavik.Services.Store;

/// <summary>Why no payment was made.</summary>
public enum PurchaseFailureReason
{
    Unknown,
    UserCancelled,
    StoreUnavailable,
    ProductUnavailable,
    DuplicateTransaction,
}
