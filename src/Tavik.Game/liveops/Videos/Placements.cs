/*
 * Names each placement by the string that the ad plugin, the event reports and the reward records
 * share. The string that starts a video also comes back as the record's scenario_reward_name, so a
 * changed value must match wherever the placement is looked up.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The places at which the game offers a rewarded video. Each has a rule in "AdsPlaySetting".</summary>
public static class Placements
{
    public const string ShopGems = "reward_shop_AD_gem";
    public const string ShopGold = "reward_shop_AD_gold";
    public const string HeroChest = "reward_shop_AD_hero1";
    public const string SilverChest = "reward_shop_AD_equip1";
    public const string GoldChest = "reward_shop_AD_equip2";
    /// <summary>
    /// A chest's second placement is the name of its first plus "_SpeedUp"; it pays with the
    /// SpeedUp steps of RewardStep.
    /// </summary>
    public const string HeroChestSpeedUp = "reward_shop_AD_hero1_SpeedUp";
    public const string SilverChestSpeedUp = "reward_shop_AD_equip1_SpeedUp";
    public const string GoldChestSpeedUp = "reward_shop_AD_equip2_SpeedUp";
    public const string ShortOfEnergy = "reward_popup_AD_energy";
    public const string ShortOfGold = "reward_popup_AD_gold";
    public const string ShortOfGems = "reward_popup_AD_gem";
    public const string PassPoints = "reward_battlePassPoint_Buy";
    public const string SignInAgain = "reward_activitySignInAgain";
    public const string DailyBattle = "reward_stageDaily_addTimes";
    public const string QuickPatrol = "reward_patrolReward_AD";
    /// <summary>
    /// The last four are offered within a stage and match the values of AD_VidoeScenes.StageOffer.
    /// </summary>
    public const string Reroll = "reward_stage_AD_change";
    public const string Revive = "reward_stage_AD_revive";
    public const string NpcTv = "reward_stage_AD_NPC_TV";
    public const string DoubleRewards = "reward_stage_AD_rewardDouble";
}
