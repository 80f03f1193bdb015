/*
 * Keeps the device's purchase statistics in the preferences and reports answered orders to the
 * marketing services. OnAnalysis branches on the order's state; a completed order first updates
 * the statistics, and only one with a receipt goes on to ReportPayment. That converts the price,
 * sends the revenue to the active services through LogMarketUSDPurchase and then logs the purchase
 * source. The order of these steps matters, because later ones read the raised PurchaseCount and
 * the converted price.
 */
using System.Text.Json.Nodes;
using Tavik.Services.Marketing;

namespace Tavik.Game.Sdk;

public sealed partial class PurchaseManager
{
    private const string RepeatRevenueKey = "QK_PURCHASE_RISE";
    private const string TrackerPurchaseEvent = "purchase";

    /// <summary>US dollars spent on this device.</summary>
    public float TotalPurchase { get; private set; }

    public int PurchaseCount { get; private set; }

    public DateTime LastPurchaseTime { get; private set; }

    public string LastPurchaseItem { get; private set; } = "";

    private static Telemetry Telemetry => QKMobilePlugin.Telemetry;

    /// <summary>
    /// Multiplies the price by the ratio listed for the order's currency. A currency without an
    /// entry counts as ratio 1, so the price passes unchanged.
    /// </summary>
    public static float GetRealUSDPrice(PurchaseOrder order) =>
        order.price * (PurchaseSetting.Instance.CurrencyPrice.Find(entry => entry.currencyCode == order.currencyCode)?.ratio ?? 1);

    /// <summary>Counts and reports an order that the store has answered.</summary>
    public void OnAnalysis(PurchaseOrder order, string? receipt)
    {
        // Returns before the switch, so develop mode leaves the statistics untouched as well as
        // the reports.
        if (QKMobilePlugin.DevelopMode)
        {
            PluginDebug.LogError(Tag, "OnAnalysis:Develop Mode skip analysis!");
            return;
        }

        switch (order.state)
        {
            case OrderState.Error:
                if (string.IsNullOrWhiteSpace(receipt))
                    Telemetry.LogEvent("Payment:TookenNull");
                Telemetry.LogEvent("Payment:Error", 1);
                break;
            case OrderState.Cancel:
                Telemetry.LogEvent("Payment:UserCancel", 1);
                break;
            case OrderState.Complete:
                // Runs whether or not there is a receipt, and before ReportPayment overwrites
                // order.price with the converted amount.
                OnPurchaseSuccess(order);
                if (string.IsNullOrWhiteSpace(receipt))
                    Telemetry.LogEvent("Payment:TookenNull_Complete");
                else
                    ReportPayment(order, receipt);
                break;
        }
    }

    /// <summary>
    /// Updates the totals in memory and writes them under their property names, which
    /// LoadStatistics reads back. Renaming one of these properties would orphan the stored value.
    /// </summary>
    public void OnPurchaseSuccess(PurchaseOrder order)
    {
        TotalPurchase += GetRealUSDPrice(order);
        LastPurchaseTime = SdkTime.LocalNow;
        LastPurchaseItem = order.purchaseId;
        PurchaseCount++;
        Preferences.Set(nameof(TotalPurchase), TotalPurchase);
        StoredValue.SetTime(nameof(LastPurchaseTime), LastPurchaseTime);
        Preferences.Set(nameof(LastPurchaseItem), LastPurchaseItem);
        Preferences.Set(nameof(PurchaseCount), PurchaseCount);
        QKMobilePlugin.Ads.TagPurchase();
    }

    /// <summary>
    /// Sends the revenue to each service whose Active flag is set; the social event depends on a
    /// cloud flag instead, which defaults to on. Expects order.price to be converted already. An
    /// exception from one service, other than those ReportBusiness catches, keeps the ones after it
    /// from being called.
    /// </summary>
    public static void LogMarketUSDPurchase(PurchaseOrder order, JsonNode payload)
    {
        if (QKMobilePlugin.Attribution.Active)
            QKMobilePlugin.Attribution.LogPurchase(order.purchaseSource, "attr_revenue", order.price);
        if (QKMobilePlugin.Tracker.Active)
            ReportToTracker(order);
        if (QKMobilePlugin.Backend.Active)
            QKMobilePlugin.Backend.LogPurchase(order.price, "PurchaseRevenue");
        if (Telemetry.Active)
            ReportBusiness(order, payload);
        if (CloudFlag.Instance.GetIntFlag("OpenSocialPurchaseEvent", 1) == 1)
            QKMobilePlugin.Social.LogPurchase(order.price, QKMobilePlugin.ReportCurrency);
    }

    private void LoadStatistics()
    {
        TotalPurchase = Preferences.GetFloat(nameof(TotalPurchase));
        PurchaseCount = Preferences.GetInt(nameof(PurchaseCount));
        LastPurchaseItem = Preferences.GetText(nameof(LastPurchaseItem));
        // With no stored time the current one stands in, so a device without purchases still shows
        // a recent date; PurchaseCount tells the two apart.
        LastPurchaseTime = StoredValue.GetTime(nameof(LastPurchaseTime)) ?? SdkTime.LocalNow;
    }

    private void ReportPayment(PurchaseOrder order, string receipt)
    {
        Telemetry.LogEvent("Payment:Success");
        try
        {
            // Changes the order itself, so every report below reads the converted price. Calling
            // GetRealUSDPrice on this order again would apply the ratio twice.
            order.price = GetRealUSDPrice(order);
            // The receipt is JSON whose "Payload" member is itself JSON text, hence the second
            // parse. A missing member throws and ends in the catch below, after the statistics
            // were saved but before any revenue was sent.
            LogMarketUSDPurchase(order, JsonNode.Parse(Member(JsonNode.Parse(receipt), "Payload")) ?? new JsonObject());
            ReportSource(order);
        }
        catch (Exception error)
        {
            PluginDebug.LogError("Purchase:", error.Message);
            Telemetry.LogEvent("Payment:InnerError", 1);
        }
    }

    private void ReportSource(PurchaseOrder order)
    {
        var value = new BackendDimension.BackendParameter(BackendDimension.Value, order.price);
        // OnPurchaseSuccess has already counted this order, so 1 means the first purchase. Later
        // ones add their price to the stored repeat revenue instead.
        if (PurchaseCount == 1)
        {
            QKMobilePlugin.Backend.LogEvent("Purchase1st_" + order.purchaseSource, value);
            Telemetry.LogEvent("Payment:First:" + order.purchaseSource);
        }
        else
        {
            Preferences.Set(RepeatRevenueKey, Preferences.GetFloat(RepeatRevenueKey) + order.price);
        }

        QKMobilePlugin.Backend.LogEvent("Purchase_" + order.purchaseSource, value);
        if (order.isSupplement)
            Telemetry.LogEvent("Payment:Supplement", 1);
    }

    private static void ReportToTracker(PurchaseOrder order)
    {
        string token = QKTracker.GetValidateToken(TrackerPurchaseEvent);
        // An entry with an empty token skips the tracker quietly, whereas a missing entry throws
        // in the lookup above.
        if (token.Length == 0)
            return;
        QKMobilePlugin.Tracker.LogEvent(TrackerPurchaseEvent, new TrackerEvent(token)
        {
            Revenue = order.price,
            Currency = QKMobilePlugin.ReportCurrency,
            TransactionId = order.orderId,
            PartnerParameters = { ["source"] = order.purchaseSource },
        });
    }

    /// <summary>
    /// Catches its own errors, so a payload without "json" or "signature" costs only this event,
    /// and the social event and source report still follow.
    /// </summary>
    private static void ReportBusiness(PurchaseOrder order, JsonNode payload)
    {
        try
        {
            // Through decimal, or a float just below its price would lose a cent.
            int cents = (int)((decimal)order.price * 100);
            Telemetry.LogBusiness(new BusinessEvent(
                QKMobilePlugin.ReportCurrency,
                cents,
                order.type.ToString(),
                order.title,
                order.purchaseSource,
                Member(payload, "json"),
                Member(payload, "signature")));
        }
        catch (Exception error)
        {
            PluginDebug.LogError(Tag, "Telemetry:Purchase Error! " + error.Message);
            Telemetry.LogEvent("Payment:TookenError");
        }
    }

    private static string Member(JsonNode? json, string name) =>
        json?[name]?.ToString() ?? throw new InvalidDataException($"The receipt has no \"{name}\".");
}
