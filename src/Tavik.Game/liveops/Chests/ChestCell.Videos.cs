/*
 * Adds the video side of a chest: the free opening, its countdown and the speed-up.
 * DrawFreeOpening disarms both videos, then arms the one that fits the chest's state. The timer
 * calls back through Refresh_TimeController, which redraws when the state may have changed and
 * otherwise only updates the countdown. Saving and showing are separate steps, also reachable
 * through IVideoGrant, and saving comes first because showing redraws from the saved counter.
 */
namespace Tavik.Game.LiveOps;

// The free opening, and the second video that shortens the wait for it.
public abstract partial class ChestCell : IVideoChest
{
    /// <summary>After a reward the video buttons rest until the next tick, which reports them as on offer again.</summary>
    private bool _isNeedLogicPointed_Speed;

    public int VideoKey => Goods.shopItemID;

    /// <summary>
    /// Valid only for a known chest with free openings; Draw checks this before it calls
    /// DrawFreeOpening.
    /// </summary>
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
        // FreeAt is in seconds and freeCDIsSpeedUp in hours: a value of 2 brings the opening 7200
        // seconds nearer. When the video is waived the whole wait is dropped.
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
        if (IsFree || _isNeedLogicPointed_Speed)
            Redraw(ShownBy.Timer);
        else
            Set_NextFreeTimeTag();
    }

    /// <summary>
    /// The order matters. Asking for the next free time may start the first wait, and reading
    /// today's count may reset it; both must be done before the tag and the speed-up button are set
    /// from the counter.
    /// </summary>
    private void DrawFreeOpening(int fromPage)
    {
        bool isFree = Now >= Get_UTCTime_NextFreeReward_AND_KeyID();
        TextAt("Text_CollectTimes").Set(ShopTexts.VideosLeft, Math.Max(0, Goods.ADTimes - Get_Today_CollectTimes()));
        Set_NextFreeTimeTag();

        OpenVideo.Disarm();
        SpeedUpVideo.Disarm();
        _isNeedLogicPointed_Speed = fromPage == ShownBy.Reward;
        // The timer stays on while the chest waits or the buttons rest. After a reward neither
        // video is armed; the next tick redraws with ShownBy.Timer, which clears the rest and arms
        // one.
        _timeSwitch = _isNeedLogicPointed_Speed || !isFree;
        if (!_isNeedLogicPointed_Speed && (isFree || SpeedUpButton.Active))
            (isFree ? OpenVideo : SpeedUpVideo).Arm(WaivedUntil);
    }

    /// <summary>When the chest is next free. Its first wait starts when this is first asked.</summary>
    private long Get_UTCTime_NextFreeReward_AND_KeyID()
    {
        // Zero means that no time has been set yet. The silver chest then waits 1800 seconds, half
        // an hour; the hero chest has no first wait, stays at zero and so is due at once.
        if (Free.Counter.FreeAt == 0 && Free.FirstWait > 0)
        {
            Free.Counter.FreeAt = Now + Free.FirstWait;
            JsonManager.SAVE_PLAYERGAMEDATA();
        }
        return Free.Counter.FreeAt;
    }

    private int Get_Today_CollectTimes()
    {
        Free.Counter.ResetIfDue(_dataShopConfig);
        return Free.Counter.TakenToday;
    }

    private void Set_NextFreeTimeTag()
    {
        SceneObject tag = Object.Find("Icon_EndTime");
        tag.Active = !IsFree;
        if (tag.Active)
            tag.Get<EndTime_UI_Controller>().Set_EndTime(Free.Counter.FreeAt, 0, CountdownType.FreeIn);
        Object.Find("Reward_Title").Widget!.Offset = tag.Active ? ChestLayout._vector_1 : ChestLayout._vector_2;
        // Speeding up is offered only during a wait, when the goods allow it and an opening is
        // left for today.
        SpeedUpButton.Active = tag.Active && Goods.freeCDIsSpeedUp > 0 && Free.Counter.Remaining(Goods.ADTimes) > 0;
        SpeedUpButton.Get<Text>("Text").Set("^Shop_AD_Btn_SpeedUp", Goods.freeCDIsSpeedUp);
    }
}
