namespace Tavik.Game.Data;

/// <summary>Something the player did that may make an offer pop up.</summary>
public sealed class Data_ShopPopupList_Temp
{
    /// <summary>An <see cref="OfferTrigger"/>.</summary>
    public int value1;

    /// <summary>The hero's element or the piece's sub-type.</summary>
    public int value2;

    /// <summary>The level reached.</summary>
    public int value3;

    /// <summary>The piece's item id; empty for a hero.</summary>
    public string value4 = "";
}
