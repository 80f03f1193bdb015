/*
 * Draws one day of a sign-in list and pays out its reward. Set_PageInfo hands it the group, the
 * day and the saved status, from which Set_ButtonStatus picks one state and SetButton shows it.
 * Collecting first updates the saved status, then grants, then shows the items, and shortly after
 * has the parent list rebuilt. The second helping follows the same steps, started by a press or by
 * a finished video through IVideoGrant.
 */
namespace Tavik.Game.LiveOps;

/// <summary>One sign-in day: its reward, and a second helping for a video.</summary>
public sealed class GirdItem_ActivitySignIn_1_7_Controller : MenuComponent, IVideoCell
{
    /// <summary>
    /// Seconds between showing a reward and rebuilding the list.
    /// </summary>
    private const float RebuildAfter = 0.5f;

    // A showcased box is wider than a day.
    private const float BoxScale = 0.8f;

    private readonly VideoOffer _video = new(Placements.SignInAgain);
    private Data_ActivitySignIn_Config _group = new();
    private Data_ActivitySignIn_Status _status = new();
    /// <summary>
    /// Filled by SaveReward and read by ShowReward, so what is shown is what was granted; saving
    /// must come first.
    /// </summary>
    private List<Data_ItemConfig_Temp> _granted = [];
    /// <summary>
    /// Counts from 0, while the label shows one more.
    /// </summary>
    private int _rewardIndex;
    private bool _isVideoWaived;

    /// <summary>
    /// Signed means the first reward is taken and a second helping is left; Cleared means nothing
    /// is left. Over is an unsigned day whose turn would come at or after the group's end.
    /// </summary>
    private enum DayState
    {
        Waiting,
        Due,
        Signed,
        Cleared,
        Over,
    }

    int IVideoCell.VideoKey => _rewardIndex;

    private Data_ActivitySignIn_Reward_Temp Reward => _group.rewardData[_rewardIndex];
    /// <summary>
    /// Null when the log has no entry for this day; presses then do nothing and the day shows as
    /// waiting.
    /// </summary>
    private Data_ActivitySignIn_Status_Log? Day => _status.data_ActivitySignIn_Status_Log.ElementAtOrDefault(_rewardIndex);
    private SceneObject RewardCell => Object.Find("Reward");

    // The dispatcher brings a video's reward to the seven-day list only.
    private bool HasSecondHelping => Reward.rewardComplementSignedType != 0 && _group.rewardTimes == SignInGroup.Week;

    public void Set_PageInfo(Data_ActivitySignIn_Config group, int dayIndex, Data_ActivitySignIn_Status status)
    {
        (_group, _rewardIndex, _status) = (group, dayIndex, status);
        _video.ResetPresses();
        Object.Get<Text>("Text_Day").Set("^Popup_ActivitySignIn_Text_Day", dayIndex + 1);
        Data_ItemConfig_Temp reward = Prize.Of(Reward.rewardItemID, Reward.rewardItemCount);
        var scale = new Vector2(reward.itemType == ItemType.Box ? BoxScale : 1);
        RewardCell.Get<GridItemRewardInfo>().ShowItemInfo(RewardCell, reward, CellPage.SignIn, CellClick.Showcase, scale);
        Set_ButtonStatus();
    }

    public void OnClick_Collect()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        // A day that is already signed ignores another press.
        if (Day is not { status_ActivitySignIn: SignInStatus.NotSigned } day)
            return;

        // Without a second helping the day goes straight to Done, so the video button is not
        // offered for it.
        day.status_ActivitySignIn = HasSecondHelping ? SignInStatus.SecondCollectionLeft : SignInStatus.Done;
        _status.finishedTimes_ActivitySignIn++;
        // Days count from the group's start, not from midnight, and a missed one is not lost.
        long days = (long)Math.Ceiling((double)(Now - _status.Start) / TimeSpan.SecondsPerDay);
        // Rounds up to the next whole day from the start: 100000 seconds in is 1.16 days, so the
        // next turn comes at 2 days, 172800 seconds after the start.
        _status.nextTimes_ActivitySignIn = (_status.Start + days * TimeSpan.SecondsPerDay).ToText();
        FinishShopping_SaveReward_Base();
        FinishShopping_ShowReward_Base();
    }

    public void FinishShopping_SaveReward_Base() => SaveReward(Reward.rewardItemCount);
    public void FinishShopping_ShowReward_Base() => ShowReward("Button_Collect");

    public void OnClick_CollectAgain()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        if (Day is not { status_ActivitySignIn: SignInStatus.SecondCollectionLeft })
            return;

        // The list and day are noted before the press, because a video's reward comes back later
        // and not through this method.
        Preferences.Set(AD_VidoeScenes.SignInTypeKey, _group.rewardTimes);
        Preferences.Set(AD_VidoeScenes.SignInIndexKey, _rewardIndex);
        // A waiver skips the press altogether; otherwise only a free press goes on to the reward
        // here.
        if (!_isVideoWaived && _video.Press() != VideoPress.Free)
            return;
        // A waived video is reported as if it had been watched, while a free press is not
        // reported.
        FinishShopping_SaveReward_Again(isBI: _isVideoWaived);
        FinishShopping_ShowReward_Again(isBI: _isVideoWaived);
    }

    public void FinishShopping_SaveReward_Again(bool isBI)
    {
        if (isBI)
            _video.ReportSaved();
        // Done closes the second helping, so a further press on it is turned away.
        Day?.status_ActivitySignIn = SignInStatus.Done;
        SaveReward(Reward.rewardItemCountOther);
    }

    public void FinishShopping_ShowReward_Again(bool isBI)
    {
        if (isBI)
            _video.ReportShown();
        ShowReward("Button_CollectAgain");
    }

    /// <summary>
    /// Rebuilds the whole list rather than this cell, since signing one day also changes the shared
    /// status that the others are drawn from.
    /// </summary>
    public void Refressh_SignInPage() => Object.GetInParents<RewardList_ActivitySignIn_1_7_Controller>().Set_PageInfo(_group);

    void IVideoGrant.FinishShopping_SaveReward() => FinishShopping_SaveReward_Again(isBI: true);
    void IVideoGrant.FinishShopping_ShowReward() => FinishShopping_ShowReward_Again(isBI: true);

    /// <summary>
    /// The order matters: the end of the group is checked before a day can be due. Days are taken
    /// in turn, so with 2 finished only index 2, the third day, can be due, and only once the next
    /// time has come.
    /// </summary>
    private void Set_ButtonStatus() => SetButton(Day?.status_ActivitySignIn switch
    {
        SignInStatus.SecondCollectionLeft => DayState.Signed,
        SignInStatus.Done => DayState.Cleared,
        SignInStatus.NotSigned when _status.Next >= _status.End => DayState.Over,
        SignInStatus.NotSigned when Now >= _status.Next && _status.finishedTimes_ActivitySignIn == _rewardIndex => DayState.Due,
        _ => DayState.Waiting,
    });

    private void SetButton(DayState state)
    {
        // Only the first signed day offers its video.
        bool offersVideo = state == DayState.Signed && Local.activitySignIn_7_ADButton_QKStatus == 0;
        // Raising the counter claims the offer: the first signed cell finds 0 and leaves 1, so
        // later signed cells show no video button. The waiver is settled here, and the offer is
        // tracked only if a video is really needed.
        if (offersVideo)
        {
            Local.activitySignIn_7_ADButton_QKStatus++;
            _isVideoWaived = VideoOffer.IsWaived(Player.userData_Shop.utcTime_WithoutAD_Main_Sign);
            Object.Find("Button_CollectAgain/Icon/Line_Del").Active = _isVideoWaived;
            if (!_isVideoWaived)
                _video.Track();
        }
        // Each part is set on or off for the new state, so a cell that is drawn again keeps
        // nothing from its last one.
        Object.Find("Button_Collect").Active = Object.Find("Fx_Today").Active = state == DayState.Due;
        Object.Find("Button_CollectAgain").Active = offersVideo;
        Object.Find("Button_Over").Active = state == DayState.Over;
        Object.Find("Icon_Clear").Active = state == DayState.Cleared;
        Object.Find("Icon_Signed").Active = state == DayState.Signed;
    }

    private static List<Data_ItemConfig_Temp> Get_ReardList_From_Box(Data_ItemConfig_Temp item) => CommonFunction.Get_RewardList_SplitBox([item]);

    /// <summary>
    /// A box is split into its contents before the grant, so the player receives the items and not
    /// the box.
    /// </summary>
    private void SaveReward(int count)
    {
        _granted = Get_ReardList_From_Box(Prize.Of(Reward.rewardItemID, count));
        Hub.Grant(DataConst.CONST_BI_System_Activity_SignIn, _granted, RewardCell);
    }

    /// <summary>
    /// The used button is hidden at once, since the rebuild that redraws the states comes only
    /// after the delay.
    /// </summary>
    private void ShowReward(string spentButton)
    {
        Hub.ShowGranted(_granted, RewardCell, showsList: true);
        Object.Find(spentButton).Active = false;
        After(RebuildAfter, Refressh_SignInPage);
    }
}
