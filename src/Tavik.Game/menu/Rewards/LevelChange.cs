namespace Tavik.Game.Menu;

/// <summary>What a grant did to the player's level.</summary>
public static class LevelChange
{
    public const int LevelRose = 1;
    public const int ExperienceRose = 2;
    public const int Nothing = 3;
}
