namespace Tavik.Game.Data;

/// <summary>A pass season that the clock stood before, kept aside with its points until the clock comes into it.</summary>
public sealed class Data_PassSeasonAhead_Temp
{
    public UserData_Task season = new();
    public int battlePassPoint;
}
