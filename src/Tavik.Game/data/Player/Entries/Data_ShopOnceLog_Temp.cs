namespace Tavik.Game.Data;

/// <summary>A one-time offer and its window.</summary>
public sealed class Data_ShopOnceLog_Temp
{
    public double startTimeUTC;
    public double endTimeUTC;
    public int shopGroupID;
    public int shopGroupType;
    public int shopItemID;
    public float cost_Float;

    /// <summary>An <see cref="OfferStatus"/>.</summary>
    public int shopStatus;
}
