namespace Tavik.Game.Data;

/// <summary>Whether a run's chapter had been won before.</summary>
public static class ChapterClear
{
    public const int OtherMode = 0;
    public const int First = 1;
    public const int Repeat = 2;
}
