/*
 * Integer codes 411 to 416, an unbroken run that tells one kind of ranking report from another.
 */
namespace Tavik.Game.Online;

/// <summary>What a ranking report is about.</summary>
public static class RankingAction
{
    public const int ListRefreshed = 411;
    public const int PageOpened = 412;
    public const int OwnPanelFilled = 413;
    public const int ResultShown = 414;
    public const int RewardCollected = 415;
    public const int StageBegun = 416;
}
