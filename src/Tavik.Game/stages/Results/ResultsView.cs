namespace Tavik.Game.Stages;

/// <summary>What the middle of the results page shows.</summary>
public enum ResultsView
{
    Rewards = 1,
    Skills,
    Score,
    ScoreAndRewards,
    ScoreAndSkills,
}
