/*
 * Takes the start from the first services to a logged-in player. Loading_Init_SDK starts the
 * statistics and account services, then Loading_LoadConfigData reads the tables in one go and
 * starts a routine that reads three save records and logs in. Loading_ToDo watches the finish
 * count in LoadProgress meanwhile, and opens the first scene once it is full and no notice is
 * open. A step run through Attempt that throws shows a fatal notice and returns false, so the
 * steps after it do not run.
 */
using Tavik.Services.Tables;

namespace Tavik.Game.Core;

public sealed partial class Loading_Controller
{
    private const string LoadStep = "Loading_Init_SDK.Loading_LoadConfigData()";
    private const float VersionCheckDelay = 0.5f;
    /// <summary>
    /// With 1 the pop-up can be closed and loading goes on; with 2 its close button is hidden.
    /// </summary>
    private const int OptionalUpdate = 1;
    private const int RequiredUpdate = 2;

    /// <summary>
    /// Needs consent first: CheckConsent calls it when consent is stored, otherwise the terms
    /// pop-up does, a second after the player agrees.
    /// </summary>
    public void Loading_Init_SDK()
    {
        // The account service reads the player's login from a file, which may fail like a save; left to the engine, the failure
        // would stop the bar for ever.
        if (Attempt(InitServices, "^Loading_SaveFailed"))
            Logged(LoadStep, Loading_LoadConfigData);
    }

    private static void InitServices()
    {
        Common_BI_Controller.Init_StatsDB_SDK();
        Common_Account_Controller.Init_Account_SDK();
    }

    public void Loading_LoadConfigData()
    {
        // Loading_ToDo compares this count with the number of files, so a count left from an
        // earlier load would fill the bar and change the scene too soon.
        LoadProgress.Instance._loading_jsonFinishCount = 0;
        // The saves are read only when the tables were. The end that is logged for the second step
        // means that the routine was started, not that it has finished.
        if (Attempt(() => Logged(LoadStep + "读取配置数据", Loading_Read_Config_Data), "^Loading_TableFailed"))
            Logged(LoadStep + "读取json用户数据", () => StartRoutine(Loading_Read_Android_Data()));
    }

    /// <summary>A routine that offers a newer version, if the server has one, before the data is loaded. The start does not run it.</summary>
    public IEnumerator<Wait> Loading_CheckVersionUpdateStatus()
    {
        yield return Wait.Seconds(VersionCheckDelay);
        Common_BI_Controller.BI_Loading_AppColdStart(TavikGame.Version);
        Common_BI_Controller.BI_Loading_NetStatus(TavikGame.Services.IsReachable ? "已联网" : "未联网");
        if (TavikGame.Services.IsReachable)
            yield return Wait.For(StartRoutine(JsonManager_Web.GET_JSONDATA_Data_GameServer_Config_BY_Online(OnlineTables.Folder)));

        // Any type but 1 or 2 goes straight on to loading. Otherwise loading waits for the pop-up,
        // whose close button calls Loading_LoadConfigData.
        if (OfferedUpdateType() is (OptionalUpdate or RequiredUpdate) and var type)
            _canvas_Loading.Get<Popup_NewVersion_Controller>("Popup_NewVersion").Show_NewVersionInfo(type == OptionalUpdate);
        else
            Loading_LoadConfigData();
    }

    /// <summary>
    /// Gives 0 when there is no server config or no newer version: a server type of 2 still yields
    /// 0 if CheckNewVersion says no.
    /// </summary>
    private static int OfferedUpdateType()
    {
        if (Data_GameConfig.Instance.data_GameServer_Config is not { } server)
        {
            Log.Trace("获取服务端配置：失败");
            return 0;
        }
        Log.Trace("获取服务端配置：成功");
        Common_BI_Controller.BI_Loading_VersionCheck_UpdateType(server.updateType);
        Common_BI_Controller.BI_Loading_VersionInfo(server.version_app);
        bool isNewer = CommonFunction.CheckNewVersion();
        Log.Trace(isNewer ? "版本检测：有更新" : "版本检测：无更新");
        return isNewer ? server.updateType : 0;
    }

    private static void Loading_Read_Config_Data()
    {
        Common_BI_Controller.BI_Loading_ReadConfig(nameof(Loading_Read_Config_Data));
        JsonManager.ReadAllTables();
    }

    // The login comes last: its answer may arrive on any later frame, and touches all the records.
    private IEnumerator<Wait> Loading_Read_Android_Data()
    {
        Common_BI_Controller.BI_Loading_ReadConfig(nameof(Loading_Read_Android_Data));
        string folder = JsonManager.MY_COMMON_GET_JSONFOLDERPATH_PersistentData();
        (string Name, IEnumerator<Wait> Reader)[] records =
        [
            (nameof(PlayerGameData), JsonManager.GET_JSONDATA_PlayerGameData_FOR_IOS(folder, _p_isByte: true)),
            (nameof(PlayerGameDataTemp), JsonManager.GET_JSONDATA_PlayerGameDataTemp_FOR_IOS(folder, _p_isByte: true)),
            (nameof(PlayerGameDataLocal), JsonManager.GET_JSONDATA_PlayerGameDataLocal_FOR_IOS(folder, _p_isByte: true)),
        ];
        foreach ((string name, IEnumerator<Wait> reader) in records)
        {
            // The reader is advanced here and not handed to the engine, so that what it throws
            // lands in Attempt. A failed record ends the routine before the login and its save.
            if (!Attempt(() => Logged("Loading_Read_Android_Data-" + name, () => reader.MoveNext()), "^Loading_SaveFailed"))
                yield break;
            yield return reader.Current;
        }
        Logged("Loading_Read_Android_Data-PlayerGameData-云端", LogIn);
        if (LoadProgress.Instance.Notices is not { Count: > 0 } notices)
            yield break;
        _notice.ShowRepairs(notices, LoadProgress.Instance.HasSetAside);
        // Set after the notice opens, since Caption names the noticed files only while it is open,
        // and Loading_ToDo stops renewing the caption once the bar's file share is full.
        _loadingProgressName = Caption(LoadProgress.Instance);
    }

    private static void LogIn()
    {
        Player.deviceid = Device.Id;
        Log.Trace(TavikGame.Services.IsReachable ? "已联网" : "没联网");
        if (Player.uid == "")
        {
            Common_Account_Controller.CheckLoginStatus(TavikGame.Services.IsReachable);
        }
        else
        {
            Common_BI_Controller.BI_setUser(Player.uid);
            Common_Account_Controller.Resume_Account(TavikGame.Services.IsReachable);
        }
        CommonFunction.Check_UserGroup();
        // Keeps the device id that was set above, along with the login's changes to the record so
        // far.
        JsonManager.SAVE_PLAYERGAMEDATA();
    }
}
