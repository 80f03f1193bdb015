/*
 * Keeps the card in step with a selection, read from Progress at the start or passed to
 * Set_StageInfo_MainPage. That method stores the type, sets the shortcut and the card's size,
 * shows one face and fills it; the tower's face is filled by its own controller. The stored type
 * later decides where a press of the shortcut leads. The shortcut changes the selection through
 * SaveSelection or the endless list's card and does not redraw this card itself.
 */
namespace Tavik.Game.Stages;

/// <summary>The card in the middle of the main page, which shows what the begin button starts, and the shortcut above it.</summary>
public sealed class StageInfo_MainPage_Controller : ModeComponent
{
    /// <summary>The chapter type that shows the tower's face without a season.</summary>
    public const int TowerWithoutSeason = -1;

    private static readonly int[] s_faces = [SelectedChapterType.Main, SelectedChapterType.Endless, SelectedChapterType.King];

    /// <summary>
    /// Also holds TowerWithoutSeason, and then the shortcut is hidden and OnClick_Shortcut leads
    /// nowhere.
    /// </summary>
    private int _chapterType;

    private StageInfo_MainPage_Endless_Controller TowerFace => Object.Get<StageInfo_MainPage_Endless_Controller>("Chapter_2");

    public void ShowSelection() => Set_StageInfo_MainPage(Progress.selectedChapterType, Progress.selectedChapterID);

    /// <param name="chapterType">A <see cref="SelectedChapterType"/>.</param>
    public void Set_StageInfo_MainPage(int chapterType, int chapterID)
    {
        _chapterType = chapterType;
        Set_Btn_StageType();
        switch (chapterType)
        {
            case SelectedChapterType.Main:
                ShowMainChapter(chapterID);
                break;
            case SelectedChapterType.Endless:
                Set_ShowStatus(chapterType);
                // Find gives null when no status has the selected group; the tower's face then
                // looks as it does without a season.
                TowerFace.Show_StageInfo_Endless(Progress.dataStageConfigEndless,
                    Progress.stageEndless_Status.Find(each => each.chapterGroupID == Progress.selectedchapterGroupID_Endless));
                break;
            case SelectedChapterType.King:
                Set_ShowStatus(chapterType);
                break;
            case TowerWithoutSeason:
                Set_ShowStatus(SelectedChapterType.Endless);
                TowerFace.Show_StageInfo_Endless(null, null);
                break;
        }
    }

    public void OnClick_Shortcut()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        if (_chapterType == SelectedChapterType.Endless)
            Shortcut_MainChapter();
        else if (_chapterType == SelectedChapterType.Main)
            Shortcut_Endlesss();
    }

    /// <summary>
    /// Goes to the chapter after the highest one won, but not past the number of statuses: with 8
    /// of them, a highest win of 3 gives 4 and one of 8 stays at 8.
    /// </summary>
    public void Shortcut_MainChapter() =>
        SaveSelection(SelectedChapterType.Main, Math.Min(Progress.stageGeneral_Status.Count, Progress.highestWinChapter + 1));

    public void Shortcut_Endlesss()
    {
        // When the refresh returns false, this press only starts the loading; nothing is selected
        // or reported here.
        if (!Hub.EndlessList.RefreshStageEndlessList())
        {
            Hub._getGetDataFromOnline_Controller.LoadingConfigData_Endless();
            return;
        }
        Hub.EndlessList.Card.Select_Endless();
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.Endless, EndlessAction.SelectedByShortcut);
    }

    protected override void OnStart() => ShowSelection();

    private void Set_Btn_StageType()
    {
        // Measured from the middle, 825 tall at -58 and 700 tall at -120 both end near -470. The
        // lower edge stays put while the top comes down from 354.5 to 230, clear of the shortcut's
        // lower edge at 262.
        ChapterCardLayout.Place(Object, leavesRoom: IsTowerOpen);
        SceneObject shortcut = Object.Parent!.Find("Btn_Shortcut");
        // The "or" belongs to the pattern, so the tower must be open for both types.
        shortcut.Active = IsTowerOpen && _chapterType is SelectedChapterType.Main or SelectedChapterType.Endless;
        bool leadsBack = _chapterType == SelectedChapterType.Endless;
        shortcut.Get<Text>("Text").Value = leadsBack ? DataConst.CONST_Local_Page_StageSelect_Tag_General : "^Popup_Ranking_Endless_Active";
        shortcut.Get<Image>("Button_Go").Show(leadsBack ? Face.Green : Face.TabOn);
        shortcut.Get<Image>("Icon").Show(leadsBack ? "Icon/Ui/map" : "Icon/Ui/tower");
    }

    private void Set_ShowStatus(int chapterType)
    {
        foreach (int face in s_faces)
            Object.Find("Chapter_" + face.ToText()).Active = face == chapterType;
    }

    private void ShowMainChapter(int chapterID)
    {
        Check_StageGeneralData();
        Set_ShowStatus(SelectedChapterType.Main);
        // Without a row or a status the main face is shown, but its contents and the begin button
        // are left as they were.
        if (ChapterRow(chapterID) is not { } row || Progress.stageGeneral_Status.Find(each => each.chapterID == chapterID) is not { } status)
            return;
        Show_StageInfo(row, status);
        Show_CollectRewardButton(row, status);
    }

    private void Show_StageInfo(Data_StageGeneral_Config row, Data_StageGeneral_Status status)
    {
        Hub.Set_ButtonBegin_Info(row.costEnerge);
        Object.Get<Text>("Chapter_0/StageName").Value = row.chapterName;
        Object.Get<Text>("Chapter_0/StagePregressInfo")
            .Set(DataConst.CONST_Local_PageMain_StageInfoMainPage_StagePregressInfo, status.highestWinStageIndex, row.chapterStageCount);
        Object.Get<Image>("Chapter_0/StageIcon").Show(DataConst.CONST_PATH_Icon_Stage + row.chapterIcon);
    }

    private void Show_CollectRewardButton(Data_StageGeneral_Config row, Data_StageGeneral_Status status)
    {
        // Looks through the statuses of all chapters, so the button can appear for a reward of a
        // chapter other than the one shown.
        bool hasReward = Progress.stageGeneral_Status.Exists(Milestone.IsAnyClaimable);
        Object.Find("Chapter_0/StageGetReward_Btn").Active = hasReward;
        SceneObject progress = Object.Find("Chapter_0/StagePregressBackground");
        progress.Active = !hasReward;
        progress.Get<Text>("StagePregressGoal").Set(DataConst.CONST_Local_PageMain_StageInfoMainPage_StagePregressGoal, row.chapterStageCount);
        // The cast keeps the fraction: 3 of 12 rooms is 0.25, where whole numbers would give 0.
        progress.Get<Image>("StagePregressBarBackground/StagePregressBarBlue").Fill = (float)status.highestWinStageIndex / row.chapterStageCount;
    }
}
