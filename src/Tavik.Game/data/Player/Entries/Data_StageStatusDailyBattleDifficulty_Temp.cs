namespace Tavik.Game.Data;

/// <summary>The two one-off rewards of a daily battle's difficulty, each a <see cref="ClaimStatus"/>.</summary>
public sealed class Data_StageStatusDailyBattleDifficulty_Temp
{
    public int difficulty;
    public int targetStatus1;
    public int targetStatus2;
}
