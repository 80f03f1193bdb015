using System.Text.Json.Serialization;

namespace Tavik.Game.Data;

/// <summary>The run in progress, saved so that it can be resumed after the game was closed.</summary>
public sealed class PlayerGameDataTemp : XJ_Singleton<PlayerGameDataTemp>
{
    public string uid = "";
    public string deviceid = "";
    public string gaid = "";
    public string snsid = "";

    /// <summary>Revive offers left.</summary>
    public int revive;

    /// <summary>
    /// The revive page is open, its offer spent. A game closed there comes back to it; the saves of builds before this lack it, and
    /// their fallen hero's run ends at the next start as it did in them.
    /// </summary>
    public bool isReviving;

    /// <summary>How long the hero had survived a ranked daily battle when the revive page opened, its score if the page is left.</summary>
    public float liveTimeAtFall;

    public int revivedTimes;

    /// <summary>A <see cref="BattleResult"/>.</summary>
    public int battleResult;

    /// <summary>Times left that a deadly blow leaves the hero a sliver of health.</summary>
    public int noDeadBySys_Times;

    /// <summary>The level of the skill box.</summary>
    public int level;

    public float exp;
    public List<Data_StageRandomBoxExp_Config> skillRandomBoxExps = [];
    public List<Data_ItemConfig_Temp> itemOwnInStage = [];
    public List<Data_Currency_Temp> currencyOwn = [];

    /// <summary>False while the run's rewards have yet to be credited.</summary>
    public bool stageRewardsStatus;

    /// <summary>Null unless the run is a daily battle.</summary>
    public Data_StageDailyBattle_Status? stageRewardsStatus_DailyBattle;

    /// <summary>A <see cref="ReturnPage"/>.</summary>
    public int initializePage;

    public bool basicSkillListIsAdded;
    public List<Data_SkillPlayerInfo_Temp> skillOwn = [];
    public List<Data_SkillOwnActived_Status> skillOwnActived = [];
    public Data_AttributePlayer_Temp attributeCurrent = new();

    /// <summary>The pool that the run's skills are drawn from.</summary>
    public List<Data_SkillPlayerInfo_Temp> skillPlayerInfo = [];

    /// <summary>A skill choice is open; the three lists keep its offer across an interruption.</summary>
    public bool isSkillRandoming;

    public List<Data_SkillPlayerInfo_Temp> skillList1 = [];
    public List<Data_SkillPlayerInfo_Temp> skillList2 = [];
    public List<Data_SkillPlayerInfo_Temp> skillList3 = [];
    public int skillChangeTimes_CurrentStage;
    public int skillChangeTimes_CurrentChapter;
    public int costEnerge;

    /// <summary>Null until the run's first stage starts.</summary>
    public Data_Stage_Config? dataStage;

    public List<Data_Stage_Config> dataStageList = [];
    public List<Data_StageConfigDailyBattle_Config> dataStageConfigDailyBattles = [];
    public List<Data_StageConfigEndless_Config> dataStageConfigEndlesss = [];
    [JsonIgnore] public List<SceneObject> enemiePortals = [];
    [JsonIgnore] public List<SceneObject> enemies = [];
    public float enemiesHP;
    public List<Data_StageShop_Status> stageShopStatus = [];
    public long utcTime_Last_HPBox;
    public int stageIndex;
    public List<Data_StageSequence_Temp> stageSequence = [];

    /// <summary>A <see cref="ChapterClear"/>.</summary>
    public int chapterIsCleared;

    /// <summary>A <see cref="ChapterType"/>.</summary>
    public int chapterType;

    public int chapterGroupID;

    /// <summary>A free skill choice is due in the first stage.</summary>
    public bool firstSkillStatus;

    /// <summary>The trail behind the hero's bullets; 0 for none.</summary>
    public int weaponEndEffectType;

    public bool isNeedUpdate_Ranking_Endless;
    public bool isNeedUpdate_Ranking_DailyBattle_4010;
    public bool isNeedUpdate_Ranking_DailyBattle_4020;
    public bool isNeedUpdate_Ranking_DailyBattle_4030;
    public bool isNeedUpdate_Ranking_DailyBattle_4040;
    public int rankingType;
    public int rankingID;
    public Data_TaskStatus_InStage_Temp dataTaskStatus_InStage = new();
    public int chapterBattleTimes;
    public int stageHurtTimes;

    /// <summary>With the fields below, the state of a King stage, which is resumed where it was left, or of a stage closed on its revive page.</summary>
    public Vector3 stageRealTime_characterPosition;

    public int stageRealTime_enemyIsKilledCount;
    public int stageRealTime_refreshTimesIndex;

    /// <summary>Seconds left until the next wave, kept for a stage closed on its revive page.</summary>
    public float stageRealTime_refreshTime;

    public List<Data_Monster_Config> stageRealTime_enemys = [];
    public List<Data_ItemConfig_Drop_Temp> stageRealTime_Drops = [];

    public void ClearSavedStage()
    {
        stageRealTime_characterPosition = Vector3.Zero;
        stageRealTime_enemyIsKilledCount = stageRealTime_refreshTimesIndex = 0;
        stageRealTime_refreshTime = 0;
        stageRealTime_enemys = [];
        stageRealTime_Drops = [];
    }
}
