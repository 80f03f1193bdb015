namespace Tavik.Game.Data;

/// <summary>The player's state in one season of the endless tower.</summary>
public sealed class Data_StageEndless_Status
{
    public int rankingID;
    public int chapterGroupID;
    public long startTime;
    public long endTime;
    public int chapterIndex;
    public int stageIndex;
    public int rank;
    public bool rankingRewardCollected;
    public string rankingName = "";
    public int rankSize_Group;
    public string rankingName_Group = "";
    public bool isSubmitedToRank_Group;

    /// <summary>The player's cohort; -1 for none.</summary>
    public int rankIndex_Group;
}
