using Tavik.Services.Store;

namespace Tavik.Game.Sdk;

/// <summary>Starts store purchases, announces how they end, and hands over late the ones paid in an earlier run.</summary>
public sealed partial class PurchaseManager
{
    private const string Tag = "PurchaseManager";
    private const string InitFailedMessage = "初始化失败！！！";

    private readonly Queue<(PurchaseOrder Order, Action? OnCredited)> _supplements = [];

    public PurchaseManager(IStore store) => purchaseApi = new StoreIAP(this, store);

    public event Action<PurchaseApiState>? OnOrderStart;

    /// <summary>An order paid in an earlier run. The handler credits and saves it; only then is the order closed.</summary>
    public event Action<PurchaseOrder>? OnSupplement;

    public event Action<PurchaseOrder>? OnBuyStart;

    /// <summary>The store's answer to an order: complete, cancelled or failed.</summary>
    public event Action<PurchaseOrder>? OnBuyComplete;

    public PurchaseInterface purchaseApi { get; }

    public bool IsSubscribed { get; set; }

    /// <summary>Late orders wait until this is set and holds.</summary>
    public Func<bool>? m_supplementCondition { get; set; }

    /// <summary>A credited order stays open until this holds, so that the next start delivers goods whose save failed.</summary>
    public Func<bool> IsCreditSaved { get; set; } = () => true;

    /// <summary>The next order that waits for late delivery.</summary>
    public PurchaseOrder? m_supplymentOrder => _supplements.TryPeek(out var next) ? next.Order : null;

    /// <summary><paramref name="callback"/> runs when the store is ready.</summary>
    public void Load(Action? callback = null)
    {
        LoadStatistics();
        PurchaseSetting.Instance.GetPurchaseItems().ForEach(purchaseApi.AddProduct);
        purchaseApi.InitPurchase(callback);
    }

    public void Update()
    {
        if (_supplements.Count > 0 && purchaseApi.GetInitState() == PurchaseApiState.InitSuccess && m_supplementCondition?.Invoke() == true)
            DeliverSupplement();
        purchaseApi.Update();
    }

    public PurchasePrepare Buy(PurchaseOrder order) => new(this, order);

    public PurchasePrepare Buy(int purchaseCode, string purchaseSource)
    {
        PurchaseSetting.PurchaseItem item = PurchaseSetting.Instance.GetPurchaseItem(purchaseCode)
            ?? throw new ArgumentOutOfRangeException(nameof(purchaseCode), purchaseCode, "The catalogue has no such product.");
        return Buy(new PurchaseOrder { purchaseSource = purchaseSource, purchaseId = item.purchaseId, price = item.price, title = item.name });
    }

    public PurchaseState GetPurchaseState() => purchaseApi.GetPurchaseState();

    public bool IsSubscribe() => IsSubscribed = IsSubscribed || purchaseApi.IsSubscribe();

    /// <summary>After a failed connection this only tries to connect again, and gives no answer.</summary>
    public void Restore(Action<bool> onRestore)
    {
        if (purchaseApi.GetInitState() == PurchaseApiState.InitFailue)
            purchaseApi.InitPurchase();
        else
            purchaseApi.Restore(onRestore);
    }

    public void SetSupplementCondition(Func<bool>? condition) => m_supplementCondition = condition;

    /// <summary>Queues an order for <see cref="OnSupplement"/>.</summary>
    public void OnSupplementComplete(PurchaseOrder order, Action? onCredited = null) => _supplements.Enqueue((order, onCredited));

    public void OnBeforeComplete(PurchaseOrder? order)
    {
        if (order is not null)
            OnBuyComplete?.Invoke(order);
    }

    private void Send(PurchaseOrder order, Action<PurchaseOrder>? onComplete)
    {
        PurchaseApiState connection = purchaseApi.GetInitState();
        OnOrderStart?.Invoke(connection);
        if (connection == PurchaseApiState.InitFailue)
        {
            purchaseApi.InitPurchase();
            PluginDebug.LogError(Tag, InitFailedMessage);
        }
        else if (connection != PurchaseApiState.InitSuccess)
        {
            PluginDebug.LogError(Tag, InitFailedMessage + connection);
        }
        else if (GetPurchaseState() != PurchaseState.Purchasing)
        {
            // Only one order is in flight, and a second must not take its completion from it.
            order.state = OrderState.Waiting;
            PluginDebug.Log(Tag, "开始内购-----");
            OnBuyStart?.Invoke(order);
            purchaseApi.OnComplete(onComplete).Purchase(order);
        }
    }

    private void DeliverSupplement()
    {
        if (OnSupplement is null)
        {
            PluginDebug.LogError("QKMobilePurchase", "检测到没有掉单处理!用户有概率丢失内购数据!");
            return;
        }

        // Taken off first: a handler that throws is tried again at the next start, not on every frame.
        (PurchaseOrder order, Action? onCredited) = _supplements.Dequeue();
        OnSupplement(order);
        onCredited?.Invoke();
    }
}
