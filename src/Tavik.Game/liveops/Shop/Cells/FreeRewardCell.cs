/*
 * Gives out a currency for a watched video, or at once while the video is waived, and then counts
 * down to the next turn. Draw reads the counter and shows either the wait button with its time or
 * the free button, arming the video only for the latter. A press pays out here only when the video
 * is waived. After a played video Press returns false, so the save and show steps have to be
 * called from outside.
 */
namespace Tavik.Game.LiveOps;

/// <summary>A currency for a video, some times a day.</summary>
public abstract class FreeRewardCell(int goodsType, string placement, DailyCounter counter, ShopField<long> waivedUntil) : ShopCell, IVideoCell
{
    public int VideoKey => Goods.shopItemID;

    // The shortage pop-up takes from the same count.
    protected override long SharedState => counter.FreeAt;

    /// <summary>
    /// Built on first use, because the button is looked up under the cell's object, and then kept,
    /// because it holds the armed state.
    /// </summary>
    private WaivableVideo Video => field ??= new(placement, FreeButton);
    private SceneObject FreeButton => Object.Find("Button_Group/Button_Free");
    private SceneObject WaitButton => Object.Find("Button_Group/Button_CD");

    public override bool CanShow(int type) => type == goodsType;

    public override void OnClick_Buy()
    {
        PlayClick();
        if (WaitButton.Active)
        {
            FloatingMessage.Show(ShopTexts.StillWaiting, WaitButton, height: ShopTexts.MessageHeight);
        }
        else if (Video.Press())
        {
            FinishShopping_SaveReward();
            FinishShopping_ShowReward();
        }
    }

    public void FinishShopping_SaveReward()
    {
        Video.Offer.ReportSaved();
        counter.Take(Goods.costFreeCD, Goods.ADTimes);
        Hub.Grant(Goods.title, [Goods.Reward()], Object);
    }

    public void FinishShopping_ShowReward()
    {
        Video.Offer.ReportShown();
        Redraw(ShownBy.Reward);
        RewardToDo();
        // Draw leaves a free button unarmed when it runs for ShownBy.Reward. With the switch on,
        // the timed refresh finds the counter free, redraws and arms it.
        _timeSwitch = true;
    }

    public void RewardToDo() => Hub.ShowGranted([Goods.Reward()], Object.Find("Text_Value"), showsList: false);

    public override void Refresh_TimeController()
    {
        if (counter.IsFree)
            Redraw(ShownBy.Timer);
        else
            WaitButton.Get<Text>("Text").Set("^Shop_AD_Btn_TimeController", EndTime_UI_Controller.DescribeWait(counter.SecondsLeft));
    }

    protected override void Draw(int fromPage)
    {
        Video.Disarm();
        // Comes before the reads below, so that the videos left and the wait are those of the
        // current period.
        counter.ResetIfDue(_dataShopConfig);
        TextAt("Reward_Title").Value = Goods.title;
        TextAt("Reward_Title/Reward_Info1").Value = Goods.des;
        TextAt("Text_Value").Value = "+ " + Goods.rewardItemCount.ToText();
        TextAt("Text_CollectTimes").Set(ShopTexts.VideosLeft, counter.Remaining(Goods.ADTimes));
        _timeSwitch = WaitButton.Active = !counter.IsFree;
        FreeButton.Active = !_timeSwitch;
        if (_timeSwitch)
            Refresh_TimeController();
        else if (fromPage != ShownBy.Reward)
            Video.Arm(waivedUntil(Player.userData_Shop));
    }
}
