namespace Tavik.Game.Menu;

public sealed partial class UI_Main_Controller
{
    /// <summary>The <see cref="PlayerGameDataTemp.initializePage"/> of a run that comes back to the daily battles.</summary>
    public const int BackToDailyBattles = 1;

    public StageInfo_MainPage_Controller SelectionCard => Object.Get<StageInfo_MainPage_Controller>(ChapterCard);

    public UI_StageSelectPage_Controller StageSelect => Object.Get<UI_StageSelectPage_Controller>(DataConst.CONST_Page_StageSelect);

    public StageList_Endless_Controller EndlessList => StageSelect.Object.Get<StageList_Endless_Controller>("ScrollRect_Stage_Endless/StageEndLessList");

    private static bool HasDailyBattles => Tables.data_StageConfigDailyBattle_Config_List is { Count: > 0 };

    public void OpenSatgePage()
    {
        ReportOpening(ReportedSystem.StageSelect);
        ShowFullTopBar();
        HideAllPage();
        PlayPageSound();
        StageSelect.Object.Active = true;
        StageSelect.SetStageTagSelectedStatus(Local.selectedStageTagType);
    }

    public void OpenDailyBattlePage()
    {
        ReportOpening(ReportedSystem.DailyBattle);
        Guide.Show_Guide_DailyStage(1);
        ShowFullTopBar();
        HideAllPage();
        PlayPageSound();
        _getGetDataFromOnline_Controller.LoadingConfigData_DailyBattle();
        if (!IsOnlinePageReady(Tables.data_StageConfigDailyBattle_Config_List is not null))
        {
            ShowOfflineMessage(Object.Find(DailyBattleButton), -MessageShift, Popup_MainPageMessageController.AlignRight);
            return;
        }
    }

    public void Refresh_Button_DailyBattleIcon()
    {
        Enable(DailyBattleButton);
    }

    private void ReturnToDailyBattles()
    {
        if (Run.initializePage != BackToDailyBattles || !HasDailyBattles)
            return;
        Run.initializePage = 0;
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
    }
}
