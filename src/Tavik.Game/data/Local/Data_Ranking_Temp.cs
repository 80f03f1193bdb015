namespace Tavik.Game.Data;

/// <summary>One entry of a leaderboard.</summary>
public sealed class Data_Ranking_Temp
{
    public string player_ObjectID = "";
    public string playerName = "";
    public int rank;
    public double rankingValue_1;
    public double rankingValue_2;

    /// <summary>0 for a fresh result, 1 for a copy kept as the previous one.</summary>
    public int dataType;

    public Data_Ranking_Temp Copy() => (Data_Ranking_Temp)MemberwiseClone();
}
