namespace Tavik.Game.Data;

/// <summary>The page of the menu that a run comes back to.</summary>
public static class ReturnPage
{
    public const int Main = 0;
    public const int DailyBattles = 1;
}
