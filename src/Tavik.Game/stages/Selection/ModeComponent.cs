namespace Tavik.Game.Stages;

/// <summary>A part of the screens on which the player chooses what the begin button starts.</summary>
public abstract class ModeComponent : MenuComponent
{
    protected static UserData_Stage Progress => Player.userData_Stage;

    protected static bool IsTowerOpen => Progress.highestWinChapter >= Rules.unLockEndless1;

    protected static Data_StageGeneral_Config? ChapterRow(int chapterID) => Tables.data_StageGeneral_Config_List.Find(row => row.chapterID == chapterID);

    /// <summary>Gives every main chapter of the table a record of progress.</summary>
    public static void Check_StageGeneralData()
    {
        List<Data_StageGeneral_Config> rows = Tables.data_StageGeneral_Config_List;
        List<Data_StageGeneral_Status> records = Progress.stageGeneral_Status;
        if (records.Count >= rows.Count)
            return;
        for (int index = 0; index < rows.Count; index++)
        {
            if (index >= records.Count && rows[index].chapterType == SelectedChapterType.Main)
                records.Add(new Data_StageGeneral_Status { chapterID = rows[index].chapterID });
        }
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    /// <summary>Saves the choice, with its mode as the tab that the page opens on, and shows it on the main page.</summary>
    /// <param name="chapterType">A <see cref="SelectedChapterType"/>.</param>
    protected void SaveSelection(int chapterType, int chapterID)
    {
        (Progress.selectedChapterType, Progress.selectedChapterID) = (chapterType, chapterID);
        if (chapterType == SelectedChapterType.Main)
            Progress.selectedChapterID_0 = chapterID;
        JsonManager.SAVE_PLAYERGAMEDATA();
        Local.selectedStageTagType = chapterType;
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
        Hub.SelectionCard.ShowSelection();
    }

    protected void LeaveStageSelect()
    {
        Hub.StageSelect.Object.Active = false;
        Hub.CloseTipsInfoPopup();
    }

    protected void ShowRoomCount(string path, int rooms) =>
        Object.Get<Text>(path).Value = Texts.Get(DataConst.CONST_Local_Page_StageSelect_General_StageRoomCount) + rooms.ToText();
}
