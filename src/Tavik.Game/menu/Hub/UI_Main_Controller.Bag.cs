/*
 * Drives the bag side of the character page: the item list with its tabs, the equipment and scrap
 * pop-ups, and the fuse page. Controllers are looked up through the properties, so these methods
 * only order the calls between them. After a change to the save, callers pick the refresh that
 * suits it, and most of these build on Refresh_CharacterPageBag_Changed, adding a tab, a scroll or
 * a reset of the fuse view.
 */
namespace Tavik.Game.Menu;

public sealed partial class UI_Main_Controller
{
    /// <summary>An id that no item has.</summary>
    private const string NoItem = "0";

    public GroupBag_Controller Bag => CharacterPage.Object.Get<GroupBag_Controller>(CharacterPageLayout.BagGroup);
    public ItemList_Controller BagList => Bag.itemList_Controller;
    public GroupFuse_Controller FusePanel => CharacterPage.Object.Get<GroupFuse_Controller>(CharacterPageLayout.FuseGroup);
    public ItemList_Fuse_Controller FuseBagList => Object.Get<ItemList_Fuse_Controller>(DataConst.CONST_PATH_PAGE_CHARACTER_FUSEBAGITEMLIST);
    public PopupEquipmentInfoController EquipmentInfo => Object.Get<PopupEquipmentInfoController>(DataConst.CONST_Popup_EquipmentInfo);

    /// <summary>
    /// Hides the hero while the details are open; CloseEquipmentInfoPopup brings it back.
    /// HideAllPage closes the pop-up without doing so, which is why opening the character page
    /// shows the hero again. Focusing NoItem takes the ring off whichever cell had it.
    /// </summary>
    public void OpenEquipmentInfoPopup(Data_ItemConfig_Temp item, SceneObject cell)
    {
        PlayPageSound();
        Set_GroupHero_Character(false);
        EquipmentInfo.SetPopupEquipmentInfo(item, cell);
        BagList.ShowItemFocus(NoItem);
    }

    public void CloseEquipmentInfoPopup()
    {
        EquipmentInfo.Object.Active = false;
        Set_GroupHero_Character(true);
    }

    public void OpenEquipmentScrapPopup(Data_ItemConfig_Temp item)
    {
        PlayPageSound();
        Object.Get<PopupEquipmentScrapController>(DataConst.CONST_Popup_EquipmentScrap).Set_EquipmentScrapInfo(item);
    }

    public void OnClick_OpenEquipmentFusePage()
    {
        PlayPageSound();
        CloseTipsInfoPopup();
        // The view is rebuilt before the page opens, so that an earlier selection doesn't show,
        // and the list is filled before it is scrolled.
        ResetFuseView();
        FuseBagList.ScrollToTop();
        CharacterPage.EquipmentFusePage_Open();
    }

    public void OnClick_ClosEquipmentFusePage()
    {
        PlayPageSound();
        CharacterPage.EquipmentFusePage_Close();
        HeroPanel.Set_RedPointInfo_Fuse();
        CloseTipsInfoPopup();
    }

    /// <summary>Shows an item in the flying cell, ready to take off from a world position.</summary>
    public GridItemBagInfo LaunchFlyingCell(Data_ItemConfig_Temp item, Vector2 from)
    {
        // The cell at this path is shared, so a second launch takes over one still in flight. The
        // caller moves it.
        var cell = Object.Get<GridItemBagInfo>(ItemCell.FlyingCellPath);
        (cell.Object.Active, cell.Object.Position) = (true, from);
        cell.Show(item);
        return cell;
    }

    public void Refresh_PopupEquipmentInfo()
    {
        if (EquipmentInfo.Object.Active)
            EquipmentInfo.Refresh_PopupEquipmentInfo();
    }

    public void Refresh_BagInfo()
    {
        Refresh_CharacterPageBag_Changed();
        Bag.SetBagTagSelectedStatus(BagTab.All);
    }

    public void Refresh_ItemStatus() => BagList.ShowItemStatus();
    public void Refresh_ByItemTAG() => BagList.ShowItemInfoByCondition(Bag.selectedBagTagType);

    /// <summary>Redraws the bag, the slots and the hero panel's badges from the save, leaving the tab and the scroll position.</summary>
    public void Refresh_CharacterPageBag_Changed()
    {
        Refresh_CharacterPageBag_Equip(resetsPosition: false);
        Refresh_ItemStatus();
        Refresh_EquipmentStatus();
    }

    public void Refresh_CharacterPageBag_Equip(bool resetsPosition)
    {
        BagList.RefreshItemList();
        if (resetsPosition)
            BagList.ScrollToTop();
    }

    /// <summary>Turns to the tab of a piece that is taken off, and rings it.</summary>
    public void Refresh_CharacterPageBag_Unequip(bool resetsPosition, Data_ItemConfig_Temp item)
    {
        // The item's type doubles as its tab number. The tab comes first and the ring last, so
        // that the list already holds the item's cell when the focus looks for its id.
        Bag.SetBagTagSelectedStatus(item.itemType);
        Refresh_CharacterPageBag_Equip(resetsPosition);
        BagList.ShowItemFocus(item.itemAssetsID);
    }

    public void Refresh_CharacterPageBag_Scrap()
    {
        Refresh_CharacterPageBag_Changed();
        BagList.ScrollToTop();
    }

    public void Refresh_FuseBagItemStatus(List<Data_ItemConfig_Temp> selection) => FuseBagList.UpdateFuseBagItemStatus(selection);

    /// <summary>
    /// Fusing changes both lists, so the bag is redrawn and the fuse page starts over. The fuse
    /// list isn't scrolled here, as it is when the page opens.
    /// </summary>
    public void RefreshData_After_FuseSuccess()
    {
        Refresh_CharacterPageBag_Changed();
        BagList.ScrollToTop();
        ResetFuseView();
    }

    private void ResetFuseView()
    {
        FusePanel.InstantiateFusePage();
        FuseBagList.RefreshFuseBagItemList();
    }
}
