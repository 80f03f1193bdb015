namespace Tavik.Workbench.Play;

internal sealed record RunSummary(string Title, HeroSheet Hero, List<StageOutcome> Stages, int Skills)
{
    public bool IsWon => Stages[^1].IsLeftByDoor;

    public float Minutes => Stages.Sum(stage => stage.Seconds) / 60;

    public override string ToString() =>
        $"{Title}: {(IsWon ? "won" : "lost")} in {Stages[^1].StageID} minutes={Minutes:0.0} hits={Stages.Sum(stage => stage.Hits)} " +
        $"damage={Stages.Sum(stage => stage.Damage):0.0} skills={Skills} {Hero}";
}
