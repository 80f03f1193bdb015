/*
 * Sells a given number of season points. Show_Page must run first: it sets _point and _costGems,
 * works out both prices and draws the buttons. The gem path pays and delivers in one press. The
 * video path takes several steps: each finished video raises a saved count, the pop-up is opened
 * again, and the collect button delivers once the count suffices. Both paths end in
 * Add_BattlePassPoint.
 */
namespace Tavik.Game.LiveOps;

/// <summary>Sells the points of one level, for gems or for videos. Both prices rise with each purchase of a UTC day.</summary>
public sealed class Popup_BattlePassPoint_Buy_Controller : MenuComponent, IVideoGrant
{
    private const int _costGemsBase = 50;
    private const int _costGems_MaxRatio = 6;
    private const int _costADTimes_Base = 1;
    private const int _costAD_MaxRatio = 3;
    private const int _maxADTimes_FreeCollect = 3;
    private const float MessageHeight = 70;

    private readonly VideoOffer _video = new(Placements.PassPoints);
    private int _costGems;
    private int _point;

    private SceneObject GemButton => Object.Find("Popup/Button_Group/Button_Gem");
    private SceneObject VideoButton => Object.Find("Popup/Button_Group/Button_AD");
    private static int VideoPurchasesLeft => _maxADTimes_FreeCollect - Local.todayBuyBattlePassPoint_Times_ByAD;

    public void Show_Page(int point)
    {
        _point = point;
        Object.Active = true;
        // On a new day only the purchase counts start over. The count of finished videos is left
        // alone, so videos watched earlier still pay towards the next purchase.
        if (CommonFunction.Get_Days_Offset(Local.lastBuyBattlePassPoint_UTCTime) > 0)
            Local.todayBuyBattlePassPoint_Times = Local.todayBuyBattlePassPoint_Times_ByAD = 0;
        // The first purchase of a day costs 50 gems, the second 100, and from the sixth on the
        // price stays at 300.
        _costGems = _costGemsBase * Math.Min(Local.todayBuyBattlePassPoint_Times + 1, _costGems_MaxRatio);
        // One video for the first purchase, two for the second, three for the third.
        Local.buyBattlePassPoint_needADTimes = _costADTimes_Base * Math.Min(Local.todayBuyBattlePassPoint_Times_ByAD + 1, _costAD_MaxRatio);

        Show_ButtonGroupInfo();
        Object.Get<Text>("Popup/Reward/RewardValue").Value = "+ " + point.ToText();
        Object.Get<Text>("Popup/RemainingCollectTimes").Set("^Shop_AD_Times", VideoPurchasesLeft);
    }

    public void OnClick_Add_BattlePassPoint_ByGem()
    {
        if (Player.userData_Currency.gemOwnCount < _costGems)
        {
            FloatingMessage.Show("^Popup_Message_14", GemButton, height: MessageHeight);
            return;
        }
        Counts.Take(ref Player.userData_Currency.gemOwnCount, _costGems);
        Hub.Refresh_Currency_All();
        Local.todayBuyBattlePassPoint_Times++;
        Add_BattlePassPoint("购买通行证点数-钻石");
    }

    public void OnClick_Add_BattlePassPoint_ByAD()
    {
        if (!_video.TryPlay())
            FloatingMessage.Show(VideoOffer.NotReadyMessage, VideoButton, height: MessageHeight);
        SoundManager_Controller.instance.AudioButtonClick();
    }

    public void OnClick_Add_BattlePassPoint_ByAD_Collect()
    {
        Local.todayBuyBattlePassPoint_Times_ByAD++;
        // Uses up the watched videos, so the next purchase starts from zero.
        Local.buyBattlePassPoint_finishedADTimes = 0;
        Add_BattlePassPoint("购买通行证点数-AD");
    }

    public void OnClick_ClosePage()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        ClosePage();
    }

    public void ClosePage() => Object.Active = false;

    public void FinishShopping_SaveReward()
    {
        _video.ReportSaved();
        Local.buyBattlePassPoint_finishedADTimes++;
        // Saved after each video, so that progress towards a purchase of several videos is kept if
        // the game is closed in between.
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
    }

    public void FinishShopping_ShowReward()
    {
        _video.ReportShown();
        // The season's end may have closed the pop-up during the video.
        if (Object.Active)
            Hub.Open_BattlePassPointCollect_Controller(_point);
    }

    private void Show_ButtonGroupInfo()
    {
        int watched = Local.buyBattlePassPoint_finishedADTimes, needed = Local.buyBattlePassPoint_needADTimes;
        // The super pass sets this time to its season's end, and while the waiver holds no video
        // is needed.
        bool isPaid = watched >= needed || VideoOffer.IsWaived(Player.userData_Shop.utcTime_WithoutAD_Main_BattkePass_Buy);
        // Once the day's three video purchases are used up both are false: the video button stays
        // visible but cannot be pressed.
        bool canCollect = VideoPurchasesLeft > 0 && isPaid, canWatch = VideoPurchasesLeft > 0 && !isPaid;
        Object.Find("Popup/Button_Group/Button_Collect").Active = canCollect;
        VideoButton.Active = !canCollect;
        VideoButton.Get<Button>().Interactable = canWatch;
        VideoButton.Get<Text>("Button_text").Value = $"( {watched.ToText()} / {needed.ToText()} )";
        if (canWatch)
            _video.Track();

        Text cost = GemButton.Get<Text>("Gems/Text_Count");
        (cost.Value, cost.Color) = (_costGems.ToText(), Palette.Cost(Player.userData_Currency.gemOwnCount >= _costGems));
    }

    /// <summary>
    /// Callers change their counters first, because the local save below stores them along with the
    /// purchase time that the next day check reads.
    /// </summary>
    private void Add_BattlePassPoint(string source)
    {
        Hub.GrantAndShow(source, [Prize.Of(DataConst.CONST_ITEM_BattlePassPoint, _point)], Object.Find("Popup/Reward"), showsList: false);
        Local.lastBuyBattlePassPoint_UTCTime = Now;
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
        OnClick_ClosePage();
        Hub.OpenBattlePassPage(false);
    }
}
