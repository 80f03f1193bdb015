namespace Tavik.Game.Menu;

/// <summary>The screen that a reward cell is on.</summary>
public static class CellPage
{
    public const int RewardList = 0;
    public const int BoxPopup = 1;
    public const int SignIn = 2;
    public const int Other = 3;
}
