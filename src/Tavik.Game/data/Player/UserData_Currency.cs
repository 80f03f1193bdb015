namespace Tavik.Game.Data;

/// <summary>Currencies, chest keys and points.</summary>
public sealed class UserData_Currency
{
    public int gemOwnCount;
    public int goldOwnCount;
    public int energyOwnCount;

    /// <summary>UTC second at which the current recovery step began; 0 while energy is full.</summary>
    public long energyTimeUTC;

    public int key_Equip1;
    public int key_Equip2;
    public int key_Hero1;
    public int key_Hero2;
    public int key_Stage1;
    public int key_Stage2;
    public int key_Stage3;
    public int key_Stage4;
    public int key_Stage5;
    public int revivalTimes;
    public int battlePassPoint;
    public int endlessPoint;
    public int ADPoint;
}
