using Tavik.Services.Store;
using static Tavik.Game.Sdk.PurchaseManager;

namespace Tavik.Game.Sdk;

// A payment is credited and saved, then recorded, then confirmed, then its order is deleted. A run that ends before the save
// delivers it at the next start; one that ends after the record has the repeat refused.
public sealed partial class StoreIAP
{
    private const string TransactionsKey = "Store_Transactions";

    /// <summary>
    /// How many of the newest payments the record keeps, besides those of products that the player holds. The store reports a payment
    /// again only until it is confirmed, which it is at once, or at the next start that reaches the store; only a held product's comes
    /// back for ever, on every restore. So an older one never comes again, and its id would only grow the preferences.
    /// </summary>
    public const int KeptTransactions = 1000;

    private readonly List<string> m_transactionIds = [.. Preferences.GetText(TransactionsKey).Split(',', StringSplitOptions.RemoveEmptyEntries)];
    private readonly HashSet<string> _takenUp = [];
    private readonly Queue<(PurchaseOrder Order, StoreTransaction Payment, bool Analytics)> _credited = [];
    private PurchaseState m_purchaseState;
    private PurchaseOrder? m_order;
    private Action<PurchaseOrder>? m_onComplete;

    public PurchaseState GetPurchaseState() => m_purchaseState;

    public PurchaseInterface OnComplete(Action<PurchaseOrder>? callback)
    {
        m_onComplete = callback;
        return this;
    }

    public void Purchase(PurchaseOrder order)
    {
        if (m_purchaseState == PurchaseState.Purchasing)
            return;

        if (FindProduct(order.purchaseId) is not { IsAvailable: true } product)
        {
            m_order = order;
            OnPurchaseFailed(new PurchaseFailure(order.purchaseId, PurchaseFailureReason.ProductUnavailable));
            return;
        }

        order.currencyCode = product.CurrencyCode;
        GameDebug.Log(TAG, order.currencyCode);
        PendingOrders.Add(order);
        m_order = order;
        m_purchaseState = PurchaseState.Purchasing;
        controller.Purchase(product.Id, order.orderId);
    }

    public void ProcessPurchase(StoreTransaction purchaseEvent)
    {
        if (m_transactionIds.Contains(purchaseEvent.Id))
            RefuseRepeat(purchaseEvent);
        else if (_takenUp.Add(purchaseEvent.Id))
            QKMobilePlugin.StartCoroutineWork(Accept(purchaseEvent));
    }

    public void OnPurchaseFailed(PurchaseFailure failure)
    {
        m_purchaseState = PurchaseState.Fail;
        PluginDebug.LogError(TAG, $"Purchase failed: {failure.ProductId} reason:{failure.Reason} code:{failure.Code}");
        if (failure.Description is not null)
            PluginDebug.LogError(TAG, "Purchase failure description message: " + failure.Description);
        if (m_order is not { } order)
            return;

        // After an error the order is kept, in case the store took the money after all.
        order.state = failure.Reason == PurchaseFailureReason.UserCancelled ? OrderState.Cancel : OrderState.Error;
        if (order.state == OrderState.Cancel)
            PendingOrders.Remove(order.purchaseId, order.orderId);
        Announce(order);
        manager.OnAnalysis(order, receipt: null);
    }

    private IEnumerator<Wait> Accept(StoreTransaction payment)
    {
        OnPurchaseSuccess(payment, analytics: true);
        yield break;
    }

    private void OnPurchaseSuccess(StoreTransaction payment, bool analytics)
    {
        if (InFlightOrderOf(payment) is { } live)
        {
            m_purchaseState = PurchaseState.Success;
            live.state = OrderState.Complete;
            Announce(live);
            CloseOnceSaved(live, payment, analytics);
        }
        else if (PendingOrders.Find(payment) is { } restored)
        {
            restored.isSupplement = true;
            restored.state = OrderState.Complete;
            manager.OnSupplementComplete(restored, () => CloseOnceSaved(restored, payment, analytics));
        }
        else
        {
            PluginDebug.LogError(TAG, "m_order is null!");
            PluginDebug.Log(TAG, "OnPurchaseSuccess m_order is null id" + payment.ProductId);
            controller.Confirm(payment);
        }
    }

    private PurchaseOrder? InFlightOrderOf(StoreTransaction payment) =>
        m_order?.purchaseId == payment.ProductId && m_order.orderId == payment.Payload ? m_order : null;

    // The adapter is free before the handlers run, so that they may start the next order.
    private void Announce(PurchaseOrder order)
    {
        Action<PurchaseOrder>? onComplete = m_onComplete;
        m_order = null;
        manager.OnBeforeComplete(order);
        onComplete?.Invoke(order);
    }

    private void CloseOnceSaved(PurchaseOrder order, StoreTransaction payment, bool analytics)
    {
        _credited.Enqueue((order, payment, analytics));
        CloseSavedOrders();
    }

    private void CloseSavedOrders()
    {
        while (_credited.Count > 0 && manager.IsCreditSaved())
        {
            (PurchaseOrder order, StoreTransaction payment, bool analytics) = _credited.Dequeue();
            Close(order, payment, analytics);
        }
    }

    private void Close(PurchaseOrder order, StoreTransaction payment, bool analytics)
    {
        m_transactionIds.Add(payment.Id);
        ForgetPaymentsThatCannotComeAgain();
        Preferences.Set(TransactionsKey, string.Join(',', m_transactionIds));
        controller.Confirm(payment);
        PendingOrders.Remove(order.purchaseId, order.orderId);

        if (order.type == OrderType.Subscription || FindProduct(order.purchaseId)?.Type == ProductType.Subscription)
        {
            manager.IsSubscribed = true;
            Preferences.Set(SubscriptionOrderKey, QKJson.ToTypedJson(order));
            Preferences.Set(SubscriptionKeyPrefix + order.purchaseId, 1);
        }

        QKMobilePlugin.Ads.TagPurchase();
        if (analytics)
            manager.OnAnalysis(order, payment.Receipt);
    }

    // Oldest first, as they were closed; an earlier build kept them all.
    private void ForgetPaymentsThatCannotComeAgain()
    {
        int excess = m_transactionIds.Count - KeptTransactions;
        if (excess <= 0)
            return;
        HashSet<string> held = [.. controller.Products.Select(product => product.TransactionId).OfType<string>()];
        m_transactionIds.RemoveAll(id => excess > 0 && !held.Contains(id) && excess-- > 0);
    }

    private void RefuseRepeat(StoreTransaction payment)
    {
        controller.Confirm(payment);
        PendingOrders.Remove(payment.ProductId, payment.Payload);
        if (InFlightOrderOf(payment) is not null)
            OnPurchaseFailed(new PurchaseFailure(payment.ProductId, PurchaseFailureReason.DuplicateTransaction));
    }
}
