namespace Tavik.Game.Data;

/// <summary>A named integer.</summary>
public sealed class Data_StringInt_Temp
{
    public string key = "";
    public int value;
}
