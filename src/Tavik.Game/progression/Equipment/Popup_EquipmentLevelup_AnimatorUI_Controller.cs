/*
 * Raises a piece's level and then plays the celebration. Update_EquipmentLevelup expects the cost
 * to be paid already; it draws the old level, raises the record, stores and saves it, refreshes
 * the views behind, and only then starts the timed stages. Everything is committed before the
 * first stage, so the animation only displays the result. The stages read the shared record in
 * selectedItemConfigTemp, which already carries the new level.
 */
namespace Tavik.Game.Progression;

/// <summary>Commits a piece's new level and stamps it on the piece.</summary>
public sealed class Popup_EquipmentLevelup_AnimatorUI_Controller : PieceResultPopup
{
    // When each stage starts, and how long it takes: the icon, the stamp, the attributes, the title and close text.
    private const float time1 = 0.2f, timeCost1 = 0.2f;
    private const float time2 = 0.4f, timeCost2 = 0.25f;
    /// <summary>
    /// Equals time2 + timeCost2 (0.4 + 0.25), so the attributes appear as the stamp lands. Change
    /// these together.
    /// </summary>
    private const float time3 = 0.65f, timeCost3 = 0.2f;
    private const float time4 = 2.1f, timeCost4 = 0.3f;
    private const float StampStartHeight = 800;

    /// <summary>
    /// The caller's own record, not a copy, so raising its level here also changes it for the info
    /// popup.
    /// </summary>
    private Data_ItemConfig_Temp selectedItemConfigTemp = new();

    private GridItemBagInfo IconCell => Object.Get<GridItemBagInfo>("EquipmentInfoLevelup_ItemIcon");
    private SceneObject LevelStamp => Object.Find("ItemLevelMove");
    private Button CloseControl => Object.Get<Button>(ResultLayout.Dimmed);

    public void Update_EquipmentLevelup(Data_ItemConfig_Temp _p_selectedItemConfigTemp, SceneObject _p_selectedItemOB)
    {
        selectedItemConfigTemp = _p_selectedItemConfigTemp;
        // Drawn before the level rises, so the icon keeps the old number until the stamp lands.
        DrawPiece();
        int levelOld = selectedItemConfigTemp.itemLevel, levelNew = ++selectedItemConfigTemp.itemLevel;
        Update_EquipmentIconLevelupInfo(selectedItemConfigTemp.itemAssetsID);
        Hub.OpenEquipmentInfoPopup(selectedItemConfigTemp, _p_selectedItemOB);
        Hub.Refresh_CharacterPageBag_Changed();
        Show_EquipmentLevelup_AnimatorUI(levelOld, levelNew);
    }

    public void OpenPage_EquipmentLevelup() => Object.Active = true;
    public void ClosePage_EquipmentLevelup() => Object.Active = false;

    public void OnClosePage_EquipmentLevelup_AnimatorUI()
    {
        SoundManager_Controller.instance.AudioPageOpen();
        ClosePage_EquipmentLevelup();
    }

    /// <summary>One save holds the payment, the level and the worn slot's copy of it.</summary>
    private void Update_EquipmentIconLevelupInfo(string _p_itemAssetsID)
    {
        // Skipped when the piece has no entry in Belongings.
        Belongings.Piece(_p_itemAssetsID)?.itemLevel = selectedItemConfigTemp.itemLevel;
        // A worn piece also has a record in its slot, which must get the new level; an unworn one
        // only needs the save.
        if (EquipmentSlot.Of(_p_itemAssetsID) is not EquipmentSlot.None and var slot)
            Hub.HeroPanel.SetEquipmentInfo(selectedItemConfigTemp, slot, true);
        else
            JsonManager.SAVE_PLAYERGAMEDATA();
        Common_BI_Controller.BI_Equip_LevelUp(selectedItemConfigTemp.itemID, selectedItemConfigTemp.itemType.ToText(), selectedItemConfigTemp.itemLevel);
    }

    private void Show_EquipmentLevelup_AnimatorUI(int _p_levelOld, int _p_levelNew)
    {
        Open();
        HideEffectOB();
        // Closing stays blocked until time4, when the title starts to appear.
        LevelStamp.Active = CloseControl.Interactable = false;
        Reveal(IconCell.Object, time1, timeCost1, PieceScale);
        After(time2, DropStamp);
        Reveal(Attributes, time3, timeCost3);
        // Both sets come from the same record, asked at the old and the new level. The counting
        // starts at 0.85 seconds, once the attributes are fully revealed.
        CompareAttributes(PieceAttributes.At(selectedItemConfigTemp, _p_levelOld), PieceAttributes.At(selectedItemConfigTemp, _p_levelNew),
            time3 + timeCost3);
        RevealTitleAndCloseText(time4, timeCost4);
        After(time4, () => CloseControl.Interactable = true);
    }

    private void DropStamp()
    {
        LevelStamp.Get<Text>().Value = "Lv." + selectedItemConfigTemp.itemLevel.ToText();
        Stamp(LevelStamp, IconCell.Object.Get<Widget>("ItemFrame/ItemLevel").WorldRect.Center, StampStartHeight, PieceScale, timeCost2, () =>
        {
            SoundManager_Controller.instance.AudioFinished();
            // Redraws the icon from the raised record, so its number changes under the landed
            // stamp.
            DrawPiece();
            PlayEffect("Fx_Star_Green");
        });
    }

    private void DrawPiece()
    {
        IconCell.Show(selectedItemConfigTemp);
        // Comes after Show, so that the level-up mark ends up off whatever Show set.
        IconCell.SetItemCanLevelupStatus(false);
    }
}
