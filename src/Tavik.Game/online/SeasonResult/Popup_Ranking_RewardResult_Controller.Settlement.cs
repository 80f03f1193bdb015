namespace Tavik.Game.Online;

public sealed partial class Popup_Ranking_RewardResult_Controller
{
    public void OnClick_Collect()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        Object.Active = false;
        Hub.RankingPage.Close();
        try
        {
            if (_season is Data_StageEndless_Status tower)
                Endless_ToDo(tower);
            else if (_season is Data_StageDailyBattle_Status daily)
                DailyBattle_ToDo(daily);
        }
        catch (Exception error)
        {
            ReportFailure(_season is Data_StageEndless_Status ? TowerFailure : $"【排行榜】：排行榜-活动-{_rankingType.ToText()}结算异常", error);
        }
        _season = null;
        MarkChecked();
        Common_Ranking_Controller.After_Pull_ToDo_1(_rankingType, _p_isSaveDataAsOld: true, [], [], new(), new());
    }

    // Each grant saves the player's record, so a season is marked first: no save then holds its rewards without the mark.
    private void Endless_ToDo(Data_StageEndless_Status season)
    {
        Common_BI_Controller.BI_Ranking(RankingAction.RewardCollected, season.chapterGroupID, season.startTime, season.endTime);
        season.rankingRewardCollected = true;
        Reward_Save_And_Show();
        Hub.EndlessList.SelectOpenSeason();
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.Endless, EndlessAction.SeasonSettled);
    }

    private void DailyBattle_ToDo(Data_StageDailyBattle_Status season)
    {
        Common_BI_Controller.BI_Ranking(RankingAction.RewardCollected, season.chapterGroupID, season.startTime, season.endTime);
        Retire(season);
        Reward_Save_And_Show();
        Hub.OfferedSeasonResults.Remove(_rankingType);
    }

    // A run goes by the first status of its group, so an ended one must not stay in the list.
    private static void Retire(Data_StageDailyBattle_Status season)
    {
        season.rankingRewardCollected = true;
        Progress.stageDailyBattle_Status.Remove(season);
    }

    private void Reward_Save_And_Show()
    {
        Hub.GrantAndShow("排行榜-" + _chapterGroupID.ToText(), CommonFunction.Get_RewardList_SplitBox(_data_ItemConfig_Temps),
            Object.Find(Frame + "RewardList"), showsList: true);
        SoundManager_Controller.instance.AudioOpenBox();
    }

    private void MarkChecked()
    {
        Local.isChecked_RankingReward_Endless |= _rankingType == DataConst.CONST_RankingType_Endless;
        Local.isChecked_RankingReward_DailyBattle_4020 |= _rankingType == DataConst.CONST_RankingType_DailyBattle_4020;
        Local.isChecked_RankingReward_DailyBattle_4030 |= _rankingType == DataConst.CONST_RankingType_DailyBattle_4030;
        Local.isChecked_RankingReward_DailyBattle_4040 |= _rankingType == DataConst.CONST_RankingType_DailyBattle_4040;
    }
}
