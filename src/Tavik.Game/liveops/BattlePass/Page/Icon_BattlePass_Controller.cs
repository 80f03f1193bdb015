/*
 * Decides when the battle-pass button may appear and keeps three badges in step. The base class
 * asks IsUnlocked and IsEarned and has Unlock to open the feature. The badge counts are worked out
 * anew from the saved season on each call, with nothing cached, so they have to be asked for again
 * after a collection or a finished task.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The battle-pass button. It counts what waits to be collected, on itself and on the page's two tabs.</summary>
public sealed class Icon_BattlePass_Controller : ActivityButton
{
    private const int RoomsOfSecondChapter = 1;
    /// <summary>
    /// Has to match the object names in PassPageLayout; "Reward" or "Task" is added to reach a tab.
    /// </summary>
    private const string Tabs = DataConst.CONST_Page_BattlePass + "/BattlePass_Menu/BattlePass_Btn_";

    protected override bool IsUnlocked => Basic.unlockBattlePass;
    protected override bool IsEarned => Basic.unlockCharacter && HasReached(Rules.unLockBattlePass1, RoomsOfSecondChapter, Rules.unLockBattlePass2);

    public void Show_BattlePassIcon_UpgradeCount()
    {
        if (ShowIfOpen())
            Show_BattlePassButton_UpgradeCount();
    }

    /// <summary>
    /// Called directly by the page after it has drawn its lists, without the check that the button
    /// is open.
    /// </summary>
    public void Show_BattlePassButton_UpgradeCount()
    {
        // A settled season keeps its states until the next one replaces them.
        UserData_Task state = PassSeason.Saved.seasonID == 0 ? new() : PassSeason.Saved;
        Data_BattlePass_Task_Status[] tasks =
        [
            state.dataBattlePass_DailyTaskStatus_1, state.dataBattlePass_DailyTaskStatus_2, state.dataBattlePass_DailyTaskStatus_3,
            .. state.dataBattlePass_SeasonTaskStatus_List,
        ];
        int doneTasks = tasks.Count(task => task.task_Status == ClaimStatus.Claimable);
        // Counts rewards and not levels: a level with two claimable lines adds 2. With one
        // finished task besides, the tabs show 2 and 1 and the button 3.
        int rewards = state.battlePass_Reward_Status_List.Sum(level => PassLine.All.Count(line => line.StatusOf(level) == PassRewardStatus.Claimable));
        Hub.Object.Find(Tabs + "Reward").ShowBadge(rewards);
        Hub.Object.Find(Tabs + "Task").ShowBadge(doneTasks);
        Object.ShowBadge(rewards + doneTasks);
    }

    protected override void Unlock()
    {
        Basic.unlockBattlePass = true;
        // Step 0 of the guide; the page reports steps 1 to 4.
        Hub.Guide.Show_Guide_BattlePass(0);
    }
}
