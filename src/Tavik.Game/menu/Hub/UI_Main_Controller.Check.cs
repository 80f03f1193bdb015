namespace Tavik.Game.Menu;

public sealed partial class UI_Main_Controller
{
    private const float CheckSeconds = 0.25f;
    private const float ButtonsAfter = 1;
    private const float StripAfter = 0.5f;
    private const float HeartbeatSeconds = 1;

    /// <summary>Holds back the check's final step: it has run already, or a new chapter is being announced.</summary>
    public bool _newGuide_CheckStatus;

    /// <summary>The check's final step has run.</summary>
    public bool _systemPopup_CheckStatus;

    private int _popupType = OfferMoment.MenuOpened;

    /// <summary>True once nothing is left to settle and the buttons take presses.</summary>
    public bool IsReady => _systemPopup_CheckStatus && !HasTimer(Check_SystemPopup);

    /// <summary>Whether something is open that the check waits for.</summary>
    public bool Get_PageOpenStatus() => IsAnyShown("Page_Ranking", "Popup_Ranking_RewardResult", "Popup_RewardSettlement",
        "Popup_UnlockNewChapter", "Popup_PatrolReward", DataConst.CONST_Popup_EquipmentInfo, "Popup_PlayerLevelUp");

    /// <summary>Settles what the last run left behind, one thing a call and in this order.</summary>
    public void Check_SystemPopup()
    {
        if (Get_PageOpenStatus() || CheckRankings() || CheckStageReward() || CheckLevelChange() || CheckDailyBattleReward_OneOff()
            || CheckNewUnlockChapter())
            return;
        if (!_newGuide_CheckStatus)
            FinishCheck();
    }

    public void Active_Button()
    {
        SetMenuButtons(areEnabled: true);
        CancelTimers(Check_SystemPopup);
    }

    /// <summary>Shows the level-up, or only the new experience, once a grant's icons have landed. True if there was either.</summary>
    /// <remarks>
    /// The pop-up hands over what the levels earned. A level that earned nothing, such as one set by the developer panel, only
    /// redraws the bar, or the pop-up would open empty.
    /// </remarks>
    public bool CheckLevelChange()
    {
        int change = _popup_RewardSettlement_Controller.Check_PlayerLevelupStatus();
        bool showsRewards = Reward_Controller.OwesLevelRewards;
        if (change == LevelChange.Nothing && !showsRewards)
            return false;
        _popup_RewardSettlement_Controller._addPlayerLevelExpIsFinish = false;
        CheckPlayerLevelUp(showsRewards);
        return true;
    }

    /// <summary>Shows what falls due while the player stays in the menu.</summary>
    public void MainScene_Heartbeat()
    {
        if (IsAnyShown("Popup_Ranking_RewardResult", "NewGuidePanel", "Popup_RewardSettlement", "Popup_UnlockNewChapter",
            DataConst.CONST_Page_Shopping, "Popup_ShopItem", DataConst.CONST_Page_BattlePass, "Popup_PatrolReward", "Popup_PlayerLevelUp",
            "Popup_RewardOpenBox") || _isStartPending)
            return;
        if (!CheckLevelChange())
            CheckSeasonResults();
    }

    private bool CheckStageReward()
    {
        if (Run.stageRewardsStatus)
            return false;
        using IDisposable saves = JsonManager.SaveAsOne();
        Run.stageRewardsStatus = true;
        Rewards_NoShowUI("关卡掉落", Run.itemOwnInStage);
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        return true;
    }

    private void FinishCheck()
    {
        _newGuide_CheckStatus = true;
        After(ButtonsAfter, Active_Button);
        if (!IsShown(DataConst.CONST_Page_DailyBattle))
            RefreshButtonsAfterCheck();
        After(StripAfter, Refresh_ActiveIcon_ShowList);
        Shop_Popup(_popupType);
        Every(HeartbeatSeconds, MainScene_Heartbeat, firstAfter: HeartbeatSeconds / 2);
        _systemPopup_CheckStatus = true;
    }

    // A feature needs the one before it. Going against that order opens one at a time, so that each gets its guide.
    private void RefreshButtonsAfterCheck()
    {
        Refresh_Button_PatrolIcon();
        Refresh_Button_SignInIcon();
        Refresh_Button_DailyBattleIcon();
        Refresh_Button_BattlePassIcon();
        Refresh_Button_ShopIcon();
        Refresh_Button_HeroIcon();
        Refresh_Button_RuneIcon();
    }
}
