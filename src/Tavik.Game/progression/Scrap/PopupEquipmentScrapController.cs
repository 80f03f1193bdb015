/*
 * Carries a scrap from preview to result. Set_EquipmentScrapInfo copies the piece and shows its
 * refund; the scrap button starts a shake and a timer, and when that fires
 * EquipmentScrapOperationToDo removes the piece, pays the refund, empties its slot and opens the
 * results popup. The pending timer is itself the "busy" state: while it runs, the popup can be
 * neither closed nor given another piece. Nothing the player owns changes before the timer fires.
 */
namespace Tavik.Game.Progression;

/// <summary>Shows what a piece would give back, and shakes it apart when the player agrees.</summary>
public sealed class PopupEquipmentScrapController : MenuComponent
{
    private const float ShakeSeconds = 2;
    private const float ShakeStrength = 30;
    /// <summary>
    /// Shorter than ShakeSeconds, so the popup is hidden while the piece is still shaking.
    /// </summary>
    private const float CommitSeconds = 1.5f;

    private Data_ItemConfig_Temp selectedItemConfigTemp = new();

    private SceneObject IconCell => Object.Find("Popup/Group_Top/Popup_EquipmentInfo_ItemIcon");
    private bool IsScrapping => HasTimer(EquipmentScrapOperationToDo);

    public void Set_EquipmentScrapInfo(Data_ItemConfig_Temp _p_itemConfigTemp)
    {
        if (IsScrapping)
            return;
        // A worn piece's record is its slot's, which the scrap empties.
        selectedItemConfigTemp = _p_itemConfigTemp.Copy();
        Object.Active = true;
        ShowScrapping(false);
        Object.Get<Text>("Popup/Group_Top/Text_ItemName").Value = selectedItemConfigTemp.itemName;
        IconCell.Get<GridItemBagInfo>().Show(selectedItemConfigTemp);
        // This refund serves only as a preview. The commit builds another from the same copy, so
        // the fixed amounts agree, and the random materials are not drawn until then.
        ShowRefund(new ScrapRefund(selectedItemConfigTemp));
    }

    public void OnClick_ScrapButton()
    {
        SoundManager_Controller.instance.AudioEquipmentFuse_1();
        try
        {
            IconCell.ShakePosition(ShakeSeconds, new Vector2(ShakeStrength), joltsPerSecond: 50, randomDegrees: 180);
            // Hides the scrap button and disables the close button, so a second press cannot start
            // another timer.
            ShowScrapping(true);
            OnClosePopupTips();
            // IsScrapping asks for a timer on this same method, so the method has to be passed
            // itself; wrapped in a lambda it would not be recognised.
            After(CommitSeconds, EquipmentScrapOperationToDo);
        }
        catch (Exception exception)
        {
            Common_BI_Controller.BI_ShowError("装备分解", exception.ToString());
        }
    }

    public void OnClick_CloseScrapPage()
    {
        if (IsScrapping)
            return;
        SoundManager_Controller.instance.AudioPageOpen();
        Object.Active = false;
        OnClosePopupTips();
    }

    public void OnClosePopupTips() => Hub.CloseTipsInfoPopup();

    private void ShowScrapping(bool isScrapping)
    {
        Object.Find("Popup/Group_Bottom/Button_EquipmentScrap").Active = !isScrapping;
        Object.Get<Button>("Popup/Button_Close").Interactable = !isScrapping;
        Object.Find("EquipmentFuse_Effect/EquipmentFuse_Blue").Active = isScrapping;
    }

    private void ShowRefund(ScrapRefund refund)
    {
        SceneObject plain = Object.Find("Popup/Group_Middle1"), levelled = Object.Find("Popup/Group_Middle2");
        // The count of returned materials alone picks the group. Halving rounds down, so a piece
        // whose levels cost a single material counts as 0 and gets the plain one.
        levelled.Active = refund.equipmentLevelupCostItemTempInfo_2_1.count > 0;
        plain.Active = !levelled.Active;
        (plain.Active ? plain : levelled).Get<Text>("EquipmentInfo_BG1/EquipmentInfo_ItemInfoIcon1/ItemFrame/ItemCount").Value =
            "x " + selectedItemConfigTemp.scrapGotItemCount.ToText();
        levelled.Get<GridItemBagInfo>("EquipmentInfo_BG2/EquipmentScrap_ItemInfoIcon1").Show(refund.equipmentLevelupCostItemTempInfo_2_1);
        levelled.Get<GridItemBagInfo>("EquipmentInfo_BG2/EquipmentScrap_ItemInfoIcon2").Show(refund.equipmentLevelupCostItemTempInfo_2_2);
    }

    private void EquipmentScrapOperationToDo()
    {
        Object.Active = false;
        // Looked up afresh, since the popup holds only a copy. If the piece is no longer owned,
        // nothing is paid and the info popup closes.
        if (Belongings.Piece(selectedItemConfigTemp.itemAssetsID) is not { } entry)
        {
            Hub.CloseEquipmentInfoPopup();
            return;
        }
        SoundManager_Controller.instance.AudioFinished();
        // Reported before the removal, hence the subtraction: an entry with count 1 reports 0
        // left.
        Common_BI_Controller.BI_Use_Item(DataConst.CONST_BI_System_EquipScrap, entry.itemID, 1, entry.count - 1);
        Common_BI_Controller.BI_Equip_Scrap(entry.itemID, entry.itemType.ToText(), entry.itemLevel);
        Belongings.All.Remove(entry);
        // Emptying the slot saves, so the refund has to be in first.
        List<Data_ItemConfig_Temp> equipmentMaterialResults = new ScrapRefund(selectedItemConfigTemp).Pay();
        ClearEquipStatusInfo(entry.itemAssetsID);
        JsonManager.SAVE_PLAYERGAMEDATA();

        Hub.Refresh_Currency_All();
        Hub.Refresh_CharacterPageBag_Scrap();
        Hub.Object.Find(DataConst.CONST_Popup_EquipmentInfo).Active = false;
        Hub.Object.Get<Popup_EquipmentScrapResults_AnimatorUI_Controller>(DataConst.CONST_Popup_EquipmentScrapResults_AnimatorUI)
            .Set_EquipmentScrapResultsPageInfo(equipmentMaterialResults);
    }

    private void ClearEquipStatusInfo(string _p_itemAssetsID)
    {
        // A piece that is not worn has no slot to empty. A worn one is replaced by a blank item,
        // and the attributes are rebuilt in both cases.
        if (EquipmentSlot.Of(_p_itemAssetsID) is not EquipmentSlot.None and var slot)
            Hub.HeroPanel.SetEquipmentInfo(new Data_ItemConfig_Temp(), slot, false);
        GetDataAttributePlayer.PlayerAttributeSystemInstantiate(Local.heroIDSelected);
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
        Hub.HeroPanel.Refresh_CharacterAttribute();
    }
}
