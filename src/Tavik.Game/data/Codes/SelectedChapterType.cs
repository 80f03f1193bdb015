namespace Tavik.Game.Data;

/// <summary>The modes as the stage-selection page numbers them, which differs from <see cref="ChapterType"/>.</summary>
public static class SelectedChapterType
{
    public const int Main = 0;
    public const int Element = 1;
    public const int Endless = 2;
    public const int King = 3;
}
