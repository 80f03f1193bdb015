/*
 * Fills the tower's face from a season's row and status and keeps both, because the countdown and
 * the ranking button need them later. Show_StageInfo_Endless needs the pair: with either missing
 * it clears the progress text, hides the skills and keeps what it held before. The two button
 * handlers play the click sound, open their page through the hub and report it.
 */
namespace Tavik.Game.Stages;

/// <summary>The tower's face of the chapter card: the season's progress, starting skills and time, its leaderboard and its shop.</summary>
public sealed class StageInfo_MainPage_Endless_Controller : CountdownOwner
{
    private const float MessageHeight = 130;

    /// <summary>
    /// An empty row instead of null gives Refresh_TimeController something to read before a season
    /// has been shown.
    /// </summary>
    private Data_StageConfigEndless_Config dataStage_Config_Endless = new();
    private Data_StageEndless_Status? dataStage_Status_Endless;

    public void Show_StageInfo_Endless(Data_StageConfigEndless_Config? row, Data_StageEndless_Status? status)
    {
        Text progress = Object.Get<Text>("StagePregressInfo");
        SceneObject skills = Object.Find("Stage_SkillList");
        if (row is null || status is null)
        {
            (progress.Value, skills.Active) = ("", false);
            return;
        }
        (dataStage_Config_Endless, dataStage_Status_Endless) = (row, status);
        Hub.Set_ButtonBegin_Info(row.costEnerge);
        // One is added for display, so chapterIndex 0 reads as 1; stageIndex is shown as it is.
        progress.Set(DataConst.CONST_Local_PageMain_StageInfoMainPage_StagePregressInfo_Endless, status.chapterIndex + 1, status.stageIndex);
        Object.Get<Text>("ConfigInfo").Value = string.Join('#', status.rankingID, status.chapterGroupID, status.startTime, status.endTime);
        skills.Active = true;
        // Zip stops at the shorter list: a row with two skills turns on the first two cells, and
        // skills past the last cell are dropped.
        foreach (var (cell, skillID) in skills.Children.Zip(row.initializeSkills))
        {
            cell.Active = true;
            cell.Get<GridItemSkillInfo_Stage_OnUI>().Show_StageSkillInfo(skillID);
        }
        Refresh_TimeController();
    }

    public override void Refresh_TimeController() =>
        CountDown("Icon_EndTime", dataStage_Config_Endless.startTimeUTC, dataStage_Config_Endless.endTimeUTC);

    public void OnClick_Ranking()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        // Until a season has been shown there is no status to rank by, so the press only makes its
        // sound.
        if (dataStage_Status_Endless is not { } status)
            return;
        Common_Ranking_Controller.NameBoards(status, DataConst.CONST_RankingName_Endless_1);
        Hub.RankingPage.PullAndShow(status, DataConst.CONST_RankingType_Endless, Object.Find("Btn_Leaderboard"), MessageHeight).Forget();
        Common_BI_Controller.BI_Ranking(RankingAction.PageOpened, DataConst.CONST_RankingType_Endless, status.startTime, status.endTime);
    }

    public void OnClick_RankingShop()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        Hub.OpenShopPage(ShopEntry.EndlessShop, ShopEntry.FirstGroup, true);
        Hub.Refresh_Currency_All();
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.EndlessShop, ReportedAction.Requested);
    }
}
