namespace Tavik.Game.Stages;

/// <summary>What the results page is opened for.</summary>
public static class RunOutcome
{
    public const int Lost = 0;
    public const int Won = 1;
}
