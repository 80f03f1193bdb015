namespace Tavik.Game.Data;

/// <summary>An item lying in a saved stage.</summary>
public sealed class Data_ItemConfig_Drop_Temp
{
    public Data_ItemConfig_Temp dataItemConfigTemp = new();
    public int scenesType;
    public Vector3 position;
}
