/*
 * Holds the language names and the keys of displayed texts as compile-time constants, so that code
 * refers to a text by key and not by its wording. The text keys start with a caret, which the
 * language names do not have. A key works by matching its entry letter for letter, so a value can
 * change only together with the entry it names, while a constant can be renamed freely in code.
 */
namespace Tavik.Game.Data;

public static partial class DataConst
{
    // Languages.
    public const string CONST_LanguageName_EN = "EN";
    /// <summary>
    /// The names are upper-case and compare as plain strings, so "de" is not equal to "DE" under an
    /// ordinal comparison.
    /// </summary>
    public const string CONST_LanguageName_DE = "DE";
    public const string CONST_LanguageName_ES = "ES";
    public const string CONST_LanguageName_FR = "FR";
    public const string CONST_LanguageName_IT = "IT";
    /// <summary>
    /// JP, KR and CN have the letters of country codes, where the ISO language codes are ja, ko and
    /// zh. Map these names before handing them to something that expects a culture name.
    /// </summary>
    public const string CONST_LanguageName_JP = "JP";
    public const string CONST_LanguageName_KR = "KR";
    public const string CONST_LanguageName_PT = "PT";
    public const string CONST_LanguageName_RU = "RU";
    public const string CONST_LanguageName_TR = "TR";
    public const string CONST_LanguageName_CN = "CN";
    public const string CONST_LanguageName_TC = "TC";

    // Text keys.
    public const string CONST_Local_PageMain_StageInfoMainPage_StagePregressInfo = "^PageMain_StageInfoMainPage_StagePregressInfo";
    /// <summary>
    /// This key is the one above with _Endless added, so a search by prefix for the shorter key
    /// finds both. Compare whole keys.
    /// </summary>
    public const string CONST_Local_PageMain_StageInfoMainPage_StagePregressInfo_Endless =
        "^PageMain_StageInfoMainPage_StagePregressInfo_Endless";
    public const string CONST_Local_PageMain_StageInfoMainPage_StagePregressGoal = "^PageMain_StageInfoMainPage_StagePregressGoal";
    /// <summary>
    /// The switch's two states have separate keys, so the code chooses a key by state and does not
    /// put the state into one text.
    /// </summary>
    public const string CONST_Local_PageSetting_Btn1_ON = "^PageSetting_Btn1_ON";
    public const string CONST_Local_PageSetting_Btn1_OFF = "^PageSetting_Btn1_OFF";
    public const string CONST_Local_PageSetting_Btn1_SaveGameText = "^PageSetting_Btn1_SaveGameText";
    public const string CONST_Local_PageSetting_Btn1_Login = "^PageSetting_Btn1_Login";
    public const string CONST_Local_PageSetting_Btn1_Logout = "^PageSetting_Btn1_Logout";
    public const string CONST_Local_Popup_EquipmentInfo_Scrap = "^Popup_EquipmentInfo_Scrap";
    public const string CONST_Local_PageCharacterGroupHero_Upgrade_Tap_AllHero = "^PageCharacterGroupHero_Upgrade_Tap_AllHero";
    public const string CONST_Local_Page_Rune_RuneTimes = "^Page_Rune_RuneTimes";
    /// <summary>
    /// The value leaves out the Page_ part of the constant's name: Page_Rune_Lock stands for
    /// "^Rune_Lock", while its neighbour keeps "^Page_Rune_RuneTimes". A key built from the
    /// constant's name would not match.
    /// </summary>
    public const string CONST_Local_Page_Rune_Lock = "^Rune_Lock";
    public const string CONST_Local_Page_StageSelect_Tag_General = "^Page_StageSelect_Tag_General";
    public const string CONST_Local_Page_StageSelect_Tag_Element = "^Page_StageSelect_Tag_Element";
    public const string CONST_Local_Page_StageSelect_Tag_Endless = "^Page_StageSelect_Tag_Endless";
    public const string CONST_Local_Page_StageSelect_Tag_King = "^Page_StageSelect_Tag_King";
    public const string CONST_Local_Page_StageSelect_General_StageRoomCount = "^Page_StageSelect_General_StageRoomCount";
    public const string CONST_Local_Page_StageSelect_General_SubStageRoomCount = "^Page_StageSelect_General_SubStageRoomCount";
    public const string CONST_Local_Page_StageSelect_General_SubStageProgressTitle = "^Page_StageSelect_General_SubStageProgressTitle";
    public const string CONST_Local_Stage_UI_GameOver_Collect = "^Stage_UI_GameOver_Collect";
    /// <summary>
    /// The value has StageName_ in front, which the constant's name drops, as do the four
    /// difficulty keys at the end.
    /// </summary>
    public const string CONST_Local_DailyStage_Btn2_PlayGameTimes = "^StageName_DailyStage_Btn2_PlayGameTimes";
    public const string CONST_Local_Popup_PlayerLevelInfo_PopupName = "^Popup_PlayerLevelInfo_PopupName";
    public const string CONST_Local_Popup_PlayerLevelInfo_PopupDes1 = "^Popup_PlayerLevelInfo_PopupDes1";
    /// <summary>
    /// The second description comes in two parts with a key each, numbered 2_1 and 2_2, whereas the
    /// first has a single key.
    /// </summary>
    public const string CONST_Local_Popup_PlayerLevelInfo_PopupDes2_1 = "^Popup_PlayerLevelInfo_PopupDes2_1";
    public const string CONST_Local_Popup_PlayerLevelInfo_PopupDes2_2 = "^Popup_PlayerLevelInfo_PopupDes2_2";
    public const string CONST_Local_Popup_RewardOpenBox_Remaining = "^Popup_RewardOpenBox_Remaining";
    /// <summary>
    /// Energy, gem and gold have a key each for the same kind of message, so a further currency
    /// would need its own key here and its own text.
    /// </summary>
    public const string CONST_Local_Popup_EnergyIsNotEnough_RemainingCollectTimes = "^Popup_EnergyIsNotEnough_RemainingCollectTimes";
    public const string CONST_Local_Popup_GemIsNotEnough_RemainingCollectTimes = "^Popup_GemIsNotEnough_RemainingCollectTimes";
    public const string CONST_Local_Popup_GoldIsNotEnough_RemainingCollectTimes = "^Popup_GoldIsNotEnough_RemainingCollectTimes";
    public const string CONST_Local_Shop_AD_Times = "^Shop_AD_Times";
    public const string CONST_Local_StageName_Daily_Hero = "^StageName_Daily_Hero";
    public const string CONST_Local_StageName_Daily_Weapon = "^StageName_Daily_Weapon";
    /// <summary>
    /// The keys differ in their last digit, which runs from 1 to 5. A key built from an element
    /// number agrees with these constants in that range: "^HeroElement_" with 3 gives the third
    /// one, while 0 or 6 has no constant.
    /// </summary>
    public const string CONST_Local_HeroElement_1 = "^HeroElement_1";
    public const string CONST_Local_HeroElement_2 = "^HeroElement_2";
    public const string CONST_Local_HeroElement_3 = "^HeroElement_3";
    public const string CONST_Local_HeroElement_4 = "^HeroElement_4";
    public const string CONST_Local_HeroElement_5 = "^HeroElement_5";
    /// <summary>
    /// The difficulties are told apart by word, not by number, so a numeric difficulty has to be
    /// mapped to one of these four and cannot be appended to a common stem.
    /// </summary>
    public const string CONST_Local_Difficulty_Easy = "^StageName_DailyStage_Btn2_Difficulty_Easy";
    public const string CONST_Local_Difficulty_Medium = "^StageName_DailyStage_Btn2_Difficulty_Medium";
    public const string CONST_Local_Difficulty_Hard = "^StageName_DailyStage_Btn2_Difficulty_Hard";
    public const string CONST_Local_Difficulty_Nightmare = "^StageName_DailyStage_Btn2_Difficulty_Nightmare";
}
