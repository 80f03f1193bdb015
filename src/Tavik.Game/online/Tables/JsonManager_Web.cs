/*
 * Downloads JSON tables, turns them into typed rows and puts them in Data_GameConfig. The public
 * methods differ in path, error code and store action, and share Download, which waits for the
 * answer, parses it and then runs the action. They return iterators, so nothing is requested until
 * a caller steps them. Failures are logged and end the routine without an exception for network
 * errors and malformed data, so callers must look at the store to learn whether a table came.
 */
using System.Globalization;
using System.Text.Json;
using Tavik.Services.Tables;

namespace Tavik.Game.Online;

/// <summary>Downloads the online tables into the table store, and uploads the save. A download that fails leaves the previous table.</summary>
public static partial class JsonManager_Web
{
    private static readonly TimeSpan s_tableTimeout = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan s_versionTimeout = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Looked up when a table is stored, not when its download begins.
    /// </summary>
    private static Data_GameConfig Store => Data_GameConfig.Instance;

    public static IEnumerator<Wait> GET_JSONDATA_Data_Shop_Config_BY_Online(string _jsonFolderPath) =>
        Download(_jsonFolderPath + OnlineTables.Shop, DataConst.CONST_BI_DataShopConfig,
            root => Store.data_Shop_Config_List = Get_DataShopGroup(root, 0));

    public static IEnumerator<Wait> GET_JSONDATA_Data_StageConfigDailyBattle_Config_BY_Online(string _jsonFolderPath) =>
        Download(_jsonFolderPath + OnlineTables.DailyBattle, DataConst.CONST_BI_DataStageConfigDailyBattle,
            root => Store.data_StageConfigDailyBattle_Config_List = root.ReadRows<Data_StageConfigDailyBattle_Config>(CompleteDailyBattle));

    public static IEnumerator<Wait> GET_JSONDATA_Data_StageConfigEndless_Config_BY_Online(string _jsonFolderPath) =>
        Download(_jsonFolderPath + OnlineTables.Endless, DataConst.CONST_BI_DataStageConfigEndless,
            root => Store.data_StageConfigEndless_Config_List = root.ReadRows<Data_StageConfigEndless_Config>(CompleteEndless));

    public static IEnumerator<Wait> MY_GET_JSONDATA_DataActivitySignInConfig_BY_Online(string _jsonFolderPath) =>
        Download(_jsonFolderPath + OnlineTables.SignIn, DataConst.CONST_BI_DataActivitySignInConfig,
            root => Store.data_ActivitySignIn_Config_List = root.ReadRows<Data_ActivitySignIn_Config>((row, cells) =>
                row.rewardData = JsonManager.MY_COMMON_DataActivitySignInReward_FROM_JSON(cells["rewardData"].Text)));

    /// <summary>
    /// One row is enough here, where the default expects two.
    /// </summary>
    public static IEnumerator<Wait> GET_JSONDATA_Data_BattlePass_Config_BY_Online(string _jsonFolderPath) =>
        Download(_jsonFolderPath + OnlineTables.BattlePass, DataConst.CONST_BI_DataBattlePassConfig,
            root => Store.data_BattlePass_Config_List = root.ReadRows<Data_BattlePass_Config>(CompleteBattlePass), expectedRows: 1);

    public static IEnumerator<Wait> GET_JSONDATA_Data_GameServer_Config_BY_Online(string _jsonFolderPath) =>
        Download(_jsonFolderPath + OnlineTables.Server, DataConst.CONST_BI_DataGameConfigServer, StoreServerRow, expectedRows: 1, s_versionTimeout);

    private static IEnumerator<Wait> Download(string path, string errorCode, Action<TableNode> store, int expectedRows = 2, TimeSpan? timeout = null)
    {
        // The path serves as the request's address and, further down, as the name of the table in
        // the log.
        Task<string> answer = TavikGame.Services.Tables.Download(path, timeout ?? s_tableTimeout);
        yield return Wait.For(answer);
        if (!answer.IsCompletedSuccessfully)
        {
            // A cancelled task has no exception, hence the fallback text; a failed one wraps its
            // cause, which GetBaseException digs out.
            string error = answer.Exception?.GetBaseException().Message ?? "The request timed out.";
            Log.Error($"www.error: {error}");
            Common_BI_Controller.BI_ShowError(errorCode, error);
            yield break;
        }

        TableNode root = default;
        // Parsing and storing go through TryRead because C# does not allow a yield inside a try
        // block that has a catch.
        if (!TryRead(path, () => root = TableNode.Parse(answer.Result)))
            yield break;
        // A short table is not rejected: it costs a log line and one frame, and is then stored
        // like the others. With the default of 2, a table of one row takes this path.
        if (root.Count < expectedRows)
        {
            Log.Trace("jsonNode = null");
            yield return Wait.Frame;
        }
        // Store actions build their value before assigning it, so an error thrown while building
        // leaves the old table in place.
        TryRead(path, () => store(root));
    }

    private static bool TryRead(string path, Action read)
    {
        try
        {
            // The three exceptions caught stand for bad JSON, a cell that is not a number, and a
            // number out of range. Others pass through to whoever steps the routine.
            read();
            return true;
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException)
        {
            Log.Error($"{path} is malformed: {error.Message}");
            return false;
        }
    }

    /// <summary>Unlike other cells, a time must be well formed: read as 0 it would silently close a season.</summary>
    private static long Seconds(TableNode cell) => long.Parse(cell.Text, CultureInfo.InvariantCulture);

    private static void StoreServerRow(TableNode root)
    {
        // An empty table keeps the previous server row, whereas a table without this platform
        // replaces it with a blank one.
        if (root.Count == 0)
            return;
        var found = new Data_GameServer_Config();
        foreach (Data_GameServer_Config row in root.ReadRows<Data_GameServer_Config>())
        {
            Log.Trace($"platform: {row.platform}");
            if (row.platform != DataConst.CONST_Platform_Name)
                continue;
            Log.Trace("找到目标版本");
            // There is no break, so the last row for the platform wins.
            found = row;
        }
        Store.data_GameServer_Config = found;
    }
}
