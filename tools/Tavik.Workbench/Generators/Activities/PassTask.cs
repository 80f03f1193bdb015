/*
 * Defines the battle-pass tasks and turns each into a table row. The small factory methods choose
 * the task type, text key and filter, and leave the other filters at Any; Row then lays these out
 * as columns. Seasons refers to tasks from Daily and Season by Id, while ActivityTables writes the
 * rows of All, so a task must be in one of the two lists to reach both tables.
 */
using Tavik.Game.Data;

namespace Tavik.Workbench.Generators.Activities;

/// <summary>A battle-pass task. Every one can be done in the main chapters, which a player has when the pass opens.</summary>
internal sealed record PassTask(string Id, int Type, string Info, int Target, int Points)
{
    /// <summary>
    /// The value of a filter column that a task leaves open; chapterID holds the same value as
    /// text.
    /// </summary>
    private const int Any = -1;
    private const int DailyPoints = 20;

    /// <summary>One pool for each daily slot. Their lengths differ, so that the days do too.</summary>
    public static readonly PassTask[][] Daily =
    [
        [Runs("day_runs", 2, DailyPoints), Wins("day_win", 1, DailyPoints + 10), Skills("day_skills", 15, DailyPoints)],
        [
            Kills("day_kills", Foe.All, 150, DailyPoints), Kills("day_ranged", Foe.Ranged, 50, DailyPoints),
            Kills("day_flying", Foe.Flying, 30, DailyPoints), Kills("day_melee", Foe.Melee, 50, DailyPoints),
            Kills("day_ground", Foe.Ground, 100, DailyPoints),
        ],
        [Bosses("day_bosses", 2, DailyPoints), Visits("day_tv", MonsterType.NpcTv, 3, DailyPoints), Bosses("day_boss", 1, DailyPoints - 5),
            Visits("day_doctor", MonsterType.NpcDoctor, 2, DailyPoints)],
    ];

    /// <summary>With the day on which each opens: four at the start, and two more every four days.</summary>
    public static readonly (int Day, PassTask Task)[] Season =
    [
        (0, Runs("runs_1", 10, 60)), (0, Kills("kills_1", Foe.All, 1000, 60)), (0, Bosses("bosses_1", 8, 60)), (0, Skills("skills_1", 80, 60)),
        (4, Kills("flying", Foe.Flying, 250, 70)), (4, Visits("tv", MonsterType.NpcTv, 15, 70)),
        (8, Wins("wins_1", 3, 80)), (8, Kills("melee", Foe.Melee, 400, 70)),
        (12, Kills("ranged", Foe.Ranged, 400, 70)), (12, Visits("doctor", MonsterType.NpcDoctor, 10, 70)),
        (16, Bosses("bosses_2", 12, 80)), (16, Kills("ground", Foe.Ground, 800, 80)),
        (20, Wins("wins_2", 4, 100)), (20, Skills("skills_2", 100, 80)),
        (24, Runs("runs_2", 6, 100)), (24, Kills("kills_2", Foe.All, 800, 100)),
    ];

    /// <summary>
    /// The numbers go into monsterType1: All is -1, and Melee, Flying and Ground follow Ranged as
    /// 2, 3 and 4. The names matter too, because Kills builds text keys from them.
    /// </summary>
    private enum Foe { All = Any, Ranged = 1, Melee, Flying, Ground }

    /// <summary>
    /// Daily tasks come first, pool by pool, then the season's in order of opening day. The day
    /// itself is dropped here; it is written only in the season's row.
    /// </summary>
    public static IEnumerable<PassTask> All => Daily.SelectMany(pool => pool).Concat(Season.Select(entry => entry.Task));

    /// <summary>
    /// These four start open, and a factory narrows just those that its kind of task needs.
    /// </summary>
    private int Mode { get; init; } = Any;
    private int Result { get; init; } = Any;
    private int Monster { get; init; } = Any;
    private int Npc { get; init; } = Any;

    public object Row() => new
    {
        taskID = Id,
        taskType = Type,
        taskInfo = Info,
        chapterType = Mode,
        chapterID = "-1",
        stageType = Any,
        chapterResult = Result,
        chapterCondition = Any,
        chapterConditionValue = Any,
        monsterType1 = Monster,
        NPCType = Npc,
        targetCount = Target,
        rewardValue = Points,
    };

    private static PassTask Runs(string id, int target, int points) => new(id, TaskType.ChapterBattles, "^Task_Runs", target, points);

    /// <summary>
    /// Unlike Runs, this sets Mode and Result, though both share one task type. A target of 1 takes
    /// the singular text.
    /// </summary>
    private static PassTask Wins(string id, int target, int points) =>
        new(id, TaskType.ChapterBattles, target == 1 ? "^Task_Win" : "^Task_Wins", target, points) { Mode = ChapterType.Main, Result = 1 };

    private static PassTask Bosses(string id, int target, int points) =>
        new(id, TaskType.BossBattles, target == 1 ? "^Task_Boss" : "^Task_Bosses", target, points);

    /// <summary>
    /// Two text keys are joined by #, so Foe.Flying gives ^Task_Kills#^Task_Foes_Flying.
    /// </summary>
    private static PassTask Kills(string id, Foe foe, int target, int points) =>
        new(id, TaskType.Kills, $"^Task_Kills#^Task_Foes_{foe}", target, points) { Monster = (int)foe };

    /// <summary>
    /// An npc other than NpcTv gets the doctor's text, so another kind of visit needs its own case
    /// here.
    /// </summary>
    private static PassTask Visits(string id, int npc, int target, int points) =>
        new(id, TaskType.NpcMeetings, npc == MonsterType.NpcTv ? "^Task_Tv" : "^Task_Doctor", target, points) { Npc = npc };

    private static PassTask Skills(string id, int target, int points) => new(id, TaskType.SkillsGained, "^Task_Skills", target, points);
}
