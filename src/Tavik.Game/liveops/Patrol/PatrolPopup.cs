namespace Tavik.Game.LiveOps;

/// <summary>What the patrol and the quick patrol share: a list of rewards, paying it, and closing.</summary>
public abstract class PatrolPopup : TickingComponent
{
    private const string Source = "巡逻奖励";

    protected static UserData_Basic Basic => Player.userData_Basic;

    /// <summary>What collecting would pay at this moment, boxes unopened.</summary>
    protected abstract List<Data_ItemConfig_Temp> Rewards { get; }

    private SceneObject RewardList => Object.Find("Popup/RewardList");

    public void OnClick_Close()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        Object.Active = false;
        Hub.CloseTipsInfoPopup();
        Hub.Refresh_Button_PatrolIcon();
        Hub.CheckLevelChange();
    }

    public void OnClick_BG() => Hub.CloseTipsInfoPopup();

    protected void Open(int reportedAction)
    {
        SoundManager_Controller.instance.AudioPageOpen();
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.Patrol, reportedAction);
        if (PatrolIncome.Rates is null)
            Log.Error($"There is no patrol row for chapter {Player.userData_Stage.highestWinChapter}.");
        Object.Active = true;
    }

    protected virtual void Show_RewardListInfo(List<Data_ItemConfig_Temp> rewards) =>
        RewardList.ShowCells(ItemCellLayout.RewardTemplate, rewards, (GridItemRewardInfo cell, Data_ItemConfig_Temp reward) => cell.Show(reward));

    protected void Show_Rewards() => Show_RewardListInfo(Rewards);

    /// <summary>False when there is nothing to pay.</summary>
    /// <param name="restartClock">Runs before the grant, so that the grant's first save holds it.</param>
    protected bool CollectRewards(Action restartClock)
    {
        List<Data_ItemConfig_Temp> rewards = Get_RewardsList_ClearBox();
        if (rewards.Count == 0)
            return false;
        restartClock();
        Hub.GrantAndShow(Source, rewards, RewardList, showsList: true);
        return true;
    }

    private List<Data_ItemConfig_Temp> Get_RewardsList_ClearBox() => CommonFunction.Get_RewardList_SplitBox(Rewards);
}
