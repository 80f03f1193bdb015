namespace Tavik.Game.Sdk;

/// <summary>What an order buys. Many goods share a store product, and the order may outlive the page and the table that sold it.</summary>
public sealed class OrderGoods
{
    public int groupID;
    public int itemID;

    /// <summary>The window of the sale or the season, in UTC seconds.</summary>
    public long startTimeUTC;
    public long endTimeUTC;
}
