namespace Tavik.Game.Data;

/// <summary>Rune levels and the number of upgrades bought.</summary>
public sealed class UserData_Rune
{
    public List<Data_RuneOwned_Status> runeStatus = [];
    public int runeTimes;
}
