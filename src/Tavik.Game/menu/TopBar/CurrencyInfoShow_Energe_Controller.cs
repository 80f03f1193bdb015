/*
 * Shows the player's energy and refills it as time passes. On each update, full energy stops the
 * clock; otherwise the clock is started if it is not running, the countdown is drawn and the
 * completed periods are credited. The clock is the saved energyTimeUTC, where zero or less means
 * that it is not running. Spending only lowers the count, and the next update starts the clock if
 * it is needed.
 */
namespace Tavik.Game.Menu;

/// <summary>The energy counter, and the game's energy clock: time spent elsewhere counts, because the period's start is saved.</summary>
public sealed class CurrencyInfoShow_Energe_Controller : MenuComponent
{
    private const float PassBonus = 10;
    private const float ChangeFromY = -40;
    private const float ChangeToY = -80;
    private const float ChangeSeconds = 1;

    private static readonly Color s_full = new(0.15f, 0.5f, 0.12f);
    private static readonly Color s_filling = new(0.15f, 0.13f, 0.12f);

    private Text _text_Timer = null!;
    private float _energyMax;
    /// <summary>
    /// The state of the pass when _energyMax was last worked out; a difference tells OnUpdate that
    /// the maximum is out of date.
    /// </summary>
    private bool _hasPassBonus;
    /// <summary>
    /// The value of Now at the last drawing, so that a visible timer is rewritten only when Now has
    /// changed.
    /// </summary>
    private long _timerWrittenAt;

    private static UserData_Currency Owned => Player.userData_Currency;

    /// <summary>The minutes in a period.</summary>
    private static float _recoveryTime => Rules.energeRecoveryTime;

    /// <summary>The energy that a period brings.</summary>
    private static float _recoveryValue => Rules.energeRecoveryValue;

    private static float PeriodSeconds => _recoveryTime * 60;

    public void Refresh_EnergyInfo()
    {
        _hasPassBonus = PassLine.Pass.IsOwned;
        _energyMax = Get_EnergMaxValue();
        Object.Get<Text>("Text_Value").Value = $"{Owned.energyOwnCount.ToText()}/{_energyMax.ToText()}";
        Object.Get<Image>().Color = Owned.energyOwnCount >= _energyMax ? s_full : s_filling;
    }

    public static float Get_EnergMaxValue()
    {
        if (LevelRow(Player.userData_Basic.playLevel) is { } row)
            return row.energeMax + (PassLine.Pass.IsOwned ? PassBonus : 0);
        Log.Warning("The player's level has no row.");
        // With a maximum of 0, any count from 0 up is full, so no energy accrues.
        return 0;
    }

    /// <summary>Spends energy. The caller makes sure that there is enough.</summary>
    public void Show_EnergeValueChangeAnimation(int change)
    {
        Counts.Take(ref Owned.energyOwnCount, change);
        // Saved before the animation starts, so the spending does not depend on the animation
        // finishing.
        JsonManager.SAVE_PLAYERGAMEDATA();
        Refresh_EnergyInfo();

        SceneObject label = Object.Find("ChangeValue");
        label.Get<Text>().Value = "-" + change.ToText();
        label.Active = true;
        // The last run left the label at ChangeToY, so it is put back first.
        label.LocalPosition = label.LocalPosition with { Y = ChangeFromY };
        label.TweenLocalY(ChangeToY, ChangeSeconds).Then(() => label.Active = false);
    }

    public static string Get_TimerInfo()
    {
        // The remainder is the time already spent in the current period: with a period of 300
        // seconds and 430 gone, 130 are spent and 170 are left, shown as 02:50.
        var rest = TimeSpan.FromSeconds((int)(PeriodSeconds - Get_TimeDifference() % PeriodSeconds));
        return $"{rest.Minutes.ToText("00")}:{rest.Seconds.ToText("00")}";
    }

    public static long Get_TimeDifference() => Now - Owned.energyTimeUTC;

    protected override void OnCreate() => _text_Timer = Object.Get<Text>("Text_Timer");
    protected override void OnStart() => Refresh_EnergyInfo();

    protected override void OnUpdate()
    {
        // A pass bought, or lapsed with its season, changes the maximum wherever that happened.
        if (PassLine.Pass.IsOwned != _hasPassBonus)
            Refresh_EnergyInfo();
        if (Owned.energyOwnCount >= _energyMax)
        {
            StopClock();
            return;
        }
        if (Owned.energyTimeUTC <= 0)
            StartClock();
        ShowTimer();
        if (Get_TimeDifference() >= PeriodSeconds)
            CreditPeriods();
    }

    private static void StartClock()
    {
        // One second back, so the first countdown is already a second short of a whole period:
        // 04:59 for 300 seconds.
        Owned.energyTimeUTC = Now - 1;
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    private void StopClock()
    {
        // The visible timer doubles as the sign of a running clock, so the reset and the save
        // happen once and not on every update.
        if (!_text_Timer.Object.Active)
            return;
        _text_Timer.Object.Active = false;
        Owned.energyTimeUTC = 0;
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    private void ShowTimer()
    {
        if (_text_Timer.Object.Active && _timerWrittenAt == Now)
            return;
        _timerWrittenAt = Now;
        _text_Timer.Object.Active = true;
        _text_Timer.Value = Get_TimerInfo();
    }

    private void CreditPeriods()
    {
        // Only completed periods count: 700 seconds at 300 a period give 2.
        float periods = MathF.Floor(Get_TimeDifference() / PeriodSeconds);
        // Periods beyond the number of missing units are dropped: with 3 missing and 50 passed, 3
        // count.
        float gain = _recoveryValue * MathF.Min(periods, _energyMax - Owned.energyOwnCount);
        Owned.energyOwnCount += (int)gain;
        Owned.energyTimeUTC += (long)(gain * PeriodSeconds);
        JsonManager.SAVE_PLAYERGAMEDATA();
        Common_BI_Controller.BI_Get_Item("时间恢复体力", DataConst.CONST_ITEM_Energy, (int)gain, Owned.energyOwnCount);
        Refresh_EnergyInfo();
    }
}
