/*
 * Fills the tower header for the configured season, taking the own row from Local instead of an
 * argument, and copies its rank into the matching status.
 */
namespace Tavik.Game.Online;

public sealed class RankingInfo_Endless_Controller : RankingHeader
{
    public void Set_RankingInfo_Endless()
    {
        UserData_Stage stages = Player.userData_Stage;
        // Without a season the header stays as ShowHeader left it, hidden.
        if (stages.dataStageConfigEndless is not { } season)
            return;
        Data_Ranking_Temp? own = RankResult.OfPlayer(Local.rankings_Endless_local_CurrentUser_New);
        Show(own, season.startTimeUTC, season.endTimeUTC);
        if (stages.stageEndless_Status.Find(each => each.chapterGroupID == season.chapterGroupID) is not { } status)
            return;
        status.rank = own?.rank ?? status.rank;
        Common_BI_Controller.BI_Ranking(RankingAction.OwnPanelFilled, DataConst.CONST_RankingType_Endless, status.startTime, status.endTime);
    }
}
