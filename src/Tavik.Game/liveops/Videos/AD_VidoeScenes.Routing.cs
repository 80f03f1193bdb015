/*
 * Sends a video's reward to the screen that offered it. RewardToDo turns the placement's name into
 * a call for the shop, a pop-up, the sign-in, the daily battle, the patrol or a stage. The menu
 * methods that take a step come back to Pay, which calls the matching method of the object found.
 * Saving and showing are separate steps, so a full reward takes one call of RewardToDo for each.
 */
namespace Tavik.Game.LiveOps;

public sealed partial class AD_VidoeScenes
{
    /// <summary>Applies one step of a placement's reward. A step whose screen is not in this scene is dropped.</summary>
    public void RewardToDo(string scenario_reward_name, int _p_optionType)
    {
        int step = _p_optionType;
        // A speed-up uses the same cell as its chest, so the step has to tell the two apart. Save
        // becomes SaveSpeedUp, and any other step becomes ShowSpeedUp.
        int speedUp = step == RewardStep.Save ? RewardStep.SaveSpeedUp : RewardStep.ShowSpeedUp;
        switch (scenario_reward_name)
        {
            case Placements.ShopGems: Reward_By_AD_InShop(ShopEntry.FreeGems, FreeGemsItem, step); break;
            case Placements.ShopGold: Reward_By_AD_InShop(ShopEntry.FreeGold, FreeGoldItem, step); break;
            case Placements.HeroChest: Reward_By_AD_InShop(ShopEntry.HeroChest, HeroChestItem, step); break;
            case Placements.SilverChest: Reward_By_AD_InShop(ShopEntry.EquipmentChests, SilverChestItem, step); break;
            case Placements.GoldChest: Reward_By_AD_InShop(ShopEntry.EquipmentChests, GoldChestItem, step); break;
            // With Save, for example, this looks for the cell keyed 100301 in the hero chest's
            // group, and Pay calls its FinishShopping_SaveReward_SpeedUp.
            case Placements.HeroChestSpeedUp: Reward_By_AD_InShop(ShopEntry.HeroChest, HeroChestItem, speedUp); break;
            case Placements.SilverChestSpeedUp: Reward_By_AD_InShop(ShopEntry.EquipmentChests, SilverChestItem, speedUp); break;
            case Placements.GoldChestSpeedUp: Reward_By_AD_InShop(ShopEntry.EquipmentChests, GoldChestItem, speedUp); break;
            case Placements.ShortOfEnergy: Reward_By_AD_InMainSccene(DataConst.CONST_ITEM_Energy, step); break;
            case Placements.ShortOfGold: Reward_By_AD_InMainSccene(DataConst.CONST_ITEM_Gold, step); break;
            case Placements.ShortOfGems: Reward_By_AD_InMainSccene(DataConst.CONST_ITEM_Gem, step); break;
            case Placements.PassPoints: Reward_By_AD_InMainSccene(DataConst.CONST_ITEM_BattlePassPoint, step); break;
            case Placements.SignInAgain: Reward_By_AD_InActivitySignIn(step); break;
            case Placements.DailyBattle: Reward_By_AD_InStageDailyBattle(step); break;
            // The patrol pop-up has a single action in place of two steps, so it runs at Show, and
            // Save passes without effect. Without the condition it would run twice.
            case Placements.QuickPatrol when step == RewardStep.Show: Reward_By_AD_InMainSccene_PatrolReward(); break;
            case Placements.Reroll: Reward_By_AD_InStageSccene(StageOffer.Reroll, step); break;
            case Placements.Revive: Reward_By_AD_InStageSccene(StageOffer.Revive, step); break;
            case Placements.NpcTv: Reward_By_AD_InStageSccene(StageOffer.NpcTv, step); break;
            case Placements.DoubleRewards: Reward_By_AD_InStageSccene(StageOffer.DoubleRewards, step); break;
        }
        // This tests the step as it came in, so speed-ups restore the music too. So does a reward
        // that was dropped because its screen was missing, or a name that no case knows.
        if (step == RewardStep.Show)
            RestoreMusic();
    }

    /// <summary>
    /// A null grant is accepted and ignored, which lets the callers pass on a failed search
    /// unchecked. A step outside these four does nothing.
    /// </summary>
    private static void Pay(IVideoGrant? grant, int step)
    {
        switch (step)
        {
            case RewardStep.Save: grant?.FinishShopping_SaveReward(); break;
            case RewardStep.Show: grant?.FinishShopping_ShowReward(); break;
            // The speed-up steps need an IVideoChest. For any other grant the cast gives null and
            // the call is skipped.
            case RewardStep.SaveSpeedUp: (grant as IVideoChest)?.FinishShopping_SaveReward_SpeedUp(); break;
            case RewardStep.ShowSpeedUp: (grant as IVideoChest)?.FinishShopping_ShowReward_SpeedUp(); break;
        }
    }
}
