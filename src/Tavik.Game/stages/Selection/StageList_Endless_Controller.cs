namespace Tavik.Game.Stages;

/// <summary>Finds the tower's open season and puts it on the tower's card.</summary>
public sealed class StageList_Endless_Controller : ModeComponent
{
    private Data_StageConfigEndless_Config? dataStageConfigEndless;

    public static Data_StageConfigEndless_Config? OpenSeason =>
        Tables.data_StageConfigEndless_Config_List?.Find(row => row.chapterOpenStatus && row.startTimeUTC < Now && Now <= row.endTimeUTC);

    public StageGroupInfo_Endless_Controller Card => Object.Get<StageGroupInfo_Endless_Controller>("StageInfo_Endless");

    /// <returns>False while the tower is locked or has no season.</returns>
    public bool RefreshStageEndlessList()
    {
        if (!IsTowerOpen)
        {
            Card.Set_Lock(true);
            return false;
        }
        if (Tables.data_StageConfigEndless_Config_List is not { Count: > 0 })
            return false;
        dataStageConfigEndless = OpenSeason ?? dataStageConfigEndless;
        if (dataStageConfigEndless is not { chapterGroupID: not 0 } season)
            return false;
        Card.ShowStageGroupInfo(Progress.stageEndless_Status.Find(each => each.chapterGroupID == season.chapterGroupID) ?? BeginSeason(season), season);
        return true;
    }

    /// <summary>Makes the open season, if there is one, what the begin button starts.</summary>
    public void SelectOpenSeason()
    {
        RefreshStageEndlessList();
        Card.Save_EndlessData();
    }

    private static Data_StageEndless_Status BeginSeason(Data_StageConfigEndless_Config season)
    {
        var status = new Data_StageEndless_Status
        {
            rankingID = season.rankingID,
            chapterGroupID = season.chapterGroupID,
            startTime = season.startTimeUTC,
            endTime = season.endTimeUTC,
            rank = Common_Ranking_Controller.CohortSize - 1,
            // A season whose result was paid, which a clock that was set ahead and put right comes back into, can be climbed
            // again but pays no second result.
            rankingRewardCollected = Progress.settledSeasonIDs_Endless.Contains(season.chapterGroupID),
        };
        Common_Ranking_Controller.NameBoards(status, DataConst.CONST_RankingName_Endless_1);
        // A season that is over and paid is read by nothing once the next one is shown, and without this the save gains one a
        // season for ever. One that still owes its result stays, whatever the selection says.
        Progress.stageEndless_Status.RemoveAll(other => other.rankingRewardCollected && Now >= other.endTime);
        Progress.stageEndless_Status.Add(status);
        Progress.highestChapterIndex_RankingEndless = Progress.highestStageIndex_RankingEndless = 0;
        JsonManager.SAVE_PLAYERGAMEDATA();
        Common_BI_Controller.BI_Ranking(RankingAction.ListRefreshed, DataConst.CONST_RankingType_Endless, status.startTime, status.endTime);
        return status;
    }
}
