namespace Tavik.Game.LiveOps;

/// <summary>A store front that knows no prices and sells nothing. Purchases go through <see cref="MainScenes"/>.</summary>
public sealed class IAPManager : Component
{
    public static string? getPriceString(string productId)
    {
        Log.Trace("【Store IAP】:获取获取价格信息，商品ID：" + productId);
        return null;
    }

    public static void OnBuyFailed() => Log.Trace("【Store IAP】购买失败回调 OnBuyFailed...");
}
