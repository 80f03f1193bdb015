namespace Tavik.Game.Data;

/// <summary>A pair of texts.</summary>
public sealed class Data_StringString_Temp
{
    public string str1 = "";
    public string str2 = "";
}
