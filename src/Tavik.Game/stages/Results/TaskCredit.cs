/*
 * Works out what one finished run adds to a task from the task's settings and the run's counters,
 * and changes neither. Of first rejects runs of the wrong chapter type or chapter, then lets the
 * task type choose the counter; whatever does not match adds 0.
 */
namespace Tavik.Game.Stages;

/// <summary>How much a finished run adds to a battle-pass task.</summary>
public static class TaskCredit
{
    private const int Any = -1;
    private const int LittleDamageTaken = 1;
    private const int RangedKills = 1, MeleeKills = 2, FlyingKills = 3, GroundKills = 4;

    public static int Of(Data_Task_Config task, Data_TaskStatus_InStage_Temp run)
    {
        if (!Matches(task.chapterType, run.chapterType) || !CoversChapter(task.chapterID, run.chapterID))
            return 0;
        // Only battles, boss battles and kills look at this. When it is false their arms fail and
        // fall through to 0, while meetings and skills count regardless.
        bool meetsCondition = task.chapterCondition == Any || Get_ChapterCondition_Result(task, run);
        return task.taskType switch
        {
            TaskType.ChapterBattles when meetsCondition && Matches(task.chapterResult, run.chapterResult) => run.chapterBattleTimes,
            TaskType.BossBattles when meetsCondition => run.bossStageBattleTimes,
            TaskType.Kills when meetsCondition => Kills(task.monsterType1, run),
            TaskType.NpcMeetings => Meetings(task.NPCType, run),
            TaskType.SkillsGained => run.getSkillCount,
            _ => 0,
        };
    }

    private static bool Matches(int wanted, int actual) => wanted == Any || wanted == actual;

    /// <summary>
    /// A list that starts with -1 covers every chapter. Otherwise the first two entries are
    /// inclusive ends: [3, 5] covers 3, 4 and 5, and one chapter is written [3, 3]. An empty list
    /// covers none.
    /// </summary>
    private static bool CoversChapter(List<int> range, int chapterID) =>
        range is [Any, ..] || (range is [var first, var last, ..] && first <= chapterID && chapterID <= last);

    /// <summary>
    /// The limit itself still passes; a condition code other than this one fails.
    /// </summary>
    private static bool Get_ChapterCondition_Result(Data_Task_Config task, Data_TaskStatus_InStage_Temp run) =>
        task.chapterCondition == LittleDamageTaken && run.chapterCondition_1 <= task.chapterConditionValue;

    /// <summary>
    /// Any adds up the two movement counters only, not the attack counters.
    /// </summary>
    private static int Kills(int kind, Data_TaskStatus_InStage_Temp run) => kind switch
    {
        RangedKills => run.monster_AttackType_1,
        MeleeKills => run.monster_AttackType_2,
        FlyingKills => run.monster_MoveType_2,
        GroundKills => run.monster_MoveType_1,
        Any => run.monster_MoveType_1 + run.monster_MoveType_2,
        _ => 0,
    };

    private static int Meetings(int npcType, Data_TaskStatus_InStage_Temp run) => npcType switch
    {
        MonsterType.NpcTv => run.NPCType_1001,
        MonsterType.NpcDoctor => run.NPCType_1002,
        MonsterType.NpcShop => run.NPCType_1003,
        _ => 0,
    };
}
