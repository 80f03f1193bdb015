using System.Text.Json.Serialization;

namespace Tavik.Game.Data;

/// <summary>
/// What belongs to this device and never goes to the cloud. The leaderboard caches are not saved: each is null until it is pulled.
/// </summary>
public sealed class PlayerGameDataLocal : XJ_Singleton<PlayerGameDataLocal>
{
    public string version = "";
    public bool sound;
    public bool music;
    public string graphics = "";
    public string language = "";
    public bool advanced_LockControls;
    public bool advanced_HideControls;
    public bool advanced_ShowHUD;
    public bool advanced_LeftHanded;
    public bool advanced_Vibration;
    public bool advanced_ConfirmHardSpend;
    public Data_AttributePlayer_Temp attributeBasic = new();

    /// <summary>The part of the sheet that comes from hero levels and stars.</summary>
    public Data_AttributePlayer_Temp attributeLevelAndStar = new();

    /// <summary>The skills of the hero and of the worn pieces.</summary>
    public List<Data_SkillPlayerInfo_Temp> skillList = [];

    public string heroIDSelected = "";
    public int heroIndexSelected;

    /// <summary>The hero highlighted in the list but not yet confirmed.</summary>
    public string heroIDSelectedTemp = "";

    public int heroIndexSelectedTemp;

    /// <summary>The four worn pieces, rebuilt from the player record's slots at every start.</summary>
    public Data_ItemConfig_Temp equipmentLeft1 = new();

    public Data_ItemConfig_Temp equipmentRight1 = new();
    public Data_ItemConfig_Temp equipmentLeft2 = new();
    public Data_ItemConfig_Temp equipmentRight2 = new();
    public List<Data_ItemOwn_Status> newGetItemList = [];
    public int selectedStageTagType;
    public long lastTime_StageRevive;
    public long lastTime_Battle_General;
    public int activitySignIn_7_ADButton_QKStatus;
    public long nextShopPopupTimeUTC;
    public int lastShopGroupID;
    public int isShowPopupAfterBack;
    public long lastPopupTimeUTC_BattlePassBuy;
    public double lastSaveGameUTCTime;
    public double doubleReward_NextResetUTCTime;
    public double doubleRewardCollectTimes;
    public double doubleRewardCollectTimesMax = 5;
    public long lastBuyBattlePassPoint_UTCTime;
    public int todayBuyBattlePassPoint_Times;
    public int todayBuyBattlePassPoint_Times_ByAD;
    public int buyBattlePassPoint_needADTimes;
    public int buyBattlePassPoint_finishedADTimes;
    public long lastTime_RedPoint_ActiveIcon_1;
    public long lastTime_BI_Submit;
    public List<Data_GameDurationTime_Stage_Temp> gameDurationTime_Stage = [];
    public bool isChecked_RankingReward_Endless;
    public bool isChecked_RankingReward_DailyBattle_4010;
    public bool isChecked_RankingReward_DailyBattle_4020;
    public bool isChecked_RankingReward_DailyBattle_4030;
    public bool isChecked_RankingReward_DailyBattle_4040;
    [JsonIgnore] public List<Data_Ranking_Temp>? rankings_Endless_local_New;
    [JsonIgnore] public Data_Ranking_Temp? rankings_Endless_local_CurrentUser_New;
    [JsonIgnore] public List<Data_Ranking_Temp>? rankings_Endless_local_Old;
    [JsonIgnore] public Data_Ranking_Temp? rankings_Endless_local_CurrentUser_Old;
    [JsonIgnore] public List<Data_Ranking_Temp>? rankings_DailyBattle4010_local_New;
    [JsonIgnore] public Data_Ranking_Temp? rankings_DailyBattle4010_local_CurrentUser_New;
    [JsonIgnore] public List<Data_Ranking_Temp>? rankings_DailyBattle4010_local_Old;
    [JsonIgnore] public Data_Ranking_Temp? rankings_DailyBattle4010_local_CurrentUser_Old;
    [JsonIgnore] public List<Data_Ranking_Temp>? rankings_DailyBattle4020_local_New;
    [JsonIgnore] public Data_Ranking_Temp? rankings_DailyBattle4020_local_CurrentUser_New;
    [JsonIgnore] public List<Data_Ranking_Temp>? rankings_DailyBattle4020_local_Old;
    [JsonIgnore] public Data_Ranking_Temp? rankings_DailyBattle4020_local_CurrentUser_Old;
    [JsonIgnore] public List<Data_Ranking_Temp>? rankings_DailyBattle4030_local_New;
    [JsonIgnore] public Data_Ranking_Temp? rankings_DailyBattle4030_local_CurrentUser_New;
    [JsonIgnore] public List<Data_Ranking_Temp>? rankings_DailyBattle4030_local_Old;
    [JsonIgnore] public Data_Ranking_Temp? rankings_DailyBattle4030_local_CurrentUser_Old;
    [JsonIgnore] public List<Data_Ranking_Temp>? rankings_DailyBattle4040_local_New;
    [JsonIgnore] public Data_Ranking_Temp? rankings_DailyBattle4040_local_CurrentUser_New;
    [JsonIgnore] public List<Data_Ranking_Temp>? rankings_DailyBattle4040_local_Old;
    [JsonIgnore] public Data_Ranking_Temp? rankings_DailyBattle4040_local_CurrentUser_Old;

    /// <summary>The developer tools' test stage; empty for normal play. The fields below tune it.</summary>
    public string ADStageID = "";

    public List<Data_SkillPlayerInfo_Temp> skillOwn_For_ADStage = [];
    public bool isLockplayerHP_For_ADStage;
    public float playerHP_For_ADStage;
    public float playerATK_For_ADStage;
    public float monsterHP_For_ADStage;
    public float monsterATK_For_ADStage;
    public int gameFPS;
    public int player_Rig2D;
    public List<Data_Chapter_Config> DIYchapter_List = [];

    /// <summary>
    /// When the last cloud upload failed, in Unix seconds (0 once one has arrived since), and why: the service's code, or 0 for a
    /// failure on this side. The settings page tells it beside the time of the copy that the cloud still holds.
    /// </summary>
    public double lastSaveGameRefusedUTCTime;

    public int lastSaveGameRefusal;
}
