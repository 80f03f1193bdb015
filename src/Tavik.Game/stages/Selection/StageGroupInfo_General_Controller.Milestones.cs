/*
 * Shows a chapter's three milestones on its card and pays out their rewards. Set_StageTargetInfo
 * sets the card's width and fills each group from the table row and the saved progress, so both
 * fields must be set before it unfolds the card, as ShowStageGroupInfo does. A collect button
 * leads to Collect, which marks the milestone claimed in the progress record, redraws the card and
 * then grants the rewards. The groups are found by the names that ChapterListLayout gives them.
 */
namespace Tavik.Game.Stages;

public sealed partial class StageGroupInfo_General_Controller
{
    private const string RewardSource = "常规关卡1次性";
    private const float UnreachedAlpha = 0.25f;

    /// <summary>Unfolds the card and fills its milestones, or folds it up to its head.</summary>
    public void Set_StageTargetInfo(bool isActive)
    {
        // Set_ScrollRect adds up these widths, so cards have to be folded or unfolded before the
        // row is scrolled.
        Object.Widget!.Width = isActive ? ChapterListLayout.CardWidth : ChapterListLayout.HeadWidth;
        for (int number = 1; number <= Milestone.Count; number++)
        {
            GroupOf(number).Active = isActive;
            if (isActive)
                ShowMilestone(number);
        }
    }

    public void OnClick_CollectReward1() => Collect(1);

    public void OnClick_CollectReward2() => Collect(2);

    public void OnClick_CollectReward3() => Collect(3);

    private SceneObject GroupOf(int number) => Object.Find("StageInfo_Sub_" + number.ToText());

    private void ShowMilestone(int number)
    {
        SceneObject group = GroupOf(number);
        var milestone = Milestone.Of(dataStageGeneralConfig, number);
        int best = stageGroupInfo.highestWinStageIndex;
        // Progress within this milestone alone: with a previous target of 5, a target of 10 and a
        // best of 7 it is 2 / 5 = 0.4. It is not limited here, so a best of 3 gives -0.4 and one
        // of 12 gives 1.4. The cast keeps the division from dropping the fraction.
        float fill = (float)(best - milestone.Previous) / (milestone.Target - milestone.Previous);
        group.Get<Image>("StageSubProgress/ProgressBarPoint").Fill = fill;
        Text mark = group.Get<Text>("StageSubProgress/ProgressBarText");
        (mark.Value, mark.Color) = (milestone.Target.ToText(), Color.White.WithAlpha(fill < 1 ? UnreachedAlpha : 1));
        group.Get<Text>("StageRoomCount").Set(DataConst.CONST_Local_Page_StageSelect_General_SubStageRoomCount, milestone.Target);
        group.Get<Text>("StageProgressInfo/Text_ProgressInfo").Value = $"{best.ToText()} / {milestone.Target.ToText()}";

        group.Get<Image>("StageRewardIcon").Enabled = group.Find("Fx_Rotate_Gold").Active = group.Find("Fx_Star_Gold").Active = number == Milestone.Count;
        ShowReward(group.Find("StageRewardIcon/ItemReward1"), milestone.First);
        ShowReward(group.Find("StageRewardIcon/ItemReward2"), milestone.Second);

        int claim = Milestone.Claim(stageGroupInfo, number);
        group.Find("StageProgressInfo").Active = claim == ClaimStatus.NotReached;
        group.Find("StageGetReward_Btn").Active = claim == ClaimStatus.Claimable;
        group.Find("StageGetRewardStatus").Active = group.Find("StageGetRewardCollectedMask").Active = claim == ClaimStatus.Claimed;
    }

    private static void ShowReward(SceneObject cell, Data_ItemConfig_Temp reward)
    {
        cell.Active = reward.itemID != "";
        if (cell.Active)
            cell.Get<GridItemRewardInfo>().ShowItemInfo(cell, reward, CellPage.Other, CellClick.Tip, Vector2.One);
    }

    private void Collect(int number)
    {
        SoundManager_Controller.instance.AudioButtonClick();
        Hub.CloseTipsInfoPopup();
        var milestone = Milestone.Of(dataStageGeneralConfig, number);
        // A reference into the progress record, so the assignment below is what makes a second
        // press stop at the check.
        ref int claim = ref Milestone.Claim(stageGroupInfo, number);
        if (stageGroupInfo.highestWinStageIndex < milestone.Target || claim != ClaimStatus.Claimable)
            return;
        Common_BI_Controller.BI_ChapterReward(stageGroupInfo.chapterID.ToText(), number.ToText());
        claim = ClaimStatus.Claimed;
        // False keeps the card unfolded even after the last claim, so the group is still active
        // when its icon is used below as the rewards' starting point.
        ShowStageGroupInfo(stageGroupInfo, false);

        bool isLast = number == Milestone.Count;
        Data_ItemConfig_Temp[] offered = isLast ? [milestone.First] : [milestone.First, milestone.Second];
        Data_ItemConfig_Temp[] rewards = [.. offered.Where(reward => reward.itemID != "")];
        SceneObject from = GroupOf(number).Find("StageRewardIcon");
        Hub.Grant(RewardSource, rewards, from);
        // A box opens itself. The last milestone's box is also listed on the rewards page, which stays until the player closes it.
        bool hasBox = rewards.Any(reward => reward.itemType == ItemType.Box);
        if (isLast || !hasBox)
            Hub._popup_RewardSettlement_Controller.Show(rewards, from.Widget!.WorldRect.Center, isShowRewardsPage: hasBox);
    }
}
