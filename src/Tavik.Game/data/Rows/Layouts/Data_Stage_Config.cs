namespace Tavik.Game.Data;

/// <summary>The layout of one stage: its waves, rewards, scenery and camera.</summary>
public sealed class Data_Stage_Config
{
    public int chapterID;

    /// <summary>A <see cref="ChapterType"/>.</summary>
    public int chapterType;

    public int chapterGroupID;
    public int chapterDiff;
    public string stageID = "";

    /// <summary>A <see cref="StageType"/>.</summary>
    public int stageType;

    public float playerX;
    public float playerY;

    /// <summary>Counts the enemies spawned once the stage runs.</summary>
    public int monsterCount;

    [NoColumn] public int refreshTimes;

    /// <summary>Seconds between waves.</summary>
    public int refreshCD;

    public List<Data_MonsterGroup_Temp> monsterGroup_List = [];

    /// <summary>Monsters that dying enemies split into.</summary>
    public List<Data_Monster_Config> monsterGroupBackup_List = [];

    public List<Data_Monster_Config> monsterGroup_HP_List = [];
    public string stageRewardItem1 = "";
    public int stageRewardCount1;
    public string stageRewardItem2 = "";
    public int stageRewardCount2;
    public string stageRewardItem3 = "";
    public int stageRewardCount3;
    public string stageRewardItem4 = "";
    public int stageRewardCount4;
    public string stageRewardItem5 = "";
    public int stageRewardCount5;
    public List<Data_StageBuild_Temp> stageBuilding = [];
    public string stageBG = "";
    public string stageTileMMap = "";
    public float deadZoneWidth;
    public float deadZoneHeight;
}
