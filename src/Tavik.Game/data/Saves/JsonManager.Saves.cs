namespace Tavik.Game.Data;

public static partial class JsonManager
{
    public const string TemplateFolder = "SaveTemplates/";

    // An older build let the offer reasons grow without end; its saves shrink at their next write.
    private static readonly SaveFile<PlayerGameData> s_player = new(DataConst.CONST_JSON_PlayerGameData, nameof(SAVE_PLAYERGAMEDATA), record =>
    {
        record.utcTime_UpdateData = GameLoop.Current.Options.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        record.userData_Shop.KeepNewestOfferReasons();
    });

    private static readonly SaveFile<PlayerGameDataTemp> s_run = new(DataConst.CONST_JSON_PlayerGameDataTemp, nameof(SAVE_PLAYERGAMEDATA_TEMP));
    private static readonly SaveFile<PlayerGameDataLocal> s_local = new(DataConst.CONST_JSON_PlayerGameDataLocal, nameof(SAVE_PLAYERGAMEDATA_LOCAL));

    /// <summary>False while a save is held back, and from a failed save until the next that gets through.</summary>
    public static bool IsAllSaved => !SaveWriter.Current.HasDue;

    /// <summary>The folder of the save files.</summary>
    public static string MY_COMMON_GET_JSONFOLDERPATH_PersistentData() => Device.DataFolder;

    public static void SAVE_PLAYERGAMEDATA() => s_player.Save();

    public static void SAVE_PLAYERGAMEDATA_TEMP() => s_run.Save();

    public static void SAVE_PLAYERGAMEDATA_LOCAL() => s_local.Save();

    /// <summary>
    /// Holds back all saves until the result is disposed, and then writes them in one step. For a change that saves more than once and
    /// that a kill must not leave half done, such as rewards and the mark that they are paid.
    /// </summary>
    public static IDisposable SaveAsOne() => SaveWriter.Current.Hold();

    /// <summary>Reads all three records in one call, for a game that starts without the loading screen.</summary>
    public static void ReadAllRecords()
    {
        string folder = MY_COMMON_GET_JSONFOLDERPATH_PersistentData();
        s_player.Load(folder);
        s_run.Load(folder);
        s_local.Load(folder);
    }

    /// <summary>
    /// Reads the record's file. A missing one is created from the template; a damaged one is set aside, replaced by the backup or
    /// the template, and reported in <see cref="LoadProgress.Notices"/>. Without <paramref name="_p_isByte"/> the file is plain JSON.
    /// </summary>
    public static IEnumerator<Wait> GET_JSONDATA_PlayerGameData_FOR_IOS(string _p_jsonFolderPath, bool _p_isByte) =>
        InOneFrame(() => GET_JSONDATA_PlayerGameData_RS(_p_jsonFolderPath, _p_isByte));

    public static IEnumerator<Wait> GET_JSONDATA_PlayerGameDataTemp_FOR_IOS(string _p_jsonFolderPath, bool _p_isByte) =>
        InOneFrame(() => ReadRecord(s_run, _p_jsonFolderPath, _p_isByte));

    public static IEnumerator<Wait> GET_JSONDATA_PlayerGameDataLocal_FOR_IOS(string _p_jsonFolderPath, bool _p_isByte) =>
        InOneFrame(() => ReadRecord(s_local, _p_jsonFolderPath, _p_isByte));

    public static void GET_JSONDATA_PlayerGameData_RS(string _p_jsonFolderPath, bool _p_isByte) =>
        ReadRecord(s_player, _p_jsonFolderPath, _p_isByte);

    /// <summary>Takes the record from its packaged template, without writing a file.</summary>
    public static IEnumerator<Wait> GET_JSONDATA_PlayerGameData_FOR_Android() => InOneFrame(s_player.LoadTemplate);

    public static IEnumerator<Wait> GET_JSONDATA_PlayerGameDataTemp_FOR_Android() => InOneFrame(s_run.LoadTemplate);

    public static IEnumerator<Wait> GET_JSONDATA_PlayerGameDataLocal_FOR_Android() => InOneFrame(s_local.LoadTemplate);

    private static void ReadRecord<T>(SaveFile<T> file, string folder, bool isEnciphered) where T : class, new()
    {
        if (isEnciphered)
            file.Load(folder);
        else
            file.LoadPlain(folder);
    }

    private static IEnumerator<Wait> InOneFrame(Action read)
    {
        read();
        yield return Wait.Frame;
    }
}
