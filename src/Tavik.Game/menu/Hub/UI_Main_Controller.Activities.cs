/*
 * Opens the menu's activities, which are sign-in, battle pass, chapter rewards and patrol, and
 * refreshes the buttons that lead to them. Sign-in and the pass depend on tables loaded from
 * online: when one is not ready, the player gets a message at the button instead of the page.
 * Opening a page also moves its guide on. The pass's season is refreshed on a timer that repeats
 * until its table is there.
 */
namespace Tavik.Game.Menu;

public sealed partial class UI_Main_Controller
{
    /// <summary>
    /// The pass script has steps 0 to 3, so step 4 is the one that ends the guide.
    /// </summary>
    private const int PassGuideEnd = 4;
    private const float SeasonRefreshAfter = 0.5f;
    private const float SeasonRetrySeconds = 3;

    public UI_Page_BattlePass_Controller PassPage => Object.Get<UI_Page_BattlePass_Controller>(DataConst.CONST_Page_BattlePass);
    public Icon_BattlePass_Controller PassIcon => Object.Get<Icon_BattlePass_Controller>(PassButton);

    private static bool HasPassTable => Tables.data_BattlePass_Config_List is not null;

    public void OpenActivitySignInPage()
    {
        ReportOpening(ReportedSystem.SignIn);
        HideAllPage();
        // The sign-in script has a single step, so step 1 ends a running guide and does nothing
        // otherwise.
        Guide.Show_Guide_SignIn(1);
        PlayPageSound();
        // Requested on every opening, before the check, even if a table is already there.
        _getGetDataFromOnline_Controller.LoadingConfigData_ActivitySignIn();
        if (!IsOnlinePageReady(Tables.data_ActivitySignIn_Config_List is not null))
        {
            ShowOfflineMessage(Object.Find(SignInButton), -MessageShift);
            return;
        }
        Object.Get<Popup_ActivitySignIn_Controller>(SignInLayout.Name).Show_Pgae_ActivitySignIn();
    }

    public void OnClick_OpenBattlePass()
    {
        HideAllPage();
        OpenBattlePassPage(true);
    }

    /// <summary>
    /// Does not call HideAllPage itself; OnClick_OpenBattlePass does so first.
    /// </summary>
    public void OpenBattlePassPage(bool isRefreshScroll)
    {
        ReportOpening(ReportedSystem.BattlePass);
        PlayPageSound();
        if (!IsOnlinePageReady(PassSeason.Live is not null))
        {
            _getGetDataFromOnline_Controller.LoadingConfigData_BattlePass();
            // The later steps point at controls inside the page, which is not opened here, so the
            // guide ends.
            Guide.Show_Guide_BattlePass(PassGuideEnd);
            ShowOfflineMessage(Object.Find(PassButton), MessageShift, Popup_MainPageMessageController.AlignLeft);
            return;
        }
        ShowPageTopBar();
        PassPage.Open_Page_BattlePass(isRefreshScroll);
    }

    public void Open_BattlePassPointCollect_Controller(int points)
    {
        Object.Get<Popup_BattlePassPoint_Buy_Controller>(PointBuyLayout.Name).Show_Page(points);
        PlayPageSound();
    }

    public void Open_Popup_Activity_ChapterRewards_Controller() =>
        Object.Get<Popup_Activity_ChapterRewards_Controller>(TrackLayout.Name).Open_Page_Activity_ChapterReward(isInit: true);

    public void Open_Popup_PatrolReward_AD_Controller() =>
        Object.Get<Popup_PatrolReward_AD_Controller>(PatrolLayout.QuickName).Show_Page(ShownBy.Player);

    public void OnClick_OpenPatrol()
    {
        HideAllPage();
        // Ends the patrol guide, whose script has only step 0.
        Guide.Show_Guide_Patrol(1);
        ReportOpening(ReportedSystem.Patrol);
        Object.Get<Popup_PatrolReward_Controller>(PatrolLayout.Name).Show_Page();
    }

    public void Refresh_Button_SignInIcon()
    {
        Object.Get<Icon_SignIn_Controller>(SignInButton).Show_SignInButton_UpgradeCount();
        Enable(SignInButton);
    }

    public void Refresh_Button_PatrolIcon()
    {
        Object.Get<Icon_Patrol_Controller>(PatrolButton).Show_RuneButton_UpgradeCount();
        Enable(PatrolButton);
    }

    /// <summary>
    /// The count is updated at once, but the season half a second later, and only for a player who
    /// has unlocked the pass.
    /// </summary>
    public void Refresh_Button_BattlePassIcon()
    {
        PassIcon.Show_BattlePassIcon_UpgradeCount();
        if (Player.userData_Basic.unlockBattlePass)
            After(SeasonRefreshAfter, Refresh_BattlePass_SeasonReward);
    }

    /// <summary>Brings the pass's season up to date, asking for its table until that arrives.</summary>
    public void Refresh_BattlePass_SeasonReward()
    {
        // Drops calls still waiting, so that repeated refreshes do not each start a retry chain of
        // their own.
        CancelTimers(Refresh_BattlePass_SeasonReward);
        if (!HasPassTable)
        {
            _getGetDataFromOnline_Controller.LoadingConfigData_BattlePass();
            // Without a table, a first run at 0.5 seconds is followed by others at about 3.5 and
            // 6.5, each asking for the table again.
            After(SeasonRetrySeconds, Refresh_BattlePass_SeasonReward);
            return;
        }
        // The season's status is refreshed before the button's count is shown.
        Object.Get<BattlePass_SeasonReward_Controller>(PassButton).Refresh_DataBattlePass_Status();
        PassIcon.Show_BattlePassButton_UpgradeCount();
    }
}
