namespace Tavik.Game.Data;

/// <summary>Progress in one main chapter; each of its three milestones is a <see cref="ClaimStatus"/>.</summary>
public sealed class Data_StageGeneral_Status
{
    public int chapterID;
    public int highestWinStageIndex;
    public int stage_TargetStatus1;
    public int stage_TargetStatus2;
    public int stage_TargetStatus3;
}
