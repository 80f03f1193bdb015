namespace Tavik.Game.Data;

/// <summary>The groups of a monster's drop columns. The run's luck improves the last two.</summary>
public static class DropType
{
    public const int Basic = 1;
    public const int Currency = 2;
    public const int Material = 3;
    public const int Equipment = 4;
}
