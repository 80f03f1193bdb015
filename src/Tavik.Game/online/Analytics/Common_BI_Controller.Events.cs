/*
 * Turns loading steps, system use, rankings, upgrades of heroes, equipment and runes, and shown
 * errors into analytics events. Each method builds a JSON object and hands it to Track, or to
 * TrackAndLog where the trace log is to show it too. The loading events read neither the player
 * record nor the device record, so they do not depend on either being loaded. BI_SystemInfo,
 * BI_SystemInfo_KeyEvent and BI_Equip_LevelUp also advance the play time, which needs both.
 * Ranking times come in as seconds and go out as milliseconds.
 */
namespace Tavik.Game.Online;

public static partial class Common_BI_Controller
{
    public static void BI_Loading_AppColdStart(string version) => Track("#loading_0_AppColdStart", new() { ["#property_VersionInfo"] = version });

    /// <summary>
    /// The number goes out as text. The back end takes a property's type from its form, so dropping
    /// ToText would change the type it sees.
    /// </summary>
    public static void BI_Loading_VersionCheck_UpdateType(int versionCheckType) =>
        Track("#loading_1_VersionCheck", new() { ["#property_VersionUpdateType"] = versionCheckType.ToText() });

    public static void BI_Loading_VersionInfo(string versionInfo) =>
        Track("#loading_2_VersionInfo", new() { ["#property_VersionInfo"] = versionInfo });

    public static void BI_Loading_VersionSelect(string versionSelect) =>
        Track("#loading_3_VersionSelect", new() { ["#property_VersionSelect"] = versionSelect });

    public static void BI_Loading_NetStatus(string loading_NetStatus) =>
        TrackAndLog("#loading_4_NetStatus", new() { ["#property_loading_NetStatus"] = loading_NetStatus });

    public static void BI_Loading_ReadConfig(string loading_ReadConfig) =>
        Track("#loading_5_ReadConfig", new() { ["#property_loading_readConfig"] = loading_ReadConfig });

    public static void BI_Loading_ChangeScene(string loading_SceneID) =>
        Track("#loading_6_ChangeScene", new() { ["#property_SceneID"] = loading_SceneID });

    /// <param name="systemName">A <see cref="ReportedSystem"/>.</param>
    public static void BI_SystemInfo(int systemName, int doType)
    {
        // Called for its effect: the time since the last event joins the play time, though the
        // total is not among the properties sent.
        Update_GameDurationTime();
        Track("#SystemInfo", new()
        {
            ["#p_SystemName"] = systemName.ToText(),
            ["#p_DoType"] = doType.ToText(),
            ["#p_playGameDays"] = CommonFunction.Get_PlayGameDays(),
        });
    }

    /// <summary>Only the system is reported.</summary>
    public static void BI_SystemInfo_KeyEvent(int systemName, string param1, string param2, int _p_gameDays, int _p_gameMinutes, long _p_dateTime)
    {
        // A key event counts towards the play time as well, and the returned total is not used.
        Update_GameDurationTime();
        Track("#SystemInfo_KeyEvent", new() { ["#p_SystemName"] = systemName.ToText() });
    }

    /// <summary>
    /// Both values go out as JSON numbers, unlike the system names and levels, which are sent as
    /// text.
    /// </summary>
    public static void BI_RankingPoint(int rankingType, int point) =>
        Track("#RankingPoint", new() { ["#p_RankingType"] = rankingType, ["#p_RankingPoint"] = point });

    /// <param name="type">A <see cref="RankingAction"/>.</param>
    public static void BI_Ranking(int type, int rankingType, long startTimeUTC, long endTimeUTC) => TrackAndLog("#Ranking", new()
    {
        ["#p_RankingToDoType"] = type,
        ["#p_RankingType"] = rankingType,
        ["#p_StartTimeUTC"] = startTimeUTC * TimeSpan.MillisecondsPerSecond,
        ["#p_EndTimeUTC"] = endTimeUTC * TimeSpan.MillisecondsPerSecond,
    });

    /// <summary>
    /// The key is #p_ChapterID here but #p_chapterID in BI_ChapterReward. They are two different
    /// properties, so don't align the spelling.
    /// </summary>
    public static void MyBI_stagePage_Select(string stagePage_Select) => Track("#stagePage_Select", new() { ["#p_ChapterID"] = stagePage_Select });

    public static void BI_ChapterReward(string chapterID, string subIndex) =>
        Track("#ChapterReward", new() { ["#p_chapterID"] = chapterID, ["#p_reward_subIndexs"] = subIndex });

    public static void BI_Hero_LevelUp(string heroID, int heroLevel) =>
        Track("#hero_LevelUp", new() { ["#p_HeroID"] = heroID, ["#p_heroLevel"] = heroLevel.ToText() });

    public static void BI_Hero_StarUp(string heroID, int heroStar) =>
        Track("#hero_StarUp", new() { ["#p_HeroID"] = heroID, ["#p_heroStar"] = heroStar.ToText() });

    /// <summary>
    /// The play time sent already includes the gap since the last event: with 600 s stored and a
    /// gap of 20 s, the event carries 620.
    /// </summary>
    public static void BI_Equip_LevelUp(string equipID, string equipType, int equipLevel) => Track("#equip_LevelUp", new()
    {
        ["#p_equipID"] = equipID,
        ["#p_equipType"] = equipType,
        ["#p_equipLevel"] = equipLevel.ToText(),
        ["#p_playGameDays"] = CommonFunction.Get_PlayGameDays(),
        ["#p_playGameDurationTime"] = Update_GameDurationTime(),
    });

    public static void BI_Equip_Quality(string equipID, string equipType, int equipQuality) => Track("#equip_Quality_LevelUp",
        new() { ["#p_equipID"] = equipID, ["#p_equipType"] = equipType, ["#p_equipQuality"] = equipQuality.ToText() });

    public static void BI_Equip_Scrap(string equipID, string equipType, int equipLevel) =>
        Track("#equip_Scrap", new() { ["#p_equipID"] = equipID, ["#p_equipType"] = equipType, ["#p_equipLevel"] = equipLevel.ToText() });

    /// <summary>
    /// The number of upgrades is read from the player record as it stands now, so it includes this
    /// one only if the caller has already raised it.
    /// </summary>
    public static void BI_Rune_LevelUp(string runeName, int runeLevel) => Track("#RuneSkill_LevelUp", new()
    {
        ["#p_RuneName"] = runeName,
        ["#p_RuneLevel"] = runeLevel.ToText(),
        ["#p_rune_leveluptimes"] = Player.userData_Rune.runeTimes,
    });

    public static void BI_ShowError(string _p_system, string _p_errorInfo) =>
        Track("#ShowError", new() { ["#errorSystem"] = _p_system, ["#errorInfo"] = _p_errorInfo });
}
