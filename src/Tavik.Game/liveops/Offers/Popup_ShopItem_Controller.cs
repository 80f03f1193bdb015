/*
 * Runs the offer pop-up from choosing a group to closing. Show_Popup_ShopTrigger takes a group
 * from ChooseGroup and sends it down the one-off or the triggered path; both end in Open, which
 * settles the sale window, fills the card and saves. OnClick_Close only starts the shrinking, and
 * FinishClosing then resets the object through Hide and counts the closed offer. The window lives
 * in the saved log and is copied to the config row that the card reads.
 */
namespace Tavik.Game.LiveOps;

/// <summary>Pops up one gift pack that suits the moment, and shrinks into the shop button when it is closed.</summary>
public sealed partial class Popup_ShopItem_Controller : MenuComponent
{
    /// <summary>Seconds from one offer to the next.</summary>
    public const int _popupCD = 600;

    private const int ShortestWindow = 60;
    private const int ExtendedWindow = 300;
    private const float OpenSeconds = 0.25f;
    private const float CloseSeconds = 0.5f;

    private SceneObject _ob_BG = null!;
    private Shop_Popup _shop_Popup_1 = null!;

    private SceneObject _ob_shop => Hub.Object.GetInChildren<Icon_Shop_Controller>().Object;

    /// <param name="_p_type">An <see cref="OfferMoment"/>.</param>
    public void Show_Popup_ShopTrigger(int _p_type)
    {
        if (Tables.data_Shop_Config_List is not { Count: > 0 } groups)
        {
            Log.Trace("弹窗序列: 配置数据不存在。");
            return;
        }
        int groupID = ChooseGroup(_p_type);
        if (groupID == NoGroup)
        {
            Log.Trace("弹窗序列: _f_shopGroupID == 0");
            return;
        }
        // Remembered before the row and its log are looked up, so a group that turns out not to
        // open still counts as the last one in ChooseGroup.
        Local.lastShopGroupID = groupID;
        Data_Shop_Config? group = groups.Find(each => each.shopGroupID == groupID);
        if (group?.openType == ShopOpenType.OnceGift)
            OpenType4_Popup_Todo(group);
        else if (group?.openType == ShopOpenType.TriggeredGift)
            OpenType5_Popup_Todo(group);
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
    }

    /// <summary>A one-off gift is shown only within its first window.</summary>
    public void OpenType4_Popup_Todo(Data_Shop_Config group)
    {
        if (GiftLogs.OnceLog(group.shopGroupID) is not { } log)
        {
            Log.Trace("弹窗序列: shopOnceLog_Temp_List数据不存在。");
        }
        else if (log.shopStatus == OfferStatus.Open)
        {
            Hub.Set_GroupHero_Character(false);
            // The end is passed by reference, so a window stretched in Open is written into the
            // saved log as well.
            Open(group, log.startTimeUTC, ref log.endTimeUTC);
        }
    }

    /// <summary>A triggered gift that is not running gets a new window.</summary>
    public void OpenType5_Popup_Todo(Data_Shop_Config group)
    {
        if (GiftLogs.TriggerLog(group.shopGroupID) is not { } log)
        {
            Log.Trace("弹窗序列: shopTriggerLog_Temp_List数据不存在。");
            return;
        }
        // A running gift keeps its start and end; otherwise the window starts now and lasts the
        // group's onceGiftTime.
        if (log.shopStatus != OfferStatus.Open)
        {
            Hub.Set_GroupHero_Character(false);
            (log.shopStatus, log.startTimeUTC, log.endTimeUTC) = (OfferStatus.Open, Now, Now + group.onceGiftTime);
        }
        Open(group, log.startTimeUTC, ref log.endTimeUTC);
    }

    public void OnClick_Close()
    {
        // The backdrop doubles as a guard: it goes off at the first press, so a second press
        // during the shrinking cannot close and count the offer twice. Hide turns it on again.
        if (!_ob_BG.Active)
            return;
        _ob_BG.Active = false;
        Hub.Set_GroupHero_Character(true);
        Hub.CloseTipsInfoPopup();
        SoundManager_Controller.instance.AudioButtonClick();
        Object.TweenPosition(_ob_shop.Widget!.WorldRect.Center, CloseSeconds);
        // Both tweens last equally long, so finishing on the scale alone also lets the move run
        // its length.
        Object.TweenScale(0, CloseSeconds).Then(FinishClosing);
    }

    public void OnClick_BG() => Hub.CloseTipsInfoPopup();

    public void Hide()
    {
        // Tweens stop first, or a running one would go on changing the position and scale that are
        // reset below.
        Object.KillTweens();
        (Object.Active, _ob_BG.Active) = (false, true);
        (Object.Widget!.Offset, Object.LocalScale) = (Vector2.Zero, Vector2.One);
        Hub.Set_GroupHero_Character(true);
    }

    protected override void OnCreate()
    {
        _ob_BG = Object.Find("Dimed");
        _shop_Popup_1 = Object.GetInChildren<Shop_Popup>();
    }

    private void Open(Data_Shop_Config group, double start, ref double end)
    {
        // With 45 seconds left, or none, the offer ends 300 seconds from now; with 60 or more it
        // keeps its end. The player thus gets at least a minute to decide.
        if (end - Now < ShortestWindow)
            end = Now + ExtendedWindow;
        (group.startTimeUTC, group.endTimeUTC) = (start, end);
        Log.Trace("弹窗序列: 展示商品信息");
        Local.nextShopPopupTimeUTC = Now + _popupCD;
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.ShopOffer, group.shopGroupID);

        SceneObject card = _shop_Popup_1.Object;
        // The card is switched on as well as the pop-up, because Shop_Popup turns the card off by
        // itself when an offer ends.
        Object.Active = card.Active = true;
        _shop_Popup_1.Show_ShopItemInfo(group, group.dataShopItemConfigs[0]);
        // The note that an ended offer leaves behind must not show while the card grows over it.
        SceneObject note = Object.Find("Popup/Text_Ended");
        (note.Active, card.LocalScale) = (false, Vector2.Zero);
        // The note lies behind the card and comes back once the card has grown to full size and
        // covers it.
        card.TweenScale(1, OpenSeconds).Eased(Ease.OutBack).Then(() => note.Active = true);
        SoundManager_Controller.instance.AudioPageOpen();
        // Comes after the window is settled, so the save holds a stretched end.
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    private void FinishClosing()
    {
        Hide();
        // Counted only on this path: a purchase calls Hide directly and leaves the number alone.
        // Above zero, ChooseGroup no longer forces the starter pack.
        Player.userData_Shop.shopItem_PopupTimes++;
        JsonManager.SAVE_PLAYERGAMEDATA();
    }
}
