namespace Tavik.Game.Data;

/// <summary>A daily board's window whose result was paid: the board and the window's start. Equal when both are.</summary>
public sealed record Data_SettledWindow_Temp
{
    public int chapterGroupID;
    public long startTime;
}
