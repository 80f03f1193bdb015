/*
 * Builds campaigns from short stories and checks that the lowest health reported for them comes
 * from won runs only.
 */
using System.Globalization;
using Tavik.Workbench.Play;

namespace Tavik.Tests.Workbench;

public sealed class RunSummaryTests
{
    private static readonly HeroSheet s_hero = new(1000, 130, 1, 1, 0, 0, 0, "");

    /// <summary>
    /// The first stage is won in every run, so the second alone decides between won and lost.
    /// </summary>
    private static RunSummary Run(bool isWon, float lowest) =>
        new("chapter 1", s_hero, [new StageOutcome("Stage1001", true, 30, 1, 0.1f), new StageOutcome("Stage1020", isWon, 60, 3, 0.5f) { LowestHealth = lowest }], 16);

    // A campaign that lost a run on the way still tells how close its wins came.
    [Theory]
    [InlineData("won 0.4", 0.4f)]
    [InlineData("lost 0.2, won 0.4", 0.4f)]
    [InlineData("won 0.5, lost 0.2, won 0.3", 0.3f)]
    [InlineData("lost 0.2, lost 0.3", 0f)]
    public void The_lowest_health_of_a_campaign_is_that_of_its_won_runs(string story, float expected)
    {
        // "won 0.5, lost 0.2, won 0.3" makes three runs and gives 0.3, since the 0.2 was lost;
        // without a win the answer is 0.
        List<RunSummary> runs = [.. story.Split(", ").Select(run => run.Split(' ')).Select(run => Run(run[0] == "won", float.Parse(run[1], CultureInfo.InvariantCulture)))];

        Assert.Equal(expected, RunSummary.LowestHealthOf(runs), 3);
    }
}
