namespace Tavik.Game.Online;

/// <summary>What a chapter report is about.</summary>
public static class ChapterProgress
{
    public const int Begun = 1;
    public const int GaveUp = 2;
    public const int Lost = 3;
    public const int Won = 4;
}
