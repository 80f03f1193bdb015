using System.Text.Json;
using Tavik.Services;
using Tavik.Services.Accounts;

namespace Tavik.Game.Online;

/// <summary>Runs account and cloud work that nobody waits for. A refusal or an outage is logged and ends only that work.</summary>
internal static class AccountWork
{
    public static void Start(Func<Task> work, string logPrefix = "") => Run(work, logPrefix).Forget();

    private static async Task Run(Func<Task> work, string logPrefix)
    {
        try
        {
            await work();
        }
        catch (Exception error) when (error is ServiceException or JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error(logPrefix.Length > 0 ? $"{logPrefix}e.Message: {error.Message}" : error.Message);
            if (error is not AccountException refusal)
                return;
            Log.Error($"{logPrefix}encounter exception:{(int)refusal.Code} message:{refusal.Message}");
            if (refusal.Code == AccountError.Cancelled)
                Log.Trace($"{logPrefix}登录取消");
        }
    }
}
