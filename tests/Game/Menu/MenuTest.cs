namespace Tavik.Tests.Game.Menu;

/// <summary>A prepared game whose menu has not been opened yet.</summary>
public abstract class MenuTest : IDisposable
{
    protected GameHost Host { get; } = new GameHost().Prepare();

    protected static UI_Main_Controller Hub => GameHost.Hub;
    protected static PlayerGameData Player => PlayerGameData.Instance;
    protected static PlayerGameDataTemp Run => PlayerGameDataTemp.Instance;
    protected static UserData_Currency Owned => Player.userData_Currency;
    protected static long Now => CommonFunction.GetTimeStamp(true);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string TextAt(string path) => Scene.Find(path).Get<Text>().Shown;
    protected static Data_ItemConfig_Temp Item(string id, int count = 1) => CommonFunction.Get_DataItemConfigTemp_From_ItemID(id, count);

    /// <summary>Kills the game and reads what it had saved.</summary>
    protected void Reload(TimeSpan away = default)
    {
        Host.Kill();
        Host.AdvanceClock(away);
        Host.Prepare();
    }
}
