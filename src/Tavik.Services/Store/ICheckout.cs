namespace Tavik.Services.Store;

/// <summary>Asks the player whether to pay for a product.</summary>
public interface ICheckout
{
    /// <param name="payload">What the game attached to the purchase, by which it can tell the player what the payment buys.</param>
    Task<bool> Ask(StoreProduct product, string payload);
}
