/*
 * Runs an offer from opening to reward. Show_Page fetches the offer, brings the day's count up to
 * date and draws the panel. A press that comes back as Free grants at once; otherwise the reward
 * arrives through IVideoGrant, which runs the same save and show steps with isBI true. While
 * _timeSwitch is on, a wait is running and collecting is refused.
 */
namespace Tavik.Game.LiveOps;

/// <summary>Offers a missing currency for a video, some times a day.</summary>
public abstract class VideoShortagePopup(string placement, DailyCounter counter, string remainingKey, string waitKey) : TickingComponent, IVideoGrant
{
    private const float NotReadyHeight = 70;

    private readonly VideoOffer _video = new(placement);
    /// <summary>
    /// Kept so that the timer can open the same page again when the wait ends.
    /// </summary>
    private int _type;
    private Data_ShopItem_Temp _offer = new();

    protected DailyCounter Counter => counter;

    protected SceneObject VideoPanel => Object.Children[0];

    private SceneObject CollectButton => VideoPanel.Find("Button_Collect");
    private SceneObject WaitButton => VideoPanel.Find("Button_CD");

    /// <summary>Stays shut while the offer's table has not arrived.</summary>
    /// <param name="fromPage">A <see cref="ShownBy"/>.</param>
    public void Show_Page(int type, int fromPage)
    {
        if (FindOffer() is not { } offer)
            return;
        (_type, _offer) = (type, offer);
        _video.ResetPresses();
        Object.Active = true;
        // Must come before drawing, or the panel would show yesterday's remaining count.
        counter.ResetIfDue();
        // Cleared here because an override of ShowPanel may skip ShowOffer, as gold does when it
        // points to the shop; an old wait would otherwise stay on.
        _timeSwitch = false;
        ShowPanel(offer, fromPage);
    }

    public void OnClick_Collect()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        if (_timeSwitch)
        {
            FloatingMessage.Show(ShopTexts.StillWaiting, WaitButton, height: ShopTexts.MessageHeight);
            return;
        }
        VideoPress press = _video.Press();
        if (press == VideoPress.NotReady)
            FloatingMessage.Show(VideoOffer.NotReadyMessage, CollectButton, height: NotReadyHeight);
        // Any other result grants nothing here.
        if (press != VideoPress.Free)
            return;
        FinishShopping_SaveReward(isBI: false);
        FinishShopping_ShowReward(isBI: false);
    }

    /// <param name="isBI">A video earned the reward.</param>
    public void FinishShopping_SaveReward(bool isBI)
    {
        if (isBI)
            _video.ReportSaved();
        // With ADTimes at 3, the first two takes wait costFreeCD seconds and the third waits until
        // midnight.
        counter.Take(_offer.costFreeCD, _offer.ADTimes);
        Hub.Grant(_offer.title, [_offer.Reward()], CollectButton);
    }

    public virtual void FinishShopping_ShowReward(bool isBI)
    {
        if (isBI)
            _video.ReportShown();
        ClosePage();
        RewardToDo();
    }

    public void RewardToDo() => Hub.ShowGranted([_offer.Reward()], VideoPanel.Find("Reward"), showsList: false);

    void IVideoGrant.FinishShopping_SaveReward() => FinishShopping_SaveReward(isBI: true);

    void IVideoGrant.FinishShopping_ShowReward() => FinishShopping_ShowReward(isBI: true);

    /// <summary>
    /// When the wait is over the page is drawn anew, which also resets the count if midnight has
    /// passed. Passing Timer keeps that redraw from being tracked as a new view.
    /// </summary>
    public override void Refresh_TimeController()
    {
        if (counter.IsFree)
            Show_Page(_type, ShownBy.Timer);
        else
            WaitButton.Get<Text>("Text").Set(waitKey, EndTime_UI_Controller.DescribeWait(counter.SecondsLeft));
    }

    public void OnClick_ClosePage()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        ClosePage();
    }

    public virtual void ClosePage() => Object.Active = false;

    protected abstract Data_ShopItem_Temp? FindOffer();

    protected virtual void ShowPanel(Data_ShopItem_Temp offer, int fromPage) => ShowOffer(fromPage);

    /// <summary>
    /// Null when the table, the group or its first goods is missing, which keeps Show_Page from
    /// opening.
    /// </summary>
    protected static Data_ShopItem_Temp? FirstGoodsOf(int groupID) =>
        Tables.data_Shop_Config_List?.Find(group => group.shopGroupID == groupID)?.dataShopItemConfigs.FirstOrDefault();

    /// <summary>
    /// Reads _offer, so Show_Page stores it first. The refresh at the end of the wait branch fills
    /// in the remaining time at once instead of leaving the button's text until the next tick.
    /// </summary>
    protected void ShowOffer(int fromPage)
    {
        VideoPanel.Get<Text>("Reward/RewardValue").Value = "+ " + _offer.rewardItemCount.ToText();
        VideoPanel.Get<Text>("Text_CollectTimes").Set(remainingKey, counter.Remaining(_offer.ADTimes));
        _timeSwitch = WaitButton.Active = !counter.IsFree;
        CollectButton.Active = !_timeSwitch;
        if (_timeSwitch)
            Refresh_TimeController();
        if (fromPage == ShownBy.Player)
            _video.Track();
    }
}
