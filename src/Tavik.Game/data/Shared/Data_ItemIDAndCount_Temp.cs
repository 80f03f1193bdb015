namespace Tavik.Game.Data;

/// <summary>An amount of one item.</summary>
public sealed class Data_ItemIDAndCount_Temp
{
    public string itemID = "";
    public int count;
}
