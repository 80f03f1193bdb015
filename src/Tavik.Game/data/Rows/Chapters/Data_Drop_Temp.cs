namespace Tavik.Game.Data;

/// <summary>One outcome of a drop.</summary>
public sealed class Data_Drop_Temp
{
    public string itemID = "";
    public int minDropCount;
    public int maxDropCount;

    /// <summary>In parts of 10000.</summary>
    public int dropWeight;
}
