namespace Tavik.Game.Stages;

/// <summary>The King stage's card on the stage-select page.</summary>
public sealed class StageGroupInfo_King_Controller : ModeComponent
{
    public const int KingChapterID = 501;

    /// <summary>Labels the card as a season's would be. The King stage has no seasons, so the page leaves the card as it is laid out.</summary>
    public void ShowStageGroupInfo(Data_StageEndless_Status? status, Data_StageConfigEndless_Config? row)
    {
        if (row is not null)
            ShowRoomCount("StageRoomCount", StageGroupInfo_Endless_Controller.RoomsPerFloor);
    }

    public void OnClick_SelectStage()
    {
        Save_EndlessData();
        LeaveStageSelect();
        SoundManager_Controller.instance.AudioButtonClick();
    }

    public void Save_EndlessData()
    {
        Progress.selectedchapterGroupID_Endless = 0;
        SaveSelection(SelectedChapterType.King, KingChapterID);
    }
}
