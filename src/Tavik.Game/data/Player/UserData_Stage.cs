namespace Tavik.Game.Data;

/// <summary>Progress in every mode, the selected chapter and the marks of an interrupted run.</summary>
public sealed class UserData_Stage
{
    /// <summary>False from the start of a stage until its run ends.</summary>
    public bool finished;

    /// <summary>The scene to resume; empty between runs.</summary>
    public string unFinishedStageName = "";

    /// <summary>The current stage is cleared, so bullets still in flight remove themselves.</summary>
    public bool unFinishedStageStatus;

    public int highestWinChapter;

    /// <summary>The chapter that the menu has yet to announce; 0 for none.</summary>
    public int showNewUnlockChapterInfo;

    /// <summary>A <see cref="SelectedChapterType"/>.</summary>
    public int selectedChapterType;

    public int selectedChapterID;
    public int selectedChapterID_CurrentBattle;

    /// <summary>The main chapter shown on the main page.</summary>
    public int selectedChapterID_0;

    public List<Data_StageGeneral_Status> stageGeneral_Status = [];
    public List<Data_StageDailyBattle_Status> stageDailyBattle_Status = [];
    public List<Data_StageEndless_Status> stageEndless_Status = [];
    public bool chapterReward_BuyStatus_1;
    public bool chapterReward_BuyStatus_2;
    public bool chapterReward_BuyStatus_3;
    public bool chapterReward_BuyStatus_4;

    /// <summary>Per reward track: the chapter id and whether its reward is claimed (1).</summary>
    public List<Data_IntInt_Temp> chapterReward_Status_1 = [];

    public List<Data_IntInt_Temp> chapterReward_Status_2 = [];
    public List<Data_IntInt_Temp> chapterReward_Status_3 = [];
    public List<Data_IntInt_Temp> chapterReward_Status_4 = [];

    /// <summary>The tutorial run is done.</summary>
    public bool guieFinished;

    /// <summary>A chapter id and the number of runs started in it.</summary>
    public List<Data_IntInt_Temp> chapterBattleTimes = [];

    public int selectedchapterGroupID_DailyBattleRank;
    public Data_StageConfigDailyBattle_Config? dataStageConfigDailyBattle_4010;
    public Data_StageConfigDailyBattle_Config? dataStageConfigDailyBattle_4020;
    public Data_StageConfigDailyBattle_Config? dataStageConfigDailyBattle_4030;
    public Data_StageConfigDailyBattle_Config? dataStageConfigDailyBattle_4040;
    public int selectedchapterGroupID_Endless;
    public Data_StageConfigEndless_Config? dataStageConfigEndless;
    public int highestChapterIndex_RankingEndless;
    public int highestStageIndex_RankingEndless;

    /// <summary>The tower's seasons whose result was paid (<see cref="SettledSeasons"/>).</summary>
    public List<int> settledSeasonIDs_Endless = [];

    /// <summary>The ranked daily windows whose result was paid (<see cref="SettledSeasons"/>).</summary>
    public List<Data_SettledWindow_Temp> settledWindows_DailyBattle = [];

    /// <summary>
    /// The starting purse and weapon have been handed out. Kept beside <see cref="guieFinished"/>, since the tutorial can be played
    /// again and its end must not hand them out twice.
    /// </summary>
    public bool newUserData_Given;

    /// <summary>
    /// A daily-battle group's status for the window that opened last, or else for its coming one. A ranked group can hold several:
    /// an ended one stays until its result is collected.
    /// </summary>
    public Data_StageDailyBattle_Status? DailyStatusAt(int chapterGroupID, long now)
    {
        List<Data_StageDailyBattle_Status> windows = stageDailyBattle_Status.FindAll(each => each.chapterGroupID == chapterGroupID);
        return windows.Where(each => each.startTime <= now).MaxBy(each => each.startTime) ?? windows.FirstOrDefault();
    }
}
