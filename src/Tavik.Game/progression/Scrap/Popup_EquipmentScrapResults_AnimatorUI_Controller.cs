/*
 * Shows the list of items that ScrapRefund.Pay returned and that are already credited, so closing
 * the popup loses nothing. Opening fills the grid, fits the panel, scrolls to the start and
 * reveals the list, with the close text following a second later.
 */
namespace Tavik.Game.Progression;

/// <summary>Lists what a scrap gave back.</summary>
public sealed class Popup_EquipmentScrapResults_AnimatorUI_Controller : ResultPopup
{
    private const float GrowSeconds = 0.35f;
    private const float CloseHintSeconds = 1;

    public void Set_EquipmentScrapResultsPageInfo(List<Data_ItemConfig_Temp> _p_equipmentMaterialResultItemTemps)
    {
        Open();
        SceneObject scroll = Object.Find("ScrapResults_ScrollRect");
        scroll.Get<ItemList_ScrapResults_Controller>("ScrapResultsList").RefreshScrapResultItemList(_p_equipmentMaterialResultItemTemps);
        // Has to follow the filling of the list, whose cells decide the fit.
        Object.Get<FitsCells>("Ground").Fit();
        scroll.Get<ScrollView>().Position = 0;
        Reveal(scroll, 0, GrowSeconds);
        Object.Find(ResultLayout.CloseTextName).Active = false;
        After(CloseHintSeconds, ShowClosetButton);
    }

    public void OnClick_CloseScrapPage()
    {
        OnClick_CloseOwnObjectInfo();
        Object.Active = false;
        // Leaving the page also turns the hero group back on; closing the tips alone does not.
        Hub.Set_GroupHero_Character(true);
    }

    public void OnClick_CloseOwnObjectInfo()
    {
        SoundManager_Controller.instance.AudioPageOpen();
        Hub.CloseTipsInfoPopup();
    }

    private void ShowClosetButton() => Object.Find(ResultLayout.CloseTextName).Active = true;
}
