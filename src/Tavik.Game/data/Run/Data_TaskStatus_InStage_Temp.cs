/*
 * Plain counters saved as a section of the run's record; a field added or renamed here must join
 * SaveRules' later fields, or older saves lacking it count as damaged.
 */
namespace Tavik.Game.Data;

/// <summary>What a run has counted towards battle-pass tasks.</summary>
public sealed class Data_TaskStatus_InStage_Temp
{
    public int chapterType;
    public int chapterID;
    public int stageType;
    public int chapterResult;
    /// <summary>
    /// Narrowed to int, a saved 12.5 would fail to parse and condemn the whole run's save.
    /// </summary>
    public float chapterCondition_1;
    public int chapterCondition_2;
    public int chapterBattleTimes;
    public int bossStageBattleTimes;
    public int monsterType_1;
    public int monsterType_2;
    public int monsterType_3;
    public int monster_AttackType_1;
    public int monster_AttackType_2;
    public int monster_MoveType_1;
    public int monster_MoveType_2;
    public int NPCType_1001;
    public int NPCType_1002;
    public int NPCType_1003;
    public int getSkillCount;
}
