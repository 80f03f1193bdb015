namespace Tavik.Game.Sdk;

public sealed partial class PurchaseManager
{
    /// <summary>An order that is ready to be sent to the store.</summary>
    public sealed class PurchasePrepare(PurchaseManager manager, PurchaseOrder order)
    {
        private PurchaseOrder m_order = order;
        private Action<PurchaseOrder>? m_onComplete;

        /// <summary>The caller's own check. <see cref="Start"/> does not consult it.</summary>
        public Func<bool>? Validation { get; private set; }

        public PurchasePrepare GenerateOrder(PurchaseOrder order)
        {
            m_order = order;
            return this;
        }

        public PurchasePrepare OnComplete(Action<PurchaseOrder>? callback)
        {
            m_onComplete = callback;
            return this;
        }

        public PurchasePrepare OnValidate(Func<bool>? callback)
        {
            Validation = callback;
            return this;
        }

        /// <summary>Sends the order. While the store is not ready it is dropped, and no completion follows.</summary>
        public void Start()
        {
            if (FindFault() is { } fault)
                throw new InvalidOperationException(fault);
            manager.Send(m_order, m_onComplete);
        }

        private string? FindFault() => m_order switch
        {
            { price: <= 0 } => "价格不能小于等于0!",
            _ when string.IsNullOrWhiteSpace(m_order.purchaseId) => "真正的计费点ID不能为空!",
            _ when string.IsNullOrWhiteSpace(m_order.title) => "订单标题不能为空!",
            _ when string.IsNullOrWhiteSpace(m_order.orderId) => "订单ID不能为空!",
            _ => null,
        };
    }
}
