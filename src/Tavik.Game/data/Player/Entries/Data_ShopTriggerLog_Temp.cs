namespace Tavik.Game.Data;

/// <summary>A triggered offer and its window.</summary>
public sealed class Data_ShopTriggerLog_Temp
{
    public double startTimeUTC;
    public double endTimeUTC;
    public int shopGroupID;
    public int shopItemID;

    /// <summary>An <see cref="OfferStatus"/>.</summary>
    public int shopStatus;
}
