/*
 * Runs the page on which the player views and buys the chapter-reward tracks. Opening it with
 * isInit true fills the tabs and sub pages from the table, while a click on a tab only switches
 * between pages already filled. A purchase starts in OnClick_Buy, and FinishShopping_ShowReward
 * afterwards redraws what is owned. Ownership is kept in the save and read through ChapterTrack,
 * so the page holds no state of its own.
 */
using static Tavik.Game.Sdk.PurchaseManager;

namespace Tavik.Game.LiveOps;

/// <summary>The chapter-reward tracks, one behind each tab, with their prices.</summary>
public sealed class Popup_Activity_ChapterRewards_Controller : MenuComponent, IBuyPage
{
    public void Open_Page_Activity_ChapterReward(bool isInit)
    {
        if (isInit)
            Init_RewardInfo();
        Object.Active = true;
        SoundManager_Controller.instance.AudioPageOpen();
    }

    public void OnClick_Show_SubPage_Reward(ChapterTrack track)
    {
        SoundManager_Controller.instance.AudioButtonClick();
        ClosePopupTips();
        // False keeps the rows as filled. True would fill them again and go back to the first
        // track.
        Open_Page_Activity_ChapterReward(isInit: false);
        Set_ShowStatus(track);
    }

    public void OnClick_Buy(ChapterTrack track)
    {
        SoundManager_Controller.instance.AudioButtonClick();
        ClosePopupTips();
        // The button's text tells Buy_ToDo whether a price was on show. The title names the track
        // in the order, and ChapterTrack.MarkBought looks for the same title.
        Buy_ToDo(track.Row?.price ?? "", SubPage(track).Get<Text>("Button_Buy/Text").Value, track.Title,
            new OrderGoods { name = track.Row?.name ?? "", picture = track.Picture });
    }

    public void Close_Page()
    {
        Object.Active = false;
        ClosePopupTips();
        Hub.ShowMainPage();
        Hub.Refresh_BattlePass_SeasonReward();
    }

    public void ClosePopupTips() => Hub.CloseTipsInfoPopup();

    public void OnClick_CloseTips() => ClosePopupTips();

    public bool Sells(PurchaseOrder order) => true;

    /// <summary>
    /// This only redraws. Ownership is read again for all tracks, whichever the order was for, so
    /// the bought one must be marked before this call.
    /// </summary>
    public void FinishShopping_ShowReward(PurchaseOrder order)
    {
        foreach (ChapterTrack track in ChapterTrack.All)
            ShowOwnership(track);
    }

    /// <summary>
    /// These paths repeat the names given in TrackLayout and must change with them.
    /// </summary>
    private SceneObject SubPage(ChapterTrack track) => Object.Find("Popup/SubPage_Reward_" + track.Number.ToText());
    private SceneObject Tab(ChapterTrack track) => Object.Find("Popup/Tabs/Button_Reward_" + track.Number.ToText());

    private void Buy_ToDo(string productId, string priceText, string title, OrderGoods goods)
    {
        // A track without a table row arrives here with an empty id, and neither that nor "0"
        // starts a purchase.
        if (productId is "" or "0")
            return;
        // A purchase starts only when the button already showed a price. If the price has become
        // available since, this click just refills the page to show it, and buying takes another
        // click.
        if (priceText != "")
            MainScenes.instance.Purchase_Buy(productId, title, title, BuyPage.Track, Object, [], goods);
        else if (MainScenes.instance.Purchase_GetPriceString(productId) != "")
            Open_Page_Activity_ChapterReward(isInit: true);
    }

    private void Init_RewardInfo()
    {
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.ChapterRewards, ReportedAction.Shown);
        Set_ShowStatus(ChapterTrack.All[0]);
        foreach (ChapterTrack track in ChapterTrack.All)
        {
            // A track without a row loses its tab, its sub page is left unfilled, and the other
            // tracks are still set up.
            Tab(track).Active = track.Row is not null;
            if (track.Row is { } row)
                Set_Reward_Sub(track, row);
            else
                Log.Error($"There is no row for chapter track {track.Number}.");
        }
    }

    private void Set_ShowStatus(ChapterTrack shown)
    {
        foreach (ChapterTrack track in ChapterTrack.All)
        {
            // Records compare by value, and the tracks differ in their numbers, so one page
            // matches.
            SubPage(track).Active = track == shown;
            Tab(track).Get<Image>().Show(track == shown ? track.TabFace : Face.TabOff);
        }
    }

    private void Set_Reward_Sub(ChapterTrack track, Data_ActivityChapterReward_Config row)
    {
        SceneObject page = SubPage(track);
        page.Get<Text>("Text_Title").Value = Tab(track).Get<Text>("Text").Value = row.name;
        page.Get<Text>("Text_Des").Value = row.des;
        page.Find("ScrollRect/RewardList").ShowCells(TrackLayout.RowTemplate, row.rewardInfo,
            (GirdItem_Activity_ChapterRewards_Controller cell, Data_ActivityChapterReward_Temp entry) =>
                cell.Show_Activity_ChapterRewardsInfo(track, entry));
        ShowOwnership(track);
    }

    /// <summary>
    /// Runs when the page is filled and again after a purchase. The price written here is the text
    /// that OnClick_Buy later reads back.
    /// </summary>
    private void ShowOwnership(ChapterTrack track)
    {
        SceneObject page = SubPage(track);
        page.Find("Text_Bought").Active = track.IsOwned;
        page.Find("Button_Buy").Active = !track.IsOwned;
        page.Get<Text>("Button_Buy/Text").Value = MainScenes.instance.Purchase_GetPriceString(track.Row?.price ?? "");
    }
}
