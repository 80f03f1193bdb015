namespace Tavik.Game.Data;

/// <summary>The rewards for a range of places on one kind of leaderboard.</summary>
public sealed class Data_RankingConfig
{
    public int rankType;
    public int rank1;
    public int rank2;
    public List<Data_ItemIDAndCount_Temp> rewards = [];
}
