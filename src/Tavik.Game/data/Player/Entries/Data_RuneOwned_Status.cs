namespace Tavik.Game.Data;

/// <summary>The level of one rune.</summary>
public sealed class Data_RuneOwned_Status
{
    public string runeID = "";
    public int runeLevel;
}
