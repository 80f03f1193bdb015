namespace Tavik.Game.Progression;

/// <summary>Commits a piece's new level and stamps it on the piece.</summary>
public sealed class Popup_EquipmentLevelup_AnimatorUI_Controller : PieceResultPopup
{
    private const float IconAt = 0.2f, IconSeconds = 0.2f;
    private const float StampAt = 0.4f, StampSeconds = 0.25f;
    private const float AttributesAt = 0.65f, AttributesSeconds = 0.2f;
    private const float CloseAt = 2.1f, CloseSeconds = 0.3f;
    private const float StampStartScale = 30;
    private const float StampStartHeight = 800;

    private Data_ItemConfig_Temp _piece = new();

    private GridItemBagInfo IconCell => Object.Get<GridItemBagInfo>("EquipmentInfoLevelup_ItemIcon");
    private SceneObject Stamp => Object.Find("ItemLevelMove");
    private Button CloseControl => Object.Get<Button>("Dimed");

    public void Update_EquipmentLevelup(Data_ItemConfig_Temp _p_selectedItemConfigTemp, SceneObject _p_selectedItemOB)
    {
        _piece = _p_selectedItemConfigTemp;
        IconCell.Show(_piece);
        IconCell.SetItemCanLevelupStatus(false);
        _piece.itemLevel++;
        Update_EquipmentIconLevelupInfo(_piece.itemAssetsID);
        Hub.OpenEquipmentInfoPopup(_piece, _p_selectedItemOB);
        Hub.Refresh_CharacterPageBag_Changed();
        Show_EquipmentLevelup_AnimatorUI(_piece.itemLevel - 1, _piece.itemLevel);
    }

    /// <summary>One save holds the payment, the level and the worn slot's copy of it.</summary>
    private void Update_EquipmentIconLevelupInfo(string _p_itemAssetsID)
    {
        Belongings.Piece(_p_itemAssetsID)?.itemLevel = _piece.itemLevel;
        if (WornSlots.Of(_p_itemAssetsID) is not WornSlots.None and var slot)
            Hub.HeroPanel.SetEquipmentInfo(_piece, slot, true);
        else
            JsonManager.SAVE_PLAYERGAMEDATA();
        Common_BI_Controller.BI_Equip_LevelUp(_piece.itemID, _piece.itemType.ToText(), _piece.itemLevel);
    }

    private void Show_EquipmentLevelup_AnimatorUI(int _p_levelOld, int _p_levelNew)
    {
        OpenPage();
        Stamp.Active = CloseControl.Interactable = false;
        IconCell.Object.LocalScale = Vector2.Zero;
        CompareAttributes(PieceAttributes.At(_piece, _p_levelOld), PieceAttributes.At(_piece, _p_levelNew), AttributesAt + AttributesSeconds + GainDelay);
        After(IconAt, () => IconCell.Object.TweenScale(PieceScale, IconSeconds));
        After(StampAt, DropStamp);
        After(AttributesAt, () => Attributes.TweenScale(1, AttributesSeconds));
        After(CloseAt, AllowClosing);
    }

    private void DropStamp()
    {
        Stamp.Get<Text>().Value = "Lv." + _piece.itemLevel.ToText();
        (Stamp.Widget!.Offset, Stamp.LocalScale, Stamp.Active) = (new Vector2(0, StampStartHeight), new Vector2(StampStartScale), true);
        Stamp.TweenScale(PieceScale, StampSeconds);
        Stamp.TweenPosition(IconCell.Object.Get<Widget>("ItemFrame/ItemLevel").WorldRect.Center, StampSeconds).Then(LandStamp);
    }

    private void LandStamp()
    {
        SoundManager_Controller.instance.AudioFinished();
        IconCell.Show(_piece);
        IconCell.SetItemCanLevelupStatus(false);
        Stamp.Active = false;
        PlayEffect("Fx_Star_Green");
    }

    private void AllowClosing()
    {
        GrowTitleAndCloseText(CloseSeconds);
        CloseControl.Interactable = true;
    }
}
