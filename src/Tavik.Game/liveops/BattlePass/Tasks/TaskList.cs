namespace Tavik.Game.LiveOps;

/// <summary>The list that a task cell is in.</summary>
public static class TaskList
{
    public const int Daily = 1;
    public const int Season = 2;
}
