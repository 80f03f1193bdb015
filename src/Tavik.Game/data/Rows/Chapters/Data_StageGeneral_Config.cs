namespace Tavik.Game.Data;

/// <summary>A main chapter: its cost, milestones, skills and difficulty.</summary>
public sealed class Data_StageGeneral_Config
{
    public int chapterID;

    /// <summary>A <see cref="SelectedChapterType"/>.</summary>
    public int chapterType;

    public string chapterIcon = "";
    public string chapterName = "";
    public string chapterDes = "";
    public int costEnerge;
    public int chapterStageCount;
    public int target1;
    public int target2;
    public int target3;
    public string targetReward1_1 = "";
    public int targetRewardCount1_1;
    public string targetReward1_2 = "";
    public int targetRewardCount1_2;
    public string targetReward2_1 = "";
    public int targetRewardCount2_1;
    public string targetReward2_2 = "";
    public int targetRewardCount2_2;
    public string targetReward3_1 = "";
    public int targetRewardCount3_1;
    public string targetReward3_2 = "";
    public int targetRewardCount3_2;
    public int nextChapterID;

    /// <summary>Skill ids, split by '|'.</summary>
    public string unlockNewSkill = "";

    /// <summary>The range that a run draws its skill-box scheme from, as min#max.</summary>
    public string skillRandomBoxType = "";

    public string skillGroupID = "";
    public float betterBaseValue;
    public float betterStageValue;
    public List<int> stageIndex_BornHpMonster = [];
    public int stageDifficultyRatioTypeID;
}
