namespace Tavik.Game.Stages;

/// <summary>Where a page shows the list of owned skills. Three pages share the one list.</summary>
public readonly record struct SkillListPlacement(Vector2 Position, Vector2 Size)
{
    public static SkillListPlacement Pause => new(new(0, -50), new(1700, 560));

    /// <summary>Covers the reels.</summary>
    public static SkillListPlacement Roulette => new(new(0, -24), new(1700, 712));

    /// <summary>Takes the place of the reward list.</summary>
    public static SkillListPlacement Results(float y) => new(new(0, y), ResultsLayout.ListSize);
}
