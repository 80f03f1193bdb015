namespace Tavik.Game.Menu;

/// <summary>A component of the main menu, with the hub and the player's records at hand.</summary>
public abstract class MenuComponent : Component
{
    protected static PlayerGameData Player => PlayerGameData.Instance;
    protected static PlayerGameDataTemp Run => PlayerGameDataTemp.Instance;
    protected static PlayerGameDataLocal Local => PlayerGameDataLocal.Instance;
    protected static Data_GameConfig Tables => Data_GameConfig.Instance;
    protected static Data_Game_Config Rules => Tables.data_Game_Config_List[0];

    /// <summary>UTC seconds.</summary>
    protected static long Now => CommonFunction.GetTimeStamp(true);

    protected UI_Main_Controller Hub => field ??= Object.GetInParents<UI_Main_Controller>();

    protected static Data_Level_Config? LevelRow(int level) => Tables.data_Level_Config_List.Find(row => row.level == level);
}
