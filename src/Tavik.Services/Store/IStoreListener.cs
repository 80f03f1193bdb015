namespace Tavik.Services.Store;

/// <summary>Receives the store's answers: exactly one for each initialisation and each purchase.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(string error, string? message = null);

    /// <summary>A payment was made, in this run or an earlier one. It stays open until <see cref="IStore.Confirm"/>.</summary>
    void ProcessPurchase(StoreTransaction purchaseEvent);

    void OnPurchaseFailed(PurchaseFailure failure);
}
