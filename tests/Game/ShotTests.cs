using Tavik.Harness.Shots;

namespace Tavik.Tests.Game;

public class ShotTests
{
    public static TheoryData<string> Names => [.. Shot.All.Select(shot => shot.Name)];

    [Theory, MemberData(nameof(Names)), Trait("Speed", "Slow")]
    public void EveryScreenOpensWithoutAFault(string name)
    {
        using var host = new GameHost();
        Shot.All.Single(shot => shot.Name == name).Open(host);
        host.Step();
        Assert.NotEmpty(Scene.Roots);
    }
}
