namespace Tavik.Services.Store;

/// <summary>Sells products. A payment is reported again after every start until it has been confirmed.</summary>
public interface IStore
{
    /// <summary>The offered products; empty before the store is initialised.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);

    void Purchase(string productId, string payload);

    /// <summary>Closes a payment whose goods have been delivered.</summary>
    void Confirm(StoreTransaction transaction);

    /// <summary>Reports the payments that are still open or held again, then whether that worked.</summary>
    void Restore(Action<bool> onRestore);
}
