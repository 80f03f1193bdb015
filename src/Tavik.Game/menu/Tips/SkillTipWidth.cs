namespace Tavik.Game.Menu;

/// <summary>How wide a page lets its skill tip grow.</summary>
public static class SkillTipWidth
{
    public const int Narrow = 1;
    public const int Wide = 2;
    public const int Medium = 3;
}
