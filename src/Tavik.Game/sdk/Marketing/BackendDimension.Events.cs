using System.Collections.Concurrent;

namespace Tavik.Game.Sdk;

public sealed partial class BackendDimension
{
    public const string Login = "login";
    public const string Level_Start = "level_start";
    public const string Level_End = "level_end";
    public const string Level_Up = "level_up";
    public const string Spend_Virtual_Currency = "spend_virtual_currency";
    public const string Earn_Virtual_Currency = "earn_virtual_currency";
    public const string Parchase = "parchase";
    public const string PurchaseUser = "purchase_user";
    public const string ItemUserWin = "item_user_win";
    public const string ItemUserFail = "item_user_fail";
    public const string Level = "level";
    public const string Currency = "currency";
    public const string Value = "value";
    public const string Coupon = "";
    public const string QKAd_Revenue = "qkad_revenue";

    private const int MaxParameters = 8;
    private const int MaxLevelParameters = 9;
    private const double SendInterval = 0.2;
    private const double FirstSendDelay = 5;

    private readonly ConcurrentQueue<BackendEventItem> m_logEvents = [];
    private double m_lastSumbitTime;

    public void LogEvent(string name, params BackendParameter[] parameters)
    {
        name = name.Replace(':', '_');
        if (parameters.Length > (name is Level_Start or Level_End or Level_Up ? MaxLevelParameters : MaxParameters))
        {
            Log.Error("backend too many parameters!");
            return;
        }

        m_logEvents.Enqueue(new BackendEventItem(name, parameters));
        if (m_lastSumbitTime == 0)
            m_lastSumbitTime = SdkTime.Now + FirstSendDelay;
    }

    /// <summary>Reports money earned, in US dollars. The coupon tells sales from ad revenue.</summary>
    internal void LogPurchase(float amount, string coupon) =>
        LogEvent("purchase", new(Currency, QKMobilePlugin.ReportCurrency), new(Value, amount), new("coupon", coupon));

    private void SendNextWhenDue()
    {
        if (SdkTime.Now - m_lastSumbitTime <= SendInterval)
            return;
        m_lastSumbitTime = SdkTime.Now;
        if (m_logEvents.TryDequeue(out BackendEventItem item))
            Send(item);
    }

    private void Send(BackendEventItem item)
    {
        IEnumerable<KeyValuePair<string, object?>> parameters = item.parameters
            .Select(parameter => KeyValuePair.Create(parameter.Name, parameter.SentValue))
            .Where(parameter => parameter.Value is not null);
        service.LogEvent(item.eventName, [.. parameters, new("LT", QKMobilePlugin.LT)]);
    }

    private readonly record struct BackendEventItem(string eventName, BackendParameter[] parameters);
}
