/*
 * Shows the main page's daily-battle button and its badge. Show_DailyBattleButton_UpgradeCount
 * tests the unlock conditions until they are first met, then keeps the result in the
 * unlockDailyStage flag, which OnStart reads to show or hide the button. CountPlayable supplies
 * the badge number.
 */
namespace Tavik.Game.Stages;

/// <summary>The main page's daily-battle button: it appears once, by progress, and counts the events that can be played.</summary>
public sealed class Icon_DailyBattle_Controller : ModeComponent
{
    /// <summary>The room of the second chapter that must have been cleared.</summary>
    private const int UnlockRoom = 22;

    private static UserData_Basic Basic => Player.userData_Basic;

    /// <summary>
    /// The list pattern needs at least two chapter entries, so with fewer the test is false instead
    /// of failing on an index.
    /// </summary>
    private static bool IsEarned => Basic.unlockSignIn && Basic.playLevel >= Rules.unLockDailyStage2
        && Progress.highestWinChapter >= Rules.unLockDailyStage1 && Progress.stageGeneral_Status is [_, { highestWinStageIndex: >= UnlockRoom }, ..];

    public void Show_DailyBattleButton_UpgradeCount()
    {
        bool opensNow = !Basic.unlockDailyStage && IsEarned;
        Object.Active = Basic.unlockDailyStage |= opensNow;
        if (opensNow)
        {
            JsonManager.SAVE_PLAYERGAMEDATA();
            Hub.Guide.Show_Guide_DailyStage(0);
        }
        if (Object.Active)
            Object.ShowBadge(CountPlayable(Now));
    }

    protected override void OnStart() => Object.Active = Basic.unlockDailyStage;

    private static int CountPlayable(long now)
    {
        List<Data_StageDailyBattle_Status> current = Progress.stageDailyBattle_Status.FindAll(each => each.startTime < now && now < each.endTime);
        // A group without a current status counts as playable, because null != false is true.
        // Without a config table the count comes from the saved statuses alone.
        return Tables.data_StageConfigDailyBattle_Config_List?.Count(row =>
                row is { chapterOpenStatus: true, difficulty: DailyDifficulty.Easy } && row.startTime < now && now < row.endTime
                && current.Find(each => each.chapterGroupID == row.chapterGroupID)?.HasTries() != false)
            ?? current.Count(each => each.HasTries());
    }
}
