namespace Tavik.Tests.Game.Menu;

/// <summary>A prepared game whose menu has not been opened yet.</summary>
public abstract class MenuTest() : HostedTest(new GameHost().Prepare())
{
    /// <summary>Kills the game and reads what it had saved.</summary>
    protected void Reload(TimeSpan away = default)
    {
        Host.Kill(away);
        Host.Prepare();
    }
}
