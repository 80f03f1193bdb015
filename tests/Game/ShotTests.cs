/*
 * Opens each named shot in a fresh host and fails if a control lies under a bar, if the scene is
 * empty, or if a clickable button has no handler.
 */
using Tavik.Harness.Shots;

namespace Tavik.Tests.Game;

public class ShotTests
{
    public static TheoryData<string> Names => [.. Shot.All.Select(shot => shot.Name)];

    [Theory, MemberData(nameof(Names)), Trait("Speed", "Slow")]
    public void EveryScreenOpensWithoutAFaultADeadButtonOrAControlUnderABar(string name)
    {
        using var host = new GameHost();
        // Every picture that the fixture takes, and the last.
        List<string> underBars = [];
        // Subscribed before Open, because snaps taken while the shot opens would otherwise go
        // unchecked. Duplicates are harmless, as the message lists distinct entries.
        host.Snapping += () => underBars.AddRange(BarCover.Find());
        Shot.All.Single(shot => shot.Name == name).Open(host);
        host.Step();
        underBars.AddRange(BarCover.Find());
        Assert.True(underBars.Count == 0, string.Join('\n', underBars.Distinct()));
        Assert.NotEmpty(Scene.Roots);
        // The theme's galleries only show what controls look like.
        if (!name.StartsWith("theme-", StringComparison.Ordinal))
            Assert.Empty(Scene.FindAll<Button>()
                .Where(button => button.Clicked is null && GameHost.CanClick(button.Object)).Select(button => button.Object.Path));
    }
}
