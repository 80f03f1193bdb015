using Tavik.Services.Analytics;
using Tavik.Services.Journal;

namespace Tavik.Tests.Game.Online;

/// <summary>What the tests of the online features do to a hosted game.</summary>
internal static class OnlineGame
{
    /// <summary>A server answers in real time, while hosted frames take next to none.</summary>
    public const float Patience = 1e6f;

    public static GameHost Start(HostOptions? options = null)
    {
        var host = new GameHost(options);
        JsonManager.ReadAllRecords();
        PlayerGameData.Instance.deviceid = Device.Id;
        return host;
    }

    /// <summary>Logs in and waits for the upload that follows.</summary>
    public static GameHost LoggedIn(this GameHost host) => host.Uploading(() => Common_Account_Controller.CheckLoginStatus(true));

    public static GameHost Uploading(this GameHost host, Action start)
    {
        PlayerGameDataLocal.Instance.lastSaveGameUTCTime = 0;
        host.Run(start);
        host.StepUntil(() => PlayerGameDataLocal.Instance.lastSaveGameUTCTime > 0, host.Services.Settings.ServerAddress is null ? 20 : Patience);
        return host;
    }

    /// <summary>Starts local work that nobody can wait for, and gives it the frames to finish.</summary>
    public static void Settle(this GameHost host, Action start)
    {
        host.Run(start);
        host.Step(30);
    }

    public static List<JournalEntry> Reports(this GameHost host, string name) =>
        [.. host.Services.Journal.Read(JournalAnalytics.Source).Where(entry => entry.Name == name)];
}
