namespace Tavik.Game.LiveOps;

// The free opening, and the second video that shortens the wait for it.
public abstract partial class ChestCell : IVideoChest
{
    /// <summary>After a reward the video buttons rest until the next tick.</summary>
    private bool _isResting;

    public int VideoKey => Goods.shopItemID;

    private Chest.FreeOpenings Free => Chest!.Free!;
    private WaivableVideo OpenVideo => field ??= new(Free.Placement, FreeButton);
    private WaivableVideo SpeedUpVideo => field ??= new(Free.SpeedUpPlacement, SpeedUpButton);
    private SceneObject SpeedUpButton => Object.Find("Button_SpeedUp");

    public void OnClick_SpeedUp()
    {
        PlayClick();
        if (!SpeedUpVideo.Press(explainsFailure: false))
            return;
        FinishShopping_SaveReward_SpeedUp();
        FinishShopping_ShowReward_SpeedUp();
    }

    void IVideoGrant.FinishShopping_SaveReward() => FinishShopping_SaveReward(isCostAD: true);

    void IVideoGrant.FinishShopping_ShowReward() => FinishShopping_ShowReward(isCostAD: true);

    public void FinishShopping_SaveReward_SpeedUp()
    {
        SpeedUpVideo.Offer.ReportSaved();
        Free.Counter.FreeAt = SpeedUpVideo.IsWaived ? Now : Free.Counter.FreeAt - Goods.freeCDIsSpeedUp * TimeSpan.SecondsPerHour;
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    public void FinishShopping_ShowReward_SpeedUp()
    {
        SpeedUpVideo.Offer.ReportShown();
        Redraw(ShownBy.Reward);
    }

    public override void Refresh_TimeController()
    {
        if (IsFree || _isResting)
            Redraw(ShownBy.Timer);
        else
            Set_NextFreeTimeTag();
    }

    private void DrawFreeOpening(int fromPage)
    {
        DailyCounter counter = Free.Counter;
        if (counter.FreeAt == 0 && Free.FirstWait > 0)
        {
            counter.FreeAt = Now + Free.FirstWait;
            JsonManager.SAVE_PLAYERGAMEDATA();
        }
        counter.ResetIfDue(_dataShopConfig);
        TextAt("Text_CollectTimes").Set(ShopTexts.VideosLeft, counter.Remaining(Goods.ADTimes));
        Set_NextFreeTimeTag();

        OpenVideo.Disarm();
        SpeedUpVideo.Disarm();
        _isResting = fromPage == ShownBy.Reward;
        _timeSwitch = _isResting || !IsFree;
        if (!_isResting && (IsFree || SpeedUpButton.Active))
            (IsFree ? OpenVideo : SpeedUpVideo).Arm(WaivedUntil);
    }

    private void Set_NextFreeTimeTag()
    {
        SceneObject tag = Object.Find("Icon_EndTime");
        tag.Active = !IsFree;
        if (tag.Active)
            tag.Get<EndTime_UI_Controller>().Set_EndTime(Free.Counter.FreeAt, 0, CountdownType.FreeIn);
        Object.Find("Reward_Title").Widget!.Offset = new Vector2(0, tag.Active ? ChestLayout.TitleUnderCountdown : ChestLayout.Title);
        SpeedUpButton.Active = tag.Active && Goods.freeCDIsSpeedUp > 0 && Free.Counter.Remaining(Goods.ADTimes) > 0;
        SpeedUpButton.Get<Text>("Text").Set("^Shop_AD_Btn_SpeedUp", Goods.freeCDIsSpeedUp);
    }
}
