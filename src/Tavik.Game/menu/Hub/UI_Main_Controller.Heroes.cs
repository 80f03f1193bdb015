/*
 * Opens, closes and refreshes the character page with its hero list and upgrade view, and the rune
 * page. Opening a page sets the top bar and then fills the page from the save. The refresh methods
 * can be called from elsewhere after a change; those for the rune page and the level-up costs do
 * nothing while their view is hidden.
 */
namespace Tavik.Game.Menu;

public sealed partial class UI_Main_Controller
{
    public UI_Page_Character_Controller CharacterPage => Object.Get<UI_Page_Character_Controller>(DataConst.CONST_Page_Character);
    public HeroList_Controller HeroList => Object.Get<HeroList_Controller>(DataConst.CONST_PATH_PAGE_CHARACTER_HEROHEADLIST);
    public GroupHero_Controller HeroPanel => CharacterPage.Object.Get<GroupHero_Controller>(CharacterPageLayout.HeroGroup);
    public GroupHero_Controller_Upgrade UpgradePanel => CharacterPage.Object.Get<GroupHero_Controller_Upgrade>(CharacterPageLayout.UpgradeGroup);

    private UI_Rune_Controller RunePage => Object.Get<UI_Rune_Controller>(DataConst.CONST_Page_Rune);

    public void OpenRunePage()
    {
        ReportOpening(ReportedSystem.Runes);
        Guide.Show_Guide_Rune(1);
        ShowPageTopBar();
        // HideAllPage covers the rune page too, so it has to run before the page is initialised,
        // or it would hide what was just opened.
        HideAllPage();
        RunePage.Initialize_RuneSkillInfoPage(true);
        PlayPageSound();
    }

    public void Refresh_RunePage()
    {
        if (RunePage.Object.Active)
            RunePage.Initialize_RuneSkillInfoPage(false);
    }

    public void OnClick_OpenCharacterPage()
    {
        ReportOpening(ReportedSystem.Character);
        PlayPageSound();
        ShowPageTopBar();
        CharacterPage.Object.Active = true;
        // A pop-up that hid the hero may have been closed along with the page.
        Set_GroupHero_Character(true);
        Refresh_CharacterInfo();
        Refresh_BagInfo();
        CharacterPage.PlayUIAnimator1_Open();
    }

    public void OnClick_ButtonBack_Character()
    {
        // Going back can already show an offer that was put off until now. The local save comes
        // last, so that the emptied list of new items is stored.
        ShowMainPage();
        Local.newGetItemList.Clear();
        Shop_Popup(OfferMoment.LeftCharacterPage);
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
    }

    /// <summary>Opens the upgrade view on the tab that has something to do.</summary>
    public void OnClick_OpenCharacterUpgrade()
    {
        PlayPageSound();
        CloseTipsInfoPopup();
        CharacterPage.PlayUIAnimator2_Open();
        // Work on equipment changes the gold after the costs were drawn.
        Refresh_Page_ShowHeroLevelup();
        bool isOwned = UpgradePanel._selectedHeroConfigTemp is { _isUnlock: true };
        // Matches exactly two counts, the first zero and the second positive. For an owned hero,
        // [0, 2] gives showsLevels false, while [1, 2] and [0, 0] give true. A hero that isn't
        // owned, or none selected, gives true whatever the counts.
        bool canOnlyStar = HeroPanel._redPointInfo_Hero is [0, > 0];
        UpgradePanel.SetHeroUpgradeTagSelectedStatus(UpgradeTab.For(isOwned, showsLevels: !isOwned || !canOnlyStar));
    }

    public void OnClick_CloseCharacterUpgrade()
    {
        PlayPageSound();
        CharacterPage.PlayUIAnimator2_Close();
        CloseTipsInfoPopup();
    }

    public void Refresh_CharacterInfo()
    {
        HeroList.RefreshHeroList();
        // Scrolling needs the rebuilt list, so it follows the refresh.
        HeroList.ScrollToSelected();
    }

    public void Refresh_Page_ShowHeroLevelup()
    {
        if (HeroList.Object.IsActiveInTree)
            HeroList.Refresh_Page_GroupHero_HeroLevelupCostInfo();
    }

    public void Refresh_EquipmentStatus() => HeroPanel.ShowEquipmentInfo();

    /// <summary>Shows or hides the hero and its light on the character page.</summary>
    public void Set_GroupHero_Character(bool isActive) => HeroPanel.Object.Find(HeroPanelLayout.Background).Active = isActive;
}
