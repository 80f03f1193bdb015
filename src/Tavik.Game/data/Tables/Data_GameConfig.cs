/*
 * Holds the game's tables in memory as public lists that the JsonManager loaders fill and the rest
 * of the game reads. A loader assigns a whole new list instead of adding to the old one, so code
 * that keeps a list across a reload goes on seeing the earlier rows. Some tables are built from
 * others already held here: items from the two equipment tables, heroes from the level and star
 * tables, runes from the rune level table. Those sources have to be filled first, since the joined
 * rows are not refreshed when a source is loaded again later.
 */
namespace Tavik.Game.Data;

/// <summary>
/// The table store. Packaged tables are filled at start-up; an online table is null until it has been downloaded.
/// Lists keep their file's order, and of two rows with one key the first counts.
/// </summary>
public sealed class Data_GameConfig : XJ_Singleton<Data_GameConfig>
{
    /// <summary>
    /// Null and empty differ for these nullable tables: null means nothing has arrived yet, so a
    /// reader has to test for it before searching.
    /// </summary>
    public List<Data_Shop_Config>? data_Shop_Config_List;
    public Data_GameServer_Config? data_GameServer_Config;
    public List<Data_ActivitySignIn_Config>? data_ActivitySignIn_Config_List;
    public List<Data_BattlePass_Config>? data_BattlePass_Config_List;
    public List<Data_StageConfigDailyBattle_Config>? data_StageConfigDailyBattle_Config_List;
    public List<Data_StageConfigEndless_Config>? data_StageConfigEndless_Config_List;

    /// <summary>The layout of the stage being played.</summary>
    public Data_Stage_Config data_StageBuild_Config_Single = new();

    /// <summary>
    /// This list and those below start empty instead of null. A search before loading therefore
    /// finds no row and does not throw, which also means that a wrong loading order shows up only
    /// as missing data.
    /// </summary>
    public List<Data_Game_Config> data_Game_Config_List = [];
    public List<Data_Item_Config> data_Item_Config_List = [];
    public List<Data_LevelEquipment_Config> data_LevelEquipment_Config_List = [];
    /// <summary>
    /// Row order carries meaning here: a piece's attributes grow with the position of the cost row,
    /// not with its level number.
    /// </summary>
    public List<Data_LevelEquipmentCost_Config> data_LevelEquipmentCost_Config_List = [];
    public List<Data_SkillEnemy_Config> data_SkillEnemy_Config_List = [];
    public List<Data_SkillEnemyGroup_Config> data_SkillEnemyGroup_Config_list = [];
    public List<Data_SkillPlayer_Config> data_SkillPlayer_Config_List = [];
    public List<Data_SkillGroupPlayer_Config> data_SkillGroupPlayer_Config_List = [];
    public List<Data_Level_Config> data_Level_Config_List = [];
    public List<Data_RankingConfig> data_RankingConfigs = [];
    public List<Data_Patrol_Config> data_PatrolConfigs = [];
    public List<Data_DefRatio_Config> data_DefRatio_Config_List = [];
    /// <summary>
    /// Holds one monster table at a time, because its loader takes the table's name and replaces
    /// what was here.
    /// </summary>
    public List<Data_Monster_Config> data_Monster_Config_List = [];
    public List<Data_StageGeneral_Config> data_StageGeneral_Config_List = [];
    public List<Data_Chapter_Config> data_Chapter_Config_List = [];
    public List<Data_StageDifficultyRatio_Config> data_StageDifficultyRatio_Config_List = [];
    public List<Data_StageDifficultyRatio_Endless_Config> data_StageDifficultyRatio_Endless_Config_List = [];
    public List<Data_Drop_Config> data_Drop_Config_List = [];
    public List<Data_StageRandomBoxExp_Config> data_StageRandomBoxExp_Config_List = [];
    public List<Data_Hero_Config> data_Hero_Config_List = [];
    public List<Data_LevelHero_Config> data_LevelHero_Config_List = [];
    public List<Data_StarHero_Config> data_StarHero_Config_List = [];
    public List<Data_Attribute_Config> data_Attribute_Config_List = [];
    public List<Data_ActivityChapterReward_Config> data_ActivityChapterReward_Config_List = [];
    public List<Data_Rune_Config> data_Rune_Config_List = [];
    public List<Data_LevelRune_Config> data_LevelRune_Config_List = [];
    public List<Data_RuneUpgrade_Config> data_RuneUpgrade_Config_List = [];
    public List<Data_WeaponAttack_Config> data_WeaponAttack_Config_List = [];
    public List<Data_Task_Config> data_Task_Config_List = [];
    public List<Data_StageTVSkillConfig> data_StageTVSkillConfig_List = [];
    public List<Data_Editor_Stage_Modle1_Config> data_Editor_Stage_Modle1_Config_List = [];
    public List<Data_Editor_Stage_Modle2_Config> data_Editor_Stage_Modle2_Config_List = [];
    public List<Data_Editor_Stage_Modle3_Config> data_Editor_Stage_Modle3_Config_List = [];
    public List<Data_Editor_Stage_Modle4_Config> data_Editor_Stage_Modle4_Config_List = [];
}
