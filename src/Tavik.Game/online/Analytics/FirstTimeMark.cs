namespace Tavik.Game.Online;

/// <summary>The play-time marks that are taken once per chapter or stage.</summary>
public static class FirstTimeMark
{
    public const int ChapterEntered = 0;
    public const int StageEntered = 1;
    public const int StageCleared = 2;
    public const int ChapterEntryToClear = 3;
    public const int StageEntryToClear = 4;
}
