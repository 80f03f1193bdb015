/*
 * Connects the purchase layer to the store and tries again after a failed connection. AddProduct
 * collects the catalogue, which InitPurchase hands to the controller with this object as the
 * listener. The answer sets m_apiState: OnInitialized leads to InitSuccess and a check of the
 * subscriptions, OnInitializeFailed to InitFailue, the state in which Update starts another
 * attempt.
 */
using Tavik.Services.Store;
using static Tavik.Game.Sdk.PurchaseManager;

namespace Tavik.Game.Sdk;

/// <summary>The adapter to the store: it keeps the connection up and runs one purchase at a time.</summary>
public sealed partial class StoreIAP(PurchaseManager manager, IStore controller) : PurchaseInterface, IStoreListener
{
    public const string TAG = "StoreIAP";

    private const string SubscriptionOrderKey = "SubscriptionOrder";
    private const string SubscriptionKeyPrefix = "Subscription_";
    private const double RetryInterval = 15;

    private readonly List<ProductDefinition> builder = [];
    private PurchaseApiState m_apiState;
    private Action? m_onInitComplete;
    /// <summary>
    /// Update sets this when it retries and InitPurchase does not, so the first failure is measured
    /// from 0.
    /// </summary>
    private double m_lastInitTime;

    public PurchaseApiState GetInitState() => m_apiState;

    public string GetPurchasePrice(string purchaseId) => FindProduct(purchaseId)?.PriceText ?? "";

    public bool IsSubscribe() => Preferences.Has(SubscriptionOrderKey);

    public void AddProduct(PurchaseSetting.PurchaseItem purchaseItem)
    {
        // A type that is neither NonConsumable nor Subscription is registered as Consumable.
        ProductType type = purchaseItem.type switch
        {
            PurchaseSetting.PurchaseItemType.NonConsumable => ProductType.NonConsumable,
            PurchaseSetting.PurchaseItemType.Subscription => ProductType.Subscription,
            _ => ProductType.Consumable,
        };
        builder.Add(new ProductDefinition(purchaseItem.purchaseId, type, purchaseItem.name, (decimal)purchaseItem.price));
    }

    public void InitPurchase(Action? callback = null)
    {
        // One attempt runs at a time, and a callback passed during it is not stored.
        if (m_apiState == PurchaseApiState.Initing)
            return;
        m_apiState = PurchaseApiState.Initing;
        // The retry in Update passes no callback, so the earlier one is kept for the attempt that
        // succeeds.
        m_onInitComplete = callback ?? m_onInitComplete;
        controller.Initialize(this, builder);
    }

    public void OnInitialized() => OnInitComplete();

    public void OnInitComplete()
    {
        m_apiState = PurchaseApiState.InitSuccess;
        foreach (StoreProduct product in controller.Products)
        {
            PluginDebug.Log(TAG, product.Id);
            if (!product.IsAvailable)
                continue;
            PluginDebug.Log(TAG, FormattableString.Invariant($"{product.Title} - {product.CurrencyCode} - {product.Price} - {product.PriceText}"));
            // An available subscription without a receipt counts as not held, so the manager's
            // flag and the product's own saved key are cleared.
            if (product is { Type: ProductType.Subscription, Receipt: null })
            {
                manager.IsSubscribed = false;
                Preferences.Remove(SubscriptionKeyPrefix + product.Id);
            }
        }

        SafeCall.Call(ref m_onInitComplete);
    }

    public void OnInitializeFailed(string error, string? message = null)
    {
        PluginDebug.Log(TAG, "Init failed, reason = " + error + (message is null ? "" : " message = " + message));
        m_apiState = PurchaseApiState.InitFailue;
    }

    public void Restore(Action<bool> onRestore)
    {
        if (m_apiState == PurchaseApiState.InitSuccess)
            controller.Restore(onRestore);
        else
            onRestore(false);
    }

    public void Update()
    {
        CloseSavedOrders();
        // A retry needs a difference above 15; at exactly 15 it still waits. The time is stored
        // before InitPurchase, so an attempt that fails at once is not repeated on the next call.
        if (m_apiState != PurchaseApiState.InitFailue || SdkTime.Now - m_lastInitTime <= RetryInterval)
            return;
        m_lastInitTime = SdkTime.Now;
        InitPurchase();
    }

    private StoreProduct? FindProduct(string purchaseId) => controller.Products.FirstOrDefault(product => product.Id == purchaseId);
}
