namespace Tavik.Game.Stages;

// The scores of the endless tower and the ranked daily battles.
public sealed partial class UI_Page_GameOver_Controller
{
    /// <summary>Added for each second left in the event, so that of two equal scores the earlier ranks higher.</summary>
    private const double TieBreakPerSecond = 0.00000001;

    private void Ranking_Main_ToDo()
    {
        if (Run.rankingType == DataConst.CONST_RankingType_Endless)
        {
            Ranking_ToDo_Endless();
        }
        else if (IsRankedDailyBattle(Run.rankingType))
        {
            Ranking_ToDo_DailyBattle();
            ShowScore($"{((int)Hud._liveTime).ToText()} {Texts.Get("^UI_Common_Time_Second")}");
        }
    }

    private void ShowScore(string score) => Object.Get<Text>("RewardScore/Text_Score").Value = $"{Texts.Get("^Ranking_Score_1")} : {score}";

    private void Ranking_ToDo_Endless()
    {
        if (Progress.stageEndless_Status.Find(each => each.chapterGroupID == Progress.selectedchapterGroupID_Endless) is not { } status)
            return;
        bool isOpen = _nowUTC < status.endTime;
        bool isHigherLevel = isOpen && status.chapterIndex > Progress.highestChapterIndex_RankingEndless;
        bool isFurtherRoom = isOpen && (status.stageIndex > Progress.highestStageIndex_RankingEndless || status.stageIndex == 0);
        if (isHigherLevel)
            (Progress.highestChapterIndex_RankingEndless, Progress.highestStageIndex_RankingEndless) = (status.chapterIndex, 0);
        else if (isFurtherRoom)
            Progress.highestStageIndex_RankingEndless = status.stageIndex;
        // Worded as the board and the chapter card word the season's progress: a floor cleared reads as the next floor, with no
        // room of it yet. A run that went no further shows the rooms that it cleared.
        int room = isHigherLevel || isFurtherRoom || IsWon ? status.stageIndex : RoomsCleared;
        ShowScore(RankResult.InTower(status.chapterIndex + 1, room));

        Run.isNeedUpdate_Ranking_Endless = isHigherLevel || isFurtherRoom;
        if (!Run.isNeedUpdate_Ranking_Endless)
            return;
        double score = Common_Ranking_Controller.TowerResult(status, Progress.dataStageConfigEndless?.endTimeUTC ?? status.endTime, _nowUTC);
        Ranking_Submit_Endless(score, status).Forget();
    }

    private void Ranking_ToDo_DailyBattle()
    {
        int group = Progress.selectedchapterGroupID_DailyBattleRank;
        if (Progress.DailyStatusAt(group, _nowUTC) is not { } status
            || CommonFunction.Get_Ranking_DailyBattle_DataConfig(group) is not { } battle
            || (battle.heroTypeLimit != 0 && battle.heroTypeLimit != SelectedHero?.heroElementType))
            return;
        float total = DailyBattle_RankingScore(status, battle);
        bool isNewBest = DailyBoardIsStale() = total > status.rankingScore_Total && _nowUTC < status.endTime;
        if (!isNewBest)
            return;
        status.rankingScore_Total = total;
        Ranking_Submit_DailyBattle(total, status).Forget();
    }

    private static ref bool DailyBoardIsStale()
    {
        switch (Run.rankingType)
        {
            case DataConst.CONST_RankingType_DailyBattle_4010: return ref Run.isNeedUpdate_Ranking_DailyBattle_4010;
            case DataConst.CONST_RankingType_DailyBattle_4020: return ref Run.isNeedUpdate_Ranking_DailyBattle_4020;
            case DataConst.CONST_RankingType_DailyBattle_4030: return ref Run.isNeedUpdate_Ranking_DailyBattle_4030;
            default: return ref Run.isNeedUpdate_Ranking_DailyBattle_4040;
        }
    }

    /// <summary>Keeps this hero's best time, and adds up the times of the best heroes.</summary>
    private float DailyBattle_RankingScore(Data_StageDailyBattle_Status status, Data_StageConfigDailyBattle_Config battle)
    {
        List<Data_StageDailyBattle_RankingScore_Temp> scores = status.rankingScore_List;
        float time = (int)Hud._liveTime + (float)TieBreak(battle.endTime);
        if (scores.Find(each => each.heroID == Local.heroIDSelected) is { } best)
            best.score = MathF.Max(best.score, time);
        else
            scores.Add(new Data_StageDailyBattle_RankingScore_Temp { heroID = Local.heroIDSelected, score = time });
        scores.Sort((a, b) => b.score.CompareTo(a.score));
        return scores.Take(battle.heroCountByRank).Sum(each => each.score);
    }

    private double TieBreak(long endTime) => (endTime - _nowUTC) * TieBreakPerSecond;

    private Task Ranking_Submit_Endless(double score, Data_StageEndless_Status status) =>
        Ranking_Submit(score, _nowUTC, status, CommonFunction.Get_RankingName_Endless(0), rank => status.rank = rank);

    private Task Ranking_Submit_DailyBattle(double score, Data_StageDailyBattle_Status status) =>
        Ranking_Submit(score, _nowUTC, status, CommonFunction.Get_RankingName_DailyBattle(Run.rankingType), rank => status.rank = rank);

    /// <summary>
    /// It outlives the page, and its failures are logged and go no further. The result is owed before it is sent, and the page saves
    /// that: a result that does not arrive is sent again at the next login, or before its board is shown.
    /// </summary>
    private static async Task Ranking_Submit(double score, long madeAt, CohortStatus status, string defaultBoard, Action<int> keepRank)
    {
        int rankingType = Run.rankingType;
        Common_Ranking_Controller.NameBoards(status, defaultBoard);
        Common_Ranking_Controller.Owe(status, score, madeAt);
        bool submitted = await Common_Ranking_Controller.SubmitRunsResult(status, rankingType);
        int read = await Common_Ranking_Controller.ReadCohort(status, rankingType, saveAsOld: false);
        if (submitted && read == RankingOutcome.Done
            && RankResult.OfPlayer(CommonFunction.Get_Rankings_Data_local_CurrentUser(rankingType, RankingCache.NewCopy)) is { } row)
            keepRank(row.rank);
    }
}
