namespace Tavik.Game.Data;

/// <summary>Who gets the extra attribute of a hero level.</summary>
public static class AttributeTarget
{
    public const int None = 0;
    public const int ThisHero = 1;
    public const int AllHeroes = 2;
}
