namespace Tavik.Game.Data;

/// <summary>An attribute with a value, on its way into an attribute sheet.</summary>
public sealed class Data_Attribute_Config_Temp
{
    public int attributeID;
    public string attributeName = "";
    public string attributeNameShowUI = "";
    public string attributeDes = "";
    public float attributeValue;
}
