namespace Tavik.Game.Data;

/// <summary>A weighted list of loot.</summary>
public sealed class Data_Drop_Config
{
    public string dropID = "";
    public List<Data_Drop_Temp> dataDropTemp = [];
}
