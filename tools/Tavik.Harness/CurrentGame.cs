namespace Tavik.Harness;

/// <summary>Short names for what tests and shots read all the time, in the game that is being hosted.</summary>
public static class CurrentGame
{
    public static Data_GameConfig Tables => Data_GameConfig.Instance;
    public static PlayerGameData Player => PlayerGameData.Instance;
    public static PlayerGameDataTemp Run => PlayerGameDataTemp.Instance;
    public static PlayerGameDataLocal Local => PlayerGameDataLocal.Instance;
    public static UserData_Currency Owned => Player.userData_Currency;
    public static UserData_Stage Progress => Player.userData_Stage;
    public static UI_Main_Controller Hub => Scene.Find<UI_Main_Controller>();

    /// <summary>UTC, in seconds.</summary>
    public static long Now => CommonFunction.GetTimeStamp(true);

    public static Data_ItemConfig_Temp Item(string id, int count = 1) => CommonFunction.Get_DataItemConfigTemp_From_ItemID(id, count);

    public static string TextAt(string path) => Scene.Find(path).Get<Text>().Shown;
}
