namespace Tavik.Game.Data;

/// <summary>An amount of one currency won in a run.</summary>
public sealed class Data_Currency_Temp
{
    public int currency_ID;
    public int count;
}
