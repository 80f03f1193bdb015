/*
 * Draws the reward area of an event's card and pays its one-off rewards. Ranked events show the
 * ranking block, others the loop rewards and two one-off slots. Ordinary drawing passes pay:
 * false; with pay: true a claimable reward is marked, granted and saved in ShowOneOff, and its
 * flight animation is scheduled afterwards.
 */
namespace Tavik.Game.Stages;

public sealed partial class StageGroupInfo_DailyBattle_Controller
{
    private const string RewardsBlock = "StageRewarInfo/StageRewarInfo_1";
    private const string RankingBlock = "StageRewarInfo/StageRewarInfo_2";
    private const float SecondFlightAfter = 1.5f;

    /// <summary>Draws the two one-off rewards of the selected difficulty, and pays those that are earned if asked to.</summary>
    public void Show_StageReward_OneOff(bool pay)
    {
        // Difficulty 1 is entry 0. The claims are passed by reference, so a payment writes into
        // the saved status; if the entry is missing, a blank one stands in and is not stored.
        Data_StageStatusDailyBattleDifficulty_Temp marks =
            Status.dataStageStatusDailyBattleDifficulties.ElementAtOrDefault(Status.difficultySelected - 1) ?? new();
        if (ShowOneOff(0, ref marks.targetStatus1, pay))
            After(0, Show_RewardUIAnimation_1);
        // The delay is fixed, so the second flight waits 1.5 even when the first reward was not
        // paid in this call.
        if (ShowOneOff(1, ref marks.targetStatus2, pay))
            After(SecondFlightAfter, Show_RewardUIAnimation_2);
    }

    private void ShowStageRewardInfo(string stageDesParam)
    {
        (Object.Find(RewardsBlock).Active, Object.Find(RankingBlock).Active) = (!IsRanked, IsRanked);
        Object.Get<Text>((IsRanked ? RankingBlock : RewardsBlock) + "/StageDesInfo").Set(Battle.chapterDes, stageDesParam);
        if (IsRanked)
            return;
        Object.Get<ItemList_RewardShowInStageDailyBattle_Controller>(RewardsBlock + "/StageReward_Loop/StageReward_List")
            .Show_RewardListInfo(Battle.rewardListLoop.ConvertAll(reward => CommonFunction.Get_DataItemConfigTemp_From_ItemID(reward.itemID, reward.count)));
        Show_StageReward_OneOff(pay: false);
    }

    /// <summary>
    /// Slot objects are numbered from 1: index 0 is Sub1.
    /// </summary>
    private SceneObject OneOffSlot(int index) => Object.Find($"{RewardsBlock}/StageReward_OneOff/StageReward_OneOff_Sub{(index + 1).ToText()}");

    private GridItemRewardInfo_DailyBattleOnUI OneOffCell(int index) =>
        OneOffSlot(index).Get<GridItemRewardInfo_DailyBattleOnUI>("RewardsItemIconOnUI_DailyBattle");

    /// <returns>Whether the reward was paid just now.</returns>
    private bool ShowOneOff(int index, ref int claim, bool pay)
    {
        SceneObject slot = OneOffSlot(index);
        // A row may have fewer than two one-off rewards; the spare slot is hidden and the method
        // returns before the list is indexed.
        slot.Active = index < Battle.rewardListOneOff.Count;
        if (!slot.Active)
            return false;
        Data_ItemID_Count_StageCount_Temp entry = Battle.rewardListOneOff[index];
        Data_ItemConfig_Temp reward = CommonFunction.Get_DataItemConfigTemp_From_ItemID(entry.itemID, entry.count);
        slot.Get<Text>("TMP_StageTarget").Value = entry.stageCount.ToText();
        OneOffCell(index).ShowItemInfo(OneOffCell(index).Object, reward);

        bool isPaidNow = pay && claim == ClaimStatus.Claimable;
        if (isPaidNow)
        {
            // The claim is marked before the save, so one save holds both the mark and the item. A
            // second call finds Claimed and pays nothing.
            claim = ClaimStatus.Claimed;
            Hub._reward_Controller.Update_PlayerAssetsData_By_Rewards(DailyStatus.OneOffSource, reward);
            JsonManager.SAVE_PLAYERGAMEDATA();
        }
        // Read after the payment, so the finished mark appears in the same draw.
        slot.Find("StageReward_Finished").Active = claim == ClaimStatus.Claimed;
        return isPaidNow;
    }

    private void Show_RewardUIAnimation_1() => FlyOneOff(0);

    private void Show_RewardUIAnimation_2() => FlyOneOff(1);

    private void FlyOneOff(int index)
    {
        GridItemRewardInfo_DailyBattleOnUI cell = OneOffCell(index);
        // The item was added and saved before this flight was scheduled, so a flight that is cut
        // short does not lose the reward.
        Hub._popup_RewardSettlement_Controller.Show([cell._dataItemConfigTemp], cell.Object.Widget!.WorldRect.Center, isShowRewardsPage: false);
    }
}
