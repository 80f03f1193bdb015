namespace Tavik.Game.Sdk;

/// <summary>What an order buys. Many goods share a store product, and the order may outlive the page and the table that sold it.</summary>
public sealed class OrderGoods
{
    public int groupID;
    public int itemID;

    /// <summary>The window of the sale or the season, in UTC seconds.</summary>
    public long startTimeUTC;
    public long endTimeUTC;

    /// <summary>
    /// How the store's dialog names and pictures the goods, as a text key and a sprite path. A store product only names a price tier,
    /// which many goods share. Empty for orders written before these were kept.
    /// </summary>
    public string name = "";
    public string picture = "";
}
