namespace Tavik.Game.Data;

/// <summary>A row of the attribute table.</summary>
public sealed class Data_Attribute_Config
{
    public int attributeID;

    /// <summary>The field of <see cref="Data_AttributePlayer_Temp"/> that it feeds.</summary>
    public string attributeName = "";

    public string attributeNameShowUI = "";

    /// <summary>An <see cref="AttributeShowType"/>.</summary>
    public int attributeShowType;

    public string attributeDes = "";
}
