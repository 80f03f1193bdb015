namespace Tavik.Game.Progression;

/// <summary>Commits a piece's new level and stamps it on the piece.</summary>
public sealed class Popup_EquipmentLevelup_AnimatorUI_Controller : PieceResultPopup
{
    private const float IconAt = 0.2f, IconSeconds = 0.2f;
    private const float StampAt = 0.4f, StampSeconds = 0.25f;
    private const float AttributesAt = 0.65f, AttributesSeconds = 0.2f;
    private const float CloseAt = 2.1f, CloseSeconds = 0.3f;
    private const float StampStartHeight = 800;

    private Data_ItemConfig_Temp _piece = new();

    private GridItemBagInfo IconCell => Object.Get<GridItemBagInfo>("EquipmentInfoLevelup_ItemIcon");
    private SceneObject LevelStamp => Object.Find("ItemLevelMove");
    private Button CloseControl => Object.Get<Button>(ResultLayout.Dimmed);

    public void Update_EquipmentLevelup(Data_ItemConfig_Temp _p_selectedItemConfigTemp, SceneObject _p_selectedItemOB)
    {
        _piece = _p_selectedItemConfigTemp;
        DrawPiece();
        _piece.itemLevel++;
        Update_EquipmentIconLevelupInfo(_piece.itemAssetsID);
        Hub.OpenEquipmentInfoPopup(_piece, _p_selectedItemOB);
        Hub.Refresh_CharacterPageBag_Changed();
        Show_EquipmentLevelup_AnimatorUI(_piece.itemLevel - 1, _piece.itemLevel);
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
        Belongings.Piece(_p_itemAssetsID)?.itemLevel = _piece.itemLevel;
        if (EquipmentSlot.Of(_p_itemAssetsID) is not EquipmentSlot.None and var slot)
            Hub.HeroPanel.SetEquipmentInfo(_piece, slot, true);
        else
            JsonManager.SAVE_PLAYERGAMEDATA();
        Common_BI_Controller.BI_Equip_LevelUp(_piece.itemID, _piece.itemType.ToText(), _piece.itemLevel);
    }

    private void Show_EquipmentLevelup_AnimatorUI(int _p_levelOld, int _p_levelNew)
    {
        Open();
        HideEffectOB();
        LevelStamp.Active = CloseControl.Interactable = false;
        Reveal(IconCell.Object, IconAt, IconSeconds, PieceScale);
        After(StampAt, DropStamp);
        Reveal(Attributes, AttributesAt, AttributesSeconds);
        CompareAttributes(PieceAttributes.At(_piece, _p_levelOld), PieceAttributes.At(_piece, _p_levelNew), AttributesAt + AttributesSeconds + GainDelay);
        RevealTitleAndCloseText(CloseAt, CloseSeconds);
        After(CloseAt, () => CloseControl.Interactable = true);
    }

    private void DropStamp()
    {
        LevelStamp.Get<Text>().Value = "Lv." + _piece.itemLevel.ToText();
        Stamp(LevelStamp, IconCell.Object.Get<Widget>("ItemFrame/ItemLevel").WorldRect.Center, StampStartHeight, PieceScale, StampSeconds, () =>
        {
            SoundManager_Controller.instance.AudioFinished();
            DrawPiece();
            PlayEffect("Fx_Star_Green");
        });
    }

    private void DrawPiece()
    {
        IconCell.Show(_piece);
        IconCell.SetItemCanLevelupStatus(false);
    }
}
