/*
 * Shows how much is waiting on the sign-in button and opens the feature.
 * Show_SignInButton_UpgradeCount first checks that the button is open, then adds up Waiting over
 * the saved groups that are running now. Unlock sets the flag that IsUnlocked reads back.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The sign-in button, with the number of things to collect.</summary>
public sealed class Icon_SignIn_Controller : ActivityButton
{
    private const int RoomsOfSecondChapter = 17;

    protected override bool IsUnlocked => Basic.unlockSignIn;
    protected override bool IsEarned => Basic.unlockPatrol && HasReached(Rules.unLockActivitySignIn1, RoomsOfSecondChapter, Rules.unLockActivitySignIn2);

    public void Show_SignInButton_UpgradeCount()
    {
        if (ShowIfOpen())
            Object.ShowBadge(Player.userData_Activity.dataActivitySignInStatus.Where(group => group.Start < Now && Now < group.End).Sum(Waiting));
    }

    protected override void Unlock()
    {
        Basic.unlockSignIn = true;
        Hub.Object.TryFind(DataConst.CONST_Page_DailyBattle)?.Active = false;
        Hub.Guide.Show_Guide_SignIn(0);
    }

    /// <summary>
    /// Counts at most one due day, plus each second collection left. With 3 of 7 days finished,
    /// Next in the past and two second collections left, it gives 1 + 2 = 3.
    /// </summary>
    private static int Waiting(Data_ActivitySignIn_Status group)
    {
        List<Data_ActivitySignIn_Status_Log> days = group.data_ActivitySignIn_Status_Log;
        bool isDayDue = group.finishedTimes_ActivitySignIn < days.Count && group.Next < Now;
        return (isDayDue ? 1 : 0) + days.Count(day => day.status_ActivitySignIn == SignInStatus.SecondCollectionLeft);
    }
}
