namespace Tavik.Tests;

/// <summary>Base of the test classes that share a kind of game: each test gets a host of its own.</summary>
public abstract class HostedTest(GameHost host) : IDisposable
{
    protected GameHost Host { get; } = host;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
