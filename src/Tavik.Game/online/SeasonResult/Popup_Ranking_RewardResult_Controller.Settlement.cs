/*
 * Settles a finished season when the player collects. OnClick_Collect closes the popup and the
 * ranking page, then picks the settlement by the type that the popup stored when it showed the
 * result. Each settlement marks the season, grants the rewards that were shown and updates the
 * hub. Whether that succeeds or throws, the season is then cleared and After_Pull_ToDo_1 runs.
 */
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
            switch (_rankingType)
            {
                case DataConst.CONST_RankingType_Endless: Endless_ToDo(); break;
                case DataConst.CONST_RankingType_DailyBattle_4010: DailyBattle4010_ToDo(); break;
                case DataConst.CONST_RankingType_DailyBattle_4020: DailyBattle4020_ToDo(); break;
                case DataConst.CONST_RankingType_DailyBattle_4030: DailyBattle4030_ToDo(); break;
                case DataConst.CONST_RankingType_DailyBattle_4040: DailyBattle4040_ToDo(); break;
            }
        }
        catch (Exception error)
        {
            // The kind of season held decides the wording: a tower season has its own text, all
            // else names the ranking type.
            ReportFailure(_season is Data_StageEndless_Status ? TowerFailure : $"【排行榜】：排行榜-活动-{_rankingType.ToText()}结算异常", error);
        }
        // With no season held, a further call finds nothing to settle and grants nothing.
        _season = null;
        Common_Ranking_Controller.After_Pull_ToDo_1(_rankingType, _p_isSaveDataAsOld: true, [], [], new(), new());
    }

    // Each grant saves the player's record, so a season is marked first: no save then holds its rewards without the mark.
    private void Endless_ToDo()
    {
        // Also ends here when no season is held.
        if (_season is not Data_StageEndless_Status season)
            return;
        Local.isChecked_RankingReward_Endless = true;
        Common_BI_Controller.BI_Ranking(RankingAction.RewardCollected, season.chapterGroupID, season.startTime, season.endTime);
        season.rankingRewardCollected = true;
        // The tower's status stays in its list, flagged and with its ID recorded, whereas Retire
        // removes a daily one.
        SettledSeasons.Add(Progress.settledSeasonIDs_Endless, season.chapterGroupID);
        Reward_Save_And_Show();
        Hub.EndlessList.SelectOpenSeason();
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.Endless, EndlessAction.SeasonSettled);
    }

    private void DailyBattle4010_ToDo() => SettleDailyBattle();

    private void DailyBattle4020_ToDo()
    {
        Local.isChecked_RankingReward_DailyBattle_4020 = true;
        SettleDailyBattle();
    }

    private void DailyBattle4030_ToDo()
    {
        Local.isChecked_RankingReward_DailyBattle_4030 = true;
        SettleDailyBattle();
    }

    private void DailyBattle4040_ToDo()
    {
        Local.isChecked_RankingReward_DailyBattle_4040 = true;
        SettleDailyBattle();
    }

    private void SettleDailyBattle()
    {
        if (_season is not Data_StageDailyBattle_Status season)
            return;
        Common_BI_Controller.BI_Ranking(RankingAction.RewardCollected, season.chapterGroupID, season.startTime, season.endTime);
        // The status leaves the player's list here, but the popup still holds it until
        // OnClick_Collect clears it.
        Retire(season);
        Reward_Save_And_Show();
        // The method returns a reference, so this writes the hub's own flag for the type; a grant
        // that throws leaves the flag as it was.
        Hub.IsDailyResultOffered(_rankingType) = false;
    }

    /// <summary>
    /// Used after collecting and also when showing the result fails.
    /// </summary>
    private static void Retire(Data_StageDailyBattle_Status season)
    {
        season.rankingRewardCollected = true;
        // The group is recorded with its start time, so another window of the same group is not
        // taken for this one.
        SettledSeasons.Add(Progress.settledWindows_DailyBattle, new Data_SettledWindow_Temp { chapterGroupID = season.chapterGroupID, startTime = season.startTime });
        Progress.stageDailyBattle_Status.Remove(season);
    }

    private void Reward_Save_And_Show()
    {
        // Grants the list that Show_RankRewards kept, so the player receives what the popup's
        // cells showed.
        Hub.GrantAndShow("排行榜-" + _chapterGroupID.ToText(), CommonFunction.Get_RewardList_SplitBox(_data_ItemConfig_Temps),
            Object.Find(Frame + "RewardList"), showsList: true);
        SoundManager_Controller.instance.AudioOpenBox();
    }
}
