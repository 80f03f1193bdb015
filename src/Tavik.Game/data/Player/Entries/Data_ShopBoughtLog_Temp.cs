namespace Tavik.Game.Data;

/// <summary>How often one shop item has been bought.</summary>
public sealed class Data_ShopBoughtLog_Temp
{
    public double startTimeUTC;
    public int shopGroupID;
    public int shopItemID;
    public int boughtTimes;
}
