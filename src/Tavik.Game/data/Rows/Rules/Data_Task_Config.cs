namespace Tavik.Game.Data;

/// <summary>A battle-pass task. In its conditions -1 means any.</summary>
public sealed class Data_Task_Config
{
    public string taskID = "";

    /// <summary>A <see cref="TaskType"/>.</summary>
    public int taskType;

    /// <summary>The key of its description, then the key of that text's second parameter.</summary>
    public List<string> taskInfo = [];

    public int chapterType;

    /// <summary>The first and last chapter that count.</summary>
    public List<int> chapterID = [];

    public int stageType;
    public int chapterResult;
    public int chapterCondition;
    public float chapterConditionValue;
    public int monsterType1;
    public int NPCType;
    public int targetCount;

    /// <summary>Pass points.</summary>
    public int rewardValue;
}
