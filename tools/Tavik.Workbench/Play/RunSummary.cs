namespace Tavik.Workbench.Play;

internal sealed record RunSummary(string Title, HeroSheet Hero, List<StageOutcome> Stages, int Skills)
{
    public bool IsWon => Stages[^1].IsLeftByDoor;

    public float Minutes => Stages.Sum(stage => stage.Seconds) / 60;

    /// <summary>The least share of health that the hero had in a won run; 0 for a lost one.</summary>
    public float LowestHealth => IsWon ? Stages.Min(stage => stage.LowestHealth) : 0;

    /// <summary>
    /// The least share of health over the won runs, 0 when none was won. Counting the lost runs too would give 0 for nearly every
    /// campaign, since most lose a run on the way, and the figure would say nothing.
    /// </summary>
    public static float LowestHealthOf(IReadOnlyList<RunSummary> runs) =>
        runs.Where(run => run.IsWon).Select(run => run.LowestHealth).DefaultIfEmpty(0).Min();

    public override string ToString() =>
        $"{Title}: {(IsWon ? "won" : "lost")} in {Stages[^1].StageID} minutes={Minutes:0.0} hits={Stages.Sum(stage => stage.Hits)} " +
        $"damage={Stages.Sum(stage => stage.Damage):0.0} lowest={LowestHealth:0.00} skills={Skills} {Hero}";
}
