namespace Tavik.Game.Menu;

public sealed partial class UI_Main_Controller
{
    private const int PassGuideEnd = 4;
    private const float SeasonRefreshAfter = 0.5f;
    private const float SeasonRetrySeconds = 3;

    private static bool HasPassTable => Tables.data_BattlePass_Config_List is not null;

    public void OpenActivitySignInPage()
    {
        ReportOpening(ReportedSystem.SignIn);
        HideAllPage();
        Guide.Show_Guide_SignIn(1);
        PlayPageSound();
        _getGetDataFromOnline_Controller.LoadingConfigData_ActivitySignIn();
        if (!IsOnlinePageReady(Tables.data_ActivitySignIn_Config_List is not null))
        {
            ShowOfflineMessage(Object.Find(SignInButton), -MessageShift);
            return;
        }
    }

    public void OnClick_OpenBattlePass()
    {
        HideAllPage();
        OpenBattlePassPage(true);
    }

    public void OpenBattlePassPage(bool isRefreshScroll)
    {
        ReportOpening(ReportedSystem.BattlePass);
        PlayPageSound();
        if (!IsOnlinePageReady(HasPassTable))
        {
            _getGetDataFromOnline_Controller.LoadingConfigData_BattlePass();
            Guide.Show_Guide_BattlePass(PassGuideEnd);
            ShowOfflineMessage(Object.Find(PassButton), MessageShift, Popup_MainPageMessageController.AlignLeft);
            return;
        }
        ShowPageTopBar();
        Guide.Show_Guide_BattlePass(1);
    }

    public void OnClick_OpenPatrol()
    {
        HideAllPage();
        Guide.Show_Guide_Patrol(1);
        ReportOpening(ReportedSystem.Patrol);
    }

    public void Refresh_Button_SignInIcon()
    {
        Enable(SignInButton);
    }

    public void Refresh_Button_PatrolIcon()
    {
        Enable(PatrolButton);
    }

    public void Refresh_Button_BattlePassIcon()
    {
        if (Player.userData_Basic.unlockBattlePass)
            After(SeasonRefreshAfter, Refresh_BattlePass_SeasonReward);
    }

    /// <summary>Brings the pass's season up to date, asking for its table until that arrives.</summary>
    public void Refresh_BattlePass_SeasonReward()
    {
        CancelTimers(Refresh_BattlePass_SeasonReward);
        if (!HasPassTable)
        {
            _getGetDataFromOnline_Controller.LoadingConfigData_BattlePass();
            After(SeasonRetrySeconds, Refresh_BattlePass_SeasonReward);
            return;
        }
    }
}
