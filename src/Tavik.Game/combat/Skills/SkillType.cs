namespace Tavik.Game.Combat;

/// <summary>The kinds of skill that a hit leaves on an enemy. Other kinds only sort the table.</summary>
public static class SkillType
{
    /// <summary>Attaches an object with timers of its own.</summary>
    public const int Buff = 30;

    /// <summary>Only marks the enemy, for when it dies.</summary>
    public const int Mark = 31;
}
