namespace Tavik.Game.Online;

/// <summary>The jumps that are counted and reported for each stage.</summary>
public static class JumpKind
{
    public const int Single = 1;
    public const int Double = 2;
    public const int LongSingle = 11;
    public const int LongDouble = 12;
    public const int Down = 21;
}
