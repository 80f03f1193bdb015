/*
 * Shows the tower's season, or a lock, and makes that season the player's selection.
 * StageList_Endless_Controller decides between the two: it calls Set_Lock(true) while the tower is
 * closed and ShowStageGroupInfo once it has a season. A press on the button runs Select_Endless,
 * which asks for the season data again if there is none to choose, and otherwise saves the season
 * and closes the page.
 */
namespace Tavik.Game.Stages;

/// <summary>The endless tower's card on the stage-select page.</summary>
public sealed class StageGroupInfo_Endless_Controller : ModeComponent
{
    public const int RoomsPerFloor = 20;

    public Data_StageEndless_Status? dataStageStatusEndless;

    private Data_StageConfigEndless_Config? dataStageConfigEndless;

    /// <summary>
    /// A row whose chapterGroupID is 0 counts as no season, the same as null.
    /// </summary>
    private Data_StageConfigEndless_Config? Season => dataStageConfigEndless is { chapterGroupID: not 0 } season ? season : null;

    public void ShowStageGroupInfo(Data_StageEndless_Status? status, Data_StageConfigEndless_Config? row)
    {
        (dataStageStatusEndless, dataStageConfigEndless) = (status, row);
        // Without a season the lock stays as it was.
        if (Season is not null)
            Set_Lock(false);
    }

    public void Set_Lock(bool isLock)
    {
        Object.Find("StageLockBG").Active = isLock;
        Object.Find("StageSelect_Btn").Active = Object.Find("Well").Active = Object.Find("StageRoomCount").Active = !isLock;
        Object.Get<Text>("StageLockBG/StageLockText").Set("^Popup_Ranking_Endless_Unlock", Rules.unLockEndless1);
        ShowRoomCount("StageRoomCount", RoomsPerFloor);
    }

    public void OnClick_SelectStage()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        // A failure while selecting is reported and logged here, and does not leave the click
        // handler.
        try
        {
            Select_Endless();
        }
        catch (Exception error)
        {
            Common_BI_Controller.BI_ShowError("无尽之塔", error.ToString());
            Log.Fault(error.ToString());
        }
    }

    public void Select_Endless()
    {
        if (Tables.data_StageConfigEndless_Config_List is not { Count: > 0 })
        {
            Hub._getGetDataFromOnline_Controller.LoadingConfigData_Endless();
            FloatingMessage.Show("^Popup_Message_11", Object.Find("StageSelect_Btn"), height: 75);
            return;
        }
        // The table has rows but the card has no season yet: the refresh may put one on it, and
        // the player has to press again to select it.
        if (Season is not { } season)
        {
            Hub._getGetDataFromOnline_Controller.LoadingConfigData_Endless();
            Hub.EndlessList.RefreshStageEndlessList();
            return;
        }
        Save_EndlessData();
        LeaveStageSelect();
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.Endless, EndlessAction.Selected);
        Common_BI_Controller.MyBI_stagePage_Select(season.chapterID.ToText());
    }

    /// <summary>Selects the card's season. Without one the selection stays as it is.</summary>
    public void Save_EndlessData()
    {
        if (Season is not { } season)
            return;
        (Progress.dataStageConfigEndless, Progress.selectedchapterGroupID_Endless) = (season, season.chapterGroupID);
        SaveSelection(SelectedChapterType.Endless, season.chapterID);
    }
}
