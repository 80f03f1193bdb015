/*
 * Sets up the analytics service, tells it who the player is, and holds the senders that the rest
 * of the class uses. Track and TrackAndLog send events, while OnUser and OnDevice write lasting
 * properties of the user and of the device; all four pass their JSON object on as text.
 * Initialize_BI_StatsDB hands the service its settings, and the other methods build on the
 * service, the player record and the device record, which are looked up afresh at each use.
 */
using System.Text.Json.Nodes;
using Tavik.Services.Analytics;

namespace Tavik.Game.Online;

/// <summary>
/// The game's one door to analytics. Event and property names are a contract with the back end, letter for letter.
/// Nothing here saves a record: what it changes reaches the disk with the next save.
/// </summary>
public static partial class Common_BI_Controller
{
    private static IAnalyticsService Service => TavikGame.Services.Analytics;

    private static PlayerGameData Player => PlayerGameData.Instance;

    /// <summary>
    /// Don't touch this before the device record has been read at start-up: asking for the instance
    /// too early puts a blank one in its place.
    /// </summary>
    private static PlayerGameDataLocal Local => PlayerGameDataLocal.Instance;

    public static void Init_StatsDB_SDK() => Initialize_BI_StatsDB();

    public static void Initialize_BI_StatsDB() => Service.Initialize(new AnalyticsSetup(
        TavikGame.Settings.ClientId, DataConst.CONST_Platform_Name, TavikGame.Version,
        IsMainlandChina: false, CollectsAdvertiserId: true, Logs: true));

    public static void BI_setUser(string _uid)
    {
        Log.Trace($"BI_setUser: {_uid}");
        Service.SetUser(_uid);
    }

    /// <summary>
    /// Passes null as the user, which is how the service is told that nobody is set.
    /// </summary>
    public static void BI_clearUser()
    {
        Log.Trace("BI_clearUser");
        Service.SetUser(null);
    }

    public static void MyBI_SetUserLevel(int userLevel) => Service.SetUserLevel(userLevel);

    /// <summary>
    /// Written with Initialize instead of the default Update, as is the device's group below; the
    /// other properties set in this part of the class use Update.
    /// </summary>
    public static void BI_Set_UserABGroup(int userGroupID) => OnUser(new() { ["#u_userABGroup"] = userGroupID }, PropertyWrite.Initialize);

    public static void BI_Set_UserABGroup_Device(int userGroupID) =>
        OnDevice(new() { ["#d_userABGroup"] = userGroupID }, PropertyWrite.Initialize);

    public static void BI_Update_HighestWinChapter(int chapterID) => OnUser(new() { ["#u_highestWinChapter"] = chapterID });

    public static void BI_Update_HighestWinChapter_Device(int chapterID) => OnDevice(new() { ["#d_highestWinChapter"] = chapterID });

    /// <summary>
    /// Progress goes out as a number here, but as text in the #PlayStageInfo event.
    /// </summary>
    public static void BI_Update_LastGeneralStgaeID_User(string stageID, int _p_progress) =>
        OnUser(new() { ["#u_lastGeneralStageID"] = stageID, ["#u_lastGeneralStage_progress"] = _p_progress });

    public static void BI_Update_LastStgaeID_User(string stageID, int _p_progress) =>
        OnUser(new() { ["#u_lastStageID"] = stageID, ["#u_lastStage_progress"] = _p_progress });

    public static void BI_Update_LastGeneralStgaeID_Device(string stageID, int _p_progress) =>
        OnDevice(new() { ["#d_lastGeneralStageID"] = stageID, ["#d_lastGeneralStage_progress"] = _p_progress });

    public static void BI_Update_LastStgaeID_Device(string stageID, int _p_progress) =>
        OnDevice(new() { ["#d_lastStageID"] = stageID, ["#d_lastStage_progress"] = _p_progress });

    /// <summary>
    /// Sends the balance as the player record holds it at this moment, so call it after the
    /// currency has changed, not before.
    /// </summary>
    public static void BI_Own_Gem() => OnUser(new() { ["#balance_gem"] = Player.userData_Currency.gemOwnCount });

    public static void BI_Own_Gold() => OnUser(new() { ["#balance_gold"] = Player.userData_Currency.goldOwnCount });

    public static void BI_Rune_LevelUpTimes(int runedTimes) => OnUser(new() { ["#u_rune_leveluptimes"] = runedTimes });

    /// <summary>
    /// The object is written out during the call, so changes made to it afterwards do not reach the
    /// event.
    /// </summary>
    private static void Track(string name, JsonObject properties) => Service.TrackEvent(name, properties.ToJsonString());

    /// <summary>
    /// Logs before sending, so the trace shows the event even if the service then throws.
    /// </summary>
    private static void TrackAndLog(string name, JsonObject properties)
    {
        Log.Trace($"{name} {properties.ToJsonString()}");
        Track(name, properties);
    }

    /// <summary>
    /// Update is the default; a counter has to pass PropertyWrite.Add, as the rewarded-video count
    /// does.
    /// </summary>
    private static void OnUser(JsonObject properties, PropertyWrite write = PropertyWrite.Update) =>
        Service.SetUserProperties(write, properties.ToJsonString());

    /// <summary>
    /// Takes the same form as OnUser but writes to the device, so a value wanted on both needs a
    /// call to each.
    /// </summary>
    private static void OnDevice(JsonObject properties, PropertyWrite write = PropertyWrite.Update) =>
        Service.SetDeviceProperties(write, properties.ToJsonString());
}
