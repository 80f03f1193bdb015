namespace Tavik.Game.Data;

/// <summary>A hero's best score in a daily battle's window.</summary>
public sealed class Data_StageDailyBattle_RankingScore_Temp
{
    public string heroID = "";
    public float score;
}
