namespace Tavik.Game.Data;

/// <summary>One difficulty of a daily battle.</summary>
public sealed class Data_StageConfigDailyBattle_Config
{
    public int chapterGroupID;
    public bool chapterOpenStatus;
    public int chapterID;
    public int difficulty;

    /// <summary>A <see cref="DailyBattleType"/>.</summary>
    public int chapterType;

    public string chapterName = "";
    public string chapterDes = "";

    /// <summary>A <see cref="StartTimeType"/>.</summary>
    public int startTimeType;

    /// <summary>For a weekly window its first day, 1 (Monday) to 7.</summary>
    public int startTimeUTC;

    /// <summary>In days.</summary>
    public int duration;

    [NoColumn] public long startTime;
    [NoColumn] public long endTime;
    public int battleTimes;
    public int resetTimes;
    public int costEnerge;

    /// <summary>The hero element or weapon sub-type that gets the attack bonus.</summary>
    public int buffType;

    public int buffID;
    public float buffValue;
    public List<Data_ItemIDAndCount_Temp> rewardListLoop = [];
    public List<Data_ItemID_Count_StageCount_Temp> rewardListOneOff = [];
    public List<string> initializeSkills = [];
    public string skillRandomBoxType = "";
    public string skillGroupID = "";
    public List<int> stageIndex_BornHpMonster = [];
    public int stageDifficultyRatioTypeID;
    public int rankingID;
    public string rankingName = "";

    /// <summary>The element that scores; 0 for any.</summary>
    public int heroTypeLimit;

    /// <summary>How many heroes' best times add up to the score.</summary>
    public int heroCountByRank;

    public int rankingSize;
    public string rankingName_Group = "";

    public Data_StageConfigDailyBattle_Config Copy() => (Data_StageConfigDailyBattle_Config)MemberwiseClone();
}
