namespace Tavik.Game.Sdk;

public sealed partial class PurchaseManager
{
    public enum OrderState
    {
        None,
        Waiting,
        Complete,
        Cancel,
        Error,
    }

    public enum OrderType
    {
        Normal,
        Subscription,
    }

    /// <summary>One purchase. It is stored from its start until its goods have been credited.</summary>
    public sealed class PurchaseOrder
    {
        public string title = "";
        public string orderId = Dice.NewGuid().ToString();
        public string purchaseId = "";
        public List<PurchaseSetting.IReward> gives = [];
        public OrderState state;
        public OrderType type;

        /// <summary>In US dollars.</summary>
        public float price;

        /// <summary>The order is delivered late, not in answer to its own start.</summary>
        public bool isSupplement;

        public int stateCode;
        public string currencyCode = "";
        public string purchaseSource = "Deafult";

        /// <summary>The kind of purchase, which with <see cref="goods"/> is all that its delivery needs to know.</summary>
        public int buyPage;
        public OrderGoods goods = new();

        public IEnumerable<Data_ItemConfig_Temp> Rewards => gives.OfType<Data_ItemConfig_Temp>();
    }
}
