/*
 * Shows one chapter of a track and lets the player claim its rewards. The page calls
 * Show_Activity_ChapterRewardsInfo, which keeps the track and the entry for a later click and puts
 * the row in one of three states. OnClick_Collect marks the claim first, then grants the rewards,
 * and last redraws the row and shows what was granted.
 */
namespace Tavik.Game.LiveOps;

/// <summary>One chapter of a track: its rewards, and its progress, its claim button or its tick.</summary>
public sealed class GirdItem_Activity_ChapterRewards_Controller : MenuComponent
{
    private const float IconScale = 0.75f;
    private const float MessageShift = -5;

    private ChapterTrack _track = ChapterTrack.All[0];
    private Data_ActivityChapterReward_Temp _rewardInfo = new();

    public void Show_Activity_ChapterRewardsInfo(ChapterTrack track, Data_ActivityChapterReward_Temp rewardInfo)
    {
        (_track, _rewardInfo) = (track, rewardInfo);
        int chapterID = rewardInfo.chapterID;
        Object.Get<Image>().Color = track.Color;
        Object.Get<Text>("Text_Title").Set("^Activity_ChapterReward_Condition", chapterID);
        Set_RewardsInfo();

        // A chapter with no saved entry gets one here, as not claimed, so even drawing a row can
        // add to the save's data in memory.
        bool isClaimed = track.Get_ChapterReward_StatusData(chapterID).value2 == ChapterTrack.Claimed;
        bool isWon = Player.userData_Stage.highestWinChapter >= chapterID;
        // Exactly one of the three is active: the tick once claimed, the button when won but not
        // claimed, the progress otherwise. Ownership plays no part, so a won chapter offers its
        // button on an unbought track too, and the click then brings the message.
        Object.Find("Icon_Collected").Active = isClaimed;
        Object.Find("Button_Collect").Active = !isClaimed && isWon;
        Object.Find("Progress").Active = !isClaimed && !isWon;
        ShowChapter(chapterID);
    }

    public void OnClick_Collect()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        // False means that the track is not owned. Nothing has been marked, so the method must
        // leave before the grant.
        if (!_track.Update_ChapterReward_StatusData(_rewardInfo.chapterID))
        {
            Show_Message();
            return;
        }
        FinishShopping_SaveReward(GetRewardList_For_ShowOnUI());
        FinishShopping_ShowReward();
    }

    /// <summary>
    /// The text ends in the track and the chapter: chapter 5 of track 2 gives "-2-5".
    /// </summary>
    private void FinishShopping_SaveReward(List<Data_ItemConfig_Temp> rewards) =>
        Hub.Grant($"活动章节列表礼包-{_track.Number.ToText()}-{_rewardInfo.chapterID.ToText()}", rewards, Object);

    private void FinishShopping_ShowReward()
    {
        // The claim is already marked, so redrawing replaces the button with the tick.
        Show_Activity_ChapterRewardsInfo(_track, _rewardInfo);
        Hub.ShowGranted(GetRewardList_For_ShowOnUI(), Object, showsList: true);
    }

    private void Set_RewardsInfo() => Object.Find("RewardList").ShowCells<Data_ItemConfig_Temp, GridItemRewardInfo_ChapterRewardOnUI>(
        ItemCellLayout.ChapterRewardTemplate, GetRewardList_For_ShowOnUI(), ShowIcon);

    private List<Data_ItemConfig_Temp> GetRewardList_For_ShowOnUI() => _rewardInfo.rewardList.ConvertAll(Prize.Of);

    private static void ShowIcon(GridItemRewardInfo_ChapterRewardOnUI cell, Data_ItemConfig_Temp reward)
    {
        cell.ShowItemInfo(cell.Object, reward);
        // The scale shrinks the frame as drawn. The cell's own size is cut by the same factor, or
        // it would still take up full-size room in the row.
        cell.Object.Find("ItemFrame").LocalScale = new Vector2(IconScale);
        cell.Object.Widget!.SizeDelta = ItemCellLayout.Size * IconScale;
    }

    /// <summary>
    /// A chapter missing from the stage table leaves the picture and the progress as they were.
    /// </summary>
    private void ShowChapter(int chapterID)
    {
        if (Tables.data_StageGeneral_Config_List.Find(row => row.chapterID == chapterID) is not { } chapter)
            return;
        // A chapter with no saved status counts as 0 rooms won.
        int rooms = Player.userData_Stage.stageGeneral_Status.Find(status => status.chapterID == chapterID)?.highestWinStageIndex ?? 0;
        Object.Get<ProgressBar_Controller>("Progress").Show_Progress(rooms, chapter.chapterStageCount);
        Object.Get<Image>("Chapter").Show("Icon/Stage/" + chapter.chapterIcon);
    }

    private void Show_Message() => UI_Main_Controller.MessageAt(Object.Find("Button_Collect"), MessageShift)
        .Set_Message("^Activity_ChapterReward_Buy_Message", FloatingMessage.FontSize, Color.White, 70, 0.75f, Popup_MainPageMessageController.AlignRight);
}
