namespace Tavik.Game.Stages;

/// <summary>The cards of the current events, those that end soonest first.</summary>
public sealed class StageList_DailyBattle_Controller : ModeComponent
{
    private const float RefreshSeconds = 60;

    public bool isLoading;

    public IEnumerable<StageGroupInfo_DailyBattle_Controller> Cards =>
        Object.Children.Where(child => child.Active).Select(child => child.Get<StageGroupInfo_DailyBattle_Controller>());

    protected override bool StartsWhenActivated => true;

    /// <summary>Moves the weekly windows on to the current week or the next.</summary>
    public static void Reset_DailyBattle_ActiveTime()
    {
        foreach (Data_StageConfigDailyBattle_Config row in Tables.data_StageConfigDailyBattle_Config_List ?? [])
        {
            if (row.startTimeType == StartTimeType.Weekly
                && JsonManager.Get_DailyBattle_StartTimeAndEndTime(row.startTimeUTC, row.duration) is [var start, var end])
                (row.startTime, row.endTime) = (start, end);
        }
    }

    public void Refresh_DailyBattleList()
    {
        if (Tables.data_StageConfigDailyBattle_Config_List is not { Count: > 0 } table)
            return;
        long now = Now;
        isLoading = true;
        // A stable order, so that events which end together do not swap places under the pointer.
        List<Data_StageConfigDailyBattle_Config> rows = [.. table.OrderBy(row => row.endTime)];
        Object.ShowCells(DataConst.CONST_PATH_Prefabs_Stage_DailyBattleStageList_Item, rows.Where(row => IsListed(row, now)),
            (StageGroupInfo_DailyBattle_Controller card, Data_StageConfigDailyBattle_Config row) => card.ShowStageGroupInfo_DailyBattle(row));
        foreach (Data_StageDailyBattle_Status status in Progress.stageDailyBattle_Status)
        {
            if (rows.Find(row => row.chapterGroupID == status.chapterGroupID) is { } row && IsOverForGood(status, row, now)
                && DailyStatus.TakeOverdueOneOffs(row, now) is [_, ..] overdue)
                Hub.GrantAndShow(DailyStatus.OneOffSource, overdue, Object, showsList: false);
        }
        Progress.stageDailyBattle_Status.RemoveAll(status => IsOverForGood(status, rows.Find(row => row.chapterGroupID == status.chapterGroupID), now));
        JsonManager.SAVE_PLAYERGAMEDATA();
        isLoading = false;
    }

    /// <summary>Pays what a run has earned. The card shows the difficulty that was played, and pays that one.</summary>
    public void PayStageReward_OneOff(int chapterGroupID)
    {
        long now = Now;
        foreach (StageGroupInfo_DailyBattle_Controller card in Cards)
        {
            if (card.GroupRow is { chapterOpenStatus: true } row && row.chapterGroupID == chapterGroupID && row.startTime <= now && now <= row.endTime)
                card.Show_StageReward_OneOff(pay: true);
        }
    }

    protected override void OnStart() => Every(RefreshSeconds, RefreshWhileShown, firstAfter: RefreshSeconds);

    // A redraw pays what a closed window still owes, and its rewards would fly in over whatever page is up. Opening the page
    // redraws it anyway, and nothing else can wipe the marks in between.
    private void RefreshWhileShown()
    {
        if (Hub.IsShown(DataConst.CONST_Page_DailyBattle))
            Refresh_DailyBattleList();
    }

    private static bool IsListed(Data_StageConfigDailyBattle_Config row, long now) =>
        row is { chapterOpenStatus: true, difficulty: DailyDifficulty.Easy }
        && (row.startTimeType == StartTimeType.Weekly || (row.startTime < now && now <= row.endTime));

    private static bool IsOverForGood(Data_StageDailyBattle_Status status, Data_StageConfigDailyBattle_Config? row, long now) =>
        row?.chapterType == DailyBattleType.Unranked && status.startTimeType == StartTimeType.Fixed && (status.endTime < now || !row.chapterOpenStatus);
}
