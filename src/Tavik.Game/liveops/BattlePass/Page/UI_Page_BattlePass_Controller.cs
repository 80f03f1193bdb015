/*
 * Fills the battle-pass page from the live season's row and the saved state. Open_Page_BattlePass
 * is the one path that draws it: it refreshes the season, gives way to an open season result, then
 * fills the title, countdowns, buy button and both tabs. Pressing a tab goes through it again, so
 * what is shown is never older than the last press. Buying runs through OpenPage_BattlePass_Buy,
 * which also sets when the offer may next come up by itself.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The battle-pass page: the season's title, points and time, the buy button, and the tabs of rewards and tasks.</summary>
public sealed class UI_Page_BattlePass_Controller : TickingComponent
{
    private const string Menu = "BattlePass_Menu/";
    private const int OfferRestSeconds = 1800;
    private const int DaysPerTaskBlock = 4;
    /// <summary>
    /// Steps given to the guide; step 0 is shown when the button unlocks.
    /// </summary>
    private const int GuidePageOpened = 1, GuidePointsPressed = 2, GuideTasksOpened = 3, GuideBuyPressed = 4;

    /// <summary>
    /// The row of the last opening, handed on to the buy page. It is empty until the page has
    /// opened in a live season, so open the page first.
    /// </summary>
    private Data_BattlePass_Config _dataBattlePass_Config = new();

    public BattlePassReward_Controller RewardLines => Object.Get<BattlePassReward_Controller>("SubPage_BattlePass");

    /// <summary>
    /// Read anew each time, because PassSeason puts a new object in its place when a season starts
    /// or is put aside. A kept reference would go on showing the old season.
    /// </summary>
    private static UserData_Task _dataBattlePass_Status => PassSeason.Saved;

    /// <summary>Opens the page on its reward tab, or draws it again. Without a live season it stays shut.</summary>
    public void Open_Page_BattlePass(bool isRefreshScroll)
    {
        if (PassSeason.Live is not { } season)
            return;
        // The menu's own refresh is delayed, and the lists need the season's state now.
        Hub.Refresh_BattlePass_SeasonReward();
        // The refresh can bring up the result of an ended season, and that is to be dealt with
        // before the page is drawn.
        if (Hub.IsShown(PassResultLayout.Name))
            return;

        _dataBattlePass_Config = season;
        Object.Active = _timeSwitch = true;
        ShowTab(showsTasks: false);
        Hub.Guide.Show_Guide_BattlePass(GuidePageOpened);
        Object.Get<Text>(Menu + "BattlePass_Title/Text").Set("^Page_BattlePass_Menu_Title", season.seasonName);
        Object.Get<Text>(Menu + "BattlePass_Point/Text_Value").Value = PassSeason.Points.ToText();
        // Fills the countdowns now, so that they do not wait for a tick.
        Refresh_TimeController();
        ShowBuyButton();
        Popup_BattlePassPoint_Buy();

        RewardLines.Show_BattlePassReward(isRefreshScroll, season, _dataBattlePass_Status);
        Task_Controller tasks = Object.Get<Task_Controller>("SubPage_Task");
        tasks.Show_TaskDaily(_dataBattlePass_Status);
        tasks.Show_TaskSeason(_dataBattlePass_Status);
        Hub.PassIcon.Show_BattlePassButton_UpgradeCount();
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.BattlePass, ReportedAction.Shown);
    }

    /// <param name="type">A <see cref="PassOffer"/>.</param>
    public void OpenPage_BattlePass_Buy(int type)
    {
        Hub.Object.Get<BattlePass_Buy_Controller>(PassBuyLayout.Name).Show_BuyPage(_dataBattlePass_Config, type);
        // In spite of its name, the field holds the time from which the offer may return: opened
        // at 10000, it becomes 11800.
        Local.lastPopupTimeUTC_BattlePassBuy = Now + OfferRestSeconds;
    }

    /// <summary>Offers the passes again, now and then, to a player who has looked at them before.</summary>
    public void Popup_BattlePassPoint_Buy()
    {
        Log.Trace("弹出通行证购买界面");
        long due = Local.lastPopupTimeUTC_BattlePassBuy;
        // Zero means the buy page has not been opened yet, so the offer does not come up by
        // itself. After that it may return on any redraw once half an hour has passed, until both
        // paid lines are owned. Opening it moves the time on again.
        if (due != 0 && Now >= due && !PassLine.Paid.All(line => line.IsOwned))
            OpenPage_BattlePass_Buy(PassOffer.Both);
    }

    public void OnClick_Show_SubPage_BattlePass()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        ClosePopupTips();
        Open_Page_BattlePass(true);
    }

    public void OnClick_Show_SubPage_Task()
    {
        OnClick_Show_SubPage_BattlePass();
        // Has to follow the redraw, which ends on the reward tab.
        ShowTab(showsTasks: true);
        Hub.Guide.Show_Guide_BattlePass(GuideTasksOpened);
    }

    public void OnClick_Menu_Point()
    {
        Hub.Guide.Show_Guide_BattlePass(GuidePointsPressed);
        ClosePopupTips();
    }

    public void OnClick_Buy_BattlePass()
    {
        SoundManager_Controller.instance.AudioPageOpen();
        ClosePopupTips();
        Hub.Guide.Show_Guide_BattlePass(GuideBuyPressed);
        OpenPage_BattlePass_Buy(PassOffer.Both);
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.PassPurchase, ReportedAction.Requested);
    }

    public void Close_Page_BattlePass()
    {
        ClosePopupTips();
        Hub.ShowMainPage();
        Hub.Refresh_BattlePass_SeasonReward();
    }

    public void ClosePopupTips() => Hub.CloseTipsInfoPopup();

    public override void Refresh_TimeController()
    {
        // Whole days since the season began, so a day turns at the season's starting hour and not
        // at midnight. A clock less than a day before the start still gives day 0, because the
        // division drops the fraction towards zero.
        long start = _dataBattlePass_Status.startTimeUTC_BattlePass, day = (Now - start) / PassSeason.Day;
        ShowTimeLeft(Menu + "BattlePass_EndTime/Text_EndTimeInfo", "^Page_BattlePass_Menu_EndTime", _dataBattlePass_Status.endTimeUTC_BattlePass);
        // The end of the current day: 5.5 days in, day is 5 and the countdown runs to 6 days after
        // the start.
        ShowTimeLeft("SubPage_Task/TimeInfo_1", "^Page_BattlePass_Task_Daily_EndTime", start + (day + 1) * PassSeason.Day);
        // The integer division finds the current block of four days. On day 5 it gives 1, so the
        // countdown runs to day 8; on day 8 it gives 2 and runs to day 12.
        ShowTimeLeft("SubPage_Task/TimeInfo_2", "^Page_BattlePass_Task_Season_RefreshTime",
            start + (day / DaysPerTaskBlock + 1) * DaysPerTaskBlock * PassSeason.Day);
    }

    private void ShowTimeLeft(string path, string key, long until) => Object.Get<Text>(path).Set(key, CommonFunction.Get_TargetTime(until));

    /// <summary>
    /// Only switches what is visible; both tabs were filled when the page was drawn.
    /// </summary>
    private void ShowTab(bool showsTasks)
    {
        Object.Find("SubPage_BattlePass").Active = !showsTasks;
        Object.Find("SubPage_Task").Active = showsTasks;
        Object.Get<Image>(Menu + "BattlePass_Btn_Reward").Show(Face.Tab(!showsTasks));
        Object.Get<Image>(Menu + "BattlePass_Btn_Task").Show(Face.Tab(showsTasks));
    }

    private void ShowBuyButton()
    {
        // A pass that is still owed counts as owned. With Pass alone, the button turns gold and
        // offers Super; with both, the bought mark replaces it. Super without Pass is shown as if
        // nothing were bought.
        bool hasPass = PassLine.Pass.IsOwned, hasBoth = hasPass && PassLine.Super.IsOwned;
        SceneObject button = Object.Find(Menu + "BattlePass_Btn_Buy");
        button.Active = !hasBoth;
        button.Get<Image>().Show(hasPass ? Face.Gold : Face.Green);
        button.Get<Text>("Button_text").Value = hasPass ? "^Page_BattlePass_SuperBattlePass_Title" : "^Page_BattlePass_Menu_Btn_BuyPass";
        Object.Find(Menu + "BattlePass_Btn_Active_1").Active = hasBoth;
        Object.Get<Image>(Menu + "Ticket").Show(hasPass ? "Icon/Shop/ticket_super" : "Icon/Shop/ticket_pass");
    }
}
