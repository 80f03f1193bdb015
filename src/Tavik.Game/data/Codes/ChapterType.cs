namespace Tavik.Game.Data;

/// <summary>The mode that a run and its stages belong to.</summary>
public static class ChapterType
{
    public const int Tutorial = 1;
    public const int Main = 2;
    public const int Element = 3;
    public const int Endless = 4;
    public const int King = 5;
    public const int DailyBattle = 6;
    public const int SelfMade = DataConst.CONST_ChapterType_DIY;
}
