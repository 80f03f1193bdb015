/*
 * Loads the level, attribute, hero, weapon attack and rune tables into the store. Hero and rune
 * rows also receive their own level or star rows, picked by id from lists already in the store.
 * The level and star tables must therefore be loaded before the heroes, and the rune levels before
 * the runes; in the wrong order nothing throws and the joined lists come out empty or hold the
 * rows of an earlier load.
 */
namespace Tavik.Game.Data;

public static partial class JsonManager
{
    public static void GET_JSONDATA_DataLevel_FOR_RS() =>
        Store.data_Level_Config_List = LoadTable<Data_Level_Config>(DataConst.CONST_JSON_Level_sub1);

    public static void GET_JSONDATA_Data_Attribute_Config_FOR_RS() =>
        Store.data_Attribute_Config_List = LoadTable<Data_Attribute_Config>(DataConst.CONST_JSON_Attribute_sub1);

    public static void GET_JSONDATA_DataLevelHeroConfig_FOR_RS() =>
        Store.data_LevelHero_Config_List = LoadTable<Data_LevelHero_Config>(DataConst.CONST_JSON_LevelHero_sub1);

    public static void GET_JSONDATA_Data_StarHero_Config_FOR_RS() =>
        Store.data_StarHero_Config_List = LoadTable<Data_StarHero_Config>(DataConst.CONST_JSON_StarHero_sub1);

    public static void GET_JSONDATA_Data_Hero_Config_FOR_RS() =>
        Store.data_Hero_Config_List = LoadTable<Data_Hero_Config>(DataConst.CONST_JSON_Hero_sub1, (row, cells) =>
        {
            row.heroSkill1 = MY_COMMON_DataSkillHeroInfo_FROM_JSON(cells["heroSkill1"].Text);
            // The id is read from the row, not from the cells, which relies on LoadTable having
            // filled the plain fields before it runs this callback.
            row.dataLevelHeroConfigs = MY_COMMON_DataLevelHero_FROM_JSON(row.heroid);
            row.dataStarHeroConfigs = MY_COMMON_DataStarHero_FROM_JSON(row.heroid);
        });

    public static void GET_JSONDATA_Data_WeaponAttack_Config_FOR_RS() =>
        Store.data_WeaponAttack_Config_List = LoadTable<Data_WeaponAttack_Config>(DataConst.CONST_JSON_WeaponAttackConfig_sub1);

    public static void GET_JSONDATA_DataLevelRuneConfig_FOR_RS() =>
        Store.data_LevelRune_Config_List = LoadTable<Data_LevelRune_Config>(DataConst.CONST_JSON_LevelRune_sub1);

    /// <summary>
    /// Needs only the finished row for its join, so the cells are ignored.
    /// </summary>
    public static void GET_JSONDATA_DataRuneConfig_FOR_RS() =>
        Store.data_Rune_Config_List = LoadTable<Data_Rune_Config>(DataConst.CONST_JSON_RuneConfig_sub1, (row, _) =>
            row.dataLevelRuneConfigs = MY_COMMON_DataLevelRuneConfig_FROM_JSON(row.runeID));

    public static void GET_JSONDATA_DataRuneUpgradeConfig_FOR_RS() =>
        Store.data_RuneUpgrade_Config_List = LoadTable<Data_RuneUpgrade_Config>(DataConst.CONST_JSON_RuneUpgrade_sub1);

    /// <summary>
    /// Picks the rows whose id matches exactly, in table order, and puts the result of each row's
    /// Copy in a new list. An id without rows gives an empty list, not null. Loading the level
    /// table again does not change lists handed out earlier.
    /// </summary>
    public static List<Data_LevelHero_Config> MY_COMMON_DataLevelHero_FROM_JSON(string _p_heroID) =>
        [.. Store.data_LevelHero_Config_List.Where(row => row.heroid == _p_heroID).Select(row => row.Copy())];

    /// <summary>
    /// Works as the level join does, on the star table; more than one row per hero is expected, so
    /// all matches are kept.
    /// </summary>
    public static List<Data_StarHero_Config> MY_COMMON_DataStarHero_FROM_JSON(string _p_heroID) =>
        [.. Store.data_StarHero_Config_List.Where(row => row.heroid == _p_heroID).Select(row => row.Copy())];

    /// <summary>
    /// The same join for runes, matched by runeID.
    /// </summary>
    public static List<Data_LevelRune_Config> MY_COMMON_DataLevelRuneConfig_FROM_JSON(string _p_runeID) =>
        [.. Store.data_LevelRune_Config_List.Where(row => row.runeID == _p_runeID).Select(row => row.Copy())];
}
