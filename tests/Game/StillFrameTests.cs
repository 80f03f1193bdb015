using Tavik.Harness.Shots;

namespace Tavik.Tests.Game;

public class StillFrameTests
{
    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData("menu-late"), InlineData("shop-main"), InlineData("hud-pause")]
    public void AScreenLeftAloneAllocatesOnlyWhenItsCountdownsTick(string fixture)
    {
        using var host = new GameHost();
        Shot.All.Single(shot => shot.Name == fixture).Open(host);
        host.StepSeconds(2);
        Assert.InRange(Enumerable.Range(0, Time.FramesPerSecond).Count(_ => Allocates(host.Loop)), 0, 5);
    }

    private static bool Allocates(GameLoop loop)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        loop.Step();
        return GC.GetAllocatedBytesForCurrentThread() > before;
    }
}
