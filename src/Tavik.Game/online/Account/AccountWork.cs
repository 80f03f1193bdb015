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
        catch (AccountException error)
        {
            Log.Error($"{logPrefix}encounter exception:{(int)error.Code} message:{error.Message}");
            if (error.Code == AccountError.Cancelled)
                Log.Info($"{logPrefix}登录取消");
        }
        catch (Exception error) when (error is ServiceException or JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error(logPrefix + error.Message);
        }
    }
}
