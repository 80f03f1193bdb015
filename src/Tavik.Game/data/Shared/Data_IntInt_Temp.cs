namespace Tavik.Game.Data;

/// <summary>A pair of integers.</summary>
public sealed class Data_IntInt_Temp
{
    public int value1;
    public int value2;
}
