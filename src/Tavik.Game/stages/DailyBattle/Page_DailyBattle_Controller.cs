/*
 * Opens and closes the daily-battle page. Opening draws the hero column, scrolled to the selected
 * hero, and then the event list, whose times are reset first. Leaving, scrolling or clicking the
 * scroll area closes the tips popup.
 */
namespace Tavik.Game.Stages;

/// <summary>The daily-battle page: a column of heroes beside the list of events.</summary>
public sealed class Page_DailyBattle_Controller : MenuComponent
{
    /// <summary>
    /// Cards and the hero column also reach the list through here, to redraw it when a window has
    /// ended or another hero is picked.
    /// </summary>
    public StageList_DailyBattle_Controller Events =>
        Object.Get<StageList_DailyBattle_Controller>("ScrollRect_Stage_DailyBattle/StageDailyBattleList");

    public void Open_Page_DailyBattle()
    {
        Object.Active = true;
        var heroes = Object.Get<HeroList_DailyBattle_Controller>(DataConst.CONST_PATH_PAGE_DAILYBATTLE_HEROHEADLIST);
        heroes.RefreshHeroList();
        heroes.ScrollToSelected();
        Object.Get<ScrollView>("ScrollRect_Stage_DailyBattle").Position = 0;
        // The table may have been fetched on an earlier day.
        StageList_DailyBattle_Controller.Reset_DailyBattle_ActiveTime();
        Events.Refresh_DailyBattleList();
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.DailyBattle, ReportedAction.Shown);
    }

    public void OnClick_Close() => Close_Page_DailyBattle();

    public void Close_Page_DailyBattle()
    {
        Object.Active = false;
        ClosePopupTips();
        Hub.ShowMainPage();
        SoundManager_Controller.instance.AudioPageOpen();
    }

    public void ClosePopupTips() => Hub.CloseTipsInfoPopup();

    public void On_ChangeScrollRect() => ClosePopupTips();

    public void On_ClickScrollRect() => ClosePopupTips();
}
