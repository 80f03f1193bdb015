/*
 * Sets up pictures of the menu's timed activities, one method to a shot. A method opens the menu
 * within a season, may edit the saved records in memory, and then clicks its way to the page it
 * wants. The edits come before the click that opens the page, so that the page is built from them.
 * Nearly all go through Press, which also lets the last page settle; the picture itself is taken
 * after the method returns.
 */
using static Tavik.Harness.ActivityPlay;

namespace Tavik.Harness.Shots;

/// <summary>The battle pass, the sign-in, the chapter tracks and the patrol.</summary>
public static class ActivityShots
{
    [Shot("activity-pass")]
    public static void PassLines(GameHost host)
    {
        host.OpenMenuInSeason(points: 180);
        // The purchase and one claimed free reward are written straight into the save, without a
        // store or a claim, before the pass is opened.
        PassSeason.Saved.battlePass_BuyStatus = PassBuyStatus.Bought;
        PassSeason.Saved.battlePass_Reward_Status_List[0].freePass_RewardStatus = PassRewardStatus.Claimed;
        Press(host, "BattlePass/GoldenPass");
    }

    [Shot("activity-pass-tasks")]
    public static void PassTasks(GameHost host)
    {
        host.OpenMenuInSeason(points: 180);
        // The season's own tasks are a list of their own; the daily ones are reached through
        // DailySlot.
        List<Data_BattlePass_Task_Status> tasks = PassSeason.Saved.dataBattlePass_SeasonTaskStatus_List;
        (PassSeason.DailySlot(0).task_CurrentValue, PassSeason.DailySlot(1).task_CurrentValue, tasks[1].task_CurrentValue) = (99, 18, 640);
        // One season task and one daily task are marked as claimed, beside the three above that
        // have only progress, so both states stand in one picture.
        tasks[0].task_Status = PassSeason.DailySlot(2).task_Status = ClaimStatus.Claimed;
        Press(host, "BattlePass/GoldenPass", PassMenu + "BattlePass_Btn_Task");
    }

    [Shot("activity-pass-task-notice")]
    public static void TaskNotice(GameHost host)
    {
        host.OpenMenuInSeason();
        // Two daily tasks get their progress before the run starts. The run is then ended by the
        // hero's death with the revival declined, and with the half second in Press the picture
        // comes 2.5 seconds after that click.
        PassSeason.DailySlot(0).task_CurrentValue = PassSeason.DailySlot(1).task_CurrentValue = 999;
        host.OpenRun(1, 1);
        host.KillHero();
        Press(host, HudPlay.NoRevive);
        host.StepSeconds(2);
    }

    /// <summary>
    /// The menu is open before the first click, since the argument that opens it is evaluated
    /// before Press runs.
    /// </summary>
    [Shot("activity-pass-buy")]
    public static void BothPasses(GameHost host) => Press(host.OpenMenuInSeason(), "BattlePass/GoldenPass", PassMenu + "BattlePass_Btn_Buy");

    [Shot("activity-pass-buy-super")]
    public static void SuperPass(GameHost host) => Press(host.OpenMenuInSeason(points: 50), "BattlePass/GoldenPass", "Reward_3/Button_Collect");

    /// <summary>The store asked for each pass, with what it brings at once.</summary>
    [Shot("activity-pass-store")]
    public static void PassInStore(GameHost host) =>
        Press(host.OpenMenuInSeason(points: 1000), "BattlePass/GoldenPass", PassMenu + "BattlePass_Btn_Buy", "Popup1/Button_Group/Button_Buy");

    [Shot("activity-pass-store-super")]
    public static void SuperPassInStore(GameHost host) =>
        Press(host.OpenMenuInSeason(points: 1000), "BattlePass/GoldenPass", PassMenu + "BattlePass_Btn_Buy", "Popup2/Button_Group/Button_Buy");

    [Shot("activity-pass-points")]
    public static void Points(GameHost host) => Press(host.OpenMenuInSeason(), "BattlePass/GoldenPass", "Progress/Button_Speedup");

    [Shot("activity-pass-result")]
    public static void SeasonResult(GameHost host)
    {
        // The pass must be open while the season still runs, for the shot is of what happens when
        // the clock reaches the saved end with the page in view.
        host.OpenMenuInSeason(points: 1000).OpenPass();
        host.WaitUntil(PassSeason.Saved.endTimeUTC_BattlePass);
        host.StepSeconds(0.5f);
    }

    /// <summary>A season left early, with few rewards still waiting.</summary>
    [Shot("activity-pass-result-few")]
    public static void SeasonResultFew(GameHost host)
    {
        host.OpenMenuInSeason(points: 100).OpenPass();
        host.WaitUntil(PassSeason.Saved.endTimeUTC_BattlePass);
        host.StepSeconds(0.5f);
    }

    [Shot("activity-sign-in")]
    public static void SignIn(GameHost host)
    {
        // The sign-in is opened and closed once before its records are edited, then opened again
        // to be seen with them.
        Press(host.OpenMenuInSeason(), "Button_SignIn", "Popup_Reward_1_7/Button_Close");
        Data_ActivitySignIn_Status status = PlayerGameData.Instance.userData_Activity.dataActivitySignInStatus[0];
        // The count agrees with the two log entries below: the first day is done, and the second
        // still has its second collection left.
        status.finishedTimes_ActivitySignIn = 2;
        status.data_ActivitySignIn_Status_Log[0].status_ActivitySignIn = SignInStatus.Done;
        status.data_ActivitySignIn_Status_Log[1].status_ActivitySignIn = SignInStatus.SecondCollectionLeft;
        Press(host, "Button_SignIn");
    }

    [Shot("activity-sign-in-fortnight")]
    public static void Fortnight(GameHost host)
    {
        host.OpenMenuInSeason().OpenFortnightSignIn();
        host.StepSeconds(1);
        // Collecting the first day brings up a reward list over the page, which has to be closed
        // before the page can be seen.
        Press(host, "Popup_Reward_1_14/Reward_DayList/Day_1/Button_Collect");
        host.CloseRewardList();
        host.StepSeconds(3);
    }

    [Shot("activity-track-free")]
    public static void FreeTrack(GameHost host)
    {
        host.OpenMenuInSeason();
        // Marks a reward of the first track as claimed before its icon is pressed.
        ChapterTrack.All[0].Get_ChapterReward_StatusData(1).value2 = ChapterTrack.Claimed;
        Press(host, TrackIcon);
    }

    [Shot("activity-track-paid")]
    public static void PaidTrack(GameHost host) => Press(host.OpenMenuInSeason(), TrackIcon, "Tabs/Button_Reward_4");

    [Shot("activity-patrol")]
    public static void Patrol(GameHost host) => Press(host.OpenMenuInSeason(), "Button_Patrol");

    [Shot("activity-patrol-quick")]
    public static void QuickPatrol(GameHost host) => Press(host.OpenMenuInSeason(), "Button_Patrol", "Popup/Button_Collect_AD");

    /// <summary>
    /// Clicks the controls in the order given, so a control inside a page must follow the one that
    /// opens it, then runs half a second.
    /// </summary>
    private static void Press(GameHost host, params string[] controls)
    {
        host.ClickThrough(controls);
        host.StepSeconds(0.5f);
    }
}
