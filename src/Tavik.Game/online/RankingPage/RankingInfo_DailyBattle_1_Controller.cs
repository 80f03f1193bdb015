/*
 * Fills the daily-battle header from the battle's config and from the player's status for the
 * window open now, then copies the board's rank into that status.
 */
namespace Tavik.Game.Online;

public sealed class RankingInfo_DailyBattle_1_Controller : RankingHeader
{
    public void Set_RankingInfo_DailyBattle_1(
        Data_StageConfigDailyBattle_Config _p_dataStageConfigDailyBattle, Data_Ranking_Temp? _p_rankings_Data_local_CurrentUser_New)
    {
        Data_StageConfigDailyBattle_Config battle = _p_dataStageConfigDailyBattle;
        Data_StageDailyBattle_Status? status = Player.userData_Stage.DailyStatusAt(battle.chapterGroupID, Now);
        Show(_p_rankings_Data_local_CurrentUser_New, battle.startTime, battle.endTime);
        Object.Get<Text>(Ground + "Ranking_Info_Title/Text").Value = battle.chapterName;
        Object.Get<Text>(Ground + "Rule/Text_RuleInfo").Value = battle.chapterDes;
        // Without a status, or with a negative total, the score stays blank; a total of 0 is
        // shown.
        Object.Get<Text>(Ground + "Score/Score_Info").Value = status is { rankingScore_Total: >= 0 and var total } ? RankResult.InSeconds(total) : "";
        if (status is null)
            return;
        // With no own row the status keeps the rank it had.
        status.rank = _p_rankings_Data_local_CurrentUser_New?.rank ?? status.rank;
        Common_BI_Controller.BI_Ranking(RankingAction.OwnPanelFilled, status.chapterGroupID, status.startTime, status.endTime);
    }
}
