namespace Tavik.Game.Data;

/// <summary>The player's lasting progress. Field names and their order are the keys of its save file and of the cloud copy.</summary>
public sealed class PlayerGameData : XJ_Singleton<PlayerGameData>
{
    /// <summary>The cloud record's id; empty until one is created or found.</summary>
    public string objectIdGameData = "";

    /// <summary>The account's id; empty while the player has never signed in.</summary>
    public string uid = "";

    public string deviceid = "";
    public string gaid = "";
    public string snsid = "";
    public string userName = "";
    public bool del;

    /// <summary>UTC milliseconds of the last save.</summary>
    public long utcTime_UpdateData;

    public UserData_Basic userData_Basic = new();
    public UserData_Currency userData_Currency = new();
    public UserData_Hero userData_Hero = new();
    public UserData_Item userData_Item = new();
    public UserData_Rune userData_Rune = new();
    public UserData_Stage userData_Stage = new();
    public UserData_Task userData_Task = new();
    public UserData_Activity userData_Activity = new();
    public UserData_Shop userData_Shop = new();
    public UserData_OrderInfo userData_OrderInfo = new();
    public UserData_Version userData_Version = new();
}
