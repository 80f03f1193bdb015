/*
 * Chooses the sign-in group that is running and shows the panel of its length.
 * Show_Pgae_ActivitySignIn takes the group from Get_dataActivitySignIn_Config, stops if there is
 * no panel for it, and otherwise fills the panel before the pop-up is made visible. The new
 * player's window is kept in the save, while a dated group's window comes from the table.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The sign-in pop-up. It shows the new player's group for ten days from its first opening, and dated groups after that.</summary>
public sealed class Popup_ActivitySignIn_Controller : MenuComponent
{
    private const long NewUserSeconds = 10 * TimeSpan.SecondsPerDay;

    private static IEnumerable<Data_ActivitySignIn_Config> OpenGroups => Tables.data_ActivitySignIn_Config_List?.Where(row => row.openStatus) ?? [];

    public void Show_Pgae_ActivitySignIn()
    {
        Data_ActivitySignIn_Config group = Get_dataActivitySignIn_Config();
        // The empty group returned when nothing runs is stopped here by its missing name. A length
        // other than 7 or 14 is stopped too, as there is no panel for it.
        if (group.activityGroupName == "" || group.rewardTimes is not (SignInGroup.Week or SignInGroup.Fortnight))
        {
            Log.Info("No sign-in of seven or fourteen days is running.");
            return;
        }
        Set_ActivitySignIn_1(group);
        Object.Active = true;
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.SignIn, ReportedAction.Shown);
    }

    /// <summary>The group to show; one without a name when none is running.</summary>
    public static Data_ActivitySignIn_Config Get_dataActivitySignIn_Config() => NewUserGroup() ?? OpenGroups.FirstOrDefault(IsDatedAndOpen) ?? new();

    public void OnClick_ClosePage()
    {
        Hub.CloseTipsInfoPopup();
        Object.Active = false;
        Hub.ShowMainPage();
    }

    public void OnClick_BG() => Hub.CloseTipsInfoPopup();

    private void Set_ActivitySignIn_1(Data_ActivitySignIn_Config group)
    {
        Panel(SignInGroup.Week).Active = group.rewardTimes == SignInGroup.Week;
        Panel(SignInGroup.Fortnight).Active = group.rewardTimes == SignInGroup.Fortnight;
        Panel(group.rewardTimes).Get<RewardList_ActivitySignIn_1_7_Controller>().Set_PageInfo(group);
    }

    private SceneObject Panel(int days) => Object.Find(SignInLayout.PanelName(days));

    /// <summary>
    /// Both ends are inclusive. Parse gives 0 for text it can't read, so a group with an unreadable
    /// end counts as over.
    /// </summary>
    private static bool IsDatedAndOpen(Data_ActivitySignIn_Config group) =>
        group.activityGroupType == SignInGroup.Dated && SignInTimes.Parse(group.startTimeUTC) <= Now && Now <= SignInTimes.Parse(group.endTimeUTC);

    /// <summary>
    /// The first call that finds the row starts the window and saves it, so merely asking for the
    /// current group can begin the ten days.
    /// </summary>
    private static Data_ActivitySignIn_Config? NewUserGroup()
    {
        if (OpenGroups.FirstOrDefault(row => row is { activityGroupType: SignInGroup.NewUser, activityGroupID: SignInGroup.NewUserID }) is not { } group)
        {
            Log.Error("The sign-in table has no group for new players.");
            return null;
        }
        UserData_Activity saved = Player.userData_Activity;
        if (saved.newUser_activityGroupID == 0)
        {
            (saved.newUser_activityGroupID, saved.newUser_activityStartTimeUTC) = (group.activityGroupID, Now);
            saved.newUser_activityEndTimeUTC = saved.newUser_activityStartTimeUTC + NewUserSeconds;
            JsonManager.SAVE_PLAYERGAMEDATA();
        }
        // Once 864,000 seconds have passed since the start, null lets a dated group take over.
        if (Now < saved.newUser_activityStartTimeUTC || Now > saved.newUser_activityEndTimeUTC)
            return null;
        (group.startTimeUTC, group.endTimeUTC) = (saved.newUser_activityStartTimeUTC.ToText(), saved.newUser_activityEndTimeUTC.ToText());
        // The times now stand in the table's own row, as text, and the saved progress is matched
        // against exactly these strings.
        return group;
    }
}
