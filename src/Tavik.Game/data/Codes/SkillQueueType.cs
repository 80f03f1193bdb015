namespace Tavik.Game.Data;

/// <summary>Whether a monster's five skill columns name skills or fixed sequences of them.</summary>
public static class SkillQueueType
{
    public const int Skills = 1;
    public const int Groups = 2;
}
