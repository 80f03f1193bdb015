/*
 * Completes the rows of the daily battle, endless and battle pass tables. ReadRows is handed one
 * of these methods by the matching download and passes it a row with its raw cells. The method
 * then sets the fields that need parsing: times in whole seconds, and rewards, skills and tasks
 * from their cells.
 */
namespace Tavik.Game.Online;

public static partial class JsonManager_Web
{
    private const long EightHours = 8 * TimeSpan.SecondsPerHour;

    private static void CompleteDailyBattle(Data_StageConfigDailyBattle_Config row, TableNode cells)
    {
        // The weekly types take their window from a helper, which needs startTimeUTC and duration
        // to be in the row already; other types count from a fixed start.
        if (row.startTimeType is StartTimeType.Weekly or StartTimeType.WeeklyEightHoursEarlier)
        {
            // The earlier variant moves both ends back by 28,800 seconds, so the window keeps its
            // length.
            long shift = row.startTimeType == StartTimeType.Weekly ? 0 : EightHours;
            List<long> window = JsonManager.Get_DailyBattle_StartTimeAndEndTime(row.startTimeUTC, row.duration);
            (row.startTime, row.endTime) = (window[0] - shift, window[1] - shift);
        }
        else
        {
            row.startTime = Seconds(cells["startTimeUTC"]);
            // The duration is in days: a start of 1000 with a duration of 7 ends at 1000 + 7 *
            // 86400 = 605800.
            row.endTime = row.startTime + row.duration * TimeSpan.SecondsPerDay;
        }
        row.rewardListLoop = JsonManager.Get_RewardListLoop(cells["rewardListLoop"].Text);
        row.rewardListOneOff = JsonManager.Get_RewardListOneOff(cells["rewardListOneOff"].Text);
        row.initializeSkills = JsonManager.Get_StageInitializeSkill(cells["initializeSkills"].Text);
        row.stageIndex_BornHpMonster = JsonManager.Get_StageIndex_BornHpMonster(cells["stageIndex_BornHpMonster"]);
    }

    private static void CompleteEndless(Data_StageConfigEndless_Config row, TableNode cells)
    {
        row.startTimeUTC = Seconds(cells["startTimeUTC"]);
        // The end is read from its own cell, not worked out from a duration as for daily battles.
        row.endTimeUTC = Seconds(cells["endTimeUTC"]);
        row.initializeSkills = JsonManager.Get_StageInitializeSkill(cells["initializeSkills"].Text);
        row.stageIndex_BornHpMonster = JsonManager.Get_StageIndex_BornHpMonster(cells["stageIndex_BornHpMonster"]);
    }

    private static void CompleteBattlePass(Data_BattlePass_Config row, TableNode cells)
    {
        row.startTimeUTC = Seconds(cells["startTimeUTC"]);
        row.endTimeUTC = Seconds(cells["endTimeUTC"]);
        row.dailyTaskGroup = JsonManager.Get_DailyTaskListLoop(cells["dailyTaskGroup"].Text);
        row.seasonTaskGroup = JsonManager.Get_SeasonTaskListLoop(cells["seasonTaskGroup"].Text);
        row.seasonExp = JsonManager.Get_IntValue(cells["seasonExp"].Text, '#');
        row.rewardGroup1 = JsonManager.Get_RewardListLoop(cells["rewardGroup1"].Text);
        row.rewardGroup2 = JsonManager.Get_RewardListLoop(cells["rewardGroup2"].Text);
        row.rewardGroup3 = JsonManager.Get_RewardListLoop(cells["rewardGroup3"].Text);
    }
}
