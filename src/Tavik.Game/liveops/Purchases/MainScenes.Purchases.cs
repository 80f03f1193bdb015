using static Tavik.Game.Sdk.PurchaseManager;

namespace Tavik.Game.Core;

public sealed partial class MainScenes
{
    private const string StoreLog = "【Store IAP】:";
    private const string Currency = "USD";
    private const string Payment = "GooglePlay";
    private const int FirstPay = 2;
    private const int LaterPay = 1;

    private SceneObject? _ob_BuyPage;

    private static List<Data_OrderInfo_Temp> OrderLog => PlayerGameData.Instance.userData_OrderInfo.orderInfo_Temp_List;

    private static int isFirstPay => OrderLog.Count == 0 ? FirstPay : LaterPay;

    /// <summary>The price to show for a store product; empty for one that the catalogue lacks.</summary>
    public string Purchase_GetPriceString(string _p_productId)
    {
        if (FindProduct(_p_productId) is not { } product)
        {
            Log.Trace(StoreLog + "获取获取价格信息，商品ID：null");
            return "";
        }
        string price = QKMobilePlugin.purchase.GetStorePurchaseString(product.code);
        Log.Trace($"{StoreLog}获取获取价格信息，商品ID：{_p_productId}，美元价格：{product.priceStr}，本地价格：{price}");
        return price;
    }

    /// <summary>Starts a store purchase and reports its beginning.</summary>
    /// <param name="_p_BuyPage">A <see cref="BuyPage"/>.</param>
    /// <param name="_p_ob_BuyPage">The object of the <see cref="IBuyPage"/> that shows the outcome.</param>
    public void Purchase_Buy(string _p_productId, string _p_title, string _p_from, int _p_BuyPage, SceneObject _p_ob_BuyPage,
        IEnumerable<Data_ItemConfig_Temp>? _p_rewards, OrderGoods? goods = null)
    {
        Log.Trace(StoreLog + "调用支付接口");
        Log.Trace($"{StoreLog}购买逻辑，purchaseId: {_p_productId}");
        // A press while the store is still answering must not take the first order's page from it.
        if (FindProduct(_p_productId) is not { } product || QKMobilePlugin.purchase.GetPurchaseState() == PurchaseState.Purchasing)
            return;
        _ob_BuyPage = _p_ob_BuyPage;
        var order = new PurchaseOrder
        {
            title = _p_title,
            purchaseSource = _p_from,
            purchaseId = product.purchaseId,
            price = product.price,
            gives = [.. _p_rewards ?? []],
            buyPage = _p_BuyPage,
            goods = goods ?? new OrderGoods(),
        };
        if (order.gives.Count == 0)
            Log.Trace($"{StoreLog}购买逻辑，奖励列表是空的，purchaseId: {_p_productId}");
        QKMobilePlugin.purchase.Buy(order).Start();
        Log.Trace($"{StoreLog}购买逻辑，gives: {order.gives.Count}");
        Common_BI_Controller.BI_OnCharge_Status(_p_title, "pay_begin");
    }

    public void Purchase_OnBuyComplete(PurchaseOrder _p_order)
    {
        Log.Trace($"{StoreLog} 支付回调-开始: {_p_order.purchaseId}");
        Log.Trace($"{StoreLog} 订单状态: {_p_order.state}");
        if (_p_order.state == OrderState.Complete)
            Complete(_p_order);
        else if (_p_order.state == OrderState.Cancel)
            ReportOutcome(_p_order, "放弃支付！", "pay_failed");
        else
            ReportOutcome(_p_order, $"订单其他状态: {_p_order.state}", "pay_other");
        Log.Trace($"{StoreLog} 支付回调-结束: {_p_order.purchaseId}");
    }

    /// <summary>Credits an order that was paid in an earlier run.</summary>
    public void Purchase_OnSupplement(PurchaseOrder order)
    {
        Log.Trace($"{StoreLog} 掉单逻辑-开始: {order.purchaseId}");
        // A game that ended between its save and the closing of the order has the goods already.
        if (OrderLog.Exists(logged => logged.orderId == order.orderId))
            return;
        BuyComplete_SaveOrderInfo(order, isFirstPay);
        Deliver(order, isShown: false);
        ReportOutcome(order, $"掉单逻辑-结束: {order.purchaseId}", "pay_Supplement");
    }

    /// <summary>
    /// Books a paid order and then has its page show it. The books come first and apart: a page that fails to show the order, or is
    /// gone, must leave it logged, credited, charged, reported, saved and uploaded, and the store free to close it.
    /// </summary>
    private void Complete(PurchaseOrder order)
    {
        int firstPay = isFirstPay;
        IBuyPage? page = _ob_BuyPage.IsAlive() && _ob_BuyPage.TryGet<IBuyPage>() is { } found && found.Sells(order) ? found : null;
        using (JsonManager.SaveAsOne())
        {
            BuyComplete_SaveOrderInfo(order, firstPay);
            Deliver(order, isShown: page is not null);
            ReportOutcome(order, "支付完成！", "pay_success");
            Common_BI_Controller.BI_OnCharge(order.orderId, order.title, order.price, Currency, Payment, firstPay);
            JsonManager.SAVE_PLAYERGAMEDATA();
        }
        UI_Main_Controller.SaveUserData();
        if (page is not null)
            BuyComplete_Reward(page, order);
    }

    private static void ReportOutcome(PurchaseOrder order, string note, string status)
    {
        Log.Trace($"{StoreLog} {note}");
        Common_BI_Controller.BI_OnCharge_Status(order.title, status);
    }

    private static PurchaseSetting.PurchaseItem? FindProduct(string productId) =>
        PurchaseSetting.Instance.GetPurchaseItems().Find(item => item.purchaseId == productId);

    private static void BuyComplete_SaveOrderInfo(PurchaseOrder _p_order, int _p_isFirstPay)
    {
        OrderLog.Add(new Data_OrderInfo_Temp
        {
            orderId = _p_order.orderId,
            goodsName = _p_order.title,
            amount = _p_order.price,
            currencyType = Currency,
            payment = Payment,
            isFirstPay = _p_isFirstPay,
        });
        Log.Trace($"【Store IAP】打印订单信息，orderId:{_p_order.orderId}, goodsName:{_p_order.title}, amount:{_p_order.price.ToText()}, "
            + $"currencyType:{Currency}, payment:{Payment}, isFirstPay:{_p_isFirstPay}");
    }

    /// <summary>Has the page show a booked order on a call of its own, which ends with the page if it goes first.</summary>
    private static void BuyComplete_Reward(IBuyPage page, PurchaseOrder _p_order) =>
        ((Component)page).After(0, () => page.FinishShopping_ShowReward(_p_order));
}
