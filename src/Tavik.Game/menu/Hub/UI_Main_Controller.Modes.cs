namespace Tavik.Game.Menu;

public sealed partial class UI_Main_Controller
{
    public StageInfo_MainPage_Controller SelectionCard => Object.Get<StageInfo_MainPage_Controller>(ChapterCard);

    public UI_StageSelectPage_Controller StageSelect => Object.Get<UI_StageSelectPage_Controller>(DataConst.CONST_Page_StageSelect);

    public StageList_Endless_Controller EndlessList => StageSelect.Object.Get<StageList_Endless_Controller>("ScrollRect_Stage_Endless/StageEndLessList");

    public Page_DailyBattle_Controller DailyBattles => Object.Get<Page_DailyBattle_Controller>(DataConst.CONST_Page_DailyBattle);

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
        DailyBattles.Open_Page_DailyBattle();
        CheckDailyBattleReward_OneOff();
    }

    /// <summary>Pays a daily battle's one-off rewards once its page is showing. True if there were any.</summary>
    public bool CheckDailyBattleReward_OneOff()
    {
        if (Run.stageRewardsStatus_DailyBattle is not { } battle || !IsShown(DataConst.CONST_Page_DailyBattle))
            return false;
        using IDisposable saves = JsonManager.SaveAsOne();
        Run.stageRewardsStatus_DailyBattle = null;
        DailyBattles.Events.PayStageReward_OneOff(battle.chapterGroupID);
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        return true;
    }

    public void Refresh_Button_DailyBattleIcon()
    {
        Object.Get<Icon_DailyBattle_Controller>(DailyBattleButton).Show_DailyBattleButton_UpgradeCount();
        Enable(DailyBattleButton);
    }

    /// <summary>
    /// Updates the badge for a table that has just arrived. Unlocking, with its guide, stays with the main page's refresh. A menu that
    /// opened before the table, as after a start that went straight on with a run, goes back to the daily-battle page that the run
    /// was started from, and pays its one-off rewards there, unless another page has been opened meanwhile.
    /// </summary>
    public void RecountDailyBattles()
    {
        if (!IsMainPageCovered)
        {
            ReturnToDailyBattles();
            CheckDailyBattleReward_OneOff();
        }
        if (Player.userData_Basic.unlockDailyStage)
            Object.Get<Icon_DailyBattle_Controller>(DailyBattleButton).Show_DailyBattleButton_UpgradeCount();
    }

    /// <summary>
    /// Shows the daily-battle page again under a daily board that came up without it: one that the menu shows after a run, when the
    /// menu opened before the page's table was in (as after a start that went straight on with the run), or at a start.
    /// </summary>
    public void ReopenDailyBattles()
    {
        if (IsShown(DataConst.CONST_Page_DailyBattle) || !HasDailyBattles)
            return;
        ShowFullTopBar();
        DailyBattles.Open_Page_DailyBattle();
    }

    // A daily run's one-off rewards are paid on its page: a start that finds them still owed, the page's mark having been saved
    // as done before they were paid, goes back there too.
    private void ReturnToDailyBattles()
    {
        if ((Run.initializePage != ReturnPage.DailyBattles && Run.stageRewardsStatus_DailyBattle is null) || !HasDailyBattles)
            return;
        DailyBattles.Open_Page_DailyBattle();
        Run.initializePage = 0;
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
    }
}
