namespace Tavik.Game.Menu;

public sealed partial class UI_Main_Controller
{
    private static readonly int[] s_dailyBoards =
    [
        DataConst.CONST_RankingType_DailyBattle_4010, DataConst.CONST_RankingType_DailyBattle_4020,
        DataConst.CONST_RankingType_DailyBattle_4030, DataConst.CONST_RankingType_DailyBattle_4040,
    ];

    // Whether a board's season result has been offered during this visit.
    public bool _rankingRewardEndless_IsPopup;
    public bool _rankingRewardDailyBattle_IsPopup_4010;
    public bool _rankingRewardDailyBattle_IsPopup_4020;
    public bool _rankingRewardDailyBattle_IsPopup_4030;
    public bool _rankingRewardDailyBattle_IsPopup_4040;

    public Ranking_Controller RankingPage => Object.Get<Ranking_Controller>("Page_Ranking");

    private Popup_Ranking_RewardResult_Controller SeasonResult => Object.Get<Popup_Ranking_RewardResult_Controller>("Popup_Ranking_RewardResult");

    /// <summary>Opens a board from the device's caches, and plays the change of rank if there is one.</summary>
    public void Show_Ranking_Page(int rankingType)
    {
        var cache = RankingCache.Of(rankingType);
        // The caches die with the process: a board that comes due at a start is read from the server before it is shown.
        if (cache.Exists && cache.Rows is null && CohortOf(rankingType) is { } status)
        {
            RankingPage.ReadAndShow(status, rankingType).Forget();
            return;
        }
        List<Data_Ranking_Temp> rows = cache.Rows ?? [];
        // A read that missed the player leaves blank own rows, which are no place to climb from or to.
        Data_Ranking_Temp? own = RankResult.OfPlayer(cache.OwnRow), oldOwn = RankResult.OfPlayer(cache.OldOwnRow);
        bool hasMoved = cache.OldRows is not null && oldOwn is not null && own?.rank != oldOwn.rank;
        RankingPage.Show_Ranking_Page(rankingType, CommonFunction.Get_UnionList(rows, cache.OldRows, own, oldOwn), hasMoved, rows, own, oldOwn);
    }

    private static CohortStatus? CohortOf(int rankingType)
    {
        UserData_Stage stages = Player.userData_Stage;
        return rankingType == DataConst.CONST_RankingType_Endless
            ? stages.stageEndless_Status.Find(each => each.chapterGroupID == stages.selectedchapterGroupID_Endless)
            : stages.DailyStatusAt(rankingType, Now);
    }

    /// <summary>The mark that a daily board's season result has been offered.</summary>
    public ref bool IsDailyResultOffered(int board)
    {
        switch (board)
        {
            case DataConst.CONST_RankingType_DailyBattle_4010: return ref _rankingRewardDailyBattle_IsPopup_4010;
            case DataConst.CONST_RankingType_DailyBattle_4020: return ref _rankingRewardDailyBattle_IsPopup_4020;
            case DataConst.CONST_RankingType_DailyBattle_4030: return ref _rankingRewardDailyBattle_IsPopup_4030;
            default: return ref _rankingRewardDailyBattle_IsPopup_4040;
        }
    }

    private bool CheckRankings() =>
        ShowBoardIfDue(ref Run.isNeedUpdate_Ranking_Endless, DataConst.CONST_RankingType_Endless)
        || ShowBoardIfDue(ref Run.isNeedUpdate_Ranking_DailyBattle_4010, DataConst.CONST_RankingType_DailyBattle_4010)
        || ShowBoardIfDue(ref Run.isNeedUpdate_Ranking_DailyBattle_4020, DataConst.CONST_RankingType_DailyBattle_4020)
        || ShowBoardIfDue(ref Run.isNeedUpdate_Ranking_DailyBattle_4030, DataConst.CONST_RankingType_DailyBattle_4030)
        || ShowBoardIfDue(ref Run.isNeedUpdate_Ranking_DailyBattle_4040, DataConst.CONST_RankingType_DailyBattle_4040);

    private bool ShowBoardIfDue(ref bool isDue, int rankingType)
    {
        if (!isDue)
            return false;
        isDue = false;
        Show_Ranking_Page(rankingType);
        return true;
    }

    private void CheckSeasonResults()
    {
        if (HasDailyBattles && s_dailyBoards.Select(EndedDailySeason).FirstOrDefault(season => season is not null) is { } ended)
            Check_DailyBattle_RankingRewardResult_ToDo(ended);
        else
            CheckEndlessSeason();
    }

    private static Data_StageDailyBattle_Status? EndedDailySeason(int board) =>
        Player.userData_Stage.stageDailyBattle_Status.Find(each => each.chapterGroupID == board && !each.rankingRewardCollected && each.endTime <= Now);

    /// <summary>A season in which the player never scored has no result and is dropped.</summary>
    private void Check_DailyBattle_RankingRewardResult_ToDo(Data_StageDailyBattle_Status season)
    {
        int board = season.chapterGroupID;
        if (season.rankingScore_List.Count == 0 || season.rankingScore_Total < 0)
        {
            Player.userData_Stage.stageDailyBattle_Status.Remove(season);
        }
        else if (!IsDailyResultOffered(board))
        {
            IsDailyResultOffered(board) = true;
            SeasonResult.Show_RankingRewardResult(board, board, season.rankingRewardCollected, season.startTime, season.endTime);
        }
    }

    private void CheckEndlessSeason()
    {
        UserData_Stage stages = Player.userData_Stage;
        if (Tables.data_StageConfigEndless_Config_List is not { Count: > 0 })
            return;
        // A season picked under a clock that was set ahead has not begun: the open one takes its place, so that the tower is not
        // played for a board a year away. The picked one keeps its record, and with it any result that it comes to owe. So does a
        // paid season that a clock set back came into again, once it has ended again: no result comes up a second time to move the
        // tower on, as the collected one did.
        if (stages is { selectedChapterType: SelectedChapterType.Endless, dataStageConfigEndless: { } picked }
            && (Now < picked.startTimeUTC || (Now >= picked.endTimeUTC && stages.settledSeasonIDs_Endless.Contains(picked.chapterGroupID)))
            && StageList_Endless_Controller.OpenSeason is not null)
            EndlessList.SelectOpenSeason();
        if (Local.isChecked_RankingReward_Endless || _rankingRewardEndless_IsPopup)
            return;
        bool selectedHasEnded = stages.dataStageConfigEndless is { chapterGroupID: not 0, chapterOpenStatus: true } row && Now >= row.endTimeUTC;
        Data_StageEndless_Status? selected = selectedHasEnded
            ? stages.stageEndless_Status.Find(each => each.chapterGroupID == stages.dataStageConfigEndless!.chapterGroupID)
            : null;
        // The next season can be chosen before the last one's result has come up; its result is owed all the same.
        if (selected is not { rankingRewardCollected: false } && stages.stageEndless_Status.Find(IsOwedElsewhere) is { } owed)
            selected = owed;
        else if (!selectedHasEnded)
            return;
        _rankingRewardEndless_IsPopup = true;
        if (selected is { } season)
        {
            SeasonResult.Show_RankingRewardResult(
                DataConst.CONST_RankingType_Endless, season.chapterGroupID, season.rankingRewardCollected, season.startTime, season.endTime);
            return;
        }
        Local.isChecked_RankingReward_Endless = true;
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
    }

    /// <remarks>
    /// Only a season the player took part in: a tower tab that was merely looked at gives its season a status too, and no result
    /// is owed for that.
    /// </remarks>
    private static bool IsOwedElsewhere(Data_StageEndless_Status season) =>
        !season.rankingRewardCollected && season.chapterGroupID != 0 && Now >= season.endTime
        && season.chapterGroupID != Player.userData_Stage.dataStageConfigEndless?.chapterGroupID
        && (season.isSubmitedToRank_Group || season.rank < Common_Ranking_Controller.CohortSize - 1 || season.chapterIndex > 0
            || season.stageIndex > 0);
}
