/*
 * Lets a simulated player with casual reflexes and a fixed seed play a new game for at most two
 * runs, then checks that a chapter was won, health and attack grew between the runs, and runes,
 * hero and shop are unlocked.
 */
using Tavik.Workbench.Play;

namespace Tavik.Tests.Journeys;

[Trait("Speed", "Slow")]
public sealed class PilotJourneys
{
    [Fact]
    public void ANewPlayerWinsTheFirstChapterAndGrowsStrongerForTheSecond()
    {
        using var host = new GameHost();
        var journey = new Journey(host, seed: 1, Reflexes.Casual);

        journey.Play(chapters: 2, mostRuns: 2);

        Assert.True(Journey.ChaptersWon >= 1);
        (HeroSheet first, HeroSheet second) = (journey.Runs[0].Hero, journey.Runs[1].Hero);
        Assert.True(second.Health > first.Health && second.Attack > first.Attack, $"{first} became {second}");
        Assert.Empty(Journey.LockedFeatures.Intersect(["runes", "hero", "shop"]));
    }
}
