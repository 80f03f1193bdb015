using Tavik.Harness.Shots;

namespace Tavik.Tests.Game;

public class ShotTests
{
    public static TheoryData<string> Names => [.. Shot.All.Select(shot => shot.Name)];

    [Theory, MemberData(nameof(Names)), Trait("Speed", "Slow")]
    public void EveryScreenOpensWithoutAFaultOrADeadButton(string name)
    {
        using var host = new GameHost();
        Shot.All.Single(shot => shot.Name == name).Open(host);
        host.Step();
        Assert.NotEmpty(Scene.Roots);
        // The theme's galleries only show what controls look like.
        if (!name.StartsWith("theme-", StringComparison.Ordinal))
            Assert.Empty(Scene.FindAll<Button>()
                .Where(button => button.Clicked is null && GameHost.CanClick(button.Object)).Select(button => button.Object.Path));
    }
}
