/*
 * Unlocks the patrol button, starts the first patrol and sets the badge by the same minimum wait
 * that the patrol window asks for before collecting.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The patrol button, marked once there is something to collect.</summary>
public sealed class Icon_Patrol_Controller : ActivityButton
{
    private const int RoomsOfSecondChapter = 9;
    /// <summary>
    /// 43,200 seconds: the first patrol starts that far in the past, well beyond the 600 needed to
    /// collect.
    /// </summary>
    private const long HeadStartSeconds = 12 * TimeSpan.SecondsPerHour;

    protected override bool IsUnlocked => Basic.unlockPatrol;
    protected override bool IsEarned => Basic.unlockBattlePass && HasReached(Rules.unLockPatrol1, RoomsOfSecondChapter, Rules.unLockPatrol2);

    public void Show_RuneButton_UpgradeCount()
    {
        if (ShowIfOpen())
            Object.ShowBadge(Now - Basic.patrolStartTime_UTC >= Popup_PatrolReward_Controller._collectMinCDTime ? 1 : 0);
    }

    protected override void Unlock()
    {
        (Basic.unlockPatrol, Basic.patrolStartTime_UTC) = (true, Now - HeadStartSeconds);
        Hub.Guide.Show_Guide_Patrol(0);
    }
}
