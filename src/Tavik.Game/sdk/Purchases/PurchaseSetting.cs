/*
 * Holds the product catalogue and the currency ratios, and finds products by code, price or store
 * id. The lookups go through GetPurchaseItems, whose first call writes the package name into the
 * ids.
 */
namespace Tavik.Game.Sdk;

/// <summary>The catalogue of store products.</summary>
public sealed partial class PurchaseSetting : LoadedSetting<PurchaseSetting>
{
    /// <summary>The catalogue used on every platform.</summary>
    public List<PurchaseItem> GooglePlay = [];

    public List<PurchaseItem> AppleStore = [];
    public List<CurrencyPriceItem> CurrencyPrice = [];

    private bool m_isFirest = true;

    public List<PurchaseItem> GetPurchaseItems()
    {
        // Runs once, since the ids are rewritten in place; GooglePlay read directly before this
        // may still hold the placeholder.
        if (m_isFirest)
        {
            m_isFirest = false;
            foreach (PurchaseItem item in GooglePlay)
            {
                item.purchaseId = item.purchaseId.Replace("{Package}", QKMobilePluginSetting.GetPackageName());
                PluginDebug.Log(nameof(PurchaseSetting), item.purchaseId);
            }
        }

        return GooglePlay;
    }

    public PurchaseItem? GetPurchaseItem(int code) => GetPurchaseItems().Find(item => item.code == code);

    /// <summary>
    /// Compares floats exactly and returns the first match, so products sharing a price resolve to
    /// the earliest listed.
    /// </summary>
    public PurchaseItem? GetPurchaseItem(float price) => GetPurchaseItems().Find(item => item.price == price);

    public bool HasPurchaseId(string id) => GetPurchaseItems().Exists(item => item.purchaseId == id);
}
