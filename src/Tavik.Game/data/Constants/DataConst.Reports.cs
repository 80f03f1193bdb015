/*
 * Gives names to the strings under which rewarded-video placements and the game's systems are
 * reported, so that callers share one spelling. There is no logic or state here: a caller passes a
 * constant on, and the string is what identifies the placement or system. Since these are
 * compile-time constants, an assembly that uses one holds its own copy and must be rebuilt after a
 * value changes.
 */
namespace Tavik.Game.Data;

public static partial class DataConst
{
    // Rewarded-video placements.
    public const string CONST_AD_chapterGroupID = "ChapterGroupID";
    /// <summary>
    /// The popup and shop placements repeat their constant's name after CONST_AD_, so either
    /// spelling finds them in a search; several of the stage and activity placements further down
    /// do not.
    /// </summary>
    public const string CONST_AD_reward_popup_AD_gem = "reward_popup_AD_gem";
    public const string CONST_AD_reward_popup_AD_energy = "reward_popup_AD_energy";
    public const string CONST_AD_reward_popup_AD_gold = "reward_popup_AD_gold";
    public const string CONST_AD_reward_shop_AD_gem = "reward_shop_AD_gem";
    public const string CONST_AD_reward_shop_AD_gold = "reward_shop_AD_gold";
    public const string CONST_AD_reward_shop_AD_equip1 = "reward_shop_AD_equip1";
    public const string CONST_AD_reward_shop_AD_equip2 = "reward_shop_AD_equip2";
    /// <summary>
    /// A speed-up is a placement of its own beside the plain offer, so views of
    /// "reward_shop_AD_equip1" and "reward_shop_AD_equip1_SpeedUp" are told apart. A match by
    /// prefix would mix the two; compare the whole string.
    /// </summary>
    public const string CONST_AD_reward_shop_AD_equip1_SpeedUp = "reward_shop_AD_equip1_SpeedUp";
    public const string CONST_AD_reward_shop_AD_equip2_SpeedUp = "reward_shop_AD_equip2_SpeedUp";
    public const string CONST_AD_reward_shop_AD_hero1 = "reward_shop_AD_hero1";
    public const string CONST_AD_reward_shop_AD_hero1_SpeedUp = "reward_shop_AD_hero1_SpeedUp";
    /// <summary>
    /// The four stage placements carry AD in the value but not in the constant's name: ChangeSkill
    /// gives "reward_stage_AD_change". Search reports by the value.
    /// </summary>
    public const string CONST_AD_reward_stage_ChangeSkill = "reward_stage_AD_change";
    public const string CONST_AD_reward_stage_Revive = "reward_stage_AD_revive";
    public const string CONST_AD_reward_stage_NPC_TV = "reward_stage_AD_NPC_TV";
    public const string CONST_AD_reward_stage_RewardDouble = "reward_stage_AD_rewardDouble";
    public const string CONST_AD_reward_stageDaily_addTimes = "reward_stageDaily_addTimes";
    /// <summary>
    /// The value ends in Again, which the constant's name leaves out.
    /// </summary>
    public const string CONST_AD_reward_activitySignIn = "reward_activitySignInAgain";
    public const string CONST_AD_reward_battlePassPoint_Buy = "reward_battlePassPoint_Buy";
    public const string CONST_AD_reward_patrolReward_AD = "reward_patrolReward_AD";

    // Analytics names of the game's systems.
    public const string CONST_BI_System_MAIN = "Sys_Main";
    public const string CONST_BI_System_GM = "Sys_GM";
    public const string CONST_BI_System_AD = "Sys_AD";
    public const string CONST_BI_System_HeroUnlock = "Sys_HeroUnlock";
    public const string CONST_BI_System_HeroLevelUp = "Sys_HeroLevelUp";
    public const string CONST_BI_System_HeroStarUp = "Sys_HeroStarUp";
    public const string CONST_BI_System_EquipLevelUp = "Sys_EquipLevelUp";
    public const string CONST_BI_System_EquipFuse = "Sys_EquipFuse";
    public const string CONST_BI_System_EquipScrap = "Sys_EquipScrap";
    public const string CONST_BI_System_Rune = "Sys_Rune";
    public const string CONST_BI_System_Activity_SignIn = "Activity_SignIn";
    /// <summary>
    /// These two values are not formed from their constants' names: StageRandomSkill_Change gives
    /// "Stage_SkillChangeByGem" and StageSkillSelect_Change gives "Stage_SkillSelect".
    /// </summary>
    public const string CONST_BI_System_StageRandomSkill_Change = "Stage_SkillChangeByGem";
    public const string CONST_BI_System_StageSkillSelect_Change = "Stage_SkillSelect";
    public const string CONST_BI_System_BattlePass = "Sys_BattlePass";
    public const string CONST_BI_System_Shop = "Sys_Shop";
    /// <summary>
    /// The value's last word is spelled differently from the constant's, so a search by the name's
    /// spelling misses it.
    /// </summary>
    public const string CONST_BI_System_ShopPopup = "Sys_ShopPupop";
    public const string CONST_BI_System_Shop_Endless = "Sys_Shop_Endless";
    public const string CONST_BI_System_Revive = "Sys_Revive";
    public const string CONST_BI_System_Activity_Chapter_1 = "Activity_Chapter_1";
    public const string CONST_BI_System_Activity_Chapter_2 = "Activity_Chapter_2";
    public const string CONST_BI_System_Activity_Chapter_3 = "Activity_Chapter_3";
    public const string CONST_BI_System_Activity_Chapter_4 = "Activity_Chapter_4";
    /// <summary>
    /// The names from here on lack the System part, yet their values begin with Sys_ like most of
    /// those above.
    /// </summary>
    public const string CONST_BI_DataStageConfigDailyBattle = "Sys_DataStageConfig_DailyBattle";
    public const string CONST_BI_DataStageConfigEndless = "Sys_DataStageConfig_Endless";
    public const string CONST_BI_DataShopConfig = "Sys_DataShopConfig";
    public const string CONST_BI_DataGameConfigServer = "Sys_DataGameConfigServer";
    public const string CONST_BI_DataActivitySignInConfig = "Sys_DataActivitySignInConfig";
    public const string CONST_BI_DataBattlePassConfig = "Sys_DataBattlePassConfig";
}
