namespace Tavik.Services.Store;

/// <summary>Whether a product is used up on delivery or stays owned.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
