namespace Tavik.Game.Data;

/// <summary>What happens in a stage.</summary>
public static class StageType
{
    public const int Battle = 1;
    public const int Npc = 2;
    public const int Boss = 3;
}
