/*
 * Describes one season as plain data without logic; its strings and lists start empty rather than
 * null.
 */
namespace Tavik.Game.Data;

/// <summary>A season of the endless tower.</summary>
public sealed class Data_StageConfigEndless_Config
{
    public int chapterGroupID;
    public bool chapterOpenStatus;
    public int chapterID;
    /// <summary>
    /// A whole number, whereas Data_ActivitySignIn_Config keeps its times as decimal text.
    /// </summary>
    public long startTimeUTC;
    public long endTimeUTC;
    public int costEnerge;
    public List<string> initializeSkills = [];
    public string skillRandomBoxType = "";
    public string skillGroupID = "";
    public List<int> stageIndex_BornHpMonster = [];
    public int stageDifficultyRatioTypeID;
    public int rankingID;
}
