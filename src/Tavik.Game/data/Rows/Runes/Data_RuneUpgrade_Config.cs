namespace Tavik.Game.Data;

/// <summary>One step of the fixed sequence of rune upgrades.</summary>
public sealed class Data_RuneUpgrade_Config
{
    public int times;

    /// <summary>Empty when there is no further upgrade.</summary>
    public string runeID = "";

    public int needPlayerLevel;
    public int costGold;
}
