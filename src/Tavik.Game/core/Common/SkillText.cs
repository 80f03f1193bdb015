namespace Tavik.Game.Core;

/// <summary>Which of a skill's texts is asked for.</summary>
public static class SkillText
{
    public const int Name = 1;
    public const int Description = 2;
}
