namespace Tavik.Game.Data;

/// <summary>Where a chapter row comes from.</summary>
public static class ChapterDataType
{
    public const int Packaged = 1;
    public const int SelfMade = 2;
}
