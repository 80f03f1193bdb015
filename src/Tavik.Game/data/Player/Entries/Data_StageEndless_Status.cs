namespace Tavik.Game.Data;

/// <summary>The player's state in one season of the endless tower.</summary>
public sealed class Data_StageEndless_Status : CohortStatus
{
    public int rankingID;
    public int chapterGroupID;
    public long startTime;
    public long endTime;
    public int chapterIndex;
    public int stageIndex;
    public int rank;
    public bool rankingRewardCollected;
}
