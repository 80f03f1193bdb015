namespace Tavik.Tests.Game.Sdk;

/// <summary>A hosted game whose remote flags a test can fill in before it starts the SDK.</summary>
public abstract class SdkTest : HostedTest
{
    protected SdkTest() : this([]) { }

    private SdkTest(Dictionary<string, string> flags)
        : base(new GameHost(new HostOptions { Settings = new GameSettings { RemoteFlags = flags, AdRevenuePerView = 0.04 } })) => Flags = flags;

    protected Dictionary<string, string> Flags { get; }

    protected void Restart(TimeSpan after = default)
    {
        Host.Kill(after);
        Host.StartSdk();
    }

    /// <summary>The names of the events that a local service has received.</summary>
    protected string[] Received(string source) => [.. Host.Services.Journal.Read(source).Select(entry => entry.Name)];
}
