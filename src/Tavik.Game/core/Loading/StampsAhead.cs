namespace Tavik.Game.Core;

/// <summary>
/// Brings back the saved stamps that a clock set ahead left behind. The game is offline and trusts the device's clock, so one start
/// at a wrong date writes stamps that the right date would wait for: a day's limit that stays used up, or a patrol that finds
/// nothing, for as long as the clock was ahead. A stamp further ahead than its own period and a day cannot have come from a clock that
/// was off by a day at most, and becomes now: a limit counts again from now and a patrol or energy clock gathers from now. A clock off
/// by a day either way, a wrong time zone or a date set back, is common and keeps its stamps: a clock behind would be paid the day's
/// limits, the patrol and energy again, and the wait after a clock a day ahead is what that start paid early.
/// </summary>
public static class StampsAhead
{
    private const long Day = TimeSpan.SecondsPerDay;

    /// <summary>How far off a clock may be, either way, before what it wrote is taken for wrong.</summary>
    public const long Leeway = Day;

    public static void BringBack()
    {
        long now = CommonFunction.GetTimeStamp(true);
        UserData_Basic basic = PlayerGameData.Instance.userData_Basic;
        PlayerGameDataLocal local = PlayerGameDataLocal.Instance;
        bool player = false;
        foreach (DailyCounter counter in DailyCounter.All)
            player |= counter.BringBack(now, Day);
        player |= BringBack(ref basic.patrol_LastCollectReward_UTCTime, now, Popup_PatrolReward_AD_Controller._collectMinCDTime);
        // Clocks that gather from a moment in the past, and the day of the last purchase: anything ahead is wrong.
        player |= BringBack(ref basic.patrolStartTime_UTC, now, 0);
        player |= BringBack(ref PlayerGameData.Instance.userData_Currency.energyTimeUTC, now, 0);
        bool device = BringBack(ref local.lastBuyBattlePassPoint_UTCTime, now, 0);
        // Triggered gifts open only through their pop-up, so its rest would keep them shut.
        device |= BringBack(ref local.nextShopPopupTimeUTC, now, Popup_ShopItem_Controller._popupCD);
        // Kept as a double in the device's record.
        if (local.doubleReward_NextResetUTCTime > now + Day + Leeway)
            (local.doubleReward_NextResetUTCTime, device) = (now, true);
        player |= BringBackSignIn(PlayerGameData.Instance.userData_Activity, now);
        bool run = BringBack(ref PlayerGameDataTemp.Instance.utcTime_Last_HPBox, now, EnemyController.SecondsBetweenMercyBoxes);
        if (!player && !device && !run)
            return;
        Log.Info($"Stamps ahead of the clock were brought back to {now.ToText()}.");
        using IDisposable saves = JsonManager.SaveAsOne();
        if (player)
            JsonManager.SAVE_PLAYERGAMEDATA();
        if (device)
            JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
        if (run)
            JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
    }

    // The new player's window begins when the sign-in first opens: one opened ahead would hide it until that date. It moves back
    // whole, and the days signed in it with it, since a status is known by its window; its next day, as wrong as the window, is
    // due now, or a first day would wait for the date of the window that moved. The next day of any other group is a day's wait.
    private static bool BringBackSignIn(UserData_Activity signIn, long now)
    {
        bool changed = false;
        long start = signIn.newUser_activityStartTimeUTC, end = signIn.newUser_activityEndTimeUTC;
        if (signIn.newUser_activityGroupID != 0 && BringBack(ref signIn.newUser_activityStartTimeUTC, now, 0))
        {
            signIn.newUser_activityEndTimeUTC = now + (end - start);
            foreach (Data_ActivitySignIn_Status days in signIn.dataActivitySignInStatus.Where(days =>
                days.activityGroupID_ActivitySignIn == signIn.newUser_activityGroupID && days.Start == start && days.End == end))
            {
                (days.startTimeUTC_ActivitySignIn, days.endTimeUTC_ActivitySignIn) =
                    (signIn.newUser_activityStartTimeUTC.ToText(), signIn.newUser_activityEndTimeUTC.ToText());
                if (days.Next > now)
                    days.nextTimes_ActivitySignIn = now.ToText();
            }
            changed = true;
        }
        foreach (Data_ActivitySignIn_Status days in signIn.dataActivitySignInStatus)
        {
            long next = days.Next;
            if (BringBack(ref next, now, Day))
                (days.nextTimes_ActivitySignIn, changed) = (next.ToText(), true);
        }
        return changed;
    }

    /// <summary>Makes a stamp now when it lies more than a period and a day's leeway ahead of now; whether it did.</summary>
    public static bool BringBack(ref long stamp, long now, long period)
    {
        if (stamp <= now + period + Leeway)
            return false;
        stamp = now;
        return true;
    }
}
