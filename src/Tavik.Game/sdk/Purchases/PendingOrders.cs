using System.Text.Json;
using Tavik.Services.Store;
using static Tavik.Game.Sdk.PurchaseManager;

namespace Tavik.Game.Sdk;

/// <summary>The orders sent to the store and not yet credited or cancelled, kept in the preferences across runs.</summary>
internal static class PendingOrders
{
    private const string Key = "StoreIAP_PurchasingItem";

    public static void Add(PurchaseOrder order) => Save([.. Load(), order]);

    /// <summary>The order of the paid product. Several goods can share a product, so the one that the payment names comes first.</summary>
    public static PurchaseOrder? Find(StoreTransaction payment)
    {
        List<PurchaseOrder> ofProduct = Load().FindAll(order => order.purchaseId == payment.ProductId);
        return ofProduct.FindLast(order => order.orderId == payment.Payload) ?? ofProduct.LastOrDefault();
    }

    public static PurchaseOrder? Find(string purchaseId, string orderId) =>
        Load().Find(order => order.purchaseId == purchaseId && order.orderId == orderId);

    public static void Remove(string purchaseId, string orderId)
    {
        List<PurchaseOrder> orders = Load();
        if (orders.RemoveAll(order => order.purchaseId == purchaseId && order.orderId == orderId) > 0)
            Save(orders);
    }

    private static List<PurchaseOrder> Load()
    {
        try
        {
            return [.. QKJson.FromTypedJson<List<PurchaseOrder?>>(Preferences.GetText(Key))?.OfType<PurchaseOrder>() ?? []];
        }
        catch (JsonException)
        {
            GameDebug.LogError(StoreIAP.TAG, "补单失败，订单数据序列化失败");
            Preferences.Remove(Key);
            return [];
        }
    }

    private static void Save(List<PurchaseOrder> orders)
    {
        if (orders.Count == 0)
            Preferences.Remove(Key);
        else
            Preferences.Set(Key, QKJson.ToTypedJson(orders));
    }
}
