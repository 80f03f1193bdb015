/*
 * Builds the price texts for a product code. The store's own text is used once the connection has
 * succeeded, with the catalogue's priceStr as fallback. The struck-through price is derived from
 * that text by swapping the amount inside it, so currency signs around the number survive.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavik.Game.Sdk;

public sealed partial class PurchaseManager
{
    private const int DigitsPerGroup = 3;

    /// <summary>The store's price text, or the catalogue's while the store has none.</summary>
    public string GetStorePurchaseString(int purchaseCode)
    {
        if (PurchaseSetting.Instance.GetPurchaseItem(purchaseCode) is not { } item)
            return "not found";
        string price = purchaseApi.GetInitState() == PurchaseApiState.InitSuccess ? purchaseApi.GetPurchasePrice(item.purchaseId) : "";
        return string.IsNullOrWhiteSpace(price) ? item.priceStr : price;
    }

    /// <summary>The price text with about twice the amount, to be shown struck through.</summary>
    public string GetStoreBeforeDiscountString(int purchaseCode)
    {
        string text = GetStorePurchaseString(purchaseCode);
        string digits = string.Concat(Number().Matches(text).Select(match => match.Value));
        if (!decimal.TryParse(digits, CultureInfo.InvariantCulture, out decimal price))
            return text;

        // "$1,234.50" gives digits "1234.50", rounded up to 1235, doubled less a cent to 2469.99.
        // The text holds the grouped "1,234.50", so the result is "$2,469.99".
        string doubled = (Math.Ceiling(price) * 2 - 0.01m).ToString(CultureInfo.InvariantCulture);
        string grouped = FormatMoney(digits);
        return text.Contains(grouped) ? text.Replace(grouped, FormatMoney(doubled)) : text.Replace(digits, doubled);
    }

    /// <summary>Puts commas between the thousands.</summary>
    public static string FormatMoney(string money)
    {
        int firstDigit = money.StartsWith('-') ? 1 : 0;
        int wholeEnd = money.Contains('.') ? money.IndexOf('.') : money.Length;
        // Works from right to left so that earlier positions stay valid; stopping at firstDigit
        // keeps "-123" from becoming "-,123".
        for (int at = wholeEnd - DigitsPerGroup; at > firstDigit; at -= DigitsPerGroup)
            money = money.Insert(at, ",");
        return money;
    }

    [GeneratedRegex(@"\d+\.?\d*")]
    private static partial Regex Number();
}
