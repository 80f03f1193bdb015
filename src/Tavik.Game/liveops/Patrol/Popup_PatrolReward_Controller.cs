/*
 * Shows and pays what the running patrol has gathered since its saved start time. Show_Page writes
 * the hourly rates, and Refresh_TimeController brings the clock, the button and the reward list up
 * to date. Collecting restarts the clock and shows the page again.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The patrol: rewards that gather for up to a day, whether or not the game is open.</summary>
public sealed class Popup_PatrolReward_Controller : PatrolPopup
{
    /// <summary>
    /// Icon_Patrol_Controller uses it too, so the badge and the button agree.
    /// </summary>
    public const int _collectMinCDTime = 600;

    private const int ReportedCollected = 3;

    protected override List<Data_ItemConfig_Temp> Rewards => PatrolIncome.For(Elapsed);

    /// <summary>
    /// A start time ahead of the clock counts as no time passed.
    /// </summary>
    private static long Elapsed => Math.Max(0, Now - Basic.patrolStartTime_UTC);

    public void Show_Page()
    {
        Open(ReportedAction.Shown);
        // Without a row for the player's chapter, an empty one keeps the page from failing on
        // null.
        Data_Patrol_Config rates = PatrolIncome.Rates ?? new();
        Object.Get<Text>("Popup/Rates/Gold/Text").Set("^Popup_Patrol_RewardRatio", (int)rates.gold);
        Object.Get<Text>("Popup/Rates/Exp/Text").Set("^Popup_Patrol_RewardRatio", (int)rates.exp);
        Refresh_TimeController();
    }

    public void OnClick_Collect()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        Hub.CloseTipsInfoPopup();
        if (!CollectRewards(() => Basic.patrolStartTime_UTC = Now))
            return;
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.Patrol, ReportedCollected);
        Show_Page();
    }

    public void OnClick_Collect_AD() => Hub.Open_Popup_PatrolReward_AD_Controller();

    public override void Refresh_TimeController()
    {
        // After 400 seconds the wait is 200 and the button is off; from 600 on it can be pressed.
        long elapsed = Elapsed, wait = _collectMinCDTime - elapsed;
        // Rewards stop growing after a day, so the running clock gives way to a fixed text.
        _timeSwitch = elapsed < PatrolIncome.LongestSeconds;
        if (_timeSwitch)
            Object.Get<EndTime_UI_Controller>("Popup/Time").Set_EndTime(Now - elapsed, 0, CountdownType.Elapsed);
        else
            Object.Get<Text>("Popup/Time/Text_EndTimeInfo").Value = "24:00:00";

        Object.Get<Button>("Popup/Button_Collect").Interactable = wait <= 0;
        Object.Get<Text>("Popup/Button_Collect/Text").Value =
            wait <= 0 ? "^UI_Common_Collect" : Texts.Get("^Shop_AD_Btn_TimeController", EndTime_UI_Controller.Describe(TimeSpan.FromSeconds(wait)));
        // The list is worked out anew on each refresh, since the amounts grow with the elapsed
        // time.
        Show_Rewards();
    }

    protected override void Show_RewardListInfo(List<Data_ItemConfig_Temp> rewards)
    {
        base.Show_RewardListInfo(rewards);
        Object.Find("Popup/Text_Empty").Active = rewards.Count == 0;
    }
}
