/*
 * Integer codes that name the system a report comes from, passed as the first argument of
 * BI_SystemInfo. The ranking controller passes the ranking type as the second argument with its
 * board codes.
 */
namespace Tavik.Game.Online;

/// <summary>The system codes of <see cref="Common_BI_Controller.BI_SystemInfo"/>.</summary>
public static class ReportedSystem
{
    public const int Rating = 0;
    public const int Runes = 1;
    public const int Character = 2;
    public const int Shop = 3;
    public const int BattlePass = 4;
    public const int DailyBattle = 5;
    public const int StageSelect = 6;
    public const int SignIn = 7;
    public const int Settings = 8;
    public const int NpcBox = 9;
    public const int Patrol = 11;
    public const int ChapterRewards = 12;
    public const int ShopActivityIcon = 31;
    public const int ShopOffer = 32;
    public const int PassPurchase = 41;
    public const int PassPurchased = 42;
    public const int PassReward = 43;
    public const int CloudSave = 81;
    public const int PlayersGroup = 83;
    public const int Results = 100;
    public const int ResultsCollected = 101;
    public const int ResultsDoubled = 102;
    public const int Endless = 400;
    public const int EndlessShop = 401;
    /// <summary>
    /// A submit ends in one of these three: 601 once SubmitScore has returned, 602 when nobody is
    /// logged in, 603 when an exception was caught.
    /// </summary>
    public const int BoardSubmitted = 601;
    public const int BoardSubmitWithoutUser = 602;
    public const int BoardSubmitFailed = 603;
    public const int BoardRead = 611;
    public const int BoardReadWithoutUser = 612;
    public const int BoardReadFailed = 613;
    /// <summary>
    /// Sent when the lookup of the player's own place gets no entries; a board read for the cache
    /// that gets none still reports BoardRead.
    /// </summary>
    public const int BoardReadNothing = 614;
}
