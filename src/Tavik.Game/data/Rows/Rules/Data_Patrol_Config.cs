/*
 * Holds the hourly rates of gold, experience and up to ten items for one chapter, as plain data.
 * An item's id, rate and cap belong together only through the number that ends their names, so the
 * three must be filled and read with the same number.
 */
namespace Tavik.Game.Data;

/// <summary>Patrol income per hour once a chapter is won. A cap of 0 means none.</summary>
public sealed class Data_Patrol_Config
{
    public int chapterID;
    public int rewardCD;
    public float gold;
    public float exp;
    public string itemID_1 = "";
    /// <summary>
    /// A float, so a rate can lie below one: 0.25 an hour adds up to one item after four hours.
    /// </summary>
    public float itemCount_1;
    public int itemCountMax_1;
    public string itemID_2 = "";
    public float itemCount_2;
    public int itemCountMax_2;
    public string itemID_3 = "";
    public float itemCount_3;
    public int itemCountMax_3;
    public string itemID_4 = "";
    public float itemCount_4;
    public int itemCountMax_4;
    public string itemID_5 = "";
    public float itemCount_5;
    public int itemCountMax_5;
    public string itemID_6 = "";
    public float itemCount_6;
    public int itemCountMax_6;
    public string itemID_7 = "";
    public float itemCount_7;
    public int itemCountMax_7;
    public string itemID_8 = "";
    public float itemCount_8;
    public int itemCountMax_8;
    public string itemID_9 = "";
    public float itemCount_9;
    public int itemCountMax_9;
    public string itemID_10 = "";
    public float itemCount_10;
    public int itemCountMax_10;
}
