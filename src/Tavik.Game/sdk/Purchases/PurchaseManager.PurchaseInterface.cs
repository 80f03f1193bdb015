namespace Tavik.Game.Sdk;

public sealed partial class PurchaseManager
{
    /// <summary>The state of the connection to the store.</summary>
    public enum PurchaseApiState
    {
        None,
        Initing,
        InitSuccess,
        InitFailue,
    }

    /// <summary>The state of the latest purchase.</summary>
    public enum PurchaseState
    {
        None,
        Purchasing,
        Fail,
        Success,
    }

    /// <summary>What the manager needs of a store adapter.</summary>
    public interface PurchaseInterface
    {
        void InitPurchase(Action? callback = null);

        void OnInitComplete();

        void Purchase(PurchaseOrder order);

        void AddProduct(PurchaseSetting.PurchaseItem purchaseItem);

        string GetPurchasePrice(string purchaseId);

        PurchaseInterface OnComplete(Action<PurchaseOrder>? callback);

        PurchaseApiState GetInitState();

        PurchaseState GetPurchaseState();

        bool IsSubscribe();

        void Restore(Action<bool> onRestore);

        void Update();
    }
}
