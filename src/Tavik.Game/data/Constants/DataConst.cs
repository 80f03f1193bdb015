/*
 * Fixes the service names, leaderboard ids, combat labels and preference keys that separate parts
 * of the game must spell alike. The values are compile-time constants with no state or order of
 * use. Several of them repeat the same number or text as independent literals, so changing one
 * does not change its counterpart.
 */
namespace Tavik.Game.Data;

/// <summary>Names and ids that several parts of the game agree on. Keys and addresses are in the settings.</summary>
public static partial class DataConst
{
    // Services.
    public const string CONST_Key_BundleID = "29";
    public const string CONST_ONLINE_GameDataName = "GameData";
    public const int CONST_Account_TYPE = 1;
    /// <summary>
    /// The 29 at the end is written out, not taken from CONST_Key_BundleID, so the two have to be
    /// changed together if they are to agree.
    /// </summary>
    public const string CONST_ONLINE_PATH_ConfigFileName = "Config:QK_29";
    public const string CONST_Platform_Name = "Android_GP_Account_QK";

    // Leaderboards.
    public const int CONST_RankingType_Endless = 1;
    /// <summary>
    /// The four daily types have the same numbers as the CONST_ChapterGroupID constants below: 4010
    /// is both a ranking type and a chapter group.
    /// </summary>
    public const int CONST_RankingType_DailyBattle_4010 = 4010;
    public const int CONST_RankingType_DailyBattle_4020 = 4020;
    public const int CONST_RankingType_DailyBattle_4030 = 4030;
    public const int CONST_RankingType_DailyBattle_4040 = 4040;
    /// <summary>
    /// The endless type 1 has eight board names, so the type alone does not select a board, unlike
    /// the daily types with one name stem apiece.
    /// </summary>
    public const string CONST_RankingName_Endless_1 = "Endless_1";
    public const string CONST_RankingName_Endless_2 = "Endless_2";
    public const string CONST_RankingName_Endless_3 = "Endless_3";
    public const string CONST_RankingName_Endless_4 = "Endless_4";
    public const string CONST_RankingName_Endless_5 = "Endless_5";
    public const string CONST_RankingName_Endless_6 = "Endless_6";
    public const string CONST_RankingName_Endless_7 = "Endless_7";
    public const string CONST_RankingName_Endless_8 = "Endless_8";
    /// <summary>
    /// The daily names end in an underscore after Week, leaving room for a suffix; the endless
    /// names are complete as they stand.
    /// </summary>
    public const string CONST_RankingName_DailyBattle_4010 = "DailyBattle_4010_Week_";
    public const string CONST_RankingName_DailyBattle_4020 = "DailyBattle_4020_Week_";
    public const string CONST_RankingName_DailyBattle_4030 = "DailyBattle_4030_Week_";
    public const string CONST_RankingName_DailyBattle_4040 = "DailyBattle_4040_Week_";
    public const int CONST_ChapterType_DIY = 999999;
    public const int CONST_ChapterGroupID_4010 = 4010;
    public const int CONST_ChapterGroupID_4020 = 4020;
    public const int CONST_ChapterGroupID_4030 = 4030;
    public const int CONST_ChapterGroupID_4040 = 4040;

    // Combat and interface.
    public const int CONST_Min_Damage = 50;
    public const string CONST_BattleInfo_MISS = "MISS";
    public const string CONST_BattleInfo_CRIT = "CRIT";
    public const string CONST_BattleInfo_Stunned = "Stunned";
    /// <summary>
    /// A format string with one argument: string.Format with 5 gives "倒计时 5 秒", a countdown in
    /// seconds. Keep the {0}, or the number disappears from the text.
    /// </summary>
    public const string CONST_STRING_ShopTimeCController = "倒计时 {0} 秒";
    public const string CONST_Setting_Button_Open = "开启";
    public const string CONST_Setting_Button_Close = "关闭";

    // Preference keys.
    public const string CONST_PlayerPrefsKey_Agree = "Agree";
    /// <summary>
    /// A value stored under one key is not found under another, so changing one of these strings
    /// makes a stored preference look unset.
    /// </summary>
    public const string CONST_PlayerPrefsKey_Sound = "Sound";
    public const string CONST_PlayerPrefsKey_Music = "Music";
    public const string CONST_PlayerPrefsKey_Vibrate = "Vibrate";
    public const string CONST_PlayerPrefsKey_GM = "GM";
    public const string CONST_PlayerPrefsKey_Joystick = "SetJoystick";
    public const string CONST_PlayerPrefsKey_SaveUTCTime10 = "SaveUTCTime_10";
    public const string CONST_PlayerPrefsKey_AddTimes_ChapterGroupID = "AddTimes_ChapterGroupID";
    public const string CONST_PlayerPrefsKey_Activity_SignInType = "Activity_SignInType";
    public const string CONST_PlayerPrefsKey_Activity_SignInIndex = "Activity_SignInIndex";
    public const string CONST_PlayerPrefsKey_Login = "Login";
    public const string CONST_PlayerPrefsKey_UserName = "UserName";
    public const string CONST_PlayerPrefsKey_StageEditor_Modle = "StageEditor_Modle";
    public const string CONST_PlayerPrefsKey_StageEditor_Modle3_SubModle = "StageEditor_Modle3_SubModle";
}
