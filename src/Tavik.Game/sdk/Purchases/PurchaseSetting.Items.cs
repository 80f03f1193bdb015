namespace Tavik.Game.Sdk;

public sealed partial class PurchaseSetting
{
    public enum PurchaseItemType
    {
        Consumable,
        NonConsumable,
        Subscription,
    }

    /// <summary>Something that an order delivers.</summary>
    public interface IReward
    {
        void Accept(string sources);
    }

    /// <summary>One store product.</summary>
    public sealed class PurchaseItem
    {
        public int code;

        /// <summary>The store's id; "{Package}" stands for the package name.</summary>
        public string purchaseId = "";

        /// <summary>The title in the store dialog, usually a text key.</summary>
        public string name = "";

        /// <summary>Shown until the store has given its own price text.</summary>
        public string priceStr = "";

        /// <summary>In US dollars.</summary>
        public float price;

        public PurchaseItemType type;
    }

    /// <summary>What a list price is worth when it is paid in this currency.</summary>
    public sealed class CurrencyPriceItem
    {
        public string currencyCode = "";
        public float ratio;
    }
}
