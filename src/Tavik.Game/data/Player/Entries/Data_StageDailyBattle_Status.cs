namespace Tavik.Game.Data;

/// <summary>The player's state in the current window of one daily-battle group.</summary>
public sealed class Data_StageDailyBattle_Status : CohortStatus
{
    public int chapterGroupID;
    public int startTimeType;
    public long startTime;
    public long endTime;

    /// <summary>Negative means no limit.</summary>
    public int remainingBattleTimes;

    /// <summary>Extra tries left; negative means no limit.</summary>
    public int remainingResetedTimes;

    public int difficultySelected;
    public List<Data_StageStatusDailyBattleDifficulty_Temp> dataStageStatusDailyBattleDifficulties = [];
    public int rank;
    public bool rankingRewardCollected;

    /// <summary>Negative means no score.</summary>
    public float rankingScore_Total;

    public List<Data_StageDailyBattle_RankingScore_Temp> rankingScore_List = [];
}
