namespace Tavik.Game.Progression;

// The worn flags and the slot are saved together at the press, so that quitting cannot part them. The flight only shows the change.
public sealed partial class PopupEquipmentInfoController
{
    public const int ChoseLeft = 1;
    public const int ChoseRight = 2;

    private const float FlightSeconds = 0.5f;
    private const int ArmourEquippedStep = 3;

    /// <summary>How far below the bag's tabs a piece that is taken off lands, in world units.</summary>
    private const float LandingDrop = 20;

    public void OnEquip()
    {
        ClosePopupTipsInfo();
        if (Piece.itemType == ItemType.Armor)
            Hub.Guide.Show_Guide_Hero(ArmourEquippedStep);
        int[] slots = EquipmentSlot.For(Piece.itemType);
        int slot = slots is [int only] ? only : slots.FirstOrDefault(each => !EquipmentSlot.IsWearing(each));
        if (slot == EquipmentSlot.None)
            AskForSlot();
        else
            Wear(slot);
    }

    /// <param name="_p_EquipmentIndex"><see cref="ChoseLeft"/> or <see cref="ChoseRight"/>.</param>
    public void EquipManual(int _p_EquipmentIndex) => Wear(_p_EquipmentIndex == ChoseLeft ? EquipmentSlot.Left2 : EquipmentSlot.Right2);

    public void OnUnequip()
    {
        ClosePopupTipsInfo();
        // The piece on show may be the slot's own record, which is about to be emptied.
        selectedItemConfigTemp = Piece.Copy();
        int slot = EquipmentSlot.Of(Piece.itemAssetsID);
        Hub.Refresh_CharacterPageBag_Unequip(true, Piece);
        Hub.Refresh_ItemStatus();
        Hub.CloseEquipmentInfoPopup();
        UpdateEquipmentStatus_Unequip();
        Hub.HeroPanel.SetEquipmentInfo(new Data_ItemConfig_Temp(), slot, false);

        EquipmentObjectMove_Unequip();
    }

    private void EquipmentObjectMove_Equip(int slot) =>
        Hub.LaunchFlyingCell(Piece, selectedItemPosion)
            .EquipmentMove_EquipAndUnequip(Hub.HeroPanel.SlotCell(slot).Object.Position, FlightSeconds, EquipOperation.Equip);

    private void EquipmentObjectMove_Unequip()
    {
        Vector2 tabs = Hub.Bag.Object.Get<Widget>(BagLayout.TabBar).WorldRect.Center;
        Hub.LaunchFlyingCell(Piece, selectedItemPosion)
            .EquipmentMove_EquipAndUnequip(tabs - new Vector2(0, LandingDrop), FlightSeconds, EquipOperation.Unequip);
    }

    private void AskForSlot()
    {
        // A level-up sorts the bag anew, so the tapped cell may show another piece by now.
        GridItemBagInfo cell = Hub.BagList.CellOf(Piece.itemAssetsID)!;
        Hub.Object.Get<GuideEquip>("Page_Character/GuideEquip").Open_GuideEquip(cell.Object);
        cell.SetItemFocus(true, 0);
        Hub.CloseEquipmentInfoPopup();
    }

    private void Wear(int slot)
    {
        SoundManager_Controller.instance.AudioChangeEquipment();
        UpdateEquipmentStatus_Equip(slot);
        Hub.HeroPanel.SetEquipmentInfo(Piece, slot, false);
        Hub.BagList.CellOf(Piece.itemAssetsID)?.HideMyself();
        Hub.CloseEquipmentInfoPopup();
        EquipmentObjectMove_Equip(slot);
    }

    /// <summary>Of the piece's kind, only it and what stays in the kind's other slot are worn.</summary>
    private void UpdateEquipmentStatus_Equip(int slot)
    {
        string[] worn = [.. EquipmentSlot.For(Piece.itemType).Select(each => (each == slot ? Piece : EquipmentSlot.Worn(each)).itemAssetsID)];
        foreach (Data_ItemOwn_Status entry in Belongings.All.Where(each => each.itemType == Piece.itemType))
            entry.equipStatus = worn.Contains(entry.itemAssetsID);
        Piece.equipStatus = true;
    }

    private void UpdateEquipmentStatus_Unequip()
    {
        SoundManager_Controller.instance.AudioChangeEquipment();
        Belongings.Piece(Piece.itemAssetsID)?.equipStatus = false;
        Piece.equipStatus = false;
    }
}
