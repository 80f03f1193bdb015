/*
 * Show_ButtonInfo decides which buttons are visible and what they cost, and OnClick_Revive tests
 * the conditions for paying again at the press. Items and gems go through Pay, which raises
 * Run.revivedTimes, the count behind both prices. The video way ends in ReviveForFree, which
 * leaves that count alone and saves the time instead. Both ways finish in Revive_ToDo, which hands
 * over to the hud.
 */
namespace Tavik.Game.Stages;

/// <summary>Prices and performs the three revives. Each paid one makes the run's next dearer.</summary>
public sealed class Button_Revive_Controller : HudComponent, IVideoAction
{
    private const string Reason = "Sys_Revive";

    private VideoOffer _video = null!;
    private VideoPrice _btnStatue;
    /// <summary>
    /// Set when the video offer is first tracked, so that showing the buttons again does not track
    /// it a second time.
    /// </summary>
    private bool _isLogicPoint;

    private static UserData_Currency Purse => Player.userData_Currency;
    private static int ItemPrice => Run.revivedTimes + 1;
    private static int _revivedCostGem => Tables.data_Game_Config_List[0].revivedCostGem;
    /// <summary>
    /// The price rises by the base cost with each paid revive: a base of 30 asks 30, then 60, then
    /// 90.
    /// </summary>
    private static int GemPrice => _revivedCostGem * (Run.revivedTimes + 1);
    private static bool OffersItem => ItemPrice < Purse.revivalTimes;

    public static bool IsFreeReviveByAD() => Player.userData_Stage is { chapterBattleTimes: not null };

    public void Show_ButtonInfo()
    {
        SceneObject item = Object.Find("Button_Revive_Item"), gems = Object.Find("Button_Revive_Gems");
        (item.Active, gems.Active) = (OffersItem, !OffersItem);
        item.Get<Text>("FreeReviveTimesInfo").Set("^UI_Common_FreeRevive", Purse.revivalTimes);
        item.Get<Text>("Item/Text_Count").Value = (-ItemPrice).ToText();
        Text price = gems.Get<Text>("Gems/Text_Count");
        (price.Value, price.Color) = (GemPrice.ToText(), Palette.Cost(Purse.gemOwnCount >= GemPrice));
        Object.Find("Button_Revive_AD").Active = IsFreeReviveByAD();
        if (IsFreeReviveByAD())
            ShowVideoOffer();
    }

    public void OnClick_Revive(RevivePayment payment)
    {
        Sounds.AudioButtonClick();
        switch (payment)
        {
            case RevivePayment.Item when OffersItem:
                Pay(ref Purse.revivalTimes, ItemPrice, DataConst.CONST_ITEM_Revive);
                break;
            // The guarded case must stand before the plain one for gems, which catches a purse
            // that is too small and only shows a message.
            case RevivePayment.Gems when Purse.gemOwnCount >= GemPrice:
                Pay(ref Purse.gemOwnCount, GemPrice, DataConst.CONST_ITEM_Gem);
                break;
            case RevivePayment.Gems:
                FloatingMessage.ShowAndLock("^Popup_Message_14", Object.Get<Button>("Button_Revive_Gems"));
                break;
            // Where the video is waived, the press goes straight to the step that follows a video,
            // so it is reported in the same way.
            case RevivePayment.Video when _btnStatue == VideoPrice.Free:
                AdPlayClosed_ToDo();
                break;
            case RevivePayment.Video:
                PressVideo();
                break;
        }
    }

    public void AdPlayClosed_ToDo()
    {
        _video.ReportSaved();
        _video.ReportShown();
        ReviveForFree();
    }

    public void Revive_ToDo() => Hud.OnCharacterRevive();

    /// <summary>
    /// The hook restarts the revive clock that PressVideo stops, for a video that is forfeited.
    /// </summary>
    protected override void OnCreate() => _video = new VideoOffer(Placements.Revive) { Forfeited = Hud.ResumeReviveTime };

    private void ShowVideoOffer()
    {
        _video.ResetPresses();
        _btnStatue = VideoOffer.IsWaived(Player.userData_Shop.utcTime_WithoutAD_Stage_Revival) ? VideoPrice.Free : VideoPrice.Video;
        Object.Find("Button_Revive_AD/AD/Line_Del").Active = _btnStatue == VideoPrice.Free;
        // A waived video is not tracked as an offer, and it leaves the flag unset, so a later
        // offer can still be tracked.
        if (_btnStatue == VideoPrice.Free || _isLogicPoint)
            return;
        _isLogicPoint = true;
        _video.Track();
    }

    private void PressVideo()
    {
        // The clock stops before the press, so that time cannot run out during a video. If none is
        // ready, it is started again below.
        Hud.stopReviveTime_WatchAD();
        VideoPress press = _video.Press();
        if (press == VideoPress.Free)
        {
            ReviveForFree();
        }
        else if (press == VideoPress.NotReady)
        {
            Hud.ResumeReviveTime();
            FloatingMessage.ShowAndLock(VideoOffer.NotReadyMessage, Object.Get<Button>("Button_Revive_AD"), height: 75);
        }
    }

    private void ReviveForFree()
    {
        Local.lastTime_StageRevive = CommonFunction.GetTimeStamp(true);
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
        Revive_ToDo();
    }

    /// <summary>
    /// The price arrives as a value worked out before the count rises, so the report names what was
    /// really paid. With one paid revive behind it, an item revive takes 2, raises the count to 2
    /// and makes the next cost 3. Through the reference the purse itself is charged, and the report
    /// gets what is left.
    /// </summary>
    private void Pay(ref int owned, int price, string itemID)
    {
        Counts.Take(ref owned, price);
        Run.revivedTimes++;
        Common_BI_Controller.BI_Use_Item(Reason, itemID, price, owned);
        Revive_ToDo();
    }
}
