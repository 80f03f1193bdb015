/*
 * Fills one sign-in panel from a group and the player's saved progress in it. Set_PageInfo finds
 * the saved status or creates one, then uses it for the texts and hands it to each day's cell. The
 * group has to be stored before that search, because the methods that match, create and describe a
 * status read it from _group.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The days of one group, and the player's saved progress in it.</summary>
public sealed class RewardList_ActivitySignIn_1_7_Controller : MenuComponent
{
    private Data_ActivitySignIn_Config _group = new();

    private static List<Data_ActivitySignIn_Status> SavedGroups => Player.userData_Activity.dataActivitySignInStatus;

    public void Set_PageInfo(Data_ActivitySignIn_Config group)
    {
        Local.activitySignIn_7_ADButton_QKStatus = 0;
        _group = group;
        Data_ActivitySignIn_Status status = Get_DataActivitySignInStatus() ?? Initialize_ActivitySignInStatus();

        Object.Get<Text>("Text_Title").Value = group.activityGroupName;
        Object.Get<Text>("Text_Des").Set(group.activityGroupDes, CommonFunction.Get_Data_From_UTC(status.Start, DatePart.MonthAndDay),
            CommonFunction.Get_Data_From_UTC(status.End, DatePart.MonthAndDay), group.rewardTimes);
        Object.Get<Text>("Text_SignInTimes").Set("^Popup_ActivitySignIn_SignInTimes_1", status.finishedTimes_ActivitySignIn, Get_NextCollectTime(status));
        // Index counts from 0, so day is also the position in rewardData. Cells past the end of
        // the rewards are hidden.
        foreach (var (day, cell) in Object.Find("Reward_DayList").Children.Index())
        {
            cell.Active = day < group.rewardData.Count;
            if (cell.Active)
                cell.Get<GirdItem_ActivitySignIn_1_7_Controller>().Set_PageInfo(group, day, status);
        }
    }

    /// <summary>Also forgets other groups that have ended.</summary>
    private Data_ActivitySignIn_Status? Get_DataActivitySignInStatus()
    {
        // This group's own entry stays even after its end. The removal changes the list in memory
        // and does not itself save.
        SavedGroups.RemoveAll(status => !IsOfThisGroup(status) && status.End < Now);
        return SavedGroups.FindLast(IsOfThisGroup);
    }

    /// <summary>
    /// The times are compared as text, so both sides must be written in the same form. A log
    /// shorter than the number of finished days also fails the match, and a new status is then
    /// created.
    /// </summary>
    private bool IsOfThisGroup(Data_ActivitySignIn_Status status) =>
        status.activityGroupID_ActivitySignIn == _group.activityGroupID && status.startTimeUTC_ActivitySignIn == _group.startTimeUTC
        && status.endTimeUTC_ActivitySignIn == _group.endTimeUTC && status.data_ActivitySignIn_Status_Log.Count >= status.finishedTimes_ActivitySignIn;

    /// <summary>
    /// Next begins at the group's start, so the first day is due as soon as the group has begun.
    /// The log gets one entry a day, numbered 0 to 6 for a week.
    /// </summary>
    private Data_ActivitySignIn_Status Initialize_ActivitySignInStatus()
    {
        var status = new Data_ActivitySignIn_Status
        {
            activityGroupID_ActivitySignIn = _group.activityGroupID,
            startTimeUTC_ActivitySignIn = _group.startTimeUTC,
            endTimeUTC_ActivitySignIn = _group.endTimeUTC,
            nextTimes_ActivitySignIn = _group.startTimeUTC,
            data_ActivitySignIn_Status_Log =
                [.. Enumerable.Range(0, _group.rewardTimes).Select(day => new Data_ActivitySignIn_Status_Log { index_ActivitySignIn = day })],
        };
        SavedGroups.Add(status);
        JsonManager.SAVE_PLAYERGAMEDATA();
        return status;
    }

    /// <summary>
    /// Empty when every day is finished, when the next time falls at or after the end, or when it
    /// has already come. A wait of 9,000 seconds gives 2 hours and 30 minutes.
    /// </summary>
    private string Get_NextCollectTime(Data_ActivitySignIn_Status status)
    {
        if (status.finishedTimes_ActivitySignIn == _group.rewardTimes || status.Next >= status.End || Now >= status.Next)
            return "";
        TimeSpan wait = TimeSpan.FromSeconds(status.Next - Now);
        return Texts.Get("^Popup_ActivitySignIn_SignInTimes_2", wait.Hours, wait.Minutes);
    }
}
