namespace Tavik.Game.Progression;

/// <summary>Lists what a scrap gave back.</summary>
public sealed class Popup_EquipmentScrapResults_AnimatorUI_Controller : MenuComponent
{
    private const float GrowSeconds = 0.35f;
    private const float CloseHintSeconds = 1;

    public void Set_EquipmentScrapResultsPageInfo(List<Data_ItemConfig_Temp> _p_equipmentMaterialResultItemTemps)
    {
        Object.Active = true;
        SceneObject scroll = Object.Find("ScrapResults_ScrollRect");
        scroll.Get<ItemList_ScrapResults_Controller>("ScrapResultsList").RefreshScrapResultItemList(_p_equipmentMaterialResultItemTemps);
        scroll.Get<ScrollView>().Position = 0;
        scroll.LocalScale = Vector2.Zero;
        scroll.TweenScale(1, GrowSeconds);
        Object.Find("Text_Close").Active = false;
        After(CloseHintSeconds, ShowClosetButton);
    }

    public void OnClick_CloseScrapPage()
    {
        OnClick_CloseOwnObjectInfo();
        Object.Active = false;
        Hub.Set_GroupHero_Character(true);
    }

    public void OnClick_CloseOwnObjectInfo()
    {
        SoundManager_Controller.instance.AudioPageOpen();
        Hub.CloseTipsInfoPopup();
    }

    private void ShowClosetButton() => Object.Find("Text_Close").Active = true;
}
