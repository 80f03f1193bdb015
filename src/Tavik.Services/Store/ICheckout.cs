namespace Tavik.Services.Store;

/// <summary>Asks the player whether to pay for a product.</summary>
public interface ICheckout
{
    Task<bool> Ask(StoreProduct product);
}
