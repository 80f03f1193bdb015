namespace Tavik.Tests.Game.Sdk;

/// <summary>A hosted game whose remote flags a test can fill in before it starts the SDK.</summary>
public abstract class SdkTest : IDisposable
{
    protected SdkTest() => Host = new GameHost(new HostOptions { Settings = new GameSettings { RemoteFlags = Flags, AdRevenuePerView = 0.04 } });

    protected Dictionary<string, string> Flags { get; } = [];
    protected GameHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Restart(TimeSpan after = default)
    {
        Host.Kill();
        Host.AdvanceClock(after);
        Host.StartSdk();
    }

    /// <summary>The names of the events that a local service has received.</summary>
    protected string[] Received(string source) => [.. Host.Services.Journal.Read(source).Select(entry => entry.Name)];
}
