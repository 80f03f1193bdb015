namespace Tavik.Game.Stages;

/// <summary>A main chapter's card: its head, which selects it, and its milestones while any is unclaimed.</summary>
public sealed partial class StageGroupInfo_General_Controller : ModeComponent
{
    /// <summary>Of chapter 0 while the card shows none.</summary>
    public Data_StageGeneral_Status stageGroupInfo = new();

    private Data_StageGeneral_Config dataStageGeneralConfig = new();

    /// <param name="status">Null for the coming-soon card.</param>
    /// <param name="isUpdatePageSize">Whether the card may fold up; it does not under the player's hand.</param>
    public void ShowStageGroupInfo(Data_StageGeneral_Status? status, bool isUpdatePageSize)
    {
        Object.Find("StageInfo_ComingSoon").Active = status is null;
        Object.Find("StageInfo_Head").Active = status is not null;
        if (status is null)
        {
            Set_StageTargetInfo(false);
            return;
        }
        stageGroupInfo = status;
        if (ChapterRow(status.chapterID) is not { } row)
            return;
        dataStageGeneralConfig = row;
        ShowHead(row);
        Set_StageTargetInfo(!isUpdatePageSize || !Milestone.AreAllClaimed(status));
    }

    public void OnClick_SelectStage()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        SaveSelection(dataStageGeneralConfig.chapterType, dataStageGeneralConfig.chapterID);
        LeaveStageSelect();
        Common_BI_Controller.MyBI_stagePage_Select(dataStageGeneralConfig.chapterID.ToText());
    }

    private void ShowHead(Data_StageGeneral_Config row)
    {
        SceneObject head = Object.Find("StageInfo_Head");
        head.Get<Text>("StageNameBG/StageName").Value = row.chapterName;
        head.Get<Text>("StageDesInfo").Value = row.chapterDes;
        ShowRoomCount("StageInfo_Head/StageRoomCount", row.chapterStageCount);
        Image icon = head.Get<Image>("StageIconBG/StageIcon");
        icon.Show(DataConst.CONST_PATH_Icon_Stage + row.chapterIcon);
        icon.SetNativeSize();

        bool isLocked = row.chapterID > Progress.highestWinChapter + 1;
        head.Find("RewardBuff_Stage").Active = row.chapterID <= Progress.highestWinChapter;
        head.Find("StageLockBG").Active = isLocked;
        head.Get<Button>("StageSelect_Btn").Interactable = !isLocked;
    }
}
