/*
 * Parses the packed texts of sign-in rewards, tasks and stage rewards, and works out when the
 * daily battle is open. The parsers touch no shared state: they split a text into entries and read
 * the parts by position. The window depends only on its arguments and the game's clock, and is
 * counted in whole UTC days.
 */
namespace Tavik.Game.Data;

public static partial class JsonManager
{
    private const long SecondsPerDay = 86400;
    private const int DaysPerWeek = 7;

    /// <summary>Reads "itemID#count#secondCollectionType#condition#secondCount|...".</summary>
    public static List<Data_ActivitySignIn_Reward_Temp> MY_COMMON_DataActivitySignInReward_FROM_JSON(string text) =>
        ListEntry.ReadAll(text, entry => new Data_ActivitySignIn_Reward_Temp
        {
            rewardItemID = entry.Text(0),
            rewardItemCount = entry.Int(1),
            rewardComplementSignedType = entry.Int(2),
            rewardComplementSignedCondition = entry.Int(3),
            rewardItemCountOther = entry.Int(4),
        });

    /// <summary>Reads "day#task|day#task|day#task,...".</summary>
    public static List<Data_TaskID_Day_Group_Temp> Get_DailyTaskListLoop(string text) =>
        ListEntry.ReadGroups(text, day => new Data_TaskID_Day_Group_Temp
        {
            dailyTask1 = DayAndTask(day.Entry(0)),
            dailyTask2 = DayAndTask(day.Entry(1)),
            dailyTask3 = DayAndTask(day.Entry(2)),
        });

    /// <summary>
    /// Reads "day#task|..." as one flat list, without the groups of three that the daily tasks
    /// have.
    /// </summary>
    public static List<Data_TaskID_Day_Temp> Get_SeasonTaskListLoop(string text) => ListEntry.ReadAll(text, DayAndTask);

    /// <summary>Reads "stageCount#itemID#count|...".</summary>
    public static List<Data_ItemID_Count_StageCount_Temp> Get_RewardListOneOff(string text) =>
        ListEntry.ReadAll(text, entry =>
            new Data_ItemID_Count_StageCount_Temp { stageCount = entry.Int(0), itemID = entry.Text(1), count = entry.Int(2) });

    /// <summary>The start and end, in UTC seconds, of this week's window, or of next week's once it has closed.</summary>
    /// <param name="start">The first day, 1 (Monday) to 7.</param>
    /// <param name="duration">The length in days.</param>
    public static List<long> Get_DailyBattle_StartTimeAndEndTime(int start, int duration)
    {
        DateTimeOffset now = GameLoop.Current.Options.Clock.GetUtcNow();
        // Whole-number division drops the time of day, leaving the last UTC midnight: 90000
        // becomes 86400.
        long midnight = now.ToUnixTimeSeconds() / SecondsPerDay * SecondsPerDay;
        // DayOfWeek counts Sunday as 0, but the weeks here run from Monday as 1 to Sunday as 7.
        int today = now.DayOfWeek == DayOfWeek.Sunday ? DaysPerWeek : (int)now.DayOfWeek;
        // The day start + duration is the first one after the window. With start 2 and duration 3
        // it is open Tuesday to Thursday; on Friday, 5 <= 5 holds and start becomes 9, next
        // Tuesday.
        if (today >= start && start + duration <= today)
            start += DaysPerWeek;

        // The difference is negative when the window opened earlier this week, which moves the
        // start back from today's midnight.
        long startTime = midnight + (start - today) * SecondsPerDay;
        // The end is the midnight after the last day, so it is itself outside the window.
        return [startTime, startTime + duration * SecondsPerDay];
    }

    /// <summary>
    /// Shared by the daily and season lists, so a change of the "day#task" format affects both:
    /// "3#abc" gives day 3 and task "abc".
    /// </summary>
    private static Data_TaskID_Day_Temp DayAndTask(ListEntry entry) => new() { day = entry.Int(0), taskID = entry.Text(1) };
}
