namespace Tavik.Harness;

/// <summary>Opens the activities from the main page as a player does.</summary>
public static class ActivityPlay
{
    public const string PassMenu = "Page_BattlePass/BattlePass_Menu/";
    public const string TrackIcon = "BottomRightTop/ActiveIcon_1";

    /// <summary>The late player's menu, once the season has been entered with some points. No offer pops up, however long it stays open.</summary>
    public static GameHost OpenMenuInSeason(this GameHost host, int points = 0)
    {
        host.OpenLateMenu();
        PlayerGameDataLocal.Instance.nextShopPopupTimeUTC = long.MaxValue;
        host.StepUntil(() => PassSeason.Saved.seasonID != 0);
        PlayerGameData.Instance.userData_Currency.battlePassPoint = points;
        return host;
    }

    /// <summary>Opens the sign-in on a group of fourteen days, which the shipped table does not have.</summary>
    public static void OpenFortnightSignIn(this GameHost host)
    {
        host.WaitForShop();
        Data_ActivitySignIn_Config group = Popup_ActivitySignIn_Controller.Get_dataActivitySignIn_Config();
        (group.rewardTimes, group.rewardData) = (SignInGroup.Fortnight, [.. group.rewardData, .. group.rewardData]);
        group.activityGroupName = "^Menu_SignIn";
        host.ClickWhenReady("Button_SignIn");
    }

    public static void OpenPass(this GameHost host) => host.ClickWhenReady("BattlePass/GoldenPass");

    /// <summary>The column of a level, counted from 0.</summary>
    public static SceneObject PassLevel(int index) => Scene.Find("ScrollRect_BattlePass/BattlePassList").Children[index];

    public static void CloseRewardList(this GameHost host) => host.ClickWhenReady("Popup_RewardSettlement/Text_Close");

    /// <summary>Moves the clock to a time in UTC seconds and lets the countdowns notice.</summary>
    public static void WaitUntil(this GameHost host, long time) => host.Pass(DateTimeOffset.FromUnixTimeSeconds(time) - host.Clock.GetUtcNow());
}
