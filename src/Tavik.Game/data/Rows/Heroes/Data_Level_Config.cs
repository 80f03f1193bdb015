namespace Tavik.Game.Data;

/// <summary>A player level: its energy cap, the experience to leave it and the rewards for doing so.</summary>
public sealed class Data_Level_Config
{
    public int level;
    public float exp;
    public float energeMax;
    [Column("rewardItem1")] public string rewardItemID1 = "";
    [Column("rewardItem2")] public string rewardItemID2 = "";
    [Column("rewardItem3")] public string rewardItemID3 = "";
    [Column("rewardItem4")] public string rewardItemID4 = "";
    [Column("rewardItem5")] public string rewardItemID5 = "";
    public int rewardItemCount1;
    public int rewardItemCount2;
    public int rewardItemCount3;
    public int rewardItemCount4;
    public int rewardItemCount5;
}
